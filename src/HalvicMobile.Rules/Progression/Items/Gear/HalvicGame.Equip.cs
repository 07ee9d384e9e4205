using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using HalvicMobile.Progression.Data.Items;
using HalvicMobile.Progression.Items;

namespace HalvicMobile;

// Changing one slot, and the detached previews the equipment screens show.
public sealed partial class HalvicGame
{
    /// <summary>Puts an item into a slot, or empties it for an empty id. Preparation only.</summary>
    public bool Equip(string unitId, string slot, string? itemId)
    {
        var unit = Unit(unitId);
        if (State.phase != GamePhase.Preparation || unit is not { team: 0, hp: > 0, id.Length: > 0 })
            return Reject("장비는 전투 준비 중에 변경할 수 있습니다.");
        if (Array.IndexOf(ItemSlot.Worn, slot) < 0 || !CanWearSlot(unit, slot))
            return Reject("착용 부위를 확인해 주세요.");
        ItemDefinition? item = null;
        if (!string.IsNullOrEmpty(itemId))
        {
            item = Item(itemId);
            if (item == null || item.slot != slot || !ItemUnlocked(item) || !Compatible(unit, item))
                return Reject("이 시대와 부대에 맞는 장비를 선택하세요.");
            if (!HasFreeCopy(itemId, unit.id))
                return Reject("남은 장비가 없습니다. 다른 부대에서 해제해 주세요.");
        }

        EnsureEquipment(unit);
        var record = Equipment(unit)!;
        SetEquippedId(record, slot, itemId ?? "");
        ApplyEquipment(unit, record);
        Cue("sfx-equip");
        Log(unit.name + " · " + (item != null ? item.name + " 착용" : "장비 해제"));
        return true;
    }

    /// <summary>A detached copy of the unit wearing one other item; the live state is untouched.</summary>
    public GameUnit EquipmentPreview(GameUnit unit, string slot, string? itemId)
    {
        var copy = CopyUnit(unit);
        var record = CopyRecord(Equipment(unit), unit.id);
        if (Array.IndexOf(ItemSlot.Worn, slot) >= 0)
            SetEquippedId(record, slot, itemId ?? "");
        ApplyEquipment(copy, record);
        return copy;
    }
}
