/*
 * Turns a near miss beside a command button into a press of that button. TouchMarginDown asks
 * TouchMarginCandidate for a button, records the gesture in the margin fields and captures the
 * pointer on the root; TouchMarginMove notes a drag, and TouchMarginUp checks everything again
 * before running the action. A marginPointer of -1 means no gesture is held, and later events
 * count only for the recorded pointer. The root must exist before RegisterMobileTouchMargins is
 * called.
 */
using System.Numerics;
using HalvicMobile.Battlefield;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Shell;

public sealed partial class HalvicMobileUI
{
    /// <summary>The smallest target a finger is given, in dp.</summary>
    private const float TouchSize = 48;

    /// <summary>The largest margin and the drag threshold, in dp.</summary>
    private const float TouchReach = 8;

    /// <summary>
    /// These grow a band's area, not its buttons: a point must lie in the grown area and also in a
    /// button's own padding.
    /// </summary>
    private const float FixedBandExtension = 12;
    private const float FooterExtension = 8;

    /// <summary>The command bands in the order they are tried.</summary>
    private static readonly string[] TouchBands = ["field-header", "hud-fixed-commands", "play-actions", "preparation-footer"];

    /// <summary>Registers the margin handlers on the root once, the pointer ones ahead of the element under the finger.</summary>
    public void RegisterMobileTouchMargins()
    {
        ClearTouchMargin();
        var top = root!;
        // Removed before being added, with the same phase, so that calling this again on the same
        // root does not stack handlers and run an action twice.
        top.UnregisterCallback<PointerDownEvent>(TouchMarginDown, TrickleDown.TrickleDown);
        top.UnregisterCallback<PointerMoveEvent>(TouchMarginMove, TrickleDown.TrickleDown);
        top.UnregisterCallback<PointerUpEvent>(TouchMarginUp, TrickleDown.TrickleDown);
        top.UnregisterCallback<PointerCancelEvent>(TouchMarginCancel);
        top.UnregisterCallback<PointerCaptureOutEvent>(TouchMarginCaptureOut);
        top.RegisterCallback<PointerDownEvent>(TouchMarginDown, TrickleDown.TrickleDown);
        top.RegisterCallback<PointerMoveEvent>(TouchMarginMove, TrickleDown.TrickleDown);
        top.RegisterCallback<PointerUpEvent>(TouchMarginUp, TrickleDown.TrickleDown);
        top.RegisterCallback<PointerCancelEvent>(TouchMarginCancel);
        top.RegisterCallback<PointerCaptureOutEvent>(TouchMarginCaptureOut);
    }

    /// <summary>Density-independent units to panel units, so a margin has the same physical size on every phone.</summary>
    public float TouchMarginUnits(float dp) => Math.Max(phoneDensity, 0.1f) * dp / Math.Max(Host.Panel.PixelsPerUnit, 0.1f);

    /// <summary>
    /// A hidden ancestor hides the element too, and one without width or height, such as before
    /// layout, does not count as visible.
    /// </summary>
    public static bool TouchMarginVisible(Element? element)
    {
        if (element is null)
            return false;
        for (var e = element; e is not null; e = e.Parent)
        {
            if (e.Computed.Display == Display.None || e.Computed.Visibility == Visibility.Hidden)
                return false;
        }
        var bound = element.WorldBound;
        return bound.Width > 0 && bound.Height > 0;
    }

    public void TouchMarginDown(PointerDownEvent evt)
    {
        ArgumentNullException.ThrowIfNull(evt);
        // One gesture at a time, main button only, and none while a second finger is down.
        if (marginPointer != -1 || evt.Button != 0 || (evt.IsTouch && Host.Input.TouchCount > 1))
            return;
        if (TouchMarginCandidate(evt.Position, evt.Target) is not { } candidate)
            return;
        (marginButton, marginPointer, marginTarget, marginStart, marginDragged) = (candidate, evt.PointerId, evt.Target, evt.Position, false);
        // With the capture, the root keeps getting this pointer's events when the finger slides
        // off the element it pressed.
        root!.CapturePointer(evt.PointerId);
        evt.StopImmediatePropagation();
        evt.PreventDefault();
    }

