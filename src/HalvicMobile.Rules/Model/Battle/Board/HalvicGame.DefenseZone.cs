using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;

namespace HalvicMobile;

/// <summary>The defended rectangle of zone-defence stages and the enemy's cost field toward it.</summary>
public sealed partial class HalvicGame
{
    public bool IsZoneDefense =>
        Stage.goal == BattleGoal.HoldZone && Stage.defenseZone is { width: > 0, height: > 0 };

    public bool InDefenseZone(int x, int y)
    {
        if (!IsZoneDefense)
            return false;
        var zone = Stage.defenseZone!;
        return x >= zone.x && x < zone.x + zone.width && y >= zone.y && y < zone.y + zone.height;
    }

    /// <summary>
    /// Cost of walking from each cell into the zone, as the enemy would: the step into a cell costs what
    /// entering the cell nearer the zone costs. Units never block it; cells that cannot reach the zone are absent.
    /// </summary>
    public Dictionary<int, int> DefenseDistances(GameUnit enemy)
    {
        var costs = new Dictionary<int, int>();
        if (!IsZoneDefense)
            return costs;
        var zone = Stage.defenseZone!;
        var width = Width;
        var open = new List<int>();
        var inOpen = new HashSet<int>();
        for (var y = Math.Max(0, zone.y); y < Math.Min(Height, zone.y + zone.height); y++)
        {
            for (var x = Math.Max(0, zone.x); x < Math.Min(width, zone.x + zone.width); x++)
            {
                if (Cost(enemy, x, y) >= TerrainLetter.Impassable)
                    continue;
                var cell = x + y * width;
                costs[cell] = 0;
                open.Add(cell);
                inOpen.Add(cell);
            }
        }
        Span<int> neighbours = stackalloc int[4];
        while (open.Count > 0)
        {
            var pick = 0;
            for (var i = 1; i < open.Count; i++)
            {
                var a = costs[open[i]];
                var b = costs[open[pick]];
                if (a < b || (a == b && open[i] < open[pick]))
                    pick = i;
            }
            var current = open[pick];
            open.RemoveAt(pick);
            inOpen.Remove(current);
            var cx = current % width;
            var cy = current / width;
            var step = Cost(enemy, cx, cy);
            var count = NeighborCells(cx, cy, neighbours);
            for (var i = 0; i < count; i++)
            {
                var n = neighbours[i];
                if (Cost(enemy, n % width, n / width) >= TerrainLetter.Impassable)
                    continue;
                var candidate = costs[current] + step;
                if (costs.TryGetValue(n, out var known) && candidate >= known)
                    continue;
                costs[n] = candidate;
                if (inOpen.Add(n))
                    open.Add(n);
            }
        }
        return costs;
    }
}
