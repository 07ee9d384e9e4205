namespace HalvicMobile.Platform.Audio;

/// <summary>
/// A sound that sources play: decoded samples in memory, or for long Ogg clips the compressed bytes, decoded
/// while playing. One clip may play on many sources at once.
/// </summary>
public sealed class AudioClip
{
    /// <summary>Ogg clips longer than this are decoded while they play instead of all at load.</summary>
    public const double StreamAfterSeconds = 12;

    private readonly float[]? samples;
    private readonly byte[]? compressed;

    /// <summary>A clip of interleaved float samples in -1..1.</summary>
    public AudioClip(string name, float[] samples, int channels, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        Name = name;
        this.samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
        Frames = samples.Length / channels;
    }

    private AudioClip(string name, byte[] compressed, int channels, int sampleRate, long frames)
    {
        Name = name;
        this.compressed = compressed;
        Channels = channels;
        SampleRate = sampleRate;
        Frames = frames;
    }

    /// <summary>The name the clip was loaded under (the last segment of its resource path).</summary>
    public string Name { get; set; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>Length in frames (one sample per channel).</summary>
    public long Frames { get; }

    /// <summary>Length in seconds.</summary>
    public float Length => (float)((double)Frames / SampleRate);

    /// <summary>What the clip holds in memory: its compressed stream, or its decoded samples.</summary>
    public long Bytes => compressed?.LongLength ?? (samples!.LongLength * sizeof(float));

    /// <summary>True when the clip is decoded while it plays.</summary>
    public bool IsStreamed => compressed is not null;

    /// <summary>Decodes an Ogg Vorbis file; a long one stays compressed and is decoded while playing.</summary>
    public static AudioClip FromOgg(string name, byte[] data) => FromOgg(name, data, StreamAfterSeconds);

    internal static AudioClip FromOgg(string name, byte[] data, double streamAfterSeconds)
    {
        using var reader = new NVorbis.VorbisReader(new MemoryStream(data, writable: false), closeOnDispose: true);
        var frames = reader.TotalSamples;
        if ((double)frames / reader.SampleRate > streamAfterSeconds)
            return new AudioClip(name, data, reader.Channels, reader.SampleRate, frames);
        var buffer = new float[frames * reader.Channels];
        var read = 0;
        while (read < buffer.Length)
        {
            var n = reader.ReadSamples(buffer, read, buffer.Length - read);
            if (n <= 0)
                break;
            read += n;
        }
        return new AudioClip(name, read == buffer.Length ? buffer : buffer[..read], reader.Channels, reader.SampleRate);
    }

    /// <summary>Decodes a RIFF WAVE file of 8, 16, 24 or 32-bit integer or 32-bit float samples.</summary>
    public static AudioClip FromWav(string name, byte[] data)
    {
        var wave = WavDecoder.Decode(data);
        return new AudioClip(name, wave.Samples, wave.Channels, wave.SampleRate);
    }

    /// <summary>Opens a new read position over the clip, for one voice.</summary>
    internal ClipReader OpenReader() => samples is not null
        ? new MemoryClipReader(samples, Channels)
        : new VorbisClipReader(compressed!, Frames);
}
