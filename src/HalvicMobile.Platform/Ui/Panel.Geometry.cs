using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Platform.Ui;

public sealed partial class Panel
{
    private readonly List<Element> geometryChanged = [];

    /// <summary>
    /// Runs after each layout pass: scroll views refit to their new content, then every element whose box
    /// moved or changed size hears of it, in tree order. Handlers may restyle; the update loop lays out again.
    /// </summary>
    partial void AfterLayout()
    {
        foreach (var scrollView in scrollViews)
            scrollView.SyncAfterLayout();
        FitTooltip();

        CollectGeometryChanges(Root);
        foreach (var element in geometryChanged)
        {
            // An earlier handler may have detached it, or it may already have been reported.
            if (element.Panel != this || element.LastGeometry == element.Layout)
                continue;
            var evt = EventPool.Rent<GeometryChangedEvent>();
            evt.Init(element.LastGeometry, element.Layout);
            element.LastGeometry = element.Layout;
            Dispatcher.Dispatch(evt, element);
            EventPool.Return(evt);
        }
        geometryChanged.Clear();
    }

    private void CollectGeometryChanges(Element element)
    {
        if (element.LastGeometry != element.Layout)
            geometryChanged.Add(element);
        for (var i = 0; i < element.ChildCount; i++)
            CollectGeometryChanges(element[i]);
    }
}
