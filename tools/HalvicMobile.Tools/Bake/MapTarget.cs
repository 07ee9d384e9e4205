using HalvicMobile.Tools.Art.Maps;

namespace HalvicMobile.Tools.Bake;

/// <summary>
/// The maps: one picture for each map path a battle stage names, painted from that stage's rows, and for each
/// path only story stages name, painted from its story board. A path with neither is reported.
/// </summary>
internal static class MapTarget
{
    public static IEnumerable<BakeJob> Jobs(IReadOnlyList<StageFile> stages)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var stage in stages)
        {
            // Story stages that reuse a battle map are painted with that battle; the first battle naming a path paints it.
            if (stage.Map.Count == 0 || stage.MapArt.Length == 0 || !seen.Add(stage.MapArt))
                continue;
            yield return Job(stage.MapArt, stage.Map, stage.Weather);
        }
        foreach (var path in stages.Select(s => s.MapArt).Where(p => p.Length > 0 && !seen.Contains(p)).Distinct())
        {
            if (StoryBoards.ByPath.TryGetValue(path, out var rows))
                yield return Job(path, rows, "clear");
            else
                Console.Error.WriteLine($"  no terrain for {path}: no battle stage or story board names it");
        }
    }

    private static BakeJob Job(string path, IReadOnlyList<string> rows, string weather) => new(path, () =>
    {
        using var bitmap = MapPainter.Paint(path, rows, weather);
        return AssetWriter.EncodeWebp(bitmap);
    });
}
