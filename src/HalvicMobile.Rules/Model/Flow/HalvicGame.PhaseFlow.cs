using HalvicMobile.Model.Battle.Board;

namespace HalvicMobile;

public sealed partial class HalvicGame
{
    /// <summary>Whether the current stage is a story scene rather than a battle.</summary>
    private bool OnStoryStage => Stage.kind == BattleGoal.StoryKind;

    /// <summary>The next opening or closing line; past the last one the phase moves on.</summary>
    public void AdvanceDialogue()
    {
        if (State.phase is not (GamePhase.Intro or GamePhase.Outro))
            return;
        var closing = State.phase == GamePhase.Outro;
        var lines = DialogueLines(closing);
        State.dialogue++;
        if (State.dialogue >= lines.Length)
        {
            if (closing)
                LeaveClosing();
            else
                LeaveOpening();
        }
        Cue("sfx-page");
    }

    private void LeaveOpening()
    {
        State.phase = OnStoryStage ? GamePhase.Playing : GamePhase.Preparation;
        State.dialogue = 0;
        State.message = Stage.objective ?? "";
    }

    private void LeaveClosing()
    {
        if (State.replay)
            State.phase = GamePhase.ReplayDone;
        else if (State.stage >= StageCount)
            State.phase = GamePhase.Completed;
        else
            StartStage(State.stage + 1, false);
    }

    /// <summary>Skips the rest of the opening.</summary>
    public void FinishIntro()
    {
        if (State.phase != GamePhase.Intro)
            return;
        State.dialogue = DialogueLines(false).Length - 1;
        AdvanceDialogue();
    }

    /// <summary>After a won battle, from the result to the closing lines.</summary>
    public void ReadClosing()
    {
        if (State.phase != GamePhase.Result || !State.won)
            return;
        State.phase = GamePhase.Outro;
        State.dialogue = 0;
    }

    /// <summary>After a lost battle, starts the stage again.</summary>
    public void Retry()
    {
        if (State.phase == GamePhase.Result && !State.won)
            StartStage(State.stage, State.replay);
    }

    /// <summary>Leaves a replay for the parked campaign state. A refused load leaves the replay in place.</summary>
    public void ReturnFromReplay()
    {
        if (State.replay && State.resumeSnapshot.Length > 0)
            Load(State.resumeSnapshot);
    }

    /// <summary>Continues a campaign completed on a shorter catalog.</summary>
    public bool ContinueExpansion()
    {
        if (State.phase != GamePhase.Completed || State.replay || State.stage >= StageCount)
            return false;
        StartStage(State.stage + 1, false);
        return true;
    }
}
