/*
 * Builds the result page of a finished battle from the record that BattleAnalysisView returns.
 * DrawBattleAnalysis stacks fixed-height sections in one card around a learning row that takes the
 * remaining space, and state.won selects the wording, the reward line and what the main button
 * does. The static helpers create the labels, metric chips and learning columns from their
 * arguments alone. Once layout gives the card a size, a callback adjusts the fonts; it finds the
 * learning texts by the class that AnalysisLearning sets, so that class has to stay the same in
 * both places.
 */
using System.Globalization;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;
using HalvicMobile.Shell;

namespace HalvicMobile.Story;

internal sealed partial class RecordScreens
{
    private static readonly Color MetricPaper = new(0.94f, 0.90f, 0.81f, 1);
    private static readonly Color LearningPaper = new(1, 0.94f, 0.80f, 1);
    /// <summary>
    /// Text colour drawn on LearningPaper; change the two together to keep the heading readable.
    /// </summary>
    private static readonly Color LearningHeading = new(0.48f, 0.29f, 0.14f, 1);

    /// <summary>The end of a battle: reason, four metrics, the lesson and advice, scope, rewards and the way on.</summary>
    public void DrawBattleAnalysis(Element page)
    {
        var game = ui.Game;
        var state = game.State;
        var record = game.BattleAnalysisView();
        // Only stages 1 to 3 get the "what you learned" wording, and only after a win; stage 4
        // already reads as a normal analysis.
        var tutorial = state.stage < 4;
        page.AddClass("result-page");
        var card = ui.Box(page, "play-story");
        card.Name = "stage-result";
        card.AddClass("battle-analysis-card");
        // The card takes 96 percent of the width up to 1120 and the full height. MinHeight 0 lets
        // it shrink below the natural height of its content.
        var cs = card.Style;
        (cs.Width, cs.MaxWidth, cs.AlignSelf, cs.Height, cs.MaxHeight) = (Length.Percent(96), 1120, Align.Center, Length.Percent(100), Length.Percent(100));
        (cs.FlexGrow, cs.FlexShrink, cs.MinHeight, cs.JustifyContent) = (1, 1, 0, Justify.FlexStart);
        cs.SetMargin(0);
        (cs.PaddingTop, cs.PaddingBottom, cs.PaddingLeft, cs.PaddingRight) = (8, 8, 14, 14);
        var top = ui.Box(card, "analysis-top");
        (top.Style.FlexDirection, top.Style.AlignItems, top.Style.FlexShrink) = (FlexDirection.Row, Align.Center, 0);
        var title = AnalysisText(top, state.won ? tutorial ? "임무 완수 · 이번에 배운 것" : "임무 완수 · 전투 분석" : "다시 준비할 때 · 전투 분석", 24, "analysis-title");
        (title.Style.FlexGrow, title.Style.FlexShrink) = (1, 1);
        var badge = AnalysisText(top, state.won ? "승리" : "패배", 17, "");
        badge.Style.WhiteSpace = WhiteSpace.NoWrap;
        badge.AddClass("analysis-badge");
        (badge.Style.PaddingLeft, badge.Style.PaddingRight, badge.Style.MarginLeft) = (12, 12, 6);
        var reason = AnalysisText(card, record.reason ?? "", 17, "analysis-reason");
        (reason.Style.FlexShrink, reason.Style.MarginTop, reason.Style.MarginBottom) = (0, 3, 5);
        var metrics = ui.Box(card, "analysis-metrics");
        (metrics.Style.FlexDirection, metrics.Style.FlexShrink, metrics.Style.MarginBottom) = (FlexDirection.Row, 0, 6);
        AnalysisMetric(metrics, "진행", Number(state.turn) + "턴");
        // A battle with required tasks shows done out of total, such as "1 / 3"; without them the
        // chip shows the enemy units left.
        if (record.requiredTotal >= 1)
            AnalysisMetric(metrics, "임무", Number(record.requiredDone) + " / " + Number(record.requiredTotal));
        else
            AnalysisMetric(metrics, "남은 적", Number(record.enemiesRemaining) + "부대");
        // An unavailable record outranks a partial one: it keeps the plain label and shows "no
        // record" in place of a count. A record that is only partial keeps its count, but the
        // label says these are the recorded attacks.
        AnalysisMetric(metrics, record.partial && !record.unavailable ? "기록된 공격" : "공격", record.unavailable ? "기록 없음" : Number(record.attacks) + "회");
        AnalysisMetric(metrics, "아군 퇴각", Number(record.retreats?.Count ?? 0) + "부대");
        // The one section of the card that grows and shrinks; the others have FlexShrink 0, so
        // this row absorbs a height change while the buttons below keep their 44 units.
        var learning = ui.Box(card, "analysis-learning");
        (learning.Style.FlexDirection, learning.Style.FlexGrow, learning.Style.FlexShrink, learning.Style.MinHeight) = (FlexDirection.Row, 1, 0, 0);
        AnalysisLearning(learning, state.won ? tutorial ? "기억할 내용" : "이번 전투의 핵심" : "확인된 패배 경위", game.BattleAnalysisLesson(record), "analysis-lesson");
        AnalysisLearning(learning, "다음에 확인할 선택", game.BattleAnalysisSuggestion(record), "analysis-suggestion");
        var scope = AnalysisText(card, game.BattleAnalysisDiagnosis(record).scope + " · 다음 선택은 참고 조언", 12, "analysis-scope");
        (scope.Style.FlexShrink, scope.Style.MarginTop) = (0, 4);
        var reward = AnalysisText(card, "", 13, "analysis-reward");
        (reward.Style.FlexShrink, reward.Style.MarginTop) = (0, 2);
        // Earned spoils are tested before replay, so a replay that did earn them still lists them.
        // The replay and duplicate texts apply only when nothing was earned.
        if (state.won)
        {
            reward.Text = state.earnedSpoils ? "클리어 보상 · " + game.BattleSpoilsLabel()
                : state.replay ? "다시 보기 · 추가 클리어 보상 없음" : "동일 임무 중복 보상 없음";
            reward.Tooltip = game.DynastyName + " · Lv." + Number(game.DynastyLevel) + " · 남은 성장점 " + Number(game.DynastyPoints);
        }
        else
        {
            // Removes the empty line from the layout after a defeat, leaving its height to the
            // learning row.
            reward.Style.Display = Display.None;
        }
        var actions = ui.Box(card, "analysis-actions");
        (actions.Style.FlexDirection, actions.Style.FlexShrink, actions.Style.Height, actions.Style.MinHeight, actions.Style.MarginTop) = (FlexDirection.Row, 0, 44, 44, 5);
        ui.Button(actions, "전투 기록 보기", ShowBattleAnalysisRecords, "").Name = "analysis-records";
        var proceed = ui.Button(actions, state.won ? "다음 이야기 →" : "이 스테이지 다시 시작", () =>
        {
            if (state.won)
            {
                // The state has to move on to the closing before the refresh, since the refresh
                // draws whatever phase the game is in.
                game.ReadClosing();
                ui.RefreshBattle();
            }
            else
            {
                ui.RestartStage();
            }
        }, "primary");
        proceed.Name = "analysis-proceed";
        // FlexBasis 0 with equal FlexGrow splits the row evenly, whatever the length of each
        // button's text.
        foreach (var button in actions.Children.OfType<Button>())
        {
            var s = button.Style;
            (s.FlexGrow, s.FlexBasis, s.FlexShrink, s.MinWidth, s.Height, s.MinHeight) = (1, 0, 1, 0, 44, 44);
            (s.MarginTop, s.MarginBottom, s.MarginLeft, s.MarginRight, s.PaddingTop, s.PaddingBottom) = (0, 0, 3, 3, 2, 2);
            s.FontSize = 18;
        }
        // The card's height is known only after layout, so the font sizes are chosen here and
        // again at each later size change. At height 299 title, reason and copy use 21, 16 and 14;
        // at 300 they use 24, 17 and 17, the sizes they were created with.
        card.RegisterCallback<GeometryChangedEvent>(e =>
        {
            var compact = e.NewRect.Height < 300;
            title.Style.FontSize = compact ? 21 : 24;
            reason.Style.FontSize = compact ? 16 : 17;
            foreach (var copy in learning.Query<Label>(className: "analysis-copy"))
                copy.Style.FontSize = compact ? 14 : 17;
        });
    }

