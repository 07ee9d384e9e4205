/*
 * Assembles a binary ownership file in memory: a header of four integers, then each frame's
 * rectangle, measures, span count and spans. Frame calls collect the frames in order and Build
 * writes them out, so the setters may be used at any point before Build. Counts follow the real
 * content unless a test overrides them, which lets a file contradict itself.
 */
using System.Numerics;

namespace HalvicMobile.Tests.Battlefield.Figures;

/// <summary>Writes figure ownership files byte by byte, with room to break any field.</summary>
public sealed class OwnershipFileBuilder(int width, int height)
{
    private readonly List<(int X, int Y, int W, int H, float Pivot, Vector3 Reference, int[] Spans, int? Count)> frames = [];

    public int Magic { get; set; } = 0x48465231;

    /// <summary>
    /// Null writes the real number of frames; a value replaces only the header's count, not the
    /// frames that follow.
    /// </summary>
    public int? FrameCount { get; set; }

    /// <summary>Adds a frame; spans are (row from the top, first column, length) triples.</summary>
    public OwnershipFileBuilder Frame(int x, int y, int w, int h, int[] spans, float pivot = 0, Vector3 reference = default, int? spanCount = null)
    {
        frames.Add((x, y, w, h, pivot, reference, spans, spanCount));
        return this;
    }

    public byte[] Build(int truncateBy = 0)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Magic);
        writer.Write(width);
        writer.Write(height);
        writer.Write(FrameCount ?? frames.Count);
        foreach (var f in frames)
        {
            writer.Write(f.X);
            writer.Write(f.Y);
            writer.Write(f.W);
            writer.Write(f.H);
            foreach (var value in new[] { 400f, 500f, 10f, 20f })
                writer.Write(value);
            writer.Write(f.Pivot);
            writer.Write(f.Reference.X);
            writer.Write(f.Reference.Y);
            writer.Write(f.Reference.Z);
            // The count is in integers, not triples: two spans are written as 6.
            writer.Write(f.Count ?? f.Spans.Length);
            foreach (var value in f.Spans)
                writer.Write(value);
        }
        writer.Flush();
        var bytes = stream.ToArray();
        // Cuts bytes off the end, so the last frame's spans are lost first; 0 keeps the whole
        // file.
        return bytes[..(bytes.Length - truncateBy)];
    }
}
