/*
 * Checks the stored trials of a choice review during the load of the evidence journal. Missing
 * fields are filled first, then the status is checked against the trial list. After that a trial
 * must make sense alone and match a choice in its unit's window, and no two may describe the same
 * choice. This runs before the windows are validated, hence the null tests on them here.
 */
using HalvicMobile.Progression.Analysis;
using HalvicMobile.Progression.Analysis.Restore;
using HalvicMobile.Progression.Data.Analysis;

namespace HalvicMobile;

// The load-time check of a stored choice review: each trial must be consistent in itself and belong
// to a choice that its window really held.
public sealed partial class HalvicGame
{
    private static readonly string[] ReviewStatuses =
    [
        ChoiceReviewStatus.None, ChoiceReviewStatus.Verified, ChoiceReviewStatus.Budget,
        ChoiceReviewStatus.Unavailable, ChoiceReviewStatus.Mismatch,
    ];

    private void ValidateBattleChoiceReviews(BattleEvidence evidence)
    {
        // A save without these fields loads as one with no review.
        evidence.choiceTrials ??= [];
        evidence.choiceReviewStatus ??= "";
        var trials = evidence.choiceTrials;
        // Trials are allowed only under the verified status, because the review sets it with the
        // first trial it stores.
        AnalysisCheck(Array.IndexOf(ReviewStatuses, evidence.choiceReviewStatus) >= 0
            && trials.Count <= AnalysisLimits.Trials
            && (trials.Count == 0 || evidence.choiceReviewStatus == ChoiceReviewStatus.Verified),
            "Invalid battle choice review");
        foreach (var trial in trials)
        {
            AnalysisCheck(TrialConsistent(trial, evidence), "Invalid battle choice outcome");
            // Unit, turn and epoch must all match, which ties the trial to the one enemy phase it
            // replayed.
            AnalysisCheck(evidence.windows?.Exists(w => w != null && w.unitId == trial.unitId && w.turn == trial.turn
                && w.epoch == trial.epoch && w.choices != null
                && w.choices.Exists(c => c != null && SameReviewChoice(trial, c))) == true,
                "Unproven battle choice review");
        }
        // The amount is not part of the key: the same actor, kind and item for one unit count as a
        // duplicate even if the amounts differ.
        var keys = trials.Select(t => t.unitId + "|" + t.actorId + "|" + t.kind + "|" + t.itemId);
        AnalysisCheck(keys.Distinct(StringComparer.Ordinal).Count() == trials.Count, "Duplicate battle choice review");
    }

    /// <summary>
    /// The replay covers one enemy phase, so a trial of turn 5 ends on turn 5 or 6. Zero hit points
    /// and survival exclude each other, a win needs a survivor and an ended battle, and ended must
    /// agree with the phase.
    /// </summary>
    private bool TrialConsistent(BattleChoiceTrial? t, BattleEvidence evidence) =>
        t != null && !string.IsNullOrEmpty(t.unitId)
        && t.turn >= 1 && t.turn <= State.turn && t.epoch >= 0 && t.epoch <= evidence.epoch
        && t.hp >= 0 && t.hp <= t.maxHp && t.maxHp is >= 1 and <= AnalysisLimits.HitPoints
        && (t.endTurn == t.turn || t.endTurn == t.turn + 1)
        && t.survived == (t.hp != 0)
        && (!t.won || (t.survived && t.ended))
        && t.ended == (t.phase == GamePhase.Result)
        && t.phase is GamePhase.Result or GamePhase.Playing;
}
