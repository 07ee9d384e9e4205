using HalvicMobile.Platform.Ui;
using HalvicMobile.Shell;

namespace HalvicMobile.Services;

/// <summary>
/// Transition ads and daily supplies. No ad provider and no supply service exist yet: the gate runs its
/// continuation at once and nothing is offered.
/// </summary>
internal sealed class HalvicEngagement
{
    /// <summary>True while a transition ad runs; it guards input.</summary>
    public bool adTransitionBusy { get; private set; }

    /// <summary>The daily-supply service; none for now, so the title page has no voucher line.</summary>
    public HalvicDailySupplies? supplies { get; private set; }

    public void InitializeEngagement()
    {
    }

    /// <summary>Runs queued ad callbacks and offers a pending daily claim.</summary>
    public void UpdateEngagement(HalvicMobileUI ui)
    {
        if (ui.PendingDailyCheck && supplies is not null && !adTransitionBusy && !ui.OverlayOpen)
            ui.PendingDailyCheck = false;
    }

    public void ShowDailyReward()
    {
    }

    public void CleanupEngagement() => adTransitionBusy = false;

    /// <summary>Passes the transition-ad gate; without an ad provider the continuation runs at once.</summary>
    public void ThroughStageAd(HalvicMobileUI ui, HalvicAdPlacement placement, Action continuation)
    {
        if (adTransitionBusy)
            return;
        continuation();
    }

    /// <summary>Adds the ad privacy options button when an ad provider exists; none does yet.</summary>
    public void AddAdPrivacyOptions(Element parent)
    {
    }

    public void SupplyDepot()
    {
    }
}

/// <summary>The daily-supply service; the shell reads its profile's voucher count.</summary>
internal sealed class HalvicDailySupplies
{
    public SupplyProfile Profile { get; } = new();

    internal sealed class SupplyProfile
    {
        public int vouchers;
    }
}
