using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Battle.Tactics;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;

namespace HalvicMobile.Tools.Playtest;

/// <summary>
/// Plays one player turn of a battle as a careful person would, with the same commands a person has:
/// each ally in turn does what it can where it stands, else walks toward its errand and tries again,
/// else guards. Every choice is a stable order over the state, so the same state plays the same turn.
/// The hands carry the choices out, straight on the rules unless others are given.
/// </summary>
public sealed class BattlePlayer
{
    private readonly HalvicGame game;
    private readonly IBattleHands hands;
    private readonly Errands errands;
    private readonly HwachaGunner gunner;

    public BattlePlayer(HalvicGame game, IBattleHands? hands = null)
    {
        this.game = game;
        this.hands = hands ?? new RulesHands(game);
        errands = new Errands(game);
        gunner = new HwachaGunner(game);
    }

    public void PlayTurn()
    {
        ReadReadyBeats();
        var order = errands.TurnOrder();
        foreach (var unit in order)
        {
            if (game.State.phase != GamePhase.Playing)
                return;
            if (game.CanAct(unit))
                Act(unit);
            ReadReadyBeats();
        }
        if (game.State.phase == GamePhase.Playing)
            hands.EndTurn();
        ReadReadyBeats();
    }

    /// <summary>A person taps through every battle scene that opens; it never changes a rule.</summary>
    private void ReadReadyBeats() => hands.ReadBeats();

    private void Act(GameUnit unit)
    {
        hands.Select(unit.id!);
        if (ActInPlace(unit))
            return;
        var (x, y) = errands.Destination(unit);
        if ((x, y) != (unit.x, unit.y))
            hands.Move(x, y);
        if (ActInPlace(unit))
            return;
        hands.Wait();
    }

    /// <summary>Whatever the unit can do from its cell, most urgent first.</summary>
    private bool ActInPlace(GameUnit unit) =>
        RequiredHealing(unit) || Mission(unit) || gunner.Fire(unit, hands) || Mend(unit) || Strike(unit) || Cheer(unit);

    private bool RequiredHealing(GameUnit unit)
    {
        var stage = game.Stage;
        if (game.RequiredHealingComplete || unit.id != stage.requiredHealingActorId)
            return false;
        var target = game.Unit(stage.requiredHealingTargetId);
        return game.CanTactic(unit, target, TacticId.Rally) && hands.Tactic(target!.id!, TacticId.Rally);
    }

    private bool Mission(GameUnit unit) =>
        game.AvailableNode(unit) is { } node && game.MissionReady(unit, node) && hands.Interact();

    /// <summary>A badly hurt unit heals itself with a tool, then grain; a healer mends the worst-hurt ally near it.</summary>
    private bool Mend(GameUnit unit)
    {
        if (unit.hp * 100 < unit.maxHp * 45)
        {
            foreach (var tool in game.Items().items ?? [])
            {
                if (tool.slot == "consumable" && tool.heal > 0 && tool.id != HalvicGame.GrainItemId && game.ItemCount(tool.id) > 0
                    && hands.UseItem(tool.id!, unit.id!))
                    return true;
            }
            if (game.State.grain > 0 && hands.Heal(unit.id!))
                return true;
        }
        var hurt = game.State.units
            .Where(ally => ally.team == 0 && ally.Alive && ally.maxHp - ally.hp >= 6 && game.CanTactic(unit, ally, TacticId.Rally))
            .OrderBy(ally => ally.hp * 100 / Math.Max(1, ally.maxHp))
            .FirstOrDefault();
        return hurt != null && (unit.kind == UnitKind.Support || unit.attack <= 0 || !errands.EnemyInReach(unit))
            && hands.Tactic(hurt.id!, TacticId.Rally);
    }

    /// <summary>
    /// A duel if one is registered, else the blow that kills, a zone's stormer, the stage's target, the weakest.
    /// A rocket cart only fires its aimed volleys.
    /// </summary>
    private bool Strike(GameUnit unit)
    {
        if (HalvicGame.IsHwacha(unit))
            return false;
        var enemies = game.State.units.Where(enemy => enemy.team == 1 && enemy.Alive && game.InRange(unit, enemy)).ToList();
        if (enemies.Count == 0 || !errands.MayStrike(unit, enemies))
            return false;
        if (enemies.FirstOrDefault(enemy => game.CanDuel(unit, enemy)) is { } challenged)
            return hands.Duel(challenged.id!);
        var target = enemies
            .OrderByDescending(enemy => game.Damage(unit, enemy) >= enemy.hp)
            .ThenByDescending(errands.Breacher)
            .ThenByDescending(enemy => enemy.id == game.Stage.targetId || enemy.id == HalvicGame.CaptainId)
            .ThenBy(enemy => enemy.hp)
            .First();
        return hands.Attack(target.id!);
    }

    /// <summary>A support with nothing else to do lifts a shaken ally's morale.</summary>
    private bool Cheer(GameUnit unit)
    {
        if (unit.kind != UnitKind.Support)
            return false;
        var shaken = game.State.units.FirstOrDefault(ally => ally.team == 0 && ally.Alive && ally.morale < 60
            && game.CanTactic(unit, ally, TacticId.Morale));
        return shaken != null && hands.Tactic(shaken.id!, TacticId.Morale);
    }
}
