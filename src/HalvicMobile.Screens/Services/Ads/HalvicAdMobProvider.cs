using System.Collections.Concurrent;
using HalvicMobile.Platform.Ads;
using HalvicMobile.Platform.Hosting;

namespace HalvicMobile.Services.Ads;

/// <summary>
/// Puts the ads and consent services behind the two provider interfaces: the consent flow at start,
/// initialisation, one interstitial and one rewarded ad kept loaded with backoff and expiry, shows whose
/// callbacks fire at most once and only for the current show, and the privacy options form. Whatever the
/// services report, on whatever thread, is posted to the main thread before it touches any state.
/// </summary>
public sealed partial class HalvicAdMobProvider : IHalvicInterstitialProvider, IHalvicRewardedProvider
{
    [ThreadStatic]
    private static HalvicAdMobProvider? instance;

    private readonly ConcurrentQueue<Action> callbacks = new();
    private readonly GameHost host;
    private readonly IMobileAds ads;
    private readonly IConsentInformation consent;
    private readonly AdSlot interstitialSlot = new();
    private readonly AdSlot rewardedSlot = new();
    private HalvicAdMobSettings settings = new();
    private bool initializing;
    private bool initialized;
    private bool privacyBusy;
    private int inventoryGeneration;

    private HalvicAdMobProvider(GameHost host, IMobileAds ads, IConsentInformation consent)
    {
        this.host = host;
        this.ads = ads;
        this.consent = consent;
    }

    /// <summary>The live provider; null before creation and after destroy.</summary>
    public static HalvicAdMobProvider? Instance => instance;

    /// <summary>Whether the player must be offered the privacy options form.</summary>
    public bool PrivacyOptionsRequired => consent.PrivacyOptionsRequired;

    private bool Allowed => initialized && !privacyBusy && consent.CanRequestAds;

    private bool UseTestAds => settings.forceTestAds || host.Services.IsDebugBuild || host.Services.IsEditor;

    private string InterstitialId => UseTestAds ? ads.SampleInterstitialId : settings.androidInterstitialId!;

    private string RewardedId => UseTestAds ? ads.SampleRewardedId : settings.androidRewardedId!;

    private double Now => host.Clock.RealtimeSinceStartup;

    /// <summary>Runs when the process starts, before anything is loaded.</summary>
    public static void ResetStatics()
    {
        instance = null;
        HalvicAdBridge.Provider = null;
        HalvicAdBridge.RewardedProvider = null;
    }

    /// <summary>Runs once the game is up: creates the provider over the local services unless one exists.</summary>
    public static void Bootstrap(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        if (instance is null)
            Create(host, new LocalMobileAds(host.Panel), new LocalConsent(host.Panel, host.Preferences), host.Resources.LoadText("Engagement/admob"));
    }

    /// <summary>Creates the provider over the given services and settings text; an existing provider stays.</summary>
    internal static HalvicAdMobProvider? Create(GameHost host, IMobileAds ads, IConsentInformation consent, string? settingsText)
    {
        if (instance is not null)
            return null;
        var provider = new HalvicAdMobProvider(host, ads, consent);
        instance = provider;
        provider.Start(settingsText);
        return provider;
    }

    /// <summary>Every frame: posted work, the open timeout, expiry and refills.</summary>
    public void Update()
    {
        while (callbacks.TryDequeue(out var action))
            action();
        if (showing && !opened && Now - showStartedAt > ShowOpenTimeoutSeconds)
            FinishShow(showGeneration);
        if (!Allowed || showing)
            return;
        foreach (var slot in (ReadOnlySpan<AdSlot>)[interstitialSlot, rewardedSlot])
        {
            if (slot.Held is not null && !slot.Fresh(Now))
                slot.DropHeld();
        }
        if (interstitialSlot.Held is null && !interstitialSlot.Loading && Now >= interstitialSlot.NextLoad)
            LoadInterstitial();
        if (rewardedSlot.Held is null && !rewardedSlot.Loading && Now >= rewardedSlot.NextLoad)
            LoadRewarded();
    }

    /// <summary>The provider goes away: a running show still finishes, and held ads are released.</summary>
    public void Destroy()
    {
        if (instance != this)
            return;
        if (showing)
            FinishShow(showGeneration);
        interstitialSlot.DropHeld();
        rewardedSlot.DropHeld();
        instance = null;
        if (HalvicAdBridge.Provider == this)
            HalvicAdBridge.Provider = null;
        if (HalvicAdBridge.RewardedProvider == this)
            HalvicAdBridge.RewardedProvider = null;
    }

    /// <summary>The one thing a service callback does on its own thread.</summary>
    private void Post(Action action) => callbacks.Enqueue(action);

    private void Log(string message) => host.Services.LogWarning(message);

    private void Start(string? settingsText)
    {
        if (string.IsNullOrWhiteSpace(settingsText) || ResourceJson.Read(settingsText, ServicesJson.Default.HalvicAdMobSettings) is not { } read)
        {
            Log("AdMob settings missing; ads disabled.");
            return;
        }
        settings = read;
        if (!settings.Complete)
        {
            Log("AdMob IDs missing; ads disabled.");
            return;
        }
        HalvicAdBridge.Provider = this;
        HalvicAdBridge.RewardedProvider = this;
        ads.SetRequestConfiguration(settings.testDeviceIds ?? []);
        consent.Update(error => Post(() => ConsentUpdated(error)));
    }

    private void ConsentUpdated(string? error)
    {
        if (error is not null)
        {
            Log("AdMob consent update: " + error);
            InitializeIfAllowed();
            return;
        }
        privacyBusy = true;
        consent.LoadAndShowConsentFormIfRequired(formError => Post(() =>
        {
            privacyBusy = false;
            if (formError is not null)
                Log("AdMob consent form: " + formError);
            InitializeIfAllowed();
        }));
    }

    private void InitializeIfAllowed()
    {
        if (initialized || initializing || !consent.CanRequestAds)
            return;
        initializing = true;
        ads.Initialize(status => Post(() =>
        {
            initializing = false;
            initialized = status is not null;
            if (!initialized)
            {
                Log("AdMob initialization failed; gameplay remains available.");
                return;
            }
            LoadInterstitial();
            LoadRewarded();
        }));
    }

    /// <summary>Shows the privacy options form when it is required, then calls <paramref name="finished"/>.</summary>
    public void ShowPrivacyOptions(Action finished)
    {
        ArgumentNullException.ThrowIfNull(finished);
        if (showing || privacyBusy || !PrivacyOptionsRequired)
        {
            finished();
            return;
        }
        privacyBusy = true;
        inventoryGeneration++;
        interstitialSlot.DropHeld();
        rewardedSlot.DropHeld();
        consent.ShowPrivacyOptionsForm(error => Post(() =>
        {
            privacyBusy = false;
            if (error is not null)
                Log("AdMob privacy options: " + error);
            InitializeIfAllowed();
            finished();
        }));
    }
}
