namespace HalvicMobile.Command.Missions;

/// <summary>What the mission dialogs ask of the battle commands.</summary>
public interface IMissionCommands
{
    /// <summary>Selects an ally on the battle page as a tap on it would.</summary>
    void SelectBattleUnit(string id);

    /// <summary>Runs one rules command through the command gateway, presented when asked and the stage plays it so.</summary>
    void Commit(Func<bool> command, bool animate);

    /// <summary>Opens the list of the living allies with their action status.</summary>
    void ShowTroopList();
}
