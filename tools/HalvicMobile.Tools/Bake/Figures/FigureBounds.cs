using SkiaSharp;

namespace HalvicMobile.Tools.Bake.Figures;

/// <summary>Measures how far a drawing reaches from its feet, in figure units, by rasterising it and reading alpha.</summary>
public static class FigureBounds
{
    private const float Scale = 4f;
    private const int Size = 1400;
    private static readonly SKPoint Origin = new(Size / 2f, Size * 0.72f);

    public static SKRect Measure(FigureDrawing drawing)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(Origin);
            canvas.Scale(Scale);
            drawing.Draw(canvas);
        }
        return Opaque(bitmap) is { } r
            ? new SKRect((r.Left - Origin.X) / Scale, (r.Top - Origin.Y) / Scale, (r.Right - Origin.X) / Scale, (r.Bottom - Origin.Y) / Scale)
            : SKRect.Empty;
    }

    /// <summary>The pixel rectangle holding every pixel with any alpha, or null for an empty bitmap.</summary>
    public static SKRectI? Opaque(SKBitmap bitmap)
    {
        int left = bitmap.Width, top = bitmap.Height, right = -1, bottom = -1;
        var pixels = bitmap.GetPixelSpan();
        var stride = bitmap.RowBytes;
        for (var y = 0; y < bitmap.Height; y++)
            for (var x = 0; x < bitmap.Width; x++)
                if (pixels[y * stride + x * 4 + 3] != 0)
                {
                    left = Math.Min(left, x);
                    right = Math.Max(right, x);
                    top = Math.Min(top, y);
                    bottom = Math.Max(bottom, y);
                }
        return right < 0 ? null : new SKRectI(left, top, right + 1, bottom + 1);
    }
}
