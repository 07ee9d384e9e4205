/*
 * Walks the supply unit through a node mission on stage 4: tap, move, mission button in the
 * post-move menu, then the prompt. The rules object is read beside the screen, so button state,
 * completed node and spent action are checked against the model.
 */
namespace HalvicMobile.Tests.Command.Commands;

/// <summary>A mission node reached by a move and performed from the post-move menu.</summary>
public sealed class MissionNodeByPointerTests : IDisposable
{
    private readonly BattleTable table = new(4);

    public void Dispose() => table.Dispose();

    [Fact]
    public void TheMenuOffersTheNodeOnceTheRightUnitStandsThereAndItsPromptCompletesIt()
    {
        var rules = table.Rules;
        var supply = table.Unit("supply");
        table.Place("supply", 6, 8);
        table.Tap(supply);
        table.Tap(6, 9);
        table.Click("이동하기");

        var mission = table.Named("post-move-mission");
        Assert.StartsWith("임무 · ", mission.Text, StringComparison.Ordinal);
        // The expected state comes from the rules, after the move has put the unit on (6, 9).
        Assert.Equal(rules.MissionReady(supply, rules.AvailableNode(supply)!), mission.EnabledSelf);
        table.Press("post-move-mission");
        Assert.NotNull(table.DialogTitle);
        table.Click("임무 수행");

        Assert.True(rules.Has("relief-well"));
        Assert.True(supply.acted);
    }
}
