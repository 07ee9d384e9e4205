using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Battle.Enemy;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;

namespace HalvicMobile;

/// <summary>One enemy's action: the special moves first, then attack in place or move and attack.</summary>
public sealed partial class HalvicGame
{
    private EnemyOutcome EnemyAction(GameUnit enemy)
    {
        enemy.braced = false;
        if (enemy.confusionTurns > 0)
        {
            enemy.confusionTurns--;
            return EnemyOutcome.Next;
        }
        if (TryEnemyZoneAdvance(enemy))
            return CheckedOutcome();
        if (TryEnemySupport(enemy))
        {
            // A heal cannot decide the battle, so the phase is not tested here.
            CheckResult();
            return EnemyOutcome.Next;
        }
        if (TryEnemyForestTactic(enemy))
            return CheckedOutcome();

        var targets = SortedTargets(enemy);
        if (targets.Count == 0)
            return EnemyOutcome.NoTargets;
        if (Distance(enemy, targets[0]) > enemy.aggro)
            return EnemyOutcome.Next;

        var inPlace = enemy.kind == UnitKind.Bow ? null : FirstInRange(enemy, targets);
        if (inPlace != null)
        {
            ResolveAttack(enemy, inPlace);
            return CheckedOutcome();
        }
        RepositionEnemy(enemy, targets);
        if (FirstInRange(enemy, targets) is { } target)
            ResolveAttack(enemy, target);
        else
            enemy.braced = true;
        return CheckedOutcome();
    }

    private EnemyOutcome CheckedOutcome()
    {
        CheckResult();
        return State.phase == GamePhase.Playing ? EnemyOutcome.Next : EnemyOutcome.Stop;
    }

    /// <summary>Living allies by target score, then hit points, then list order (a stable sort).</summary>
    private List<GameUnit> SortedTargets(GameUnit enemy) =>
        State.units.Where(u => u.team == 0 && u.Alive)
            .Select(u => (Unit: u, Score: EnemyTargetScore(enemy, u)))
            .OrderBy(t => t.Score)
            .ThenBy(t => t.Unit.hp)
            .Select(t => t.Unit)
            .ToList();

    private GameUnit? FirstInRange(GameUnit enemy, List<GameUnit> targets)
    {
        foreach (var target in targets)
        {
            if (InRange(enemy, target))
                return target;
        }
        return null;
    }

    /// <summary>Moves the enemy to its best-scoring reachable cell; on equal scores the earlier cell stays.</summary>
    private void RepositionEnemy(GameUnit enemy, List<GameUnit> targets)
    {
        var width = Width;
        var (bestX, bestY) = (enemy.x, enemy.y);
        var bestScore = int.MaxValue;
        foreach (var (cell, cost) in Reachable(enemy))
        {
            var score = EnemyPositionScore(enemy, cell % width, cell / width, targets, cost);
            if (score < bestScore)
            {
                (bestX, bestY) = (cell % width, cell / width);
                bestScore = score;
            }
        }
        RelocateEnemy(enemy, bestX, bestY);
    }

    /// <summary>The event and the record are made while the enemy still stands on its old cell.</summary>
    private void RelocateEnemy(GameUnit enemy, int x, int y)
    {
        EmitMovement(enemy, x, y);
        RecordBattleEnemyMove(enemy, x, y);
        enemy.x = x;
        enemy.y = y;
    }
}
