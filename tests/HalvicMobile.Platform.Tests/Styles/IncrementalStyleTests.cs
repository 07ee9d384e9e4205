/*
 * Checks how much work a style pass does after a change, by counting resolved elements as well as
 * reading the results. Each test builds a StyleFixture, whose constructor already runs one full
 * pass, then changes one thing and calls Update, which runs another pass and returns how many
 * elements that pass resolved. Computed values have to be read after Update, because a change only
 * takes effect in the next pass.
 */
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Tests.Styles;

public sealed class IncrementalStyleTests
{
    private const string Sheet = ".row:hover Caption { width: 5px; } .note { color: red; } Knob { height: 3px; }";

    [Fact]
    public void A_pass_with_nothing_dirty_resolves_nothing()
    {
        var fixture = new StyleFixture(Sheet);

        Assert.Equal(0, fixture.Update());
        // Update counts only what its own pass resolves, so this direct call is not in the next
        // count. What is checked is that it leaves nothing behind to do.
        fixture.Panel.Styles.Resolve(fixture.Panel.Root);
        Assert.Equal(0, fixture.Update());
    }

    [Fact]
    public void Hover_restyles_only_the_hovered_subtree()
    {
        var fixture = new StyleFixture(Sheet);

        fixture.Row.SetPseudoState(PseudoStates.Hover, true);

        // The three are the row, its knob and its caption. The loose caption sits beside the row,
        // not in it.
        Assert.Equal(3, fixture.Update());
        Assert.Equal(Length.Px(5), fixture.Inner.Computed.Width);
        Assert.Equal(Length.Auto, fixture.Loose.Computed.Width);
    }

    [Fact]
    public void An_inline_box_value_restyles_one_element_and_an_unchanged_one_none()
    {
        var fixture = new StyleFixture(Sheet);

        fixture.Row.Style.Width = 40;
        // The row has two children, but width is not inherited, so the count stays at 1.
        Assert.Equal(1, fixture.Update());

        fixture.Row.Style.Width = 40;
        Assert.Equal(0, fixture.Update());
    }

    [Fact]
    public void Elements_added_later_are_styled_on_the_next_pass()
    {
        var fixture = new StyleFixture(Sheet);
        var knob = new Knob();

        fixture.Row.Add(knob);

        // Only the new knob is resolved. The row and the children it already had keep their
        // styles.
        Assert.Equal(1, fixture.Update());
        Assert.Equal(Length.Px(3), knob.Computed.Height);
    }

    [Fact]
    public void An_ancestor_gaining_or_losing_a_class_restyles_its_descendants()
    {
        var fixture = new StyleFixture(".night .note { width: 1px; } .night > .row > Knob { width: 2px; }");

        fixture.Page.AddClass("night");
        fixture.Update();
        // Inner is reached through the descendant selector, Ok through the chain of child
        // combinators, so both ways of depending on a distant ancestor are covered.
        Assert.Equal((Length.Px(1), Length.Px(2)), (fixture.Inner.Computed.Width, fixture.Ok.Computed.Width));

        fixture.Page.RemoveClass("night");
        fixture.Update();
        Assert.Equal((Length.Auto, Length.Auto), (fixture.Inner.Computed.Width, fixture.Ok.Computed.Width));
    }

    [Fact]
    public void A_state_no_selector_tests_on_an_ancestor_restyles_the_element_alone()
    {
        var fixture = new StyleFixture(Sheet + " .page:focus { width: 9px; }");

        fixture.Page.SetPseudoState(PseudoStates.Focus, true);
        // Focus is tested only on the page itself, so its four descendants are left alone. Hover
        // on the row differs, because a selector in the sheet goes on from it to Caption.
        Assert.Equal(1, fixture.Update());
        Assert.Equal(Length.Px(9), fixture.Page.Computed.Width);

        // No selector reads sibling order, so moving an element to the front restyles nothing.
        fixture.Ok.BringToFront();
        Assert.Equal(0, fixture.Update());
    }

    [Fact]
    public void Disabling_an_ancestor_restyles_every_descendant()
    {
        var fixture = new StyleFixture("Knob:disabled { opacity: 0.5; }");

        fixture.Page.SetEnabled(false);
        fixture.Update();
        // The knob was not disabled itself. It matches :disabled through the page, two levels up.
        Assert.Equal(0.5f, fixture.Ok.Computed.Opacity);

        fixture.Page.SetEnabled(true);
        fixture.Update();
        Assert.Equal(1f, fixture.Ok.Computed.Opacity);
    }
}
