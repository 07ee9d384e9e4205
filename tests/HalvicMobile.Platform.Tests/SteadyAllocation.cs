namespace HalvicMobile.Tests;

/// <summary>
/// Counts what a repeated piece of work allocates on this thread once it is warm. While a busy test run
/// starves the runtime's background compiler, the runtime does passing work of its own on the calling
/// thread as it moves hot methods between compiled tiers: a few KB in each of the first one to three
/// windows has been seen, then none. So a window that allocates is measured again, up to ten in all: work
/// that allocates in steady state does so in every window.
/// </summary>
internal static class SteadyAllocation
{
    private const int Windows = 10;

    /// <summary>Runs <paramref name="window"/> <paramref name="warmUp"/> times, then returns "0" at the first window that allocated nothing, else the bytes of every window.</summary>
    public static string Bytes(Action window, int warmUp)
    {
        for (var i = 0; i < warmUp; i++)
            window();
        var measured = new long[Windows];
        for (var i = 0; i < Windows; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            window();
            measured[i] = GC.GetAllocatedBytesForCurrentThread() - before;
            if (measured[i] == 0)
                return "0";
        }
        return string.Join(", ", measured);
    }
}
