using System.Text;
using System.Text.Json;
using HalvicMobile.Tools.Art.Figures;
using SkiaSharp;

namespace HalvicMobile.Tools.Bake.Figures;

/// <summary>
/// Tight crops of the tactic pose frames and the metrics that stand them on a figure's feet. The game scales a
/// pose crop's height to the figure's height, so the four crops of one officer share one top and one foot line
/// (in figure units): a raised arm then makes the crop taller without shrinking the officer.
/// </summary>
public static class PoseCrops
{
    public const string CropsPath = "Motions/Tactics/crops";
    public const string ReferencesPath = "Motions/Tactics/references";

    /// <summary>One crop in sheet pixels, y from the top, and the foot's column inside it.</summary>
    public readonly record struct Crop(float X, float Y, float Width, float Height, float FootX);

    /// <summary>Foot x and foot line as fractions of the standing figure, and the pose's height as a fraction of it.</summary>
    public readonly record struct Reference(float FootX, float Bottom, float Height);

    public static Crop[] Crops(FigureSheet sheet, SKBitmap bitmap)
    {
        var placements = SheetRenderer.Place(sheet);
        var crops = new Crop[sheet.Frames.Count];
        for (var block = 0; block < sheet.Frames.Count; block += 4)
        {
            var (top, bottom) = Span(sheet.Frames.Skip(block).Take(4).Select(f => f.Drawing));
            for (var i = block; i < block + 4; i++)
            {
                var (foot, scale) = placements[i];
                var room = SKRectI.Round(sheet.Frames[i].Room);
                var y0 = MathF.Max(room.Top, foot.Y + top * scale);
                var y1 = MathF.Min(room.Bottom, foot.Y + bottom * scale);
                using var part = Part(bitmap, room);
                var inked = FigureBounds.Opaque(part) ?? throw new InvalidOperationException($"nothing drawn in {sheet.Frames[i].Name}");
                float x0 = room.Left + inked.Left, x1 = room.Left + inked.Right;
                crops[i] = new Crop(x0, y0, x1 - x0, y1 - y0, foot.X - x0);
            }
        }
        return crops;
    }

    /// <summary>How one officer's poses stand on the standing figure the game shows for them.</summary>
    public static Reference For(TacticSheets.Caster caster)
    {
        var (top, bottom) = Span(TacticPoses.For(caster.Costume).Select(p => new FigureDrawing(caster.Costume, p)));
        if (caster.Standing == TacticSheets.Standing.TightCrop)
        {
            // The standing figure is cut tight around its ink and centred on its feet.
            var stand = FigureBounds.Measure(new FigureDrawing(caster.Costume, Poses.StandFor(caster.Costume)));
            return new Reference(0.5f, (bottom - stand.Top) / stand.Height, (bottom - top) / stand.Height);
        }
        var (sheet, index) = MotionCell(caster.Keys[0]);
        var frame = sheet.Frames[index];
        var (foot, scale) = SheetRenderer.Place(sheet)[index];
        var cell = frame.Area;
        return new Reference((foot.X - cell.Left) / cell.Width, (foot.Y + bottom * scale - cell.Top) / cell.Height, (bottom - top) * scale / cell.Height);
    }

    /// <summary>The motion frame a troop kind's officer stands as: the idle frame of its motion set.</summary>
    private static (FigureSheet Sheet, int Index) MotionCell(string key)
    {
        var (path, index) = key switch
        {
            "role:infantry" => ("Motions/infantry-v1", 0),
            "role:mounted" => ("Motions/mounted-v1", 0),
            "role:support" => ("Motions/ranged-v1", 8),
            _ => ("Motions/ranged-v1", 0),
        };
        return (FigureSheets.All.Single(s => s.Path == path), index);
    }

    /// <summary>The highest top and the lowest bottom of a set of drawings, in figure units from the feet.</summary>
    private static (float Top, float Bottom) Span(IEnumerable<FigureDrawing> drawings)
    {
        var bounds = drawings.Select(FigureBounds.Measure).ToArray();
        return (bounds.Min(b => b.Top), bounds.Max(b => b.Bottom));
    }

    private static SKBitmap Part(SKBitmap bitmap, SKRectI area)
    {
        var part = new SKBitmap(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        bitmap.ExtractSubset(part, area);
        return part;
    }

    public static byte[] CropsJson(IEnumerable<(FigureSheet Sheet, SKBitmap Bitmap)> sheets) => Json(json =>
    {
        json.WriteStartArray("sheets");
        foreach (var (sheet, bitmap) in sheets)
        {
            json.WriteStartObject();
            json.WriteString("resource", sheet.Path);
            json.WriteStartArray("crops");
            foreach (var c in Crops(sheet, bitmap))
            {
                json.WriteStartObject();
                Number(json, "x", c.X);
                Number(json, "y", c.Y);
                Number(json, "width", c.Width);
                Number(json, "height", c.Height);
                Number(json, "footX", c.FootX);
                json.WriteEndObject();
            }
            json.WriteEndArray();
            json.WriteEndObject();
        }
        json.WriteEndArray();
    });

    public static byte[] ReferencesJson() => Json(json =>
    {
        json.WriteStartArray("references");
        foreach (var caster in TacticSheets.Casters)
        {
            var r = For(caster);
            foreach (var key in caster.Keys)
            {
                json.WriteStartObject();
                json.WriteString("id", key);
                Number(json, "footX", r.FootX);
                Number(json, "bottom", r.Bottom);
                Number(json, "height", r.Height);
                json.WriteEndObject();
            }
        }
        json.WriteEndArray();
    });

    private static void Number(Utf8JsonWriter json, string name, float value) => json.WriteNumber(name, Math.Round(value, 4));

    private static byte[] Json(Action<Utf8JsonWriter> body)
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            body(json);
            json.WriteEndObject();
        }
        return [.. stream.ToArray(), .. Encoding.UTF8.GetBytes("\n")];
    }
}
