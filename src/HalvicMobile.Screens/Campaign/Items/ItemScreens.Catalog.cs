using System.Globalization;
using HalvicMobile.Progression.Data.Items;
using HalvicMobile.Shell;

namespace HalvicMobile.Campaign.Items;

internal sealed partial class ItemScreens
{
    /// <summary>The category keys of the catalog and the depot, in tab and sort order.</summary>
    public static readonly string[] inventoryCategories = ["all", "weapon", "armor", "accessory", "consumable", "mission", "record"];

    /// <summary>The catalog's category, kept across visits.</summary>
    private string itemFilter = "all";

    public void DrawItemCatalog() => DrawDenseCatalog();

    /// <summary>The page "treasures": every catalog item by category, the ones of later eras dimmed with their year.</summary>
    public void DrawDenseCatalog()
    {
        void Back()
        {
            ui.Close();
            ui.ReturnFromCatalog();
        }
        var total = Game.Items().items?.Length ?? 0;
        var frame = BeginItemOverview(string.Create(CultureInfo.InvariantCulture, $"도구 도감 · {total}종"), Back);
        OverviewTabs(frame, inventoryCategories, itemFilter, key =>
        {
            itemFilter = key;
            DrawItemCatalog();
        });
        OverviewItems(frame, InventoryItems(itemFilter, false), "catalog", item => OverviewFooter(frame, item,
            item is null ? "해당 분류가 비어 있습니다." : ItemTexts.OverviewRoles(item) + " · " + item.year.ToString(CultureInfo.InvariantCulture) + "년부터",
            Back, footer => ui.OverviewButton(footer, "상세 정보", () => InventoryItemDetails(item!, DrawItemCatalog), 44).SetEnabled(item is not null)),
            false, null, true);
    }

    /// <summary>The catalog items of a category, by category, then year, then name; catalog order breaks ties.</summary>
    public ItemDefinition[] InventoryItems(string filter, bool ownedOnly) =>
        [.. (Game.Items().items ?? [])
            .Where(item => item is not null && (filter == "all" || item.slot == filter) && (!ownedOnly || Game.ItemCount(item.id) > 0))
            .OrderBy(item => Array.IndexOf(inventoryCategories, item.slot))
            .ThenBy(item => item.year)
            .ThenBy(item => item.name, StringComparer.Ordinal)];
}
