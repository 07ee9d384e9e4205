namespace HalvicMobile.Campaign.Depot;

/// <summary>
/// The daily supplies book as the depot sees it: the vouchers held, whether one can be spent on grain now
/// and why not, the spending itself, and the rewarded-ad offer when an ad provider is installed.
/// </summary>
public interface IGrainSupply
{
    int Vouchers { get; }

    /// <summary>True when a rewarded ad provider is installed, so the depot offers the ad options.</summary>
    bool RewardedAds { get; }

    bool CanRedeem(HalvicGame game);

    /// <summary>The one sentence that says what can be received now, or why nothing can.</summary>
    string SupplyStatus(HalvicGame game);

    bool Redeem(HalvicGame game);

    void SupplyAdOptions();
}
