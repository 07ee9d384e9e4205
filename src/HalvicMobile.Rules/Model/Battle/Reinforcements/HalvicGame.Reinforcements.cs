/*
 * Brings in each wave whose conditions hold, running after a committed move on later stages.
 * ReinforcementReady checks the conditions, ArrivalCell picks the place, and ArrivingUnit adds a
 * copy to State.units. The spawn flag then keeps the wave from coming twice.
 */
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;

namespace HalvicMobile;

/// <summary>The waves of the later stages: turn, node and trigger-area conditions, placed near their listed cell.</summary>
public sealed partial class HalvicGame
{
    public bool ReinforcementReady(GameReinforcement wave)
    {
        if (State.turn < wave.turn || Has(StageFlags.Spawn + wave.id))
            return false;
        if (!string.IsNullOrEmpty(wave.afterNode) && !Has(wave.afterNode))
            return false;
        // A radius of 0 or less means no trigger area; otherwise one living player unit inside it
        // is enough.
        return wave.triggerRadius <= 0
            || State.units.Any(u => u.team == 0 && u.Alive && Manhattan(u.x, u.y, wave.triggerX, wave.triggerY) <= wave.triggerRadius);
    }

    public void SpawnBattleReinforcements()
    {
        foreach (var wave in Stage.reinforcements ?? [])
        {
            // Without a free cell the wave stays unflagged, so a later call tries it again.
            if (wave?.unit == null || !ReinforcementReady(wave) || ArrivalCell(wave) is not { } cell)
                continue;
            var unit = ArrivingUnit(wave.unit, cell % Width, cell / Width);
            State.seen.Add(StageFlags.Spawn + wave.id);
            Log((wave.hidden ? "복병 출현! · " : "증원 도착 · ") + unit.name);
            Cue(wave.hidden ? "sfx-heavy-hit" : "sfx-turn");
            EmitSupport(unit, unit, wave.hidden ? "복병 출현!" : "증원 도착", "");
        }
    }

    /// <summary>The nearest cell within 2 × Scale of the listed cell that the unit may take; upper rows, then left, win ties.</summary>
    private int? ArrivalCell(GameReinforcement wave)
    {
        var record = wave.unit!;
        var reach = 2 * Scale;
        // The distance rule applies only while the protected unit lives.
        var guarded = wave.safeDistanceFromProtected > 0 && Unit(Stage.protectedId) is { Alive: true } ? Unit(Stage.protectedId) : null;
        int? best = null;
        var bestDistance = int.MaxValue;
        for (var y = Math.Max(0, record.y - reach); y <= Math.Min(Height - 1, record.y + reach); y++)
        {
            for (var x = Math.Max(0, record.x - reach); x <= Math.Min(Width - 1, record.x + reach); x++)
            {
                var d = Manhattan(x, y, record.x, record.y);
                // Passing null reserves the origin of every pending move, so a cancelled move
                // still finds its cell empty. Only a strictly nearer cell replaces the best:
                // around an occupied (5,5), (5,4) is scanned first and beats (4,5).
                if (d > reach || d >= bestDistance || At(x, y) != null || MoveOriginReserved(null, x, y)
                    || Cost(record, x, y) > TerrainLetter.Impassable - 1)
                    continue;
                if (guarded != null && Manhattan(x, y, guarded.x, guarded.y) < wave.safeDistanceFromProtected)
                    continue;
                best = x + y * Width;
                bestDistance = d;
            }
        }
        return best;
    }
}
