using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Platform.Ui;

public sealed partial class Panel
{
    // Capture-out is reported once the event that caused it has finished travelling, so that a handler which
    // releases a pointer and then updates its own state is not re-entered halfway through.
    private readonly Queue<(Element Element, int PointerId)> pendingCaptureOut = new();

    internal Element? CaptureOf(int pointerId) => pointers.TryGetValue(pointerId, out var state) ? state.Capture : null;

    internal void Capture(int pointerId, Element element)
    {
        var state = StateOf(pointerId);
        if (state.Capture == element)
            return;
        if (state.Capture is { } previous)
            pendingCaptureOut.Enqueue((previous, pointerId));
        state.Capture = element;
        if (state.IsDown && state.PressTarget != element)
            state.CapturedAway = true;
    }

    internal void Release(int pointerId, Element element)
    {
        if (!pointers.TryGetValue(pointerId, out var state) || state.Capture != element)
            return;
        state.Capture = null;
        pendingCaptureOut.Enqueue((element, pointerId));
    }

    private void FlushCaptureOut()
    {
        while (pendingCaptureOut.TryDequeue(out var lost))
        {
            var position = pointers.TryGetValue(lost.PointerId, out var state) ? state.Position : default;
            var evt = EventPool.Rent<PointerCaptureOutEvent>();
            evt.Init(lost.PointerId, position, -1, 0, default);
            Dispatcher.Dispatch(evt, lost.Element);
            EventPool.Return(evt);
        }
    }
}
