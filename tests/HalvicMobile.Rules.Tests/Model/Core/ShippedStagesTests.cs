/*
 * Runs the shipped catalog through the rules. One test starts each stage in its own game, finishes
 * the intro and gets it into play; before and after that, ReloadsIdentically compares a save with
 * what a fresh game writes after loading it. The other arranges stage 2 by hand so that one tactic
 * fells the road blocker, then asks which node the commander is offered.
 */
using HalvicMobile.Model.State;
using HalvicMobile.Tests.Fixtures;

namespace HalvicMobile.Tests.Model.Core;

public sealed class ShippedStagesTests
{
    [Fact]
    public void Every_shipped_stage_starts_begins_and_reloads_to_the_same_text()
    {
        var catalog = ShippedCatalog.Read();
        var host = ShippedCatalog.Host();
        // Without this, an empty catalog would skip the loop and pass.
        Assert.NotEmpty(catalog.stages!);

        foreach (var stage in catalog.stages!)
        {
            var game = new HalvicGame(catalog, host);
            game.StartStage(stage.number, false);
            Assert.Equal(stage.number, game.State.stage);
            ReloadsIdentically(game, stage.title);

            game.FinishIntro();
            // A stage may already be playing once its intro is finished, so BeginBattle is called
            // only when it is not.
            var began = game.State.phase == GamePhase.Playing || game.BeginBattle();
            Assert.True(began, $"{stage.number}: {game.State.message}");
            ReloadsIdentically(game, stage.title);
        }
    }

    [Fact]
    public void On_the_shipped_ford_a_road_blocker_felled_by_a_tactic_still_opens_the_crossing_check()
    {
        var game = new HalvicGame(ShippedCatalog.Read(), ShippedCatalog.Host());
        game.StartStage(2, false);
        game.FinishIntro();
        Assert.True(game.BeginBattle(), game.State.message);
        var blocker = game.Unit(HalvicGame.TrainingBlockerId)!;
        var supply = game.Unit("supply")!;
        var yi = game.Unit("yi")!;
        // The supply officer stands beside a blocker already worn down, and the commander waits by the ford.
        blocker.hp = 1;
        (supply.x, supply.y) = (blocker.x - 1, blocker.y);
        (yi.x, yi.y) = (7, 5);

        Assert.True(game.Select("supply"));
        Assert.True(game.Tactic(HalvicGame.TrainingBlockerId, "disrupt"), game.State.message);

        Assert.False(blocker.Alive);
        Assert.Equal("ford-check", game.AvailableNode(yi)?.id);
    }

    private static void ReloadsIdentically(HalvicGame game, string? title)
    {
        var saved = game.Save();
        var fresh = new HalvicGame(game.Catalog, game.Host);
        fresh.Load(saved);
        Assert.True(saved == fresh.Save(), title);
    }
}
