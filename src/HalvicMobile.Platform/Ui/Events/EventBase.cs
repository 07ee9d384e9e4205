namespace HalvicMobile.Platform.Ui.Events;

/// <summary>
/// An event sent through the element tree. It travels from the root down to the target (trickle-down), is
/// handled at the target, then climbs back to the root (bubble-up); each kind says which legs it takes.
/// Instances are pooled by the panel and reused once dispatch ends, so a handler must not keep one.
/// </summary>
public abstract class EventBase
{
    /// <summary>The element the event is aimed at.</summary>
    public Element? Target { get; internal set; }

    /// <summary>The element whose handler is running now.</summary>
    public Element? CurrentTarget { get; internal set; }

    public PropagationPhase Phase { get; internal set; }

    public bool IsPropagationStopped { get; private set; }

    public bool IsImmediatePropagationStopped { get; private set; }

    /// <summary>True once a handler asked the toolkit not to run its own reaction (scrolling, focusing, clicking).</summary>
    public bool IsDefaultPrevented { get; private set; }

    /// <summary>Whether the event climbs back from the target to the root.</summary>
    public virtual bool Bubbles => true;

    /// <summary>Whether trickle-down handlers of the ancestors see the event before the target.</summary>
    public virtual bool TricklesDown => true;

    /// <summary>Whether disabled elements are passed over (input is not delivered to them).</summary>
    internal virtual bool SkipsDisabled => false;

    /// <summary>No element after the current one sees the event; the current element's other handlers still run.</summary>
    public void StopPropagation() => IsPropagationStopped = true;

    /// <summary>No further handler sees the event, not even the current element's.</summary>
    public void StopImmediatePropagation()
    {
        IsPropagationStopped = true;
        IsImmediatePropagationStopped = true;
    }

    public void PreventDefault() => IsDefaultPrevented = true;

    /// <summary>Clears the routing state so a pooled instance can be sent again.</summary>
    internal void ResetRouting()
    {
        Target = null;
        CurrentTarget = null;
        Phase = PropagationPhase.None;
        IsPropagationStopped = false;
        IsImmediatePropagationStopped = false;
        IsDefaultPrevented = false;
    }
}
