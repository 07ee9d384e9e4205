namespace HalvicMobile.Platform.Hosting;

/// <summary>A clock that moves only when told, for tests and headless runs; wall time moves with it.</summary>
public sealed class ManualClock : FrameClock
{
    private double seconds;

    public ManualClock(DateTime? utcStart = null, TimeZoneInfo? zone = null)
    {
        StartUtc = DateTime.SpecifyKind(utcStart ?? new DateTime(2026, 3, 1, 9, 0, 0), DateTimeKind.Utc);
        LocalTimeZone = zone ?? TimeZoneInfo.Utc;
    }

    /// <summary>The UTC time at start-up; <see cref="UtcNow"/> is this plus the seconds advanced.</summary>
    public DateTime StartUtc { get; set; }

    public override double RealtimeSinceStartup => seconds;

    public override DateTime UtcNow => StartUtc.AddSeconds(seconds);

    public override TimeZoneInfo LocalTimeZone { get; }

    public void Advance(double byseconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(byseconds);
        seconds += byseconds;
    }

    public void AdvanceMilliseconds(double milliseconds) => Advance(milliseconds / 1000);
}
