/*
 * Checks which clock readings are frozen for a frame and which run on between frames, using a
 * hand-driven clock for exact values and the system clock for real time.
 */
using HalvicMobile.Platform.Hosting;

namespace HalvicMobile.Tests.Hosting;

public sealed class ClockTests
{
    [Fact]
    public void Frame_readings_change_only_when_a_frame_starts()
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("KST", TimeSpan.FromHours(9), "KST", "KST");
        var clock = new ManualClock(new DateTime(2026, 12, 31, 20, 0, 0), zone);

        Assert.Equal(0, clock.FrameCount);
        clock.BeginFrame();
        // The first frame has no predecessor, so its delta is zero.
        Assert.Equal((1, 0f, 0.0), (clock.FrameCount, clock.UnscaledDeltaTime, clock.UnscaledTime));

        clock.AdvanceMilliseconds(250);
        Assert.Equal(0.25, clock.RealtimeSinceStartup);
        Assert.Equal(250, clock.StopwatchMilliseconds);
        // Realtime has already moved by 250 ms, but the frame time waits for the next BeginFrame.
        Assert.Equal(0.0, clock.UnscaledTime);

        clock.BeginFrame();
        Assert.Equal((2, 0.25f, 0.25), (clock.FrameCount, clock.UnscaledDeltaTime, clock.UnscaledTime));
        Assert.Equal(new DateTime(2026, 12, 31, 20, 0, 0, 250, DateTimeKind.Utc), clock.UtcNow);
        // 20:00 UTC plus nine hours is 05:00 the next day, which here is also the next year.
        Assert.Equal("20270101", TimeZoneInfo.ConvertTimeFromUtc(clock.UtcNow, clock.LocalTimeZone).ToString("yyyyMMdd", System.Globalization.CultureInfo.InvariantCulture));
    }

    [Fact]
    public void The_system_clock_is_monotonic()
    {
        var clock = new SystemClock();
        clock.BeginFrame();
        var first = clock.RealtimeSinceStartup;
        // Lets real time pass so that both differences are above zero.
        Thread.Sleep(5);
        clock.BeginFrame();

        Assert.True(clock.RealtimeSinceStartup > first);
        Assert.True(clock.UnscaledDeltaTime > 0);
        Assert.Equal(DateTimeKind.Utc, clock.UtcNow.Kind);
    }
}
