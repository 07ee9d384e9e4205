/*
 * Covers how a dynasty record inside a save is upgraded, checked or refused by Load. Loaded and
 * Refusal both edit the record into the save of a started game: the first returns the game after a
 * successful load, the second returns the error message after proving that the game did not
 * change. Records of version 1 and 2 are converted to version 3 with legacy ranks as floors, and
 * the converted save must then be stable.
 */
using HalvicMobile.Model.Json;
using HalvicMobile.Model.State;
using HalvicMobile.Progression.Data.Dynasty;
using HalvicMobile.Tests.Fixtures;
using static HalvicMobile.Tests.Progression.ProgressionWorld;

namespace HalvicMobile.Tests.Progression.Dynasty;

public sealed class DynastyRestoreTests
{
    /// <summary>Loads a save of a campaign with stages 1..cleared won, whose dynasty is the given record.</summary>
    private static HalvicGame Loaded(int cleared, DynastyProgress dynasty, int stages = 0)
    {
        // The catalog must hold at least as many stages as the save claims to have cleared, with a
        // minimum of three.
        var game = Started(catalog: Catalog(Math.Max(Math.Max(cleared, stages), 3)));
        game.Load(SaveFixtures.Edited(game, s =>
        {
            s.cleared = [.. Enumerable.Range(1, cleared)];
            s.dynasty = dynasty;
        }));
        return game;
    }

    private static string Refusal(int cleared, DynastyProgress dynasty)
    {
        var game = Started(catalog: Catalog(Math.Max(cleared, 3)));
        // The text saved before the failed load is the reference for showing that nothing was
        // partly applied.
        var before = game.Save();
        var save = SaveFixtures.Edited(game, s => (s.cleared, s.dynasty) = ([.. Enumerable.Range(1, cleared)], dynasty));
        var error = Assert.Throws<ArgumentException>(() => game.Load(save));
        Assert.Equal(before, game.Save());
        return error.Message;
    }

    [Fact]
    public void VersionOneRanksBecomeLegacyFloors()
    {
        var game = Loaded(24, new DynastyProgress { version = 1, military = 3, logistics = 2 });
        var d = game.State.dynasty;

        Assert.Equal((3, 3, 2, 0), (d.version, d.military, d.logistics, d.mobility));
        // The old ranks stay as live ranks and are also copied into the legacy slots, in field
        // order.
        Assert.Equal([3, 0, 2, 0, 0, 0], d.legacyRanks);
        Assert.Empty(d.learnedTraits);
        Assert.Equal(3, game.DynastyAttack(Ally("a")));
    }

    /// <summary>
    /// The points once paid are spent again at the new prices. Six old ranks cost 12, and 12 points
    /// now buy rank 11, because ranks 1 to 10 cost 1 each and rank 11 costs 2. A credit of 3 lowers
    /// the sum to 9, which buys rank 9. The old rank 6 remains as the legacy floor in both cases.
    /// </summary>
    [Theory]
    [InlineData(0, 11)]
    [InlineData(3, 9)]
    public void VersionTwoRebuysUnderCurrentPrices(int credit, int rank)
    {
        var game = Loaded(130, new DynastyProgress { version = 2, military = 6, costCredit = credit });
        Assert.Equal((rank, 0), (game.State.dynasty.military, game.State.dynasty.costCredit));
        Assert.Equal([6, 0, 0, 0, 0, 0], game.State.dynasty.legacyRanks);
        Assert.Equal(["military-cover"], game.State.dynasty.activeTraits);
    }

    [Fact]
    public void MissingTraitsAreLearnedOnLoad()
    {
        // Fourteen stages give 700 experience, or 8 points at 80 each, which covers the 7 ranks.
        // The record lists no traits, so the load has to fill in the one that rank 5 unlocks.
        var game = Loaded(14, new DynastyProgress { military = 7 });
        Assert.Equal(["military-cover"], game.State.dynasty.activeTraits);
    }

