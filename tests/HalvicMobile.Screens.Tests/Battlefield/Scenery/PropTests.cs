/*
 * Checks the pieces laid over a battle map picture: bridge decks, inner wall regions and the
 * rampart cut from them, the picture patch and the gate doors. Each test builds elements and named
 * textures in memory, lets the prop choose its sprite or place itself, and reads the resulting
 * styles back. Attach methods answer null when the prop does not belong to the picture. The gate
 * tests pass in their own clock, so time moves only when a test changes it.
 */
using System.Numerics;
using HalvicMobile.Battlefield.Props;
using HalvicMobile.Battlefield.Scenery;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Tests.Battlefield.Figures;

namespace HalvicMobile.Tests.Battlefield.Scenery;

public sealed class PropTests
{
    [Fact]
    public void ADeckIsABridgeOverWaterAndATrailOnLand()
    {
        var art = new MemoryArt();
        var artwork = SceneryFixture.Artwork(art);
        var game = SceneryFixture.Stage(3, "나루", "..~~", "....");
        game.Stage.weather = "snow";
        var panel = new Panel();
        var board = new Element();
        panel.Root.Add(board);
        board.Add(new StageMapScenery(game, artwork));
        // The cell is named and on the board before the deck joins it, so the deck enters a tree
        // where both its cell and the scenery can be found.
        BridgeDeckProp Deck(string tile)
        {
            var cell = new Element { Name = tile };
            board.Add(cell);
            var deck = new BridgeDeckProp(artwork);
            cell.Add(deck);
            return deck;
        }

        // Names read as column then row: cell-2-0 is a water tile in "..~~" and takes the utility
        // sprite, while cell-1-1 is land and takes the support one. A name without a readable
        // column falls back to the utility sprite.
        Assert.Same(artwork.Utility(2, true), Deck("cell-2-0").Picture.Sprite);
        Assert.Same(artwork.Support(2, true), Deck("cell-1-1").Picture.Sprite);
        Assert.Same(artwork.Utility(2, true), Deck("cell-x-1").Picture.Sprite);
        Assert.Equal(TerrainArtwork.Tint(game.Stage), Deck("cell-0-0").Picture.Tint);

        var lone = new BridgeDeckProp(artwork);
        new Panel().Root.Add(lone);
        Assert.Same(artwork.Utility(2, false), lone.Picture.Sprite);
        Assert.Equal(Color.White, lone.Picture.Tint);
    }

    [Fact]
    public void InnerWallRegionsJoinAtCornersAndNeverAtTheEdge()
    {
        var game = SceneryFixture.Stage(54, "성",
            "#########",
            "#.##.....",
            "#...#..#.",
            "#......#.",
            "#########");

        // Cells (2, 1), (3, 1) and (4, 2) touch only at a corner yet share one 3 x 2 rectangle.
        // The border walls next to both regions are left out, or everything would run together.
        Assert.Equal([new Rect(2, 1, 3, 2), new Rect(7, 2, 1, 2)], GridStoneRampart.WallRegions(game));
    }

    [Fact]
    public void TheRampartIsOnlyForItsStagesScenarioMap()
    {
        var game = SceneryFixture.Stage(54, "성", ".....", ".###.", ".....");
        game.Stage.mapArt = "EarlyArt/keep-scenario-20261013";
        var image = new Image { Texture = new HalvicMobile.Platform.Painting.Texture("keep-scenario-20261013", 4, 4) };
        var other = new Image { Texture = new HalvicMobile.Platform.Painting.Texture("map-03", 4, 4) };

        var rampart = GridStoneRampart.Attach(image, game, SceneryFixture.Artwork());

        // The same game gives no rampart here because the texture's name is not the last part of
        // the stage's mapArt.
        Assert.Null(GridStoneRampart.Attach(other, game, SceneryFixture.Artwork()));
        var section = Assert.IsType<Image>(Assert.Single(rampart!.Children));
        Assert.Equal("rampart-section-0", section.Name);
        // Region (1, 1, 3, 1) on a 5 x 3 board with grid scale 2: 0.4 cells beside, 1.6 above (cut at 0), 0.2 below.
        Assert.Equal(0.6f * 20, section.Style.Left!.Value.Value, 3);
        Assert.Equal(0, section.Style.Top!.Value.Value, 3);
        // The right side is 4 + 0.4 = 4.4 cells, so the width is 3.8 cells of 20 percent each, or
        // 76.
        Assert.Equal((4.4f - 0.6f) * 20, section.Style.Width!.Value.Value, 3);
        Assert.Equal(2.2f * 100 / 3, section.Style.Height!.Value.Value, 3);
        Assert.Equal(Overflow.Hidden, image.Style.Overflow);
    }

