using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;

namespace HalvicMobile.Tools.Playtest;

/// <summary>
/// What each ally is after this turn (a node, the goal, a wounded friend, the nearest enemy) and
/// the cell it walks to for it. Fragile units weigh the cells enemies can reach against progress.
/// </summary>
public sealed class Errands(HalvicGame game)
{
    private readonly Dictionary<string, GameNode> nodeFor = new(StringComparer.Ordinal);
    private readonly HwachaGunner gunner = new(game);

    /// <summary>Fighters first, nearest to the enemy leading, then healers, then whoever must be kept alive.</summary>
    public List<GameUnit> TurnOrder()
    {
        var allies = game.State.units.Where(unit => unit.team == 0 && unit.Alive).ToList();
        AssignNodes(allies);
        return allies
            .OrderBy(unit => Fragile(unit) ? 2 : unit.kind == UnitKind.Support ? 1 : 0)
            .ThenBy(NearestEnemy)
            .ToList();
    }

    public bool EnemyInReach(GameUnit unit) =>
        game.State.units.Any(enemy => enemy.team == 1 && enemy.Alive && game.InRange(unit, enemy));

    /// <summary>The unit the battle is lost without strikes only to kill; others not into a counter that breaks them.</summary>
    public bool MayStrike(GameUnit unit, List<GameUnit> enemies)
    {
        var kills = enemies.Any(enemy => game.Damage(unit, enemy) >= enemy.hp);
        if (kills)
            return true;
        if (IsProtected(unit))
            return false;
        return enemies.Any(enemy => unit.hp - game.Counter(unit, enemy) > unit.maxHp / 4);
    }

    /// <summary>The reachable cell that best serves the unit's errand; its own cell when nothing is better.</summary>
    public (int X, int Y) Destination(GameUnit unit)
    {
        var field = new DistanceField(game, unit, Goals(unit));
        var weight = Fragile(unit) || unit.hp * 2 < unit.maxHp ? 25 : 3;
        var width = game.Width;
        var best = (unit.x, unit.y);
        var bestScore = Score(field, unit.x + unit.y * width, weight);
        foreach (var cell in game.Reachable(unit).Keys)
        {
            var score = Score(field, cell, weight);
            if (score < bestScore)
                (best, bestScore) = ((cell % width, cell / width), score);
        }
        return best;
    }

    private long Score(DistanceField field, int cell, int weight) =>
        (long)Math.Min(field.At(cell), DistanceField.Unreachable) * 10 + (long)Threat(cell % game.Width, cell / game.Width) * weight
        + (Reserved(cell) ? DistanceField.Unreachable : 0L) * 10;

    /// <summary>The one cell a reconnaissance is won on is kept free for its leader.</summary>
    private bool Reserved(int cell)
    {
        var stage = game.Stage;
        var unit = game.Selected;
        return stage.goal == BattleGoal.Recon && unit is { leader: false } && cell == stage.goalX + stage.goalY * game.Width;
    }

    /// <summary>How many enemies that would act could reach a unit standing on the cell.</summary>
    private int Threat(int x, int y) => game.State.units.Count(enemy => enemy.team == 1 && enemy.Alive && enemy.aggro > 0
        && enemy.attack > 0 && Math.Abs(enemy.x - x) + Math.Abs(enemy.y - y) <= enemy.move + enemy.range);

    private IEnumerable<(int X, int Y)> Goals(GameUnit unit)
    {
        var stage = game.Stage;
        if (!game.RequiredHealingComplete && unit.id == stage.requiredHealingActorId
            && game.Unit(stage.requiredHealingTargetId) is { Alive: true } patient && !ReferenceEquals(patient, unit))
            return Around(patient.x, patient.y, 2 * game.Scale);
        if (IsProtected(unit))
        {
            if (stage.goal == BattleGoal.HwachaTraining && HalvicGame.IsHwacha(unit) && gunner.TrialMarks(unit).ToList() is { Count: > 0 } marks)
                return marks;
            if (stage.goal == BattleGoal.Escort && game.RequiredHealingComplete)
                return Around(stage.goalX, stage.goalY, stage.radius);
            return [(unit.x, unit.y)];
        }
        if (unit.id != null && nodeFor.TryGetValue(unit.id, out var node))
            return Around(node.x, node.y, game.Scale);
        if (GoalCellIsMine(unit))
            return [(stage.goalX, stage.goalY)];
        var enemies = game.State.units.Where(enemy => enemy.team == 1 && enemy.Alive && enemy.kind != UnitKind.Target).ToList();
        if (game.IsZoneDefense && unit.attack > 0)
            return ZoneGuard(enemies.Where(Breacher), Math.Max(1, unit.range));
        if (unit.attack > 0 && enemies.Count > 0)
            return enemies.SelectMany(enemy => Around(enemy.x, enemy.y, Math.Max(1, unit.range)));
        if (unit.kind == UnitKind.Support && Wounded() is { } friend)
            return Around(friend.x, friend.y, 2 * game.Scale);
        return [(stage.goalX, stage.goalY)];
    }

