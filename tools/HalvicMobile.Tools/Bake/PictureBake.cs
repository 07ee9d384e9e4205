using HalvicMobile.Platform.Resources;
using HalvicMobile.Tools.Bake.Figures;

namespace HalvicMobile.Tools.Bake;

/// <summary>
/// Paints pictures under assets/ from the art sources and the stages' terrain rows. "--only NAME" keeps the files
/// whose resource path contains NAME. Files whose bytes come out the same are left untouched.
/// </summary>
internal static class PictureBake
{
    /// <summary>Which files a picture target makes, given the stages.</summary>
    public delegate IEnumerable<BakeJob> Target(IReadOnlyList<StageFile> stages);

    public static readonly Target[] Maps = [MapTarget.Jobs];

    public static readonly Target[] Backdrops = [BackdropTarget.Jobs];

    public static readonly Target[] Props = [PropTarget.Jobs];

    public static readonly Target[] Figures = [FigureTarget.Jobs];

    public static readonly Target[] Terrain = [TerrainTarget.Jobs];

    public static readonly Target[] All = [MapTarget.Jobs, BackdropTarget.Jobs, PropTarget.Jobs, FigureTarget.Jobs, TerrainTarget.Jobs];

    public static int Run(IReadOnlyList<Target> targets, string[] args)
    {
        var assets = ResourceStore.FindAssetsRoot(Directory.GetCurrentDirectory())
            ?? ResourceStore.FindAssetsRoot(AppContext.BaseDirectory);
        if (assets is null)
        {
            Console.Error.WriteLine("bake: no assets folder found above the current folder or the tool.");
            return 1;
        }
        var at = Array.IndexOf(args, "--only");
        var only = at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
        var stages = StageFile.ReadAll(assets);
        var writer = new AssetWriter(assets);
        foreach (var target in targets)
        {
            foreach (var job in target(stages).Where(j => only is null || j.ResourcePath.Contains(only, StringComparison.Ordinal)))
                writer.Write(job.ResourcePath, job.Extension, job.Make());
        }
        Console.WriteLine($"bake: {writer.Written} written, {writer.Unchanged} unchanged");
        return 0;
    }
}
