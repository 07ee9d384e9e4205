/*
 * Checks that Ogg and WAV bytes decode to the expected samples. The Ogg data is read from beside
 * this source file, found through the caller's path, while Wave builds its files in memory.
 * Samples are observed by playing a clip through a mixer, and Play sets that mixer to the clip's
 * own rate so that resampling cannot blur the comparison.
 */
using System.Runtime.CompilerServices;
using HalvicMobile.Platform.Audio;

namespace HalvicMobile.Tests.Audio;

public sealed class AudioClipTests
{
    /// <summary>Half a second of a 441 Hz stereo sine at half amplitude, 44.1 kHz, Ogg Vorbis.</summary>
    private static byte[] Tone([CallerFilePath] string here = "") =>
        File.ReadAllBytes(Path.Combine(Path.GetDirectoryName(here)!, "tone.ogg"));

    [Fact]
    public void An_ogg_clip_decodes_whole_or_streamed_to_the_same_sound()
    {
        var whole = AudioClip.FromOgg("tone", Tone());
        // The half-second tone is longer than the 0.1 s limit, so this clip streams while the one
        // above is decoded whole.
        var streamed = AudioClip.FromOgg("tone", Tone(), streamAfterSeconds: 0.1);

        Assert.False(whole.IsStreamed);
        Assert.True(streamed.IsStreamed);
        Assert.Equal(("tone", 2, 44_100), (whole.Name, whole.Channels, whole.SampleRate));
        Assert.Equal(0.5f, whole.Length, 0.01f);
        Assert.Equal(whole.Frames, streamed.Frames);

        var a = Play(whole);
        var b = Play(streamed);
        Assert.Equal(a, b);
        // The peak of a half-amplitude sine is 0.5; the range allows for lossy coding.
        Assert.InRange(a.Max(), 0.4f, 0.6f);
    }

    [Fact]
    public void A_streamed_clip_loops_back_to_its_start()
    {
        var mixer = new AudioMixer();
        var source = mixer.CreateSource();
        source.Clip = AudioClip.FromOgg("tone", Tone(), streamAfterSeconds: 0.1);
        source.Loop = true;
        source.Play();
        // 36,000 frames of two floats last 0.75 s at the mixer's default 48 kHz.
        mixer.RenderInto(new float[2 * 36_000]);

        Assert.True(source.IsPlaying);
        Assert.InRange(source.Time, 0.2f, 0.3f); // 0.75 s in, wrapped past the 0.5 s end
    }

    /// <summary>
    /// Samples are little-endian: 00 40 is 0x4000, and 16384 / 32768 = 0.5. Eight-bit samples are
    /// unsigned around 128, so 0xC0 gives (192 - 128) / 128 = 0.5. Format 1 is integer PCM and 3 is
    /// IEEE float.
    /// </summary>
    public static TheoryData<int, int, byte[], float[]> WaveCases => new()
    {
        // format, bits, sample bytes, expected floats
        { 1, 16, [0x00, 0x40, 0x00, 0xC0], [0.5f, -0.5f] },
        { 1, 8, [0xC0, 0x40], [0.5f, -0.5f] },
        { 1, 24, [0x00, 0x00, 0x40, 0x00, 0x00, 0xC0], [0.5f, -0.5f] },
        { 3, 32, [.. BitConverter.GetBytes(0.25f), .. BitConverter.GetBytes(-1f)], [0.25f, -1f] },
    };

    [Theory]
    [MemberData(nameof(WaveCases))]
    public void Wave_files_decode_to_floats(int format, int bits, byte[] samples, float[] expected)
    {
        var clip = AudioClip.FromWav("beep", Wave(format, bits, channels: 1, 22_050, samples));

        Assert.Equal((1, 22_050, 2L), (clip.Channels, clip.SampleRate, clip.Frames));
        var mixer = new AudioMixer(22_050);
        var source = mixer.CreateSource();
        source.Clip = clip;
        source.Play();
        var output = new float[4];
        mixer.RenderInto(output);
        // The mixer writes stereo, so each mono sample appears twice, left then right.
        Assert.Equal([expected[0], expected[0], expected[1], expected[1]], output);
    }

    [Fact]
    public void A_file_that_is_not_a_wave_is_refused()
    {
        // The first input has JUNK where the WAVE mark belongs; the second is well formed but
        // declares format 2 with 4-bit samples.
        Assert.Throws<InvalidDataException>(() => AudioClip.FromWav("x", "RIFF....JUNK"u8.ToArray()));
        Assert.Throws<InvalidDataException>(() => AudioClip.FromWav("x", Wave(2, 4, 1, 8000, [1, 2])));
    }

    private static float[] Play(AudioClip clip)
    {
        var mixer = new AudioMixer(clip.SampleRate);
        var source = mixer.CreateSource();
        source.Clip = clip;
        source.Play();
        // Two floats per frame, which matches the stereo output for the whole length of the clip.
        var output = new float[(int)clip.Frames * 2];
        mixer.RenderInto(output);
        return output;
    }

    private static byte[] Wave(int format, int bits, int channels, int rate, byte[] data)
    {
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        w.Write("RIFF"u8);
        // The RIFF size leaves out its own 8 bytes: 4 for WAVE, 24 for the format chunk and 8 for
        // the data header make 36.
        w.Write(36 + data.Length);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)format);
        w.Write((short)channels);
        w.Write(rate);
        w.Write(rate * channels * bits / 8);
        w.Write((short)(channels * bits / 8));
        w.Write((short)bits);
        w.Write("data"u8);
        w.Write(data.Length);
        w.Write(data);
        return stream.ToArray();
    }
}
