/*
 * Lets an enemy spend its action on something other than the ordinary attack. EnemyAction tries
 * the zone advance, the heal and the forest fire in that order and stops at the first that returns
 * true. Each method returns false before it changes any state, so the next one starts from an
 * untouched unit. The two support moves pick a target, pay from the unit's strategy points and
 * then emit their events.
 */
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Battle.Tactics;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;

namespace HalvicMobile;

/// <summary>The enemy's moves before its ordinary road: storming the zone, healing a comrade, burning a forest.</summary>
public sealed partial class HalvicGame
{
    /// <summary>A breach unit on a zone-defence stage always walks toward the zone, whatever its aggro.</summary>
    public bool TryEnemyZoneAdvance(GameUnit enemy)
    {
        if (!IsZoneDefense || enemy.aiRole != UnitKind.BreachRole)
            return false;
        var distances = DefenseDistances(enemy);
        var reachable = Reachable(enemy);
        var width = Width;
        var (bestX, bestY) = (enemy.x, enemy.y);
        var bestScore = int.MaxValue;
        // Ascending cell index here, not the search order: the lower index keeps a tie.
        foreach (var cell in reachable.Keys.Order())
        {
            // A reachable cell with no distance entry is no candidate; if none qualifies, the best
            // cell is still the enemy's own and it stays put.
            if (!distances.TryGetValue(cell, out var toZone))
                continue;
            var x = cell % width;
            var y = cell / width;
            // Lowest score wins. Path cost 3 with toZone 2 gives 203, or 453 if the cell burns;
            // the 10000 taken off inside the zone outweighs such sums.
            var score = reachable[cell] + (Burning(x, y) ? 250 : 0) + 100 * toZone - (InDefenseZone(x, y) ? 10000 : 0);
            if (score < bestScore)
            {
                (bestX, bestY) = (x, y);
                bestScore = score;
            }
        }
        RelocateEnemy(enemy, bestX, bestY);
        // The move alone may decide the battle, so it is tested before any blow; the caller's
        // CheckedOutcome then turns the ended phase into Stop.
        CheckResult();
        if (State.phase != GamePhase.Playing)
            return true;
        // Sorted only after the move, because scores and range depend on the new position.
        var target = SortedTargets(enemy).FirstOrDefault(ally => InRange(enemy, ally));
        if (target != null)
            ResolveAttack(enemy, target);
        else
            enemy.braced = true;
        return true;
    }

    public bool TryEnemySupport(GameUnit enemy)
    {
        if (enemy.kind != UnitKind.Support || !KnowsTactic(enemy, TacticId.Rally)
            || enemy.strategy < DynastyTacticCost(enemy, TacticId.Rally))
            return false;
        GameUnit? target = null;
        foreach (var unit in State.units)
        {
            // Only wounds deeper than 5 count: with maxHp 40, a unit at 34 qualifies and one at 35
            // does not.
            if (unit.team != 1 || !unit.Alive || unit.hp >= unit.maxHp - 5 || Distance(enemy, unit) > 2 * Scale || !ClearShot(enemy, unit))
                continue;
            // Compare hp / maxHp by cross-multiplying, so the ratio needs no floating point.
            if (target == null || (long)unit.hp * target.maxHp < (long)target.hp * unit.maxHp)
                target = unit;
        }
        if (target == null)
            return false;
        // Intelligence 60 offers 60 / 12 + 4 = 9 points, but a unit missing 6 gets 6, so hp stays
        // within maxHp.
        var healed = Math.Min(target.maxHp - target.hp, enemy.intelligence / 12 + 4);
        target.hp += healed;
        enemy.strategy -= 8;
        enemy.acted = true;
        Log(enemy.name + " · " + target.name + " 지원 회복 " + BattleText.Number(healed));
        Cue("sfx-heal");
        EmitSupport(enemy, target, "병력 +" + BattleText.Number(healed), TacticId.Rally);
        return true;
    }

    public bool TryEnemyForestTactic(GameUnit enemy)
    {
        if (State.stage <= BattleGoal.LaterRulesAfter || enemy.kind != UnitKind.Support || !KnowsTactic(enemy, TacticId.Fire)
            || enemy.strategy < DynastyTacticCost(enemy, TacticId.Fire))
            return false;
        GameUnit? target = null;
        foreach (var unit in State.units)
        {
            if (unit.team != 0 || !unit.Alive || Terrain(unit.x, unit.y) != TerrainLetter.Forest || Burning(unit.x, unit.y)
                || Distance(enemy, unit) > 2 * Scale || !ClearShot(enemy, unit))
                continue;
            // Strictly lower hp replaces the choice, so the earlier unit in the list keeps a tie.
            if (target == null || unit.hp < target.hp)
                target = unit;
        }
        if (target == null)
            return false;
        var amount = TacticAmount(enemy, target, TacticId.Fire);
        enemy.strategy -= 12;
        enemy.acted = true;
        var hpBefore = target.hp;
        target.hp = Math.Max(0, target.hp - amount);
        RecordBattleHealth(enemy, target, hpBefore, "fire");
        // Fires burn at the start of the enemy phase, before enemies act, so this one first hurts
        // in the next phase.
        IgniteForest(target);
        Log(enemy.name + " · 숲 화계 → " + target.name + " · 피해 " + BattleText.Number(amount));
        Cue("sfx-skill");
        EmitSupport(enemy, target, "화계 −" + BattleText.Number(amount), TacticId.Fire);
        return true;
    }
}
