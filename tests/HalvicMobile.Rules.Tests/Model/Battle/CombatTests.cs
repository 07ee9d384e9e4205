/*
 * Checks the fighting rules: damage, counters, reach and sight, duels, waiting, the training
 * blocker and the reasons for refusing an attack. Some tests question the game about loose units
 * that were never placed on the stage. Others place units, select one with Pick, call an action
 * such as Attack, Duel, Tactic or Wait, and read the result from State, Cues and Events. The
 * fixture plays with clones, so once it is built a placed unit has to be changed through
 * fixture[id]. An action sets acted, and tests that need a second one in the same turn clear it.
 */
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using static HalvicMobile.Tests.Model.Battle.BattleFixture;

namespace HalvicMobile.Tests.Model.Battle;

public sealed class CombatTests
{
    [Fact]
    public void The_worked_blow_does_eight_on_open_ground_six_in_forest_and_seven_against_a_guard()
    {
        // The defender starts in the forest at (1, 0). Its 20% defence would turn the open-ground
        // 8 into 6.4, and the expected blow is 6.
        var fixture = new BattleFixture(Stage(3, [".f"], Unit("a", 0, 0), Unit("d", 1, 0, team: 1)));
        var game = fixture.Game;
        var a = fixture["a"];
        var d = fixture["d"];

        Assert.Equal((10, 4), (game.CombatAttack(a), game.CombatDefense(d)));
        Assert.Equal(6, game.Damage(a, d));
        // The two swap cells. The forest now lies under the attacker and does not lower the
        // damage, since the defender's cell is the one that counts.
        d.x = 0;
        d.y = 0;
        a.x = 1;
        Assert.Equal(8, game.Damage(a, d));
        d.braced = true;
        Assert.Equal(7, game.Damage(a, d));
    }

    /// <summary>
    /// The expected values fit 60% plus 0.4% per point of morale: 20 gives 68% of 50, which is 34,
    /// and 60 gives 84%, which is 42.
    /// </summary>
    [Theory]
    [InlineData(20, 34)]
    [InlineData(60, 42)]
    [InlineData(100, 50)]
    public void Morale_scales_attack_between_sixty_eight_and_a_hundred_percent(int morale, int expected)
    {
        var unit = Unit("a", 0, 0, attack: 50);
        unit.morale = morale;

        Assert.Equal(expected, new BattleFixture(Stage(3, ["."])).Game.CombatAttack(unit));
    }

    [Fact]
    public void Blows_do_at_least_one_and_never_more_than_the_hit_points_left()
    {
        var game = new BattleFixture(Stage(3, [".."])).Game;
        var weak = Unit("a", 0, 0, attack: 1);
        var wall = Unit("d", 1, 0, team: 1, defense: 60, hp: 3);

        // Attack 1 against defence 60 still does 1, and attack 90 stops at the 3 hit points the
        // target has.
        Assert.Equal(1, game.Damage(weak, wall));
        Assert.Equal(3, game.Damage(Unit("big", 0, 0, attack: 90), wall));
    }

    /// <summary>
    /// Chances are in percent. The unbraced rows fit two thirds of strength with a ceiling of 70:
    /// 50 gives 33, 90 gives 60, and 150 would give 100 but stays at 70. Bracing lifts a sword to
    /// 100, yet does nothing when either side is a bow, the defender is confused or the distance is
    /// 2.
    /// </summary>
    [Theory]
    [InlineData("sword", "sword", 50, false, 0, 1, 33)]
    [InlineData("sword", "sword", 90, false, 0, 1, 60)]
    [InlineData("sword", "sword", 150, false, 0, 1, 70)]
    [InlineData("sword", "sword", 50, true, 0, 1, 100)]
    [InlineData("bow", "sword", 50, true, 0, 1, 0)]
    [InlineData("sword", "bow", 50, true, 0, 1, 0)]
    [InlineData("sword", "sword", 50, true, 1, 1, 0)]
    [InlineData("sword", "sword", 50, true, 0, 2, 0)]
    public void Only_an_unconfused_sword_within_melee_reach_counters(string attacker, string defender, int strength, bool braced,
        int confusion, int distance, int expected)
    {
        var game = new BattleFixture(Stage(3, ["..."])).Game;
        // Range 2 lets the attacker reach the defender in the last row, so the 0 there comes from
        // the defender's own reach. Attack 6 against 40 hit points leaves the defender standing.
        var a = Unit("a", 0, 0, kind: attacker, attack: 6, range: 2);
        var b = Unit("b", distance, 0, team: 1, kind: defender, hp: 40);
        b.strength = strength;
        b.braced = braced;
        b.confusionTurns = confusion;

        Assert.Equal(expected, game.CounterChance(a, b));
    }

