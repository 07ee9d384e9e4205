using System.Diagnostics;
using System.Globalization;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using HalvicMobile.Platform.Hosting;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Presentation;
using HalvicMobile.Shell;
using static HalvicMobile.Tools.Bench.BenchTable;

namespace HalvicMobile.Tools.Bench;

/// <summary>
/// Times the dearest frame of battle playback against a frame that draws only the map picture, both at 1080p
/// in the headless host: a rocket-cart volley close-up, and a fire tactic on a board with burning cells.
/// </summary>
internal sealed class PresentationBench(string data, string assets)
{
    private const int Width = 1920;
    private const int Height = 1080;
    private const double RatioTarget = 4;
    private const int Runs = 7;

    /// <summary>The third stage has the cart, the swordsman who casts and the enemies both cases need.</summary>
    private const int Stage = 3;

    /// <summary>Map-picture frames timed before each run: enough for a steady median, few enough to sit beside it.</summary>
    private const int PictureFrames = 20;
    private const double Frame = 1 / 60.0;

    public void Measure(List<Row> rows)
    {
        using var headless = new HeadlessHost(data, assets, Width, Height, warningEcho: Console.Error) { PaintsEveryFrame = true };
        var ui = BenchShell.Start(headless);
        var mapArt = BenchShell.OpenBattle(headless, ui, Stage).CurrentMapArt ?? "";
        var volley = HeaviestFrame(headless, mapArt, () => ReadyVolley(headless, ui), 2.4, () => ui.Close());
        var fire = HeaviestFrame(headless, mapArt, () => ReadyFireTactic(headless, ui), 1.3, () => ui.Field.CleanupMovement());
        rows.Add(new Row("frame that draws only the map picture", Ms(Median(volley.PictureMs.Concat(fire.PictureMs))), "", true));
        rows.Add(new Row("heaviest frame of a volley close-up", Ms(volley.FrameMs), "", true));
        rows.Add(new Row("heaviest frame of a fire tactic on burning cells", Ms(fire.FrameMs), "", true));
        rows.Add(new Row("  frame that opens the volley, with its command and its still of the page", Ms(volley.OpeningMs), "", true));
        rows.Add(new Row("  frame that starts the fire tactic, with its command", Ms(fire.OpeningMs), "", true));
        var ratio = Math.Max(volley.Ratio, fire.Ratio);
        rows.Add(new Row("heaviest playback frame / map picture frame", ratio.ToString("0.00", CultureInfo.InvariantCulture), $"<= {RatioTarget}", ratio <= RatioTarget));
    }

    /// <summary>
    /// Plays an animation frame by frame several times, each run beside a fresh map-picture yardstick, so a
    /// machine that speeds up or slows down between runs moves both alike. The dearest frame index by its
    /// median over the runs, in milliseconds and as a ratio to the yardstick of its own run; the yardsticks too, and the frame that
    /// opens the animation with the command's own work in it.
    /// </summary>
    private static (double FrameMs, double[] PictureMs, double Ratio, double OpeningMs) HeaviestFrame(HeadlessHost headless, string mapArt, Func<Action> prepare, double seconds, Action stop)
    {
        var frames = (int)Math.Ceiling(seconds / Frame);
        var samples = new double[frames, Runs];
        var pictures = new double[Runs];
        var openings = new double[Runs];
        for (var run = -1; run < Runs; run++)
        {
            if (run >= 0)
                pictures[run] = MapPictureFrame.MedianMs(headless, mapArt, PictureFrames);
            var command = prepare();
            var opening = Stopwatch.GetTimestamp();
            command();
            for (var f = 0; f < frames; f++)
            {
                var begin = Stopwatch.GetTimestamp();
                headless.Step(Frame);
                // The first frame is timed from the command, since a player waits for both before the playback shows.
                if (run >= 0)
                    samples[f, run] = Stopwatch.GetElapsedTime(f == 0 ? opening : begin).TotalMilliseconds;
                if (run >= 0 && f == 0)
                    openings[run] = samples[f, run];
            }
            stop();
            headless.Run(0.2);
        }
        var (frameMs, ratio) = (0.0, 0.0);
        for (var f = 0; f < frames; f++)
        {
            frameMs = Math.Max(frameMs, Median(Enumerable.Range(0, Runs).Select(r => samples[f, r])));
            ratio = Math.Max(ratio, Median(Enumerable.Range(0, Runs).Select(r => samples[f, r] / pictures[r])));
        }
        return (frameMs, pictures, ratio, Median(openings));
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }

    /// <summary>The player's rocket cart set to fire on two enemies four and five cells ahead, as its aim dialog would have it.</summary>
    private static Action ReadyVolley(HeadlessHost headless, HalvicMobileUI ui)
    {
        var game = BenchShell.OpenBattle(headless, ui, Stage);
        var (x, y) = VolleyStaging.AimCartAtTwoEnemies(game);
        ui.RefreshBattle();
        headless.Run(0.1);
        return () =>
        {
            ui.Field.ExecuteHwachaVolley(x, y);
            if (!ui.OverlayOpen || ui.Overlay.Q("combat-animation") is null)
                throw new InvalidOperationException("The rocket cart's volley did not open: " + game.State.message);
        };
    }

    /// <summary>A fire tactic set to strike an enemy two cells from its caster, in a forest already burning.</summary>
    private static Action ReadyFireTactic(HeadlessHost headless, HalvicMobileUI ui)
    {
        var game = BenchShell.OpenBattle(headless, ui, Stage);
        var (caster, target) = (game.Unit("cho")!, game.Unit("e1")!);
        (target.x, target.y) = (caster.x + 2, caster.y);
        // A forest ablaze around the target: every burning cell paints its own flames each frame.
        for (var dx = -2; dx <= 2; dx++)
        {
            for (var dy = -1; dy <= 1; dy++)
                game.State.fires.Add(new BattlefieldFire { x = target.x + dx, y = target.y + dy, remaining = 2 });
        }
        ui.RefreshBattle();
        headless.Run(0.1);
        var struck = target.Clone();
        struck.hp -= 9;
        return () => ui.Field.PresentFieldCommand(() =>
        {
            game.FieldEvent?.Invoke(new GameFieldEvent { kind = FieldEventKind.Support, tactic = "fire", label = "화공 −9", actor = caster.Clone(), target = struck });
            return true;
        }, null);
    }
}
