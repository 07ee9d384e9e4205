using System.Diagnostics;

namespace HalvicMobile.Platform.Hosting;

/// <summary>The real clock: a stopwatch started with the host, the system's UTC time and local zone.</summary>
public sealed class SystemClock : FrameClock
{
    private readonly long start = Stopwatch.GetTimestamp();

    public override double RealtimeSinceStartup => Stopwatch.GetElapsedTime(start).TotalSeconds;

    // The one reading of the system's time of day; everything else asks a clock.
#pragma warning disable RS0030
    public override DateTime UtcNow => DateTime.UtcNow;
#pragma warning restore RS0030

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Local;
}
