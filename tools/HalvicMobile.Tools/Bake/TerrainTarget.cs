using HalvicMobile.Tools.Art.Terrain;

namespace HalvicMobile.Tools.Bake;

/// <summary>The terrain sheets, with alpha, that the board cuts its landforms, walls, bridges and bases from.</summary>
internal static class TerrainTarget
{
    public static IEnumerable<BakeJob> Jobs(IReadOnlyList<StageFile> stages) => TerrainSheets.Paths.Select(path => new BakeJob(path, () =>
    {
        using var bitmap = TerrainSheets.Paint(path);
        return AssetWriter.EncodeWebp(bitmap);
    }));
}
