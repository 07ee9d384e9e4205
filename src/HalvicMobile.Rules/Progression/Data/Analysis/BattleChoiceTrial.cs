namespace HalvicMobile.Progression.Data.Analysis;

/// <summary>One replayed rescue choice of the choice review and how the replay ended.</summary>
public sealed class BattleChoiceTrial
{
    public string unitId = "";
    public string actorId = "";
    public string kind = "";
    public string itemId = "";
    public string phase = "";
    public int turn;
    public int epoch;
    public int amount;
    public int hp;
    public int maxHp;
    public int endTurn;
    public bool survived;
    public bool ended;
    public bool won;
}
