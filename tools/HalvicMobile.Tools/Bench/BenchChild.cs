using System.Diagnostics;

namespace HalvicMobile.Tools.Bench;

/// <summary>
/// Runs the bench again as a new process for a measure only a fresh process shows (loading and compiling),
/// and reads back the line of "name=value" figures the child prints last.
/// </summary>
internal static class BenchChild
{
    public static Dictionary<string, string> Run(IReadOnlyList<string> arguments)
    {
        var self = Environment.ProcessPath ?? throw new InvalidOperationException("The bench cannot find its own executable.");
        var start = new ProcessStartInfo(self) { RedirectStandardOutput = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(self) == "dotnet")
            start.ArgumentList.Add(typeof(BenchChild).Assembly.Location);
        start.ArgumentList.Add("bench");
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        using var child = Process.Start(start) ?? throw new InvalidOperationException($"The {arguments[0]} process did not start.");
        // The game may log lines of its own before the figures, which come last.
        var line = child.StandardOutput.ReadToEnd().Trim().Split('\n')[^1].Trim();
        child.WaitForExit();
        var figures = line.Split(' ').Select(pair => pair.Split('=')).Where(p => p.Length == 2).ToDictionary(p => p[0], p => p[1]);
        if (child.ExitCode != 0 || figures.Count == 0)
            throw new InvalidOperationException($"The {arguments[0]} process failed ({child.ExitCode}): {line}");
        return figures;
    }
}
