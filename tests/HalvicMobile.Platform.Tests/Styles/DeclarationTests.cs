/*
 * Checks that CSS text becomes the right typed values, from shorthands down to single keywords,
 * colours and lengths. Each entry of Cases pairs declarations with a reader and an expected
 * result. One test applies every entry inline to the fixture's Ok element, runs Update and
 * compares what the reader finds in Computed. The other looks at the parsed list and the inline
 * values directly, with no Update in between.
 */
using System.Numerics;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;

namespace HalvicMobile.Tests.Styles;

/// <summary>
/// A new case needs an expected value of exactly the type its reader returns. The values are boxed,
/// so 1 does not equal 1f, and a tuple must match in the type and order of its elements.
/// </summary>
public sealed class DeclarationTests
{
    /// <summary>
    /// Shorthands fill in what is not written: padding: 1px 2px 3px gives left the 2px of right,
    /// flex: 2 adds shrink 1 and basis 0%, flex: 30% sets grow and shrink to 1, and
    /// transform-origin: top leaves x at 50%. A single scale number serves both axes. Among
    /// repeated properties the later one wins, so width ends at 20px. A shorthand also resets parts
    /// it does not mention: background: red clears the image set before it, hence the null in the
    /// last case.
    /// </summary>
    private static readonly (string Css, Func<ComputedStyle, object> Read, object Expected)[] Cases =
    [
        ("margin: 1px 2px", s => (s.MarginTop, s.MarginRight, s.MarginBottom, s.MarginLeft), (Length.Px(1), Length.Px(2), Length.Px(1), Length.Px(2))),
        ("padding: 1px 2px 3px", s => (s.PaddingTop, s.PaddingRight, s.PaddingBottom, s.PaddingLeft), (Length.Px(1), Length.Px(2), Length.Px(3), Length.Px(2))),
        ("margin: -4px auto 0 10%", s => (s.MarginTop, s.MarginRight, s.MarginBottom, s.MarginLeft), (Length.Px(-4), Length.Auto, Length.Zero, Length.Percent(10))),
        ("border-radius: 1px 2px 3px 4px", s => (s.BorderTopLeftRadius, s.BorderTopRightRadius, s.BorderBottomRightRadius, s.BorderBottomLeftRadius), (Length.Px(1), Length.Px(2), Length.Px(3), Length.Px(4))),
        ("border-width: 1px 2px", s => (s.BorderTopWidth, s.BorderRightWidth, s.BorderBottomWidth, s.BorderLeftWidth), (1f, 2f, 1f, 2f)),
        ("border: 3px solid #312824", s => (s.BorderLeftWidth, s.BorderBottomColor), (3f, Color.FromBytes(0x31, 0x28, 0x24))),
        ("border: none", s => s.BorderTopWidth, 0f),
        ("border-bottom: #FFF 2px", s => (s.BorderBottomWidth, s.BorderBottomColor, s.BorderTopWidth), (2f, Color.White, 0f)),
        ("border-color: rgba(255, 0, 0, 0.5) rgb(0 0 255 / 50%)", s => (s.BorderTopColor, s.BorderLeftColor), (new Color(1, 0, 0, 0.5f), new Color(0, 0, 1, 0.5f))),
        ("flex: 2", s => (s.FlexGrow, s.FlexShrink, s.FlexBasis), (2f, 1f, Length.Percent(0))),
        ("flex: 1 0 40px", s => (s.FlexGrow, s.FlexShrink, s.FlexBasis), (1f, 0f, Length.Px(40))),
        ("flex: none", s => (s.FlexGrow, s.FlexShrink, s.FlexBasis), (0f, 0f, Length.Auto)),
        ("flex: 30%", s => (s.FlexGrow, s.FlexShrink, s.FlexBasis), (1f, 1f, Length.Percent(30))),
        ("translate: 10px -50%", s => (s.TranslateX, s.TranslateY), (Length.Px(10), Length.Percent(-50))),
        ("scale: -1 1", s => s.Scale, new Vector2(-1, 1)),
        ("scale: 1.5", s => s.Scale, new Vector2(1.5f, 1.5f)),
        ("rotate: -45deg", s => s.Rotate, -45f),
        ("transform-origin: left bottom", s => (s.OriginX, s.OriginY), (Length.Percent(0), Length.Percent(100))),
        ("transform-origin: top", s => (s.OriginX, s.OriginY), (Length.Percent(50), Length.Percent(0))),
        ("transform-origin: 10px 20%", s => (s.OriginX, s.OriginY), (Length.Px(10), Length.Percent(20))),
        ("background-image: url(\"EarlyArt/stage-01\")", s => s.BackgroundImage!, "EarlyArt/stage-01"),
        ("background-image: resource('Items/seal')", s => s.BackgroundImage!, "Items/seal"),
        ("font: resource(\"Fonts/Jua-Regular\")", s => s.Font!, "Fonts/Jua-Regular"),
        ("background-scale: crop; image-tint: gray", s => (s.BackgroundScale, s.ImageTint), (ScaleMode.Crop, Color.FromBytes(128, 128, 128))),
        ("white-space: nowrap; text-overflow: ellipsis", s => (s.WhiteSpace, s.TextOverflow), (WhiteSpace.NoWrap, TextOverflow.Ellipsis)),
        ("font-style: bold-italic; vertical-align: middle", s => (s.FontStyle, s.VerticalAlign), (FontStyle.BoldItalic, VerticalAlign.Middle)),
        ("letter-spacing: 0.5px; line-height: 18px; font-size: 14px", s => (s.LetterSpacing, s.LineHeight, s.FontSize), (0.5f, 18f, 14f)),
        ("max-width: none; min-height: auto; flex-basis: 50%", s => (s.MaxWidth, s.MinHeight, s.FlexBasis), (Length.None, Length.Auto, Length.Percent(50))),
        ("justify-content: space-evenly; align-self: flex-end; flex-wrap: wrap-reverse", s => (s.JustifyContent, s.AlignSelf, s.FlexWrap), (Justify.SpaceEvenly, Align.FlexEnd, FlexWrap.WrapReverse)),
        ("position: absolute; left: 13%; overflow: hidden; visibility: hidden", s => (s.Position, s.Left, s.Overflow, s.Visibility), (Position.Absolute, Length.Percent(13), Overflow.Hidden, Visibility.Hidden)),
        ("DISPLAY: None; opacity: 0.25", s => (s.Display, s.Opacity), (Display.None, 0.25f)),
        ("width: 10px; width: 20px", s => s.Width, Length.Px(20)),
        ("inset: 0 10%", s => (s.Top, s.Right, s.Bottom, s.Left), (Length.Zero, Length.Percent(10), Length.Zero, Length.Percent(10))),
        ("background: url(Items/seal) #FFF; opacity: 40%", s => (s.BackgroundImage!, s.BackgroundColor, s.Opacity), ("Items/seal", Color.White, 0.4f)),
        ("background-image: url(a); background: red", s => (s.BackgroundImage, s.BackgroundColor), ((string?)null, Color.FromBytes(255, 0, 0))),
    ];

