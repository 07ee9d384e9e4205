using System.Buffers.Binary;

namespace HalvicMobile.Platform.Video;

/// <summary>
/// Reads the structure of an ISO base media (MP4 or QuickTime) file: its tracks of JPEG pictures and PCM
/// sound, and where their samples lie. The media data itself is left in the file.
/// </summary>
public static class Mp4Reader
{
    /// <summary>The largest movie header read into memory; the index of a long film fits many times over.</summary>
    private const long MaxMovieBox = 64L << 20;

    /// <summary>Reads the tracks; throws <see cref="InvalidDataException"/> for a file that is not a movie or is cut short.</summary>
    public static Mp4Movie Read(Stream stream)
    {
        ArgumentNullException.ThrowIfNull(stream);
        var length = stream.Length;
        var movie = FindMovieBox(stream, length)
            ?? throw new InvalidDataException("The file has no movie box; it may be cut short.");
        var parsed = ParseMovie(movie, length);
        foreach (var track in parsed.Tracks)
        {
            if (track.Samples.End() > length)
                throw new InvalidDataException($"The {track.Kind.ToString().ToLowerInvariant()} samples run past the end of the file; it is cut short.");
        }
        return parsed;
    }

    /// <summary>Steps over the top-level boxes and reads the body of 'moov'.</summary>
    private static byte[]? FindMovieBox(Stream stream, long length)
    {
        Span<byte> header = stackalloc byte[16];
        long position = 0;
        byte[]? movie = null;
        while (position < length)
        {
            if (length - position < 8)
                throw new InvalidDataException("The file ends inside a box header.");
            stream.Position = position;
            stream.ReadExactly(header[..8]);
            var size = (long)BinaryPrimitives.ReadUInt32BigEndian(header);
            var type = BinaryPrimitives.ReadUInt32BigEndian(header[4..]);
            var headerSize = 8;
            if (size == 1)
            {
                if (length - position < 16)
                    throw new InvalidDataException("The file ends inside a box header.");
                stream.ReadExactly(header[8..16]);
                size = (long)BinaryPrimitives.ReadUInt64BigEndian(header[8..]);
                headerSize = 16;
            }
            else if (size == 0)
            {
                size = length - position;
            }
            if (size < headerSize || size > length - position)
                throw new InvalidDataException($"The box '{FourCC.Name(type)}' runs past the end of the file; it is cut short.");
            if (type == FourCC.Moov)
            {
                if (size - headerSize > MaxMovieBox)
                    throw new InvalidDataException("The movie box is too large.");
                movie = new byte[size - headerSize];
                stream.ReadExactly(movie);
            }
            position += size;
        }
        return movie;
    }

    private static Mp4Movie ParseMovie(ReadOnlySpan<byte> body, long fileLength)
    {
        var tracks = new List<Mp4Track>();
        double duration = 0;
        var boxes = new BoxList(body);
        while (boxes.MoveNext())
        {
            if (boxes.Type == FourCC.Mvhd)
            {
                var (timescale, units) = TimeHeader(boxes.Body);
                duration = timescale == 0 ? 0 : (double)units / timescale;
            }
            else if (boxes.Type == FourCC.Trak && Mp4TrackParser.Parse(boxes.Body, fileLength) is { } track)
            {
                tracks.Add(track);
            }
        }
        if (duration <= 0)
            duration = tracks.Count == 0 ? 0 : tracks.Max(t => t.Duration);
        return new Mp4Movie(tracks, duration);
    }

    /// <summary>Timescale and duration of a movie or media header, in either of its two versions.</summary>
    internal static (uint Timescale, ulong Duration) TimeHeader(ReadOnlySpan<byte> body)
    {
        var cursor = new BoxCursor(body);
        var (version, _) = cursor.FullBoxHeader();
        if (version == 1)
        {
            cursor.Skip(16);
            var timescale = cursor.U32();
            return (timescale, cursor.U64());
        }
        cursor.Skip(8);
        var scale = cursor.U32();
        var duration = cursor.U32();
        return (scale, duration == uint.MaxValue ? 0 : duration);
    }
}
