using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui.Controls;
using SkiaSharp;

namespace HalvicMobile.Platform.Painting.Rendering;

/// <summary>
/// Draws a texture region into a box by scale mode (stretch, fit inside, or crop to fill), multiplied by a
/// tint, filtered bilinearly and with mipmaps when shrunk a lot.
/// </summary>
internal sealed class ImagePainter : IDisposable
{
    private static readonly Rect WholeTexture = new(0, 0, 1, 1);

    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];

    /// <summary>The canvas being drawn on has no graphics card behind it; set by the renderer for each frame.</summary>
    public bool Software { get; set; }

    /// <summary>An image element's sprite (or texture through its uv rectangle) in its content box.</summary>
    public void DrawImage(SKCanvas canvas, Image image, Rect contentBox)
    {
        var sprite = image.Sprite;
        var texture = sprite?.Texture ?? image.Texture;
        if (texture is null)
            return;
        // Sprite rectangles and uv rectangles count from the bottom-left; Skia's source rectangles from the top-left.
        var source = sprite is null
            ? new SKRect(0, 0, texture.Width, texture.Height)
            : SKRect.Create(sprite.Rect.X, texture.Height - sprite.Rect.Y - sprite.Rect.Height, sprite.Rect.Width, sprite.Rect.Height);
        var uv = image.UvRect;
        if (uv.Width > 0 && uv.Height > 0 && uv != WholeTexture)
        {
            source = SKRect.Create(source.Left + (uv.X * source.Width), source.Top + ((1 - uv.Y - uv.Height) * source.Height),
                uv.Width * source.Width, uv.Height * source.Height);
        }
        DrawTexture(canvas, texture, source, contentBox, image.ScaleMode, image.Tint);
    }

    public void DrawTexture(SKCanvas canvas, Texture texture, SKRect source, Rect box, ScaleMode mode, Color tint)
    {
        if (tint.A <= 0 || box.Width <= 0 || box.Height <= 0 || source.Width <= 0 || source.Height <= 0)
            return;
        var target = BoxPainter.ToSK(box);
        switch (mode)
        {
            case ScaleMode.Fit:
                var fit = MathF.Min(box.Width / source.Width, box.Height / source.Height);
                target = Centered(box, source.Width * fit, source.Height * fit);
                break;
            case ScaleMode.Crop:
                var crop = MathF.Max(box.Width / source.Width, box.Height / source.Height);
                var (w, h) = (box.Width / crop, box.Height / crop);
                source = SKRect.Create(source.MidX - (w / 2), source.MidY - (h / 2), w, h);
                break;
        }
        var matrix = canvas.TotalMatrix;
        var scaleX = MathF.Sqrt((matrix.ScaleX * matrix.ScaleX) + (matrix.SkewY * matrix.SkewY));
        var scaleY = MathF.Sqrt((matrix.SkewX * matrix.SkewX) + (matrix.ScaleY * matrix.ScaleY));
        var sampling = ImageSampling.For(texture, source.Width / (target.Width * scaleX), source.Height / (target.Height * scaleY), Software);
        paint.ColorFilter = tint == Color.White ? null : TintFilter(tint.ToSKColor());
        canvas.DrawImage(texture.Image, source, target, sampling, paint);
        paint.ColorFilter = null;
    }

    private static SKRect Centered(Rect box, float width, float height) =>
        SKRect.Create(box.X + ((box.Width - width) / 2), box.Y + ((box.Height - height) / 2), width, height);

    /// <summary>Multiplies colour and alpha by the tint; one filter per tint, since a page uses few.</summary>
    private SKColorFilter TintFilter(SKColor tint)
    {
        if (!tints.TryGetValue(tint, out var filter))
            tints[tint] = filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        return filter;
    }

    public void Dispose()
    {
        paint.Dispose();
        foreach (var filter in tints.Values)
            filter.Dispose();
    }
}
