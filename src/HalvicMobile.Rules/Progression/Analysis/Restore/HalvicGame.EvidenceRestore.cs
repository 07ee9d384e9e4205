/*
 * Checks a loaded evidence journal from the outside in: its version and shape, the choice review,
 * the events, their order, the decision windows, the proofs of their choices and the units' end
 * state. The order matters, because later checks use lists and items that earlier ones have shown
 * not to be null. Bounds come from AnalysisLimits and from the current turn, map and units, so
 * those must be restored first. A missing or version 0 journal is repaired; any failed check ends
 * the load with an exception.
 */
using HalvicMobile.Progression.Analysis;
using HalvicMobile.Progression.Analysis.Restore;
using HalvicMobile.Progression.Data.Analysis;

namespace HalvicMobile;

// The load-time check of the evidence journal, its decision windows and its frozen result.
public sealed partial class HalvicGame
{
    private static readonly string[] ChoiceKinds =
        [RescueChoiceKind.Guard, RescueChoiceKind.Rally, RescueChoiceKind.Grain, RescueChoiceKind.Tool, RescueChoiceKind.Decree];

    private static readonly string[] FinalCauses =
    [
        ResultCause.Win, ResultCause.Critical, ResultCause.Zone, ResultCause.Healer, ResultCause.NoRole,
        ResultCause.Limit, ResultCause.Unknown,
    ];

    private void RestoreBattleEvidence(BattleAnalysisRecord record)
    {
        // A restored record never meets a snapshot taken before the load.
        battleChoiceSnapshot = null;
        var evidence = record.evidence;
        if (evidence == null || evidence.version == 0)
        {
            // A finished battle can no longer be journaled and stays without evidence; one in play
            // starts a partial journal from the current turn.
            record.evidence = record.finalized ? null : NewBattleEvidence(true);
            return;
        }
        AnalysisCheck(evidence.version == 2 && EvidenceShapeValid(evidence), "Invalid battle evidence");
        ValidateBattleChoiceReviews(evidence);
        AnalysisCheck(evidence.events.TrueForAll(e => EventValid(e, evidence)), "Invalid battle evidence event");
        // Relies on the line above having ruled out null events.
        AnalysisCheck(evidence.events.TrueForAll(HealthDeltaValid), "Invalid battle evidence health delta");
        AnalysisCheck(OrderingValid(evidence), "Invalid battle evidence ordering");
        AnalysisCheck(WindowsValid(evidence), "Invalid battle evidence decision window");
        // Runs after WindowsValid, which has excluded null windows, null choices and unknown
        // actors.
        AnalysisCheck(evidence.windows.TrueForAll(w => w.choices.TrueForAll(c => ChoiceProven(c, w))),
            "Invalid battle alternative proof");
        // Zero hit points are valid here, unlike in a window, since the outcome also lists
        // deployed units that fell.
        AnalysisCheck(evidence.outcome.TrueForAll(o => o != null && Unit(o.id) != null && o.hp >= 0 && o.hp <= o.maxHp
            && NameValid(o.name)), "Invalid battle evidence outcome");
        // Cause and outcome are written only when the battle ends, so an open record is not held
        // to them.
        if (record.finalized)
            AnalysisCheck(Array.IndexOf(FinalCauses, evidence.cause) >= 0 && evidence.outcome.Count > 0,
                "Invalid battle evidence result");
    }

    private bool EvidenceShapeValid(BattleEvidence e) =>
        e.startTurn >= 1 && e.startTurn <= State.turn && e.sequence is >= 0 and <= AnalysisLimits.Sequence
        && e.omitted >= 0 && e.epoch >= 0 && e.events != null && e.events.Count <= BattleEvidenceLimit
        && e.windows != null && e.windows.Count <= State.units.Count
        && e.outcome != null && e.outcome.Count <= State.units.Count
        && e.pending != null && e.pending.Count <= AnalysisLimits.PendingTexts
        && e.pending.TrueForAll(p => !string.IsNullOrEmpty(p) && p.Length <= AnalysisLimits.PendingLength)
        && e.phase is EvidencePhase.Ally or EvidencePhase.Enemy;

