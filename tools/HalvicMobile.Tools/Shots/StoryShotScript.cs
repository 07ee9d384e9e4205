using HalvicMobile.Model.State;

namespace HalvicMobile.Tools.Shots;

/// <summary>The story road: dialogue, a battle beat and report, a story stage, the result, completion, chronicle and gallery.</summary>
internal static class StoryShotScript
{
    public static IEnumerable<(string Name, string Problem)> Play(ShellDriver d, string folder)
    {
        var roll = new ShotRoll(d, folder);
        void Shot(string name) => roll.Take(name, 1.5);

        void At(int stage, string phase, bool won = false)
        {
            var game = d.Game.Game;
            game.StartStage(stage, false);
            (game.State.phase, game.State.won) = (phase, won);
            // The shipped beats wait for a wave or a node; the tour wants them now.
            foreach (var beat in game.Stage.storyBeats ?? [])
                (beat.afterReinforcement, beat.afterNode) = (null, null);
            d.Game.Show("battle");
        }

        // Each new data folder starts with the day's supply dialog over the title page.
        d.Settle(0.2);
        if (d.Shows("돌아가기"))
            d.Click("돌아가기");
        d.Click("새게임");
        while (d.Shows("다음 →") && !d.Shows("서장 시작"))
            d.Click("다음 →");
        d.Click("서장 시작");
        Shot("31-dialogue");
        At(9, GamePhase.Playing);
        Shot("32-battle-beat");
        d.Escape();
        At(6, GamePhase.Playing);
        Shot("33-battle-report");
        d.Click("전투 계속 →");
        At(8, GamePhase.Playing);
        Shot("34-story-page");
        d.Click(d.Game.Game.Stage.choices![0].label!);
        Shot("35-story-record");
        d.Click("돌아가기");
        At(5, GamePhase.Result, won: true);
        Shot("36-mission-complete");
        d.Click("확인");
        Shot("36-result-won");
        d.Click("전투 기록 보기");
        Shot("37-battle-records");
        d.Click("돌아가기");
        At(5, GamePhase.Result);
        Shot("38-result-lost");
        At(10, GamePhase.Completed);
        Shot("39-completion");
        At(10, GamePhase.ReplayDone);
        Shot("40-replay-done");
        d.Game.Show("records");
        Shot("41-chronicle");
        d.Game.Show("art");
        Shot("42-art-stages");
        foreach (var (tab, name) in new[] { ("인물", "43-art-characters"), ("소품·도구", "44-art-objects"), ("공격", "45-art-attack"), ("음향", "46-art-sounds") })
        {
            d.Click(tab);
            Shot(name);
        }
        return roll.Problems;
    }
}
