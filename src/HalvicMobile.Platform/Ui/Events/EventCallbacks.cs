namespace HalvicMobile.Platform.Ui.Events;

/// <summary>
/// The handlers registered on one element, in registration order. Removal while a dispatch is running only
/// marks the entry; the list is compacted once the outermost dispatch on this element ends, so a handler may
/// remove itself or others safely. Handlers added during a dispatch wait for the next event.
/// </summary>
internal sealed class EventCallbacks
{
    private readonly List<Entry> entries = [];
    private int dispatchDepth;
    private bool hasRemoved;

    public bool IsEmpty => entries.Count == 0;

    public void Add<TEvent>(Action<TEvent> handler, TrickleDown phase)
        where TEvent : EventBase
    {
        foreach (var entry in entries)
        {
            if (!entry.Removed && entry.Phase == phase && entry.EventType == typeof(TEvent) && entry.Handler.Equals(handler))
                return;
        }
        entries.Add(new Entry<TEvent>(handler, phase));
    }

    public void Remove<TEvent>(Action<TEvent> handler, TrickleDown phase)
        where TEvent : EventBase
    {
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if (entry.Removed || entry.Phase != phase || entry.EventType != typeof(TEvent) || !entry.Handler.Equals(handler))
                continue;
            if (dispatchDepth > 0)
            {
                entry.Removed = true;
                hasRemoved = true;
            }
            else
            {
                entries.RemoveAt(i);
            }
            return;
        }
    }

    /// <summary>Runs the handlers of one phase that match the event's type, until the event stops immediately.</summary>
    public void Invoke(EventBase evt, TrickleDown phase)
    {
        dispatchDepth++;
        try
        {
            var count = entries.Count;
            var type = evt.GetType();
            for (var i = 0; i < count && !evt.IsImmediatePropagationStopped; i++)
            {
                var entry = entries[i];
                if (!entry.Removed && entry.Phase == phase && entry.EventType.IsAssignableFrom(type))
                    entry.Invoke(evt);
            }
        }
        finally
        {
            if (--dispatchDepth == 0 && hasRemoved)
            {
                entries.RemoveAll(e => e.Removed);
                hasRemoved = false;
            }
        }
    }

    /// <summary>True when some live handler of this phase would see an event of the given type.</summary>
    public bool Handles(Type eventType, TrickleDown phase)
    {
        foreach (var entry in entries)
        {
            if (!entry.Removed && entry.Phase == phase && entry.EventType.IsAssignableFrom(eventType))
                return true;
        }
        return false;
    }

    private abstract class Entry(Type eventType, Delegate handler, TrickleDown phase)
    {
        public Type EventType { get; } = eventType;

        public Delegate Handler { get; } = handler;

        public TrickleDown Phase { get; } = phase;

        public bool Removed { get; set; }

        public abstract void Invoke(EventBase evt);
    }

    private sealed class Entry<TEvent>(Action<TEvent> handler, TrickleDown phase) : Entry(typeof(TEvent), handler, phase)
        where TEvent : EventBase
    {
        public override void Invoke(EventBase evt) => handler((TEvent)evt);
    }
}
