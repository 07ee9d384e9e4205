using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Battle.Enemy;
using HalvicMobile.Model.State;

namespace HalvicMobile;

/// <summary>Ending the player's turn and the whole enemy phase that follows in the same call.</summary>
public sealed partial class HalvicGame
{
    public bool EndTurn()
    {
        if (!string.IsNullOrEmpty(State.battleSceneId))
            return Reject("전장 대화를 마친 뒤 차례를 넘길 수 있습니다.");
        if (State.phase != GamePhase.Playing || Stage.kind == BattleGoal.StoryKind)
            return Reject("지도 임무에서 차례를 넘길 수 있습니다.");
        if (OnTutorialStage)
        {
            if (State.tutorial < 4)
                return Reject("안내에 따라 이동을 먼저 확정해 주세요.");
            if (State.tutorial == 4)
                State.tutorial = 5;
        }
        RecordTrainingStep("end-turn");
        foreach (var unit in State.units.Where(u => u.team == 0 && u.pendingMove).ToList())
            CommitPendingMove(unit);
        BeginEnemyEvidence();
        return ResolveEnemyTurn();
    }

    /// <summary>
    /// The enemy phase: fire, every enemy's action, the turn change, reloads, waves and the allies'
    /// turn-start recovery. It draws randomness only through the saved generator, so the same state
    /// always plays the same phase. Stops where a step decides the battle.
    /// </summary>
    public bool ResolveEnemyTurn()
    {
        ResolveForestFire();
        CheckResult();
        if (State.phase != GamePhase.Playing)
            return true;
        var roster = State.units.Where(u => u.team == 1 && u.Alive).ToList();
        foreach (var enemy in roster)
        {
            var outcome = EnemyAction(enemy);
            if (outcome == EnemyOutcome.Stop)
                return true;
            if (outcome == EnemyOutcome.NoTargets)
                break;
        }
        State.turn++;
        BeginAllyEvidence();
        AdvanceHwachaReloads();
        if (State.stage > BattleGoal.LaterRulesAfter)
            SpawnBattleReinforcements();
        else
            SpawnTurnWaves();
        RecoverAtTurnStart();
        Cue("sfx-turn");
        CheckResult();
        if (State.phase == GamePhase.Playing)
            Log(BattleText.Number(State.turn) + "턴 · 아군 차례");
        return true;
    }
}
