using System.Globalization;
using System.Numerics;
using HalvicMobile.Battlefield.Viewport;
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using HalvicMobile.Platform.Hosting;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;
using static HalvicMobile.Tools.Bench.BenchTable;

namespace HalvicMobile.Tools.Bench;

/// <summary>
/// Times the real battle page on the largest shipped board at 1080p: a whole page rebuild with style and
/// layout, a frame of a finger dragging the map against a frame that draws only the map picture, and the
/// managed heap after many rebuilds.
/// </summary>
internal sealed class BattlefieldBench(string data, string assets)
{
    private const int Width = 1920;
    private const int Height = 1080;
    private const double RebuildTargetMs = 16;
    private const double PanRatioTarget = 3;
    private const int Rebuilds = 500;

    /// <summary>What 500 rebuilds may add to the heap: caches filled once, nothing kept per build.</summary>
    private const long RebuildGrowthBytes = 2 << 20;

    public void Measure(List<Row> rows)
    {
        using var headless = new HeadlessHost(data, assets, Width, Height, warningEcho: Console.Error) { PaintsEveryFrame = true };
        var ui = BenchShell.Start(headless);
        var stage = LargestBattle(ui.Game.Catalog);
        var game = BenchShell.OpenBattle(headless, ui, stage);
        var board = $"stage {stage} ({game.Width}x{game.Height}, {game.State.units.Count} units)";

        var rebuild = Timing.MedianMs(() =>
        {
            ui.RefreshBattle();
            headless.Panel.UpdateLayout();
        }, runs: 31, warmUp: 10);
        rows.Add(new Row($"battle page rebuild, style and layout, {board}", Ms(rebuild), $"< {RebuildTargetMs} ms", rebuild < RebuildTargetMs));

        var pan = PanFrame(headless);
        var picture = MapPictureFrame.MedianMs(headless, game.CurrentMapArt ?? "");
        var ratio = pan / picture;
        rows.Add(new Row("frame that drags the battle map", Ms(pan), "", true));
        rows.Add(new Row("frame that draws only its map picture", Ms(picture), "", true));
        rows.Add(new Row("battle map drag frame / map picture frame", ratio.ToString("0.00", CultureInfo.InvariantCulture), $"<= {PanRatioTarget}", ratio <= PanRatioTarget));

        var growth = RebuildGrowth(headless, ui);
        rows.Add(new Row($"heap growth over {Rebuilds} battle page rebuilds", (growth / 1024).ToString(CultureInfo.InvariantCulture) + " KiB",
            $"< {RebuildGrowthBytes >> 20} MiB", growth < RebuildGrowthBytes));
    }

    /// <summary>The battle with the most cells, then the most units; the earlier stage on a tie.</summary>
    public static int LargestBattle(GameCatalog catalog) =>
        (catalog.stages ?? []).Select((stage, index) => (stage, number: index + 1))
            .Where(s => s.stage.kind != BattleGoal.StoryKind && s.stage.map is { Length: > 0 })
            .OrderByDescending(s => s.stage.map!.Length * s.stage.map[0].Length)
            .ThenByDescending(s => s.stage.units?.Length ?? 0)
            .ThenBy(s => s.number)
            .First().number;

    /// <summary>A mouse drag across the middle of the map, one move a frame, to and fro so the camera never clamps.</summary>
    private static double PanFrame(HeadlessHost headless)
    {
        var viewport = headless.Panel.Root.Query<BattleMapViewport>().FirstOrDefault() ?? throw new InvalidOperationException("The battle page has no viewport.");
        viewport.SetCamera(1.6f, new Vector2(0.5f, 0.5f));
        headless.Step();
        var middle = viewport.WorldBound.Center * headless.Panel.PixelsPerUnit;
        headless.Host.PointerDown(0, middle);
        var step = 0;
        Vector2 Next() => middle + new Vector2(MathF.Sin(++step * 0.3f) * 120, MathF.Cos(step * 0.2f) * 60);
        // Past the drag threshold first, so every timed move pans.
        for (var i = 0; i < 5; i++)
        {
            headless.Host.PointerMove(0, Next());
            headless.Step();
        }
        var ms = Timing.MedianMs(() =>
        {
            headless.Host.PointerMove(0, Next());
            headless.Step();
        }, runs: 60, warmUp: 10);
        headless.Host.PointerUp(0, Next());
        headless.Step();
        return ms;
    }

    /// <summary>Heap after a settled warm-up against the heap after many more rebuilds, each drawn.</summary>
    private static long RebuildGrowth(HeadlessHost headless, HalvicMobileUI ui)
    {
        for (var i = 0; i < 50; i++)
        {
            ui.RefreshBattle();
            headless.Step();
        }
        headless.Run(0.5);
        var before = SettledHeap();
        for (var i = 0; i < Rebuilds; i++)
        {
            ui.RefreshBattle();
            headless.Step();
        }
        headless.Run(0.5);
        return SettledHeap() - before;
    }

    /// <summary>
    /// The live heap once dead pages are gone: pictures and paths free their managed side in finalizers, and a
    /// weak table's retired entry array lives through two finalizer passes, so one collection would count the
    /// last few hundred builds as kept. Collects until a round frees nothing more.
    /// </summary>
    private static long SettledHeap()
    {
        var heap = long.MaxValue;
        for (var round = 0; round < 8; round++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            var now = GC.GetTotalMemory(forceFullCollection: true);
            if (now >= heap)
                return now;
            heap = now;
        }
        return heap;
    }
}
