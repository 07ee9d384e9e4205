/*
 * Checks what StartStage carries over from the campaign, what it resets and what earlier policy
 * choices add to a later stage. ThreeStages is a small catalog for carry-over, replays and refused
 * numbers, and ConsequenceCampaign is long enough for policies tied to stages as late as 60.
 * StartStage installs a new state object, so the tests read `game.State` again after each call
 * instead of keeping the old one.
 */
using HalvicMobile.Model.State;
using HalvicMobile.Progression.Data.Items;
using HalvicMobile.Tests.Fixtures;

namespace HalvicMobile.Tests.Model.Core;

public sealed class StageStartTests
{
    /// <summary>
    /// The plans put yi on (1, 1) or (2, 2) while the unit itself starts on (0, 0), so a test can
    /// tell a plan that is only selected from one that has been applied.
    /// </summary>
    private static HalvicGame ThreeStages() => new CatalogBuilder()
        .Battle(s => s.Ally("yi", 0, 0).Enemy("foe", 4, 4).Plan("wedge", ("yi", 1, 1)).Plan("line", ("yi", 2, 2)))
        .Story(s => s.Opening("보고"))
        .Battle(s => s.Ally("yi", 0, 0))
        .Game();

    [Fact]
    public void A_new_campaign_opts_into_the_training_and_preselects_the_first_plan()
    {
        var game = ThreeStages();

        Assert.Equal([HalvicGame.TrainingCampaignFlag], game.State.campaignFlags);
        Assert.Equal("wedge", game.State.battlePlan);
        // Preselecting "wedge" sets only its name; yi has not yet moved to the plan's (1, 1).
        Assert.Equal((0, 0), (game.Unit("yi")!.x, game.Unit("yi")!.y));
        Assert.Equal((450, 3, "적을 물리치세요."), (game.State.gold, game.State.grain, game.State.message));
    }

    [Fact]
    public void The_campaign_carries_over_and_the_stage_starts_afresh()
    {
        var game = ThreeStages();
        // Keeps the state object from before the start, to compare both values and references with
        // the new one.
        var old = game.State;
        old.gold = 900;
        old.experience = 40;
        old.drillExperience = 30;
        old.cleared.Add(1);
        old.campaignFlags.Add("policy:road");
        old.inventory.Add(new ItemStock { id = "c2-bandage", count = 2 });
        old.dynasty.military = 4;
        old.annals.people = 3;
        old.grain = 1;
        old.grainSpent = 2;
        old.turn = 7;
        old.seen.Add("gate");
        game.Log("지난 줄");

        game.StartStage(3, false);
        var now = game.State;

        Assert.NotSame(old, now);
        Assert.Equal((old.campaignId, 900, 40, 30), (now.campaignId, now.gold, now.experience, now.drillExperience));
        // The stock and the officers are the same objects in both states, so a change through one
        // shows in the other. The cleared list and the dynasty are copies with equal content.
        Assert.Same(old.inventory, now.inventory);
        Assert.Same(old.officers, now.officers);
        Assert.NotSame(old.cleared, now.cleared);
        Assert.Equal(old.campaignFlags, now.campaignFlags);
        Assert.NotSame(old.dynasty, now.dynasty);
        Assert.Equal(4, now.dynasty.military);
        Assert.Equal(3, now.annals.people);
        // Grain 1, grain spent 2 and turn 7 from above go back to 3, 0 and 1, as these belong to
        // the stage and not to the campaign.
        Assert.Equal((3, 0, 1, 0), (now.grain, now.grainSpent, now.turn, now.dialogue));
        Assert.Empty(now.seen);
        Assert.Empty(now.log);
        // The random state follows from the stage number: 3 × 7919 + 136713 = 160470.
        Assert.Equal((3, 3 * 7919 + 136713, GamePhase.Intro), (now.stage, now.randomState, now.phase));
    }

    [Fact]
    public void Stage_1_joins_the_training_only_in_a_brand_new_campaign()
    {
        var game = ThreeStages();
        // Without the flag, it could come back only if StartStage added it again. A replay must
        // not do so, nor a normal start once any stage has been cleared.
        game.State.campaignFlags.Clear();
        game.StartStage(1, true);
        Assert.Empty(game.State.campaignFlags);

        game.State.cleared.Add(2);
        game.StartStage(1, false);
        Assert.Empty(game.State.campaignFlags);
    }

    [Fact]
    public void A_replay_of_a_replay_returns_to_the_campaign_before_the_first()
    {
        var game = ThreeStages();
        game.StartStage(3, false);
        game.State.gold = 777;
        var campaign = game.Save();

        game.StartStage(1, true);
        Assert.Equal(campaign, game.State.resumeSnapshot);
        // Gold 5 marks the first replay's state. If the second replay took a new snapshot, that 5
        // would replace the campaign's 777.
        game.State.gold = 5;
        game.StartStage(2, true);
        Assert.Equal(campaign, game.State.resumeSnapshot);

        game.ReturnFromReplay();

        Assert.Equal(campaign, game.Save());
        Assert.False(game.State.replay);
    }

