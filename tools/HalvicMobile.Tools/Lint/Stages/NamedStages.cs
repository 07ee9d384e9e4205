using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;

namespace HalvicMobile.Tools.Lint.Stages;

/// <summary>
/// Stages past the training that fixed texts, hints and the rules name by number: what each must hold so that
/// its wording and its waves come true. A stage beyond the campaign's length is not checked.
/// </summary>
public sealed class NamedStages(Findings findings)
{
    /// <summary>Waves the rules or texts call by id, and the stage that must hold them.</summary>
    private static readonly (int Stage, string Wave)[] Waves =
    [
        (37, "stagger-c3e37-4"),
        (37, "stagger-c3e37-10"),
        (90, "c10-90-west-response"),
    ];

    /// <summary>The goal a stage's fixed texts are written for.</summary>
    private static readonly (int Stage, string Goal)[] Goals =
    [
        (66, BattleGoal.Story),
        (67, BattleGoal.HoldZone),
        (68, BattleGoal.Defeat),
        (80, BattleGoal.GateGoal),
        (88, BattleGoal.HoldZone),
        (92, BattleGoal.Recon),
        (93, BattleGoal.HoldZone),
    ];

    public void Check(GameStage[] stages)
    {
        GameStage? At(int number) => number <= stages.Length ? stages[number - 1] : null;
        foreach (var (number, wave) in Waves)
        {
            if (At(number) is { } stage && !(stage.reinforcements ?? []).Any(entry => entry.id == wave && entry.unit != null))
                findings.Add(Findings.Stage(number), "reinforcements", $"needs the wave \"{wave}\" with its unit");
        }
        foreach (var (number, goal) in Goals)
        {
            if (At(number) is { } stage && stage.goal != goal)
                findings.Add(Findings.Stage(number), "goal", $"the fixed texts of this stage are written for \"{goal}\"");
        }
        if (At(37) is { } bridge)
            Bridge(bridge);
        if (At(67) is { goal: BattleGoal.HoldZone, surviveTurns: not 8 })
            findings.Add(Findings.Stage(67), "surviveTurns", "the warehouse is held for the 8 turns its text counts");
        if (At(80) is { goal: BattleGoal.GateGoal } gate
            && (gate.nodes ?? []).FirstOrDefault(node => node.id == HalvicGame.GateNodeId) is not { roles: ["sword", "support"] or ["support", "sword"] })
            findings.Add(Findings.Stage(80), "nodes.gate", "the 행랑문 is forced by swords and supports: roles [\"sword\", \"support\"]");
        if (At(92) is { goal: BattleGoal.Recon } beacons)
            Beacons(beacons);
    }

    /// <summary>The broken bridge: repairing it opens a crossing, and blocking the route cancels a wave that brings a unit.</summary>
    private void Bridge(GameStage stage)
    {
        var where = Findings.Stage(37);
        var nodes = stage.nodes ?? [];
        if (!nodes.Any(node => node.id == "bridge-repair" && node.opens is { Length: > 0 }))
            findings.Add(where, "nodes", "needs node \"bridge-repair\" with cells it opens");
        var blocked = nodes.FirstOrDefault(node => node.id == "block-route")?.suppressReinforcement;
        if (string.IsNullOrEmpty(blocked) || !(stage.reinforcements ?? []).Any(wave => wave.id == blocked && wave.unit != null))
            findings.Add(where, "nodes", "needs node \"block-route\" whose suppressReinforcement names a wave with a unit");
    }

    /// <summary>The beacon scouting: two required beacons, a named hand-over point, and 문성 leading.</summary>
    private void Beacons(GameStage stage)
    {
        var where = Findings.Stage(92);
        if (stage.required is not { Length: 2 })
            findings.Add(where, "required", "the scouting lights two required beacons");
        if (string.IsNullOrEmpty(stage.goalLabel))
            findings.Add(where, "goalLabel", "names the point where the report is handed over");
        if (!(stage.units ?? []).Any(unit => unit.team == 0 && unit.leader && unit.name?.Contains("문성", StringComparison.Ordinal) == true))
            findings.Add(where, "units", "문성 leads the scouting");
    }
}
