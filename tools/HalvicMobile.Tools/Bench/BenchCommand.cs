using HalvicMobile.Platform.Resources;
using static HalvicMobile.Tools.Bench.BenchTable;

namespace HalvicMobile.Tools.Bench;

/// <summary>
/// Measures the engine layer and the rules engine on the work the game gives them and prints one table with
/// the targets; exits 1 when any target is missed. "--shots DIR" saves a picture of each drawn scene;
/// "--only CASE" runs one case (cold-start, cold-review, memory, board, battlefield, presentation,
/// move-forecast, rules, management).
/// </summary>
internal static class BenchCommand
{
    public static int Run(string[] args)
    {
        if (args.Length == 3 && args[0] == ColdReview.Flag)
            return ColdReview.Child(args[1], args[2]);
        if (args.Length == 3 && args[0] == ColdStart.Flag)
            return ColdStart.Child(args[1], args[2]);
        if (args.Length == 3 && args[0] == PlayThroughMemory.Flag)
            return PlayThroughMemory.Child(args[1], args[2]);
        var shots = Option(args, "--shots");
        var only = Option(args, "--only");
        var assets = ResourceStore.FindAssetsRoot(AppContext.BaseDirectory)
            ?? ResourceStore.FindAssetsRoot(Directory.GetCurrentDirectory());
        if (assets is null)
        {
            Console.Error.WriteLine("bench: no assets folder found above the tool or the current folder.");
            return 1;
        }
        // The fresh processes first, while this one is busy with nothing else.
        (string Name, Action<string, List<Row>> Measure)[] cases =
        [
            ("cold-start", (data, rows) => ColdStart.Measure(assets, data, rows)),
            ("cold-review", (data, rows) => ColdReview.Measure(assets, data, rows)),
            ("memory", (data, rows) => PlayThroughMemory.Measure(assets, data, rows)),
            ("board", (data, rows) => new BoardBench(data, assets, shots).Measure(rows)),
            ("battlefield", (data, rows) => new BattlefieldBench(data, assets).Measure(rows)),
            ("presentation", (data, rows) => new PresentationBench(data, assets).Measure(rows)),
            ("move-forecast", (data, rows) => new MoveForecastBench(data, assets).Measure(rows)),
            ("rules", (_, rows) => RulesBench.Measure(assets, rows)),
            ("management", (_, rows) => ManagementBench.Measure(assets, rows)),
        ];
        var chosen = cases.Where(c => only is null || c.Name == only).ToList();
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"bench: no case named {only}; the cases are {string.Join(", ", cases.Select(c => c.Name))}.");
            return 2;
        }
        var rows = new List<Row>();
        var data = Directory.CreateTempSubdirectory("halvic-bench-").FullName;
        try
        {
            foreach (var (_, measure) in chosen)
                measure(data, rows);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
        Print(rows, Console.Out);
        return rows.All(r => r.Ok) ? 0 : 1;
    }

    /// <summary>The value after a flag, or null when the flag is absent or last.</summary>
    private static string? Option(string[] args, string flag)
    {
        var at = Array.IndexOf(args, flag);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }
}
