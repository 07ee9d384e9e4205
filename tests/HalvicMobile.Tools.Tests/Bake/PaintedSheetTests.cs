/*
 * Paints the sheets that are cut by fixed rectangles and measures the ink in each one. Most tests
 * follow one path: paint a sheet, build a rectangle with Cell or from listed numbers, and compare
 * its Coverage with a lower limit, or with zero where nothing may be painted. The wall test
 * compares pixel columns or rows instead, and the machine test uses the bounds of the ink. The
 * item test takes its grid and cells from the shipped catalog, so the catalog and the painted
 * sheets are checked against each other.
 */
using System.Text.Json;
using HalvicMobile.Tools.Art.Effects;
using HalvicMobile.Tools.Art.Items;
using HalvicMobile.Tools.Art.Sheets;
using HalvicMobile.Tools.Art.Terrain;
using HalvicMobile.Tools.Bake.Figures;
using SkiaSharp;

namespace HalvicMobile.Tools.Tests.Bake;

/// <summary>The painted sheets the game cuts by fixed rectangles: each rectangle must hold its picture, and nothing may hide outside them.</summary>
public sealed class PaintedSheetTests
{
    [Fact]
    public void The_effect_atlas_paints_all_24_frames_and_the_burning_loop_moves()
    {
        using var atlas = TacticEffects.Paint();
        Assert.Equal((1024, 1536), (atlas.Width, atlas.Height));
        for (var i = 0; i < 24; i++)
            Assert.True(Coverage(atlas, Cell(i, 4, 256, 256)) > 0.03, $"frame {i % 4} of row {i / 4} is painted");
        // These are cells 17 to 19, the second to fourth frames of the fifth row. Each is reduced
        // to one number by Alpha; different numbers prove different frames.
        var fire = Enumerable.Range(1, 3).Select(f => Alpha(atlas, Cell(16 + f, 4, 256, 256))).ToArray();
        Assert.NotEqual(fire[0], fire[1]);
        Assert.NotEqual(fire[1], fire[2]);
    }

    /// <summary>The authored terrain rectangles, normal and snow, that the board cuts.</summary>
    public static TheoryData<string, int, int, int, int> TerrainPieces => new()
    {
        { "TerrainArt/natural-landforms-20261011", 13, 118, 368, 359 }, { "TerrainArt/natural-landforms-20261011", 384, 562, 373, 411 },
        { "TerrainArt/natural-landforms-20261011", 1158, 187, 365, 282 }, { "TerrainArt/natural-landforms-20261011", 774, 587, 378, 374 },
        { "TerrainArt/walls-bridge-style-20261011", 153, 21, 299, 484 }, { "TerrainArt/walls-bridge-style-20261011", 653, 523, 229, 482 },
        { "TerrainArt/walls-bridge-style-20261011", 1081, 680, 376, 218 }, { "TerrainArt/terrain-atlas-style-20261011", 797, 270, 355, 205 },
        { "TerrainArt/terrain-atlas-style-20261011", 1170, 707, 351, 217 }, { "TerrainArt/supply-trail-style-20261011", 0, 512, 512, 512 },
        { "TerrainArt/supply-trail-style-20261011", 512, 0, 568, 512 }, { "TerrainArt/supply-trail-style-20261011", 1080, 0, 456, 512 },
        { "TerrainArt/rain-wall-sections-20261013", 112, 0, 600, 438 }, { "TerrainArt/rain-wall-sections-20261013", 720, 432, 776, 564 },
    };

    [Theory]
    [MemberData(nameof(TerrainPieces))]
    public void Every_terrain_piece_is_painted_in_its_rectangle(string sheet, int x, int y, int w, int h)
    {
        using var bitmap = TerrainSheets.Paint(sheet);
        Assert.Equal((1536, 1024), (bitmap.Width, bitmap.Height));
        Assert.True(Coverage(bitmap, new SKRectI(x, y, x + w, y + h)) > 0.15, "the piece fills its rectangle");
    }

