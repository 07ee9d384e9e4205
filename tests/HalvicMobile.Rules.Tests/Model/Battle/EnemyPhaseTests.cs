/*
 * Runs small battles through EndTurn and checks how the enemy side spends its phase and what state
 * the next player turn opens with. Each test lays out a stage with a few units, adjusts fields on
 * the live units through the fixture's indexer, ends the turn, then reads units, log, cues and
 * events. One EndTurn takes in the enemy phase, the turn increment, the turn-start recovery and
 * the win or loss check, so expected numbers depend on how often it is called.
 */
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using static HalvicMobile.Tests.Model.Battle.BattleFixture;

namespace HalvicMobile.Tests.Model.Battle;

public sealed class EnemyPhaseTests
{
    [Fact]
    public void A_confused_enemy_skips_as_many_phases_as_its_count()
    {
        var fixture = new BattleFixture(Stage(3, Open(5, 1), Unit("a", 0, 0, hp: 99), Unit("e", 1, 0, team: 1)));
        fixture["e"].confusionTurns = 2;
        var game = fixture.Game;

        // Each enemy phase uses up one of the two confused turns, so a keeps its 99 hp through two
        // calls and the third is the first that can hurt it.
        game.EndTurn();
        game.EndTurn();
        Assert.Equal(99, fixture["a"].hp);
        game.EndTurn();
        Assert.True(fixture["a"].hp < 99);
    }

    [Fact]
    public void An_enemy_beyond_its_watch_range_does_nothing_even_with_another_ally_in_reach()
    {
        // The hurt sword two cells off ranks first (3 against the bow's 5) and lies beyond the watch range of 1.
        var fixture = new BattleFixture(Stage(3, Open(6, 1), Unit("near", 0, 0, kind: "bow", hp: 60), Unit("far", 3, 0, hp: 2),
            Unit("e", 1, 0, team: 1, kind: "cavalry")));
        // At 2 of 60 hp the far unit is under half strength, which lowers its score, and the
        // lowest score is the chosen target.
        fixture["far"].maxHp = 60;
        fixture["e"].aggro = 1;
        Assert.Equal((5, 3), (fixture.Game.EnemyTargetScore(fixture["e"], fixture["near"]), fixture.Game.EnemyTargetScore(fixture["e"], fixture["far"])));

        // The chosen target is two cells away and aggro is 1, so e gives up its turn: it does not
        // fall back to near, which is adjacent, and it does not brace.
        fixture.Game.EndTurn();

        Assert.Equal((1, 0, false), (fixture["e"].x, fixture["e"].y, fixture["e"].braced));
        Assert.Equal(60, fixture["near"].hp);
    }

    [Fact]
    public void A_sword_in_reach_attacks_in_place_and_a_bow_moves_first()
    {
        var sword = new BattleFixture(Stage(3, Open(6, 1), Unit("a", 0, 0, hp: 90), Unit("e", 1, 0, team: 1)));
        sword.Game.EndTurn();
        Assert.Equal(["attack"], sword.Events.Select(e => e.kind));
        Assert.Equal(1, sword["e"].x);

        // The range of 2 is what lets the bow leave the adjacent cell and still hit a.
        var bow = new BattleFixture(Stage(3, Open(6, 1), Unit("a", 0, 0, hp: 90), Unit("e", 1, 0, team: 1, kind: "bow", range: 2)));
        bow.Game.EndTurn();
        Assert.Equal(["move", "attack"], bow.Events.Select(e => e.kind));
        // It steps back to shoot from beyond arm's length.
        Assert.Equal(2, bow["e"].x);
    }

    [Fact]
    public void An_enemy_with_nothing_in_reach_after_its_move_braces_and_stays_braced_for_the_player_turn()
    {
        // A move of 3 from x = 11 ends at 8, still eight cells from a, so no attack can follow.
        var fixture = new BattleFixture(Stage(3, Open(12, 1), Unit("a", 0, 0), Unit("e", 11, 0, team: 1, move: 3)));

        fixture.Game.EndTurn();

        // This is read after the turn has passed back to the player, so the turn start must not
        // clear an enemy's brace.
        Assert.Equal((8, true), (fixture["e"].x, fixture["e"].braced));
        // The path includes the starting cell: four entries for three steps.
        Assert.Equal([11, 10, 9, 8], fixture.Events.Single().path);
        Assert.Equal("2턴 · 아군 차례", fixture.State.log[^1]);
        Assert.Equal("sfx-turn", fixture.Cues[^1]);
    }

    [Fact]
    public void Equal_scores_keep_the_cell_found_first_so_an_enemy_with_no_better_cell_stays()
    {
        // Two allies at equal distance on either side: every reachable cell beside one scores alike.
        var fixture = new BattleFixture(Stage(3, ["#.#", "...", "#.#"], Unit("a", 0, 1), Unit("b", 2, 1), Unit("e", 1, 0, team: 1, kind: "bow", range: 2)));
        fixture["a"].hp = fixture["b"].hp = 90;
        fixture["a"].maxHp = fixture["b"].maxHp = 90;

        // The bow starts two cells from each ally, its full range, so it can shoot without moving.
        // The centre cell (1, 1) would put it next to both.
        fixture.Game.EndTurn();

        Assert.Equal((1, 0), (fixture["e"].x, fixture["e"].y));
    }

