/*
 * Reads, stores and applies the volume and movement speed preferences. Each card shows the stored
 * value, and its change callback writes the new one and flushes it; a volume change then updates
 * the listener and refreshes the audio channels. Movement speed is kept as a step that indexes two
 * parallel tables, not as a factor. MigrateVolumeDefaults adjusts the master volume behind a
 * stored flag and applies it on every call.
 */
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;
using HalvicMobile.Services;

namespace HalvicMobile.Shell;

public sealed partial class HalvicMobileUI
{
    public const string MovementSpeedKey = "HalvicUI.MovementSpeed";
    internal const string MasterKey = "HalvicUI.Master";
    internal const string MusicKey = "HalvicUI.Music";
    internal const string EffectsKey = "HalvicUI.Effects";
    internal const string VoiceKey = "HalvicUI.Voice";
    private const string VolumeMigrationKey = "HalvicUI.VolumeDefaults80";

    /// <summary>
    /// Parallel to MovementSpeeds: step 2 shows the third name and uses divisor 2. Changing the
    /// number of steps means changing both tables, the slider's range and the clamps to 0 and 3.
    /// </summary>
    public static readonly string[] MovementSpeedNames = ["느림 · 0.5배", "보통 · 1배", "빠름 · 2배", "매우 빠름 · 3배"];

    /// <summary>Divisors of the field movement animation's durations, by stored step.</summary>
    public static readonly float[] MovementSpeeds = [0.5f, 1, 2, 3];

    /// <summary>One volume card: a 0-100 slider stored as whole numbers.</summary>
    public void VolumeSlider(Element parent, string title, string key, float defaultValue)
    {
        var card = Box(parent, "settings-row audio-setting-card");
        var heading = Box(card, "audio-setting-heading");
        Text(heading, title, "volume-label");
        // The stored value is set before the callback is registered, so filling in the card does
        // not write the preference back.
        var slider = new Slider(0, 100) { Value = Preferences.GetFloat(key, defaultValue) };
        slider.AddClass("audio-setting-slider");
        var value = Text(heading, $"{N(RoundVolume(slider.Value))}%", "volume-value");
        Text(card, key switch
        {
            MasterKey => "모든 소리의 전체 음량을 조절합니다.",
            MusicKey => "전장의 분위기를 만드는 음악입니다.",
            EffectsKey => "공격·계략·징 소리 등 전투 효과음입니다.",
            _ => "장수의 목소리와 안내 음량입니다.",
        }, "audio-setting-description");
        var control = Box(card, "audio-setting-control");
        Text(control, "0", "audio-setting-limit");
        control.Add(slider);
        Text(control, "100", "audio-setting-limit");
        slider.RegisterCallback<ChangeEvent<float>>(e =>
        {
            var v = RoundVolume(e.NewValue);
            value.Text = $"{N(v)}%";
            // Stored before it is applied, because ApplyMasterVolume reads the preference and not
            // the slider. It runs for all four keys; for the other three it sets the same listener
            // volume again.
            Preferences.SetFloat(key, v);
            FlushOrLog("volume");
            ApplyMasterVolume();
            HalvicAudioChannel.RefreshVolumes();
        });
    }

    /// <summary>The movement speed card: four steps from half to three times as fast.</summary>
    public void MovementSpeedSetting(Element parent)
    {
        var card = Box(parent, "settings-row audio-setting-card");
        // FitSettingsCards finds this card by its name to give it a full row in the compact
        // layout.
        card.Name = "movement-speed-setting";
        var heading = Box(card, "audio-setting-heading");
        heading.Style.FlexDirection = FlexDirection.Column;
        heading.Style.AlignItems = Align.FlexStart;
        Text(heading, "캐릭터 이동 속도", "volume-label");
        var index = MovementSpeedIndex;
        var value = Text(heading, MovementSpeedNames[index], "volume-value");
        value.Style.Width = Length.Auto;
        value.Style.FontSize = 18;
        Text(card, "아군과 적의 이동 연출 속도를 조절합니다. 이동력·공격 연출은 그대로 유지됩니다.", "audio-setting-description");
        var slider = new SliderInt(0, 3) { Value = index, Name = "movement-speed-slider" };
        slider.AddClass("audio-setting-slider");
        slider.Style.Width = Length.Percent(100);
        card.Add(slider);
        slider.RegisterCallback<ChangeEvent<int>>(e =>
        {
            // Keeps the step within the name table before it is used as an index and stored.
            var step = Math.Clamp(e.NewValue, 0, 3);
            value.Text = MovementSpeedNames[step];
            Preferences.SetInt(MovementSpeedKey, step);
            FlushOrLog("movement speed");
        });
    }

    /// <summary>The stored movement speed step, clamped to the table.</summary>
    public int MovementSpeedIndex => Math.Clamp(Preferences.GetInt(MovementSpeedKey, 1), 0, 3);

    /// <summary>The global listener volume follows the master volume.</summary>
    public void ApplyMasterVolume() =>
        Host.Audio.Listener.Volume = Math.Clamp(Preferences.GetFloat(MasterKey, 80) / 100f, 0f, 1f);

    /// <summary>Once per installation: an unset or full master volume becomes 80.</summary>
    private void MigrateVolumeDefaults()
    {
        if (!Preferences.HasKey(VolumeMigrationKey))
        {
            // Only an exact 100 is replaced: a stored 55 stays 55. Once the flag is written, a
            // player who picks 100 keeps it.
            if (!Preferences.HasKey(MasterKey) || Preferences.GetFloat(MasterKey, 80) == 100)
                Preferences.SetFloat(MasterKey, 80);
            Preferences.SetInt(VolumeMigrationKey, 1);
            FlushOrLog("volume defaults");
        }
        ApplyMasterVolume();
    }

    /// <summary>
    /// Halves go to the even neighbour, so 62.5 becomes 62 and 63.5 becomes 64. The label and the
    /// stored value both use this, so they agree after a change.
    /// </summary>
    internal static int RoundVolume(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
