using HalvicMobile.Tools.Art.Maps;

namespace HalvicMobile.Tools.Bake;

/// <summary>
/// The maps: one picture for each map path a battle stage names, painted from that stage's rows, and for each
/// path only story stages name, painted from its story board. A path with neither is reported. Each picture
/// is stamped with the terrain it was painted from, so that lint finds a map older than its stage's rows.
/// </summary>
internal static class MapTarget
{
    /// <summary>A map picture's terrain: the rows and weather it is painted from, and the stage (0 for a story board) whose they are.</summary>
    public sealed record Source(string Path, IReadOnlyList<string> Rows, string Weather, int Stage);

    public static IEnumerable<BakeJob> Jobs(IReadOnlyList<StageFile> stages)
    {
        var sources = Sources(stages).ToList();
        foreach (var path in stages.Select(s => s.MapArt).Where(p => p.Length > 0 && sources.All(s => s.Path != p)).Distinct())
            Console.Error.WriteLine($"  no terrain for {path}: no battle stage or story board names it");
        return sources.Select(Job);
    }

    public static IEnumerable<Source> Sources(IReadOnlyList<StageFile> stages)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var stage in stages)
        {
            // Story stages that reuse a battle map are painted with that battle; the first battle naming a path paints it.
            if (stage.Map.Count == 0 || stage.MapArt.Length == 0 || !seen.Add(stage.MapArt))
                continue;
            yield return new Source(stage.MapArt, stage.Map, stage.Weather, stage.Number);
        }
        foreach (var path in stages.Select(s => s.MapArt).Where(p => p.Length > 0 && !seen.Contains(p)).Distinct())
        {
            if (StoryBoards.ByPath.TryGetValue(path, out var rows))
                yield return new Source(path, rows, "clear", 0);
        }
    }

    private static BakeJob Job(Source source) => new(source.Path, () =>
    {
        using var bitmap = MapPainter.Paint(source.Path, source.Rows, source.Weather);
        return MapStamp.Stamp(AssetWriter.EncodeWebp(bitmap), bitmap.Width, bitmap.Height, MapStamp.Fingerprint(source.Rows, source.Weather));
    });
}
