using HalvicMobile.Model.Catalog;
using HalvicMobile.Progression.Data.Items;

namespace HalvicMobile.Tools.Lint.Stages;

/// <summary>
/// Stages the rules single out beyond the training: the gate duel, the battles that carry a story
/// choice's consequence, and the one-unit-a-lineage rule of every battle.
/// </summary>
public sealed class PolicyStages(Findings findings, ItemCatalog? items, StageContext context)
{
    /// <summary>Stages whose battle reads a policy, and the wave or item it needs there.</summary>
    private static readonly (int Stage, string? Wave, string? Item)[] Consequences =
    [
        (14, null, "c2-bandage"),
        (19, "chapter-defense", null),
        (36, null, "c3-medicine"),
        (37, "c3-wave-37", null),
        (60, "c4-60-wave-0", null),
    ];

    public void Check(GameStage[] stages)
    {
        if (stages.Length >= 6 && stages[5].duels is not { Length: > 0 })
            findings.Add(Findings.Stage(6), "duels", "the gate stage has its duel with the fictional captain");
        foreach (var (number, wave, item) in Consequences.Where(row => row.Stage <= stages.Length))
        {
            var stage = stages[number - 1];
            var where = Findings.Stage(number);
            if (stage.kind == "story")
                findings.Add(where, "kind", "this stage is a battle: a story choice's consequence lands here");
            if (wave != null && !(stage.reinforcements ?? []).Any(entry => entry.id == wave))
                findings.Add(where, "reinforcements", $"needs the wave \"{wave}\"");
            if (item != null && items?.items?.FirstOrDefault(entry => entry.id == item) is { } found && found.unlockStage > number)
                findings.Add(where, "units", $"\"{item}\" must be unlocked by this stage");
        }
        foreach (var (stage, number) in stages.Select((stage, index) => (stage, index + 1)))
            Lineages(stage, number);
    }

    /// <summary>Lineages are the engine's own; all plain leaders share one, so two of them on a stage would share one record.</summary>
    private void Lineages(GameStage stage, int number)
    {
        if (context.Game(number) is not { } game)
            return;
        var lines = (stage.units ?? []).Where(unit => unit.team == 0)
            .Select(unit => game.GrowthLineage(unit.id))
            .GroupBy(line => line, StringComparer.Ordinal)
            .Where(group => group.Count() > 1);
        foreach (var line in lines)
            findings.Add(Findings.Stage(number), "units", $"{line.Count()} allies share the growth lineage \"{line.Key}\"");
    }
}
