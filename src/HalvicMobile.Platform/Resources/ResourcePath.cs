namespace HalvicMobile.Platform.Resources;

/// <summary>
/// Checks resource paths: forward-slash separated segments below the assets root, without extension.
/// Anything that could leave the root ("..", a rooted path, a drive, a backslash) is refused.
/// </summary>
public static class ResourcePath
{
    public static bool IsSafe(string? path)
    {
        if (string.IsNullOrWhiteSpace(path) || path.Contains('\\') || path.Contains(':') || path.Contains('\0')
            || path.StartsWith('/') || Path.IsPathRooted(path))
            return false;
        foreach (var segment in path.Split('/'))
        {
            if (segment.Length == 0 || segment == "." || segment == "..")
                return false;
        }
        return true;
    }

    /// <summary>The last segment of a path, which names textures and other loaded assets.</summary>
    public static string LastSegment(string path) => path[(path.LastIndexOf('/') + 1)..];

    /// <summary>The name an asset goes by: the last segment, without an extension from <paramref name="extensions"/>.</summary>
    public static string AssetName(string path, IEnumerable<string> extensions)
    {
        var name = LastSegment(path);
        var extension = extensions.FirstOrDefault(e => name.EndsWith(e, StringComparison.OrdinalIgnoreCase));
        return extension is null ? name : name[..^extension.Length];
    }
}
