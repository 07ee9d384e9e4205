namespace HalvicMobile.Model.Battle.Board;

/// <summary>Seen flags and flag prefixes that the battle rules read and write.</summary>
public static class StageFlag
{
    public const string Gate = "gate";
    public const string Spawn = "spawn:";
    public const string Revealed = "revealed:";
    public const string Duel = "duel:";
    public const string Choice = "choice:";
    public const string Decree = "dynasty:decree";
    public const string TrainingAttack = "training:attack";
    public const string TrainingMove = "training:move";
    public const string WinterSupplyPolicy = "policy:winter-supply";
}
