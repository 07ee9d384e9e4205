using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Platform.Layout;

internal sealed partial class FlexLayout
{
    /// <summary>Margins, limits and the flex base size of every in-flow child.</summary>
    private void CollectItems(ref FlexContainer c)
    {
        var node = c.Node;
        for (var i = 0; i < node.ChildCount; i++)
        {
            var child = node[i];
            if (InFlow(child))
                CollectItem(ref c, child);
        }
    }

    private void CollectItem(ref FlexContainer c, Element child)
    {
        ref var item = ref child.LayoutItem;
        var s = child.Computed;
        SetMargins(ref item, in c, s);

        var pb = Edges.PaddingBorder(s, c.DefiniteWidth);
        item.PaddingBorderMain = c.Row ? pb.Horizontal : pb.Vertical;
        item.PaddingBorderCross = c.Row ? pb.Vertical : pb.Horizontal;
        item.MinMain = MinOf(c.Row ? s.MinWidth : s.MinHeight, c.DefiniteMain);
        item.MaxMain = MaxOf(c.Row ? s.MaxWidth : s.MaxHeight, c.DefiniteMain);
        item.MinCross = MinOf(c.Row ? s.MinHeight : s.MinWidth, c.DefiniteCross);
        item.MaxCross = MaxOf(c.Row ? s.MaxHeight : s.MaxWidth, c.DefiniteCross);

        var unboundedMain = (child.GrowsUnbounded & c.MainAxis) != 0;
        var unboundedCross = (child.GrowsUnbounded & c.CrossAxis) != 0;
        item.Grow = s.FlexGrow;
        item.Shrink = unboundedMain ? 0 : s.FlexShrink;
        // Only a cross size that is auto stretches; a percentage of an unknown size sizes to content instead.
        item.Stretches = AlignOf(in c, s) == Align.Stretch && !unboundedCross && c.CrossSize(s).IsAuto
            && !item.AutoCrossStart && !item.AutoCrossEnd;

        var mainSize = c.MainSize(s).Resolve(c.DefiniteMain);
        item.FixedMain = !float.IsNaN(mainSize);
        item.FixedCross = !float.IsNaN(c.CrossSize(s).Resolve(c.DefiniteCross));
        var basis = s.FlexBasis.Resolve(c.DefiniteMain);
        if (float.IsNaN(basis))
            basis = mainSize;
        if (float.IsNaN(basis))
            basis = MeasureBasis(in c, child, ref item, unboundedCross);
        item.Basis = MathF.Max(basis, item.PaddingBorderMain);
        item.Hypothetical = Bound(item.Basis, item.MinMain, item.MaxMain, item.PaddingBorderMain);
        // Sized to fit, a container still cannot squeeze items that do not shrink or that have a size of their own.
        item.MinContent = item.MarginsMain + (item.Shrink <= 0 ? item.Hypothetical
            : item.FixedMain ? Bound(mainSize, item.MinMain, item.MaxMain, item.PaddingBorderMain)
            : MathF.Max(item.MinMain, item.PaddingBorderMain));
    }

    /// <summary>
    /// Whether the item's height, once exact, is definite for its children's percentages: a fixed or stretched
    /// height across a row, or a flexed height in a column whose own height is definite.
    /// </summary>
    private static bool HeightDefinite(in FlexContainer c, in FlexItem item) =>
        c.Row ? item.FixedCross || item.Stretches : item.FixedMain || !float.IsNaN(c.DefiniteHeight);

    /// <summary>
    /// The content's main size, measured free along the main axis. Across, the item gets its own size, the
    /// container's when it will stretch to it, or else may fit into the room.
    /// </summary>
    private float MeasureBasis(in FlexContainer c, Element child, ref FlexItem item, bool unboundedCross)
    {
        var s = child.Computed;
        var cross = c.CrossSize(s).Resolve(c.DefiniteCross);
        SizeMode crossMode;
        if (!float.IsNaN(cross))
        {
            cross = Bound(cross, item.MinCross, item.MaxCross, item.PaddingBorderCross);
            crossMode = SizeMode.Exact;
        }
        else if (item.Stretches && !c.Wraps && c.CrossMode == SizeMode.Exact)
        {
            cross = Bound(c.AvailableCross - item.MarginsCross, item.MinCross, item.MaxCross, item.PaddingBorderCross);
            crossMode = SizeMode.Exact;
        }
        else
        {
            (cross, crossMode) = FitAcross(in c, in item, unboundedCross);
        }
        var size = c.Row
            ? Compute(child, float.NaN, cross, SizeMode.Undefined, crossMode, c.DefiniteWidth, c.DefiniteHeight, crossMode == SizeMode.Exact, false)
            : Compute(child, cross, float.NaN, crossMode, SizeMode.Undefined, c.DefiniteWidth, c.DefiniteHeight, false, false);
        return c.Row ? size.X : size.Y;
    }

    /// <summary>
    /// The room an item of auto cross size may fill: widths fit into the container's room, as text wraps to it;
    /// heights take their content, as blocks do.
    /// </summary>
    private static (float Size, SizeMode Mode) FitAcross(in FlexContainer c, in FlexItem item, bool unboundedCross) =>
        !c.Row && !unboundedCross && !float.IsNaN(c.AvailableCross)
            ? (MathF.Max(0, c.AvailableCross - item.MarginsCross), SizeMode.AtMost)
            : (float.NaN, SizeMode.Undefined);

    private static Align AlignOf(in FlexContainer c, ComputedStyle s) =>
        s.AlignSelf == Align.Auto ? c.Style.AlignItems : s.AlignSelf;

    /// <summary>Margins sorted onto the item's logical sides; percentages are of the container's inner width.</summary>
    private static void SetMargins(ref FlexItem item, in FlexContainer c, ComputedStyle s)
    {
        var m = Edges.Margins(s, c.DefiniteWidth);
        if (c.Row)
        {
            (item.MarginMainStart, item.MarginMainEnd) = c.Reverse ? (m.Right, m.Left) : (m.Left, m.Right);
            (item.AutoMainStart, item.AutoMainEnd) = c.Reverse
                ? (s.MarginRight.IsAuto, s.MarginLeft.IsAuto) : (s.MarginLeft.IsAuto, s.MarginRight.IsAuto);
            (item.MarginCrossStart, item.MarginCrossEnd) = c.WrapReverse ? (m.Bottom, m.Top) : (m.Top, m.Bottom);
            (item.AutoCrossStart, item.AutoCrossEnd) = c.WrapReverse
                ? (s.MarginBottom.IsAuto, s.MarginTop.IsAuto) : (s.MarginTop.IsAuto, s.MarginBottom.IsAuto);
        }
        else
        {
            (item.MarginMainStart, item.MarginMainEnd) = c.Reverse ? (m.Bottom, m.Top) : (m.Top, m.Bottom);
            (item.AutoMainStart, item.AutoMainEnd) = c.Reverse
                ? (s.MarginBottom.IsAuto, s.MarginTop.IsAuto) : (s.MarginTop.IsAuto, s.MarginBottom.IsAuto);
            (item.MarginCrossStart, item.MarginCrossEnd) = c.WrapReverse ? (m.Right, m.Left) : (m.Left, m.Right);
            (item.AutoCrossStart, item.AutoCrossEnd) = c.WrapReverse
                ? (s.MarginRight.IsAuto, s.MarginLeft.IsAuto) : (s.MarginLeft.IsAuto, s.MarginRight.IsAuto);
        }
    }
}
