/*
 * Checks how units travel on small boards: which cells a unit can reach, what stops it, which path
 * it takes, and how a move stays pending until the unit acts. Tests build a `BattleFixture` from a
 * map and units, pick a unit, call the game, then read state, messages, events and cues. `Move`
 * and `CancelMove` take no unit, so the selection must come first. Cells are numbered x + y ×
 * width, so (1, 1) on a board three wide is cell 4.
 */
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using static HalvicMobile.Tests.Model.Battle.BattleFixture;

namespace HalvicMobile.Tests.Model.Battle;

public sealed class MovementTests
{
    [Fact]
    public void The_reach_map_lists_cells_in_first_reached_order_with_exact_costs()
    {
        // With 2 move points the forest at cell 1 is just affordable. Cell 3 is expanded before
        // cell 5, so corners 0 and 6 are listed before 2 and 8; corner 0 costs 2 by way of cell 3,
        // where going through the forest would cost 3.
        var fixture = new BattleFixture(Stage(3, [".f.", "...", "..."], Unit("a", 1, 1, kind: "cart", move: 2)));

        var map = fixture.Game.PathCosts(fixture["a"], -1, false);

        // Start, then its neighbours left, right, up (forest costs a cart 2), down, then the corners in pick order.
        Assert.Equal([4, 3, 5, 1, 7, 0, 6, 2, 8], map.Keys);
        // Values line up with the keys by position, so a change in visiting order breaks both
        // lists even when the costs stay right.
        Assert.Equal([0, 1, 1, 2, 1, 2, 2, 2, 2], map.Values);
    }

    [Fact]
    public void A_unit_stops_beside_an_enemy_but_may_walk_away_from_one()
    {
        var fixture = new BattleFixture(Stage(3, Open(5, 1), Unit("a", 1, 0, move: 4), Unit("e", 0, 0, team: 1)));
        var game = fixture.Game;

        // Starting beside the enemy it walks right freely; the enemy cell is never entered.
        Assert.Equal([1, 2, 3, 4], game.Reachable(fixture["a"]).Keys);

        // Four points would cover the whole row, but the enemy on cell 3 cannot be entered and a
        // single row offers no way round, so the list ends at cell 2, beside it.
        var blocked = new BattleFixture(Stage(3, Open(5, 1), Unit("a", 0, 0, move: 4), Unit("e", 3, 0, team: 1)));
        Assert.Equal([0, 1, 2], blocked.Game.Reachable(blocked["a"]).Keys);
    }

    [Fact]
    public void Friends_are_walked_through_but_not_stopped_on_and_reserved_origins_are_left_out()
    {
        // Three points would take a to cell 3 on an empty row. After c steps from 3 to 2, each
        // cell but a's own is either occupied or held back.
        var fixture = new BattleFixture(Stage(3, Open(4, 1), Unit("a", 0, 0, move: 3), Unit("b", 1, 0), Unit("c", 3, 0)));
        var game = fixture.Game;
        fixture.Pick("c");
        Assert.True(game.Move(2, 0));

        var reach = game.Reachable(fixture["a"]);

        // (1,0) holds b and (3,0) is c's origin; (2,0) now holds c.
        Assert.Equal([0], reach.Keys);
        // Cell 3 stands empty, yet it is refused until c acts, because c could still cancel and
        // need it back. The message gives that reason.
        Assert.Equal("다른 부대의 이동 취소를 위해 비워 둔 출발 칸입니다. 해당 부대가 행동하면 사용할 수 있습니다.",
            game.MovementRestriction(fixture["a"], 3, 0));
    }

    [Fact]
    public void A_move_is_pending_until_the_unit_acts_and_can_be_cancelled_until_then()
    {
        var fixture = new BattleFixture(Stage(3, Open(4, 1), Unit("a", 0, 0, move: 3)));
        var game = fixture.Game;
        fixture.Pick("a");

        Assert.False(game.Move(0, 0));
        Assert.Equal("표시된 빈 칸으로만 이동할 수 있습니다.", fixture.State.message);
        // Drops the cues collected so far, so that the empty check below speaks for the accepted
        // move alone.
        fixture.Cues.Clear();
        Assert.True(game.Move(3, 0));
        var a = fixture["a"];
        Assert.Equal((3, 0, 0, 0, true, true), (a.x, a.y, a.moveOriginX, a.moveOriginY, a.pendingMove, a.moved));
        Assert.Equal("a 임시 이동 · 행동 전까지 이동 취소로 출발 위치로 돌아갈 수 있습니다.", fixture.State.log[^1]);
        Assert.Equal("move", Assert.Single(fixture.Events).kind);
        Assert.Equal([0, 1, 2, 3], fixture.Events[0].path);
        // The event's actor still stands at x 0 while the live unit is already at 3, so the event
        // shows the unit as it was before the move.
        Assert.Equal(0, fixture.Events[0].actor!.x);
        Assert.Empty(fixture.Cues);

        Assert.True(game.CancelMove());
        Assert.Equal((0, false, false), (a.x, a.moved, a.pendingMove));
        Assert.Equal(["sfx-ui-confirm"], fixture.Cues);

        // After a cancel the unit may move again. Waiting counts as acting, which makes the second
        // move final and leaves nothing to cancel.
        Assert.True(game.Move(2, 0));
        Assert.True(game.Wait(false));
        Assert.False(game.CancelMove());
        Assert.Equal("행동을 실행하기 전의 이동만 취소할 수 있습니다.", fixture.State.message);
    }

