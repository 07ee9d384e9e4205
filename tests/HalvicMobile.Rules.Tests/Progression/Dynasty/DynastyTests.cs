/*
 * Tests the growth rules of the dynasty: cleared stages give experience, experience gives points,
 * and InvestDynasty turns points into ranks that unlock traits. The highest cleared stage limits
 * the rank, and three slots hold the active traits. Cleared supplies the campaign for nearly all
 * the tests and for the other dynasty tests. Some tests invest step by step to cover prices and
 * messages, while others write ranks directly when only the resulting value or text matters.
 */
using HalvicMobile.Model.Catalog;
using static HalvicMobile.Tests.Progression.ProgressionWorld;

namespace HalvicMobile.Tests.Progression.Dynasty;

public sealed class DynastyTests
{
    /// <summary>A campaign of many stages in preparation, with the first n stages cleared.</summary>
    internal static HalvicGame Cleared(int cleared, int stages = 0)
    {
        // The catalog has at least three stages and grows with the cleared count. The stages are
        // then marked as cleared in the state without playing them, and the phase is one in which
        // growth may be managed.
        var game = Game(catalog: Catalog(Math.Max(3, Math.Max(stages, cleared))));
        game.State.cleared.AddRange(Enumerable.Range(1, cleared));
        game.State.phase = "preparation";
        return game;
    }

    [Fact]
    public void ExperienceFollowsDistinctClearedStages()
    {
        var fresh = Cleared(0);
        Assert.Equal((0, 1, 0), (fresh.DynastyExperience, fresh.DynastyLevel, fresh.DynastyPoints));
        Assert.False(fresh.CanInvestDynasty);
        Assert.False(fresh.CanResetDynasty);

        // The repeated stage 2 and the two training flags must add nothing. Two distinct stages
        // give 50 experience each, and 100 / 80 leaves one whole point.
        var two = Cleared(2);
        two.State.cleared.Add(2);
        two.State.campaignFlags.Add(HalvicGame.TrainingCampaignFlag);
        two.State.campaignFlags.Add(HalvicGame.TrainingFoundationFlag);
        Assert.Equal((100, 2, 1), (two.DynastyExperience, two.DynastyLevel, two.DynastyPoints));
    }

