/*
 * Checks one game stage against the rules and adds a finding for each one it breaks, so a single
 * run reports many mistakes at once instead of stopping at the first. Check tests the fields
 * common to all stages, then sends the stage to Story or to Battle, which share no rules. Battle
 * tests the briefing texts, the turn limit and the leaders itself, then runs the narrower checks
 * on map, goal, units and the rest. Missing arrays are read as empty ones, so an incomplete stage
 * yields findings rather than an exception. Nothing is returned: the outcome lies in the shared
 * findings.
 */
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;

namespace HalvicMobile.Tools.Lint.Stages;

/// <summary>The rules every stage must keep to be winnable and its saves loadable, field by field.</summary>
public sealed partial class StageRules(Findings findings, GameCatalog catalog, StageContext context)
{
    private static readonly string[] Kinds = ["sword", "bow", "cavalry", "support", "cart", "hwacha", "target"];
    private static readonly string[] Specialties = ["scout", "spear", "engineer", "marksman", "siege"];
    private static readonly string[] AiRoles = ["guard", "flank", "breach"];
    private static readonly string[] Weathers = ["clear", "rain", "snow", "winter"];
    private static readonly string[] Stagings = ["recover", "report", "report-wide", "journey", "farewell", "handoff"];
    private static readonly string[] Shots = ["march", "reflect", "seal-close", "depart"];
    private static readonly string[] Goals =
        ["story", "hwacha-training", "battle", "visit", "defeat", "hold", "hold-zone", "escort", "rally", "recon", "gate"];
    /// <summary>
    /// 'x' must stay out of this set, because Letter returns it to mean a cell off the board.
    /// </summary>
    private const string Letters = ".=:fmcv;~G#";

    /// <summary>
    /// Held at 1 or more, so a catalog scale of 0 counts as 1.
    /// </summary>
    private int Scale => Math.Max(1, catalog.gridScale);

    /// <summary>
    /// The position counts from 1 and names the stage in its findings, so a wrong number field
    /// cannot mislabel them.
    /// </summary>
    public void Check(GameStage stage, int position)
    {
        var where = Findings.Stage(position);
        if (stage.number != position)
            findings.Add(where, "number", $"is {stage.number}, but the stage stands at place {position}");
        // The pattern fails for null as well as for an empty array, so both are reported.
        if (stage.opening is not { Length: > 0 })
            findings.Add(where, "opening", "has no line");
        if (stage.closing is not { Length: > 0 })
            findings.Add(where, "closing", "has no line; an empty closing skips the music change");
        // Either a positive reward or one spoil is enough; only a stage with neither is reported.
        if (stage.reward <= 0 && stage.spoils is not { Length: > 0 })
            findings.Add(where, "reward", "is 0 and there are no spoils, so a fresh win reads as an old version's reward");
        if (string.IsNullOrEmpty(stage.mapArt) || !stage.mapArt.Contains('/'))
            findings.Add(where, "mapArt", "must be a full resource path with \"/\"");
        if (string.IsNullOrEmpty(stage.background) || stage.background.Contains('/'))
            findings.Add(where, "background", "must be a bare id under \"EarlyArt/\"");
        if (!Goals.Contains(stage.goal))
            findings.Add(where, "goal", $"\"{stage.goal}\" is not a goal the rules know");
        if (!Weathers.Contains(stage.weather))
            findings.Add(where, "weather", $"\"{stage.weather}\" is not a weather");
        // An empty monarch passes, and other text may follow the name, since only the start is
        // compared.
        if (position <= 20 && !string.IsNullOrEmpty(stage.monarch) && !stage.monarch.StartsWith("태조", StringComparison.Ordinal))
            findings.Add(where, "monarch", "stages 1 to 20 belong to the era of 태조");
        Lines(where, "opening", stage.opening);
        Lines(where, "closing", stage.closing);
        // Beats are numbered from 0 in the field names, unlike stages.
        foreach (var (beat, index) in (stage.storyBeats ?? []).Select((beat, index) => (beat, index)))
        {
            Lines(where, $"storyBeats[{index}].lines", beat.lines);
            // The single line is wrapped in an array so that it passes through the same check as
            // the longer form.
            if (beat.line != null)
                Lines(where, $"storyBeats[{index}].line", [beat.line]);
            if (beat.trigger == "target-defeated" && stage.goal is "defeat" or "battle")
                findings.Add(where, $"storyBeats[{index}].trigger", "\"target-defeated\" cannot open when that kill wins the stage");
        }
        // One story mark is enough to come here: a stage with kind "story" but goal "battle" gets
        // one finding about the mismatch in Story, not a run of battle findings that do not apply
        // to it.
        if (stage.kind == BattleGoal.StoryKind || stage.goal == BattleGoal.Story)
            Story(where, stage);
        else
            Battle(where, stage, position);
    }

    private void Story(string where, GameStage stage)
    {
        if (stage.kind != BattleGoal.StoryKind || stage.goal != BattleGoal.Story)
            findings.Add(where, "kind", "a story stage needs both kind and goal \"story\"");
        if (stage.choices is not { Length: > 0 })
            findings.Add(where, "choices", "a story stage without a choice never ends");
        if (stage.required is { Length: > 0 })
            findings.Add(where, "required", "a story stage has no required nodes");
    }

