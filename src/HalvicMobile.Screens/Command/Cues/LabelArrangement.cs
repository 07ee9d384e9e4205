using System.Numerics;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Command.Cues;

/// <summary>
/// Moves the board's text labels (mission markers, recon markers, reinforcement warnings) off figures,
/// each other and the controls over the map, by a greedy search over translations ranked by a cost. A
/// label keeps its layout position and text; only its translate changes. World rectangles throughout.
/// </summary>
internal sealed partial class LabelArrangement(Element board, Element viewport, int rows)
{
    /// <summary>The weights rank the concerns: a placed label or an overlay, then leaving the band, then a figure, then distance.</summary>
    private const float OverlayCost = 100000;
    private const float BandCost = 5000;
    private const float FigureCost = 1000;
    private const float DistanceCost = 0.01f;
    private const float Gap = 3;
    private const float Inset = 2;

    private static readonly string[] LabelClasses = ["play-marker", "recon-marker", "reinforcement-warning"];
    private static readonly string[] FigureClasses = ["character-sprite", "character-status", "character-selection-mark", "play-selected"];
    private static readonly string[] OverlayNames = ["commander-overview-touch", "commander-overview-toggle"];

    /// <summary>The height of one board cell on screen, the search's step.</summary>
    private float Cell => board.WorldBound.Height / Math.Max(1, rows);

    private Element? Status => board.Panel?.Root.Q(className: "play-status");

    /// <summary>Places every displayed label, warnings last; returns false when the board is not on screen.</summary>
    public bool Arrange()
    {
        if (board.Panel is null || !(board.WorldBound.Width > 1))
            return false;
        var view = viewport.WorldBound;
        var band = ReadableBounds();
        var fixedRects = FixedRectangles();
        var obstacles = OverlayObstacles();
        var labels = board.Query().Where(IsLabel).OrderBy(l => l.HasClass("reinforcement-warning") ? 1 : 0).ToList();
        var c = Cell;
        foreach (var label in labels)
        {
            label.Style.Translate = (0, 0);
            var parent = label.Parent!;
            var anchor = parent.LocalToWorld(label.Layout.Position);
            var size = label.WorldBound.Size;
            if (!(size.X > 1 && size.Y > 1))
                continue;
            var best = Place(anchor, size, Candidates(anchor, size, c, view, obstacles), band, view, fixedRects, obstacles);
            var local = parent.WorldToLocal(best.Position) - parent.WorldToLocal(anchor);
            label.Style.Translate = (local.X, local.Y);
            obstacles.Add(best);
        }
        return true;
    }

    private static bool IsLabel(Element e) => LabelClasses.Any(e.HasClass) && e.Computed.Display != Display.None;

    /// <summary>The viewport, above the status bar when the bar is shown over it.</summary>
    private Rect ReadableBounds()
    {
        var view = viewport.WorldBound;
        if (Status is { } status && status.Computed.Display != Display.None && status.WorldBound is var s && s.Overlaps(view) && s.Top > view.Top)
            return Rect.FromEdges(view.Left, view.Top, view.Right, MathF.Min(view.Bottom, s.Top - Inset));
        return view;
    }

    private List<Rect> FixedRectangles()
    {
        var rects = board.Query().Where(e => FigureClasses.Any(e.HasClass)).Select(e => e.WorldBound).Where(r => r.Width > 1 && r.Height > 1).ToList();
        if (Status?.WorldBound is { Height: > 1 } status)
            rects.Add(status);
        return rects;
    }

    /// <summary>The controls floating over the map: the hold progress and the overview's touch area and toggle.</summary>
    private List<Rect> OverlayObstacles()
    {
        var found = new List<Element?> { viewport.Q(className: "hold-progress") };
        found.AddRange(OverlayNames.Select(name => board.Panel?.Root.Q(name)));
        return [.. found.OfType<Element>().Where(e => e.IsShownInHierarchy && e.Computed.Display != Display.None)
            .Select(e => e.WorldBound).Where(r => r.Width > 1 && r.Height > 1)];
    }

    private static bool InView(Vector2 a, Rect view) => a.X >= view.Left && a.Y >= view.Top && a.X < view.Right && a.Y < view.Bottom;

    /// <summary>Near offsets first, then whole cells around, then the spots just beside each obstacle.</summary>
    private static IEnumerable<Vector2> Candidates(Vector2 anchor, Vector2 size, float c, Rect view, List<Rect> obstacles)
    {
        ReadOnlySpan<Vector2> near = [new(0, 0), new(0, 1), new(0, -1), new(0, 2), new(0, -2), new(1, 1), new(-1, 1), new(0, 3), new(0, -3)];
        var list = new List<Vector2>(9 + 120 + (9 * obstacles.Count));
        foreach (var n in near)
            list.Add(n * c);
        for (var j = -5; j <= 5; j++)
        {
            for (var k = -5; k <= 5; k++)
            {
                if (j != 0 || k != 0)
                    list.Add(new Vector2(k * c, j * c));
            }
        }
        if (!InView(anchor, view))
            return list;
        var reach = MathF.Max(1.5f * size.X, 3 * size.Y);
        foreach (var q in obstacles.ToList())
        {
            foreach (var x in (ReadOnlySpan<float>)[anchor.X, q.Left - size.X - Gap, q.Right + Gap])
            {
                foreach (var y in (ReadOnlySpan<float>)[anchor.Y, q.Top - size.Y - Gap, q.Bottom + Gap])
                {
                    var offset = new Vector2(x - anchor.X, y - anchor.Y);
                    if (offset.Length() <= reach)
                        list.Add(offset);
                }
            }
        }
        return list;
    }

    /// <summary>The cheapest candidate rectangle; of equals the earliest, and a free spot ends the scan.</summary>
    private static Rect Place(Vector2 a, Vector2 size, IEnumerable<Vector2> candidates, Rect band, Rect view, List<Rect> fixedRects, List<Rect> obstacles)
    {
        var (w, h) = (size.X, size.Y);
        var bestCost = float.MaxValue;
        var best = new Rect(a.X, a.Y, w, h);
        var clampX = band.Left <= a.X && a.X <= band.Right;
        var clampY = InView(a, view) && band.Height >= h + 4;
        var inBand = band.Top <= a.Y && a.Y <= band.Bottom;
        foreach (var offset in candidates)
        {
            var x = a.X + offset.X;
            if (clampX)
                x = Math.Clamp(x, band.Left + Inset, MathF.Max(band.Left + Inset, band.Right - w - Inset));
            var y = a.Y + offset.Y;
            if (clampY)
                y = Math.Clamp(y, band.Top + Inset, band.Bottom - h - Inset);
            var rect = new Rect(x, y, w, h);
            var cost = DistanceCost * Vector2.Distance(a, rect.Position);
            cost += OverlapCost(rect, fixedRects, FigureCost) + OverlapCost(rect, obstacles, OverlayCost);
            if (inBand && (y < band.Top || y + h > band.Bottom))
                cost += BandCost;
            if (cost < bestCost)
                (bestCost, best) = (cost, rect);
            if (cost == 0)
                break;
        }
        return best;
    }

    /// <summary>Each overlapped rectangle costs its weight plus the horizontal length of the overlap.</summary>
    private static float OverlapCost(Rect r, List<Rect> rects, float weight)
    {
        var cost = 0f;
        foreach (var q in rects)
        {
            if (r.Overlaps(q))
                cost += weight + (MathF.Min(r.Right, q.Right) - MathF.Max(r.Left, q.Left));
        }
        return cost;
    }
}
