using SkiaSharp;

namespace HalvicMobile.Platform.Painting;

/// <summary>Conversions between the screens' float colours and Skia's.</summary>
public static class ColorExtensions
{
    public static SKColor ToSKColor(this Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return new SKColor(r, g, b, a);
    }

    /// <summary>The colour with its alpha multiplied by <paramref name="opacity"/>.</summary>
    public static SKColor ToSKColor(this Color color, float opacity) => color.WithAlpha(color.A * opacity).ToSKColor();

    public static Color ToColor(this SKColor color) => Color.FromBytes(color.Red, color.Green, color.Blue, color.Alpha);
}
