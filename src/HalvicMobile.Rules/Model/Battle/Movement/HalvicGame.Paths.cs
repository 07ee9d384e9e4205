using HalvicMobile.Model.Battle.Movement;
using HalvicMobile.Model.Catalog;

namespace HalvicMobile;

/// <summary>How far a unit may walk and which way it goes.</summary>
public sealed partial class HalvicGame
{
    /// <summary>Cheapest cost of every cell the unit can get to within the budget (below 0: its move).</summary>
    public OrderedDictionary<int, int> PathCosts(GameUnit? u, int movementBudget, bool ignoreEnemyBoundary) =>
        PathSearch.Flood(this, u, movementBudget < 0 ? u?.move ?? 0 : movementBudget, ignoreEnemyBoundary);

    /// <summary>Cells the unit may end a move on this turn, its own cell first.</summary>
    public OrderedDictionary<int, int> Reachable(GameUnit? u)
    {
        var map = PathCosts(u, -1, false);
        if (u == null || map.Count == 0)
            return map;
        var width = Width;
        var own = u.x + u.y * width;
        for (var i = map.Count - 1; i >= 0; i--)
        {
            var cell = map.GetAt(i).Key;
            if (cell == own)
                continue;
            var x = cell % width;
            var y = cell / width;
            if (At(x, y) != null || MoveOriginReserved(u, x, y))
                map.RemoveAt(i);
        }
        return map;
    }

    /// <summary>The cells the unit walks through to (x, y), start and end included; empty when unreachable.</summary>
    public List<int> MovementPath(GameUnit? u, int x, int y)
    {
        if (u == null || !OnBoard(x, y))
            return [];
        var costs = PathCosts(u, -1, false);
        return PathSearch.WalkBack(this, u, costs, x + y * Width);
    }
}
