/*
 * Explains a loss caused by a fallen unit. DiagnoseFall settles which unit the loss turned on and
 * finds the last event that took it to 0; ExplainFatalHit then gathers that unit's events of the
 * same epoch and the decision window of that turn, and writes the finding, suggestion and details
 * from them. Without a fatal event the text says only that the defeat condition is confirmed.
 * Events are read in journal order throughout, so their order decides which hit counts as last.
 */
using HalvicMobile.Progression.Analysis;
using HalvicMobile.Progression.Analysis.Texts;
using HalvicMobile.Progression.Data.Analysis;
using static HalvicMobile.Progression.InvariantText;

namespace HalvicMobile;

// The diagnosis of a loss by a fallen unit: the hits that brought it down and the choices it had.
public sealed partial class HalvicGame
{
    private void DiagnoseFall(BattleAnalysisRecord record, BattleEvidence e, BattleDiagnosis d)
    {
        // For a lost role, subjectId names a stage node and not a unit, so the unit must be looked
        // up first.
        var subject = e.cause == ResultCause.NoRole ? NoRoleSubject(e) : e.subjectId;
        // Requiring a real drop skips events that left the unit at 0 without lowering it, such as
        // 0→0.
        var fatal = e.events.LastOrDefault(x => x.targetId == subject && x.after == 0 && x.after < x.before);
        if (fatal == null)
        {
            d.finding = "퇴각 조건은 확인됩니다. 피격 기록이 없어 경위는 확인할 수 없습니다.";
            d.suggestion = "재도전의 피격·회복 기록을 확보한 뒤 퇴각 과정을 비교할 수 있습니다.";
        }
        else
        {
            ExplainFatalHit(e, fatal, subject!, d);
        }
        // Inserted at the front after the hit lines exist, so the role loss heads the details even
        // when no fatal hit was found.
        if (e.cause == ResultCause.NoRole)
            d.details.Insert(0, "필수 임무를 수행할 병과가 모두 퇴각한 상태입니다. " + record.reason);
    }

    /// <summary>The last role holder hit to 0, else the last fallen role holder in unit order.</summary>
    private string? NoRoleSubject(BattleEvidence e)
    {
        var candidates = RoleHoldersDown(e.subjectId);
        var hit = e.events.LastOrDefault(x => x.after == 0 && candidates.Exists(u => u.id == x.targetId));
        // Unlike BattleReviewSubject, this still names a fallen role holder when the journal has
        // no hit on one; the result is null only when nobody qualifies.
        return hit?.targetId ?? candidates.LastOrDefault()?.id;
    }

    private void ExplainFatalHit(BattleEvidence e, BattleEvidenceEvent fatal, string subject, BattleDiagnosis d)
    {
        var fatalIndex = e.events.IndexOf(fatal);
        // Take(fatalIndex + 1) includes the fatal event and leaves out whatever followed it.
        // Recoveries stay in this list, and hits narrows it to losses.
        var phaseEvents = e.events.Take(fatalIndex + 1).Where(x => x.targetId == subject && x.epoch == fatal.epoch).ToList();
        var hits = phaseEvents.Where(x => x.after < x.before).ToList();
        // Searches every epoch before the fatal event, so the recovery it reports may date from an
        // earlier turn.
        var lastHeal = e.events.Take(fatalIndex).LastOrDefault(x => x.targetId == subject && x.after > x.before);
        var window = e.windows.Find(w => w.unitId == subject && w.epoch == fatal.epoch && w.turn == fatal.turn);
        // A hit count is quoted only if the whole epoch is still in the journal. With events
        // omitted, the oldest one kept must precede the window's epoch: oldest 3 with window 4 is
        // complete, oldest 4 with window 4 may have lost hits.
        var complete = window != null && (e.omitted == 0 || (e.events.Count > 0 && e.events[0].epoch < window.epoch));
        var source = EvidenceSource(fatal);
        var sources = hits.Select(EvidenceSource).Distinct(StringComparer.Ordinal).ToList();

        // A counter comes first because the unit's own attack provoked it, so the finding names
        // that exchange and not a series of hits.
        if (fatal.kind == EvidenceKind.Counter)
            d.finding = Num(fatal.turn) + "턴 · " + source + "의 반격으로 " + fatal.targetName + " 병력 " + Num(fatal.before) + "→0.";
        else if (complete && hits.Count > 1)
            d.finding = Num(fatal.turn) + "턴 종료 후 · " + fatal.targetName + " " + Num(window!.hp) + "→0\n"
                + (window.guarded ? "방어 중 · " : "") + string.Join("·", sources.Take(2)) + " 등 " + Num(hits.Count) + "회 피격.";
        else
            d.finding = Num(fatal.turn) + "턴 · " + source + "의 " + EvidenceCauseAction(fatal) + " " + fatal.targetName
                + " 병력 " + Num(fatal.before) + "→0.";

        if (fatal.kind == EvidenceKind.Counter)
            d.suggestion = source + " 공격 전, 예상 반격과 남은 병력을 비교해 보세요.";
        else if (fatal.kind == EvidenceKind.FireTick)
            d.suggestion = "숲 화재는 방어 대기로 줄지 않습니다. 불이 붙은 칸을 벗어날 경로를 먼저 비교해 보세요.";
        else
        {
            d.suggestion = BattleChoiceSuggestion(e, window, subject);
            // The suggestion is empty when there is no window or it holds no choices. The advice
            // then names up to two attackers, leaving out fire, which has no attack range to
            // check.
            if (d.suggestion.Length == 0)
                d.suggestion = string.Join("·", sources.Where(s => s != FireSourceName).Take(2))
                    + "의 공격 범위를 확인해 " + fatal.targetName + "의 진입 경로를 비교해 보세요.";
        }

        d.details.AddRange(phaseEvents.Select(EvidenceLine));
        if (lastHeal != null)
            d.details.Add("퇴각 전 마지막으로 기록된 회복 · " + EvidenceLine(lastHeal));
        if (window != null)
        {
            d.details.Add("해당 턴 종료 직전 · 병력 " + Num(window.hp) + "/" + Num(window.maxHp) + (window.guarded ? " · 이미 방어 중" : ""));
            d.details.Add(window.choices.Count == 0
                ? "해당 시점에 기록된 추가 방어·병력 회복 선택은 없습니다. 이전 차례에 그런 행동을 사용하지 않았다는 뜻은 아닙니다."
                : "당시 규칙상 사용 가능 · " + string.Join("\n", window.choices.Select(ChoiceEvidenceDetail)));
        }
        AddBattleChoiceDetails(e, window, subject, d.details);
    }
}
