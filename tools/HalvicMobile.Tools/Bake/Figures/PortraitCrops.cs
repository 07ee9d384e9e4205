using System.Text;
using System.Text.Json;

namespace HalvicMobile.Tools.Bake.Figures;

/// <summary>The crop table over the portrait sheet: one whole figure per speaker, as fractions of the sheet.</summary>
public static class PortraitCrops
{
    public const string Path = "Characters/chapter2-crops";

    public static byte[] Json()
    {
        var sheet = FigureSheets.All.Single(s => s.Path == FigureSheets.PortraitPath);
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteString("resource", sheet.Path);
            json.WriteStartArray("crops");
            foreach (var frame in sheet.Frames)
            {
                json.WriteStartObject();
                json.WriteString("id", frame.Name);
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
