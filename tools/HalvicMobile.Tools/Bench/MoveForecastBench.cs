using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using HalvicMobile.Platform.Hosting;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;
using static HalvicMobile.Tools.Bench.BenchTable;

namespace HalvicMobile.Tools.Bench;

/// <summary>
/// Times the move confirmation of the largest shipped battle as a player opens it: the release of a tap on a
/// reachable cell, through the tile dispatcher and the enemy-turn forecast it asks for, to the drawn dialog.
/// Every run starts from a fresh page build, so the forecast is never served from the cache.
/// </summary>
internal sealed class MoveForecastBench(string data, string assets)
{
    private const double TargetMs = 30;

    public void Measure(List<Row> rows)
    {
        using var headless = new HeadlessHost(data, assets, 1280, 720, warningEcho: Console.Error) { PaintsEveryFrame = true };
        var ui = BenchShell.Start(headless);
        var stage = BattlefieldBench.LargestBattle(ui.Game.Catalog);
        var game = BenchShell.OpenBattle(headless, ui, stage);
        var unit = game.State.units.First(u => u.team == 0 && u.leader);
        game.Select(unit.id!);
        var cell = TargetCell(game, unit);
        var name = "cell-" + (cell % game.Width) + "-" + (cell / game.Width);
        var note = false;
        var open = Timing.MedianMs(() =>
        {
            headless.Host.PointerUp(0, Pixels(headless, name));
            headless.Step();
        }, runs: 11, before: () =>
        {
            note |= ui.Overlay.Query<Label>(className: "mission-risk-note").ToList().Count > 0;
            ui.Close();
            ui.Action = "move";
            ui.RefreshBattle();
            headless.Step();
            headless.Host.PointerDown(0, Pixels(headless, name));
            headless.Step();
        });
        var opened = ui.OverlayOpen && ui.Overlay.Query<Label>().ToList().Any(l => l.Text == "이 위치로 이동할까요?");
        // The same tap again on the same build finds its forecast cached: what remains is the dialog's frame.
        var cached = Timing.MedianMs(() =>
        {
            headless.Host.PointerUp(0, Pixels(headless, name));
            headless.Step();
        }, runs: 11, before: () =>
        {
            ui.Close();
            ui.Action = "move";
            headless.Step();
            headless.Host.PointerDown(0, Pixels(headless, name));
            headless.Step();
        });
        rows.Add(new Row($"move confirmation with its threat forecast, stage {stage}", Ms(open), $"< {TargetMs} ms", open < TargetMs && opened && note));
        rows.Add(new Row("  the same with the forecast cached", Ms(cached), "", true));
    }

    private static System.Numerics.Vector2 Pixels(HeadlessHost headless, string name) =>
        headless.Panel.Root.Q(name)!.WorldBound.Center * headless.Panel.PixelsPerUnit;

    /// <summary>The reachable cell nearest the enemies, where a forecast has blows to count.</summary>
    private static int TargetCell(HalvicGame game, GameUnit unit)
    {
        var enemies = game.State.units.Where(u => u.team == 1 && u.Alive).ToList();
        return game.Reachable(unit).Keys.Where(i => game.At(i % game.Width, i / game.Width) is null)
            .OrderBy(i => enemies.Min(e => Math.Abs(e.x - (i % game.Width)) + Math.Abs(e.y - (i / game.Width)))).ThenBy(i => i).First();
    }
}
