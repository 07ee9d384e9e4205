/*
 * Turns the body of one track box into an Mp4Track, or null when its handler or sample format is
 * not supported. Parse reads the clock and handler, then the sample entry, and builds the sample
 * tables only once the format is accepted. Missing required boxes and unusable values throw
 * InvalidDataException instead. The helpers share no state: each walks the span it is given, and
 * the raw tables come together in SampleTable.Build.
 */
namespace HalvicMobile.Platform.Video;

/// <summary>
/// Reads one 'trak' box: the media header's clock, the handler, the sample description and the sample
/// tables. Tracks of other kinds or formats come back as null and are skipped.
/// </summary>
internal static class Mp4TrackParser
{
    public static Mp4Track? Parse(ReadOnlySpan<byte> trak, long fileLength)
    {
        var mdia = Child(trak, FourCC.Mdia);
        var (timescale, duration) = Mp4Reader.TimeHeader(Required(mdia, FourCC.Mdhd));
        var handler = Handler(Required(mdia, FourCC.Hdlr));
        // Decided before the sample tables are looked up, so a track of another kind is skipped
        // even if it lacks them.
        if (handler != FourCC.Vide && handler != FourCC.Soun)
            return null;
        var stbl = Child(Child(mdia, FourCC.Minf), FourCC.Stbl);
        var entry = SampleEntry(Required(stbl, FourCC.Stsd), out var format);

        if (handler == FourCC.Vide)
        {
            if (format != FourCC.Jpeg && format != FourCC.Mjpa)
                return null;
            var (width, height) = VisualSize(entry);
            return new Mp4Track(Mp4TrackKind.Video, FourCC.Name(format), timescale, duration, Tables(stbl, 0, fileLength))
            {
                Width = width,
                Height = height,
            };
        }
        // Null means an unknown format; a known format with an unplayable layout throws inside
        // SoundLayout.
        if (SoundLayout(entry, format, timescale) is not { } pcm)
            return null;
        // A frame is one value per channel: 2 channels of 16 bits make 4 bytes. SoundLayout admits
        // only whole-byte depths, so the division loses nothing.
        var frameBytes = pcm.Channels * (pcm.Bits / 8);
        return new Mp4Track(Mp4TrackKind.Audio, FourCC.Name(format), timescale, duration, Tables(stbl, frameBytes, fileLength))
        {
            Channels = pcm.Channels,
            SampleRate = pcm.Rate,
            BitsPerSample = pcm.Bits,
            BigEndian = pcm.BigEndian,
            FloatSamples = pcm.Float,
        };
    }

    /// <summary>
    /// Returns the first match; later boxes of the same type are not looked at.
    /// </summary>
    private static ReadOnlySpan<byte> Child(ReadOnlySpan<byte> parent, uint type)
    {
        var boxes = new BoxList(parent);
        while (boxes.MoveNext())
        {
            if (boxes.Type == type)
                return boxes.Body;
        }
        throw new InvalidDataException($"A track lacks its '{FourCC.Name(type)}' box.");
    }

    private static ReadOnlySpan<byte> Required(ReadOnlySpan<byte> parent, uint type) => Child(parent, type);

    /// <summary>
    /// The search of Child for boxes that may be absent. Go by the result, not the length of the
    /// body, since a box that is present can be empty too. A malformed sibling before the match
    /// still throws.
    /// </summary>
    private static bool TryChild(ReadOnlySpan<byte> parent, uint type, out ReadOnlySpan<byte> body)
    {
        var boxes = new BoxList(parent);
        while (boxes.MoveNext())
        {
            if (boxes.Type == type)
            {
                body = boxes.Body;
                return true;
            }
        }
        body = default;
        return false;
    }

    private static uint Handler(ReadOnlySpan<byte> hdlr)
    {
        var cursor = new BoxCursor(hdlr);
        cursor.FullBoxHeader();
        cursor.Skip(4);
        return cursor.U32();
    }

