/*
 * Checks the stages' data against the rules of play. Check takes one stage: it tests the fields
 * all stages share, then goes to Story or Battle, and Battle hands on to separate checks for map,
 * goal, units, nodes, plans, duels and healing. These don't depend on each other's outcome, so one
 * run lists as many problems as it can. CheckCampaign looks across the stages instead, at choice
 * ids and the order of years. Both write to the same findings, and cell questions go to Letter or
 * to the context's Blocked.
 */
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;

namespace HalvicMobile.Tools.Lint;

/// <summary>The rules every stage must keep to be winnable and its saves loadable, field by field.</summary>
public sealed class StageRules(Findings findings, GameCatalog catalog, StageContext context)
{
    /// <summary>
    /// The word lists are compared exactly, including case. Goal, weather and unit kind must be in
    /// their list, so null fails; specialty, AI role, staging and shot are tested only when given.
    /// Kinds also limits the roles a node may name.
    /// </summary>
    private static readonly string[] Kinds = ["sword", "bow", "cavalry", "support", "cart", "hwacha", "target"];
    private static readonly string[] Specialties = ["scout", "spear", "engineer", "marksman", "siege"];
    private static readonly string[] AiRoles = ["guard", "flank", "breach"];
    private static readonly string[] Weathers = ["clear", "rain", "snow", "winter"];
    private static readonly string[] Stagings = ["recover", "report", "report-wide", "journey", "farewell", "handoff"];
    private static readonly string[] Shots = ["march", "reflect", "seal-close", "depart"];
    private static readonly string[] Goals =
        ["story", "hwacha-training", "battle", "visit", "defeat", "hold", "hold-zone", "escort", "rally", "recon", "gate"];
    /// <summary>
    /// The letters a map row may hold. 'x' must stay out of them, because Letter returns it for
    /// cells beyond the board.
    /// </summary>
    private const string Letters = ".=:fmcv;~G#";

    /// <summary>
    /// Cells per step of the board. A scale of 0 or less counts as 1, so the distances built on it
    /// never shrink to nothing.
    /// </summary>
    private int Scale => Math.Max(1, catalog.gridScale);

