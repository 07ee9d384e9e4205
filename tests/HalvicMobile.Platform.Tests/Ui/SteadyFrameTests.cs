/*
 * Checks that a panel with 200 buttons takes pointer moves and runs its updates without allocating
 * once warm, while its scheduled action and move callback keep running.
 */
using System.Numerics;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Tests.Ui;

public sealed class SteadyFrameTests
{
    [Fact]
    public void UpdatesWithTimersAndPointerTrafficAllocateNothing()
    {
        var panel = UiFixture.NewPanel();
        var board = new Element().Place(0, 0, 960, 540).Added(panel.Root);
        // Twenty columns and ten rows of 48-pixel cells: button 199 lands at (912, 432), inside
        // the 960 x 540 board.
        for (var i = 0; i < 200; i++)
            new Button(text: "칸").Place(i % 20 * 48, i / 20 * 48, 48, 48).Added(board);
        var ticks = 0;
        board.Schedule.Execute(() => ticks++).Every(16);
        var moves = 0;
        board.RegisterCallback<PointerMoveEvent>(_ => moves++, TrickleDown.TrickleDown);

        var frames = 0;

        // Forty frames a window, warmed past the runtime's threshold for compiling a method again.
        var allocated = SteadyAllocation.Bytes(() =>
        {
            for (var i = 0; i < 40; i++)
            {
                // The counter outlives each window, so panel time keeps rising by one 16 ms timer
                // period, and n % 2 makes each move differ from the last.
                var n = ++frames;
                panel.PointerMove(0, new Vector2(10 + (n % 2), 10));
                panel.PointerMove(2, new Vector2(500, 300 + (n % 2)));
                panel.Update(n * 16);
            }
        }, warmUp: 3);

        Assert.Equal("0", allocated);
        Assert.Equal(frames, ticks);
        Assert.Equal(2 * frames, moves);
    }
}
