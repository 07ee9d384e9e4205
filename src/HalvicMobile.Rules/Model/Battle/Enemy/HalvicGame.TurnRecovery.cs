/*
 * Readies the units for the player's turn once ResolveEnemyTurn has advanced the turn and brought
 * in its waves. Enemies only have their flags reset, while allies go through RecoverAlly.
 */
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;

namespace HalvicMobile;

/// <summary>The start of the player's turn: flags cleared, confusion counted down, supply bases recover.</summary>
public sealed partial class HalvicGame
{
    private void RecoverAtTurnStart()
    {
        var hpBefore = new int[State.units.Count];
        for (var i = 0; i < State.units.Count; i++)
        {
            var unit = State.units[i];
            hpBefore[i] = unit.hp;
            unit.moved = false;
            if (unit.team != 0)
            {
                // An enemy that braced in its phase stays braced through the player's turn.
                unit.acted = false;
                continue;
            }
            RecoverAlly(unit);
        }
        // Matches old hit points to units by index, so the list must keep its order and length
        // between the two loops.
        for (var i = 0; i < State.units.Count; i++)
            RecordBattleHealth(State.units[i], State.units[i], hpBefore[i], "turn-recovery");
    }

    private void RecoverAlly(GameUnit unit)
    {
        // Read before the countdown: a unit with 1 confused turn left sits this turn out, drops to
        // 0 and can act next turn.
        unit.acted = unit.confusionTurns > 0;
        if (unit.confusionTurns > 0)
        {
            unit.confusionTurns--;
            unit.confusionVisualTurn = State.turn;
        }
        else
        {
            unit.confusionVisualTurn = 0;
        }
        unit.braced = false;
        RecoverEquipmentResources(unit);
        if (!unit.Alive)
            return;
        unit.morale = Math.Min(100, unit.morale + DynastyTraitValue("civil-morale", 3, 5));
        if (Terrain(unit.x, unit.y) != TerrainLetter.SupplyBase)
            return;
        // Without bonuses the depot gives 3, capped at maxHp: 28 of 30 becomes 30.
        unit.hp = Math.Min(unit.maxHp, unit.hp + DynastyRecovery(unit) + DynastyTraitValue("logistics-depot", 2, 3) + 3);
        unit.strategy = Math.Min(unit.maxStrategy, unit.strategy + DynastyTraitValue("logistics-depot", 1, 2) + 2);
        unit.morale = Math.Min(100, unit.morale + 5);
    }
}
