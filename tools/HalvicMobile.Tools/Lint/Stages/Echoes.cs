using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using HalvicMobile.Progression.Data.Annals;

namespace HalvicMobile.Tools.Lint.Stages;

/// <summary>
/// What a player chooses must matter later: every choice before the last stage comes back in two later
/// stages at least, as a follow-up line of the chronicle or a line that reads the choice's campaign flag.
/// </summary>
public static class Echoes
{
    public const int Wanted = 2;

    public static void Check(Findings findings, GameStage[] stages, AnnalFollowup[] followups)
    {
        foreach (var (stage, number) in stages.Select((stage, index) => (stage, index + 1)).SkipLast(1))
        {
            foreach (var choice in stage.choices ?? [])
            {
                var later = Later(stages, followups, number, choice);
                if (later.Count < Wanted)
                    findings.Add(Findings.Stage(number), $"choices.{choice.id}",
                        later.Count == 0 ? "never comes back in a later stage" : $"comes back only at stage {later.Min}; a choice returns in {Wanted} later stages at least");
            }
        }
    }

    /// <summary>The later stages where the choice is heard again.</summary>
    public static SortedSet<int> Later(GameStage[] stages, AnnalFollowup[] followups, int number, GameChoice choice)
    {
        var later = new SortedSet<int>(followups
            .Where(rule => rule.sourceStage == number && rule.stage > number && rule.deed == StageFlags.Choice + choice.id)
            .Select(rule => rule.stage));
        if (string.IsNullOrEmpty(choice.group))
            return later;
        var flag = CampaignFlags.Policy + choice.id;
        foreach (var (stage, at) in stages.Select((stage, index) => (stage, index + 1)).Skip(number))
        {
            var lines = (stage.opening ?? []).Concat(stage.closing ?? [])
                .Concat((stage.storyBeats ?? []).SelectMany(beat => beat.lines ?? (beat.line != null ? [beat.line] : [])));
            if (lines.Any(line => line.flag == flag && line.alternateText is { Length: > 0 }))
                later.Add(at);
        }
        return later;
    }
}
