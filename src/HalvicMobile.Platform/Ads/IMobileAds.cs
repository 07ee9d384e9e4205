namespace HalvicMobile.Platform.Ads;

/// <summary>
/// The ads service: initialisation, request configuration and loading of full-screen ads. Every callback is
/// called once, and may arrive on any thread.
/// </summary>
public interface IMobileAds
{
    /// <summary>The service's own sample unit id for an interstitial, used while test ads are in force.</summary>
    string SampleInterstitialId { get; }

    /// <summary>The service's own sample unit id for a rewarded ad.</summary>
    string SampleRewardedId { get; }

    /// <summary>Registers test devices; applies to later requests.</summary>
    void SetRequestConfiguration(IReadOnlyList<string> testDeviceIds);

    /// <summary>Starts the service; <paramref name="completed"/> gets a status, or null on failure.</summary>
    void Initialize(Action<object?> completed);

    /// <summary>Loads an interstitial; <paramref name="loaded"/> gets the ad, or null and an error message.</summary>
    void LoadInterstitial(string unitId, Action<IFullScreenAd?, string?> loaded);

    /// <summary>Loads a rewarded ad; <paramref name="loaded"/> gets the ad, or null and an error message.</summary>
    void LoadRewarded(string unitId, Action<IFullScreenAd?, string?> loaded);
}
