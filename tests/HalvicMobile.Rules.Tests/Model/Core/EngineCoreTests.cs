/*
 * Pins down the basic services of the engine: its starting state, the random draws, the log, unit
 * lookup, refusals and unit copies. Each test takes a new one-battle game from Game and works on
 * its state directly. The expected draws are exact numbers, so a change to the seed or to the
 * generator shows up here.
 */
using HalvicMobile.Model.State;
using HalvicMobile.Tests.Fixtures;

namespace HalvicMobile.Tests.Model.Core;

public sealed class EngineCoreTests
{
    private static HalvicGame Game() => new CatalogBuilder().Battle(stage => stage.Ally("yi", 0, 0).Enemy("foe", 3, 2)).Game();

    [Fact]
    public void A_new_engine_opens_stage_one_of_a_fresh_campaign()
    {
        var game = Game();

        Assert.Same(game.Catalog.stages![0], game.Stage);
        Assert.Equal(GamePhase.Intro, game.State.phase);
        Assert.Matches("^[0-9a-f]{32}$", game.State.campaignId);
        // The seed comes from the stage number: 1 * 7919 + 136713 = 144632 for stage one.
        Assert.Equal((1 * 7919) + 136713, game.State.randomState);
        Assert.Equal(1, game.State.gridScale);
        Assert.Equal(["yi", "foe"], game.State.units.Select(unit => unit.id));
        // The state must hold its own units, or damage in play would alter the catalog.
        Assert.NotSame(game.Stage.units![0], game.State.units[0]);
    }

    [Fact]
    public void Roll_gives_the_worked_draws_and_advances_even_without_a_range()
    {
        var game = Game();
        Assert.Equal(77, game.Roll(100));

        // A set seed makes the next three draws repeatable.
        game.State.randomState = 136713;
        Assert.Equal([82, 19, 40], new[] { game.Roll(100), game.Roll(100), game.Roll(100) });

        var before = game.State.randomState;
        // A zero or negative range gives 0 but still uses up a draw, so later rolls shift.
        Assert.Equal(0, game.Roll(0));
        Assert.Equal(0, game.Roll(-5));
        Assert.NotEqual(before, game.State.randomState);
        Assert.InRange(game.State.randomState, 0, int.MaxValue);
    }

    [Fact]
    public void The_log_keeps_the_last_24_lines_and_the_latest_is_the_message()
    {
        var game = Game();
        for (var i = 1; i <= 30; i++)
            game.Log($"줄 {i}");

        // Of 30 lines the first six are dropped, which leaves 7 to 30, oldest first.
        Assert.Equal(Enumerable.Range(7, 24).Select(i => $"줄 {i}"), game.State.log);
        Assert.Equal("줄 30", game.State.message);
    }

    [Fact]
    public void Unit_finds_the_fallen_while_At_sees_only_the_living_on_the_field()
    {
        var game = Game();
        var yi = game.Unit("yi")!;
        yi.hp = 0;
        Assert.Same(yi, game.Unit("yi"));
        Assert.Null(game.At(0, 0));

        // Health is restored first so that only the missing deployment can hide the unit from At.
        yi.hp = 5;
        yi.deployed = false;
        Assert.Null(game.At(0, 0));
        Assert.Same(game.Unit("foe"), game.At(3, 2));
        Assert.Null(game.Unit(null));
    }

    [Fact]
    public void Reject_sets_the_message_and_cues_invalid_even_when_silent()
    {
        var game = Game();
        // No Sound handler is set yet, so Reject has to cope without one.
        Assert.False(game.Reject("안 됩니다."));
        Assert.Equal("안 됩니다.", game.State.message);

        var cues = new List<string>();
        game.Sound = cues.Add;
        game.Reject("다시");
        Assert.Equal(["sfx-ui-invalid"], cues);
    }

    [Fact]
    public void CopyUnit_shares_nothing_with_the_live_unit()
    {
        var game = Game();
        var copy = HalvicGame.CopyUnit(game.Unit("yi")!);
        copy.hp = 1;
        copy.name = "다른 이름";
        Assert.Equal(20, game.Unit("yi")!.hp);
        Assert.Equal("yi", game.Unit("yi")!.name);
    }
}