    /// <summary>A run repeats its middle 64%, so the column where the middle ends must meet the column where it starts.</summary>
    [Theory]
    [InlineData("TerrainArt/terrain-atlas-style-20261011", 797, 270, 355, 205, false)]
    [InlineData("TerrainArt/terrain-atlas-style-20261011", 1171, 260, 348, 217, false)]
    [InlineData("TerrainArt/walls-bridge-style-20261011", 153, 21, 299, 484, true)]
    [InlineData("TerrainArt/walls-bridge-style-20261011", 657, 15, 228, 489, true)]
    public void The_middle_of_every_wall_and_palisade_tiles_without_a_seam(string sheet, int x, int y, int w, int h, bool upright)
    {
        using var bitmap = TerrainSheets.Paint(sheet);
        var length = upright ? h : w;
        // The middle runs from 18% to 82% of the length along the wall. For a length of 355 that
        // is offset 64 (63.9 rounded) to offset 291 (291.1 rounded).
        var start = (int)MathF.Round(length * 0.18f);
        var end = (int)MathF.Round(length * 0.82f);
        double difference = 0, count = 0;
        // Walks across the wall's thickness: along x for an upright piece, along y for a level
        // one.
        for (var across = 0; across < (upright ? w : h); across++)
        {
            var a = upright ? bitmap.GetPixel(x + across, y + start) : bitmap.GetPixel(x + start, y + across);
            var b = upright ? bitmap.GetPixel(x + across, y + end) : bitmap.GetPixel(x + end, y + across);
            difference += Math.Abs(a.Alpha - b.Alpha) + Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
            // Four channels per pixel, so the result is the mean difference per channel on a scale
            // of 0 to 255.
            count += 4;
        }
        Assert.True(difference / count < 40, $"seam difference {difference / count:0.0}");
    }

    [Fact]
    public void Duel_frames_show_both_fighters_inside_the_bands_the_close_up_cuts()
    {
        using var duel = DuelSheet.Paint();
        Assert.Equal((1536, 1024), (duel.Width, duel.Height));
        for (var i = 0; i < 8; i++)
        {
            // The upper row is cut from y 110 to 480 and the lower from 574 to 994, inside cells
            // that start at 0 and 512. The strips above and below each band are cut away, so they
            // must hold no ink.
            var (top, bottom) = i < 4 ? (110, 480) : (574, 994);
            var cell = Cell(i, 4, 384, 512);
            var band = new SKRectI(cell.Left, top, cell.Right, bottom);
            // Two figures: ink on both sides of the cell's middle.
            Assert.True(Coverage(duel, band with { Right = cell.Left + 192 }) > 0.05 && Coverage(duel, band with { Left = cell.Left + 192 }) > 0.05, $"frame {i} has both duellists");
            Assert.Equal(0, Coverage(duel, cell with { Bottom = top }));
            Assert.Equal(0, Coverage(duel, cell with { Top = bottom }));
        }
    }

    /// <summary>The gallery cuts the sword sheet's lower row at 416 and 768 pixels, not at its quarters.</summary>
    [Fact]
    public void Every_sword_frame_lies_within_the_cut_the_gallery_takes()
    {
        using var sheet = AttackSwordSheet.Paint();
        Assert.Equal((1536, 1024), (sheet.Width, sheet.Height));
        // The cuts of the lower row still touch without a gap: 0 + 416 = 416, 416 + 352 = 768, 768
        // + 384 = 1152. The second frame loses on its left the 32 pixels the first one gains.
        int[] lefts = [0, 384, 768, 1152, 0, 416, 768, 1152], widths = [384, 384, 384, 384, 416, 352, 384, 384];
        for (var i = 0; i < 8; i++)
        {
            var cut = SKRectI.Create(lefts[i], i / 4 * 512, widths[i], 512);
            Assert.True(Coverage(sheet, cut) > 0.05, $"frame {i} is painted");
            // Ink on a cut's edge column would be split between two frames.
            foreach (var x in new[] { cut.Left, cut.Right - 1 })
                Assert.True(Coverage(sheet, SKRectI.Create(x, cut.Top, 1, cut.Height)) == 0, $"frame {i} keeps clear of x {x}");
        }
    }

    [Theory]
    [InlineData("Characters/hwacha-v1", 0.025, 0.15, 0.95, 0.73)]
    [InlineData("Characters/hwacha-target-v1", 0.2, 0.06, 0.6, 0.86)]
    public void Machines_stay_inside_the_rectangle_the_game_cuts(string path, double x, double y, double w, double h)
    {
        var sheet = FigureSheets.All.Single(s => s.Path == path);
        using var bitmap = SheetRenderer.Render(sheet);
        // The cut comes as fractions of the sheet and is widened to whole pixels, near edges down
        // and far edges up. On a sheet 1024 wide, 0.025 is 25.6 and becomes 25, and 0.975 is 998.4
        // and becomes 999.
        var cut = new SKRectI((int)(x * bitmap.Width), (int)(y * bitmap.Height), (int)Math.Ceiling((x + w) * bitmap.Width), (int)Math.Ceiling((y + h) * bitmap.Height));
        // A blank sheet has no bounds, so taking the value throws and the test fails here.
        var ink = FigureBounds.Opaque(bitmap)!.Value;

        Assert.True(cut.Contains(ink), $"{ink} inside {cut}");
        Assert.True(ink.Height > cut.Height * 0.8, "the machine fills the cut");
    }

