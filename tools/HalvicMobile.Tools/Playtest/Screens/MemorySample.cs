using System.Diagnostics;
using System.Globalization;

namespace HalvicMobile.Tools.Playtest.Screens;

/// <summary>
/// The process's memory at one moment: the managed heap left after a full collection, what the process holds
/// now and the most it has held since it started, in megabytes.
/// </summary>
internal readonly record struct MemorySample(double ManagedMb, double WorkingSetMb, double PeakWorkingSetMb)
{
    private const double Megabyte = 1024 * 1024;

    /// <summary>Collects everything that can go, finalizers and the native objects they free included, then reads.</summary>
    public static MemorySample Take()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var managed = GC.GetTotalMemory(forceFullCollection: true);
        using var process = Process.GetCurrentProcess();
        return new MemorySample(managed / Megabyte, process.WorkingSet64 / Megabyte, process.PeakWorkingSet64 / Megabyte);
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"managed {ManagedMb:0} MB, working set {WorkingSetMb:0} MB, peak {PeakWorkingSetMb:0} MB");
}
