/*
 * Plays tiny stages to a win or a loss and checks that each goal asks for the conditions it
 * should. Most tests describe a stage with the builder, open it through Begin, give orders through
 * Act, and finish with Won or Lost, which compare the phase, the outcome, the result sentence and
 * the cleared list. Several assert Playing one step before the end, to show that a condition is
 * still missing. The tutorial, story and replay tests open their stages by hand because their
 * start differs from Begin.
 */
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using HalvicMobile.Tests.Fixtures;

namespace HalvicMobile.Tests.Model.Battle;

/// <summary>Whole battles of every goal, from stage start to result, through the public commands alone.</summary>
public sealed class GoalBattleTests
{
    /// <summary>Stage 3 of a catalog whose first two stages are plain fillers, opened and begun.</summary>
    private static HalvicGame Begin(Action<StageBuilder> build, int number = 3)
    {
        // The fillers make the built battle land on the requested number. The calls follow the
        // player's path: start the stage, finish its intro, then begin. If BeginBattle refuses,
        // the game's own message becomes the failure text.
        var game = new CatalogBuilder().FillTo(number - 1).Battle(build).Game();
        game.StartStage(number, false);
        game.FinishIntro();
        Assert.True(game.BeginBattle(), game.State.message);
        return game;
    }

    private static void Act(HalvicGame game, string unit, Func<HalvicGame, bool> command)
    {
        // Commands act on the selected unit and take no id for it, so selecting must succeed
        // before the command runs.
        Assert.True(game.Select(unit), game.State.message);
        Assert.True(command(game), game.State.message);
    }

    private static void Won(HalvicGame game, string result = "임무를 달성했습니다.")
    {
        Assert.Equal((GamePhase.Result, true, result), (game.State.phase, game.State.won, game.State.result));
        // Stage 3 is fixed here and in Lost, so a battle begun under another number cannot use
        // these two helpers.
        Assert.Contains(3, game.State.cleared);
    }

    private static void Lost(HalvicGame game, string result)
    {
        Assert.Equal((GamePhase.Result, false, result), (game.State.phase, game.State.won, game.State.result));
        Assert.DoesNotContain(3, game.State.cleared);
    }

    /// <summary>
    /// Returns a setup step for the builder, used to leave a unit one blow from falling.
    /// </summary>
    private static Action<GameUnit> Hp(int hp) => u => u.hp = hp;

    [Fact]
    public void Battle_is_won_by_felling_the_target_and_lost_with_the_leader()
    {
        var won = Begin(s => s.Map("......").Ally("yi", 0, 0, u => u.leader = true).Enemy("boss", 1, 0, Hp(3)).Enemy("guard", 5, 0, u => u.aggro = 0)
            .With(st => st.targetId = "boss"));
        // With a targetId set, felling that unit is enough: guard is still standing when the
        // battle is won.
        Act(won, "yi", g => g.Attack("boss"));
        Won(won);

        // The boss starts next to a leader with 2 hp, so the first enemy phase decides the battle.
        var lost = Begin(s => s.Map("......").Ally("yi", 0, 0, u => { u.leader = true; u.hp = 2; }).Enemy("boss", 1, 0).With(st => st.targetId = "boss"));
        Assert.True(lost.EndTurn());
        Lost(lost, "필수 부대가 퇴각했습니다.");
    }

    [Fact]
    public void Defeat_waits_for_the_required_flags_as_well_as_the_target()
    {
        var game = Begin(s => s.Map("......", "......").Goal("defeat").Ally("yi", 0, 0).Enemy("boss", 1, 0, Hp(3)).Node("camp", 0, 1, isRequired: true)
            .With(st => st.targetId = "boss"));
        // This meets only half of the goal, because camp has not been served yet.
        Act(game, "yi", g => g.Attack("boss"));
        Assert.Equal(GamePhase.Playing, game.State.phase);
        // The attack used up yi's action, so a new turn is needed before it can serve the node
        // beside it.
        Assert.True(game.EndTurn());
        Act(game, "yi", g => g.Interact());
        Won(game);
    }

    [Fact]
    public void Visit_is_won_by_the_required_node_and_lost_to_the_turn_limit()
    {
        var won = Begin(s => s.Map("....").Goal("visit").Ally("yi", 0, 0).Enemy("foe", 3, 0, u => u.aggro = 0).Node("well", 1, 0, isRequired: true));
        // A node can be served from the next cell, so yi does not have to step onto the well.
        Act(won, "yi", g => g.Interact());
        Won(won);

        var lost = Begin(s => s.Map("....").Goal("visit").Ally("yi", 0, 0).Enemy("foe", 3, 0, u => u.aggro = 0).Node("well", 3, 0, isRequired: true)
            .With(st => st.turnLimit = 1));
        // Ending turn 1 raises the turn to 2, above the limit of 1.
        Assert.True(lost.EndTurn());
        Lost(lost, "제한 턴을 넘겼습니다.");
    }

