using HalvicMobile.Model.State;

namespace HalvicMobile.Presentation;

/// <summary>The per-frame playback of the queue, one event at a time, on the page as it stood before the command.</summary>
internal sealed partial class FieldPresenter
{
    /// <summary>Finishes the current event and sets up the next, or ends the queue with a rebuild and the completion.</summary>
    public void AdvanceFieldEvent()
    {
        ClearEventPresentation();
        if (fieldQueue.Count == 0)
        {
            EndQueue();
            return;
        }
        fieldCurrent = fieldQueue.Dequeue();
    }

    /// <summary>One frame of playback; the controller runs it every frame.</summary>
    public void UpdateFieldPresentation()
    {
        if (!movementBusy)
            return;
        if (fieldCurrent is null)
        {
            incomingCombatPlaying = false;
            incomingCombatComplete = false;
            AdvanceFieldEvent();
            return;
        }
        if (incomingCombatPlaying)
            return;
        AdvanceFieldEvent();
    }

    private void EndQueue()
    {
        movementBusy = false;
        var speaker = fieldCurrent?.actor;
        fieldCurrent = null;
        foreach (var id in fieldTailSounds)
        {
            if (id != "voice-retreat")
                Sounds.CueForUnit(id, speaker);
        }
        fieldTailSounds.Clear();
        var completed = fieldCompleted;
        fieldCompleted = null;
        ui.RefreshBattle();
        completed?.Invoke();
    }

    /// <summary>Takes whatever the finished event left on the board back off it.</summary>
    private void ClearEventPresentation() => Sounds.StopMovement();
}
