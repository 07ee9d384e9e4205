/*
 * Checks the ways of helping or harming without a normal attack: tactics, grain and royal decrees.
 * Amounts and chances are asked for directly with loose units, while the commands run on a fixture
 * with a picked unit and are checked through state, log, events and cues. Using one spends the
 * unit's action, and some also draw on strategy points, grain or the battle's one decree, so tests
 * that go on afterwards restore or rebuild what was used.
 */
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using HalvicMobile.Progression.Data.Items;
using static HalvicMobile.Tests.Model.Battle.BattleFixture;

namespace HalvicMobile.Tests.Model.Battle;

public sealed class TacticTests
{
    /// <summary>
    /// A tactician with intelligence 90 against the 50 of a plain unit, and 40 strategy points,
    /// enough to pay for any tactic in the price table below.
    /// </summary>
    private static GameUnit Scholar(string id, int x, int y, int team = 0, string kind = "support")
    {
        var unit = Unit(id, x, y, team, kind);
        unit.intelligence = 90;
        unit.leadership = 80;
        unit.strategy = 40;
        unit.maxStrategy = 40;
        return unit;
    }

    [Fact]
    public void Fire_on_forest_in_rain_comes_to_eight()
    {
        // The target stands on the forest cell and the caster on open ground. In whole numbers 4 +
        // 5 = 9, then 9 × 125 / 100 = 11, then 11 × 75 / 100 = 8.
        var stage = Stage(50, [".f"]);
        stage.weather = "rain";
        var game = new BattleFixture(stage).Game;
        var a = Unit("a", 0, 0);
        var b = Unit("b", 1, 0, team: 1);

        // Equal intelligence: 4, plus 5 for fire, × 125 / 100 in forest, × 75 / 100 in rain.
        Assert.Equal(8, game.TacticAmount(a, b, "fire"));
    }

    /// <summary>
    /// Even levels and intelligence give 65. The other rows are lopsided enough to hit the lower
    /// limit of 30 and the upper limit of 90.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 50, 50, 65)]
    [InlineData(1, 10, 50, 100, 30)]
    [InlineData(10, 1, 100, 50, 90)]
    public void The_confusion_chance_is_held_between_thirty_and_ninety(int levelA, int levelB, int intA, int intB, int expected)
    {
        var game = new BattleFixture(Stage(3, [".."])).Game;
        var a = Unit("a", 0, 0);
        a.level = levelA;
        a.intelligence = intA;
        var b = Unit("b", 1, 0, team: 1);
        b.level = levelB;
        b.intelligence = intB;

        Assert.Equal(expected, game.TacticChance(a, b, "confuse"));
        // Fire has no roll to fail: it stays at 100 even in the row where confusion drops to 30.
        Assert.Equal(100, game.TacticChance(a, b, "fire"));
    }

    [Fact]
    public void Tactics_need_sight_reach_a_known_tactic_and_a_stage_past_the_tutorial()
    {
        // The enemy is first two cells away behind the wall at (1, 0), then at (1, 1), also two
        // cells away but in view, so sight alone changes the answer. The unit of kind `target` is
        // adjacent and still refused.
        var fixture = new BattleFixture(Stage(3, [".#...", "....."], Scholar("s", 0, 0), Unit("e", 2, 0, team: 1), Unit("t", 0, 1, team: 1, kind: "target")));
        var game = fixture.Game;
        var s = fixture["s"];

        Assert.False(game.CanTactic(s, fixture["e"], "disrupt"));
        fixture["e"].x = 1;
        fixture["e"].y = 1;
        Assert.True(game.CanTactic(s, fixture["e"], "disrupt"));
        Assert.False(game.CanTactic(s, fixture["t"], "disrupt"));
        Assert.False(game.CanTactic(s, fixture["e"], "unknown"));
        Assert.False(game.CanTactic(s, s, "rally"));
        // A rally needs something to restore. At full strength it is refused on oneself; one lost
        // hp is enough.
        s.hp--;
        Assert.True(game.CanTactic(s, s, "rally"));

        // Same tactic, same kinds of unit, now adjacent, but on stage 1, where tactics are closed.
        var tutorial = new BattleFixture(Stage(1, [".."], Scholar("s", 0, 0), Unit("e", 1, 0, team: 1)));
        Assert.False(tutorial.Game.CanTactic(tutorial["s"], tutorial["e"], "disrupt"));
    }

