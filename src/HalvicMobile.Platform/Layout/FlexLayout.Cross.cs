/*
 * Runs between flexing and placing, because measuring across needs the Target that
 * ResolveFlexibleLengths leaves in each LayoutItem. LayoutContainer skips it when only measuring
 * with an exact cross size. DetermineCrossSize then sums the line sizes stored here, and
 * AlignLines and AlignAcross may still adjust them for stretching.
 */
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Platform.Layout;

internal sealed partial class FlexLayout
{
    /// <summary>
    /// Each item's cross size at its flexed main size, and each line's cross size from its items. Text is
    /// measured here at its final width, so a wrapped label reports its wrapped height.
    /// </summary>
    private void MeasureCrossSizes(ref FlexContainer c)
    {
        var node = c.Node;
        for (var l = 0; l < c.LineCount; l++)
        {
            var line = lines[c.FirstLine + l];
            var cross = 0f;
            for (var i = line.First; i < line.End; i++)
            {
                var child = node[i];
                if (!InFlow(child))
                    continue;
                MeasureCrossSize(ref c, child);
                cross = MathF.Max(cross, child.LayoutItem.OuterCross);
            }
            line.Cross = cross;
        }
    }

    private void MeasureCrossSize(ref FlexContainer c, Element child)
    {
        ref var item = ref child.LayoutItem;
        var fixedCross = c.CrossSize(child.Computed).Resolve(c.DefiniteCross);
        if (!float.IsNaN(fixedCross))
        {
            item.Cross = Bound(fixedCross, item.MinCross, item.MaxCross, item.PaddingBorderCross);
            return;
        }
        // Only an unwrapped line is known to span the container already: 200 of room less margins
        // of 8 and 8 gives 184 without measuring. In a wrapping container the item is measured by
        // content first, and AlignAcross stretches it once its line's size is known.
        if (item.Stretches && !c.Wraps && c.CrossMode == SizeMode.Exact)
        {
            item.Cross = Bound(c.AvailableCross - item.MarginsCross, item.MinCross, item.MaxCross, item.PaddingBorderCross);
            return;
        }
        var (room, mode) = FitAcross(in c, in item, (child.GrowsUnbounded & c.CrossAxis) != 0);
        // In a row FitAcross leaves the height free, so it is not definite for percentages.
        var size = c.Row
            ? Compute(child, item.Target, room, SizeMode.Exact, mode, c.DefiniteWidth, c.DefiniteHeight, false, false)
            : Compute(child, room, item.Target, mode, SizeMode.Exact, c.DefiniteWidth, c.DefiniteHeight, HeightDefinite(in c, in item), false);
        item.Cross = Bound(c.Row ? size.Y : size.X, item.MinCross, item.MaxCross, item.PaddingBorderCross);
    }
}
