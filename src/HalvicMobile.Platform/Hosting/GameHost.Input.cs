using System.Numerics;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Platform.Hosting;

public sealed partial class GameHost
{
    private readonly List<InputEvent> pendingInput = [];

    private bool HasPendingInput => pendingInput.Count > 0;

    // Input arrives in device pixels between frames and is held until the next frame starts, so that the key
    // events and the per-frame back poll carry the same frame number.

    /// <summary>A mouse button (pointer 0) or a finger (pointers above 0) went down at a pixel position.</summary>
    public void PointerDown(int pointerId, Vector2 pixels, int button = 0) =>
        pendingInput.Add(new InputEvent(InputKind.PointerDown, pointerId, pixels, button));

    public void PointerMove(int pointerId, Vector2 pixels, int button = -1) =>
        pendingInput.Add(new InputEvent(InputKind.PointerMove, pointerId, pixels, button));

    public void PointerUp(int pointerId, Vector2 pixels, int button = 0) =>
        pendingInput.Add(new InputEvent(InputKind.PointerUp, pointerId, pixels, button));

    public void PointerCancel(int pointerId, Vector2 pixels, int button = 0) =>
        pendingInput.Add(new InputEvent(InputKind.PointerCancel, pointerId, pixels, button));

    /// <summary>A wheel turn at a pixel position; negative y is away from the user (up).</summary>
    public void Wheel(Vector2 pixels, Vector2 delta) =>
        pendingInput.Add(new InputEvent(InputKind.Wheel, 0, pixels, 0, delta));

    /// <summary>A key went down; Escape and Back also count as the back key for <see cref="InputState"/>.</summary>
    public void KeyDown(Key key, bool isRepeat = false) =>
        pendingInput.Add(new InputEvent(InputKind.KeyDown, 0, default, 0, default, key, isRepeat));

    private void DeliverInput()
    {
        // Indexed, because a handler may post more input; that input waits for this same frame's loop.
        for (var i = 0; i < pendingInput.Count; i++)
            Deliver(pendingInput[i]);
        pendingInput.Clear();
    }

    private void Deliver(in InputEvent e)
    {
        var units = Panel.PixelsPerUnit;
        var at = e.Position / units;
        switch (e.Kind)
        {
            case InputKind.PointerDown:
                Input.TouchDown(e.PointerId);
                Panel.PointerDown(e.PointerId, at, e.Button);
                break;
            case InputKind.PointerMove:
                Panel.PointerMove(e.PointerId, at, e.Button);
                break;
            case InputKind.PointerUp:
                Input.TouchUp(e.PointerId);
                Panel.PointerUp(e.PointerId, at, e.Button);
                break;
            case InputKind.PointerCancel:
                Input.TouchUp(e.PointerId);
                Panel.PointerCancel(e.PointerId, at, e.Button);
                break;
            case InputKind.Wheel:
                Panel.Wheel(at, e.Delta);
                break;
            case InputKind.KeyDown:
                if (e.Key is Key.Escape or Key.Back)
                    Input.BackKey(e.IsRepeat);
                Panel.KeyDown(e.Key, e.IsRepeat);
                break;
        }
    }

    private enum InputKind : byte
    {
        PointerDown,
        PointerMove,
        PointerUp,
        PointerCancel,
        Wheel,
        KeyDown,
    }

    private readonly record struct InputEvent(
        InputKind Kind, int PointerId, Vector2 Position, int Button, Vector2 Delta = default, Key Key = Key.None, bool IsRepeat = false);
}
