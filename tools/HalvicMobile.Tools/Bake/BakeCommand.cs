namespace HalvicMobile.Tools.Bake;

/// <summary>Makes shipped media from code: "bake video" writes the startup video. Later kinds add a line to the table.</summary>
internal static class BakeCommand
{
    private static readonly (string Name, string Summary, Func<string[], int> Run)[] Kinds =
    [
        ("video", "the three-second ink-brush title with its gong, as the startup video", BakeVideoCommand.Run),
    ];

    public static int Run(string[] args)
    {
        var kind = args.Length > 0 ? Kinds.FirstOrDefault(k => k.Name == args[0]) : default;
        if (kind.Run is not null)
            return kind.Run(args[1..]);
        Console.Error.WriteLine("usage: bake KIND [options]");
        foreach (var (name, summary, _) in Kinds)
            Console.Error.WriteLine($"  {name,-12} {summary}");
        return 2;
    }
}
