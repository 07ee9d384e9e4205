/*
 * Builds small element trees from inline declarations, lays them out on a panel, and checks
 * results that a comparison of rectangles alone would miss. Child and NewPanel do the building;
 * the tests then call Panel.UpdateLayout for the first pass, and LayoutEngine.Run where a further
 * pass is wanted though no style changed. Rectangles are relative to the parent box, which is why
 * moving a box does not change its children's. Text is measured by a fixed-width measurer, so
 * expected sizes can be worked out by hand.
 */
using HalvicMobile.Platform;
using HalvicMobile.Platform.Layout;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Tests.Layout;

/// <summary>What layout promises beyond the rectangles: change lists, scroll content, cost.</summary>
public sealed class LayoutEngineTests
{
    /// <summary>
    /// Appends at the end of the parent, so the order of calls is the order of layout and of the
    /// indexer: content[4] is the fifth box added.
    /// </summary>
    private static Element Child(Element parent, string style)
    {
        var child = new Element();
        StyleDeclarations.Parse(style).ApplyTo(child.Style);
        parent.Add(child);
        return child;
    }

    private static Panel NewPanel(float width = 400, float height = 300)
    {
        var panel = new Panel { TextMeasurer = new MonospaceMeasurer() };
        panel.SetSize(width, height, 1);
        return panel;
    }

    [Fact]
    public void Lists_only_the_boxes_whose_rectangle_changed()
    {
        var panel = NewPanel();
        var first = Child(panel.Root, "height: 50px");
        var second = Child(panel.Root, "height: 50px");
        var inner = Child(second, "height: 10px");

        panel.UpdateLayout();
        Assert.Equal([panel.Root, first, second, inner], panel.LayoutChanges);
        Assert.False(second.PreviousLayout.IsKnown);

        // Laid out again with nothing changed.
        LayoutEngine.Run(panel);
        Assert.Empty(panel.LayoutChanges);

        // Growing the first moves the second; its child keeps its place inside it, so it is not listed.
        first.Style.Height = 80;
        panel.UpdateLayout();
        Assert.Equal([first, second], panel.LayoutChanges);
        Assert.Equal(new Rect(0, 50, 400, 50), second.PreviousLayout);
        Assert.Equal(new Rect(0, 80, 400, 50), second.Layout);
    }

    /// <summary>
    /// Both boxes outgrow a parent that is too small on the axis set in GrowsUnbounded: five rows
    /// of 50 make 250 in a viewport of 100, and six columns of 80 make 480 in a strip 400 wide. The
    /// last child's offset, 4 x 50 or 5 x 80, shows that none was shrunk to fit.
    /// </summary>
    [Fact]
    public void Scroll_content_takes_its_full_height_and_its_children_keep_theirs()
    {
        var panel = NewPanel();
        var viewport = Child(panel.Root, "height: 100px; overflow: hidden");
        var content = Child(viewport, "");
        content.GrowsUnbounded = LayoutAxes.Vertical;
        for (var i = 0; i < 5; i++)
            Child(content, "height: 50px");
        var strip = Child(panel.Root, "height: 40px");
        var row = Child(strip, "flex-direction: row; flex-grow: 1");
        row.GrowsUnbounded = LayoutAxes.Horizontal;
        for (var i = 0; i < 6; i++)
            Child(row, "width: 80px");

        panel.UpdateLayout();

        Assert.Equal(new Rect(0, 0, 400, 250), content.Layout);
        Assert.Equal(new Rect(0, 200, 400, 50), content[4].Layout);
        Assert.Equal(new Rect(0, 0, 480, 40), row.Layout);
        Assert.Equal(new Rect(400, 0, 80, 40), row[5].Layout);
    }

    [Fact]
    public void Deep_trees_measure_each_text_a_bounded_number_of_times()
    {
        // Without remembered measurements every level would measure its subtree twice: 2^depth calls.
        var panel = NewPanel();
        var parent = panel.Root;
        for (var depth = 0; depth < 24; depth++)
            parent = Child(parent, depth % 2 == 0 ? "align-items: flex-start" : "flex-direction: row");
        var text = new TextBox("deep text here");
        parent.Add(text);

        panel.UpdateLayout();

        // Doubling at each of the 24 levels would come to over 16 million calls, so a small fixed
        // limit is enough to tell the two apart.
        Assert.InRange(text.Measured, 1, 8);
        // Fourteen characters of 10, spaces included, fit the 400 wide panel on one line of 20.
        Assert.Equal(new Rect(0, 0, 140, 20), text.Layout);
    }

    [Fact]
    public void A_steady_relayout_allocates_nothing()
    {
        var panel = NewPanel(1920, 1080);
        var board = Child(panel.Root, "flex-direction: row; flex-wrap: wrap; flex-grow: 1");
        // 864 cells at 2.7% wrap after 37 (99.9% of the width), so wrapping, percentages and
        // absolute children all take part in the measured pass.
        for (var i = 0; i < 36 * 24; i++)
        {
            var cell = Child(board, "width: 2.7%; height: 4%; padding-left: 1px");
            if (i % 29 == 0)
                Child(cell, "position: absolute; left: 10%; top: 10%; width: 80%; height: 80%");
        }
        // The first pass stays outside the measured action, so what it allocates for the new tree
        // is not counted.
        panel.UpdateLayout();

        // Warmed past the runtime's threshold for compiling a method again: that work is not the layout's.
        var allocated = SteadyAllocation.Bytes(() =>
        {
            for (var i = 0; i < 10; i++)
                LayoutEngine.Run(panel);
        }, warmUp: 5);

        Assert.Equal("0", allocated);
    }
}
