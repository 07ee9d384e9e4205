using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;

namespace HalvicMobile;

/// <summary>Selecting and moving a player unit, with the pending move that can be taken back until it acts.</summary>
public sealed partial class HalvicGame
{
    /// <summary>The unit belongs to the player and may still act this turn.</summary>
    public bool CanAct(GameUnit? unit) =>
        State.phase == GamePhase.Playing && string.IsNullOrEmpty(State.battleSceneId)
        && unit is { team: 0, Alive: true, acted: false, confusionTurns: 0 };

    public bool CanCancelMove(GameUnit? unit) => CanAct(unit) && unit!.pendingMove;

    public bool HasPendingMoves => State.units.Any(u => u.team == 0 && u.Alive && u.pendingMove);

    /// <summary>Some other living unit started its pending move from (x, y).</summary>
    public bool MoveOriginReserved(GameUnit? moving, int x, int y)
    {
        foreach (var unit in State.units)
        {
            if (!ReferenceEquals(unit, moving) && unit.Alive && unit.pendingMove && unit.moveOriginX == x && unit.moveOriginY == y)
                return true;
        }
        return false;
    }

    /// <summary>Where the unit counts as standing: its move origin while the move is pending.</summary>
    public static int CommittedX(GameUnit unit) => unit.pendingMove ? unit.moveOriginX : unit.x;

    public static int CommittedY(GameUnit unit) => unit.pendingMove ? unit.moveOriginY : unit.y;

    private bool OnTutorialStage => State.stage == BattleGoal.TutorialStage;

    public bool Select(string id)
    {
        var unit = Unit(id);
        if (State.phase != GamePhase.Playing || unit is not { Alive: true, team: 0 })
            return Reject("움직일 아군 부대를 선택해 주세요.");
        State.selected = id;
        RecordTrainingStep("select");
        if (OnTutorialStage && State.tutorial == 0)
            State.tutorial = 1;
        State.message = unit.name + " 선택 · 이동하거나 행동을 고르세요.";
        Cue("sfx-unit-select");
        Cue(Host.UnitVoiceId("voice-select", unit));
        return true;
    }

    public bool BeginMove()
    {
        var unit = Selected;
        if (!CanAct(unit) || unit!.moved)
            return Reject("이동하지 않은 아군 부대를 먼저 선택해 주세요.");
        if (OnTutorialStage && State.tutorial == 1)
            State.tutorial = 2;
        RecordTrainingStep("move-command");
        return true;
    }

    public bool Move(int x, int y)
    {
        var unit = Selected;
        if (!CanAct(unit) || unit!.moved)
            return Reject("이 부대는 이번 턴의 이동 또는 행동을 마쳤습니다.");
        if (OnTutorialStage && State.tutorial < 2)
            return Reject("장수를 선택하면 이동할 수 있는 칸이 밝아집니다.");
        if (!OnBoard(x, y) || At(x, y) != null || !Reachable(unit).ContainsKey(x + y * Width))
            return Reject("표시된 빈 칸으로만 이동할 수 있습니다.");
        EmitMovement(unit, x, y);
        unit.moveOriginX = unit.x;
        unit.moveOriginY = unit.y;
        unit.moveOriginTutorial = State.tutorial;
        unit.moveHadTraining = TrainingStep("move");
        unit.pendingMove = true;
        unit.x = x;
        unit.y = y;
        unit.moved = true;
        RecordTrainingStep("move");
        // The tutorial goes straight from the move to the guard step; step 3 is left out.
        if (OnTutorialStage && State.tutorial == 2)
            State.tutorial = 4;
        Log(unit.name + " 임시 이동 · 행동 전까지 이동 취소로 출발 위치로 돌아갈 수 있습니다.");
        return true;
    }

    public bool CancelMove()
    {
        var unit = Selected;
        if (!CanCancelMove(unit))
            return Reject("행동을 실행하기 전의 이동만 취소할 수 있습니다.");
        if (Cost(unit!, unit!.moveOriginX, unit.moveOriginY) >= TerrainLetter.Impassable || At(unit.moveOriginX, unit.moveOriginY) != null)
            return Reject("출발 위치로 돌아갈 수 없습니다.");
        unit.x = unit.moveOriginX;
        unit.y = unit.moveOriginY;
        unit.moved = false;
        unit.pendingMove = false;
        if (OnTutorialStage)
            State.tutorial = unit.moveOriginTutorial;
        if (!unit.moveHadTraining && !State.units.Any(u => u.team == 0 && u.moved))
            State.seen.Remove(StageFlags.TrainingMove);
        Log(unit.name + " 이동 취소 · 출발 위치로 돌아왔습니다. 다시 이동할 수 있습니다.");
        Cue("sfx-ui-confirm");
        return true;
    }

    /// <summary>Makes the unit's pending move final; a committed move may reveal ambushes and bring waves.</summary>
    public void CommitPendingMove(GameUnit? unit)
    {
        if (unit is not { pendingMove: true })
            return;
        RecordBattleAction("move", unit,
            "이동 확정 · (" + BattleText.Number(unit.moveOriginX) + "," + BattleText.Number(unit.moveOriginY) + ") → ("
            + BattleText.Number(unit.x) + "," + BattleText.Number(unit.y) + ")", false);
        unit.pendingMove = false;
        if (!unit.Alive)
            return;
        RevealAmbushes(unit);
        if (State.stage > BattleGoal.LaterRulesAfter)
            SpawnBattleReinforcements();
    }

    /// <summary>Raises the "move" event for a coming move while the unit still stands on its start cell.</summary>
    public void EmitMovement(GameUnit unit, int x, int y)
    {
        if (FieldEvent == null || (unit.x == x && unit.y == y))
            return;
        FieldEvent(new GameFieldEvent
        {
            kind = FieldEventKind.Move,
            actor = CopyUnit(unit),
            path = MovementPath(unit, x, y),
        });
    }
}
