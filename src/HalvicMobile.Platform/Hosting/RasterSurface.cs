/*
 * Keeps one fixed-size raster in memory that a host paints between BeginFrame and EndFrame; its
 * pixels stay until painted over, so Snapshot and SavePng read whatever was painted last, and a
 * new size needs a new instance.
 */
using SkiaSharp;

namespace HalvicMobile.Platform.Hosting;

/// <summary>An off-screen surface in memory: headless frames, screenshots, and the bench.</summary>
public sealed class RasterSurface : IRenderSurface, IDisposable
{
    private readonly SKSurface surface;

    public RasterSurface(int pixelWidth, int pixelHeight)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pixelWidth, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(pixelHeight, 1);
        PixelWidth = pixelWidth;
        PixelHeight = pixelHeight;
        // Create signals failure by returning null, which becomes an exception here so that the
        // field always holds a surface.
        surface = SKSurface.Create(new SKImageInfo(pixelWidth, pixelHeight, SKImageInfo.PlatformColorType, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"Cannot make a {pixelWidth}x{pixelHeight} raster surface.");
    }

    public int PixelWidth { get; }

    public int PixelHeight { get; }

    public SKCanvas BeginFrame()
    {
        // The same canvas serves every frame, so a leftover transform would compound: a scale of 2
        // applied twice gives 4.
        surface.Canvas.ResetMatrix();
        return surface.Canvas;
    }

    public void EndFrame() => surface.Canvas.Flush();

    /// <summary>The last frame as an image.</summary>
    public SKImage Snapshot() => surface.Snapshot();

    public void SavePng(string path)
    {
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        // Resolving the full path first gives a bare file name the current directory as its
        // folder.
        var folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
            Directory.CreateDirectory(folder);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    public void Dispose() => surface.Dispose();
}
