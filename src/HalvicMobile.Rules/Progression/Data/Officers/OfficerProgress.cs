namespace HalvicMobile.Progression.Data.Officers;

/// <summary>One officer's lasting growth, shared by the officers of one growth lineage.</summary>
public sealed class OfficerProgress
{
    public string? id;
    public int experience;
    public int promotionTier;
    public List<OfficerStageExperience> stages = [];
}