    /// <summary>A goal cell is the errand of whoever must stand on it, once everything else the goal needs is done.</summary>
    private bool GoalCellIsMine(GameUnit unit)
    {
        var stage = game.Stage;
        var allRequired = (stage.required ?? []).All(id => id == null || game.Has(id));
        return stage.goal switch
        {
            BattleGoal.Rally => true,
            BattleGoal.Recon => unit.leader && allRequired,
            BattleGoal.GateGoal => game.Has("gate") && game.Unit(HalvicGame.CaptainId) is not { Alive: true },
            _ => false,
        };
    }

    /// <summary>Each open node goes to the nearest ally that may serve it, required nodes first.</summary>
    private void AssignNodes(List<GameUnit> allies)
    {
        nodeFor.Clear();
        var stage = game.Stage;
        var open = (stage.nodes ?? [])
            .Where(node => node?.id != null && !game.Has(node.id)
                && (stage.required?.Contains(node.id) == true || node.optional || node.id == HalvicGame.GateNodeId)
                && (node.requires ?? []).All(flag => flag != null && game.Has(flag)))
            .OrderBy(node => stage.required?.Contains(node.id) == true ? 0 : 1)
            .ToList();
        foreach (var node in open)
        {
            var helper = allies
                .Where(unit => unit.id != null && !nodeFor.ContainsKey(unit.id) && HalvicGame.NodeRole(unit, node)
                    && !IsProtected(unit) && (unit.id != stage.requiredHealingActorId || game.RequiredHealingComplete))
                .Select(unit => (Unit: unit, Cost: new DistanceField(game, unit, Around(node.x, node.y, game.Scale))[unit.x, unit.y]))
                .Where(pair => pair.Cost < DistanceField.Unreachable)
                .OrderBy(pair => pair.Cost)
                .Select(pair => pair.Unit)
                .FirstOrDefault();
            if (helper != null)
                nodeFor[helper.id!] = node;
        }
    }

    /// <summary>On a zone defence the enemies that storm the zone lose the battle by arriving, so they are met first.</summary>
    public bool Breacher(GameUnit enemy) => game.IsZoneDefense && enemy.team == 1 && enemy.aiRole == UnitKind.BreachRole;

    /// <summary>
    /// A zone's defenders meet the stormers that could reach it within two moves, from the zone's side; while none is
    /// that close they keep to the zone. Nobody is drawn off after a far enemy and leaves a way in open: the others are
    /// fought where they come into reach.
    /// </summary>
    private IEnumerable<(int X, int Y)> ZoneGuard(IEnumerable<GameUnit> breachers, int reach)
    {
        var near = breachers.Where(enemy => game.DefenseDistances(enemy).TryGetValue(enemy.x + enemy.y * game.Width, out var cost)
            && cost <= 2 * enemy.move).ToList();
        if (near.Count > 0)
            return near.SelectMany(enemy => ZoneSide(enemy, reach));
        var zone = game.Stage.defenseZone!;
        return Enumerable.Range(zone.y, zone.height).SelectMany(y => Enumerable.Range(zone.x, zone.width).Select(x => (x, y)))
            .Where(cell => game.OnBoard(cell.x, cell.y));
    }

    /// <summary>The cells in reach of a stormer that stand no farther from the zone than it does: between it and the grain.</summary>
    private IEnumerable<(int X, int Y)> ZoneSide(GameUnit enemy, int reach)
    {
        var around = Around(enemy.x, enemy.y, reach).ToList();
        var own = ToZone(enemy.x, enemy.y);
        var between = around.Where(cell => ToZone(cell.X, cell.Y) <= own).ToList();
        return between.Count > 0 ? between : around;
    }

    private int ToZone(int x, int y)
    {
        var zone = game.Stage.defenseZone!;
        var dx = Math.Max(0, Math.Max(zone.x - x, x - (zone.x + zone.width - 1)));
        var dy = Math.Max(0, Math.Max(zone.y - y, y - (zone.y + zone.height - 1)));
        return dx + dy;
    }

    private GameUnit? Wounded() => game.State.units
        .Where(ally => ally.team == 0 && ally.Alive && ally.hp < ally.maxHp)
        .OrderBy(ally => ally.hp * 100 / Math.Max(1, ally.maxHp))
        .FirstOrDefault();

    private bool IsProtected(GameUnit unit) => unit.id != null && unit.id == game.Stage.protectedId;

    private bool Fragile(GameUnit unit) => IsProtected(unit) || unit.attack <= 0;

    private int NearestEnemy(GameUnit unit) => game.State.units
        .Where(enemy => enemy.team == 1 && enemy.Alive)
        .Select(enemy => HalvicGame.Distance(unit, enemy))
        .DefaultIfEmpty(int.MaxValue)
        .Min();

    private IEnumerable<(int X, int Y)> Around(int x, int y, int reach)
    {
        for (var dy = -reach; dy <= reach; dy++)
        {
            for (var dx = -reach; dx <= reach; dx++)
            {
                if (Math.Abs(dx) + Math.Abs(dy) <= reach && game.OnBoard(x + dx, y + dy))
                    yield return (x + dx, y + dy);
            }
        }
    }
}
