/*
 * Covers an officer's growth: experience, levels, lineage, promotion and the names shown for rank
 * and specialty. An officer's progress is held twice, in the unit on the field and in a lasting
 * record among the state's officers, and the tests check that both agree. InitializeOfficer ties a
 * unit to its record and fills in stats, GainExperience and Promote update both, and the equipment
 * pass recomputes the stats. Replays must leave the lasting records untouched.
 */
using HalvicMobile.Model.Catalog;
using static HalvicMobile.Tests.Progression.ProgressionWorld;

namespace HalvicMobile.Tests.Progression;

public sealed class OfficerTests
{
    /// <summary>
    /// Builds a playing game with one officer. Field must run first because it creates the record,
    /// which is then given the same experience as the unit. The level follows as experience / 100 +
    /// 1, so 190 means level 2, and ApplyEquipment brings the stats in line with it.
    /// </summary>
    private static (HalvicGame Game, GameUnit Unit) Officer(int experience = 0, int stageAmount = 0)
    {
        var game = Game();
        game.State.phase = "playing";
        var unit = Ally("hero");
        Field(game, unit);
        var record = game.Progress(unit)!;
        record.experience = experience;
        if (stageAmount > 0)
            record.stages.Add(new() { stage = game.State.stage, amount = stageAmount });
        unit.experience = experience;
        unit.level = experience / 100 + 1;
        game.ApplyEquipment(unit);
        return (game, unit);
    }

    /// <summary>
    /// A stage allows 80 experience, so with 75 spent an award of 30 yields 5, and with 80 spent it
    /// yields nothing. The total stops at 9800, so 9790 gains just 10.
    /// </summary>
    [Theory]
    [InlineData(0, 75, 30, 5)]
    [InlineData(9790, 0, 30, 10)]
    [InlineData(100, 80, 10, 0)]
    public void ExperienceKeepsToTheStageBudgetAndTheCap(int total, int spent, int award, int gained)
    {
        var (game, unit) = Officer(total, spent);
        game.GainExperience(unit, award);

        var record = game.Progress(unit)!;
        Assert.Equal(total + gained, record.experience);
        Assert.Equal(total + gained, unit.experience);
        // The stage budget is charged before the total is capped: in the 9790 case it records 30
        // although 10 were gained.
        Assert.Equal(Math.Min(80, spent + award), record.stages.Single(s => s.stage == game.State.stage).amount);
    }

    [Fact]
    public void LevelUpRaisesTheMaximumLogsAndSounds()
    {
        var (game, unit) = Officer(190);
        var cues = new List<string>();
        game.Sound = cues.Add;
        var maxHp = unit.maxHp;

        // 190 + 15 = 205 crosses one level boundary, from 2 to 3, which is worth 2 maximum hp.
        game.GainExperience(unit, 15);

        Assert.Equal((205, 3), (unit.experience, unit.level));
        Assert.Equal(maxHp + 2, unit.maxHp);
        Assert.Equal("hero 성장 · 레벨 3", game.State.message);
        Assert.Equal(["sfx-ui-confirm"], cues);
    }

    [Fact]
    public void EnemiesFallenUnitsAndReplaysGainNothing()
    {
        var (game, unit) = Officer();
        var foe = Unit("foe", "sword", 1, 5, 5);
        game.State.units.Add(foe);
        game.GainExperience(foe, 10);
        game.State.replay = true;
        game.GainExperience(unit, 10);
        game.State.replay = false;
        unit.hp = 0;
        game.GainExperience(unit, 10);

        Assert.Equal(0, game.State.officers.Single().experience);
        // The enemy's award must not create a record for it either.
        Assert.Single(game.State.officers);
    }

    [Fact]
    public void NewcomersInheritTheirLineageAndOthersStartFromDrill()
    {
        var catalog = Catalog(change: s => s.units = [Unit("elder", "sword", 0, 0, 0), Unit("heir", "sword", 0, 1, 0), Unit("solo", "bow", 0, 2, 0)]);
        catalog.stages![0].units![0].growthLineage = "house";
        catalog.stages[0].units![1].growthLineage = "house";
        var game = Game(catalog: catalog);
        game.State.drillExperience = 90;
        game.State.officers.Add(new() { id = "elder", experience = 600, promotionTier = 1 });

        var heir = Ally("heir");
        game.InitializeOfficer(heir);
        // A second lookup after setup. The inheritance notice must still be flagged once, which
        // the count below checks.
        game.Progress(heir);
        var solo = Ally("solo", "bow");
        game.InitializeOfficer(solo);

        // The heir takes over the elder's 600 experience and tier, and 600 / 100 + 1 gives level
        // 7. The unrelated solo starts with half the drill experience: 90 / 2 = 45.
        Assert.Equal((600, 1, 7), (heir.experience, heir.promotionTier, heir.level));
        Assert.Equal(1, game.State.seen.Count(f => f == "coach:heir:heir"));
        Assert.Contains("coach:pending:inheritance", game.State.campaignFlags);
        Assert.Equal(45, solo.experience);
        Assert.Equal("house", game.GrowthLineage("heir"));
        // Without a lineage in the catalog the name is built from kind and id, and an id the
        // catalog lacks gets the individual prefix.
        Assert.Equal("bow:solo", game.GrowthLineage("solo"));
        Assert.Equal("individual:nobody", game.GrowthLineage("nobody"));
        Assert.Equal("궁병 계보 solo", game.GrowthLineageLabel(solo));
        // The lineage comes from the catalog by id, but the kind in the label comes from the unit
        // passed in: heir is a sword there and a bow here.
        Assert.Equal("궁병 계보 house", game.GrowthLineageLabel(Ally("heir", "bow")));
    }

