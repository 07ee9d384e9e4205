/*
 * Trades items one at a time against the campaign's gold. RenderDenseShop filters and sorts the
 * tradable items, hands them to the shared frame and restores the scroll position. Trade lets the
 * game decide and, once it has accepted, redraws the shop at the offset read beforehand. A change
 * of category starts at the top, and the detail page returns to the offset it was opened from.
 */
using System.Globalization;
using HalvicMobile.Model.State;
using HalvicMobile.Progression.Data.Items;
using HalvicMobile.Shell;

namespace HalvicMobile.Campaign.Items;

internal sealed partial class ItemScreens
{
    private static readonly string[] ShopCategories = ["all", "weapon", "armor", "accessory", "consumable"];

    /// <summary>The shop's category, kept across visits.</summary>
    private string shopFilter = "all";

    /// <summary>Opens the military shop scrolled to the top.</summary>
    public void Shop() => RenderDenseShop(0);

    public void RenderShop(float scrollPosition) => RenderDenseShop(scrollPosition);

    /// <summary>
    /// Governs only the buttons and the buy tooltip; Trade itself relies on the answer of Buy or
    /// Sell.
    /// </summary>
    private bool TradeAllowed => Game.State.phase == GamePhase.Preparation && !Game.State.replay;

    /// <summary>Draws the shop at a vertical scroll offset; every trade redraws it where the player was.</summary>
    public void RenderDenseShop(float scrollPosition)
    {
        void Back()
        {
            ui.Close();
            ui.RefreshBattle();
        }
        var frame = BeginItemOverview("군수 상점 · 군자금 " + Game.State.gold.ToString("N0", CultureInfo.InvariantCulture), Back);
        OverviewTabs(frame, ShopCategories, shopFilter, key =>
        {
            shopFilter = key;
            RenderDenseShop(0);
        });
        // Worn slots sort in the order of WornSlots; a slot missing there has index -1 and gets
        // rank 3. Price and then name settle the order within a rank.
        var items = (Game.Items().items ?? [])
            .Where(item => item is not null && Game.Tradable(item) && (shopFilter == "all" || item.slot == shopFilter))
            .OrderBy(item => Array.IndexOf(ItemTexts.WornSlots, item.slot) is var rank and >= 0 ? rank : 3)
            .ThenBy(Game.Price)
            .ThenBy(item => item.name, StringComparer.Ordinal)
            .ToArray();
        OverviewItems(frame, items, "shop", item => OverviewFooter(frame, item,
            item is null ? "현재 시대의 품목이 없습니다." : ItemTexts.OverviewStock(Game, item).Replace("여유", "매각 가능", StringComparison.Ordinal),
            Back, footer =>
            {
                var price = item is null ? 0 : Game.Price(item);
                var held = item is null ? 0 : Game.ItemCount(item.id);
                var buy = ui.OverviewButton(footer, "구입 " + price.ToString("N0", CultureInfo.InvariantCulture), () => Trade(frame, item!, buying: true), 44);
                // Holding 98 still allows the purchase that makes 99, and gold equal to the price
                // is enough.
                buy.SetEnabled(TradeAllowed && item is not null && held <= 98 && Game.State.gold >= price);
                buy.Tooltip = !TradeAllowed ? "전투 준비 중에 구입할 수 있습니다."
                    : held > 98 ? "보유 한도 99개입니다."
                    : Game.State.gold < price ? "군자금이 부족합니다."
                    : "선택한 아이템을 1개 구입합니다.";
                // Integer division rounds down, so an item priced 125 shows 62.
                var sell = ui.OverviewButton(footer, "매각 " + (price / 2).ToString("N0", CultureInfo.InvariantCulture), () => Trade(frame, item!, buying: false), 44);
                // With null no wearer is singled out, so one copy must be free of all assignments:
                // 3 held with 3 assigned cannot be sold.
                sell.SetEnabled(TradeAllowed && item is not null && Game.AssignedItemCount(item.id, null) < held);
                sell.Tooltip = "구입가의 절반으로 매각합니다. 착용 중인 장비는 해제 후 매각할 수 있습니다.";
                ui.OverviewButton(footer, "상세", () =>
                {
                    // Read at the tap, before the detail page replaces this dialog.
                    var at = frame.scroll.ScrollOffset.Y;
                    InventoryItemDetails(item!, () => RenderDenseShop(at));
                }, 44).SetEnabled(item is not null);
            }), true, null, false);
        // The wait lets the new cards be laid out first, as an offset needs content to scroll
        // over.
        frame.scroll.Schedule.Execute(() => frame.scroll.ScrollOffset = new(0, scrollPosition)).StartingIn(50);
    }

    private void Trade(ItemOverview frame, ItemDefinition item, bool buying)
    {
        var offset = frame.scroll.ScrollOffset.Y;
        if (!(buying ? Game.Buy(item.id) : Game.Sell(item.id)))
        {
            ui.Toast(Game.State.message);
            return;
        }
        RenderDenseShop(offset);
        // Shown after the redraw, so the message comes on top of the new shop.
        ui.Toast(item.name + (buying ? " 1개 구입" : " 1개 매각"));
    }
}
