/*
 * Checks in a temporary folder that AssetWriter leaves a file alone when its bytes are the same,
 * rewrites it when they differ, and counts both outcomes.
 */
using HalvicMobile.Tools.Bake;

namespace HalvicMobile.Tests.Bake;

public sealed class AssetWriterTests : IDisposable
{
    private readonly string assets = Directory.CreateTempSubdirectory("halvic-bake-").FullName;

    public void Dispose() => Directory.Delete(assets, recursive: true);

    [Fact]
    public void RewritesOnlyFilesWhoseBytesChanged()
    {
        var writer = new AssetWriter(assets);
        writer.Write("EarlyArt/map-01", ".webp", [1, 2, 3]);
        var file = Path.Combine(assets, "EarlyArt", "map-01.webp");
        // An old, fixed time makes any rewrite visible, however soon after the first write it
        // happens.
        var written = new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        File.SetLastWriteTimeUtc(file, written);

        writer.Write("EarlyArt/map-01", ".webp", [1, 2, 3]);
        Assert.Equal(written, File.GetLastWriteTimeUtc(file));
        Assert.Equal((1, 1), (writer.Written, writer.Unchanged));

        writer.Write("EarlyArt/map-01", ".webp", [1, 2, 4]);
        Assert.Equal([1, 2, 4], File.ReadAllBytes(file));
        Assert.Equal(2, writer.Written);
    }
}
