namespace HalvicMobile.Tools.Bake.Audio.Output;

/// <summary>Decodes Ogg Vorbis with the game's own decoder, to measure what a player will hear.</summary>
public static class OggReader
{
    /// <summary>
    /// Decodes on a thread of its own and gives up after <paramref name="timeout"/>: a stream that the decoder
    /// cannot finish would hang the game, so the bake must see it fail rather than wait for ever.
    /// </summary>
    public static (float[][] Channels, int Rate)? TryDecode(byte[] data, TimeSpan timeout)
    {
        (float[][], int)? result = null;
        var worker = new Thread(() =>
        {
            try
            {
                result = Decode(data);
            }
            catch (InvalidDataException)
            {
            }
        })
        { IsBackground = true };
        worker.Start();
        return worker.Join(timeout) ? result : null;
    }

    public static (float[][] Channels, int Rate) Decode(byte[] data)
    {
        using var reader = new NVorbis.VorbisReader(new MemoryStream(data, writable: false), closeOnDispose: true);
        var channels = reader.Channels;
        var interleaved = new List<float>((int)reader.TotalSamples * channels);
        var buffer = new float[4096 * channels];
        int read;
        while ((read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0)
            interleaved.AddRange(buffer.AsSpan(0, read));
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
