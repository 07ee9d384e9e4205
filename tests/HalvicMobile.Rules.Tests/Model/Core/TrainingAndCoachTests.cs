/*
 * Checks the guided training, the tutorial line and the coach topics. Their progress is kept as
 * text marks: finished guides and coach topics in `campaignFlags`, which outlive a stage, and
 * training steps in `seen`, which starts empty on each one. A learned coach topic is also written
 * to the host's preferences under a key that holds the campaign id.
 */
using HalvicMobile.Model.Hosting;
using HalvicMobile.Tests.Fixtures;

namespace HalvicMobile.Tests.Model.Core;

public sealed class TrainingAndCoachTests
{
    /// <summary>
    /// Four stages are enough to have one, stage 4, beyond the guided range of 1 to 3.
    /// </summary>
    private static HalvicGame Campaign(GameHost? host = null) => new CatalogBuilder().FillTo(4).Game(host);

    [Fact]
    public void The_guided_training_runs_on_stages_1_to_3_until_each_is_done_or_skipped()
    {
        var game = Campaign();
        Assert.True(game.GuidedTraining);

        game.StartStage(2, false);
        // `false` records the guide as done and `true` as skipped. The repeated call must not add
        // a second flag.
        game.FinishTrainingGuide(false);
        game.FinishTrainingGuide(false);
        Assert.False(game.GuidedTraining);
        Assert.Equal(1, game.State.campaignFlags.Count(flag => flag == "training:done:2"));

        game.StartStage(3, false);
        Assert.True(game.GuidedTraining);
        game.FinishTrainingGuide(true);
        Assert.Contains("training:skip:3", game.State.campaignFlags);
        Assert.False(game.GuidedTraining);

        game.StartStage(4, false);
        Assert.False(game.GuidedTraining);
        // Stage 1 was neither finished nor skipped here, so it is the replay that turns the guide
        // off.
        game.StartStage(1, true);
        Assert.False(game.GuidedTraining);
    }

    [Fact]
    public void Training_steps_are_recorded_once_in_a_training_campaign_even_after_its_guide()
    {
        var game = Campaign();
        game.RecordTrainingStep("select");
        game.RecordTrainingStep("select");
        game.FinishTrainingGuide(false);
        // Ending the guide does not end the recording: the step still lands in `seen`, because the
        // campaign remains a training campaign.
        game.RecordTrainingStep("move");

        Assert.Equal(["training:select", "training:move"], game.State.seen);
        Assert.True(game.TrainingStep("move"));

        game.StartStage(1, true);
        game.RecordTrainingStep("select");
        Assert.Empty(game.State.seen);
    }

    /// <summary>
    /// Steps outside the range are clamped, so -3 shows the first line and 9 the last. Step and
    /// circled number do not run in parallel: step 4 still shows line ③.
    /// </summary>
    [Theory]
    [InlineData(-3, "① 이성계를 눌러 선택해 주세요. 집결지까지 이동하는 방법을 배웁니다.")]
    [InlineData(1, "② 이동을 눌러 갈 수 있는 칸을 확인해 주세요.")]
    [InlineData(4, "③ 방어 대기로 행동을 마치고 턴을 종료해 다시 이동해 주세요.")]
    [InlineData(9, "④ 집결지로 이동해 주세요. 이성계 선택 → 밝은 빈 칸 선택 → 이동 → 방어 대기.")]
    public void The_tutorial_line_follows_the_clamped_step(int step, string text)
    {
        var game = Campaign();
        game.State.tutorial = step;
        Assert.Equal(text, game.TutorialText);
    }

    [Fact]
    public void Without_the_guide_step_1_tells_to_tap_the_officer_again()
    {
        var game = Campaign();
        game.FinishTrainingGuide(true);
        // The same step 1 shows another text while the guide runs, as the row for step 1 above
        // expects.
        game.State.tutorial = 1;
        Assert.Equal("② 이성계를 다시 누르면 이동할 수 있는 칸이 밝아집니다.", game.TutorialText);
    }

    [Fact]
    public void The_foundation_bonus_needs_stage_2_cleared_under_the_training()
    {
        var game = Campaign();
        game.State.campaignFlags.Add(HalvicGame.TrainingFoundationFlag);
        // The flag alone gives 0; only together with stage 2 in `cleared` does it give 20.
        Assert.Equal(0, game.TrainingFoundationExperience);
        game.State.cleared.Add(2);
        Assert.Equal(20, game.TrainingFoundationExperience);
    }

    [Fact]
    public void A_coach_topic_is_queued_learned_and_remembered_on_the_device()
    {
        var preferences = new MemoryPreferences();
        var game = Campaign(new GameHost { Preferences = preferences });

        game.RequestCoach("fire");
        game.RequestCoach("fire");
        Assert.True(game.CoachPending("fire"));
        Assert.Equal(1, game.State.campaignFlags.Count(flag => flag == "coach:pending:fire"));

        game.FinishCoach("fire");
        Assert.False(game.CoachPending("fire"));
        Assert.True(game.CoachLearned("fire"));
        Assert.DoesNotContain("coach:pending:fire", game.State.campaignFlags);
        Assert.Equal(1, preferences.GetInt($"HalvicUI.Coach.v1.{game.State.campaignId}.fire", 0));
        // Finishing a topic flushes the preferences once, so it is stored on the device without
        // waiting for a game save.
        Assert.Equal(1, preferences.Flushes);

        // With the campaign flag gone, only the device's preference still knows the topic. It has
        // to count as learned, and a new request must not queue it.
        game.State.campaignFlags.Remove("coach:done:fire");
        game.RequestCoach("fire");
        Assert.True(game.CoachLearned("fire"));
        Assert.DoesNotContain("coach:pending:fire", game.State.campaignFlags);
    }

    [Fact]
    public void Coach_topics_are_learned_per_campaign_and_never_queued_in_a_replay()
    {
        // Both campaigns share one host, so what the first has learned must not show up in the
        // second.
        var host = new GameHost();
        var first = Campaign(host);
        var second = Campaign(host);
        first.FinishCoach("save");

        Assert.False(second.CoachLearned("save"));
        second.StartStage(1, true);
        second.RequestCoach("save");
        Assert.DoesNotContain("coach:pending:save", second.State.campaignFlags);

        second.State.campaignId = "";
        // An empty campaign id is left in the key as it is, which gives the two dots in a row.
        Assert.Equal("HalvicUI.Coach.v1..save", second.CoachPreferenceKey("save"));
    }
}
