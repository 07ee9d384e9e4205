using System.Diagnostics;

namespace HalvicMobile.Tools.Bench;

/// <summary>Runs an action repeatedly after a warm-up and reports the median in milliseconds.</summary>
internal static class Timing
{
    public static double MedianMs(Action action, int runs = 15, int warmUp = 3)
    {
        for (var i = 0; i < warmUp; i++)
            action();
        var samples = new double[runs];
        for (var i = 0; i < runs; i++)
        {
            var start = Stopwatch.GetTimestamp();
            action();
            samples[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(samples);
        return samples[runs / 2];
    }
}
