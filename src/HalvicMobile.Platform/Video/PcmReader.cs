/*
 * Loads a whole sound track into memory for VideoPlayer, which wraps the result in an audio clip.
 * ReadSamples sizes the result from the sample table, then reads the file chunk by chunk and has
 * Decode turn each chunk's bytes into floats directly behind those already written.
 */
using System.Buffers.Binary;

namespace HalvicMobile.Platform.Video;

/// <summary>Reads a PCM sound track out of its file into interleaved float samples in -1..1.</summary>
public static class PcmReader
{
    /// <summary>The most sound read into memory: ten minutes of 48 kHz stereo.</summary>
    private const long MaxSamples = 48_000L * 2 * 600;

    /// <summary>
    /// Moves the stream's position and leaves it there. Too long a track throws
    /// InvalidDataException and a file that ends early throws from ReadExactly; VideoPlayer.Prepare
    /// reports both as errors.
    /// </summary>
    public static float[] ReadSamples(Stream stream, Mp4Track track)
    {
        ArgumentNullException.ThrowIfNull(stream);
        ArgumentNullException.ThrowIfNull(track);
        if (track.Kind != Mp4TrackKind.Audio)
            throw new ArgumentException("The track is not a sound track.", nameof(track));
        var bytesPerSample = track.BitsPerSample / 8;
        var table = track.Samples;
        long totalBytes = 0;
        for (var i = 0; i < table.Count; i++)
            totalBytes += table.Size(i);
        var count = totalBytes / bytesPerSample;
        // Tested before the array is allocated, so an oversized track costs no memory.
        if (count > MaxSamples)
            throw new InvalidDataException("The sound track is too long to load.");

        // Drops a trailing partial frame: 7 values in stereo become 6, keeping the channels
        // aligned.
        var samples = new float[count - (count % track.Channels)];
        var buffer = Array.Empty<byte>();
        var written = 0;
        for (var chunk = 0; chunk < table.ChunkCount && written < samples.Length; chunk++)
        {
            var (first, inChunk) = table.Chunk(chunk);
            // An empty chunk has no sample of its own to take an offset from.
            if (inChunk == 0)
                continue;
            // Samples within a chunk lie back to back, so one read from the first one's offset
            // fetches them all.
            var bytes = 0;
            for (var i = first; i < first + inChunk; i++)
                bytes += table.Size(i);
            // The buffer only grows and may hold older bytes past this chunk, so the decoder gets
            // just the first part.
            if (buffer.Length < bytes)
                buffer = new byte[bytes];
            stream.Position = table.Offset(first);
            stream.ReadExactly(buffer, 0, bytes);
            written += Decode(buffer.AsSpan(0, bytes), track, samples.AsSpan(written));
        }
        // Trims the unfilled tail when the chunks yielded fewer values than the sizes promised.
        return written == samples.Length ? samples : samples[..written];
    }

    /// <summary>Converts raw samples into floats; returns how many it wrote.</summary>
    private static int Decode(ReadOnlySpan<byte> raw, Mp4Track track, Span<float> target)
    {
        var size = track.BitsPerSample / 8;
        // Leftover bytes short of a whole sample are ignored, and the target's end caps the last
        // chunk.
        var count = Math.Min(raw.Length / size, target.Length);
        var big = track.BigEndian;
        for (var i = 0; i < count; i++)
        {
            var s = raw.Slice(i * size, size);
            // Integers are divided by half their range, so 16-bit -32768 becomes -1 and 32767 just
            // under 1. In 24-bit samples the top byte is cast to sbyte to carry the sign. Float
            // input is not clamped.
            target[i] = (track.FloatSamples, size) switch
            {
                (true, 4) => big ? BinaryPrimitives.ReadSingleBigEndian(s) : BinaryPrimitives.ReadSingleLittleEndian(s),
                (true, _) => (float)(big ? BinaryPrimitives.ReadDoubleBigEndian(s) : BinaryPrimitives.ReadDoubleLittleEndian(s)),
                (false, 1) => (sbyte)s[0] / 128f,
                (false, 2) => (big ? BinaryPrimitives.ReadInt16BigEndian(s) : BinaryPrimitives.ReadInt16LittleEndian(s)) / 32768f,
                (false, 3) => (big ? (sbyte)s[0] << 16 | s[1] << 8 | s[2] : (sbyte)s[2] << 16 | s[1] << 8 | s[0]) / 8388608f,
                _ => (big ? BinaryPrimitives.ReadInt32BigEndian(s) : BinaryPrimitives.ReadInt32LittleEndian(s)) / 2147483648f,
            };
        }
        return count;
    }
}
