using HalvicMobile.Platform.Painting.Rendering;
using SkiaSharp;

namespace HalvicMobile.Platform.Painting;

/// <summary>
/// A temporary raster surface to draw into and read back as a texture, for resampling and baking pictures
/// off screen. Dispose it when done.
/// </summary>
public sealed class RenderTarget : IDisposable
{
    private readonly SKSurface surface;

    public RenderTarget(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        Width = width;
        Height = height;
        surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"A {width}x{height} render target could not be made.");
        surface.Canvas.Clear(SKColors.Transparent);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The canvas to draw on, in pixels from the top-left.</summary>
    public SKCanvas Canvas => surface.Canvas;

    public void Clear(Color color) => surface.Canvas.Clear(color.ToSKColor());

    /// <summary>Draws the whole texture stretched over the whole target, with bilinear filtering.</summary>
    public void DrawTexture(Texture texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        var sampling = ImageSampling.For(texture, texture.Width / (float)Width, texture.Height / (float)Height);
        surface.Canvas.DrawImage(texture.Image, new SKRect(0, 0, Width, Height), sampling, paint);
    }

    /// <summary>Reads the target back into a new readable texture.</summary>
    public Texture ReadPixels(string name)
    {
        surface.Canvas.Flush();
        using var snapshot = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(snapshot);
        return Texture.FromBitmap(bitmap, name);
    }

    /// <summary>
    /// The target as a texture that can only be drawn, in the surfaces' own pixel order: no pixel is converted or
    /// copied into a readable buffer, so it is the cheap way to keep a drawn picture on screen.
    /// </summary>
    public Texture Snapshot(string name)
    {
        surface.Canvas.Flush();
        return Texture.FromDrawable(surface.Snapshot(), name);
    }

    public void Dispose() => surface.Dispose();
}
