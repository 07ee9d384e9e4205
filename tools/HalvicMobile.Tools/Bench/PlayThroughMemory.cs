using System.Globalization;
using HalvicMobile.Tools.Content;
using HalvicMobile.Tools.Playtest;
using HalvicMobile.Tools.Playtest.Screens;
using HalvicMobile.Tools.Shots;
using static HalvicMobile.Tools.Bench.BenchTable;

namespace HalvicMobile.Tools.Bench;

/// <summary>
/// The game's memory over the whole shipped campaign played through the screens with pointer presses, from a
/// new game: the process's peak working set and the managed heap after a full collection, after a few stages and
/// at the end, so that growth with the stages played shows. A fresh process plays, so that nothing
/// the bench did before counts; the tool's own share is what that process holds before the game starts. A stage
/// the screens player cannot win is played on from the rules player's save at the next stage's start, which the
/// bench writes beforehand so the child holds no rules player of its own.
/// </summary>
internal static class PlayThroughMemory
{
    public const string Flag = "--play-memory";

    /// <summary>The earlier count of stages the growth is measured from.</summary>
    private const int FewStages = 5;

    private const double PeakBudgetMb = 600;

    /// <summary>What the managed heap may gain from the few stages to the many: a stage's pages, not the stages behind it.</summary>
    private const double GrowthBudgetMb = 16;

    public static void Measure(string assets, string data, List<Row> rows)
    {
        var saves = Path.Combine(data, "play-memory");
        var content = new ContentFolder(assets);
        var stages = content.Catalog().stages?.Length ?? 0;
        WriteStageSaves(content, saves, stages);
        var f = BenchChild.Run([Flag, assets, saves]).ToDictionary(p => p.Key, p => double.Parse(p.Value, CultureInfo.InvariantCulture));
        var growth = f["managed-many"] - f["managed-few"];
        rows.Add(new Row($"peak working set over {stages} stages through the screens", Mb(f["peak-many"]), $"< {PeakBudgetMb:0} MB", f["peak-many"] < PeakBudgetMb));
        rows.Add(new Row($"  peak working set after {FewStages} stages", Mb(f["peak-few"]), "", true));
        rows.Add(new Row($"managed heap gained from {FewStages} to {stages} stages", Mb(growth), $"< {GrowthBudgetMb:0} MB", growth < GrowthBudgetMb));
        rows.Add(new Row($"  managed heap after {FewStages} / {stages} stages", $"{f["managed-few"]:0} / {f["managed-many"]:0} MB", "", true));
        rows.Add(new Row("  the tool alone: managed heap / working set", $"{f["managed-tool"]:0.0} / {f["working-tool"]:0} MB", "", true));
        rows.Add(new Row("  stages played on from the rules player's save", $"{f["resumed"]:0}", "", true));
    }

    /// <summary>The child's side: play the campaign, sampling memory on the way, and print one line of figures.</summary>
    public static int Child(string assets, string saves)
    {
        var tool = MemorySample.Take();
        MemorySample few = default, many;
        var resumed = 0;
        var stages = new ContentFolder(assets).Catalog().stages?.Length ?? 0;
        using (var driver = new ShellDriver(assets, 1280, 720, null, paintsOnRequest: true))
        {
            var hand = new ScreenHand(driver.Headless, driver.Game, driver.Paint);
            var player = new ScreenPlayer(hand);
            player.StartNewGame();
            for (var stage = 1; stage <= stages; stage++)
            {
                try
                {
                    player.PlayThrough(stage);
                }
                catch (ScreenFault fault)
                {
                    Console.Error.WriteLine($"bench: {fault.Message}; playing on from the rules player's save");
                    if (stage == stages)
                        break;
                    var save = Path.Combine(saves, $"{stage + 1:000}.json");
                    if (!File.Exists(save))
                    {
                        Console.Error.WriteLine($"bench: the rules player never reached stage {stage + 1}.");
                        return 1;
                    }
                    driver.Game.Game.Load(File.ReadAllText(save));
                    driver.Game.Show("battle");
                    hand.Settle();
                    resumed++;
                }
                if (stage == FewStages)
                    few = MemorySample.Take();
            }
            // Read while the game still runs, as the few stages' figures were, so what it holds counts.
            many = MemorySample.Take();
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"managed-tool={tool.ManagedMb:0.0} working-tool={tool.WorkingSetMb:0.0} managed-few={few.ManagedMb:0.0} peak-few={few.PeakWorkingSetMb:0.0} managed-many={many.ManagedMb:0.0} peak-many={many.PeakWorkingSetMb:0.0} resumed={resumed}"));
        return 0;
    }

    /// <summary>The rules player's save at the start of every stage, one file a stage.</summary>
    private static void WriteStageSaves(ContentFolder content, string folder, int stages)
    {
        Directory.CreateDirectory(folder);
        var player = new CampaignPlayer(content.Catalog(), content.Host())
        {
            StageStarted = (number, save) => File.WriteAllText(Path.Combine(folder, $"{number:000}.json"), save),
        };
        foreach (var row in player.Play())
        {
            if (row.Number >= stages || !row.Won)
                break;
        }
    }

    private static string Mb(double megabytes) => megabytes.ToString("0", CultureInfo.InvariantCulture) + " MB";
}
