namespace HalvicMobile.Platform.Ads;

/// <summary>A loaded full-screen ad. Its events may be raised on any thread.</summary>
public interface IFullScreenAd
{
    event Action? Opened;

    event Action? Closed;

    /// <summary>Showing failed; the message is for the log only.</summary>
    event Action<string>? Failed;

    /// <summary>Whether the ad can still be shown.</summary>
    bool CanShowAd();

    /// <summary>Shows the ad and returns at once; <paramref name="rewarded"/>, for a rewarded ad, reports the reward.</summary>
    void Show(Action? rewarded = null);

    /// <summary>Releases the ad; it is never used again.</summary>
    void Destroy();
}
