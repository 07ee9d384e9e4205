using System.Collections.Concurrent;
using System.Globalization;
using HalvicMobile.Platform.Audio;
using HalvicMobile.Services.Supplies;
using HalvicMobile.Shell;

namespace HalvicMobile.Services;

/// <summary>
/// The screens' engagement layer: the rules in force, the voucher book, the ad transition in which the screens
/// wait while an ad is up, and the pending daily-supply check. Main thread only, except
/// <see cref="engagementCallbacks"/>, the one structure ad callbacks touch from other threads.
/// </summary>
internal sealed partial class HalvicEngagement(HalvicMobileUI ui)
{
    /// <summary>Ad callbacks waiting for the main thread; each runs in a later engagement step, never inside its caller.</summary>
    private readonly ConcurrentQueue<Action> engagementCallbacks = new();
    private bool adOpened;
    private bool adAudioPaused;
    private int transitionGeneration;
    private double adStartedAt;
    private double lastAdAt = -10000;
    private bool listenerWasPaused;
    private Action? adContinuation;

    /// <summary>The rules in force; null until the shell is built.</summary>
    public HalvicEngagementRules? engagementRules { get; private set; }

    /// <summary>The voucher book; null until the shell is built.</summary>
    public HalvicDailySupplies? supplies { get; private set; }

    /// <summary>True from the start of an interstitial or rewarded ad until its transition ends; it guards input.</summary>
    public bool adTransitionBusy { get; private set; }

    private double Now => ui.Host.Clock.RealtimeSinceStartup;

    private AudioListener Listener => ui.Host.Audio.Listener;

    /// <summary>Loads the rules and builds the voucher book; run by every build of the shell.</summary>
    public void InitializeEngagement()
    {
        var host = ui.Host;
        engagementRules = HalvicEngagementRules.InForce(host.Resources.LoadText("Engagement/rules"));
        supplies = new HalvicDailySupplies(engagementRules, host.Preferences, host.Clock, host.Services.LogWarning);
    }

    /// <summary>The engagement step of the frame: queued callbacks, the open timeout, then a due daily check.</summary>
    public void UpdateEngagement(HalvicMobileUI shell)
    {
        while (engagementCallbacks.TryDequeue(out var action))
            action();
        if (adTransitionBusy && !adOpened && Now - adStartedAt > engagementRules!.adOpenTimeoutSeconds)
        {
            Ads.HalvicAdMobProvider.Instance?.CancelUnopenedAd();
            FinishAdTransition(transitionGeneration);
        }
        if (!shell.PendingDailyCheck || supplies is null || adTransitionBusy || shell.BuiltOverlay is null || shell.OverlayOpen)
            return;
        shell.PendingDailyCheck = false;
        if (shell.Current == "home")
        {
            ShowDailyReward();
            return;
        }
        if (supplies.ClaimToday(out var granted) && granted > 0)
        {
            shell.Toast($"오늘의 군량 보급권 +{granted.ToString(CultureInfo.InvariantCulture)}장 · 보급 창고 "
                + $"{supplies.Profile.vouchers.ToString(CultureInfo.InvariantCulture)} / 30");
        }
    }

    /// <summary>Ends the transition of <paramref name="generation"/> and runs its continuation; a stale call does nothing.</summary>
    public void FinishAdTransition(int generation)
    {
        if (!adTransitionBusy || generation != transitionGeneration)
            return;
        if (adAudioPaused)
            Listener.Pause = listenerWasPaused;
        adAudioPaused = false;
        adTransitionBusy = false;
        var continuation = adContinuation;
        adContinuation = null;
        // The flags are clear first, so the continuation may start a new transition.
        continuation?.Invoke();
    }

    /// <summary>The controller is disabled: the running transition is abandoned and its late callbacks ignored.</summary>
    public void CleanupEngagement()
    {
        transitionGeneration++;
        adTransitionBusy = false;
        adContinuation = null;
        if (adAudioPaused)
            Listener.Pause = listenerWasPaused;
        adAudioPaused = false;
        while (engagementCallbacks.TryDequeue(out _))
        {
        }
    }

    /// <summary>Enters a transition: busy, not opened, with its continuation and a new generation.</summary>
    private int BeginTransition(Action continuation)
    {
        adTransitionBusy = true;
        adOpened = false;
        adContinuation = continuation;
        adStartedAt = Now;
        return ++transitionGeneration;
    }

    private bool Current(int generation) => adTransitionBusy && generation == transitionGeneration;

    /// <summary>Pauses every sound for the ad, remembering what the listener was.</summary>
    private void PauseAudio()
    {
        listenerWasPaused = Listener.Pause;
        Listener.Pause = true;
        adAudioPaused = true;
    }
}
