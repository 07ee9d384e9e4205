/*
 * Paints small maps of 18 by 12 terrain letters and checks the result, and checks how town
 * obstacles divide into houses and walls. The colour tests call MapPainter.Paint, read pixels at
 * cell centres or fixed spots, and measure them with Distance against the MapLook of the same path
 * and weather, so the expected colours follow the palette. The obstacle test works on a Board
 * alone and paints nothing. Maps have to keep 18 columns and 12 rows, because Centre divides by
 * those numbers.
 */
using HalvicMobile.Tools.Art;
using HalvicMobile.Tools.Art.Maps;
using HalvicMobile.Tools.Bake;
using SkiaSharp;

namespace HalvicMobile.Tests.Art;

public class MapPainterTests
{
    /// <summary>A river down the left, a road across the middle and open grass on the right: no trees or walls.</summary>
    private static readonly string[] RiverAndGrass =
    [
        "~~~~~~............",
        "~~~~~~............",
        "~~~~~~............",
        "~~~~~~............",
        "~~~~~~............",
        "~~~~~~=::::::::...",
        "~~~~~~............",
        "~~~~~~............",
        "~~~~~~............",
        "~~~~~~............",
        "~~~~~~............",
        "~~~~~~............",
    ];

    /// <summary>
    /// The encoded files are compared, not the pixels, so both the painter and the WebP encoder
    /// must give the same result on each run. Any scatter in the painting must therefore come from
    /// the inputs alone.
    /// </summary>
    [Fact]
    public void PaintingTheSameMapTwiceGivesTheSameBytes()
    {
        using var first = MapPainter.Paint("EarlyArt/map-test", RiverAndGrass, "rain");
        using var second = MapPainter.Paint("EarlyArt/map-test", RiverAndGrass, "rain");
        Assert.Equal(AssetWriter.EncodeWebp(first), AssetWriter.EncodeWebp(second));
    }

    [Theory]
    [InlineData("EarlyArt/map-test", "clear")]
    [InlineData("EarlyArt/map-test", "rain")]
    [InlineData("EarlyArt/map-test", "snow")]
    [InlineData("EarlyArt/nightcamp-test", "clear")]
    public void WaterCellsPaintAsWaterAndPlainCellsAsGround(string path, string weather)
    {
        using var map = MapPainter.Paint(path, RiverAndGrass, weather);
        var look = MapLook.For(path, weather);
        var water = Centre(map, 2, 8);
        var ground = Centre(map, 14, 9);
        // This limit is relative: the pixel need only be nearer to the midpoint of shallow and
        // deep water than to grass, which leaves room for waves and weather tints.
        Assert.True(Distance(water, Palette.Mix(look.Shallow, look.Deep, 0.5f)) < Distance(water, look.Grass), $"water cell painted {water}");
        // A limit of 60 allows an even shift of 34 in each channel (distance 58.9) but not of 35
        // (60.6).
        Assert.True(Distance(ground, look.Grass) < 60, $"plain cell painted {ground}, grass is {look.Grass}");
        // The first check would pass a colour far from both water and grass, so this one also asks
        // for a blue cast.
        Assert.True(water.Blue > water.Red, $"water cell painted {water}");
    }

    [Fact]
    public void TheCityGateLeavesItsPassagePatchAsPlainRoadAndClosesItsDoor()
    {
        string[] rows =
        [
            "........##......ff", "..ff....##........", "..f.....##...::...", "........##..::....",
            "::::....##.::.....", "::::::::GG::::::..", "::::....##.::.....", "........##..::....",
            "..ff....##...::...", "........##........", ".fff....##......ff", "ffff....##.....fff",
        ];
        using var map = MapPainter.Paint("EarlyArt/map-06", rows, "clear");
        var road = MapLook.For("EarlyArt/map-06", "clear").Road;
        // On a map of 1536 by 1024 a cell is about 85.3 pixels, so this grid covers parts of
        // columns 6 and 7 in row 5, the road cells just left of the gate.
        for (var x = 562; x < 660; x += 12)
        {
            for (var y = 433; y < 507; y += 12)
                Assert.True(Distance(map.GetPixel(x, y), road) < 45, $"passage pixel {x},{y} is {map.GetPixel(x, y)}");
        }
        // The two leaves meet on the split line: the door is dark wood, not road or wall top.
        Assert.True(Distance(map.GetPixel(735, 447), road) > 120);
        // Pixels 735 and 800 lie on either side of 768, where gate columns 8 and 9 meet, so each
        // leaf is tested once.
        Assert.True(Distance(map.GetPixel(800, 447), road) > 120);
    }

