using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Tools.Shots;

/// <summary>The training coach: each step of the first stage's lessons and of the third stage's preparation.</summary>
internal static class CoachShotScript
{
    private const string Layer = "training-coach";

    public static IEnumerable<(string Name, string Problem)> Play(ShellDriver d, string folder)
    {
        var roll = new ShotRoll(d, folder);
        var step = 0;

        // Pictures the shown lesson, then presses what it points at; false when no lesson is shown.
        bool ShotAndFollow(string stage)
        {
            for (var i = 0; i < 30 && !Shown(d); i++)
                d.Settle(0.1);
            if (!Shown(d))
                return false;
            d.Settle(0.3);
            roll.Take($"90-coach-{stage}-{++step:00}");
            var layer = d.Panel.Root.Q(Layer)!;
            var accept = layer.Q<Button>(className: "training-accept");
            var target = accept is { IsShownInHierarchy: true } ? accept : layer.Q(className: "training-focus")!;
            d.Headless.Click(target.WorldBound.Center * d.Panel.PixelsPerUnit);
            d.Settle(0.3);
            return true;
        }

        d.AwaitTitle();
        d.Click("새게임");
        d.Click("건너뛰기");
        FollowStage("stage1");
        var game = d.Game.Game;
        game.State.cleared.AddRange([1, 2]);
        game.StartStage(3, false);
        d.Game.Show("battle");
        step = 0;
        FollowStage("stage3");
        return roll.Problems;

        // The opening lines come before the lessons; a reader pages through them.
        void FollowStage(string stage)
        {
            for (var i = 0; i < 60 && d.Game.Game.GuidedTraining && step < 24; i++)
            {
                if (ShotAndFollow(stage))
                    continue;
                // A silent coach with nothing to page through ends this stage's pictures.
                if (!d.Shows("다음 →"))
                    return;
                d.Click("다음 →");
            }
        }
    }

    private static bool Shown(ShellDriver d) => d.Panel.Root.Q(Layer) is { } layer && layer.IsShownInHierarchy;
}
