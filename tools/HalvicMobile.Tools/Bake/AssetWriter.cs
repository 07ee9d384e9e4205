using SkiaSharp;

namespace HalvicMobile.Tools.Bake;

/// <summary>
/// Encodes pictures and writes them under assets/ by resource path, leaving a file alone when its bytes would
/// not change, so a bake touches only what it really altered.
/// </summary>
internal sealed class AssetWriter(string assets)
{
    /// <summary>Lossy WebP quality for opaque paintings: well under the size budget, with no visible blocking.</summary>
    public const int Quality = 84;

    public int Written { get; private set; }

    public int Unchanged { get; private set; }

    public static byte[] EncodeWebp(SKBitmap bitmap)
    {
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Webp, Quality)
            ?? throw new InvalidOperationException("WebP encoding failed.");
        return data.ToArray();
    }

    public void Write(string resourcePath, string extension, byte[] bytes)
    {
        var file = Path.Combine(assets, resourcePath.Replace('/', Path.DirectorySeparatorChar) + extension);
        if (File.Exists(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
        {
            Unchanged++;
            return;
        }
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
        Written++;
        Console.WriteLine($"  wrote {resourcePath}{extension} ({bytes.Length / 1024} KB)");
    }
}
