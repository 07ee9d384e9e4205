using HalvicMobile.Platform.Resources;

namespace HalvicMobile.Shell;

/// <summary>Reads the stage catalog "Playable/stages" from its header and per-stage files through the resource store.</summary>
public static class StageCatalogResource
{
    public const string Folder = "Playable/stages";

    /// <summary>The assembled catalog text: the header, then stage files 001, 002 … up to the first one missing.</summary>
    public static string ReadText(ResourceStore resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        var header = resources.LoadText($"{Folder}/{StageCatalogFiles.HeaderName}")
            ?? throw new FileNotFoundException($"The stage catalog header \"{Folder}/{StageCatalogFiles.HeaderName}\" is missing.");
        return StageCatalogFiles.Assemble(header, StageTexts(resources));
    }

    public static GameCatalog Read(ResourceStore resources) =>
        GameJson.Read<GameCatalog>(ReadText(resources)) ?? throw new InvalidDataException("The stage catalog is empty.");

    private static IEnumerable<string> StageTexts(ResourceStore resources)
    {
        for (var number = 1; ; number++)
        {
            var text = resources.LoadText($"{Folder}/{StageCatalogFiles.StageName(number)}");
            if (text is null)
                yield break;
            yield return text;
        }
    }
}
