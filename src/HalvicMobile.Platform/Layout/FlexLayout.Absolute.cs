using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Platform.Layout;

internal sealed partial class FlexLayout
{
    /// <summary>
    /// Children taken out of flow, placed against the container's padding box by their offsets. Left plus right
    /// (or top plus bottom) with an auto size stretches them between; an auto width fits the room, an auto
    /// height takes the content. An axis without offsets keeps the place a lone flex item would have.
    /// </summary>
    private void PlaceAbsoluteChildren(ref FlexContainer c)
    {
        var node = c.Node;
        for (var i = 0; i < node.ChildCount; i++)
        {
            var child = node[i];
            if (child.Computed.Display != Display.None && child.Computed.Position == Position.Absolute)
                PlaceAbsolute(in c, child);
        }
    }

    private void PlaceAbsolute(in FlexContainer c, Element child)
    {
        var s = child.Computed;
        var border = Edges.Border(c.Style);
        var innerWidth = c.Row ? c.InnerMain : c.InnerCross;
        var innerHeight = c.Row ? c.InnerCross : c.InnerMain;
        var outerWidth = innerWidth + c.PaddingBorder.Horizontal;
        var outerHeight = innerHeight + c.PaddingBorder.Vertical;
        var blockWidth = outerWidth - border.Horizontal;
        var blockHeight = outerHeight - border.Vertical;

        var m = Edges.Margins(s, blockWidth);
        var pb = Edges.PaddingBorder(s, blockWidth);
        var bounds = OwnBounds.Of(s, blockWidth, blockHeight);
        var left = s.Left.Resolve(blockWidth);
        var right = s.Right.Resolve(blockWidth);
        var top = s.Top.Resolve(blockHeight);
        var bottom = s.Bottom.Resolve(blockHeight);

        var width = Between(s.Width.Resolve(blockWidth), left, right, blockWidth - m.Horizontal);
        var height = Between(s.Height.Resolve(blockHeight), top, bottom, blockHeight - m.Vertical);
        if (!float.IsNaN(width))
            width = Bound(width, bounds.MinWidth, bounds.MaxWidth, pb.Horizontal);
        if (!float.IsNaN(height))
            height = Bound(height, bounds.MinHeight, bounds.MaxHeight, pb.Vertical);
        var heightDefinite = !float.IsNaN(height);
        if (float.IsNaN(width) || float.IsNaN(height))
        {
            var room = MathF.Max(0, blockWidth - Or0(left) - Or0(right) - m.Horizontal);
            var size = Compute(child,
                float.IsNaN(width) ? room : width, height,
                float.IsNaN(width) ? SizeMode.AtMost : SizeMode.Exact,
                float.IsNaN(height) ? SizeMode.Undefined : SizeMode.Exact,
                blockWidth, blockHeight, true, false);
            width = float.IsNaN(width) ? size.X : width;
            height = float.IsNaN(height) ? size.Y : height;
        }
        Compute(child, width, height, SizeMode.Exact, SizeMode.Exact, blockWidth, blockHeight, heightDefinite, true);

        var x = !float.IsNaN(left) ? border.Left + left + m.Left
            : !float.IsNaN(right) ? outerWidth - border.Right - right - m.Right - width
            : StaticPosition(in c, s, horizontal: true, width, m.Left, m.Right);
        var y = !float.IsNaN(top) ? border.Top + top + m.Top
            : !float.IsNaN(bottom) ? outerHeight - border.Bottom - bottom - m.Bottom - height
            : StaticPosition(in c, s, horizontal: false, height, m.Top, m.Bottom);
        child.PendingLayout = new Rect(x, y, width, height);
    }

    /// <summary>A size given outright, or the room between two offsets when both are set; NaN when auto.</summary>
    private static float Between(float size, float start, float end, float room) =>
        !float.IsNaN(size) || float.IsNaN(start) || float.IsNaN(end) ? size : room - start - end;

    private static float Or0(float value) => float.IsNaN(value) ? 0 : value;

    /// <summary>
    /// Where an absolute child without offsets on an axis sits: aligned in the content box as if it were the
    /// container's only item, by justify-content along the main axis and align-self across.
    /// </summary>
    private static float StaticPosition(in FlexContainer c, ComputedStyle s, bool horizontal, float size, float marginStart, float marginEnd)
    {
        var start = horizontal ? c.PaddingBorder.Left : c.PaddingBorder.Top;
        var inner = horizontal == c.Row ? c.InnerMain : c.InnerCross;
        var free = inner - size - marginStart - marginEnd;
        float fraction;
        if (horizontal == c.Row)
        {
            fraction = c.Style.JustifyContent switch
            {
                Styles.Justify.FlexEnd => 1,
                Styles.Justify.Center or Styles.Justify.SpaceAround or Styles.Justify.SpaceEvenly => 0.5f,
                _ => 0,
            };
            if (c.Reverse)
                fraction = 1 - fraction;
        }
        else
        {
            fraction = AlignOf(in c, s) switch
            {
                Align.FlexEnd => 1,
                Align.Center => 0.5f,
                _ => 0,
            };
            if (c.WrapReverse)
                fraction = 1 - fraction;
        }
        return start + marginStart + (free * fraction);
    }
}
