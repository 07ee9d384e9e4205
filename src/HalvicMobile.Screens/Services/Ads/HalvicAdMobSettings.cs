namespace HalvicMobile.Services.Ads;

/// <summary>The ad settings "Engagement/admob": the ids the ad network issued, none of them built in.</summary>
public sealed class HalvicAdMobSettings
{
    public string? androidAppId;
    public string? androidInterstitialId;
    public string? androidRewardedId;

    /// <summary>Request test ads even in a release build.</summary>
    public bool forceTestAds = true;

    public string[]? testDeviceIds;

    internal bool Complete =>
        !string.IsNullOrEmpty(androidAppId) && !string.IsNullOrEmpty(androidInterstitialId) && !string.IsNullOrEmpty(androidRewardedId);
}
