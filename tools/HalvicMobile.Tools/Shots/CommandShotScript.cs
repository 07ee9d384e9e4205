using HalvicMobile.Model.State;
using HalvicMobile.Model.Training;

namespace HalvicMobile.Tools.Shots;

/// <summary>The battle commands and panels: selection, each confirmation, the menus, the picker, inspection and the troop list.</summary>
internal static class CommandShotScript
{
    public static IEnumerable<(string Name, string Problem)> Play(ShellDriver d, string folder)
    {
        var roll = new ShotRoll(d, folder);
        void Shot(string name) => roll.Take(name, 0.5);

        var ui = d.Game;
        // The startup video plays once a process; the title page stands after it.
        for (var i = 0; i < 40 && !d.Shows("새게임"); i++)
            d.Settle(0.25);
        d.Click("새게임");
        var game = ui.Game;
        game.StartStage(4, false);
        game.State.phase = GamePhase.Playing;
        // A player who knows every coach topic: the commands and panels are shown without the coach over them.
        foreach (var field in typeof(CoachTopic).GetFields())
        {
            if (field.GetValue(null) is string topic)
                game.FinishCoach(topic);
        }
        ui.Show("battle");
        d.Settle(3);
        Shot("40-battle-no-unit");
        var lead = game.State.units.First(u => u.team == 0 && u.Alive);
        d.ClickNamed("cell-" + lead.x + "-" + lead.y);
        Shot("41-battle-selected");
        var reach = game.Reachable(lead).Keys.Select(k => (X: k % game.Width, Y: k / game.Width)).Where(c => game.At(c.X, c.Y) is null)
            .OrderByDescending(c => Math.Abs(c.X - lead.x) + Math.Abs(c.Y - lead.y)).First();
        d.ClickNamed("cell-" + reach.X + "-" + reach.Y);
        Shot("42-move-confirm");
        d.Click("이동하기");
        d.Settle(4);
        Shot("43-post-move");
        d.ClickNamed("post-move-close");
        var support = game.State.units.First(u => u.team == 0 && u.kind == "support");
        d.ClickNamed("cell-" + support.x + "-" + support.y);
        if (ui.OverlayOpen)
            d.ClickNamed("post-move-close");
        Shot("44-support-panel");
        d.ClickNamed("command-tactic");
        Shot("45-tactic-picker");
        d.Escape();
        d.ClickNamed("command-troops");
        Shot("46-troop-list");
        d.Click("돌아가기");
        d.Click("상세");
        Shot("47-officer-ally");
        d.ClickNamed("officer-detail-more");
        Shot("48-officer-ally-details");
        d.ClickNamed("officer-detail-back");
        var enemy = game.State.units.First(u => u.team == 1 && u.Alive);
        ui.Action = "";
        d.ClickNamed("cell-" + enemy.x + "-" + enemy.y);
        Shot("49-officer-enemy");
        d.ClickNamed("officer-detail-back");
        // An enemy beside the moved leader, to show the attack from its menu.
        (enemy.x, enemy.y) = (lead.x + 1, lead.y);
        ui.RefreshBattle();
        d.Settle(0.2);
        d.ClickNamed("cell-" + lead.x + "-" + lead.y);
        d.ClickNamed("post-move-attack");
        d.ClickNamed("cell-" + enemy.x + "-" + enemy.y);
        Shot("50-attack-confirm");
        d.Click("돌아가기");
        d.ClickNamed("command-end-turn");
        Shot("51-end-turn");
        d.Click("돌아가기");
        if (d.Headless.Host.Screen.IsPhone)
        {
            // A short landscape phone trades the inline minimap for the floating toggle.
            var (width, height) = (d.Headless.PixelWidth, d.Headless.PixelHeight);
            d.Headless.Resize(width, height * 4 / 9);
            Shot("52-overview-toggle");
            d.ClickNamed("commander-overview-toggle");
            Shot("53-overview-dialog");
            d.Click("돌아가기");
            d.Headless.Resize(width, height);
        }
        return roll.Problems;
    }
}