    /// <summary>The first sample description, after its six reserved bytes and data reference index.</summary>
    private static ReadOnlySpan<byte> SampleEntry(ReadOnlySpan<byte> stsd, out uint format)
    {
        var cursor = new BoxCursor(stsd);
        cursor.FullBoxHeader();
        if (cursor.U32() == 0)
            throw new InvalidDataException("A track has no sample description.");
        // Only the first description is read, even when the count is higher.
        var entries = new BoxList(cursor.Rest);
        if (!entries.MoveNext())
            throw new InvalidDataException("A track has no sample description.");
        format = entries.Type;
        var body = entries.Body;
        if (body.Length < 8)
            throw new InvalidDataException("A sample description is cut short.");
        return body[8..];
    }

    private static (int Width, int Height) VisualSize(ReadOnlySpan<byte> entry)
    {
        var cursor = new BoxCursor(entry);
        // Tuple items are evaluated left to right, so width is read before height, as they are
        // stored.
        cursor.Skip(16);
        return (cursor.U16(), cursor.U16());
    }

    private readonly record struct Pcm(int Channels, int Rate, int Bits, bool BigEndian, bool Float);

    /// <summary>
    /// The PCM layout of a sound description: version 0 and 1 give channels, bits and a 16.16 rate; version 2
    /// (QuickTime 'lpcm') a float rate and format flags; 'ipcm' keeps its endianness in a 'pcmC' box.
    /// </summary>
    private static Pcm? SoundLayout(ReadOnlySpan<byte> entry, uint format, uint timescale)
    {
        var cursor = new BoxCursor(entry);
        var version = cursor.U16();
        cursor.Skip(6);
        int channels, bits, rate;
        bool bigEndian, isFloat = false;
        if (version < 2)
        {
            channels = cursor.U16();
            bits = cursor.U16();
            cursor.Skip(4);
            // Keeps the whole part of the 16.16 rate: 0xAC440000 gives 44100.
            rate = (int)(cursor.U32() >> 16);
            // Version 1 has 16 more bytes before its child boxes; without this skip the 'pcmC'
            // search below would start in the wrong place.
            if (version == 1)
                cursor.Skip(16);
            // 'sowt' and 'lpcm' count as little-endian here; 'ipcm' is settled further down.
            bigEndian = format == FourCC.Twos;
        }
        else
        {
            cursor.Skip(16);
            rate = (int)Math.Round(cursor.F64());
            channels = (int)cursor.U32();
            cursor.Skip(4);
            bits = (int)cursor.U32();
            var flags = cursor.U32();
            cursor.Skip(8);
            // Bit 0 marks float samples and bit 1 big-endian ones, so flags of 3 mean big-endian
            // float.
            isFloat = (flags & 1) != 0;
            bigEndian = (flags & 2) != 0;
        }

        if (format == FourCC.Ipcm)
        {
            if (!TryChild(cursor.Rest, FourCC.PcmC, out var pcmC))
                throw new InvalidDataException("An 'ipcm' sound description lacks its 'pcmC' box.");
            var config = new BoxCursor(pcmC);
            config.FullBoxHeader();
            // The bit has the opposite sense to the 'lpcm' flag: set means little-endian. The
            // depth read next replaces the one from the sound description.
            bigEndian = (config.U8() & 1) == 0;
            bits = config.U8();
        }
        else if (format != FourCC.Sowt && format != FourCC.Twos && format != FourCC.Lpcm)
        {
            return null;
        }
        // Without a usable rate the media clock stands in, taken as one unit per frame: a
        // timescale of 48000 gives 48000 Hz.
        if (rate <= 0)
            rate = (int)timescale;
        // Float samples may be 32 or 64 bits; integer ones 8, 16, 24 or 32.
        var supported = isFloat ? bits is 32 or 64 : bits is 8 or 16 or 24 or 32;
        if (channels < 1 || channels > 16 || rate <= 0 || !supported)
            throw new InvalidDataException($"The sound is in a PCM layout that cannot be played ({channels} channels, {bits} bits, {rate} Hz).");
        return new Pcm(channels, rate, bits, bigEndian, isFloat);
    }

