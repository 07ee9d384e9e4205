namespace HalvicMobile.Platform.Styles.Cascade;

/// <summary>
/// A counting Bloom filter of the keys of the elements above the one being styled. A selector that needs an
/// ancestor with a key the filter has never seen cannot match, so the walk up the tree is skipped; sheets
/// full of ".dialog Label" rules would otherwise test every label against every one of them.
/// </summary>
internal sealed class AncestorFilter
{
    private const int Mask = (1 << 12) - 1;
    private readonly ushort[] counts = new ushort[Mask + 1];

    public void Push(ReadOnlySpan<int> keys)
    {
        foreach (var key in keys)
        {
            counts[key & Mask]++;
            counts[(key >> 16) & Mask]++;
        }
    }

    public void Pop(ReadOnlySpan<int> keys)
    {
        foreach (var key in keys)
        {
            counts[key & Mask]--;
            counts[(key >> 16) & Mask]--;
        }
    }

    /// <summary>False when some key is surely absent; true when all may be present.</summary>
    public bool MayHaveAll(int[] keys)
    {
        foreach (var key in keys)
        {
            if (counts[key & Mask] == 0 || counts[(key >> 16) & Mask] == 0)
                return false;
        }
        return true;
    }

    public void Clear() => Array.Clear(counts);
}
