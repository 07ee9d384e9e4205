using System.Numerics;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Tools.Shots;
using static HalvicMobile.Tools.Bench.BenchTable;

namespace HalvicMobile.Tools.Bench;

/// <summary>
/// Times how long each management screen takes to open late in a long campaign, at 1080p: from the tap that
/// opens it to the end of the first frame that shows it, built, styled, laid out and drawn.
/// </summary>
internal static class ManagementBench
{
    private const double OpenTargetMs = 50;

    public static void Measure(string assets, List<Row> rows)
    {
        using var d = new ShellDriver(assets, 1920, 1080, null);
        d.Settle(6);
        var ui = d.Game;
        ui.Close();
        var game = ui.Game;
        ManagementShotScript.LateCampaign(game);
        var leader = "prepare-" + game.State.units.First(u => u.team == 0 && u.leader).id;
        // The training coach's tips are skipped as they come, so that every tap reaches its screen.
        void Preparation()
        {
            ui.Close();
            ui.Show("battle");
            d.Settle(0.1);
            ManagementShotScript.SkipCoach(d);
        }
        void Then(Action first, string tap)
        {
            first();
            Tap(d, tap);
            ManagementShotScript.SkipCoach(d);
        }
        var cases = new (string Name, Action Under, string Tap)[]
        {
            ("dynasty council", Preparation, "dynasty-council-prep"),
            ("trait slots", () => Then(Preparation, "dynasty-council-prep"), "특기 " + game.DynastyActiveTraits.Length + " / 3"),
            ("equipment dialog", Preparation, leader),
            ("promotion preview", () => Then(Preparation, leader), "승급"),
            ("military shop", Preparation, "군수 상점"),
            ("supply depot", Preparation, "보급 창고"),
            ("item catalog", Preparation, "도구 도감"),
            ("officer directory", () => ui.Show("home"), ""),
            ("stage list of 125", () => ui.Show("home"), ""),
        };
        foreach (var (name, under, tap) in cases)
        {
            // The press is drawn before the timing starts: opening runs from the release to its frame.
            var at = Vector2.Zero;
            Action open = name switch
            {
                "officer directory" => () => ui.Show("officers"),
                "stage list of 125" => () => ui.Show("campaign"),
                _ => () => d.Headless.Host.PointerUp(0, at),
            };
            Report(rows, name, Timing.MedianMs(() =>
            {
                open();
                d.Headless.Step();
            }, runs: 9, warmUp: 2, before: () =>
            {
                under();
                d.Headless.Step();
                if (tap.Length == 0)
                    return;
                at = Where(d, tap);
                d.Headless.Host.PointerDown(0, at);
                d.Headless.Step();
            }));
        }
        Preparation();
        game.BeginBattle();
        ui.Show("battle");
        game.State.selected = game.State.units.First(u => u.team == 0 && u.Alive).id!;
        foreach (var (name, open) in new (string, Action)[] { ("royal command", ui.RoyalCommand), ("tool bag", ui.ItemBag) })
        {
            Report(rows, name, Timing.MedianMs(() =>
            {
                open();
                d.Headless.Step();
            }, runs: 9, warmUp: 2, before: () =>
            {
                ui.Close();
                d.Headless.Step();
            }));
        }
    }

    private static void Report(List<Row> rows, string name, double ms) =>
        rows.Add(new Row("open the " + name, Ms(ms), $"< {OpenTargetMs} ms", ms < OpenTargetMs));

    /// <summary>The pixel at the centre of the control of that name or text.</summary>
    private static Vector2 Where(ShellDriver d, string target)
    {
        var root = d.Panel.Root;
        var element = root.Q(target) ?? root.Query<Button>().Where(b => b.Text == target && b.IsShownInHierarchy).LastOrDefault()
            ?? throw new InvalidOperationException($"Nothing \"{target}\" is shown.");
        return element.WorldBound.Center * d.Panel.PixelsPerUnit;
    }

    /// <summary>A whole tap, pressed and released, and the page left to settle.</summary>
    private static void Tap(ShellDriver d, string target)
    {
        d.Headless.Click(Where(d, target));
        d.Settle(0.1);
    }
}
