using System.Numerics;
using System.Runtime.CompilerServices;

namespace HalvicMobile.Platform.Layout;

/// <summary>
/// The sizes a box reported to its parent during the current layout, so that measuring it again under the same
/// constraints costs nothing; this keeps a whole relayout linear in the number of boxes. Entries carry the
/// layout's generation and go stale when the next layout starts.
/// </summary>
internal struct MeasureCache
{
    private const int Slots = 4;

    private int generation;
    private int next;
    private int count;
    private Entries entries;
    private Entry laidOut;
    private bool hasLayout;

    /// <summary>
    /// What a box is asked: width and height with their modes, the containing block's inner size for its
    /// percentages, and whether an exact height counts as definite for its children's percentages.
    /// </summary>
    internal readonly record struct Constraints(
        float Width, float Height, SizeMode WidthMode, SizeMode HeightMode, float OwnerWidth, float OwnerHeight, bool HeightDefinite);

    private record struct Entry(Constraints Key, Vector2 Size);

    [InlineArray(Slots)]
    private struct Entries
    {
        private Entry first;
    }

    /// <summary>Forgets entries of earlier layouts.</summary>
    public void Begin(int layoutGeneration)
    {
        if (generation == layoutGeneration)
            return;
        generation = layoutGeneration;
        count = next = 0;
        hasLayout = false;
    }

    /// <summary>The size of the last full layout under these constraints; only that one placed the children.</summary>
    public readonly bool TryGetLayout(in Constraints key, out Vector2 size)
    {
        size = laidOut.Size;
        return hasLayout && Same(laidOut.Key, key);
    }

    public bool TryGetMeasure(in Constraints key, out Vector2 size)
    {
        if (hasLayout && Fits(laidOut, key))
        {
            size = laidOut.Size;
            return true;
        }
        for (var i = 0; i < count; i++)
        {
            if (Fits(entries[i], key))
            {
                size = entries[i].Size;
                return true;
            }
        }
        size = default;
        return false;
    }

    public void StoreLayout(in Constraints key, Vector2 size)
    {
        laidOut = new Entry(key, size);
        hasLayout = true;
    }

    public void StoreMeasure(in Constraints key, Vector2 size)
    {
        entries[next] = new Entry(key, size);
        next = (next + 1) % Slots;
        count = Math.Min(count + 1, Slots);
    }

    private static bool Same(in Constraints a, in Constraints b) => a.Equals(b);

    /// <summary>
    /// An entry answers a request with the same owner sizes when each axis asks the same thing, or asks for
    /// exactly the size that axis came out at when it was free: laying a box out at its own content size changes
    /// nothing.
    /// </summary>
    private static bool Fits(in Entry entry, in Constraints key)
    {
        var k = entry.Key;
        return k.OwnerWidth.Equals(key.OwnerWidth) && k.OwnerHeight.Equals(key.OwnerHeight) && k.HeightDefinite == key.HeightDefinite
            && AxisFits(k.Width, k.WidthMode, entry.Size.X, key.Width, key.WidthMode)
            && AxisFits(k.Height, k.HeightMode, entry.Size.Y, key.Height, key.HeightMode);
    }

    private static bool AxisFits(float had, SizeMode hadMode, float result, float asked, SizeMode askedMode)
    {
        if (hadMode == askedMode && had.Equals(asked))
            return true;
        return hadMode == SizeMode.Undefined && askedMode == SizeMode.Exact && result == asked;
    }
}
