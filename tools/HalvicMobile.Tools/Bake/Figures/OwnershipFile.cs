using System.Buffers.Binary;
using SkiaSharp;

namespace HalvicMobile.Tools.Bake.Figures;

/// <summary>
/// The figure ownership file ("1RFH") of a sheet: for each frame its rectangle, a pose layout that puts every
/// frame in one canvas, the foot's column, the figure's reference metrics, and the pixel runs that belong to it.
/// All little-endian; frames own exactly the inked pixels of their room, so a wide neighbour never leaks in.
/// </summary>
public static class OwnershipFile
{
    private const int Magic = 0x48465231;

    /// <summary>Sheets the game cuts through ownership files; never the enemy or ranged sheets, which are cut by rectangle.</summary>
    public static readonly string[] Sheets = ["Characters/allies-v2", "Characters/chapter2-portraits", "Motions/infantry-v1", "Motions/mounted-v1"];

    public static string PathFor(FigureSheet sheet) => "CharacterRendering/Isolation/" + sheet.Path.Replace('/', '_');

    public static byte[] Build(FigureSheet sheet, SKBitmap bitmap)
    {
        var placements = SheetRenderer.Place(sheet);
        using var stream = new MemoryStream();
        Ints(stream, Magic, sheet.Width, sheet.Height, sheet.Frames.Count);
        for (var i = 0; i < sheet.Frames.Count; i++)
        {
            var frame = sheet.Frames[i];
            var r = SKRectI.Round(frame.Area);
            var (foot, scale) = placements[i];
            Ints(stream, r.Left, r.Top, r.Width, r.Height);
            // Every frame is its own whole canvas: frames of a sheet share size, scale and ground line.
            Floats(stream, r.Width, r.Height, 0, 0, foot.X - r.Left);
            Floats(stream, (foot.X - r.Left) / r.Width, (foot.Y - r.Top) / r.Height, frame.Drawing.BodyHeight * scale / r.Height);
            var spans = Spans(bitmap, SKRectI.Round(frame.Room));
            Ints(stream, spans.Count);
            Ints(stream, [.. spans]);
        }
        return stream.ToArray();
    }

    /// <summary>Runs of pixels with any alpha inside the room, as (row from the top, first column, length).</summary>
    private static List<int> Spans(SKBitmap bitmap, SKRectI room)
    {
        var spans = new List<int>();
        var pixels = bitmap.GetPixelSpan();
        var stride = bitmap.RowBytes;
        for (var y = room.Top; y < room.Bottom; y++)
        {
            var start = -1;
            for (var x = room.Left; x <= room.Right; x++)
            {
                var inked = x < room.Right && pixels[y * stride + x * 4 + 3] != 0;
                if (inked && start < 0)
                    start = x;
                else if (!inked && start >= 0)
                {
                    spans.AddRange([y, start, x - start]);
                    start = -1;
                }
            }
        }
        return spans;
    }

    private static void Ints(Stream stream, params int[] values)
    {
        Span<byte> b = stackalloc byte[4];
        foreach (var v in values)
        {
            BinaryPrimitives.WriteInt32LittleEndian(b, v);
            stream.Write(b);
        }
    }

    private static void Floats(Stream stream, params float[] values)
    {
        Span<byte> b = stackalloc byte[4];
        foreach (var v in values)
        {
            BinaryPrimitives.WriteSingleLittleEndian(b, v);
            stream.Write(b);
        }
    }
}