    /// <summary>
    /// Gathers the raw tables for SampleTable.Build. 32-bit chunk offsets are preferred, and 64-bit
    /// ones are read only when 'stco' is absent. The minimum size is 0 for pictures and the frame
    /// size for sound.
    /// </summary>
    private static SampleTable Tables(ReadOnlySpan<byte> stbl, int minimumSize, long fileLength)
    {
        var stts = TimeToSample(Required(stbl, FourCC.Stts));
        var stsc = SampleToChunk(Required(stbl, FourCC.Stsc));
        var (constant, sizes, count) = SampleSizes(Required(stbl, FourCC.Stsz));
        var offsets = TryChild(stbl, FourCC.Stco, out var stco) ? ChunkOffsets(stco, wide: false)
            : TryChild(stbl, FourCC.Co64, out var co64) ? ChunkOffsets(co64, wide: true)
            : throw new InvalidDataException("A track has no chunk offsets.");
        return SampleTable.Build(stts, stsc, constant, sizes, count, offsets, minimumSize, fileLength);
    }

    /// <summary>An entry count, checked against the bytes that remain so a bad count cannot ask for a huge array.</summary>
    private static int Count(ref BoxCursor cursor, int entryBytes)
    {
        // Dividing the remaining bytes avoids an overflowing multiplication: 100 bytes at 8 per
        // entry allow 12 entries. The cursor comes by ref so that the caller goes on reading after
        // the count.
        var count = cursor.U32();
        if (count > (uint)(cursor.Remaining / entryBytes))
            throw new InvalidDataException("A sample table claims more entries than it holds.");
        return (int)count;
    }

    /// <summary>
    /// Pairs of sample count and duration per sample, in file order.
    /// </summary>
    private static (uint, uint)[] TimeToSample(ReadOnlySpan<byte> body)
    {
        var cursor = new BoxCursor(body);
        cursor.FullBoxHeader();
        var entries = new (uint, uint)[Count(ref cursor, 8)];
        for (var i = 0; i < entries.Length; i++)
            entries[i] = (cursor.U32(), cursor.U32());
        return entries;
    }

    /// <summary>
    /// Pairs of first chunk and samples per chunk. Each 12-byte entry ends with a description
    /// index, which is skipped because only the first description is used.
    /// </summary>
    private static (uint, uint)[] SampleToChunk(ReadOnlySpan<byte> body)
    {
        var cursor = new BoxCursor(body);
        cursor.FullBoxHeader();
        var entries = new (uint, uint)[Count(ref cursor, 12)];
        for (var i = 0; i < entries.Length; i++)
        {
            entries[i] = (cursor.U32(), cursor.U32());
            cursor.Skip(4);
        }
        return entries;
    }

    private static (uint Constant, uint[] Sizes, uint Count) SampleSizes(ReadOnlySpan<byte> body)
    {
        var cursor = new BoxCursor(body);
        cursor.FullBoxHeader();
        var constant = cursor.U32();
        // A non-zero size applies to all samples and no list follows, so Sizes is empty and the
        // count has no entries to be checked against.
        if (constant != 0)
            return (constant, [], cursor.U32());
        var sizes = new uint[Count(ref cursor, 4)];
        for (var i = 0; i < sizes.Length; i++)
            sizes[i] = cursor.U32();
        return (0, sizes, (uint)sizes.Length);
    }

    private static long[] ChunkOffsets(ReadOnlySpan<byte> body, bool wide)
    {
        var cursor = new BoxCursor(body);
        cursor.FullBoxHeader();
        var offsets = new long[Count(ref cursor, wide ? 8 : 4)];
        // 64-bit offsets are capped at long.MaxValue, so one beyond the signed range stays huge
        // instead of turning negative.
        for (var i = 0; i < offsets.Length; i++)
            offsets[i] = wide ? (long)Math.Min(cursor.U64(), long.MaxValue) : cursor.U32();
        return offsets;
    }
}
