/*
 * Checks where a hwacha may aim, what a volley does, how it reloads, and the drill and escort
 * conditions that build on it. HwachaAimValid judges a cell, HwachaPreview foretells the hits, and
 * HwachaAttack carries them out, writes the log and cues, raises one event and starts the reload.
 * EndTurn then counts the reload down, so two turns must end between shots. Cart builds the unit
 * that most tests share.
 */
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using static HalvicMobile.Tests.Model.Battle.BattleFixture;

namespace HalvicMobile.Tests.Model.Battle;

public sealed class HwachaTests
{
    private static GameUnit Cart(int x, int y, int team = 0) => Unit("cart", x, y, team, kind: "hwacha", attack: 10, range: 7);

    [Fact]
    public void Aim_needs_three_to_range_cells_a_passable_cell_a_clear_line_and_a_loaded_cart()
    {
        var fixture = new BattleFixture(Stage(3, ["......#..", "........."], Cart(0, 0)));
        var game = fixture.Game;
        var cart = fixture["cart"];

        // Distance is counted along rows and columns: (2, 0) is too near, (3, 0) is the first cell
        // allowed, and (6, 1) is exactly 7.
        Assert.False(game.HwachaAimValid(cart, 2, 0));
        Assert.True(game.HwachaAimValid(cart, 3, 0));
        Assert.True(game.HwachaAimValid(cart, 6, 1));
        // At 6 cells this is within range, but the cell is a wall.
        Assert.False(game.HwachaAimValid(cart, 6, 0));
        // These two are 8 and 9 cells away, beyond the range of 7.
        Assert.False(game.HwachaAimValid(cart, 8, 0));
        Assert.False(game.HwachaAimValid(cart, 8, 1));
        cart.reloadTurns = 1;
        Assert.False(game.HwachaAimValid(cart, 3, 0));
    }

    [Fact]
    public void The_preview_hits_the_aim_cell_fully_and_its_neighbours_at_sixty_percent()
    {
        var fixture = new BattleFixture(Stage(3, Open(8, 3), Cart(0, 1), Unit("aim", 5, 1, team: 1), Unit("side", 6, 1, team: 1),
            Unit("friend", 5, 0), Unit("close", 4, 1, team: 1, hp: 0)));

        // Two more units touch the aim cell and must not appear: friend is on the cart's side, and
        // close is already at 0 hp.
        var hits = fixture.Game.HwachaPreview(fixture["cart"], 5, 1);

        // Raw damage 8 against defence 4: the neighbour takes 60 % of it, rounded down.
        Assert.Equal([("aim", 8, 12), ("side", 4, 16)], hits.Select(h => (h.before!.id!, h.damage, h.after!.hp)));
    }

    [Fact]
    public void A_volley_lands_logs_cues_reloads_and_raises_one_event()
    {
        var fixture = new BattleFixture(Stage(3, Open(8, 3), Cart(0, 1), Unit("aim", 5, 1, team: 1, hp: 8), Unit("side", 5, 2, team: 1)));
        fixture.Pick("cart");
        // At morale 50 side takes 5 from the splash, one more than the neighbour in the preview
        // test.
        fixture["side"].morale = 50;
        var game = fixture.Game;

        Assert.True(game.HwachaAttack(5, 1));

        var cart = fixture["cart"];
        Assert.Equal((2, true), (cart.reloadTurns, cart.acted));
        Assert.Equal(["cart 일제 사격 → aim · 피해 8 · 퇴각", "cart 일제 사격 → side · 피해 5", "일제 사격 완료 · 다음 아군 차례는 재장전 · 이동과 방어 가능"], fixture.State.log);
        Assert.Equal(["sfx-skill", "sfx-bow-release", "sfx-heavy-hit"], fixture.Cues);
        var volley = Assert.Single(fixture.Events);
        // One event carries the whole volley: its damage is the sum 8 + 5, and its list holds the
        // two hits.
        Assert.Equal(("hwacha", 13, 5, 1, 2), (volley.kind, volley.damage, volley.aimX, volley.aimY, volley.volley!.Count));
        Assert.Equal(0, volley.target!.hp);
        // Being hit costs side 2 morale.
        Assert.Equal(50 - 2, fixture["side"].morale);
        // The rout lifts the cart's own morale.
        Assert.Equal(100, cart.morale);
        Assert.Equal("재장전 · 다음 턴 사격 불가", HalvicGame.HwachaStatus(cart));

        // An enemy still stands on (5, 2), within range, but the cart has acted and is reloading.
        Assert.False(game.HwachaAttack(5, 2));
    }

