using SkiaSharp;

namespace HalvicMobile.Platform.Painting;

/// <summary>How a texture is sampled when drawn larger or smaller than its pixels.</summary>
public enum FilterMode : byte { Bilinear, Point }

/// <summary>What sampling does past a texture's edge.</summary>
public enum WrapMode : byte { Clamp, Repeat }

/// <summary>
/// A picture in memory: pixels, size and the name it was loaded under (the last path segment).
/// Pixel coordinates start at the bottom-left corner, as sprite rectangles do. Changes to the pixels reach
/// drawing only after <see cref="Apply"/>.
/// </summary>
public partial class Texture : IDisposable
{
    /// <summary>Unpremultiplied RGBA, four bytes a pixel, rows from the top; null once no longer readable.</summary>
    private byte[]? pixels;
    private SKImage? image;
    private bool imageStale = true;

    /// <summary>
    /// The bytes the drawable picture holds outside the managed heap, made known to the collector. A picture let
    /// go is freed only when its wrapper is collected, and a managed heap of a few megabytes would otherwise see no
    /// reason to collect while pictures of many megabytes wait.
    /// </summary>
    private long nativeBytes;

    /// <summary>A blank, fully transparent texture.</summary>
    public Texture(string name, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        Name = name;
        Width = width;
        Height = height;
        pixels = new byte[width * height * 4];
    }

    private Texture(string name, int width, int height, byte[] rgba)
    {
        Name = name;
        Width = width;
        Height = height;
        pixels = rgba;
    }

    private Texture(string name, SKImage drawable)
    {
        Name = name;
        Width = drawable.Width;
        Height = drawable.Height;
        Hold(drawable);
    }

    public string Name { get; set; }

    public int Width { get; }

    public int Height { get; }

    public FilterMode FilterMode { get; set; }

    public WrapMode WrapMode { get; set; }

    /// <summary>False once <see cref="Apply(bool)"/> dropped the readable copy to save memory.</summary>
    public bool IsReadable => pixels is not null;

    /// <summary>The longest side a shipped picture may claim; a header past it is refused before decoding.</summary>
    public const int MaxDecodedSide = 8192;

    /// <summary>
    /// Decodes PNG, JPEG or WebP bytes straight into the drawable picture, premultiplied in the surfaces' own
    /// pixel order; null when they are not a picture. It is not readable: a shipped picture is only drawn (cut
    /// and graded ones are drawn into a render target and read back), and a readable copy beside the drawable
    /// one would double what every map and backdrop holds.
    /// </summary>
    public static Texture? Decode(byte[] encoded, string name)
    {
        ArgumentNullException.ThrowIfNull(encoded);
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;
        // The header alone says how much memory decoding takes; a damaged one must not ask for all of it.
        if (codec.Info.Width is < 1 or > MaxDecodedSide || codec.Info.Height is < 1 or > MaxDecodedSide)
            throw new InvalidDataException($"The picture \"{name}\" claims {codec.Info.Width}x{codec.Info.Height} pixels, over the {MaxDecodedSide}x{MaxDecodedSide} any picture of the game has.");
        var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        try
        {
            if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
                return null;
            bitmap.SetImmutable();
            return FromDrawable(SKImage.FromBitmap(bitmap), name);
        }
        finally
        {
            bitmap.Dispose();
        }
    }

    /// <summary>Copies any Skia bitmap into a new texture.</summary>
    internal static Texture FromBitmap(SKBitmap bitmap, string name)
    {
        var info = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var rgba = new byte[info.BytesSize];
        using var pixmap = bitmap.PeekPixels();
        unsafe
        {
            fixed (byte* target = rgba)
            {
                if (pixmap is null || !pixmap.ReadPixels(info, (nint)target, info.RowBytes, 0, 0))
                    throw new InvalidDataException($"The picture \"{name}\" could not be converted to RGBA.");
            }
        }
        return new Texture(name, bitmap.Width, bitmap.Height, rgba);
    }

    /// <summary>A texture that only draws the given picture, which it takes over; it is not readable.</summary>
    internal static Texture FromDrawable(SKImage drawable, string name) => new(name, drawable);

    /// <summary>A copy with the same pixels, name, filter and wrap.</summary>
    public Texture Clone() => new(Name, Width, Height, (byte[])Readable.Clone()) { FilterMode = FilterMode, WrapMode = WrapMode };

    /// <summary>Uploads pixel changes for drawing; with <paramref name="makeNoLongerReadable"/> the readable copy is dropped.</summary>
    public void Apply(bool makeNoLongerReadable = false)
    {
        if (makeNoLongerReadable)
        {
            RebuildImage();
            pixels = null;
        }
        else
        {
            imageStale = true;
        }
    }

    /// <summary>The picture for drawing, rebuilt only after <see cref="Apply"/>.</summary>
    public SKImage Image
    {
        get
        {
            if (imageStale)
                RebuildImage();
            return image!;
        }
    }

    /// <summary>
    /// Makes the drawable picture in the surfaces' own pixel order, premultiplied, once here, so that drawing
    /// does not convert every pixel every frame.
    /// </summary>
    private void RebuildImage()
    {
        var source = Readable;
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        unsafe
        {
            fixed (byte* data = source)
            {
                using var unpremultiplied = new SKPixmap(info, (nint)data, info.RowBytes);
                using var target = bitmap.PeekPixels();
                unpremultiplied.ReadPixels(target);
            }
        }
        bitmap.SetImmutable();
        ReleaseImage();
        Hold(SKImage.FromBitmap(bitmap));
        bitmap.Dispose();
    }

    private void Hold(SKImage drawable)
    {
        image = drawable;
        imageStale = false;
        nativeBytes = (long)Width * Height * 4;
        GC.AddMemoryPressure(nativeBytes);
    }

    private void ReleaseImage()
    {
        image?.Dispose();
        image = null;
        imageStale = true;
        ForgetNativeBytes();
    }

    private void ForgetNativeBytes()
    {
        if (nativeBytes > 0)
            GC.RemoveMemoryPressure(nativeBytes);
        nativeBytes = 0;
    }

    internal byte[] Readable => pixels ?? throw new InvalidOperationException($"The texture \"{Name}\" is no longer readable.");

    public void Dispose()
    {
        ReleaseImage();
        GC.SuppressFinalize(this);
    }

    /// <summary>A texture never disposed: its picture is freed by the picture's own finalizer, and the collector is told it is gone.</summary>
    ~Texture() => ForgetNativeBytes();

    public override string ToString() => $"{Name} ({Width}x{Height})";
}
