/*
 * Covers what a player may do between the intro and the battle: pick a formation, bench or deploy
 * units, and begin. Prepared builds a battle with a leader, a protected cart and four formations,
 * and stops in preparation. BeginBattle then checks the chosen roster against the stage's needs
 * before it changes the phase. A refusal must leave positions, plan and phase as they were.
 */
using HalvicMobile.Model.State;
using HalvicMobile.Tests.Fixtures;

namespace HalvicMobile.Tests.Model.Core;

public sealed class PreparationTests
{
    /// <summary>
    /// The extra setup runs last, so a test can override what is set here, such as the protected
    /// unit.
    /// </summary>
    private static HalvicGame Prepared(Action<StageBuilder>? extra = null)
    {
        var game = new CatalogBuilder().Battle(s =>
        {
            s.Map("......", "......", "......", "......", "......", "......").Ally("yi", 0, 0, u => u.leader = true).Ally("kim", 1, 0).Ally("cart", 2, 0, u => u.kind = "cart")
                .Enemy("foe", 5, 5).Enemy("fallen", 4, 4, u => u.hp = 0)
                .With(stage => stage.protectedId = "cart")
                .Plan("wedge", ("yi", 1, 1), ("kim", 2, 1), ("cart", 4, 4))
                .Plan("short", ("yi", 1, 1), ("cart", 3, 3))
                .Plan("onfoe", ("yi", 1, 1), ("kim", 5, 5), ("cart", 3, 3))
                .Plan("crowd", ("yi", 1, 1), ("kim", 1, 1), ("cart", 3, 3));
            extra?.Invoke(s);
        }).Game();
        game.FinishIntro();
        return game;
    }

    [Fact]
    public void A_formation_moves_every_living_player_unit_onto_its_cell()
    {
        var game = Prepared();

        Assert.True(game.SetBattlePlan("wedge"));

        // The cart lands on (4, 4), where the fallen enemy lies, so a unit without health does not
        // block a cell. The three allies were added first, which is why the first three units are
        // theirs.
        Assert.Equal([(1, 1), (2, 1), (4, 4)], game.State.units.Take(3).Select(u => (u.x, u.y)));
        Assert.Equal("wedge", game.State.battlePlan);
        Assert.Equal("wedge · wedge 진형", game.State.message);
    }

    [Theory]
    [InlineData("short")]
    [InlineData("onfoe")]
    [InlineData("crowd")]
    public void A_formation_that_leaves_a_unit_out_blocks_or_crowds_a_cell_is_refused(string plan)
    {
        var game = Prepared();
        // A benched unit still needs a free cell of its own. "short" gives kim none, "onfoe" puts
        // her on the living foe and "crowd" on yi's cell, and each is refused although she is not
        // deployed.
        game.SetDeployment("kim", false);

        Assert.False(game.SetBattlePlan(plan));

        Assert.Equal("이 진형의 출발 칸을 사용할 수 없습니다.", game.State.message);
        Assert.Equal((1, 0), (game.Unit("kim")!.x, game.Unit("kim")!.y));
        // No plan was chosen in this test, so "wedge", the first one listed, was already in place
        // and survives the refusal.
        Assert.Equal("wedge", game.State.battlePlan);
    }

    [Fact]
    public void Formations_are_chosen_only_in_preparation()
    {
        var game = Prepared();
        Assert.False(game.SetBattlePlan("none"));
        Assert.Equal("전투 준비에서 진입 진형을 선택하세요.", game.State.message);

        game.State.phase = GamePhase.Playing;
        Assert.False(game.SetBattlePlan("wedge"));
    }

