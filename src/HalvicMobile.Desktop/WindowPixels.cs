using SDL;
using static SDL.SDL3;

namespace HalvicMobile.Desktop;

/// <summary>The window's drawable size in device pixels, read live so a resize shows at once.</summary>
internal static unsafe class WindowPixels
{
    public static (int Width, int Height) Size(SDL_Window* window)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        return (Math.Max(1, width), Math.Max(1, height));
    }
}
