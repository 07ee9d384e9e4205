using HalvicMobile.Model.Catalog;
using HalvicMobile.Progression.Data.Items;
using HalvicMobile.Progression.Items;
using static HalvicMobile.Progression.InvariantText;

namespace HalvicMobile;

// The item catalog, the inventory and the one-time grants.
public sealed partial class HalvicGame
{
    private const string ItemCatalogResource = "Items/catalog";

    private ItemIndex? itemIndex;

    /// <summary>The catalog with its id lookup, read on first use.</summary>
    internal ItemIndex ItemIndex =>
        itemIndex ??= SharedItemCatalog.Parse(Host.Resources.ReadText(ItemCatalogResource), GameJson.Read<ItemCatalog>);

    /// <summary>The item catalog, read on first use; empty when the resource is missing.</summary>
    public ItemCatalog Items() => ItemIndex.Catalog;

    /// <summary>The first item of the catalog with exactly this id.</summary>
    public ItemDefinition? Item(string? id) => ItemIndex.Find(id);

    /// <summary>The item exists in the current year and stage.</summary>
    public bool ItemUnlocked(ItemDefinition? item) =>
        item != null && CurrentYear >= item.year && State.stage >= item.unlockStage;

    /// <summary>Copies held; grain is counted apart from the stock lines.</summary>
    public int ItemCount(string? id)
    {
        if (id == ItemIds.Grain)
            return State.grain;
        return StockLine(id)?.count ?? 0;
    }

    internal ItemStock? StockLine(string? id)
    {
        foreach (var line in State.inventory)
        {
            if (line.id == id)
                return line;
        }
        return null;
    }

    /// <summary>The stock line of an item, appended with count 0 when there is none.</summary>
    internal ItemStock StockLineOrNew(string id)
    {
        if (StockLine(id) is { } line)
            return line;
        line = new ItemStock { id = id, count = 0 };
        State.inventory.Add(line);
        return line;
    }

    /// <summary>Hands out every newly available item once per campaign.</summary>
    public void PrepareInventory()
    {
        foreach (var item in ItemIndex.All)
        {
            if (item.id == null || !ItemUnlocked(item) || item.slot == ItemSlot.Record
                || State.itemGrants.Contains(item.id))
                continue;
            State.itemGrants.Add(item.id);
            if (StockLine(item.id) == null)
                State.inventory.Add(new ItemStock { id = item.id, count = InitialGrant(item) });
        }
    }

    private static int InitialGrant(ItemDefinition item)
    {
        if (item.initialCount >= 0)
            return item.initialCount;
        if (item.slot == ItemSlot.Mission)
            return 1;
        if (item.slot == ItemSlot.Consumable)
            return 2;
        return item.year == 1388 ? 4 : 1;
    }

    /// <summary>Grants a story record, held once.</summary>
    public void GrantRecord(string? id)
    {
        var item = Item(id);
        if (item?.id == null || item.slot != ItemSlot.Record || !ItemUnlocked(item))
            return;
        var line = StockLineOrNew(item.id);
        line.count = Math.Max(line.count, 1);
        Cue("sfx-pickup");
        Log(item.name + " 이야기 기록 획득");
    }

    /// <summary>The first-clear gold, with the optional-objective bonus and the civil support.</summary>
    public void GrantClearGold()
    {
        var stage = Stage;
        var optional = 0;
        foreach (var node in stage.nodes ?? [])
        {
            if (node.optional && node.id != null && Has(node.id))
                optional++;
        }
        var basic = Math.Max(0, stage.reward);
        var bonus = IsStoryKind(stage) ? 0 : Math.Min(basic / 4, optional * Math.Max(10, basic / 8));
        var civil = DynastyCivilGold(basic);
        State.earnedGold = basic + civil + bonus;
        State.earnedBonusGold = bonus;
        State.gold += State.earnedGold;
        State.earnedSpoils = true;
        var line = "첫 클리어 금화 +" + Num(State.earnedGold);
        if (bonus > 0)
            line += " · 추가 목표 +" + Num(bonus);
        if (civil > 0)
            line += " · 민생 지원 +" + Num(civil);
        Log(line);
    }

    /// <summary>The first-win spoils of the stage, each stack held to 99.</summary>
    public void GrantBattleSpoils()
    {
        State.earnedItems = [];
        foreach (var reward in Stage.spoils ?? [])
        {
            var item = Item(reward.itemId);
            if (item?.id == null || !ItemUnlocked(item) || reward.count <= 0
                || item.slot == ItemSlot.Record || item.slot == ItemSlot.Mission)
                continue;
            var line = StockLineOrNew(item.id);
            var amount = Math.Max(0, Math.Min(reward.count, ItemIds.StockCap - line.count));
            line.count += amount;
            if (amount <= 0)
                continue;
            State.earnedItems.Add(new GameItemReward { itemId = item.id, count = amount });
            Log("첫 승리 전리품 · " + item.name + " ×" + Num(amount));
        }
    }

    /// <summary>The summary of a first win's rewards for the result and completion screens.</summary>
    public string BattleSpoilsLabel()
    {
        var gold = "";
        if (State.earnedGold > 0)
        {
            gold = "금화 +" + Num(State.earnedGold);
            if (State.earnedBonusGold > 0)
                gold += " (추가 목표 +" + Num(State.earnedBonusGold) + ")";
        }
        var items = new List<string>();
        foreach (var reward in State.earnedItems ?? [])
        {
            if (Item(reward.itemId) is { } item)
                items.Add(item.name + " ×" + Num(reward.count));
        }
        var itemText = string.Join(" · ", items);
        if (gold.Length > 0 && itemText.Length > 0)
            return gold + " · " + itemText;
        if (gold.Length > 0 || itemText.Length > 0)
            return gold + itemText;
        return "이전 버전의 보상 지급 기록";
    }
}
