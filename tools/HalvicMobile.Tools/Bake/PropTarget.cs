/*
 * Lists the bake jobs for props, items, icons and tactic effects. Jobs yields descriptions only:
 * nothing is painted until a job's delegate runs, so PictureBake can drop jobs by resource path
 * without painting them. Each delegate paints a bitmap, encodes it and disposes it on return.
 */
using HalvicMobile.Tools.Art.Effects;
using HalvicMobile.Tools.Art.Items;
using HalvicMobile.Tools.Art.Sheets;
using SkiaSharp;

namespace HalvicMobile.Tools.Bake;

/// <summary>The camp props sheet, the story's item icons, the later reigns' item sheets, the window icon and the tactic effect atlas, all with alpha.</summary>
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
        foreach (var path in ItemIconSheets.Paths)
            yield return IconSheet(path, ItemIconSheets.Paint);
        foreach (var path in ReignItemSheets.Paths)
            yield return IconSheet(path, ReignItemSheets.Paint);
        // Alone here in passing an extension, since its bytes are PNG; extension and encoder must
        // change together.
        yield return new BakeJob("Icons/window", () =>
        {
            using var bitmap = GameIcon.Paint();
            return Bake.Figures.FigureTarget.Png(bitmap);
        }, ".png");
        yield return new BakeJob("Motions/Tactics/effects-painted", () =>
        {
            using var bitmap = TacticEffects.Paint();
            return AssetWriter.EncodeWebp(bitmap);
        });
    }

    /// <summary>
    /// The path is both the resource to write and the key handed to paint, so one painter serves a
    /// whole list of sheets.
    /// </summary>
    private static BakeJob IconSheet(string path, Func<string, SKBitmap> paint) => new(path, () =>
    {
        using var bitmap = paint(path);
        return AssetWriter.EncodeWebp(bitmap);
    });
}
