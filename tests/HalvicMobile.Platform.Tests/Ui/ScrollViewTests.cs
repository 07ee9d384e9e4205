/*
 * Checks a scroll view's structure, offset limits and the ways of moving it: by code, wheel,
 * content drag and thumb drag. The constructor fills a vertical view with rows whose clicks raise
 * a shared counter, then settles the layout so that sizes and overflow are known. Tests that
 * change styles and then check sizes lay the panel out again first. Content moves by the negative
 * of the scroll offset, so a point's content position is its view position plus the offset.
 */
using System.Numerics;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Tests.Ui;

public sealed class ScrollViewTests
{
    private readonly Panel panel = UiFixture.NewPanel();
    private readonly ScrollView view;
    private readonly List<Button> rows = [];
    private int rowClicks;

    /// <summary>A 100 x 50 vertical view over five 40-high rows: 200 of content, 150 of overflow.</summary>
    public ScrollViewTests()
    {
        view = new ScrollView().Place(0, 0, 100, 50).Added(panel.Root);
        for (var i = 0; i < 5; i++)
        {
            // Adding to the view places the row in its content container, not directly under the
            // view.
            var row = new Button(() => rowClicks++, $"행 {i}").Added(view);
            row.Style.Height = 40;
            rows.Add(row);
        }
        panel.Settle();
    }

    [Fact]
    public void TheViewportFillsTheViewAndTheContentKeepsItsFullHeight()
    {
        Assert.Equal(new Rect(0, 0, 100, 50), view.ContentViewport.Layout);
        Assert.Equal(new Rect(0, 0, 100, 200), view.ContentContainer.Layout);
        // Content height 200 less viewport height 50; the widths are equal, so there is nothing to
        // scroll sideways.
        Assert.Equal(new Vector2(0, 150), view.MaxScrollOffset);
    }

    [Fact]
    public void ChildrenGoIntoTheContentAndClearingEmptiesOnlyIt()
    {
        Assert.All(rows, row => Assert.Equal(view.ContentContainer, row.Parent));
        Assert.Equal(view.ContentViewport, view.ContentContainer.Parent);

        view.Clear();

        Assert.Equal(0, view.ContentContainer.ChildCount);
        // Clear empties the content but leaves the view's own viewport in place.
        Assert.Equal(view, view.ContentViewport.Parent);
    }

    [Fact]
    public void TheOffsetStaysWithinTheOverflowAndMovesTheContent()
    {
        // Each axis is clamped by its own overflow: x has none and becomes 0, y stops at 150.
        view.ScrollOffset = new Vector2(30, 1000);
        Assert.Equal(new Vector2(0, 150), view.ScrollOffset);
        Assert.Equal((Length.Px(0), Length.Px(-150)), view.ContentContainer.Style.Translate);

        view.ScrollOffset = new Vector2(0, -5);
        Assert.Equal(Vector2.Zero, view.ScrollOffset);
    }

    [Fact]
    public void WheelScrollsUntilTheEndThenLetsTheTurnGoOn()
    {
        var outerTurns = 0;
        panel.Root.RegisterCallback<WheelEvent>(_ => outerTurns++);

        panel.Wheel(new Vector2(50, 25), new Vector2(0, 1));
        Assert.Equal(ScrollView.WheelStep, view.ScrollOffset.Y);
        Assert.Equal(0, outerTurns);

        // Five steps back go past the start, so the offset stops at 0, yet the view still takes
        // this turn because it moved.
        panel.Wheel(new Vector2(50, 25), new Vector2(0, -5));
        Assert.Equal(0, view.ScrollOffset.Y);
        panel.Wheel(new Vector2(50, 25), new Vector2(0, -1));
        // The root hears just the last turn, made when the view was already at its start and could
        // not move.
        Assert.Equal(1, outerTurns);
    }

    [Fact]
    public void ScrollToBringsAChildIntoViewByTheShortestWay()
    {
        // Row 3 spans 120 to 160 in the content, so aligning its bottom with the view needs 160 -
        // 50 = 110.
        view.ScrollTo(rows[3]);
        Assert.Equal(110, view.ScrollOffset.Y);
        Assert.Equal(rows[3], panel.Pick(new Vector2(50, 45)));

        // Row 2 starts at 80, above the current offset of 110, so its top is aligned; the repeated
        // call finds it in view and changes nothing.
        view.ScrollTo(rows[2]);
        Assert.Equal(80, view.ScrollOffset.Y);
        view.ScrollTo(rows[2]);
        Assert.Equal(80, view.ScrollOffset.Y);
    }

