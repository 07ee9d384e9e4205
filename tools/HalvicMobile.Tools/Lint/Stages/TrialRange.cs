using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using HalvicMobile.Tools.Playtest;

namespace HalvicMobile.Tools.Lint.Stages;

/// <summary>
/// The rocket cart's trial can be finished on its board: for each target group there is a cell the cart can roll to
/// from which the rules let it fire at one of that group's targets.
/// </summary>
public sealed class TrialRange(Findings findings, StageContext context)
{
    public void Check(GameStage stage, int position)
    {
        if (stage.goal != BattleGoal.HwachaTraining || context.Game(position) is not { } game
            || game.State.phase != GamePhase.Playing || game.Unit(stage.protectedId) is not { } cart || !HalvicGame.IsHwacha(cart))
            return;
        var home = (cart.x, cart.y);
        try
        {
            foreach (var prefix in StageRules.TrialGroups)
            {
                var targets = game.State.units
                    .Where(unit => unit.team != 0 && unit.kind == UnitKind.Target && unit.id?.StartsWith(prefix, StringComparison.Ordinal) == true)
                    .ToList();
                if (targets.Count == 0)
                    continue;
                var cells = FiringCells(game, cart, targets).ToList();
                if (cells.Count == 0 || new DistanceField(game, cart, cells)[home.x, home.y] >= DistanceField.Unreachable)
                    findings.Add(Findings.Stage(position), $"units.{cart.id}", $"the cart cannot roll to any cell from which it may fire at a \"{prefix}\" target");
            }
        }
        finally
        {
            (cart.x, cart.y) = home;
        }
    }

    /// <summary>The cells the cart could stand on and aim at one of the targets, asked of the rules by standing it there.</summary>
    private static IEnumerable<(int X, int Y)> FiringCells(HalvicGame game, GameUnit cart, List<GameUnit> targets)
    {
        for (var y = 0; y < game.Height; y++)
        {
            for (var x = 0; x < game.Width; x++)
            {
                if (game.Cost(cart, x, y) >= TerrainLetter.Impassable)
                    continue;
                (cart.x, cart.y) = (x, y);
                if (targets.Any(target => game.HwachaAimValid(cart, target.x, target.y)))
                    yield return (x, y);
            }
        }
    }
}
