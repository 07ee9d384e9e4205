/*
 * Tests a stage's battle data in separate passes that share no state but the findings they add to.
 * Units takes starting units and wave units together, yet leaves the waves out where cells are
 * compared, while Plans, Duels and Healing look at starting units only. Terrain questions go to
 * context.Blocked, which asks a game started on the stage and answers false when that start
 * failed, so such a stage gives no impassable-cell findings. A finding does not end a pass, so one
 * unit or node can be reported several times.
 */
using HalvicMobile.Battlefield.Board;
using HalvicMobile.Model.Catalog;

namespace HalvicMobile.Tools.Lint.Stages;

/// <summary>Units, waves, nodes, plans, duels and the required healer of a battle.</summary>
public sealed partial class StageRules
{
    private void Units(string where, GameStage stage, int position)
    {
        // A lazy query, run again by each waves.Contains below; wave entries without a unit are
        // left out here and reported in the loop over reinforcements.
        var waves = (stage.reinforcements ?? []).Where(wave => wave.unit != null).Select(wave => wave.unit!);
        var cells = new HashSet<(int, int)>();
        var ids = new HashSet<string>(StringComparer.Ordinal);
        foreach (var unit in (stage.units ?? []).Concat(waves))
        {
            var field = $"units.{unit.id}";
            // Starting units come first, so when a wave reuses an id the finding falls on the
            // wave. An empty id is never added to the set.
            if (string.IsNullOrEmpty(unit.id) || !ids.Add(unit.id))
                findings.Add(where, field, "id is empty or used twice");
            if (string.IsNullOrWhiteSpace(unit.name) || unit.name.Contains('·'))
                findings.Add(where, field + ".name", "must be a name without \"·\"");
            if (unit.id != null && BoardFigures.SheetSoldierNames.TryGetValue(unit.id, out var fixedName) && unit.name != fixedName)
                findings.Add(where, field + ".name", $"the figure tables name this id \"{fixedName}\"");
            // Kind is tested even when empty, whereas specialty and aiRole may be left out.
            if (!Kinds.Contains(unit.kind))
                findings.Add(where, field + ".kind", $"\"{unit.kind}\" is not a kind");
            if (unit.specialty is { Length: > 0 } && !Specialties.Contains(unit.specialty))
                findings.Add(where, field + ".specialty", $"\"{unit.specialty}\" is not a specialty");
            if (unit.aiRole is { Length: > 0 } && !AiRoles.Contains(unit.aiRole))
                findings.Add(where, field + ".aiRole", $"\"{unit.aiRole}\" is not a role");
            // The first half also catches a unit that starts at 0 hp; hp equal to maxHp passes.
            if (unit.hp <= 0 || unit.hp > unit.maxHp)
                findings.Add(where, field + ".hp", $"{unit.hp} must be above 0 and at most maxHp {unit.maxHp}");
            // Zero is let through on its own: 0, 20 and 100 pass, while 15 and 101 are reported.
            if (unit.morale != 0 && unit.morale is < 20 or > 100)
                findings.Add(where, field + ".morale", $"{unit.morale} must be 0 or 20 to 100");
            // Intelligence has the tighter bound, 99, while the other four stats may reach 100.
            if (new[] { unit.attack, unit.defense, unit.leadership, unit.strength }.Any(value => value > 100) || unit.intelligence >= 100)
                findings.Add(where, field, "a stat is above 100, or intelligence is 100");
            // Either excess is reported under ".move", so a finding there may be about the range.
            if (unit.move > 16 || unit.range > 10)
                findings.Add(where, field + ".move", "move must be at most 16 and range at most 10");
            // The bound is exclusive because of the step still to be gained: a move of exactly 8 *
            // Scale is already too much for a second-tier enemy.
            if (unit.team != 0 && unit.promotionTier >= 2 && unit.move >= 8 * Scale)
                findings.Add(where, field + ".move", $"a second-tier enemy gains a step, past the {8 * Scale} a save may hold");
            if (unit.id == "yi" && unit.motionSet == "mounted")
                findings.Add(where, field + ".motionSet", "이성계 rides as kind \"cavalry\" with his own frames, not the \"mounted\" set");
            if (unit.kind is "sword" or "cavalry" or "support" && unit.range != Scale)
                findings.Add(where, field + ".range", "a melee unit reaches 2 cells, one step at the board's scale");
            if (unit.baseAttack != 0 || unit.baseMaxHp != 0 || unit.gearInitialized || unit.officerInitialized)
                findings.Add(where, field, "leave the base fields and the initialised flags out");
            if (unit.team == 0 && waves.Contains(unit))
                findings.Add(where, field + ".team", "waves are enemies: an allied arrival gets no gear until the next load");
            // The test on waves comes first, so a wave's cell is never put in the set and cannot
            // clash with a starting unit's.
            if (!waves.Contains(unit) && !cells.Add((unit.x, unit.y)))
                findings.Add(where, field, $"shares the cell ({unit.x}, {unit.y})");
            if (!waves.Contains(unit) && context.Blocked(stage, unit, unit.x, unit.y))
                findings.Add(where, field, $"stands on an impassable cell ({unit.x}, {unit.y})");
        }
        foreach (var (wave, index) in (stage.reinforcements ?? []).Select((wave, index) => (wave, index)))
        {
            // From stage 41 on, these wave conditions are allowed.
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
            // A node needs one of four reasons to be there: required, optional, the gate, or lying
            // on the goal cell of a "recon" stage.
            if (!required && !node.optional && !gate && !(stage.goal == "recon" && node.x == stage.goalX && node.y == stage.goalY))
                findings.Add(where, field, "is neither required nor optional, so it is never offered");
            if (!cells.Add((node.x, node.y)))
                findings.Add(where, field, "shares its cell with another node");
            // The gate is exempt, and so is a node whose opens lists something.
            if (Letter(stage, node.x, node.y) is '#' or 'G' && !gate && node.opens is not { Length: > 0 })
                findings.Add(where, field, "stands on '#' or 'G' without opening anything");
            if (required && node.label?.Contains('·') == true)
                findings.Add(where, field + ".label", "a required label must not hold \"·\"");
            if (node.roles is { Length: 0 })
                findings.Add(where, field + ".roles", "omit roles rather than list none");
            if (node.roles?.Any(role => !Kinds.Contains(role)) == true)
                findings.Add(where, field + ".roles", "names a kind that does not exist");
        }
        // A node that only marks the "recon" goal is left out, so it may stand close to others.
        var offered = (stage.nodes ?? []).Where(node => node.optional || node.id == HalvicGame.GateNodeId || stage.required?.Contains(node.id) == true).ToList();
        // Skip(i + 1) forms each pair once: nodes a, b, c give (a, b), (a, c) and (b, c). The
        // finding goes to the later node of the pair.
        foreach (var (first, second) in offered.SelectMany((a, i) => offered.Skip(i + 1).Select(b => (a, b))))
        {
            // Distance is counted in steps along rows and columns, so (4, 4) and (5, 6) are 3
            // apart; a distance equal to the limit is reported too.
            if (Math.Abs(first.x - second.x) + Math.Abs(first.y - second.y) <= 2 * Scale)
                findings.Add(where, $"nodes.{second.id}", $"stands within {2 * Scale} cells of \"{first.id}\", so one unit could be offered only the first");
        }
        foreach (var id in stage.required ?? [])
        {
            if (!(stage.nodes ?? []).Any(node => node.id == id))
                findings.Add(where, "required", $"\"{id}\" is no node of the stage");
        }
    }

