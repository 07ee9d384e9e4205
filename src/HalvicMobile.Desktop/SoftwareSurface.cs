using HalvicMobile.Platform.Hosting;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace HalvicMobile.Desktop;

/// <summary>The fallback without GL: Skia draws into memory and the frame is blitted to the window's surface.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IRenderSurface, IDisposable
{
    private SKBitmap? bitmap;
    private SKSurface? surface;
    private int surfaceWidth;
    private int surfaceHeight;

    public int PixelWidth => PixelSize().Width;

    public int PixelHeight => PixelSize().Height;

    public SKCanvas BeginFrame()
    {
        var (width, height) = PixelSize();
        if (surface is null || width != surfaceWidth || height != surfaceHeight)
            MakeSurface(width, height);
        var canvas = surface!.Canvas;
        canvas.ResetMatrix();
        return canvas;
    }

    public void EndFrame()
    {
        surface!.Canvas.Flush();
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return;
        // BGRA bytes in memory are SDL's ARGB8888 on a little-endian machine; SDL converts to the window's format.
        var frame = SDL_CreateSurfaceFrom(surfaceWidth, surfaceHeight, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap!.GetPixels(), bitmap.RowBytes);
        if (frame is null)
            return;
        SDL_BlitSurface(frame, null, target, null);
        SDL_DestroySurface(frame);
        SDL_UpdateWindowSurface(window);
    }

    private (int Width, int Height) PixelSize() => WindowPixels.Size(window);

    public void Dispose()
    {
        surface?.Dispose();
        bitmap?.Dispose();
    }

    private void MakeSurface(int width, int height)
    {
        surface?.Dispose();
        bitmap?.Dispose();
        bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes)
            ?? throw new InvalidOperationException($"Skia made no {width}x{height} raster surface.");
        (surfaceWidth, surfaceHeight) = (width, height);
    }
}
