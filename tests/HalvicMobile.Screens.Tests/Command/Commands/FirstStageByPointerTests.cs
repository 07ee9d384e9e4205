/*
 * Plays stage one turn by turn through BattleTable, moving yi as near the goal as possible, until
 * the rules report a result. The rules are only read, to choose a cell and see the phase, while
 * every action is a tap.
 */
using HalvicMobile.Battlefield.Board;
using HalvicMobile.Model.State;

namespace HalvicMobile.Tests.Command.Commands;

/// <summary>The first stage played to its result with pointer events alone, as a new player would.</summary>
public sealed class FirstStageByPointerTests : IDisposable
{
    private readonly BattleTable table = new(1);

    public void Dispose() => table.Dispose();

    [Fact]
    public void TheRallyIsWonBySelectingMovingGuardingAndEndingTurns()
    {
        var rules = table.Rules;
        var yi = table.Unit("yi");
        var (gx, gy) = (rules.Stage.goalX, rules.Stage.goalY);
        for (var turn = 0; turn < 8 && rules.State.phase == GamePhase.Playing; turn++)
        {
            table.Tap(yi);
            if (table.Action != PendingAction.Move)
                table.Press("command-move");
            // A key packs a cell as x + y * Width: at width 10, key 34 is column 4, row 3.
            // Occupied cells are dropped and the fewest steps to the goal wins.
            var reach = rules.Reachable(yi).Keys.Select(k => (X: k % rules.Width, Y: k / rules.Width)).Where(c => rules.At(c.X, c.Y) is null)
                .OrderBy(c => Math.Abs(c.X - gx) + Math.Abs(c.Y - gy)).First();
            table.Tap(reach.X, reach.Y);
            Assert.Equal("이 위치로 이동할까요?", table.DialogTitle);
            table.Click("이동하기");
            table.Session.Headless.Run(4);
            Assert.Equal("post-move-actions", table.Session.Game.Overlay.Q(className: "dialog")?.Name);
            if (table.Named("post-move-wait").EnabledSelf)
                table.Press("post-move-wait");
            else
                table.Press("post-move-close");
            table.Session.Headless.Run(0.5);
            if (rules.State.phase != GamePhase.Playing)
                break;
            // The end of turn question may already be open after waiting, and then the command bar
            // is not pressed.
            if (table.DialogTitle != "턴을 종료할까요?")
                table.Press("command-end-turn");
            table.Click("턴 종료");
            table.Session.Headless.Run(8);
        }

        Assert.Equal(GamePhase.Result, rules.State.phase);
        Assert.True(rules.State.won);
    }
}
