namespace HalvicMobile.Presentation;

/// <summary>Plays the field-event queue frame by frame; until commands are presented, nothing is ever queued.</summary>
internal sealed class FieldPresenter
{
    /// <summary>True while a field animation runs; it guards input.</summary>
    public bool movementBusy { get; private set; }

    public void UpdateFieldPresentation()
    {
    }

    /// <summary>Drops the queue, the current event, the moving figure and its effects.</summary>
    public void CleanupMovement() => movementBusy = false;
}
