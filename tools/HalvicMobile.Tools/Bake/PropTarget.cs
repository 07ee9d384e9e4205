using HalvicMobile.Tools.Art.Sheets;

namespace HalvicMobile.Tools.Bake;

/// <summary>The camp props sheet, with alpha.</summary>
internal static class PropTarget
{
    public static IEnumerable<BakeJob> Jobs(IReadOnlyList<StageFile> stages)
    {
        yield return new BakeJob("EarlyArt/props", () =>
        {
            using var bitmap = PropSheet.Paint();
            return AssetWriter.EncodeWebp(bitmap);
        });
    }
}
