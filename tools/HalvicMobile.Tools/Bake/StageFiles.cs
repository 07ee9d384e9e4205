/*
 * Reads the stage JSON files into plain records shared by the bake targets and the contact sheets.
 * ReadAll goes through the folder in ordinal file-name order; absent texts become "" and an absent
 * map an empty list, so callers test lengths rather than null.
 */
using System.Text.Json;

namespace HalvicMobile.Tools.Bake;

/// <summary>What the pictures need from one stage file: its number, names, weather and terrain rows.</summary>
internal sealed record StageFile(int Number, string Title, string Kind, string MapArt, string Background, string Weather, IReadOnlyList<string> Map, string Path)
{
    /// <summary>Every stage under assets/Playable/stages, in number order.</summary>
    public static List<StageFile> ReadAll(string assets)
    {
        var folder = System.IO.Path.Combine(assets, "Playable", "stages");
        var stages = new List<StageFile>();
        // The order matters to MapTarget.Sources, where the first battle naming a map path
        // supplies its terrain.
        foreach (var file in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(file));
            var root = json.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("number", out var number))
                continue;
            // ToList copies the rows out now, because the elements cannot be read once the
            // document is disposed at the end of the iteration.
            var map = root.TryGetProperty("map", out var rows) && rows.ValueKind == JsonValueKind.Array
                ? rows.EnumerateArray().Select(r => r.GetString() ?? "").ToList()
                : [];
            stages.Add(new StageFile(number.GetInt32(), Text(root, "title"), Text(root, "kind"), Text(root, "mapArt"), Text(root, "background"), Text(root, "weather"), map, file));
        }
        return stages;
    }

    private static string Text(JsonElement root, string name) =>
        root.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() ?? "" : "";
}
