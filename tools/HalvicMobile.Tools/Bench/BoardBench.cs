using System.Globalization;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Hosting;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using static HalvicMobile.Tools.Bench.BenchTable;

namespace HalvicMobile.Tools.Bench;

/// <summary>
/// Times the engine layer on the work the battle page gives it, through the headless host (the window's
/// code path on a raster surface at 1080p): building the board, panning it against a frame of one picture,
/// growth with the element count, and a screen at rest.
/// </summary>
internal sealed class BoardBench(string data, string assets, string? shots)
{
    private const int Width = 1920;
    private const int Height = 1080;
    private const double BuildTargetMs = 12;
    private const double PanRatioTarget = 3;
    private const double IdleCoreTarget = 0.03;
    private const int FramesPerSecond = 60;

    /// <summary>Ten seconds of a window at rest.</summary>
    private const int IdleFrames = 10 * FramesPerSecond;

    public void Measure(List<Row> rows)
    {
        double pan;
        using (var board = Scene())
            pan = MeasureBoard(board, rows);
        using (var picture = Scene())
            MeasurePicture(picture, pan, rows);
        using (var scaling = Scene())
            MeasureScaling(scaling, rows);
    }

    private HeadlessHost Scene()
    {
        var headless = new HeadlessHost(data, assets, Width, Height, warningEcho: Console.Error) { PaintsEveryFrame = true };
        headless.Panel.Styles.Add(BoardScene.ParseSheet());
        headless.Start(new IdleApplication());
        return headless;
    }

    /// <summary>Builds and pans the board, then lets it rest; returns the median pan frame.</summary>
    private double MeasureBoard(HeadlessHost headless, List<Row> rows)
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
        rows.Add(new Row("  bytes allocated per pan frame", panBytes.ToString("0", CultureInfo.InvariantCulture), "", true));
        Shot(headless, "board");

        MeasureIdle(headless, rows);
        return pan;
    }

    /// <summary>
    /// From a drawn, settled screen, many unchanged frames must draw nothing and allocate nothing. A window
    /// at rest sleeps until input, as no wake-up is asked for; running every frame anyway at 60 a second
    /// bounds its share of a core from above.
    /// </summary>
    private static void MeasureIdle(HeadlessHost headless, List<Row> rows)
    {
        var settled = false;
        for (var i = 0; i < 10 && !settled; i++)
            settled = !headless.Step();
        if (!settled)
            throw new InvalidOperationException("The board kept drawing after its last change.");

        var drawnBefore = headless.Host.FramesDrawn;
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        for (var i = 0; i < IdleFrames; i++)
            headless.Step();
        var elapsed = System.Diagnostics.Stopwatch.GetElapsedTime(start);
        var drawn = headless.Host.FramesDrawn - drawnBefore;
        var idleBytes = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        var share = elapsed.TotalSeconds / IdleFrames * FramesPerSecond;
        rows.Add(new Row($"idle: frames drawn in {IdleFrames} unchanged frames", drawn.ToString(CultureInfo.InvariantCulture), "0", drawn == 0));
        rows.Add(new Row($"idle: bytes allocated in {IdleFrames} unchanged frames", idleBytes.ToString(CultureInfo.InvariantCulture), "0", idleBytes == 0));
        rows.Add(new Row($"idle: share of a core at {FramesPerSecond} unchanged frames/s", share.ToString("0.000%", CultureInfo.InvariantCulture), $"< {IdleCoreTarget:0%}", share < IdleCoreTarget));
        var wake = headless.Host.SecondsUntilNextFrame();
        rows.Add(new Row("idle: wake-up asked for", wake?.ToString("0.000", CultureInfo.InvariantCulture) ?? "none", "none", wake is null));
    }

    private void MeasurePicture(HeadlessHost headless, double pan, List<Row> rows)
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
        var ratio = pan / picture;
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
            // Each run starts from an empty, collected heap, so the garbage of the last board is not
            // charged to whichever run the collector happens to interrupt.
            var ms = Timing.MedianMs(() =>
            {
                var board = BoardScene.Build(copies);
                elements = CountElements(board);
                root.Add(board);
                headless.Panel.UpdateLayout();
            }, runs: 15, warmUp: 5, before: () =>
            {
                root.Clear();
                GC.Collect();
            });
            costs.Add((elements, ms));
            rows.Add(new Row($"build, style, lay out at {copies}x ({elements} elements)", Ms(ms), "", true));
        }
        // Drawing is bounded by the window (the larger boards run off screen), so the tree work is what
        // grows. Linear work costs the same per element at every size (a little less at 4x, where the fixed
        // part is spread thinner); a quadratic part would make the 4x board several times dearer per element.
        var growth = costs[2].Ms / costs[2].Elements / (costs[0].Ms / costs[0].Elements);
        rows.Add(new Row("cost per element at 4x / at 1x", growth.ToString("0.00", CultureInfo.InvariantCulture), "< 1.3 (linear)", growth < 1.3));
    }

    private void Shot(HeadlessHost headless, string name)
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
