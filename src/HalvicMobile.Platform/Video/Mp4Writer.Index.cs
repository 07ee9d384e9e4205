/*
 * Builds the index that makes the written media playable: movie length, one track for the pictures
 * and one for the sound, and tables saying where each sample lies. Finish calls BuildMovieBox once
 * the media box is closed, so the frames and soundChunks lists are complete by then and their
 * offsets no longer move. BuildMovieBox hands one BoxBuilder to the track writers, which add
 * nested boxes through the small helpers. Each Begin needs its own End, innermost first, or later
 * boxes land inside the wrong parent.
 */
namespace HalvicMobile.Platform.Video;

public sealed partial class Mp4Writer
{
    /// <summary>
    /// The letters "und" packed five bits each, with a as 1: 21, 14 and 4 give 0x55C4.
    /// </summary>
    private const ushort UndeterminedLanguage = 0x55C4;

    /// <summary>
    /// Summed as long because a long recording can pass the int range even though each chunk's
    /// count fits.
    /// </summary>
    private long SoundFrames => soundChunks.Sum(c => (long)c.Frames);

    private byte[] BuildMovieBox()
    {
        var b = new BoxBuilder();
        var videoSeconds = (double)frames.Count / FramesPerSecond;
        // A rate of 0 means no sound. Without the test, 0.0 / 0 would give NaN, which Math.Max
        // would pass on to the movie length.
        var soundSeconds = SampleRate == 0 ? 0 : (double)SoundFrames / SampleRate;
        var tracks = (frames.Count > 0 ? 1u : 0) + (soundChunks.Count > 0 ? 1u : 0);

        b.Begin(FourCC.Moov);
        b.Begin(FourCC.Mvhd, 0, 0);
        b.U32(0);
        b.U32(0);
        b.U32(MovieTimescale);
        // The movie lasts as long as its longer track.
        b.U32(MovieUnits(Math.Max(videoSeconds, soundSeconds)));
        b.U32(0x00010000);
        b.U16(0x0100);
        b.Zeros(10);
        b.UnityMatrix();
        b.Zeros(24);
        // The next free track id: ids run from 1 to the track count, so two tracks give 3.
        b.U32(tracks + 1);
        b.End();

        // Sound gets id 2 after a video track, or 1 when it is alone.
        var id = 1u;
        if (frames.Count > 0)
            WriteVideoTrack(b, id++, videoSeconds);
        if (soundChunks.Count > 0)
            WriteSoundTrack(b, id, soundSeconds);
        b.End();
        return b.ToArray();
    }

    /// <summary>
    /// Movie and track headers count in milliseconds, whatever clock the track itself uses: 50
    /// frames at 24 per second last 2.0833 s and give 2083.
    /// </summary>
    private static uint MovieUnits(double seconds) => (uint)Math.Round(seconds * MovieTimescale);

    private void WriteVideoTrack(BoxBuilder b, uint id, double seconds)
    {
        b.Begin(FourCC.Trak);
        TrackHeader(b, id, seconds, volume: 0, Width, Height);
        b.Begin(FourCC.Mdia);
        // At 30 frames per second the clock runs at 30000 units, so 90 frames last 90000 units,
        // exactly 3 s with no rounding.
        MediaHeader(b, (uint)FramesPerSecond * FrameDelta, (ulong)frames.Count * FrameDelta);
        Handler(b, FourCC.Vide, "VideoHandler");
        b.Begin(FourCC.Minf);
        b.Begin(FourCC.Vmhd, 0, 1);
        b.Zeros(8);
        b.End();
        DataReference(b);
        b.Begin(FourCC.Stbl);

        b.Begin(FourCC.Stsd, 0, 0);
        b.U32(1);
        b.Begin(FourCC.Jpeg);
        b.Zeros(6);
        b.U16(1);
        b.Zeros(16);
        // The casts lose nothing, as the constructor limits both sides to 1..65535.
        b.U16((ushort)Width);
        b.U16((ushort)Height);
        b.U32(0x00480000);
        b.U32(0x00480000);
        b.U32(0);
        b.U16(1);
        b.Zeros(32);
        b.U16(0x0018);
        b.U16(0xFFFF);
        b.End();
        b.End();

        TimeToSample(b, (uint)frames.Count, FrameDelta);
        // Each picture is a chunk of its own, so this collapses to a single run and the offset
        // table below has one entry per frame.
        SampleToChunk(b, frames.Select(_ => 1));
        b.Begin(FourCC.Stsz, 0, 0);
        // A common size of 0 announces that a size for each sample follows; JPEG pictures vary in
        // length.
        b.U32(0);
        b.U32((uint)frames.Count);
        foreach (var (_, size) in frames)
            b.U32((uint)size);
        b.End();
        ChunkOffsets(b, frames.Select(f => f.Offset));

        // Closes the sample table, media information, media and track boxes, in that order.
        b.End();
        b.End();
        b.End();
        b.End();
    }

