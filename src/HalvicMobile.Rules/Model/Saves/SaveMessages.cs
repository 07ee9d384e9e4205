namespace HalvicMobile.Model.Saves;

/// <summary>
/// The fixed messages of a refused load. The screens show their own dialog for any of them, so the
/// texts are stable identifiers rather than prose for the player.
/// </summary>
public static class SaveMessages
{
    public const string InvalidSave = "Invalid save";
    public const string InvalidPhaseOrUnits = "Invalid save phase or units";
    public const string InvalidSceneLine = "Invalid battle scene line";
    public const string MissingScene = "Missing battle scene";
    public const string InvalidSceneProgress = "Invalid battle scene progress";
    public const string InvalidGridScale = "Invalid grid scale";
    public const string InvalidFire = "Invalid battlefield fire";
    public const string MissingUnits = "Missing units";
    public const string InvalidReload = "Invalid hwacha reload progress";
    public const string InvalidUnit = "Invalid unit";
    public const string OverlappingUnits = "Overlapping units";
    public const string InvalidPendingMove = "Invalid pending movement";
    public const string InvalidProgress = "Invalid progress";
    public const string InvalidOfficerProgress = "Invalid officer progress";
    public const string InvalidStageExperience = "Invalid stage experience";
    public const string InvalidOfficerStats = "Invalid officer stats";
    public const string InvalidInventory = "Invalid item inventory";
    public const string InvalidEquipment = "Invalid equipment";
    public const string InvalidEquippedItem = "Invalid equipped item";
    public const string InvalidSnapshot = "Invalid save snapshot";
    public const string InvalidLegacySave = "Invalid legacy save";

    /// <summary>Throws the invalid-argument failure of a refused load unless the condition holds.</summary>
    public static void Require(bool condition, string message)
    {
        if (!condition)
            throw new ArgumentException(message);
    }
}
