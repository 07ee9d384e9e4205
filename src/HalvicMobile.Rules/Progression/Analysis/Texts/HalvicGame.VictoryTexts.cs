/*
 * Writes the longer analysis texts: what a victory achieved, what its goal teaches, and what was
 * left undone when time ran out. The victory finding mixes the frozen record with the live stage
 * and unit state, so it has to be asked for while that battle is still loaded. The suggestion for
 * a victory is a fixed hint in the first stages and the goal's lesson afterwards. The timeout
 * diagnosis returns nothing and instead fills the finding and suggestion of the object handed in.
 */
using HalvicMobile.Progression.Analysis;
using HalvicMobile.Progression.Analysis.Texts;
using HalvicMobile.Progression.Data.Analysis;
using static HalvicMobile.Progression.InvariantText;

namespace HalvicMobile;

// What a won battle proved, the lesson of its goal, and the texts of a loss on time.
public sealed partial class HalvicGame
{
    /// <summary>
    /// Stage number whose escort goal also gets the lesson about a designated target, provided the
    /// stage names one.
    /// </summary>
    private const int TargetEscortStage = 74;

    /// <summary>The finding of a won battle, from its frozen record.</summary>
    public string BattleVictoryFinding(BattleAnalysisRecord record)
    {
        var stage = Stage;
        var turn = Num(record.endTurn) + "턴";
        var requiredText = "필수 임무 " + Num(record.requiredDone) + "/" + Num(record.requiredTotal) + " 완료";
        // Null when the record has no evidence or the protected unit is not in its outcome list.
        // The tail is then empty, and the escort sentence uses a general name.
        var protectedUnit = record.evidence?.outcome.Find(o => o.id == stage.protectedId);
        var tail = protectedUnit != null
            ? "\n종료 직전 " + protectedUnit.name + " " + Num(protectedUnit.hp) + "/" + Num(protectedUnit.maxHp) + "."
            : "";
        // The same two checks come first in VictoryReason, in the same order; keep them aligned so
        // that the finding and the stored reason describe the same kind of win.
        if (Has(SecuredObjectiveFlag))
            return turn + " · " + SecuredObjectiveReason;
        if (IsZoneDefense)
            return turn + " · " + DefenseZoneLabel + " 방어 완료.\n지정된 " + Num(stage.surviveTurns) + "턴 방어 조건 충족.";
        // The battle goal counts fallen enemies in the live units, while the defeat goal reads
        // enemiesRemaining from the record. An unlisted goal repeats the record's stored reason.
        return stage.goal switch
        {
            BattleGoals.Gate => turn + " · 성문 개방·수비대 격퇴.\n목표 지점 도착 확정.",
            BattleGoals.Hold => turn + " · " + Num(stage.surviveTurns) + "턴 방어 완료." + tail,
            BattleGoals.Recon => turn + " · 지휘 부대 도착 확정.\n" + requiredText + ".",
            BattleGoals.Visit => turn + " · " + requiredText + ".",
            BattleGoals.Battle => turn + " · 지정 표적과 격퇴 조건 충족.\n적 " + Num(State.units.Count(u => u.team == 1 && !u.Alive))
                + "부대 격퇴 · 필요 " + Num(stage.battleDefeatCount) + "부대.",
            BattleGoals.Defeat => turn + " · " + UnitName(stage.targetId, "지정 표적") + " 격퇴.\n"
                + (record.requiredTotal > 0 ? requiredText : "남은 적 " + Num(record.enemiesRemaining) + "부대") + ".",
            BattleGoals.Escort => turn + " · " + (protectedUnit?.name ?? "호위 대상") + " 도착 확정." + tail,
            BattleGoals.HwachaTraining => turn + " · 근거리·원거리 사격 완료.\n재장전 조건도 충족했습니다.",
            _ => turn + " · " + record.reason,
        };
    }

