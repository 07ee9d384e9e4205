/*
 * Walks the chunks of a RIFF WAVE file held in memory, remembers the fields of the format chunk
 * and converts the first data chunk into floats, still interleaved by channel. The format chunk
 * must come before the data, since its fields decide how the bytes are read. Input that does not
 * fit ends in InvalidDataException.
 */
using System.Buffers.Binary;

namespace HalvicMobile.Platform.Audio;

/// <summary>Reads the samples of a RIFF WAVE file into floats in -1..1.</summary>
internal static class WavDecoder
{
    private const int FormatPcm = 1;
    private const int FormatFloat = 3;
    private const int FormatExtensible = 0xFFFE;

    public static (float[] Samples, int Channels, int SampleRate) Decode(ReadOnlySpan<byte> data)
    {
        if (data.Length < 12 || !data[..4].SequenceEqual("RIFF"u8) || !data.Slice(8, 4).SequenceEqual("WAVE"u8))
            throw new InvalidDataException("Not a RIFF WAVE file.");
        int format = 0, channels = 0, rate = 0, bits = 0;
        var offset = 12;
        while (offset + 8 <= data.Length)
        {
            var id = data.Slice(offset, 4);
            // Cut to the bytes that are left, so a chunk that states too large a size yields what
            // is there, and the result fits an int.
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(data[(offset + 4)..]), (uint)(data.Length - offset - 8));
            var body = data.Slice(offset + 8, size);
            if (id.SequenceEqual("fmt "u8) && size >= 16)
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
                // The extensible form keeps the actual format code in the first two bytes of its
                // sub-format, at offset 24, hence the 26 bytes needed.
                if (format == FormatExtensible && size >= 26)
                    format = BinaryPrimitives.ReadUInt16LittleEndian(body[24..]);
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (channels < 1 || rate < 1)
                    break;
                return (ToFloats(body, format, bits), channels, rate);
            }
            // Chunks are padded to an even length: a 5-byte body moves the offset by 8 + 5 + 1 =
            // 14.
            offset += 8 + size + (size & 1);
        }
        throw new InvalidDataException("The WAVE file has no usable format and data chunks.");
    }

    private static float[] ToFloats(ReadOnlySpan<byte> body, int format, int bits)
    {
        var width = bits / 8;
        if (width < 1 || (format == FormatFloat ? bits != 32 : format != FormatPcm || bits > 32))
            throw new InvalidDataException($"Unsupported WAVE sample format {format} with {bits} bits.");
        // Integer division drops an incomplete sample at the end.
        var samples = new float[body.Length / width];
        for (var i = 0; i < samples.Length; i++)
        {
            var s = body.Slice(i * width, width);
            // 8-bit samples are unsigned around 128, so 0 gives -1 and 128 gives 0. 24-bit ones
            // are shifted to the top of an int to carry their sign: bytes 00 00 80 give -1.
            samples[i] = (format, width) switch
            {
                (FormatFloat, _) => BinaryPrimitives.ReadSingleLittleEndian(s),
                (_, 1) => (s[0] - 128) / 128f,
                (_, 2) => BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f,
                (_, 3) => ((s[2] << 24) | (s[1] << 16) | (s[0] << 8)) / 2147483648f,
                _ => BinaryPrimitives.ReadInt32LittleEndian(s) / 2147483648f,
            };
        }
        return samples;
    }
}