    [Fact]
    public void A_failed_confusion_still_spends_the_action_and_reports_its_chance()
    {
        var fixture = new BattleFixture(Stage(3, [".."], Scholar("s", 0, 0), Unit("e", 1, 0, team: 1)));
        fixture.Pick("s");
        var e = fixture["e"];
        e.intelligence = 100;
        e.level = 20;
        // Seed the generator so the next draw lands above the 30 % chance.
        fixture.State.randomState = 0;

        // The call returns true because the tactic was carried out; the failure shows only in the
        // event label, the log and the untouched `confusionTurns`.
        Assert.True(fixture.Game.Tactic("e", "confuse"));

        var support = Assert.Single(fixture.Events);
        Assert.Equal(("support", "혼란 실패", "confuse"), (support.kind, support.label, support.tactic));
        // The failed attempt costs the full 14 points, the same price as in the tactic table.
        Assert.Equal(40 - 14, fixture["s"].strategy);
        Assert.True(fixture["s"].acted);
        Assert.Equal(0, e.confusionTurns);
        Assert.Equal("s · 혼란 → e · 혼란 실패 · 성공률 30%", fixture.State.log[^1]);
    }

    [Fact]
    public void A_rally_at_full_health_heals_nothing_but_lifts_morale()
    {
        var fixture = new BattleFixture(Stage(3, [".."], Scholar("s", 0, 0), Unit("b", 1, 0)));
        // Morale below 100 is what makes the rally worthwhile for a unit at 20 of 20 hp. It rises
        // from 95 to its limit of 100, reported as +5 beside a heal of 0.
        fixture["b"].morale = 95;
        fixture.Pick("s");

        Assert.True(fixture.Game.Tactic("b", "rally"));

        Assert.Equal("병력 +0 · 사기 +5", fixture.Events[0].label);
        Assert.Equal("s · 격려 → b · 병력 +0 → 20/20 · 사기 +5 → 100/100", fixture.State.log[^1]);
        Assert.Equal(["voice-heal", "sfx-heal"], fixture.Cues);
    }

    [Fact]
    public void Disruption_hurts_and_lowers_morale_by_fifteen()
    {
        var fixture = new BattleFixture(Stage(3, [".."], Scholar("s", 0, 0), Unit("e", 1, 0, team: 1)));
        fixture.Pick("s");

        Assert.True(fixture.Game.Tactic("e", "disrupt"));

        // (90 − 50) / 12 + 4 = 7.
        Assert.Equal((13, 85), (fixture["e"].hp, fixture["e"].morale));
        Assert.Equal("교란 · 병력 −7", fixture.Events[0].label);
    }

    [Fact]
    public void Grain_heals_up_to_twelve_within_reach_and_runs_out()
    {
        // b is built with 30 hp and then cut to 10, so the cap of 12 decides the result of 22, not
        // the maximum. `far` is wounded too but stands three cells away.
        var fixture = new BattleFixture(Stage(3, ["...."], Unit("a", 0, 0), Unit("b", 1, 0, hp: 30), Unit("far", 3, 0)));
        fixture["b"].hp = 10;
        fixture["far"].hp = 1;
        fixture.Pick("a");
        var game = fixture.Game;

        Assert.False(game.Heal("far"));
        Assert.True(game.Heal("b"));
        Assert.Equal((22, 2, 1), (fixture["b"].hp, fixture.State.grain, fixture.State.grainSpent));
        Assert.Equal("b 전력 12 회복 · 남은 군량 2", fixture.State.log[^1]);
        Assert.Equal(["voice-heal", "sfx-item-use", "sfx-heal"], fixture.Cues.TakeLast(3));

        // Gives the action back by hand, and b is still at 22 of 30, so the empty store is the
        // only thing left to refuse the item.
        fixture["a"].acted = false;
        fixture.State.grain = 0;
        Assert.False(game.UseItem("supplies-00", "b"));
        Assert.Equal("군량이 있고, 자신 또는 인접한 아군의 전력이 줄었을 때 사용할 수 있습니다.", fixture.State.message);
    }

