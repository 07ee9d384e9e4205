namespace HalvicMobile.Model.Catalog;

/// <summary>A reinforcement or ambush wave: one unit that arrives when its conditions hold.</summary>
public sealed class GameReinforcement
{
    public string? id;
    public string? afterNode;
    public int turn;
    public int triggerX;
    public int triggerY;
    public int triggerRadius;
    public int safeDistanceFromProtected;
    public bool hidden;
    public GameUnit? unit;
}
