using SkiaSharp;

namespace HalvicMobile.Platform.Painting.Rendering;

/// <summary>Chooses how a texture is filtered when drawn: bilinear, with mipmaps once it is shrunk a lot.</summary>
internal static class ImageSampling
{
    /// <summary>Below this many device pixels per texture pixel, mipmaps keep a shrunk picture from shimmering.</summary>
    private const float MipmapBelowScale = 0.5f;

    private static readonly SKSamplingOptions Nearest = new(SKFilterMode.Nearest, SKMipmapMode.None);
    private static readonly SKSamplingOptions Linear = new(SKFilterMode.Linear, SKMipmapMode.None);
    private static readonly SKSamplingOptions Mipmapped = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Sampling for a texture whose source pixels cover <paramref name="sourcePerDeviceX"/> by Y device pixels.</summary>
    public static SKSamplingOptions For(Texture texture, float sourcePerDeviceX, float sourcePerDeviceY)
    {
        if (texture.FilterMode == FilterMode.Point)
            return Nearest;
        var shrink = MathF.Max(MathF.Abs(sourcePerDeviceX), MathF.Abs(sourcePerDeviceY));
        return shrink > 1 / MipmapBelowScale ? Mipmapped : Linear;
    }
}
