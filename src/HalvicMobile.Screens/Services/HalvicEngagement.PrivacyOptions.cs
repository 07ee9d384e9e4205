/*
 * Adds a settings button for the ad provider's privacy options and keeps its visibility in step
 * with the provider.
 */
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Services.Ads;

namespace HalvicMobile.Services;

internal sealed partial class HalvicEngagement
{
    /// <summary>The settings' "광고 개인정보 설정" button, shown only while the ad provider says it is required.</summary>
    public void AddAdPrivacyOptions(Element parent)
    {
        if (HalvicAdMobProvider.Instance is null)
            return;
        var button = ui.Button(parent, "광고 개인정보 설정", () => HalvicAdMobProvider.Instance?.ShowPrivacyOptions(() =>
            {
                // The callback can arrive after the controller is disabled; the settings page is
                // reopened only while it is enabled.
                if (ui.IsEnabled)
                    ui.Settings();
            }), "");
        (button.Style.Height, button.Style.MinHeight, button.Style.WhiteSpace) = (44, 44, WhiteSpace.Normal);
        RefreshPrivacyButton(button);
        // The requirement can change while the page is open, so it is read again every 500 ms.
        button.Schedule.Execute(() => RefreshPrivacyButton(button)).Every(500);
    }

    private static void RefreshPrivacyButton(Element button) =>
        button.Style.Display = HalvicAdMobProvider.Instance is { PrivacyOptionsRequired: true } ? Display.Flex : Display.None;
}
