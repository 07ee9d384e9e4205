/*
 * Checks mission objectives: which node a unit can use, what completing one sets off, and when an
 * escort may end early. Tests put nodes, required ids and a goal on a stage, then either call the
 * game or change units and stage fields directly and ask again. `State.seen` links the cases: it
 * holds finished node ids and `spawn:` markers for waves, and both availability and the secured
 * check depend on it.
 */
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using static HalvicMobile.Tests.Model.Battle.BattleFixture;

namespace HalvicMobile.Tests.Model.Battle;

public sealed class ObjectiveTests
{
    /// <summary>
    /// Builds a stage whose goal is to visit the nodes listed in `required`. Nodes outside that
    /// list can still be passed in, which lets a test show how they are treated.
    /// </summary>
    private static BattleFixture WithNodes(int number, string[] map, GameNode[] nodes, string[] required, params GameUnit[] units)
    {
        var stage = Stage(number, map, units);
        stage.nodes = nodes;
        stage.required = required;
        stage.goal = "visit";
        return new BattleFixture(stage);
    }

    [Fact]
    public void Only_listed_gate_or_optional_nodes_in_reach_and_in_sight_are_available()
    {
        var fixture = WithNodes(3, ["..#.", "...."],
            [
                new GameNode { id = "stray", x = 1, y = 0 },
                new GameNode { id = "behind", x = 3, y = 0, optional = true },
                new GameNode { id = "gate", x = 3, y = 0, roles = ["support"] },
                new GameNode { id = "post", x = 1, y = 1, requires = ["behind"] },
            ],
            ["post"], Unit("a", 0, 0), Unit("e", 3, 1, team: 1));
        var game = fixture.Game;
        var a = fixture["a"];

        // `stray` is right beside a, but it is neither required nor optional and has no roles, so
        // it is ignored. `post` is two cells away.
        Assert.Null(game.AvailableNode(a));
        a.x = 2;
        a.y = 1;
        // Two cells off the nodes at (3, 0): beyond reach.
        Assert.Null(game.AvailableNode(a));
        a.x = 3;
        a.y = 0;
        Assert.Equal("behind", game.AvailableNode(a)!.id);
        // Recording `behind` as seen does two things: it is no longer offered, which lets `gate`
        // come up for a support unit on the same cell, and it meets the `requires` of `post`,
        // checked last.
        fixture.State.seen.Add("behind");
        a.kind = "support";
        Assert.Equal("gate", game.AvailableNode(a)!.id);
        a.x = 1;
        a.y = 0;
        Assert.Equal("post", game.AvailableNode(a)!.id);
    }

