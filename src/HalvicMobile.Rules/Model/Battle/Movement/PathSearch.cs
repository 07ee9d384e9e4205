using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;

namespace HalvicMobile.Model.Battle.Movement;

/// <summary>
/// The cheapest-cost flood from a unit's cell. The open list is scanned, not heaped: the entry taken is
/// the cheapest, and among equals the one appended first, and the reach map records cells in the order
/// they first got a cost. The enemy phase breaks ties by that order, so both orders are part of the rules.
/// </summary>
public static class PathSearch
{
    public static OrderedDictionary<int, int> Flood(HalvicGame game, GameUnit? u, int budget, bool ignoreEnemyBoundary)
    {
        var costs = new OrderedDictionary<int, int>();
        if (u is not { Alive: true })
            return costs;
        var width = game.Width;
        var cellCount = width * game.Height;
        if (!game.OnBoard(u.x, u.y))
            return costs;
        var hostile = HostileCells(game, u, width, cellCount, out var hostileNear);
        var start = u.x + u.y * width;
        costs.Add(start, 0);
        var open = new List<int> { start };
        var inOpen = new bool[cellCount];
        inOpen[start] = true;
        Span<int> neighbours = stackalloc int[4];
        while (open.Count > 0)
        {
            var pick = 0;
            var pickCost = costs[open[0]];
            for (var i = 1; i < open.Count; i++)
            {
                var c = costs[open[i]];
                if (c < pickCost)
                {
                    pick = i;
                    pickCost = c;
                }
            }
            var cell = open[pick];
            open.RemoveAt(pick);
            inOpen[cell] = false;
            // A unit must stop beside an enemy; only the start cell lets it walk away again.
            if (!ignoreEnemyBoundary && cell != start && hostileNear[cell])
                continue;
            var count = game.NeighborCells(cell % width, cell / width, neighbours);
            for (var i = 0; i < count; i++)
            {
                var n = neighbours[i];
                if (hostile[n])
                    continue;
                var g = pickCost + game.Cost(u, n % width, n / width);
                if (g > budget || (costs.TryGetValue(n, out var known) && known <= g))
                    continue;
                costs[n] = g;
                if (!inOpen[n])
                {
                    inOpen[n] = true;
                    open.Add(n);
                }
            }
        }
        return costs;
    }

    /// <summary>Cells held by a living unit of another side, and the cells orthogonally next to one.</summary>
    private static bool[] HostileCells(HalvicGame game, GameUnit u, int width, int cellCount, out bool[] near)
    {
        var hostile = new bool[cellCount];
        near = new bool[cellCount];
        Span<int> neighbours = stackalloc int[4];
        foreach (var other in game.State.units)
        {
            if (!other.Alive || other.team == u.team || !game.OnBoard(other.x, other.y))
                continue;
            // Blocking follows the first living unit on the cell, as the cell lookup does.
            if (game.At(other.x, other.y) is { } first && first.team != u.team)
                hostile[other.x + other.y * width] = true;
            var count = game.NeighborCells(other.x, other.y, neighbours);
            for (var i = 0; i < count; i++)
                near[neighbours[i]] = true;
        }
        return hostile;
    }

    /// <summary>
    /// Walks back from the target along cells whose cost plus the step equals the target's cost, taking the
    /// first such neighbour each time. Empty when the target is not in the map or the walk breaks off.
    /// </summary>
    public static List<int> WalkBack(HalvicGame game, GameUnit u, OrderedDictionary<int, int> costs, int target)
    {
        var width = game.Width;
        var start = u.x + u.y * width;
        if (!costs.TryGetValue(target, out _))
            return [];
        if (target == start)
            return [target];
        var path = new List<int> { target };
        var current = target;
        Span<int> neighbours = stackalloc int[4];
        // Every step lowers the cost by at least one, so the walk ends within the board's cell count.
        for (var guard = 0; guard <= width * game.Height; guard++)
        {
            var step = game.Cost(u, current % width, current / width);
            var count = game.NeighborCells(current % width, current / width, neighbours);
            var next = -1;
            for (var i = 0; i < count; i++)
            {
                var n = neighbours[i];
                if (costs.TryGetValue(n, out var c) && c + step == costs[current])
                {
                    next = n;
                    break;
                }
            }
            if (next < 0)
                return [];
            path.Add(next);
            if (next == start)
            {
                path.Reverse();
                return path;
            }
            current = next;
        }
        return [];
    }
}
