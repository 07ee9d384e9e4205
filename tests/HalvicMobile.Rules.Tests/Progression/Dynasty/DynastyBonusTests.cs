/*
 * Pins what dynasty ranks give to allied units, from the static value curves up to the stored
 * maximums of fielded units. Most tests take a campaign from DynastyTests.Cleared and write ranks
 * or traits straight into the dynasty record, which skips the price and cap checks of
 * InvestDynasty. The last test goes through InvestDynasty instead, because only then are the
 * changes to stored unit values exercised.
 */
using static HalvicMobile.Tests.Progression.ProgressionWorld;

namespace HalvicMobile.Tests.Progression.Dynasty;

public sealed class DynastyBonusTests
{
    /// <summary>
    /// In each row a rank is split without loss between two values: primary plus reserve equals the
    /// rank, and so does march plus readiness. At rank 20 that is 13 + 7 for military, 6 + 14 for
    /// civil and 2 + 18 for march. Watch readiness stays 0 up to rank 12 in these rows and then
    /// counts the ranks above it, so rank 20 gives 8.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0, 0, 0, 0)]
    [InlineData(5, 5, 0, 4, 1, 1, 4, 0)]
    [InlineData(11, 10, 1, 5, 6, 1, 10, 0)]
    [InlineData(13, 11, 2, 5, 8, 1, 12, 1)]
    [InlineData(16, 12, 4, 6, 10, 1, 15, 4)]
    [InlineData(20, 13, 7, 6, 14, 2, 18, 8)]
    [InlineData(30, 16, 14, 8, 22, 2, 28, 18)]
    [InlineData(40, 20, 20, 10, 30, 3, 37, 28)]
    public void ValueCurves(int rank, int primary, int reserve, int civilPrimary, int civilReserve, int march, int readiness, int watch)
    {
        Assert.Equal(primary, HalvicGame.DynastyPrimaryValue("military", rank));
        Assert.Equal(reserve, HalvicGame.DynastyReserveValue("military", rank));
        Assert.Equal(civilPrimary, HalvicGame.DynastyPrimaryValue("civil", rank));
        Assert.Equal(civilReserve, HalvicGame.DynastyReserveValue("civil", rank));
        Assert.Equal(march, HalvicGame.DynastyMarchValue(rank));
        Assert.Equal(readiness, HalvicGame.DynastyMarchReadiness(rank));
        Assert.Equal(watch, HalvicGame.DynastyWatchReadiness(rank));
    }

    [Fact]
    public void EnemiesNeverGetADynastyBonus()
    {
        var game = DynastyTests.Cleared(3);
        foreach (var field in HalvicGame.DynastyFields)
            HalvicGame.SetDynastyRank(game.State.dynasty, field, 10);
        var foe = Unit("foe", "sword", 1, 0, 0);
        var ally = Ally("a");

        Assert.Equal(0, game.DynastyAttack(foe) + game.DynastyDefense(foe) + game.DynastyMove(foe) + game.DynastyMaxHpBonus(foe)
            + game.DynastyCounterBonus(foe) + game.DynastyConfusionBonus(foe) + game.DynastyStrategyBonus(foe));
        // The same ranks do reach an ally, which shows that the zero above comes from the unit's
        // side and not from missing ranks.
        Assert.Equal((10, 5, 1), (game.DynastyAttack(ally), game.DynastyDefense(ally), game.DynastyMove(ally)));
    }

    /// <summary>
    /// Going from rank 19 to 20 adds a move step and no hit points, since that rank is spent on
    /// movement: 1 + 18 becomes 2 + 18.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(19, 1, 18)]
    [InlineData(20, 2, 18)]
    [InlineData(40, 3, 37)]
    public void MobilityGivesMoveStepsAndHitPoints(int rank, int move, int hp)
    {
        var game = DynastyTests.Cleared(3);
        game.State.dynasty.mobility = rank;
        var unit = Ally("a");
        Assert.Equal((move, hp), (game.DynastyMove(unit), game.DynastyMaxHpBonus(unit)));
    }

