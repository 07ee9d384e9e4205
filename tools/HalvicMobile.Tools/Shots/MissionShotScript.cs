using HalvicMobile.Model.Json;
using HalvicMobile.Model.State;

namespace HalvicMobile.Tools.Shots;

/// <summary>
/// The mission road: the board's glows and markers, node and recon dialogs, the mission prompt, the condition
/// guide, the checklist, help and the victory view, then a later battle with its wave warnings and forecast.
/// </summary>
internal static class MissionShotScript
{
    /// <summary>The shipped battle with a wave and the most units, replayed past stage 20 where warnings and forecasts begin.</summary>
    private const int LateBattleSource = 9;

    public static IEnumerable<(string Name, string Problem)> Play(ShellDriver d, string folder)
    {
        Directory.CreateDirectory(folder);
        var problems = new List<(string, string)>();
        void Shot(string name)
        {
            d.Headless.Run(0.6);
            d.Headless.Screenshot(Path.Combine(folder, name + ".png"));
            foreach (var problem in LayoutCheck.Problems(d.Panel, d.Headless.Host.Text))
                problems.Add((name, problem));
        }

        HalvicGame At(int stage)
        {
            var game = d.Game.Game;
            game.StartStage(stage, false);
            game.State.phase = GamePhase.Playing;
            d.Game.Show("battle");
            d.Settle(2.5);
            return game;
        }

        void Stand(HalvicGame game, string id, int x, int y)
        {
            var unit = game.Unit(id)!;
            (unit.x, unit.y) = (x, y);
            game.State.selected = id;
            d.Game.RefreshBattle();
            d.Settle(0.3);
        }

        d.Click("새게임");
        var game = At(4);
        Shot("50-mission-board");
        // The node's marker, wherever the arrangement has moved it to stay readable.
        var marker = d.Panel.Root.Query<Platform.Ui.Controls.Label>(className: "play-marker").First(l => l.Text == "마을 우물 구호");
        d.Headless.Click(marker.WorldBound.Center * d.Panel.PixelsPerUnit);
        Shot("51-mission-marker");
        d.Click("돌아가기");
        Stand(game, "supply", 6, 8);
        d.ClickNamed("command-mission");
        Shot("52-mission-prompt");
        d.Click("돌아가기");
        Stand(game, "yi", 2, 5);
        d.ClickNamed("command-mission");
        Shot("53-mission-conditions");
        d.Click("돌아가기");
        d.ClickNamed("required-missions-open");
        Shot("54-mission-checklist");
        d.Click("전체 도움말");
        Shot("55-battle-help");
        d.Click("돌아가기");
        game.Stage.secureFinish = true;
        game.Stage.required = [];
        d.ClickNamed("required-missions-open");
        Shot("56-victory-condition");
        d.Click("돌아가기");

        game = At(2);
        d.ClickNamed("required-missions-open");
        Shot("57-checklist-healing");
        d.Click("돌아가기");

        game = At(5);
        Shot("58-recon-board");
        Stand(game, "scout", 13, 3);
        d.ClickNamed("command-mission");
        Shot("59-recon-prompt");
        d.Click("정찰 완료");
        Shot("60-recon-done");
        d.Click("돌아가기");
        d.ClickNamed("mission-marker-return");
        Shot("61-recon-return");
        d.Click("돌아가기");

        game = LateBattle(d);
        Shot("62-late-board");
        var rider = game.Unit("relief")!;
        game.Select(rider.id!);
        game.BeginMove();
        d.Game.Action = "move";
        d.Game.RefreshBattle();
        d.Settle(0.3);
        Shot("63-move-choice");
        d.ClickNamed("cell-11-4");
        Shot("64-move-forecast");
        d.Click("돌아가기");
        return problems;
    }

    /// <summary>A copy of a shipped battle as a stage past 20, its wave revealed on the board.</summary>
    private static HalvicGame LateBattle(ShellDriver d)
    {
        var game = d.Game.Game;
        var stages = game.Catalog.stages!;
        var late = GameJson.Copy(stages[LateBattleSource - 1]);
        late.number = 21;
        late.turnLimit = 0;
        game.Catalog.stages = [.. stages.Take(20), .. Enumerable.Repeat(late, Math.Max(1, 21 - stages.Length)), .. stages.Skip(21)];
        game.StartStage(21, false);
        game.State.phase = GamePhase.Playing;
        d.Game.Show("battle");
        d.Settle(2.5);
        return game;
    }
}
