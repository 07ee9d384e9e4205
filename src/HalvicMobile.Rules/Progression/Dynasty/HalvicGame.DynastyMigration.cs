using HalvicMobile.Progression.Data.Dynasty;

namespace HalvicMobile;

// Converting records of the short growth (ranks 0 to 6, old prices) to the long growth of ranks 0 to 40.
// Old ranks are re-bought under the current prices with what they cost, and stay as legacy floors.
public sealed partial class HalvicGame
{
    private const int OldStoryExperience = 15;
    private const int OldBattleExperience = 30;
    private const int MaxOldCredit = 8;

    /// <summary>
    /// The version-2 price of ranks 1 to rank: 1, 1, 2, 2, then 3 each, in closed form; a price beyond
    /// the integer range reads as the largest integer.
    /// </summary>
    public static int OldDynastyCost(int rank)
    {
        long total = rank switch
        {
            <= 0 => 0,
            <= 2 => rank,
            <= 4 => 2 + 2L * (rank - 2),
            _ => 6 + 3L * (rank - 4),
        };
        return (int)Math.Min(int.MaxValue, total);
    }

    private void MigrateDynastyLongGrowth(DynastyProgress record)
    {
        if (record.version is not (1 or 2))
            throw new ArgumentException("Unknown dynasty version");
        var v1 = record.version == 1;
        var old = DynastyFields.Select(f => ReadDynastyRank(record, f)).ToArray();
        var distinct = State.cleared.Distinct().ToList();
        var highest = distinct.Count == 0 ? 0 : distinct.Max();
        var oldCap = highest >= 120 ? 6 : highest >= 80 ? 5 : highest >= 40 ? 4 : 3;
        var oldExperience = TrainingFoundationExperience;
        foreach (var number in distinct)
            oldExperience += IsStoryKind(StageAt(number)) ? OldStoryExperience : OldBattleExperience;
        var oldPoints = oldExperience / DynastyExperiencePerPoint;
        // The ranks are checked before anything is summed from them: a damaged save may hold any value.
        var ranksValid = old.All(r => r >= 0 && r <= oldCap) && record.costCredit is >= 0 and <= MaxOldCredit;
        var oldSpent = !ranksValid ? 0 : v1 ? old.Sum() : old.Sum(OldDynastyCost) - record.costCredit;

        var valid = ranksValid && oldSpent >= 0 && oldSpent <= oldPoints
            && (!v1 || (record.mobility == 0 && record.recon == 0 && record.costCredit == 0));
        if (!valid)
            throw new ArgumentException("Invalid legacy dynasty");

        record.legacyRanks = [.. old];
        var credit = v1 ? 0 : record.costCredit;
        var limit = DynastyRankLimit;
        var ranks = new int[old.Length];
        for (var i = 0; i < old.Length; i++)
        {
            var budget = v1 ? old[i] : OldDynastyCost(old[i]);
            var absorbed = Math.Min(credit, Math.Max(0, budget - old[i]));
            credit -= absorbed;
            var rank = 0;
            while (rank < limit && DynastyTotalCost(rank + 1) <= budget - absorbed)
                rank++;
            ranks[i] = rank;
        }
        // Never spend more under the new prices than the old record had spent.
        for (var i = ranks.Length - 1; i >= 0; i--)
        {
            while (ranks[i] > 0 && ranks.Sum(DynastyTotalCost) > oldSpent)
                ranks[i]--;
        }
        for (var i = 0; i < ranks.Length; i++)
            SetDynastyRank(record, DynastyFields[i], ranks[i]);
        record.version = 3;
        record.costCredit = 0;
        record.learnedTraits = [];
        record.activeTraits = [];
        LearnDynastyTraits(record);
    }
}
