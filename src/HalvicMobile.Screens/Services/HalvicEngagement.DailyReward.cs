/*
 * Claims the day's voucher and shows the outcome in a dialog built on the shell's general one.
 * UpdateEngagement comes here when its pending check falls on the home page. The claim runs first
 * and decides whether a dialog opens at all; the dialog's scrolling text is then swapped for an
 * icon area and a details area, and its buttons are restyled before fitting is scheduled.
 */
using System.Globalization;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;

namespace HalvicMobile.Services;

internal sealed partial class HalvicEngagement
{
    /// <summary>Claims today's voucher and, when the day is new, shows what it gave; on the title page its line follows.</summary>
    public void ShowDailyReward()
    {
        // True with granted at 0 still goes on: the dialog then reports a full store instead of a
        // gain.
        if (supplies is null || !supplies.ClaimToday(out var granted))
            return;
        // Set together with supplies in InitializeEngagement, so it is not null once supplies has
        // passed the check above.
        var rules = engagementRules!;
        ui.Dialog("오늘의 군량 보급", "", "돌아가기", ui.Close, true);
        var dialog = ui.Overlay.Children.Last(c => c.HasClass("dialog"));
        dialog.AddClass("daily-supply-dialog");
        var reading = dialog.Q<ScrollView>(className: "dialog-reading")!;
        var content = new Element();
        content.AddClass("daily-supply-content");
        // Inserted at the index of the scroll view before that is removed, so the new content
        // takes its place in the dialog's order.
        dialog.Insert(dialog.IndexOf(reading), content);
        reading.RemoveFromHierarchy();

        var iconArea = ui.Box(content, "daily-supply-icon-area");
        ui.Items.ItemImage(iconArea, ui.Game.Item("supplies-00"), 108).Name = "daily-supply-icon";
        HalvicMobileUI.Text(iconArea, $"보유 {Count(supplies.Profile.vouchers)} / {Count(rules.voucherCap)}장", "daily-supply-stock");
        var details = ui.Box(content, "daily-supply-details");
        var any = granted > 0;
        HalvicMobileUI.Text(details, any ? $"군량 보급권 +{Count(granted)}장" : "보급권 창고가 가득 찼습니다", "daily-supply-reward");
        HalvicMobileUI.Text(details, any ? "보급권 1장으로 군량 1개를 보충할 수 있습니다." : "보유 한도에 도달해 추가 지급되지 않습니다.", "daily-supply-description");
        HalvicMobileUI.Text(details, any ? $"같은 스테이지에서 1회 가능합니다.\n군량은 최대 {Count(rules.maxGrain)}개까지 보유할 수 있습니다." : "다음 전투에서 필요한 만큼 사용해 주세요.", "daily-supply-limits");

        foreach (var button in dialog.Q(className: "row")?.Query<Button>() ?? Enumerable.Empty<Button>())
        {
            button.RemoveClass("primary");
            (button.Style.Height, button.Style.MinHeight, button.Style.FontSize) = (48, 48, 18);
            (button.Style.MarginTop, button.Style.MarginBottom, button.Style.PaddingTop, button.Style.PaddingBottom) = (0, 0, 2, 2);
        }
        // Scheduled last, so the fit sees the swapped content and the button sizes set above.
        dialog.Schedule.Execute(() => ui.FitResponsiveDialog(dialog));
        // The title page was built before the claim; its voucher line must not stay at the old count.
        if (ui.Current == "home")
            ui.RefreshVoucherLine();
    }

    private static string Count(int value) => value.ToString(CultureInfo.InvariantCulture);
}
