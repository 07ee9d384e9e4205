using System.Numerics;
using HalvicMobile.Platform.Layout;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Platform.Ui.Controls;

/// <summary>
/// A box that shows part of a larger content through a clipping viewport. Children added to it go into the
/// content. The content scrolls by the wheel, by dragging it, by dragging a bar's thumb, and from code through
/// <see cref="ScrollOffset"/> and <see cref="ScrollTo"/>. The offset is drawn as a translate of the content,
/// so scrolling never lays the tree out again.
/// </summary>
public class ScrollView : Element
{
    /// <summary>Panel units scrolled by one wheel notch.</summary>
    public const float WheelStep = 18;

    /// <summary>How far a press must travel before it becomes a drag of the content rather than a tap.</summary>
    public const float DragThreshold = 8;

    private readonly Element viewport;
    private readonly Element content;
    private ScrollViewMode mode;
    private ScrollerVisibility verticalVisibility;
    private ScrollerVisibility horizontalVisibility;
    private Vector2 offset;
    private int dragPointer = -1;
    private bool dragging;
    private Vector2 dragStart;
    private Vector2 dragStartOffset;

    public ScrollView(ScrollViewMode mode = ScrollViewMode.Vertical)
    {
        viewport = new Element();
        viewport.AddClass("scroll-view__viewport");
        viewport.Style.Overflow = Overflow.Hidden;
        viewport.Style.FlexGrow = 1;
        content = new Element();
        content.AddClass("scroll-view__content");
        viewport.AddOwnChild(content);
        AddOwnChild(viewport);
        VerticalScroller = new Scroller(this, vertical: true);
        HorizontalScroller = new Scroller(this, vertical: false);
        AddOwnChild(VerticalScroller);
        AddOwnChild(HorizontalScroller);
        this.mode = mode;
        ApplyMode();
        RegisterCallback<WheelEvent>(OnWheel);
        RegisterCallback<PointerDownEvent>(OnPointerDown, TrickleDown.TrickleDown);
        RegisterCallback<PointerMoveEvent>(OnPointerMove, TrickleDown.TrickleDown);
        RegisterCallback<PointerUpEvent>(OnPointerEnd, TrickleDown.TrickleDown);
        RegisterCallback<PointerCancelEvent>(OnPointerEnd, TrickleDown.TrickleDown);
        RegisterCallback<PointerCaptureOutEvent>(OnCaptureOut);
    }

    /// <summary>The content box: children go here and it is what scrolls.</summary>
    public override Element ContentContainer => content;

    /// <summary>The clipping box the content is seen through.</summary>
    public Element ContentViewport => viewport;

    public Scroller VerticalScroller { get; }

    public Scroller HorizontalScroller { get; }

    public ScrollViewMode Mode
    {
        get => mode;
        set
        {
            if (mode == value)
                return;
            mode = value;
            ApplyMode();
        }
    }

    public ScrollerVisibility VerticalScrollerVisibility
    {
        get => verticalVisibility;
        set
        {
            verticalVisibility = value;
            UpdateScrollers();
        }
    }

    public ScrollerVisibility HorizontalScrollerVisibility
    {
        get => horizontalVisibility;
        set
        {
            horizontalVisibility = value;
            UpdateScrollers();
        }
    }

    /// <summary>How far the content is scrolled, kept within the content's overflow once it is laid out.</summary>
    public Vector2 ScrollOffset
    {
        get => offset;
        set
        {
            var clamped = Clamp(value);
            if (clamped == offset)
                return;
            offset = clamped;
            var (x, y) = (Length.Px(-offset.X), Length.Px(-offset.Y));
            content.Style.Translate = (x, y);
            // The style pass would resolve the same values; writing them now lets picking and world bounds
            // follow the scroll at once, before the next update.
            (content.Computed.TranslateX, content.Computed.TranslateY) = (x, y);
            UpdateScrollers();
        }
    }

    /// <summary>The largest offset in each direction: how much the content overflows the viewport.</summary>
    public Vector2 MaxScrollOffset
    {
        get
        {
            var c = content.Layout;
            var v = viewport.Layout;
            if (!c.IsKnown || !v.IsKnown)
                return new Vector2(float.PositiveInfinity);
            var max = Vector2.Max(Vector2.Zero, new Vector2(c.Width - v.Width, c.Height - v.Height));
            return new Vector2(ScrollsHorizontally ? max.X : 0, ScrollsVertically ? max.Y : 0);
        }
    }

    private bool ScrollsVertically => mode != ScrollViewMode.Horizontal;

    private bool ScrollsHorizontally => mode != ScrollViewMode.Vertical;

    /// <summary>Scrolls the least distance that brings <paramref name="child"/> into view (its near edge first when too large).</summary>
    public void ScrollTo(Element child)
    {
        ArgumentNullException.ThrowIfNull(child);
        if (!content.Contains(child) || !viewport.Layout.IsKnown || !child.Layout.IsKnown)
            return;
        // The content's own coordinates do not move with the offset: its translate is part of its transform.
        var box = content.WorldToLocal(child.WorldBound);
        var size = viewport.Layout.Size;
        ScrollOffset = new Vector2(Reveal(offset.X, size.X, box.Left, box.Right), Reveal(offset.Y, size.Y, box.Top, box.Bottom));
    }

