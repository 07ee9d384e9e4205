/*
 * Checks which picture FigureSprites picks for a unit and which part of the sheet it cuts. Motion
 * frames come from a grid chosen by motion set and sequence, standing figures fall back through
 * several sources, and portraits follow a JSON crop table. MemoryArt supplies blank sheets whose
 * sizes are chosen to give round cell numbers, and it counts the reads. Rectangles are measured
 * from the bottom left of the sheet, so upper rows have the larger Y.
 */
using HalvicMobile.Battlefield.Figures;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Platform;

namespace HalvicMobile.Tests.Battlefield.Figures;

public sealed class FigureSourceTests
{
    private readonly MemoryArt art = new();
    private readonly FigureSprites figures;

    public FigureSourceTests()
    {
        // There is no game here, so these lookups must work with a null one. The sheets are
        // registered afterwards, so they have to be looked up on request.
        figures = new FigureSprites(art, () => null);
        art.Picture("Motions/infantry-v1", 400, 300);
        art.Picture("Motions/mounted-v1", 400, 200);
        art.Picture("Motions/ranged-v1", 400, 300);
        art.Picture("EarlyArt/troops", 100, 60);
    }

    /// <summary>
    /// The number in the name is row times four plus the frame, with the frame held to 0..3:
    /// infantry attack 1 is 4 + 1 = 5 and walk 9 becomes 3. Mounted units have no defend row and
    /// show frame 0. Support borrows the last row of the ranged sheet and stays on 8 unless it
    /// attacks.
    /// </summary>
    [Theory]
    [InlineData("infantry", "idle", 2, "motion:infantry:0")]
    [InlineData("infantry", "walk", -1, "motion:infantry:0")]
    [InlineData("infantry", "walk", 9, "motion:infantry:3")]
    [InlineData("infantry", "attack", 1, "motion:infantry:5")]
    [InlineData("infantry", "defend", 2, "motion:infantry:10")]
    [InlineData("mounted", "defend", 2, "motion:mounted:0")]
    [InlineData("mounted", "attack", 3, "motion:mounted:7")]
    [InlineData("ranged", "walk", 1, "motion:ranged:5")]
    [InlineData("ranged", "attack", 2, "motion:ranged:2")]
    [InlineData("support", "idle", 3, "motion:ranged:8")]
    [InlineData("support", "walk", 3, "motion:ranged:8")]
    [InlineData("support", "defend", 3, "motion:ranged:8")]
    [InlineData("support", "attack", 3, "motion:ranged:11")]
    public void MotionFramesFollowTheSheetTable(string set, string sequence, int frame, string expected)
    {
        var unit = new GameUnit { id = "s1", kind = "sword", portrait = "role:x", motionSet = set };

        Assert.Equal(expected, figures.MotionSprite(unit, sequence, frame)?.Name);
    }

    [Fact]
    public void GridFramesAreCutFromTheTopLeftWithFeetAtTheBottom()
    {
        var sprite = figures.MotionSprite(new GameUnit { motionSet = "infantry" }, "attack", 1)!;

        // Frame 5 of the four-column sheet is column 1 of the second row, so X is 100 and Y is 300
        // - 2 * 100 = 100. The pivot is the middle of the bottom edge.
        Assert.Equal(new Rect(100, 100, 100, 100), sprite.Rect);
        Assert.Equal(new System.Numerics.Vector2(0.5f, 0), sprite.Pivot);
    }

    [Fact]
    public void NamedOfficersHaveNoMotionFramesExceptTheMountedOfficer()
    {
        art.Picture(FigureSprites.YundeokSheet, 400, 200);
        // The motion set alone would give this officer infantry frames. The named portrait rules
        // them out, so he is not shown as a common soldier.
        var officer = new GameUnit { portrait = "chapter2:cho", motionSet = "infantry", kind = "sword" };
        var rider = new GameUnit { portrait = "chapter3:yundeok", motionSet = "mounted", kind = "cavalry" };

        Assert.Null(figures.MotionSprite(officer, "walk", 0));
        // The second row of his own sheet holds the attack: 4 + 2 = 6.
        Assert.Equal("mounted-yundeok-v2:6", figures.MotionSprite(rider, "attack", 2)?.Name);
        Assert.Null(figures.MotionSprite(new GameUnit { motionSet = "" }, "walk", 0));
    }

