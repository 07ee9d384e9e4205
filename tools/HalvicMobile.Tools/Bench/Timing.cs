using System.Diagnostics;

namespace HalvicMobile.Tools.Bench;

/// <summary>Runs an action repeatedly after a warm-up and reports the median in milliseconds.</summary>
internal static class Timing
{
    /// <summary>The median of <paramref name="runs"/> timings; <paramref name="before"/> runs untimed ahead of each, to reset state.</summary>
    public static double MedianMs(Action action, int runs = 15, int warmUp = 3, Action? before = null)
    {
        for (var i = 0; i < warmUp; i++)
        {
            before?.Invoke();
            action();
        }
        var samples = new double[runs];
        for (var i = 0; i < runs; i++)
        {
            before?.Invoke();
            var start = Stopwatch.GetTimestamp();
            action();
            samples[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(samples);
        return samples[runs / 2];
    }
}
