using HalvicMobile.Tools.Bake.Audio;

namespace HalvicMobile.Tools.Bake;

/// <summary>
/// Makes shipped media from code. "bake video" writes the startup video; "bake maps", "bake backdrops", "bake props",
/// "bake figures" and "bake terrain" paint pictures (with "--only NAME" to keep the paths containing NAME); "bake" alone paints every picture;
/// "bake audio" makes the sound.
/// Later kinds add a line to the table.
/// </summary>
internal static class BakeCommand
{
    private static readonly (string Name, string Summary, Func<string[], int> Run)[] Kinds =
    [
        ("video", "the three-second ink-brush title with its gong, as the startup video", BakeVideoCommand.Run),
        ("maps", "battle maps painted from the stages' terrain rows", args => PictureBake.Run(PictureBake.Maps, args)),
        ("backdrops", "story backdrops painted from their scene recipes", args => PictureBake.Run(PictureBake.Backdrops, args)),
        ("props", "the camp props sheet and the story's item icons", args => PictureBake.Run(PictureBake.Props, args)),
        ("figures", "figure sheets drawn on the jointed rig, with their crop, bounds and ownership tables", args => PictureBake.Run(PictureBake.Figures, args)),
        ("terrain", "the terrain sheets the board lays over its map: landforms, walls, palisades, bridges and bases", args => PictureBake.Run(PictureBake.Terrain, args)),
        ("audio", "music, ambience, effects, movement loops and voices from their scores and recipes, and their catalogue", AudioBake.Run),
        ("voices", "give every unit in the stage files the voice profile that fits who it is; rewrites only voiceProfile (--check: fail when one is stale)", VoiceCasting.Run),
    ];

    public static int Run(string[] args)
    {
        if (args.Length == 0 || args[0].StartsWith("--", StringComparison.Ordinal))
            return PictureBake.Run(PictureBake.All, args);
        var kind = Kinds.FirstOrDefault(k => k.Name == args[0]);
        if (kind.Run is not null)
            return kind.Run(args[1..]);
        Console.Error.WriteLine("usage: bake [KIND] [options]; without a kind, every picture is painted");
        foreach (var (name, summary, _) in Kinds)
            Console.Error.WriteLine($"  {name,-12} {summary}");
        return 2;
    }
}
