/*
 * Checks timed work that elements schedule on their panel. Items belong to an element, and each
 * Update passes an absolute time in milliseconds and runs the items that are due. The tests step
 * this clock by hand and compare run counts or recorded times, so the times given must move
 * forward.
 */
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Tests.Ui;

public sealed class SchedulerTests
{
    private readonly Panel panel = UiFixture.NewPanel();
    private readonly Element owner;

    public SchedulerTests() => owner = new Element().Added(panel.Root);

    [Fact]
    public void RunsOnTheNextUpdateThenAtItsInterval()
    {
        var runs = new List<double>();
        owner.Schedule.Execute(state => runs.Add(state.Now)).Every(100);

        panel.Update(10);
        panel.Update(60);
        panel.Update(110);
        // The run at 110 makes the next one due at 210; this later update runs it once and reports
        // its own time, 220.
        panel.Update(220);

        Assert.Equal([10, 110, 220], runs);
    }

    [Fact]
    public void AStartDelayCountsFromWhenTheItemWasMade()
    {
        // Moves the clock before the item is made, so its start is 1000 + 150 = 1150 and not 150.
        panel.Update(1000);
        var runs = 0;
        owner.Schedule.Execute(() => runs++).StartingIn(150);

        Assert.Equal(1150, panel.NextScheduledTime);
        panel.Update(1149);
        Assert.Equal(0, runs);
        panel.Update(1150);
        panel.Update(2000);
        Assert.Equal(1, runs);
        Assert.Null(panel.NextScheduledTime);
    }

    [Fact]
    public void StopsWhileDetachedResumesWhenAttachedAgainAndKeepsRunningWhileHidden()
    {
        var runs = 0;
        var holder = new Element().Added(owner);
        holder.Schedule.Execute(() => runs++).Every(16);

        panel.Update(16);
        // Detaches the owner and, with it, the holder whose item is being counted.
        panel.Root.Clear();
        panel.Update(32);
        panel.Update(48);
        Assert.Equal(1, runs);

        panel.Root.Add(owner);
        owner.Style.Display = Display.None;
        // The runs missed at 32 and 48 are not made up: one run follows, even though the owner is
        // now undisplayed.
        panel.Update(64);
        Assert.Equal(2, runs);
    }

    [Fact]
    public void PauseHoldsAnItemAndResumeOrExecuteLaterRearmsIt()
    {
        var runs = 0;
        var item = owner.Schedule.Execute(() => runs++).Every(50);
        panel.Update(0);
        item.Pause();
        panel.Update(100);
        Assert.Equal(1, runs);

        item.Resume();
        panel.Update(101);
        Assert.Equal(2, runs);
        item.Pause();

        // Adding 10 keeps this item's runs apart from the paused one's: 2 + 10 = 12, and the
        // update at 500 shows that it ran once.
        var once = owner.Schedule.Execute(() => runs += 10);
        panel.Update(102);
        panel.Update(500);
        Assert.Equal(12, runs);
        // The delay counts from the last update, at 500, so the item runs again at 580.
        once.ExecuteLater(80);
        panel.Update(579);
        panel.Update(580);
        Assert.Equal(22, runs);
    }

    [Fact]
    public void UntilEndsARepeatBeforeItRunsAgain()
    {
        var runs = 0;
        // The condition turns true during the run at 10, and the repeat ends before a third run at
        // 20.
        owner.Schedule.Execute(() => runs++).Every(10).Until(() => runs == 2);

        for (var t = 0; t <= 100; t += 10)
            panel.Update(t);

        Assert.Equal(2, runs);
    }

    [Fact]
    public void WorkScheduledFromAnActionWaitsForTheNextUpdate()
    {
        var log = new List<string>();
        owner.Schedule.Execute(() =>
        {
            log.Add("first");
            owner.Schedule.Execute(() => log.Add("second"));
        });

        panel.Update(1);
        Assert.Equal(["first"], log);
        panel.Update(2);
        Assert.Equal(["first", "second"], log);
    }

    [Fact]
    public void ItemsOfADetachedElementDoNotKeepTheHostAwake()
    {
        var item = owner.Schedule.Execute(() => { }).Every(33);
        owner.RemoveFromHierarchy();
        panel.Update(1);

        // Nothing is due while the owner is detached, although the item stays active and was not
        // paused.
        Assert.Null(panel.NextScheduledTime);
        Assert.True(item.IsActive);
    }

    [Fact]
    public void AnActionThatThrowsIsNotRetriedAndLeavesTheOthersRunning()
    {
        var runs = 0;
        var failures = 0;
        owner.Schedule.Execute(() =>
        {
            failures++;
            throw new InvalidOperationException("broken fit");
        });
        owner.Schedule.Execute(() => runs++).Every(10);

        // The exception leaves Update before the second item runs, so that item's two runs come
        // from the updates at 20 and 30.
        Assert.Throws<InvalidOperationException>(() => panel.Update(10));
        panel.Update(20);
        panel.Update(30);

        Assert.Equal(1, failures);
        Assert.Equal(2, runs);
    }
}
