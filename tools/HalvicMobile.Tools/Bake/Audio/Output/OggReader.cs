namespace HalvicMobile.Tools.Bake.Audio.Output;

/// <summary>Decodes Ogg Vorbis with the game's own decoder, to measure what a player will hear.</summary>
public static class OggReader
{
    /// <summary>The decoded channels, or null for a stream that the decoder rejects.</summary>
    public static (float[][] Channels, int Length)? TryDecode(byte[] data)
    {
        try
        {
            var (channels, _) = Decode(data);
            return (channels, channels[0].Length);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    public static (float[][] Channels, int Rate) Decode(byte[] data)
    {
        using var reader = new NVorbis.VorbisReader(new MemoryStream(data, writable: false), closeOnDispose: true);
        var channels = reader.Channels;
        var interleaved = new List<float>((int)reader.TotalSamples * channels);
        var buffer = new float[4096 * channels];
        int read;
        // The game reads a stream up to the length its last page states and no further (past it the decoder can
        // give a block more, or spin), so that is what is measured.
        var left = reader.TotalSamples * channels;
        while (left > 0 && (read = reader.ReadSamples(buffer, 0, (int)Math.Min(buffer.Length, left))) > 0)
        {
            interleaved.AddRange(buffer.AsSpan(0, read));
            left -= read;
        }
        var frames = interleaved.Count / channels;
        var split = new float[channels][];
        for (var c = 0; c < channels; c++)
        {
            split[c] = new float[frames];
            for (var i = 0; i < frames; i++)
                split[c][i] = interleaved[(i * channels) + c];
        }
        return (split, reader.SampleRate);
    }
}
