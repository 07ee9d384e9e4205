namespace HalvicMobile.Progression.Data.Dynasty;

/// <summary>The dynasty's growth: six field ranks, carried legacy ranks and the traits.</summary>
public sealed class DynastyProgress
{
    public int version = 3;

    // The JSON order of the ranks differs from the field table; legacyRanks follows the table.
    public int military;
    public int logistics;
    public int civil;
    public int scholarship;
    public int mobility;
    public int recon;
    public int costCredit;
    public int[] legacyRanks = new int[6];
    public List<string> learnedTraits = [];
    public List<string> activeTraits = [];
}
