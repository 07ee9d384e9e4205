using System.Globalization;
using HalvicMobile.Battlefield.Board;
using HalvicMobile.Campaign;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;

namespace HalvicMobile.Command.Commands;

/// <summary>
/// The player's side of a battle turn: the tile dispatcher with its confirmations, selection, the move button,
/// the post-move menu, tools, tactics and the end of the turn. The pending command itself lives on the shell
/// (<see cref="HalvicMobileUI.Action"/>) and the battle page (tactic and tool), so a page rebuild keeps it.
/// </summary>
internal sealed partial class BattleCommands : IBattleCommands
{
    private readonly HalvicMobileUI ui;

    public BattleCommands(HalvicMobileUI ui) => this.ui = ui;

    private HalvicGame Game => ui.Game;

    private bool Busy => ui.Field.movementBusy || ui.Camera.cameraBusy;

    private string SelectedTactic
    {
        get => ui.Battle.SelectedTactic;
        set => ui.Battle.SelectedTactic = value;
    }

    private string PendingItem
    {
        get => ui.Battle.PendingItem;
        set => ui.Battle.PendingItem = value;
    }

    public void ItemBag() => ui.Items.ItemBag();

    public void MissionConditionGuide() => ui.Missions.MissionConditionGuide();

    public void ConfigureMissionConditionButton(Button button) => ui.Missions.ConfigureMissionConditionButton(button);

    public void InspectOfficer(GameUnit unit) => ui.Panels.InspectOfficer(unit);

    /// <summary>The command bar's "방어 대기": the selected unit ends its action braced.</summary>
    public void Wait() => Commit(() => Game.Wait(true), false);

    /// <summary>Runs a command through the gateway, which plays it back and ends the pending command.</summary>
    public void Commit(Func<bool> command, bool animate) => ui.Field.Commit(command, animate);

    public void ShowTroopList() => ui.Panels.ShowTroopList();

    /// <summary>The unit's class name, as the status line and the officer screens show it.</summary>
    public string UnitRole(GameUnit unit) => Game.SpecialtyName(unit);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
