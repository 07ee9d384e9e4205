using System.Buffers.Binary;

namespace HalvicMobile.Platform.Video;

/// <summary>
/// Writes a movie file of JPEG pictures at a fixed frame rate and, optionally, 16-bit PCM sound, as the
/// startup video is baked. Pictures and sound go into the media box as they are added, interleaved in the
/// order given; <see cref="Finish"/> writes the index after them.
/// </summary>
public sealed partial class Mp4Writer : IDisposable
{
    /// <summary>Movie header time units per second.</summary>
    private const uint MovieTimescale = 1000;

    /// <summary>Video time units per frame: the track clock runs at this many units times the frame rate.</summary>
    private const uint FrameDelta = 1000;

    private readonly Stream output;
    private readonly long mediaStart;
    private readonly List<(long Offset, int Size)> frames = [];
    private readonly List<(long Offset, int Frames)> soundChunks = [];
    private bool finished;

    /// <summary>
    /// Starts a file on <paramref name="output"/>, which must be writable and seekable. A sample rate of 0
    /// writes no sound track.
    /// </summary>
    public Mp4Writer(Stream output, int width, int height, int framesPerSecond, int sampleRate = 0, int channels = 0)
    {
        ArgumentNullException.ThrowIfNull(output);
        if (!output.CanSeek || !output.CanWrite)
            throw new ArgumentException("The output must be writable and seekable.", nameof(output));
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(width, ushort.MaxValue);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(height, ushort.MaxValue);
        ArgumentOutOfRangeException.ThrowIfLessThan(framesPerSecond, 1);
        // The sound description keeps its rate in 16.16 fixed point.
        ArgumentOutOfRangeException.ThrowIfNegative(sampleRate);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(sampleRate, ushort.MaxValue);
        if (sampleRate > 0)
            ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        this.output = output;
        (Width, Height, FramesPerSecond, SampleRate, Channels) = (width, height, framesPerSecond, sampleRate, sampleRate > 0 ? channels : 0);

        var ftyp = new BoxBuilder();
        ftyp.Begin(FourCC.Ftyp);
        ftyp.U32(FourCC.Isom);
        ftyp.U32(0x200);
        ftyp.U32(FourCC.Isom);
        ftyp.U32(FourCC.Iso2);
        ftyp.U32(FourCC.Mp41);
        ftyp.End();
        output.Write(ftyp.ToArray());

        // The media box gets a 64-bit size, patched in by Finish.
        mediaStart = output.Position;
        Span<byte> header = stackalloc byte[16];
        BinaryPrimitives.WriteUInt32BigEndian(header, 1);
        BinaryPrimitives.WriteUInt32BigEndian(header[4..], FourCC.Mdat);
        output.Write(header);
    }

    public int Width { get; }

    public int Height { get; }

    public int FramesPerSecond { get; }

    public int SampleRate { get; }

    public int Channels { get; }

    public int FrameCount => frames.Count;

    /// <summary>Appends one picture, encoded as JPEG.</summary>
    public void AddFrame(ReadOnlySpan<byte> jpeg)
    {
        CheckOpen();
        if (jpeg.Length == 0)
            throw new ArgumentException("A frame needs its JPEG bytes.", nameof(jpeg));
        frames.Add((output.Position, jpeg.Length));
        output.Write(jpeg);
    }

    /// <summary>Appends interleaved 16-bit samples, a whole number of frames, as one chunk of sound.</summary>
    public void AddSound(ReadOnlySpan<short> samples)
    {
        CheckOpen();
        if (Channels == 0)
            throw new InvalidOperationException("This file was started without a sound track.");
        if (samples.Length % Channels != 0)
            throw new ArgumentException("The samples do not fill whole frames of every channel.", nameof(samples));
        if (samples.Length == 0)
            return;
        var bytes = new byte[samples.Length * 2];
        for (var i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(i * 2), samples[i]);
        soundChunks.Add((output.Position, samples.Length / Channels));
        output.Write(bytes);
    }

    /// <summary>Appends interleaved float samples in -1..1, clamped and rounded to 16 bits.</summary>
    public void AddSound(ReadOnlySpan<float> samples)
    {
        var converted = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            converted[i] = (short)Math.Round(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
        AddSound(converted);
    }

    /// <summary>Closes the media box and writes the index; the file is complete after this.</summary>
    public void Finish()
    {
        if (finished)
            return;
        var end = output.Position;
        Span<byte> size = stackalloc byte[8];
        BinaryPrimitives.WriteUInt64BigEndian(size, (ulong)(end - mediaStart));
        output.Position = mediaStart + 8;
        output.Write(size);
        output.Position = end;
        output.Write(BuildMovieBox());
        output.Flush();
        finished = true;
    }

    /// <summary>Finishes the file if that was not done.</summary>
    public void Dispose() => Finish();

    private void CheckOpen() => ObjectDisposedException.ThrowIf(finished, this);
}
