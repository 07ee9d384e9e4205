using HalvicMobile.Tools.Art.Effects;
using HalvicMobile.Tools.Art.Items;
using HalvicMobile.Tools.Art.Sheets;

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
        {
            yield return new BakeJob(path, () =>
            {
                using var bitmap = ItemIconSheets.Paint(path);
                return AssetWriter.EncodeWebp(bitmap);
            });
        }
        foreach (var (path, rows, icons) in ReignItemSheets.Sheets)
        {
            yield return new BakeJob(path, () =>
            {
                using var bitmap = ReignItemSheets.Paint(path, rows, icons);
                return AssetWriter.EncodeWebp(bitmap);
            });
        }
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
}
