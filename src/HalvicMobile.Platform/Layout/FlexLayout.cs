using System.Numerics;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Platform.Layout;

/// <summary>
/// The flexbox layout of one panel. A box is measured or laid out under a width and a height, each with a
/// <see cref="SizeMode"/>; containers measure their children first and lay each out once at its final size.
/// Sizes are border boxes and nothing is rounded, so neighbouring tiles meet without seams.
/// </summary>
internal sealed partial class FlexLayout
{
    /// <summary>How far a line may overrun before the next item wraps, for percentages that add up to the whole.</summary>
    private const float WrapTolerance = 0.001f;

    private readonly FlexLineStack lines = new();
    private readonly List<Element> changed = [];
    private ITextMeasurer measurer = NullTextMeasurer.Instance;
    private int generation;

    public IReadOnlyList<Element> Changed => changed;

    /// <summary>Lays the root out at the panel's size, then publishes every changed rectangle.</summary>
    public void Run(Panel panel)
    {
        generation++;
        measurer = panel.TextMeasurer ?? NullTextMeasurer.Instance;
        var root = panel.Root;
        Compute(root, panel.Width, panel.Height, SizeMode.Exact, SizeMode.Exact, panel.Width, panel.Height, true, performLayout: true);
        root.PendingLayout = new Rect(0, 0, panel.Width, panel.Height);
        changed.Clear();
        Commit(root, hidden: false);
    }

    /// <summary>
    /// The border-box size of <paramref name="node"/> under the given constraints. With
    /// <paramref name="performLayout"/> it also places the children; it is then always asked for an exact size.
    /// <paramref name="ownerWidth"/> and <paramref name="ownerHeight"/> are the containing block's inner size
    /// that percentages refer to, NaN where it is not known yet. Widths laid out exactly are definite for the
    /// children's percentages; an exact height only when <paramref name="heightDefinite"/> says so, as when the
    /// box has a fixed height or was stretched: an auto height that merely came out of the content is not.
    /// </summary>
    private Vector2 Compute(Element node, float width, float height, SizeMode widthMode, SizeMode heightMode,
        float ownerWidth, float ownerHeight, bool heightDefinite, bool performLayout)
    {
        if (widthMode == SizeMode.Undefined)
            width = float.NaN;
        if (heightMode == SizeMode.Undefined)
            height = float.NaN;
        if (!performLayout && widthMode == SizeMode.Exact && heightMode == SizeMode.Exact)
            return new Vector2(width, height);

        var key = new MeasureCache.Constraints(
            width, height, widthMode, heightMode, ownerWidth, ownerHeight, heightDefinite && heightMode == SizeMode.Exact);
        node.LayoutMeasures.Begin(generation);
        if (performLayout ? node.LayoutMeasures.TryGetLayout(key, out var cached) : node.LayoutMeasures.TryGetMeasure(key, out cached))
            return cached;

        var size = node.ChildCount == 0
            ? MeasureLeaf(node, key)
            : LayoutContainer(node, key, performLayout);
        if (performLayout)
            node.LayoutMeasures.StoreLayout(key, size);
        else
            node.LayoutMeasures.StoreMeasure(key, size);
        return size;
    }

    /// <summary>A box without children: its measured content (text, a picture) or nothing, plus padding and border.</summary>
    private Vector2 MeasureLeaf(Element node, in MeasureCache.Constraints key)
    {
        var s = node.Computed;
        var pb = Edges.PaddingBorder(s, key.OwnerWidth);
        var bounds = OwnBounds.Of(s, key.OwnerWidth, key.OwnerHeight);
        var content = key.WidthMode == SizeMode.Exact && key.HeightMode == SizeMode.Exact
            ? null
            : node.MeasureContent(measurer, ContentMaxWidth(key, bounds, pb));
        var width = key.WidthMode == SizeMode.Exact
            ? key.Width
            : Bound((content?.X ?? 0) + pb.Horizontal, bounds.MinWidth, bounds.MaxWidth, pb.Horizontal);
        var height = key.HeightMode == SizeMode.Exact
            ? key.Height
            : Bound((content?.Y ?? 0) + pb.Vertical, bounds.MinHeight, bounds.MaxHeight, pb.Vertical);
        return new Vector2(width, height);
    }

    /// <summary>The width text may wrap to inside the content box; NaN when it is free.</summary>
    private static float ContentMaxWidth(in MeasureCache.Constraints key, in OwnBounds bounds, in Edges pb)
    {
        var width = key.WidthMode == SizeMode.Undefined ? float.PositiveInfinity : key.Width;
        if (key.WidthMode != SizeMode.Exact)
            width = MathF.Min(width, bounds.MaxWidth);
        return float.IsPositiveInfinity(width) ? float.NaN : MathF.Max(0, width - pb.Horizontal);
    }

    /// <summary>Copies pending rectangles to the elements in tree order; a hidden subtree gets empty ones.</summary>
    private void Commit(Element element, bool hidden)
    {
        if (element.CommitLayout(hidden ? Rect.Zero : element.PendingLayout))
            changed.Add(element);
        for (var i = 0; i < element.ChildCount; i++)
        {
            var child = element[i];
            Commit(child, hidden || child.Computed.Display == Display.None);
        }
    }

    /// <summary>Clamps a size between its min and max, and never below its padding and border; min wins over max.</summary>
    private static float Bound(float value, float min, float max, float floor) =>
        MathF.Max(floor, MathF.Max(min, MathF.Min(value, max)));

    /// <summary>A min size in pixels: auto and unresolvable percentages are 0.</summary>
    private static float MinOf(Length length, float reference) => Edges.Pixels(length, reference);

    /// <summary>A max size in pixels: none and unresolvable percentages are no limit.</summary>
    private static float MaxOf(Length length, float reference)
    {
        var value = length.Resolve(reference);
        return float.IsNaN(value) ? float.PositiveInfinity : value;
    }

    private static bool InFlow(Element element) =>
        element.Computed.Display != Display.None && element.Computed.Position != Position.Absolute;

    /// <summary>A box's own min and max sizes, resolved against its containing block.</summary>
    private readonly record struct OwnBounds(float MinWidth, float MaxWidth, float MinHeight, float MaxHeight)
    {
        public static OwnBounds Of(ComputedStyle s, float ownerWidth, float ownerHeight) => new(
            MinOf(s.MinWidth, ownerWidth), MaxOf(s.MaxWidth, ownerWidth),
            MinOf(s.MinHeight, ownerHeight), MaxOf(s.MaxHeight, ownerHeight));
    }
}
