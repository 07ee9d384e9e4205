/*
 * Runs one show at a time across both slots. ShowFrom moves the held ad to Showing and wires its
 * events, which are posted to the main thread with the generation BeginShow returned. Opened and
 * Earned each act once, and FinishShow ends the show from a close, a failure, an exception or a
 * timeout; events arriving after that are ignored.
 */
using HalvicMobile.Platform.Ads;

namespace HalvicMobile.Services.Ads;

public sealed partial class HalvicAdMobProvider
{
    /// <summary>A show that has not opened by then is ended by the provider itself.</summary>
    private const double ShowOpenTimeoutSeconds = 10;

    private bool showing;
    private bool opened;
    private bool earned;
    private int showGeneration;
    private double showStartedAt;
    private Action? onOpened;
    private Action? onEarned;
    private Action? onFinished;

    public bool IsReady(HalvicAdPlacement placement) => Ready(interstitialSlot);

    public bool IsRewardedReady => Ready(rewardedSlot);

    public void Show(HalvicAdPlacement placement, Action opened, Action finished) =>
        ShowFrom(interstitialSlot, opened, null, finished, "AdMob show: ");

    public void ShowRewarded(Action opened, Action earned, Action finished) =>
        ShowFrom(rewardedSlot, opened, earned, finished, "AdMob rewarded show: ");

    /// <summary>Ends the running show if it has not opened; the screens call it at their own open timeout.</summary>
    public void CancelUnopenedAd()
    {
        if (showing && !opened)
            FinishShow(showGeneration);
    }

    /// <summary>
    /// Fresh is tested before Held is used, as it is what guarantees that an ad is there.
    /// </summary>
    private bool Ready(AdSlot slot) => Allowed && !showing && slot.Fresh(Now) && slot.Held!.CanShowAd();

    private void ShowFrom(AdSlot slot, Action openedAction, Action? earnedAction, Action finishedAction, string logPrefix)
    {
        ArgumentNullException.ThrowIfNull(finishedAction);
        if (!Ready(slot))
        {
            // With nothing to show, finished runs before this call returns and opened is not
            // called, so callers need no separate path.
            finishedAction();
            return;
        }
        var generation = BeginShow(openedAction, earnedAction, finishedAction);
        var ad = slot.Held!;
        // Ownership passes to Showing, so the refill logic sees an empty slot and FinishShow
        // destroys the ad.
        slot.Held = null;
        slot.Showing = ad;
        ad.Opened += () => Post(() => Opened(generation));
        ad.Closed += () => Post(() => FinishShow(generation));
        ad.Failed += _ => Post(() => FinishShow(generation));
        try
        {
            ad.Show(earnedAction is null ? null : () => Post(() => Earned(generation)));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log(logPrefix + e.Message);
            // A throwing Show may send no event, so the show is ended here to let the caller go
            // on.
            FinishShow(generation);
        }
    }

    /// <summary>Starts a show with its callbacks and returns its generation, the only one its events may act for.</summary>
    private int BeginShow(Action openedAction, Action? earnedAction, Action finishedAction)
    {
        earned = opened = false;
        showing = true;
        showStartedAt = Now;
        (onOpened, onEarned, onFinished) = (openedAction, earnedAction, finishedAction);
        return ++showGeneration;
    }

    private void Opened(int generation)
    {
        if (!showing || generation != showGeneration || opened)
            return;
        opened = true;
        onOpened?.Invoke();
    }

    private void Earned(int generation)
    {
        if (!showing || generation != showGeneration || earned)
            return;
        earned = true;
        onEarned?.Invoke();
    }

    private void FinishShow(int generation)
    {
        if (!showing || generation != showGeneration)
            return;
        showing = false;
        interstitialSlot.DropShowing();
        rewardedSlot.DropShowing();
        // The callbacks are taken out and cleared before finished is invoked, so it may start a
        // new show without losing that show's callbacks.
        var finished = onFinished;
        (onOpened, onEarned, onFinished) = (null, null, null);
        // Both slots wait one second before refilling, replacing whatever backoff was pending.
        interstitialSlot.NextLoad = rewardedSlot.NextLoad = Now + 1;
        finished?.Invoke();
    }
}
