using HalvicMobile.Battlefield.Board;

namespace HalvicMobile.Command.Commands;

internal sealed partial class BattleCommands
{
    private TacticPickerDialog? picker;

    private TacticPickerDialog Picker => picker ??= new TacticPickerDialog(ui, () => ChooseTactic(picker!.Chosen), PostMoveActions);

    /// <summary>Opens the six tactics for the selected unit; nothing for a unit that cannot act.</summary>
    public void TacticPicker() => Picker.Open();

    /// <summary>A chosen tactic puts the board into target mode.</summary>
    public void ChooseTactic(string tactic)
    {
        ui.Close();
        SelectedTactic = tactic;
        ui.Action = PendingAction.Tactic;
        ui.RefreshBattle();
    }

    /// <summary>The tactics that target allies.</summary>
    public static bool FriendlyTactic(string tactic) => PendingAction.FriendlyTactic(tactic);

    /// <summary>
    /// A tapped unit in target mode: the confirmation with what the tactic would really do, capped by what the
    /// target lacks. An invalid target keeps target mode so that another cell can be tapped.
    /// </summary>
    public void TacticTarget(GameUnit? target)
    {
        var game = Game;
        var actor = game.Selected;
        var tactic = SelectedTactic;
        if (actor is null || target is null || !game.CanTactic(actor, target, tactic))
        {
            ui.Toast("표시된 대상과 계략력을 확인해 주세요.");
            return;
        }
        var amount = game.TacticAmount(actor, target, tactic);
        var cost = game.TacticCost(tactic);
        var (suffix, detail) = TacticPreview.Lines(tactic, amount, target);
        var body = actor.name + " → " + target.name + suffix + "\n" + detail + "\n계략력 " + Number(cost) + "과 행동 한 번을 사용합니다.";
        var targetId = target.id ?? "";
        ui.Dialog(HalvicGame.TacticName(tactic), body, "사용", () => Commit(() => Game.Tactic(targetId, tactic), true), false);
        ui.PolishReviewDialog("사용 부대: " + actor.name + " · 대상: " + target.name,
            "보유 계략력 " + Number(actor.strategy) + " → " + Number(actor.strategy - cost) + " · 행동 1회를 사용합니다.", false);
    }
}