    [Fact]
    public void ReplaysWorkOnDetachedRecords()
    {
        var game = Game();
        game.State.replay = true;
        var unit = Ally("hero");
        game.InitializeOfficer(unit);
        // In a replay, setup must not add to the campaign's officers.
        Assert.Empty(game.State.officers);
    }

    [Fact]
    public void SetUpFillsDefaultsAndFixedStats()
    {
        var game = Game();
        var yi = Ally("yi");
        var migrant = Ally("migrant", "support");
        var rider = Ally("rider", "cavalry");
        (rider.strength, rider.intelligence, rider.leadership) = (0, 0, 0);
        rider.morale = 0;
        foreach (var unit in new[] { yi, migrant, rider })
            game.InitializeOfficer(unit);

        // Certain ids have fixed stats that override the 50s given by Ally. The rider instead has
        // zeros, which are filled with defaults for its kind, and its morale of 0 becomes 100.
        Assert.Equal((95, 82, 96), (yi.strength, yi.intelligence, yi.leadership));
        Assert.Equal((0, 1), (migrant.strategy, migrant.maxStrategy));
        Assert.Equal((84, 58, 68, 100), (rider.strength, rider.intelligence, rider.leadership, rider.morale));
        // Computed after the defaults are filled in: 58 / 4 = 14 in whole numbers, plus 16 is 30.
        Assert.Equal(58 / 4 + 16, rider.maxStrategy);
    }

    [Fact]
    public void PromotionNeedsLevelGoldAndPreparation()
    {
        var game = Preparation([], Ally("hero"), Ally("cart1", "cart"), Ally("migrant"));
        var hero = game.Unit("hero")!;
        hero.level = 3;
        // One short of the cost, so level 3 alone does not suffice.
        game.State.gold = 179;

        Assert.False(game.Promote("hero"));
        Assert.Equal("승급에는 레벨 3와 군자금 180이 필요합니다.", game.State.message);
        // A cart, the migrant and an unknown id get the selection message although gold is short
        // too, so eligibility is judged before cost.
        foreach (var id in new[] { "cart1", "migrant", "nobody" })
        {
            Assert.False(game.Promote(id));
            Assert.Equal("전투 준비에서 승급할 장수를 선택해 주세요.", game.State.message);
        }

        game.State.gold = 200;
        var preview = game.PromotionPreview(hero)!;
        Assert.True(game.Promote("hero"));
        // 200 - 180 leaves 20, and the preview taken beforehand must match the real maximum hp.
        Assert.Equal((1, 20, preview.maxHp), (hero.promotionTier, game.State.gold, hero.maxHp));
        Assert.Equal(1, game.Progress(hero)!.promotionTier);
        Assert.Equal("hero · 숙련 병과 승급", game.State.message);
        // Tier 2 is the top, so there is neither a preview nor a further promotion.
        hero.promotionTier = 2;
        Assert.Null(game.PromotionPreview(hero));
        Assert.False(game.Promote("hero"));
    }

    /// <summary>
    /// The tier picks the prefix, and a named specialty replaces the general word for the branch.
    /// </summary>
    [Theory]
    [InlineData("bow", "marksman", 1, "숙련 정예 사수")]
    [InlineData("bow", null, 1, "숙련 병과")]
    [InlineData("cart", null, 2, "정예 병과")]
    public void RankNames(string kind, string? specialty, int tier, string expected)
    {
        var unit = Ally("u", kind);
        (unit.specialty, unit.promotionTier) = (specialty, tier);
        Assert.Equal(expected, Game().RankName(unit));
    }

    /// <summary>
    /// A specialty takes precedence over the kind: a cart with siege is named for siege, and
    /// without one the kind's name is used.
    /// </summary>
    [Theory]
    [InlineData("cart", null, "수송대")]
    [InlineData("cart", "siege", "화차병")]
    [InlineData("sword", "scout", "척후병")]
    [InlineData("cavalry", null, "기병")]
    [InlineData("wagon", null, "수레")]
    public void SpecialtyNamesFallBackToTheKind(string kind, string? specialty, string expected)
    {
        var unit = Ally("u", kind);
        unit.specialty = specialty;
        Assert.Equal(expected, Game().SpecialtyName(unit));
    }

    [Fact]
    public void CommandersShareTheDynastysLineage()
    {
        var catalog = Catalog(change: s => s.units = [Unit("lord", "sword", 0, 0, 0)]);
        // Leadership is read from the catalog by id. The unit passed to the label below does not
        // have the flag set, yet gets the command lineage.
        catalog.stages![0].units![0].leader = true;
        var game = Game(catalog: catalog);
        Assert.Equal("command", game.GrowthLineage("lord"));
        Assert.Equal("왕조 지휘 계보", game.GrowthLineageLabel(Ally("lord")));
    }
}
