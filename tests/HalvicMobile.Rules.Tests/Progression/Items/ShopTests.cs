/*
 * Covers shop prices and the conditions for buying and selling. Buy and Sell move one copy per
 * call between the state's gold and inventory, and answer a refusal with false, leaving stock as
 * it was. Selling also looks at what living officers wear, so it depends on the equipment records
 * that Equip writes.
 */
using HalvicMobile.Progression.Data.Items;
using static HalvicMobile.Tests.Progression.ProgressionWorld;

namespace HalvicMobile.Tests.Progression.Items;

public sealed class ShopTests
{
    /// <summary>
    /// A set shopPrice wins outright: the weapon with attack 9 costs its fixed 40. The other rows
    /// are computed from slot and stats, so a bare armor costs 75.
    /// </summary>
    public static TheoryData<ItemDefinition, int> Prices => new()
    {
        { new ItemDefinition { slot = "consumable", heal = 10 }, 55 },
        { new ItemDefinition { slot = "weapon", attack = 2 }, 165 },
        { new ItemDefinition { slot = "armor" }, 75 },
        { new ItemDefinition { slot = "accessory", move = -1 }, 25 },
        { new ItemDefinition { slot = "weapon", attack = 9, shopPrice = 40 }, 40 },
        { new ItemDefinition { slot = "accessory", range = 1, strategyRecovery = 1, moraleRecovery = 1, rainDefense = 1 }, 345 },
    };

    [Theory]
    [MemberData(nameof(Prices))]
    public void PriceIsFixedOrComputed(ItemDefinition item, int price) => Assert.Equal(price, Game().Price(item));

    [Fact]
    public void BuyAndSellTradeOneCopyAtATime()
    {
        var potion = new ItemDefinition { id = "p", name = "약", slot = "consumable", heal = 10, year = 1388, initialCount = 0 };
        var game = Preparation([potion]);
        var gold = game.State.gold;

        Assert.True(game.Buy("p"));
        Assert.True(game.Sell("p"));

        Assert.Equal(0, game.ItemCount("p"));
        // Selling returns half the price rounded down: 55 / 2 = 27, a net loss of 28.
        Assert.Equal(gold - 55 + 27, game.State.gold);
        // The stock line stays at count 0 after the sale, and neither trade writes to the log.
        Assert.Single(game.State.inventory);
        Assert.Empty(game.State.log);
    }

    [Fact]
    public void BuyingIsRefusedAtTheCapInReplaysOutsidePreparationOrWithoutGold()
    {
        var potion = new ItemDefinition { id = "p", name = "약", slot = "consumable", year = 1388, initialCount = 99 };
        var grain = new ItemDefinition { id = "supplies-00", name = "군량", slot = "consumable", year = 1388 };
        var game = Preparation([potion, grain]);
        const string refusal = "전투 준비에서 군자금과 보유 수량을 확인해 주세요.";

        Assert.False(game.Buy("p"));
        Assert.Equal(refusal, game.State.message);
        // From here each obstacle is lifted before the next is set, so a refusal can be tied to
        // one cause.
        game.State.inventory[0].count = 1;
        game.State.replay = true;
        Assert.False(game.Buy("p"));
        game.State.replay = false;
        game.State.gold = 10;
        Assert.False(game.Buy("p"));
        game.State.gold = 500;
        // Grain is refused both ways although there is gold enough.
        Assert.False(game.Buy("supplies-00"));
        Assert.False(game.Sell("supplies-00"));
        game.State.phase = "playing";
        Assert.False(game.Buy("p"));
        Assert.Equal(1, game.ItemCount("p"));
    }

    [Fact]
    public void WornCopiesCannotBeSoldUntilTheWearerFalls()
    {
        var sword = Gear("blade", "weapon", attack: 2, change: i => i.initialCount = 2);
        var hero = Ally("hero");
        var game = Preparation([sword], hero);
        Assert.True(game.Equip("hero", "weapon", "blade"));

        // Of two copies one is worn, so the first sale takes the spare and the second is refused.
        // At hp 0 the wearer releases its copy and the last one can go.
        Assert.True(game.Sell("blade"));
        Assert.False(game.Sell("blade"));
        Assert.Equal("착용하지 않은 장비나 소모품만 매각할 수 있습니다.", game.State.message);

        hero.hp = 0;
        Assert.True(game.Sell("blade"));
        Assert.Equal(0, game.ItemCount("blade"));
    }
}
