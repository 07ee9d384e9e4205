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
}
