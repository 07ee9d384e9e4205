using HalvicMobile.Platform.Ads;

namespace HalvicMobile.Tests.Services;

/// <summary>
/// Ad and consent services whose answers the test gives, each delivered on a thread of its own that the test
/// joins, so that every callback crosses threads as a real service's would and no test waits on time.
/// </summary>
internal sealed class FakeAdServices : IMobileAds, IConsentInformation
{
    public bool CanRequestAds { get; set; } = true;

    public bool PrivacyOptionsRequired { get; set; }

    public string SampleInterstitialId => "sample-interstitial";

    public string SampleRewardedId => "sample-rewarded";

    /// <summary>Load requests not yet answered, oldest first, with the unit id asked for.</summary>
    public List<(string Unit, bool Rewarded, Action<IFullScreenAd?, string?> Answer)> Loads { get; } = [];

    public Action<object?>? Initialized { get; private set; }

    public Action<string?>? PrivacyDismissed { get; private set; }

    public int ConsentForms { get; private set; }

    public static void OnOtherThread(Action action)
    {
        var thread = new Thread(() => action());
        thread.Start();
        thread.Join();
    }

    /// <summary>Answers the oldest load of a kind with a fresh ad, or with an error.</summary>
    public FakeAd? Answer(bool rewarded, bool fail = false)
    {
        var index = Loads.FindIndex(l => l.Rewarded == rewarded);
        var load = Loads[index];
        Loads.RemoveAt(index);
        var ad = fail ? null : new FakeAd();
        OnOtherThread(() => load.Answer(ad, fail ? "no fill" : null));
        return ad;
    }

    public void SetRequestConfiguration(IReadOnlyList<string> testDeviceIds)
    {
    }

    public void Initialize(Action<object?> completed) => Initialized = completed;

    public void LoadInterstitial(string unitId, Action<IFullScreenAd?, string?> loaded) => Loads.Add((unitId, false, loaded));

    public void LoadRewarded(string unitId, Action<IFullScreenAd?, string?> loaded) => Loads.Add((unitId, true, loaded));

    public void Update(Action<string?> completed) => OnOtherThread(() => completed(null));

    public void LoadAndShowConsentFormIfRequired(Action<string?> dismissed)
    {
        ConsentForms++;
        OnOtherThread(() => dismissed(null));
    }

    public void ShowPrivacyOptionsForm(Action<string?> dismissed) => PrivacyDismissed = dismissed;
}

/// <summary>A loaded ad whose events the test raises, on other threads, in any order and as often as it likes.</summary>
internal sealed class FakeAd : IFullScreenAd
{
    private Action? reward;

    public event Action? Opened;

    public event Action? Closed;

    public event Action<string>? Failed;

    public bool Destroyed { get; private set; }

    public int Shows { get; private set; }

    /// <summary>Set to make <see cref="Show"/> throw, as a service may.</summary>
    public bool ThrowOnShow { get; set; }

    public bool CanShowAd() => !Destroyed;

    public void Show(Action? rewarded = null)
    {
        Shows++;
        if (ThrowOnShow)
            throw new InvalidOperationException("show failed");
        reward = rewarded;
    }

    public void Destroy() => Destroyed = true;

    /// <summary>Raises events by letter: o opened, e earned, c closed, f failed; each on its own thread.</summary>
    public void Raise(string events)
    {
        foreach (var e in events)
        {
            FakeAdServices.OnOtherThread(e switch
            {
                'o' => () => Opened?.Invoke(),
                'e' => () => reward?.Invoke(),
                'c' => () => Closed?.Invoke(),
                _ => () => Failed?.Invoke("failed"),
            });
        }
    }
}
