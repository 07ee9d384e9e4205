using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Progression.Dynasty;
using static HalvicMobile.Progression.Dynasty.DynastyTraitIds;

namespace HalvicMobile;

// Dynasty bonuses that depend on where allies stand: cover, escorts, flanks, guards and first hits.
public sealed partial class HalvicGame
{
    /// <summary>An unconfused support ally within reach with a clear shot raises the unit's defence.</summary>
    public int DynastySupportDefense(GameUnit? unit)
    {
        if (!PlayerSide(unit))
            return 0;
        // The trait is read first: without it no ally needs to be looked for.
        var bonus = DynastyTraitValue(CivilSupport, 1, 2);
        if (bonus == 0)
            return 0;
        var helped = State.units.Exists(u => u.id != unit!.id && u.team == 0 && u.Alive && u.kind == UnitKind.Support
            && u.confusionTurns == 0 && Distance(u, unit) <= Scale && ClearShot(u, unit));
        return helped ? bonus : 0;
    }

    /// <summary>A braced, unconfused sword ally stands within reach with a clear shot to the unit.</summary>
    public bool DynastyAdjacentSword(GameUnit unit) =>
        State.units.Exists(u => u.id != unit.id && u.team == 0 && u.Alive && u.kind == UnitKind.Sword && u.braced
            && u.confusionTurns == 0 && Distance(u, unit) <= Scale && ClearShot(u, unit));

    public int DynastyGuardBonus(GameUnit? unit)
    {
        if (!PlayerSide(unit) || !unit!.braced)
            return 0;
        var sword = unit.kind == UnitKind.Sword;
        var bonus = Math.Max(LegacyDynastyRank(DynastyFieldIds.Military) > 1 ? 1 : 0,
            sword ? DynastyTraitValue(MilitaryElite, 2, 3) : 0);
        return bonus + (sword ? DynastyTraitValue(CivilPhalanx, 1, 2) : 0);
    }

    public int DynastyDamageBonus(GameUnit actor, GameUnit target)
    {
        var bonus = DynastyCooperationBonus(actor, target) + DynastyBowCoverBonus(actor);
        if (PlayerSide(actor) && actor.kind == UnitKind.Cavalry && target.kind == UnitKind.Bow)
            bonus += DynastyTraitValue(MobilityBreakthrough, 2, 3);
        return bonus;
    }

    /// <summary>An ally ready to strike the target from its far side makes the attack a pincer.</summary>
    public int DynastyCooperationBonus(GameUnit actor, GameUnit target)
    {
        if (!PlayerSide(actor))
            return 0;
        var flanked = State.units.Exists(u => u.id != actor.id && u.team == 0 && u.Alive && u.confusionTurns == 0
            && !u.acted && Distance(u, target) <= Scale && InRange(u, target)
            && (actor.x - target.x) * (u.x - target.x) + (actor.y - target.y) * (u.y - target.y) < 0);
        if (!flanked)
            return 0;
        return Math.Max(LegacyDynastyRank(DynastyFieldIds.Military) >= 4 ? 2 : 0,
            DynastyTraitValue(MilitaryFlank, 2, 3));
    }

    public int DynastyBowCoverBonus(GameUnit actor) =>
        PlayerSide(actor) && actor.kind == UnitKind.Bow && DynastyAdjacentSword(actor)
            ? DynastyTraitValue(MilitaryCover, 2, 3)
            : 0;

    public int DynastyEscortReduction(GameUnit target)
    {
        if (!PlayerSide(target) || !DynastyAdjacentSword(target))
            return 0;
        return Math.Max(LegacyDynastyRank(DynastyFieldIds.Military) >= 3 ? 2 : 0,
            target.kind is UnitKind.Cart or UnitKind.Support ? DynastyTraitValue(MilitaryEscort, 2, 3) : 0);
    }

    /// <summary>The first hit a player unit takes in a turn is softened by the first-guard trait.</summary>
    public int DynastyFirstHitReduction(GameUnit unit) =>
        PlayerSide(unit) && unit.dynastyGuardedTurn != State.turn ? DynastyTraitValue(ReconFirstGuard, 2, 3) : 0;

    /// <summary>Marks the unit as hit this turn, so later hits are not softened.</summary>
    public void MarkDynastyHit(GameUnit unit)
    {
        if (PlayerSide(unit) && DynastyTraitValue(ReconFirstGuard, 1, 1) > 0)
            unit.dynastyGuardedTurn = State.turn;
    }
}
