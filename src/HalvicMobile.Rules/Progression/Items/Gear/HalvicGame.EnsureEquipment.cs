using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Progression.Data.Items;
using HalvicMobile.Progression.Items;

namespace HalvicMobile;

// Creating and repairing equipment records at stage start, load and first use.
public sealed partial class HalvicGame
{
    private const string MountedMotionSet = "mounted";

    /// <summary>Empties unfit slots of the unit's record, or builds a record for a newcomer.</summary>
    public void EnsureEquipment(GameUnit unit)
    {
        // A record needs the unit's id; only a damaged save has a unit without one.
        if (string.IsNullOrEmpty(unit.id))
            return;
        if (Equipment(unit) is { } record)
        {
            foreach (var slot in ItemSlot.Worn)
            {
                // Ids the catalog does not know are left alone; only known items can be judged.
                var item = Item(EquippedId(record, slot));
                if (item != null && (!ItemUnlocked(item) || !Compatible(unit, item) || ItemCount(item.id) <= 0))
                    SetEquippedId(record, slot, "");
            }
            return;
        }
        State.equipment.Add(NewEquipment(unit));
    }

    private UnitEquipment NewEquipment(GameUnit unit)
    {
        var record = new UnitEquipment { unitId = unit.id };
        var weapon = DefaultWeapon(unit);
        if (weapon != null && HasFreeCopy(weapon, null))
            record.weapon = weapon;

        if (Predecessor(unit) is { } predecessor)
        {
            foreach (var slot in ItemSlot.Worn)
            {
                var item = Item(EquippedId(predecessor, slot));
                if (item?.id != null && ItemUnlocked(item) && Compatible(unit, item) && HasFreeCopy(item.id, null))
                    SetEquippedId(record, slot, item.id);
            }
        }

        if (unit.motionSet == MountedMotionSet && Item(ItemIds.MountedSpear) is { } spear
            && ItemUnlocked(spear) && HasFreeCopy(ItemIds.MountedSpear, null))
            record.weapon = ItemIds.MountedSpear;
        return record;
    }

    /// <summary>The last record of an absent officer of the same growth lineage.</summary>
    private UnitEquipment? Predecessor(GameUnit unit)
    {
        var lineage = GrowthLineage(unit.id);
        for (var i = State.equipment.Count - 1; i >= 0; i--)
        {
            var record = State.equipment[i];
            if (record.unitId != unit.id && Unit(record.unitId ?? "") == null
                && GrowthLineage(record.unitId) == lineage)
                return record;
        }
        return null;
    }

    private string? DefaultWeapon(GameUnit unit)
    {
        if (!CanWearSlot(unit, ItemSlot.Weapon))
            return null;
        if (unit.id == "jangmu" && unit.attack > 0)
            return ItemIds.JangmuWeapon;
        if (IsHwacha(unit))
            return ItemIds.HwachaWeapon;
        return unit.kind is UnitKind.Bow or UnitKind.Cavalry ? ItemIds.RangedWeapon : ItemIds.DefaultWeapon;
    }
}
