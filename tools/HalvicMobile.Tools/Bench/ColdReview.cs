using System.Diagnostics;
using System.Globalization;
using HalvicMobile.Model.Hosting;
using HalvicMobile.Model.Json;
using HalvicMobile.Model.State;
using static HalvicMobile.Tools.Bench.BenchTable;

namespace HalvicMobile.Tools.Bench;

/// <summary>
/// The first choice review of a fresh process, as a player meets it: a new process continues a late
/// campaign's save, begins the last battle, and loses its wounded leader in the first enemy phase. The child
/// reports how long the review took and how many of its trials it ran. Only a new process shows the cold
/// cost, so the bench writes the save and spawns one.
/// </summary>
internal static class ColdReview
{
    public const string Flag = "--cold-review";
    private const int DoomedStage = BenchCampaign.StageCount;
    private const int MaxTrials = 4;

    /// <summary>Plays the campaign to its last preparation, runs the child on its save and turns the child's line into rows.</summary>
    public static void Measure(string assets, string data, List<Row> rows)
    {
        var save = Path.Combine(data, "late-campaign.json");
        // The leader comes to the last battle badly wounded, written into the save text.
        var state = GameJson.Read<GameState>(RulesBench.PlayToLastStage(BenchCampaign.Catalog(DoomedStage), BenchCampaign.Host(assets)).Save())!;
        state.units.Single(u => u.leader).hp = 1;
        File.WriteAllText(save, GameJson.Write(state));
        var figures = BenchChild.Run([Flag, assets, save]);
        var review = double.Parse(figures["review"], CultureInfo.InvariantCulture);
        var (trials, choices) = (int.Parse(figures["trials"], CultureInfo.InvariantCulture), int.Parse(figures["choices"], CultureInfo.InvariantCulture));
        var all = trials == Math.Min(choices, MaxTrials) && figures["status"] == "verified";
        rows.Add(new Row("first choice review of a fresh process", Ms(review), $"< {HalvicGame.BattleChoiceReviewBudgetMs} ms", review < HalvicGame.BattleChoiceReviewBudgetMs));
        rows.Add(new Row($"  its trials run / open choices ({figures["kinds"]})", $"{trials}/{choices} {figures["status"]}", "all", all));
        rows.Add(new Row("  load, begin and whole cold enemy phase", Ms(double.Parse(figures["phase"], CultureInfo.InvariantCulture)), "", true));
    }

    /// <summary>The child's side: load the save, begin the battle, lose the enemy phase, print one line of figures.</summary>
    public static int Child(string assets, string save)
    {
        var clock = new FirstReadingClock();
        var start = Stopwatch.GetTimestamp();
        var game = new HalvicGame(BenchCampaign.Catalog(DoomedStage), BenchCampaign.Host(assets, clock));
        game.Load(File.ReadAllText(save));
        if (!game.BeginBattle())
        {
            Console.Error.WriteLine($"bench: the doomed stage did not begin: {game.State.message}");
            return 1;
        }
        game.EndTurn();
        var end = Stopwatch.GetTimestamp();
        var evidence = game.State.battleAnalysis?.evidence;
        if (game.State.phase != GamePhase.Result || game.State.won || evidence is null || clock.First is not { } reviewStart)
        {
            Console.Error.WriteLine($"bench: the doomed stage ended in \"{game.State.phase}\" without a review: {string.Join(" / ", game.State.log.TakeLast(6))}");
            return 1;
        }
        var window = evidence.windows.Find(w => w.unitId == evidence.subjectId);
        var kinds = string.Join(",", window?.choices.Select(c => c.kind) ?? []);
        var review = Stopwatch.GetElapsedTime(reviewStart, end).TotalMilliseconds;
        var phase = Stopwatch.GetElapsedTime(start, end).TotalMilliseconds;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"review={review:0.00} phase={phase:0.00} trials={evidence.choiceTrials.Count} choices={window?.choices.Count ?? 0} kinds={kinds} status={evidence.choiceReviewStatus}"));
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
