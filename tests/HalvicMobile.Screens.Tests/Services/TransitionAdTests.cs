/*
 * Checks the advertisement shown between stages: the game must go on exactly once and sound must
 * return, whatever the ad reports. ThroughStageAd takes a continuation and either calls it at
 * once, when the gate refuses an ad, or marks the transition busy and waits. The fake ad's
 * callbacks take effect only when a frame runs, so tests raise events first and then step or run
 * the host. The continuation is a counter, which shows a second call as well as a missing one.
 */
using HalvicMobile.Services;

namespace HalvicMobile.Tests.Services;

public sealed class TransitionAdTests
{
    /// <summary>
    /// What the ad reports, on other threads, before the frames run: o opened, c closed, f failed; "" is an ad
    /// that never reports. Then what arrives late, after the transition ended.
    /// </summary>
    [Theory]
    [InlineData("oc", "", 0.2)]
    [InlineData("oocfc", "oc", 0.2)]
    [InlineData("co", "o", 0.2)]
    [InlineData("o", "c", 0.2)]
    [InlineData("", "oc", 5.2)]
    public void However_the_callbacks_come_the_game_continues_once_and_sound_comes_back(string events, string late, double wait)
    {
        using var shell = new EngagementShell();
        shell.OnStage(2);
        var continued = 0;
        shell.Ui.Engagement.ThroughStageAd(shell.Ui, HalvicAdPlacement.StageRestart, () => continued++);
        Assert.True(shell.Ui.Engagement.adTransitionBusy);
        Assert.Equal("transition", shell.Ui.Current);
        Assert.Contains("다시 출정 준비", shell.Texts);
        Assert.False(shell.ListenerPaused);

        shell.Interstitial!.Raise(events);
        shell.Headless.Step();
        // True only for the "o" row: the ad is on screen, so sound is held and the game has not
        // gone on. Its close is raised here, and late is emptied so that it is not raised again
        // below.
        if (events.StartsWith('o') && !events.Contains('c', StringComparison.Ordinal))
        {
            Assert.True(shell.ListenerPaused);
            Assert.Equal(0, continued);
            shell.Interstitial.Raise(late);
            late = "";
        }
        shell.Headless.Run(wait);
        // Callbacks arriving after the transition ended must neither continue the game again nor
        // leave the sound paused.
        shell.Interstitial.Raise(late);
        shell.Headless.Run(0.2);
        Assert.Equal(1, continued);
        Assert.False(shell.Ui.Engagement.adTransitionBusy);
        Assert.False(shell.ListenerPaused);
    }

    [Fact]
    public void The_gate_skips_the_ad_below_the_first_ad_stage_in_the_tutorial_and_within_the_cooldown()
    {
        using var shell = new EngagementShell("""{ "firstAdStage": 3, "adCooldownSeconds": 60 }""");
        var continued = 0;
        shell.OnStage(2);
        // A restart is judged by the current stage: 2 is below the first ad stage 3, so the
        // continuation runs at once.
        shell.Ui.Engagement.ThroughStageAd(shell.Ui, HalvicAdPlacement.StageRestart, () => continued++);
        Assert.Equal(1, continued);
        // Moving on is judged by the stage it leads to, and 2 + 1 reaches the first ad stage.
        shell.Ui.Engagement.ThroughStageAd(shell.Ui, HalvicAdPlacement.NextStage, () => continued++);
        Assert.True(shell.Ui.Engagement.adTransitionBusy);
        // A request made while a transition is busy is dropped; were it kept, the count would be
        // 12 instead of 2.
        shell.Ui.Engagement.ThroughStageAd(shell.Ui, HalvicAdPlacement.NextStage, () => continued += 10);
        shell.Interstitial!.Raise("oc");
        shell.Headless.Run(0.1);
        Assert.Equal(2, continued);

        // A cooldown below 120 s runs as 120: an ad loaded a second after the last show is held back until then.
        shell.Headless.Run(1.1);
        shell.Services.Answer(rewarded: false);
        shell.Headless.Run(0.1);
        shell.Ui.Engagement.ThroughStageAd(shell.Ui, HalvicAdPlacement.NextStage, () => continued++);
        Assert.Equal(3, continued);
        // With the 1.3 s already run this makes 120.3 s since the ad was shown, just past the
        // enforced 120.
        shell.Headless.Clock.Advance(119);
        shell.Headless.Step();
        shell.Ui.Engagement.ThroughStageAd(shell.Ui, HalvicAdPlacement.NextStage, () => continued++);
        Assert.True(shell.Ui.Engagement.adTransitionBusy);
    }

    /// <summary>
    /// The first ad stage is 2, so going on from stage 1 passes the stage gate and only the
    /// tutorial setting decides. At stage 3 only the replay flag does.
    /// </summary>
    [Theory]
    [InlineData(1, false, true, false)]
    [InlineData(1, false, false, true)]
    [InlineData(3, true, true, false)]
    [InlineData(3, false, true, true)]
    public void Tutorial_and_replays_go_on_without_an_ad(int stage, bool replay, bool skipTutorial, bool shows)
    {
        using var shell = new EngagementShell($$"""{ "firstAdStage": 2, "skipTutorialAds": {{(skipTutorial ? "true" : "false")}} }""");
        shell.OnStage(stage);
        shell.Ui.Game.State.replay = replay;
        var continued = 0;
        shell.Ui.Engagement.ThroughStageAd(shell.Ui, HalvicAdPlacement.NextStage, () => continued++);
        Assert.Equal((shows, shows ? 0 : 1), (shell.Ui.Engagement.adTransitionBusy, continued));
    }

    [Fact]
    public void Disabling_the_controller_during_an_ad_restores_sound_and_drops_the_continuation_and_late_callbacks()
    {
        using var shell = new EngagementShell();
        shell.OnStage(2);
        var continued = 0;
        shell.Ui.Engagement.ThroughStageAd(shell.Ui, HalvicAdPlacement.SavedStageContinue, () => continued++);
        shell.Interstitial!.Raise("o");
        shell.Headless.Step();
        Assert.True(shell.ListenerPaused);
        // No frame runs between this close and Disable, so the close is still waiting when the
        // controller goes down.
        shell.Interstitial.Raise("c");
        shell.Ui.Disable();
        Assert.False(shell.ListenerPaused);
        // Called by hand, as the disabled controller may get no frame; the waiting close must not
        // bring the continuation back.
        shell.Ui.Engagement.UpdateEngagement(shell.Ui);
        Assert.Equal(0, continued);
        Assert.False(shell.Ui.Engagement.adTransitionBusy);
    }

    /// <summary>
    /// The cooldown is raised from 60 to 120 and 400 is kept; the timeout is held between 3 and 15
    /// s. Unreadable text gives 180 and 10. The voucher numbers in the first row are ignored.
    /// </summary>
    [Theory]
    [InlineData("""{ "adCooldownSeconds": 60, "adOpenTimeoutSeconds": 30, "voucherCap": 50, "maxGrain": 9, "dailyVouchers": 4 }""", 120, 15)]
    [InlineData("""{ "adCooldownSeconds": 400, "adOpenTimeoutSeconds": 1 }""", 400, 3)]
    [InlineData("not json", 180, 10)]
    public void Rules_are_clamped_and_the_voucher_limits_are_fixed(string text, float cooldown, float timeout)
    {
        var rules = HalvicEngagementRules.InForce(text);
        Assert.Equal((cooldown, timeout, 1, 30, 3), (rules.adCooldownSeconds, rules.adOpenTimeoutSeconds, rules.dailyVouchers, rules.voucherCap, rules.maxGrain));
    }
}
