/*
 * Turns a stage's catalog data into one line of tags, reading the stage only and playing nothing.
 * The goal comes first, then each check in turn appends its tag when the stage has that feature.
 * The checks run in a fixed order, so equal features give equal text and the lines can be compared
 * as plain strings. Reordering or rewording a tag changes the line for every stage that carries
 * it.
 */
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;

namespace HalvicMobile.Tools.Playtest;

/// <summary>
/// A battle's shape: its goal and the structure of what wins and loses it, its tasks and what sets its enemies moving.
/// Numbers, places and names are left out, so two battles built alike read alike.
/// </summary>
public static class BattleShape
{
    public static string Of(GameStage stage)
    {
        var parts = new List<string> { stage.goal ?? "" };
        // Nodes without an id are dropped here, which is what lets the checks below use node.id
        // without a null test.
        var nodes = (stage.nodes ?? []).Where(node => node?.id != null).Select(node => node!).ToList();
        var required = new HashSet<string>(stage.required ?? [], StringComparer.Ordinal);
        var goal = stage.goal;
        if (!string.IsNullOrEmpty(stage.protectedId) && goal is not (BattleGoal.Escort or BattleGoal.Hold))
            parts.Add("protected");
        if (goal is BattleGoal.Escort or BattleGoal.Recon or BattleGoal.GateGoal or BattleGoal.Rally)
            parts.Add(stage.radius > 0 ? "reach-area" : "reach-cell");
        if (!string.IsNullOrEmpty(stage.targetId))
            parts.Add("boss");
        if (stage.battleDefeatCount > 0)
            parts.Add("rout");
        if (stage.defenseZone != null)
            parts.Add("zone");
        if (stage.secureFinish)
            parts.Add("or-clear");
        if (!string.IsNullOrEmpty(stage.requiredHealingActorId))
            parts.Add("heal-task");
        // Counts nodes on the stage, not entries in the required list: a required id that matches
        // no node adds nothing.
        var tasks = nodes.Count(node => required.Contains(node.id!));
        if (tasks > 0)
            parts.Add(tasks == 1 ? "1 task" : tasks == 2 ? "2 tasks" : "3+ tasks");
        // A node both optional and required counts as a task above and as a side task here.
        if (nodes.Any(node => node.optional || !required.Contains(node.id!)))
            parts.Add("side-task");
        if (nodes.Any(node => node.requires is { Length: > 0 }))
            parts.Add("chain");
        if (nodes.Any(node => node.roles is { Length: > 0 } && required.Contains(node.id!)))
            parts.Add("role-task");
        if (nodes.Any(node => node.opens is { Length: > 0 }))
            parts.Add("opens-way");
        if (nodes.Any(node => !string.IsNullOrEmpty(node.suppressReinforcement)))
            parts.Add("cuts-wave");
        var waves = stage.reinforcements ?? [];
        // A wave with turn 5 and an afterNode is left out here and gives only "task-wave" below.
        if (waves.Any(wave => wave != null && wave.turn > 0 && wave.triggerRadius == 0 && string.IsNullOrEmpty(wave.afterNode)))
            parts.Add("timed-wave");
        if (waves.Any(wave => wave != null && !string.IsNullOrEmpty(wave.afterNode)))
            parts.Add("task-wave");
        if (waves.Any(wave => wave?.triggerRadius > 0))
            parts.Add("tripwire");
        if (waves.Any(wave => wave?.hidden == true))
            parts.Add("ambush");
        var enemies = (stage.units ?? []).Where(unit => unit?.team == 1).ToList();
        // Stormers that arrive only with a reinforcement wave count too, whatever their team.
        if (enemies.Any(unit => unit!.aiRole == UnitKind.BreachRole) || waves.Any(wave => wave?.unit?.aiRole == UnitKind.BreachRole))
            parts.Add("stormers");
        if (enemies.Any(unit => unit!.aiRole == UnitKind.FlankRole) || waves.Any(wave => wave?.unit?.aiRole == UnitKind.FlankRole))
            parts.Add("flankers");
        if (stage.duels is { Length: > 0 })
            parts.Add("duel");
        return string.Join(" ", parts);
    }
}
