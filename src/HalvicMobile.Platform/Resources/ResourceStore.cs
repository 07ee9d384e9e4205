using System.Text;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Styles;
using SkiaSharp;

namespace HalvicMobile.Platform.Resources;

/// <summary>
/// Loads what the game ships from the assets folder by resource path, without extension
/// ("Characters/allies-v2", "Fonts/Jua-Regular"). A missing or unsafe path yields null, never an exception,
/// so callers fall back. Decoded assets are cached per path, pictures within a budget of bytes (see
/// <see cref="PictureCache"/>); other decoders (audio clips, style sheets) register with
/// <see cref="RegisterLoader{T}"/>.
/// </summary>
public sealed class ResourceStore
{
    private static readonly string[] TextExtensions = [".json", ".txt", ".css", ".uss", ".csv", ".md", ".xml"];
    private static readonly string[] TextureExtensions = [".webp", ".png", ".jpg", ".jpeg"];
    private static readonly string[] FontExtensions = [".ttf", ".otf"];
    private static readonly string[] StyleSheetExtensions = [".css", ".uss"];

    private readonly Dictionary<Type, Loader> loaders = [];
    private readonly Dictionary<(Type, string), object?> cache = [];
    private readonly PictureCache pictures;

    /// <summary>
    /// The bytes of decoded pictures kept for their next use beyond those still drawn: about five 1536x1024 maps or
    /// backdrops, enough for a stage's pages to come and go without decoding again.
    /// </summary>
    private const long PictureBudgetBytes = 64L * 1024 * 1024;

    public ResourceStore(string assetsRoot)
        : this(assetsRoot, PictureBudgetBytes)
    {
    }

    internal ResourceStore(string assetsRoot, long pictureBudgetBytes)
    {
        pictures = new PictureCache(pictureBudgetBytes);
        AssetsRoot = Path.GetFullPath(assetsRoot);
        RegisterLoader(TextureExtensions, (bytes, path) => Texture.Decode(bytes, ResourcePath.AssetName(path, TextureExtensions)));
        RegisterLoader(FontExtensions, DecodeFont);
        RegisterLoader(StyleSheetExtensions, (bytes, path) => StyleSheet.Parse(Encoding.UTF8.GetString(bytes), path));
    }

    public string AssetsRoot { get; }

