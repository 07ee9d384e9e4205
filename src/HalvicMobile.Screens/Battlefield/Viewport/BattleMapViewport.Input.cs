/*
 * Turns mouse, pen, touch and wheel events into camera moves and cell picks. The constructor calls
 * RegisterInput once; after that a mouse or pen press is followed through pointer, while touches
 * go through TouchDown, TouchMove and TouchUp and the touches list. Both routes share start, last
 * and dragged, and end in Pan or PickPoint; two fingers go to PinchStep. The camera is changed
 * only through SetCamera, and ResetInputGestures returns the shared state to idle.
 */
using System.Numerics;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Battlefield.Viewport;

public sealed partial class BattleMapViewport
{
    /// <summary>A touch that moves further than this from its start is a drag, not a tap.</summary>
    private const float TouchDragPixels = 14;

    /// <summary>A mouse or pen press that moves further than this is a drag.</summary>
    private const float MouseDragPixels = 10;

    /// <summary>Two fingers closer than this give no usable pinch ratio.</summary>
    private const float PinchMinimumPixels = 8;

    /// <summary>
    /// Zoom factor of one wheel event; the other direction uses its inverse, so a step in and a
    /// step out cancel unless a zoom limit cuts one short.
    /// </summary>
    private const float WheelStep = 1.15f;

    // Touches in the order they went down; at most two are tracked.
    private readonly List<(int Id, Vector2 Position)> touches = [];
    private Vector2 start;
    private Vector2 last;
    /// <summary>
    /// Id of the pointer that owns the gesture, -1 when idle. The first touch sets it too, so a
    /// mouse press is ignored while a finger is tracked.
    /// </summary>
    private int pointer = -1;
    private bool dragged;
    /// <summary>
    /// Once set, no release in this touch gesture counts as a tap. Cancelled touches and lost
    /// captures set it as well as a second finger.
    /// </summary>
    private bool pinchUsed;
    private float pinchDistance;
    private Vector2 pinchMiddle;

    /// <summary>
    /// On a phone, the number of fingers the system reports on the screen; null elsewhere. A lone new touch
    /// while touches are still tracked means their releases were lost.
    /// </summary>
    public Func<int>? ScreenTouches { get; set; }

    /// <summary>Forgets every touch and pointer and lets go of their captures.</summary>
    public void ResetInputGestures()
    {
        var ids = touches.Select(t => t.Id).ToList();
        if (pointer >= 0 && !ids.Contains(pointer))
            ids.Add(pointer);
        // The state goes idle before any capture is released, so a capture-out event caused by the
        // release matches no touch or pointer.
        touches.Clear();
        (dragged, pointer, pinchUsed, pinchDistance) = (false, -1, false, 0);
        foreach (var id in ids)
        {
            if (HasPointerCapture(id))
                ReleasePointer(id);
        }
    }

    private void RegisterInput()
    {
        RegisterCallback<WheelEvent>(OnWheel);
        RegisterCallback<PointerDownEvent>(OnPointerDown, TrickleDown.TrickleDown);
        RegisterCallback<PointerMoveEvent>(OnPointerMove);
        RegisterCallback<PointerUpEvent>(OnPointerUp, TrickleDown.TrickleDown);
        RegisterCallback<PointerCancelEvent>(OnPointerCancel);
        RegisterCallback<PointerCaptureOutEvent>(OnCaptureOut);
    }

    private int TouchIndex(int id) => touches.FindIndex(t => t.Id == id);

    private void OnPointerDown(PointerDownEvent evt)
    {
        InteractionRequested?.Invoke();
        if (evt.IsTouch)
        {
            TouchDown(evt);
            return;
        }
        if (!inputEnabled || pointer != -1 || evt.Button != 0)
            return;
        (pointer, dragged, start, last) = (evt.PointerId, false, evt.Position, evt.Position);
        CapturePointer(evt.PointerId);
        evt.StopPropagation();
    }

    private void OnPointerMove(PointerMoveEvent evt)
    {
        if (evt.IsTouch)
        {
            TouchMove(evt);
            return;
        }
        if (!inputEnabled || evt.PointerId != pointer)
            return;
        // Measured from the press, not from the last move, and never unset during the press, so
        // returning to the start does not turn a drag back into a tap.
        if (Vector2.Distance(start, evt.Position) > MouseDragPixels)
            dragged = true;
        if (dragged)
            Pan(evt.Position);
        else
            last = evt.Position;
        evt.StopPropagation();
    }

    private void OnPointerUp(PointerUpEvent evt)
    {
        if (evt.IsTouch)
        {
            TouchUp(evt.PointerId, evt.Position);
            evt.StopPropagation();
            return;
        }
        if (evt.PointerId != pointer)
            return;
        ReleasePointer(evt.PointerId);
        pointer = -1;
        if (!dragged && inputEnabled)
            PickPoint(evt.Position);
        evt.StopPropagation();
    }

    private void OnPointerCancel(PointerCancelEvent evt)
    {
        if (TouchIndex(evt.PointerId) >= 0)
        {
            // Makes TouchUp see a cancelled touch as no tap, while a second finger still carries
            // on as a pan.
            pinchUsed = true;
            TouchUp(evt.PointerId, evt.Position);
        }
        else if (evt.PointerId == pointer)
        {
            pointer = -1;
            ReleasePointer(evt.PointerId);
        }
    }

    private void OnCaptureOut(PointerCaptureOutEvent evt)
    {
        var index = TouchIndex(evt.PointerId);
        if (index >= 0)
        {
            // The touch ends at its last tracked position, and losing the capture must not select
            // a cell.
            pinchUsed = true;
            TouchUp(evt.PointerId, touches[index].Position);
        }
        else if (evt.PointerId == pointer)
        {
            (dragged, pointer) = (false, -1);
        }
    }

