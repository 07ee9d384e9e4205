namespace HalvicMobile.Tools.Bake.Audio.Output;

/// <summary>
/// Sets an Ogg stream's exact end. The encoder drops the last partial blocks of what it is given, so the
/// sound is encoded with silence after it; then the stream is cut after the first page that reaches the true
/// length, and that page's granule position says where the sound ends, which decoders honour by trimming.
/// </summary>
public static class OggPages
{
    private const int HeaderSize = 27;

    private static readonly uint[] CrcTable = BuildCrcTable();

    /// <summary>True when some page of the stream ends exactly at <paramref name="frames"/>, so no trimming is needed.</summary>
    public static bool EndsOnPage(byte[] ogg, long frames)
    {
        for (var at = 0; at + HeaderSize <= ogg.Length; at += PageLength(ogg, at))
        {
            if (BitConverter.ToInt64(ogg, at + 6) == frames)
                return true;
        }
        return false;
    }

    public static byte[] EndAt(byte[] ogg, long frames)
    {
        var at = 0;
        while (at + HeaderSize <= ogg.Length)
        {
            var length = PageLength(ogg, at);
            var granule = BitConverter.ToInt64(ogg, at + 6);
            if (granule == frames)
            {
                // The sound ends on a packet boundary: this page is the last as it stands.
                var last = ogg.AsSpan(at, length).ToArray();
                last[5] |= 0x04;
                BitConverter.TryWriteBytes(last.AsSpan(22, 4), 0u);
                BitConverter.TryWriteBytes(last.AsSpan(22, 4), Crc(last));
                return [.. ogg.AsSpan(0, at), .. last];
            }
            if (granule > frames)
            {
                var page = ogg.AsSpan(at, length).ToArray();
                BitConverter.TryWriteBytes(page.AsSpan(6, 8), frames);
                page[5] |= 0x04;
                BitConverter.TryWriteBytes(page.AsSpan(22, 4), 0u);
                BitConverter.TryWriteBytes(page.AsSpan(22, 4), Crc(page));
                return [.. ogg.AsSpan(0, at), .. page];
            }
            at += length;
        }
        throw new InvalidOperationException($"the encoded stream holds fewer than {frames} frames");
    }

    private static int PageLength(byte[] ogg, int at)
    {
        if (ogg[at] != 'O' || ogg[at + 1] != 'g' || ogg[at + 2] != 'g' || ogg[at + 3] != 'S')
            throw new InvalidDataException("not an Ogg page");
        var segments = ogg[at + 26];
        var body = 0;
        for (var i = 0; i < segments; i++)
            body += ogg[at + HeaderSize + i];
        return HeaderSize + segments + body;
    }

    /// <summary>The Ogg checksum: CRC-32 with polynomial 0x04C11DB7, no reflection, starting from zero.</summary>
    private static uint Crc(ReadOnlySpan<byte> page)
    {
        uint crc = 0;
        foreach (var b in page)
            crc = (crc << 8) ^ CrcTable[((crc >> 24) & 0xFF) ^ b];
        return crc;
    }

    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (uint i = 0; i < 256; i++)
        {
            var r = i << 24;
            for (var bit = 0; bit < 8; bit++)
                r = (r & 0x80000000) != 0 ? (r << 1) ^ 0x04C11DB7 : r << 1;
            table[i] = r;
        }
        return table;
    }
}
