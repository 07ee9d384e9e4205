using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Platform.Ui;

public sealed partial class Panel
{
    private readonly List<ScrollView> scrollViews = [];

    internal EventDispatcher Dispatcher { get; } = new();

    internal EventPool EventPool { get; } = new();

    /// <summary>An element joined this panel: its scheduled work resumes.</summary>
    internal void AdoptElement(Element element)
    {
        element.ListScheduledItemsIn(this);
        if (element is ScrollView scrollView)
            scrollViews.Add(scrollView);
    }

    /// <summary>
    /// An element left this panel: it gives up focus, hover, presses, pointer captures and its tooltip, so
    /// nothing held by the panel points into a detached tree.
    /// </summary>
    internal void ForgetElement(Element element)
    {
        if (element is ScrollView scrollView)
            scrollViews.Remove(scrollView);
        if (FocusedElement == element)
            SetFocus(null);
        ForgetPointerState(element);
        ForgetHover(element);
        ForgetTooltip(element);
    }
}
