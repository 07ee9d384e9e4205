/*
 * Checks the inline style of an element as a store of optional values, and that writing to it
 * causes a restyle only when a value really changes. Assigning null clears a property, and
 * SetValues lists those still set.
 */
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;

namespace HalvicMobile.Tests.Styles;

public sealed class InlineStyleTests
{
    [Fact]
    public void Values_are_stored_read_back_and_cleared_one_by_one()
    {
        var fixture = new StyleFixture();
        var style = fixture.Ok.Style;

        style.Width = 10;
        style.BackgroundColor = Color.White;
        style.Left = Length.Percent(13);
        style.Width = null;
        style.Translate = (Length.Px(1), Length.Percent(-50));

        Assert.Null(style.Width);
        Assert.Equal(Color.White, style.BackgroundColor);
        // The list does not follow the order of writing: Left comes before BackgroundColor
        // although it was set later. Width is missing because it was cleared.
        Assert.Equal(
            [StyleProperty.Left, StyleProperty.BackgroundColor, StyleProperty.Translate],
            style.SetValues().Select(v => v.Property));
        Assert.Equal((Length.Px(1), Length.Percent(-50)), style.Translate);

        style.Clear();
        Assert.True(style.IsEmpty);
        Assert.Empty(style.SetValues());
    }

    [Fact]
    public void Writing_the_value_already_held_does_not_restyle()
    {
        var fixture = new StyleFixture();
        fixture.Ok.Style.Height = 5;
        fixture.Update();

        fixture.Ok.Style.Height = 5;
        // Width was never set, so null is the value it already holds.
        fixture.Ok.Style.Width = null;

        Assert.Equal(0, fixture.Update());
    }

    [Fact]
    public void Every_property_has_a_bit_in_the_set_mask() => Assert.True(Enum.GetValues<StyleProperty>().Length <= 64);
}
