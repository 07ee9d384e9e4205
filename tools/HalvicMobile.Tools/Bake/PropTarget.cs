using HalvicMobile.Tools.Art.Sheets;

namespace HalvicMobile.Tools.Bake;

/// <summary>The camp props sheet and the story's item icons, both with alpha.</summary>
internal static class PropTarget
{
    public static IEnumerable<BakeJob> Jobs(IReadOnlyList<StageFile> stages)
    {
        yield return new BakeJob("EarlyArt/props", () =>
        {
            using var bitmap = PropSheet.Paint();
            return AssetWriter.EncodeWebp(bitmap);
        });
        yield return new BakeJob("EarlyArt/items-v2", () =>
        {
            using var bitmap = ItemSheet.Paint();
            return AssetWriter.EncodeWebp(bitmap);
        });
    }
}
