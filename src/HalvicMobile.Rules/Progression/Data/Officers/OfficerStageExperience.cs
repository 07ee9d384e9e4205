namespace HalvicMobile.Progression.Data.Officers;

/// <summary>Experience one officer gained in one stage.</summary>
public sealed class OfficerStageExperience
{
    public int stage;
    public int amount;
}
