namespace HalvicMobile.Model.Hosting;

/// <summary>The system's monotonic millisecond counter.</summary>
public sealed class SystemMonotonicClock : IMonotonicClock
{
    public long ElapsedMilliseconds => Environment.TickCount64;
}
