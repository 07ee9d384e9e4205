using HalvicMobile.Campaign.Items;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Services;
using HalvicMobile.Services.Ads;
using HalvicMobile.Services.Supplies;
using HalvicMobile.Shell;

namespace HalvicMobile.Campaign.Depot;

/// <summary>
/// The supply depot: everything held by category, the vouchers and grain in its title, and the one way to
/// top the grain up with a voucher.
/// </summary>
internal sealed class DepotScreens(HalvicMobileUI ui)
{
    /// <summary>The depot's category, kept across visits.</summary>
    public string depotFilter { get; private set; } = "all";

    /// <summary>The daily supplies book; none before the services start, and then no voucher can be spent.</summary>
    private HalvicDailySupplies? Supplies => ui.Engagement.supplies;

    private HalvicGame Game => ui.Game;

    private ItemScreens Items => ui.Items;

    public void SupplyDepot() => RenderDenseDepot();

    public void RenderSupplyInventory() => RenderDenseDepot();

    public void RenderDenseDepot()
    {
        // The supply options return here and spend their voucher through this depot's confirmation.
        (ui.Engagement.RenderSupplyInventory, ui.Engagement.ConfirmInventorySupply) = (RenderSupplyInventory, ConfirmInventorySupply);
        var vouchers = Supplies?.Profile.vouchers ?? 0;
        var frame = Items.BeginItemOverview("보급 창고 · 보급권 " + N(vouchers) + " · 군량 " + N(Game.State.grain) + " / 3", ReturnFromSupplyInventory);
        Items.OverviewTabs(frame, ItemScreens.inventoryCategories, depotFilter, key =>
        {
            depotFilter = key;
            RenderDenseDepot();
        });
        Items.OverviewItems(frame, Items.InventoryItems(depotFilter, true), "depot", item => Items.OverviewFooter(frame, item,
            item is null ? "이 분류의 보유 아이템이 없습니다." : ItemTexts.OverviewStock(Game, item), ReturnFromSupplyInventory, footer =>
            {
                var supply = ui.OverviewButton(footer, SupplyLabel(), SupplyClick, 44);
                supply.SetEnabled(Supplies is not null);
                supply.Tooltip = Supplies?.SupplyStatus(Game) ?? "";
                ui.OverviewButton(footer, "상세", () => Items.InventoryItemDetails(item!, RenderDenseDepot), 44).SetEnabled(item is not null);
            }), false, null, true);
    }

    private string SupplyLabel() =>
        HalvicAdBridge.RewardedProvider is not null ? "군량 보급" : Supplies is { } book && book.CanRedeem(Game) ? "보급권 사용" : "보급 안내";

    /// <summary>Decided at the time of the tap, so a voucher gained meanwhile counts.</summary>
    private void SupplyClick()
    {
        if (Supplies is not { } book)
            return;
        if (HalvicAdBridge.RewardedProvider is not null)
        {
            ui.Engagement.SupplyAdOptions();
            return;
        }
        if (book.CanRedeem(Game))
        {
            ConfirmInventorySupply();
            return;
        }
        ui.Dialog("군량 보급 안내", book.SupplyStatus(Game), "돌아가기", RenderDenseDepot, true);
        ui.OverlayBack = RenderDenseDepot;
    }

    /// <summary>Asks before a voucher is spent on one grain.</summary>
    public void ConfirmInventorySupply()
    {
        if (Supplies is not { } book)
            return;
        var status = book.SupplyStatus(Game);
        if (!book.CanRedeem(Game))
        {
            ui.Toast(status);
            return;
        }
        var (vouchers, grain) = (book.Profile.vouchers, Game.State.grain);
        ui.Dialog("군량을 보급할까요?", "보급권 1장으로 군량 1개를 보충합니다. 같은 스테이지에서는 다시 보급받을 수 없습니다.\n\n"
            + "보급권은 매일 첫 접속에 1장 지급됩니다. 한국 시간 자정에 갱신되며 저장 슬롯과 별도로 보관됩니다.\n\n" + status, "보급받기", Redeem, false);
        ui.PolishReviewDialog("보급권 " + N(vouchers) + " → " + N(vouchers - 1) + "장 · 군량 " + N(grain) + " → " + N(grain + 1) + "개",
            "같은 스테이지의 추가 보급은 1회만 가능합니다.", false);
        void Cancel()
        {
            ui.Close();
            RenderDenseDepot();
        }
        if (ui.Overlay.Q(className: "row")?.Q<Button>() is { } cancel)
            ui.RebindButtonAction(cancel, Cancel);
        ui.OverlayBack = Cancel;
    }

    private void Redeem()
    {
        var book = Supplies!;
        var message = book.Redeem(Game) ? Game.State.message : book.SupplyStatus(Game);
        RenderDenseDepot();
        ui.Toast(message);
    }

    /// <summary>Closes the depot; the battle page is redrawn so that its header shows the grain.</summary>
    public void ReturnFromSupplyInventory()
    {
        ui.Close();
        if (ui.Current == "battle")
            ui.RefreshBattle();
    }

    private static string N(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
