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
    public static readonly string[] Sheets =
    [
        "Characters/allies-v2", "Characters/chapter2-portraits", "Characters/chapter3-portraits", "Motions/infantry-v1", "Motions/mounted-v1",
        "Motions/Tactics/yundeok-mounted-v2",
    ];

    /// <summary>What one frame record says: its rectangle, pose layout, foot column and reference, and where its pixels may come from.</summary>
    public readonly record struct Record(SKRectI Rect, float CanvasWidth, float CanvasHeight, float PivotX, PoseCrops.Reference Reference, SKRectI Room);

    public static bool Covers(FigureSheet sheet) => Sheets.Contains(sheet.Path) || TacticSheets.IsPoseSheet(sheet.Path);

    public static string PathFor(FigureSheet sheet) => "CharacterRendering/Isolation/" + sheet.Path.Replace('/', '_');

    /// <summary>A sheet cut by frame: each frame is its whole cell, with the reference of its standing figure.</summary>
    public static byte[] Build(FigureSheet sheet, SKBitmap bitmap)
    {
        if (TacticSheets.IsPoseSheet(sheet.Path))
            return Write(sheet, bitmap, PoseRecords(sheet, bitmap));
        var placements = SheetRenderer.Place(sheet);
        var records = sheet.Frames.Select((frame, i) =>
        {
            var r = SKRectI.Round(frame.Area);
            var (foot, scale) = placements[i];
            var reference = sheet.Path == "Characters/allies-v2" && TacticSheets.CasterFor(frame.Drawing.Costume.Id) is { } caster
                ? PoseCrops.For(caster)
                : new PoseCrops.Reference((foot.X - r.Left) / r.Width, (foot.Y - r.Top) / r.Height, frame.Drawing.BodyHeight * scale / r.Height);
            return new Record(r, r.Width, r.Height, foot.X - r.Left, reference, SKRectI.Round(frame.Room));
        });
        return Write(sheet, bitmap, records);
    }

    /// <summary>Pose frames are their tight crops, with the foot's column as the pivot.</summary>
    private static IEnumerable<Record> PoseRecords(FigureSheet sheet, SKBitmap bitmap)
    {
        var crops = PoseCrops.Crops(sheet, bitmap);
        return sheet.Frames.Select((frame, i) =>
        {
            var c = crops[i];
            var r = new SKRectI((int)MathF.Floor(c.X), (int)MathF.Floor(c.Y), (int)MathF.Ceiling(c.X + c.Width), (int)MathF.Ceiling(c.Y + c.Height));
            return new Record(r, r.Width, r.Height, c.X + c.FootX - r.Left, new PoseCrops.Reference(0.5f, 1, 1), SKRectI.Round(frame.Room));
        });
    }

    private static byte[] Write(FigureSheet sheet, SKBitmap bitmap, IEnumerable<Record> records)
    {
        var list = records.ToList();
        using var stream = new MemoryStream();
        Ints(stream, Magic, sheet.Width, sheet.Height, list.Count);
        foreach (var (r, canvasWidth, canvasHeight, pivot, reference, room) in list)
        {
            Ints(stream, r.Left, r.Top, r.Width, r.Height);
            // Every frame is its own whole canvas: frames of a sheet share size, scale and ground line.
            Floats(stream, canvasWidth, canvasHeight, 0, 0, pivot);
            Floats(stream, reference.FootX, reference.Bottom, reference.Height);
            var spans = Spans(bitmap, SKRectI.Intersect(room, r));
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
