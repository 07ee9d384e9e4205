using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;

namespace HalvicMobile;

/// <summary>How an enemy ranks the allies and the cells it can reach. Lower is better for both.</summary>
public sealed partial class HalvicGame
{
    /// <summary>Leash cost per cell a guard strays beyond 2 × Scale from its starting post.</summary>
    private const int GuardLeashPerCell = 140;

    /// <summary>Extra cost of ending a move on a burning cell.</summary>
    private const int BurningCellPenalty = 600;

    public int EnemyTargetScore(GameUnit enemy, GameUnit target)
    {
        var protectedTarget = !string.IsNullOrEmpty(target.id) && target.id == Stage.protectedId;
        var score = 3 * Distance(enemy, target);
        if (protectedTarget)
            score -= 2;
        score -= 2 * Matchup(enemy, target);
        if (InRange(enemy, target) && Damage(enemy, target) >= target.hp)
            score -= 4;
        if (2 * target.hp < target.maxHp)
            score -= 1;
        if (enemy.aiRole == UnitKind.FlankRole)
        {
            if (protectedTarget)
                score -= 6;
            else if (target.kind == UnitKind.Support)
                score -= 3;
        }
        return score;
    }

    /// <summary>Score of the enemy ending its move on (x, y), reached at path cost k, against the sorted targets.</summary>
    public int EnemyPositionScore(GameUnit enemy, int x, int y, List<GameUnit> targets, int k)
    {
        var placed = CopyUnit(enemy);
        placed.x = x;
        placed.y = y;
        GameUnit? reach = null;
        foreach (var target in targets)
        {
            if (InRange(placed, target))
            {
                reach = target;
                break;
            }
        }
        var nearness = int.MaxValue;
        if (enemy.aiRole == UnitKind.FlankRole)
        {
            nearness = Manhattan(x, y, targets[0].x, targets[0].y);
        }
        else
        {
            foreach (var target in targets)
                nearness = Math.Min(nearness, Manhattan(x, y, target.x, target.y));
        }
        var leash = GuardLeash(enemy, x, y);
        var fire = Burning(x, y) ? BurningCellPenalty : 0;
        if (reach == null)
            return k + leash + 100 * nearness + fire;
        var cover = Terrain(x, y) switch
        {
            TerrainLetter.DefenceBase or TerrainLetter.Hills => -30,
            TerrainLetter.Forest => -20,
            TerrainLetter.SupplyBase => -10,
            _ => 0,
        };
        var score = k + leash + cover + fire - 1000;
        if (enemy.kind == UnitKind.Bow && nearness <= Scale)
            score += 180;
        if (!string.IsNullOrEmpty(reach.id) && reach.id == Stage.protectedId)
            score -= 35;
        return score;
    }

    /// <summary>A guard pays for straying from its catalog post; arrived waves have no post.</summary>
    private int GuardLeash(GameUnit enemy, int x, int y)
    {
        if (enemy.aiRole != UnitKind.GuardRole)
            return 0;
        foreach (var post in Stage.units ?? [])
        {
            if (post != null && post.id == enemy.id)
                return GuardLeashPerCell * Math.Max(0, Manhattan(x, y, post.x, post.y) - 2 * Scale);
        }
        return 0;
    }
}
