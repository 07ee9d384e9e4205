using System.Globalization;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using HalvicMobile.Model.Training;
using HalvicMobile.Presentation;

namespace HalvicMobile.Tools.Shots;

/// <summary>
/// Film strips of battle playback on the manual clock: a march, a board strike with its counter and a retreat,
/// the player's attack and duel close-ups, an enemy phase, every tactic, a burning cell, and the rocket-cart aim
/// and volley. With <c>all</c> every frame is written, not only the key ones.
/// </summary>
internal static class PresentationShotScript
{
    private const double Frame = 1 / 60.0;

    public static IEnumerable<(string Name, string Problem)> Play(ShellDriver d, string folder, bool all = false)
    {
        var roll = new ShotRoll(d, folder);
        var field = d.Game.Field;
        var clock = 0.0;
        void Shot(string name) => roll.Take(name);
        // Steps frame by frame to each key time, writing the key frames (or every fifth frame with all).
        void Strip(string name, params double[] keys)
        {
            clock = 0;
            var frame = 0;
            foreach (var key in keys)
            {
                while (clock + 1e-9 < key)
                {
                    d.Headless.Step(Frame);
                    clock += Frame;
                    if (all && ++frame % 5 == 0)
                        d.Headless.Screenshot(Path.Combine(folder, name + "-f" + frame.ToString("D3", CultureInfo.InvariantCulture) + ".png"));
                }
                Shot(name + "-" + key.ToString("0.00", CultureInfo.InvariantCulture));
            }
        }
        var game = Battle(d);
        GameUnit Unit(string id) => game.Unit(id)!;
        void Inject(params GameFieldEvent[] events) => field.PresentFieldCommand(() =>
        {
            foreach (var e in events)
                game.FieldEvent?.Invoke(e);
            return true;
        }, null);

        var cho = Unit("cho");
        game.State.selected = cho.id ?? "";
        Refresh(d);
        var path = game.Reachable(cho).Keys.Where(i => HalvicGame.Distance(cho, new GameUnit { x = i % game.Width, y = i / game.Width }) == 2).First();
        field.CommitMove(path % game.Width, path / game.Width);
        Strip("60-march", 0.15, 0.45);
        Finish(d);

        game = Battle(d);
        var (ally, enemy) = (Unit("cho"), Unit("e1"));
        (enemy.x, enemy.y) = (ally.x + 1, ally.y);
        Refresh(d);
        var struck = enemy.Clone();
        struck.hp = 0;
        Inject(new GameFieldEvent
        {
            kind = FieldEventKind.Attack,
            actor = ally.Clone(),
            target = struck,
            damage = enemy.hp,
            counter = 0,
            cues = ["voice-attack", "sfx-sword-swing", "sfx-sword-hit"],
        });
        Strip("61-board-strike-retreat", 0.30, 0.48, 0.9, 2.0, 3.0);
        Finish(d);

        game = Battle(d);
        (ally, enemy) = (Unit("cho"), Unit("e1"));
        (enemy.x, enemy.y) = (ally.x + 1, ally.y);
        Refresh(d);
        var hurt = enemy.Clone();
        hurt.hp -= 6;
        var answered = ally.Clone();
        answered.hp -= 4;
        Inject(new GameFieldEvent
        {
            kind = FieldEventKind.Attack,
            actor = answered,
            target = hurt,
            damage = 6,
            counter = 4,
            cues = ["voice-attack", "sfx-sword-swing", "sfx-sword-hit", "sfx-sword-clash"],
        });
        Strip("62-board-counter", 0.48, 0.95);
        Finish(d);

        game = Battle(d);
        (ally, enemy) = (Unit("cho"), Unit("e1"));
        (enemy.x, enemy.y) = (ally.x + 1, ally.y);
        game.State.selected = ally.id ?? "";
        Refresh(d);
        field.Combat(enemy.id!, false);
        Strip("63-attack-closeup", 0.3, 0.66, 1.2, 1.9, 3.2);
        d.Game.Close();
        d.Settle(0.2);
        Shot("64-after-attack");

        game = Battle(d);
        (ally, enemy) = (Unit("cho"), Unit("e1"));
        (enemy.x, enemy.y) = (ally.x + 1, ally.y);
        Refresh(d);
        field.ShowResolvedCombat(ally, enemy, ally.Clone(), enemy.Clone(), [], "일기토", true, false, null, 0);
        Strip("65-duel", 0.4, 0.9);
        d.Game.Close();

        game = Battle(d);
        (ally, enemy) = (Unit("cho"), Unit("e1"));
        (enemy.x, enemy.y) = (ally.x + 2, ally.y);
        Refresh(d);
        field.PresentEnemyTurn();
        Strip("66-enemy-phase", 0.3, 0.8, 1.4, 2.0, 2.6, 3.2, 4.0, 5.0);
        Finish(d);

        foreach (var (tactic, label, id, friendly) in new[]
        {
            ("rally", "병력 +8", "yi", true), ("morale", "사기 +20", "yi", true), ("restore", "계략 +6", "cart", true),
            ("disrupt", "교란 −5", "e1", false), ("fire", "화공 −9", "e1", false), ("confuse", "혼란 2턴", "e1", false),
            ("burn", "불길 −4", "e2", false),
        })
        {
            game = Battle(d);
            var caster = Unit("cho");
            var target = Unit(id);
            if (!friendly)
                (target.x, target.y) = (caster.x + 2, caster.y);
            if (tactic == "confuse")
                target.confusionTurns = 2;
            Refresh(d);
            // The rules have set the cell burning before playback; its flames appear at the impact.
            if (tactic == "fire" || tactic == "burn")
                game.State.fires.Add(new BattlefieldFire { x = target.x, y = target.y, remaining = 2 });
            Inject(new GameFieldEvent
            {
                kind = FieldEventKind.Support,
                tactic = tactic,
                label = label,
                actor = (tactic == "burn" ? target : caster).Clone(),
                target = target.Clone(),
                cues = ["sfx-skill"],
            });
            Strip("67-tactic-" + tactic, 0.25, 0.55, 0.85);
            Finish(d);
        }

        var (aimX, aimY) = VolleyStaging.AimCartAtTwoEnemies(Battle(d));
        Refresh(d);
        field.HwachaTarget(aimX, aimY);
        d.Settle(0.2);
        Shot("68-volley-aim");
        d.Click("사격");
        Strip("69-volley", 0.5, 1.0, 1.35, 2.4);
        d.Game.Close();
        d.Settle(0.2);
        Shot("70-after-volley");
        return roll.Problems;
    }

    /// <summary>Stage 3 on the board, past its opening tour.</summary>
    private static HalvicGame Battle(ShellDriver d)
    {
        d.Game.EnsureGame();
        var game = d.Game.Game;
        game.StartStage(3, false);
        game.State.phase = GamePhase.Playing;
        // A player past the guided lessons who knows every coach topic: the playback shows without a coach card over it.
        game.FinishTrainingGuide(true);
        foreach (var field in typeof(CoachTopic).GetFields())
        {
            if (field.GetValue(null) is string topic)
                game.FinishCoach(topic);
        }
        d.Game.Show("battle");
        d.Settle(2.5);
        return game;
    }

    /// <summary>Rebuilds the page and lets it lay out, as it has by the time a player gives the next command.</summary>
    private static void Refresh(ShellDriver d)
    {
        d.Game.RefreshBattle();
        d.Settle(0.1);
    }

    private static void Finish(ShellDriver d)
    {
        for (var i = 0; i < 60 * 60 && d.Game.Field.movementBusy; i++)
            d.Headless.Step(Frame);
    }
}
