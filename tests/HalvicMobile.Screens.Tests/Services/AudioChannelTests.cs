/*
 * Checks that a HalvicAudioChannel sets its source's volume to its base level times a percentage
 * read from a PreferenceStore. The Channel helper builds and enables a channel on a fresh mixer
 * source, and the test then changes preferences and calls the static RefreshVolumes to see which
 * channels follow. The store lives in a temporary folder that Dispose removes.
 */
using HalvicMobile.Platform.Audio;
using HalvicMobile.Platform.Storage;
using HalvicMobile.Services;

namespace HalvicMobile.Tests.Services;

public sealed class AudioChannelTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("halvic-channel-").FullName;
    private readonly AudioMixer mixer = new();

    public void Dispose() => Directory.Delete(folder, true);

    [Fact]
    public void Enabled_channels_follow_their_own_preference_and_a_disabled_one_ignores_changes()
    {
        var preferences = new PreferenceStore(folder);
        preferences.SetFloat("HalvicUI.Voice", 60);
        var voice = Channel(preferences, HalvicAudioChannel.Channel.Voice, 0.5f);
        var music = Channel(preferences, HalvicAudioChannel.Channel.BackgroundMusic, 1);
        var effects = Channel(preferences, (HalvicAudioChannel.Channel)7, 1);
        // Voice is 60 % of base 0.5, so 0.3; the other two have no stored value here and are
        // expected at 0.7 and 0.8.
        Assert.Equal((0.3f, 0.7f, 0.8f), (voice.Source!.Volume, music.Source!.Volume, effects.Source!.Volume));

        preferences.SetFloat("HalvicUI.Music", 20);
        voice.Channel.Disable();
        preferences.SetFloat("HalvicUI.Voice", 100);
        HalvicAudioChannel.RefreshVolumes();
        Assert.Equal((0.3f, 0.2f, 0.8f), (voice.Source.Volume, music.Source.Volume, effects.Source.Volume));
        // Enabling applies the value missed while disabled, 0.5 times 100 %, with no refresh call.
        voice.Channel.Enable();
        Assert.Equal(0.5f, voice.Source.Volume);

        // RefreshVolumes is static and reaches channels beyond this test's own variables, so the
        // enabled ones are released here.
        foreach (var (channel, _) in new[] { voice, music, effects })
            channel.Disable();
        // A channel without a source passes if none of these calls throws.
        var sourceless = new HalvicAudioChannel(null, preferences);
        sourceless.Enable();
        HalvicAudioChannel.RefreshVolumes();
        sourceless.Disable();
    }

    private (HalvicAudioChannel Channel, AudioSource? Source) Channel(PreferenceStore preferences, HalvicAudioChannel.Channel kind, float level)
    {
        var source = mixer.CreateSource();
        // Kind and base level must be set before Enable, which already computes the volume.
        var channel = new HalvicAudioChannel(source, preferences) { channel = kind, baseVolume = level };
        channel.Enable();
        return (channel, source);
    }
}
