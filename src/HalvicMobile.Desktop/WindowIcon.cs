/*
 * Loads the icon's bytes, decodes them with Skia and hands the pixels to SDL as the window's icon.
 * A missing icon is passed over silently, while one that cannot be decoded is reported to the
 * resource store.
 */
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
        // A damaged icon leaves the window without one; it is no reason not to start.
        using var codec = SKCodec.Create(new MemoryStream(bytes));
        // The codec knows the dimensions from the header, so an oversized picture is turned away
        // before memory for its pixels is allocated.
        if (codec is null || codec.Info.Width is < 1 or > Platform.Painting.Texture.MaxDecodedSide
            || codec.Info.Height is < 1 or > Platform.Painting.Texture.MaxDecodedSide)
        {
            resources.ReportUnreadable(Path, "its contents could not be decoded as a picture of a sane size");
            return;
        }
        using var decoded = SKBitmap.Decode(codec);
        if (decoded is null)
        {
            resources.ReportUnreadable(Path, "its contents could not be decoded");
            return;
        }
        // This byte order matches SDL's ARGB8888 on a little-endian machine.
        using var pixels = decoded.Copy(SKColorType.Bgra8888);
        if (pixels is null)
            return;
        // The SDL surface borrows the bitmap's memory, so pixels must stay alive until the surface
        // is destroyed.
        var icon = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        if (icon is null)
            return;
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
