using HalvicMobile.Model.Json;
using HalvicMobile.Model.State;
using HalvicMobile.Progression.Data.Annals;
using HalvicMobile.Tools.Content;

namespace HalvicMobile.Tools.Tests;

/// <summary>
/// What the shipped campaign says later follows what the player chose: with one choice of a pair made, that choice
/// is heard again in two later stages by a player in good standing, and nothing said later belongs to the choice not made.
/// </summary>
public sealed class ChoiceEchoTests
{
    [Fact]
    public void Each_choice_made_is_heard_in_two_later_stages_and_its_rival_never()
    {
        var content = new ContentFolder(ContentFixture.ShippedAssets);
        var stages = content.Catalog().stages!;
        var rules = GameJson.Read<AnnalRules>(content.Texts["Chronicle/player-annals"])!.followups!;
        var faults = new List<string>();
        foreach (var (stage, number) in stages.Select((stage, index) => (stage, index + 1)).SkipLast(1))
        {
            foreach (var choice in (stage.choices ?? []).Where(c => !string.IsNullOrEmpty(c.group)))
            {
                // A player who made only this choice on that stage and did well on every other one.
                var state = new GameState();
                state.annals.records.AddRange(stages.Select((_, index) => new CampaignAnnal
                {
                    stage = index + 1,
                    people = 1,
                    army = 1,
                    court = 1,
                    deeds = index + 1 == number ? [StageFlags.Choice + choice.id] : [],
                }));
                var heard = rules.Where(rule => HalvicGame.FollowupReady(rule, state)).ToList();
                // A grouped choice also leaves its campaign flag, which lines of later stages read.
                var flagged = stages.Skip(number).Select((later, index) => (later, at: number + index + 1))
                    .Where(s => (s.later.opening ?? []).Concat(s.later.closing ?? [])
                        .Any(line => line.flag == CampaignFlags.Policy + choice.id && line.alternateText is { Length: > 0 }))
                    .Select(s => s.at);
                var own = heard.Where(rule => rule.deed == StageFlags.Choice + choice.id).Select(rule => rule.stage).Concat(flagged).Distinct().Count();
                if (own < 2)
                    faults.Add($"stage {number} {choice.id}: heard in {own} later stages");
                var rivals = (stage.choices ?? []).Where(other => other.group == choice.group && other.id != choice.id)
                    .Select(other => StageFlags.Choice + other.id).ToHashSet(StringComparer.Ordinal);
                faults.AddRange(heard.Where(rule => rivals.Contains(rule.deed!)).Select(rule => $"stage {number} {choice.id}: {rule.id} speaks of the other choice"));
            }
        }
        Assert.Empty(faults);
    }
}
