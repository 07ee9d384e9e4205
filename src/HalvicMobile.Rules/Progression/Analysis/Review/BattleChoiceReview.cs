using HalvicMobile.Model.State;
using HalvicMobile.Progression.Analysis;
using HalvicMobile.Progression.Data.Analysis;

namespace HalvicMobile.Progression.Analysis.Review;

/// <summary>
/// Replays the enemy phase that lost a battle from the snapshot taken as it began, first unchanged to
/// prove the replay reproduces the loss, then once per rescue choice that was open for the fallen unit.
/// No trial starts once the time budget is spent; replicas never touch the live state.
/// </summary>
internal sealed class BattleChoiceReview(HalvicGame live, BattleEvidence evidence, string snapshot)
{
    private const int MaxTrials = 4;

    /// <summary>Runs the review and leaves its status and trials in the evidence.</summary>
    public void Run(string subject, BattleDecisionWindow window)
    {
        try
        {
            var start = live.Host.Clock.ElapsedMilliseconds;
            if (!Reproduces())
            {
                evidence.choiceReviewStatus = ChoiceReviewStatus.Mismatch;
                return;
            }
            evidence.choiceReviewStatus = ChoiceReviewStatus.Budget;
            var choices = window.choices.OrderBy(HalvicGame.ChoiceReviewPriority).Take(MaxTrials).ToList();
            foreach (var choice in choices)
            {
                if (live.Host.Clock.ElapsedMilliseconds - start > HalvicGame.BattleChoiceReviewBudgetMs)
                    break;
                if (Trial(choice, subject, window) is not { } trial)
                    continue;
                evidence.choiceTrials.Add(trial);
                evidence.choiceReviewStatus = ChoiceReviewStatus.Verified;
            }
        }
        catch (ArgumentException)
        {
            // A replica that cannot be loaded or commanded ends the review quietly.
            evidence.choiceReviewStatus = evidence.choiceTrials.Count > 0
                ? ChoiceReviewStatus.Verified
                : ChoiceReviewStatus.Unavailable;
        }
    }

    /// <summary>The unchanged replay ends in the same loss, with the same saved state.</summary>
    private bool Reproduces()
    {
        var replica = live.BattleReviewClone(snapshot);
        replica.ResolveEnemyTurn();
        var replayed = replica.State.battleAnalysis?.evidence;
        return replica.State.phase == GamePhase.Result && !replica.State.won
            && replayed != null && replayed.cause == evidence.cause && replayed.subjectId == evidence.subjectId
            && HalvicGame.BattleReviewCore(replica.State) == HalvicGame.BattleReviewCore(live.State);
    }

    private BattleChoiceTrial? Trial(BattleChoiceEvidence choice, string subject, BattleDecisionWindow window)
    {
        var replica = live.BattleReviewClone(snapshot);
        if (!replica.ApplyBattleReviewChoice(choice, subject))
            return null;
        if (replica.State.phase == GamePhase.Playing)
            replica.ResolveEnemyTurn();
        if (replica.Unit(subject) is not { } unit)
            return null;
        var ended = replica.State.phase == GamePhase.Result;
        var outcome = ended ? replica.State.battleAnalysis?.evidence?.outcome.Find(o => o.id == subject) : null;
        var hp = outcome?.hp ?? unit.hp;
        var maxHp = outcome?.maxHp ?? unit.maxHp;
        var survived = hp > 0 && unit.deployed;
        var won = ended && replica.State.won;
        // A battle can be won while the subject still falls (a healer that is its own target on a
        // hold stage). The saved review may not claim both, or the save could never load again.
        if (won && !survived)
            return null;
        return new BattleChoiceTrial
        {
            unitId = subject,
            actorId = choice.actorId,
            kind = choice.kind,
            itemId = choice.itemId ?? "",
            amount = choice.amount,
            turn = window.turn,
            epoch = window.epoch,
            hp = hp,
            maxHp = maxHp,
            endTurn = replica.State.turn,
            survived = survived,
            ended = ended,
            won = won,
            phase = replica.State.phase,
        };
    }
}
