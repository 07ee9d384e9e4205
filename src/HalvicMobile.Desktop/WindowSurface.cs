using HalvicMobile.Platform.Hosting;
using SDL;
using SkiaSharp;

namespace HalvicMobile.Desktop;

/// <summary>
/// What every way of drawing into the window shares: a Skia surface the size of the window in pixels, made
/// anew whenever that size changes.
/// </summary>
internal abstract unsafe class WindowSurface(SDL_Window* window) : IRenderSurface, IDisposable
{
    private SKSurface? surface;

    public int PixelWidth => PixelSize().Width;

    public int PixelHeight => PixelSize().Height;

    protected SDL_Window* Window { get; } = window;

    protected SKSurface Surface => surface!;

    protected int SurfaceWidth { get; private set; }

    protected int SurfaceHeight { get; private set; }

    public SKCanvas BeginFrame()
    {
        var (width, height) = PixelSize();
        if (surface is null || width != SurfaceWidth || height != SurfaceHeight)
        {
            surface?.Dispose();
            surface = MakeSurface(width, height);
            (SurfaceWidth, SurfaceHeight) = (width, height);
        }
        var canvas = surface.Canvas;
        canvas.ResetMatrix();
        return canvas;
    }

    public abstract void EndFrame();

    public virtual void Dispose() => surface?.Dispose();

    /// <summary>A surface of the new size; the old one is already gone, and what backed it is freed here.</summary>
    protected abstract SKSurface MakeSurface(int width, int height);

    private (int Width, int Height) PixelSize() => WindowPixels.Size(Window);
}
