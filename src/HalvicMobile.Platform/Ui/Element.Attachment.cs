using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Platform.Ui;

public partial class Element
{
    partial void OnPanelChanged(Panel? previous, Panel? current)
    {
        if (previous is not null)
        {
            previous.ForgetElement(this);
            LastGeometry = Rect.Unknown;
            var detach = previous.EventPool.Rent<DetachFromPanelEvent>();
            detach.Panel = previous;
            previous.Dispatcher.Dispatch(detach, this);
            detach.Panel = null;
            previous.EventPool.Return(detach);
        }
        if (current is not null)
        {
            current.AdoptElement(this);
            var attach = current.EventPool.Rent<AttachToPanelEvent>();
            attach.Panel = current;
            current.Dispatcher.Dispatch(attach, this);
            attach.Panel = null;
            current.EventPool.Return(attach);
        }
    }

    /// <summary>The box reported by the last geometry event, to tell a real change from a repeat.</summary>
    internal Rect LastGeometry { get; set; } = Rect.Unknown;
}
