/*
 * Checks how FigureSprites trims a sprite to its figure, how it makes the graded copy shown on the
 * field, and how a stage's light is chosen. Every test gets a fresh in-memory art store and a 1000
 * x 500 sheet with one sprite cut from it. Tests put a bounds table in the store or set the game,
 * then compare the returned sprite with the source; getting the source itself back means nothing
 * was done.
 */
using HalvicMobile.Battlefield.Figures;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;

namespace HalvicMobile.Tests.Battlefield.Figures;

public sealed class SizedAndGroundedTests
{
    private readonly MemoryArt art = new();
    private readonly FigureSprites figures;
    private readonly Sprite source;
    private HalvicGame? game;

    public SizedAndGroundedTests()
    {
        // The game is passed as a function reading the field, so a test can set or swap it after
        // construction.
        figures = new FigureSprites(art, () => game);
        var texture = art.Picture("Characters/sheet", 1000, 500);
        // As fractions of the 1000 x 500 sheet this rectangle is x 0.1, y 0.1, width 0.2 and
        // height 0.5, the numbers Entry writes. Change both together or no entry matches.
        source = new Sprite(texture, new Rect(100, 50, 200, 250), new System.Numerics.Vector2(0.5f, 0), "unit");
    }

    /// <summary>
    /// Replaces the whole table, so it must run before the first SizedFigure call that should see
    /// it.
    /// </summary>
    private void Bounds(params string[] entries) =>
        art.Texts[FigureSprites.FigureBoundsPath] = "{\"entries\":[" + string.Join(",", entries) + "]}";

    private static string Entry(float dx = 0, string key = "", float body = 0.8f) =>
        $$"""{"texture":"sheet","spriteKey":"{{key}}","x":{{0.1f + dx}},"y":0.1,"width":0.2,"height":0.5,"left":0.25,"bottom":0.1,"cropWidth":0.5,"cropHeight":0.8,"bodyFraction":{{body}}}""";

    [Theory]
    [InlineData(0.003f, true)]
    [InlineData(0.0031f, false)]
    public void AnEntryMatchesWithinThreeThousandthsOfTheTexture(float offset, bool matches)
    {
        Bounds(Entry(offset));

        var sized = figures.SizedFigure(source)!;

        Assert.Equal(matches, sized != source);
        if (matches)
        {
            // The crop is relative to the sprite: 100 + 0.25 * 200 = 150, 50 + 0.1 * 250 = 75, 0.5
            // * 200 = 100 and 0.8 * 250 = 200.
            Assert.Equal(new Rect(150, 75, 100, 200), sized.Rect);
            Assert.Equal("unit:size:0", sized.Name);
            Assert.Equal(0.8f, figures.FigureBodyFractions[sized.Name]);
        }
    }

    [Fact]
    public void ASpriteKeyDecidesAloneAndTheFirstMatchWins()
    {
        // All three entries have the right rectangle. The first carries a key other than "unit"
        // and is passed over; the other two both fit, so 0.7 shows that the earlier one is taken.
        Bounds(Entry(key: "other"), Entry(body: 0.7f), Entry(body: 0.6f));

        var sized = figures.SizedFigure(source)!;

        Assert.Equal(0.7f, figures.FigureBodyFractions[sized.Name]);
        Assert.Same(sized, figures.SizedFigure(source));
    }

    [Fact]
    public void AMissingTableLeavesSpritesUnsizedAndIsReadAgain()
    {
        Assert.Same(source, figures.SizedFigure(source));
        // A second sprite is needed to show that the failed read was not remembered for the table
        // as a whole; the store counts misses too, hence 2.
        var other = new Sprite(source.Texture, new Rect(0, 0, 10, 10), default, "other");
        Assert.Same(other, figures.SizedFigure(other));

        Assert.Equal(2, art.Reads[FigureSprites.FigureBoundsPath]);
    }

    /// <summary>
    /// The scale is 1024 over the longer side and never enlarges. 1001 * 1024 / 3000 = 341.7 rounds
    /// to 342, and a side that would shrink to 0.25 is kept at 1.
    /// </summary>
    [Theory]
    [InlineData(100, 60, 100, 60)]
    [InlineData(2048, 1024, 1024, 512)]
    [InlineData(4096, 1, 1024, 1)]
    [InlineData(3000, 1001, 1024, 342)]
    public void GroundedTexturesAreAtMost1024OnTheirLongerSide(int width, int height, int groundedWidth, int groundedHeight) =>
        Assert.Equal((groundedWidth, groundedHeight), FigureSprites.GroundedSize(width, height));

    [Fact]
    public void GroundingKeepsTheNameAndSizeAndIsRedoneOnANewStage()
    {
        game = StageGames.At(12);
        var wide = art.Picture("Characters/wide", 2048, 1024);
        var sprite = new Sprite(wide, new Rect(200, 100, 400, 300), new System.Numerics.Vector2(0.5f, 0), "wide-0");

        var grounded = figures.FieldSprite(sprite)!;
        var sibling = figures.FieldSprite(new Sprite(wide, new Rect(0, 0, 10, 10), default, "wide-1"))!;

        Assert.Equal("wide-0", grounded.Name);
        // The 2048 wide sheet is halved, so the rectangle is halved with it.
        Assert.Equal(new Rect(100, 50, 200, 150), grounded.Rect);
        Assert.Equal(50, grounded.PixelsPerUnit);
        // Sprites cut from one sheet share a single grounded texture instead of each making a
        // copy.
        Assert.Same(grounded.Texture, sibling.Texture);
        Assert.Same(grounded, figures.FieldSprite(sprite));

        // Same sprite, different stage: a copy kept from stage 12 must not be returned here.
        game = StageGames.At(13);
        Assert.NotSame(grounded, figures.FieldSprite(sprite));
    }

    [Fact]
    public void APictureWhoseReadableCopyWasDroppedIsStillGrounded()
    {
        source.Texture.Apply(makeNoLongerReadable: true);

        var grounded = figures.FieldSprite(source)!;

        Assert.NotSame(source, grounded);
        // The sheet is below 1024 on both sides, so the rectangle stays unscaled.
        Assert.Equal(source.Rect, grounded.Rect);
    }

    [Fact]
    public void WithoutTheShaderFiguresAreShownUngradedForGood()
    {
        art.Shaders = false;

        Assert.Same(source, figures.FieldSprite(source));
        // The first answer about the shader is kept by this FigureSprites, so turning support on
        // later changes nothing.
        art.Shaders = true;
        Assert.Same(source, figures.FieldSprite(source));
    }

    /// <summary>
    /// Rain with map-18 gives Night, so night outranks rain. map-180 gives Day, which shows that
    /// the map number is not matched as a mere prefix.
    /// </summary>
    [Theory]
    [InlineData("rain", "EarlyArt/map-18", StageLight.Night)]
    [InlineData("snow", "EarlyArt/map-09", StageLight.Snow)]
    [InlineData("rain", "EarlyArt/map-01", StageLight.Rain)]
    [InlineData("clear", "EarlyArt/nightcamp-19", StageLight.Night)]
    [InlineData("clear", "EarlyArt/map-180", StageLight.Day)]
    public void StageLightIsSnowThenNightThenRain(string weather, string mapArt, StageLight light) =>
        Assert.Equal(light, StageLights.Of(new GameStage { weather = weather, mapArt = mapArt }));
}
