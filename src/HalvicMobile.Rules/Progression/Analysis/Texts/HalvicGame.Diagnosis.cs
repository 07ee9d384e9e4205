/*
 * Builds the diagnosis of a finished battle from its record: a scope line, a finding, a suggestion
 * and detail lines. BattleAnalysisDiagnosis answers at once when there is no version 2 evidence;
 * otherwise it passes one BattleDiagnosis to the victory, zone, timeout or fall branch, which
 * fills it in, and then adds the notes common to all of them. The branches look up units and the
 * stage in the current State, so the record must belong to the battle that is loaded.
 */
using HalvicMobile.Progression.Analysis;
using HalvicMobile.Progression.Analysis.Texts;
using HalvicMobile.Progression.Data.Analysis;
using static HalvicMobile.Progression.InvariantText;

namespace HalvicMobile;

// The Korean explanation of a finished battle: what decided it, the hits behind a loss, what the
// fallen unit could still have done, and what to try next.
public sealed partial class HalvicGame
{
    /// <summary>
    /// Indexed by stage number minus 1, so the entries must stay in stage order and match the 1 to
    /// 3 range tested where they are used.
    /// </summary>
    private static readonly string[] StageLessons =
    [
        "이동 후 방어 대기·턴 종료를 하면 이동이 확정됩니다.",
        "공격·계략·임무 등 행동 전까지 이동을 취소할 수 있습니다.",
        "장비와 왕조 성장은 다음 장에도 이어집니다.",
    ];

    public BattleDiagnosis BattleAnalysisDiagnosis(BattleAnalysisRecord record)
    {
        var e = record.evidence;
        // The pattern also fails on null, so a record without evidence and one of another version
        // both get this neutral text, which names no cause.
        if (e is not { version: 2 })
            return new BattleDiagnosis
            {
                scope = "피격·회복의 과거 기록 없음",
                finding = record.won
                    ? "승리는 확인되지만, 이전 저장의 피격·회복 상세 기록은 없습니다."
                    : "이전 저장에는 퇴각 직전 피격 기록이 없어 경위를 단정할 수 없습니다.",
                suggestion = "재도전부터 피격·회복과 당시 가능한 선택을 기록해 비교할 수 있습니다.",
                details = ["이 기록만으로 공격 순서·회복 부족·잘못된 이동을 원인으로 단정할 수 없습니다."],
            };

        var d = new BattleDiagnosis
        {
            scope = e.partial ? "피격·회복 기록: " + Num(e.startTurn) + "턴부터" : "실제 피격·회복 기록 기준",
        };
        // A win is settled before any cause is looked at. Causes other than Zone and Limit go to
        // the fall diagnosis, which copes with finding no fatal hit.
        if (record.won)
            DiagnoseVictory(record, e, d);
        else if (e.cause == ResultCause.Zone)
            DiagnoseZoneBreach(e, d);
        else if (e.cause == ResultCause.Limit)
            DiagnoseTimeout(e, d);
        else
            DiagnoseFall(record, e, d);

        foreach (var pending in e.pending ?? [])
            d.details.Add("종료 시 미완료 · " + pending);
        // Replaces the finding only after DiagnoseVictory has copied its own into the details, so
        // stages 1 to 3 show the lesson as headline and still list how the goal was met.
        if (record.won && State.stage is >= 1 and <= 3)
            d.finding = StageLessons[State.stage - 1];
        if (e.partial)
            d.details.Add("이전 피격·회복 기록은 없어 " + Num(e.startTurn) + "턴 이후의 기록만 분석했습니다.");
        if (e.omitted >= 1)
            d.details.Add("피격·회복·적 이동 기록은 최근 " + Num(BattleEvidenceLimit) + "건입니다. 생략된 구간은 원인을 추정하지 않습니다.");
        return d;
    }

    private void DiagnoseVictory(BattleAnalysisRecord record, BattleEvidence e, BattleDiagnosis d)
    {
        d.finding = BattleVictoryFinding(record);
        d.suggestion = BattleAnalysisSuggestionForVictory();
        d.details.Add("확인된 승리 조건 · " + record.reason);
        d.details.Add("목표 달성 기록 · " + d.finding.Replace("\n", " · ", StringComparison.Ordinal));
        d.details.Add("종료 직전 병력 (클리어 경험치 적용 전) · "
            + string.Join(" · ", e.outcome.Select(o => o.name + " " + Num(o.hp) + "/" + Num(o.maxHp))));
        // Stays null when no unit in the outcome has hp above 0, and then no low-strength line is
        // added.
        BattleOutcomeUnit? lowest = null;
        foreach (var unit in e.outcome)
        {
            // Compare hp/maxHp ratios by cross-multiplying; the first unit keeps a tie.
            if (unit.hp > 0 && (lowest == null || (long)unit.hp * lowest.maxHp < (long)lowest.hp * unit.maxHp))
                lowest = unit;
        }
        // True at a third of full strength or less: 10/30 qualifies since 30 >= 30, while 11/30
        // does not since 30 < 33.
        if (lowest != null && lowest.maxHp >= 3 * lowest.hp)
            d.details.Add("종료 직전 낮은 병력 · " + lowest.name + " " + Num(lowest.hp) + "/" + Num(lowest.maxHp)
                + ". 다음 전투 준비에서 회복 수단을 확인해 보세요.");
    }

    private void DiagnoseZoneBreach(BattleEvidence e, BattleDiagnosis d)
    {
        // The unit may not be found, so the finding and the suggestion each carry their own
        // generic wording for that case.
        var intruder = Unit(e.subjectId);
        d.finding = (intruder?.name ?? "적 부대") + "의 " + DefenseZoneLabel + " 진입으로 방어가 종료됐습니다.";
        d.suggestion = (intruder?.name ?? "진입한 적") + "의 이동 범위를 확인해 구역 진입 경로를 먼저 차단해 보세요.";
        var move = e.events.LastOrDefault(x => x.kind == EvidenceKind.EnemyMove && x.sourceId == e.subjectId);
        if (move != null)
            d.details.Add(Num(move.turn) + "턴 · " + move.sourceName + "의 이동으로 " + DefenseZoneLabel + " 안에 진입했습니다.");
        d.details.Add("공격·반격보다 구역 점령 판정이 먼저 적용됩니다. 아군 퇴각 여부와 별개의 패배 조건입니다.");
    }

    private void DiagnoseTimeout(BattleEvidence e, BattleDiagnosis d)
    {
        // Runs first so that the stage-condition check below can overwrite its finding and
        // suggestion.
        BattleTimeoutDiagnosis(e, d);
        var stage = Stage;
        // A defence counts as unmet while surviveTurns >= turn, so 8 required turns clear only on
        // turn 9, beyond a limit of 8. The text then points to the stage's conditions and not to
        // the player's moves.
        if ((stage.goal == BattleGoals.Hold || IsZoneDefense) && stage.surviveTurns >= stage.turnLimit)
        {
            d.finding = "필요 방어 " + Num(stage.surviveTurns) + "턴과 제한 " + Num(stage.turnLimit) + "턴의 조건이 맞지 않습니다.";
            d.suggestion = "스테이지 조건을 점검해야 하는 경우입니다. 플레이 방식의 잘못으로 단정할 수 없습니다.";
        }
    }
}
