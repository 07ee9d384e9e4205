/*
 * Pins the numbers by which the enemy side picks a target, a cell and a special action. Lower
 * scores win, so bonuses appear as subtractions, and expected values are left as sums in which
 * each term is one rule. The score tests call the scoring methods directly without running a
 * phase. The support and forest tests call the Try methods, which change the battle and return
 * whether they acted, and the breach test goes through a full EndTurn.
 */
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using static HalvicMobile.Tests.Model.Battle.BattleFixture;

namespace HalvicMobile.Tests.Model.Battle;

public sealed class EnemyScoreTests
{
    [Fact]
    public void A_flank_enemy_prefers_support_by_three_and_the_protected_unit_by_eight()
    {
        var stage = Stage(3, Open(7, 3), Unit("plain", 3, 0, kind: "support"), Unit("vip", 3, 2, kind: "support"), Unit("aid", 6, 1, kind: "support"));
        stage.protectedId = "vip";
        var fixture = new BattleFixture(stage);
        var game = fixture.Game;
        // These two enemies are not in the battle's unit list; they are handed to the score
        // directly and differ in aiRole.
        var plainEnemy = Unit("e", 3, 1, team: 1, kind: "cart");
        var flank = Unit("f", 3, 1, team: 1, kind: "cart");
        flank.aiRole = "flank";
        // Moving aid onto plain's cell puts all three targets one cell from (3, 1), so the
        // distance term is 3 each time and the bonuses can be compared.
        fixture["aid"].x = 3;
        fixture["aid"].y = 0;
        fixture["plain"].kind = "bow";

        Assert.Equal(3 - 2, game.EnemyTargetScore(plainEnemy, fixture["vip"]));
        // This target is a support as well, but the 8 for the protected unit stands alone; the 3
        // for a support is not added to it.
        Assert.Equal(3 - 8, game.EnemyTargetScore(flank, fixture["vip"]));
        Assert.Equal(3 - 3, game.EnemyTargetScore(flank, fixture["aid"]));
        Assert.Equal(3, game.EnemyTargetScore(flank, fixture["plain"]));
    }

    [Fact]
    public void A_finishing_blow_counts_only_in_reach_and_a_half_strength_target_a_point()
    {
        var fixture = new BattleFixture(Stage(3, Open(6, 1), Unit("weak", 1, 0, kind: "support", hp: 20), Unit("e", 0, 0, team: 1, kind: "cart")));
        var game = fixture.Game;
        var weak = fixture["weak"];
        weak.hp = 8;

        // Distance costs 3 a cell. At one cell that is 3, less 4 for the finishing blow and 1 for
        // being under half strength. At three cells it is 9 less 1, because the blow cannot land
        // from there.
        Assert.Equal(3 - 4 - 1, game.EnemyTargetScore(fixture["e"], weak));
        weak.x = 3;
        Assert.Equal(9 - 1, game.EnemyTargetScore(fixture["e"], weak));
    }

    [Fact]
    public void Position_scores_weigh_nearness_leash_fire_cover_and_the_bow_penalty()
    {
        var stage = Stage(50, ["....f.....", ".........."], Unit("a", 0, 0, hp: 90), Unit("g", 6, 1, team: 1, kind: "bow", range: 2));
        stage.units![1].aiRole = "guard";
        var fixture = new BattleFixture(stage);
        var game = fixture.Game;
        var guard = fixture["g"];
        var targets = new List<GameUnit> { fixture["a"] };

        // Out of reach: path cost + 100 per cell to the nearest target + the leash beyond 2 cells of the post.
        Assert.Equal(2 + 600, game.EnemyPositionScore(guard, 6, 0, targets, 2));
        Assert.Equal(1 + 700, game.EnemyPositionScore(guard, 7, 0, targets, 1));
        // The post is the starting cell (6, 1). (9, 0) lies four cells from it, two beyond the
        // leash, at 140 each: 280.
        Assert.Equal(3 + 280 + 900, game.EnemyPositionScore(guard, 9, 0, targets, 3));
        // In reach: −1000, and 180 for a bow standing next to its target.
        Assert.Equal(4 + 560 - 1000 + 180, game.EnemyPositionScore(guard, 1, 0, targets, 4));
        // (2, 0) is two cells from a, so the bow penalty does not apply. It is five from the post,
        // three beyond the leash (420), and the fire on it adds 600.
        fixture.State.fires.Add(new BattlefieldFire { x = 2, y = 0, remaining = 1 });
        Assert.Equal(4 + 420 - 1000 + 600, game.EnemyPositionScore(guard, 2, 0, targets, 4));
        // This brings a within range of the forest at (4, 0), which is three cells from the post
        // and so one beyond the leash (140).
        fixture["a"].x = 2;
        // Forest cover, two cells from the target.
        Assert.Equal(4 + 140 - 20 - 1000, game.EnemyPositionScore(guard, 4, 0, targets, 4));
    }

