/*
 * Brings a stage's game to the start of battle, then tests by walking distance whether nodes, the
 * defended zone and the goal can be reached. The start must come first, because the node and goal
 * tests read the units and board of the running game. Around turns a point and a reach into target
 * cells, and Reaches tests one unit against them. Breachers relies on the game's own defence
 * distances instead.
 */
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using HalvicMobile.Tools.Playtest;

namespace HalvicMobile.Tools.Lint.Stages;

/// <summary>
/// Every required or optional node can be walked to by some ally that may serve it, and the goal by
/// whoever must stand on it, by the engine's own costs on the board as the battle begins.
/// </summary>
public sealed class Reachability(Findings findings, StageContext context)
{
    public void Check(GameStage stage, int position)
    {
        if (stage.kind == BattleGoal.StoryKind || context.Game(position) is not { } game)
            return;
        game.FinishIntro();
        // A game already past preparation is not started again. If the start is refused, its
        // message is the one finding, since there is no battle to measure.
        if (game.State.phase == GamePhase.Preparation && !game.BeginBattle())
        {
            findings.Add(Findings.Stage(position), "units", "the battle cannot begin: " + game.State.message);
            return;
        }
        var where = Findings.Stage(position);
        var allies = game.State.units.Where(unit => unit.team == 0 && unit.Alive).ToList();
        foreach (var node in stage.nodes ?? [])
        {
            var offered = stage.required?.Contains(node.id) == true || node.optional || node.id == HalvicGame.GateNodeId;
            if (!offered)
                continue;
            var cells = Around(game, node.x, node.y, game.Scale).ToList();
            if (!allies.Any(unit => HalvicGame.NodeRole(unit, node) && Reaches(game, unit, cells)))
                findings.Add(where, $"nodes.{node.id}", $"no ally that may serve it can walk within {game.Scale} cells of ({node.x}, {node.y})");
        }
        if (game.IsZoneDefense)
            Breachers(game, stage, where);
        var goal = new[] { (stage.goalX, stage.goalY) };
        // The Recon and Rally guards hold the failing condition, so a goal that can be reached
        // matches no case. An escort whose protected unit is not found also passes through without
        // a finding.
        switch (stage.goal)
        {
            case BattleGoal.Escort when game.Unit(stage.protectedId) is { } escorted:
                if (!Reaches(game, escorted, Around(game, stage.goalX, stage.goalY, stage.radius).ToList()))
                    findings.Add(where, "goalX", $"\"{escorted.id}\" cannot walk to within {stage.radius} of the goal");
                break;
            case BattleGoal.Recon when !allies.Any(unit => unit.leader && Reaches(game, unit, goal)):
                findings.Add(where, "goalX", "no leader can walk to the goal cell");
                break;
            case BattleGoal.Rally when !allies.Any(unit => Reaches(game, unit, goal)):
                findings.Add(where, "goalX", "no ally can walk to the goal cell");
                break;
        }
    }

    /// <summary>A breacher that cannot walk into the zone stands still all battle, and the defence is no defence.</summary>
    private void Breachers(HalvicGame game, GameStage stage, string where)
    {
        var waves = (stage.reinforcements ?? []).Where(wave => wave.unit != null).Select(wave => wave.unit!);
        foreach (var breacher in (stage.units ?? []).Concat(waves).Where(unit => unit.team == 1 && unit.aiRole == UnitKind.BreachRole))
        {
            // Distances are keyed by x + y * Width: on a board 10 wide, (3, 2) is key 23. A
            // missing key means there is no way into the zone from that cell.
            if (!game.DefenseDistances(breacher).ContainsKey(breacher.x + breacher.y * game.Width))
                findings.Add(where, $"units.{breacher.id}", $"a breacher at ({breacher.x}, {breacher.y}) cannot walk into the zone");
        }
    }

    /// <summary>
    /// The field is built for the whole set of target cells and read at the unit's own cell, so one
    /// lookup covers them all.
    /// </summary>
    private static bool Reaches(HalvicGame game, GameUnit unit, IReadOnlyCollection<(int X, int Y)> cells) =>
        new DistanceField(game, unit, cells)[unit.x, unit.y] < DistanceField.Unreachable;

    private static IEnumerable<(int X, int Y)> Around(HalvicGame game, int x, int y, int reach)
    {
        for (var dy = -reach; dy <= reach; dy++)
        {
            for (var dx = -reach; dx <= reach; dx++)
            {
                // Reach counts steps along rows and columns, which makes a diamond: a reach of 1
                // gives the centre and four neighbours, or three cells in a corner of the board.
                if (Math.Abs(dx) + Math.Abs(dy) <= reach && game.OnBoard(x + dx, y + dy))
                    yield return (x + dx, y + dy);
            }
        }
    }
}
