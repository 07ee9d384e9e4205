using HalvicMobile.Platform.Styles;

namespace HalvicMobile.Platform.Text;

/// <summary>
/// Laid-out texts by everything that shapes them, bounded: two generations, where a hit in the older one
/// moves the entry forward and a full young generation retires the old one whole. Texts in use every frame
/// therefore stay, and the cache never grows past twice its capacity.
/// </summary>
internal sealed class TextLayoutCache(int capacity)
{
    private Dictionary<Key, TextLayout> young = new(capacity);
    private Dictionary<Key, TextLayout> old = new(capacity);

    public int Count => young.Count + old.Count;

    public bool TryGet(in Key key, out TextLayout layout)
    {
        if (young.TryGetValue(key, out layout!))
            return true;
        if (!old.Remove(key, out layout!))
            return false;
        Add(key, layout);
        return true;
    }

    public void Add(in Key key, TextLayout layout)
    {
        if (young.Count >= capacity)
        {
            (old, young) = (young, old);
            young.Clear();
        }
        young[key] = layout;
    }

    /// <summary>What a layout depends on; widths and heights are NaN when unbounded.</summary>
    public readonly record struct Key(
        string Text,
        FontChain Fonts,
        WhiteSpace WhiteSpace,
        TextOverflow Overflow,
        TextAlign Align,
        float LetterSpacing,
        float LineHeight,
        float MaxWidth,
        float MaxHeight);
}
