using HalvicMobile.Tools.Content;

namespace HalvicMobile.Tools.Playtest;

/// <summary>
/// "playtest [--saves DIR]": plays the shipped campaign from a new game and prints a row a stage,
/// then checks that a player who only ends turns loses every battle with a fighting enemy.
/// "playtest --screens [--stages A-B] [--goals]" plays those stages through the screens with pointer
/// presses, and with --goals one battle of every goal besides; --memory shows the process's memory after each
/// stage won. "playtest --report" measures every battle besides: replayed under other seeds, unprepared, idle and
/// against stronger enemies, with the means by act and every battle's shape.
/// </summary>
public static class PlaytestCommand
{
    public static int Run(string[] args)
    {
        string? saves = null;
        var (screens, goals, memory, measure, first, last) = (false, false, false, false, 1, int.MaxValue);
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--saves" && i + 1 < args.Length)
                saves = args[++i];
            else if (args[i] == "--screens")
                screens = true;
            else if (args[i] == "--goals")
                goals = true;
            else if (args[i] == "--memory")
                memory = true;
            else if (args[i] == "--report")
                measure = true;
            else if (args[i] == "--stages" && i + 1 < args.Length && StageRange(args[++i]) is { } range)
                (first, last) = range;
            else
                return Usage("unknown option: " + args[i]);
        }
        if (ContentFolder.Find() is not { } content)
            return Usage("no assets folder found above the tool or the current folder.");
        if (screens)
        {
            var (lines, passed) = Screens.ScreenRun.Run(content, first, last, goals, Console.WriteLine, memory);
            Console.WriteLine(passed ? "playtest: every play through the screens passed" : "playtest: a play through the screens failed");
            return passed ? 0 : 1;
        }
        if (saves != null)
            Directory.CreateDirectory(saves);
        var report = Playtest.Run(content.Catalog(), content.Host(), (number, save) =>
        {
            if (saves != null)
                File.WriteAllText(Path.Combine(saves, $"{number:000}.json"), save);
        });
        if (measure)
        {
            var catalog = content.Catalog();
            var measures = BattleReport.Measure(catalog, content.Host(), report.Rows, report.Starts).ToList();
            foreach (var line in BattleReport.Lines(measures))
                Console.WriteLine(line);
            Console.WriteLine();
        }
        // The report has its own row for every battle; the campaign's rows are printed without it.
        foreach (var line in measure ? report.Lines.Skip(report.Rows.Count) : report.Lines)
            Console.WriteLine(line);
        return report.Passed ? 0 : 1;
    }

    /// <summary>"A-B" or a single stage number; null when it is neither.</summary>
    private static (int First, int Last)? StageRange(string text)
    {
        var parts = text.Split('-');
        if (parts.Length is < 1 or > 2 || !parts.All(part => int.TryParse(part, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out _)))
            return null;
        var numbers = parts.Select(part => int.Parse(part, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        return numbers[0] >= 1 && numbers[^1] >= numbers[0] ? (numbers[0], numbers[^1]) : null;
    }

    private static int Usage(string problem)
    {
        Console.Error.WriteLine("playtest: " + problem);
        Console.Error.WriteLine("usage: playtest [--saves DIR] [--report] | playtest --screens [--stages A-B] [--goals] [--memory]");
        return 2;
    }
}
