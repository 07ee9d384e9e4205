using HalvicMobile.Model.Hosting;

namespace HalvicMobile.Tests.Progression;

/// <summary>A stopwatch that moves only when told, or by a fixed step at every reading.</summary>
internal sealed class ManualClock(long stepPerReading = 0) : IMonotonicClock
{
    private long now;

    public long ElapsedMilliseconds
    {
        get
        {
            now += stepPerReading;
            return now;
        }
    }
}
