namespace HalvicMobile.Platform.Ui.Events;

/// <summary>Where an event is on its way through the tree.</summary>
public enum PropagationPhase : byte
{
    None,
    TrickleDown,
    AtTarget,
    BubbleUp,
}

/// <summary>Which leg of propagation a handler listens to.</summary>
public enum TrickleDown : byte
{
    /// <summary>At the target and while bubbling up (the usual case).</summary>
    NoTrickleDown,

    /// <summary>While trickling down from the root, before the target's own handlers.</summary>
    TrickleDown,
}
