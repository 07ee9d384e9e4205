/*
 * Turns the arguments into the data folder and phone setting the game starts with, in one pass
 * from left to right. Defaults are set first, so an option that is left out keeps its default.
 */
using HalvicMobile.Platform.Hosting;

namespace HalvicMobile.Desktop;

/// <summary>What the command line asks for: the data folder and whether to pretend to be a phone.</summary>
public sealed record DesktopOptions(string DataPath, PhoneProfile? Phone);

public static class CommandLine
{
    public const string Usage = "usage: Halvic [--data-dir DIR] [--phone]";

    public static bool TryParse(IReadOnlyList<string> args, out DesktopOptions options, out string? problem)
    {
        var dataPath = DataFolder.Default();
        PhoneProfile? phone = null;
        problem = null;
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                // The guard requires a non-empty next argument, which ++i consumes: for
                // "--data-dir saves", i moves from 0 to 1 and the loop resumes at 2.
                case "--data-dir" when i + 1 < args.Count && args[i + 1].Length > 0:
                    dataPath = Path.GetFullPath(args[++i]);
                    break;
                case "--phone":
                    phone = PhoneProfile.Default;
                    break;
                default:
                    problem = args[i] == "--data-dir" ? "--data-dir needs a folder" : $"unknown option {args[i]}";
                    break;
            }
        }
        options = new DesktopOptions(dataPath, phone);
        return problem is null;
    }
}
