using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace HalvicMobile.Desktop;

/// <summary>The fallback without GL: Skia draws into memory and the frame is blitted to the window's surface.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : WindowSurface(window)
{
    private SKBitmap? bitmap;

    public override void EndFrame()
    {
        Surface.Canvas.Flush();
        var target = SDL_GetWindowSurface(Window);
        if (target is null)
            return;
        // BGRA bytes in memory are SDL's ARGB8888 on a little-endian machine; SDL converts to the window's format.
        var frame = SDL_CreateSurfaceFrom(SurfaceWidth, SurfaceHeight, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap!.GetPixels(), bitmap.RowBytes);
        if (frame is null)
            return;
        SDL_BlitSurface(frame, null, target, null);
        SDL_DestroySurface(frame);
        SDL_UpdateWindowSurface(Window);
    }

    public override void Dispose()
    {
        base.Dispose();
        bitmap?.Dispose();
    }

    protected override SKSurface MakeSurface(int width, int height)
    {
        bitmap?.Dispose();
        bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        return SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes)
            ?? throw new InvalidOperationException($"Skia made no {width}x{height} raster surface.");
    }
}
