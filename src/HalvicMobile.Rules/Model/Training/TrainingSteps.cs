namespace HalvicMobile.Model.Training;

/// <summary>The steps of the guided training, recorded as "training:" + step in the stage's flags.</summary>
public static class TrainingSteps
{
    public const string Select = "select";
    public const string MoveCommand = "move-command";
    public const string Move = "move";
    public const string Guard = "guard";
    public const string EndTurn = "end-turn";
    public const string Attack = "attack";
    public const string AutoEquip = "auto-equip";
    public const string Growth = "growth";
    public const string EquipmentOpen = "equipment-open";
}
