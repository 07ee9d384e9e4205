namespace HalvicMobile.Platform.Hosting;

/// <summary>
/// Input that the game polls once a frame rather than hearing as element events: the back key and the
/// number of touching fingers. Everything else reaches the panel as pointer and key events.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<int> touches = [];
    private int frame;

    /// <summary>True when Escape (or a phone's back button) went down in this frame; held-key repeats do not count.</summary>
    public bool BackPressed => BackPressedFrame == frame && frame > 0;

    /// <summary>The frame number of the last back press, the same number the key event's handlers see; -1 before any.</summary>
    public int BackPressedFrame { get; private set; } = -1;

    /// <summary>Fingers on the screen now (touch pointers, not the mouse).</summary>
    public int TouchCount => touches.Count;

    /// <summary>Whether the back button may leave the application; a desktop never leaves on Escape either way.</summary>
    public bool BackLeavesApplication { get; set; } = true;

    internal void BeginFrame(int frameCount) => frame = frameCount;

    internal void BackKey(bool isRepeat)
    {
        if (!isRepeat)
            BackPressedFrame = frame;
    }

    internal void TouchDown(int pointerId)
    {
        if (pointerId > 0)
            touches.Add(pointerId);
    }

    internal void TouchUp(int pointerId) => touches.Remove(pointerId);

    internal void ReleaseTouches() => touches.Clear();
}
