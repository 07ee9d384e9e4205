using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.Hosting;
using HalvicMobile.Model.Json;

namespace HalvicMobile.Tests.Fixtures;

/// <summary>The game's own stages and text resources, read from the repository's assets.</summary>
public static class ShippedCatalog
{
    /// <summary>The catalog header and one file a stage, joined as the game reads them.</summary>
    public static GameCatalog Read()
    {
        var folder = Path.Combine(AssetsFolder, "Playable", "stages");
        var catalog = GameJson.Read<GameCatalog>(File.ReadAllText(Path.Combine(folder, "catalog.json")))!;
        catalog.stages = Directory.GetFiles(folder, "???.json")
            .Order(StringComparer.Ordinal)
            .Select(path => GameJson.Read<GameStage>(File.ReadAllText(path))!)
            .ToArray();
        return catalog;
    }

    /// <summary>A host whose text resources are the shipped ones, such as "Items/catalog".</summary>
    public static GameHost Host(IMonotonicClock? clock = null)
    {
        var resources = new MemoryTextResources();
        foreach (var path in Directory.GetFiles(AssetsFolder, "*.json", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(AssetsFolder, path)[..^".json".Length].Replace('\\', '/');
            resources.Add(name, File.ReadAllText(path));
        }
        return new GameHost { Resources = resources, Clock = clock ?? new SystemMonotonicClock() };
    }

    private static string AssetsFolder => Path.Combine(RepositoryRoot(), "assets");

    private static string RepositoryRoot()
    {
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        while (directory is not null && !File.Exists(Path.Combine(directory.FullName, "HalvicMobile.slnx")))
            directory = directory.Parent;
        return directory?.FullName ?? throw new DirectoryNotFoundException("The repository root was not found.");
    }
}