    [Fact]
    public void Completing_a_node_opens_cells_heals_from_a_depot_and_cancels_its_wave_in_order()
    {
        // One node carries three effects, so a single interaction shows the order in which they
        // are applied, logged and sounded.
        var node = new GameNode
        {
            id = "depot",
            label = "보급소",
            x = 1,
            y = 0,
            heal = 5,
            suppressReinforcement = "w",
            opens = [new TacticalPropCell { x = 3, y = 0 }],
        };
        // The node at (1, 0) is water, so the engineer works it from the next cell. The ally is
        // one cell from it and is healed; `far` is three cells away and is not.
        var stage = Stage(60, [".~.~."], Unit("eng", 0, 0), Unit("ally", 2, 0), Unit("far", 4, 0), Unit("e", 4, 0, team: 1, hp: 0));
        stage.nodes = [node];
        stage.required = ["depot"];
        stage.goal = "visit";
        stage.units![0].specialty = "engineer";
        stage.reinforcements = [new GameReinforcement { id = "w", unit = Unit("r", 0, 0, team: 1) }];
        var fixture = new BattleFixture(stage);
        fixture.State.campaignFlags.Add("policy:winter-supply");
        // Everyone starts at 1 hp, so the full heal of 13 shows as 14 without reaching the
        // maximum.
        foreach (var id in new[] { "eng", "ally", "far" })
            fixture[id].hp = 1;
        fixture.Pick("eng");

        Assert.True(fixture.Game.Interact());

        // 5 + 4 for the engineer + 4 for the winter policy on a late stage.
        Assert.Equal((14, 14, 1), (fixture["eng"].hp, fixture["ally"].hp, fixture["far"].hp));
        Assert.Equal(':', fixture.Game.Terrain(3, 0));
        // Lines logged before the bridge repair are skipped; from there the four must follow in
        // this order: cells opened, units healed, wave cut off, node completed.
        Assert.Equal(["임시교 보수 · 새로운 도하로 개방", "보급 거점 확보 · 주변 아군 병력과 계략력 회복", "후방 경계 · 증원 경로 차단", "보급소 임무 완료"],
            fixture.State.log.SkipWhile(line => !line.StartsWith("임시교", StringComparison.Ordinal)).Take(4));
        Assert.Equal(["sfx-wood-impact", "sfx-heal", "sfx-page", "sfx-pickup"], fixture.Cues.SkipWhile(cue => cue != "sfx-wood-impact").Take(4));
        // Cutting off a wave writes the same marker as its arrival, so the wave counts as dealt
        // with and its unit is no longer awaited.
        Assert.Contains("spawn:w", fixture.State.seen);
        // The depot is the only required node, so the same call also wins the battle.
        Assert.Equal((GamePhase.Result, true), (fixture.State.phase, fixture.State.won));
    }

    [Fact]
    public void A_watch_post_done_after_its_wave_arrived_only_logs_a_notice()
    {
        // `later` is required but has no node here, so finishing the watch post leaves the mission
        // incomplete.
        var fixture = WithNodes(3, [".."], [new GameNode { id = "watch", label = "초소", x = 1, y = 0, suppressReinforcement = "w" }],
            ["watch", "later"], Unit("a", 0, 0));
        // With the marker already present the wave counts as arrived, and the interaction succeeds
        // with a notice in place of a cut-off.
        fixture.State.seen.Add("spawn:w");
        fixture.Pick("a");

        Assert.True(fixture.Game.Interact());

        Assert.Contains("후방 확인 · 이미 도착한 적은 철수하지 않습니다.", fixture.State.log);
    }

    [Fact]
    public void Interaction_refusals_name_the_missing_node_or_prop()
    {
        // The node is in reach but asks for a rope that nobody supplies, so the first refusal is
        // about the item. Moving a to x 5 then leaves no node in reach, which gives the other
        // message.
        var fixture = WithNodes(3, [".."], [new GameNode { id = "n", x = 1, y = 0, itemId = "rope" }], ["n"], Unit("a", 0, 0));
        fixture.Pick("a");

        Assert.False(fixture.Game.Interact());
        Assert.Equal("임무에 필요한 소품이 없습니다.", fixture.State.message);
        fixture["a"].x = 5;
        Assert.False(fixture.Game.Interact());
        Assert.Equal("임무 표식 옆으로 이동한 뒤 아직 행동하지 않은 부대를 선택해 주세요.", fixture.State.message);
    }

