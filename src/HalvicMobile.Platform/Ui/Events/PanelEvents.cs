namespace HalvicMobile.Platform.Ui.Events;

/// <summary>Sent to each element of a subtree that joined a panel, parents first, once its ancestors are in place.</summary>
public sealed class AttachToPanelEvent : EventBase
{
    public override bool Bubbles => false;

    public override bool TricklesDown => false;

    public Panel? Panel { get; internal set; }
}

/// <summary>Sent to each element of a subtree that left its panel, parents first; descendants hear it too.</summary>
public sealed class DetachFromPanelEvent : EventBase
{
    public override bool Bubbles => false;

    public override bool TricklesDown => false;

    public Panel? Panel { get; internal set; }
}
