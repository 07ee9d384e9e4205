using System.Diagnostics;
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Tools.Content;
using HalvicMobile.Tools.Shots;

namespace HalvicMobile.Tools.Playtest.Screens;

/// <summary>
/// The plays through the screens: a stretch of the campaign from a new game (or from the start of its first
/// stage), and one battle of every goal, each from the save the rules player makes at that stage's start.
/// </summary>
internal static class ScreenRun
{
    /// <summary>Plays the stretch and the goal battles; the lines say how each went, and whether all passed.</summary>
    public static (List<string> Lines, bool Passed) Run(ContentFolder content, int first, int last, bool goals, Action<string> progress, bool memory = false)
    {
        var catalog = content.Catalog();
        var lines = new List<string>();
        var stretch = last >= (catalog.stages?.Length ?? 0) ? $"stages {first} to the end" : $"stages {first}-{last}";
        var plays = new List<(string Name, int Stage, int Last)> { (stretch, first, last) };
        if (goals)
            plays.AddRange(GoalStages(catalog, first, last).Select(pick => ($"goal {pick.Goal}", pick.Number, pick.Number)));
        var saves = StartSaves(content, plays.Select(p => p.Stage).Where(n => n > 1).ToHashSet());
        var passed = true;
        foreach (var (name, stage, end) in plays)
        {
            var clock = Stopwatch.StartNew();
            var save = saves.GetValueOrDefault(stage);
            var (line, ok) = stage > 1 && save == null
                ? ($"the rules player never reached stage {stage}", false)
                : Play(content, save, end, progress, memory);
            lines.Add($"{name}: {line} ({clock.Elapsed.TotalSeconds:0}s)");
            progress(lines[^1]);
            passed &= ok;
        }
        return (lines, passed);
    }

    /// <summary>
    /// One play on a fresh headless game; from a new game when no save is given. With <paramref name="memory"/>
    /// the process's memory is shown before the game starts and after each stage won.
    /// </summary>
    public static (string Line, bool Passed) Play(ContentFolder content, string? save, int last, Action<string> progress, bool memory = false)
    {
        if (memory)
            progress("  before the game: " + MemorySample.Take());
        using var driver = new ShellDriver(content.AssetsRoot, 1280, 720, null, paintsOnRequest: true);
        var hand = new ScreenHand(driver.Headless, driver.Game, driver.Paint);
        var player = new ScreenPlayer(hand)
        {
            StageWon = (number, turns) => progress($"  stage {number} won on turn {turns}" + (memory ? "; " + MemorySample.Take() : "")),
        };
        try
        {
            player.StartNewGame();
            if (save != null)
                player.Resume(save);
            player.PlayThrough(last);
        }
        catch (ScreenFault fault)
        {
            return (Report(fault.Message, player), false);
        }
        catch (Exception exception)
        {
            return (Report($"stage {hand.Stage}, {hand.Where()}: {exception}", player), false);
        }
        var end = driver.Game.Game.State;
        var reached = end.phase == Model.State.GamePhase.Completed ? "the completion page" : "stage " + end.stage;
        return (Report("reached " + reached, player), player.Faults.Count == 0);
    }

    private static string Report(string line, ScreenPlayer player) =>
        player.Faults.Count == 0 ? line : line + "\n    " + string.Join("\n    ", player.Faults);

    /// <summary>The first battle of each goal that the stretch does not already play.</summary>
    private static IEnumerable<(string Goal, int Number)> GoalStages(GameCatalog catalog, int first, int last) =>
        (catalog.stages ?? []).Select((stage, index) => (Goal: stage.goal ?? "", Number: index + 1, stage.kind))
            .Where(s => s.kind != BattleGoal.StoryKind && s.Goal.Length > 0)
            .GroupBy(s => s.Goal, StringComparer.Ordinal)
            .Where(group => !group.Any(s => s.Number >= first && s.Number <= last))
            .Select(group => (group.Key, group.Min(s => s.Number)))
            .OrderBy(pick => pick.Item2);

    /// <summary>The rules player's saves at the start of each wanted stage; it plays no further than the last of them.</summary>
    private static Dictionary<int, string> StartSaves(ContentFolder content, HashSet<int> wanted)
    {
        var saves = new Dictionary<int, string>();
        if (wanted.Count == 0)
            return saves;
        var player = new CampaignPlayer(content.Catalog(), content.Host())
        {
            StageStarted = (number, save) =>
            {
                if (wanted.Contains(number))
                    saves[number] = save;
            },
        };
        foreach (var row in player.Play())
        {
            if (saves.Count == wanted.Count || !row.Won)
                break;
        }
        return saves;
    }
}
