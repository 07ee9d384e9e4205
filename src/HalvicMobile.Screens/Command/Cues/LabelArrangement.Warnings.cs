/*
 * Settles the reinforcement warnings once the main arrangement has placed the markers, whose world
 * rectangles it takes as fixed obstacles. For each warning it tries whole-cell shifts from where
 * the label now stands, scores them by distance, overlaps and leaving the readable band, and adds
 * the cheapest to the label's translate. Each chosen rectangle joins the obstacles, so later
 * warnings avoid earlier ones.
 */
using System.Numerics;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Command.Cues;

internal sealed partial class LabelArrangement
{
    /// <summary>
    /// Distance adds only 0.01 per unit, so one overlap outweighs a long shift, while leaving the
    /// band costs as much as ten overlaps.
    /// </summary>
    private const float MarkerCost = 10000;
    private const float OutOfBandCost = 100000;
    private const int WarningReach = 8;

    /// <summary>
    /// A second pass for the reinforcement warnings once the markers have settled: every overlap counts the
    /// same, and staying inside the band matters more than any overlap.
    /// </summary>
    public void ResolveWarnings()
    {
        if (board.Panel is null)
            return;
        var view = viewport.WorldBound;
        var shown = board.Query().Where(IsLabel).ToList();
        var taken = shown.Where(l => l.HasClass("play-marker") || l.HasClass("recon-marker")).Select(l => l.WorldBound).ToList();
        if (Status is { } status)
            taken.Add(status.WorldBound);
        taken.AddRange(OverlayObstacles());
        var c = Cell;
        var band = ReadableBounds();
        var inner = Rect.FromEdges(band.Left + Inset, band.Top + Inset, band.Right - Inset, band.Bottom - Inset);
        foreach (var label in shown.Where(l => l.HasClass("reinforcement-warning")))
        {
            var current = label.WorldBound;
            // A warning wholly outside the viewport pays nothing for the band, so it isn't pulled
            // back into view.
            var guardBand = current.Overlaps(view);
            var bestCost = float.MaxValue;
            var best = current;
            for (var dy = -WarningReach; dy <= WarningReach; dy++)
            {
                for (var dx = -WarningReach; dx <= WarningReach; dx++)
                {
                    var rect = current.Offset(dx * c, dy * c);
                    var cost = DistanceCost * Vector2.Distance(current.Position, rect.Position) + (taken.Count(rect.Overlaps) * MarkerCost);
                    if (guardBand && (rect.Left < inner.Left || rect.Right > inner.Right || rect.Top < inner.Top || rect.Bottom > inner.Bottom))
                        cost += OutOfBandCost;
                    if (cost < bestCost)
                        (bestCost, best) = (cost, rect);
                }
            }
            var parent = label.Parent!;
            // Subtracting two converted points leaves a pure shift in the parent's units. It is
            // added to the present translate because the current world rectangle already includes
            // that.
            var move = parent.WorldToLocal(best.Position) - parent.WorldToLocal(current.Position);
            var translate = label.Style.Translate ?? (0, 0);
            label.Style.Translate = (translate.X.Value + move.X, translate.Y.Value + move.Y);
            taken.Add(best);
        }
    }
}
