using HalvicMobile.Platform.Resources;
using static HalvicMobile.Tools.Bench.BenchTable;

namespace HalvicMobile.Tools.Bench;

/// <summary>
/// Measures the engine layer and the rules engine on the work the game gives them and prints one table with
/// the targets; exits 1 when any target is missed. "--shots DIR" saves a picture of each drawn scene.
/// </summary>
internal static class BenchCommand
{
    public static int Run(string[] args)
    {
        if (args.Length == 3 && args[0] == ColdReview.Flag)
            return ColdReview.Child(args[1], args[2]);
        if (args.Length == 3 && args[0] == ColdStart.Flag)
            return ColdStart.Child(args[1], args[2]);
        var at = Array.IndexOf(args, "--shots");
        var shots = at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
        var assets = ResourceStore.FindAssetsRoot(AppContext.BaseDirectory)
            ?? ResourceStore.FindAssetsRoot(Directory.GetCurrentDirectory());
        if (assets is null)
        {
            Console.Error.WriteLine("bench: no assets folder found above the tool or the current folder.");
            return 1;
        }
        var rows = new List<Row>();
        var data = Directory.CreateTempSubdirectory("halvic-bench-").FullName;
        try
        {
            // The fresh processes first, while this one is busy with nothing else.
            ColdStart.Measure(assets, data, rows);
            ColdReview.Measure(assets, data, rows);
            new BoardBench(data, assets, shots).Measure(rows);
            new BattlefieldBench(data, assets).Measure(rows);
            new PresentationBench(data, assets).Measure(rows);
            new MoveForecastBench(data, assets).Measure(rows);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
        RulesBench.Measure(assets, rows);
        ManagementBench.Measure(assets, rows);
        Print(rows, Console.Out);
        return rows.All(r => r.Ok) ? 0 : 1;
    }
}
