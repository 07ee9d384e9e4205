/*
 * Checks the tactic pose sheets against the pose table, and the crops, references and ownership
 * files made from them. The sheets are rendered once, on first use, and the tests share them in
 * the order of TacticSheets.Sheets, which is also the order of the sheet numbers in PoseTable and
 * of the crops JSON. A sheet holds sixteen frames, four to an officer. The binary checks walk the
 * ownership records one after another, since each record's length depends on its span count.
 */
using System.Buffers.Binary;
using System.Text.Json;
using HalvicMobile.Tools.Bake.Figures;
using SkiaSharp;

namespace HalvicMobile.Tools.Tests.Bake;

public sealed class TacticPoseTests
{
    /// <summary>Every key of the game's pose table, and the sheet and first frame it reads.</summary>
    private static readonly (string Key, int Sheet, int First)[] PoseTable =
    [
        ("damgye", 0, 0), ("chapter2:damgye", 0, 0), ("chapter3:herbalist", 0, 4), ("seojin", 0, 12), ("chapter2:seojin", 0, 12),
        ("chapter3:jongseo", 1, 0), ("chapter3:icheon", 1, 4), ("chapter3:yundeok", 1, 8), ("chapter4:yunho", 1, 12),
        ("chapter4:dogyeom", 2, 0), ("chapter4:gangryul", 2, 8), ("jangmu", 2, 12), ("chapter2:jangmu", 2, 12),
        ("yi", 3, 0), ("yi-seonggye", 3, 0), ("cho", 3, 4), ("cho-minsu", 3, 4), ("seorin", 3, 8), ("chapter2:seorin", 3, 8), ("role:support", 3, 12),
        ("role:infantry", 4, 0), ("role:ranged", 4, 4), ("role:mounted", 4, 8), ("relief", 4, 12),
    ];

    private static readonly Lazy<(FigureSheet Sheet, SKBitmap Bitmap)[]> Sheets = new(() =>
        TacticSheets.Sheets.Select(t => FigureSheets.All.Single(s => s.Path == t.Path)).Select(s => (s, SheetRenderer.Render(s))).ToArray());

    [Fact]
    public void Each_officer_of_the_pose_table_stands_in_the_row_the_game_reads()
    {
        foreach (var (key, sheet, first) in PoseTable)
        {
            // The table names a first frame, and a row has four, so frame 12 is row 3. Several
            // keys may share a row.
            var row = TacticSheets.Sheets[sheet].Rows[first / 4];
            Assert.Contains(key, row.Keys);
        }
        Assert.Equal(5, TacticSheets.Sheets.Length);
    }

    [Fact]
    public void Crops_are_sixteen_to_a_sheet_tight_about_the_ink_with_the_feet_on_the_bottom_edge()
    {
        using var table = JsonDocument.Parse(PoseCrops.CropsJson(Sheets.Value));
        var sheets = table.RootElement.GetProperty("sheets").EnumerateArray().ToArray();

        Assert.Equal(TacticSheets.Sheets.Select(s => s.Path), sheets.Select(s => s.GetProperty("resource").GetString()));
        for (var s = 0; s < sheets.Length; s++)
        {
            var bitmap = Sheets.Value[s].Bitmap;
            var crops = sheets[s].GetProperty("crops").EnumerateArray().ToArray();
            Assert.Equal(16, crops.Length);
            // Four crops in a row belong to one officer, so each block is judged as a group.
            for (var block = 0; block < 16; block += 4)
            {
                // Gathers the clear space above the ink in each of the four frames, measured from
                // the top of its own crop.
                var tops = new List<int>();
                for (var i = block; i < block + 4; i++)
                {
                    float F(string name) => crops[i].GetProperty(name).GetSingle();
                    var r = SKRectI.Round(SKRect.Create(F("x"), F("y"), F("width"), F("height")));
                    Assert.True(r.Left >= 0 && r.Top >= 0 && r.Right <= bitmap.Width && r.Bottom <= bitmap.Height, $"sheet {s} crop {i} lies on the sheet");
                    // The foot is measured from the crop's left edge and must lie at least a pixel
                    // inside both sides.
                    Assert.InRange(F("footX"), 1, F("width") - 1);
                    var ink = Inked(bitmap, r) ?? throw new InvalidOperationException($"sheet {s} crop {i} is empty");
                    // The feet may end up to three pixels above the crop's bottom edge, which
                    // leaves room for rounding.
                    Assert.InRange(r.Bottom - ink.Bottom, 0, 3);
                    Assert.InRange(ink.Left - r.Left, 0, 2);
                    tops.Add(ink.Top - r.Top);
                }
                // One shared top per officer: the tallest of the four frames reaches it.
                Assert.InRange(tops.Min(), 0, 3);
            }
        }
    }

