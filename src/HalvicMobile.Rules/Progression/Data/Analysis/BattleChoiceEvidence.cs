namespace HalvicMobile.Progression.Data.Analysis;

/// <summary>A rescue choice that was open for a decision window's unit.</summary>
public sealed class BattleChoiceEvidence
{
    public string kind = "";
    public string actorId = "";
    public string actorName = "";
    public string itemId = "";
    public int amount;
    public int actorHp;
    public int actorStrategy;
    public int cost;
    public int distance;
    public int range;
    public int stock;
    public bool actorActed;
    public bool confused;
}
