using SkiaSharp;

namespace HalvicMobile.Platform.Hosting;

/// <summary>Where a host draws a frame: a window's GL or software surface, or an off-screen raster.</summary>
public interface IRenderSurface
{
    int PixelWidth { get; }

    int PixelHeight { get; }

    /// <summary>The canvas for the next frame, in device pixels; the painter clears it (the renderer does).</summary>
    SKCanvas BeginFrame();

    /// <summary>Flushes the drawing and shows it.</summary>
    void EndFrame();
}