    /// <summary>
    /// The position is the number the stage must carry, and it also decides which era and wave
    /// rules apply. Findings are filed under it, so a wrong stage.number does not send them to
    /// another stage.
    /// </summary>
    public void Check(GameStage stage, int position)
    {
        var where = Findings.Stage(position);
        if (stage.number != position)
            findings.Add(where, "number", $"is {stage.number}, but the stage stands at place {position}");
        if (stage.opening is not { Length: > 0 })
            findings.Add(where, "opening", "has no line");
        if (stage.closing is not { Length: > 0 })
            findings.Add(where, "closing", "has no line; an empty closing skips the music change");
        if (stage.reward <= 0 && stage.spoils is not { Length: > 0 })
            findings.Add(where, "reward", "is 0 and there are no spoils, so a fresh win reads as an old version's reward");
        if (string.IsNullOrEmpty(stage.mapArt) || !stage.mapArt.Contains('/'))
            findings.Add(where, "mapArt", "must be a full resource path with \"/\"");
        // The opposite of the rule for mapArt: PictureChecks puts "EarlyArt/" before a background
        // without a slash, so the folder must not be written here.
        if (string.IsNullOrEmpty(stage.background) || stage.background.Contains('/'))
            findings.Add(where, "background", "must be a bare id under \"EarlyArt/\"");
        if (!Goals.Contains(stage.goal))
            findings.Add(where, "goal", $"\"{stage.goal}\" is not a goal the rules know");
        if (!Weathers.Contains(stage.weather))
            findings.Add(where, "weather", $"\"{stage.weather}\" is not a weather");
        if (position <= 20 && !string.IsNullOrEmpty(stage.monarch) && !stage.monarch.StartsWith("태조", StringComparison.Ordinal))
            findings.Add(where, "monarch", "stages 1 to 20 belong to the era of 태조");
        Lines(where, "opening", stage.opening);
        Lines(where, "closing", stage.closing);
        foreach (var (beat, index) in (stage.storyBeats ?? []).Select((beat, index) => (beat, index)))
        {
            Lines(where, $"storyBeats[{index}].lines", beat.lines);
            // The single line is wrapped in an array to pass the same tests, so an empty one is
            // reported as "storyBeats[0].line[0].text".
            if (beat.line != null)
                Lines(where, $"storyBeats[{index}].line", [beat.line]);
            if (beat.trigger == "target-defeated" && stage.goal is "defeat" or "battle")
                findings.Add(where, $"storyBeats[{index}].trigger", "\"target-defeated\" cannot open when that kill wins the stage");
        }
        // One of the two marks is enough to be treated as a story stage. Story then reports the
        // half that does not match, and the battle rules are not run on it.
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
            // An empty text and one with a blank line are separate findings. A single line break
            // is allowed; two in a row are not, since the help screen would cut the text there.
            if (string.IsNullOrWhiteSpace(text))
                findings.Add(where, field, "is empty");
            else if (text.Contains("\n\n", StringComparison.Ordinal))
                findings.Add(where, field, "has a blank line, where help cuts it");
        }
        if (stage.turnLimit is < 1 or > 99)
            findings.Add(where, "turnLimit", $"{stage.turnLimit} is outside 1 to 99");
        var units = stage.units ?? [];
        // One of the two is enough: a leader among the starting allies, or a protectedId. Whether
        // that id names an allied unit is tested in Goal, for the goals that rely on it.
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
    }

    private void Map(string where, GameStage stage)
    {
        var rows = stage.map ?? [];
        if (rows.Length == 0)
        {
            findings.Add(where, "map", "a battle needs a map");
            return;
        }
        // The first row sets the width for the others. The size test multiplies it by the number
        // of rows: 60 × 55 is 3300 and passes, 60 × 56 is 3360 and is reported.
        var width = rows[0].Length;
        if (width * rows.Length >= 3333)
            findings.Add(where, "map", $"{width} × {rows.Length} cells is too large");
        foreach (var (row, y) in rows.Select((row, y) => (row, y)))
        {
            if (row.Length != width)
                findings.Add(where, $"map[{y}]", $"is {row.Length} long, the first row {width}");
            // Distinct limits this to one finding per unknown letter and row, however often the
            // letter occurs in it.
            foreach (var letter in row.Where(letter => !Letters.Contains(letter)).Distinct())
                findings.Add(where, $"map[{y}]", $"'{letter}' is not a terrain letter");
        }
    }

    private void Goal(string where, GameStage stage)
    {
        var units = stage.units ?? [];
        bool Ally(string? id) => units.Any(unit => unit.team == 0 && unit.id == id);
        // The limit is tested before survival, so equal numbers would lose the stage on its last
        // turn. With surviveTurns 8 the limit must be at least 9.
        if (stage.goal is "hold" or "hold-zone" && stage.turnLimit <= stage.surviveTurns)
            findings.Add(where, "turnLimit", "must exceed surviveTurns, as the limit is tested first");
        if (stage.goal is "hold" or "escort" && !Ally(stage.protectedId))
            findings.Add(where, "protectedId", $"\"{stage.protectedId}\" is no allied unit of the stage");
        // The target may stand on the board from the start or arrive with a wave, so both are
        // searched before it is reported.
        if (stage.goal is "defeat" or "battle" && !units.Any(unit => unit.team == 1 && unit.id == stage.targetId)
            && !(stage.reinforcements ?? []).Any(wave => wave.unit?.id == stage.targetId))
            findings.Add(where, "targetId", $"\"{stage.targetId}\" is no enemy of the stage");
        if (stage.goal == "visit" && stage.required is not { Length: > 0 })
            findings.Add(where, "required", "a visit needs required nodes");
        // The "is var" pattern always matches and only names the two coordinates for the message.
        // Letter gives 'x' outside the board, so one test covers both a misplaced goal and an
        // impassable one.
        if (stage.goal is "rally" or "recon" or "gate" && (stage.goalX, stage.goalY) is var (x, y) && Letter(stage, x, y) is '#' or '~' or 'x')
            findings.Add(where, "goalX", $"the goal cell ({x}, {y}) is off the board or impassable");
        // A gate stage needs three parts together: 'G' cells on the map, the gate node among the
        // required ones, and the enemy captain among the starting units. Each missing part is its
        // own finding.
        if (stage.goal == "gate")
        {
            if (!(stage.map ?? []).Any(row => row.Contains('G')))
                findings.Add(where, "map", "a gate stage needs 'G' cells");
            if (stage.required?.Contains(HalvicGame.GateNodeId) != true)
                findings.Add(where, "required", "a gate stage lists \"gate\"");
            if (!units.Any(unit => unit.team == 1 && unit.id == HalvicGame.CaptainId))
                findings.Add(where, "units", "a gate stage needs the enemy \"captain\"");
        }
        if (stage.secureFinish && stage.goal is not ("escort" or "hold-zone"))
            findings.Add(where, "secureFinish", "works only on escort and hold-zone");
    }

    /// <summary>
    /// Starting units and wave units go through one loop and share one set of ids, so a wave cannot
    /// reuse the id of a unit already in the stage. The tests on cells are for starting units only,
    /// as waves.Contains keeps the others out.
    /// </summary>
    private void Units(string where, GameStage stage, int position)
    {
        var waves = (stage.reinforcements ?? []).Where(wave => wave.unit != null).Select(wave => wave.unit!);
        var cells = new HashSet<(int, int)>();
        var ids = new HashSet<string>(StringComparer.Ordinal);
        foreach (var unit in (stage.units ?? []).Concat(waves))
        {
            var field = $"units.{unit.id}";
            if (string.IsNullOrEmpty(unit.id) || !ids.Add(unit.id))
                findings.Add(where, field, "id is empty or used twice");
            if (string.IsNullOrWhiteSpace(unit.name) || unit.name.Contains('·'))
                findings.Add(where, field + ".name", "must be a name without \"·\"");
            if (!Kinds.Contains(unit.kind))
                findings.Add(where, field + ".kind", $"\"{unit.kind}\" is not a kind");
            if (unit.specialty is { Length: > 0 } && !Specialties.Contains(unit.specialty))
                findings.Add(where, field + ".specialty", $"\"{unit.specialty}\" is not a specialty");
            if (unit.aiRole is { Length: > 0 } && !AiRoles.Contains(unit.aiRole))
                findings.Add(where, field + ".aiRole", $"\"{unit.aiRole}\" is not a role");
            if (unit.hp <= 0 || unit.hp > unit.maxHp)
                findings.Add(where, field + ".hp", $"{unit.hp} must be above 0 and at most maxHp {unit.maxHp}");
            // Zero is let through as "not set". Otherwise 20 and 100 are the outermost values
            // allowed, so 15 fails and so does a negative number.
            if (unit.morale != 0 && unit.morale is < 20 or > 100)
                findings.Add(where, field + ".morale", $"{unit.morale} must be 0 or 20 to 100");
            // Intelligence has a tighter limit than the other stats: 100 is allowed for attack but
            // not for intelligence, which ends at 99.
            if (new[] { unit.attack, unit.defense, unit.leadership, unit.strength }.Any(value => value > 100) || unit.intelligence >= 100)
                findings.Add(where, field, "a stat is above 100, or intelligence is 100");
            if (unit.move > 16 || unit.range > 10)
                findings.Add(where, field + ".move", "move must be at most 16 and range at most 10");
            // The range must equal the board's scale exactly. At scale 2 a sword unit needs range
            // 2; both 1 and 3 are reported.
            if (unit.kind is "sword" or "cavalry" or "support" && unit.range != Scale)
                findings.Add(where, field + ".range", "a melee unit reaches 2 cells, one step at the board's scale");
            if (unit.baseAttack != 0 || unit.baseMaxHp != 0 || unit.gearInitialized || unit.officerInitialized)
                findings.Add(where, field, "leave the base fields and the initialised flags out");
            if (position <= 40 && unit.team == 0 && waves.Contains(unit))
                findings.Add(where, field + ".team", "waves are enemies");
            // The order matters: a wave unit fails the first half, so its cell is never added to
            // the set and cannot clash with a starting unit's.
            if (!waves.Contains(unit) && !cells.Add((unit.x, unit.y)))
                findings.Add(where, field, $"shares the cell ({unit.x}, {unit.y})");
            if (!waves.Contains(unit) && context.Blocked(stage, unit, unit.x, unit.y))
                findings.Add(where, field, $"stands on an impassable cell ({unit.x}, {unit.y})");
        }
        foreach (var (wave, index) in (stage.reinforcements ?? []).Select((wave, index) => (wave, index)))
        {
            // Up to stage 40 a wave may not depend on a node, be hidden, or use a trigger radius
            // or safe distance. From stage 41 these fields are free.
            if (position <= 40 && (wave.afterNode is { Length: > 0 } || wave.hidden || wave.triggerRadius > 0 || wave.safeDistanceFromProtected > 0))
                findings.Add(where, $"reinforcements[{index}]", "up to stage 40 a wave obeys its turn only");
            if (wave.unit == null)
                findings.Add(where, $"reinforcements[{index}].unit", "a wave needs its unit");
        }
    }

    private void Nodes(string where, GameStage stage)
    {
        var cells = new HashSet<(int, int)>();
        foreach (var node in stage.nodes ?? [])
        {
            var field = $"nodes.{node.id}";
            var required = stage.required?.Contains(node.id) == true;
            var gate = node.id == HalvicGame.GateNodeId;
            // A node is offered when it is required, optional or the gate. On a recon stage the
            // node on the goal cell is accepted as well, since the goal itself leads there.
            if (!required && !node.optional && !gate && !(stage.goal == "recon" && node.x == stage.goalX && node.y == stage.goalY))
                findings.Add(where, field, "is neither required nor optional, so it is never offered");
            if (!cells.Add((node.x, node.y)))
                findings.Add(where, field, "shares its cell with another node");
            // A node may stand on a wall or gate cell only if it is the gate or its opens list is
            // not empty.
            if (Letter(stage, node.x, node.y) is '#' or 'G' && !gate && node.opens is not { Length: > 0 })
                findings.Add(where, field, "stands on '#' or 'G' without opening anything");
            if (required && node.label?.Contains('·') == true)
                findings.Add(where, field + ".label", "a required label must not hold \"·\"");
            // Null and an empty list differ here: leaving roles out is fine, while a list that is
            // present but empty is reported.
            if (node.roles is { Length: 0 })
                findings.Add(where, field + ".roles", "omit roles rather than list none");
            if (node.roles?.Any(role => !Kinds.Contains(role)) == true)
                findings.Add(where, field + ".roles", "names a kind that does not exist");
        }
        // The recon goal node is not in this list unless it is also required, optional or the
        // gate, so it takes no part in the spacing test.
        var offered = (stage.nodes ?? []).Where(node => node.optional || node.id == HalvicGame.GateNodeId || stage.required?.Contains(node.id) == true).ToList();
        // Skip(i + 1) pairs each node only with those after it, so A, B and C give AB, AC and BC,
        // and no pair is reported twice.
        foreach (var (first, second) in offered.SelectMany((a, i) => offered.Skip(i + 1).Select(b => (a, b))))
        {
            // Distance is counted in steps along rows and columns. Up to twice the scale, a unit
            // between two nodes can be within one step of both. At scale 2 the limit is 4: nodes
            // at (3, 5) and (5, 7) are 4 apart and reported, while 5 apart passes.
            if (Math.Abs(first.x - second.x) + Math.Abs(first.y - second.y) <= 2 * Scale)
                findings.Add(where, $"nodes.{second.id}", $"stands within {2 * Scale} cells of \"{first.id}\", so one unit could be offered only the first");
        }
        foreach (var id in stage.required ?? [])
        {
            if (!(stage.nodes ?? []).Any(node => node.id == id))
                findings.Add(where, "required", $"\"{id}\" is no node of the stage");
        }
    }

    /// <summary>
    /// Each plan must place all starting allies, nobody else, and no two on one cell. The first
    /// plan also has to repeat the units' own cells from the catalog, so moving a unit there means
    /// changing its first plan too.
    /// </summary>
    private void Plans(string where, GameStage stage)
    {
        var allies = (stage.units ?? []).Where(unit => unit.team == 0).ToList();
        foreach (var (plan, index) in (stage.plans ?? []).Select((plan, index) => (plan, index)))
        {
            var field = $"plans[{index}]";
            var positions = plan.positions ?? [];
            foreach (var ally in allies.Where(ally => !positions.Any(p => p.unit == ally.id)))
                findings.Add(where, field, $"does not place \"{ally.id}\"");
            foreach (var position in positions)
            {
                // The tests form a chain because the later ones need the ally found by the first.
                // A position therefore gives at most one finding.
                if (allies.FirstOrDefault(ally => ally.id == position.unit) is not { } ally)
                    findings.Add(where, field, $"places \"{position.unit}\", who is no ally of the stage");
                else if (context.Blocked(stage, ally, position.x, position.y))
                    findings.Add(where, field, $"puts \"{position.unit}\" on an impassable cell");
                else if (index == 0 && (position.x, position.y) != (ally.x, ally.y))
                    findings.Add(where, field, $"the first plan must keep \"{position.unit}\" on its catalog cell");
            }
            // Compares the number of different cells with the number of positions: four positions
            // on three cells are reported, once per plan.
            if (positions.Select(p => (p.x, p.y)).Distinct().Count() != positions.Length)
                findings.Add(where, field, "puts two units on one cell");
        }
    }

    private void Duels(string where, GameStage stage)
    {
        var units = stage.units ?? [];
        // The pair is ordered, so a duel from A to B and one from B to A count as different. Both
        // sides must be starting units of the stage, as waves are not searched.
        var pairs = new HashSet<(string?, string?)>();
        foreach (var duel in stage.duels ?? [])
        {
            var field = $"duels.{duel.id}";
            if (!pairs.Add((duel.actor, duel.target)))
                findings.Add(where, field, "a second entry for the same pair");
            if (units.FirstOrDefault(unit => unit.id == duel.actor && unit.team == 0) is not { } actor)
                findings.Add(where, field + ".actor", $"\"{duel.actor}\" is no ally of the stage");
            else if (actor.kind is "bow" or "hwacha")
                findings.Add(where, field + ".actor", "a bow or rocket cart cannot challenge");
            if (!units.Any(unit => unit.id == duel.target && unit.team == 1))
                findings.Add(where, field + ".target", $"\"{duel.target}\" is no enemy of the stage");
        }
    }

    /// <summary>
    /// Applies only to stages that demand a healing. The healer and the target must both be
    /// starting allies, and the healer must be able to use the rally tactic: leadership 65 passes,
    /// 64 does not.
    /// </summary>
    private void Healing(string where, GameStage stage)
    {
        if (string.IsNullOrEmpty(stage.requiredHealingActorId))
            return;
        var units = stage.units ?? [];
        if (units.FirstOrDefault(unit => unit.id == stage.requiredHealingActorId && unit.team == 0) is not { } healer)
            findings.Add(where, "requiredHealingActorId", "is no ally of the stage");
        else if (healer.kind is "cart" or "hwacha" || healer.id == HalvicGame.MigrantId || healer.leadership < 65)
            findings.Add(where, "requiredHealingActorId", "the healer must know the rally tactic (leadership 65, no cart)");
        if (!units.Any(unit => unit.id == stage.requiredHealingTargetId && unit.team == 0))
            findings.Add(where, "requiredHealingTargetId", "is no ally of the stage");
        // The demanded healing has to come from the healer. A 'v' cell or a node that heals could
        // restore the target earlier, so neither may be on such a stage.
        if ((stage.map ?? []).Any(row => row.Contains('v')) || (stage.nodes ?? []).Any(node => node.heal > 0))
            findings.Add(where, "requiredHealingActorId", "a supply base or depot would heal the target first");
    }

    /// <summary>
    /// Tests the lines of an opening, a closing or a story beat; the field name passed in becomes
    /// the start of each finding's place. A null array has no lines and gives no finding, as a
    /// missing opening or closing is reported in Check.
    /// </summary>
    private void Lines(string where, string field, GameLine[]? lines)
    {
        foreach (var (line, index) in (lines ?? []).Select((line, index) => (line, index)))
        {
            var at = $"{field}[{index}]";
            if (string.IsNullOrWhiteSpace(line.text))
                findings.Add(where, at + ".text", "is empty");
            if (line.staging is { Length: > 0 } && !Stagings.Contains(line.staging))
                findings.Add(where, at + ".staging", $"\"{line.staging}\" is no staging");
            if (line.shot is { Length: > 0 } && !Shots.Contains(line.shot))
                findings.Add(where, at + ".shot", $"\"{line.shot}\" is no shot");
            // The pattern matches a staging that is given and is not "handoff". So "depart" passes
            // with no staging, but is reported with "journey".
            if (line.shot == "depart" && line.staging is { Length: > 0 } and not "handoff")
                findings.Add(where, at + ".shot", "\"depart\" works only without staging or with \"handoff\"");
            if (line.props is { Length: > 2 })
                findings.Add(where, at + ".props", "at most two props");
            if (line.sceneTitle is "")
                findings.Add(where, at + ".sceneTitle", "omit it rather than leave it empty");
        }
    }

    /// <summary>
    /// Returns the map letter, or 'x' for a cell outside the board, measured against the length of
    /// that very row so that uneven rows cannot overrun. Without a map it returns '.', which keeps
    /// the callers quiet, since Map already reports the missing map.
    /// </summary>
    private char Letter(GameStage stage, int x, int y) =>
        stage.map is { Length: > 0 } rows && y >= 0 && y < rows.Length && x >= 0 && x < rows[y].Length ? rows[y][x]
            : stage.map is { Length: > 0 } ? 'x' : '.';

    /// <summary>Grouped choice ids are one flag each in the whole campaign; record rewards must be records.</summary>
    public void CheckCampaign()
    {
        // Maps each grouped choice id to the first stage that uses it. The test on stages 14 and
        // 19 below reads it, so it has to run after this loop.
        var grouped = new Dictionary<string, int>(StringComparer.Ordinal);
        var year = 0;
        foreach (var (stage, index) in (catalog.stages ?? []).Select((stage, index) => (stage, index + 1)))
        {
            var where = Findings.Stage(index);
            foreach (var choice in stage.choices ?? [])
            {
                // TryAdd comes last, so only choices with a group and an id are recorded. It keeps
                // the first stage on a repeat, which the message then names; two equal ids within
                // one stage clash as well.
                if (!string.IsNullOrEmpty(choice.group) && choice.id != null && !grouped.TryAdd(choice.id, index))
                    findings.Add(where, $"choices.{choice.id}", $"grouped choice id already used on stage {grouped[choice.id]}");
            }
            var stamp = YearStamp(stage.year);
            if (stamp == 0)
                findings.Add(where, "year", $"\"{stage.year}\" must start with the year's digits");
            else if (stamp < year)
                findings.Add(where, "year", "goes back in time, which locks items again");
            // Keeps the latest date so far, not the previous one. After 139207 a stage at 139003
            // is reported, and so is a following one at 139105. An unreadable year counts as 0 and
            // does not lower the mark.
            year = Math.Max(year, stamp);
        }
        // Stages 14 and 19 need choices made before them, so "field" and "road" must first occur
        // by stage 13, "relief" and "defense" by stage 18. A campaign that does not reach the
        // stage yet is not held to it.
        foreach (var (before, ids) in new[] { (14, new[] { "field", "road" }), (19, new[] { "relief", "defense" }) })
        {
            if (catalog.stages?.Length >= before && ids.Any(id => !grouped.TryGetValue(id, out var at) || at >= before))
                findings.Add(Findings.Stage(before), "choices", $"grouped choices \"{string.Join("\", \"", ids)}\" must come before this stage");
        }
    }

    /// <summary>Year and month as one number (1392 07 → 139207); 0 when the text does not start with a year.</summary>
    public static int YearStamp(string? text)
    {
        // The first four characters must all be ASCII digits, which also keeps the parse below
        // from failing. Null and shorter texts give 0, which CheckCampaign reports as an
        // unreadable year.
        if (text is not { Length: >= 4 } || !text[..4].All(char.IsAsciiDigit))
            return 0;
        var year = int.Parse(text[..4], System.Globalization.CultureInfo.InvariantCulture);
        // Strips "년" and blanks in any mix, then reads the digits up to the first other character:
        // "1392년 7월" gives 139207. Without a month the result is 139200, so a bare "1392" sorts
        // before the dated months of that year and is reported if it follows one. Another
        // separator, as in "1392-07", also ends in 139200.
        var rest = text[4..].TrimStart('년', ' ');
        var digits = new string(rest.TakeWhile(char.IsAsciiDigit).ToArray());
        return year * 100 + (digits.Length > 0 ? int.Parse(digits, System.Globalization.CultureInfo.InvariantCulture) : 0);
    }
}
