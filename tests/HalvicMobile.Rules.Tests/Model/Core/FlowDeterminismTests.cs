/*
 * Drives one engine through random command sequences and uses a second engine only to check each
 * save. A command that does not fit the current phase is kept in the run, since refusing it must
 * also leave a state that can be saved.
 */
using CsCheck;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Tests.Fixtures;

namespace HalvicMobile.Tests.Model.Core;

/// <summary>
/// Random runs of the stage-flow commands, legal or not: none throws, and after every one the state
/// saves, loads into a fresh engine and saves to the same text.
/// </summary>
public sealed class FlowDeterminismTests
{
    private static readonly GameCatalog Catalog = FuzzCampaign.Catalog();

    /// <summary>
    /// The drawn number picks each command's variant by remainder, so a failing run can be replayed
    /// from its pairs alone. For example, 5 starts stage 3 as a normal run, since 5 % 3 = 2 and 5
    /// is odd, while 4 starts stage 2 as a replay.
    /// </summary>
    private static readonly Action<HalvicGame, int>[] Commands =
    [
        (game, _) => game.AdvanceDialogue(),
        (game, _) => game.FinishIntro(),
        (game, _) => game.ReadClosing(),
        (game, _) => game.Retry(),
        (game, _) => game.ReturnFromReplay(),
        (game, _) => game.ContinueExpansion(),
        (game, n) => game.StartStage(1 + (n % 3), n % 2 == 0),
        (game, n) => game.StoryChoice(n % 2 == 0 ? "field" : "road"),
        (game, _) => game.SetBattlePlan("wedge"),
        (game, n) => game.SetDeployment(n % 2 == 0 ? "kim" : "yi", n % 3 == 0),
        (game, _) => game.BeginBattle(),
        (game, n) => game.AdvanceBattleStory(n % 2 == 0),
        (game, _) =>
        {
            // Not every stage need have beats, and indexing a null or empty array would throw.
            if (game.Stage.storyBeats is { Length: > 0 } beats)
                game.BeginBattleStory(beats[0]);
        },
        (game, n) => game.RequestCoach(n % 2 == 0 ? "save" : "protect"),
        (game, n) => game.FinishCoach(n % 2 == 0 ? "save" : "protect"),
        (game, _) => game.RecordTrainingStep("select"),
    ];

    [Fact]
    public void Every_flow_command_leaves_a_state_that_reloads_to_the_same_text()
    {
        // Both bounds of Gen.Int are inclusive, hence the minus one.
        Gen.Select(Gen.Int[0, Commands.Length - 1], Gen.Int[0, 99]).Array[1, 40].Sample(run =>
        {
            var game = new HalvicGame(Catalog);
            foreach (var (command, argument) in run)
            {
                Commands[command](game, argument);
                var saved = game.Save();
                // The played engine is never reloaded, so its state builds up over the whole run.
                var fresh = new HalvicGame(Catalog);
                fresh.Load(saved);
                Assert.Equal(saved, fresh.Save());
            }
        }, iter: 300);
    }
}
