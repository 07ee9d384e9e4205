using System.Diagnostics;
using System.Globalization;
using HalvicMobile.Tools.Content;

namespace HalvicMobile.Tools.Monkey;

/// <summary>
/// "monkey [--inputs N] [--seed N] [--episode N] [--screens]": seeded random clicks, drags, wheel turns, Escape, resizes and
/// pauses on the headless game, from the title, the opening and stages early and late, on the desktop and phone
/// layouts. Fails on an exception, a screen with no way out, or a save that does not load back; each fault names
/// its seed and episode so that "--seed S --episode E" plays it again. "--screens" lists the screens it saw.
/// </summary>
public static class MonkeyCommand
{
    /// <summary>The stages a run starts from: the guided first battles, the early chapters, the middle and the last.</summary>
    private static readonly int[] Stages = [1, 2, 3, 5, 9, 14, 24, 37, 48, 62, 75, 88, 100, 112, 125];

    public static int Run(string[] args)
    {
        var (inputs, seed, episode) = (1000, 1, (int?)null);
        var listScreens = args.Contains("--screens");
        args = [.. args.Where(arg => arg != "--screens")];
        for (var i = 0; i < args.Length; i++)
        {
            if (i + 1 >= args.Length || !int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var value))
                return Usage("option without a number: " + args[i]);
            switch (args[i++])
            {
                case "--inputs":
                    inputs = value;
                    break;
                case "--seed":
                    seed = value;
                    break;
                case "--episode":
                    episode = value;
                    break;
                default:
                    return Usage("unknown option: " + args[i - 1]);
            }
        }
        if (ContentFolder.Find() is not { } content)
            return Usage("no assets folder found above the tool or the current folder.");
        var catalog = content.Catalog();
        var host = content.Host();
        var stages = Stages.Where(number => catalog.stages!.Any(stage => stage.number == number));
        var clock = Stopwatch.StartNew();
        var starts = MonkeyStart.All(catalog, host, stages);
        var run = new MonkeyRun(content.AssetsRoot, catalog, host, starts)
        {
            Seed = seed,
            Inputs = inputs,
            Only = episode,
            EpisodeDone = (number, start, layout, fault) =>
            {
                Console.Error.WriteLine($"monkey: episode {number} {layout.Name} from {start.Name}: {(fault is null ? "clean" : fault.Kind)}");
                if (fault != null)
                    Console.WriteLine(Report(seed, start, layout, fault));
            },
        };
        run.Play();
        if (listScreens)
        {
            foreach (var screen in run.Screens)
                Console.WriteLine("  " + screen);
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"monkey: seed {seed}, {run.Played} inputs in {run.Episodes} episodes from {starts.Count} starts, {run.Screens.Count} screens, {run.SavesChecked} saves loaded back, {clock.Elapsed.TotalSeconds:0} s"));
        Console.WriteLine(run.Faults.Count == 0 ? "monkey: no fault" : $"monkey: {run.Faults.Count} fault(s)");
        return run.Faults.Count == 0 ? 0 : 1;
    }

    /// <summary>A fault as a replayable report: seed and episode, where it stood, and the inputs that led there.</summary>
    public static string Report(int seed, MonkeyStart start, MonkeyLayout layout, MonkeyFault fault) =>
        $"monkey: {fault.Kind} at input {fault.Index} of episode {fault.Episode} (seed {seed}, {layout.Name}, from {start.Name}) on \"{fault.Screen}\"\n"
        + $"  {fault.Message}\n"
        + $"  replay: monkey --seed {seed} --episode {fault.Episode} --inputs {fault.Index}\n"
        + "  last inputs:\n"
        + string.Concat(fault.LastInputs.Select(input => "    " + input + "\n"));

    private static int Usage(string problem)
    {
        Console.Error.WriteLine("monkey: " + problem);
        Console.Error.WriteLine("usage: monkey [--inputs N] [--seed N] [--episode N] [--screens]");
        return 2;
    }
}