    private void WriteSoundTrack(BoxBuilder b, uint id, double seconds)
    {
        var total = SoundFrames;
        b.Begin(FourCC.Trak);
        TrackHeader(b, id, seconds, volume: 0x0100, 0, 0);
        b.Begin(FourCC.Mdia);
        MediaHeader(b, (uint)SampleRate, (ulong)total);
        Handler(b, FourCC.Soun, "SoundHandler");
        b.Begin(FourCC.Minf);
        b.Begin(FourCC.Smhd, 0, 0);
        b.Zeros(4);
        b.End();
        DataReference(b);
        b.Begin(FourCC.Stbl);

        // Little-endian 16-bit PCM; each sample of the track is one frame of every channel.
        b.Begin(FourCC.Stsd, 0, 0);
        b.U32(1);
        b.Begin(FourCC.Sowt);
        b.Zeros(6);
        b.U16(1);
        b.U16(0);
        b.U16(0);
        b.U32(0);
        b.U16((ushort)Channels);
        b.U16(16);
        b.U16(0);
        b.U16(0);
        // 16.16 fixed point: the constructor's limit of 65535 keeps the shifted rate within 32
        // bits.
        b.U32((uint)SampleRate << 16);
        b.End();
        b.End();

        // Each sample lasts one unit because the track clock is the sample rate. The count field
        // has only 32 bits, so a larger total throws instead of wrapping.
        TimeToSample(b, checked((uint)total), 1);
        SampleToChunk(b, soundChunks.Select(c => c.Frames));
        b.Begin(FourCC.Stsz, 0, 0);
        // One size serves all samples, two bytes per channel (4 for stereo), so no size list
        // follows the count.
        b.U32((uint)(Channels * 2));
        b.U32(checked((uint)total));
        b.End();
        ChunkOffsets(b, soundChunks.Select(c => c.Offset));

        b.End();
        b.End();
        b.End();
        b.End();
    }

    /// <summary>
    /// Length is in movie units, not the track's own. Volume is 8.8 fixed point, so 0x0100 is full;
    /// width and height are 16.16 and stay 0 for sound.
    /// </summary>
    private static void TrackHeader(BoxBuilder b, uint id, double seconds, ushort volume, int width, int height)
    {
        // Flags: enabled, in the movie.
        b.Begin(FourCC.Tkhd, 0, 3);
        b.U32(0);
        b.U32(0);
        b.U32(id);
        b.U32(0);
        b.U32(MovieUnits(seconds));
        b.Zeros(8);
        b.U16(0);
        b.U16(0);
        b.U16(volume);
        b.U16(0);
        b.UnityMatrix();
        b.U32((uint)width << 16);
        b.U32((uint)height << 16);
        b.End();
    }

    private static void MediaHeader(BoxBuilder b, uint timescale, ulong duration)
    {
        // The version byte tells readers how wide the times and duration are, so it must change
        // together with the fields. At 1000 units per frame, video needs the wide form from
        // 4,294,968 frames.
        var wide = duration > uint.MaxValue;
        b.Begin(FourCC.Mdhd, wide ? (byte)1 : (byte)0, 0);
        if (wide)
        {
            b.U64(0);
            b.U64(0);
            b.U32(timescale);
            b.U64(duration);
        }
        else
        {
            b.U32(0);
            b.U32(0);
            b.U32(timescale);
            b.U32((uint)duration);
        }
        b.U16(UndeterminedLanguage);
        b.U16(0);
        b.End();
    }

    private static void Handler(BoxBuilder b, uint type, string name)
    {
        b.Begin(FourCC.Hdlr, 0, 0);
        b.U32(0);
        b.U32(type);
        b.Zeros(12);
        b.Bytes(System.Text.Encoding.ASCII.GetBytes(name));
        // Ends the name, which is stored as a zero-terminated string.
        b.U8(0);
        b.End();
    }

    /// <summary>A data reference to this very file.</summary>
    private static void DataReference(BoxBuilder b)
    {
        b.Begin(FourCC.Dinf);
        b.Begin(FourCC.Dref, 0, 0);
        b.U32(1);
        // Flag 1 says the media is in the same file, which is why the box carries no address.
        b.Begin(FourCC.Url, 0, 1);
        b.End();
        b.End();
        b.End();
    }

    private static void TimeToSample(BoxBuilder b, uint count, uint delta)
    {
        b.Begin(FourCC.Stts, 0, 0);
        // One run covers the whole track, since its samples all last equally long.
        b.U32(1);
        b.U32(count);
        b.U32(delta);
        b.End();
    }

    /// <summary>Sample counts per chunk, run-length coded: a new entry only where the count changes.</summary>
    private static void SampleToChunk(BoxBuilder b, IEnumerable<int> perChunk)
    {
        var runs = new List<(uint First, int Count)>();
        // Chunks are numbered from 1 here. Counts of 1024, 1024, 500 give the runs (1, 1024) and
        // (3, 500).
        var chunk = 1u;
        foreach (var count in perChunk)
        {
            if (runs.Count == 0 || runs[^1].Count != count)
                runs.Add((chunk, count));
            chunk++;
        }
        b.Begin(FourCC.Stsc, 0, 0);
        b.U32((uint)runs.Count);
        foreach (var (first, count) in runs)
        {
            b.U32(first);
            b.U32((uint)count);
            // Points at the first, and only, sample description of the track.
            b.U32(1);
        }
        b.End();
    }

    /// <summary>Chunk offsets, 64-bit only when the file outgrows 32.</summary>
    private static void ChunkOffsets(BoxBuilder b, IEnumerable<long> offsets)
    {
        var all = offsets.ToArray();
        // One offset beyond 32 bits widens the whole table, as entries share a width. Max throws
        // on an empty array, hence the length test.
        var wide = all.Length > 0 && all.Max() > uint.MaxValue;
        b.Begin(wide ? FourCC.Co64 : FourCC.Stco, 0, 0);
        b.U32((uint)all.Length);
        foreach (var offset in all)
        {
            if (wide)
                b.U64((ulong)offset);
            else
                b.U32((uint)offset);
        }
        b.End();
    }
}