    private void Plans(string where, GameStage stage)
    {
        var allies = (stage.units ?? []).Where(unit => unit.team == 0).ToList();
        foreach (var (plan, index) in (stage.plans ?? []).Select((plan, index) => (plan, index)))
        {
            var field = $"plans[{index}]";
            var positions = plan.positions ?? [];
            // A plan without positions therefore gives one finding for each ally.
            foreach (var ally in allies.Where(ally => !positions.Any(p => p.unit == ally.id)))
                findings.Add(where, field, $"does not place \"{ally.id}\"");
            foreach (var position in positions)
            {
                // The order matters: the cell can be judged only once the ally is found, and a
                // position gets at most one of these three findings.
                if (allies.FirstOrDefault(ally => ally.id == position.unit) is not { } ally)
                    findings.Add(where, field, $"places \"{position.unit}\", who is no ally of the stage");
                else if (context.Blocked(stage, ally, position.x, position.y))
                    findings.Add(where, field, $"puts \"{position.unit}\" on an impassable cell");
                else if (index == 0 && (position.x, position.y) != (ally.x, ally.y))
                    findings.Add(where, field, $"the first plan must keep \"{position.unit}\" on its catalog cell");
            }
            // Fewer distinct cells than positions means a shared one: three positions on two cells
            // compare 2 with 3. Positions of unknown units count as well.
            if (positions.Select(p => (p.x, p.y)).Distinct().Count() != positions.Length)
                findings.Add(where, field, "puts two units on one cell");
        }
    }

    private void Duels(string where, GameStage stage)
    {
        var units = stage.units ?? [];
        var pairs = new HashSet<(string?, string?)>();
        foreach (var duel in stage.duels ?? [])
        {
            var field = $"duels.{duel.id}";
            // The pair is ordered, so a duel from a to b and one from b to a are two different
            // entries.
            if (!pairs.Add((duel.actor, duel.target)))
                findings.Add(where, field, "a second entry for the same pair");
            // The actor must be on the field from the start; an id found only among the waves is
            // reported.
            if (units.FirstOrDefault(unit => unit.id == duel.actor && unit.team == 0) is not { } actor)
                findings.Add(where, field + ".actor", $"\"{duel.actor}\" is no ally of the stage");
            else if (actor.kind is "bow" or "hwacha")
                findings.Add(where, field + ".actor", "a bow or rocket cart cannot challenge");
            if (!units.Any(unit => unit.id == duel.target && unit.team == 1))
                findings.Add(where, field + ".target", $"\"{duel.target}\" is no enemy of the stage");
        }
    }

    private void Healing(string where, GameStage stage)
    {
        // Without an actor nothing here is tested, not even a target that is set.
        if (string.IsNullOrEmpty(stage.requiredHealingActorId))
            return;
        var units = stage.units ?? [];
        if (units.FirstOrDefault(unit => unit.id == stage.requiredHealingActorId && unit.team == 0) is not { } healer)
            findings.Add(where, "requiredHealingActorId", "is no ally of the stage");
        else if (healer.kind is "cart" or "hwacha" || healer.id == HalvicGame.MigrantId || healer.leadership < 65)
            findings.Add(where, "requiredHealingActorId", "the healer must know the rally tactic (leadership 65, no cart)");
        if (!units.Any(unit => unit.id == stage.requiredHealingTargetId && unit.team == 0))
            findings.Add(where, "requiredHealingTargetId", "is no ally of the stage");
        // One 'v' on the map or one node with heal above 0 is enough, wherever it lies; distance
        // to the target plays no part.
        if ((stage.map ?? []).Any(row => row.Contains('v')) || (stage.nodes ?? []).Any(node => node.heal > 0))
            findings.Add(where, "requiredHealingActorId", "a supply base or depot would heal the target first");
    }
}
