/*
 * Checks which element lies under a point, and how coordinates convert, once stacking, visibility,
 * clipping and transforms are taken into account. Each test builds its own small tree under the
 * panel's root and calls Settle before asking, then again after changing a transform or clipping.
 * Child positions are relative to the parent, while picks and world bounds use panel coordinates.
 */
using System.Numerics;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Tests.Ui;

public sealed class PickingTests
{
    private readonly Panel panel = UiFixture.NewPanel();

    [Fact]
    public void ChildrenAndLaterSiblingsLieOnTop()
    {
        var below = new Element { Name = "below" }.Place(0, 0, 100, 100).Added(panel.Root);
        var above = new Element { Name = "above" }.Place(50, 50, 100, 100).Added(panel.Root);
        var child = new Element { Name = "child" }.Place(0, 0, 20, 20).Added(below);
        panel.Settle();

        Assert.Equal(child, panel.Pick(new Vector2(10, 10)));
        Assert.Equal(below, panel.Pick(new Vector2(30, 30)));
        Assert.Equal(above, panel.Pick(new Vector2(60, 60)));
        // Both siblings cover (60, 60), and the list runs from front to back, ending at the root.
        Assert.Equal([above, below, panel.Root], panel.PickAll(new Vector2(60, 60)));
    }

    [Fact]
    public void HiddenUndisplayedAndIgnoringElementsAreSeenThrough()
    {
        var page = new Element().Place(0, 0, 300, 300).Added(panel.Root);
        var gone = new Element().Place(0, 0, 100, 100).Added(page);
        gone.Style.Display = Display.None;
        var invisible = new Element().Place(100, 0, 100, 100).Added(page);
        invisible.Style.Visibility = Visibility.Hidden;
        // A coach layer: it lets presses through except on its own buttons.
        var layer = new Element { PickingMode = PickingMode.Ignore }.Place(0, 100, 300, 200).Added(page);
        var hole = new Element().Place(10, 10, 20, 20).Added(layer);
        panel.Settle();

        Assert.Equal(page, panel.Pick(new Vector2(50, 50)));
        Assert.Equal(page, panel.Pick(new Vector2(150, 50)));
        // Inside the layer but off its child, so the ignoring layer is skipped and the page behind
        // it answers.
        Assert.Equal(page, panel.Pick(new Vector2(150, 250)));
        // The child's (10, 10) is relative to the layer at (0, 100), so it spans x 10 to 30 and y
        // 110 to 130 on the panel.
        Assert.Equal(hole, panel.Pick(new Vector2(15, 115)));
    }

    [Fact]
    public void ClippingHidesTheOverhangOfChildren()
    {
        var viewport = new Element().Place(0, 0, 100, 100).Added(panel.Root);
        var overhang = new Element().Place(50, 50, 200, 200).Added(viewport);
        panel.Settle();

        // Without clipping a child can be picked outside its parent: the overhang reaches 250
        // while the viewport ends at 100.
        Assert.Equal(overhang, panel.Pick(new Vector2(150, 150)));
        viewport.Clipping();
        panel.Settle();
        Assert.Equal(panel.Root, panel.Pick(new Vector2(150, 150)));
        Assert.Equal(overhang, panel.Pick(new Vector2(60, 60)));
    }

    [Fact]
    public void TransformsMovePickingAndWorldBoundsButNotLayout()
    {
        var board = new Element().Place(100, 100, 200, 100).Added(panel.Root).Translated(50, 0);
        var figure = new Element().Place(0, 0, 20, 20).Added(board);
        panel.Settle();

        Assert.Equal(new Rect(150, 100, 200, 100), board.WorldBound);
        Assert.Equal(new Rect(100, 100, 200, 100), board.Layout);
        Assert.Equal(figure, panel.Pick(new Vector2(155, 105)));
        // The board's untranslated layout covers this point, but picking follows the moved
        // position, which starts at x 150.
        Assert.Equal(panel.Root, panel.Pick(new Vector2(105, 105)));

        // Twice as large about its centre (200, 150 before the translate).
        board.Transformed(new Vector2(2, 2));
        panel.Settle();
        // Scaling about (200, 150) gives a left edge of 0 and a top of 50; the translate of 50 is
        // then added unscaled, giving (50, 50).
        Assert.Equal(new Rect(50, 50, 400, 200), board.WorldBound);
        Assert.Equal(new Rect(50, 50, 40, 40), figure.WorldBound);
        // The conversion undoes both steps: (70 - 50) / 2 = 10 on each axis.
        Assert.Equal(new Vector2(10, 10), figure.WorldToLocal(new Vector2(70, 70)));
    }

    [Fact]
    public void NegativeScaleMirrorsTheChildren()
    {
        var pose = new Element().Place(0, 0, 100, 50).Added(panel.Root).Transformed(new Vector2(-1, 1));
        var weapon = new Element().Place(0, 0, 10, 10).Added(pose);
        panel.Settle();

        // Mirroring about the centre, x 50, maps x to 100 - x, so the span 0 to 10 becomes 90 to
        // 100.
        Assert.Equal(new Rect(90, 0, 10, 10), weapon.WorldBound);
        Assert.Equal(weapon, panel.Pick(new Vector2(95, 5)));
        Assert.Equal(pose, panel.Pick(new Vector2(5, 5)));
    }

    [Fact]
    public void RotationTurnsClockwiseAboutTheOriginAndCoordinatesConvertBetweenElements()
    {
        var dial = new Element().Place(0, 0, 100, 100).Added(panel.Root).Transformed(Vector2.One, 90);
        var mark = new Element().Place(0, 0, 10, 10).Added(dial);
        var other = new Element().Place(200, 0, 50, 50).Added(panel.Root);
        panel.Settle();

        // A quarter turn clockwise about (50, 50) carries the top left corner to the top right,
        // (100, 0). Rotation leaves small float errors, hence the comparison to three places.
        var corner = mark.LocalToWorld(Vector2.Zero);
        Assert.Equal(100, corner.X, 3);
        Assert.Equal(0, corner.Y, 3);
        // The same world point measured from the other element's origin at (200, 0): 100 - 200 =
        // -100.
        var there = mark.ChangeCoordinatesTo(other, Vector2.Zero);
        Assert.Equal(-100, there.X, 3);
        Assert.Equal(0, there.Y, 3);
    }

    [Fact]
    public void PercentTranslateIsAShareOfTheOwnSize()
    {
        var label = new Element().Place(0, 0, 80, 20).Added(panel.Root);
        label.Style.Translate = (Length.Percent(-50), Length.Percent(100));
        panel.Settle();

        // Half of the width 80 gives -40 and the full height gives 20. The local and world bounds
        // agree because the parent is the root.
        Assert.Equal(new Rect(-40, 20, 80, 20), label.WorldBound);
        Assert.Equal(new Rect(-40, 20, 80, 20), label.LocalBound);
    }
}
