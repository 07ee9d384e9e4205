/*
 * Checks on stage 1 that the tutorial counter in the game state decides which commands are open.
 * Two tests reach their step by playing, the last by writing the counter, so that the effect of
 * one step can be seen alone.
 */
using HalvicMobile.Battlefield.Board;

namespace HalvicMobile.Tests.Command.Commands;

/// <summary>The first stage's gating of the commands by the tutorial step.</summary>
public sealed class TutorialStageTests : IDisposable
{
    private readonly BattleTable table = new(1);

    public void Dispose() => table.Dispose();

    [Fact]
    public void CancellingBeforeTheMoveStepsTheTutorialBackAndAfterItKeepsTheStep()
    {
        var state = table.Rules.State;
        table.Tap(table.Unit("yi"));
        // The move button is a toggle, so it is pressed just when the tap has not armed the move
        // already; a second press would cancel it.
        if (table.Action != PendingAction.Move)
            table.Press("command-move");
        Assert.Equal(2, state.tutorial);
        Assert.Equal(PendingAction.Move, table.Action);

        table.Press("command-move");
        Assert.Equal(1, state.tutorial);
        Assert.Equal(table.Unit("yi").name + " 선택 · 명령 선택을 취소했습니다.", state.message);
    }

    [Fact]
    public void TheMenuShutsAttackAndTacticAndWaitsForTheStepsBeforeGuardAndTools()
    {
        var yi = table.Unit("yi");
        table.Tap(yi);
        if (table.Action != PendingAction.Move)
            table.Press("command-move");
        table.Tap(yi.x + 1, yi.y);
        table.Click("이동하기");

        Assert.Equal("post-move-actions", table.Session.Game.Overlay.Q(className: "dialog")?.Name);
        Assert.False(table.Named("post-move-attack").EnabledSelf);
        Assert.False(table.Named("post-move-tactic").EnabledSelf);
        // Compared with the counter itself, because guard opens once the step has passed 3.
        Assert.Equal(table.Rules.State.tutorial > 3, table.Named("post-move-wait").EnabledSelf);
        Assert.False(table.Named("post-move-mission").EnabledSelf);
    }

    [Fact]
    public void NoAutomaticPromptBeforeTheTutorialReachesTheEndOfTurn()
    {
        // The units are the same in both halves, so the change from step 3 to 4 is what lets the
        // prompt open.
        table.Rules.State.tutorial = 3;
        table.Unit("yi").acted = true;
        table.Session.Headless.Run(0.2);
        Assert.Null(table.DialogTitle);

        table.Rules.State.tutorial = 4;
        table.Session.Headless.Run(0.2);
        Assert.Equal("턴을 종료할까요?", table.DialogTitle);
    }
}
