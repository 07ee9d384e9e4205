namespace HalvicMobile.Platform.Ui.Scheduling;

/// <summary>The scheduler of one element: everything it creates belongs to that element.</summary>
public sealed class ElementScheduler
{
    private readonly Element element;

    internal ElementScheduler(Element element) => this.element = element;

    /// <summary>Runs <paramref name="action"/> at the next update (or later, with <see cref="ScheduledItem.StartingIn"/>).</summary>
    public ScheduledItem Execute(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        return Execute(_ => action());
    }

    public ScheduledItem Execute(Action<TimerState> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        var item = new ScheduledItem(element, action);
        item.ArmedAt = element.Panel?.NowMs ?? double.NaN;
        element.TrackScheduled(item);
        return item;
    }
}
