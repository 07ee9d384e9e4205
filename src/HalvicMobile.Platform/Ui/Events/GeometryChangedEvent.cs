namespace HalvicMobile.Platform.Ui.Events;

/// <summary>
/// Sent after a layout in which the element's box moved or changed size, the first layout included (the old
/// rectangle is then unknown). Rectangles are relative to the parent, as in <see cref="Element.Layout"/>.
/// </summary>
public sealed class GeometryChangedEvent : EventBase
{
    public Rect OldRect { get; internal set; }

    public Rect NewRect { get; internal set; }

    public override bool Bubbles => false;

    public override bool TricklesDown => false;

    internal void Init(Rect oldRect, Rect newRect)
    {
        ResetRouting();
        OldRect = oldRect;
        NewRect = newRect;
    }
}
