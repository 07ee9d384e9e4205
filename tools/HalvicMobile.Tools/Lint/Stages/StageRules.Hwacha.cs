using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;

namespace HalvicMobile.Tools.Lint.Stages;

/// <summary>
/// The rocket cart's trial and the cart's escort: the trial is finished only by the cart's own volleys on a near and
/// a far target group, and only the escort of the one stage the rules name counts a target that must fall.
/// </summary>
public sealed partial class StageRules
{
    /// <summary>The id prefixes the volley reads to mark a target group as hit.</summary>
    public static readonly string[] TrialGroups = ["trial-near", "trial-far"];

    /// <summary>A cart fires no nearer than this, so a shorter range can never fire at all.</summary>
    private const int HwachaMinimumDistance = 3;

    /// <summary>The reach the cart's refusal and help texts name.</summary>
    private const int HwachaRange = 7;

    private void Hwacha(string where, GameStage stage, int position)
    {
        var units = stage.units ?? [];
        foreach (var cart in units.Where(unit => unit.kind == "hwacha" && unit.range < HwachaMinimumDistance))
            findings.Add(where, $"units.{cart.id}.range", $"{cart.range} is under the {HwachaMinimumDistance} cells a rocket cart needs, so it never fires");
        foreach (var cart in units.Where(unit => unit.kind == "hwacha" && unit.range != HwachaRange))
            findings.Add(where, $"units.{cart.id}.range", $"{cart.range}: the rocket cart's texts promise {HwachaMinimumDistance}~{HwachaRange}칸");
        if (stage.goal == BattleGoal.HwachaTraining)
            Trial(where, stage, units);
        if (position == BattleGoal.TargetEscortStage)
            CartEscort(where, stage, units);
        else if (stage.goal == BattleGoal.Escort && !string.IsNullOrEmpty(stage.targetId))
            findings.Add(where, "targetId", $"only the escort of stage {BattleGoal.TargetEscortStage} waits for a target to fall; here it is ignored");
    }

    private void Trial(string where, GameStage stage, GameUnit[] units)
    {
        if (!units.Any(unit => unit.team == 0 && unit.id == stage.protectedId && unit.kind == "hwacha"))
            findings.Add(where, "protectedId", $"\"{stage.protectedId}\" is no allied rocket cart, and only a cart's volley counts on the trial");
        foreach (var prefix in TrialGroups.Where(prefix => !units.Any(unit => unit.team != 0 && unit.kind == "target" && unit.id?.StartsWith(prefix, StringComparison.Ordinal) == true)))
            findings.Add(where, "units", $"no enemy target's id starts \"{prefix}\", so the trial can never be finished");
        foreach (var target in units.Where(unit => unit.team != 0 && unit.kind == "target" && (unit.attack != 0 || unit.aggro != 0)))
            findings.Add(where, $"units.{target.id}", "a trial target stands still and strikes nothing: attack and aggro 0");
    }

    private void CartEscort(string where, GameStage stage, GameUnit[] units)
    {
        if (stage.goal != BattleGoal.Escort)
        {
            findings.Add(where, "goal", $"stage {BattleGoal.TargetEscortStage} is the escort of a rocket cart with a target that must fall");
            return;
        }
        if (!units.Any(unit => unit.team == 0 && unit.id == stage.protectedId && unit.kind == "hwacha"))
            findings.Add(where, "protectedId", $"\"{stage.protectedId}\" is no allied rocket cart");
        var waves = (stage.reinforcements ?? []).Select(wave => wave.unit);
        if (string.IsNullOrEmpty(stage.targetId) || !units.Concat(waves).Any(unit => unit is { team: 1 } && unit.id == stage.targetId))
            findings.Add(where, "targetId", $"\"{stage.targetId}\" is no enemy of the stage, and the escort waits for it to fall");
    }
}
