using System.Numerics;
using HalvicMobile.Battlefield.Board;

namespace HalvicMobile.Command.Coach;

internal sealed partial class TrainingCoach
{
    /// <summary>
    /// The end-turn lesson: the confirmation's button when it is open; with the post-move menu open its close
    /// button, since the menu covers the command bar; else the command bar's end of turn.
    /// </summary>
    public TrainingLesson TrainingTurn()
    {
        const string reason = "턴 종료는 모든 아군의 남은 행동을 마칩니다. 다음 아군 차례에는 다시 이동하고 행동할 수 있습니다.";
        if (ButtonLabelled("턴 종료") is { } confirm)
            return TrainingPoint("turn", "확인 후 턴을 종료해 주세요.", reason, confirm);
        if (TrainingOverlayOpen && TrainingVisible(Overlay?.Q("post-move-actions")))
            return TrainingPoint("turn", "턴을 종료해 다음 차례를 준비해 주세요.", reason, ButtonNamed("post-move-close"));
        return TrainingPoint("turn", "턴을 종료해 다음 차례를 준비해 주세요.", reason, ButtonNamed("command-end-turn"));
    }

    /// <summary>The next lesson of the chain that walks the unit towards the goal cell: select, move, pick a cell.</summary>
    public TrainingLesson TrainingMoveTo(GameUnit unit, int goalX, int goalY, string purpose)
    {
        var game = Game;
        if (game.Selected != unit)
            return TrainingPoint("select-" + unit.id, purpose + " · " + unit.name + "을 선택해 주세요.", "부대마다 병과와 맡을 수 있는 임무가 다릅니다.", TrainingUnit(unit));
        if (!game.CanAct(unit) || unit.moved)
            return TrainingTurn();
        if (ButtonLabelled("이동하기") is { } confirm)
        {
            return TrainingPoint("move-confirm", "이동 비용을 확인하고 이동해 주세요.",
                "아직 임시 이동입니다. 행동 전까지 출발 위치로 돌아갈 수 있으며 공격·임무·계략·도구·방어 대기 또는 턴 종료 시 확정됩니다.", confirm);
        }
        if (ui.Action != PendingAction.Move)
            return TrainingPoint("move-command", "이동을 눌러 갈 수 있는 칸을 확인해 주세요.", purpose, ButtonNamed("command-move"));
        if (NearestReachable(unit, goalX, goalY) is not { } index)
            return TrainingTurn();
        var width = game.Width;
        int cx = index % width, cy = index / width;
        var cell = ButtonNamed("cell-" + cx + "-" + cy);
        BringCellIntoView(cell, cx, cy);
        return TrainingPoint("move-cell-" + index, "밝은 칸을 눌러 이동할 위치를 정해 주세요.", purpose, cell);
    }

    /// <summary>
    /// The reachable cell nearest the goal by Manhattan distance, the cheaper on a tie, the unit's own cell
    /// excluded; remaining ties keep the reachable set's order (the ordering is stable).
    /// </summary>
    private int? NearestReachable(GameUnit unit, int goalX, int goalY)
    {
        var width = Game.Width;
        var own = unit.x + (unit.y * width);
        var best = Game.Reachable(unit)
            .Where(cell => cell.Key != own)
            .OrderBy(cell => Math.Abs((cell.Key % width) - goalX) + Math.Abs((cell.Key / width) - goalY))
            .ThenBy(cell => cell.Value)
            .Select(cell => (int?)cell.Key)
            .FirstOrDefault();
        return best;
    }

    /// <summary>Recentres the board on a cell whose button lies outside the viewport.</summary>
    private void BringCellIntoView(Platform.Ui.Element? cell, int cx, int cy)
    {
        if (cell is null || ui.BuiltContent?.Q<BattleMapViewport>() is not { } viewport)
            return;
        if (viewport.WorldBound.Contains(cell.WorldBound.Center))
            return;
        var game = Game;
        viewport.FocusUnit(new Vector2((cx + 0.5f) / game.Width, (cy + 0.5f) / game.Height));
    }
}
