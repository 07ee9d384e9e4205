/*
 * Translates SDL events into calls on the host, one event at a time. WaitForEvents passes in each
 * waiting event, and Loop then acts on the two flags set here: closing ends the loop, and
 * minimised stops frames. Pointer id 0 stands for the mouse, while touches take ids above 0 from
 * the fingers table. Positions are converted to device pixels before the host sees them.
 */
using System.Numerics;
using HalvicMobile.Platform.Ui.Events;
using SDL;
using static SDL.SDL3;

namespace HalvicMobile.Desktop;

internal sealed unsafe partial class DesktopWindow
{
    private void Handle(in SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                // Only a flag is set, so the events still waiting are handled before Loop leaves
                // and stops the host.
                closing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                UpdateSize();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                // The loop may be asleep with no frame due, so the host has to be told that the
                // window's content needs drawing again.
                host.Redraw();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                minimised = true;
                host.Pause(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
            case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                // Maximizing also happens without a minimise before it, so the pause is lifted
                // only if one was set; the flag must be tested before it is cleared.
                if (minimised)
                    host.Pause(false);
                minimised = false;
                host.Redraw();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                host.Focus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                host.Focus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                // Far outside the panel: hover and tooltips end.
                host.PointerMove(0, new Vector2(-1e6f, -1e6f));
                break;
            // Mouse events that SDL derives from touch are skipped here, since the finger cases
            // already report the same touch and it would otherwise press twice.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.which != SDL_TOUCH_MOUSEID:
                host.PointerDown(0, Pixels(e.button.x, e.button.y), Button(e.button.button));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.which != SDL_TOUCH_MOUSEID:
                host.PointerUp(0, Pixels(e.button.x, e.button.y), Button(e.button.button));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when e.motion.which != SDL_TOUCH_MOUSEID:
                host.PointerMove(0, Pixels(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // SDL's positive y turns away from the user; the panel wants that as negative (up).
                var flip = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1 : 1;
                // Flipped scrolling reverses both axes: a reported y of 1 becomes -1 normally and
                // 1 when flipped.
                host.Wheel(Pixels(e.wheel.mouse_x, e.wheel.mouse_y), new Vector2(e.wheel.x, -e.wheel.y) * flip);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                // Down hands out the lowest free id, so with fingers 1 and 3 still down a new one
                // gets 2.
                host.PointerDown(fingers.Down((ulong)e.tfinger.fingerID), FingerPixels(e.tfinger));
                break;
            // Find gives 0 for a finger with no recorded press, and its motion is dropped.
            case SDL_EventType.SDL_EVENT_FINGER_MOTION when fingers.Find((ulong)e.tfinger.fingerID) is > 0 and var id:
                host.PointerMove(id, FingerPixels(e.tfinger), 0);
                break;
            // The guard itself removes the finger, so its id is free for the next touch and a
            // second release of the same finger matches nothing.
            case SDL_EventType.SDL_EVENT_FINGER_UP when fingers.Up((ulong)e.tfinger.fingerID) is > 0 and var id:
                host.PointerUp(id, FingerPixels(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED when fingers.Up((ulong)e.tfinger.fingerID) is > 0 and var id:
                host.PointerCancel(id, FingerPixels(e.tfinger));
                break;
            // Keys missing from KeyMap come back as Key.None and are ignored.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyMap.ToKey(e.key.key) is not Key.None and var key:
                host.KeyDown(key, e.key.repeat);
                break;
        }
    }

    /// <summary>Mouse positions come in window coordinates; the host wants device pixels.</summary>
    private Vector2 Pixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(window);

    /// <summary>Finger positions come as fractions of the window.</summary>
    private Vector2 FingerPixels(in SDL_TouchFingerEvent finger) =>
        new(finger.x * host.Screen.Width, finger.y * host.Screen.Height);

    /// <summary>SDL numbers buttons left 1, middle 2, right 3; the panel left 0, right 1, middle 2.</summary>
    private static int Button(byte sdlButton) => sdlButton switch
    {
        1 => 0,
        2 => 2,
        3 => 1,
        _ => sdlButton - 1,
    };
}
