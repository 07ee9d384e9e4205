/*
 * Checks how map rows become scenery pieces and how weather and map art tint them. Most tests
 * write a small map, build a StageMapScenery from it and compare its children by name, type and
 * percent size. A piece is named after the column and row of its top-left cell. The noise, tint
 * and slice tests call the static helpers directly and need no board.
 */
using HalvicMobile.Battlefield.Scenery;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Tests.Battlefield.Scenery;

public sealed class StageMapSceneryTests
{
    /// <summary>
    /// Keeps the order of the children, which the tests compare as well as the names.
    /// </summary>
    private static List<(string Name, Element Piece)> Pieces(StageMapScenery scenery) =>
        [.. scenery.Children.Select(c => (c.Name, c))];

    private static float Percent(Length? length) => length!.Value.Value;

    [Fact]
    public void ForestsFormOnlySquaresAndMountainsMergeIntoOneBlock()
    {
        var game = SceneryFixture.Stage(3, "숲과 산",
            "..........",
            ".fff.mmmm.",
            ".fff.mmmm.",
            ".....mmmm.",
            "..........");

        var pieces = Pieces(new StageMapScenery(game, SceneryFixture.Artwork()));

        // The 3 x 2 forest gives one 2 x 2 square at (1, 1) and leaves column 3 as two single
        // cells. The order goes row by row over the top-left cells, so 3-2 comes after the
        // mountain at 5-1.
        Assert.Equal(["terrain-art-1-1", "terrain-art-3-1", "terrain-art-5-1", "terrain-art-3-2"], pieces.Select(p => p.Name));
        var forest = pieces[0].Piece;
        // Two cells plus 0.06 margin on each side, of a 10-column board.
        Assert.Equal((2 + 0.12f) * 10, Percent(forest.Style.Width), 3);
        var mountain = pieces[2].Piece;
        // Unlike the forest, the mountain may be any rectangle: 4.12 of 10 columns is 41.2
        // percent, and 3.12 of 5 rows is 62.4.
        Assert.Equal((4 + 0.12f) * 10, Percent(mountain.Style.Width), 3);
        Assert.Equal((3 + 0.12f) * 20, Percent(mountain.Style.Height), 3);
        Assert.IsType<Image>(mountain);
    }

    [Fact]
    public void AThickWallIsOneRunThatStopsACellShortOfTheEdge()
    {
        var game = SceneryFixture.Stage(3, "성문 앞",
            "..........",
            "..########",
            "..########",
            "..........",
            "..........");

        var pieces = Pieces(new StageMapScenery(game, SceneryFixture.Artwork()));

        // Assert.Single also proves that both wall rows went into one barrier and not one for each
        // row.
        var run = Assert.IsType<ConnectedTerrainBarrier>(Assert.Single(pieces).Piece);
        Assert.Equal("terrain-art-2-1", run.Name);
        // Columns 2..8 (the edge column 9 stays unpainted), two rows thick, 0.02 margin.
        Assert.Equal((7 + 0.04f) * 10, Percent(run.Style.Width), 3);
        Assert.Equal((2 + 0.04f) * 20, Percent(run.Style.Height), 3);
    }

    [Fact]
    public void StagesThatPaintTheirOwnRunsStillGetRocksAndLaterStagesKeepTheirForests()
    {
        string[] map = ["......", ".##.f.", "......"];
        var walled = SceneryFixture.Stage(15, "성책", map);
        // Only the title differs from the next case: under this one the wall cells at (1, 1) get
        // no piece, while the forest at (4, 1) is still drawn.
        Assert.Equal(["terrain-art-4-1"], Pieces(new StageMapScenery(walled, SceneryFixture.Artwork())).Select(p => p.Name));

        var rocky = SceneryFixture.Stage(15, "바위 고개", map);
        Assert.Equal(["terrain-art-1-1", "terrain-art-4-1"], Pieces(new StageMapScenery(rocky, SceneryFixture.Artwork())).Select(p => p.Name));

        var integrated = SceneryFixture.Stage(3, "바위", map);
        integrated.Stage.integratedTerrainArt = true;
        // Integrated art wins over both the title and the stage number, so even the forest is left
        // out.
        Assert.Empty(Pieces(new StageMapScenery(integrated, SceneryFixture.Artwork())));
    }