    [Fact]
    public void An_aim_with_no_enemy_in_the_area_is_refused_and_reloading_has_its_own_sentence()
    {
        var fixture = new BattleFixture(Stage(3, Open(8, 1), Cart(0, 0), Unit("friend", 4, 0)));
        fixture.Pick("cart");
        var game = fixture.Game;

        // The aim itself is valid at 4 cells, but the unit there is an ally.
        Assert.False(game.HwachaAttack(4, 0));
        Assert.Equal("피해 범위 안에 적이 없습니다. 표시된 적과 예상 피해를 확인해 주세요.", fixture.State.message);
        // One cell is nearer than the minimum of 3, so the range sentence is given and not the one
        // about missing enemies.
        Assert.False(game.HwachaAttack(1, 0));
        Assert.Equal("화차는 시야 안의 3~7칸 거리를 사격합니다.", fixture.State.message);
        // This is the same aim as the first, now with a reload running, and the reload sentence
        // takes precedence over the one about missing enemies.
        fixture["cart"].reloadTurns = 2;
        Assert.False(game.HwachaAttack(4, 0));
        Assert.Equal("재장전 중입니다. 이동하거나 방어한 뒤 다음 차례를 기다려 주세요.", fixture.State.message);
    }

    [Fact]
    public void The_reload_counts_down_each_enemy_phase_and_the_drill_wants_both_targets_and_a_reload()
    {
        var stage = Stage(3, Open(9, 1), Cart(0, 0), Unit("trial-near-1", 3, 0, team: 1, kind: "target", attack: 0, hp: 90, move: 0),
            Unit("trial-far-1", 7, 0, team: 1, kind: "target", attack: 0, hp: 90, move: 0));
        stage.goal = "hwacha-training";
        stage.protectedId = "cart";
        var fixture = new BattleFixture(stage);
        var game = fixture.Game;
        fixture.Pick("cart");

        // For a hwacha, Attack on a named unit counts as a volley, as the guide's 1 / 2 shows.
        Assert.True(game.Attack("trial-near-1"));
        Assert.Equal("화차 훈련 · 표적군 사격 1 / 2 · 재장전 확인 대기 · 화차 선택 → 공격 → 범위 확인", game.HwachaTrainingGuide);
        // Firing sets the reload to 2. The first turn end leaves 1, so this player turn passes
        // without a shot; the second leaves 0 and logs that the cart is ready.
        Assert.True(game.EndTurn());
        Assert.Equal("재장전 · 이번 턴 사격 불가", HalvicGame.HwachaStatus(fixture["cart"]));
        Assert.True(game.EndTurn());
        Assert.Contains("cart 재장전 완료 · 사격 가능", fixture.State.log);
        // The reload has been seen through, but the far target, at the full range of 7, has not
        // been shot yet.
        Assert.Equal(GamePhase.Playing, fixture.State.phase);

        Assert.True(game.Attack("trial-far-1"));
        Assert.True(game.HwachaTrainingComplete);
        Assert.Equal((GamePhase.Result, true), (fixture.State.phase, fixture.State.won));
    }

    [Fact]
    public void On_stage_74_the_escort_waits_for_the_target()
    {
        var stage = Stage(74, Open(3, 1), Unit("escort", 0, 0), Unit("boss", 2, 0, team: 1));
        stage.targetId = "boss";
        var fixture = new BattleFixture(stage);

        Assert.False(fixture.Game.HwachaEscortReady);
        fixture["boss"].hp = 0;
        Assert.True(fixture.Game.HwachaEscortReady);
        // Stage 73 has no units at all and is still ready, so the wait for the target is tied to
        // the stage number.
        Assert.True(new BattleFixture(Stage(73, ["."])).Game.HwachaEscortReady);
    }
}
