using System.Globalization;
using HalvicMobile.Battlefield.Board;
using HalvicMobile.Command.Missions;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;

namespace HalvicMobile.Command.Commands;

/// <summary>
/// The player's side of a battle turn: the tile dispatcher with its confirmations, selection, the move button,
/// the post-move menu, tools, tactics and the end of the turn. The pending command itself lives on the shell
/// (<see cref="HalvicMobileUI.Action"/>) and the battle page (tactic and tool), so a page rebuild keeps it.
/// </summary>
internal sealed partial class BattleCommands : IBattleCommands, IMissionCommands
{
    private readonly HalvicMobileUI ui;

    public BattleCommands(HalvicMobileUI ui)
    {
        this.ui = ui;
    }

    /// <summary>The condition guide and board cues; without them the mission button stays shut and refusals only toast.</summary>
    public IGuidanceCues? Cues { get; set; }

    /// <summary>The tool bag and royal command of the campaign screens.</summary>
    public ICampaignOrders? Orders { get; set; }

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

    public void ItemBag() => Orders?.ItemBag();

    public void MissionConditionGuide() => Cues?.MissionConditionGuide();

    public void ConfigureMissionConditionButton(Button button)
    {
        if (Cues is { } cues)
            cues.ConfigureMissionConditionButton(button);
        else
            button.SetEnabled(false);
    }

    /// <summary>The command bar's "방어 대기": the selected unit ends its action braced.</summary>
    public void Wait() => Commit(() => Game.Wait(true), false);

    /// <summary>Runs a command through the gateway, which plays it back and ends the pending command.</summary>
    public void Commit(Func<bool> command, bool animate) => ui.Field.Commit(command, animate);

    public void ShowTroopList() => ui.Panels.ShowTroopList();

    /// <summary>The unit's class name, as the status line and the officer screens show it.</summary>
    public string UnitRole(GameUnit unit) => Game.SpecialtyName(unit);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