    [Fact]
    public void A_killing_blow_that_decides_the_battle_stops_the_phase_where_it_falls()
    {
        var fixture = new BattleFixture(Stage(3, Open(4, 1), Unit("king", 0, 0, hp: 3), Unit("e1", 1, 0, team: 1), Unit("e2", 3, 0, team: 1)));
        fixture["king"].leader = true;

        // The return value says that ending the turn was accepted, not how the battle went, so it
        // is true even on a loss.
        Assert.True(fixture.Game.EndTurn());

        // The turn is still 1 because the loss ends the phase before the turn is raised; e2 keeps
        // its cell for the same reason.
        Assert.Equal((GamePhase.Result, false, 1), (fixture.State.phase, fixture.State.won, fixture.State.turn));
        Assert.Equal("필수 부대가 퇴각했습니다.", fixture.State.result);
        Assert.Equal(3, fixture["e2"].x);
        Assert.DoesNotContain(fixture.State.log, line => line.EndsWith("턴 · 아군 차례", StringComparison.Ordinal));
        Assert.Equal(["sfx-defeat", "voice-retreat"], fixture.Cues.TakeLast(2));
    }

    [Fact]
    public void With_no_ally_left_the_remaining_enemies_skip_and_the_turn_still_advances()
    {
        // A unit at 0 hp stays in the unit list but is no target, so neither enemy has anything to
        // approach or attack.
        var fixture = new BattleFixture(Stage(3, Open(4, 1), Unit("a", 0, 0, hp: 0), Unit("e1", 2, 0, team: 1), Unit("e2", 3, 0, team: 1)));

        fixture.Game.EndTurn();

        Assert.Equal(2, fixture.State.turn);
        Assert.Empty(fixture.Events);
    }

    [Fact]
    public void The_turn_limit_loses_at_the_check_after_the_turn_is_raised()
    {
        var stage = Stage(3, Open(9, 1), Unit("a", 0, 0), Unit("e", 8, 0, team: 1, move: 0));
        stage.turnLimit = 2;
        var fixture = new BattleFixture(stage);

        // The first call raises the turn to 2, which equals the limit and is still allowed. The
        // second raises it to 3, the first value above the limit, and loses.
        fixture.Game.EndTurn();
        Assert.Equal(GamePhase.Playing, fixture.State.phase);
        fixture.Game.EndTurn();

        Assert.Equal((GamePhase.Result, "제한 턴을 넘겼습니다.", 3), (fixture.State.phase, fixture.State.result, fixture.State.turn));
    }

    [Fact]
    public void Turn_start_recovery_restores_units_on_supply_bases_and_spends_a_confused_ally_turn()
    {
        var fixture = new BattleFixture(Stage(3, ["vv.......#"], Unit("depot", 0, 0), Unit("dead", 1, 0, hp: 0), Unit("dizzy", 2, 0), Unit("e", 8, 0, team: 1, move: 0)));
        var depot = fixture["depot"];
        depot.strategy = 10;
        depot.morale = 90;
        depot.hp = 15;
        fixture["dizzy"].confusionTurns = 1;
        fixture["dizzy"].braced = true;

        fixture.Game.EndTurn();

        // The base gives 3 hp (15 to 18), 2 strategy (10 to 12) and 5 morale (90 to 95).
        Assert.Equal((18, 12, 95), (depot.hp, depot.strategy, depot.morale));
        // This unit stands on the same kind of cell, but recovery must not bring back a unit at 0
        // hp.
        Assert.Equal(0, fixture["dead"].hp);
        // The count runs out as the player turn starts, yet that turn is still lost: acted is set,
        // the brace is dropped, and confusionVisualTurn holds the new turn number, 2.
        Assert.Equal((true, 0, 2, false), (fixture["dizzy"].acted, fixture["dizzy"].confusionTurns, fixture["dizzy"].confusionVisualTurn, fixture["dizzy"].braced));
    }

    [Fact]
    public void Ending_the_turn_is_refused_mid_scene_outside_play_and_early_in_the_tutorial()
    {
        var fixture = new BattleFixture(Stage(1, ["..."], Unit("a", 0, 0)));
        var game = fixture.Game;
        // At step 3 a move has yet to be confirmed, so the turn is refused. At step 4 it goes
        // through, and ending it moves the tutorial on to 5.
        fixture.State.tutorial = 3;
        Assert.False(game.EndTurn());
        Assert.Equal("안내에 따라 이동을 먼저 확정해 주세요.", fixture.State.message);

        fixture.State.tutorial = 4;
        Assert.True(game.EndTurn());
        Assert.Equal(5, fixture.State.tutorial);

        fixture.State.battleSceneId = "scene";
        Assert.False(game.EndTurn());
        Assert.Equal("전장 대화를 마친 뒤 차례를 넘길 수 있습니다.", fixture.State.message);
        // The scene is cleared first so that the next refusal comes from the phase and not from
        // the dialogue.
        fixture.State.battleSceneId = "";
        fixture.State.phase = GamePhase.Result;
        Assert.False(game.EndTurn());
        Assert.Equal("지도 임무에서 차례를 넘길 수 있습니다.", fixture.State.message);
    }

    [Fact]
    public void Ending_the_turn_commits_pending_moves()
    {
        var fixture = new BattleFixture(Stage(3, Open(9, 1), Unit("a", 0, 0), Unit("e", 8, 0, team: 1, move: 0)));
        fixture.Pick("a");
        fixture.Game.Move(2, 0);

        // The move to (2, 0) is still pending here. Ending the turn makes it final, so it can no
        // longer be taken back.
        fixture.Game.EndTurn();

        Assert.False(fixture["a"].pendingMove);
        Assert.False(fixture.Game.CanCancelMove(fixture["a"]));
    }
}
