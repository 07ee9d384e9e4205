/*
 * Drives AudioMixer by hand, with no sound device, and checks gain, position, pausing, looping,
 * one-shots, resampling and wake times. Time passes for a source only as frames are rendered, so a
 * test moves it on by calling Render and then reads the samples or the source's state. Constant
 * clips make a mixed sample equal to the total gain times the clip's value. The last test instead
 * mixes on a second task while sources are changed.
 */
using HalvicMobile.Platform.Audio;

namespace HalvicMobile.Tests.Audio;

public sealed class AudioMixerTests
{
    /// <summary>
    /// Clips at this rate need no resampling, so frame counts convert directly to seconds.
    /// </summary>
    private const int Rate = AudioMixer.DefaultSampleRate;

    /// <summary>A mono clip holding one value, so every mixed sample shows the gain applied to it.</summary>
    private static AudioClip Constant(float value, int frames, int rate = Rate) =>
        new("constant", Enumerable.Repeat(value, frames).ToArray(), channels: 1, rate);

    /// <summary>
    /// Returns interleaved stereo, two floats per frame, and moves the playing sources on by that
    /// many frames.
    /// </summary>
    private static float[] Render(AudioMixer mixer, int frames)
    {
        var output = new float[frames * 2];
        mixer.RenderInto(output);
        return output;
    }

    [Fact]
    public void A_source_plays_its_clip_scaled_by_its_volume_and_the_listener_then_stops_by_itself()
    {
        var mixer = new AudioMixer();
        var source = mixer.CreateSource();
        source.Clip = Constant(0.5f, 1000);
        source.Volume = 0.5f;
        mixer.Listener.Volume = 0.8f;
        source.Play();

        Assert.True(source.IsPlaying);
        // Clip, source and listener multiply: 0.5 * 0.5 * 0.8 = 0.2.
        Assert.All(Render(mixer, 600), s => Assert.Equal(0.2f, s, 1e-6f));
        Assert.Equal(600f / Rate, source.Time, 1e-6f);
        // 600 and 400 frames use up the clip exactly, so its last frame must still sound at full
        // gain. The stopped state is checked only after a render past the end.
        Assert.Equal(0.2f, Render(mixer, 400)[^1], 1e-6f);
        Render(mixer, 10);
        Assert.False(source.IsPlaying);
        Assert.All(Render(mixer, 10), s => Assert.Equal(0f, s));
    }

    [Fact]
    public void Pause_holds_the_position_and_unpause_goes_on_from_it()
    {
        var mixer = new AudioMixer();
        var source = mixer.CreateSource();
        source.Clip = Constant(0.25f, 48_000);
        source.Play();
        Render(mixer, 4800);

        source.Pause();
        Assert.False(source.IsPlaying);
        Assert.All(Render(mixer, 4800), s => Assert.Equal(0f, s));
        // The 4800 frames before the pause are 0.1 s; the 4800 rendered during it add nothing.
        Assert.Equal(0.1f, source.Time, 1e-4f);

        source.UnPause();
        Assert.True(source.IsPlaying);
        Render(mixer, 4800);
        Assert.Equal(0.2f, source.Time, 1e-4f);
    }

    [Fact]
    public void The_listener_pause_silences_everything_without_moving_on()
    {
        var mixer = new AudioMixer();
        var source = mixer.CreateSource();
        source.Clip = Constant(0.25f, 48_000);
        source.Play();
        mixer.Listener.Pause = true;

        // Unlike a paused source, a source under a paused listener still counts as playing. Since
        // its position stands still it has no coming end, and the wait is infinite.
        Assert.All(Render(mixer, 4800), s => Assert.Equal(0f, s));
        Assert.Equal(0f, source.Time);
        Assert.True(source.IsPlaying);
        Assert.Equal(double.PositiveInfinity, mixer.SecondsUntilNextEnd());
    }

    [Fact]
    public void One_shots_overlap_follow_the_source_volume_and_stop_with_it()
    {
        var mixer = new AudioMixer();
        var source = mixer.CreateSource();
        source.Volume = 0.5f;
        var hit = Constant(0.1f, 48_000);
        source.PlayOneShot(hit, 2f);
        source.PlayOneShot(hit, 9f); // clamped to 3
        source.PlayOneShot(hit);

        Assert.False(source.IsPlaying); // one-shots are not the source's clip
        // The three gains add up to 6, so the sample is 0.5 * 0.1 * 6 = 0.3.
        Assert.Equal(0.5f * 0.1f * (2 + 3 + 1), Render(mixer, 100)[0], 1e-5f);

        source.Stop();
        Assert.All(Render(mixer, 100), s => Assert.Equal(0f, s));
    }

