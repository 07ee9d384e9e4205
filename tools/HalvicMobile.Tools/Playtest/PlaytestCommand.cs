using HalvicMobile.Tools.Content;

namespace HalvicMobile.Tools.Playtest;

/// <summary>
/// "playtest [--saves DIR]": plays the shipped campaign from a new game and prints a row a stage,
/// then checks that a player who only ends turns loses every battle with a fighting enemy.
/// </summary>
public static class PlaytestCommand
{
    public static int Run(string[] args)
    {
        string? saves = null;
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--saves" && i + 1 < args.Length)
                saves = args[++i];
            else
                return Usage("unknown option: " + args[i]);
        }
        if (ContentFolder.Find() is not { } content)
            return Usage("no assets folder found above the tool or the current folder.");
        if (saves != null)
            Directory.CreateDirectory(saves);
        var report = Playtest.Run(content.Catalog(), content.Host(), (number, save) =>
        {
            if (saves != null)
                File.WriteAllText(Path.Combine(saves, $"{number:000}.json"), save);
        });
        foreach (var line in report.Lines)
            Console.WriteLine(line);
        return report.Passed ? 0 : 1;
    }

    private static int Usage(string problem)
    {
        Console.Error.WriteLine("playtest: " + problem);
        Console.Error.WriteLine("usage: playtest [--saves DIR]");
        return 2;
    }
}