    private void Battle(string where, GameStage stage, int position)
    {
        foreach (var (field, text) in new[]
                 {
                     ("purpose", stage.purpose), ("objective", stage.objective), ("tacticalBrief", stage.tacticalBrief),
                     ("bridge", stage.bridge), ("history", stage.history), ("note", stage.note), ("hint", stage.hint),
                 })
        {
            // Blank text is tested first, so a field holding only line breaks is reported as empty
            // and not a second time for its blank line.
            if (string.IsNullOrWhiteSpace(text))
                findings.Add(where, field, "is empty");
            else if (text.Contains("\n\n", StringComparison.Ordinal))
                findings.Add(where, field, "has a blank line, where help cuts it");
        }
        if (stage.turnLimit is < 1 or > 99)
            findings.Add(where, "turnLimit", $"{stage.turnLimit} is outside 1 to 99");
        var units = stage.units ?? [];
        // A protectedId can stand in for the allied leader, so only a stage with neither is
        // reported.
        if (!units.Any(unit => unit.team == 0 && unit.leader) && string.IsNullOrEmpty(stage.protectedId))
            findings.Add(where, "units", "no allied leader and no protectedId");
        foreach (var enemy in units.Where(unit => unit.team != 0 && unit.leader))
            findings.Add(where, $"units.{enemy.id}.leader", "an enemy must not be a leader");
        Map(where, stage);
        Goal(where, stage);
        Units(where, stage, position);
        Nodes(where, stage);
        Plans(where, stage);
        Duels(where, stage);
        Healing(where, stage);
        Zone(where, stage);
        Roles(where, stage);
        Hwacha(where, stage, position);
    }

    private void Map(string where, GameStage stage)
    {
        var rows = stage.map ?? [];
        // Leaves before rows[0] is read, which would throw on an empty map.
        if (rows.Length == 0)
        {
            findings.Add(where, "map", "a battle needs a map");
            return;
        }
        var width = rows[0].Length;
        // The area is taken from the first row: 57 × 58 is 3306 and passes, 58 × 58 is 3364 and is
        // reported.
        if (width * rows.Length >= 3333)
            findings.Add(where, "map", $"{width} × {rows.Length} cells is too large");
        foreach (var (row, y) in rows.Select((row, y) => (row, y)))
        {
            if (row.Length != width)
                findings.Add(where, $"map[{y}]", $"is {row.Length} long, the first row {width}");
            // Distinct gives one finding per wrong letter and row, however often the letter is
            // repeated there.
            foreach (var letter in row.Where(letter => !Letters.Contains(letter)).Distinct())
                findings.Add(where, $"map[{y}]", $"'{letter}' is not a terrain letter");
        }
    }

    private void Goal(string where, GameStage stage)
    {
        var units = stage.units ?? [];
        bool Ally(string? id) => units.Any(unit => unit.team == 0 && unit.id == id);
        // Equal values are reported too: with surviveTurns 8 a turnLimit of 8 fails and 9 passes.
        if (stage.goal is "hold" or "hold-zone" && stage.turnLimit <= stage.surviveTurns)
            findings.Add(where, "turnLimit", "must exceed surviveTurns, as the limit is tested first");
        if (stage.goal is "hold" or "escort" && !Ally(stage.protectedId))
            findings.Add(where, "protectedId", $"\"{stage.protectedId}\" is no allied unit of the stage");
        // The target may stand on the board from the start, as a unit of team 1, or arrive later
        // in a reinforcement wave, where its id alone is compared.
        if (stage.goal is "defeat" or "battle" && !units.Any(unit => unit.team == 1 && unit.id == stage.targetId)
            && !(stage.reinforcements ?? []).Any(wave => wave.unit?.id == stage.targetId))
            findings.Add(where, "targetId", $"\"{stage.targetId}\" is no enemy of the stage");
        if (stage.goal == "visit" && stage.required is not { Length: > 0 })
            findings.Add(where, "required", "a visit needs required nodes");
        // The var pattern matches any pair and only names the coordinates for the message. Letter
        // answers 'x' off the board, so one test covers both a bad position and blocked terrain.
        if (stage.goal is "rally" or "recon" or "gate" && (stage.goalX, stage.goalY) is var (x, y) && Letter(stage, x, y) is '#' or '~' or 'x')
            findings.Add(where, "goalX", $"the goal cell ({x}, {y}) is off the board or impassable");
        // The three needs are tested separately, so a gate stage lacking all of them gets three
        // findings.
        if (stage.goal == "gate")
        {
            if (!(stage.map ?? []).Any(row => row.Contains('G')))
                findings.Add(where, "map", "a gate stage needs 'G' cells");
            // Comparing with true makes a null list count as one without the gate.
            if (stage.required?.Contains(HalvicGame.GateNodeId) != true)
                findings.Add(where, "required", "a gate stage lists \"gate\"");
            if (!units.Any(unit => unit.team == 1 && unit.id == HalvicGame.CaptainId))
                findings.Add(where, "units", "a gate stage needs the enemy \"captain\"");
        }
        if (stage.secureFinish && stage.goal is not ("escort" or "hold-zone"))
            findings.Add(where, "secureFinish", "works only on escort and hold-zone");
    }

    /// <summary>
    /// Reads a cell without throwing: y is tested before the row is touched, and x against that
    /// row's own length, as rows may differ. On a row of 12 cells, x 11 gives its letter and x 12
    /// gives 'x'. With no map at all it gives '.', so the goal is not blamed for what Map already
    /// reports.
    /// </summary>
    private char Letter(GameStage stage, int x, int y) =>
        stage.map is { Length: > 0 } rows && y >= 0 && y < rows.Length && x >= 0 && x < rows[y].Length ? rows[y][x]
            : stage.map is { Length: > 0 } ? 'x' : '.';

}
