using System.Numerics;
using HalvicMobile.Battlefield.Board;
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Battlefield;

internal sealed partial class BattlePage
{
    /// <summary>A figure reaches this far beside its cell and above it, in cells, and a little below.</summary>
    private const float FigureSide = 0.095f;
    private const float FigureAbove = 0.28f;
    private const float FigureBelow = 0.1f;

    /// <summary>The marker dialogs taps may open; without them every tap goes to its cell.</summary>
    public IMarkerDialogs? Markers { get; set; }

    /// <summary>The viewport's cell callback: the cell's centre.</summary>
    public void MapTap(int x, int y) => MapPoint(x + 0.5f, y + 0.5f);

    /// <summary>
    /// Decides what a tap at a fractional cell point means: a marker label seen under it, a mission node, a
    /// recon area, a figure standing over the point (figures are taller than their cell), or the cell itself.
    /// </summary>
    public void MapPoint(float px, float py)
    {
        if (ui.Field.movementBusy || ui.Camera.cameraBusy)
            return;
        var game = ui.Game;
        var recon = game.State.stage == BoardTiles.ReconStage;
        if (string.IsNullOrEmpty(ui.Action) && Viewport is { } viewport && LabelUnder(viewport, px, py) is { } node)
        {
            var opened = recon ? Markers?.TryReconMarkerLabel(node.x, node.y) : Markers?.TryMissionMarkerLabel(node.x, node.y);
            if (opened == true)
                return;
        }
        int cx = (int)MathF.Floor(px), cy = (int)MathF.Floor(py);
        if (!recon && Markers?.TryMissionMarker(cx, cy) == true)
            return;
        if (recon && game.Stage.goal == BattleGoal.Recon && !ReachableMove(cx, cy) && ReconNodeAt(px, py) is { } area && Markers?.TryReconMarker(area.x, area.y) == true)
            return;
        if (ui.Action != PendingAction.Move && game.At(cx, cy) is null && FigureAt(px, py) is { } unit)
            (cx, cy) = (unit.x, unit.y);
        Tile?.Invoke(cx, cy);
    }

    /// <summary>The living unit whose figure box holds the point, nearest by its cell centre, the lower one on a tie.</summary>
    public GameUnit? FigureAt(float px, float py)
    {
        GameUnit? best = null;
        var bestDistance = float.MaxValue;
        foreach (var unit in ui.Game.State.units)
        {
            if (!unit.Alive || px < unit.x - FigureSide || px > unit.x + 1 + FigureSide || py < unit.y - FigureAbove || py > unit.y + 1 + FigureBelow)
                continue;
            var distance = Vector2.DistanceSquared(new Vector2(px, py), new Vector2(unit.x + 0.5f, unit.y + 0.5f));
            if (distance < bestDistance || (distance == bestDistance && unit.y > best!.y))
                (best, bestDistance) = (unit, distance);
        }
        return best;
    }

    /// <summary>The node of the last shown marker label whose box holds the point on screen.</summary>
    private GameNode? LabelUnder(BattleMapViewport viewport, float px, float py)
    {
        var board = viewport.Board;
        var game = ui.Game;
        var point = board.LocalToWorld(new Vector2(px * board.Layout.Width / game.Width, py * board.Layout.Height / game.Height));
        return board.Query<Label>().LastOrDefault(label => label.UserData is GameNode && label.Computed.Display != Display.None && Contains(label.WorldBound, point))?.UserData as GameNode;
    }

    private static bool Contains(HalvicMobile.Platform.Rect r, Vector2 p) => p.X >= r.Left && p.X < r.Right && p.Y >= r.Top && p.Y < r.Bottom;

    private bool ReachableMove(int cx, int cy)
    {
        var game = ui.Game;
        return ui.Action == PendingAction.Move && game.Selected is { } unit && game.Reachable(unit).ContainsKey(cx + (cy * game.Width));
    }

    /// <summary>
    /// The first recon node whose area holds the point: its cell row, a cell either side, two on the left near
    /// the right edge. A unit on that node's cell makes the dialog decline; the next node is not tried.
    /// </summary>
    private GameNode? ReconNodeAt(float px, float py)
    {
        var game = ui.Game;
        return (game.Stage.nodes ?? []).FirstOrDefault(n =>
            py >= n.y && py <= n.y + 1 && px <= n.x + 1 && px >= n.x - (n.x >= game.Width - 3 ? 2 : 1));
    }
}
