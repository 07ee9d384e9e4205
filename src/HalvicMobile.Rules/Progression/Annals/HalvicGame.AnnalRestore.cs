/*
 * Validates the chronicle held in the state and rebuilds its totals. Missing containers are filled
 * in first, then records and granted follow-ups are checked against the catalog, the cleared
 * stages and the loaded rules. Any violation throws.
 */
using HalvicMobile.Progression.Data.Annals;

namespace HalvicMobile;

// The load-time check of the chronicle; a bad chronicle fails the whole load.
public sealed partial class HalvicGame
{
    internal void RestoreAnnals()
    {
        var annals = State.annals ??= new CampaignReputation();
        annals.records ??= [];
        annals.cooperation ??= [];
        var stageCount = Catalog.stages?.Length ?? 0;
        var ruleIds = LoadedFollowups.Select(r => r.id).ToHashSet(StringComparer.Ordinal);
        // The order matters: the null tests run before the duplicate tests read each record. A
        // granted id must still exist in the rules, so dropping or renaming a rule id makes saves
        // that hold it fail here.
        var valid = State.grainSpent >= 0
            && annals.records.Count <= stageCount
            && annals.records.TrueForAll(r => r != null && r.stage >= 1 && r.stage <= stageCount
                && State.cleared.Contains(r.stage) && r.deeds != null && r.turn >= 1 && r.retreats >= 0
                && r.grainUsed >= 0 && r.people is >= -1 and <= 1 && r.army is >= -1 and <= 1
                && r.court is >= -1 and <= 1)
            && annals.records.Select(r => r.stage).Distinct().Count() == annals.records.Count
            && annals.cooperation.Count <= LoadedFollowups.Length
            && annals.cooperation.TrueForAll(id => id != null && ruleIds.Contains(id))
            && annals.cooperation.Distinct(StringComparer.Ordinal).Count() == annals.cooperation.Count;
        if (!valid)
            throw new ArgumentException("Invalid campaign annals");
        // Stored totals are overwritten, so the records alone decide the standings.
        RecalculateReputation(annals);
    }
}
