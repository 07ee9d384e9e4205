using HalvicMobile.Platform.Styles;

namespace HalvicMobile.Platform.Layout;

/// <summary>Four resolved edge widths of a box (padding plus border, or margins), in panel units.</summary>
internal readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    /// <summary>
    /// Padding plus border. Percent padding resolves against the containing block's width on all four sides;
    /// an unknown width makes it 0.
    /// </summary>
    public static Edges PaddingBorder(ComputedStyle s, float containingWidth) => new(
        Pixels(s.PaddingLeft, containingWidth) + s.BorderLeftWidth,
        Pixels(s.PaddingTop, containingWidth) + s.BorderTopWidth,
        Pixels(s.PaddingRight, containingWidth) + s.BorderRightWidth,
        Pixels(s.PaddingBottom, containingWidth) + s.BorderBottomWidth);

    /// <summary>Border widths alone.</summary>
    public static Edges Border(ComputedStyle s) =>
        new(s.BorderLeftWidth, s.BorderTopWidth, s.BorderRightWidth, s.BorderBottomWidth);

    /// <summary>Margins with "auto" as 0. Percentages resolve against the containing block's width.</summary>
    public static Edges Margins(ComputedStyle s, float containingWidth) => new(
        Pixels(s.MarginLeft, containingWidth),
        Pixels(s.MarginTop, containingWidth),
        Pixels(s.MarginRight, containingWidth),
        Pixels(s.MarginBottom, containingWidth));

    /// <summary>A length in pixels; auto, none and percentages of an unknown size count as 0.</summary>
    public static float Pixels(Length length, float reference)
    {
        var value = length.Resolve(reference);
        return float.IsNaN(value) ? 0 : value;
    }
}