    [Fact]
    public void An_exchange_cues_logs_counters_and_raises_its_event_in_order()
    {
        var fixture = new BattleFixture(Stage(3, [".."], Unit("a", 0, 0), Unit("d", 1, 0, team: 1, hp: 30)));
        var game = fixture.Game;
        // Bracing makes the counter certain, so the log and hit points below do not depend on the
        // random roll.
        fixture["d"].braced = true;
        fixture.Pick("a");
        var seed = fixture.State.randomState;

        Assert.True(game.Attack("d"));

        // A roll is drawn even though the counter was certain.
        Assert.NotEqual(seed, fixture.State.randomState);
        Assert.Equal(["voice-attack", "sfx-sword-swing", "sfx-sword-hit", "sfx-guard", "sfx-sword-clash"], fixture.Cues);
        Assert.Equal(["a → d · 피해 7", "d 반격 · 피해 4"], fixture.State.log);
        var hit = Assert.Single(fixture.Events);
        // The event carries copies from before and after the blow: the target goes from 30 to 23
        // by the 7 damage, the actor from 20 to 16 by the 4 of the counter.
        Assert.Equal(("attack", 7, 4, 30, 23, 20, 16), (hit.kind, hit.damage, hit.counter, hit.targetBefore!.hp, hit.target!.hp, hit.actorBefore!.hp, hit.actor!.hp));
        Assert.Equal(100 - 3, fixture["d"].morale);
        Assert.True(fixture["a"].acted);
    }

    [Fact]
    public void A_bow_shot_is_ranged_and_draws_a_roll_though_nothing_can_counter()
    {
        var fixture = new BattleFixture(Stage(3, ["..."], Unit("a", 0, 0, kind: "bow", range: 2), Unit("d", 2, 0, team: 1, kind: "bow")));
        fixture.Pick("a");
        var seed = fixture.State.randomState;

        Assert.True(fixture.Game.Attack("d"));

        // The new state must be exactly one step of the generator from the old one, cut to 31
        // bits. Skipping the roll when no counter is possible, or drawing two, would shift the
        // rolls that follow and change how a seeded battle plays out.
        Assert.Equal(unchecked((seed * 1103515245) + 12345) & 0x7fffffff, fixture.State.randomState);
        Assert.Equal(["voice-bow", "sfx-bow-release", "sfx-arrow-hit"], fixture.Cues);
    }

    [Fact]
    public void A_rout_gives_no_counter_and_lifts_the_morale_of_nearby_friends()
    {
        // The target stands at x = 1 with 5 hit points, so the blow is capped at 5 and routs it.
        // "near" is 2 cells from it and gains 5 morale along with the attacker; "far" is 4 cells
        // away and gains none.
        var fixture = new BattleFixture(Stage(3, Open(6, 1), Unit("a", 0, 0), Unit("near", 3, 0), Unit("far", 5, 0), Unit("d", 1, 0, team: 1, hp: 5)));
        foreach (var id in new[] { "a", "near", "far" })
            fixture[id].morale = 50;
        fixture.Pick("a");

        Assert.True(fixture.Game.Attack("d"));

        Assert.Equal("a → d · 피해 5 · 퇴각", fixture.State.log[0]);
        Assert.Equal((55, 55, 50), (fixture["a"].morale, fixture["near"].morale, fixture["far"].morale));
        Assert.Equal(0, fixture.Events[0].counter);
    }

