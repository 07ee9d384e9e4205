namespace HalvicMobile.Platform.Hosting;

/// <summary>
/// Every reading of time the game makes, so that tests can run on a manual clock. Frame readings
/// (<see cref="UnscaledTime"/>, <see cref="UnscaledDeltaTime"/>, <see cref="FrameCount"/>) change only when the
/// host starts a frame; the others are read live.
/// </summary>
public interface IClock
{
    /// <summary>Seconds since start-up, read now.</summary>
    double RealtimeSinceStartup { get; }

    /// <summary>Seconds since start-up at the start of the current frame.</summary>
    double UnscaledTime { get; }

    /// <summary>Seconds between the starts of the previous and the current frame; 0 in the first frame.</summary>
    float UnscaledDeltaTime { get; }

    /// <summary>The number of the current frame: 1 in the first, 0 before it.</summary>
    int FrameCount { get; }

    /// <summary>A monotonic millisecond reading, for measuring spans.</summary>
    long StopwatchMilliseconds { get; }

    DateTime UtcNow { get; }

    TimeZoneInfo LocalTimeZone { get; }

    /// <summary>Stamps the frame readings; the host calls it once at the start of every frame.</summary>
    void BeginFrame();
}