    /// <summary>
    /// The left edge lies at x 280, so 286 is 6 of 12 pixels in and gives 0.5. The last row does
    /// the same from below: y 98 is 6 pixels short of an edge at 104.
    /// </summary>
    [Theory]
    [InlineData(280, 50, 0)]
    [InlineData(286, 50, 0.5f)]
    [InlineData(292, 50, 1)]
    [InlineData(330, 52, 1)]
    [InlineData(330, 98, 0.5f)]
    public void ThePatchFadesOverTwelveAuthoredPixelsInsideItsEdges(float x, float y, float feather) =>
        Assert.Equal(feather, HalvicMapArtifactRepair.FeatherAt(new Vector2(x, y)), 3);

    [Fact]
    public void OnlyTheFrontierPictureIsPatchedAndOnlyWhenTheCorrectionExists()
    {
        var art = new MemoryArt();
        var flawed = new Image { Texture = new HalvicMobile.Platform.Painting.Texture(HalvicMapArtifactRepair.FlawedPicture, 4, 4) };
        Assert.Null(HalvicMapArtifactRepair.Attach(flawed, art));

        art.Picture(HalvicMapArtifactRepair.CorrectedPicture, 1536, 1024);
        Assert.NotNull(HalvicMapArtifactRepair.Attach(flawed, art));
        // The corrected picture is in the store by now, so only the texture's name can be the
        // cause of this null.
        Assert.Null(HalvicMapArtifactRepair.Attach(new Image { Texture = new HalvicMobile.Platform.Painting.Texture("map-05", 4, 4) }, art));
    }

    [Fact]
    public void TheGateOpensOnceAfterItWasSeenShutAndAtOnceOtherwise()
    {
        var game = StageGames.At(6);
        var map = new HalvicMobile.Platform.Painting.Texture("map-06", 1536, 1024);
        var now = 0.0;
        // Both lambdas read the locals at each call, so assigning another game below switches the
        // battle under the same GateOpening.
        var gates = new GateOpening(() => game, () => now);
        var board = new Element();

        // This call does more than return null: it lets the gate be seen shut, which the animated
        // opening depends on.
        Assert.Null(gates.DrawGateOpening(board, map));
        game.State.seen.Add(GateOpening.GateFlag);
        var opening = gates.DrawGateOpening(board, map)!;
        // The clock still stands at 0, so the doors are at their full 82 degrees because the
        // opening was already given out, not because time passed.
        var later = gates.DrawGateOpening(board, map)!;

        Assert.Equal(50, opening.LeftDoor.Style.Width!.Value.Value, 3);
        Assert.Equal(50 * MathF.Cos(82 * MathF.PI / 180), later.LeftDoor.Style.Width!.Value.Value, 3);
        Assert.Equal(-12 * MathF.Sin(82 * MathF.PI / 180), later.RightDoor.Style.Top!.Value.Value, 3);

        var fresh = StageGames.At(6);
        fresh.State.seen.Add(GateOpening.GateFlag);
        game = fresh;
        // A new game whose flag is set at first sight skips the swing: 50 x cos 82° is 6.96.
        Assert.Equal(6.96f, gates.DrawGateOpening(board, map)!.LeftDoor.Style.Width!.Value.Value, 2);
    }

    [Fact]
    public void TheDoorsSwingOpenOverOneAndAQuarterSeconds()
    {
        var panel = new Panel();
        var now = 0.0;
        var gate = new StageSixOpenGate(new HalvicMobile.Platform.Painting.Texture("map-06", 1536, 1024), animate: true, () => now);
        panel.Root.Add(gate);
        for (var ms = 0; ms <= 1300; ms += 16)
        {
            now = ms / 1000.0;
            panel.Update(ms);
            // 624 is a multiple of the 16 ms step, otherwise this check would never run. It is
            // about half of 1250 ms, where 41 of 82 degrees gives 50 x cos 41° = 37.7.
            if (ms == 624)
                Assert.InRange(gate.LeftDoor.Style.Width!.Value.Value, 35, 40);
        }

        Assert.Equal(6.96f, gate.LeftDoor.Style.Width!.Value.Value, 2);
    }
}
