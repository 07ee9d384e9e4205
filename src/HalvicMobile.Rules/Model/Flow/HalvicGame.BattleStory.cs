/*
 * Decides when a stage's story beats may open and steps through their lines. BattleStoryReady
 * tests a beat's conditions, BeginBattleStory stores its id and line index in State, and
 * AdvanceBattleStory moves the index until the scene closes. State holds only the id, so the beat
 * is looked up in Stage on each read. Closing records the beat's Cinema flag, which stops it from
 * opening again.
 */
namespace HalvicMobile;

public sealed partial class HalvicGame
{
    /// <summary>The open battle story beat, or null when none is open.</summary>
    public BattleStoryBeat? CurrentBattleStory =>
        State.battleSceneId.Length == 0 ? null : StoryBeat(State.battleSceneId);

    private BattleStoryBeat? StoryBeat(string id) => Stage.storyBeats?.FirstOrDefault(beat => beat?.id == id);

    private GameReinforcement? Wave(string id) => Stage.reinforcements?.FirstOrDefault(wave => wave?.id == id);

    /// <summary>Whether the beat may open now.</summary>
    public bool BattleStoryReady(BattleStoryBeat? beat)
    {
        if (beat is null || (beat.line is null && beat.lines is not { Length: > 0 }))
            return false;
        if (Has(StageFlags.Cinema + beat.id) || State.phase != GamePhase.Playing || IsSetAndSeen(beat.unlessNode))
            return false;
        // Unit ignores whether the unit lives, so a fallen one still listed blocks the beat too;
        // an unknown wave id blocks nothing.
        if (!string.IsNullOrEmpty(beat.unlessReinforcement)
            && Wave(beat.unlessReinforcement) is { } blocking && Unit(blocking.unit?.id) is not null)
            return false;
        if (!string.IsNullOrEmpty(beat.afterNode) && !Has(beat.afterNode))
            return false;
        // BlockWave sets the Spawn flag without adding a unit, so the flag alone does not prove
        // arrival; the wave's unit must be found as well.
        if (!string.IsNullOrEmpty(beat.afterReinforcement)
            && (Wave(beat.afterReinforcement) is not { } arrived
                || !Has(StageFlags.Spawn + arrived.id) || Unit(arrived.unit?.id) is null))
            return false;
        // An after condition that passed above replaces turn and trigger, which are then not read.
        if (!string.IsNullOrEmpty(beat.afterNode) || !string.IsNullOrEmpty(beat.afterReinforcement))
            return true;
        return State.turn >= beat.turn && StoryTriggerHolds(beat);
    }

    private bool IsSetAndSeen(string? flag) => !string.IsNullOrEmpty(flag) && Has(flag);

    /// <summary>
    /// An unknown or missing trigger holds, leaving the turn as the only gate. Contact reach grows
    /// with the grid: at Scale 2 it is 8 cells.
    /// </summary>
    private bool StoryTriggerHolds(BattleStoryBeat beat) => beat.trigger switch
    {
        "protected-region" => Unit(Stage.protectedId) is { Alive: true } guarded && InBeatRegion(beat, guarded),
        "ally-region" => State.units.Any(unit => unit.Alive && unit.team == 0 && InBeatRegion(beat, unit)),
        "contact" => State.units.Any(unit => unit.Alive && unit.team == 0 && State.units.Any(enemy =>
            enemy.Alive && enemy.team == 1 && Distance(unit, enemy) <= 4 * Scale)),
        "required-node-complete" => (Stage.required ?? []).Any(id => id is not null && Has(id)),
        "target-defeated" => Unit(Stage.targetId) is { Alive: false },
        _ => true,
    };

    /// <summary>Region triggers read the committed cell, so an undoable move never opens a scene.</summary>
    private static bool InBeatRegion(BattleStoryBeat beat, GameUnit unit)
    {
        var (x, y) = unit.pendingMove ? (unit.moveOriginX, unit.moveOriginY) : (unit.x, unit.y);
        // The far edges are excluded: x 3 with width 2 covers columns 3 and 4.
        return x >= beat.x && x < beat.x + beat.width && y >= beat.y && y < beat.y + beat.height;
    }

    /// <summary>Opens a ready beat that has lines, unless another scene is open.</summary>
    public bool BeginBattleStory(BattleStoryBeat beat)
    {
        if (State.battleSceneId.Length > 0 || !BattleStoryReady(beat) || beat.lines is not { Length: > 0 })
            return false;
        State.battleSceneId = beat.id ?? "";
        State.battleSceneLine = 0;
        return true;
    }

    /// <summary>The next line of the open scene; skipping or passing the last line closes it for good.</summary>
    public void AdvanceBattleStory(bool skip)
    {
        if (CurrentBattleStory is not { lines: { Length: > 0 } lines } beat)
            return;
        State.battleSceneLine++;
        // With three lines, the third call raises the index to 3 and closes the scene.
        if (!skip && State.battleSceneLine < lines.Length)
            return;
        AddSeen(StageFlags.Cinema + beat.id);
        State.battleSceneId = "";
        State.battleSceneLine = 0;
    }
}