    [Fact]
    public void AMissingSheetLeavesTheCellsForLaterOrigins()
    {
        var game = SceneryFixture.Stage(3, "숲", "ff", "ff");

        // The artwork is built without the fixture, which would have registered the sheets.
        Assert.Empty(new StageMapScenery(game, new TerrainArtwork(new Figures.MemoryArt())).Children);
    }

    [Fact]
    public void TuftsAndVariantsRepeatForTheSameStageAndCell()
    {
        // Walks 20 columns by 10 rows, with i % 20 as the column and i / 20 as the row.
        var values = Enumerable.Range(0, 200).Select(i => StageMapScenery.Noise(3, i % 20, i / 20, 0)).ToList();

        Assert.Equal(values, Enumerable.Range(0, 200).Select(i => StageMapScenery.Noise(3, i % 20, i / 20, 0)));
        Assert.All(values, v => Assert.InRange(v, 0, 1));
        // Guards against noise squeezed into a narrow band, which would still pass the range check
        // above.
        Assert.Contains(values, v => v > 0.9f);
        Assert.NotEqual(values, Enumerable.Range(0, 200).Select(i => StageMapScenery.Noise(4, i % 20, i / 20, 0)));
    }

    /// <summary>
    /// Each row holds weather, map art, the integrated flag, the picture's tint and the pieces'
    /// tint. The two rain rows share a picture tint but not a piece tint, so the map art also
    /// counts for the pieces. With integrated art the picture stays white while the pieces are
    /// still tinted.
    /// </summary>
    public static TheoryData<string, string, bool, Color, Color> Tints => new()
    {
        { "rain", "EarlyArt/map-01", false, new Color(0.87f, 0.93f, 1), new Color(0.78f, 0.83f, 0.88f) },
        { "rain", "EarlyArt/map-18", false, new Color(0.87f, 0.93f, 1), new Color(0.46f, 0.52f, 0.65f) },
        { "snow", "EarlyArt/winterkeep-30", false, new Color(0.94f, 0.97f, 1), new Color(0.69f, 0.75f, 0.87f) },
        { "snow", "EarlyArt/map-17", true, Color.White, new Color(0.96f, 0.97f, 0.92f, 0.94f) },
    };

    [Theory]
    [MemberData(nameof(Tints))]
    public void TheMapPictureAndThePiecesTakeTheStagesLight(string weather, string mapArt, bool integrated, Color picture, Color pieces)
    {
        var stage = new HalvicMobile.Model.Catalog.GameStage { weather = weather, mapArt = mapArt, integratedTerrainArt = integrated };

        Assert.Equal(picture, StageMapScenery.ArtTint(stage));
        Assert.Equal(pieces, TerrainArtwork.Tint(stage));
    }

    /// <summary>
    /// The runs are five times the natural length, a little over half of it, and less than half, so
    /// both repeating and shortened slices are tried.
    /// </summary>
    [Theory]
    [InlineData(500, 100)]
    [InlineData(60, 100)]
    [InlineData(40, 100)]
    public void ARunsSlicesCoverItWholeWithCapsAtBothEnds(float run, float natural)
    {
        var slices = ConnectedTerrainBarrier.Slices(run, natural).ToList();

        Assert.Equal(run, slices.Sum(s => s.Length), 3);
        Assert.Equal((0f, 0f), (slices[0].Offset, slices[0].Source));
        // The last slice starts at 0.82 of the source picture, which leaves the final 0.18 for the
        // end cap, however short the run is.
        Assert.Equal(0.82f, slices[^1].Source, 4);
        Assert.Equal(run, slices[^1].Offset + slices[^1].Length, 3);
    }
}