    public void TouchMarginMove(PointerMoveEvent evt)
    {
        ArgumentNullException.ThrowIfNull(evt);
        // The second test matters when idle: an event whose id is -1 would otherwise match.
        if (evt.PointerId != marginPointer || marginPointer == -1)
            return;
        // Stays set for the rest of the gesture, so sliding 9 dp away and back does not press.
        if (Vector2.Distance(evt.Position, marginStart) > TouchMarginUnits(TouchReach))
            marginDragged = true;
        evt.StopImmediatePropagation();
    }

    public void TouchMarginUp(PointerUpEvent evt)
    {
        ArgumentNullException.ThrowIfNull(evt);
        if (evt.PointerId != marginPointer || marginPointer == -1)
            return;
        var button = marginButton;
        var target = marginTarget;
        // The button may have been removed, disabled, hidden or covered by the overlay since the
        // press.
        var counts = !marginDragged && Vector2.Distance(evt.Position, marginStart) <= TouchMarginUnits(TouchReach)
            && button is { Panel: not null } && button.Panel == root!.Panel && root.Contains(button)
            && button.EnabledInHierarchy && TouchMarginVisible(button) && Overlay.Computed.Display == Display.None;
        // A finger that slid onto the button needs its own test, because TouchMarginCandidate
        // returns none for a direct hit. Otherwise the same button must still be the answer for
        // the target first pressed.
        var press = counts && (button!.WorldBound.Contains(evt.Position) || TouchMarginCandidate(evt.Position, target) == button);
        // Cleared before the action runs, so an action that rebuilds the screen finds no gesture
        // held; the button lives on in the local.
        ClearTouchMargin();
        evt.StopImmediatePropagation();
        evt.PreventDefault();
        if (press)
            TouchActionOf(button!)?.Invoke();
    }

    public void TouchMarginCancel(PointerCancelEvent evt)
    {
        ArgumentNullException.ThrowIfNull(evt);
        if (evt.PointerId == marginPointer && marginPointer != -1)
            ClearTouchMargin();
    }

    /// <summary>
    /// The capture is already gone, so the gesture is dropped without releasing it. The drag mark
    /// may remain, but the next TouchMarginDown that starts a gesture resets it.
    /// </summary>
    public void TouchMarginCaptureOut(PointerCaptureOutEvent evt)
    {
        ArgumentNullException.ThrowIfNull(evt);
        if (evt.PointerId != marginPointer || marginPointer == -1)
            return;
        (marginPointer, marginButton, marginTarget) = (-1, null, null);
    }

    public void ClearTouchMargin()
    {
        // The fields are reset before the release, so a capture-out event raised by it finds -1
        // and is ignored.
        var pointer = marginPointer;
        (marginPointer, marginButton, marginTarget, marginDragged) = (-1, null, null, false);
        if (pointer != -1 && root is not null && root.HasPointerCapture(pointer))
            root.ReleasePointer(pointer);
    }

    /// <summary>True for what a finger means to hit by itself: text, pictures, scroll bars, the map and the mini map.</summary>
    private static bool OwnsTouch(Element element) =>
        element is TextElement or Image or Scroller || element.GetType() == typeof(BattleMapViewport)
        || element.GetType() == typeof(HalvicMiniMap);

    /// <summary>
    /// Half a unit of slack absorbs layout rounding: content 400.3 high in a 400 viewport does not
    /// scroll, 401 does.
    /// </summary>
    private static bool ReallyScrolls(ScrollView scroll) =>
        scroll.ContentContainer.Layout.Height - scroll.ContentViewport.Layout.Height > 0.5f
        || scroll.ContentContainer.Layout.Width - scroll.ContentViewport.Layout.Width > 0.5f;
}
