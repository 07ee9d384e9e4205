/*
 * Plays the shipped catalog's opening stage from intro to result through the public commands, with
 * the leader as the only unit moved. Each turn picks the reachable cell nearest the goal, so the
 * stage must stay winnable by plain marching.
 */
using HalvicMobile.Model.State;
using HalvicMobile.Tests.Fixtures;

namespace HalvicMobile.Tests.Model.Battle;

/// <summary>The game's own first stage, played as a new player would: select, move toward the rally point, guard, end the turn.</summary>
public sealed class ShippedTutorialTests
{
    [Fact]
    public void The_tutorial_rally_is_won_by_marching_to_the_rally_point_within_its_turns()
    {
        var game = new HalvicGame(ShippedCatalog.Read(), ShippedCatalog.Host());
        game.FinishIntro();
        Assert.True(game.BeginBattle(), game.State.message);
        var stage = game.Stage;
        var leader = game.State.units.First(u => u.team == 0 && u.leader);

        // The turn limit bounds the loop, so a leader who never arrives fails the final asserts
        // instead of looping forever.
        for (var turn = 0; turn < stage.turnLimit && game.State.phase == GamePhase.Playing; turn++)
        {
            Assert.True(game.Select(leader.id!), game.State.message);
            Assert.True(game.BeginMove(), game.State.message);
            var width = game.Width;
            // Cell numbers are split back into x and y to measure grid distance to the goal. The
            // leader's own cell is left out because moving onto it is refused; with no other cell,
            // `MinBy` would throw.
            var nearest = game.Reachable(leader).Keys.Where(cell => cell != leader.x + leader.y * width)
                .MinBy(cell => Math.Abs(cell % width - stage.goalX) + Math.Abs(cell / width - stage.goalY));
            Assert.True(game.Move(nearest % width, nearest / width), game.State.message);
            Assert.True(game.Wait(true), game.State.message);
            // Waiting can end the battle, so the turn is ended only while play goes on.
            if (game.State.phase == GamePhase.Playing)
                Assert.True(game.EndTurn(), game.State.message);
        }

        Assert.Equal((GamePhase.Result, true), (game.State.phase, game.State.won));
        Assert.Equal((stage.goalX, stage.goalY), (leader.x, leader.y));
    }
}
