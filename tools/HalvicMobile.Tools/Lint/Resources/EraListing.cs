using System.Text.Json;
using HalvicMobile.Model.Catalog;

namespace HalvicMobile.Tools.Lint.Resources;

/// <summary>
/// The archive lists a stage past the founding chapters under the era whose king its reign names, so a reign
/// that names no era's king leaves the stage out of every era.
/// </summary>
public static class EraListing
{
    /// <summary>Stages up to here are listed under the founder whatever their reign reads.</summary>
    private const int FoundingStages = 20;

    public static void Check(Findings findings, string archive, GameStage[] stages)
    {
        using var document = JsonDocument.Parse(archive);
        var kings = document.RootElement.TryGetProperty("chapters", out var eras) && eras.ValueKind == JsonValueKind.Array
            ? eras.EnumerateArray()
                .Select(era => era.TryGetProperty("king", out var king) && king.ValueKind == JsonValueKind.String ? king.GetString() ?? "" : "")
                .Where(king => king.Length > 0).ToArray()
            : [];
        foreach (var (stage, number) in stages.Select((stage, index) => (stage, index + 1)).Skip(FoundingStages))
        {
            if (!kings.Any(king => (stage.monarch ?? "").Contains(king, StringComparison.Ordinal)))
                findings.Add(Findings.Stage(number), "monarch", $"\"{stage.monarch}\" names no era's king, so no era of the archive lists the stage");
        }
    }
}
