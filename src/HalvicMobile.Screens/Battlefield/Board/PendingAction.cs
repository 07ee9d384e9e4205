namespace HalvicMobile.Battlefield.Board;

/// <summary>The values of the pending battle command.</summary>
public static class PendingAction
{
    public const string None = "";
    public const string Move = "move";
    public const string Attack = "attack";
    public const string Tactic = "tactic";
    public const string Heal = "heal";

    /// <summary>The tactics that target allies.</summary>
    public static bool FriendlyTactic(string tactic) => tactic is "rally" or "morale" or "restore";
}
