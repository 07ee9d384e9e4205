namespace HalvicMobile.Platform.Video;

/// <summary>What a track of a movie file holds.</summary>
public enum Mp4TrackKind : byte
{
    Video,
    Audio,
}

/// <summary>
/// One track of a movie file: its format, clock and where each of its samples lies in the file. A video sample
/// is one picture; audio samples are read chunk by chunk as raw PCM.
/// </summary>
public sealed class Mp4Track
{
    internal Mp4Track(Mp4TrackKind kind, string format, uint timescale, ulong duration, SampleTable samples)
    {
        Kind = kind;
        Format = format;
        Timescale = timescale;
        DurationUnits = duration;
        Samples = samples;
    }

    public Mp4TrackKind Kind { get; }

    /// <summary>The sample format's four-letter code, such as "jpeg" or "sowt".</summary>
    public string Format { get; }

    /// <summary>Units per second of the track's times.</summary>
    public uint Timescale { get; }

    /// <summary>Length in <see cref="Timescale"/> units.</summary>
    public ulong DurationUnits { get; }

    public double Duration => Timescale == 0 ? 0 : (double)DurationUnits / Timescale;

    public int SampleCount => Samples.Count;

    internal SampleTable Samples { get; }

    /// <summary>Picture size of a video track.</summary>
    public int Width { get; internal init; }

    public int Height { get; internal init; }

    /// <summary>Audio layout: channels, frames per second, bits per sample and how the samples are stored.</summary>
    public int Channels { get; internal init; }

    public int SampleRate { get; internal init; }

    public int BitsPerSample { get; internal init; }

    public bool BigEndian { get; internal init; }

    public bool FloatSamples { get; internal init; }

    /// <summary>Start of sample <paramref name="index"/> in seconds.</summary>
    public double SampleTime(int index) => Timescale == 0 ? 0 : (double)Samples.Time(index) / Timescale;
}