    /// <summary>Every item sheet the bake paints, by the resource path the catalog names.</summary>
    public static TheoryData<string> ItemSheets => new(ItemIconSheets.Paths.Concat(ReignItemSheets.Paths));

    /// <summary>
    /// Paths that ItemIconSheets does not list go to ReignItemSheets, so a new family of sheets
    /// needs its own branch here as well as in the list above.
    /// </summary>
    private static SKBitmap PaintItemSheet(string path) => ItemIconSheets.Paths.Contains(path) ? ItemIconSheets.Paint(path) : ReignItemSheets.Paint(path);

    /// <summary>
    /// The game cuts a sheet into the catalog's columns and rows, so a sheet painted on another grid shows every icon
    /// cut across; and a cell the catalog names must hold its icon while no icon is painted where no item points.
    /// </summary>
    [Theory]
    [MemberData(nameof(ItemSheets))]
    public void Every_item_the_catalog_puts_on_a_sheet_has_an_icon_in_its_cell(string path)
    {
        // Reads the shipped catalog and not a fixture, because the test is about whether the real
        // items and the real pictures agree.
        using var catalog = JsonDocument.Parse(File.ReadAllText(Path.Combine(ContentFixture.ShippedAssets, "Items", "catalog.json")));
        var on = catalog.RootElement.GetProperty("items").EnumerateArray().Where(i => i.GetProperty("sheet").GetString() == path).ToArray();
        // The grid is taken from the first item below, so a sheet that no item uses must fail
        // before that.
        Assert.NotEmpty(on);
        using var sheet = PaintItemSheet(path);
        // A grid size that is absent, zero or negative counts as 4; a positive one is taken as it
        // is.
        int Grid(JsonElement item, string name) => item.TryGetProperty(name, out var v) && v.GetInt32() > 0 ? v.GetInt32() : 4;
        var (columns, rows) = (Grid(on[0], "columns"), Grid(on[0], "rows"));
        // A sheet can only be cut one way, so the items on it must agree about its grid.
        Assert.All(on, item => Assert.Equal((columns, rows), (Grid(item, "columns"), Grid(item, "rows"))));
        var (width, height) = (sheet.Width / columns, sheet.Height / rows);
        Assert.Equal(width, height);
        // Several items may share one cell; the set keeps the cell once.
        var cells = on.Select(i => i.GetProperty("cell").GetInt32()).ToHashSet();
        for (var cell = 0; cell < columns * rows; cell++)
        {
            var coverage = Coverage(sheet, Cell(cell, columns, width, height));
            if (cells.Contains(cell))
                Assert.True(coverage > 0.02, $"cell {cell} of {path} has its icon");
            else
                Assert.True(coverage == 0, $"cell {cell} of {path} is named by no item and stays empty");
        }
    }

    /// <summary>
    /// Cells are numbered from the left, row by row from the top. Index 17 with 4 columns of 256
    /// pixels is column 1, row 4, so its corner is at 256, 1024.
    /// </summary>
    private static SKRectI Cell(int index, int columns, int width, int height)
        => SKRectI.Create(index % columns * width, index / columns * height, width, height);

    /// <summary>
    /// Gives the share of an area's pixels, from 0 to 1, with alpha above 16. Fainter pixels count
    /// as clear, so a result of zero means no visible ink and not strictly zero alpha. The area
    /// must lie on the bitmap and must not be empty, as its size is the divisor.
    /// </summary>
    private static double Coverage(SKBitmap bitmap, SKRectI area)
    {
        var inked = 0;
        for (var y = area.Top; y < area.Bottom; y++)
            for (var x = area.Left; x < area.Right; x++)
                if (bitmap.GetPixel(x, y).Alpha > 16)
                    inked++;
        return inked / (double)(area.Width * area.Height);
    }

    /// <summary>
    /// Boils an area down to one number for telling frames apart. Each alpha is weighted by its
    /// column, so ink that moves sideways changes the sum even when its amount stays the same:
    /// alpha 200 adds 200 in the first column and 600 in the third.
    /// </summary>
    private static long Alpha(SKBitmap bitmap, SKRectI area)
    {
        long sum = 0;
        // Reading every second pixel each way visits a quarter of them, which is enough to notice
        // a moving flame.
        for (var y = area.Top; y < area.Bottom; y += 2)
            for (var x = area.Left; x < area.Right; x += 2)
                sum += bitmap.GetPixel(x, y).Alpha * (long)(x - area.Left + 1);
        return sum;
    }
}
