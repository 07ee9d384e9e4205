using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Platform.Layout;

internal sealed partial class FlexLayout
{
    private const float ViolationTolerance = 0.0001f;

    /// <summary>
    /// Grows or shrinks the items of a line to fill the container's inner main size. Items that hit their min
    /// or max are frozen there and the rest share what is left, until nothing moves. Shrinking is weighted by
    /// each item's content-box basis, so a large item gives up more than a small one.
    /// </summary>
    private static void ResolveFlexibleLengths(ref FlexContainer c, FlexLine line)
    {
        var node = c.Node;
        var asked = 0f;
        for (var i = line.First; i < line.End; i++)
        {
            if (InFlow(node[i]))
                asked += node[i].LayoutItem.OuterHypothetical;
        }
        var growing = asked < c.InnerMain;
        var initialFree = c.InnerMain;
        for (var i = line.First; i < line.End; i++)
        {
            if (!InFlow(node[i]))
                continue;
            ref var item = ref node[i].LayoutItem;
            var factor = growing ? item.Grow : item.Shrink;
            item.Frozen = factor <= 0 || (growing ? item.Basis > item.Hypothetical : item.Basis < item.Hypothetical);
            item.Target = item.Frozen ? item.Hypothetical : item.Basis;
            initialFree -= item.OuterTarget;
        }

        for (var round = 0; round <= line.ItemCount; round++)
        {
            if (!DistributeFreeSpace(node, line, growing, c.InnerMain, initialFree))
                break;
        }
    }

    /// <summary>One round: share the free space among unfrozen items, clamp them, freeze the violators.</summary>
    private static bool DistributeFreeSpace(Element node, FlexLine line, bool growing, float innerMain, float initialFree)
    {
        var free = innerMain;
        var factors = 0f;
        var scaledShrink = 0f;
        var unfrozen = 0;
        for (var i = line.First; i < line.End; i++)
        {
            if (!InFlow(node[i]))
                continue;
            ref var item = ref node[i].LayoutItem;
            if (item.Frozen)
            {
                free -= item.OuterTarget;
                continue;
            }
            unfrozen++;
            free -= item.Basis + item.MarginsMain;
            factors += growing ? item.Grow : item.Shrink;
            scaledShrink += item.Shrink * (item.Basis - item.PaddingBorderMain);
        }
        if (unfrozen == 0)
            return false;
        // Factors that add up to less than one take only that share of the space.
        if (factors < 1 && MathF.Abs(initialFree * factors) < MathF.Abs(free))
            free = initialFree * factors;

        var violation = 0f;
        for (var i = line.First; i < line.End; i++)
        {
            if (!InFlow(node[i]))
                continue;
            ref var item = ref node[i].LayoutItem;
            if (item.Frozen)
                continue;
            var target = item.Basis;
            if (growing && factors > 0)
                target += free * item.Grow / factors;
            else if (!growing && scaledShrink > 0)
                target += free * item.Shrink * (item.Basis - item.PaddingBorderMain) / scaledShrink;
            item.Target = Bound(target, item.MinMain, item.MaxMain, item.PaddingBorderMain);
            item.Violation = item.Target - target;
            violation += item.Violation;
        }

        for (var i = line.First; i < line.End; i++)
        {
            if (!InFlow(node[i]))
                continue;
            ref var item = ref node[i].LayoutItem;
            if (item.Frozen)
                continue;
            item.Frozen = MathF.Abs(violation) < ViolationTolerance
                || (violation > 0 ? item.Violation > 0 : item.Violation < 0);
        }
        return true;
    }
}
