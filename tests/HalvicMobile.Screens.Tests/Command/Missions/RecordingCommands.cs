using HalvicMobile.Command.Missions;

namespace HalvicMobile.Tests.Command.Missions;

/// <summary>Stands for the battle commands: records what the dialogs asked and runs commands at once.</summary>
internal sealed class RecordingCommands : IMissionCommands
{
    public List<string> Calls { get; } = [];

    public void SelectBattleUnit(string id) => Calls.Add("select " + id);

    public void Commit(Func<bool> command, bool animate) => Calls.Add("commit " + command() + (animate ? " animated" : ""));

    public void ShowTroopList() => Calls.Add("troops");
}
