using System.Numerics;
using HalvicMobile.Battlefield.Board;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Command.Commands;

internal sealed partial class BattleCommands
{
    /// <summary>Above this stage the camera follows a selection; below it only the remembered centre moves.</summary>
    private const int FollowSelectionStage = 20;

    /// <summary>How long a refused cell stays marked.</summary>
    private const long TapCueMilliseconds = 1800;

    private const string TapCueName = "terrain-tap-cue";

    /// <summary>Selects an ally and opens its move step; a unit that has already moved gets its menu back.</summary>
    public void SelectBattleUnit(string id)
    {
        if (Busy)
            return;
        var game = Game;
        if (!game.Select(id))
        {
            ui.Toast(game.State.message ?? "");
            return;
        }
        var u = game.Selected!;
        var centre = new Vector2((u.x + 0.5f) / game.Width, (u.y + 0.5f) / game.Height);
        if (game.State.stage > FollowSelectionStage)
            ui.Battle.Viewport?.FocusUnit(centre);
        ui.Action = PendingAction.None;
        ui.Battle.RememberCentre(centre);
        if (game.CanAct(u) && !u.moved)
        {
            // The first guided stage teaches the move button itself, so the selection must not open the step.
            if (game.GuidedTraining && game.State.stage == 1 && !game.TrainingStep("move"))
            {
                ui.RefreshBattle();
                return;
            }
            if (game.BeginMove())
                ui.Action = PendingAction.Move;
        }
        ui.RefreshBattle();
        if (u.moved)
            PostMoveActions();
    }

    /// <summary>The command bar's move button: undo a pending move, drop the move step, or open it.</summary>
    public void ToggleMove()
    {
        var game = Game;
        if (game.CanCancelMove(game.Selected))
        {
            UndoSelectedMove();
            return;
        }
        if (ui.Action == PendingAction.Move)
        {
            CancelAction();
            return;
        }
        if (!game.BeginMove())
        {
            ui.Toast(game.State.message ?? "");
            return;
        }
        ui.Action = PendingAction.Move;
        ui.RefreshBattle();
    }

    /// <summary>Says why a cell is refused and marks it for a moment; a newer refusal replaces the mark.</summary>
    public void ShowTerrainRestriction(int x, int y, string reason)
    {
        ui.Toast(reason);
        if (ui.BuiltContent?.Q(className: "play-board") is not { } board)
            return;
        foreach (var old in board.Query(TapCueName).ToList())
            old.RemoveFromHierarchy();
        if (board.Q("cell-" + Number(x) + "-" + Number(y)) is not { } cell)
            return;
        var cue = ui.Missions.TerrainTapCue();
        cue.Name = TapCueName;
        cell.Add(cue);
        cue.Schedule.Execute(cue.RemoveFromHierarchy).StartingIn(TapCueMilliseconds);
    }
}
