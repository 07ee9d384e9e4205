using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Progression.Data.Items;
using HalvicMobile.Progression.Items;

namespace HalvicMobile;

// Who may wear what: slots, compatibility and free copies.
public sealed partial class HalvicGame
{
    /// <summary>The unit's equipment record: the first with its id.</summary>
    public UnitEquipment? Equipment(GameUnit? unit)
    {
        if (unit == null)
            return null;
        foreach (var record in State.equipment)
        {
            if (record.unitId == unit.id)
                return record;
        }
        return null;
    }

    /// <summary>The item id in a slot; "weapon" and "armor" name their slot, any other name the accessory.</summary>
    public static string EquippedId(UnitEquipment? record, string? slot)
    {
        if (record == null)
            return "";
        return (slot switch
        {
            ItemSlot.Weapon => record.weapon,
            ItemSlot.Armor => record.armor,
            _ => record.accessory,
        }) ?? "";
    }

    private static void SetEquippedId(UnitEquipment record, string slot, string id)
    {
        switch (slot)
        {
            case ItemSlot.Weapon:
                record.weapon = id;
                break;
            case ItemSlot.Armor:
                record.armor = id;
                break;
            default:
                record.accessory = id;
                break;
        }
    }

    /// <summary>Copies of an item worn by other living player officers; each record counts once.</summary>
    public int AssignedItemCount(string? itemId, string? exceptUnitId)
    {
        if (string.IsNullOrEmpty(itemId))
            return 0;
        var count = 0;
        foreach (var record in State.equipment)
        {
            if (record.unitId == exceptUnitId)
                continue;
            if (record.weapon != itemId && record.armor != itemId && record.accessory != itemId)
                continue;
            if (Unit(record.unitId ?? "") is { team: 0, hp: > 0 })
                count++;
        }
        return count;
    }

    /// <summary>A copy of the item is left for this unit once everyone else's is counted.</summary>
    internal bool HasFreeCopy(string itemId, string? exceptUnitId) =>
        AssignedItemCount(itemId, exceptUnitId) < ItemCount(itemId);

    /// <summary>Only fighters wear a weapon: not supports, carts or units without attack.</summary>
    public bool CanWearSlot(GameUnit? unit, string? slot)
    {
        if (unit == null)
            return false;
        if (slot != ItemSlot.Weapon)
            return true;
        var attack = unit.gearInitialized ? unit.baseAttack : unit.attack;
        return unit.kind != UnitKind.Support && unit.kind != UnitKind.Cart && attack > 0;
    }

    /// <summary>The slots the unit has, in rule order; a copy the caller may keep.</summary>
    public string[] EquipmentSlots(GameUnit? unit) => [.. WornSlots(unit)];

    private string[] WornSlots(GameUnit? unit) =>
        CanWearSlot(unit, ItemSlot.Weapon) ? ItemSlot.Worn : ItemSlot.WornWithoutWeapon;

    /// <summary>The unit may wear the item: its slot, a rocket cart's own weapons, and the item's roles.</summary>
    public bool Compatible(GameUnit? unit, ItemDefinition? item)
    {
        if (unit == null || item == null || unit.team != 0 || !CanWearSlot(unit, item.slot))
            return false;
        if (IsHwacha(unit) && item.slot == ItemSlot.Weapon && item.mode != WeaponModes.Hwacha)
            return false;
        if (string.IsNullOrEmpty(item.roles))
            return true;
        return RoleListed(item.roles, unit.kind);
    }

    /// <summary>One of the comma-separated roles equals the kind; roles are not trimmed.</summary>
    private static bool RoleListed(string roles, string? kind)
    {
        var rest = roles.AsSpan();
        while (true)
        {
            var comma = rest.IndexOf(',');
            var role = comma < 0 ? rest : rest[..comma];
            if (kind != null && role.SequenceEqual(kind))
                return true;
            if (comma < 0)
                return false;
            rest = rest[(comma + 1)..];
        }
    }

    /// <summary>The mode of the worn weapon as stored, else the unit's own way of fighting.</summary>
    public string WeaponMode(GameUnit? unit)
    {
        if (unit == null)
            return "";
        if (Item(Equipment(unit)?.weapon) is { } weapon)
            return weapon.mode ?? "";
        if (unit.id is "e2" or "guard1")
            return WeaponModes.Spear;
        return unit.kind == UnitKind.Bow ? WeaponModes.Bow : WeaponModes.Melee;
    }

    /// <summary>The item in a slot counts for the unit: known, available and fitting.</summary>
    private ItemDefinition? WornItem(GameUnit unit, UnitEquipment record, string slot)
    {
        var item = Item(EquippedId(record, slot));
        return item != null && ItemUnlocked(item) && Compatible(unit, item) ? item : null;
    }
}