    [Fact]
    public void Required_healing_instructions_name_actor_and_target_or_their_stand_ins()
    {
        var stage = Stage(3, ["..."], Unit("medic", 0, 0), Unit("hurt", 1, 0));
        var fixture = new BattleFixture(stage);
        var game = fixture.Game;

        stage.requiredHealingActorId = "medic";
        stage.requiredHealingTargetId = "hurt";
        Assert.Equal("medic의 계략 ‘격려’로 hurt의 병력을 회복해야 임무를 완수할 수 있습니다.", game.RequiredHealingInstructions);
        stage.requiredHealingTargetId = "medic";
        Assert.Equal("medic의 계략 ‘격려’로 자신의 병력을 회복해야 임무를 완수할 수 있습니다.", game.RequiredHealingInstructions);
        // When neither id matches a unit, the actor reads as 지원병 and the target as 자신, the wording
        // for healing oneself. An unknown target with a known actor reads as 부상 부대 instead.
        stage.requiredHealingActorId = "nobody";
        stage.requiredHealingTargetId = "ghost";
        Assert.Equal("지원병의 계략 ‘격려’로 자신의 병력을 회복해야 임무를 완수할 수 있습니다.", game.RequiredHealingInstructions);
        stage.requiredHealingActorId = "medic";
        Assert.Equal("medic의 계략 ‘격려’로 부상 부대의 병력을 회복해야 임무를 완수할 수 있습니다.", game.RequiredHealingInstructions);

        // Preparing wounds the target so that there is something to heal. A small unit of 4 hp is
        // left with 1, so the preparation does not kill it.
        fixture["hurt"].maxHp = fixture["hurt"].hp = 4;
        stage.requiredHealingTargetId = "hurt";
        game.PrepareRequiredHealing();
        Assert.Equal(1, fixture["hurt"].hp);
    }

    [Fact]
    public void A_secured_escort_needs_no_fire_no_pending_move_every_wave_and_a_passable_route()
    {
        // Water in column 4 cuts both rows, and radius 0 means the goal is the single cell (5, 0).
        // The only enemy has fallen, so the field is secured while the cart still has no route.
        var stage = Stage(50, ["....~.", "....~."], Unit("cart", 0, 0, kind: "cart"), Unit("e", 5, 1, team: 1, hp: 0));
        stage.goal = "escort";
        stage.protectedId = "cart";
        stage.secureFinish = true;
        stage.goalX = 5;
        stage.goalY = 0;
        stage.radius = 0;
        var fixture = new BattleFixture(stage);
        var game = fixture.Game;

        Assert.True(game.BattlefieldSecured);
        Assert.False(game.CanFinishSecuredObjective);

        // Turning (4, 0) into a crossing opens the top row. The stage is edited after the game was
        // built, and the new map counts at once.
        stage.map = ["....:.", "....~."];
        Assert.True(game.CanFinishSecuredObjective);
        // The fire is on the lower row, off the cart's straight way along the top, and still
        // prevents the early finish.
        fixture.State.fires.Add(new BattlefieldFire { x = 0, y = 1, remaining = 1 });
        Assert.False(game.CanFinishSecuredObjective);
        fixture.State.fires.Clear();
        // A wave that has not come yet keeps the field unsecured although no living enemy is on
        // it; its `spawn:` marker lifts that.
        stage.reinforcements = [new GameReinforcement { id = "late", unit = Unit("r", 0, 1, team: 1) }];
        Assert.False(game.BattlefieldSecured);
        fixture.State.seen.Add("spawn:late");

        // The battle ends as won with the cart still at (0, 0): a secured field and an open route
        // replace the march.
        game.CheckResult();

        Assert.Equal((true, "추격대를 모두 제압하고 통행로를 확보해 호위를 완료했습니다."), (fixture.State.won, fixture.State.result));
        Assert.Contains("battle:secured-finish", fixture.State.seen);
    }

    [Fact]
    public void A_stage_without_enemies_is_never_secured_and_roles_are_listed_for_the_brief()
    {
        var fixture = WithNodes(3, ["."], [new GameNode { id = "n", label = "성문", roles = ["support", "sword"] }, new GameNode { id = "m", label = "잔교" }],
            ["n", "m"], Unit("a", 0, 0));

        Assert.False(fixture.Game.BattlefieldSecured);
        // Only nodes with roles appear. Alternatives are joined by 또는, and the second node, which
        // has none, is left out.
        Assert.Equal("성문: " + HalvicGame.RoleLabel("support") + " 또는 " + HalvicGame.RoleLabel("sword"), fixture.Game.RequiredRoles);
    }
}
