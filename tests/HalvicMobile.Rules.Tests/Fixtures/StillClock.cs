using HalvicMobile.Model.Hosting;

namespace HalvicMobile.Tests.Fixtures;

/// <summary>A stopwatch that never advances, so time budgets never cut a test's work short.</summary>
public sealed class StillClock : IMonotonicClock
{
    public long ElapsedMilliseconds => 0;
}
