/*
 * Decides while a save loads whether its battle analysis record can be kept. An all-empty record
 * counts as missing, and a missing one is started anew as partial if a battle is in play. Any
 * other record must pass RecordValid, then agree with the game's phase, and only then is its
 * evidence journal checked. A failed check throws ArgumentException, so the stage, turn, phase and
 * units must already be restored when this runs.
 */
using HalvicMobile.Progression.Analysis;
using HalvicMobile.Progression.Analysis.Restore;
using HalvicMobile.Progression.Data.Analysis;

namespace HalvicMobile;

// The load-time check of the battle analysis record. Older saves' legitimate gaps are repaired;
// anything else fails the whole load with a fixed message.
public sealed partial class HalvicGame
{
    private static readonly string[] FinishedPhases =
        [GamePhase.Result, GamePhase.Outro, GamePhase.Completed, GamePhase.ReplayDone];

    /// <summary>Checks the loaded record, drops an all-empty one, and starts a partial one for a battle in play.</summary>
    internal void RestoreBattleAnalysis()
    {
        var record = State.battleAnalysis;
        // Clearing the local as well sends an empty record down the same path as a missing one.
        if (record != null && IsEmptyRecord(record))
            State.battleAnalysis = record = null;
        if (record == null)
        {
            // Called for its side effect: it creates the partial record and its journal. Both are
            // new, so the checks below are skipped.
            if (!IsStoryKind(Stage) && State.phase == GamePhase.Playing)
                ActiveBattleAnalysis();
            return;
        }
        AnalysisCheck(RecordValid(record), "Invalid battle analysis");
        // A frozen record must agree with the state on final turn and result and sit in a finished
        // phase; an open one belongs only to a battle in play.
        var phaseValid = record.finalized
            ? record.endTurn == State.turn && record.endTurn >= record.startTurn && record.won == State.won
                && Array.IndexOf(FinishedPhases, State.phase) >= 0
            : State.phase == GamePhase.Playing;
        AnalysisCheck(phaseValid, "Invalid battle analysis phase");
        RestoreBattleEvidence(record);
    }

    /// <summary>The default object a serializer writes for a missing record; version and evidence do not matter.</summary>
    private static bool IsEmptyRecord(BattleAnalysisRecord r) =>
        r.stage == 0 && r.startTurn == 0 && r.endTurn == 0 && !r.finalized && !r.won && !r.partial && !r.unavailable
        && string.IsNullOrEmpty(r.reason) && Counters(r).All(c => c == 0)
        && (r.retreats == null || r.retreats.Count == 0) && (r.entries == null || r.entries.Count == 0);

    /// <summary>
    /// Shared by the empty test, where all must be 0, and the range check, so a counter added here
    /// is covered by both.
    /// </summary>
    private static int[] Counters(BattleAnalysisRecord r) =>
    [
        r.moves, r.attacks, r.tactics, r.heals, r.tools, r.guards, r.waits, r.missions, r.decrees, r.volleys,
        r.requiredDone, r.requiredTotal, r.enemiesRemaining, r.omitted,
    ];

    private bool RecordValid(BattleAnalysisRecord r)
    {
        if (IsStoryKind(Stage) || r.version != 1 || r.stage != State.stage || r.startTurn < 1 || r.startTurn > State.turn)
            return false;
        // Totals must fit together: one tactic and one tool allow at most two heals, so three
        // fail.
        if (!Counters(r).All(c => c is >= 0 and <= AnalysisLimits.Counter) || r.attacks < r.volleys
            || r.tactics + r.tools + r.decrees < r.heals || r.requiredTotal < r.requiredDone)
            return false;
        if (r.entries == null || r.entries.Count > AnalysisEntryLimit || r.retreats == null
            || r.retreats.Count > State.units.Count
            || r.retreats.Exists(name => string.IsNullOrEmpty(name) || name.Length > AnalysisLimits.NameLength)
            || r.reason == null || r.reason.Length > AnalysisLimits.ReasonLength)
            return false;
        // Entries are appended in play order, so turns may repeat but not fall: 3, 3, 4 passes and
        // 4, 3 fails.
        var previousTurn = int.MinValue;
        foreach (var entry in r.entries)
        {
            if (entry == null || entry.turn < r.startTurn || entry.turn > State.turn || string.IsNullOrEmpty(entry.kind)
                || string.IsNullOrEmpty(entry.text) || entry.text.Length > AnalysisLimits.EntryTextLength
                || entry.turn < previousTurn)
                return false;
            previousTurn = entry.turn;
        }
        return true;
    }

    private static void AnalysisCheck(bool valid, string message)
    {
        if (!valid)
            throw new ArgumentException(message);
    }
}
