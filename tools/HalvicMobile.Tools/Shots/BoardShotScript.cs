/*
 * Drives the shell from the title into a new game, then jumps between battles by stage number and
 * pictures each board through one ShotRoll, whose problems are returned at the end. For the gate
 * and the bridge it writes the event into the game's seen set, refreshes the battle and clicks
 * through the reports before the camera closes in. Map positions come from the stage data, so the
 * camera follows a map that changes.
 */
using System.Numerics;
using HalvicMobile.Battlefield.Viewport;
using HalvicMobile.Model.State;

namespace HalvicMobile.Tools.Shots;

/// <summary>
/// The battlefield's own looks, one board each: rain, snow and night grading, bases, the stage-6 gate shut
/// and open, a repaired bridge's deck, the patched frontier picture and the largest shipped board.
/// </summary>
internal static class BoardShotScript
{
    private const int RainStage = 2;
    private const int GateStage = 6;
    private const int NightStage = 9;
    private const int SnowStage = 17;
    private const int NightCampStage = 19;
    private const int FrontierStage = 36;
    private const int BridgeStage = 37;
    private const string BridgeNode = "bridge-repair";

    public static IEnumerable<(string Name, string Problem)> Play(ShellDriver d, string folder)
    {
        var roll = new ShotRoll(d, folder);
        void Shot(string name, double settle = 0.6) => roll.Take(name, settle);

        // Closer in on one cell, so a prop reads at its real size.
        void Look(HalvicGame game, float x, float y)
        {
            // Adding 0.5 aims at the cell's middle, and dividing gives a fraction of the board: x
            // = 4 on a width of 20 becomes 0.225. Without a viewport the camera stays as it is.
            if (d.Panel.Root.Query<BattleMapViewport>().FirstOrDefault() is { } viewport)
                viewport.SetCamera(2, new Vector2((x + 0.5f) / game.Width, (y + 0.5f) / game.Height));
        }

        // A gate broken or a bridge mended raises its battle report first.
        void PastReports()
        {
            d.Settle(0.5);
            // Reports can follow one another, so this clicks until no continue button shows.
            while (d.Shows("전투 계속 →"))
                d.Click("전투 계속 →");
        }

        d.AwaitTitle();
        d.Click("새게임");
        d.Battle(RainStage);
        Shot("90-board-rain");
        var game = d.Battle(GateStage);
        var gate = Cell(game, 'G');
        Look(game, gate.X, gate.Y);
        Shot("91-board-gate-shut");
        game.State.seen.Add("gate");
        d.Game.RefreshBattle();
        PastReports();
        // Aims again because the refresh and the reports came after the first aim.
        Look(game, gate.X, gate.Y);
        Shot("92-board-gate-open", 1.5);
        d.Battle(NightStage);
        Shot("94-board-night-bases");
        d.Battle(SnowStage);
        Shot("95-board-snow");
        d.Battle(NightCampStage);
        Shot("96-board-night-camp");
        d.Battle(FrontierStage);
        Shot("97-board-frontier");
        game = d.Battle(BridgeStage);
        game.State.seen.Add(BridgeNode);
        d.Game.RefreshBattle();
        PastReports();
        var deck = (game.Stage.nodes ?? []).First(n => n.id == BridgeNode).opens![0];
        Look(game, deck.x, deck.y);
        Shot("98-board-bridge-deck");
        d.Battle(LargestBattle(game));
        Shot("99-board-largest");
        return roll.Problems;
    }

    /// <summary>
    /// Scans rows from the top and returns the first match; the letter must be on the map, since a
    /// row index of -1 throws.
    /// </summary>
    private static (int X, int Y) Cell(HalvicGame game, char letter)
    {
        var rows = game.Stage.map ?? [];
        var y = Array.FindIndex(rows, r => r.Contains(letter, StringComparison.Ordinal));
        return (rows[y].IndexOf(letter, StringComparison.Ordinal), y);
    }

    /// <summary>
    /// Area is row count times first row length, so 12 rows of 20 score 240. Ties go to the lower
    /// number, which is the catalog position plus one.
    /// </summary>
    private static int LargestBattle(HalvicGame game) =>
        (game.Catalog.stages ?? []).Select((stage, index) => (stage, number: index + 1))
            .Where(s => s.stage.kind != Model.Battle.Board.BattleGoal.StoryKind && s.stage.map is { Length: > 0 })
            .OrderByDescending(s => s.stage.map!.Length * s.stage.map[0].Length).ThenBy(s => s.number)
            .First().number;
}