    private static bool NameValid(string? name) => !string.IsNullOrEmpty(name) && name.Length <= AnalysisLimits.NameLength;

    /// <summary>
    /// The target must be a unit of this battle and so must the source, except for a fire tick: a
    /// change without a source unit is journaled with an empty source id.
    /// </summary>
    private bool EventValid(BattleEvidenceEvent? e, BattleEvidence evidence) =>
        e != null && Array.IndexOf(EvidenceKind.All, e.kind) >= 0
        && e.sequence >= 1 && e.sequence <= evidence.sequence
        && e.turn >= evidence.startTurn && e.turn <= State.turn
        && e.epoch >= 0 && e.epoch <= evidence.epoch
        && e.before is >= 0 and <= AnalysisLimits.HitPoints && e.after is >= 0 and <= AnalysisLimits.HitPoints
        && e.x >= 0 && e.x < Width && e.y >= 0 && e.y < Height
        && NameValid(e.sourceName) && !string.IsNullOrEmpty(e.targetId) && NameValid(e.targetName)
        && e.phase is EvidencePhase.Ally or EvidencePhase.Enemy
        && Unit(e.targetId) != null
        && (e.kind == EvidenceKind.FireTick || Unit(e.sourceId) != null);

    private static bool HealthDeltaValid(BattleEvidenceEvent e)
    {
        // Both comparisons are strict because unchanged hit points are not journaled. A rally from
        // 10 to 15 passes and an attack from 10 to 10 fails; an enemy move keeps its hit points
        // and is exempt.
        if (Array.IndexOf(EvidenceKind.Damaging, e.kind) >= 0)
            return e.after < e.before;
        return e.kind == EvidenceKind.EnemyMove || e.after > e.before;
    }

    private static bool OrderingValid(BattleEvidence evidence)
    {
        // Sequence numbers must rise strictly, while turns may repeat because one turn can hold
        // many events.
        for (var i = 1; i < evidence.events.Count; i++)
        {
            var (previous, current) = (evidence.events[i - 1], evidence.events[i]);
            if (current.sequence <= previous.sequence || current.turn < previous.turn)
                return false;
        }
        // An event raises the sequence by one and later moves from the list to the omitted count
        // at most once, so the sums must agree: after 300 events, 256 kept and 44 omitted.
        return evidence.events.Count + evidence.omitted == evidence.sequence;
    }

    private bool WindowsValid(BattleEvidence evidence)
    {
        // Allows one window per unit, compared by exact id.
        var ids = new HashSet<string>(StringComparer.Ordinal);
        foreach (var w in evidence.windows)
        {
            // Windows are opened only for living units, so hit points start at 1.
            if (w == null || !ids.Add(w.unitId ?? "") || Unit(w.unitId) == null
                || w.turn < evidence.startTurn || w.turn > State.turn || w.epoch < 0 || w.epoch > evidence.epoch
                || w.hp < 1 || w.hp > w.maxHp || w.choices == null || w.choices.Count > AnalysisLimits.WindowChoices)
                return false;
            if (!w.choices.TrueForAll(c => c != null && Array.IndexOf(ChoiceKinds, c.kind) >= 0
                && Unit(c.actorId) != null && NameValid(c.actorName) && c.amount is >= 1 and <= AnalysisLimits.HitPoints))
                return false;
        }
        return true;
    }

    /// <summary>The choice was really open: its actor could act and reach, and it heals no more than was missing.</summary>
    private bool ChoiceProven(BattleChoiceEvidence c, BattleDecisionWindow w) =>
        c.actorHp >= 1 && c.actorStrategy >= 0 && c.cost >= 0 && c.cost <= c.actorStrategy
        && c.distance >= 0 && c.distance <= c.range
        && (c.kind == RescueChoiceKind.Decree || (!c.actorActed && !c.confused))
        && (c.kind == RescueChoiceKind.Guard || c.amount <= w.maxHp - w.hp)
        && (c.kind is not (RescueChoiceKind.Grain or RescueChoiceKind.Tool or RescueChoiceKind.Decree) || c.stock >= 1)
        && (c.kind != RescueChoiceKind.Tool || Item(c.itemId) != null);
}
