using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Command.Commands;

internal sealed partial class BattleCommands
{
    /// <summary>The stage-1 tutorial step after which ending the turn is taught.</summary>
    private const int TutorialEndTurn = 3;

    private const string TrainingLayerName = "training-coach";

    // The state object and turn for which the automatic prompt has been settled: a new turn, stage or load arms it again.
    private GameState? promptedTurnState;
    private int promptedTurn;

    /// <summary>The end-of-turn confirmation; the automatic one opens when every ally has acted.</summary>
    public void ConfirmEndTurn(bool automatic)
    {
        var game = Game;
        var state = game.State;
        var able = state.units.Where(game.CanAct).ToList();
        var body = automatic
            ? "모든 아군 부대가 행동을 완료했습니다.\n턴을 종료하면 적의 차례가 진행됩니다."
            : "적이 이동하고 공격합니다. 행동하지 않은 아군도 이번 차례를 마칩니다.";
        if (able.Count == 0)
            (promptedTurnState, promptedTurn) = (state, state.turn);
        else
            body = "행동 가능 " + Number(able.Count) + "부대\n" + string.Join(" / ", able.Select(u => u.name)) + "\n\n" + body;
        if (game.HasPendingMoves)
            body += "\n\n현재 임시 이동한 부대의 위치를 확정하고 턴을 종료합니다. 종료 후에는 이동을 취소할 수 없습니다.";
        ui.Dialog("턴을 종료할까요?", body, "턴 종료", ui.Field.PresentEnemyTurn, false);
        ui.PolishReviewDialog("현재 " + Number(state.turn) + "턴 · 행동이 남은 아군 " + Number(able.Count) + "부대", "턴을 종료하면 적의 차례가 진행됩니다.", false);
        ui.Missions.AddMissionSafetyNote(ui.Missions.MissionSafetyText());
    }

    /// <summary>Each frame: once every living ally has acted, offers the end of the turn, once per turn.</summary>
    /// <remarks>The cheap tests come first and nothing is allocated, since this runs on every frame.</remarks>
    public void MaybePromptTurnEnd()
    {
        if (Busy || !ui.HasGame || ui.BuiltContent is null || ui.Current != "battle" || ui.OverlayOpen)
            return;
        var game = Game;
        var state = game.State;
        if (state.phase != GamePhase.Playing || game.Stage.kind == BattleGoal.StoryKind)
            return;
        if (ReferenceEquals(promptedTurnState, state) && promptedTurn == state.turn)
            return;
        if (!EveryAllyActed(state) || (state.stage == 1 && state.tutorial <= TutorialEndTurn))
            return;
        if (ui.BuiltContent.Panel?.Root.Q(TrainingLayerName) is { } coach && coach.Style.Display != Display.None)
            return;
        ConfirmEndTurn(true);
    }

    /// <summary>There is a living ally, and none of them is still to act.</summary>
    private static bool EveryAllyActed(GameState state)
    {
        var any = false;
        foreach (var unit in state.units)
        {
            if (unit.team != 0 || !unit.Alive)
                continue;
            if (!unit.acted)
                return false;
            any = true;
        }
        return any;
    }
}
