using HalvicMobile.Progression.Analysis;
using HalvicMobile.Progression.Data.Analysis;

namespace HalvicMobile;

// Freezing the record when the battle ends, while the phase is still "playing".
public sealed partial class HalvicGame
{
    /// <summary>Freezes the record with the result, the units' end state and the unmet objectives.</summary>
    public void FinalizeBattleAnalysis(bool won, string reason, string cause, string? subject)
    {
        if (IsStoryKind(Stage) || ActiveBattleAnalysis() is not { } record)
            return;
        FreezeBattleEvidence(cause, subject);
        record.finalized = true;
        record.endTurn = State.turn;
        record.won = won;
        record.reason = cause == ResultCause.Zone
            ? (Unit(subject ?? "")?.name ?? "적 부대") + "의 " + DefenseZoneLabel + " 진입으로 방어 조건을 지키지 못했습니다."
            : BattleDecisionReason(won, reason);
        var required = Stage.required ?? [];
        record.requiredTotal = required.Length;
        record.requiredDone = required.Count(Has);
        record.enemiesRemaining = State.units.Count(u => u.team == 1 && u.Alive);
        record.retreats = [.. State.units.Where(u => u.team == 0 && u.deployed && u.hp <= 0).Select(u => u.name ?? "")];
    }

    /// <summary>Freezes the journal with the cause and the deployed units, then runs the choice review.</summary>
    public void FreezeBattleEvidence(string cause, string? subject)
    {
        if (ActiveBattleEvidence() is not { } evidence)
            return;
        evidence.cause = cause;
        evidence.subjectId = subject ?? "";
        evidence.outcome = [.. State.units.Where(u => u.team == 0 && u.deployed).Select(u => new BattleOutcomeUnit
        {
            id = u.id ?? "",
            name = u.name ?? "",
            hp = u.hp,
            maxHp = u.maxHp,
        })];
        evidence.pending = BattleObjectiveGaps();
        ReviewBattleChoices(evidence);
    }

    /// <summary>The defence zone's name in texts.</summary>
    private string DefenseZoneLabel => Stage.defenseZone?.label ?? "";
}
