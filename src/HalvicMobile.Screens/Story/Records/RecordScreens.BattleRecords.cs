/*
 * Shows the complete record of a battle as text in a scrolling dialog. BattleRecordText composes
 * the whole string first, then ShowBattleAnalysisRecords passes it to the common dialog and
 * restyles the parts it finds there by class, type and position. The text runs from the end
 * condition through action totals, retreats, required tasks and rewards to the turn-by-turn log.
 */
using System.Globalization;
using System.Text;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Story;

internal sealed partial class RecordScreens
{
    /// <summary>The whole record of the finished battle in one scrolling dialog that leads on to the stage list.</summary>
    public void ShowBattleAnalysisRecords()
    {
        var game = ui.Game;
        var state = game.State;
        ui.Dialog("전투 기록 · " + Number(state.stage) + "장", BattleRecordText(game), "스테이지 목록", () => ui.Show("campaign"), false);
        // The dialog must already be open, because its elements are looked up in the overlay; if
        // none is found, the styling is skipped.
        if (ui.Overlay.Q(className: "dialog") is not { } dialog)
            return;
        dialog.Name = "battle-analysis-records-dialog";
        var s = dialog.Style;
        (s.Width, s.Height, s.PaddingTop, s.PaddingBottom, s.PaddingLeft, s.PaddingRight) = (Length.Percent(94), Length.Percent(92), 10, 10, 14, 14);
        if (dialog.Q<Label>(className: "dialog-title") is { } title)
            (title.Style.FontSize, title.Style.Height, title.Style.MinHeight, title.Style.FlexShrink, title.Style.MarginBottom) = (21, 26, 26, 0, 5);
        if (dialog.Q<ScrollView>() is { } scroll)
        {
            (scroll.Style.FlexGrow, scroll.Style.FlexShrink, scroll.Style.MinHeight) = (1, 1, 0);
            if (scroll.Q<Label>(className: "dialog-body") is { } body)
            {
                (body.Style.FontSize, body.Style.WhiteSpace) = (16, WhiteSpace.Normal);
                (body.Style.MarginTop, body.Style.MarginBottom, body.Style.PaddingTop, body.Style.PaddingBottom) = (0, 0, 0, 0);
            }
        }
        // The button row is taken to be the dialog's last child, so this depends on the order in
        // which the dialog adds its parts.
        if (dialog.ChildCount > 0 && dialog[dialog.ChildCount - 1] is { } row)
        {
            (row.Style.FlexDirection, row.Style.FlexWrap, row.Style.Height, row.Style.MinHeight, row.Style.MarginTop, row.Style.FlexShrink) = (FlexDirection.Row, FlexWrap.NoWrap, 44, 44, 6, 0);
            foreach (var button in row.Children.OfType<Button>())
            {
                var b = button.Style;
                (b.Height, b.MinHeight, b.FlexGrow, b.FlexBasis, b.MinWidth, b.FontSize) = (40, 40, 1, 0, 0, 17);
                (b.MarginTop, b.MarginBottom, b.PaddingTop, b.PaddingBottom) = (0, 0, 2, 2);
            }
        }
    }

    /// <summary>
    /// Reads only the game passed in and touches no screen element, so the text can be built
    /// without an open dialog.
    /// </summary>
    internal static string BattleRecordText(HalvicGame game)
    {
        var state = game.State;
        var stage = game.Stage;
        var r = game.BattleAnalysisView();
        var text = new StringBuilder();
        text.Append("종료 조건 · ").Append(r.reason).Append('\n').Append(game.BattleAnalysisEvidenceDetails(r));
        text.Append("\n\n행동 요약 · ").Append(HalvicGame.BattleAnalysisScope(r)).Append('\n');
        // With no record available, a single sentence replaces the counts, so zeros are not
        // mistaken for real totals. The invariant culture keeps the number format the same on
        // every device.
        text.Append(r.unavailable ? "이전 행동 기록은 없습니다." : string.Create(CultureInfo.InvariantCulture,
            $"확정 이동 {r.moves}회 · 공격 {r.attacks}회 (화차 {r.volleys}회 포함)\n계략 {r.tactics}회 · 도구/군량 {r.tools}회 · 병력 회복 사용 {r.heals}회\n방어 {r.guards}회 · 대기 {r.waits}회 · 임무 {r.missions}회 · 국가 명령 {r.decrees}회"));
        text.Append("\n병력 회복 사용은 실제 병력이 늘어난 행동이며, 계략·도구·국가 명령 횟수에 포함됩니다.\n\n아군 퇴각 · ");
        text.Append(r.retreats is { Count: > 0 } retreats ? string.Join(" · ", retreats) : "없음");
        // Required tasks are listed in the order of stage.nodes, not of the required list: nodes
        // A, B, C with required C, A give A and then C. Null nodes are passed over, and each label
        // is prefixed by whether the game has that node's id.
        var required = stage.required ?? [];
        text.Append('\n').Append(string.Join("\n", (stage.nodes ?? []).Where(n => n is not null && required.Contains(n.id))
            .Select(n => (game.Has(n.id ?? "") ? "완료 · " : "미완료 · ") + n.label)));
        if (state.won)
        {
            text.Append("\n\n").Append(state.earnedSpoils ? "클리어 보상 · " + game.BattleSpoilsLabel() : "동일 임무 중복 보상 없음");
            text.Append('\n').Append(game.DynastyName).Append(" · Lv.").Append(Number(game.DynastyLevel)).Append(" · 남은 성장점 ").Append(Number(game.DynastyPoints));
        }
        text.Append("\n\n아군 행동 기록");
        var entries = r.entries ?? [];
        // The log may hold only the latest actions. With 40 entries and 12 omitted, the heading
        // says the latest 40 are shown and 12 earlier ones left out; the totals above come from
        // their own counters, not from counting these entries.
        if (r.omitted >= 1)
            text.Append(" · 최근 ").Append(Number(entries.Count)).Append("건 (앞선 ").Append(Number(r.omitted)).Append("건 생략, 합계는 유지)");
        text.Append('\n').Append(entries.Count == 0 ? "집계된 행동 없음" : string.Join("\n", entries.Select(e => Number(e.turn) + "턴 · " + e.text)));
        text.Append("\n\n이 장의 기록 · ").Append(stage.history);
        return text.ToString();
    }
}
