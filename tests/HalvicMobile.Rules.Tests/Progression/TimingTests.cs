using System.Diagnostics;
using HalvicMobile.Model.Hosting;
using HalvicMobile.Progression.Data.Items;
using HalvicMobile.Tests.Progression.Analysis;
using static HalvicMobile.Tests.Progression.ProgressionWorld;

namespace HalvicMobile.Tests.Progression;

/// <summary>Timings are taken with nothing else running, so they measure the rules and not the neighbours.</summary>
[CollectionDefinition(nameof(TimingCollection), DisableParallelization = true)]
public sealed class TimingCollection;

[Collection(nameof(TimingCollection))]
public sealed class TimingTests
{
    /// <summary>On the real stopwatch every open choice of the fallen unit gets its trial within the budget.</summary>
    [Fact]
    public void EveryChoiceIsTriedWithinTheBudget()
    {
        var game = ChoiceReviewTests.Doomed(new SystemMonotonicClock());
        game.EndTurn();
        var evidence = game.State.battleAnalysis!.evidence!;
        var window = evidence.windows.Single(w => w.unitId == "yi");
        Assert.Equal("verified", evidence.choiceReviewStatus);
        Assert.Equal(Math.Min(4, window.choices.Count), evidence.choiceTrials.Count);
    }

    /// <summary>Eight officers and a full stock of every slot: the exhaustive search stays well inside a frame.</summary>
    [Fact]
    public void EightOfficersFromAFullInventoryTakeUnderFiftyMilliseconds()
    {
        var items = new List<ItemDefinition>();
        foreach (var slot in new[] { "weapon", "armor", "accessory" })
        {
            for (var i = 0; i < 14; i++)
                items.Add(Gear(slot + i, slot, attack: i % 3, defense: i % 4, change: item =>
                {
                    (item.initialCount, item.moraleRecovery, item.move) = (8, i % 2, i % 5 == 0 ? 1 : 0);
                    if (slot == "weapon")
                        item.mode = i % 2 == 0 ? "melee" : "bow";
                }));
        }
        var kinds = new[] { "sword", "bow", "cavalry", "support", "sword", "bow", "cavalry", "sword" };
        var game = Preparation([.. items], [.. kinds.Select((kind, i) => Ally("o" + i, kind, x: i))]);
        // The best of a few runs: the cost of the search, not of whatever else the machine is doing.
        var best = long.MaxValue;
        for (var run = 0; run < 3; run++)
        {
            foreach (var record in game.State.equipment)
                (record.weapon, record.armor, record.accessory) = ("", "", "");
            var clock = Stopwatch.StartNew();
            Assert.True(game.AutoEquipParty());
            best = Math.Min(best, clock.ElapsedMilliseconds);
        }

        Assert.True(best < 50, best + " ms");
    }
}
