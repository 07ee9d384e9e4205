using HalvicMobile.Progression.Dynasty;

namespace HalvicMobile;

// The value curves of a field rank: a primary value that grows fast up to a knee and slowly after,
// and a reserve made of the ranks the primary value leaves unused.
public sealed partial class HalvicGame
{
    private const int TrainingKnee = 10;
    private const int CivilKnee = 4;

    public static int DynastyTrainingValue(int rank) =>
        rank <= TrainingKnee ? Math.Max(0, rank) : TrainingKnee + (rank - TrainingKnee) / 3;

    public static int DynastyPrimaryValue(string? field, int rank)
    {
        if (field != DynastyFieldIds.Civil)
            return DynastyTrainingValue(rank);
        return rank <= CivilKnee ? Math.Max(0, rank) : CivilKnee + (rank - CivilKnee) / 6;
    }

    public static int DynastyReserveValue(string? field, int rank) =>
        Math.Max(0, rank - DynastyPrimaryValue(field, rank));

    /// <summary>The mobility field's move steps: 1 from rank 1, 2 from 20, 3 from 40.</summary>
    public static int DynastyMarchValue(int rank) =>
        (rank > 0 ? 1 : 0) + (rank >= 20 ? 1 : 0) + (rank >= 40 ? 1 : 0);

    public static int DynastyMarchReadiness(int rank) => Math.Max(0, rank - DynastyMarchValue(rank));

    public static int DynastyWatchReadiness(int rank) => Math.Max(0, rank - 12);

    /// <summary>The primary value at a rank, floored by the field's legacy rank.</summary>
    public int DynastyFieldPower(string? field, int rank) =>
        Math.Max(DynastyPrimaryValue(field, rank), LegacyDynastyRank(field));

    public int DynastyBasic(string? field) => DynastyFieldPower(field, DynastyRank(field));

    /// <summary>The counter bonus the recon field would give at a rank, with the current trait value.</summary>
    public int DynastyFieldCounter(int rank) =>
        Math.Min(20, Math.Max(Math.Min(12, rank), Math.Min(20, 5 * LegacyDynastyRank(DynastyFieldIds.Recon)))
            + DynastyTraitValue(DynastyTraitIds.ReconCounter, 5, 8));

    /// <summary>Every field above rank 4, or every legacy rank above 1.</summary>
    public bool DynastyBalanced =>
        DynastyFields.All(f => DynastyRank(f) > 4) || DynastyFields.All(f => LegacyDynastyRank(f) > 1);

    /// <summary>Detection radius without the trait: the rank part capped at 4, floored by legacy recon.</summary>
    private int DynastyReconBase(int rank) =>
        Math.Max(Math.Min(4, (rank + 4) / 5), LegacyDynastyRank(DynastyFieldIds.Recon));

    /// <summary>The march steps, with legacy mobility worth one step at rank 0.</summary>
    private int DynastyMarchBase(int rank) =>
        Math.Max(DynastyMarchValue(rank), LegacyDynastyRank(DynastyFieldIds.Mobility) > 0 ? 1 : 0);

    /// <summary>The civil gold percent before the trait: rank part capped at 20, legacy part at 10.</summary>
    private int DynastyCivilPercent(int rank) =>
        Math.Max(Math.Min(20, rank / 2), Math.Min(10, 2 * LegacyDynastyRank(DynastyFieldIds.Civil)));
}
