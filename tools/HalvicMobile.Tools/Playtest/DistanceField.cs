using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;

namespace HalvicMobile.Tools.Playtest;

/// <summary>
/// Walking cost from every cell to the nearest of some goal cells for one unit, with the engine's own
/// terrain costs and ignoring other units: a reverse search, so the cost of entering each cell counts.
/// </summary>
public sealed class DistanceField
{
    /// <summary>Cost of a cell from which no goal can be walked to.</summary>
    public const int Unreachable = int.MaxValue / 4;

    private readonly int[] costs;
    private readonly int width;

    public DistanceField(HalvicGame game, GameUnit unit, IEnumerable<(int X, int Y)> goals)
    {
        width = game.Width;
        costs = new int[width * game.Height];
        Array.Fill(costs, Unreachable);
        var open = new PriorityQueue<int, int>();
        foreach (var (x, y) in goals)
        {
            if (!game.OnBoard(x, y))
                continue;
            costs[x + y * width] = 0;
            open.Enqueue(x + y * width, 0);
        }
        while (open.TryDequeue(out var cell, out var cost))
        {
            if (cost > costs[cell])
                continue;
            var enter = game.Cost(unit, cell % width, cell / width);
            // A goal cell the unit cannot enter (water beside a node) is no place to walk from.
            if (enter >= TerrainLetter.Impassable)
                continue;
            foreach (var next in game.Neighbors(cell % width, cell / width))
            {
                var through = cost + enter;
                if (through < costs[next])
                {
                    costs[next] = through;
                    open.Enqueue(next, through);
                }
            }
        }
    }

    public int this[int x, int y] => costs[x + y * width];

    public int At(int cell) => costs[cell];
}