    [Fact]
    public void The_leader_and_the_protected_unit_cannot_be_benched()
    {
        var game = Prepared();

        Assert.False(game.SetDeployment("yi", false));
        Assert.Equal("필수 부대는 출전해야 합니다.", game.State.message);
        Assert.False(game.SetDeployment("cart", false));
        Assert.True(game.SetDeployment("kim", false));
        // Benching makes Alive false although the unit keeps its health, so Alive means able to
        // take the field.
        Assert.False(game.Unit("kim")!.Alive);
        Assert.True(game.SetDeployment("kim", true));
        Assert.True(game.Unit("kim")!.deployed);

        // The marker text shows that an enemy, an unknown id and a wrong phase are refused without
        // a message, unlike a required unit.
        game.State.message = "그대로";
        Assert.False(game.SetDeployment("foe", false));
        Assert.False(game.SetDeployment("ghost", false));
        game.State.phase = GamePhase.Playing;
        Assert.False(game.SetDeployment("kim", false));
        Assert.Equal("그대로", game.State.message);
    }

    [Fact]
    public void The_battle_begins_with_the_objective_and_its_cues()
    {
        var game = Prepared();
        var cues = new List<string>();
        game.Sound = cues.Add;
        // An empty message makes sure that the objective shown next comes from BeginBattle.
        game.State.message = "";

        Assert.True(game.BeginBattle());

        Assert.Equal((GamePhase.Playing, "적을 물리치세요."), (game.State.phase, game.State.message));
        // The order counts: the gong comes before the voice.
        Assert.Equal(["sfx-mission-gong", "voice-command"], cues);
        // The battle is already in play, so a second start is refused.
        Assert.False(game.BeginBattle());
    }

    [Fact]
    public void A_roster_without_an_attacker_is_refused_when_the_stage_brings_one()
    {
        var game = Prepared(s => s.With(stage => stage.protectedId = null));
        // yi and the cart lose their attack and kim, who could fight, is benched. The stage has an
        // attacker but the roster does not, and that is what gets refused.
        game.Unit("yi")!.attack = 0;
        game.Unit("cart")!.attack = 0;
        game.SetDeployment("kim", false);

        Assert.False(game.BeginBattle());

        Assert.Equal("공격 가능한 부대 한 명 이상을 출전시키세요.", game.State.message);
        Assert.Equal(GamePhase.Preparation, game.State.phase);
    }

    [Fact]
    public void A_convoy_of_carts_needs_no_attacker()
    {
        // With only a cart there is no attacker to bring, so the same check must let the battle
        // start.
        var game = new CatalogBuilder().Battle(s => s.Ally("cart", 0, 0, u => u.kind = "cart")).Game();
        game.FinishIntro();
        Assert.True(game.BeginBattle());
    }

    [Fact]
    public void A_required_node_that_no_deployed_unit_can_serve_names_its_roles()
    {
        var game = Prepared(s => s.Node("well", 3, 3, node => node.roles = ["support"], isRequired: true));

        Assert.False(game.BeginBattle());

        // The role names stand between these two parts of the message; the test leaves their
        // wording open.
        Assert.StartsWith("well 임무에 필요한 ", game.State.message);
        Assert.EndsWith("을 출전시키세요.", game.State.message);
    }

    [Fact]
    public void The_rocket_cart_drill_selects_its_cart_and_later_stages_queue_the_protect_coach()
    {
        var game = new CatalogBuilder()
            .Battle(s => s.Ally("yi", 0, 0))
            .Battle(s => s.Goal("hwacha-training").Ally("cart", 0, 0, u => u.kind = "hwacha").With(stage => stage.protectedId = "cart"))
            .Game();
        game.FinishIntro();
        game.BeginBattle();
        // The first stage must not queue the coach, so the flag found later can only come from
        // stage 2.
        Assert.DoesNotContain("coach:pending:protect", game.State.campaignFlags);

        game.StartStage(2, false);
        game.FinishIntro();
        Assert.True(game.BeginBattle());

        // Nothing in the test selects a unit; starting this drill does it.
        Assert.Equal("cart", game.State.selected);
        Assert.Contains("coach:pending:protect", game.State.campaignFlags);
    }
}
