/*
 * Checks the ad privacy button in the settings dialog against FakeAdServices. One test turns the
 * requirement on while settings are open, opens the form and dismisses it from another thread; the
 * other runs with no ad provider at all.
 */
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Services.Ads;

namespace HalvicMobile.Tests.Services;

public sealed class PrivacyOptionsTests
{
    /// <summary>
    /// Null means the button was not built at all, which differs from one that exists but is
    /// hidden.
    /// </summary>
    private static Button? PrivacyButton(EngagementShell shell) =>
        shell.Ui.Overlay.Query<Button>().Where(b => b.Text == "광고 개인정보 설정").FirstOrDefault();

    [Fact]
    public void The_button_shows_only_while_the_form_is_required_and_the_settings_come_back_after_it()
    {
        using var shell = new EngagementShell();
        shell.OnStage(2);
        shell.Ui.Settings();
        shell.Headless.Run(0.1);
        Assert.False(PrivacyButton(shell)!.IsShownInHierarchy);
        shell.Services.PrivacyOptionsRequired = true;
        // The dialog stays open, so it must notice the changed requirement by itself within 0.6 s.
        shell.Headless.Run(0.6);
        Assert.True(PrivacyButton(shell)!.IsShownInHierarchy);

        shell.Click("광고 개인정보 설정");
        // The shell left an interstitial loaded, yet it must not be offered while the form is up.
        Assert.False(shell.Provider!.IsReady(HalvicMobile.Services.HalvicAdPlacement.NextStage));
        FakeAdServices.OnOtherThread(() => shell.Services.PrivacyDismissed!(null));
        shell.Headless.Run(0.2);
        Assert.Equal("환경설정", shell.DialogTitle);
        // The ad loaded before the form is discarded.
        Assert.True(shell.Interstitial!.Destroyed);
    }

    [Fact]
    public void Without_a_provider_the_settings_have_no_such_button()
    {
        using var shell = new EngagementShell(withAds: false);
        shell.Provider?.Destroy();
        // Removes any provider still registered before the settings are built.
        HalvicAdMobProvider.Instance?.Destroy();
        shell.OnStage(2);
        shell.Ui.Settings();
        Assert.Null(PrivacyButton(shell));
    }
}
