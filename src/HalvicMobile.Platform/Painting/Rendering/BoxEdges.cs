/*
 * Turns an element's computed style and finished layout into the rectangles, border widths and
 * corner radii that painting, clipping and content drawing share. Renderer calls Of for each
 * element it draws, once layout is known, and hands the result to BoxPainter and its own content
 * step. Unusable widths, paddings and radii become zero here, so the painters can use the numbers
 * unchecked.
 */
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Platform.Painting.Rendering;

/// <summary>
/// An element's border box in its own coordinates with the border widths, the padding box inside them and
/// the content box inside the padding, and the outer corner radii as x and y pairs.
/// </summary>
internal readonly struct BoxEdges
{
    public BoxEdges(Rect border, Rect padding, Rect content, float left, float top, float right, float bottom, CornerRadii radii)
    {
        Border = border;
        Padding = padding;
        Content = content;
        (Left, Top, Right, Bottom) = (left, top, right, bottom);
        Radii = radii;
    }

    public Rect Border { get; }

    public Rect Padding { get; }

    public Rect Content { get; }

    public float Left { get; }

    public float Top { get; }

    public float Right { get; }

    public float Bottom { get; }

    public CornerRadii Radii { get; }

    /// <summary>
    /// Looks at widths only; BoxPainter tests the side colours separately.
    /// </summary>
    public bool HasBorder => Left > 0 || Top > 0 || Right > 0 || Bottom > 0;

    public static BoxEdges Of(Element element)
    {
        var style = element.Computed;
        var (width, height) = (element.Layout.Width, element.Layout.Height);
        var border = new Rect(0, 0, width, height);
        var (bl, bt, br, bb) = (Width(style.BorderLeftWidth), Width(style.BorderTopWidth), Width(style.BorderRightWidth), Width(style.BorderBottomWidth));
        // Borders wider than the box collapse the padding box instead of inverting it: width 10
        // with borders 8 and 6 puts both edges at 8.
        var padding = Rect.FromEdges(bl, bt, MathF.Max(bl, width - br), MathF.Max(bt, height - bb));
        // Percent padding is of the containing block's width, as in CSS.
        var reference = element.Parent?.Layout.Width ?? width;
        // The root has no parent, so its percentages resolve against its own width.
        var (pl, pt, pr, pb) = (Pad(style.PaddingLeft, reference), Pad(style.PaddingTop, reference), Pad(style.PaddingRight, reference), Pad(style.PaddingBottom, reference));
        var content = Rect.FromEdges(padding.Left + pl, padding.Top + pt,
            MathF.Max(padding.Left + pl, padding.Right - pr), MathF.Max(padding.Top + pt, padding.Bottom - pb));
        var radii = new CornerRadii(
            Corner(style.BorderTopLeftRadius, width, height),
            Corner(style.BorderTopRightRadius, width, height),
            Corner(style.BorderBottomRightRadius, width, height),
            Corner(style.BorderBottomLeftRadius, width, height));
        return new BoxEdges(border, padding, content, bl, bt, br, bb, radii);
    }

    private static float Width(float value) => float.IsFinite(value) && value > 0 ? value : 0;

    private static float Pad(Length length, float reference)
    {
        var value = length.Resolve(reference);
        return float.IsFinite(value) ? MathF.Max(0, value) : 0;
    }

    /// <summary>
    /// A percentage takes each axis from its own side, so 50% of a 100 by 40 box gives (50, 20),
    /// while a plain length gives a circular corner. If either axis is unusable the whole corner
    /// turns square.
    /// </summary>
    private static System.Numerics.Vector2 Corner(Length radius, float width, float height)
    {
        var x = radius.Resolve(width);
        var y = radius.IsPercent ? radius.Resolve(height) : x;
        return float.IsFinite(x) && float.IsFinite(y) && x > 0 && y > 0 ? new(x, y) : default;
    }
}

/// <summary>Four elliptical corner radii, clockwise from the top-left.</summary>
internal readonly record struct CornerRadii(
    System.Numerics.Vector2 TopLeft,
    System.Numerics.Vector2 TopRight,
    System.Numerics.Vector2 BottomRight,
    System.Numerics.Vector2 BottomLeft)
{
    /// <summary>
    /// Exact comparison is enough because Corner returns default for every square corner.
    /// </summary>
    public bool IsZero => TopLeft == default && TopRight == default && BottomRight == default && BottomLeft == default;
}
