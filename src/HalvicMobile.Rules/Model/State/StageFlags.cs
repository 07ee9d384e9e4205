namespace HalvicMobile.Model.State;

/// <summary>Prefixes and words of the flags in <see cref="GameState.seen"/>, which belong to one stage.</summary>
public static class StageFlags
{
    public const string Choice = "choice:";
    public const string Spawn = "spawn:";
    public const string Revealed = "revealed:";
    public const string Cinema = "cinema:";
    public const string Duel = "duel:";
    public const string Training = "training:";
    public const string CoachHeir = "coach:heir:";
    public const string DynastyDecree = "dynasty:decree";
    public const string FordCheck = "ford-check";

    /// <summary>The gate node's id and flag: the gate is open once it is seen.</summary>
    public const string Gate = "gate";
    public const string TrainingAttack = "training:attack";
    public const string TrainingMove = "training:move";
}
