namespace HalvicMobile.Platform.Ui.Scheduling;

/// <summary>
/// Work that an element asked to run later, once or repeatedly. It belongs to the element: it runs only while
/// the element is in a panel (hidden or not), stops when the element is detached, and carries on when it is
/// attached again. Times are panel-clock milliseconds.
/// </summary>
public sealed class ScheduledItem
{
    private readonly Action<TimerState> action;
    private double delay;
    private double interval = -1;
    private Func<bool>? until;

    internal ScheduledItem(Element element, Action<TimerState> action)
    {
        Element = element;
        this.action = action;
        ArmedAt = double.NaN;
        LastRun = double.NaN;
    }

    public Element Element { get; }

    /// <summary>True while the item waits to run: armed, not paused and not finished.</summary>
    public bool IsActive => !Finished && !IsPaused;

    public bool IsPaused { get; private set; }

    internal bool Finished { get; private set; }

    /// <summary>The panel whose run list holds the item, if any.</summary>
    internal Panel? ListedIn { get; set; }

    /// <summary>Panel time at which the item was armed; NaN until it first sees a panel.</summary>
    internal double ArmedAt { get; set; }

    internal double LastRun { get; private set; }

    /// <summary>When the item is next due; NaN while its time is not known yet.</summary>
    internal double DueTime => double.IsNaN(LastRun) ? ArmedAt + delay : LastRun + interval;

    /// <summary>Waits this long after being armed before the first run.</summary>
    public ScheduledItem StartingIn(long delayMs)
    {
        delay = Math.Max(0, delayMs);
        return this;
    }

    /// <summary>Runs again every <paramref name="intervalMs"/> after each run, until stopped.</summary>
    public ScheduledItem Every(long intervalMs)
    {
        interval = Math.Max(0, intervalMs);
        return this;
    }

    /// <summary>Stops for good once <paramref name="stop"/> returns true; it is asked before each run.</summary>
    public ScheduledItem Until(Func<bool> stop)
    {
        until = stop;
        return this;
    }

    public void Pause() => IsPaused = true;

    /// <summary>Re-arms a paused or finished item: it counts its start delay again from now.</summary>
    public void Resume() => Arm(delay);

    /// <summary>Re-arms the item to run once more (and then at its interval, if it repeats) after <paramref name="delayMs"/>.</summary>
    public void ExecuteLater(long delayMs) => Arm(Math.Max(0, delayMs));

    private void Arm(double startDelay)
    {
        delay = startDelay;
        IsPaused = false;
        Finished = false;
        LastRun = double.NaN;
        ArmedAt = Element.Panel?.NowMs ?? double.NaN;
        Element.TrackScheduled(this);
    }

    /// <summary>Runs the item if it is due at <paramref name="now"/>; returns false once it has finished.</summary>
    internal bool RunIfDue(double now)
    {
        if (Finished)
            return false;
        if (IsPaused || !(now >= DueTime))
            return true;
        if (until is not null && until())
        {
            Finish();
            return false;
        }
        var previous = double.IsNaN(LastRun) ? ArmedAt : LastRun;
        var state = new TimerState(ArmedAt, now, now - previous);
        // The next state is settled before the action runs: an action that re-arms the item overrides it, and
        // one that throws does not run again at every update.
        if (interval < 0)
            Finish();
        else
            LastRun = now;
        action(state);
        return !Finished;
    }

    private void Finish()
    {
        Finished = true;
        Element.ForgetScheduled(this);
    }
}
