using HalvicMobile.Platform.Styles;
using SkiaSharp;

namespace HalvicMobile.Platform.Painting.Rendering;

/// <summary>
/// An element's translate, rotate and scale about its transform origin. Percentages are of the element's own
/// size. A negative scale mirrors the element together with its children.
/// </summary>
internal static class Transforms
{
    public static bool IsIdentity(ComputedStyle style) =>
        style.TranslateX.Value == 0 && style.TranslateY.Value == 0 && style.Rotate == 0 && style.Scale == System.Numerics.Vector2.One;

    public static void Apply(SKCanvas canvas, ComputedStyle style, float width, float height)
    {
        if (IsIdentity(style))
            return;
        var tx = Resolve(style.TranslateX, width);
        var ty = Resolve(style.TranslateY, height);
        var ox = Resolve(style.OriginX, width, width / 2);
        var oy = Resolve(style.OriginY, height, height / 2);
        canvas.Translate(tx + ox, ty + oy);
        if (style.Rotate != 0)
            canvas.RotateDegrees(style.Rotate);
        if (style.Scale != System.Numerics.Vector2.One)
            canvas.Scale(style.Scale.X, style.Scale.Y);
        canvas.Translate(-ox, -oy);
    }

    /// <summary>Pixels of a length against a size; auto and unknown values take the fallback.</summary>
    private static float Resolve(Length length, float size, float fallback = 0)
    {
        var value = length.Resolve(size);
        return float.IsFinite(value) ? value : fallback;
    }
}