    /// <summary>What the stage's goal teaches, for later stages' suggestions.</summary>
    public string BattleVictoryLesson()
    {
        // Depends only on the current stage, not on how the battle went, so two wins of one stage
        // give the same lesson.
        var stage = Stage;
        var withRequired = RequiredCount > 0;
        if (IsZoneDefense)
            return "구역에 적이 들어오면 즉시 패배합니다.\n"
                + (withRequired ? "보호 구역과 필수 임무를 함께 확인해 보세요." : "아군의 병력과는 별개인 패배 조건입니다.");
        // The guarded escort arm must stay above the plain one, because the first match wins and
        // the plain arm would otherwise take every escort stage.
        return stage.goal switch
        {
            BattleGoals.Gate => "성문 개방·수비대 격퇴 후 도착해야 합니다.\n세 조건을 따로 확인해 보세요.",
            BattleGoals.Hold => "정해진 턴 동안 보호 대상을 지키는 임무입니다.\n"
                + (withRequired ? "필수 표식도 함께 확인해 보세요." : "보호 대상의 생존과 남은 턴을 확인해 보세요."),
            BattleGoals.Recon => "필수 임무 후 지휘 부대가 도착해야 합니다.\n다른 부대의 도착만으로는 완료되지 않습니다.",
            BattleGoals.Visit => "필수 표식의 임무 완료가 목표입니다.\n적 전멸은 요구하지 않습니다.",
            BattleGoals.Defeat => (withRequired ? "지정된 목표 부대와 필수 임무가 조건입니다." : "지정된 목표 부대의 격퇴가 승리 조건입니다.")
                + "\n적 전멸과는 구분해 보세요.",
            BattleGoals.Escort when State.stage == TargetEscortStage && !string.IsNullOrEmpty(stage.targetId) =>
                "호위 도착과 지정 표적 격퇴가 목표입니다.\n적 전멸은 요구하지 않습니다.",
            BattleGoals.Escort => (withRequired ? "호위 도착과 필수 임무가 승리 조건입니다." : "호위 대상의 목표 도착이 승리 조건입니다.")
                + "\n적 전멸은 요구하지 않습니다.",
            BattleGoals.Battle => "지정 표적과 적 " + Num(stage.battleDefeatCount) + "부대 격퇴가 조건입니다.\n"
                + (withRequired ? "필수 임무도 함께 확인해 보세요." : "표적 생존과 격퇴 부대 수를 따로 확인해 보세요."),
            BattleGoals.HwachaTraining => "사격 후 재장전과 재배치를 익혔습니다.\n최소·최대 사거리를 함께 확인해 보세요.",
            _ => "이 장의 승리 조건과 완료 기록을 확인해 보세요.",
        };
    }

    /// <summary>
    /// Stages 1 to 3 get hints about controls and preparation whatever their goal; from stage 4 on
    /// the lesson is used.
    /// </summary>
    public string BattleAnalysisSuggestionForVictory() => State.stage switch
    {
        1 or 2 => "이동 후 행동 전에는 이동을 취소할 수 있습니다. 다음 장에서 경로를 비교해 보세요.",
        3 => "출정 준비에서 자동장착과 성장 투자 전후 수치를 비교해 보세요.",
        _ => BattleVictoryLesson(),
    };

    /// <summary>The finding and suggestion of a battle lost on time.</summary>
    public void BattleTimeoutDiagnosis(BattleEvidence evidence, BattleDiagnosis diagnosis)
    {
        var stage = Stage;
        var pending = evidence.pending ?? [];
        // With nothing listed as pending, the finding can only name the turn limit.
        if (pending.Count == 0)
        {
            diagnosis.finding = "승리 조건을 완료하기 전에 제한 " + Num(stage.turnLimit) + "턴을 넘겼습니다.";
        }
        else
        {
            var first = pending[0];
            var dot = first.IndexOf('·', StringComparison.Ordinal);
            // Keeps the part before the first middle dot, or the whole text when there is none. "A
            // 미완료 · B" becomes "A 미완료"; with three pending conditions the finding reads "A 미완료 외
            // 2개 조건이 남았습니다."
            var head = (dot < 0 ? first : first[..dot]).Trim();
            diagnosis.finding = head + (pending.Count == 1
                ? " 상태로 제한 턴이 끝났습니다."
                : " 외 " + Num(pending.Count - 1) + "개 조건이 남았습니다.");
        }

        // Links a pending line back to its map node by text: the line must start with the node's
        // label followed by " 미완료". Changing that wording where the pending lines are written
        // would silently lose this match. If several nodes match, the first in stage order is
        // used, not the first in the pending list.
        var node = (stage.nodes ?? []).FirstOrDefault(n =>
            pending.Exists(p => p.StartsWith(n.label + " 미완료", StringComparison.Ordinal)));
        if (node != null)
        {
            // A node with null or empty roles is described as open to any allied unit; several
            // roles are joined with "또는".
            var roles = node.roles is { Length: > 0 } r ? string.Join(" 또는 ", r.Select(RoleLabel)) : "아군 부대";
            diagnosis.suggestion = "‘" + node.label + "’ 담당: " + roles + ".\n표식 근처에서 ‘임무’를 선택해 보세요.";
        }
        else if (RequiredHealingComplete)
        {
            // Reached when no pending line names a node and the required healing is not
            // outstanding, so the advice turns to the goal itself.
            diagnosis.suggestion = stage.goal switch
            {
                BattleGoals.Escort => "호위 대상의 목적지 도착을 확인해 보세요.\n필수 임무 완료와 도착은 별개 조건입니다.",
                BattleGoals.Defeat or BattleGoals.Battle or BattleGoals.Gate =>
                    "지정 표적과 격퇴 조건을 확인해 보세요.\n필수 임무만으로는 승리가 확정되지 않습니다.",
                _ => "남은 조건을 확인하고 임무·목표 도착 순서를 나눠 보세요.",
            };
        }
        else
        {
            // Only the unfinished healing is left here; a matching node takes precedence over it.
            diagnosis.suggestion = UnitName(stage.requiredHealingActorId, HealerDefault)
                + "의 필수 회복 계략을 확인해 보세요.\n도구 회복으로는 해당 임무를 대신할 수 없습니다.";
        }
    }
}
