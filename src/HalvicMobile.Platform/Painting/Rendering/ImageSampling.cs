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

    /// <summary>
    /// Bilinear within the nearest mipmap level. A software canvas blends two levels at some fifteen times the
    /// cost of one bilinear sample, which made the board's shrunk figures and landforms the dearest part of a
    /// frame; one level still keeps them from shimmering.
    /// </summary>
    private static readonly SKSamplingOptions OneLevel = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    /// <summary>Sampling for a texture whose source pixels cover <paramref name="sourcePerDeviceX"/> by Y device pixels.</summary>
    /// <param name="software">The canvas draws on the processor rather than a graphics card.</param>
    public static SKSamplingOptions For(Texture texture, float sourcePerDeviceX, float sourcePerDeviceY, bool software = false)
    {
        if (texture.FilterMode == FilterMode.Point)
            return Nearest;
        var shrink = MathF.Max(MathF.Abs(sourcePerDeviceX), MathF.Abs(sourcePerDeviceY));
        if (shrink <= 1 / MipmapBelowScale)
            return Linear;
        return software ? OneLevel : Mipmapped;
    }
}
