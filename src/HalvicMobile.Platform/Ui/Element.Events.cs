using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Platform.Ui;

public partial class Element
{
    /// <summary>The element's handlers; created on first registration, since most elements have none.</summary>
    internal EventCallbacks? Callbacks { get; private set; }

    /// <summary>
    /// Adds a handler for events of <typeparamref name="TEvent"/> (and kinds derived from it). The same handler
    /// registered twice for one phase runs once.
    /// </summary>
    public void RegisterCallback<TEvent>(Action<TEvent> handler, TrickleDown phase = TrickleDown.NoTrickleDown)
        where TEvent : EventBase
    {
        ArgumentNullException.ThrowIfNull(handler);
        (Callbacks ??= new EventCallbacks()).Add(handler, phase);
    }

    /// <summary>Removes a handler; safe while the event it handles is being dispatched.</summary>
    public void UnregisterCallback<TEvent>(Action<TEvent> handler, TrickleDown phase = TrickleDown.NoTrickleDown)
        where TEvent : EventBase => Callbacks?.Remove(handler, phase);

    /// <summary>Sends an event to this element through its ancestors, now.</summary>
    public void SendEvent(EventBase evt)
    {
        ArgumentNullException.ThrowIfNull(evt);
        (Panel?.Dispatcher ?? new EventDispatcher()).Dispatch(evt, this);
    }

    /// <summary>Sends a pooled value-change event from this control.</summary>
    protected void SendChangeEvent<T>(T previous, T next)
    {
        if (Panel is not { } panel)
        {
            var lone = new ChangeEvent<T>();
            lone.Init(previous, next);
            new EventDispatcher().Dispatch(lone, this);
            return;
        }
        var evt = panel.EventPool.Rent<ChangeEvent<T>>();
        evt.Init(previous, next);
        panel.Dispatcher.Dispatch(evt, this);
        panel.EventPool.Return(evt);
    }
}
