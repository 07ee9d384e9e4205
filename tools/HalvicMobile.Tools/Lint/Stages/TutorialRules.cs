/*
 * Holds the opening stages to the exact ids, goals, positions and texts named here, since the
 * guided training depends on them. Check picks stages by their place in the array, not by their
 * number field, and hands the first, second, third and fifth to a method of their own. Stage 4
 * only has to be a battle, while stages 6 and 8 get one test each in Check. Expect and Unit serve
 * these methods, and each broken rule becomes a finding without stopping the rest.
 */
using HalvicMobile.Model.Catalog;

namespace HalvicMobile.Tools.Lint.Stages;

/// <summary>What the first stages must hold for the guided training and the coach's script to work.</summary>
public sealed class TutorialRules(Findings findings)
{
    /// <summary>
    /// Each step asks for the array length first, so a shorter catalog is checked as far as it
    /// goes: with three stages the loop ends at 3 and Fifth is not called.
    /// </summary>
    public void Check(GameStage[] stages)
    {
        for (var number = 1; number <= Math.Min(5, stages.Length); number++)
        {
            if (stages[number - 1].kind == "story")
                findings.Add(Findings.Stage(number), "kind", "stages 1 to 5 are battles");
        }
        if (stages.Length >= 1)
            First(stages[0]);
        if (stages.Length >= 2)
            Second(stages[1]);
        if (stages.Length >= 3)
            Third(stages[2]);
        if (stages.Length >= 5)
            Fifth(stages[4]);
        if (stages.Length >= 6 && !(stages[5].nodes ?? []).Any(node => node.id == HalvicGame.GateNodeId))
            findings.Add(Findings.Stage(6), "nodes", "the gate stage needs node \"gate\"");
        // A null year fails the comparison with true, so a missing year is reported like a wrong
        // one, under the same field.
        if (stages.Length >= 8 && (stages[7].kind != "story" || stages[7].year?.StartsWith("1391", StringComparison.Ordinal) != true))
            findings.Add(Findings.Stage(8), "kind", "stage 8 is the story of 1391");
    }

    private void First(GameStage stage)
    {
        var where = Findings.Stage(1);
        Expect(where, "goal", stage.goal, "rally");
        var yi = Unit(stage, "yi");
        // A missing unit also has no matching name and ends here, which lets the next branch use
        // yi without a null test. With yi at x 3 and move 4, goalX 7 is reported and 8 passes.
        if (yi?.name != "이성계")
            findings.Add(where, "units", "needs ally \"yi\" named 이성계");
        else if (stage.goalY != yi.y || stage.goalX <= yi.x + yi.move)
            findings.Add(where, "goalX", "the goal lies right of 이성계 on his row, more than one move away");
        if (!string.IsNullOrEmpty(stage.requiredHealingActorId))
            findings.Add(where, "requiredHealingActorId", "the first stage has no required healing");
        // With move 4 the bound is 8: an enemy at distance 8 is reported, one at 9 passes.
        if (yi != null && (stage.units ?? []).Any(unit => unit.team == 1 && HalvicGame.Distance(unit, yi) <= yi.move + 2 * 2))
            findings.Add(where, "units", "an enemy stands within reach of 이성계 at the start");
        // Distance is counted in steps along rows and columns. With move 4, a node 6 steps away is
        // reported and one at 7 passes.
        if (yi != null && (stage.nodes ?? []).Any(node => Math.Abs(node.x - yi.x) + Math.Abs(node.y - yi.y) <= yi.move + 2))
            findings.Add(where, "nodes", "a node stands within reach of 이성계 at the start");
    }

