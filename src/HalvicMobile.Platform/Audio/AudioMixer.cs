namespace HalvicMobile.Platform.Audio;

/// <summary>
/// Mixes every source into interleaved stereo floats at 48 kHz, clamped to -1..1. The audio device pulls from
/// <see cref="RenderInto"/> on its own thread; a headless host or a test calls it directly. Without a device
/// nothing pulls, and the game is silent but otherwise unchanged.
/// </summary>
public sealed class AudioMixer
{
    public const int DefaultSampleRate = 48_000;
    public const int Channels = 2;

    private readonly List<AudioSource> sources = [];

    public AudioMixer(int sampleRate = DefaultSampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 8_000);
        SampleRate = sampleRate;
    }

    public int SampleRate { get; }

    public AudioListener Listener { get; } = new();

    /// <summary>Guards sources and voices between the main thread and the audio thread.</summary>
    internal object Sync { get; } = new();

    public int SourceCount
    {
        get
        {
            lock (Sync)
                return sources.Count;
        }
    }

    public AudioSource CreateSource()
    {
        var source = new AudioSource(this);
        lock (Sync)
            sources.Add(source);
        return source;
    }

    /// <summary>Stops every source (their clips and one-shots).</summary>
    public void StopAll()
    {
        lock (Sync)
        {
            foreach (var source in sources)
                source.Stop();
        }
    }

    /// <summary>
    /// Fills <paramref name="output"/> (interleaved left, right) with the next stretch of the mix. Safe to call
    /// from the audio thread; allocates nothing.
    /// </summary>
    public void RenderInto(Span<float> output)
    {
        output.Clear();
        lock (Sync)
        {
            if (Listener.Pause)
                return;
            var volume = Listener.Volume;
            foreach (var source in sources)
                source.MixInto(output, volume);
        }
        for (var i = 0; i < output.Length; i++)
            output[i] = Math.Clamp(output[i], -1f, 1f);
    }

    /// <summary>
    /// Seconds until some source's clip ends by itself, so that an idle host can wake to let the game see it;
    /// infinity when nothing will end.
    /// </summary>
    public double SecondsUntilNextEnd()
    {
        lock (Sync)
        {
            if (Listener.Pause)
                return double.PositiveInfinity;
            var soonest = double.PositiveInfinity;
            foreach (var source in sources)
                soonest = Math.Min(soonest, source.SecondsUntilEnd());
            return soonest;
        }
    }

    internal void Remove(AudioSource source)
    {
        lock (Sync)
            sources.Remove(source);
    }
}