    [Fact]
    public void References_stand_every_pose_on_its_officer_and_the_leaders_carry_theirs_on_the_ally_sheet()
    {
        using var table = JsonDocument.Parse(PoseCrops.ReferencesJson());
        // ToDictionary throws on a repeated id, so this also proves that each reference has one
        // entry.
        var references = table.RootElement.GetProperty("references").EnumerateArray()
            .ToDictionary(r => r.GetProperty("id").GetString()!, r => (X: r.GetProperty("footX").GetSingle(), Bottom: r.GetProperty("bottom").GetSingle(), Height: r.GetProperty("height").GetSingle()));

        foreach (var (key, _, _) in PoseTable)
        {
            var r = references[key];
            Assert.InRange(r.X, 0.3f, 0.7f);
            Assert.InRange(r.Bottom, 0.6f, 1.1f);
            Assert.InRange(r.Height, 0.3f, 1.6f);
        }
        var allies = FigureSheets.All.Single(s => s.Path == "Characters/allies-v2");
        using var bitmap = SheetRenderer.Render(allies);
        var bytes = OwnershipFile.Build(allies, bitmap);
        // These three must carry the same foot, bottom and height as their frames on the ally
        // sheet, read from its ownership file. Frame 4 is the first of the second row there.
        foreach (var (key, index) in new[] { ("yi", 0), ("cho", 1), ("relief", 4) })
            Assert.Equal(references[key], Reference(bytes, index), new Near());
    }

    [Fact]
    public void Pose_ownership_files_cut_the_crops_and_pivot_on_the_feet()
    {
        // Sheet 3 is the one that holds yi, cho, seorin and the support role in the table above.
        var (sheet, bitmap) = Sheets.Value[3];
        var bytes = OwnershipFile.Build(sheet, bitmap);
        var crops = PoseCrops.Crops(sheet, bitmap);

        Assert.Equal(16, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(12)));
        var at = 16;
        foreach (var c in crops)
        {
            int x = Int(bytes, at), w = Int(bytes, at + 8);
            // A record may reach one pixel further than its crop on each side: up to one to the
            // left, and up to two in total width.
            Assert.InRange(x, c.X - 1, c.X);
            Assert.InRange(w, c.Width, c.Width + 2);
            // The crop's foot is moved to sheet coordinates and then measured from the record's
            // left edge. With a crop at 100, a foot at 60 and a record at 99, the file must say
            // 61.
            Assert.Equal(c.X + c.FootX - x, BinaryPrimitives.ReadSingleLittleEndian(bytes.AsSpan(at + 32)), 0.01f);
            at += 52 + (Int(bytes, at + 48) * 4);
        }
    }

    /// <summary>
    /// Reads the foot, bottom and height of one frame from an ownership file. There is no table of
    /// offsets, so the records before it must be stepped over one by one, starting after the 16
    /// bytes of the header.
    /// </summary>
    private static (float, float, float) Reference(byte[] bytes, int index)
    {
        var at = 16;
        for (var k = 0; k < index; k++)
            at += 52 + (Int(bytes, at + 48) * 4);
        float F(int offset) => BinaryPrimitives.ReadSingleLittleEndian(bytes.AsSpan(at + offset));
        return (F(36), F(40), F(44));
    }

    private static int Int(byte[] bytes, int at) => BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at));

    /// <summary>
    /// Gives the ink's bounds in sheet coordinates, or null for an empty area, which the crop test
    /// turns into an error that names the crop.
    /// </summary>
    private static SKRectI? Inked(SKBitmap bitmap, SKRectI area)
    {
        using var part = new SKBitmap(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        bitmap.ExtractSubset(part, area);
        return FigureBounds.Opaque(part) is { } r ? new SKRectI(r.Left + area.Left, r.Top + area.Top, r.Right + area.Left, r.Bottom + area.Top) : null;
    }

    /// <summary>
    /// Compares the three floats with a tolerance of a thousandth, because the JSON text and the
    /// binary file reach the same values by different ways.
    /// </summary>
    private sealed class Near : IEqualityComparer<(float, float, float)>
    {
        public bool Equals((float, float, float) a, (float, float, float) b)
            => MathF.Abs(a.Item1 - b.Item1) < 1e-3f && MathF.Abs(a.Item2 - b.Item2) < 1e-3f && MathF.Abs(a.Item3 - b.Item3) < 1e-3f;

        /// <summary>
        /// Values that count as equal must have equal hashes, and nearly equal floats would hash
        /// differently, so one constant serves them all.
        /// </summary>
        public int GetHashCode((float, float, float) value) => 0;
    }
}
