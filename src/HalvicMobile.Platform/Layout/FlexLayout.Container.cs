using System.Numerics;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Platform.Layout;

internal sealed partial class FlexLayout
{
    /// <summary>The flex algorithm for a box with children: items, lines, flexing, cross sizes, then placing.</summary>
    private Vector2 LayoutContainer(Element node, in MeasureCache.Constraints key, bool performLayout)
    {
        var c = Prepare(node, key);
        CollectItems(ref c);
        BreakLines(ref c);
        c.InnerMain = DetermineMainSize(ref c);
        for (var i = 0; i < c.LineCount; i++)
            ResolveFlexibleLengths(ref c, lines[c.FirstLine + i]);
        // A box measured for its main size only, with its cross size given, need not measure across.
        if (performLayout || c.CrossMode != SizeMode.Exact)
            MeasureCrossSizes(ref c);
        c.InnerCross = DetermineCrossSize(ref c);
        if (performLayout)
        {
            AlignLines(ref c);
            PlaceItems(ref c);
            PlaceAbsoluteChildren(ref c);
        }
        lines.PopTo(c.FirstLine);

        var width = key.WidthMode == SizeMode.Exact ? key.Width : (c.Row ? c.InnerMain : c.InnerCross) + c.PaddingBorder.Horizontal;
        var height = key.HeightMode == SizeMode.Exact ? key.Height : (c.Row ? c.InnerCross : c.InnerMain) + c.PaddingBorder.Vertical;
        return new Vector2(width, height);
    }

    /// <summary>Direction, padding and the room inside; a max size that is not exact narrows the room.</summary>
    private FlexContainer Prepare(Element node, in MeasureCache.Constraints key)
    {
        var s = node.Computed;
        var pb = Edges.PaddingBorder(s, key.OwnerWidth);
        var bounds = OwnBounds.Of(s, key.OwnerWidth, key.OwnerHeight);
        var (availableWidth, widthMode) = Room(key.Width, key.WidthMode, bounds.MaxWidth, pb.Horizontal);
        var (availableHeight, heightMode) = Room(key.Height, key.HeightMode, bounds.MaxHeight, pb.Vertical);
        var row = s.FlexDirection is FlexDirection.Row or FlexDirection.RowReverse;
        var content = key.WidthMode == SizeMode.Exact && key.HeightMode == SizeMode.Exact
            ? null
            : node.MeasureContent(measurer, ContentMaxWidth(key, bounds, pb));
        return new FlexContainer
        {
            Node = node,
            Style = s,
            Row = row,
            Reverse = s.FlexDirection is FlexDirection.RowReverse or FlexDirection.ColumnReverse,
            Wraps = s.FlexWrap != FlexWrap.NoWrap,
            WrapReverse = s.FlexWrap == FlexWrap.WrapReverse,
            PaddingBorder = pb,
            AvailableMain = row ? availableWidth : availableHeight,
            AvailableCross = row ? availableHeight : availableWidth,
            MainMode = row ? widthMode : heightMode,
            CrossMode = row ? heightMode : widthMode,
            DefiniteWidth = key.WidthMode == SizeMode.Exact ? availableWidth : float.NaN,
            DefiniteHeight = key.HeightDefinite ? availableHeight : float.NaN,
            MinMain = (row ? bounds.MinWidth : bounds.MinHeight) - (row ? pb.Horizontal : pb.Vertical),
            MaxMain = (row ? bounds.MaxWidth : bounds.MaxHeight) - (row ? pb.Horizontal : pb.Vertical),
            MinCross = (row ? bounds.MinHeight : bounds.MinWidth) - (row ? pb.Vertical : pb.Horizontal),
            MaxCross = (row ? bounds.MaxHeight : bounds.MaxWidth) - (row ? pb.Vertical : pb.Horizontal),
            ContentMain = content is { } m ? (row ? m.X : m.Y) : 0,
            ContentCross = content is { } n ? (row ? n.Y : n.X) : 0,
            FirstLine = lines.Count,
        };
    }

    private static (float Inner, SizeMode Mode) Room(float size, SizeMode mode, float max, float paddingBorder)
    {
        if (mode != SizeMode.Exact && !float.IsPositiveInfinity(max))
            (size, mode) = (mode == SizeMode.Undefined ? max : MathF.Min(size, max), SizeMode.AtMost);
        return (mode == SizeMode.Undefined ? float.NaN : MathF.Max(0, size - paddingBorder), mode);
    }

    /// <summary>Puts the in-flow children into lines, wrapping where the next one would overrun the room.</summary>
    private void BreakLines(ref FlexContainer c)
    {
        var node = c.Node;
        var line = lines.Push(0);
        c.LineCount = 1;
        for (var i = 0; i < node.ChildCount; i++)
        {
            var child = node[i];
            if (!InFlow(child))
                continue;
            var outer = child.LayoutItem.OuterHypothetical;
            if (c.Wraps && line.ItemCount > 0 && line.MainContent + outer > c.AvailableMain + WrapTolerance)
            {
                line.End = i;
                line = lines.Push(i);
                c.LineCount++;
            }
            line.MainContent += outer;
            line.ItemCount++;
            var least = child.LayoutItem.MinContent;
            c.MinContentMain = c.Wraps ? MathF.Max(c.MinContentMain, least) : c.MinContentMain + least;
        }
        line.End = node.ChildCount;
    }

    /// <summary>
    /// The inner main size: exact, or what the longest line asks for, fitted into the room as far as the items
    /// allow, within the min and max.
    /// </summary>
    private float DetermineMainSize(ref FlexContainer c)
    {
        if (c.MainMode == SizeMode.Exact)
            return c.AvailableMain;
        var content = c.ContentMain;
        for (var i = 0; i < c.LineCount; i++)
            content = MathF.Max(content, lines[c.FirstLine + i].MainContent);
        if (c.MainMode == SizeMode.AtMost)
            content = MathF.Max(c.MinContentMain, MathF.Min(content, c.AvailableMain));
        return MathF.Max(0, Bound(content, c.MinMain, c.MaxMain, 0));
    }

    /// <summary>
    /// The inner cross size: exact, or the lines stacked; a single line then spans the whole of it. Items
    /// measured across have already fitted into the room where they could, so their size is not cut to it.
    /// </summary>
    private float DetermineCrossSize(ref FlexContainer c)
    {
        float inner;
        if (c.CrossMode == SizeMode.Exact)
        {
            inner = c.AvailableCross;
        }
        else
        {
            var content = 0f;
            for (var i = 0; i < c.LineCount; i++)
                content += lines[c.FirstLine + i].Cross;
            content = MathF.Max(content, c.ContentCross);
            inner = MathF.Max(0, Bound(content, c.MinCross, c.MaxCross, 0));
        }
        if (!c.Wraps)
            lines[c.FirstLine].Cross = inner;
        return inner;
    }
}
