using HalvicMobile.Platform.Hosting;
using HalvicMobile.Platform.Resources;

namespace HalvicMobile.Tools.Shots;

/// <summary>
/// Plays the game headless and writes a PNG of every page and dialog, at 1280x720 and as a 2400x1080 phone;
/// fails when any of them shows cut text, a missing glyph, a button off screen or a layout that does not settle.
/// </summary>
internal static class ShotsCommand
{
    /// <summary>
    /// The tours, each on a freshly started game: the shell, battle commands, story, missions, the training coach, the
    /// battlefield's boards and the battle presentation, whose whole film strips are written only when asked for with "all".
    /// </summary>
    private static Func<ShellDriver, string, IEnumerable<(string Name, string Problem)>>[] Scripts(bool all) =>
    [
        ShotScript.Play,
        CommandShotScript.Play,
        StoryShotScript.Play,
        MissionShotScript.Play,
        CoachShotScript.Play,
        BoardShotScript.Play,
        (driver, folder) => PresentationShotScript.Play(driver, folder, all),
    ];

    public static int Run(string[] args)
    {
        if (args.Length < 1)
        {
            Console.Error.WriteLine("usage: shots DIR");
            return 2;
        }
        var assets = ResourceStore.FindAssetsRoot(AppContext.BaseDirectory) ?? ResourceStore.FindAssetsRoot(Directory.GetCurrentDirectory());
        if (assets is null)
        {
            Console.Error.WriteLine("shots: no assets folder found above the tool or the current folder.");
            return 1;
        }
        Directory.CreateDirectory(args[0]);
        var problems = new List<string>();
        foreach (var (label, width, height, phone) in new (string, int, int, PhoneProfile?)[]
        {
            ("desktop", 1280, 720, null),
            ("phone", 2400, 1080, PhoneProfile.Default),
        })
        {
            foreach (var script in Scripts(args.Contains("all")))
            {
                using var driver = new ShellDriver(assets, width, height, phone);
                foreach (var (name, problem) in script(driver, Path.Combine(args[0], label)))
                    problems.Add($"{label}/{name}: {problem}");
            }
        }
        foreach (var problem in problems)
            Console.Error.WriteLine(problem);
        Console.WriteLine(problems.Count == 0 ? "shots: every page and dialog is clean" : $"shots: {problems.Count} problem(s)");
        return problems.Count == 0 ? 0 : 1;
    }
}
