using OggVorbisEncoder;

namespace HalvicMobile.Tools.Bake.Audio.Output;

/// <summary>Encodes float channels as Ogg Vorbis at a variable bit rate. A fixed stream serial keeps the bytes stable.</summary>
public static class OggWriter
{
    private const int Block = 1024;

    /// <summary>Silence encoded past the end, more than the encoder loses, and cut away again by the granule position.</summary>
    private const int Padding = 8192;

    /// <summary>
    /// <paramref name="quality"/> runs from -0.1 (smallest) to 1 (best). For a loop, the padding is the loop's own
    /// start rather than silence, so the codec's overlap at the end sees the sound that really follows.
    /// </summary>
    public static byte[] Encode(float[][] channels, int rate, float quality, bool loop = false)
    {
        var frames = channels[0].Length;
        var padded = channels.Select(c => Pad(c, loop)).ToArray();
        // The encoder fails on some signals at some settings (a division by zero in its residue search); a
        // slightly higher quality takes other code paths, and the result is as deterministic as the first try.
        for (var attempt = 0; ; attempt++)
        {
            try
            {
                return OggPages.EndAt(EncodeWhole(padded, rate, quality + (0.1f * attempt), frames), frames);
            }
            catch (DivideByZeroException) when (attempt < 4)
            {
            }
        }
    }

    private static float[] Pad(float[] samples, bool loop)
    {
        var padded = new float[samples.Length + Padding];
        samples.CopyTo(padded, 0);
        if (loop)
        {
            for (var i = 0; i < Padding; i++)
                padded[samples.Length + i] = samples[i % samples.Length];
        }
        return padded;
    }

    private static byte[] EncodeWhole(float[][] channels, int rate, float quality, long end)
    {
        using var output = new MemoryStream();
        var info = VorbisInfo.InitVariableBitRate(channels.Length, rate, quality);
        var stream = new OggStream(0x48414C56);
        stream.PacketIn(HeaderPacketBuilder.BuildInfoPacket(info));
        stream.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(new Comments()));
        stream.PacketIn(HeaderPacketBuilder.BuildBooksPacket(info));
        Flush(stream, output, force: true);
        var state = ProcessingState.Create(info);
        var length = channels[0].Length;
        for (var at = 0; at < length; at += Block)
        {
            state.WriteData(channels, Math.Min(Block, length - at), at);
            Drain(state, stream, output, end);
        }
        state.WriteEndOfStream();
        Drain(state, stream, output, end);
        Flush(stream, output, force: true);
        return output.ToArray();
    }

    /// <summary>
    /// Around the true end every packet gets a page of its own, so the page that the end is cut after holds only
    /// the last packet and its granule position trims just that one.
    /// </summary>
    private static void Drain(ProcessingState state, OggStream stream, Stream output, long end)
    {
        while (!stream.Finished && state.PacketOut(out var packet))
        {
            stream.PacketIn(packet);
            Flush(stream, output, force: packet.GranulePosition >= end - 4096);
        }
    }

    private static void Flush(OggStream stream, Stream output, bool force)
    {
        while (stream.PageOut(out var page, force))
        {
            output.Write(page.Header, 0, page.Header.Length);
            output.Write(page.Body, 0, page.Body.Length);
        }
    }
}
