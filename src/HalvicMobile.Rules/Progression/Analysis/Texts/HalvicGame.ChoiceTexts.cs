/*
 * Turns a fallen unit's recorded rescue choices, and the replay trials made of them, into the
 * suggestion sentence and detail lines of a defeat diagnosis. Both public builders take the
 * decision window that the fall diagnosis picked, keep the trials of its unit, turn and epoch, and
 * pair trial with choice through SameReviewChoice. A choice with a matching trial is reported by
 * that trial's result; one without is only said to have been available. Nothing here runs a replay
 * or changes the evidence.
 */
using HalvicMobile.Progression.Analysis;
using HalvicMobile.Progression.Analysis.Texts;
using HalvicMobile.Progression.Data.Analysis;
using static HalvicMobile.Progression.InvariantText;

namespace HalvicMobile;

// The defeat diagnosis's lines on the rescue choices a fallen unit had, and on their review.
public sealed partial class HalvicGame
{
    public static string BattleChoiceLabel(BattleChoiceEvidence choice) =>
        choice.actorName + " " + BattleChoiceTexts.Word(choice.kind) + " +" + Num(choice.amount);

    public static string ChoiceEvidenceDetail(BattleChoiceEvidence choice) =>
        BattleChoiceLabel(choice) + " (" + BattleChoiceTexts.Condition(choice) + ")";

    /// <summary>The trials of the window's unit, turn and epoch, in stored order.</summary>
    private static List<BattleChoiceTrial> WindowTrials(BattleEvidence evidence, BattleDecisionWindow window, string? subject) =>
        (evidence.choiceTrials ?? []).Where(t => t.unitId == subject && t.turn == window.turn && t.epoch == window.epoch).ToList();

    /// <summary>
    /// OrderBy is stable, so choices of equal priority keep their stored order: Guard, Tool, Rally
    /// comes out as Rally, Tool, Guard, with priorities 0, 2, 3.
    /// </summary>
    private static IEnumerable<BattleChoiceEvidence> InReviewOrder(BattleDecisionWindow window) =>
        window.choices.OrderBy(ChoiceReviewPriority);

    /// <summary>One sentence on the most telling choice: the best trial's, else the first in review order.</summary>
    public static string BattleChoiceSuggestion(BattleEvidence evidence, BattleDecisionWindow? window, string? subject)
    {
        if (window == null || window.choices.Count == 0)
            return "";
        // Trials of equal rank keep their stored order, so the earlier one wins a tie. Without
        // trials this is null, and the text then claims availability only.
        var best = WindowTrials(evidence, window, subject).OrderBy(BattleChoiceTexts.Rank).FirstOrDefault();
        // A trial that matches no choice in the window falls back to the first choice in review
        // order. First() has an element to return because an empty window has already left the
        // method.
        var choice = best != null
            ? window.choices.FirstOrDefault(c => SameReviewChoice(best, c)) ?? InReviewOrder(window).First()
            : InReviewOrder(window).First();
        var label = BattleChoiceLabel(choice);
        if (best == null)
            return "당시 " + label + " 사용 가능.\n생존 효과는 확인하지 않았습니다.";
        if (best.won)
            return "재계산 · " + label + " 후\n이 전투의 승리 조건을 충족했습니다.";
        if (!best.survived)
            return "재계산 · " + label + " 후에도 퇴각.\n진입 위치와 엄호도 비교해 보세요.";
        if (best.ended)
            return "재계산 · " + label + " 후에도 전투 패배.\n다른 종료 조건도 확인해 보세요.";
        // Reached only by a trial that survived, did not end the battle and was not won, so hp is
        // a strength in a battle still going on.
        return "재계산 · " + label + " 적용.\n다음 차례 병력 " + Num(best.hp) + " · 이후 승리는 미확인.";
    }

    /// <summary>One line per choice of the window, in review order, then the notes on what a trial shows.</summary>
    public static void AddBattleChoiceDetails(BattleEvidence evidence, BattleDecisionWindow? window, string? subject,
        List<string> lines)
    {
        if (window == null || window.choices.Count == 0)
            return;
        var trials = WindowTrials(evidence, window, subject);
        foreach (var choice in InReviewOrder(window))
        {
            var trial = trials.FirstOrDefault(t => SameReviewChoice(t, choice));
            var label = BattleChoiceLabel(choice);
            lines.Add(trial == null
                ? "가능했던 행동 · " + label + " → 사용 가능 여부만 확인 · 생존 효과 미검증"
                : "실제 재계산 · " + label + " → " + TrialOutcome(trial));
        }
        if (trials.Count > 0)
            lines.Add(BattleChoiceTexts.TrialNote);
        // Fewer trials than choices means some choice was never replayed; 1 trial for 3 choices
        // adds this note after the trial note, and 0 trials adds it alone.
        if (trials.Count < window.choices.Count)
            lines.Add(BattleChoiceTexts.UntriedNote);
    }

    /// <summary>
    /// The win is tested first because it decides the line whatever the other flags say; ended then
    /// only separates a lost battle from one that continues.
    /// </summary>
    private static string TrialOutcome(BattleChoiceTrial t)
    {
        var health = Num(t.hp) + "/" + Num(t.maxHp);
        if (t.won)
            return "이 전투 승리 · 종료 직전 병력 " + health;
        if (!t.survived)
            return "같은 적 차례에서 퇴각";
        return t.ended ? "대상 병력 " + health + " · 다른 조건으로 전투 패배" : "다음 아군 차례 병력 " + health + " · 이후 승리 미확인";
    }
}
