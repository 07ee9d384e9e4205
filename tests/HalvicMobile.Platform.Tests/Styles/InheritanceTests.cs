/*
 * Checks which values pass from parent to child: plain text properties, the reset keywords and
 * custom properties read through var. The sheets go into StyleFixture, whose constructor resolves
 * them, so the first three tests read Computed at once. The last two change a class or an inline
 * value on the page and must call Update before they look at the descendants again.
 */
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;

namespace HalvicMobile.Tests.Styles;

public sealed class InheritanceTests
{
    /// <summary>
    /// Paper and Ink are the colours the sheets below write as #FFFBEB and #312824, so the two
    /// forms must be changed together.
    /// </summary>
    private static readonly Color Paper = Color.FromBytes(0xFF, 0xFB, 0xEB);
    private static readonly Color Ink = Color.FromBytes(0x31, 0x28, 0x24);

    [Fact]
    public void Text_properties_inherit_and_box_properties_do_not()
    {
        var fixture = new StyleFixture(".page { color: #312824; font-size: 20px; white-space: nowrap; width: 50px; opacity: 0.5; }");

        // The caption is two levels below the page, and the row between them sets nothing, so the
        // values must pass through an element without a rule.
        var note = fixture.Inner.Computed;
        Assert.Equal(Ink, note.Color);
        Assert.Equal(20, note.FontSize);
        Assert.Equal(WhiteSpace.NoWrap, note.WhiteSpace);
        Assert.Equal(Length.Auto, note.Width);
        Assert.Equal(1, note.Opacity);
    }

    [Fact]
    public void Keywords_reset_to_initial_or_take_the_parent()
    {
        var fixture = new StyleFixture(
            ".page { color: #312824; font-size: 20px; } .row { color: red; font-size: 30px; }",
            ".row > .note { color: unset; font-size: initial; }");

        // On an inherited property unset takes the parent's value, here the row's red. With
        // initial the row's 30px is skipped as well as the page's 20px, and the default size is
        // used.
        Assert.Equal(Color.FromBytes(255, 0, 0), fixture.Inner.Computed.Color);
        Assert.Equal(ComputedStyle.DefaultFontSize, fixture.Inner.Computed.FontSize);
    }

    [Fact]
    public void Custom_properties_inherit_and_var_falls_back()
    {
        var fixture = new StyleFixture(
            ":root { --paper: #FFFBEB; --ink: #312824; --gap: 4px 8px; }",
            ".row { --paper: var(--ink); }",
            ".note { background-color: var(--paper); border-color: var(--missing, var(--ink)); margin: var(--gap); color: var(--nowhere); }",
            "#ok { --paper: var(--nothing); background-color: var(--paper, blue); }");

        // Loose is outside the row and sees the root's paper, while Inner sees the row's, which
        // was itself set from --ink. The margin is split only after substitution: 4px 8px gives 4
        // at the top and 8 at the left.
        Assert.Equal(Paper, fixture.Loose.Computed.BackgroundColor);
        Assert.Equal(Ink, fixture.Inner.Computed.BackgroundColor);
        Assert.Equal(Ink, fixture.Inner.Computed.BorderLeftColor);
        Assert.Equal(Length.Px(4), fixture.Inner.Computed.MarginTop);
        Assert.Equal(Length.Px(8), fixture.Inner.Computed.MarginLeft);
        // A reference to nothing leaves the property unset, so colour inherits its default.
        Assert.Equal(ComputedStyle.DefaultTextColor, fixture.Inner.Computed.Color);
        // A custom property that does not resolve hides the inherited one, so the fallback applies.
        Assert.Equal(Color.FromBytes(0, 0, 255), fixture.Ok.Computed.BackgroundColor);
    }

    [Fact]
    public void Changing_a_custom_property_restyles_the_elements_that_use_it()
    {
        var fixture = new StyleFixture(".page { --paper: #FFFBEB; } .page.night { --paper: #312824; } .note { background-color: var(--paper); }");

        fixture.Page.AddClass("night");
        fixture.Update();

        // The .note rule matches before and after the change. Only the value behind its var
        // differs, so the restyle must follow the custom property down the tree.
        Assert.Equal(Ink, fixture.Inner.Computed.BackgroundColor);
        Assert.Equal(Ink, fixture.Loose.Computed.BackgroundColor);
    }

    [Fact]
    public void Changing_an_inherited_inline_value_reaches_the_descendants()
    {
        var fixture = new StyleFixture();

        fixture.Page.Style.FontSize = 24;
        fixture.Update();
        Assert.Equal(24, fixture.Inner.Computed.FontSize);

        // Null removes the inline value instead of storing one, so the descendants fall back to
        // the default size.
        fixture.Page.Style.FontSize = null;
        fixture.Update();
        Assert.Equal(ComputedStyle.DefaultFontSize, fixture.Inner.Computed.FontSize);
    }
}
