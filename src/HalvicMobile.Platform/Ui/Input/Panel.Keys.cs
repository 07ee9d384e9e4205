using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Platform.Ui;

public sealed partial class Panel
{
    /// <summary>
    /// A key went down. The focused element (else the root) hears it first; unless a handler prevents it, Tab
    /// moves the focus and Enter or Space activates the focused control.
    /// </summary>
    public void KeyDown(Key key, bool isRepeat = false, bool shift = false)
    {
        var target = FocusedElement is { Panel: not null } focused && focused.Panel == this ? focused : Root;
        var evt = EventPool.Rent<KeyDownEvent>();
        evt.Init(key, isRepeat, shift);
        Dispatcher.Dispatch(evt, target);
        var prevented = evt.IsDefaultPrevented;
        EventPool.Return(evt);
        FlushCaptureOut();
        if (prevented)
            return;

        if (key == Key.Tab)
            MoveFocus(shift);
        else if (key is Key.Enter or Key.Space && !isRepeat && target != Root && CanActivate(target))
            target.ActivateFromKey();
    }

    /// <summary>
    /// A key may press a control only when a pointer could: it is shown, enabled, and nothing lies over its
    /// centre. A dialog that was merely hidden, or one under a modal layer, keeps its focus but must not act.
    /// </summary>
    internal bool CanActivate(Element element)
    {
        UpdateLayout();
        if (!element.IsShownInHierarchy || !element.EnabledInHierarchy)
            return false;
        var bound = element.WorldBound;
        if (!bound.IsKnown || bound.Width <= 0 || bound.Height <= 0)
            return false;
        var top = Pick(bound.Center);
        return top is not null && element.Contains(top);
    }
}
