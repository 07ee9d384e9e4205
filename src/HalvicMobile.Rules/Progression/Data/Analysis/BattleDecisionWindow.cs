namespace HalvicMobile.Progression.Data.Analysis;

/// <summary>A living player unit as an enemy phase began, with the rescue choices open for it.</summary>
public sealed class BattleDecisionWindow
{
    public string unitId = "";
    public int turn;
    public int epoch;
    public int hp;
    public int maxHp;
    public bool guarded;
    public List<BattleChoiceEvidence> choices = [];
}