    [Fact]
    public void Escort_counts_a_pending_move_at_its_origin_and_is_lost_with_the_escorted_unit()
    {
        var won = Begin(s => s.Map("......").Goal("escort").Ally("cart", 0, 0, kind: "cart").Ally("yi", 0, 1).Enemy("foe", 5, 1, u => u.aggro = 0)
            .With(st => (st.protectedId, st.goalX, st.goalY, st.radius) = ("cart", 3, 0, 0)));
        // With a radius of 0 the cart has to stand on (3, 0) itself.
        Act(won, "cart", g => g.Move(3, 0));
        Assert.Equal(GamePhase.Playing, won.State.phase);
        // Another unit's finished command does not settle the cart's move, which could still be
        // taken back. The cart therefore counts as being at (0, 0), and the escort is won only
        // when its own Wait commits the move.
        Act(won, "yi", g => g.Wait(true));
        Assert.Equal(GamePhase.Playing, won.State.phase);
        Act(won, "cart", g => g.Wait(false));
        Won(won);

        var lost = Begin(s => s.Map("......").Goal("escort").Ally("cart", 0, 0, u => u.hp = 1, kind: "cart").Ally("yi", 5, 1).Enemy("foe", 1, 0)
            .With(st => (st.protectedId, st.goalX, st.goalY) = ("cart", 5, 0)));
        // The loss comes from the cart, which has 1 hp and stands beside the foe; yi is still
        // alive at the far end.
        Assert.True(lost.EndTurn());
        Lost(lost, "필수 부대가 퇴각했습니다.");
    }

    [Fact]
    public void Hold_is_won_after_its_turns_with_the_protected_unit_alive()
    {
        var game = Begin(s => s.Map("......").Goal("hold").Ally("yi", 0, 0).Enemy("foe", 5, 0, u => u.aggro = 0)
            .With(st => (st.protectedId, st.surviveTurns) = ("yi", 2)));
        // With surviveTurns at 2, the first call opens turn 2, which still has to be held, and the
        // second call completes it.
        Assert.True(game.EndTurn());
        Assert.Equal(GamePhase.Playing, game.State.phase);
        Assert.True(game.EndTurn());
        Won(game);
    }

    [Fact]
    public void Zone_defence_is_won_by_holding_and_lost_when_an_enemy_settles_inside()
    {
        // Both battles share this layout and differ only in where the raider starts: from x = 6 it
        // cannot reach the zone in one phase, from x = 3 it can.
        void Zone(StageBuilder s, int raiderX) => s.Map("........").Goal("hold-zone").Ally("yi", 7, 0).Enemy("raider", raiderX, 0, u => u.aiRole = "breach")
            .With(st => (st.surviveTurns, st.defenseZone) = (1, new GameDefenseZone { label = "본진", x = 0, y = 0, width = 1, height = 1 }));

        var won = Begin(s => Zone(s, 6));
        Assert.True(won.EndTurn());
        Won(won);

        // The raider settles in the zone during the same EndTurn that would complete the one turn
        // to survive. The intrusion decides, so this is a loss and not a win.
        var lost = Begin(s => Zone(s, 3));
        Assert.True(lost.EndTurn());
        Lost(lost, "본진에 적이 자리 잡았습니다. 두 입구와 후방을 함께 지켜 주세요.");
        Assert.Equal(0, lost.Unit("raider")!.x);
    }

    [Fact]
    public void Gate_needs_the_gate_open_the_captain_down_and_an_ally_on_the_goal()
    {
        var game = Begin(s => s.Map("..G..").Goal("gate").Ally("yi", 1, 0, u => u.attack = 30).Enemy("captain", 3, 0, u => u.aggro = 0).Node("gate", 2, 0)
            .With(st => (st.goalX, st.goalY) = (4, 0)));
        // The gate is opened from the cell beside it, and the cost of 1 afterwards shows that it
        // can be walked through.
        Act(game, "yi", g => g.Interact());
        Assert.Equal(1, game.Cost(game.Unit("yi")!, 2, 0));
        Assert.True(game.EndTurn());
        // No Wait is needed between the move and the attack: yi stays selected and strikes from
        // the cell it has just moved to.
        Act(game, "yi", g => g.Move(2, 0));
        Assert.True(game.Attack("captain"));
        // The gate is open and the captain is down, but yi stands on (2, 0) and not on the goal
        // (4, 0).
        Assert.Equal(GamePhase.Playing, game.State.phase);
        Assert.True(game.EndTurn());
        Act(game, "yi", g => g.Move(4, 0));
        Assert.True(game.Wait(false));
        Won(game);
    }

