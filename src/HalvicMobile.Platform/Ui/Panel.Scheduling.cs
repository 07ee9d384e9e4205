using HalvicMobile.Platform.Ui.Scheduling;

namespace HalvicMobile.Platform.Ui;

public sealed partial class Panel
{
    private readonly List<ScheduledItem> scheduled = [];
    private readonly List<ScheduledItem> runningSnapshot = [];
    private Predicate<ScheduledItem>? notListedHere;

    /// <summary>The panel clock in milliseconds: the time given to the last <see cref="Update"/>.</summary>
    public double NowMs { get; private set; }

    /// <summary>
    /// When the earliest scheduled item or pending tooltip falls due, in panel-clock milliseconds, or null when
    /// nothing waits; a host with nothing to draw may sleep until then.
    /// </summary>
    public double? NextScheduledTime
    {
        get
        {
            var next = double.PositiveInfinity;
            foreach (var item in scheduled)
            {
                if (item.ListedIn == this && item.IsActive && item.Element.Panel == this)
                    next = Math.Min(next, double.IsNaN(item.DueTime) ? NowMs : item.DueTime);
            }
            if (TooltipDueTime is { } tooltip)
                next = Math.Min(next, tooltip);
            return double.IsPositiveInfinity(next) ? null : next;
        }
    }

    /// <summary>Advances the panel clock, runs what is due, then styles and lays out the tree.</summary>
    public void Update(double nowMs)
    {
        NowMs = nowMs;
        FlushCaptureOut();
        RunScheduled(nowMs);
        UpdateTooltip(nowMs);
        UpdateLayout();
        RefreshHoverIfStale();
    }

    internal void ListScheduled(ScheduledItem item)
    {
        if (double.IsNaN(item.ArmedAt))
            item.ArmedAt = NowMs;
        if (item.ListedIn == this)
            return;
        item.ListedIn = this;
        scheduled.Add(item);
    }

    private void RunScheduled(double now)
    {
        if (scheduled.Count == 0)
            return;
        // Items armed by the actions below wait for the next update.
        runningSnapshot.AddRange(scheduled);
        try
        {
            foreach (var item in runningSnapshot)
            {
                if (item.ListedIn != this)
                    continue;
                // Detached owners and finished items leave the run list; re-attaching or re-arming lists them again.
                if (item.Element.Panel != this || !item.RunIfDue(now))
                    item.ListedIn = null;
            }
        }
        finally
        {
            runningSnapshot.Clear();
            scheduled.RemoveAll(notListedHere ??= item => item.ListedIn != this);
        }
    }
}
