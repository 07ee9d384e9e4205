using HalvicMobile.Platform.Audio;
using HalvicMobile.Platform.Storage;

namespace HalvicMobile.Services;

/// <summary>
/// Keeps an audio source outside the sound director in line with one volume preference. It follows the
/// settings page's sliders exactly while it is enabled.
/// </summary>
public sealed class HalvicAudioChannel
{
    /// <summary>Which volume preference governs a source.</summary>
    public enum Channel
    {
        BackgroundMusic = 0,
        SoundEffect = 1,
        Voice = 2,
    }

    private readonly PreferenceStore preferences;
    private readonly AudioSource? source;
    private bool subscribed;

    /// <param name="source">The source on the same object; a channel without one does nothing when it applies.</param>
    public HalvicAudioChannel(AudioSource? source, PreferenceStore preferences)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        this.source = source;
        this.preferences = preferences;
    }

    /// <summary>Raised on the main thread when the volume preferences change. Subscribing is safe from any thread.</summary>
    public static event Action? VolumesChanged;

    public Channel channel = Channel.SoundEffect;

    /// <summary>The source's own level before the preference applies.</summary>
    public float baseVolume = 1;

    /// <summary>Tells every enabled channel to read its preference again.</summary>
    public static void RefreshVolumes() => VolumesChanged?.Invoke();

    /// <summary>Sets the source's volume to the base volume times the channel's preference.</summary>
    public void Apply()
    {
        if (source is null)
            return;
        var (key, fallback) = channel switch
        {
            Channel.BackgroundMusic => ("HalvicUI.Music", 70f),
            Channel.Voice => ("HalvicUI.Voice", 90f),
            _ => ("HalvicUI.Effects", 80f),
        };
        var value = preferences.GetFloat(key, fallback);
        source.Volume = baseVolume * (float.IsFinite(value) ? Math.Clamp(value / 100f, 0f, 1f) : fallback / 100f);
    }

    public void Enable()
    {
        if (!subscribed)
        {
            VolumesChanged += Apply;
            subscribed = true;
        }
        Apply();
    }

    public void Disable()
    {
        if (!subscribed)
            return;
        VolumesChanged -= Apply;
        subscribed = false;
    }
}
