namespace HalvicMobile.Progression.Data.Analysis;

/// <summary>A deployed player unit as the battle ended.</summary>
public sealed class BattleOutcomeUnit
{
    public string id = "";
    public string name = "";
    public int hp;
    public int maxHp;
}
