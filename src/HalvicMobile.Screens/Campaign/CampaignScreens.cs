using System.Globalization;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;

namespace HalvicMobile.Campaign;

/// <summary>The campaign stage list and the item catalog page.</summary>
internal sealed class CampaignScreens(HalvicMobileUI ui)
{
    /// <summary>
    /// The stage list. Opening it first ends a replay, so that the list and "현재 이야기 이어가기" work on the
    /// parked campaign; a parked state that no longer loads keeps the replay and says so.
    /// </summary>
    public void DrawCampaign()
    {
        var game = ui.Game;
        try
        {
            game.ReturnFromReplay();
        }
        catch (Exception e) when (e is ArgumentException or System.Text.Json.JsonException or InvalidOperationException or FormatException)
        {
            ui.Show("battle");
            ui.Toast("저장된 원정 상태를 불러오지 못했습니다. 다시 보기를 계속합니다.");
            return;
        }
        // The shell wrote the funds before this page ran; after a replay they are the campaign's again.
        ui.RefreshWallet();
        var stages = game.Catalog.stages ?? [];
        var page = ui.Page(string.Create(CultureInfo.InvariantCulture, $"스테이지 목록 · {stages.Length}장"),
            "위화도회군 · 해솔 건국 · 왕권 정비 · 대마도 정벌 · 북방 개척 · 말과 글의 거리");
        page.AddClass("campaign-page");
        var heading = page.Q(className: "page-heading")!;
        var resume = ui.Button(heading, "현재 이야기 이어가기", () =>
        {
            game.ContinueExpansion();
            ui.Show("battle");
        }, "primary");
        heading.Insert(1, resume);

        var list = new ScrollView(ScrollViewMode.Vertical) { HorizontalScrollerVisibility = ScrollerVisibility.Hidden };
        list.AddClass("campaign-stage-list");
        page.Add(list);
        foreach (var stage in stages)
        {
            var entry = ui.Box(list, "stage-entry");
            HalvicMobileUI.Text(entry, string.Create(CultureInfo.InvariantCulture, $"{stage.number}. {stage.title} · {stage.year}"), "stage-entry-name");
            var won = game.State.cleared.Contains(stage.number);
            var number = stage.number;
            ui.Button(entry, won ? "다시 보기" : "진행 전", () =>
            {
                game.StartStage(number, true);
                ui.Show("battle");
            }, "").SetEnabled(won);
        }
        var references = ui.Box(page, "campaign-references");
        ui.Button(references, "원화와 연출 보기", () => ui.Show("art"), "");
        ui.Button(references, "전체 시대 이야기", () => ui.Show("records"), "");
        foreach (var button in page.Query<Button>())
            HalvicMobileUI.CompactInventoryButton(button, 44);
    }

    public void DrawDenseCatalog() => ui.Items.DrawDenseCatalog();
}
