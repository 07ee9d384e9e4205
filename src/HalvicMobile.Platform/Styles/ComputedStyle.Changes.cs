/*
 * Moves a newly resolved style into the one being kept and reports what kind of work the
 * difference calls for. TakeChanges compares in three groups, layout, inherited and paint, and
 * copies everything through CopyFrom when any group differs. The comparisons must come before the
 * copy, since afterwards both styles are equal. A new field needs a place in a comparison and in
 * CopyFrom: left out of the first, a change to it alone goes unnoticed; left out of the second, it
 * counts as changed on each call.
 */
namespace HalvicMobile.Platform.Styles;

/// <summary>
/// Comparing and copying a whole resolved style, field by field: this runs for every restyled element, and a
/// loop over the properties costs several times as much. The groups follow <see cref="AffectsLayout"/> and
/// <see cref="IsInherited"/>; a test checks that every field is compared and copied.
/// </summary>
public sealed partial class ComputedStyle
{
    /// <summary>Takes every value of <paramref name="next"/> and says what kind of change that was.</summary>
    internal StyleChange TakeChanges(ComputedStyle next)
    {
        // The flags add up. FontSize from 16 to 20 gives Layout, Inherited and Repaint; Width
        // alone gives Layout and Repaint; Color alone gives Inherited and Repaint; Opacity alone
        // gives Repaint.
        var change = StyleChange.None;
        if (!SameLayout(next))
            change |= StyleChange.Layout | StyleChange.Repaint;
        // Font, font size, font style, white space, letter spacing and line height are compared in
        // SameLayout too, so a change to one of them sets both flags. Without them in
        // SameInherited, a font change would not carry the Inherited flag.
        if (!SameInherited(next))
            change |= StyleChange.Inherited | StyleChange.Repaint;
        // Paint fields are compared only when the other groups match, because any flag set above
        // already brings Repaint. Returning here also skips a copy that would write back equal
        // values.
        if (change == StyleChange.None && SamePaint(next))
            return StyleChange.None;
        // Values are copied and next is left as it was, so the two styles stay separate objects.
        CopyFrom(next);
        // When only paint differs, change is still None and Repaint is added here; otherwise it is
        // already in.
        return change | StyleChange.Repaint;
    }

    /// <summary>
    /// Must match AffectsLayout, which accepts every property up to BorderBottomWidth in enum order
    /// and six text properties. Floats are compared exactly, with no tolerance. Font paths are
    /// compared ordinally, so letter case counts and two nulls are equal.
    /// </summary>
    private bool SameLayout(ComputedStyle o) =>
        Display == o.Display && Position == o.Position
        && Same(Left, o.Left) && Same(Top, o.Top) && Same(Right, o.Right) && Same(Bottom, o.Bottom)
        && Same(Width, o.Width) && Same(Height, o.Height) && Same(MinWidth, o.MinWidth) && Same(MinHeight, o.MinHeight)
        && Same(MaxWidth, o.MaxWidth) && Same(MaxHeight, o.MaxHeight)
        && FlexDirection == o.FlexDirection && FlexWrap == o.FlexWrap && FlexGrow == o.FlexGrow && FlexShrink == o.FlexShrink
        && Same(FlexBasis, o.FlexBasis) && AlignItems == o.AlignItems && AlignSelf == o.AlignSelf
        && AlignContent == o.AlignContent && JustifyContent == o.JustifyContent
        && Same(MarginLeft, o.MarginLeft) && Same(MarginTop, o.MarginTop) && Same(MarginRight, o.MarginRight)
        && Same(MarginBottom, o.MarginBottom) && Same(PaddingLeft, o.PaddingLeft) && Same(PaddingTop, o.PaddingTop)
        && Same(PaddingRight, o.PaddingRight) && Same(PaddingBottom, o.PaddingBottom)
        && BorderLeftWidth == o.BorderLeftWidth && BorderTopWidth == o.BorderTopWidth
        && BorderRightWidth == o.BorderRightWidth && BorderBottomWidth == o.BorderBottomWidth
        && FontSize == o.FontSize && FontStyle == o.FontStyle && string.Equals(Font, o.Font, StringComparison.Ordinal)
        && WhiteSpace == o.WhiteSpace && LetterSpacing == o.LetterSpacing && LineHeight == o.LineHeight;

    /// <summary>The inherited properties that <see cref="SameLayout"/> does not already compare.</summary>
    private bool SameInherited(ComputedStyle o) =>
        Same(Color, o.Color) && TextAlign == o.TextAlign && VerticalAlign == o.VerticalAlign && Visibility == o.Visibility
        && FontSize == o.FontSize && FontStyle == o.FontStyle && string.Equals(Font, o.Font, StringComparison.Ordinal)
        && WhiteSpace == o.WhiteSpace && LetterSpacing == o.LetterSpacing && LineHeight == o.LineHeight;