    [Fact]
    public void Recon_needs_the_required_sighting_and_the_leader_on_the_goal()
    {
        var game = Begin(s => s.Map(".....").Goal("recon").Ally("yi", 0, 0, u => u.leader = true).Enemy("foe", 4, 0, u => u.aggro = 0)
            .Node("ridge", 1, 0, isRequired: true).With(st => (st.goalX, st.goalY) = (2, 0)));
        // The ridge is one cell from the goal, so it can be served from there. Interact also
        // settles the pending move, so the sighting and the arrival are both met by one command.
        Act(game, "yi", g => g.Move(2, 0));
        Assert.True(game.Interact());
        Won(game);
    }

    [Fact]
    public void The_tutorial_rally_is_won_by_the_guarded_move_and_lost_with_the_leader()
    {
        // There are no fillers, so this is stage 1, and the game opens on it without a StartStage
        // call.
        var game = new CatalogBuilder().Battle(s => s.Map(".....").Goal("rally").Ally("yi", 0, 0, u => u.leader = true)
            .Enemy("foe", 4, 0, u => (u.aggro, u.attack) = (0, 0)).With(st => (st.goalX, st.goalY) = (2, 0))).Game();
        game.FinishIntro();
        Assert.True(game.BeginBattle(), game.State.message);

        Assert.True(game.Select("yi"));
        Assert.True(game.BeginMove());
        Assert.True(game.Move(2, 0));
        // Standing braced on the goal cell does not end the tutorial; the win comes once the turn
        // is ended as well.
        Assert.True(game.Wait(true));
        Assert.Equal(GamePhase.Playing, game.State.phase);
        Assert.True(game.EndTurn());

        Assert.Equal((GamePhase.Result, true), (game.State.phase, game.State.won));
        Assert.Contains("coach:pending:save", game.State.campaignFlags);

        // The leader has 1 hp and stops at (1, 0), short of the goal and within the foe's reach.
        var lost = new CatalogBuilder().Battle(s => s.Map(".....").Goal("rally").Ally("yi", 0, 0, u => (u.leader, u.hp) = (true, 1))
            .Enemy("foe", 3, 0).With(st => (st.goalX, st.goalY) = (4, 0))).Game();
        lost.FinishIntro();
        Assert.True(lost.BeginBattle(), lost.State.message);
        Assert.True(lost.Select("yi") && lost.BeginMove() && lost.Move(1, 0) && lost.Wait(true));
        Assert.True(lost.EndTurn());
        Assert.Equal((GamePhase.Result, false, "필수 부대가 퇴각했습니다."), (lost.State.phase, lost.State.won, lost.State.result));
    }

    [Fact]
    public void A_replayed_win_grants_nothing_and_a_second_win_of_a_cleared_stage_neither()
    {
        var catalog = new CatalogBuilder().FillTo(2).Battle(s => s.Map("....").Ally("yi", 0, 0).Enemy("boss", 1, 0, Hp(1)).With(st => st.targetId = "boss"));
        var game = catalog.Game();
        game.StartStage(3, false);
        game.FinishIntro();
        game.BeginBattle();
        Act(game, "yi", g => g.Attack("boss"));
        var first = (game.State.experience, game.State.drillExperience);
        Assert.Equal((20, 30), first);
        // The level is the number of whole 80s of dynasty experience plus one: 79 gives level 1,
        // 80 gives level 2.
        Assert.Equal("왕조 경험 +40 · 왕조 레벨 " + (game.DynastyExperience / 80 + 1), game.State.log[^2]);

        // Passing true starts the stage as a replay. It can be won again, but both experience
        // totals stay as they were and 3 is still listed once.
        game.StartStage(3, true);
        game.FinishIntro();
        game.BeginBattle();
        Act(game, "yi", g => g.Attack("boss"));
        Assert.True(game.State.won);
        Assert.Equal(first, (game.State.experience, game.State.drillExperience));
        Assert.Single(game.State.cleared, 3);
    }

    [Fact]
    public void A_story_stage_ends_once_every_choice_is_made_or_locked()
    {
        var game = new CatalogBuilder().FillTo(2).Story(s => s.Choice("field", group: "policy").Choice("road", group: "policy").Choice("note")).Game();
        game.StartStage(3, false);
        game.FinishIntro();

        // The choices field and road share the group policy, so taking one locks the other. The
        // choice note is outside the group and still open, which keeps the stage in play.
        Assert.True(game.StoryChoice("field"));
        Assert.Equal(GamePhase.Playing, game.State.phase);
        Assert.True(game.StoryChoice("note"));

        Won(game, "이야기 기록을 확인했습니다.");
        Assert.Equal(0, game.State.drillExperience);
    }

