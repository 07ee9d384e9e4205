using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using HalvicMobile.Progression.Analysis;
using HalvicMobile.Progression.Data.Analysis;

namespace HalvicMobile;

// The battle analysis record: counted player actions and the bounded hit-point journal.
public sealed partial class HalvicGame
{
    /// <summary>Most entries kept in a battle analysis record.</summary>
    public const int AnalysisEntryLimit = 120;

    /// <summary>Most evidence events kept.</summary>
    public const int BattleEvidenceLimit = 256;

    private const string FireSourceName = "숲 화재";

    /// <summary>Starts the record as the battle begins; story stages have none.</summary>
    public void BeginBattleAnalysis()
    {
        State.battleAnalysis = IsStoryKind(Stage) ? null : new BattleAnalysisRecord
        {
            stage = State.stage,
            startTurn = State.turn,
            evidence = NewBattleEvidence(false),
        };
    }

    public BattleEvidence NewBattleEvidence(bool partial) =>
        new() { version = 2, startTurn = State.turn, partial = partial };

    /// <summary>
    /// The record being written: none on story stages, outside play or once frozen. A battle in play
    /// without a record (an old save) gets a partial one from this turn on.
    /// </summary>
    public BattleAnalysisRecord? ActiveBattleAnalysis()
    {
        if (IsStoryKind(Stage) || State.phase != GamePhase.Playing)
            return null;
        var record = State.battleAnalysis ??= new BattleAnalysisRecord
        {
            stage = State.stage,
            startTurn = State.turn,
            partial = true,
            evidence = NewBattleEvidence(true),
        };
        return record.finalized ? null : record;
    }

    public BattleEvidence? ActiveBattleEvidence()
    {
        if (ActiveBattleAnalysis() is not { } record)
            return null;
        if (record.evidence is not { version: not 0 })
            record.evidence = NewBattleEvidence(true);
        return record.evidence;
    }

    /// <summary>Counts and lists one player action.</summary>
    public void RecordBattleAction(string kind, GameUnit? actor, string text, bool healed)
    {
        if (actor is not { team: 0 } || ActiveBattleAnalysis() is not { } record)
            return;
        switch (kind)
        {
            case BattleActionKind.Move: record.moves++; break;
            case BattleActionKind.Attack: record.attacks++; break;
            case BattleActionKind.Hwacha: record.attacks++; record.volleys++; break;
            case BattleActionKind.Tactic: record.tactics++; break;
            case BattleActionKind.Tool: record.tools++; break;
            case BattleActionKind.Guard: record.guards++; break;
            case BattleActionKind.Wait: record.waits++; break;
            case BattleActionKind.Mission: record.missions++; break;
            case BattleActionKind.Decree: record.decrees++; break;
        }
        if (healed)
            record.heals++;
        if (record.entries.Count == AnalysisEntryLimit)
        {
            record.entries.RemoveAt(0);
            record.omitted++;
        }
        record.entries.Add(new BattleAnalysisEntry { turn = State.turn, kind = kind, text = actor.name + " · " + text });
    }

    /// <summary>Stamps one event with its number, turn, epoch and phase and appends it, dropping the oldest.</summary>
    public void AddBattleEvidence(BattleEvidence? evidence, BattleEvidenceEvent item)
    {
        if (evidence == null)
            return;
        evidence.sequence++;
        item.sequence = evidence.sequence;
        item.turn = State.turn;
        item.epoch = evidence.epoch;
        item.phase = evidence.phase;
        if (evidence.events.Count == BattleEvidenceLimit)
        {
            evidence.events.RemoveAt(0);
            evidence.omitted++;
        }
        evidence.events.Add(item);
    }

    /// <summary>Journals a change of a player unit's hit points; a missing source is a forest fire.</summary>
    public void RecordBattleHealth(GameUnit? source, GameUnit? target, int before, string kind)
    {
        if (target is not { team: 0 } || target.hp == before)
            return;
        AddBattleEvidence(ActiveBattleEvidence(), new BattleEvidenceEvent
        {
            kind = kind,
            sourceId = source?.id ?? "",
            sourceName = source != null ? source.name ?? "" : FireSourceName,
            targetId = target.id ?? "",
            targetName = target.name ?? "",
            before = before,
            after = target.hp,
            x = target.x,
            y = target.y,
            guarded = target.braced,
        });
    }

    /// <summary>Journals an enemy's move; called before its cell changes.</summary>
    public void RecordBattleEnemyMove(GameUnit? unit, int x, int y)
    {
        if (unit is not { team: 1 } || (unit.x == x && unit.y == y))
            return;
        AddBattleEvidence(ActiveBattleEvidence(), new BattleEvidenceEvent
        {
            kind = EvidenceKind.EnemyMove,
            sourceId = unit.id ?? "",
            sourceName = unit.name ?? "",
            targetId = unit.id ?? "",
            targetName = unit.name ?? "",
            before = unit.hp,
            after = unit.hp,
            fromX = unit.x,
            fromY = unit.y,
            x = x,
            y = y,
        });
    }

    public static string EvidenceSource(BattleEvidenceEvent item) =>
        item.kind == EvidenceKind.FireTick ? FireSourceName : item.sourceName;

    public static bool DamagingEvidence(BattleEvidenceEvent item) => item.after < item.before;
}
