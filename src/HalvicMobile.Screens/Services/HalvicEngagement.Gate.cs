/*
 * Puts an interstitial between two stage steps when the rules allow it, and otherwise lets the
 * step run directly. ThroughStageAd asks GatePasses, shows a waiting card, enters a transition and
 * hands the provider callbacks that only enqueue work. UpdateEngagement runs that work on the main
 * thread, and FinishAdTransition finally calls the continuation. The busy flag, the generation and
 * the time of the last ad are shared with the voucher ad.
 */
using HalvicMobile.Services.Ads;
using HalvicMobile.Shell;

namespace HalvicMobile.Services;

internal sealed partial class HalvicEngagement
{
    /// <summary>
    /// The interstitial gate between stage steps: shows a transition ad first when every condition holds, else
    /// runs the continuation at once. A request while a transition is busy is dropped.
    /// </summary>
    public void ThroughStageAd(HalvicMobileUI shell, HalvicAdPlacement placement, Action continuation)
    {
        ArgumentNullException.ThrowIfNull(continuation);
        if (adTransitionBusy)
            return;
        if (!GatePasses(shell, placement, out var provider))
        {
            continuation();
            return;
        }
        ShowTransitionCard(shell, placement);
        // Entered before Show, so that callbacks carry a generation that is already current.
        var generation = BeginTransition(continuation);
        adAudioPaused = false;
        try
        {
            provider.Show(placement,
                () => engagementCallbacks.Enqueue(() => InterstitialOpened(generation)),
                () => engagementCallbacks.Enqueue(() => FinishAdTransition(generation)));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A provider that throws must not leave the player on the card: the continuation runs
            // now, and a callback still queued for this generation is then ignored.
            FinishAdTransition(generation);
        }
    }

    private bool GatePasses(HalvicMobileUI shell, HalvicAdPlacement placement, out IHalvicInterstitialProvider provider)
    {
        provider = HalvicAdBridge.Provider!;
        var rules = engagementRules ?? HalvicEngagementRules.InForce(null);
        var state = shell.Game.State;
        // Compares the stage being entered: with firstAdStage 30, NextStage from stage 29 gives 30
        // and passes this test, while StageRestart on 29 stays at 29 and does not.
        var leadsTo = placement == HalvicAdPlacement.NextStage ? state.stage + 1 : state.stage;
        if (leadsTo < rules.firstAdStage || provider is null)
            return false;
        // The cooldown also counts from an opened voucher ad, since both kinds set lastAdAt.
        if ((rules.skipTutorialAds && state.stage == 1) || state.replay || Now - lastAdAt < rules.adCooldownSeconds)
            return false;
        try
        {
            return provider.IsReady(placement);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A failing readiness check counts as not ready, so the stage step goes on without an
            // ad.
            return false;
        }
    }

    private static void ShowTransitionCard(HalvicMobileUI shell, HalvicAdPlacement placement)
    {
        shell.Close();
        shell.Show("transition");
        shell.HideHeaderBars();
        var card = shell.Box(shell.Content, "play-story transition-card");
        HalvicMobileUI.Text(card, placement switch
        {
            HalvicAdPlacement.SavedStageContinue => "저장된 이야기 이어가기",
            HalvicAdPlacement.StageRestart => "다시 출정 준비",
            _ => "다음 이야기로",
        }, "opening-title");
        HalvicMobileUI.Text(card, "잠시 후 이야기를 이어갑니다.", "play-prose");
    }

    /// <summary>The interstitial is up: sound pauses now, and the cooldown starts from here.</summary>
    private void InterstitialOpened(int generation)
    {
        if (!Current(generation))
            return;
        // Switches off the open timeout in UpdateEngagement, which would otherwise end the
        // transition while the ad is up.
        adOpened = true;
        lastAdAt = Now;
        PauseAudio();
    }
}
