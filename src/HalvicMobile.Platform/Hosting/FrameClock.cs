/*
 * Stamps the live time once per frame, so code running within a frame shares one UnscaledTime
 * while RealtimeSinceStartup moves on; BeginFrame must run first in each frame.
 */
namespace HalvicMobile.Platform.Hosting;

/// <summary>The frame stamping every clock shares; subclasses say where the live time comes from.</summary>
public abstract class FrameClock : IClock
{
    public abstract double RealtimeSinceStartup { get; }

    public double UnscaledTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public int FrameCount { get; private set; }

    public long StopwatchMilliseconds => (long)Math.Floor(RealtimeSinceStartup * 1000);

    public abstract DateTime UtcNow { get; }

    public abstract TimeZoneInfo LocalTimeZone { get; }

    public void BeginFrame()
    {
        var now = RealtimeSinceStartup;
        // Needs the previous stamp, so it comes before UnscaledTime is replaced; the first frame
        // has none and gets 0.
        UnscaledDeltaTime = FrameCount == 0 ? 0f : (float)(now - UnscaledTime);
        UnscaledTime = now;
        FrameCount++;
    }
}
