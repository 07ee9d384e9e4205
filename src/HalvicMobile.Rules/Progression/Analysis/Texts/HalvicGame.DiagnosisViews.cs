/*
 * Supplies the texts the record dialog shows: the record itself, its scope, the lesson and
 * suggestion, and the journal lines. BattleAnalysisView picks the record, and the lesson,
 * suggestion and detail methods each run BattleAnalysisDiagnosis on it again and take the parts
 * they need. EvidenceLine formats a single journal event and is also used by the fall diagnosis
 * for its hit list.
 */
using HalvicMobile.Progression.Analysis;
using HalvicMobile.Progression.Analysis.Texts;
using HalvicMobile.Progression.Data.Analysis;
using static HalvicMobile.Progression.InvariantText;

namespace HalvicMobile;

// The analysis record to show, its scope line, and the evidence lines of the record dialog.
public sealed partial class HalvicGame
{
    /// <summary>The current battle's record, or for a battle saved before records existed, one built from its end state.</summary>
    public BattleAnalysisRecord BattleAnalysisView()
    {
        // Hands out the stored object itself, so a caller that changes it changes the State.
        if (State.battleAnalysis is { } record)
            return record;
        var required = Stage.required ?? [];
        // Built afresh on each call and not put into State. Everything in it is read from the
        // present State, so start and end turn are equal, and both flags mark that no actions were
        // recorded.
        return new BattleAnalysisRecord
        {
            stage = State.stage,
            startTurn = State.turn,
            endTurn = State.turn,
            partial = true,
            unavailable = true,
            finalized = true,
            won = State.won,
            reason = BattleDecisionReason(State.won, State.result),
            requiredTotal = required.Length,
            requiredDone = required.Count(Has),
            enemiesRemaining = State.units.Count(u => u.team == 1 && u.Alive),
            retreats = [.. State.units.Where(u => u.team == 0 && u.deployed && u.hp <= 0).Select(u => u.name ?? "")],
        };
    }

    public static string BattleAnalysisScope(BattleAnalysisRecord record)
    {
        // Tested before partial because the record built from an end state sets both flags; the
        // other order would promise counts from its start turn.
        if (record.unavailable)
            return "이전 저장 · 행동 기록 없음 · 종료 상태만 확인";
        return record.partial ? "저장 이후 기록 · " + Num(record.startTurn) + "턴부터 집계" : "전투 시작부터 기록 · 취소한 이동 제외";
    }

    public string BattleAnalysisLesson(BattleAnalysisRecord record) => BattleAnalysisDiagnosis(record).finding;

    public string BattleAnalysisSuggestion(BattleAnalysisRecord record) => BattleAnalysisDiagnosis(record).suggestion;

    public string BattleAnalysisEvidenceDetails(BattleAnalysisRecord record)
    {
        var d = BattleAnalysisDiagnosis(record);
        // With no detail lines the finding stands in, so the body between scope and suggestion
        // still has text.
        var body = d.details.Count > 0 ? string.Join("\n", d.details) : d.finding;
        return d.scope + "\n" + body + "\n\n다음 선택 참고 · " + d.suggestion;
    }

    public static string EvidenceAction(BattleEvidenceEvent item) => EvidenceWording.Action(item.kind);

    public static string EvidenceCauseAction(BattleEvidenceEvent item) => EvidenceWording.Cause(item.kind);

    /// <summary>One journal line; enemy moves show their cells 1-based.</summary>
    public static string EvidenceLine(BattleEvidenceEvent item)
    {
        var line = Num(item.turn) + "턴 · " + (item.phase == EvidencePhase.Enemy ? "턴 종료 후" : "아군 차례") + " · "
            + EvidenceSource(item) + " " + EvidenceAction(item) + " → " + item.targetName;
        // Stored cells count from 0, so a move from (0,2) to (1,2) reads (1,3) → (2,3). Other
        // kinds show the strength before and after.
        line += item.kind == EvidenceKind.EnemyMove
            ? " · (" + Num(item.fromX + 1) + "," + Num(item.fromY + 1) + ") → (" + Num(item.x + 1) + "," + Num(item.y + 1) + ")"
            : " · 병력 " + Num(item.before) + "→" + Num(item.after);
        // The strength must have dropped, so a recovery received while guarding does not carry the
        // guard note.
        if (item.guarded && item.after < item.before)
            line += " · 방어 중";
        return line;
    }
}
