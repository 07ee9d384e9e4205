/*
 * Writes the layout of one portrait sheet as indented UTF-8 JSON, reading only the frame areas, so
 * no sheet has to be painted first; FigureTarget makes one job per entry in Tables.
 */
using System.Text;
using System.Text.Json;

namespace HalvicMobile.Tools.Bake.Figures;

/// <summary>The crop tables over the portrait sheets: one whole figure per speaker, as fractions of the sheet.</summary>
public static class PortraitCrops
{
    public const string Path = "Characters/chapter2-crops";

    /// <summary>Each crop table and the sheet it cuts.</summary>
    public static readonly (string Table, string Sheet)[] Tables =
    [
        (Path, FigureSheets.PortraitPath),
        ("Characters/chapter3-crops", FigureSheets.ThirdChapterPath),
    ];

    public static byte[] Json() => Json(FigureSheets.PortraitPath);

    public static byte[] Json(string sheetPath)
    {
        // Single throws unless exactly one sheet has this path, so a mistyped or duplicated path
        // stops the bake.
        var sheet = FigureSheets.All.Single(s => s.Path == sheetPath);
        using var stream = new MemoryStream();
        // The writer buffers, so its block must close and flush before the stream is copied below.
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteString("resource", sheet.Path);
            json.WriteStartArray("crops");
            foreach (var frame in sheet.Frames)
            {
                json.WriteStartObject();
                json.WriteString("id", frame.Name);
                // Left and width divide by the sheet's width, top and height by its height: a left
                // edge of 256 on a 1024-wide sheet gives 0.25.
                json.WriteNumber("x", Math.Round(frame.Area.Left / sheet.Width, 5));
                json.WriteNumber("y", Math.Round(frame.Area.Top / sheet.Height, 5));
                json.WriteNumber("width", Math.Round(frame.Area.Width / sheet.Width, 5));
                json.WriteNumber("height", Math.Round(frame.Area.Height / sheet.Height, 5));
                json.WriteEndObject();
            }
            json.WriteEndArray();
            json.WriteEndObject();
        }
        return [.. stream.ToArray(), .. Encoding.UTF8.GetBytes("\n")];
    }
}
