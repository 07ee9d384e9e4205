/*
 * Checks the dynasty record during load and throws ArgumentException if it breaks a rule.
 * GrowthState first creates or migrates the record, then ranks, spending and traits are tested.
 * Only a record that passes reaches LearnDynastyTraits, which adds traits its ranks have earned.
 */
using HalvicMobile.Progression.Data.Dynasty;

namespace HalvicMobile;

// The load-time check of the dynasty record. Nothing is repaired: a bad record fails the load.
public sealed partial class HalvicGame
{
    private const int MaxLegacyRank = 6;

    /// <summary>Converts an old record, checks ranks, spending and traits, then learns what is due.</summary>
    internal void RestoreDynasty()
    {
        var record = GrowthState;
        // The limit follows the highest cleared stage: with 120 it is 20, so rank 21 fails.
        var rankInRange = DynastyFields.All(f => ReadDynastyRank(record, f) >= 0 && ReadDynastyRank(record, f) <= DynastyRankLimit);
        // 400 experience earns 5 points, so ranks costing 6 leave -1 and fail.
        if (record.version != 3 || !rankInRange || record.costCredit != 0
            || DynastyExperience / DynastyExperiencePerPoint - SpentDynastyPoints < 0)
            throw new ArgumentException("Invalid dynasty progress");
        ValidateDynastyTraits(record);
        LearnDynastyTraits(record);
    }

    private static void ValidateDynastyTraits(DynastyProgress record)
    {
        var legacy = record.legacyRanks;
        var learned = record.learnedTraits;
        var active = record.activeTraits;
        // A learned trait may outlast its rank, but an active one must be learned and still meet
        // its field's required rank.
        var valid = legacy is { Length: 6 } && legacy.All(r => r is >= 0 and <= MaxLegacyRank)
            && learned != null && active != null
            && learned.Count <= DynastyTraits.Length && active.Count <= ActiveTraitSlots
            && learned.Distinct(StringComparer.Ordinal).Count() == learned.Count
            && active.Distinct(StringComparer.Ordinal).Count() == active.Count
            && learned.All(id => Progression.Dynasty.DynastyTraitTable.Find(id) != null)
            && active.All(id => learned.Contains(id)
                && Progression.Dynasty.DynastyTraitTable.Find(id) is { } row
                && ReadDynastyRank(record, row.field) >= row.required);
        if (!valid)
            throw new ArgumentException("Invalid dynasty traits");
    }
}
