using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Progression.Dynasty;
using static HalvicMobile.Progression.Dynasty.DynastyTraitIds;

namespace HalvicMobile;

// Dynasty bonuses of a single unit's figures. Every unit query answers 0 for the enemy's side.
public sealed partial class HalvicGame
{
    private static bool PlayerSide(GameUnit? unit) => unit is { team: 0 };

    public int DynastyAttack(GameUnit? unit) => PlayerSide(unit) ? DynastyBasic(DynastyFieldIds.Military) : 0;

    public int DynastyDefense(GameUnit? unit) =>
        PlayerSide(unit) ? DynastyBasic(DynastyFieldIds.Civil) + DynastySupportDefense(unit) : 0;

    public int DynastyRecovery(GameUnit? unit) => PlayerSide(unit) ? DynastyBasic(DynastyFieldIds.Logistics) : 0;

    /// <summary>Move from the mobility field and the march traits, added under the move cap by the gear rules.</summary>
    public int DynastyMove(GameUnit? unit)
    {
        if (!PlayerSide(unit))
            return 0;
        var move = DynastyMarchBase(DynastyRank(DynastyFieldIds.Mobility));
        if (unit!.kind == UnitKind.Sword)
            move += DynastyTraitValue(MobilityMarch, 1, 2);
        else if (unit.kind == UnitKind.Cart)
            move += DynastyTraitValue(MobilityConvoy, 1, 2);
        return move;
    }

    /// <summary>Ranks beyond what the primary values use become maximum hit points.</summary>
    public int DynastyMaxHpBonus(GameUnit? unit)
    {
        if (!PlayerSide(unit))
            return 0;
        return DynastyReserveValue(DynastyFieldIds.Military, DynastyRank(DynastyFieldIds.Military))
            + DynastyReserveValue(DynastyFieldIds.Civil, DynastyRank(DynastyFieldIds.Civil))
            + DynastyMarchReadiness(DynastyRank(DynastyFieldIds.Mobility))
            + DynastyWatchReadiness(DynastyRank(DynastyFieldIds.Recon));
    }

    /// <summary>Ranks beyond what the logistics and scholarship values use become maximum strategy.</summary>
    public int DynastyStrategyBonus(GameUnit? unit)
    {
        if (!PlayerSide(unit) || unit!.id == MigrantId || unit.kind is UnitKind.Cart or UnitKind.Target
            || IsHwacha(unit))
            return 0;
        return DynastyReserveValue(DynastyFieldIds.Logistics, DynastyRank(DynastyFieldIds.Logistics))
            + DynastyReserveValue(DynastyFieldIds.Scholarship, DynastyRank(DynastyFieldIds.Scholarship));
    }

    /// <summary>
    /// Recomputes a player unit's maximum strategy. In preparation the current strategy grows with it;
    /// in any phase it is cut back to the new maximum.
    /// </summary>
    public void RefreshDynastyStrategy(GameUnit unit)
    {
        if (unit.team != 0 || unit.id == MigrantId)
            return;
        var old = unit.maxStrategy;
        unit.maxStrategy = unit.intelligence / 4 + 16 + DynastyStrategyBonus(unit);
        if (State.phase == Model.State.GamePhase.Preparation)
            unit.strategy += Math.Max(0, unit.maxStrategy - old);
        unit.strategy = Math.Min(unit.strategy, unit.maxStrategy);
    }

    public int DynastyCounterBonus(GameUnit? unit) =>
        PlayerSide(unit) ? DynastyFieldCounter(DynastyRank(DynastyFieldIds.Recon)) : 0;

    public int DynastyConfusionBonus(GameUnit? actor) =>
        PlayerSide(actor)
            ? 2 * DynastyBasic(DynastyFieldIds.Scholarship) + DynastyTraitValue(ReconConfuse, 4, 6)
            : 0;

    /// <summary>Legacy mobility or the terrain-march trait lets cavalry and scouts cross rough cells cheaply.</summary>
    public bool DynastyTerrainMobility =>
        LegacyDynastyRank(DynastyFieldIds.Mobility) >= 3 || DynastyTraitValue(MobilityTerrain, 1, 1) > 0;

    /// <summary>The distance at which hidden ambushes are found; legacy and trait may pass the rank cap.</summary>
    public int DynastyReconRadius =>
        DynastyReconBase(DynastyRank(DynastyFieldIds.Recon)) + DynastyTraitValue(ReconScout, 1, 2);

    public int DynastySupplyHp =>
        6 + 2 * DynastyBasic(DynastyFieldIds.Logistics) + (DynastyBalanced ? 2 : 0)
        + DynastyTraitValue(LogisticsEmergency, 4, 6);

    public int DynastySupplyStrategy =>
        4 + DynastyBasic(DynastyFieldIds.Logistics) + (DynastyBalanced ? 1 : 0)
        + DynastyTraitValue(LogisticsEmergency, 2, 3);

    /// <summary>Extra first-clear gold on a battle stage: rank and legacy parts, the trait, at most 30 percent.</summary>
    public int DynastyCivilGold(int baseGold)
    {
        if (IsStoryKind(Stage))
            return 0;
        var percent = Math.Min(30,
            DynastyCivilPercent(DynastyRank(DynastyFieldIds.Civil)) + DynastyTraitValue(CivilTreasury, 10, 15));
        return baseGold * percent / 100;
    }
}
