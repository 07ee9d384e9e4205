using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.Hosting;
using HalvicMobile.Model.Json;

namespace HalvicMobile.Tests.Battlefield;

/// <summary>Rules engines on the shipped stages, started at a stage of choice.</summary>
internal static class StageGames
{
    private static readonly Lazy<(string Header, string[] Stages)> Texts = new(ReadTexts);

    public static string AssetsRoot { get; } = Platform.Resources.ResourceStore.FindAssetsRoot(AppContext.BaseDirectory)
        ?? throw new InvalidOperationException("The assets folder was not found.");

    /// <summary>The first stage number past the shipped ones: there a copy of the third battle is played.</summary>
    public static int PastTheShipped => Texts.Value.Stages.Length + 1;

    public static HalvicGame At(int stage)
    {
        var game = new HalvicGame(LoadCatalog(stage));
        if (stage != 1)
            game.StartStage(stage, false);
        return game;
    }

    /// <summary>A fresh catalog for every game, so a test may change its stages without touching another's.</summary>
    /// <remarks>Stages past the shipped ones are copies of the third, a plain battle, for rules that name later stages.</remarks>
    private static GameCatalog LoadCatalog(int stages)
    {
        var header = GameJson.Read<GameCatalog>(Texts.Value.Header)!;
        var texts = Texts.Value.Stages;
        header.stages = [.. Enumerable.Range(0, Math.Max(stages, texts.Length)).Select(i => GameJson.Read<GameStage>(texts[Math.Min(i, texts.Length) == texts.Length ? 2 : i])!)];
        return header;
    }

    private static (string, string[]) ReadTexts()
    {
        var folder = Path.Combine(AssetsRoot, "Playable", "stages");
        return (File.ReadAllText(Path.Combine(folder, "catalog.json")),
            [.. Directory.GetFiles(folder, "???.json").Order(StringComparer.Ordinal).Select(File.ReadAllText)]);
    }
}
