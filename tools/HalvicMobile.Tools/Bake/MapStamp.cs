using System.Buffers.Binary;
using System.Globalization;
using System.Text;

namespace HalvicMobile.Tools.Bake;

/// <summary>
/// The terrain a map picture was painted from, kept inside its WebP file as a small metadata packet, so that a
/// picture older than its stage's rows is found without painting it again. Decoders skip the packet; file
/// times cannot serve, since a checkout gives every file the same time.
/// </summary>
internal static class MapStamp
{
    private const string Attribute = "terrain";

    /// <summary>A 64-bit FNV-1a hash of the weather and the rows, in hex; any change of a cell or of the weather changes it.</summary>
    public static string Fingerprint(IReadOnlyList<string> rows, string weather)
    {
        var hash = 14695981039346656037UL;
        foreach (var ch in weather + "\n" + string.Join('\n', rows))
            hash = (hash ^ ch) * 1099511628211UL;
        return hash.ToString("x16", CultureInfo.InvariantCulture);
    }

    /// <summary>The WebP file with the fingerprint added, turned into the extended form that may carry metadata.</summary>
    public static byte[] Stamp(byte[] webp, int width, int height, string fingerprint)
    {
        var chunks = Chunks(webp).ToList();
        if (chunks.Count == 0)
            throw new InvalidOperationException("not a WebP file");
        var output = new List<byte>();
        if (chunks[0].Tag == "VP8X")
        {
            var header = webp.AsSpan(chunks[0].Start, chunks[0].Length).ToArray();
            header[8] |= 0x04;
            output.AddRange(header);
        }
        else
        {
            var header = new byte[18];
            Encoding.ASCII.GetBytes("VP8X").CopyTo(header, 0);
            BinaryPrimitives.WriteUInt32LittleEndian(header.AsSpan(4), 10);
            // Flags: metadata only. The canvas size is stored less one, in three bytes each.
            header[8] = 0x04;
            WriteUInt24(header.AsSpan(12), width - 1);
            WriteUInt24(header.AsSpan(15), height - 1);
            output.AddRange(header);
        }
        foreach (var chunk in chunks.Where(c => c.Tag is not ("VP8X" or "XMP ")))
            output.AddRange(webp.AsSpan(chunk.Start, chunk.Length).ToArray());
        var packet = Encoding.UTF8.GetBytes(
            "<?xpacket begin=\"\uFEFF\" id=\"W5M0MpCehiHzreSzNTczkc9d\"?>"
            + "<x:xmpmeta xmlns:x=\"adobe:ns:meta/\"><rdf:RDF xmlns:rdf=\"http://www.w3.org/1999/02/22-rdf-syntax-ns#\">"
            + $"<rdf:Description rdf:about=\"\" xmlns:halvic=\"urn:halvic:map\" halvic:{Attribute}=\"{fingerprint}\"/></rdf:RDF></x:xmpmeta>"
            + "<?xpacket end=\"r\"?>");
        output.AddRange(Encoding.ASCII.GetBytes("XMP "));
        var size = new byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(size, (uint)packet.Length);
        output.AddRange(size);
        output.AddRange(packet);
        if (packet.Length % 2 == 1)
            output.Add(0);
        var riff = new byte[12];
        Encoding.ASCII.GetBytes("RIFF").CopyTo(riff, 0);
        BinaryPrimitives.WriteUInt32LittleEndian(riff.AsSpan(4), (uint)(output.Count + 4));
        Encoding.ASCII.GetBytes("WEBP").CopyTo(riff, 8);
        return [.. riff, .. output];
    }

    /// <summary>The fingerprint a map picture carries, or null when it carries none (painted before the stamp, or by other means).</summary>
    public static string? Read(byte[] webp)
    {
        var chunk = Chunks(webp).FirstOrDefault(c => c.Tag == "XMP ");
        if (chunk.Tag is null)
            return null;
        var text = Encoding.UTF8.GetString(webp, chunk.Start + 8, chunk.Length - 8);
        var key = $"halvic:{Attribute}=\"";
        var at = text.IndexOf(key, StringComparison.Ordinal);
        if (at < 0)
            return null;
        var end = text.IndexOf('"', at + key.Length);
        return end < 0 ? null : text[(at + key.Length)..end];
    }

    /// <summary>Every map whose picture is missing its stamp or carries another terrain than its stage's rows now.</summary>
    public static IEnumerable<(MapTarget.Source Source, string Problem)> Stale(string assets)
    {
        foreach (var source in MapTarget.Sources(StageFile.ReadAll(assets)))
        {
            var file = Path.Combine(assets, source.Path.Replace('/', Path.DirectorySeparatorChar) + ".webp");
            // A missing picture is the picture checks' to report.
            if (!File.Exists(file))
                continue;
            var stamp = Read(File.ReadAllBytes(file));
            if (stamp != Fingerprint(source.Rows, source.Weather))
            {
                var name = source.Path[(source.Path.LastIndexOf('/') + 1)..];
                yield return (source, $"the picture \"{source.Path}\" is older than the terrain rows it shows; run \"bake maps --only {name}\"");
            }
        }
    }

    /// <summary>The RIFF chunks after the file header: tag, start of the chunk header and whole length with padding.</summary>
    private static IEnumerable<(string Tag, int Start, int Length)> Chunks(byte[] webp)
    {
        if (webp.Length < 12 || Encoding.ASCII.GetString(webp, 0, 4) != "RIFF" || Encoding.ASCII.GetString(webp, 8, 4) != "WEBP")
            yield break;
        var at = 12;
        while (at + 8 <= webp.Length)
        {
            var size = (int)BinaryPrimitives.ReadUInt32LittleEndian(webp.AsSpan(at + 4));
            var length = 8 + size + (size % 2);
            if (size < 0 || at + length > webp.Length + (size % 2))
                yield break;
            yield return (Encoding.ASCII.GetString(webp, at, 4), at, Math.Min(length, webp.Length - at));
            at += length;
        }
    }

    private static void WriteUInt24(Span<byte> to, int value)
    {
        to[0] = (byte)value;
        to[1] = (byte)(value >> 8);
        to[2] = (byte)(value >> 16);
    }
}