    /// <summary>
    /// Lets <see cref="Load{T}"/> decode <typeparamref name="T"/> from files with one of the extensions; the
    /// decoder gets the bytes and the resource path, and returns null for bytes it cannot read.
    /// </summary>
    public void RegisterLoader<T>(IEnumerable<string> extensions, Func<byte[], string, T?> decode)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(decode);
        loaders[typeof(T)] = new Loader([.. extensions], (bytes, path) => decode(bytes, path));
        cache.Keys.Where(k => k.Item1 == typeof(T)).ToList().ForEach(k => cache.Remove(k));
        if (typeof(T) == typeof(Texture))
            pictures.Clear();
    }

    /// <summary>The decoded asset at the path, cached; null when missing, unreadable or no loader is registered.</summary>
    public T? Load<T>(string path)
        where T : class
    {
        if (string.IsNullOrEmpty(path))
            return null;
        // Only checked paths are ever cached, so a hit needs no check: drawing asks for its pictures every frame.
        if (typeof(T) == typeof(Texture) && pictures.TryGet(path, out var picture))
            return picture as T;
        if (cache.TryGetValue((typeof(T), path), out var cached))
            return (T?)cached;
        if (!ResourcePath.IsSafe(path) || !loaders.TryGetValue(typeof(T), out var loader))
            return null;
        var asset = Decode(path, loader);
        if (typeof(T) == typeof(Texture))
        {
            pictures.Add(path, (Texture?)asset);
            return (T?)asset;
        }
        cache[(typeof(T), path)] = asset;
        return (T?)asset;
    }

    /// <summary>Drops a cached asset, so the next <see cref="Load{T}"/> reads it again; holders keep what they have.</summary>
    public void Forget<T>(string path)
        where T : class => cache.Remove((typeof(T), path));

    /// <summary>
    /// Raised with the file (relative to the assets folder) and the reason when a shipped file is there but cannot
    /// be read or decoded; a missing file is not reported, for many lookups probe for optional files.
    /// </summary>
    public event Action<string, string>? Unreadable;

    /// <summary>Reports a shipped file that a caller reading its raw bytes could not decode, as the store reports its own.</summary>
    public void ReportUnreadable(string path, string reason)
    {
        var file = ResourcePath.IsSafe(path) ? FindAny(path) : null;
        Unreadable?.Invoke(file is null ? path : Path.GetRelativePath(AssetsRoot, file).Replace('\\', '/'), reason);
    }

    private object? Decode(string path, Loader loader)
    {
        if (Find(path, loader.Extensions) is not { } file)
            return null;
        var shown = Path.GetRelativePath(AssetsRoot, file).Replace('\\', '/');
        try
        {
            var asset = loader.Decode(File.ReadAllBytes(file), path);
            if (asset is null)
                Unreadable?.Invoke(shown, "its contents could not be decoded");
            return asset;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Unreadable?.Invoke(shown, e.Message);
            return null;
        }
    }

    public Texture? LoadTexture(string path) => Load<Texture>(path);

    public SKTypeface? LoadFont(string path) => Load<SKTypeface>(path);

    /// <summary>A parsed style sheet (.css); a sheet with errors throws <see cref="StyleSheetException"/> naming its line.</summary>
    public StyleSheet? LoadStyleSheet(string path) => Load<StyleSheet>(path);

    /// <summary>A text asset (.json, .txt, .css and the like) as UTF-8 text, not cached.</summary>
    public string? LoadText(string path)
    {
        var file = ResourcePath.IsSafe(path) ? Find(path, TextExtensions) ?? FindAny(path) : null;
        return file is null ? null : File.ReadAllText(file, Encoding.UTF8);
    }

    /// <summary>The raw bytes of the asset at the path, whatever its extension; not cached.</summary>
    public byte[]? LoadBytes(string path)
    {
        var file = ResourcePath.IsSafe(path) ? FindAny(path) : null;
        return file is null ? null : File.ReadAllBytes(file);
    }

    /// <summary>True when some file answers to the path.</summary>
    public bool Exists(string path) => ResourcePath.IsSafe(path) && FindAny(path) is not null;

    /// <summary>The first file named path + one of the extensions, in the order given, or the path itself when it has one.</summary>
    private string? Find(string path, IReadOnlyList<string> extensions)
    {
        var stem = Path.Combine(AssetsRoot, path);
        if (extensions.Any(e => path.EndsWith(e, StringComparison.OrdinalIgnoreCase)) && File.Exists(stem))
            return stem;
        foreach (var extension in extensions)
        {
            if (File.Exists(stem + extension))
                return stem + extension;
        }
        return null;
    }

    /// <summary>The file with exactly this path, or else the first (in ordinal order) named path + any extension.</summary>
    private string? FindAny(string path)
    {
        var stem = Path.Combine(AssetsRoot, path);
        if (File.Exists(stem))
            return stem;
        var folder = Path.GetDirectoryName(stem);
        if (folder is null || !Directory.Exists(folder))
            return null;
        var prefix = Path.GetFileName(stem) + ".";
        return Directory.EnumerateFiles(folder, prefix + "*")
            .Where(f => Path.GetFileName(f).StartsWith(prefix, StringComparison.Ordinal) && !Path.GetFileName(f)[prefix.Length..].Contains('.'))
            .Order(StringComparer.Ordinal)
            .FirstOrDefault();
    }

    private static SKTypeface? DecodeFont(byte[] bytes, string path)
    {
        using var data = SKData.CreateCopy(bytes);
        return SKTypeface.FromData(data);
    }

    /// <summary>
    /// Looks upward from <paramref name="start"/> for a folder holding "assets" (as a build output or the
    /// source tree does) and returns that assets folder, or null.
    /// </summary>
    public static string? FindAssetsRoot(string start)
    {
        for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets");
            if (Directory.Exists(Path.Combine(candidate, "Fonts")))
                return candidate;
        }
        return null;
    }

    private sealed record Loader(string[] Extensions, Func<byte[], string, object?> Decode);
}
