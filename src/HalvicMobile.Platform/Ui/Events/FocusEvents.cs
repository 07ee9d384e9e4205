namespace HalvicMobile.Platform.Ui.Events;

/// <summary>The target took the keyboard focus; bubbles so containers can follow it.</summary>
public sealed class FocusInEvent : EventBase
{
    /// <summary>The element that had the focus before, if any.</summary>
    public Element? RelatedTarget { get; internal set; }
}

/// <summary>The target lost the keyboard focus; bubbles.</summary>
public sealed class FocusOutEvent : EventBase
{
    /// <summary>The element that takes the focus next, if any.</summary>
    public Element? RelatedTarget { get; internal set; }
}
