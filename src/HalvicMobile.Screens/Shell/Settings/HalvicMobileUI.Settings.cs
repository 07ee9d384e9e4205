/*
 * Builds the settings dialog: a scrolling reading area holds the grid of cards and the privacy
 * button, while the footer sits outside it and stays in view. The cards store their own values as
 * the sliders move, so the footer button has nothing to save and only closes. A layout change of
 * the reading area sends the cards through FitSettingsCards, which sets their widths.
 */
using HalvicMobile.Platform.Hosting;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Shell;

public sealed partial class HalvicMobileUI
{
    /// <summary>
    /// The privacy policy page, opened in the system browser; empty by default, and only an http or https
    /// address is ever opened.
    /// </summary>
    public string PrivacyPolicyAddress { get; init; } = "";

    /// <summary>The settings dialog: four volumes, the movement speed and the privacy links.</summary>
    public void Settings()
    {
        var dialog = OpenShellDialog(null, "audio-settings-tidy");
        Text(dialog, "환경설정", "dialog-title");
        var reading = ReadingArea(dialog);
        var grid = Box(reading, "audio-settings-grid");
        VolumeSlider(grid, "메인 볼륨", MasterKey, 80);
        VolumeSlider(grid, "배경음악", MusicKey, 70);
        VolumeSlider(grid, "효과음", EffectsKey, 80);
        VolumeSlider(grid, "음성안내", VoiceKey, 90);
        MovementSpeedSetting(grid);
        var privacy = Button(reading, "개인정보처리방침", () => Host.Services.OpenUrl(PrivacyPolicyAddress), "");
        privacy.Style.Height = 44;
        privacy.Style.MinHeight = 44;
        privacy.Style.WhiteSpace = WhiteSpace.Normal;
        privacy.SetEnabled(AppServices.IsWebAddress(PrivacyPolicyAddress, out _));
        Engagement.AddAdPrivacyOptions(reading);
        var footer = Box(dialog, "row audio-settings-footer");
        Text(footer, "음량과 이동 연출 속도를 조절합니다. 변경한 값은 자동으로 저장됩니다.", "audio-settings-note");
        SetButtonSize(Button(footer, "닫기", Close, ""), 40, 17);
        reading.RegisterCallback<GeometryChangedEvent>(_ => FitSettingsCards(dialog, reading, grid));
    }

    private static void FitSettingsCards(Element dialog, ScrollView reading, Element grid)
    {
        // Measures the viewport, not the dialog, because the cards share only the width that the
        // scroll area shows.
        var width = reading.ContentViewport.Layout.Width;
        // Written as a negated test so that a NaN width, which fails every comparison, also leaves
        // the cards alone.
        if (!(width > 1))
            return;
        var compact = dialog.HasClass("phone-settings-compact");
        foreach (var card in grid.Children)
        {
            // At 47 percent two cards share a row, at 97 one fills it: a 600 wide viewport gives
            // 282 per card, a 480 wide one about 466. The compact class gives only the movement
            // speed card a full row.
            var full = width < 500 || (compact && card.Name == "movement-speed-setting");
            card.Style.Width = Length.Percent(full ? 97 : 47);
        }
    }
}