    /// <summary>
    /// The cleared count in a row is chosen so that the intended rule is the one that refuses. With
    /// 20 stages there are 12 points, exactly the price of rank 11, so that row fails on the cap of
    /// 10 and not on the price. With 3 stages there is 1 point, so rank 2 is overspent. An active
    /// trait that was not learned is refused, although missing learned traits are filled in on
    /// load.
    /// </summary>
    public static TheoryData<string, int, DynastyProgress, string> Refusals => new()
    {
        { "version 0", 3, new DynastyProgress { version = 0 }, "Unknown dynasty version" },
        { "version 4", 3, new DynastyProgress { version = 4 }, "Unknown dynasty version" },
        { "v1 mobility", 24, new DynastyProgress { version = 1, mobility = 1 }, "Invalid legacy dynasty" },
        { "v1 overspent", 3, new DynastyProgress { version = 1, military = 3 }, "Invalid legacy dynasty" },
        { "v2 above old cap", 24, new DynastyProgress { version = 2, military = 4 }, "Invalid legacy dynasty" },
        { "v2 rank at the integer limit", 24, new DynastyProgress { version = 2, recon = int.MaxValue }, "Invalid legacy dynasty" },
        { "v1 rank at the integer limit", 24, new DynastyProgress { version = 1, military = int.MaxValue }, "Invalid legacy dynasty" },
        { "rank at the integer limit", 20, new DynastyProgress { civil = int.MaxValue }, "Invalid dynasty progress" },
        { "rank above cap", 20, new DynastyProgress { military = 11 }, "Invalid dynasty progress" },
        { "credit", 20, new DynastyProgress { costCredit = 1 }, "Invalid dynasty progress" },
        { "overspent", 3, new DynastyProgress { military = 2 }, "Invalid dynasty progress" },
        { "five legacy ranks", 3, new DynastyProgress { legacyRanks = [0, 0, 0, 0, 0] }, "Invalid dynasty traits" },
        { "legacy 7", 3, new DynastyProgress { legacyRanks = [7, 0, 0, 0, 0, 0] }, "Invalid dynasty traits" },
        { "unknown trait", 3, new DynastyProgress { learnedTraits = ["military-nothing"] }, "Invalid dynasty traits" },
        { "active unlearned", 20, new DynastyProgress { military = 5, learnedTraits = [], activeTraits = ["military-cover"] }, "Invalid dynasty traits" },
        { "active below rank", 20, new DynastyProgress { military = 4, learnedTraits = ["military-cover"], activeTraits = ["military-cover"] }, "Invalid dynasty traits" },
        { "doubled trait", 20, new DynastyProgress { military = 5, learnedTraits = ["military-cover", "military-cover"] }, "Invalid dynasty traits" },
    };

    /// <summary>
    /// The fault label is the assertion message, so a failing row is named in the test output.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public void BadRecordsFailTheLoadAndKeepTheLiveState(string fault, int cleared, DynastyProgress dynasty, string message) =>
        Assert.True(message == Refusal(cleared, dynasty), fault);

    /// <summary>
    /// The price is a running total, and it saturates at the largest int instead of wrapping to a
    /// small or negative number.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(3, 4)]
    [InlineData(6, 12)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void OldPrices(int rank, int cost) => Assert.Equal(cost, HalvicGame.OldDynastyCost(rank));

    [Fact]
    public void SaveLoadSaveIsIdentical()
    {
        // The first load converts a version 2 record, so the text compared below is already in the
        // current form.
        var game = Loaded(24, new DynastyProgress { version = 2, military = 3, logistics = 2, costCredit = 1 });
        var text = game.Save();
        var again = Started(catalog: game.Catalog);
        again.Load(text);
        Assert.Equal(text, again.Save());
        // Reading and writing the state without a game must give the same text, so nothing in it
        // depends on repairs made by Load.
        Assert.Equal(text, GameJson.Write(GameJson.Read<GameState>(text)));
    }
}
