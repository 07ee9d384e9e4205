/*
 * Validates a save in one pass that Load runs both before and after its restore steps. The order
 * matters: CheckTopLevel picks the stage and proves the main lists exist, CheckPhaseAndUnitList
 * rules out null units, and the board size is then taken from the stage. Later checks use these
 * results without testing them again. Each failure throws through Require, so nothing after it
 * runs.
 */
using HalvicMobile.Model.Battle.Board;
using static HalvicMobile.Model.Saves.SaveMessages;

namespace HalvicMobile.Model.Saves;

/// <summary>
/// Checks a parsed and upgraded save against the catalog and the rules' limits, in a fixed order; the
/// first failing check decides the message. Reads the candidate only, so a refusal changes nothing.
/// </summary>
internal sealed class SaveValidator(GameCatalog catalog, int scale, GameState candidate)
{
    private const int TurnLimit = 100;
    private const int PendingTutorialLimit = 5;

    private readonly GameState s = candidate;
    /// <summary>
    /// A missing stage list counts as zero, so every stage number is refused before the catalog is
    /// indexed.
    /// </summary>
    private int StageCount => catalog.stages?.Length ?? 0;
    /// <summary>
    /// Set by CheckTopLevel and null until then, so no check that reads it may run earlier.
    /// </summary>
    private GameStage stage = null!;
    private BoardSize board;

    public void Validate()
    {
        CheckTopLevel();
        CheckPhaseAndUnitList();
        HalvicGame.ValidateBattleStoryProgress(s, stage);
        board = BoardSize.Of(catalog, stage);
        Require(s.gridScale == scale, InvalidGridScale);
        CheckFires();
        Require(stage.kind == BattleGoal.StoryKind || s.units.Count > 0, MissingUnits);
        // A reload count other than 0 is accepted only on a hwacha.
        Require(s.units.All(unit => unit.reloadTurns is >= 0 and <= 2 && (unit.reloadTurns == 0 || HalvicGame.IsHwacha(unit))), InvalidReload);
        Require(s.units.All(UnitInRange), InvalidUnit);
        CheckOverlaps();
        Require(s.units.All(PendingMoveUndoable), InvalidPendingMove);
        CheckProgress();
    }

    private void CheckTopLevel()
    {
        Require(s.version == 4 && s.rulesRevision == 2 && s.stage >= 1 && s.stage <= StageCount, InvalidSave);
        stage = catalog.stages![s.stage - 1];
        // Turn 101 passes only on a stage whose goal is hwacha training.
        Require(s.turn >= 1 && (s.turn <= TurnLimit || stage.goal == BattleGoal.HwachaTraining), InvalidSave);
        Require(s.grain is >= 0 and <= 3 && s.gold >= 0 && s.experience >= 0 && s.drillExperience >= 0, InvalidSave);
        Require(s.units is not null && s.seen is not null && s.cleared is not null && s.log is not null, InvalidSave);
        // The long literal keeps the product from overflowing; 90 stages allow up to 2700.
        Require(s.drillExperience <= 30L * StageCount, InvalidSave);
        Require(s.campaignFlags is { Count: <= CampaignFlags.Limit } flags
            && flags.All(flag => !string.IsNullOrEmpty(flag))
            && flags.Distinct(StringComparer.Ordinal).Count() == flags.Count, InvalidSave);
    }

    private void CheckPhaseAndUnitList()
    {
        Require(s.phase is GamePhase.Intro or GamePhase.Preparation or GamePhase.Playing or GamePhase.Result
            or GamePhase.Outro or GamePhase.Completed or GamePhase.ReplayDone, InvalidPhaseOrUnits);
        Require(s.units.All(unit => unit is not null), InvalidPhaseOrUnits);
        // Ids must be unique among all units, fallen ones included.
        Require(s.units.Select(unit => unit.id).Distinct(StringComparer.Ordinal).Count() == s.units.Count, InvalidPhaseOrUnits);
        Require(s.cleared.Distinct().Count() == s.cleared.Count, InvalidPhaseOrUnits);
    }

    private void CheckFires()
    {
        // A missing list becomes an empty one on the candidate itself.
        s.fires ??= [];
        var cells = new HashSet<int>();
        // Contains must come before Index: on a board 9 wide, (9,0) and (0,1) both give index 9.
        // The set then refuses a second fire on the same cell.
        Require(s.fires.Count <= (long)board.Width * board.Height
            && s.fires.All(fire => fire is not null && board.Contains(fire.x, fire.y)
                && fire.remaining is 1 or 2 && cells.Add(board.Index(fire.x, fire.y))), InvalidFire);
    }

    /// <summary>
    /// Beyond the listed limits a unit needs an id: gear and officer records are keyed by it, and a
    /// record without a key would make the next save unloadable.
    /// </summary>
    private bool UnitInRange(GameUnit unit) =>
        !string.IsNullOrEmpty(unit.id)
        && board.Contains(unit.x, unit.y)
        && unit.hp >= 0 && unit.hp <= unit.maxHp && unit.maxHp >= 1
        && unit.team is 0 or 1
        && unit.move >= 0 && unit.move <= 8 * scale
        && unit.range >= 0 && unit.range <= 5 * scale
        && unit.morale is >= 20 and <= 100
        && unit.confusionTurns is >= 0 and <= 2
        && unit.dynastyGuardedTurn >= 0 && unit.dynastyGuardedTurn <= s.turn
        && unit.promotionTier is >= 0 and <= 2
        && (unit.deployed || (!unit.leader && unit.id != stage.protectedId));

    private void CheckOverlaps()
    {
        var cells = new HashSet<int>();
        // UnitInRange has already put each unit on the board, so equal indices mean the same cell.
        // Fallen units may share a cell with others.
        Require(s.units.Where(unit => unit.Alive).All(unit => cells.Add(board.Index(unit.x, unit.y))), OverlappingUnits);
    }

    private bool PendingMoveUndoable(GameUnit unit)
    {
        if (!unit.pendingMove)
            return true;
        // The unit must be able to step back: its origin may hold no other living unit, nor be the
        // origin of another pending move.
        return s.phase == GamePhase.Playing && unit.team == 0 && unit.Alive && unit.moved && !unit.acted
            && board.Contains(unit.moveOriginX, unit.moveOriginY)
            && unit.moveOriginTutorial is >= 0 and <= PendingTutorialLimit
            && !s.units.Any(other => other != unit && other.Alive
                && ((other.x == unit.moveOriginX && other.y == unit.moveOriginY)
                    || (other.pendingMove && other.moveOriginX == unit.moveOriginX && other.moveOriginY == unit.moveOriginY)));
    }

    private void CheckProgress()
    {
        Require(s.dialogue >= 0, InvalidProgress);
        if (s.phase is GamePhase.Intro or GamePhase.Outro)
        {
            // An empty opening or closing still sits at line 0 until it is advanced past.
            var lines = HalvicGame.DialogueLines(s, stage, s.phase == GamePhase.Outro).Length;
            // Four lines allow 0 to 3; no lines allow only 0.
            Require(s.dialogue < lines || s.dialogue == 0, InvalidProgress);
        }
        Require(s.tutorial is >= 0 and <= HalvicGame.TutorialLastStep, InvalidProgress);
        Require(s.cleared.All(number => number >= 1 && number <= StageCount), InvalidProgress);
    }
}