    [Fact]
    public void OnlyTheLeaderAsCavalryRidesHisOwnFrames()
    {
        art.Picture("Characters/yi-mounted-v1", 1536, 1024);

        var frame = figures.MountedSprite(new GameUnit { id = "yi", kind = "cavalry" }, 1)!;

        Assert.Null(figures.MountedSprite(new GameUnit { id = "yi", kind = "sword" }, 1));
        // Column 1 is 768 wide; the frame is 500 wide, centred at 308.5 of it.
        Assert.Equal(768 + 308.5f - 250, frame.Rect.X, 2);
        // X is copied from the result because the tolerant check above already covers it; this
        // line tests just Y, width and height. Y of 512 places the frame in the upper half of the
        // sheet.
        Assert.Equal(new Rect(frame.Rect.X, 512, 500, 512), frame.Rect with { X = frame.Rect.X });
    }

    [Fact]
    public void StandingFiguresFallBackFromPortraitToSheetCellToTroopPicture()
    {
        art.Picture(FigureSprites.AllySheet, 800, 400);
        art.Picture(FigureSprites.EnemySheet, 300, 300);

        // The id matches nothing, so the portrait name has to lead to the sheet cell.
        var byPortrait = figures.RawCharacterSprite(new GameUnit { id = "guest", portrait = "scout", team = 0, kind = "sword" });
        var leader = figures.RawCharacterSprite(new GameUnit { id = "yi", team = 0, kind = "cavalry" })!;
        var stranger = figures.RawCharacterSprite(new GameUnit { id = "nobody", team = 1, kind = "bow" });
        var generic = figures.RawCharacterSprite(new GameUnit { id = "g", portrait = "role:infantry", motionSet = "", kind = "cavalry" });

        Assert.Equal("character-allies-v2:5", byPortrait?.Name);
        // The cell is 200 wide and the leader's cut is widened by 1.12 to 224. Dividing the pivot
        // by the same factor keeps it at pixel 100, the middle of the unwidened cell.
        Assert.Equal(new Rect(0, 200, 224, 200), leader.Rect);
        Assert.Equal(0.5f / 1.12f, leader.Pivot.X, 5);
        Assert.Equal("play-troops:1", stranger?.Name);
        Assert.Equal("play-troops:2", generic?.Name);
        // The 100 by 60 troop picture is a two-by-two grid, so index 2 is the lower left quarter.
        Assert.Equal(new Rect(0, 0, 50, 30), generic!.Rect);
    }

    [Fact]
    public void PortraitsComeFromTheCropTableAndTheTablesAreReadAgainWhileMissing()
    {
        // Asked before the table exists. The null must not be remembered, or the table added next
        // would never be found.
        Assert.Null(figures.ChapterSprite("cho"));
        art.Picture("Characters/chapter2-portraits", 200, 100);
        art.Texts[FigureSprites.ChapterTwoCrops] =
            """{"resource":"Characters/chapter2-portraits","crops":[{"id":"yi","x":0,"y":0,"width":0.5,"height":0.5},{"id":"cho","x":0.5,"y":0,"width":0.5,"height":1}]}""";

        var bare = figures.ChapterSprite("cho");

        Assert.Same(bare, figures.ChapterSprite("chapter2:cho"));
        // Crops are fractions measured from the top, while the rectangle counts from the bottom:
        // 100 - 0 - 50 gives a Y of 50.
        Assert.Equal(new Rect(0, 50, 100, 50), figures.ChapterSprite("yi")!.Rect);
        Assert.Null(figures.ChapterSprite("missing"));
        // One read found nothing and one succeeded. The later lookups, even the one for a missing
        // id, are answered from the loaded table.
        Assert.Equal(2, art.Reads[FigureSprites.ChapterTwoCrops]);
    }

    [Fact]
    public void RocketCartsAndTargetsAreNamedForTheirBounds()
    {
        art.Picture("Characters/hwacha-v1", 1000, 1000);

        var cart = figures.RawCharacterSprite(new GameUnit { kind = "hwacha" })!;

        Assert.Equal("hwacha-v1", cart.Name);
        // The cut is a fixed share of the sheet, and a side of 1000 lets it be read straight off:
        // 0.025, 0.12, 0.95 and 0.73.
        Assert.Equal(new Rect(25, 120, 950, 730), cart.Rect);
        Assert.Null(figures.RawCharacterSprite(new GameUnit { kind = "target" }));
    }
}
