using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Platform.Styles.Cascade;

/// <summary>
/// The hashed name, classes and type names of one element, the keys an <see cref="AncestorFilter"/> counts.
/// The three kinds are salted apart, so that a class "Label" is not taken for the type.
/// </summary>
internal sealed class StyleKeys
{
    private int[] keys = [];

    public int Count { get; private set; }

    /// <summary>Set by a restyle; the keys are rebuilt the next time they are read.</summary>
    public bool Stale { get; set; } = true;

    public ReadOnlySpan<int> For(Element element)
    {
        if (Stale)
            Rebuild(element);
        return keys.AsSpan(0, Count);
    }

    public static int OfName(string name) => Mix(name, 0x5bd1e995u);

    public static int OfClass(string name) => Mix(name, 0x27d4eb2fu);

    public static int OfType(string name) => Mix(name, 0x165667b1u);

    private void Rebuild(Element element)
    {
        Stale = false;
        Count = 0;
        if (element.Name.Length > 0)
            Append(OfName(element.Name));
        var classes = element.ClassList;
        for (var i = 0; i < classes.Count; i++)
            Append(OfClass(classes[i]));
        for (var type = element.GetType(); type != typeof(object); type = type.BaseType!)
            Append(OfType(type.Name));
    }

    private void Append(int key)
    {
        if (Count == keys.Length)
            Array.Resize(ref keys, Math.Max(4, keys.Length * 2));
        keys[Count++] = key;
    }

    private static int Mix(string text, uint salt) => (int)(((uint)text.GetHashCode() ^ salt) * 0x9E3779B1u);
}
