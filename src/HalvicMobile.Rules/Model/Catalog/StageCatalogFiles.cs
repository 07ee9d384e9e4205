using System.Text.Json.Nodes;

namespace HalvicMobile.Model.Catalog;

/// <summary>
/// The stage catalog as it is stored: a header file (version, width, height, grid scale) and one file per stage,
/// named by its three-digit number. Joined, they are the JSON text of one <see cref="GameCatalog"/>.
/// </summary>
public static class StageCatalogFiles
{
    /// <summary>The header's file name inside the stage folder.</summary>
    public const string HeaderName = "catalog";

    /// <summary>
    /// The catalog text: the header's fields followed by <c>stages</c>, the stage texts in the order given
    /// (callers pass them in stage-number order).
    /// </summary>
    public static string Assemble(string header, IEnumerable<string> stageTexts)
    {
        ArgumentNullException.ThrowIfNull(header);
        ArgumentNullException.ThrowIfNull(stageTexts);
        var catalog = JsonNode.Parse(header)?.AsObject() ?? throw new FormatException("The stage catalog header is empty.");
        var stages = new JsonArray();
        foreach (var text in stageTexts)
            stages.Add(JsonNode.Parse(text));
        catalog.Remove("stages");
        catalog.Add("stages", stages);
        return catalog.ToJsonString();
    }

    /// <summary>The file name of stage <paramref name="number"/> without its extension: "001" for stage 1.</summary>
    public static string StageName(int number) => number.ToString("000", System.Globalization.CultureInfo.InvariantCulture);
}
