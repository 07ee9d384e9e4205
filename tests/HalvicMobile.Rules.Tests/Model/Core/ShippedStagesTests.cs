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
        Assert.NotEmpty(catalog.stages!);

        foreach (var stage in catalog.stages!)
        {
            var game = new HalvicGame(catalog, host);
            game.StartStage(stage.number, false);
            Assert.Equal(stage.number, game.State.stage);
            ReloadsIdentically(game, stage.title);

            game.FinishIntro();
            var began = game.State.phase == GamePhase.Playing || game.BeginBattle();
            Assert.True(began, $"{stage.number}: {game.State.message}");
            ReloadsIdentically(game, stage.title);
        }
    }

    private static void ReloadsIdentically(HalvicGame game, string? title)
    {
        var saved = game.Save();
        var fresh = new HalvicGame(game.Catalog, game.Host);
        fresh.Load(saved);
        Assert.True(saved == fresh.Save(), title);
    }
}