    [Fact]
    public void The_required_healing_target_can_only_be_healed_by_the_named_rally()
    {
        var stage = Stage(3, ["..."], Scholar("medic", 0, 0), Unit("hurt", 1, 0), Scholar("other", 2, 0, kind: "sword"));
        stage.requiredHealingActorId = "medic";
        stage.requiredHealingTargetId = "hurt";
        var fixture = new BattleFixture(stage);
        var game = fixture.Game;
        // Takes the target from 20 to 14 hp, which leaves the named rally something to heal.
        game.PrepareRequiredHealing();
        Assert.Equal(14, fixture["hurt"].hp);

        // `other` stands beside the wounded unit, so distance is not what stops the grain. Letting
        // it through could fill the target up and leave the required rally with nothing to do.
        fixture.Pick("other");
        Assert.False(game.Heal("hurt"));
        Assert.Equal("medic의 계략 ‘격려’로 hurt의 병력을 회복해야 임무를 완수할 수 있습니다. 군량 사용은 필수 계략 임무를 대신하지 않습니다.", fixture.State.message);
        Assert.False(game.CanTactic(fixture["other"], fixture["hurt"], "rally"));

        fixture.Pick("medic");
        Assert.True(game.Tactic("hurt", "rally"));
        Assert.True(game.RequiredHealingComplete);
        // The completion line is second to last, so one more line is logged after it.
        Assert.Contains("필수 임무 완료 · medic의 회복 계략으로 hurt 병력 +", fixture.State.log[^2], StringComparison.Ordinal);
    }

    [Fact]
    public void The_tactic_table_names_and_prices_every_id()
    {
        // An id outside the table gets the name and the price of `disrupt` rather than an error.
        Assert.Equal(["격려", "고무", "계략 보급", "혼란", "화계", "교란", "교란"],
            new[] { "rally", "morale", "restore", "confuse", "fire", "disrupt", "other" }.Select(HalvicGame.TacticName));
        var game = new BattleFixture(Stage(3, ["."])).Game;
        Assert.Equal([8, 6, 12, 14, 12, 10, 10],
            new[] { "rally", "morale", "restore", "confuse", "fire", "disrupt", "other" }.Select(t => game.DynastyTacticCost(Unit("e", 0, 0, team: 1), t)));
        // Both have the scholar's stats. The first is barred by its id, the second by being a
        // cart.
        Assert.False(HalvicGame.KnowsTactic(Scholar("migrant", 0, 0), "rally"));
        Assert.False(HalvicGame.KnowsTactic(Scholar("c", 0, 0, kind: "cart"), "rally"));
    }

    [Fact]
    public void A_decree_is_refused_without_the_dynasty_level()
    {
        // No stage has been cleared, so the dynasty is below level 2 and the refusal states that
        // requirement.
        var fixture = new BattleFixture(Stage(3, ["."], Unit("a", 0, 0)));
        fixture.Pick("a");

        Assert.False(fixture.Game.RoyalDecree("supply"));
        Assert.Equal("왕조 레벨 2부터 선택 부대에 임무당 국가 명령 1회를 사용할 수 있습니다.", fixture.State.message);
    }

    [Fact]
    public void One_decree_per_battle_supply_refills_and_reorganize_hands_the_action_back()
    {
        var fixture = new BattleFixture(Stage(5, ["..."], Unit("a", 0, 0), Unit("b", 1, 0)));
        // Four cleared stages lift the dynasty to at least level 3, enough for both `supply` and
        // `reorganize`.
        fixture.State.cleared.AddRange([1, 2, 3, 4]);
        var game = fixture.Game;
        fixture["a"].hp = 5;
        fixture.Pick("a");

        Assert.True(game.CanRoyalDecree);
        // An unknown order is refused without using up the decree, since `supply` still goes
        // through next.
        Assert.False(game.RoyalDecree("unknown"));
        Assert.Equal("국가 명령을 선택하세요.", fixture.State.message);
        Assert.True(game.RoyalDecree("supply"));
        Assert.Equal(5 + game.DynastySupplyHp, fixture["a"].hp);
        Assert.Equal(game.Reign + " · a 긴급 보급", fixture.State.log[^1]);
        Assert.Equal("sfx-heal", fixture.Cues[^1]);
        Assert.False(game.CanRoyalDecree);

        // The first battle's decree is spent, so `reorganize` needs a new one.
        var second = new BattleFixture(Stage(5, ["..."], Unit("a", 0, 0)));
        second.State.cleared.AddRange([1, 2, 3, 4]);
        second.Pick("a");
        Assert.False(second.Game.RoyalDecree("reorganize"));
        Assert.Equal("왕조 레벨 3부터 행동을 마친 혼란 없는 부대를 재정비할 수 있습니다.", second.State.message);
        // `reorganize` is only for a unit that has finished acting. Waiting with true sets both
        // `acted` and `braced`, and the decree clears both.
        Assert.True(second.Game.Wait(true));
        Assert.True(second.Game.RoyalDecree("reorganize"));
        Assert.Equal((false, false), (second["a"].acted, second["a"].braced));
        Assert.False(second.Game.RoyalDecree("supply"));
    }
}
