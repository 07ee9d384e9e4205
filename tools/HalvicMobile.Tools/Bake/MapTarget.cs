using HalvicMobile.Tools.Art.Maps;

namespace HalvicMobile.Tools.Bake;

/// <summary>The battle maps: one picture for each map path a battle stage names, painted from that stage's rows.</summary>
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
            yield return new BakeJob(stage.MapArt, () =>
            {
                using var bitmap = MapPainter.Paint(stage.MapArt, stage.Map, stage.Weather);
                return AssetWriter.EncodeWebp(bitmap);
            });
        }
    }
}