    [Theory]
    [InlineData("EarlyArt/map-test", false)]
    [InlineData("EarlyArt/map-54-scenario-20261013", true)]
    public void AWallTheBattleLaysOverLeavesPlainGroundUnderIt(string path, bool laidOver)
    {
        string[] rows = [.. Enumerable.Repeat("..................", 12)];
        rows[6] = ".#######GG#######.";
        using var map = MapPainter.Paint(path, rows, "clear");
        var grass = MapLook.For(path, "clear").Grass;
        // The equality works both ways: a laid-over wall must leave grass at cell 4,6, and on the
        // other map the same cell must not look like grass.
        Assert.Equal(laidOver, Distance(Centre(map, 4, 6), grass) < 60);
    }

    [Fact]
    public void TownObstaclesSplitIntoHousesAndTheWallsBetweenThem()
    {
        // A compound wall with a house built against its inner arm, a shop row five cells long, and a city wall two
        // cells thick broken by its gate; the lone stub beside the house is an outhouse, not a wall.
        string[] rows =
        [
            "#########.##......",
            "#...#.....##......",
            "#...##....##......",
            "#...###...##......",
            "#...#.....GG......",
            "#.........##......",
            "#.........##......",
            "..........##......",
            "..#####...##......",
            "..#####...##......",
            "..........##......",
            "..........##......",
        ];
        var board = new Board(rows, 1536, 1024);
        var (blocks, runs) = Obstacles.Split(board, buildings: true);
        Assert.All(blocks, b => Assert.True(b.Width <= 3 && b.Height <= 3, $"block {b} is larger than a house"));
        // Cells 4,2 and 5,3 must share one block, so the house takes in the piece of the inner arm
        // it is built against.
        Assert.Contains(blocks, b => b.Contains(4, 2) && b.Contains(5, 3));
        Assert.Contains(blocks, b => b.Contains(6, 3));
        // The shop row is five cells long and a block at most three, so it has to be cut, and
        // exactly two blocks may start at row 8.
        Assert.Equal(2, blocks.Count(b => b.Top == 8));
        var wall = Assert.Single(runs, r => r.Contains((0, 0)));
        Assert.Contains((0, 6), wall);
        Assert.Contains((4, 1), wall);
        // Cell 10,4 is a gate letter, so the gate must join the city wall above and below it into
        // one run.
        Assert.Contains(runs, r => r.Contains((10, 0)) && r.Contains((11, 11)) && r.Contains((10, 4)));
        // Out of town the same cells stay whole runs.
        Assert.DoesNotContain(Obstacles.Split(board).Blocks, b => b.Top == 8);
    }

    private static SKColor Centre(SKBitmap map, int x, int y) =>
        map.GetPixel((int)((x + 0.5f) * map.Width / 18), (int)((y + 0.5f) * map.Height / 12));

    /// <summary>
    /// Straight-line distance in RGB, from 0 to about 441.7; alpha is ignored.
    /// </summary>
    private static float Distance(SKColor a, SKColor b) =>
        MathF.Sqrt(MathF.Pow(a.Red - b.Red, 2) + MathF.Pow(a.Green - b.Green, 2) + MathF.Pow(a.Blue - b.Blue, 2));
}
