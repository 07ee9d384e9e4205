using System.Globalization;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Hosting;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Resources;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Tools.Bench;

/// <summary>
/// Measures the engine layer on the work the battle page gives it, through the headless host (the window's
/// code path on a raster surface at 1080p), and prints one table with the targets.
/// </summary>
internal static class BenchCommand
{
    private const int Width = 1920;
    private const int Height = 1080;
    private const double BuildTargetMs = 12;
    private const double PanRatioTarget = 3;

    /// <summary>Where "--shots DIR" asks for a picture of each scene, or null.</summary>
    private static string? shots;

    public static int Run(string[] args)
    {
        var at = Array.IndexOf(args, "--shots");
        shots = at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
        var assets = ResourceStore.FindAssetsRoot(AppContext.BaseDirectory)
            ?? ResourceStore.FindAssetsRoot(Directory.GetCurrentDirectory());
        if (assets is null)
        {
            Console.Error.WriteLine("bench: no assets folder found above the tool or the current folder.");
            return 1;
        }
        var data = Directory.CreateTempSubdirectory("halvic-bench-").FullName;
        try
        {
            var rows = new List<Row>();
            using (var board = Scene(data, assets))
                MeasureBoard(board, rows);
            using (var picture = Scene(data, assets))
                MeasurePicture(picture, rows);
            using (var scaling = Scene(data, assets))
                MeasureScaling(scaling, rows);
            Print(rows);
            return rows.All(r => r.Ok) ? 0 : 1;
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private static HeadlessHost Scene(string data, string assets)
    {
        var headless = new HeadlessHost(data, assets, Width, Height);
        headless.Panel.Styles.Add(BoardScene.ParseSheet());
        headless.Start(new IdleApplication());
        return headless;
    }

    private static void MeasureBoard(HeadlessHost headless, List<Row> rows)
    {
        var root = headless.Panel.Root;
        var build = Timing.MedianMs(() =>
        {
            root.Clear();
            root.Add(BoardScene.Build());
            headless.Panel.UpdateLayout();
        }, runs: 21, warmUp: 15);
        rows.Add(new Row("build, style and lay out 36x24 buttons + 30 figures", Ms(build), $"< {BuildTargetMs} ms", build < BuildTargetMs));

        var board = root[0];
        headless.Step();
        var step = 0;
        var pan = Timing.MedianMs(() =>
        {
            BoardScene.Pan(board, ++step);
            headless.Step();
        }, runs: 40);
        rows.Add(new Row("frame that pans the board (layout + draw)", Ms(pan), "", true));
        var relayout = Timing.MedianMs(() =>
        {
            BoardScene.Pan(board, ++step);
            headless.Panel.Update(headless.Clock.UnscaledTime * 1000);
        }, runs: 40);
        rows.Add(new Row("  of which styling and layout", Ms(relayout), "", true));
        var panBytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
        {
            BoardScene.Pan(board, ++step);
            headless.Step();
        }
        var panBytes = (GC.GetAllocatedBytesForCurrentThread() - panBytesBefore) / 60.0;
        rows.Add(new Row("bytes allocated per pan frame", panBytes.ToString("0", CultureInfo.InvariantCulture), "", true));
        Shot(headless, "board");
        panMs = pan;

        var drawnBefore = headless.Host.FramesDrawn;
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
            headless.Step();
        var drawn = headless.Host.FramesDrawn - drawnBefore;
        var idleBytes = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / 120.0;
        rows.Add(new Row("idle: frames drawn in 120 unchanged frames", drawn.ToString(CultureInfo.InvariantCulture), "0", drawn == 0));
        rows.Add(new Row("idle: bytes allocated per unchanged frame", idleBytes.ToString("0", CultureInfo.InvariantCulture), "~0", idleBytes < 64));
        rows.Add(new Row("idle: wake-up asked for", headless.Host.SecondsUntilNextFrame()?.ToString("0.000", CultureInfo.InvariantCulture) ?? "none", "none", headless.Host.SecondsUntilNextFrame() is null));
    }

    private static double panMs;

    private static void MeasurePicture(HeadlessHost headless, List<Row> rows)
    {
        // Backdrop art is smaller than the window and scaled up with filtering, as the game's pictures are.
        var texture = new Texture("backdrop", 1536, 864);
        texture.Fill(Color.FromBytes(0xF1, 0xE6, 0xCC));
        var image = new Image { Texture = texture, ScaleMode = ScaleMode.Stretch };
        image.Style.Width = Length.Percent(100);
        image.Style.Height = Length.Percent(100);
        headless.Panel.Root.Add(image);
        headless.Step();
        var picture = Timing.MedianMs(() =>
        {
            headless.Host.Redraw();
            headless.Step();
        }, runs: 40);
        Shot(headless, "picture");
        var ratio = panMs / picture;
        rows.Add(new Row("frame that draws one full-window picture", Ms(picture), "", true));
        rows.Add(new Row("pan frame / picture frame", ratio.ToString("0.00", CultureInfo.InvariantCulture), $"<= {PanRatioTarget}", ratio <= PanRatioTarget));
    }

    private static void MeasureScaling(HeadlessHost headless, List<Row> rows)
    {
        var root = headless.Panel.Root;
        var costs = new List<(int Elements, double Ms)>();
        foreach (var copies in new[] { 1, 2, 4 })
        {
            var elements = 0;
            var ms = Timing.MedianMs(() =>
            {
                root.Clear();
                var board = BoardScene.Build(copies);
                elements = CountElements(board);
                root.Add(board);
                headless.Panel.UpdateLayout();
            }, runs: 9);
            costs.Add((elements, ms));
            rows.Add(new Row($"build, style, lay out at {copies}x ({elements} elements)", Ms(ms), "", true));
        }
        // Drawing is bounded by the window (the larger boards run off screen), so the tree work is what
        // grows; compare what each added element costs from 1x to 2x and from 2x to 4x: equal when linear.
        static double Marginal((int Elements, double Ms) from, (int Elements, double Ms) to) =>
            (to.Ms - from.Ms) / (to.Elements - from.Elements);
        var growth = Marginal(costs[1], costs[2]) / Marginal(costs[0], costs[1]);
        rows.Add(new Row("added cost per element, 2x-4x / 1x-2x", growth.ToString("0.00", CultureInfo.InvariantCulture), "~1 (linear)", growth is > 0.5 and < 1.5));
    }

    private static void Shot(HeadlessHost headless, string name)
    {
        if (shots is not null)
            headless.Screenshot(Path.Combine(shots, $"bench-{name}.png"));
    }

    private static int CountElements(Element element)
    {
        var count = 1;
        foreach (var child in element.Children)
            count += CountElements(child);
        return count;
    }

    private static string Ms(double ms) => ms.ToString("0.00", CultureInfo.InvariantCulture) + " ms";

    private static void Print(List<Row> rows)
    {
        var nameWidth = rows.Max(r => r.Measure.Length);
        var valueWidth = Math.Max(5, rows.Max(r => r.Value.Length));
        var targetWidth = Math.Max(6, rows.Max(r => r.Target.Length));
        Console.WriteLine($"{"measure".PadRight(nameWidth)}  {"value".PadLeft(valueWidth)}  {"target".PadRight(targetWidth)}  result");
        Console.WriteLine(new string('-', nameWidth + valueWidth + targetWidth + 12));
        foreach (var row in rows)
        {
            var result = row.Target.Length == 0 ? "" : row.Ok ? "ok" : "MISS";
            Console.WriteLine($"{row.Measure.PadRight(nameWidth)}  {row.Value.PadLeft(valueWidth)}  {row.Target.PadRight(targetWidth)}  {result}");
        }
    }

    private sealed record Row(string Measure, string Value, string Target, bool Ok);

    /// <summary>A game that does nothing of its own, so only the engine's work is timed.</summary>
    private sealed class IdleApplication : IGameApplication
    {
        public void Enable(GameHost host)
        {
        }

        public void Disable()
        {
        }

        public void Update()
        {
        }

        public void ApplicationPause(bool paused)
        {
        }

        public void ApplicationFocus(bool focused)
        {
        }

        public void Destroy()
        {
        }
    }
}
