/*
 * Offers the two ways to gain supplies, spending a voucher or watching a rewarded ad, and runs
 * that ad. SupplyAdOptions builds the dialog and polls the provider to keep the ad button current.
 * WatchSupplyAdvertisement enters the same transition as the stage interstitials; its callbacks
 * are queued and run in UpdateEngagement, and its continuation returns to the depot with a toast
 * telling the outcome. The voucher book must exist, so InitializeEngagement has to run first, and
 * the depot must have set its two delegates for its buttons to act.
 */
using System.Globalization;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Services.Ads;
using HalvicMobile.Shell;

namespace HalvicMobile.Services;

internal sealed partial class HalvicEngagement
{
    private const string AdReadyText = "[AD] 광고 보고 보급권 +3";

    /// <summary>Reopens the supply depot; the depot sets it when it is built.</summary>
    public Action? RenderSupplyInventory { get; set; }

    /// <summary>The depot's voucher confirmation, run by "보급권 1장 사용"; the depot sets it when it is built.</summary>
    public Action? ConfirmInventorySupply { get; set; }

    /// <summary>The "보급 창고" buttons: the supply depot.</summary>
    public void SupplyDepot() => RenderSupplyInventory?.Invoke();

    /// <summary>The grain supply options: spend a voucher, or watch the voucher ad for three.</summary>
    public void SupplyAdOptions()
    {
        var book = supplies!;
        var game = ui.Game;
        ui.Dialog("군량 보급",
            "광고 시청 보상으로 군량 보급권 3장을 받습니다. 보급권은 보관했다가 필요한 스테이지에서 사용할 수 있습니다.\n\n"
            + "보급권 1장으로 군량 1개를 보충하며, 같은 스테이지에서는 추가 보급 1회만 가능합니다. 보급권은 최대 30장 보관합니다. "
            + "광고를 중단하거나 보상 확인이 없으면 지급되지 않습니다.",
            "돌아가기", SupplyDepot, true);
        // Going back from the overlay leads to the depot, just as the dialog's own button does.
        ui.OverlayBack = SupplyDepot;
        var dialog = ui.Overlay.Children.Last(c => c.HasClass("dialog"));
        var reading = dialog.Q<ScrollView>(className: "dialog-reading")!;
        HalvicMobileUI.Text(reading, $"보급권 {book.Profile.vouchers.ToString(CultureInfo.InvariantCulture)}장 · 군량 {game.State.grain.ToString(CultureInfo.InvariantCulture)} / 3", "inventory-note");
        HalvicMobileUI.Text(reading, book.SupplyStatus(game), "inventory-note");
        HalvicMobileUI.Text(reading, book.VoucherAdvertisementStatus(game), "inventory-note");

        var options = new Platform.Ui.Element { Name = "supply-ad-options" };
        options.AddClass("supply-ad-options");
        (options.Style.FlexDirection, options.Style.FlexShrink) = (Platform.Styles.FlexDirection.Column, 0);
        var row = dialog.Q(className: "row")!;
        // Places the options directly above the dialog's button row.
        dialog.Insert(dialog.IndexOf(row), options);
        var redeem = ui.Button(options, "보급권 1장 사용", () => ConfirmInventorySupply?.Invoke(), "");
        HalvicMobileUI.CompactInventoryButton(redeem, 48);
        // Evaluated once when the dialog is built; only the ad button below is refreshed while it
        // stays open.
        redeem.SetEnabled(book.CanRedeem(game));
        var watch = ui.Button(options, AdReadyText, WatchSupplyAdvertisement, "");
        HalvicMobileUI.CompactInventoryButton(watch, 48);
        RefreshAdButton(watch);
        watch.Schedule.Execute(() => RefreshAdButton(watch)).Every(500);
    }

    private void RefreshAdButton(Button button)
    {
        var book = supplies!;
        var ready = RewardedReady();
        button.SetEnabled(book.CanWatchVoucherAdvertisement(ui.Game) && ready);
        // Lack of space is named before readiness. The ready text can also stand on a disabled
        // button when the book refuses for another reason; the tooltip then carries the book's
        // status.
        button.Text = !book.CanStoreAdvertisementVouchers ? "[AD] 보급권 보관 공간 부족"
            : ready ? AdReadyText
            : "[AD] 광고 준비 중 · 보급권 +3";
        button.Tooltip = book.VoucherAdvertisementStatus(ui.Game);
    }

    private static bool RewardedReady() => HalvicAdBridge.RewardedProvider is { IsRewardedReady: true };

    /// <summary>
    /// The voucher ad: sound stops at once, and three vouchers are granted only when the reward is reported for
    /// this ad while its transition is current, at most once.
    /// </summary>
    public void WatchSupplyAdvertisement()
    {
        if (adTransitionBusy)
            return;
        var book = supplies!;
        // Asked again here because the button's state can be up to half a second old.
        if (!book.CanWatchVoucherAdvertisement(ui.Game))
        {
            ui.Toast(book.VoucherAdvertisementStatus(ui.Game));
            return;
        }
        if (HalvicAdBridge.RewardedProvider is not { IsRewardedReady: true } provider)
        {
            ui.Toast("현재 시청할 광고가 없습니다. 잠시 후 다시 시도해 주세요.");
            return;
        }
        // Shared by the callbacks below: the earned callback sets it and the continuation reads
        // it. The provider reports earned before finished and the queue keeps that order, so the
        // toast sees the final value.
        var received = false;
        // This also runs when the ad fails to open in time or Show throws; received is then still
        // false and the toast says that nothing was granted.
        var generation = BeginTransition(() =>
        {
            SupplyDepot();
            ui.Toast(received ? "광고 시청 보상 · 군량 보급권 +3장" : "보상 확인이 없어 보급권은 지급되지 않았습니다.");
        });
        // Pauses before the ad opens, unlike the interstitial; FinishAdTransition restores the
        // listener's earlier state on every outcome that reaches it.
        PauseAudio();
        try
        {
            provider.ShowRewarded(
                () => engagementCallbacks.Enqueue(() =>
                {
                    if (!Current(generation))
                        return;
                    adOpened = true;
                    // Holds back interstitials too: with a cooldown of 180, a voucher ad opened at
                    // 1000 blocks them until 1180.
                    lastAdAt = Now;
                }),
                () => engagementCallbacks.Enqueue(() =>
                {
                    // Takes the book's own answer, so a refused grant is not announced as a
                    // reward; once it is true, a repeated report grants nothing more.
                    if (Current(generation) && !received)
                        received = book.GrantAdvertisementVouchers();
                }),
                () => engagementCallbacks.Enqueue(() => FinishAdTransition(generation)));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            FinishAdTransition(generation);
        }
    }
}