    /// <summary>
    /// 0 and 4 lie just outside the valid stages 1 to 3.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_stage_outside_the_catalog_is_refused_and_nothing_changes(int number)
    {
        var game = ThreeStages();
        var before = game.Save();

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => game.StartStage(number, false));

        // The expected name is that of StartStage's parameter, so renaming the parameter breaks
        // this test.
        Assert.Equal("number", error.ParamName);
        Assert.Equal(before, game.Save());
    }

    private static HalvicGame ConsequenceCampaign() => new CatalogBuilder().FillTo(60).Game();

    [Fact]
    public void The_field_policy_adds_one_bandage_per_campaign_but_logs_every_time()
    {
        var game = ConsequenceCampaign();
        game.State.campaignFlags.Add("policy:field");
        game.State.inventory.Add(new ItemStock { id = "c2-bandage", count = 1 });

        game.StartStage(14, false);
        // The first start raises the bandages from 1 to 2 and sets "supply:field14", which keeps
        // this second start from adding another. The log starts empty on each stage, so its single
        // line was written by this start.
        game.StartStage(14, true);

        Assert.Equal(2, game.State.inventory.Single().count);
        Assert.Contains("supply:field14", game.State.campaignFlags);
        Assert.Equal(["민생 방침 · 야전 붕대 추가 보급 (진영당 1회)"], game.State.log);
        Assert.Equal("적을 물리치세요.", game.State.message);
    }

    [Fact]
    public void A_policy_supply_never_creates_a_missing_stock_line()
    {
        var game = ConsequenceCampaign();
        game.State.campaignFlags.AddRange(["policy:field", "policy:north-medicine"]);

        game.StartStage(14, false);
        game.StartStage(36, false);

        // With no stock line to raise, nothing is handed out, and neither the flag nor the log
        // claims that it was.
        Assert.Empty(game.State.inventory);
        Assert.DoesNotContain("supply:field14", game.State.campaignFlags);
        Assert.DoesNotContain("supply:medicine36", game.State.campaignFlags);
        Assert.Empty(game.State.log);
    }

    [Fact]
    public void The_medicine_supply_waits_for_a_stage_that_is_not_a_replay()
    {
        var game = ConsequenceCampaign();
        game.State.campaignFlags.Add("policy:north-medicine");
        // Starting from 99 shows the ceiling: the supply is logged as +1, yet the count stays at
        // 99.
        game.State.inventory.Add(new ItemStock { id = "c3-medicine", count = 99 });

        game.StartStage(36, true);
        Assert.Empty(game.State.log);

        game.StartStage(36, false);
        Assert.Equal(99, game.State.inventory.Single().count);
        Assert.Equal(["의무 보급 방침 · 북방 약재 주머니 +1 (최초 1회)"], game.State.log);
    }

    /// <summary>
    /// Each row gives a stage, a policy, the expected `seen` list and the expected log line. A
    /// policy that holds back reinforcements does it by marking their spawn as already seen, while
    /// the road and relief policies leave `seen` empty. The last row starts stage 20 with a policy
    /// that acts on stage 19 and expects no effect; its empty line stands for an empty log.
    /// </summary>
    public static TheoryData<int, string, string[], string> Consequences => new()
    {
        { 14, "policy:road", [], "도로 방침 · 이번 임무 이동력 +1" },
        { 19, "policy:relief", [], "구휼 방침 · 호위 부대 전력 보강" },
        { 19, "policy:defense", ["spawn:chapter-defense"], "방비 방침 · 측면 증원 1개 부대 차단" },
        { 60, "policy:winter-watch", ["spawn:c4-60-wave-0"], "겨울 경계 방침 · 첫 우회 증원 사전 차단" },
        { 37, "policy:north-watch", ["spawn:c3-wave-37"], "북방 경계 방침 · 첫 우회 증원 1개 부대 사전 차단" },
        { 20, "policy:defense", [], "" },
    };

    [Theory]
    [MemberData(nameof(Consequences))]
    public void Story_policies_shape_later_stages(int stage, string policy, string[] seen, string line)
    {
        var game = ConsequenceCampaign();
        game.State.campaignFlags.Add(policy);

        game.StartStage(stage, false);

        Assert.Equal(seen, game.State.seen);
        Assert.Equal(line.Length == 0 ? [] : [line], game.State.log);
    }

    [Fact]
    public void Stage_units_are_copies_of_the_catalog()
    {
        var game = ThreeStages();
        game.Unit("yi")!.hp = 1;
        game.StartStage(1, false);
        // The hp of 1 was set on the live unit. Getting 20 back after a restart, and 20 in the
        // catalog, shows that the edit never reached the catalog.
        Assert.Equal(20, game.Unit("yi")!.hp);
        Assert.Equal(20, game.Catalog.stages![0].units![0].hp);
        Assert.NotSame(game.Catalog.stages[0].units![1], game.Unit("foe"));
    }
}