    private static float Reveal(float current, float visible, float start, float end)
    {
        if (start < current)
            return start;
        if (end > current + visible)
            return Math.Min(start, end - visible);
        return current;
    }

    internal void ScrollByPage(bool vertical, int direction)
    {
        var page = vertical ? viewport.Layout.Height : viewport.Layout.Width;
        ScrollOffset += vertical ? new Vector2(0, direction * page) : new Vector2(direction * page, 0);
    }

    internal void ScrollToFraction(bool vertical, float fraction)
    {
        var max = MaxScrollOffset;
        ScrollOffset = vertical ? offset with { Y = fraction * max.Y } : offset with { X = fraction * max.X };
    }

    /// <summary>Once layout has run: keeps the offset inside the new overflow and refits the bars.</summary>
    internal void SyncAfterLayout()
    {
        ScrollOffset = offset;
        UpdateScrollers();
    }

    private Vector2 Clamp(Vector2 value)
    {
        var max = MaxScrollOffset;
        return Vector2.Clamp(value, Vector2.Zero, max);
    }

    private void ApplyMode()
    {
        // The content keeps its full size in the scrolling directions and fills the viewport across them.
        viewport.Style.FlexDirection = mode == ScrollViewMode.Vertical ? FlexDirection.Column : FlexDirection.Row;
        content.GrowsUnbounded = mode switch
        {
            ScrollViewMode.Vertical => LayoutAxes.Vertical,
            ScrollViewMode.Horizontal => LayoutAxes.Horizontal,
            _ => LayoutAxes.Both,
        };
        ScrollOffset = offset;
        UpdateScrollers();
    }

    private void UpdateScrollers()
    {
        var max = MaxScrollOffset;
        var known = !float.IsPositiveInfinity(max.X);
        var c = content.Layout;
        var showVertical = ShowBar(verticalVisibility, ScrollsVertically, known && max.Y > 0.5f);
        var showHorizontal = ShowBar(horizontalVisibility, ScrollsHorizontally, known && max.X > 0.5f);
        VerticalScroller.Style.Display = showVertical ? Display.Flex : Display.None;
        HorizontalScroller.Style.Display = showHorizontal ? Display.Flex : Display.None;
        if (!known || c.Width <= 0 || c.Height <= 0)
            return;
        var v = viewport.Layout;
        if (showVertical)
            VerticalScroller.PlaceThumb(offset.Y / c.Height, Math.Min(1, v.Height / c.Height));
        if (showHorizontal)
            HorizontalScroller.PlaceThumb(offset.X / c.Width, Math.Min(1, v.Width / c.Width));
    }

    private static bool ShowBar(ScrollerVisibility visibility, bool scrolls, bool overflows) => visibility switch
    {
        ScrollerVisibility.AlwaysVisible => scrolls,
        ScrollerVisibility.Hidden => false,
        _ => scrolls && overflows,
    };

    private void OnWheel(WheelEvent evt)
    {
        if (evt.IsDefaultPrevented)
            return;
        var delta = evt.Delta * WheelStep;
        // A plain wheel turn scrolls sideways in a view that only scrolls sideways.
        if (!ScrollsVertically && delta.X == 0)
            delta = new Vector2(delta.Y, 0);
        var before = offset;
        ScrollOffset = offset + delta;
        if (offset != before)
            evt.StopPropagation();
    }

    private void OnPointerDown(PointerDownEvent evt)
    {
        if (dragPointer >= 0 || evt.Button != 0 || IsOnScroller(evt.Target))
            return;
        dragPointer = evt.PointerId;
        dragging = false;
        dragStart = evt.Position;
        dragStartOffset = offset;
    }

    private void OnPointerMove(PointerMoveEvent evt)
    {
        if (evt.PointerId != dragPointer)
            return;
        if (!dragging)
        {
            // Someone else (a slider, a map) took this pointer: the press is theirs.
            if (Panel?.CaptureOf(evt.PointerId) is { } holder && holder != this)
            {
                dragPointer = -1;
                return;
            }
            var moved = evt.Position - dragStart;
            var max = MaxScrollOffset;
            var along = (ScrollsVertically && max.Y > 0 ? Math.Abs(moved.Y) : 0) + (ScrollsHorizontally && max.X > 0 ? Math.Abs(moved.X) : 0);
            if (along < DragThreshold)
                return;
            dragging = true;
            CapturePointer(evt.PointerId);
        }
        ScrollOffset = dragStartOffset - (evt.Position - dragStart);
        evt.StopPropagation();
    }

    private void OnPointerEnd(PointerEventBase evt)
    {
        if (evt.PointerId != dragPointer)
            return;
        if (dragging)
        {
            evt.StopPropagation();
            ReleasePointer(evt.PointerId);
        }
        dragPointer = -1;
        dragging = false;
    }

    private void OnCaptureOut(PointerCaptureOutEvent evt)
    {
        if (evt.PointerId != dragPointer)
            return;
        dragPointer = -1;
        dragging = false;
    }

    private bool IsOnScroller(Element? target) =>
        target is not null && (VerticalScroller.Contains(target) || HorizontalScroller.Contains(target));
}
