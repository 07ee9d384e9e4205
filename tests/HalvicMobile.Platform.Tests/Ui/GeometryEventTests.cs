/*
 * Checks when an element reports a change of its laid-out rectangle. The constructor adds one box
 * to the panel and records each reported pair of old and new rectangles in a shared list. The
 * tests restyle the box, run a layout pass and then read the list.
 */
using HalvicMobile.Platform;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Tests.Ui;

public sealed class GeometryEventTests
{
    private readonly Panel panel = UiFixture.NewPanel();
    private readonly Element box;
    private readonly List<(Rect Old, Rect New)> changes = [];

    public GeometryEventTests()
    {
        box = new Element().Place(10, 20, 100, 50).Added(panel.Root);
        // Makes the next pass count as the box's first layout, which is why the first report
        // carries an unknown old rectangle.
        box.Layout = Rect.Unknown;
        box.RegisterCallback<GeometryChangedEvent>(evt => changes.Add((evt.OldRect, evt.NewRect)));
    }

    [Fact]
    public void TheFirstLayoutIsReportedThenOnlyRealChanges()
    {
        Assert.False(box.Layout.IsKnown);
        box.Place(10, 20, 100, 50);
        panel.UpdateLayout();
        // Forces a second pass that ends in the same rectangle; the single entry in the list shows
        // that recomputing alone raises no event.
        box.InvalidateLayout();
        panel.UpdateLayout();

        var first = Assert.Single(changes);
        Assert.False(first.Old.IsKnown);
        Assert.Equal(new Rect(10, 20, 100, 50), first.New);
    }

    [Fact]
    public void AMoveIsAChangeToo()
    {
        box.Place(10, 20, 100, 50);
        panel.UpdateLayout();
        box.Place(40, 20, 100, 50);
        panel.UpdateLayout();

        Assert.Equal(2, changes.Count);
        Assert.Equal(new Rect(40, 20, 100, 50), changes[1].New);
    }

    [Fact]
    public void AHandlerThatRestylesIsLaidOutAgainInTheSameUpdateUntilItSettles()
    {
        box.Place(10, 20, 100, 50);
        // A fit that halves the box until it is narrow enough.
        box.RegisterCallback<GeometryChangedEvent>(evt =>
        {
            // Widths go 100, 50, 25; 25 is not above 30, so the handler stops restyling and the
            // layout settles within one Update.
            if (evt.NewRect.Width > 30)
                box.Place(10, 20, evt.NewRect.Width / 2, 50);
        });

        panel.Update(16);

        Assert.Equal([100f, 50f, 25f], changes.Select(c => c.New.Width));
        Assert.False(panel.LayoutUnsettled);
    }
}
