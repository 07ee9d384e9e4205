/*
 * Plays the story beats that interrupt a battle: one with several lines, the same one skipped with
 * the back key, and a one-line report. InBattle brings a stage to the point where its beat opens
 * at once. The tests then follow battleSceneId and battleSceneLine in the game state, and look in
 * the seen set for the beat's id behind the StageFlags.Cinema prefix.
 */
using HalvicMobile.Model.State;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Tests.Story;

public sealed class BattleStoryTests
{
    /// <summary>Puts the stage straight into battle, as if its opening and preparation were done.</summary>
    private static StoryPlayer InBattle(int stage, bool phone = false)
    {
        var p = new StoryPlayer(phone).NewGame();
        p.Game.StartStage(stage, false);
        // Set after StartStage, on the state which that call leaves, so the battle begins without
        // the opening dialogue.
        p.Game.State.phase = GamePhase.Playing;
        // The shipped beats wait for a wave or a node; these tests want their beat ready now.
        foreach (var beat in p.Game.Stage.storyBeats ?? [])
            (beat.afterReinforcement, beat.afterNode) = (null, null);
        // The page is shown only after the waits are cleared, so the beat is already due when time
        // starts to run.
        p.Ui.Show("battle");
        // Past the opening camera tour, during which the back key waits.
        p.Headless.Run(2.5);
        return p;
    }

    [Fact]
    public void A_beat_plays_line_by_line_in_one_scene_and_is_seen_once_closed()
    {
        using var p = InBattle(9);
        var beat = p.Game.Stage.storyBeats![0];
        Assert.True(p.Ui.OverlayOpen);
        Assert.Equal(beat.id, p.Game.State.battleSceneId);
        Assert.True(p.Shows("대화 건너뛰기"));
        p.Headless.Run(1);
        p.Shot("beat-" + beat.id);
        var scene = p.Ui.Story.Scene;
        for (var line = 0; line < beat.lines!.Length; line++)
        {
            // The lines change inside one scene object; building a new scene for each line would
            // fail here.
            Assert.Same(scene, p.Ui.Story.Scene);
            var last = line == beat.lines.Length - 1;
            Assert.Equal(last ? "전투 계속 →" : "다음 →", p.Ui.Overlay.Q<Platform.Ui.Controls.Button>("story-next")!.Text);
            // One press may not be enough to finish a line, so the button is pressed until the
            // line index moves. After the last line CurrentBattleStory becomes null, which ends
            // the loop.
            while (p.Game.State.battleSceneLine == line && p.Game.CurrentBattleStory is not null)
                p.Click(p.Ui.Overlay.Q<Platform.Ui.Controls.Button>("story-next")!);
        }
        Assert.False(p.Ui.OverlayOpen);
        Assert.Contains(StageFlags.Cinema + beat.id, p.Game.State.seen);
        Assert.Null(p.Ui.Story.Scene);
    }

    [Fact]
    public void The_back_key_skips_the_rest_of_a_beat()
    {
        using var p = InBattle(9);
        p.Headless.PressKey(Platform.Ui.Events.Key.Escape);
        p.Headless.Run(0.2);
        Assert.False(p.Ui.OverlayOpen);
        // Skipping marks the beat as seen just as reading it to the end does, so it does not count
        // as missed.
        Assert.Contains(StageFlags.Cinema + p.Game.Stage.storyBeats![0].id, p.Game.State.seen);
        Assert.Equal("", p.Game.State.battleSceneId);
    }

    [Fact]
    public void A_one_line_report_is_seen_as_soon_as_it_opens()
    {
        using var p = InBattle(6);
        var beat = p.Game.Stage.storyBeats![0];
        Assert.True(p.Ui.OverlayOpen);
        // Checked before any press: a report is marked on opening, not on closing.
        Assert.Contains(StageFlags.Cinema + beat.id, p.Game.State.seen);
        p.Headless.Run(1);
        p.Shot("report-" + beat.id);
        Assert.Contains("전장 보고", p.Label("cinema-speaker").Text);
        // The caption may need more than one press. The limit of five turns a report that will not
        // close into a failed assertion instead of an endless loop.
        for (var taps = 0; taps < 5 && p.Ui.OverlayOpen; taps++)
            p.Click("전투 계속 →");
        Assert.False(p.Ui.OverlayOpen);
        Assert.Null(p.Ui.Story.Scene);
    }
}
