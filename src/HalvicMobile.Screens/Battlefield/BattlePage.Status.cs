/*
 * Words the hint under the command bar and builds the card that ends a story stage. The hint is
 * worked out anew on each build from the selected unit and the pending action, and falls back to
 * the game's own message when no command is waiting. The card takes its texts from the finished
 * state, and a win or a loss decides which details and buttons it offers.
 */
using HalvicMobile.Battlefield.Board;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;

namespace HalvicMobile.Battlefield;

internal sealed partial class BattlePage
{
    private const int ZoneWarningStage = 67;

    /// <summary>The status line under the bar: what the pending command wants tapped, else the game's message.</summary>
    private void DrawStatusLine(Element page, GameUnit? selected)
    {
        var game = ui.Game;
        var message = StatusMessage(selected);
        // The swap needs the message to be still the plain objective and no command pending, so
        // any other news from the game is shown unchanged. The tooltip below keeps the unswapped
        // message.
        var shown = game.State.stage == ZoneWarningStage && game.IsZoneDefense && string.IsNullOrEmpty(ui.Action) && message == game.Stage.objective
            ? "8턴 방어 · 금색 구역에 적 진입 시 패배"
            : message;
        var line = HalvicMobileUI.Text(page, shown, "play-status");
        line.PickingMode = PickingMode.Ignore;
        line.Tooltip = message;
        // On phones the line is hidden when it would only repeat an objective the briefing guide
        // already contains; stage 1 keeps it. The length test matters because Contains is true for
        // an empty string.
        if (ui.PhoneTouchUI && game.State.stage != 1 && selected is not null && string.IsNullOrEmpty(ui.Action)
            && shown.Length > 0 && shown == game.Stage.objective && ui.Missions.CurrentMissionGuide().Contains(shown, StringComparison.Ordinal))
            line.Style.Display = Display.None;
    }

    private string StatusMessage(GameUnit? unit)
    {
        var game = ui.Game;
        // Returning here lets the cases below use the unit freely; without a selection, even a
        // pending command gets this prompt.
        if (unit is null)
            return "아군 부대를 눌러 선택해 주세요.";
        // Cases are tried from the top, so the narrow ones must stay above their general form:
        // hwacha before other attacks, and step 3 of the stage 1 tutorial before other healing.
        // The tactic range is twice the scale, so a scale of 2 reads 4 cells.
        return ui.Action switch
        {
            PendingAction.Move => unit.name + " · 이동할 푸른 칸을 눌러 주세요. 이동을 다시 누르면 취소합니다.",
            PendingAction.Attack when HalvicGame.IsHwacha(unit) => "화차 · 사거리 3~7칸 · 목표와 상하좌우 최대 5칸 · 지점을 눌러 피해 확인",
            PendingAction.Attack => unit.name + " · " + game.SpecialtyName(unit) + " · 사거리 " + Number(unit.range) + "칸 · 주황색 범위, 붉은 표식의 적을 선택해 주세요.",
            PendingAction.Heal when game.State.stage == 1 && game.State.tutorial == 3 => "군량을 선택했습니다. 초록색 이성계 부대를 누르고 사용을 눌러 줄어든 병력을 보충해 주세요.",
            PendingAction.Heal => unit.name + " · " + (game.Item(PendingItem)?.name ?? "도구") + " · 초록색으로 표시된 자신 또는 인접 아군을 눌러 주세요.",
            PendingAction.Tactic => unit.name + " · " + HalvicGame.TacticName(SelectedTactic) + " · " + (PendingAction.FriendlyTactic(SelectedTactic) ? "초록색 아군 선택" : "보라색 적 선택")
                + " · 계략 범위 " + Number(2 * game.Scale) + "칸",
            _ => game.State.message ?? "",
        };
    }

    /// <summary>The result card of a story stage: what it gave and where to go next.</summary>
    private void DrawStoryResult(Element page)
    {
        var game = ui.Game;
        var state = game.State;
        page.AddClass("narrative-page");
        page.AddClass("result-page");
        var card = ui.Box(page, "play-story");
        card.Name = "stage-result";
        card.AddClass("narrative-card");
        card.AddClass("result-card");
        HalvicMobileUI.Text(card, state.won ? "막간 이야기 확인" : "다시 준비할 때", "opening-title");
        var reading = new ScrollView(ScrollViewMode.Vertical) { HorizontalScrollerVisibility = ScrollerVisibility.Hidden };
        reading.AddClass("narrative-reading");
        card.Add(reading);
        HalvicMobileUI.Text(reading, "제 " + Number(state.stage) + "스테이지 · " + game.Stage.title + " 종료", "play-panel-title");
        if (state.won && state.earnedSpoils)
            HalvicMobileUI.Text(reading, "클리어 보상 · " + game.BattleSpoilsLabel(), "result-spoils");
        // A loss shows the recorded result, or an empty text when there is none.
        HalvicMobileUI.Text(reading, state.won ? ui.Missions.StageCompletionDetails() : state.result ?? "", "play-prose");
        HalvicMobileUI.Text(reading, game.Stage.history ?? "", "play-prose");
        if (state.won)
        {
            // Experience is shown as progress within a level of 80: a total of 200 reads 40 / 80.
            HalvicMobileUI.Text(reading, game.DynastyName + " · Lv." + Number(game.DynastyLevel) + " · 경험 " + Number(game.DynastyExperience % 80) + " / 80 · 남은 성장점 "
                + Number(game.DynastyPoints) + (state.replay ? " · 다시 보기 보상 없음" : " · 동일 임무 중복 보상 없음"), "play-small");
        }
        // The buttons go on the card, outside the scrolling text, so a long history cannot push
        // them out of view.
        var actions = ui.Box(card, "narrative-actions");
        actions.Style.FlexWrap = FlexWrap.NoWrap;
        (actions.Style.Height, actions.Style.MinHeight) = (44, 44);
        if (state.won)
        {
            ui.Button(actions, "스테이지 목록", () => ui.Show("campaign"), "");
            ui.Button(actions, "다음 이야기 →", () =>
            {
                // Must run before the refresh, which rebuilds the page from the state this call
                // leaves.
                game.ReadClosing();
                ui.RefreshBattle();
            }, "primary");
        }
        else
        {
            ui.Button(actions, "이 스테이지 다시 시작", ui.RestartStage, "primary");
            ui.Button(actions, "스테이지 목록", () => ui.Show("campaign"), "");
        }
        // Placed after both branches to cover whichever pair was added. At 40 high with no
        // vertical margins, the buttons fit the 44-high row.
        foreach (var button in actions.Query<Button>())
        {
            (button.Style.Height, button.Style.MinHeight, button.Style.MarginTop, button.Style.MarginBottom) = (40, 40, 0, 0);
            (button.Style.PaddingTop, button.Style.PaddingBottom, button.Style.FontSize) = (2, 2, 18);
        }
    }
}
