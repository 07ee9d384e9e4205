/*
 * Holds the rules that Tactic consults before and while it acts. CanTactic is the gate and
 * combines knowledge, cost, range, line of fire and the target's need. TacticAmount gives the
 * strength, using StrikeAmount for the damaging tactics and TacticChance for confusion. Names and
 * base costs come from TacticTable, and the dynasty's discounts and bonuses are laid over them
 * here. All arithmetic is in whole numbers, so the order of steps affects the result.
 */
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Battle.Tactics;
using HalvicMobile.Model.Catalog;

namespace HalvicMobile;

/// <summary>Who knows which tactic, what it costs, how strong it is and when it may be used.</summary>
public sealed partial class HalvicGame
{
    public const string MigrantId = "migrant";

    public static bool KnowsTactic(GameUnit? unit, string tactic)
    {
        // Carts, hwachas, targets and the migrant know no tactic, whatever their stats.
        if (unit == null || unit.id == MigrantId || unit.kind is UnitKind.Cart or UnitKind.Hwacha or UnitKind.Target)
            return false;
        return tactic switch
        {
            TacticId.Rally => unit.leadership > 64,
            TacticId.Morale => unit.leadership > 74,
            TacticId.Restore => unit.kind == UnitKind.Support,
            TacticId.Confuse => unit.kind == UnitKind.Support && unit.intelligence >= 80,
            TacticId.Fire => unit.intelligence > 84,
            TacticId.Disrupt => unit.intelligence > 69,
            _ => false,
        };
    }

    /// <summary>Strategy cost; the enemy pays the base, everyone else gets the dynasty's discounts.</summary>
    public int DynastyTacticCost(GameUnit? actor, string tactic)
    {
        // An id outside the table costs 10, the disruption price. A null actor is not team 1 and
        // so gets the discounts, which lets TacticCost quote a price with nobody selected.
        var cost = TacticTable.Find(tactic).BaseCost;
        if (actor?.team == 1)
            return cost;
        return tactic switch
        {
            TacticId.Fire => cost - DynastyTraitValue("scholarship-firecost", 2, 3),
            TacticId.Rally => cost - DynastyTraitValue("scholarship-rallycost", 1, 2),
            _ => cost,
        };
    }

    public int TacticCost(string tactic) => DynastyTacticCost(Selected, tactic);

    public static string TacticName(string tactic) => TacticTable.Find(tactic).Name;

    /// <summary>Effect size before capping; dynasty terms count only for player actors.</summary>
    public int TacticAmount(GameUnit a, GameUnit b, string tactic)
    {
        var player = a.team == 0;
        switch (tactic)
        {
            case TacticId.Rally:
                // Player support units gain one point per five full levels, up to two: level 4
                // gives 4, level 9 gives 5, level 10 and above give 6.
                var rally = player && a.kind == UnitKind.Support ? 4 + Math.Min(2, a.level / 5) : 4;
                return rally + DynastyRecovery(a) + (player ? DynastyTraitValue("logistics-rally", 2, 3) : 0) + a.intelligence / 12;
            case TacticId.Morale:
                // Leadership 80 gives 28 before the player's dynasty terms.
                return 20 + a.leadership / 10
                    + (player ? DynastyBasic("scholarship") + DynastyTraitValue("scholarship-morale", 8, 12) : 0);
            case TacticId.Restore:
                return player ? 10 + DynastyBasic("logistics") + DynastyTraitValue("logistics-restore", 3, 5) : 10;
            case TacticId.Confuse:
                // The chance adds 3 per level of advantage and half the intelligence advantage to
                // 65. Two levels and 20 intelligence ahead give 6 + 10 + 65 = 81. The floor of 30
                // applies before the dynasty bonus and the cap of 90 after it.
                return TacticChance(a, b, tactic);
            case TacticId.Fire:
                var fire = StrikeAmount(a, b, player) + 5 + (player ? DynastyTraitValue("scholarship-firepower", 2, 3) : 0);
                // Forest is applied before rain and each step drops the fraction: 12 becomes 15 in
                // forest, then 11 in rain.
                if (Terrain(b.x, b.y) == TerrainLetter.Forest)
                    fire = fire * 125 / 100;
                if (Stage.weather == "rain")
                    fire = fire * 75 / 100;
                return fire;
            default:
                return StrikeAmount(a, b, player);
        }
    }

    /// <summary>
    /// Every 12 points of intelligence advantage add 1 to a base of 4, so 90 against 50 gives 7. A
    /// weaker actor still gets at least 1 before the player's dynasty bonus.
    /// </summary>
    private int StrikeAmount(GameUnit a, GameUnit b, bool player) =>
        Math.Max(1, (a.intelligence - b.intelligence) / 12 + 4) + (player ? DynastyBasic("scholarship") : 0);

    /// <summary>Success chance in percent; only confusion can fail.</summary>
    public int TacticChance(GameUnit a, GameUnit b, string tactic) =>
        tactic != TacticId.Confuse ? 100
            : Math.Min(90, Math.Max(30, (a.level - b.level) * 3 + (a.intelligence - b.intelligence) / 2 + 65) + DynastyConfusionBonus(a));

    public bool CanTactic(GameUnit? a, GameUnit? b, string tactic)
    {
        if (!CanAct(a) || b is not { Alive: true } || b.kind == UnitKind.Target || State.stage == BattleGoal.TutorialStage
            || !KnowsTactic(a, tactic))
            return false;
        // Strategy equal to the cost is enough. The reach is twice the Scale that CanHealFrom
        // allows for grain and tools.
        if (a!.strategy < DynastyTacticCost(a, tactic) || Distance(a, b) > 2 * Scale || !ClearShot(a, b))
            return false;
        // Until the required healing is done, its target can be rallied only by the named healer.
        // Rally is the one tactic that restores hit points, so the others are not restricted.
        if (tactic == TacticId.Rally && !RequiredHealingComplete && b.id == Stage.requiredHealingTargetId
            && a.id != Stage.requiredHealingActorId)
            return false;
        // Refuses tactics that would have no effect, such as a rally at full hit points and
        // morale. Rally and morale may target the actor itself, while restore may not.
        return tactic switch
        {
            TacticId.Rally => b.team == a.team && (b.hp < b.maxHp || b.morale < 100),
            TacticId.Morale => b.team == a.team && (b.morale < 100 || b.confusionTurns > 0),
            TacticId.Restore => b.team == a.team && !ReferenceEquals(a, b) && b.strategy < b.maxStrategy,
            TacticId.Confuse => b.team != a.team && b.confusionTurns == 0,
            TacticId.Fire or TacticId.Disrupt => b.team != a.team,
            _ => false,
        };
    }
}
