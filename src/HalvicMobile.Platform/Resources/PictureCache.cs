using HalvicMobile.Platform.Painting;

namespace HalvicMobile.Platform.Resources;

/// <summary>
/// Decoded pictures by resource path, bounded. The most recently asked-for pictures are kept up to a budget of
/// bytes; older ones are let go, so a play-through of many stages, each with its own map and backdrops, does
/// not hold every picture it has shown. A picture let go that something still draws is handed out again
/// rather than decoded a second time, so one path never has two live copies.
/// </summary>
internal sealed class PictureCache(long budgetBytes)
{
    private readonly LinkedList<(string Path, Texture Picture, long Bytes)> kept = [];
    private readonly Dictionary<string, LinkedListNode<(string Path, Texture Picture, long Bytes)>> keptByPath = new(StringComparer.Ordinal);
    private readonly Dictionary<string, WeakReference<Texture>> letGo = new(StringComparer.Ordinal);
    private readonly HashSet<string> missing = new(StringComparer.Ordinal);
    private long keptBytes;

    /// <summary>The bytes of the pictures held now; the newest picture counts even when it alone passes the budget.</summary>
    public long KeptBytes => keptBytes;

    /// <summary>True with the picture when the path was met before; the picture is null for a path with no picture.</summary>
    public bool TryGet(string path, out Texture? picture)
    {
        picture = null;
        if (missing.Contains(path))
            return true;
        if (keptByPath.TryGetValue(path, out var node))
        {
            kept.Remove(node);
            kept.AddFirst(node);
            picture = node.Value.Picture;
            return true;
        }
        if (!letGo.Remove(path, out var weak) || !weak.TryGetTarget(out var alive))
            return false;
        Keep(path, alive);
        picture = alive;
        return true;
    }

    public void Add(string path, Texture? picture)
    {
        if (picture is null)
            missing.Add(path);
        else
            Keep(path, picture);
    }

    public void Clear()
    {
        kept.Clear();
        keptByPath.Clear();
        letGo.Clear();
        missing.Clear();
        keptBytes = 0;
    }

    /// <summary>What a picture holds when kept: its readable pixels and the drawable copy made from them, four bytes a pixel each.</summary>
    private static long Bytes(Texture picture) => (long)picture.Width * picture.Height * 4 * (picture.IsReadable ? 2 : 1);

    private void Keep(string path, Texture picture)
    {
        var bytes = Bytes(picture);
        keptByPath[path] = kept.AddFirst((path, picture, bytes));
        keptBytes += bytes;
        while (keptBytes > budgetBytes && kept.Last is { } oldest && oldest != kept.First)
        {
            kept.RemoveLast();
            keptByPath.Remove(oldest.Value.Path);
            keptBytes -= oldest.Value.Bytes;
            letGo[oldest.Value.Path] = new WeakReference<Texture>(oldest.Value.Picture);
        }
        if (letGo.Count > 64)
            ForgetCollected();
    }

    private void ForgetCollected()
    {
        foreach (var (path, weak) in letGo)
        {
            if (!weak.TryGetTarget(out _))
                letGo.Remove(path);
        }
    }
}
