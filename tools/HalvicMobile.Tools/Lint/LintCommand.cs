/*
 * Runs the checks from the command line and prints skipped checks, then problems, then the totals.
 * The exit code is 0 without problems, 1 with at least one, and 2 when an argument was given or no
 * assets folder was found. Skipped checks do not change it.
 */
using HalvicMobile.Tools.Content;

namespace HalvicMobile.Tools.Lint;

/// <summary>"lint": prints every content problem, stage and field first, then "N stages, N problems".</summary>
public static class LintCommand
{
    public static int Run(string[] args)
    {
        if (args.Length > 0)
        {
            Console.Error.WriteLine("usage: lint");
            return 2;
        }
        if (ContentFolder.Find() is not { } content)
        {
            Console.Error.WriteLine("lint: no assets folder found above the tool or the current folder.");
            return 2;
        }
        var (findings, stages) = Lint.Run(content);
        foreach (var line in findings.Skipped)
            Console.WriteLine(line);
        foreach (var problem in findings.Problems)
            Console.WriteLine(problem);
        Console.WriteLine($"{stages} stages, {findings.Problems.Count} problems");
        return findings.Problems.Count == 0 ? 0 : 1;
    }
}
