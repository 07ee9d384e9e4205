using CsCheck;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.Hosting;
using HalvicMobile.Tests.Fixtures;

namespace HalvicMobile.Tests.Model.Core;

/// <summary>
/// Random legal and illegal commands on the shipped stages: none throws, after every one the state
/// saves, loads into a fresh engine and saves to the same text (once the load's own repairs are in),
/// and the saving and the loaded engine then play the next command alike.
/// </summary>
public sealed class CommandDeterminismTests
{
    private static readonly GameCatalog Catalog = ShippedCatalog.Read();
    private static readonly GameHost Host = ShippedCatalog.Host(new StillClock());

    [Fact]
    public void Every_command_reloads_to_the_same_text_and_plays_on_alike()
    {
        var run = Gen.Select(Gen.Int[0, RandomCommands.All.Length - 1], Gen.Int[0, 999]).Array[1, 60];
        Gen.Select(Gen.Int[1, Catalog.stages!.Length], run).Sample((stage, commands) =>
        {
            var live = new HalvicGame(Catalog, Host);
            live.StartStage(stage, false);
            live.FinishIntro();
            live.BeginBattle();
            foreach (var (command, argument) in commands)
            {
                var text = live.Save();
                var loaded = new HalvicGame(Catalog, Host);
                loaded.Load(text);
                var repaired = loaded.Save();
                var again = new HalvicGame(Catalog, Host);
                again.Load(repaired);
                Assert.Equal(repaired, again.Save());
                if (repaired != text)
                    live.Load(repaired);

                RandomCommands.All[command](live, argument);
                RandomCommands.All[command](loaded, argument);
                Assert.Equal(live.Save(), loaded.Save());
            }
        }, iter: 300);
    }
}
