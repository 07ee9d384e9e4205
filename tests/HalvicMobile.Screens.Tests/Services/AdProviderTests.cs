/*
 * Drives the ad provider through consent, loading, showing and teardown with a fake ad service and
 * a clock moved by hand. The fake's answers and events are only noted when they arrive, some of
 * them on another thread, and take effect at the provider's next Update; hence the steady pattern
 * of answer, Update, assert. Started brings a provider to the point where one load of each kind is
 * pending, and most tests go on from there. The provider's instance and the ad bridge are static,
 * so each test resets them first and destroys the provider afterwards.
 */
using HalvicMobile.Platform.Hosting;
using HalvicMobile.Services;
using HalvicMobile.Services.Ads;

namespace HalvicMobile.Tests.Services;

public sealed class AdProviderTests : IDisposable
{
    /// <summary>
    /// All three ids are needed for the provider to register. One test turns on test ads by
    /// replacing the text "false", so that word must appear only in the last setting.
    /// </summary>
    public const string Settings = """{ "androidAppId": "app", "androidInterstitialId": "inter", "androidRewardedId": "reward", "forceTestAds": false }""";

    private readonly string data = Directory.CreateTempSubdirectory("halvic-ads-").FullName;
    private readonly HeadlessHost headless;
    private readonly FakeAdServices services = new();

    public AdProviderTests()
    {
        // Static state outlives a test instance, so it is cleared before a new provider is
        // created.
        HalvicAdMobProvider.ResetStatics();
        headless = new HeadlessHost(data, Shell.ShellSession.Assets);
    }

    public void Dispose()
    {
        // The provider goes before the host it was created with, and the host before its data
        // folder is deleted. The instance is already null when a test destroyed it itself.
        HalvicAdMobProvider.Instance?.Destroy();
        headless.Dispose();
        Directory.Delete(data, true);
    }

    /// <summary>A provider past consent and initialisation, with one load of each kind asked for.</summary>
    private HalvicAdMobProvider Started()
    {
        // Create only sets the provider up: the first Update opens the consent form, and the one
        // after the initialisation callback asks for both loads.
        var provider = HalvicAdMobProvider.Create(headless.Host, services, services, Settings)!;
        provider.Update();
        Assert.Equal(1, services.ConsentForms);
        FakeAdServices.OnOtherThread(() => services.Initialized!(new object()));
        provider.Update();
        Assert.Equal(2, services.Loads.Count);
        return provider;
    }

    /// <summary>
    /// Moves the clock in one jump and updates once, so a deadline passed on the way is noticed
    /// only at the end of the jump.
    /// </summary>
    private void Advance(HalvicAdMobProvider provider, double seconds)
    {
        headless.Clock.Advance(seconds);
        provider.Update();
    }

    /// <summary>
    /// Absent settings and broken JSON give the same warning; readable settings without the
    /// rewarded id give the other.
    /// </summary>
    [Theory]
    [InlineData(null, "AdMob settings missing; ads disabled.")]
    [InlineData("{ \"androidAppId\": ", "AdMob settings missing; ads disabled.")]
    [InlineData("""{ "androidAppId": "app", "androidInterstitialId": "inter" }""", "AdMob IDs missing; ads disabled.")]
    public void Without_all_three_ids_nothing_is_registered_and_the_log_says_why(string? settings, string warning)
    {
        var provider = HalvicAdMobProvider.Create(headless.Host, services, services, settings)!;
        provider.Update();
        Assert.Same(provider, HalvicAdMobProvider.Instance);
        Assert.Null(HalvicAdBridge.Provider);
        Assert.Null(HalvicAdBridge.RewardedProvider);
        Assert.Equal(0, services.ConsentForms);
        Assert.Contains(warning, File.ReadAllText(Path.Combine(data, WarningLog.FileName)), StringComparison.Ordinal);
    }

    [Fact]
    public void Refused_consent_loads_nothing_and_test_ads_use_the_sample_units()
    {
        services.CanRequestAds = false;
        var provider = HalvicAdMobProvider.Create(headless.Host, services, services, Settings.Replace("false", "true", StringComparison.Ordinal))!;
        provider.Update();
        // Without consent the ad service is not even initialised, so no load can follow.
        Assert.Null(services.Initialized);
        services.CanRequestAds = true;
        services.PrivacyOptionsRequired = true;
        var finished = 0;
        // Consent is now allowed, but it is the closing of the privacy form that lets
        // initialisation go ahead.
        provider.ShowPrivacyOptions(() => finished++);
        FakeAdServices.OnOtherThread(() => services.PrivacyDismissed!(null));
        provider.Update();
        Assert.Equal(1, finished);
        FakeAdServices.OnOtherThread(() => services.Initialized!(new object()));
        provider.Update();
        Assert.Equal(["sample-interstitial", "sample-rewarded"], services.Loads.Select(l => l.Unit));
    }

