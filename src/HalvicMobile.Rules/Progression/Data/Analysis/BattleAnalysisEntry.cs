namespace HalvicMobile.Progression.Data.Analysis;

/// <summary>One player action in the analysis journal.</summary>
public sealed class BattleAnalysisEntry
{
    public int turn;
    public string kind = "";
    public string text = "";
}
