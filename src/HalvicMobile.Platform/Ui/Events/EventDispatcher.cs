namespace HalvicMobile.Platform.Ui.Events;

/// <summary>
/// Carries one event along the path from the root to its target and back. The path is taken when dispatch
/// starts, so handlers that move elements do not change who hears the current event.
/// </summary>
internal sealed class EventDispatcher
{
    // One path list per nesting level: a handler may send another event while this one is travelling.
    private readonly Stack<List<Element>> freePaths = new();

    public void Dispatch(EventBase evt, Element target)
    {
        evt.Target = target;
        if (!evt.Bubbles && !evt.TricklesDown)
        {
            InvokeAtTarget(evt, target);
            Finish(evt);
            return;
        }

        var path = freePaths.Count > 0 ? freePaths.Pop() : new List<Element>(16);
        try
        {
            for (var e = target.Parent; e is not null; e = e.Parent)
                path.Add(e);

            if (evt.TricklesDown)
            {
                evt.Phase = PropagationPhase.TrickleDown;
                for (var i = path.Count - 1; i >= 0 && !evt.IsPropagationStopped; i--)
                    Invoke(evt, path[i], TrickleDown.TrickleDown);
            }

            if (!evt.IsPropagationStopped)
                InvokeAtTarget(evt, target);

            if (evt.Bubbles)
            {
                evt.Phase = PropagationPhase.BubbleUp;
                for (var i = 0; i < path.Count && !evt.IsPropagationStopped; i++)
                    Invoke(evt, path[i], TrickleDown.NoTrickleDown);
            }
        }
        finally
        {
            path.Clear();
            freePaths.Push(path);
            Finish(evt);
        }
    }

    private static void InvokeAtTarget(EventBase evt, Element target)
    {
        evt.Phase = PropagationPhase.AtTarget;
        Invoke(evt, target, TrickleDown.TrickleDown);
        if (!evt.IsImmediatePropagationStopped)
            Invoke(evt, target, TrickleDown.NoTrickleDown);
    }

    private static void Invoke(EventBase evt, Element element, TrickleDown phase)
    {
        if (element.Callbacks is not { } callbacks)
            return;
        if (evt.SkipsDisabled && !element.EnabledInHierarchy)
            return;
        evt.CurrentTarget = element;
        callbacks.Invoke(evt, phase);
    }

    private static void Finish(EventBase evt)
    {
        evt.CurrentTarget = null;
        evt.Phase = PropagationPhase.None;
    }
}
