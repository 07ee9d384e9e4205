using HalvicMobile.Tools.Art.Sheets;
using SkiaSharp;

namespace HalvicMobile.Tools.Bake.Figures;

/// <summary>
/// The figure sheets, as PNG with real alpha, and the tables cut from the same pixels: the portrait crops,
/// the figure bounds and the ownership files. A sheet is painted once, however many files read it.
/// </summary>
internal static class FigureTarget
{
    public static IEnumerable<BakeJob> Jobs(IReadOnlyList<StageFile> stages)
    {
        var painted = new Dictionary<string, SKBitmap>(StringComparer.Ordinal);
        SKBitmap Painted(FigureSheet sheet)
        {
            if (!painted.TryGetValue(sheet.Path, out var bitmap))
                painted[sheet.Path] = bitmap = SheetRenderer.Render(sheet);
            return bitmap;
        }
        try
        {
            foreach (var sheet in FigureSheets.All)
                yield return new BakeJob(sheet.Path, () => Png(Painted(sheet)), ".png");
            yield return new BakeJob("EarlyArt/duel", () =>
            {
                using var duel = DuelSheet.Paint();
                return Png(duel);
            }, ".png");
            yield return new BakeJob("EarlyArt/attack-sword-v2", () =>
            {
                using var attack = AttackSwordSheet.Paint();
                return Png(attack);
            }, ".png");
            foreach (var (table, sheet) in PortraitCrops.Tables)
                yield return new BakeJob(table, () => PortraitCrops.Json(sheet), ".json");
            yield return new BakeJob(FigureBoundsTable.Path, () => FigureBoundsTable.Json(FigureSheets.All.Where(FigureBoundsTable.Covers).Select(s => (s, Painted(s)))), ".json");
            var poses = FigureSheets.All.Where(s => TacticSheets.Sheets.Any(t => t.Path == s.Path)).ToList();
            yield return new BakeJob(PoseCrops.CropsPath, () => PoseCrops.CropsJson(poses.Select(s => (s, Painted(s)))), ".json");
            yield return new BakeJob(PoseCrops.ReferencesPath, PoseCrops.ReferencesJson, ".json");
            foreach (var sheet in FigureSheets.All.Where(OwnershipFile.Covers))
                yield return new BakeJob(OwnershipFile.PathFor(sheet), () => OwnershipFile.Build(sheet, Painted(sheet)), ".bytes");
        }
        finally
        {
            foreach (var bitmap in painted.Values)
                bitmap.Dispose();
        }
    }

    /// <summary>Lossless PNG: the game cuts figures by their alpha, which lossy encoding would fray.</summary>
    public static byte[] Png(SKBitmap bitmap)
    {
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
