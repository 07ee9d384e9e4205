using HalvicMobile.Model.State;
using HalvicMobile.Progression.Data.Items;
using HalvicMobile.Progression.Items;

namespace HalvicMobile;

// The military shop: prices and one-copy trades between battles.
public sealed partial class HalvicGame
{
    /// <summary>The price of one copy: the fixed price, else a consumable's or gear's computed one.</summary>
    public int Price(ItemDefinition? item)
    {
        if (item == null)
            return 0;
        if (item.shopPrice > 0)
            return item.shopPrice;
        if (item.slot == ItemSlot.Consumable)
            return 2 * item.heal + 35;
        var computed = 45 * (item.attack + item.defense) + 90 * item.move + 120 * item.range
            + 100 * item.strategyRecovery + 25 * (item.moraleRecovery + item.rainDefense) + 75;
        return Math.Max(25, computed);
    }

    /// <summary>Gear and consumables of the current era are traded; records, mission props and grain never are.</summary>
    public bool Tradable(ItemDefinition? item) =>
        item != null && ItemUnlocked(item) && item.id != ItemIds.Grain
        && item.slot is ItemSlot.Weapon or ItemSlot.Armor or ItemSlot.Accessory or ItemSlot.Consumable;

    /// <summary>Buys one copy.</summary>
    public bool Buy(string? itemId)
    {
        var item = Item(itemId);
        if (!CanTrade(item) || State.gold < Price(item) || ItemCount(itemId) >= ItemIds.StockCap)
            return Reject("전투 준비에서 군자금과 보유 수량을 확인해 주세요.");
        State.gold -= Price(item);
        StockLineOrNew(item!.id!).count++;
        Cue("sfx-pickup");
        return true;
    }

    /// <summary>Sells one copy that no living officer wears, for half the price.</summary>
    public bool Sell(string? itemId)
    {
        var item = Item(itemId);
        if (!CanTrade(item) || AssignedItemCount(itemId, null) >= ItemCount(itemId))
            return Reject("착용하지 않은 장비나 소모품만 매각할 수 있습니다.");
        StockLine(itemId)!.count--;
        State.gold += Price(item) / 2;
        return true;
    }

    private bool CanTrade(ItemDefinition? item) =>
        State.phase == GamePhase.Preparation && !State.replay && Tradable(item);
}