    [Fact]
    public void Cancelling_is_refused_when_the_origin_has_been_taken()
    {
        // The enemy starts with 0 hp and is later revived and put on a's origin by direct writes,
        // because ordinary moves are kept off a reserved origin.
        var fixture = new BattleFixture(Stage(3, Open(4, 1), Unit("a", 0, 0), Unit("e", 3, 0, team: 1, hp: 0)));
        var game = fixture.Game;
        fixture.Pick("a");
        Assert.True(game.Move(1, 0));
        fixture["e"].hp = 5;
        fixture["e"].x = 0;

        Assert.False(game.CancelMove());
        Assert.Equal("출발 위치로 돌아갈 수 없습니다.", fixture.State.message);
        Assert.Equal("sfx-ui-invalid", fixture.Cues[^1]);
    }

    [Fact]
    public void The_tutorial_stage_gates_moving_and_cancelling_puts_its_step_back()
    {
        var fixture = new BattleFixture(Stage(1, Open(4, 1), Unit("a", 0, 0)));
        var game = fixture.Game;
        // The step runs 0 → 1 on selecting, 2 on `BeginMove` and 4 on moving. `Move` is refused at
        // step 1, and cancelling returns to 2, so the player can move again without repeating
        // `BeginMove`.
        fixture.State.tutorial = 0;

        Assert.True(game.Select("a"));
        Assert.Equal(1, fixture.State.tutorial);
        Assert.Equal("a 선택 · 이동하거나 행동을 고르세요.", fixture.State.message);
        Assert.False(game.Move(1, 0));
        Assert.Equal("장수를 선택하면 이동할 수 있는 칸이 밝아집니다.", fixture.State.message);
        Assert.True(game.BeginMove());
        Assert.Equal(2, fixture.State.tutorial);
        Assert.True(game.Move(1, 0));
        Assert.Equal(4, fixture.State.tutorial);
        Assert.True(game.CancelMove(), fixture.State.message);
        Assert.Equal(2, fixture.State.tutorial);
    }

    [Fact]
    public void Selection_is_refused_for_enemies_the_fallen_and_the_benched()
    {
        var fixture = new BattleFixture(Stage(3, Open(4, 1), Unit("a", 0, 0), Unit("e", 3, 0, team: 1), Unit("dead", 1, 0, hp: 0), Unit("bench", 2, 0)));
        fixture["bench"].deployed = false;
        // Having acted does not block selection; only the four ids below are turned away.
        fixture["a"].acted = true;

        Assert.All(new[] { "e", "dead", "bench", "nobody" }, id => Assert.False(fixture.Game.Select(id)));
        Assert.True(fixture.Game.Select("a"));
        Assert.Equal(["sfx-unit-select", "voice-select"], fixture.Cues.TakeLast(2));
    }

    [Fact]
    public void The_walked_path_takes_the_first_matching_neighbour_back_from_the_target()
    {
        var fixture = new BattleFixture(Stage(3, Open(3, 3), Unit("a", 0, 0, move: 4)));
        var game = fixture.Game;

        // Costs rise from 0 at the start to 4 at cell 8. Going back, both 7 and 5 cost 3, and the
        // left neighbour is tried first, so 7 wins; then 6 wins over 4 in the same way, and 3
        // leads to 0.
        Assert.Equal([0, 3, 6, 7, 8], game.MovementPath(fixture["a"], 2, 2));
        Assert.Empty(game.MovementPath(fixture["a"], 5, 5));
        Assert.Equal([0], game.MovementPath(fixture["a"], 0, 0));
    }

    [Fact]
    public void Cancelling_withdraws_the_move_step_only_when_no_other_ally_has_moved()
    {
        var fixture = new BattleFixture(Stage(3, Open(5, 2), Unit("a", 0, 0), Unit("b", 0, 1)));
        var game = fixture.Game;
        // Precondition: the fixture's campaign carries the training flag, and the step followed
        // below is a training step.
        Assert.Contains(HalvicGame.TrainingCampaignFlag, fixture.State.campaignFlags);

        fixture.Pick("a");
        Assert.True(game.Move(1, 0));
        Assert.True(game.CancelMove());
        Assert.DoesNotContain("training:move", fixture.State.seen);

        Assert.True(game.Move(1, 0));
        fixture.Pick("b");
        Assert.True(game.Move(1, 1));
        // a's move stays pending while b is picked and moved. When a then cancels, b has still
        // moved, so the step remains recorded.
        fixture.Pick("a");
        Assert.True(game.CancelMove());
        Assert.Contains("training:move", fixture.State.seen);

        // b's move found the step already recorded, so taking it back leaves the step alone.
        fixture.Pick("b");
        Assert.True(game.CancelMove());
        Assert.Contains("training:move", fixture.State.seen);
    }
}
