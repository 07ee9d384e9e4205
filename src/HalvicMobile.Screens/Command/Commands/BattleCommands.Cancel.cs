using System.Numerics;
using HalvicMobile.Battlefield.Board;

namespace HalvicMobile.Command.Commands;

internal sealed partial class BattleCommands
{
    /// <summary>The stage-1 tutorial step at which the move command has been chosen.</summary>
    private const int TutorialMoveChosen = 2;

    /// <summary>Drops the pending command, and offers the post-move menu again when the unit has moved.</summary>
    public void CancelAction()
    {
        var game = Game;
        var state = game.State;
        var sel = game.Selected;
        ui.Action = PendingAction.None;
        if (state.stage == 1 && state.tutorial == TutorialMoveChosen && sel is { moved: false })
            state.tutorial = 1;
        state.message = (sel is not null ? sel.name + " 선택 · " : "") + "명령 선택을 취소했습니다.";
        ui.RefreshBattle();
        PostMoveActions();
    }

    /// <summary>Takes a pending move back: the unit returns to its start and may move again, centred in view.</summary>
    public void UndoSelectedMove()
    {
        if (Busy)
            return;
        var game = Game;
        if (!game.CancelMove())
        {
            ui.Toast(game.State.message ?? "");
            return;
        }
        ui.Close();
        ui.Action = PendingAction.Move;
        if (game.Selected is { } unit)
            ui.Battle.RememberCentre(new Vector2((unit.x + 0.5f) / game.Width, (unit.y + 0.5f) / game.Height));
        PendingItem = "";
        ui.RefreshBattle();
    }
}