    [Fact]
    public void Reach_and_sight_decide_who_can_be_struck()
    {
        var fixture = new BattleFixture(Stage(3, ["...", ".#.", "..G"]));
        var game = fixture.Game;
        var sword = Unit("s", 0, 0);
        var promoted = Unit("p", 0, 0);
        promoted.promotionTier = 1;
        var bow = Unit("b", 0, 0, kind: "bow", range: 4);

        Assert.False(game.CanAttackCell(sword, 1, 1));
        Assert.False(game.CanAttackCell(promoted, 0, 0));
        // From (0, 1) the cell (1, 0) is diagonal. The promoted sword reaches it, while an
        // ordinary sword on the same cell does not.
        promoted.y = 1;
        Assert.True(game.CanAttackCell(promoted, 1, 0));
        Assert.False(game.CanAttackCell(Unit("s2", 0, 1), 1, 0));
        // (2, 2) is exactly 4 steps away and so in range, but the wall at (1, 1) lies on the line.
        // Opening the gate under the target changes nothing, which shows that the wall is what
        // blocks the shot.
        Assert.False(game.CanAttackCell(bow, 2, 2));
        fixture.State.seen.Add("gate");
        Assert.False(game.CanAttackCell(bow, 2, 2));
        Assert.True(game.CanAttackCell(bow, 2, 0));
    }

    [Fact]
    public void A_closed_gate_blocks_a_shot_until_it_opens_and_water_never_does()
    {
        var fixture = new BattleFixture(Stage(3, [".G.", ".~."]));
        var game = fixture.Game;
        var bow = Unit("b", 0, 0, kind: "bow", range: 3);

        Assert.False(game.CanAttackCell(bow, 2, 0));
        // The same two-cell shot one row down passes over water while the gate is still shut.
        Assert.True(game.CanAttackCell(Unit("b2", 0, 1, kind: "bow", range: 3), 2, 1));
        fixture.State.seen.Add("gate");
        Assert.True(game.CanAttackCell(bow, 2, 0));
    }

    [Fact]
    public void The_first_attack_on_the_training_blocker_marks_the_training_once()
    {
        // With 90 hit points the blocker survives both attacks, so the second one really meets it
        // again and could add a second mark.
        var fixture = new BattleFixture(Stage(2, ["..."], Unit("a", 0, 0), Unit("training-blocker", 1, 0, team: 1, hp: 90)));
        fixture.Pick("a");
        Assert.True(fixture.Game.Attack("training-blocker"));
        fixture["a"].acted = false;
        Assert.True(fixture.Game.Attack("training-blocker"));

        Assert.Single(fixture.State.seen, "training:attack");
    }

    [Theory]
    [InlineData("tactic")]
    [InlineData("counter")]
    public void The_training_blocker_felled_without_a_player_attack_still_opens_the_ford(string blow)
    {
        var scholar = Unit("s", 0, 0, kind: "support");
        scholar.intelligence = 90;
        var guard = Unit("g", 0, 1);
        guard.braced = true;
        // One hit point means any blow fells the blocker, as a blow does at least 1.
        var fixture = new BattleFixture(Stage(2, ["...", "..."], scholar, guard, Unit("training-blocker", 1, 0, team: 1, hp: 1)));

        if (blow == "tactic")
        {
            fixture.Pick("s");
            Assert.True(fixture.Game.Tactic("training-blocker", "disrupt"));
        }
        else
        {
            // A braced sword always strikes back; the blocker falls to the counter in the enemy's own attack.
            fixture["training-blocker"].y = 1;
            // Called directly, so the enemy's blow needs neither a selected unit nor the enemy's
            // turn.
            fixture.Game.ResolveAttack(fixture["training-blocker"], guard);
        }

        Assert.False(fixture["training-blocker"].Alive);
        Assert.Single(fixture.State.seen, "training:attack");
    }

    [Fact]
    public void A_pair_with_two_registered_duels_fights_each_once_then_only_ordinary_attacks()
    {
        // Attack 4 against 90 hit points keeps the target alive through both duels, so the third
        // call is refused for want of a duel and not of an opponent.
        var stage = Stage(3, [".."], Unit("a", 0, 0, attack: 4), Unit("b", 1, 0, team: 1, hp: 90, kind: "bow"));
        stage.duels = [new GameDuel { id = "one", actor = "a", target = "b", text = "첫 일기토" }, new GameDuel { id = "two", actor = "a", target = "b", text = "둘째 일기토" }];
        var fixture = new BattleFixture(stage);
        var game = fixture.Game;
        fixture.Pick("a");

        Assert.True(game.Duel("b"));
        Assert.Equal(75 - 2, fixture["b"].morale);
        fixture["a"].acted = false;
        Assert.True(game.Duel("b"));
        fixture["a"].acted = false;

        // Each duel fought leaves "duel:" plus its id in seen. With both recorded, no registered
        // duel remains for the pair and the call returns false.
        Assert.False(game.Duel("b"));
        Assert.Equal("이 전장의 등록된 일기토 조합과 근접 조건을 확인해 주세요.", fixture.State.message);
        Assert.Contains("duel:one", fixture.State.seen);
        Assert.Contains("duel:two", fixture.State.seen);
        Assert.Equal(["첫 일기토", "둘째 일기토"], fixture.State.log.Where(line => line.Contains("일기토", StringComparison.Ordinal)));
    }