    [Fact]
    public void Defeat_is_lost_when_no_one_is_left_to_serve_a_required_node()
    {
        var game = Begin(s => s.Map("......").Goal("defeat").Ally("yi", 5, 0).Ally("medic", 0, 0, Hp(1), kind: "support")
            .Enemy("boss", 1, 0).Node("shrine", 3, 0, n => (n.label, n.roles) = ("사당", ["support"]), isRequired: true)
            .With(st => st.targetId = "boss"));
        // The shrine accepts only the support role, and medic is the one unit that has it. Once
        // medic falls the required node can no longer be served, so the battle is lost although yi
        // is alive.
        Assert.True(game.EndTurn());
        Lost(game, "사당 임무를 수행할 부대가 모두 퇴각했습니다.");
    }

    [Fact]
    public void Hold_is_lost_with_the_protected_unit()
    {
        var game = Begin(s => s.Map("......").Goal("hold").Ally("yi", 5, 0).Ally("envoy", 0, 0, Hp(1)).Enemy("foe", 1, 0)
            .With(st => (st.protectedId, st.surviveTurns) = ("envoy", 3)));
        // The goal turns on envoy, not on yi: it falls in the first of the three turns to be held.
        Assert.True(game.EndTurn());
        Lost(game, "필수 부대가 퇴각했습니다.");
    }

    [Fact]
    public void Recon_is_lost_with_the_unit_that_owed_the_required_healing()
    {
        var game = Begin(s => s.Map("......").Goal("recon").Ally("yi", 5, 0, u => u.leader = true).Ally("runner", 0, 0, Hp(1), kind: "support")
            .Ally("hurt", 4, 0).Enemy("foe", 1, 0).With(st => (st.requiredHealingActorId, st.requiredHealingTargetId, st.goalX) = ("runner", "hurt", 5)));
        Assert.Equal(14, game.Unit("hurt")!.hp);
        // The leader is out of danger at x = 5. The unit that falls is runner, which has 1 hp
        // beside the foe and is the one named to give the required healing.
        Assert.True(game.EndTurn());
        Lost(game, "필수 회복 계략을 수행할 연락병이 퇴각했습니다.");
    }

    [Fact]
    public void Gate_is_lost_to_the_turn_limit()
    {
        var game = Begin(s => s.Map("..G..").Goal("gate").Ally("yi", 0, 0).Enemy("captain", 4, 0, u => u.aggro = 0).Node("gate", 1, 0)
            .With(st => (st.goalX, st.turnLimit) = (4, 1)));
        // The one allowed turn ends with the gate still closed, and the turn becomes 2, above the
        // limit.
        Assert.True(game.EndTurn());
        Lost(game, "제한 턴을 넘겼습니다.");
    }

    [Fact]
    public void The_rocket_drill_is_won_from_stage_start_and_lost_with_its_cart()
    {
        // The targets stand at 3 and 5 cells, the shortest shot and this cart's full range. They
        // are two cells apart, so a volley on one does not touch the other, and 90 hp keeps them
        // standing.
        void Drill(StageBuilder s) => s.Map("..........").Goal("hwacha-training").Ally("cart", 0, 0, u => u.range = 5, kind: "hwacha")
            .Enemy("trial-near-1", 3, 0, u => (u.hp, u.move) = (90, 0), kind: "target").Enemy("trial-far-1", 5, 0, u => (u.hp, u.move) = (90, 0), kind: "target")
            .With(st => st.protectedId = "cart");

        var won = Begin(Drill);
        // The drill starts with the cart already selected, which is why the shots below need no
        // Select.
        Assert.Equal("cart", won.State.selected);
        Assert.True(won.HwachaAttack(3, 0));
        // Two turns have to end before the cart is loaded again.
        Assert.True(won.EndTurn());
        Assert.True(won.EndTurn());
        Assert.True(won.HwachaAttack(5, 0), won.State.message);
        Won(won);

        // The raider is added before Drill sets the map, so the builder must accept these calls in
        // either order.
        var lost = Begin(s => Drill(s.Enemy("raider", 1, 0)));
        // The hp is lowered on the live unit, because Drill sets only the cart's range.
        lost.Unit("cart")!.hp = 1;
        Assert.True(lost.EndTurn());
        Lost(lost, "필수 부대가 퇴각했습니다.");
    }
}