    /// <summary>
    /// Holds the fields the other two groups leave out. Overflow and the transform fields are here,
    /// so changing them asks for a repaint but not for layout.
    /// </summary>
    private bool SamePaint(ComputedStyle o) =>
        Same(BorderLeftColor, o.BorderLeftColor) && Same(BorderTopColor, o.BorderTopColor)
        && Same(BorderRightColor, o.BorderRightColor) && Same(BorderBottomColor, o.BorderBottomColor)
        && Same(BorderTopLeftRadius, o.BorderTopLeftRadius) && Same(BorderTopRightRadius, o.BorderTopRightRadius)
        && Same(BorderBottomRightRadius, o.BorderBottomRightRadius) && Same(BorderBottomLeftRadius, o.BorderBottomLeftRadius)
        && Same(BackgroundColor, o.BackgroundColor) && string.Equals(BackgroundImage, o.BackgroundImage, StringComparison.Ordinal)
        && BackgroundScale == o.BackgroundScale && Same(ImageTint, o.ImageTint) && Overflow == o.Overflow && Opacity == o.Opacity
        && Same(TranslateX, o.TranslateX) && Same(TranslateY, o.TranslateY) && Scale == o.Scale && Rotate == o.Rotate
        && Same(OriginX, o.OriginX) && Same(OriginY, o.OriginY) && TextOverflow == o.TextOverflow;

    /// <summary>
    /// The names on both sides must stay in the same order: neighbours often share a type, so
    /// swapping two would still compile and put values in the wrong fields. The tuples are value
    /// types, so copying allocates nothing.
    /// </summary>
    private void CopyFrom(ComputedStyle o)
    {
        (Display, Position, Left, Top, Right, Bottom) = (o.Display, o.Position, o.Left, o.Top, o.Right, o.Bottom);
        (Width, Height, MinWidth, MinHeight, MaxWidth, MaxHeight) = (o.Width, o.Height, o.MinWidth, o.MinHeight, o.MaxWidth, o.MaxHeight);
        (FlexDirection, FlexWrap, FlexGrow, FlexShrink, FlexBasis) = (o.FlexDirection, o.FlexWrap, o.FlexGrow, o.FlexShrink, o.FlexBasis);
        (AlignItems, AlignSelf, AlignContent, JustifyContent) = (o.AlignItems, o.AlignSelf, o.AlignContent, o.JustifyContent);
        (MarginLeft, MarginTop, MarginRight, MarginBottom) = (o.MarginLeft, o.MarginTop, o.MarginRight, o.MarginBottom);
        (PaddingLeft, PaddingTop, PaddingRight, PaddingBottom) = (o.PaddingLeft, o.PaddingTop, o.PaddingRight, o.PaddingBottom);
        (BorderLeftWidth, BorderTopWidth, BorderRightWidth, BorderBottomWidth) =
            (o.BorderLeftWidth, o.BorderTopWidth, o.BorderRightWidth, o.BorderBottomWidth);
        (BorderLeftColor, BorderTopColor, BorderRightColor, BorderBottomColor) =
            (o.BorderLeftColor, o.BorderTopColor, o.BorderRightColor, o.BorderBottomColor);
        (BorderTopLeftRadius, BorderTopRightRadius, BorderBottomRightRadius, BorderBottomLeftRadius) =
            (o.BorderTopLeftRadius, o.BorderTopRightRadius, o.BorderBottomRightRadius, o.BorderBottomLeftRadius);
        (BackgroundColor, BackgroundImage, BackgroundScale, ImageTint) = (o.BackgroundColor, o.BackgroundImage, o.BackgroundScale, o.ImageTint);
        (Overflow, Opacity, Visibility) = (o.Overflow, o.Opacity, o.Visibility);
        (TranslateX, TranslateY, Scale, Rotate, OriginX, OriginY) = (o.TranslateX, o.TranslateY, o.Scale, o.Rotate, o.OriginX, o.OriginY);
        (Color, FontSize, FontStyle, Font, TextAlign, VerticalAlign) = (o.Color, o.FontSize, o.FontStyle, o.Font, o.TextAlign, o.VerticalAlign);
        (WhiteSpace, TextOverflow, LetterSpacing, LineHeight) = (o.WhiteSpace, o.TextOverflow, o.LetterSpacing, o.LineHeight);
    }

    /// <summary>
    /// The unit counts as much as the number: 50 per cent and 50 in another unit have the same
    /// Value but are different lengths.
    /// </summary>
    private static bool Same(Length a, Length b) => a.Value == b.Value && a.Unit == b.Unit;

    /// <summary>
    /// Alpha is compared as well, so a fade that alters only A is a change.
    /// </summary>
    private static bool Same(Color a, Color b) => a.R == b.R && a.G == b.G && a.B == b.B && a.A == b.A;
}