    /// <summary>
    /// Each block of ten ranks costs one point more per rank: 10 x 1, then 10 x 2, 10 x 3 and 10 x
    /// 4, which makes 10, 30, 60 and 100. A negative rank costs nothing, and a huge one saturates
    /// at the largest int.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 10)]
    [InlineData(11, 12)]
    [InlineData(20, 30)]
    [InlineData(30, 60)]
    [InlineData(40, 100)]
    [InlineData(-5, 0)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void TotalCostOfRanks(int rank, int cost) => Assert.Equal(cost, HalvicGame.DynastyTotalCost(rank));

    /// <summary>The caps need hundreds of cleared stages, so the catalog is generated.</summary>
    [Theory]
    [InlineData(49, 10)]
    [InlineData(50, 15)]
    [InlineData(100, 20)]
    [InlineData(200, 30)]
    [InlineData(300, 35)]
    [InlineData(400, 40)]
    public void RankCapGrowsWithTheHighestClearedStage(int cleared, int cap) =>
        Assert.Equal(cap, Cleared(cleared).DynastyRankLimit);

    [Fact]
    public void InvestingStopsAtTheCapAndLearnsTraits()
    {
        // Stage 49 is the last one before the cap rises. Its 2450 experience gives 30 points, so
        // the eleventh rank is refused by the cap of 10 and not for lack of points.
        var game = Cleared(49);
        for (var i = 0; i < 10; i++)
            Assert.True(game.InvestDynasty("military"));
        Assert.False(game.CanInvestDynastyField("military"));
        Assert.False(game.InvestDynasty("military"));
        Assert.Equal("전투 준비·막간·완료 화면에서 단계 비용과 성장 한도를 확인해 주세요.", game.State.message);
        Assert.Equal(["military-cover"], game.DynastyActiveTraits);

        // One more stage lifts the cap to 15, and the next rank falls in the block that costs 2
        // points.
        game.State.cleared.Add(50);
        Assert.Equal(2, game.DynastyNextCost("military"));
        Assert.True(game.InvestDynasty("military"));
        Assert.Equal(11, game.DynastyRank("military"));
    }

    [Fact]
    public void InvestmentLogNamesTheChangeAndTheEnding()
    {
        // Only the messages of the fifth and tenth investment are checked, since those ranks
        // unlock and then enhance the first military trait.
        var game = Cleared(49);
        for (var i = 0; i < 4; i++)
            game.InvestDynasty("military");
        game.InvestDynasty("military");
        Assert.Equal("왕조 성장 · 군제 5단계 · 1점 사용 · 공격 +1 · 궁병 엄호 습득 · 새 왕조 특기를 배웠습니다.", game.State.message);
        for (var i = 0; i < 4; i++)
            game.InvestDynasty("military");
        game.InvestDynasty("military");
        Assert.Equal("왕조 성장 · 군제 10단계 · 1점 사용 · 공격 +1 · 궁병 엄호 강화 · 특기가 강화되었습니다.", game.State.message);
    }

    [Fact]
    public void AllSixFieldsAtFortyCostSixHundredPoints()
    {
        // 1200 stages give 60000 experience and 750 points, more than the 600 needed, so each
        // inner loop ends at the cap of 40 and not for want of points.
        var game = Cleared(1200);
        foreach (var field in HalvicGame.DynastyFields)
        {
            while (game.CanInvestDynastyField(field))
                game.InvestDynasty(field);
            Assert.Equal(40, game.DynastyRank(field));
        }
        Assert.Equal(600, game.SpentDynastyPoints);
        Assert.Equal(24, game.State.dynasty.learnedTraits.Count);
        // All 24 traits are learned, but only three fit into the active slots.
        Assert.Equal(3, game.State.dynasty.activeTraits.Count);
        Assert.Equal("분야 성장 완료", game.DynastyNextTraitText("recon"));
    }

    [Fact]
    public void ResetReturnsPointsKeepsLearningAndEmptiesSlots()
    {
        var game = Cleared(49);
        for (var i = 0; i < 5; i++)
            game.InvestDynasty("military");
        // A legacy rank is planted so that the reset can be seen to remove the old benefits as
        // well.
        game.State.dynasty.legacyRanks[0] = 2;

        Assert.True(game.ResetDynasty());

        Assert.Equal("왕조 성장 재배분 · 5점 반환 · 배운 특기는 필요한 분야를 다시 키우면 사용할 수 있습니다.", game.State.message);
        Assert.Equal(0, game.DynastyRank("military"));
        Assert.False(game.HasLegacyDynastyBenefits);
        Assert.Empty(game.DynastyActiveTraits);
        Assert.True(game.DynastyTraitLearned("military-cover"));
        // With nothing spent, the free points are the experience divided by 80 again.
        Assert.Equal(game.DynastyExperience / 80, game.DynastyPoints);
        // The trait is still known, but at rank 0 it cannot be placed in a slot.
        Assert.False(game.SetDynastyTrait(0, "military-cover"));
        // Regrowing the field does not activate the trait by itself, because it was learned
        // before. The player has to choose it again, and naming slot 2 on an empty list still
        // leaves a list of one.
        for (var i = 0; i < 5; i++)
            game.InvestDynasty("military");
        Assert.Empty(game.DynastyActiveTraits);
        Assert.True(game.SetDynastyTrait(2, "military-cover"));
        Assert.Equal(["military-cover"], game.DynastyActiveTraits);
    }

    [Theory]
    [InlineData("playing", false)]
    [InlineData("result", false)]
    [InlineData("completed", true)]
    [InlineData("preparation", true)]
    public void GrowthIsManagedOnlyBetweenBattles(string phase, bool allowed)
    {
        var game = Cleared(10);
        game.State.phase = phase;
        Assert.Equal(allowed, game.InvestDynasty("civil"));
        // Replay blocks growth even in a phase that otherwise allows it, so the phase is put back
        // first to isolate that rule.
        game.State.phase = "preparation";
        game.State.replay = true;
        Assert.False(game.InvestDynasty("civil"));
        Assert.False(game.SetDynastyTrait(0, ""));
    }

    [Fact]
    public void SlotsCompactAndRefuseDoubles()
    {
        var game = Cleared(49);
        game.State.dynasty.military = 5;
        game.State.dynasty.mobility = 5;
        game.State.dynasty.civil = 5;
        // Ranks written directly do not trigger learning, so it is called here. The new traits
        // fill the free slots in field order.
        HalvicGame.LearnDynastyTraits(game.State.dynasty);
        Assert.Equal(["military-cover", "mobility-march", "civil-phalanx"], game.DynastyActiveTraits);

        Assert.False(game.SetDynastyTrait(1, "military-cover"));
        Assert.Equal("이미 다른 자리에 사용하는 특기입니다.", game.State.message);
        // Choosing the trait a slot already holds is accepted. Only a copy in another slot counts
        // as a double.
        Assert.True(game.SetDynastyTrait(0, "military-cover"));
        Assert.Equal("왕조 특기를 변경했습니다. 비용은 들지 않습니다.", game.State.message);
        // Emptying slot 0 moves the later traits forward, so the list has no gaps.
        Assert.True(game.SetDynastyTrait(0, ""));
        Assert.Equal(["mobility-march", "civil-phalanx"], game.DynastyActiveTraits);
        // Slots run from 0 to 2, so 3 and -1 are refused and the general message is shown.
        Assert.False(game.SetDynastyTrait(3, ""));
        Assert.False(game.SetDynastyTrait(-1, ""));
        Assert.Equal("전투 준비·막간·완료 화면에서 왕조 특기를 바꿀 수 있습니다.", game.State.message);
        Assert.False(game.SetDynastyTrait(2, "recon-scout"));
        Assert.Equal("이 특기의 성장 단계와 습득 조건을 확인해 주세요.", game.State.message);
    }

    /// <summary>
    /// The trait is learned at rank 5, after which the rank is changed. The passed values 2 and 3
    /// are the basic and enhanced effect: rank 9 still gives 2, rank 10 gives 3, and rank 4 gives 0
    /// although the trait stays learned and active.
    /// </summary>
    [Theory]
    [InlineData(9, 2)]
    [InlineData(10, 3)]
    [InlineData(4, 0)]
    public void TraitValuesFollowTheLiveRank(int rank, int value)
    {
        var game = Cleared(3);
        game.State.dynasty.military = 5;
        HalvicGame.LearnDynastyTraits(game.State.dynasty);
        game.State.dynasty.military = rank;
        Assert.Equal(value, game.DynastyTraitValue("military-cover", 2, 3));
    }

    /// <summary>
    /// At rank 37 all four traits are unlocked, so the text points to the last enhancement at 40
    /// and no longer to a new trait.
    /// </summary>
    [Theory]
    [InlineData(0, "5단계: 궁병 엄호 · 5단계 남음")]
    [InlineData(37, "40단계에서 마지막 특기 강화")]
    [InlineData(40, "분야 성장 완료")]
    public void NextTraitText(int rank, string text)
    {
        var game = Cleared(3);
        game.State.dynasty.military = rank;
        Assert.Equal(text, game.DynastyNextTraitText("military"));
    }

    [Fact]
    public void TheTraitTableHoldsFourTraitsPerFieldInRankOrder()
    {
        Assert.Equal(24, HalvicGame.DynastyTraits.Length);
        foreach (var field in HalvicGame.DynastyFields)
        {
            var rows = HalvicGame.DynastyTraits.Where(t => t.field == field).ToArray();
            // The rows must already be in this order, as the comparison does not sort them.
            Assert.Equal([5, 15, 25, 35], rows.Select(t => t.required));
            Assert.All(rows, t => Assert.StartsWith(field + "-", t.id, StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// Without a monarch the reign is taken from the year text. A year with 1392 and a season
    /// counts as the first reign, while 1391 and an empty year both give the founding period. A
    /// given monarch is used as it stands.
    /// </summary>
    [Theory]
    [InlineData(null, "1391", "건국 준비 · 이성계", "새 나라의 기틀")]
    [InlineData(null, "1392년 가을", "태조 · 건국기", "태조 왕조")]
    [InlineData(null, "", "건국 준비 · 이성계", "새 나라의 기틀")]
    [InlineData("정종 · 왕조", "1399", "정종 · 왕조", "정종 왕조")]
    public void ReignAndDynastyName(string? monarch, string year, string reign, string name)
    {
        var game = Game(catalog: Catalog(change: s => (s.monarch, s.year) = (monarch, year)));
        Assert.Equal((reign, name), (game.Reign, game.DynastyName));
    }

    /// <summary>
    /// The rank is the current one, and the text tells what the next would add. For civil 4, the
    /// fifth rank adds a hit point and not defense, and also teaches the phalanx trait.
    /// </summary>
    [Theory]
    [InlineData("military", 4, "공격 +1 · 궁병 엄호 습득")]
    [InlineData("military", 9, "공격 +1 · 궁병 엄호 강화")]
    [InlineData("recon", 12, "최대 병력 +1")]
    [InlineData("mobility", 0, "이동 +1칸")]
    [InlineData("civil", 4, "최대 병력 +1 · 보병 방진 습득")]
    public void InvestmentChangeTexts(string field, int rank, string text)
    {
        var game = Cleared(100);
        HalvicGame.SetDynastyRank(game.State.dynasty, field, rank);
        Assert.Equal(text, game.DynastyInvestmentChange(field));
    }

    [Fact]
    public void LegacyRanksProtectTheEffectAndTheCapEndsIt()
    {
        var game = Cleared(3);
        // Going from military 3 to 4 stays under the legacy floor of 6, so the step would change
        // nothing and the text says the old effect is protected. The mobility floor of 1 gives a
        // move step even at rank 0.
        game.State.dynasty.legacyRanks = [6, 1, 0, 0, 0, 0];
        game.State.dynasty.military = 3;
        Assert.Equal("기존 효과 보호 · 세부 효과 확인", game.DynastyInvestmentChange("military"));
        Assert.Equal("아군 이동 +1칸", game.DynastyRewardEffect("mobility", 0));
        // Three cleared stages cap the rank at 10, so there is no next rank to describe or
        // preview.
        game.State.dynasty.military = 10;
        Assert.Equal("현재 한도", game.DynastyInvestmentChange("military"));
        Assert.Equal("", game.DynastyStatPreview("military"));
    }

    /// <summary>
    /// The texts follow the value curves. Military 11 keeps attack at 10 and turns the extra rank
    /// into a hit point, while civil 40 splits into 10 defense and 30 hit points.
    /// </summary>
    [Theory]
    [InlineData("military", 10, "아군 공격 +10")]
    [InlineData("military", 11, "아군 공격 +10 · 최대 병력 +1")]
    [InlineData("civil", 0, "아군 방어 +0 · 전투 군자금 +0%")]
    [InlineData("civil", 40, "아군 방어 +10 · 최대 병력 +30 · 전투 군자금 +20%")]
    [InlineData("scholarship", 5, "공격 계략·고무 +5 · 혼란 +10%p")]
    [InlineData("recon", 13, "탐지 +3칸 · 일반 반격 +12%p · 최대 병력 +1")]
    [InlineData("logistics", 16, "격려·계략 보급 +12 · 최대 계략력 +4")]
    public void RewardEffectTexts(string field, int rank, string text) =>
        Assert.Equal(text, Cleared(3).DynastyRewardEffect(field, rank));

    [Fact]
    public void StatPreviewShowsTheNextRankOnTheSelectedOfficer()
    {
        var game = Cleared(3);
        Field(game, Ally("hero"), Ally("medic", "support", x: 3));
        game.State.dynasty.military = 10;
        // Stage 60 lifts the cap above 10 although only four stages are cleared, since the cap
        // looks at the highest stage. Without it the preview would be empty.
        game.State.cleared.Add(60);
        var hero = game.Unit("hero")!;
        var before = (hero.attack, hero.maxHp, game.State.dynasty.military);

        Assert.Equal("hero · 최대 병력 " + hero.maxHp + " → " + (hero.maxHp + 1), game.DynastyStatPreview("military"));
        // The preview works out the next rank without leaving a trace in the unit or the dynasty.
        Assert.Equal(before, (hero.attack, hero.maxHp, game.State.dynasty.military));

        game.State.selected = "medic";
        game.State.dynasty.military = 0;
        // For the medic the preview must not promise attack, even though the next military rank
        // raises it for other units.
        Assert.DoesNotContain("공격", game.DynastyStatPreview("military"), StringComparison.Ordinal);
    }

    /// <summary>Every one of the 24 traits: nothing below its rank, the basic value at it, the enhanced five ranks on.</summary>
    [Fact]
    public void EveryTraitIsReadyAtItsRankAndEnhancedFiveRanksOn()
    {
        // Stage 400 gives a cap of 40, the rank at which the traits that start at 35 become
        // enhanced.
        var game = Cleared(400);
        foreach (var trait in HalvicGame.DynastyTraits)
        {
            var d = game.State.dynasty;
            (d.learnedTraits, d.activeTraits) = ([trait.id], [trait.id]);
            // The query is lazy, so the ranks are set one by one while the assertion below reads
            // it. For a trait at rank 5 it tries 4, 5, 9 and 10 and expects 0, 1, 1 and 2.
            var readings = new[] { trait.required - 1, trait.required, trait.required + 4, trait.required + 5 }.Select(rank =>
            {
                HalvicGame.SetDynastyRank(d, trait.field, rank);
                return game.DynastyTraitValue(trait.id, 1, 2);
            });
            Assert.Equal([0, 1, 1, 2], readings);
            HalvicGame.SetDynastyRank(d, trait.field, 0);
            // A learned trait outside the slots has no effect, even at the rank where it would be
            // enhanced.
            d.activeTraits = [];
            HalvicGame.SetDynastyRank(d, trait.field, trait.required + 5);
            Assert.Equal(0, game.DynastyTraitValue(trait.id, 1, 2));
            // The field goes back to 0 so that the next trait is measured without ranks left over
            // from this one.
            HalvicGame.SetDynastyRank(d, trait.field, 0);
        }
    }
}
