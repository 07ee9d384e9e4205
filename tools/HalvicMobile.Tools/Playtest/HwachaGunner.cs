using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;

namespace HalvicMobile.Tools.Playtest;

/// <summary>
/// How a person works a rocket cart: a loaded cart fires at the aim cell whose volley does the most, and on the
/// trial ground only at a target group it has not hit yet, since a second volley at the same group proves nothing
/// and costs the reload. Between volleys it rolls toward a cell the next group can be aimed at from.
/// </summary>
public sealed class HwachaGunner(HalvicGame game)
{
    private const int MinimumDistance = 3;
    private static readonly (string Prefix, string Flag)[] TrialGroups =
    [
        ("trial-near", HalvicGame.HwachaNearFlag),
        ("trial-far", HalvicGame.HwachaFarFlag),
    ];

    private bool Trial => game.Stage.goal == BattleGoal.HwachaTraining;

    /// <summary>Fires the best volley from where the cart stands; false when no volley would do any good.</summary>
    public bool Fire(GameUnit cart, IBattleHands hands)
    {
        if (!HalvicGame.IsHwacha(cart) || !game.CanAct(cart) || cart.reloadTurns > 0)
            return false;
        var width = game.Width;
        var best = AimCells(cart)
            .Select(cell => (Cell: cell, Score: Score(cart, cell % width, cell / width)))
            .Where(aim => aim.Score > 0)
            .OrderByDescending(aim => aim.Score)
            .ThenBy(aim => aim.Cell)
            .FirstOrDefault();
        return best.Score > 0 && hands.HwachaAttack(best.Cell % width, best.Cell / width);
    }

    /// <summary>On the trial ground, the cells a cart can fire at a group it has not hit yet from; elsewhere none.</summary>
    public IEnumerable<(int X, int Y)> TrialMarks(GameUnit cart)
    {
        if (!Trial)
            yield break;
        var reach = Math.Max(MinimumDistance, cart.range);
        foreach (var target in PendingTargets())
        {
            for (var dy = -reach; dy <= reach; dy++)
            {
                for (var dx = -reach; dx <= reach; dx++)
                {
                    var distance = Math.Abs(dx) + Math.Abs(dy);
                    if (distance >= MinimumDistance && distance <= reach && game.OnBoard(target.x + dx, target.y + dy))
                        yield return (target.x + dx, target.y + dy);
                }
            }
        }
    }

    private IEnumerable<int> AimCells(GameUnit cart)
    {
        for (var dy = -cart.range; dy <= cart.range; dy++)
        {
            for (var dx = -cart.range; dx <= cart.range; dx++)
            {
                if (game.HwachaAimValid(cart, cart.x + dx, cart.y + dy))
                    yield return cart.x + dx + (cart.y + dy) * game.Width;
            }
        }
    }

    /// <summary>What a volley is worth: trial hits on a new group, else kills, then the stage's target, then damage.</summary>
    private long Score(GameUnit cart, int x, int y)
    {
        var hits = game.HwachaPreview(cart, x, y);
        if (Trial)
            return hits.Count(hit => hit.before is { } unit && Pending(unit)) * 100L + hits.Count(hit => hit.before is { } unit && Pending(unit) && hit.after?.hp == 0);
        return hits.Sum(hit => (hit.after?.hp == 0 ? 1000L : 0L) + (hit.before?.id == game.Stage.targetId ? 500L : 0L) + hit.damage);
    }

    private IEnumerable<GameUnit> PendingTargets() =>
        game.State.units.Where(unit => unit.team != 0 && unit.Alive && unit.kind == UnitKind.Target && Pending(unit));

    private bool Pending(GameUnit unit) =>
        TrialGroups.Any(group => unit.id?.StartsWith(group.Prefix, StringComparison.Ordinal) == true && !game.Has(group.Flag));
}
