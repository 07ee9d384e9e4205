using HalvicMobile.Platform.Ads;

namespace HalvicMobile.Services.Ads;

/// <summary>One kind of ad the provider keeps ready: the held ad, the one on screen, and the load schedule.</summary>
internal sealed class AdSlot
{
    /// <summary>A held ad older than this is replaced.</summary>
    public const double ExpirySeconds = 3500;

    /// <summary>The loaded ad waiting to be shown.</summary>
    public IFullScreenAd? Held;

    /// <summary>The ad on screen.</summary>
    public IFullScreenAd? Showing;

    public bool Loading;

    /// <summary>Real time when the held ad loaded.</summary>
    public double LoadedAt;

    /// <summary>Real time from which the next load may start.</summary>
    public double NextLoad;

    /// <summary>Consecutive failed loads.</summary>
    public int Failures;

    /// <summary>Seconds to wait after a failure: 30 doubling to a cap of 300.</summary>
    public double Backoff() => Math.Min(300, 30 * Math.Pow(2, Math.Min(Failures, 4)));

    public bool Fresh(double now) => Held is not null && now - LoadedAt < ExpirySeconds;

    public void DropHeld()
    {
        Held?.Destroy();
        Held = null;
    }

    public void DropShowing()
    {
        Showing?.Destroy();
        Showing = null;
    }
}