    private void OnWheel(WheelEvent evt)
    {
        if (inputEnabled)
            SetCamera(zoom * (evt.Delta.Y < 0 ? WheelStep : 1 / WheelStep), center);
        evt.StopPropagation();
    }

    private void TouchDown(PointerDownEvent evt)
    {
        evt.StopPropagation();
        // Must come before the count check: two touches whose releases were lost would otherwise
        // block every new finger.
        if (ScreenTouches?.Invoke() == 1 && touches.Count > 0)
            ResetInputGestures();
        if (!inputEnabled || touches.Count >= 2 || TouchIndex(evt.PointerId) >= 0)
            return;
        touches.Add((evt.PointerId, evt.Position));
        CapturePointer(evt.PointerId);
        // The first finger starts a fresh gesture; the second turns it into a pinch and sets both
        // flags, so neither release is a tap.
        if (touches.Count == 1)
        {
            (pointer, start, last, dragged, pinchUsed) = (evt.PointerId, evt.Position, evt.Position, false, false);
            return;
        }
        (pinchUsed, dragged) = (true, true);
        (pinchMiddle, pinchDistance) = (Middle(), Spread());
    }

    private void TouchMove(PointerMoveEvent evt)
    {
        evt.StopPropagation();
        var index = TouchIndex(evt.PointerId);
        if (index < 0)
            return;
        touches[index] = (evt.PointerId, evt.Position);
        if (!inputEnabled)
            return;
        if (touches.Count == 2)
        {
            PinchStep();
            return;
        }
        if (Vector2.Distance(start, evt.Position) > TouchDragPixels)
            dragged = true;
        if (dragged && HasGeometry && cell > 0)
            Pan(evt.Position);
        else
            last = evt.Position;
    }

    private void TouchUp(int id, Vector2 position)
    {
        var index = TouchIndex(id);
        if (index < 0)
            return;
        // Decided before the touch is removed and the flags are reset, since both change the
        // answer.
        var tap = touches.Count == 1 && !pinchUsed && !dragged && inputEnabled;
        touches.RemoveAt(index);
        ReleasePointer(id);
        if (touches.Count > 0)
        {
            // The finger left behind carries on as a pan, and lifting it later is no tap.
            var (remaining, at) = touches[0];
            (pointer, start, last, pinchUsed, dragged) = (remaining, at, at, true, true);
            return;
        }
        (dragged, pointer, pinchUsed, pinchDistance) = (false, -1, false, 0);
        if (tap)
            PickPoint(position);
    }

    /// <summary>Zooms by the fingers' spread about their midpoint, keeping the board point under them under them.</summary>
    private void PinchStep()
    {
        float distance = Spread();
        var middle = Middle();
        // When this is skipped the new spread and midpoint are still stored below, so zooming
        // resumes from them without a jump.
        if (distance >= PinchMinimumPixels && pinchDistance >= PinchMinimumPixels && HasGeometry && cell > 0)
        {
            var (w, h) = ContentSize;
            var half = new Vector2(w / 2, h / 2);
            // Board point under the old midpoint. With a 200 px view, a 400 px board, centre 0.5
            // and the midpoint at 150, it is 0.5 + 50/400 = 0.625; doubling the zoom then gives
            // centre 0.625 - 50/800 = 0.5625, which keeps that point at 150.
            var anchor = center + ((WorldToLocal(pinchMiddle) - half) / new Vector2(columns * cell, rows * cell));
            // Clamped here as well as in SetCamera, because the centre below must be worked out
            // for the zoom really used; otherwise the board would slide at a limit.
            var next = Math.Clamp(zoom * distance / pinchDistance, MinimumZoom, MaximumZoom);
            var nextCell = next * CoveringCell;
            SetCamera(next, anchor - ((WorldToLocal(middle) - half) / new Vector2(columns * nextCell, rows * nextCell)));
        }
        (pinchDistance, pinchMiddle) = (distance, middle);
    }

    /// <summary>Moves the board with the pointer; <c>last</c> follows every move, so a drag starts without a jump.</summary>
    private void Pan(Vector2 position)
    {
        // Subtracted because the centre moves against the finger: 40 px right on a 400 px board
        // lowers it by 0.1.
        if (Finite(cell) && cell > 0 && HasGeometry)
            SetCamera(zoom, center - ((position - last) / new Vector2(columns * cell, rows * cell)));
        last = position;
    }

    /// <summary>Turns a release into a fractional cell point, dropped outside the grid.</summary>
    private void PickPoint(Vector2 position)
    {
        if (!inputEnabled || !Finite(cell) || cell <= 0 || !HasGeometry)
            return;
        // The board itself is moved and sized by the camera, so its local pixels need only
        // dividing by the cell: 130 at 40 px a cell is 3.25, column 3.
        var local = Board.WorldToLocal(position);
        float fx = local.X / cell, fy = local.Y / cell;
        if (!Finite(fx) || !Finite(fy))
            return;
        // Floor sends -0.3 to -1, which is rejected; a plain cast would give 0 and pick the first
        // column or row.
        int ix = (int)MathF.Floor(fx), iy = (int)MathF.Floor(fy);
        if (ix < 0 || iy < 0 || ix >= columns || iy >= rows)
            return;
        if (PointSelected is { } point)
            point(fx, fy);
        else
            select?.Invoke(ix, iy);
    }

    /// <summary>
    /// Like Middle, needs two tracked touches; indexing throws with fewer.
    /// </summary>
    private float Spread() => Vector2.Distance(touches[0].Position, touches[1].Position);

    private Vector2 Middle() => (touches[0].Position + touches[1].Position) / 2;
}
