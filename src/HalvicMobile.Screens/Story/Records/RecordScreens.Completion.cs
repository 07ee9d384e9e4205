/*
 * Draws the page that ends a campaign or a replayed stage. DrawChapterCompletion sends campaigns
 * at CompactFrom or later to the compact card and builds the full reading card for the rest,
 * replays included. Both cards take their campaign texts from CompletionBands, put longer prose
 * into a scroll view from ReadingScroll and finish with CompletionActions. The buttons are added
 * to the card after the scroll view and not inside it, so they do not scroll away with the text.
 */
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;
using HalvicMobile.Story.Records;

namespace HalvicMobile.Story;

internal sealed partial class RecordScreens
{
    /// <summary>The end of the made campaign (<paramref name="campaign"/>) or of a replayed stage.</summary>
    public void DrawChapterCompletion(Element page, bool campaign)
    {
        page.AddClass("narrative-page");
        var state = ui.Game.State;
        // A campaign at stage 69 stays on this page and one at stage 70 gets the compact card. A
        // replay stays here whatever its stage, since it shows no campaign band.
        if (campaign && state.stage >= CompletionBands.CompactFrom)
        {
            DrawCompactCampaignCompletion(page);
            return;
        }
        var made = ui.Game.Catalog.stages?.Length ?? 0;
        var card = ui.Box(page, "play-story");
        card.AddClass("chapter-complete");
        card.AddClass("narrative-card");
        var reading = ReadingScroll(card);
        HalvicMobileUI.Text(reading, campaign ? "제작된 " + Number(made) + "장면의 끝 · 현재 기록 " + Number(state.stage) + "장" : "다시 살펴본 역사의 한 장", "play-speaker");
        // The 0 in the replay arm stands in the unused From position, so that both arms have the
        // same tuple shape.
        var (_, title, prose) = campaign ? CompletionBands.For(CompletionBands.Full, state.stage)
            : (0, "기록을 다시 확인했습니다", "스테이지 목록으로 돌아가면 다시 보기 전의 이야기 진행을 이어갈 수 있습니다.");
        HalvicMobileUI.Text(reading, title, "opening-title");
        HalvicMobileUI.Text(reading, prose, "play-prose chapter-prose");
        HalvicMobileUI.Text(reading, "이것은 긴 이야기의 시작입니다.\n나라를 지키겠다는 약속은 다음 시대에도 이어집니다.", "play-prose chapter-prose");
        // Progress and gold are shown for the campaign only; a replay leaves them out.
        if (campaign)
            HalvicMobileUI.Text(reading, "완료한 기록 " + Number(state.cleared.Count) + " / " + Number(made) + "  ·  군자금 " + Number(state.gold), "play-guide");
        CompletionActions(card, campaign);
    }

    /// <summary>The compact card of a campaign that reached stage 70 or later.</summary>
    public void DrawCompactCampaignCompletion(Element page)
    {
        var game = ui.Game;
        var state = game.State;
        var stages = game.Catalog.stages ?? [];
        var card = ui.Box(page, "play-story");
        foreach (var name in new[] { "chapter-complete", "narrative-card", "chapter-complete-compact" })
            card.AddClass(name);
        var summary = ui.Box(card, "chapter-complete-summary");
        var (_, title, outcome) = CompletionBands.For(CompletionBands.Compact, state.stage);
        HalvicMobileUI.Text(summary, Number(state.stage) + "장 완료", "chapter-complete-kicker");
        HalvicMobileUI.Text(summary, title, "chapter-complete-title");
        HalvicMobileUI.Text(summary, outcome, "chapter-complete-outcome");
        // Stage numbers start at 1 and the array at 0, so indexing with the finished stage gives
        // the next one: after stage 72, stages[72] is titled as stage 73. The length test keeps
        // that index in range, and after the last stage the text says how far the story goes.
        HalvicMobileUI.Text(summary, state.stage < stages.Length
            ? "다음 이야기 · " + Number(state.stage + 1) + "장 ‘" + stages[state.stage]?.title + "’"
            : "현재 제작된 이야기는 " + Number(stages.Length) + "장까지입니다. 다음 이야기는 추후 추가됩니다.", "chapter-complete-next");
        var reading = ReadingScroll(card);
        reading.AddClass("chapter-complete-details");
        HalvicMobileUI.Text(reading, "지킨 곳과 남은 일을 기록했습니다. 나라를 지키겠다는 약속은 다음 시대에도 이어집니다.", "play-prose chapter-prose");
        HalvicMobileUI.Text(reading, "완료한 기록 " + Number(state.cleared.Count) + " / " + Number(stages.Length) + " · 군자금 " + Number(state.gold), "play-guide");
        CompletionActions(card, true);
    }

    /// <summary>
    /// The continue button appears only while a later stage exists: with 125 stages, stage 124 has
    /// it and stage 125 does not. A missing stage list counts as zero and hides it too. The other
    /// three buttons are added in either case.
    /// </summary>
    private void CompletionActions(Element card, bool campaign)
    {
        var game = ui.Game;
        var actions = ui.Box(card, "narrative-actions");
        if (campaign && game.State.stage < (game.Catalog.stages?.Length ?? 0))
        {
            ui.Button(actions, "새 이야기 이어가기", () =>
            {
                // The game has to move to the next stage before the refresh, which then draws the
                // new state.
                game.ContinueExpansion();
                ui.RefreshBattle();
            }, "primary");
        }
        ui.Button(actions, "스테이지 목록", () => ui.Show("campaign"), "primary");
        ui.Button(actions, "저장", ui.SaveSlots, "");
        ui.Button(actions, "메인 메뉴", ui.ConfirmMainMenu, "");
    }

    /// <summary>
    /// Creates the scroll view and adds it to the card at once, so the moment of the call fixes its
    /// place among the card's children. The caller then fills the returned view.
    /// </summary>
    private static ScrollView ReadingScroll(Element card)
    {
        var reading = new ScrollView(ScrollViewMode.Vertical) { HorizontalScrollerVisibility = ScrollerVisibility.Hidden };
        reading.AddClass("narrative-reading");
        card.Add(reading);
        return reading;
    }
}
