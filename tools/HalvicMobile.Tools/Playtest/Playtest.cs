using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.Hosting;

namespace HalvicMobile.Tools.Playtest;

/// <summary>What a playtest found: the printed lines, whether every check held, and each stage's save at its start.</summary>
public sealed record PlaytestReport(IReadOnlyList<string> Lines, IReadOnlyList<StageRow> Rows, bool Passed)
{
    public IReadOnlyDictionary<int, string> Starts { get; init; } = new Dictionary<int, string>();
}

/// <summary>Plays a campaign through, then tries the idle player on every battle that has a fighting enemy.</summary>
public static class Playtest
{
    public static PlaytestReport Run(GameCatalog catalog, GameHost host, Action<int, string>? stageStarted = null)
    {
        var starts = new Dictionary<int, string>();
        var player = new CampaignPlayer(catalog, host)
        {
            StageStarted = (number, save) =>
            {
                starts[number] = save;
                stageStarted?.Invoke(number, save);
            },
        };
        var rows = player.Play().ToList();
        var lines = rows.Select(row => row.ToString()).ToList();
        var problems = player.Faults.ToList();
        foreach (var (number, save) in starts)
        {
            if (IdlePlayer.Wins(catalog, host, save) is { } how)
                problems.Add($"stage {number}: a player who only ends turns wins ({how})");
        }
        lines.AddRange(problems);
        var total = catalog.stages?.Length ?? 0;
        var won = rows.Count(row => row.Won);
        lines.Add($"{won} of {total} stages won");
        return new PlaytestReport(lines, rows, won == total && problems.Count == 0) { Starts = starts };
    }
}