    [Fact]
    public void DraggingTheContentScrollsItAndTheRowUnderThePressIsNotClicked()
    {
        panel.PointerDown(5, new Vector2(50, 45));
        // A move of 5 is still too short to count as a drag, so nothing scrolls yet.
        panel.PointerMove(5, new Vector2(50, 40));
        Assert.Equal(0, view.ScrollOffset.Y);

        panel.PointerMove(5, new Vector2(50, 20));
        panel.PointerUp(5, new Vector2(50, 20));

        // The offset is the whole distance from the press, 45 - 20 = 25, including the first 5
        // that did not scroll.
        Assert.Equal(25, view.ScrollOffset.Y);
        Assert.Equal(0, rowClicks);

        // A fresh tap still clicks, so the drag left no press behind; at offset 25 it lands on
        // content position 55, in row 1.
        panel.Tap(new Vector2(50, 30), pointerId: 6);
        Assert.Equal(1, rowClicks);
    }

    [Fact]
    public void TheBarShowsOnlyOnOverflowAndItsThumbCanBeDragged()
    {
        var bar = view.VerticalScroller;
        Assert.Equal(Display.Flex, bar.Style.Display);
        Assert.Equal(Display.None, view.HorizontalScroller.Style.Display);
        // The thumb's share is the visible part of the content: 50 / 200.
        Assert.Equal(Length.Percent(25), bar.Thumb.Style.Height);

        // The bar is 8 wide on the right edge, its thumb a quarter of its height.
        panel.Settle();
        Assert.Equal(new Rect(92, 0, 8, 50), bar.Layout);
        Assert.Equal(new Rect(0, 0, 8, 12.5f), bar.Thumb.Layout);
        panel.PointerDown(0, new Vector2(96, 5));
        // The thumb can travel 50 - 12.5 = 37.5, so half of that scrolls half of the 150 overflow,
        // 75.
        panel.PointerMove(0, new Vector2(96, 5 + (37.5f / 2)));
        panel.PointerUp(0, new Vector2(96, 5 + (37.5f / 2)));

        Assert.Equal(75, view.ScrollOffset.Y, 3);
        // The thumb's top has moved 18.75 down a bar 50 high, which is 37.5 percent.
        Assert.Equal(Length.Percent(37.5f), bar.Thumb.Style.Top);

        view.VerticalScrollerVisibility = ScrollerVisibility.Hidden;
        Assert.Equal(Display.None, bar.Style.Display);
    }

    [Fact]
    public void TheViewportReportsItsGeometry()
    {
        var reported = new List<Rect>();
        // Registered after the constructor has settled the layout, so the list holds just the
        // change from height 50 to 40.
        view.ContentViewport.RegisterCallback<GeometryChangedEvent>(evt => reported.Add(evt.NewRect));

        view.Style.Height = 40;
        panel.Update(16);

        Assert.Equal([new Rect(0, 0, 100, 40)], reported);
    }

    [Fact]
    public void AHorizontalViewKeepsItsContentWideAndScrollsSidewaysByTheWheel()
    {
        // Placed below the first view, so the wheel turn at (60, 130) reaches this strip alone.
        var strip = new ScrollView(ScrollViewMode.Horizontal).Place(0, 100, 120, 60).Added(panel.Root);
        strip.ContentContainer.Style.FlexDirection = FlexDirection.Row;
        for (var i = 0; i < 4; i++)
            new Element().Added(strip).Style.Width = 90;
        panel.Settle();

        Assert.Equal(new Rect(0, 0, 360, 60), strip.ContentContainer.Layout);
        // Four children of width 90 make 360, less the strip's width of 120.
        Assert.Equal(new Vector2(240, 0), strip.MaxScrollOffset);

        // The turn is vertical, but a horizontal view applies it to x, two steps here.
        panel.Wheel(new Vector2(60, 130), new Vector2(0, 2));
        Assert.Equal(new Vector2(2 * ScrollView.WheelStep, 0), strip.ScrollOffset);
    }
}
