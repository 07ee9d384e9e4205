/*
 * Tests the follow-up entries of the annals against the stages and the item catalog, and records
 * each broken rule as a finding. Check goes through the entries in order and asks Earnable whether
 * the source stage can yield the named deed. A finding does not end the loop, so one run can
 * report several faults of one entry.
 */
using HalvicMobile.Model.Catalog;
using HalvicMobile.Progression.Data.Annals;
using HalvicMobile.Progression.Data.Items;

namespace HalvicMobile.Tools.Lint;

/// <summary>Follow-ups name a deed earned before their stage, an item that exists, and a line to end that stage's opening.</summary>
public static class AnnalChecks
{
    private const string Where = "Chronicle/player-annals";

    public static void Check(Findings findings, AnnalRules annals, GameStage[] stages, ItemCatalog? items)
    {
        var ids = new HashSet<string>(StringComparer.Ordinal);
        foreach (var followup in annals.followups ?? [])
        {
            var field = $"followups.{followup.id}";
            if (string.IsNullOrEmpty(followup.id) || !ids.Add(followup.id))
                findings.Add(Where, field, "id is empty or used twice");
            // Stage numbers start at 1, so stage N is stages[N - 1]. This range test has to come
            // before Earnable, because only 1 <= sourceStage < stage <= stages.Length makes the
            // index in the else branch valid.
            if (followup.sourceStage < 1 || followup.sourceStage >= followup.stage || followup.stage > stages.Length)
                findings.Add(Where, field + ".stage", "comes after its source stage, within the campaign");
            else if (!Earnable(followup, stages[followup.sourceStage - 1]))
                findings.Add(Where, field + ".deed", $"\"{followup.deed}\" cannot be earned on stage {followup.sourceStage}");
            if (followup.line is not { text.Length: > 0 })
                findings.Add(Where, field + ".line", "needs the line that ends the stage's opening");
            if (!string.IsNullOrEmpty(followup.itemId) && items?.items?.FirstOrDefault(item => item.id == followup.itemId) is not { } item)
                findings.Add(Where, field + ".itemId", $"\"{followup.itemId}\" is no item of the catalog");
            else if (followup.itemId == "supplies-00")
                findings.Add(Where, field + ".itemId", "grain given this way is reported but never added");
        }
    }

    /// <summary>
    /// The arms are tried in order, so a "choice:" deed must be caught before the last arm, which
    /// compares the whole deed with the ids of optional nodes.
    /// </summary>
    private static bool Earnable(AnnalFollowup followup, GameStage source) => followup.deed switch
    {
        null or "" => false,
        "escort-safe" => source.goal == "escort",
        var deed when deed.StartsWith("choice:", StringComparison.Ordinal) => (source.choices ?? []).Any(choice => "choice:" + choice.id == deed),
        var deed => (source.nodes ?? []).Any(node => node.optional && node.id == deed),
    };
}