    [Fact]
    public void An_enemy_support_heals_the_most_hurt_comrade_below_the_threshold()
    {
        var fixture = new BattleFixture(Stage(3, Open(6, 1), Unit("a", 5, 0), Unit("medic", 0, 0, team: 1, kind: "support"),
            Unit("scratched", 1, 0, team: 1, hp: 100), Unit("bleeding", 2, 0, team: 1, hp: 40)));
        var medic = fixture["medic"];
        medic.leadership = 70;
        // A watch range of 0 must not keep a support from healing.
        medic.aggro = 0;
        fixture["scratched"].hp = 95;
        fixture["bleeding"].hp = 30;
        var game = fixture.Game;

        // One comrade is 10 hp short of 40 and the other 5 short of 100, so bleeding is treated
        // first.
        Assert.True(game.TryEnemySupport(medic));

        Assert.Equal(30 + 8, fixture["bleeding"].hp);
        Assert.Equal((12, true), (medic.strategy, medic.acted));
        Assert.Equal("medic · bleeding 지원 회복 8", fixture.State.log[^1]);
        Assert.Equal(("support", "병력 +8", "rally"), (fixture.Events[0].kind, fixture.Events[0].label, fixture.Events[0].tactic));

        // With bleeding full, 95 of 100 is not hurt enough to treat, while 94 is. The 8 points
        // then stop at the maximum of 100 instead of giving 102. The medic has already acted by
        // now, so this method does not itself refuse a unit that has acted.
        fixture["bleeding"].hp = 40;
        Assert.False(game.TryEnemySupport(medic));
        fixture["scratched"].hp = 94;
        Assert.True(game.TryEnemySupport(medic));
        Assert.Equal(100, fixture["scratched"].hp);
    }

    [Fact]
    public void The_enemy_forest_tactic_picks_the_weakest_ally_in_an_unburnt_forest_on_later_stages_only()
    {
        // Each call builds a new witch, so the two battles do not share one.
        GameUnit Caster()
        {
            var unit = Unit("witch", 0, 0, team: 1, kind: "support");
            unit.intelligence = 90;
            return unit;
        }
        var early = new BattleFixture(Stage(40, ["fff"], Caster(), Unit("a", 1, 0)));
        Assert.False(early.Game.TryEnemyForestTactic(early["witch"]));

        var fixture = new BattleFixture(Stage(50, ["fff", "..."], Caster(), Unit("a", 1, 0), Unit("b", 2, 0, hp: 10), Unit("c", 1, 1, hp: 5)));
        var game = fixture.Game;

        // The weakest ally overall is c with 5 hp, but it stands on open ground; of those in
        // forest, b is the weakest.
        Assert.True(game.TryEnemyForestTactic(fixture["witch"]));

        // Equal-intelligence strike 7 + 5, × 125 / 100 in forest.
        Assert.Equal(0, fixture["b"].hp);
        // 12 × 125 / 100 is 15. The log shows the full damage although b had 10 hp left.
        Assert.Equal("witch · 숲 화계 → b · 피해 15", fixture.State.log[^1]);
        Assert.True(game.Burning(2, 0) && game.Burning(1, 0));
        Assert.False(game.Burning(2, 1));
        // The one living ally still in forest is a, and its cell is now burning.
        Assert.False(game.TryEnemyForestTactic(fixture["witch"]));
    }

    [Fact]
    public void A_breach_unit_storms_the_zone_and_wins_it_for_the_enemy()
    {
        var stage = Stage(3, Open(8, 1), Unit("a", 7, 0), Unit("raider", 3, 0, team: 1, move: 4));
        stage.goal = "hold-zone";
        stage.surviveTurns = 5;
        stage.defenseZone = new GameDefenseZone { label = "본영", x = 0, y = 0, width = 1, height = 1 };
        stage.units![1].aiRole = "breach";
        // With aggro 0 and the ally four cells off, it is the breach role that sends the raider
        // three cells to the zone, within its move of 4.
        stage.units![1].aggro = 0;
        var fixture = new BattleFixture(stage);

        fixture.Game.EndTurn();

        Assert.Equal((0, GamePhase.Result, false), (fixture["raider"].x, fixture.State.phase, fixture.State.won));
        Assert.Equal("본영에 적이 자리 잡았습니다. 두 입구와 후방을 함께 지켜 주세요.", fixture.State.result);
    }
}
