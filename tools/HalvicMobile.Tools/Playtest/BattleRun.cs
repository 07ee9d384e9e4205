using HalvicMobile.Model.State;

namespace HalvicMobile.Tools.Playtest;

/// <summary>How one battle went, from the march out to its result.</summary>
/// <param name="Damage">Hit points the allies lost, in percent of their whole strength.</param>
/// <param name="LowestCritical">The lowest hit points, in percent, that a unit whose loss ends the battle fell to; 100 when there is none.</param>
public sealed record BattleOutcome(bool Won, int Turns, int Lost, int Damage, int LowestCritical, string Reason);

/// <summary>Plays a battle that is already under way to its end, one player turn at a time, and keeps its count.</summary>
public static class BattleRun
{
    /// <summary>A battle that runs past this many turns is taken as stuck rather than played on.</summary>
    public const int TurnCeiling = 150;

    /// <summary>How the reason of a battle that never came to a result begins.</summary>
    public const string Unfinished = "stuck in phase ";

    /// <summary>
    /// Plays turns until the battle has a result. <paramref name="turn"/> plays one player turn and returns the game to go on
    /// with (a reloaded copy, or the same one), or null when it could not play the turn.
    /// </summary>
    public static (HalvicGame Game, BattleOutcome Outcome) Play(HalvicGame game, Func<HalvicGame, HalvicGame?> turn)
    {
        var strength = game.State.units.Where(unit => unit.team == 0 && unit.deployed).Sum(unit => unit.maxHp);
        var damage = 0;
        var lowest = LowestCritical(game);
        while (game.State.phase == GamePhase.Playing && game.State.turn <= TurnCeiling)
        {
            var before = AllyHealth(game);
            if (turn(game) is not { } next)
                break;
            game = next;
            var after = AllyHealth(game);
            damage += before.Sum(pair => Math.Max(0, pair.Value - after.GetValueOrDefault(pair.Key)));
            lowest = Math.Min(lowest, LowestCritical(game));
        }
        var lost = game.State.units.Count(unit => unit.team == 0 && unit.deployed && unit.hp <= 0);
        var share = strength == 0 ? 0 : damage * 100 / strength;
        var outcome = game.State.phase == GamePhase.Result
            ? new BattleOutcome(game.State.won, game.State.turn, lost, share, lowest, game.State.result ?? "")
            : new BattleOutcome(false, game.State.turn, lost, share, lowest, Unfinished + game.State.phase + ": " + game.State.message);
        return (game, outcome);
    }

    /// <summary>Hit points of every ally on the field, by id.</summary>
    private static Dictionary<string, int> AllyHealth(HalvicGame game) =>
        game.State.units.Where(unit => unit.team == 0 && unit.deployed && unit.id != null)
            .GroupBy(unit => unit.id!).ToDictionary(group => group.Key, group => group.First().hp, StringComparer.Ordinal);

    /// <summary>The leader, the protected unit and a healer still owed its healing: whoever the battle is lost without.</summary>
    private static int LowestCritical(HalvicGame game)
    {
        var stage = game.Stage;
        var shares = game.State.units
            .Where(unit => unit.team == 0 && unit.deployed && unit.maxHp > 0
                && (unit.leader || (unit.id != null && (unit.id == stage.protectedId
                    || (!game.RequiredHealingComplete && unit.id == stage.requiredHealingActorId)))))
            .Select(unit => Math.Max(0, unit.hp) * 100 / unit.maxHp)
            .ToList();
        return shares.Count == 0 ? 100 : shares.Min();
    }
}
