using System.Numerics;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;
using HalvicMobile.Platform.Ui.Input;

namespace HalvicMobile.Platform.Ui;

public sealed partial class Panel
{
    /// <summary>Presses closer than this in time (ms) and distance count as one multiple click.</summary>
    private const double MultiClickMs = 500;
    private const float MultiClickDistance = 8;

    // Every input first brings layout up to date (nothing to do in a steady frame), so that a press lands on
    // the boxes the tree has now, even when an earlier event of the same frame rebuilt the page.
    private readonly Dictionary<int, PointerState> pointers = [];

    /// <summary>A pointer went down: the mouse is id 0 (button 0 primary), each touch an id above 0.</summary>
    public void PointerDown(int pointerId, Vector2 position, int button = 0)
    {
        UpdateLayout();
        HideTooltip();
        var state = StateOf(pointerId);
        var picked = Pick(position) ?? Root;
        if (pointerId == PointerEventBase.MousePointerId)
            SetHover(picked, position);

        var repeat = NowMs - state.LastPressTime < MultiClickMs && Vector2.Distance(position, state.LastPressPosition) < MultiClickDistance;
        state.ClickCount = repeat ? state.ClickCount + 1 : 1;
        state.LastPressTime = NowMs;
        state.LastPressPosition = position;
        var delta = position - state.Position;
        state.Position = position;
        state.IsDown = true;
        state.PressTarget = picked;
        state.CapturedAway = state.Capture is not null && state.Capture != picked;
        SetActive(state, PressableOf(picked));

        var target = state.Capture ?? picked;
        var aimed = pointerId != PointerEventBase.MousePointerId || Aimed(position, picked);
        if (!aimed)
        {
            // The player pressed at what was there when the mouse last moved; this press clicks nothing.
            state.PressTarget = null;
            SetActive(state, null);
        }
        if (!Send<PointerDownEvent>(target, pointerId, position, button, state.ClickCount, delta) && aimed)
            FocusOnPress(picked);
        FlushCaptureOut();
    }

    public void PointerMove(int pointerId, Vector2 position, int button = -1)
    {
        UpdateLayout();
        var state = StateOf(pointerId);
        var delta = position - state.Position;
        state.Position = position;
        var picked = Pick(position);
        if (pointerId == PointerEventBase.MousePointerId)
        {
            AimAt(position, picked);
            SetHover(picked, position);
            if (delta != Vector2.Zero)
                RestartTooltip(picked);
        }
        Send<PointerMoveEvent>(state.Capture ?? picked ?? Root, pointerId, position, button, state.ClickCount, delta);
        FlushCaptureOut();
    }

    /// <summary>A pointer was released; a click follows when it went down and up on the same element.</summary>
    public void PointerUp(int pointerId, Vector2 position, int button = 0)
    {
        UpdateLayout();
        HideTooltip();
        var state = StateOf(pointerId);
        var delta = position - state.Position;
        state.Position = position;
        var picked = Pick(position) ?? Root;
        Send<PointerUpEvent>(state.Capture ?? picked, pointerId, position, button, state.ClickCount, delta);

        var clickTarget = state.IsDown && !state.CapturedAway && state.PressTarget is { Panel: not null } pressed
            ? ClickTarget(pressed, picked)
            : null;
        EndPress(state, pointerId);
        // Like any input, a click skips disabled controls; it does not fall through to what contains them.
        if (clickTarget is { Panel: not null, EnabledInHierarchy: true })
            Send<ClickEvent>(clickTarget, pointerId, position, button, state.ClickCount, Vector2.Zero);
        FlushCaptureOut();
    }

    /// <summary>The system took the pointer away: no click, and any capture ends.</summary>
    public void PointerCancel(int pointerId, Vector2 position, int button = 0)
    {
        UpdateLayout();
        var state = StateOf(pointerId);
        var delta = position - state.Position;
        state.Position = position;
        Send<PointerCancelEvent>(state.Capture ?? Pick(position) ?? Root, pointerId, position, button, state.ClickCount, delta);
        EndPress(state, pointerId);
        FlushCaptureOut();
    }

    /// <summary>The wheel turned at a panel point; a negative y is a turn up.</summary>
    public void Wheel(Vector2 position, Vector2 delta)
    {
        UpdateLayout();
        HideTooltip();
        // A turned wheel scrolls new controls under the mouse, which the player is looking at.
        aim = null;
        var evt = EventPool.Rent<WheelEvent>();
        evt.Init(position, delta);
        Dispatcher.Dispatch(evt, Pick(position) ?? Root);
        EventPool.Return(evt);
        FlushCaptureOut();
    }

    private PointerState StateOf(int pointerId)
    {
        if (!pointers.TryGetValue(pointerId, out var state))
            pointers[pointerId] = state = new PointerState();
        return state;
    }

    /// <summary>Sends a pooled pointer event; true when a handler prevented the default reaction.</summary>
    private bool Send<TEvent>(Element target, int pointerId, Vector2 position, int button, int clickCount, Vector2 delta)
        where TEvent : PointerEventBase, new()
    {
        var evt = EventPool.Rent<TEvent>();
        evt.Init(pointerId, position, button, clickCount, delta);
        Dispatcher.Dispatch(evt, target);
        var prevented = evt.IsDefaultPrevented;
        EventPool.Return(evt);
        return prevented;
    }

    /// <summary>
    /// Where a press on <paramref name="pressed"/> released over <paramref name="released"/> clicks: the pressed
    /// element when the release is on it or inside it, or the button both lie in; otherwise nowhere.
    /// </summary>
    private static Element? ClickTarget(Element pressed, Element released)
    {
        if (pressed.Contains(released))
            return pressed;
        var button = NearestButton(pressed);
        return button is not null && button == NearestButton(released) ? button : null;
    }

    private static Button? NearestButton(Element element)
    {
        for (var e = element; e is not null; e = e.Parent)
        {
            if (e is Button button)
                return button;
        }
        return null;
    }

    /// <summary>
    /// The control that shows :active for a press: the nearest button, slider or other focusable control. Plain
    /// boxes take no part, so a press on the background does not restyle the page.
    /// </summary>
    private static Element? PressableOf(Element picked)
    {
        for (var e = picked; e is not null; e = e.Parent)
        {
            if (e.Focusable)
                return e;
        }
        return null;
    }

    private void SetActive(PointerState state, Element? element)
    {
        if (state.Active == element)
            return;
        state.Active?.SetPseudoState(PseudoStates.Active, false);
        state.Active = element;
        element?.SetPseudoState(PseudoStates.Active, true);
    }

    private void EndPress(PointerState state, int pointerId)
    {
        state.IsDown = false;
        state.PressTarget = null;
        state.CapturedAway = false;
        SetActive(state, null);
        // A capture does not outlive the press that made it.
        if (state.Capture is { } holder)
            Release(pointerId, holder);
    }

    private void FocusOnPress(Element picked)
    {
        for (var e = picked; e is not null; e = e.Parent)
        {
            if (e.Focusable && e.EnabledInHierarchy)
            {
                e.Focus();
                return;
            }
        }
        SetFocus(null);
    }

    private void ForgetPointerState(Element element)
    {
        foreach (var (id, state) in pointers)
        {
            if (state.Capture == element)
                Release(id, element);
            if (state.PressTarget == element)
                state.PressTarget = null;
            if (state.Active == element)
                SetActive(state, null);
        }
    }
}
