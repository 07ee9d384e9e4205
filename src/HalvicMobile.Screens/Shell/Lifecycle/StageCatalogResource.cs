using HalvicMobile.Platform.Resources;

namespace HalvicMobile.Shell;

/// <summary>Reads the stage catalog "Playable/stages" from its header and per-stage files through the resource store.</summary>
public static class StageCatalogResource
{
    public const string Folder = "Playable/stages";

    /// <summary>How far past a missing stage file later ones are looked for, to tell a gap from the campaign's end.</summary>
    private const int GapReach = 50;

    /// <summary>
    /// The assembled catalog text: the header, then stage files 001, 002 … up to the first one missing or
    /// damaged. A stage missing before later ones, or damaged, ends the campaign before it and is added to
    /// <paramref name="problems"/> by its file name.
    /// </summary>
    public static string ReadText(ResourceStore resources, ICollection<string>? problems = null)
    {
        ArgumentNullException.ThrowIfNull(resources);
        var header = resources.LoadText($"{Folder}/{StageCatalogFiles.HeaderName}")
            ?? throw new FileNotFoundException($"The stage catalog header \"{Folder}/{StageCatalogFiles.HeaderName}.json\" is missing.");
        return StageCatalogFiles.Assemble(header, StageTexts(resources, problems));
    }

    public static GameCatalog Read(ResourceStore resources, ICollection<string>? problems = null) =>
        GameJson.Read<GameCatalog>(ReadText(resources, problems)) ?? throw new InvalidDataException("The stage catalog is empty.");

    private static IEnumerable<string> StageTexts(ResourceStore resources, ICollection<string>? problems)
    {
        for (var number = 1; ; number++)
        {
            var file = $"{Folder}/{StageCatalogFiles.StageName(number)}";
            var text = resources.LoadText(file);
            if (text is null)
            {
                if (Enumerable.Range(number + 1, GapReach).Any(n => resources.Exists($"{Folder}/{StageCatalogFiles.StageName(n)}")))
                    problems?.Add($"{file}.json");
                yield break;
            }
            if (!IsStage(text, number))
            {
                problems?.Add($"{file}.json");
                yield break;
            }
            yield return text;
        }
    }

    /// <summary>True when the text reads as the stage of that number.</summary>
    private static bool IsStage(string text, int number)
    {
        try
        {
            return GameJson.Read<GameStage>(text) is { } stage && stage.number == number;
        }
        catch (System.Text.Json.JsonException)
        {
            return false;
        }
    }
}
