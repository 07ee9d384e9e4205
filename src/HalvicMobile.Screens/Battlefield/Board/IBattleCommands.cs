namespace HalvicMobile.Battlefield.Board;

/// <summary>What the command bar's buttons ask of the battle commands.</summary>
public interface IBattleCommands
{
    void ToggleMove();

    void CancelAction();

    void ItemBag();

    void TacticPicker();

    void MissionConditionGuide();

    /// <summary>Ends the selected unit's action on guard ("방어 대기").</summary>
    void Wait();

    void ConfirmEndTurn(bool automatic);

    /// <summary>Sets the command bar's mission button up: whether it is enabled and how it reads.</summary>
    void ConfigureMissionConditionButton(HalvicMobile.Platform.Ui.Controls.Button button);
}
