using HalvicMobile.Tools.Bake;

namespace HalvicMobile.Tools.Tests.Bake;

public sealed class PictureBakeTests
{
    /// <summary>
    /// Two jobs for one file paint it twice in a row, so every bake rewrites it although nothing changed and the
    /// committed file is whichever came last.
    /// </summary>
    [Fact]
    public void Every_picture_the_bake_paints_has_exactly_one_job()
    {
        var stages = StageFile.ReadAll(ContentFixture.ShippedAssets);
        var twice = PictureBake.All.SelectMany(target => target(stages))
            .GroupBy(job => job.ResourcePath + job.Extension, StringComparer.Ordinal)
            .Where(g => g.Count() > 1)
            .Select(g => g.Key)
            .ToList();
        Assert.Empty(twice);
    }
}
