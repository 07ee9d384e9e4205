/*
 * Builds the two inputs of the scenery tests: a started stage whose map and look are overwritten,
 * and terrain artwork over sheets held in memory.
 */
using HalvicMobile.Battlefield.Scenery;
using HalvicMobile.Tests.Battlefield.Figures;

namespace HalvicMobile.Tests.Battlefield.Scenery;

/// <summary>A battle stage with a map of the test's own rows, and terrain sheets in memory.</summary>
internal static class SceneryFixture
{
    public static HalvicGame Stage(int number, string title, params string[] map)
    {
        var game = StageGames.At(number);
        game.Stage.map = map;
        game.Stage.title = title;
        // Scenery places no pieces on a stage with integrated art, so the flag is cleared here.
        game.Stage.integratedTerrainArt = false;
        game.Stage.weather = "clear";
        game.Stage.mapArt = "EarlyArt/map-03";
        return game;
    }

    public static TerrainArtwork Artwork(MemoryArt? art = null)
    {
        art ??= new MemoryArt();
        // Every sheet is registered because a piece whose sheet is missing is not built.
        foreach (var sheet in new[] { TerrainArtwork.NaturalSheet, TerrainArtwork.UtilitySheet, TerrainArtwork.AtlasSheet, TerrainArtwork.SupportSheet, "TerrainArt/rain-wall-sections-20261013" })
            art.Picture(sheet, 768, 512);
        return new TerrainArtwork(art);
    }
}
