using System.Text;
using System.Text.Json;
using SkiaSharp;

namespace HalvicMobile.Tools.Bake.Figures;

/// <summary>
/// The figure-bounds table: for each standing figure, its source rectangle on the sheet and the tight crop
/// around the drawing, centred on the feet so the crop's bottom centre stays the pivot. Fractions, y from the bottom.
/// </summary>
public static class FigureBoundsTable
{
    public const string Path = "CharacterRendering/figure-bounds";

    /// <summary>Sheets whose frames the game cuts as standing or mounted figures; motion frames are placed by their own rules.</summary>
    public static bool Covers(FigureSheet sheet) => !sheet.Path.StartsWith("Motions/", StringComparison.Ordinal);

    public static byte[] Json(IEnumerable<(FigureSheet Sheet, SKBitmap Bitmap)> sheets)
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteStartArray("entries");
            foreach (var (sheet, bitmap) in sheets.Where(s => Covers(s.Sheet)))
            {
                var placements = SheetRenderer.Place(sheet);
                for (var i = 0; i < sheet.Frames.Count; i++)
                    Entry(json, sheet, bitmap, sheet.Frames[i], placements[i], "");
                // A frame the game cuts through its ownership file is a texture of its own, found by its sprite's name.
                if (OwnershipFile.Sheets.Contains(sheet.Path))
                    for (var i = 0; i < sheet.Frames.Count; i++)
                        Entry(json, sheet, bitmap, sheet.Frames[i], placements[i], $"isolated-base:{sheet.Path}:{i}");
            }
            json.WriteEndArray();
            json.WriteEndObject();
        }
        return [.. stream.ToArray(), .. Encoding.UTF8.GetBytes("\n")];
    }

    private static void Entry(Utf8JsonWriter json, FigureSheet sheet, SKBitmap bitmap, FigureFrame frame, SheetRenderer.Placement placement, string spriteKey)
    {
        var r = frame.Area;
        var inked = Inked(bitmap, SKRectI.Round(frame.Room));
        var half = MathF.Max(placement.Foot.X - inked.Left, inked.Right - placement.Foot.X);
        var left = MathF.Max(r.Left, placement.Foot.X - half);
        var right = MathF.Min(r.Right, placement.Foot.X + half);
        var body = frame.Drawing.BodyHeight * placement.Scale;
        float sheetWidth = sheet.Width, sheetHeight = sheet.Height;
        json.WriteStartObject();
        json.WriteString("texture", sheet.Path[(sheet.Path.LastIndexOf('/') + 1)..]);
        json.WriteString("spriteKey", spriteKey);
        Number(json, "x", r.Left / sheetWidth);
        Number(json, "y", (sheetHeight - r.Bottom) / sheetHeight);
        Number(json, "width", r.Width / sheetWidth);
        Number(json, "height", r.Height / sheetHeight);
        Number(json, "left", (left - r.Left) / r.Width);
        Number(json, "bottom", (r.Bottom - inked.Bottom) / r.Height);
        Number(json, "cropWidth", (right - left) / r.Width);
        Number(json, "cropHeight", (float)inked.Height / r.Height);
        Number(json, "bodyFraction", MathF.Min(1, body / inked.Height));
        json.WriteEndObject();
    }

    private static void Number(Utf8JsonWriter json, string name, float value) => json.WriteNumber(name, Math.Round(value, 5));

    private static SKRectI Inked(SKBitmap bitmap, SKRectI area)
    {
        using var part = new SKBitmap(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        bitmap.ExtractSubset(part, area);
        var r = FigureBounds.Opaque(part) ?? throw new InvalidOperationException($"nothing drawn at {area}");
        return new SKRectI(r.Left + area.Left, r.Top + area.Top, r.Right + area.Left, r.Bottom + area.Top);
    }
}
