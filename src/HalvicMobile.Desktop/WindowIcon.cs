using HalvicMobile.Platform.Resources;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace HalvicMobile.Desktop;

/// <summary>Puts the picture "Icons/window" on the window when the game ships one.</summary>
internal static unsafe class WindowIcon
{
    public const string Path = "Icons/window";

    public static void Apply(SDL_Window* window, ResourceStore resources)
    {
        if (resources.LoadBytes(Path) is not { } bytes)
            return;
        using var decoded = SKBitmap.Decode(bytes);
        if (decoded is null)
            return;
        using var pixels = decoded.Copy(SKColorType.Bgra8888);
        if (pixels is null)
            return;
        var icon = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        if (icon is null)
            return;
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
