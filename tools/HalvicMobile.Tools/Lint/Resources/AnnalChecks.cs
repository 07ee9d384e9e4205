/*
 * Tests the follow-up entries of the annals against the stages, the item catalog and the figures
 * known at each stage, and records each broken rule as a finding. For each entry Check asks
 * Earnable whether the source stage can yield the deed, and MostStanding whether the earlier
 * stages can add up to the required minimum. Civilian passes ids on to the game's own rule, which
 * MostStanding uses to count stages for the "people" perspective.
 */
using HalvicMobile.Model.Catalog;
using HalvicMobile.Progression.Data.Annals;
using HalvicMobile.Progression.Data.Items;

namespace HalvicMobile.Tools.Lint.Resources;

/// <summary>Follow-ups name a deed earned before their stage, an item that exists, and a line to end that stage's opening.</summary>
public static class AnnalChecks
{
    private const string Where = "Chronicle/player-annals";

    /// <summary>
    /// The caller supplies knownFigure, which is asked with a speaker and the follow-up's stage
    /// number. A null items means there is no catalog to compare with, so unknown item ids are then
    /// not reported.
    /// </summary>
    public static void Check(Findings findings, AnnalRules annals, GameStage[] stages, ItemCatalog? items, Func<string, int, bool> knownFigure)
    {
        var ids = new HashSet<string>(StringComparer.Ordinal);
        foreach (var followup in annals.followups ?? [])
        {
            var field = $"followups.{followup.id}";
            // Add returns false for an id already in the set, so the second entry with an id is
            // reported and the first is not.
            if (string.IsNullOrEmpty(followup.id) || !ids.Add(followup.id))
                findings.Add(Where, field, "id is empty or used twice");
            // Earnable runs only once the range holds, because stages[sourceStage - 1] needs a
            // source stage from 1 up to the array's length.
            if (followup.sourceStage < 1 || followup.sourceStage >= followup.stage || followup.stage > stages.Length)
                findings.Add(Where, field + ".stage", "comes after its source stage, within the campaign");
            else if (!Earnable(followup, stages[followup.sourceStage - 1]))
                findings.Add(Where, field + ".deed", $"\"{followup.deed}\" cannot be earned on stage {followup.sourceStage}");
            if (followup.line is not { text.Length: > 0 })
                findings.Add(Where, field + ".line", "needs the line that ends the stage's opening");
            else if (!string.IsNullOrEmpty(followup.line.speaker) && !knownFigure(followup.line.speaker, followup.stage))
                findings.Add(Where, field + ".line.speaker", $"\"{followup.line.speaker}\" is no figure known by stage {followup.stage}");
            // The slice holds the stages before this one: for stage 5 it is stages 1 to 4, and if
            // three of them can give standing, a minimum of 4 is reported. The first condition
            // keeps the slice inside the array, and Math.Max keeps its end from going negative
            // when stage is 0 or less.
            if (followup.stage <= stages.Length && followup.minimum > MostStanding(followup.perspective, stages[..Math.Max(0, followup.stage - 1)]))
                findings.Add(Where, field + ".minimum", $"{followup.minimum} cannot be reached from the stages before {followup.stage}");
            var item = items?.items?.FirstOrDefault(entry => entry.id == followup.itemId);
            // One finding at most comes from this chain, so an item that unlocks too late is
            // reported for that and not also as grain.
            if (!string.IsNullOrEmpty(followup.itemId) && items != null && item == null)
                findings.Add(Where, field + ".itemId", $"\"{followup.itemId}\" is no item of the catalog");
            else if (item != null && item.unlockStage > followup.stage)
                findings.Add(Where, field + ".itemId", $"\"{followup.itemId}\" unlocks only at stage {item.unlockStage}, so it is silently skipped");
            else if (followup.itemId == "supplies-00")
                findings.Add(Where, field + ".itemId", "grain given this way is reported but never added");
        }
    }

    /// <summary>The best standing the stages can give: one point a stage at most, and only where the verdict can be earned.</summary>
    private static int MostStanding(string? perspective, GameStage[] before) => perspective switch
    {
        "people" => before.Count(stage => (stage.choices ?? []).Any(choice => Civilian(choice.id))
            || (stage.nodes ?? []).Any(node => node.optional && Civilian(node.id))
            || (stage.goal == "escort" && (stage.units ?? []).Any(unit => unit.id == stage.protectedId && unit.kind != "cart"))),
        "court" => before.Count(stage => stage.kind != "story" && stage.goal != "rally"),
        _ => before.Count(stage => (stage.kind != "story" && stage.goal != "rally")
            || (stage.choices ?? []).Any(choice => HalvicGame.ArmyDeed(choice.id))),
    };

    private static bool Civilian(string? id) => HalvicGame.CivilianDeed(id);

    /// <summary>
    /// The "choice:" arm must stand before the last one, which compares the whole deed with node
    /// ids. The deed "choice:spare" needs a choice with id "spare", and a node counts only if it is
    /// optional.
    /// </summary>
    private static bool Earnable(AnnalFollowup followup, GameStage source) => followup.deed switch
    {
        null or "" => false,
        "escort-safe" => source.goal == "escort",
        var deed when deed.StartsWith("choice:", StringComparison.Ordinal) => (source.choices ?? []).Any(choice => "choice:" + choice.id == deed),
        var deed => (source.nodes ?? []).Any(node => node.optional && node.id == deed),
    };
}
