/*
 * Covers how items and gold enter a campaign: first grants by PrepareInventory, gold for a cleared
 * stage, battle spoils, and story records. Stock lives in the state's inventory, while itemGrants
 * remembers which ids have had their first grant, so a used-up item is not handed out again. The
 * reward tests fill the state's earned fields, from which BattleSpoilsLabel builds its summary.
 */
using HalvicMobile.Progression.Data.Items;
using static HalvicMobile.Tests.Progression.ProgressionWorld;

namespace HalvicMobile.Tests.Progression.Items;

public sealed class ItemGrantTests
{
    /// <summary>
    /// An initial count of -1 leaves the amount to slot and year, while 0 or more is taken
    /// literally, so 0 grants nothing. The accessory rows show the year at work: 4 copies for 1388
    /// but 1 for 1390.
    /// </summary>
    [Theory]
    [InlineData("accessory", 1388, -1, 4)]
    [InlineData("accessory", 1390, -1, 1)]
    [InlineData("consumable", 1390, -1, 2)]
    [InlineData("mission", 1388, -1, 1)]
    [InlineData("weapon", 1388, 0, 0)]
    [InlineData("weapon", 1388, 7, 7)]
    public void FirstGrantCountFollowsSlotYearAndInitialCount(string slot, int year, int initial, int expected)
    {
        var item = new ItemDefinition { id = "x", name = "x", slot = slot, year = year, initialCount = initial };
        // The stage year 1395 puts both item years in the past, so the era does not hold back a
        // grant.
        var game = Game([item], Catalog(change: s => s.year = "1395"));
        game.PrepareInventory();

        Assert.Equal(expected, game.ItemCount("x"));
        // The grant is noted even when the count is 0, which settles the item for good.
        Assert.Contains("x", game.State.itemGrants);
    }

    [Fact]
    public void ItemIsGrantedOnceAtItsUnlockStageAndNeverToppedUp()
    {
        var late = new ItemDefinition { id = "late", name = "late", slot = "armor", year = 1388, unlockStage = 2, initialCount = 2 };
        var record = new ItemDefinition { id = "rec", name = "기록", slot = "record", year = 1388 };
        var game = Game([late, record]);

        // At stage 1 the item is still locked. It must not be noted as granted either, or stage 2
        // would skip it.
        game.PrepareInventory();
        Assert.Equal(0, game.ItemCount("late"));
        Assert.Empty(game.State.itemGrants);

        game.State.stage = 2;
        game.PrepareInventory();
        // Simulates using up the stock. The next PrepareInventory finds the id in itemGrants and
        // leaves the count at 0.
        game.State.inventory[0].count = 0;
        game.State.stage = 3;
        game.PrepareInventory();
        Assert.Equal(0, game.ItemCount("late"));
        // The record item is missing here although its year fits, so records do not come through
        // the first grant.
        Assert.Equal(["late"], game.State.itemGrants);
    }

    [Fact]
    public void ExistingStockLineIsLeftAsItIs()
    {
        var game = Game([Gear("s", "weapon")]);
        // The line exists before the first grant. Its 5 are neither replaced by nor added to the
        // item's initial count of 1, yet the grant is noted.
        game.State.inventory.Add(new ItemStock { id = "s", count = 5 });
        game.PrepareInventory();

        Assert.Equal(5, game.ItemCount("s"));
        Assert.Contains("s", game.State.itemGrants);
    }

    /// <summary>
    /// The battle rows fit a quarter of the reward per achieved objective, rounded down and held to
    /// 25. For 30 that is 7; for 200 the quarter is 50, so one objective pays 25 and two pay 50. A
    /// story stage pays no bonus.
    /// </summary>
    [Theory]
    [InlineData(200, 2, "battle", 50)]
    [InlineData(200, 1, "battle", 25)]
    [InlineData(200, 2, "story", 0)]
    [InlineData(30, 1, "battle", 7)]
    public void ClearGoldBonusForOptionalObjectives(int reward, int achieved, string kind, int bonus)
    {
        var game = Game(catalog: Catalog(change: s =>
        {
            s.reward = reward;
            s.kind = kind;
            s.nodes = [new() { id = "a", optional = true }, new() { id = "b", optional = true }];
        }));
        // An objective counts as achieved when its node id is among the seen flags.
        game.State.seen.AddRange(new[] { "a", "b" }.Take(achieved));
        var gold = game.State.gold;

        game.GrantClearGold();

        Assert.Equal(bonus, game.State.earnedBonusGold);
        Assert.Equal(reward + bonus, game.State.earnedGold);
        Assert.Equal(gold + reward + bonus, game.State.gold);
        Assert.True(game.State.earnedSpoils);
        Assert.Equal("첫 클리어 금화 +" + (reward + bonus) + (bonus > 0 ? " · 추가 목표 +" + bonus : ""), game.State.message);
    }

    [Fact]
    public void SpoilsStopAtNinetyNineAndSummariseTheRewards()
    {
        var potion = new ItemDefinition { id = "p", name = "약", slot = "consumable", year = 1388, heal = 10 };
        var full = new ItemDefinition { id = "f", name = "꽉", slot = "consumable", year = 1388 };
        // Three cases in one list: p has room for 2 of its 5 (97 to 99), f is already full, and
        // ghost is not in the catalog. Just p is reported, with the 2 really added.
        var game = Game([potion, full], Catalog(change: s =>
            s.spoils = [new() { itemId = "p", count = 5 }, new() { itemId = "f", count = 1 }, new() { itemId = "ghost", count = 3 }]));
        game.State.inventory.Add(new ItemStock { id = "p", count = 97 });
        game.State.inventory.Add(new ItemStock { id = "f", count = 99 });
        game.State.earnedGold = 120;
        game.State.earnedBonusGold = 20;

        game.GrantBattleSpoils();

        Assert.Equal(99, game.ItemCount("p"));
        var earned = Assert.Single(game.State.earnedItems);
        Assert.Equal(("p", 2), (earned.itemId, earned.count));
        Assert.Equal("첫 승리 전리품 · 약 ×2", game.State.log[^1]);
        // The 120 already includes the bonus of 20, so the label shows the bonus as a part and not
        // as an extra.
        Assert.Equal("금화 +120 (추가 목표 +20) · 약 ×2", game.BattleSpoilsLabel());
    }

    [Fact]
    public void EmptyRewardsReadAsAnOlderRecordAndRecordsAreHeldOnce()
    {
        var record = new ItemDefinition { id = "r", name = "옛 기록", slot = "record", year = 1388 };
        var game = Game([record]);
        var cues = new List<string>();
        game.Sound = cues.Add;
        Assert.Equal("이전 버전의 보상 지급 기록", game.BattleSpoilsLabel());

        game.State.inventory.Add(new ItemStock { id = "r", count = 3 });
        // Holding the record already leaves the count at 3, but the sound and the message still
        // come.
        game.GrantRecord("r");

        Assert.Equal(3, game.ItemCount("r"));
        Assert.Equal(["sfx-pickup"], cues);
        Assert.Equal("옛 기록 이야기 기록 획득", game.State.message);
    }

    [Fact]
    public void GrainIsCountedByTheStateAndAMissingCatalogIsEmpty()
    {
        var game = Game();
        // Grain is kept in its own state field, so its count is found without a stock line or a
        // catalog entry.
        game.State.grain = 2;
        Assert.Equal(2, game.ItemCount("supplies-00"));
        Assert.Empty(game.Items().items!);
        Assert.Null(game.Item("weapons-01"));
    }
}
