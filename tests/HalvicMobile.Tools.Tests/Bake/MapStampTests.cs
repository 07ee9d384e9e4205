/*
 * Checks the terrain fingerprint that MapStamp puts into a WebP picture and the lint message that
 * depends on it. The first test stamps a picture twice and decodes it again, the second compares
 * fingerprints of altered rows and weather, and the third edits a stage file after a first lint
 * and runs lint again. Together they cover the path from terrain rows to stamp to warning.
 */
using HalvicMobile.Tools.Bake;
using HalvicMobile.Tools.Content;
using SkiaSharp;

namespace HalvicMobile.Tools.Tests.Bake;

/// <summary>A map picture carries the terrain it was painted from, and lint finds one older than its stage's rows.</summary>
public sealed class MapStampTests
{
    private static readonly string[] Rows = ["..~~", "..~.", "^^.."];

    [Fact]
    public void A_stamp_leaves_the_picture_as_it_was_and_a_second_stamp_replaces_the_first()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(48, 32, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Neither ramp overflows a byte: 47 * 5 = 235 and 31 * 7 = 217. Neighbouring pixels
        // differ, so a disturbed picture would show.
        for (var y = 0; y < 32; y++)
            for (var x = 0; x < 48; x++)
                bitmap.SetPixel(x, y, new SKColor((byte)(x * 5), (byte)(y * 7), 90));
        var plain = AssetWriter.EncodeWebp(bitmap);
        var once = MapStamp.Stamp(plain, 48, 32, MapStamp.Fingerprint(Rows, "clear"));
        var twice = MapStamp.Stamp(once, 48, 32, MapStamp.Fingerprint(Rows, "snow"));

        Assert.Null(MapStamp.Read(plain));
        Assert.Equal(MapStamp.Fingerprint(Rows, "clear"), MapStamp.Read(once));
        Assert.Equal(MapStamp.Fingerprint(Rows, "snow"), MapStamp.Read(twice));
        // Equal lengths show that the second stamp took the place of the first and was not added
        // after it.
        Assert.Equal(once.Length, twice.Length);
        // The reference is the decoded plain file and not the source bitmap, so any change made by
        // the WebP encoding itself does not count against the stamp.
        using var expected = SKBitmap.Decode(plain);
        foreach (var stamped in new[] { once, twice })
        {
            using var decoded = SKBitmap.Decode(stamped);
            Assert.Equal((48, 32), (decoded.Width, decoded.Height));
            Assert.Equal(expected.Bytes, decoded.Bytes);
        }
    }

    /// <summary>
    /// The second case changes one cell. The last keeps the same cells in the same order but joins
    /// the first two rows, so the fingerprint must depend on the row breaks too.
    /// </summary>
    [Theory]
    [InlineData("..~~|..~.|^^..", "clear", true)]
    [InlineData("..~~|..~~|^^..", "clear", false)]
    [InlineData("..~~|..~.|^^..", "snow", false)]
    [InlineData("..~~..~.|^^..", "clear", false)]
    public void The_fingerprint_follows_every_cell_and_the_weather(string rows, string weather, bool same) =>
        Assert.Equal(same, MapStamp.Fingerprint(rows.Split('|'), weather) == MapStamp.Fingerprint(Rows, "clear"));

    [Fact]
    public void Lint_reports_a_map_whose_stage_rows_changed_after_it_was_painted()
    {
        using var fixture = new ContentFixture();
        var content = fixture.Read();
        var (fresh, _) = Lint.Lint.Run(new ContentFolder(content.AssetsRoot));
        var file = Path.Combine(content.AssetsRoot, "Playable", "stages", "001.json");
        // Only the terrain row changes and the picture stays as it is, so its stamp no longer
        // agrees with the stage.
        fixture.Stage["map"]![0] = "^^^...............";
        File.WriteAllText(file, fixture.Stage.ToJsonString());
        var (stale, _) = Lint.Lint.Run(new ContentFolder(content.AssetsRoot));

        Assert.DoesNotContain(fresh.Problems, p => p.Contains("older than", StringComparison.Ordinal));
        Assert.Contains("stage 1 mapArt: the picture \"EarlyArt/map-01\" is older than the terrain rows it shows; run \"bake maps --only map-01\"", stale.Problems);
    }
}
