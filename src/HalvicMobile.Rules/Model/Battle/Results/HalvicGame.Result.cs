/*
 * Ends a battle by storing the outcome in State and, on a win, paying the rewards once per stage.
 * Result closes the phase and the pending moves, then GrantFirstWin runs only outside a replay and
 * for a stage not yet in State.cleared. Story stages get no battle experience and no victory or
 * retreat voice.
 */
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.State;

namespace HalvicMobile;

/// <summary>Closing a battle: analysis first, then the result phase, then the first-win rewards in their fixed order.</summary>
public sealed partial class HalvicGame
{
    public const int FoundationStage = 2;

    private void Result(bool won, string text, string cause, string subject)
    {
        FinalizeBattleAnalysis(won, text, cause, subject);
        State.phase = GamePhase.Result;
        State.won = won;
        State.result = text;
        // Cleared directly, not through CommitPendingMove, so no ambush is revealed and no wave
        // spawns after the end.
        foreach (var unit in State.units)
            unit.pendingMove = false;
        if (won)
        {
            if (State.stage == BattleGoal.TutorialStage)
                RequestCoach("save");
            if (!State.replay && !State.cleared.Contains(State.stage))
                GrantFirstWin();
        }
        else
        {
            Cue("sfx-defeat");
        }
        Log(text);
        if (Stage.kind != BattleGoal.StoryKind)
            Cue(won ? "voice-victory" : "voice-retreat");
    }

    private void GrantFirstWin()
    {
        var battle = Stage.kind != BattleGoal.StoryKind;
        if (battle)
        {
            foreach (var ally in State.units.Where(u => u.team == 0 && u.Alive).ToList())
                GainExperience(ally, 18);
            State.drillExperience += 30;
        }
        // Worked out before the flag is added below, because the closing message still needs to
        // know whether the bonus was new.
        var foundation = State.stage == FoundationStage && State.campaignFlags.Contains(TrainingCampaignFlag)
            && !State.campaignFlags.Contains(TrainingFoundationFlag);
        if (foundation)
            State.campaignFlags.Add(TrainingFoundationFlag);
        // From here on the stage no longer counts as a first win.
        State.cleared.Add(State.stage);
        GrantClearGold();
        if (battle)
            State.experience += 20;
        GrantRecord(Stage.rewardItemId);
        GrantBattleSpoils();
        RecordCampaignAnnal();
        Log("왕조 경험 +" + (foundation ? "60" : "40") + " · 왕조 레벨 " + BattleText.Number(DynastyExperience / 80 + 1)
            + (foundation ? " · 기초 임무 첫 완수 보너스 +20" : ""));
    }
}
