/*
 * Renders the figure sheets and checks that their pixels and the tables derived from them fit the
 * rectangles the game cuts. The tests find a sheet by path in FigureSheets.All, paint it with
 * SheetRenderer and measure the ink through Opaque, which answers in sheet coordinates. The later
 * tests parse the JSON of PortraitCrops and FigureBoundsTable and compare it with the sheets' own
 * frames.
 */
using System.Text.Json;
using HalvicMobile.Tools.Bake;
using HalvicMobile.Tools.Bake.Figures;
using SkiaSharp;

namespace HalvicMobile.Tools.Tests.Bake;

public sealed class FigureSheetTests
{
    /// <summary>Every sheet's path, pixel size and grid, as the game's sprite cutting expects them.</summary>
    public static TheoryData<string, int, int, int, int> Layouts => new()
    {
        { "Characters/allies-v2", 1536, 1024, 4, 2 },
        { "Characters/enemies-v2", 1152, 1536, 3, 3 },
        { "EarlyArt/troops", 1024, 1024, 2, 2 },
        { "Characters/yi-mounted-v1", 1536, 1024, 2, 2 },
        { "Motions/infantry-v1", 1024, 768, 4, 3 },
        { "Motions/mounted-v1", 1024, 512, 4, 2 },
        { "Motions/ranged-v1", 1024, 768, 4, 3 },
        { "Characters/chapter2-portraits", 1920, 2160, 4, 3 },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Each_sheet_has_its_grid_and_a_figure_in_every_cell_with_clear_alpha_around_it(string path, int width, int height, int columns, int rows)
    {
        // Single makes the path a unique key: a sheet that is missing or listed twice throws here.
        var sheet = FigureSheets.All.Single(s => s.Path == path);
        using var bitmap = SheetRenderer.Render(sheet);

        Assert.Equal((width, height, columns * rows), (bitmap.Width, bitmap.Height, sheet.Frames.Count));
        if (path.StartsWith("Motions/", StringComparison.Ordinal))
            Assert.True(Math.Max(width, height) <= 1024, "motion sheets stay at most 1024 on the longer side");
        foreach (var frame in sheet.Frames)
        {
            var room = SKRectI.Round(frame.Room);
            var inked = Opaque(bitmap, room);
            // The pattern is false for null too, so a blank room fails here with the frame's name
            // and the lines below may take the value.
            Assert.True(inked is { Width: > 10, Height: > 10 }, $"{frame.Name} is drawn");
            // Feet stand on the bottom of the cell, the figure fills most of its height, and a clear border of real alpha surrounds it.
            Assert.InRange(room.Bottom - inked!.Value.Bottom, 1, room.Height * 0.06);
            Assert.True(inked.Value.Height > room.Height * 0.55, $"{frame.Name} fills its cell");
            Assert.True(inked.Value.Left > room.Left && inked.Value.Right < room.Right && inked.Value.Top > room.Top, $"{frame.Name} is clear of its edges");
        }
    }

    [Fact]
    public void The_ally_sheet_keeps_the_left_of_the_second_cell_empty_for_the_wide_first_cut()
    {
        var sheet = FigureSheets.All.Single(s => s.Path == "Characters/allies-v2");
        using var bitmap = SheetRenderer.Render(sheet);
        // The strip is the first 12% of the second cell in the upper row: 1536 / 4 = 384, so x
        // runs from 384 up to 430 and y from 0 up to 512.
        var cell = bitmap.Width / 4;

        Assert.Null(Opaque(bitmap, new SKRectI(cell, 0, cell + (int)(cell * 0.12f), bitmap.Height / 2)));
    }

    [Fact]
    public void Yi_on_horseback_stands_in_the_frames_the_game_cuts()
    {
        var sheet = FigureSheets.All.Single(s => s.Path == "Characters/yi-mounted-v1");

        // The frames are windows of their own and not the sheet's quarters: the right-hand ones
        // start near 825, not at 768. These halves are exact in a float, so plain equality works.
        Assert.Equal([197f, 826.5f, 194.5f, 823.5f], sheet.Frames.Select(f => f.Area.Left));
        Assert.All(sheet.Frames, f => Assert.Equal((500f, 512f), (f.Area.Width, f.Area.Height)));
    }

    /// <summary>
    /// Comparing the whole list checks both directions: another sheet that looks left fails just as
    /// the enemies looking right would.
    /// </summary>
    [Fact]
    public void Enemies_look_left_and_everyone_else_looks_right() => Assert.Equal(["Characters/enemies-v2"], FigureSheets.All.Where(s => s.LooksLeft).Select(s => s.Path));

    [Fact]
    public void Baking_twice_gives_the_same_bytes()
    {
        foreach (var path in new[] { "Characters/allies-v2", "Motions/mounted-v1" })
        {
            var sheet = FigureSheets.All.Single(s => s.Path == path);
            // Two separate renders are compared after encoding, so both the painting and the PNG
            // encoding must be repeatable. A random seed or a clock in either would show up here.
            using var first = SheetRenderer.Render(sheet);
            using var second = SheetRenderer.Render(sheet);
            Assert.Equal(FigureTarget.Png(first), FigureTarget.Png(second));
        }
        Assert.Equal(PortraitCrops.Json(), PortraitCrops.Json());
    }

    [Fact]
    public void The_portrait_crops_name_every_speaker_of_the_catalogue_without_prefix_and_lie_inside_the_sheet()
    {
        using var crops = JsonDocument.Parse(PortraitCrops.Json());
        var root = crops.RootElement;
        var ids = root.GetProperty("crops").EnumerateArray().Select(c => c.GetProperty("id").GetString()).ToArray();
        string[] catalogue = ["damgye", "seojin", "jangmu", "seorin", "yi", "cho", "jeongdojeon", "jojun", "baegeukryeom", "muhak", "gwongeun", "bangwon"];

        Assert.Equal(FigureSheets.PortraitPath, root.GetProperty("resource").GetString());
        // Both sides are sorted, so the order of the crops is free, but a missing, extra or
        // repeated id still fails.
        Assert.Equal(catalogue.Order(StringComparer.Ordinal), ids.Order(StringComparer.Ordinal));
        foreach (var crop in root.GetProperty("crops").EnumerateArray())
        {
            double x = crop.GetProperty("x").GetDouble(), y = crop.GetProperty("y").GetDouble();
            double w = crop.GetProperty("width").GetDouble(), h = crop.GetProperty("height").GetDouble();
            // Crops are fractions of the sheet, from 0 to 1. The small excess over 1 allows for
            // rounding in x + w and y + h.
            Assert.True(x >= 0 && y >= 0 && w > 0 && h > 0 && x + w <= 1.00001 && y + h <= 1.00001, crop.ToString());
        }
    }

    [Fact]
    public void Figure_bounds_crop_each_standing_figure_tightly_about_its_feet()
    {
        // The bitmaps must stay alive until the bounds table has been built from them; the loop at
        // the end of the test releases them.
        var sheets = FigureSheets.All.Where(FigureBoundsTable.Covers).Select(s => (s, SheetRenderer.Render(s))).ToArray();
        using var table = JsonDocument.Parse(FigureBoundsTable.Json(sheets));
        var entries = table.RootElement.GetProperty("entries").EnumerateArray().ToArray();

        // Sheets cut through ownership files are matched by their isolated frames' names as well as by rectangle.
        var isolated = sheets.Where(s => OwnershipFile.Sheets.Contains(s.s.Path)).ToArray();
        // A sheet gives one entry per frame, matched by rectangle, and a sheet with an ownership
        // file gives a second one per frame, matched by name. Eight such frames therefore make
        // sixteen entries.
        Assert.Equal(sheets.Sum(s => s.s.Frames.Count) + isolated.Sum(s => s.s.Frames.Count), entries.Length);
        var named = entries.Where(e => e.GetProperty("spriteKey").GetString() != "").ToArray();
        // The sequences are compared in order, so named entries must follow the order of the
        // sheets and, within a sheet, of its frames.
        Assert.Equal(isolated.SelectMany(s => s.s.Frames.Select((_, i) => $"isolated-base:{s.s.Path}:{i}")), named.Select(e => e.GetProperty("spriteKey").GetString()));
        foreach (var e in named)
        {
            var key = e.GetProperty("spriteKey").GetString()!;
            // The twin is the unnamed entry for the same frame. A key like
            // isolated-base:Characters/allies-v2:3 matches the texture allies-v2, and its last
            // number picks the fourth unnamed entry of that texture. The slash and the colon
            // around the name keep a texture whose name is only part of another from matching.
            var twin = entries.Where(t => t.GetProperty("spriteKey").GetString() == "" && key.Contains("/" + t.GetProperty("texture").GetString() + ":", StringComparison.Ordinal))
                .ElementAt(int.Parse(key[(key.LastIndexOf(':') + 1)..], System.Globalization.CultureInfo.InvariantCulture));
            // Both ways of matching a frame must give the same crop height, or a figure's size
            // would depend on which entry was found.
            Assert.Equal(twin.GetProperty("cropHeight").GetSingle(), e.GetProperty("cropHeight").GetSingle());
        }
        foreach (var e in entries)
        {
            float F(string name) => e.GetProperty(name).GetSingle();
            Assert.True(F("left") >= 0 && F("left") + F("cropWidth") <= 1.00001f && F("bottom") >= 0 && F("bottom") + F("cropHeight") <= 1.00001f, e.ToString());
            // The middle of the crop must lie near the middle of the frame: left 0.2 with width
            // 0.6 gives 0.5.
            Assert.InRange(F("left") + F("cropWidth") / 2, 0.45f, 0.55f);
            Assert.InRange(F("bodyFraction"), 0.4f, 1f);
        }
        foreach (var (_, bitmap) in sheets)
            bitmap.Dispose();
    }

    /// <summary>
    /// Gives the bounds of the ink inside an area, or null when there is none. FigureBounds
    /// measures from the corner of the cut-out part, so the area's corner is added back: ink at 10
    /// in an area that starts at 384 is reported at 394.
    /// </summary>
    private static SKRectI? Opaque(SKBitmap bitmap, SKRectI area)
    {
        using var part = new SKBitmap(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // The subset shares the sheet's pixels and does not copy them, so measuring many cells
        // stays cheap.
        bitmap.ExtractSubset(part, area);
        return FigureBounds.Opaque(part) is { } r ? new SKRectI(r.Left + area.Left, r.Top + area.Top, r.Right + area.Left, r.Bottom + area.Top) : null;
    }
}
