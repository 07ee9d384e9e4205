using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;

namespace HalvicMobile;

/// <summary>Line of sight and reach.</summary>
public sealed partial class HalvicGame
{
    /// <summary>
    /// Integer line from a's cell to b's: every cell after the start, b's included, is looked at;
    /// obstacles block, and so does a gate until it is opened. Not symmetric: the line is walked from a.
    /// </summary>
    public bool ClearShot(GameUnit a, GameUnit b) => ClearLine(a.x, a.y, b.x, b.y);

    internal bool ClearLine(int fromX, int fromY, int toX, int toY)
    {
        var dx = Math.Abs(toX - fromX);
        var dy = Math.Abs(toY - fromY);
        var sx = fromX < toX ? 1 : -1;
        var sy = fromY < toY ? 1 : -1;
        var err = dx - dy;
        var x = fromX;
        var y = fromY;
        while (x != toX || y != toY)
        {
            var e2 = 2 * err;
            if (e2 > -dy)
            {
                err -= dy;
                x += sx;
            }
            if (e2 < dx)
            {
                err += dx;
                y += sy;
            }
            var letter = Terrain(x, y);
            if (letter == TerrainLetter.Obstacle || (letter == TerrainLetter.Gate && !Has(StageFlags.Gate)))
                return false;
        }
        return true;
    }

    /// <summary>a could strike the cell now: reach first, then sight.</summary>
    public bool CanAttackCell(GameUnit? a, int x, int y)
    {
        if (a is not { Alive: true } || a.attack <= 0 || !OnBoard(x, y))
            return false;
        if (IsHwacha(a))
            return HwachaAimValid(a, x, y);
        var dx = Math.Abs(a.x - x);
        var dy = Math.Abs(a.y - y);
        if (dx + dy <= 0)
            return false;
        var reach = a.kind == UnitKind.Sword && a.promotionTier > 0 ? Math.Max(dx, dy) <= Scale : dx + dy <= a.range;
        return reach && ClearLine(a.x, a.y, x, y);
    }

    /// <summary>a could attack b now.</summary>
    public bool InRange(GameUnit? a, GameUnit? b)
    {
        if (a is not { Alive: true } || b is not { Alive: true } || a.attack <= 0 || a.team == b.team)
            return false;
        if (Stage.goal == BattleGoal.HwachaTraining && b.kind == UnitKind.Target && !IsHwacha(a))
            return false;
        return CanAttackCell(a, b.x, b.y);
    }
}