    /// <summary>
    /// Creates a wrapping label with zero vertical margins, so the spacing is whatever the caller
    /// sets afterwards. The text argument sets the content, while name only identifies the element.
    /// </summary>
    public static Label AnalysisText(Element parent, string text, float size, string name)
    {
        var label = HalvicMobileUI.Text(parent, text, "");
        label.Name = name;
        var s = label.Style;
        (s.FontSize, s.WhiteSpace, s.MinWidth, s.MarginTop, s.MarginBottom) = (size, WhiteSpace.Normal, 0, 0, 0);
        return label;
    }

    /// <summary>
    /// Adds one chip with its label at the left and its value at the right. Zero basis and equal
    /// growth give the chips of a row the same width, and neither text wraps, so the row keeps a
    /// single line.
    /// </summary>
    public static void AnalysisMetric(Element parent, string label, string value)
    {
        var chip = new Element();
        chip.AddClass("analysis-metric");
        parent.Add(chip);
        var s = chip.Style;
        (s.FlexDirection, s.AlignItems, s.JustifyContent, s.FlexGrow, s.FlexBasis, s.MinWidth) = (FlexDirection.Row, Align.Center, Justify.SpaceBetween, 1, 0, 0);
        s.BackgroundColor = MetricPaper;
        (s.PaddingLeft, s.PaddingRight, s.PaddingTop, s.PaddingBottom, s.MarginRight) = (7, 7, 4, 4, 4);
        var name = HalvicMobileUI.Text(chip, label, "");
        (name.Style.FontSize, name.Style.FlexShrink, name.Style.MarginRight, name.Style.WhiteSpace) = (13, 1, 4, WhiteSpace.NoWrap);
        var amount = HalvicMobileUI.Text(chip, value, "");
        (amount.Style.FontSize, amount.Style.WhiteSpace) = (17, WhiteSpace.NoWrap);
    }

    /// <summary>
    /// Adds one column with a heading above its copy; two columns in a row share the width equally.
    /// Only the copy carries the analysis-copy class, so the heading keeps size 14 when the card
    /// turns compact.
    /// </summary>
    public static void AnalysisLearning(Element parent, string heading, string copy, string copyName)
    {
        var column = new Element();
        column.AddClass("analysis-column");
        parent.Add(column);
        var s = column.Style;
        (s.FlexGrow, s.FlexBasis, s.MinWidth, s.MarginRight) = (1, 0, 0, 6);
        s.BackgroundColor = LearningPaper;
        (s.PaddingTop, s.PaddingBottom, s.PaddingLeft, s.PaddingRight) = (6, 6, 9, 9);
        var head = AnalysisText(column, heading, 14, "");
        head.Style.Color = LearningHeading;
        head.Style.MarginBottom = 3;
        AnalysisText(column, copy, 17, copyName).AddClass("analysis-copy");
    }
}
