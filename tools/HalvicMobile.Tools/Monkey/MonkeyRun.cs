using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.Hosting;

namespace HalvicMobile.Tools.Monkey;

/// <summary>
/// A whole run: episodes of <see cref="EpisodeInputs"/> inputs each, every one on a fresh game whose layout and
/// start its own seeded generator picks, until <see cref="Inputs"/> have been played.
/// </summary>
public sealed class MonkeyRun(string assets, GameCatalog catalog, GameHost host, IReadOnlyList<MonkeyStart> starts)
{
    public int Seed { get; init; } = 1;

    public int Inputs { get; init; } = 1000;

    public int EpisodeInputs { get; init; } = 500;

    /// <summary>Plays only this episode, to replay a fault.</summary>
    public int? Only { get; init; }

    public List<MonkeyFault> Faults { get; } = [];

    public SortedSet<string> Screens { get; } = new(StringComparer.Ordinal);

    public int Played { get; private set; }

    public int Episodes { get; private set; }

    public int SavesChecked => saves.Checked;

    /// <summary>Each episode's history, by episode number, for a replay to compare.</summary>
    public Dictionary<int, List<string>> Histories { get; } = [];

    private readonly SaveCheck saves = new(catalog, host);

    /// <summary>Called after each episode with its number, start, layout and fault, for a running report.</summary>
    public Action<int, MonkeyStart, MonkeyLayout, MonkeyFault?>? EpisodeDone { get; init; }

    public void Play()
    {
        for (var episode = Only ?? 0; Played < Inputs; episode++)
        {
            var random = MonkeyRandom.ForEpisode(Seed, episode);
            var layout = random.Pick(MonkeyLayout.Both);
            var start = random.Pick(starts);
            var share = Only is null ? Math.Min(EpisodeInputs, Inputs - Played) : Inputs;
            using var driver = new MonkeyDriver(assets, layout);
            var run = new MonkeyEpisode(driver, random, saves, episode);
            var fault = run.Play(start, share);
            Played += Math.Max(1, run.History.Count);
            Episodes++;
            Histories[episode] = run.History;
            Screens.UnionWith(run.Screens);
            if (fault != null)
                Faults.Add(fault);
            EpisodeDone?.Invoke(episode, start, layout, fault);
            if (Only != null)
                return;
        }
    }
}
