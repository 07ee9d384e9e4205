using HalvicMobile.Tools.Art.Backdrops;

namespace HalvicMobile.Tools.Bake;

/// <summary>The story backdrops, one for each recipe; a background a stage names without a recipe is reported.</summary>
internal static class BackdropTarget
{
    public static IEnumerable<BakeJob> Jobs(IReadOnlyList<StageFile> stages)
    {
        var known = BackdropRecipes.All.Select(r => r.Path).ToHashSet(StringComparer.Ordinal);
        foreach (var missing in stages.Select(s => ArtPath(s.Background)).Where(p => p.Length > 0 && !known.Contains(p)).Distinct())
            Console.Error.WriteLine($"  no backdrop recipe for {missing}");
        foreach (var recipe in BackdropRecipes.All)
        {
            yield return new BakeJob(recipe.Path, () =>
            {
                using var bitmap = BackdropPainter.Paint(recipe);
                return AssetWriter.EncodeWebp(bitmap);
            });
        }
    }

    /// <summary>An art id without a folder names a picture under EarlyArt/, as the game resolves it.</summary>
    private static string ArtPath(string id) => id.Length == 0 || id.Contains('/', StringComparison.Ordinal) ? id : "EarlyArt/" + id;
}
