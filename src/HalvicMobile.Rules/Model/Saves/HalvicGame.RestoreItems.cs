/*
 * Restores items into the live state, after the officers and before stock is regranted and gear
 * put on. A failed check throws midway, and Load then puts the previous state back.
 */
using static HalvicMobile.Model.Saves.SaveMessages;

namespace HalvicMobile;

public sealed partial class HalvicGame
{
    private const int SavedStockLimit = 999;
    private static readonly string[] GearSlots = ["weapon", "armor", "accessory"];

    /// <summary>Load step for the inventory and the gear: checks them, then regrants and re-equips.</summary>
    public void RestoreItems()
    {
        RestoreOfficers();
        State.inventory ??= [];
        State.equipment ??= [];
        State.itemGrants ??= [];

        var stockIds = new HashSet<string>(StringComparer.Ordinal);
        // Add returns false for an id already in the set, so a second line for the same item
        // refuses the save.
        Require(State.inventory.All(line => line is { id: { } id } && Item(id) is not null
            && line.count is >= 0 and <= SavedStockLimit && stockIds.Add(id)), InvalidInventory);

        var unitIds = new HashSet<string>(StringComparer.Ordinal);
        Require(State.equipment.All(record => record is { unitId: { Length: > 0 } id } && unitIds.Add(id)), InvalidEquipment);
        // An empty slot fits; an unknown item has no slot to match and is refused.
        Require(State.equipment.All(record => GearSlots.All(slot => FitsSlot(EquippedId(record, slot), slot))), InvalidEquippedItem);

        PrepareInventory();
        EquipPlayerUnits();
        PrepareRequiredHealing();
    }

    private bool FitsSlot(string? itemId, string slot) =>
        string.IsNullOrEmpty(itemId) || Item(itemId)?.slot == slot;
}