    /// <summary>
    /// Each entry gets a new fixture, so nothing set by one case can reach the next. The loop stops
    /// at the first mismatch, and the message carries the CSS text and the value found.
    /// </summary>
    [Fact]
    public void Every_value_form_resolves_to_its_typed_value()
    {
        foreach (var (css, read, expected) in Cases)
        {
            var fixture = new StyleFixture();
            // Applied as inline values, so no selector or sheet order has a say in the result.
            // Computed shows them only after Update.
            StyleDeclarations.Parse(css).ApplyTo(fixture.Ok.Style);
            fixture.Update();

            // The static Equals compares boxed values by content and accepts null on either side,
            // which the last case needs; == on two objects would compare references.
            Assert.True(Equals(expected, read(fixture.Ok.Computed)), $"{css}: got {read(fixture.Ok.Computed)}");
        }
    }

    /// <summary>
    /// The margin shorthand is expanded where it stands, so three declarations give six values,
    /// with the sides in the order top, right, bottom, left. The order matters because a later
    /// value replaces an earlier one of the same property.
    /// </summary>
    [Fact]
    public void A_bare_list_keeps_the_written_order_and_reads_back_inline()
    {
        var declarations = StyleDeclarations.Parse("width: 10px; flex-grow: 2; margin: 0 auto");

        Assert.Equal(
            [StyleProperty.Width, StyleProperty.FlexGrow, StyleProperty.MarginTop, StyleProperty.MarginRight, StyleProperty.MarginBottom, StyleProperty.MarginLeft],
            declarations.Values.Select(v => v.Property));
        var fixture = new StyleFixture();
        declarations.ApplyTo(fixture.Ok.Style);
        Assert.Equal(Length.Px(10), fixture.Ok.Style.Width);
        Assert.Equal(2f, fixture.Ok.Style.FlexGrow);
        // With two margin values the second serves right and left, so the left side reads auto.
        Assert.Equal(Length.Auto, fixture.Ok.Style.MarginLeft);
    }
}
