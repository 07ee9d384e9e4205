using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Progression.Data.Items;
using HalvicMobile.Progression.Items;
using HalvicMobile.Progression.Items.Gear;

namespace HalvicMobile;

// What worn items do in battle beyond their stats: effects and turn-start recovery.
public sealed partial class HalvicGame
{
    private const int EffectCap = 2;

    /// <summary>The summed strength of one effect over the unit's worn items, held to 0..2.</summary>
    public int EquipmentEffect(GameUnit? unit, string effect)
    {
        if (unit == null || unit.team != 0 || Equipment(unit) is not { } record)
            return 0;
        var sum = 0;
        foreach (var slot in WornSlots(unit))
        {
            if (WornItem(unit, record, slot) is { } item && item.effect == effect)
                sum += item.effectValue;
        }
        return Math.Clamp(sum, 0, EffectCap);
    }

    /// <summary>Extra damage of an attacker's gear against this target.</summary>
    public int EquipmentDamageBonus(GameUnit attacker, GameUnit target)
    {
        var bonus = target.kind == UnitKind.Cavalry ? EquipmentEffect(attacker, ItemEffect.AntiCavalry) : 0;
        if (!attacker.moved && WeaponMode(attacker) == WeaponModes.Bow)
            bonus += EquipmentEffect(attacker, ItemEffect.SteadyShot);
        return Math.Min(EffectCap, bonus);
    }

    /// <summary>Damage a defender's gear takes off a hit.</summary>
    public int EquipmentDamageReduction(GameUnit defender)
    {
        var reduction = defender.braced ? EquipmentEffect(defender, ItemEffect.GuardCover) : 0;
        if (HarshWeather(Stage.weather))
            reduction += EquipmentEffect(defender, ItemEffect.WeatherCover);
        return Math.Min(EffectCap, reduction);
    }

    private static bool HarshWeather(string? weather) => weather is "snow" or "winter" or "rain";

    /// <summary>Morale (0..2) and strategy (0..1) that a record's items give back at each turn start.</summary>
    public void EquipmentTurnBonuses(GameUnit unit, UnitEquipment? record, out int morale, out int strategy)
    {
        var gear = record == null ? default : WornGear(unit, record);
        morale = gear.MoraleRecovery;
        strategy = gear.StrategyRecovery;
    }

    public void EquipmentTurnBonuses(GameUnit unit, out int morale, out int strategy) =>
        EquipmentTurnBonuses(unit, Equipment(unit), out morale, out strategy);

    /// <summary>The turn-start recovery with one slot changed; "weapon" and "armor" name theirs, else the accessory.</summary>
    public void EquipmentPreviewTurnBonuses(GameUnit unit, string slot, string? itemId, out int morale, out int strategy)
    {
        var record = CopyRecord(Equipment(unit), unit.id);
        SetEquippedId(record, slot, itemId ?? "");
        EquipmentTurnBonuses(unit, record, out morale, out strategy);
    }

    /// <summary>Turn-start recovery of a living player unit's items.</summary>
    public void RecoverEquipmentResources(GameUnit unit)
    {
        if (unit.team != 0 || !unit.Alive)
            return;
        EquipmentTurnBonuses(unit, out var morale, out var strategy);
        unit.morale = Math.Min(100, unit.morale + morale);
        unit.strategy = Math.Min(unit.maxStrategy, unit.strategy + strategy);
    }

    /// <summary>A detached record holding the same three ids; empty slots where there is no record.</summary>
    private static UnitEquipment CopyRecord(UnitEquipment? record, string? unitId) => new()
    {
        unitId = unitId,
        weapon = record?.weapon ?? "",
        armor = record?.armor ?? "",
        accessory = record?.accessory ?? "",
    };
}
