/*
 * Checks how forest fires are lit, burn and go out, and when and where reinforcement waves join
 * the battle. The fire tests call IgniteForest and ResolveForestFire by hand, so burns can be
 * counted one at a time without an enemy phase. The wave tests put a GameReinforcement on the
 * stage and mostly let a turn end or a committed move bring it in. The seen set in the state is
 * the shared record, holding the wave id behind a spawn: or revealed: prefix. The stage number
 * matters, since low stages have no fire and follow a different arrival rule.
 */
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using static HalvicMobile.Tests.Model.Battle.BattleFixture;

namespace HalvicMobile.Tests.Model.Battle;

public sealed class FireAndWaveTests
{
    [Fact]
    public void Fire_lights_only_forest_burns_twice_and_goes_out()
    {
        var fixture = new BattleFixture(Stage(50, ["ff.", "f.."], Unit("a", 2, 0), Unit("e", 0, 0, team: 1, hp: 3, move: 0, attack: 0)));
        var game = fixture.Game;

        game.IgniteForest(fixture["e"]);
        // The unit's own cell is lit first, then its forest neighbours; open cells stay out of the
        // list.
        Assert.Equal([(0, 0), (1, 0), (0, 1)], fixture.State.fires.Select(f => (f.x, f.y)));
        Assert.Equal("숲 화재 · 남은 2턴\n턴 종료 시 아군도 피해를 받습니다.", game.ForestFireWarning(0, 0));
        Assert.Equal("", game.ForestFireWarning(2, 0));

        game.ResolveForestFire();
        // The burn is 4 and e had 3, so hp stops at 0 while the log and the label still show 4.
        Assert.Equal(0, fixture["e"].hp);
        Assert.Equal("e · 숲 화재 피해 4 · 퇴각", fixture.State.log[^1]);
        Assert.Equal(("support", "화재 −4", "burn"), (fixture.Events[0].kind, fixture.Events[0].label, fixture.Events[0].tactic));
        // Each resolve takes one from remaining, here 2 to 1, and a fire that reaches 0 is
        // removed.
        Assert.All(fixture.State.fires, fire => Assert.Equal(1, fire.remaining));

        game.ResolveForestFire();
        Assert.Empty(fixture.State.fires);
    }

    [Fact]
    public void Rain_halves_the_burn_relighting_resets_a_fire_and_early_stages_never_burn()
    {
        var stage = Stage(50, ["f"], Unit("a", 0, 0));
        stage.weather = "rain";
        var fixture = new BattleFixture(stage);
        fixture.Game.IgniteForest(fixture["a"]);
        fixture.Game.ResolveForestFire();
        fixture.Game.IgniteForest(fixture["a"]);

        // The unit loses 2 of its 20 hp, half the dry burn of 4.
        Assert.Equal(18, fixture["a"].hp);
        // The fire was down to 1 when it was lit again. It goes back to 2 in the same entry, with
        // no second fire on the cell.
        Assert.Equal(2, Assert.Single(fixture.State.fires).remaining);

        var early = new BattleFixture(Stage(40, ["f"], Unit("a", 0, 0)));
        early.Game.IgniteForest(early["a"]);
        Assert.Empty(early.State.fires);
        Assert.Empty(early.State.log);
    }

    [Fact]
    public void An_early_wave_lands_on_its_turn_on_the_nearest_free_uncostly_cell_even_one_its_unit_cannot_enter()
    {
        var horse = Unit("horse", 0, 0, team: 1, kind: "cavalry");
        var stage = Stage(12, ["#f..", "...."], Unit("a", 3, 1), Unit("e", 3, 0, team: 1, move: 0));
        // The trigger cell is off the map, out of reach of a, so it is turn 3 that brings this
        // wave in.
        stage.reinforcements = [new GameReinforcement { id = "w", turn = 3, unit = horse, triggerRadius = 1, triggerX = 9, triggerY = 9, hidden = true }];
        var fixture = new BattleFixture(stage);

        fixture.Game.EndTurn();
        Assert.Null(fixture.Game.Unit("horse"));
        fixture.Game.EndTurn();

        var arrived = fixture.Game.Unit("horse")!;
        // The planned cell (0, 0) is a wall, so the unit lands one cell away in the forest.
        // Placement does not ask whether the unit could have walked there.
        Assert.Equal((1, 0), (arrived.x, arrived.y));
        Assert.Contains("horse 도착", fixture.State.log);
        Assert.Contains("spawn:w", fixture.State.seen);
        Assert.DoesNotContain(fixture.Events, e => e.kind == "support");
    }

