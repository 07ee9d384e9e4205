using HalvicMobile.Platform.Ui.Scheduling;

namespace HalvicMobile.Platform.Ui;

public partial class Element
{
    private ElementScheduler? scheduler;
    private List<ScheduledItem>? scheduledItems;

    /// <summary>Schedules work owned by this element; it runs only while the element is attached.</summary>
    public ElementScheduler Schedule => scheduler ??= new ElementScheduler(this);

    /// <summary>Keeps a live item with its owner and, while attached, in the panel's run list.</summary>
    internal void TrackScheduled(ScheduledItem item)
    {
        scheduledItems ??= [];
        if (!scheduledItems.Contains(item))
            scheduledItems.Add(item);
        Panel?.ListScheduled(item);
    }

    /// <summary>Drops a finished item; one-shot items would otherwise pile up on busy elements.</summary>
    internal void ForgetScheduled(ScheduledItem item) => scheduledItems?.Remove(item);

    /// <summary>Hands the element's waiting items to the panel it just joined.</summary>
    internal void ListScheduledItemsIn(Panel panel)
    {
        if (scheduledItems is null)
            return;
        foreach (var item in scheduledItems)
            panel.ListScheduled(item);
    }
}