    [Fact]
    public void One_shots_that_nothing_mixes_do_not_pile_up_past_the_bound_and_the_newest_are_kept()
    {
        var mixer = new AudioMixer();
        var source = mixer.CreateSource();
        source.PlayOneShot(Constant(0.5f, 48_000));
        // Starting at 1 counts the loud one-shot too, so 40 more than the bound are played in all.
        for (var i = 1; i < AudioSource.MaxOneShots + 40; i++)
            source.PlayOneShot(Constant(0.01f, 48_000));

        // The loud first one-shot was ended to make room; the quiet ones left are exactly as many as the bound.
        Assert.Equal(0.01f * AudioSource.MaxOneShots, Render(mixer, 10)[0], 1e-5f);
    }

    [Fact]
    public void The_mix_is_clamped_and_a_looping_clip_never_ends()
    {
        var mixer = new AudioMixer();
        var sources = Enumerable.Range(0, 8).Select(_ => mixer.CreateSource()).ToArray();
        foreach (var source in sources)
        {
            source.Clip = Constant(0.4f, 100);
            source.Loop = true;
            source.Play();
        }

        // Eight sources at 0.4 sum to 3.2, which is cut to 1. The 1000 frames run through the
        // 100-frame clip ten times, so a gap at the loop point would show as a lower sample.
        Assert.All(Render(mixer, 1000), s => Assert.Equal(1f, s));
        Assert.All(sources, s => Assert.True(s.IsPlaying));
        Assert.Equal(double.PositiveInfinity, mixer.SecondsUntilNextEnd());
        Assert.Equal(8, mixer.SourceCount);
    }

    [Fact]
    public void A_clip_at_another_rate_is_resampled_to_the_mixer_rate()
    {
        var mixer = new AudioMixer();
        var source = mixer.CreateSource();
        // A ramp at 24 kHz: each source frame spans two output frames, halfway points are interpolated.
        source.Clip = new AudioClip("ramp", [0f, 0.2f, 0.4f, 0.6f, 0.8f], channels: 1, sampleRate: 24_000);
        Assert.Equal(5f / 24_000, source.Clip.Length, 1e-9f);
        source.Play();

        // Even positions are the left channel.
        var left = Render(mixer, 12).Where((_, i) => i % 2 == 0).ToArray();

        // Five source frames fill ten output frames. The tenth lies halfway between the last value
        // and silence, hence 0.4 before the zeros.
        Assert.Equal([0f, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.4f, 0f, 0f], left, new Near(1e-5f));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void The_soonest_end_tells_an_idle_host_when_to_wake()
    {
        var mixer = new AudioMixer();
        var longer = mixer.CreateSource();
        longer.Clip = Constant(0.1f, 48_000);
        longer.Play();
        var shorter = mixer.CreateSource();
        shorter.Clip = Constant(0.1f, 24_000);
        shorter.Play();

        // The shorter clip decides: 24,000 frames are 0.5 s, and rendering 12,000 of them leaves
        // 0.25 s.
        Assert.Equal(0.5, mixer.SecondsUntilNextEnd(), 1e-3);
        Render(mixer, 12_000);
        Assert.Equal(0.25, mixer.SecondsUntilNextEnd(), 1e-3);
    }

    [Fact]
    public async Task Playing_and_stopping_while_the_audio_thread_mixes_is_safe()
    {
        var mixer = new AudioMixer();
        var source = mixer.CreateSource();
        var clip = Constant(0.1f, 2000);
        using var stop = new CancellationTokenSource();
        // Mixes without a break while the loop below swaps the clip, plays and stops on the same
        // source. There are no asserts on the sound; the test fails if either side throws.
        var audioThread = Task.Run(() =>
        {
            var buffer = new float[512];
            while (!stop.IsCancellationRequested)
                mixer.RenderInto(buffer);
        });
        for (var i = 0; i < 2000; i++)
        {
            source.Clip = clip;
            source.Play();
            source.PlayOneShot(clip, 1.5f);
            if (i % 3 == 0)
                source.Stop();
            _ = source.IsPlaying;
        }
        // The task ends only on cancellation, so this has to come before the await, which then
        // rethrows whatever the mixing threw.
        await stop.CancelAsync();
        await audioThread;
    }

    private sealed class Near(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and must share a hash code, which only a
        /// constant can guarantee here.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