    [Fact]
    public void Waiting_ends_the_action_braced_or_not_and_the_tutorial_holds_it_back_until_the_move()
    {
        var fixture = new BattleFixture(Stage(1, [".."], Unit("a", 0, 0)));
        var game = fixture.Game;
        fixture.Pick("a");
        // At tutorial step 3 Wait is refused with a hint to move first; step 4 lets it through.
        fixture.State.tutorial = 3;

        Assert.False(game.Wait(true));
        Assert.Equal("먼저 밝은 칸으로 이동해 주세요.", fixture.State.message);

        fixture.State.tutorial = 4;
        Assert.True(game.Wait(true));
        Assert.True(fixture["a"].braced && fixture["a"].acted);
        Assert.Equal("a 방어 자세 · 다음 아군 턴까지 방어 +3", fixture.State.log[^1]);
        Assert.Equal("sfx-guard", fixture.Cues[^1]);
        // The first Wait set acted, so a second is refused even unbraced.
        Assert.False(game.Wait(false));
        Assert.Equal("아직 행동하지 않은 아군을 선택해 주세요.", fixture.State.message);
    }

    /// <summary>
    /// 1 favours the attacker and -1 the defender. Sword beats bow, bow beats cavalry and cavalry
    /// beats sword; a sword with the "spear" specialty reverses the last pair from either side.
    /// Support against sword and equal kinds give 0.
    /// </summary>
    [Theory]
    [InlineData("sword", "bow", "", "", 1)]
    [InlineData("bow", "cavalry", "", "", 1)]
    [InlineData("cavalry", "sword", "", "", 1)]
    [InlineData("bow", "sword", "", "", -1)]
    [InlineData("cavalry", "bow", "", "", -1)]
    [InlineData("sword", "cavalry", "", "", -1)]
    [InlineData("sword", "cavalry", "spear", "", 1)]
    [InlineData("cavalry", "sword", "", "spear", -1)]
    [InlineData("support", "sword", "", "", 0)]
    [InlineData("bow", "bow", "", "", 0)]
    public void The_kind_matchup_table(string a, string b, string aSpecialty, string bSpecialty, int expected)
    {
        var attacker = Unit("a", 0, 0, kind: a);
        attacker.specialty = aSpecialty;
        var defender = Unit("b", 0, 0, kind: b);
        defender.specialty = bSpecialty;

        Assert.Equal(expected, HalvicGame.Matchup(attacker, defender));
    }

    [Fact]
    public void Attack_restrictions_name_the_first_reason_that_applies()
    {
        // Each target isolates one reason: "e" is in range but behind the wall, "far" is 4 cells
        // off with range 2, and the cart is a friend. The cart stands next to "far", so its own
        // refusal cannot come from distance. The title makes the blocked-path text speak of a
        // palisade.
        var stage = Stage(9, [".#..."], Unit("a", 0, 0, kind: "bow", range: 2), Unit("e", 2, 0, team: 1), Unit("far", 4, 0, team: 1), Unit("cart", 3, 0, kind: "cart", attack: 0));
        stage.title = "성책 돌파";
        var fixture = new BattleFixture(stage);
        var game = fixture.Game;
        var a = fixture["a"];

        Assert.Equal("공격 경로가 목책 또는 닫힌 성문에 막혔습니다. 장애물을 우회해 주세요", game.AttackRestriction(a, fixture["e"]));
        Assert.Equal("사거리 밖입니다 · 사거리 2칸", game.AttackRestriction(a, fixture["far"]));
        Assert.Equal("살아 있는 적 부대를 선택해 주세요", game.AttackRestriction(a, fixture["cart"]));
        Assert.Equal("이 병과는 일반 공격을 할 수 없습니다", game.AttackRestriction(fixture["cart"], fixture["far"]));
        // The blocked shot at "e" now reports the spent action, so that check comes before the one
        // on the path.
        a.acted = true;
        Assert.Equal("이 부대는 이번 차례에 행동할 수 없습니다", game.AttackRestriction(a, fixture["e"]));
    }
}
