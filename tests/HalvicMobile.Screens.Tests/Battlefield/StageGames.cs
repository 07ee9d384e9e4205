using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.Hosting;
using HalvicMobile.Model.Json;

namespace HalvicMobile.Tests.Battlefield;

/// <summary>Rules engines on the shipped stages, started at a stage of choice.</summary>
internal static class StageGames
{
    private static readonly Lazy<GameCatalog> Catalog = new(LoadCatalog);

    public static string AssetsRoot { get; } = Platform.Resources.ResourceStore.FindAssetsRoot(AppContext.BaseDirectory)
        ?? throw new InvalidOperationException("The assets folder was not found.");

    public static HalvicGame At(int stage)
    {
        var game = new HalvicGame(Catalog.Value);
        if (stage != 1)
            game.StartStage(stage, false);
        return game;
    }

    private static GameCatalog LoadCatalog()
    {
        var folder = Path.Combine(AssetsRoot, "Playable", "stages");
        var header = GameJson.Read<GameCatalog>(File.ReadAllText(Path.Combine(folder, "catalog.json")))!;
        header.stages = [.. Directory.GetFiles(folder, "0*.json").Order(StringComparer.Ordinal).Select(f => GameJson.Read<GameStage>(File.ReadAllText(f))!)];
        return header;
    }
}
