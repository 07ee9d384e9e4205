using System.Numerics;
using HalvicMobile.Platform.Layout;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Platform.Ui.Controls;

/// <summary>
/// A scroll view's bar: a track along one edge with a thumb that shows the visible part and can be dragged;
/// a press on the track beside the thumb moves a page towards the pointer.
/// </summary>
public sealed class Scroller : Element
{
    /// <summary>The bar's thickness while no style sheet sizes it.</summary>
    public const float DefaultThickness = 8;

    private readonly ScrollView owner;
    private int dragPointer = -1;
    private float grab;

    internal Scroller(ScrollView owner, bool vertical)
    {
        this.owner = owner;
        IsVertical = vertical;
        AddClass("scroller");
        AddClass(vertical ? "scroller--vertical" : "scroller--horizontal");
        Style.Position = Position.Absolute;
        if (vertical)
            (Style.Top, Style.Right, Style.Bottom) = (0, 0, 0);
        else
            (Style.Left, Style.Right, Style.Bottom) = (0, 0, 0);
        Thumb = new Element { PickingMode = PickingMode.Ignore };
        Thumb.AddClass("scroller__thumb");
        Thumb.Style.Position = Position.Absolute;
        if (vertical)
            (Thumb.Style.Left, Thumb.Style.Right) = (0, 0);
        else
            (Thumb.Style.Top, Thumb.Style.Bottom) = (0, 0);
        AddOwnChild(Thumb);
        RegisterCallback<PointerDownEvent>(OnPointerDown);
        RegisterCallback<PointerMoveEvent>(OnPointerMove);
        RegisterCallback<PointerUpEvent>(OnPointerUp);
        RegisterCallback<PointerCaptureOutEvent>(_ => dragPointer = -1);
    }

    public bool IsVertical { get; }

    public Element Thumb { get; }

    protected internal override Vector2? MeasureContent(ITextMeasurer measurer, float maxWidth) =>
        new(DefaultThickness, DefaultThickness);

    /// <summary>Places the thumb for the visible fraction and position (both 0..1 of the content).</summary>
    internal void PlaceThumb(float start, float size)
    {
        var startPercent = Length.Percent(MathF.Round(start * 100f, 3));
        var sizePercent = Length.Percent(MathF.Round(size * 100f, 3));
        if (IsVertical)
            (Thumb.Style.Top, Thumb.Style.Height) = (startPercent, sizePercent);
        else
            (Thumb.Style.Left, Thumb.Style.Width) = (startPercent, sizePercent);
    }

    private float Along(Vector2 point) => IsVertical ? point.Y : point.X;

    private float TrackLength => IsVertical ? Layout.Height : Layout.Width;

    private float ThumbStart => IsVertical ? Thumb.Layout.Y : Thumb.Layout.X;

    private float ThumbLength => IsVertical ? Thumb.Layout.Height : Thumb.Layout.Width;

    private void OnPointerDown(PointerDownEvent evt)
    {
        evt.StopPropagation();
        if (evt.Button != 0 || dragPointer >= 0 || !Thumb.Layout.IsKnown)
            return;
        var at = Along(WorldToLocal(evt.Position));
        if (at < ThumbStart || at >= ThumbStart + ThumbLength)
        {
            owner.ScrollByPage(IsVertical, at < ThumbStart ? -1 : 1);
            return;
        }
        dragPointer = evt.PointerId;
        grab = at - ThumbStart;
        CapturePointer(evt.PointerId);
    }

    private void OnPointerMove(PointerMoveEvent evt)
    {
        if (evt.PointerId != dragPointer)
            return;
        evt.StopPropagation();
        var free = TrackLength - ThumbLength;
        var fraction = free > 0 ? Math.Clamp((Along(WorldToLocal(evt.Position)) - grab) / free, 0, 1) : 0;
        owner.ScrollToFraction(IsVertical, fraction);
    }

    private void OnPointerUp(PointerUpEvent evt)
    {
        if (evt.PointerId != dragPointer)
            return;
        evt.StopPropagation();
        dragPointer = -1;
        ReleasePointer(evt.PointerId);
    }
}
