using System.Diagnostics;
using System.Globalization;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using HalvicMobile.Platform.Hosting;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui.Controls;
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

    /// <summary>Map-picture frames timed before each run: enough for a steady median, few enough to sit beside it.</summary>
    private const int PictureFrames = 20;
    private const double Frame = 1 / 60.0;

    public void Measure(List<Row> rows)
    {
        using var headless = new HeadlessHost(data, assets, Width, Height);
        var ui = new HalvicMobileUI();
        headless.Start(ui);
        headless.Run(10);
        var mapArt = Battle(headless, ui).CurrentMapArt ?? "";
        var volley = HeaviestFrame(headless, mapArt, () => OpenVolley(headless, ui), 2.4, () => ui.Close());
        var fire = HeaviestFrame(headless, mapArt, () => PlayFire(headless, ui), 1.3, () => ui.Field.CleanupMovement());
        rows.Add(new Row("frame that draws only the map picture", Ms(Median(volley.PictureMs.Concat(fire.PictureMs))), "", true));
        rows.Add(new Row("heaviest frame of a volley close-up", Ms(volley.FrameMs), "", true));
        rows.Add(new Row("heaviest frame of a fire tactic on burning cells", Ms(fire.FrameMs), "", true));
        var ratio = Math.Max(volley.Ratio, fire.Ratio);
        rows.Add(new Row("heaviest playback frame / map picture frame", ratio.ToString("0.00", CultureInfo.InvariantCulture), $"<= {RatioTarget}", ratio <= RatioTarget));
    }

    private static HalvicGame Battle(HeadlessHost headless, HalvicMobileUI ui)
    {
        ui.EnsureGame();
        var game = ui.Game;
        game.StartStage(3, false);
        game.State.phase = GamePhase.Playing;
        ui.Show("battle");
        headless.Run(3);
        return game;
    }

    /// <summary>
    /// Plays an animation frame by frame several times, each run beside a fresh map-picture yardstick, so a
    /// machine that speeds up or slows down between runs moves both alike. The dearest frame index by its
    /// median over the runs, in milliseconds and as a ratio to the yardstick of its own run; the yardsticks too.
    /// </summary>
    private static (double FrameMs, double[] PictureMs, double Ratio) HeaviestFrame(HeadlessHost headless, string mapArt, Action start, double seconds, Action stop)
    {
        var frames = (int)Math.Ceiling(seconds / Frame);
        var samples = new double[frames, Runs];
        var pictures = new double[Runs];
        for (var run = -1; run < Runs; run++)
        {
            if (run >= 0)
                pictures[run] = MapPictureFrame.MedianMs(headless, mapArt, PictureFrames);
            start();
            for (var f = 0; f < frames; f++)
            {
                var begin = Stopwatch.GetTimestamp();
                headless.Step(Frame);
                if (run >= 0)
                    samples[f, run] = Stopwatch.GetElapsedTime(begin).TotalMilliseconds;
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
        return (frameMs, pictures, ratio);
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }

    private static void OpenVolley(HeadlessHost headless, HalvicMobileUI ui)
    {
        var game = Battle(headless, ui);
        var cart = game.Unit("cart")!;
        (cart.kind, cart.range, cart.attack) = ("hwacha", 7, 14);
        var (first, second) = (game.Unit("e1")!, game.Unit("e2")!);
        (first.x, first.y, second.x, second.y) = (cart.x + 4, cart.y, cart.x + 5, cart.y);
        var hits = game.HwachaPreview(cart, first.x, first.y);
        ui.Field.ShowHwachaVolley(new GameFieldEvent
        {
            kind = FieldEventKind.Hwacha,
            actor = cart,
            actorBefore = cart,
            target = hits[0].after,
            targetBefore = hits[0].before,
            volley = hits,
            damage = hits.Sum(h => h.damage),
        }, [], null);
    }

    private static void PlayFire(HeadlessHost headless, HalvicMobileUI ui)
    {
        var game = Battle(headless, ui);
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
        ui.Field.PresentFieldCommand(() =>
        {
            game.FieldEvent?.Invoke(new GameFieldEvent { kind = FieldEventKind.Support, tactic = "fire", label = "화공 −9", actor = caster.Clone(), target = struck });
            return true;
        }, null);
    }
}
