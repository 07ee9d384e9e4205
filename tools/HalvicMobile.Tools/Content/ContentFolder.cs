using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.Hosting;
using HalvicMobile.Model.Json;
using HalvicMobile.Platform.Resources;

namespace HalvicMobile.Tools.Content;

/// <summary>
/// The game's content as the game reads it: the stage catalog joined from its header and one file a
/// stage, and every JSON resource under the assets folder by its resource path.
/// </summary>
public sealed class ContentFolder
{
    /// <summary>Where the stage files sit under the assets folder.</summary>
    public const string StagesPath = "Playable/stages";

    public ContentFolder(string assetsRoot)
    {
        AssetsRoot = assetsRoot;
        var resources = new MemoryTextResources();
        foreach (var path in Directory.GetFiles(assetsRoot, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var name = Path.GetRelativePath(assetsRoot, path)[..^".json".Length].Replace('\\', '/');
            Texts[name] = File.ReadAllText(path);
            resources.Add(name, Texts[name]);
        }
        Resources = resources;
    }

    public string AssetsRoot { get; }

    /// <summary>Every JSON text by resource path ("Items/catalog"), the stage files among them.</summary>
    public SortedDictionary<string, string> Texts { get; } = new(StringComparer.Ordinal);

    public MemoryTextResources Resources { get; }

    /// <summary>The stage files in number order, by resource path ("Playable/stages/001").</summary>
    public IEnumerable<KeyValuePair<string, string>> StageTexts =>
        Texts.Where(pair => pair.Key.StartsWith(StagesPath + "/", StringComparison.Ordinal)
            && pair.Key.Length == StagesPath.Length + 4 && pair.Key[^3..].All(char.IsAsciiDigit));

    /// <summary>The catalog header with its stages in file order, as the resource "Playable/stages" reads.</summary>
    public GameCatalog Catalog()
    {
        var catalog = GameJson.Read<GameCatalog>(Texts[StagesPath + "/catalog"])
            ?? throw new InvalidDataException(StagesPath + "/catalog is empty.");
        catalog.stages = StageTexts.Select(pair => GameJson.Read<GameStage>(pair.Value)
            ?? throw new InvalidDataException(pair.Key + " is empty.")).ToArray();
        return catalog;
    }

    /// <summary>A host on these resources; a stopped clock keeps every run the same.</summary>
    public GameHost Host() => new() { Resources = Resources, Clock = new StoppedClock() };

    /// <summary>The assets folder above the tool or the current folder.</summary>
    public static ContentFolder? Find()
    {
        var root = ResourceStore.FindAssetsRoot(Directory.GetCurrentDirectory()) ?? ResourceStore.FindAssetsRoot(AppContext.BaseDirectory);
        return root is null ? null : new ContentFolder(root);
    }

    private sealed class StoppedClock : IMonotonicClock
    {
        public long ElapsedMilliseconds => 0;
    }
}