    [Fact]
    public void LegacyMobilityMovesAtRankZeroAndLegacyMilitaryFloorsAttack()
    {
        var game = DynastyTests.Cleared(3);
        // Slots follow the field order, with military first and mobility second. The live ranks
        // stay 0, so the attack of 3 and the move of 1 come from the legacy floors alone.
        game.State.dynasty.legacyRanks = [3, 1, 0, 0, 0, 0];
        Assert.Equal((3, 1), (game.DynastyAttack(Ally("a")), game.DynastyMove(Ally("a"))));
    }

    [Fact]
    public void CountersAndCivilGoldAreCappedInOrder()
    {
        var game = DynastyTests.Cleared(400);
        var d = game.State.dynasty;
        d.recon = 13;
        // Of the 13 recon ranks, 12 go to the counter bonus and the one left over becomes a hit
        // point.
        Assert.Equal((12, 3, 1), (game.DynastyCounterBonus(Ally("a")), game.DynastyReconRadius, game.DynastyMaxHpBonus(Ally("a"))));

        d.recon = 20;
        d.legacyRanks = [0, 0, 0, 0, 0, 4];
        d.learnedTraits = ["recon-counter"];
        d.activeTraits = ["recon-counter"];
        Assert.Equal(20, game.DynastyCounterBonus(Ally("a")));

        // Civil 40 yields 20 percent of the gold passed in, and the treasury trait lifts that to
        // 30 percent. The trait has to be in both the learned and the active list.
        d.civil = 40;
        Assert.Equal(20, game.DynastyCivilGold(100));
        d.learnedTraits.Add("civil-treasury");
        d.activeTraits.Add("civil-treasury");
        Assert.Equal(30, game.DynastyCivilGold(100));
    }

    [Fact]
    public void BalancedFieldsRaiseTheSupplyDecree()
    {
        var game = DynastyTests.Cleared(3);
        foreach (var field in HalvicGame.DynastyFields)
            HalvicGame.SetDynastyRank(game.State.dynasty, field, 4);
        // The values at rank 4 are kept as a base, so only the gain from lifting all the fields to
        // 5 is pinned: 4 hit points and 2 strategy.
        var (hp, strategy) = (game.DynastySupplyHp, game.DynastySupplyStrategy);
        foreach (var field in HalvicGame.DynastyFields)
            HalvicGame.SetDynastyRank(game.State.dynasty, field, 5);
        Assert.Equal((hp + 2 + 2, strategy + 1 + 1), (game.DynastySupplyHp, game.DynastySupplyStrategy));
    }

    [Fact]
    public void FirstGuardSoftensOnlyTheFirstHitOfATurn()
    {
        var game = DynastyTests.Cleared(3);
        var d = game.State.dynasty;
        d.recon = 35;
        d.learnedTraits = ["recon-firstguard"];
        d.activeTraits = ["recon-firstguard"];
        var unit = Ally("a");

        Assert.Equal(2, game.DynastyFirstHitReduction(unit));
        // The mark uses up the reduction for the current turn. Moving on to turn 2 brings it back
        // without any explicit clearing, and recon 40 raises it from 2 to 3.
        game.MarkDynastyHit(unit);
        Assert.Equal(0, game.DynastyFirstHitReduction(unit));
        d.recon = 40;
        game.State.turn = 2;
        Assert.Equal(3, game.DynastyFirstHitReduction(unit));
    }

    [Fact]
    public void RanksChangeStoredMaximumsButNotTheMigrantsStrategy()
    {
        var game = DynastyTests.Cleared(49);
        var hero = Ally("hero");
        var migrant = Ally("migrant", "support");
        Field(game, hero, migrant);
        var (hp, strategy) = (hero.maxHp, hero.maxStrategy);

        // With 49 stages cleared the cap is rank 10, so the eleventh call is refused and the loop
        // ends at 10.
        for (var i = 0; i < 11; i++)
            game.InvestDynasty("logistics");

        Assert.Equal(hp, hero.maxHp);
        Assert.Equal((0, 1), (migrant.strategy, migrant.maxStrategy));
        // Clearing stage 50 lifts the cap, and rank 11 is the first here to add to the hero's
        // maximum strategy. The current value rises with it, so a full unit stays full.
        game.State.cleared.Add(50);
        game.InvestDynasty("logistics");
        Assert.Equal((strategy + 1, strategy + 1), (hero.maxStrategy, hero.strategy));
    }
}
