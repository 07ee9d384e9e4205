using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Platform.Layout;

internal sealed partial class FlexLayout
{
    /// <summary>
    /// Spreads the lines of a wrapping container across it by align-content. The distributing values fall back
    /// to the start when the lines overflow, as their safe forms do; center and end overflow both ways.
    /// </summary>
    private void AlignLines(ref FlexContainer c)
    {
        if (!c.Wraps)
        {
            lines[c.FirstLine].CrossPos = 0;
            return;
        }
        var used = 0f;
        for (var i = 0; i < c.LineCount; i++)
            used += lines[c.FirstLine + i].Cross;
        var free = c.InnerCross - used;
        var n = c.LineCount;
        var (lead, between, extra) = c.Style.AlignContent switch
        {
            Align.FlexEnd => (free, 0f, 0f),
            Align.Center => (free / 2, 0f, 0f),
            Align.Stretch when free > 0 => (0f, 0f, free / n),
            Align.SpaceBetween when free > 0 && n > 1 => (0f, free / (n - 1), 0f),
            Align.SpaceAround when free > 0 => (free / (2 * n), free / n, 0f),
            _ => (0f, 0f, 0f),
        };
        var pos = lead;
        for (var i = 0; i < n; i++)
        {
            var line = lines[c.FirstLine + i];
            line.Cross += extra;
            line.CrossPos = pos;
            pos += line.Cross + between;
        }
    }

    /// <summary>Places each line's items along it and across it, then lays each out at its final size.</summary>
    private void PlaceItems(ref FlexContainer c)
    {
        for (var i = 0; i < c.LineCount; i++)
            PlaceLine(ref c, lines[c.FirstLine + i]);
    }

    private void PlaceLine(ref FlexContainer c, FlexLine line)
    {
        var node = c.Node;
        var free = c.InnerMain;
        var autoMargins = 0;
        for (var i = line.First; i < line.End; i++)
        {
            if (!InFlow(node[i]))
                continue;
            ref var item = ref node[i].LayoutItem;
            free -= item.OuterTarget;
            autoMargins += (item.AutoMainStart ? 1 : 0) + (item.AutoMainEnd ? 1 : 0);
        }
        // Auto margins take positive free space before justify-content sees any.
        var autoShare = free > 0 && autoMargins > 0 ? free / autoMargins : 0;
        var (lead, between) = autoShare > 0 ? (0f, 0f) : Justify(c.Style.JustifyContent, free, line.ItemCount);

        var pos = lead;
        for (var i = line.First; i < line.End; i++)
        {
            var child = node[i];
            if (!InFlow(child))
                continue;
            ref var item = ref child.LayoutItem;
            pos += item.MarginMainStart + (item.AutoMainStart ? autoShare : 0);
            item.MainPos = pos;
            pos += item.Target + item.MarginMainEnd + (item.AutoMainEnd ? autoShare : 0) + between;
            AlignAcross(in c, line, child, ref item);
            LayOutItem(in c, child, in item);
        }
    }

    private static (float Lead, float Between) Justify(Justify justify, float free, int count) => justify switch
    {
        Styles.Justify.FlexEnd => (free, 0),
        Styles.Justify.Center => (free / 2, 0),
        Styles.Justify.SpaceBetween when free > 0 && count > 1 => (0, free / (count - 1)),
        Styles.Justify.SpaceAround when free > 0 => (free / (2 * count), free / count),
        Styles.Justify.SpaceEvenly when free > 0 => (free / (count + 1), free / (count + 1)),
        _ => (0, 0),
    };

    /// <summary>Stretches the item to its line or aligns it there by auto margins or align-self.</summary>
    private static void AlignAcross(in FlexContainer c, FlexLine line, Element child, ref FlexItem item)
    {
        if (item.Stretches)
            item.Cross = Bound(line.Cross - item.MarginsCross, item.MinCross, item.MaxCross, item.PaddingBorderCross);
        var free = line.Cross - item.OuterCross;
        float offset;
        if (item.AutoCrossStart || item.AutoCrossEnd)
            offset = free <= 0 || !item.AutoCrossStart ? 0 : item.AutoCrossEnd ? free / 2 : free;
        else
            offset = AlignOf(in c, child.Computed) switch
            {
                Align.FlexEnd => free,
                Align.Center => free / 2,
                _ => 0,
            };
        item.CrossPos = line.CrossPos + item.MarginCrossStart + offset;
    }

    /// <summary>Lays the item out at its final size and maps its logical position back onto x and y.</summary>
    private void LayOutItem(in FlexContainer c, Element child, in FlexItem item)
    {
        var width = c.Row ? item.Target : item.Cross;
        var height = c.Row ? item.Cross : item.Target;
        Compute(child, width, height, SizeMode.Exact, SizeMode.Exact, c.DefiniteWidth, c.DefiniteHeight, HeightDefinite(in c, in item), true);
        var main = c.Reverse ? c.InnerMain - item.MainPos - item.Target : item.MainPos;
        var cross = c.WrapReverse ? c.InnerCross - item.CrossPos - item.Cross : item.CrossPos;
        child.PendingLayout = c.Row
            ? new Rect(c.PaddingBorder.Left + main, c.PaddingBorder.Top + cross, width, height)
            : new Rect(c.PaddingBorder.Left + cross, c.PaddingBorder.Top + main, width, height);
    }
}
