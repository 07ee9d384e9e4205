using System.Diagnostics;
using System.Globalization;
using HalvicMobile.Model.Hosting;
using HalvicMobile.Model.State;
using static HalvicMobile.Tools.Bench.BenchTable;

namespace HalvicMobile.Tools.Bench;

/// <summary>
/// The first choice review of a fresh process: a child process starts a battle of the bench campaign in
/// which the wounded leader falls in the first enemy phase, and reports how long the review took and how
/// many of its trials it ran. Only a new process shows the cold cost, so the bench spawns one.
/// </summary>
internal static class ColdReview
{
    public const string Flag = "--cold-review";
    private const int DoomedStage = 3;
    private const int MaxTrials = 4;

    /// <summary>Runs the child and turns its one line of figures into rows.</summary>
    public static void Measure(string assets, List<Row> rows)
    {
        var self = Environment.ProcessPath ?? throw new InvalidOperationException("The bench cannot find its own executable.");
        var start = new ProcessStartInfo(self) { RedirectStandardOutput = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(self) == "dotnet")
            start.ArgumentList.Add(typeof(ColdReview).Assembly.Location);
        foreach (var argument in (string[])["bench", Flag, assets])
            start.ArgumentList.Add(argument);
        using var child = Process.Start(start) ?? throw new InvalidOperationException("The cold review process did not start.");
        var line = child.StandardOutput.ReadToEnd().Trim();
        child.WaitForExit();
        var figures = line.Split(' ').Select(pair => pair.Split('=')).Where(p => p.Length == 2).ToDictionary(p => p[0], p => p[1]);
        if (child.ExitCode != 0 || !figures.TryGetValue("review", out var reviewText))
            throw new InvalidOperationException($"The cold review process failed ({child.ExitCode}): {line}");
        var review = double.Parse(reviewText, CultureInfo.InvariantCulture);
        var (trials, choices) = (int.Parse(figures["trials"], CultureInfo.InvariantCulture), int.Parse(figures["choices"], CultureInfo.InvariantCulture));
        var all = trials == Math.Min(choices, MaxTrials) && figures["status"] == "verified";
        rows.Add(new Row("first choice review of a fresh process", Ms(review), $"< {HalvicGame.BattleChoiceReviewBudgetMs} ms", review < HalvicGame.BattleChoiceReviewBudgetMs));
        rows.Add(new Row("  its trials run / open choices (status)", $"{trials}/{choices} ({figures["status"]})", "all", all));
        rows.Add(new Row("  whole cold enemy phase with the review", Ms(double.Parse(figures["phase"], CultureInfo.InvariantCulture)), "", true));
    }

    /// <summary>The child's side: one cold battle, one lost enemy phase, one line of figures on standard output.</summary>
    public static int Child(string assets)
    {
        var clock = new FirstReadingClock();
        var game = new HalvicGame(BenchCampaign.Catalog(DoomedStage), BenchCampaign.Host(assets, clock));
        game.StartStage(DoomedStage, false);
        game.FinishIntro();
        if (!game.BeginBattle())
        {
            Console.Error.WriteLine($"bench: the doomed stage did not begin: {game.State.message}");
            return 1;
        }
        var phaseStart = Stopwatch.GetTimestamp();
        game.EndTurn();
        var end = Stopwatch.GetTimestamp();
        var evidence = game.State.battleAnalysis?.evidence;
        if (game.State.phase != GamePhase.Result || game.State.won || evidence is null || clock.First is not { } reviewStart)
        {
            Console.Error.WriteLine($"bench: the doomed stage ended in \"{game.State.phase}\" without a review.");
            return 1;
        }
        var window = evidence.windows.Find(w => w.unitId == evidence.subjectId);
        var review = Stopwatch.GetElapsedTime(reviewStart, end).TotalMilliseconds;
        var phase = Stopwatch.GetElapsedTime(phaseStart, end).TotalMilliseconds;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"review={review:0.00} phase={phase:0.00} trials={evidence.choiceTrials.Count} choices={window?.choices.Count ?? 0} status={evidence.choiceReviewStatus}"));
        return 0;
    }

    /// <summary>The real stopwatch, noting when it was first read: only the review reads it, as it starts.</summary>
    private sealed class FirstReadingClock : IMonotonicClock
    {
        private readonly SystemMonotonicClock clock = new();

        public long? First { get; private set; }

        public long ElapsedMilliseconds
        {
            get
            {
                First ??= Stopwatch.GetTimestamp();
                return clock.ElapsedMilliseconds;
            }
        }
    }
}
