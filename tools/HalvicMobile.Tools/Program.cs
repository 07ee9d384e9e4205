/*
 * Dispatches the process's first argument to a command in a single table and hands that command's
 * exit code back to the shell. The same table supplies the usage text, so an entry added there can
 * be run and is listed without further wiring. The name "killsaves" is also an internal contract:
 * KillSavesCommand starts this program again under that name for its child process, so renaming
 * the entry alone would send the child to the usage text.
 */
using HalvicMobile.Tools.Bake;
using HalvicMobile.Tools.Bench;
using HalvicMobile.Tools.Dress;
using HalvicMobile.Tools.Lint;
using HalvicMobile.Tools.Monkey;
using HalvicMobile.Tools.Playtest;
using HalvicMobile.Tools.Saves;
using HalvicMobile.Tools.Shots;

namespace HalvicMobile.Tools;

/// <summary>Developer tools, run as <c>dotnet run -c Release --project tools/HalvicMobile.Tools -- COMMAND</c>; nothing here ships.</summary>
public static class Program
{
    /// <summary>Every command by name, with a one-line summary for the usage text. Later tools add a line here.</summary>
    private static readonly (string Name, string Summary, Func<string[], int> Run)[] Commands =
    [
        ("bench", "time building, styling, laying out and drawing a battle board, and check that rest costs nothing", BenchCommand.Run),
        ("bake", "make shipped media from code: \"bake video\" writes the startup video, \"bake audio\" the sound, \"bake\" alone paints every picture", BakeCommand.Run),
        ("shots", "play the game headless and write a checked PNG of every page and dialog into DIR", ShotsCommand.Run),
        ("lint", "check every stage, item and text through the game's own loader; the last line counts the problems", LintCommand.Run),
        ("playtest", "play the campaign from a new game with a person's commands, a row a stage; --saves DIR keeps each stage's start; --report measures every battle (other seeds, unprepared, idle, stronger enemies, means by act, shapes); --screens [--stages A-B] [--goals] [--memory] plays it by pointer through the screens", PlaytestCommand.Run),
        ("monkey", "seeded random input on the headless game from many starts and both layouts: no exception, no trap, every save loads", MonkeyCommand.Run),
        ("killsaves", "kill a saving process at random points of 200 saves (--rounds N, --seed S): the saves file and its backup must be whole after every kill", KillSavesCommand.Run),
        ("dress", "give every enemy in the stage files its force's design for its troop kind, changing only \"portrait\", and count the designs", DressCommand.Run),
        ("sheets", "contact sheets of the baked maps (with their cell grids), backdrops and figures, for looking them over", SheetCommand.Run),
    ];

    public static int Main(string[] args)
    {
        // The match is exact and case-sensitive. With no argument or no match, the result is a
        // default tuple whose fields are all null.
        var command = args.Length > 0 ? Commands.FirstOrDefault(c => c.Name == args[0]) : default;
        // The tuple is a value type and cannot itself be null, so its delegate shows whether a
        // command was found.
        if (command.Run is null)
        {
            if (args.Length > 0)
                Console.Error.WriteLine($"unknown command: {args[0]}");
            Console.Error.WriteLine("usage: HalvicMobile.Tools COMMAND [options]");
            foreach (var (name, summary, _) in Commands)
                Console.Error.WriteLine($"  {name,-12} {summary}");
            // Differs from the 1 that killsaves returns for failed rounds, so a script can tell
            // the two apart.
            return 2;
        }
        // The command's name is dropped: "killsaves --rounds 50" passes on "--rounds", "50", and a
        // lone name passes an empty array.
        return command.Run(args[1..]);
    }
}