    [Fact]
    public void A_later_wave_arrives_at_the_commit_of_the_move_that_reaches_its_trigger()
    {
        var stage = Stage(50, Open(10, 3), Unit("a", 0, 1, move: 5), Unit("e", 9, 0, team: 1, move: 0));
        stage.reinforcements = [new GameReinforcement { id = "w", turn = 1, triggerX = 6, triggerY = 1, triggerRadius = 3, unit = Unit("r", 8, 1, team: 1) }];
        var fixture = new BattleFixture(stage);
        var game = fixture.Game;
        fixture.Pick("a");

        // From (4, 1) the trigger is two cells away, inside the radius of 3. The move is still
        // pending, though, so the wave holds back until Wait commits it.
        Assert.True(game.Move(4, 1));
        Assert.Null(game.Unit("r"));
        Assert.True(game.Wait(false));

        Assert.Equal((8, 1), (game.Unit("r")!.x, game.Unit("r")!.y));
        Assert.Equal("증원 도착 · r", fixture.State.log.First(line => line.StartsWith("증원", StringComparison.Ordinal)));
        Assert.Contains("sfx-turn", fixture.Cues);
        Assert.Equal("증원 도착", fixture.Events.Last(e => e.kind == "support").label);
    }

    [Fact]
    public void A_later_wave_with_no_room_within_two_scales_keeps_waiting_and_a_watch_post_cancels_it()
    {
        var stage = Stage(50, ["#####", "#...#", "#####"], Unit("a", 1, 1), Unit("b", 2, 1), Unit("c", 3, 1));
        stage.reinforcements = [new GameReinforcement { id = "w", unit = Unit("r", 2, 1, team: 1) }];
        var fixture = new BattleFixture(stage);

        // The three open cells are all occupied and the rest is wall, so there is nowhere to land.
        fixture.Game.SpawnBattleReinforcements();
        Assert.Null(fixture.Game.Unit("r"));

        // The spawn mark that records an arrival also blocks one, so setting it beforehand cancels
        // the wave. Freeing the middle cell shows that lack of room is no longer what keeps the
        // unit out.
        fixture.State.seen.Add("spawn:w");
        fixture["b"].hp = 0;
        fixture.Game.SpawnBattleReinforcements();
        Assert.Null(fixture.Game.Unit("r"));
    }

    [Fact]
    public void A_delayed_wave_of_stage_37_whose_unit_is_present_is_only_marked()
    {
        var stage = Stage(37, Open(4, 1), Unit("a", 0, 0), Unit("late", 3, 0, team: 1, move: 0, attack: 0));
        stage.reinforcements = [new GameReinforcement { id = "stagger-c3e37-4", unit = Unit("late", 2, 0, team: 1) }];
        var fixture = new BattleFixture(stage);

        fixture.Game.EndTurn();

        // A unit with this id is already on the field, and adding the wave's copy would leave two
        // of them.
        Assert.Single(fixture.State.units, u => u.id == "late");
        Assert.Contains("spawn:stagger-c3e37-4", fixture.State.seen);
    }

    [Fact]
    public void Scouts_spot_ambushes_four_scales_away_and_others_within_one()
    {
        var stage = Stage(50, Open(12, 1), Unit("scout", 0, 0, move: 2), Unit("e", 11, 0, team: 1, move: 0));
        stage.units![0].specialty = "scout";
        stage.reinforcements = [new GameReinforcement { id = "amb", hidden = true, turn = 9, unit = Unit("r", 10, 0, team: 1) }];
        var fixture = new BattleFixture(stage, gridScale: 2);
        fixture.Pick("scout");

        // The ambush waits at x = 10. From x = 2 that is eight cells, or four scales at a
        // gridScale of 2, the far edge of what a scout can spot.
        Assert.True(fixture.Game.Move(2, 0));
        Assert.True(fixture.Game.Wait(false));

        Assert.Contains("revealed:amb", fixture.State.seen);
        Assert.Contains("scout · 수풀 속 복병 발견! 경계 초소를 확보하면 출현을 차단할 수 있습니다.", fixture.State.log);
        // Being revealed is not arriving: the wave's turn is 9, so its unit is not on the field
        // yet.
        Assert.Null(fixture.Game.Unit("r"));
    }
}
