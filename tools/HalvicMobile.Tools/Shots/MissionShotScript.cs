using HalvicMobile.Model.State;

namespace HalvicMobile.Tools.Shots;

/// <summary>
/// The mission road: the board's glows and markers, node and recon dialogs, the mission prompt, the condition
/// guide, the checklist, help and the victory view, then a later battle with its wave warnings and forecast.
/// </summary>
internal static class MissionShotScript
{
    /// <summary>A later battle with waves to come, an escort and required nodes: warnings, safety lines and forecasts.</summary>
    private const int LateBattle = 37;

    public static IEnumerable<(string Name, string Problem)> Play(ShellDriver d, string folder)
    {
        var roll = new ShotRoll(d, folder);
        void Shot(string name) => roll.Take(name, 0.6);

        void Stand(HalvicGame game, string id, int x, int y)
        {
            var unit = game.Unit(id)!;
            (unit.x, unit.y) = (x, y);
            game.State.selected = id;
            d.Game.RefreshBattle();
            d.Settle(0.3);
        }

        d.Click("새게임");
        var game = d.Battle(4);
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

        game = d.Battle(2);
        d.ClickNamed("required-missions-open");
        Shot("57-checklist-healing");
        d.Click("돌아가기");

        game = d.Battle(5);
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

        game = d.Battle(LateBattle);
        Shot("62-late-board");
        var leader = game.State.units.First(u => u.team == 0 && u.leader);
        game.Select(leader.id!);
        d.Game.Action = "move";
        d.Game.RefreshBattle();
        d.Settle(0.3);
        Shot("63-move-choice");
        d.ClickNamed(FrontCell(d, game, leader));
        Shot("64-move-forecast");
        d.Click("돌아가기");
        return roll.Problems;
    }

    /// <summary>The reachable empty cell on screen nearest the enemies, where the forecast has blows to count.</summary>
    private static string FrontCell(ShellDriver d, HalvicGame game, Model.Catalog.GameUnit unit)
    {
        var view = d.Panel.Root.Q<Battlefield.Viewport.BattleMapViewport>()!.WorldBound;
        var enemies = game.State.units.Where(u => u.team == 1 && u.Alive).ToList();
        var w = game.Width;
        return game.Reachable(unit).Keys.Where(i => game.At(i % w, i / w) is null)
            .Select(i => "cell-" + (i % w) + "-" + (i / w))
            .Where(name => d.Panel.Root.Q(name) is { } cell && view.Contains(cell.WorldBound.Center))
            .OrderBy(name => enemies.Min(e => Math.Abs(e.x - Cell(name).X) + Math.Abs(e.y - Cell(name).Y))).First();
    }

    private static (int X, int Y) Cell(string name)
    {
        var parts = name.Split('-');
        return (int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture), int.Parse(parts[2], System.Globalization.CultureInfo.InvariantCulture));
    }
}
