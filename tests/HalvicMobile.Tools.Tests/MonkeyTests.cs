/*
 * Plays seeded random inputs on the shipped content and checks what a run reports: the same seed
 * gives the same inputs, and a thrown exception or a screen that cannot be left becomes a fault
 * with enough detail to replay it. The tests build a run through a small helper, call Play, and
 * only then read its faults, histories and episodes. The last test stands apart and checks that a
 * save which cannot be loaded back is told from one that can.
 */
using HalvicMobile.Model.Catalog;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Events;
using HalvicMobile.Shell;
using HalvicMobile.Tools.Content;
using HalvicMobile.Tools.Monkey;

namespace HalvicMobile.Tools.Tests;

public sealed class MonkeyTests
{
    private static readonly ContentFolder Shipped = new(ContentFixture.ShippedAssets);

    /// <summary>
    /// An episode gets half of the inputs, so 60 inputs make two episodes of 30, the number the
    /// first test counts.
    /// </summary>
    private static MonkeyRun Run(int seed, int inputs, params MonkeyStart[] starts) =>
        new(Shipped.AssetsRoot, Shipped.Catalog(), Shipped.Host(), starts) { Seed = seed, Inputs = inputs, EpisodeInputs = inputs / 2 };

    [Fact]
    public void The_same_seed_plays_the_same_inputs_and_another_seed_does_not()
    {
        var first = Run(5, 60, MonkeyStart.Title, MonkeyStart.NewGame);
        var again = Run(5, 60, MonkeyStart.Title, MonkeyStart.NewGame);
        var other = Run(6, 60, MonkeyStart.Title, MonkeyStart.NewGame);
        first.Play();
        again.Play();
        other.Play();

        Assert.Empty(first.Faults);
        Assert.Equal(2, first.Episodes);
        Assert.True(first.Played >= 60);
        Assert.Equal(first.Histories, again.Histories);
        Assert.NotEqual(first.Histories[0], other.Histories[0]);
    }

    // A game whose every press throws: the report names the seed and the episode that replay it, and the replay of
    // that one episode stops at the same input.
    [Fact]
    public void A_fault_is_reported_with_the_seed_and_episode_that_replay_it()
    {
        // The callback sits on the root in the trickle-down phase, so it meets a press before the
        // pressed control does and the throw does not depend on which control was hit.
        var broken = new MonkeyStart("broken", d => d.Headless.Panel.Root.RegisterCallback<PointerDownEvent>(
            _ => throw new InvalidOperationException("pressed"), TrickleDown.TrickleDown));
        var run = Run(9, 40, broken);
        run.Play();

        Assert.All(run.Faults, f => Assert.Equal("exception", f.Kind));
        var fault = run.Faults[^1];
        Assert.Contains("InvalidOperationException: pressed", fault.Message, StringComparison.Ordinal);
        // Index counts from one: a fault at index 7 is entry 6 of its episode's history. The same
        // number therefore serves as the count of inputs a replay needs.
        Assert.Equal(run.Histories[fault.Episode][fault.Index - 1], fault.LastInputs[^1]);
        var report = MonkeyCommand.Report(9, broken, MonkeyLayout.Both[0], fault);
        Assert.Contains("seed 9", report, StringComparison.Ordinal);
        Assert.Contains($"replay: monkey --seed 9 --episode {fault.Episode} --inputs {fault.Index}", report, StringComparison.Ordinal);

        var replay = new MonkeyRun(Shipped.AssetsRoot, Shipped.Catalog(), Shipped.Host(), [broken]) { Seed = 9, Inputs = fault.Index, Only = fault.Episode };
        replay.Play();
        Assert.Equal(fault.Index, Assert.Single(replay.Faults).Index);
    }

    // A dialog whose way back opens it again: Escape and its own back control both leave the player where they were.
    [Fact]
    public void A_dialog_that_only_reopens_itself_is_reported_as_having_no_way_out()
    {
        // The function hands itself over as the dialog's back action, so going back opens an equal
        // dialog again.
        static void Trap(HalvicMobileUI ui) => ui.V2Dialog("같은 창", () => Trap(ui));
        // Run halves the inputs, so doubling the patience gives an episode exactly WayOut.Patience
        // inputs.
        var run = Run(3, WayOut.Patience * 2, new MonkeyStart("trap", d => Trap(d.Game)));
        run.Play();

        var fault = Assert.Single(run.Faults);
        Assert.Equal("no way out", fault.Kind);
        Assert.Contains("같은 창", fault.Screen, StringComparison.Ordinal);
        Assert.Contains("Escape", fault.LastInputs);
        Assert.Contains("click \"돌아가기\"", fault.LastInputs[^1], StringComparison.Ordinal);
    }

    [Fact]
    public void A_save_that_does_not_load_back_is_a_problem()
    {
        var catalog = Shipped.Catalog();
        var game = new HalvicGame(catalog, Shipped.Host());
        game.StartStage(3, false);
        var check = new SaveCheck(catalog, Shipped.Host());

        Assert.Null(check.LoadProblem(game.Save()));
        Assert.StartsWith("does not load", check.LoadProblem("{ \"stage\": "), StringComparison.Ordinal);
        // The JSON here is whole but names stage 9999. The swap relies on Save writing "stage":3
        // without a space; if that text changed, the save would stay loadable and this assertion
        // would fail.
        Assert.StartsWith("does not load", check.LoadProblem(game.Save().Replace("\"stage\":3", "\"stage\":9999", StringComparison.Ordinal)), StringComparison.Ordinal);
    }
}