    [Fact]
    public void Failed_loads_back_off_30_60_120_240_300_300_and_a_success_resets_the_ladder()
    {
        var provider = Started();
        // The wait doubles from 30 s and is capped, so after 240 comes 300 and not 480. Each round
        // checks that no load is asked for half a second early and that one is at the full wait.
        foreach (var wait in new[] { 30, 60, 120, 240, 300, 300 })
        {
            // Answering takes the request out of `Loads`, so the list holds only loads still
            // pending.
            services.Answer(rewarded: false, fail: true);
            provider.Update();
            Advance(provider, wait - 0.5);
            Assert.DoesNotContain(services.Loads, l => !l.Rewarded);
            Advance(provider, 0.5);
            Assert.Contains(services.Loads, l => !l.Rewarded);
        }
        var ad = services.Answer(rewarded: false)!;
        provider.Update();
        Assert.True(provider.IsReady(HalvicAdPlacement.NextStage));
        provider.Show(HalvicAdPlacement.NextStage, () => { }, () => { });
        ad.Raise("c");
        provider.Update();
        Advance(provider, 1);
        // The next failure after a success must wait 30 s again; had the ladder not been reset, no
        // load would be pending at that point.
        services.Answer(rewarded: false, fail: true);
        provider.Update();
        Advance(provider, 30);
        Assert.Contains(services.Loads, l => !l.Rewarded);
    }

    [Fact]
    public void A_held_ad_is_ready_until_3500_s_then_it_is_dropped_and_another_asked_for()
    {
        var provider = Started();
        var ad = services.Answer(rewarded: true)!;
        provider.Update();
        Advance(provider, 3499);
        Assert.True(provider.IsRewardedReady);
        // Reaches 3500 s exactly, so the limit itself already counts as expired.
        Advance(provider, 1);
        Assert.False(provider.IsRewardedReady);
        Assert.True(ad.Destroyed);
        Assert.Contains(services.Loads, l => l.Rewarded);
    }

    [Fact]
    public void A_show_calls_back_at_most_once_and_only_for_itself_and_after_it_both_kinds_reload_a_second_later()
    {
        var provider = Started();
        var inter = services.Answer(rewarded: false)!;
        var rewarded = services.Answer(rewarded: true)!;
        provider.Update();
        var (opened, earned, finished) = (0, 0, 0);
        provider.ShowRewarded(() => opened++, () => earned++, () => finished++);
        // The other ad is loaded, but while one show is running neither kind may start.
        Assert.False(provider.IsReady(HalvicAdPlacement.NextStage));
        // The events are raised in one burst before an Update. No callback runs until then, and
        // the burst comes to one opening, one finish and no reward.
        rewarded.Raise("oocfe");
        Assert.Equal((0, 0, 0), (opened, earned, finished));
        provider.Update();
        Assert.Equal((1, 0, 1), (opened, earned, finished));
        Assert.True(rewarded.Destroyed);

        Advance(provider, 1);
        Assert.Contains(services.Loads, l => l.Rewarded);
        Assert.True(provider.IsReady(HalvicAdPlacement.NextStage));
        provider.Show(HalvicAdPlacement.NextStage, () => opened++, () => finished++);
        // No event arrives at all, so the provider finishes the show by itself within 10.5 s. The
        // late events raised below must not call back again.
        Advance(provider, 10.5);
        Assert.Equal(2, finished);
        inter.Raise("oc");
        provider.Update();
        Assert.Equal((1, 2), (opened, finished));

        var none = 0;
        // With no ad held, the finish callback runs inside the call, without an Update, and the
        // opening callback does not run.
        provider.Show(HalvicAdPlacement.NextStage, () => opened++, () => none++);
        Assert.Equal((1, 1), (opened, none));
    }

    [Fact]
    public void A_show_that_throws_or_a_destroyed_provider_still_finishes_the_show()
    {
        var provider = Started();
        var inter = services.Answer(rewarded: false)!;
        var rewarded = services.Answer(rewarded: true)!;
        provider.Update();
        inter.ThrowOnShow = true;
        var finished = 0;
        provider.Show(HalvicAdPlacement.StageRestart, () => { }, () => finished++);
        // The exception is turned into a finish at once, so the caller is not left waiting and no
        // Update is needed.
        Assert.Equal(1, finished);
        provider.ShowRewarded(() => { }, () => { }, () => finished++);
        // Destroying the provider in the middle of a show finishes that show.
        provider.Destroy();
        Assert.Equal(2, finished);
        Assert.Null(HalvicAdMobProvider.Instance);
        Assert.Null(HalvicAdBridge.RewardedProvider);
        // Passes as long as a late event on a destroyed provider does not throw.
        rewarded.Raise("c");
    }

    [Fact]
    public void A_load_that_returns_after_the_privacy_form_opened_is_destroyed_even_when_it_succeeded()
    {
        var provider = Started();
        services.PrivacyOptionsRequired = true;
        var finished = 0;
        provider.ShowPrivacyOptions(() => finished++);
        // This load was asked for before the form opened, so its ad is destroyed although it
        // succeeded; a fresh one is requested after the form closes.
        var late = services.Answer(rewarded: false)!;
        provider.Update();
        Assert.True(late.Destroyed);
        FakeAdServices.OnOtherThread(() => services.PrivacyDismissed!(null));
        provider.Update();
        Assert.Equal(1, finished);
        Assert.Contains(services.Loads, l => !l.Rewarded);
    }
}