    private void Second(GameStage stage)
    {
        var where = Findings.Stage(2);
        Expect(where, "goal", stage.goal, "escort");
        Expect(where, "protectedId", stage.protectedId, "supply");
        Expect(where, "requiredHealingActorId", stage.requiredHealingActorId, "supply");
        Expect(where, "requiredHealingTargetId", stage.requiredHealingTargetId, "supply");
        if (stage.radius != 2)
            findings.Add(where, "radius", "the escort's radius is 2");
        // A null unit does not match a property pattern, so a missing one is reported by the same
        // test as a wrong one.
        if (Unit(stage, "yi") is not { kind: "cavalry", leader: true })
            findings.Add(where, "units.yi", "이성계 is a cavalry leader here");
        // Leadership 0 passes as well as 65 and up; 1 to 64 is reported.
        if (Unit(stage, "supply") is not { kind: "support", attack: 0, leadership: 0 or >= 65 })
            findings.Add(where, "units.supply", "the supply unit is a support with attack 0 and leadership 65 or more");
        if (!(stage.units ?? []).Any(unit => unit.id == "training-blocker" && unit.team == 1))
            findings.Add(where, "units", "needs the enemy \"training-blocker\"");
        // The null test comes first so that the later ones can read the node. The list patterns
        // want exactly one entry, so a second role or a further condition is reported too.
        var node = (stage.nodes ?? []).FirstOrDefault(node => node.id == "ford-check");
        if (node == null || stage.required?.Contains("ford-check") != true || node.label?.Contains("나루 안전 확인") != true
            || node.roles is not ["cavalry"] || node.requires is not ["training:attack"])
            findings.Add(where, "nodes.ford-check", "must be required, labelled 나루 안전 확인, for cavalry, after training:attack");
        var rows = stage.map ?? [];
        // Rows and columns count from 0. The row count and the length of row 5 are tested first,
        // so that || stops before rows[5][9] is read from too small a map.
        if (rows.Length < 8 || rows[5].Length < 10 || rows[5][8] != '~' || rows[5][9] != '~' || rows[7][8] != '~' || rows[7][9] != '~')
            findings.Add(where, "map", "the river runs through columns 8 and 9 at rows 5 and 7");
    }

    private void Third(GameStage stage)
    {
        var where = Findings.Stage(3);
        Expect(where, "goal", stage.goal, "escort");
        Expect(where, "protectedId", stage.protectedId, "cart");
        if (Unit(stage, "cart") is not { kind: "cart" })
            findings.Add(where, "units.cart", "the protected unit is the grain cart of kind \"cart\"");
        if (stage.radius != 2)
            findings.Add(where, "radius", "the escort's radius is 2");
        if (Unit(stage, "yi") == null)
            findings.Add(where, "units", "needs ally \"yi\"");
    }

    private void Fifth(GameStage stage)
    {
        var where = Findings.Stage(5);
        Expect(where, "goal", stage.goal, "recon");
        if (!string.IsNullOrEmpty(stage.goalLabel))
            findings.Add(where, "goalLabel", "is empty on this stage");
        // The list pattern fixes length and order: n2 before n1 is reported, as is a third entry.
        if (stage.required is not ["n1", "n2"])
            findings.Add(where, "required", "is exactly n1 and n2");
        var back = (stage.nodes ?? []).FirstOrDefault(node => node.id == "return");
        // Only the optional flag is tested here; that the node is not required follows from the
        // list above, which admits n1 and n2 alone.
        if (back == null || back.optional || (back.x, back.y) != (stage.goalX, stage.goalY))
            findings.Add(where, "nodes.return", "stands on the goal cell and is neither required nor optional");
        // An empty array is not null and is reported as well, so both fields must be left out.
        foreach (var node in (stage.nodes ?? []).Where(node => node.id is "n1" or "n2" && (node.requires != null || node.roles != null)))
            findings.Add(where, $"nodes.{node.id}", "has no requires or roles");
        if (!(stage.units ?? []).Any(unit => unit.team == 1 && unit.aggro > 0))
            findings.Add(where, "units", "needs enemies with aggro for the threat tiles");
    }

    /// <summary>
    /// The comparison is exact and case-sensitive; a null value fails it and shows as empty quotes
    /// in the message.
    /// </summary>
    private void Expect(string where, string field, string? actual, string expected)
    {
        if (actual != expected)
            findings.Add(where, field, $"must be \"{expected}\", is \"{actual}\"");
    }

    /// <summary>
    /// Gives the first unit with this id whatever its team, or null if there is none, which callers
    /// must allow for.
    /// </summary>
    private static GameUnit? Unit(GameStage stage, string id) => (stage.units ?? []).FirstOrDefault(unit => unit.id == id);
}
