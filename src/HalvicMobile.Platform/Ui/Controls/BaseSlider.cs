using System.Numerics;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Platform.Ui.Controls;

/// <summary>
/// A horizontal slider between a low and a high value: a track with a dragger. Pressing anywhere on it jumps
/// there and dragging follows the pointer; arrow keys step while it has the focus. Every change of
/// <see cref="Value"/> sends a <see cref="ChangeEvent{T}"/>.
/// </summary>
public abstract class BaseSlider<TValue> : Element
    where TValue : struct, IComparable<TValue>
{
    private TValue low;
    private TValue high;
    private TValue value;
    private int dragPointer = -1;

    protected BaseSlider(TValue lowValue, TValue highValue)
    {
        Focusable = true;
        low = lowValue;
        high = highValue;
        Track = new SliderPart(new Vector2(0, 20));
        Track.AddClass("slider__track");
        Dragger = new SliderPart(new Vector2(16, 16)) { PickingMode = PickingMode.Ignore };
        Dragger.AddClass("slider__dragger");
        Dragger.Style.Position = Position.Absolute;
        Dragger.Style.Top = Length.Percent(50);
        Track.AddOwnChild(Dragger);
        AddOwnChild(Track);
        value = ClampValue(lowValue);
        PlaceDragger();
        RegisterCallback<PointerDownEvent>(OnPointerDown);
        RegisterCallback<PointerMoveEvent>(OnPointerMove);
        RegisterCallback<PointerUpEvent>(OnPointerUp);
        RegisterCallback<PointerCaptureOutEvent>(_ => dragPointer = -1);
        RegisterCallback<KeyDownEvent>(OnKeyDown);
    }

    public Element Track { get; }

    public Element Dragger { get; }

    public TValue LowValue
    {
        get => low;
        set
        {
            low = value;
            Value = this.value;
            PlaceDragger();
        }
    }

    public TValue HighValue
    {
        get => high;
        set
        {
            high = value;
            Value = this.value;
            PlaceDragger();
        }
    }

    /// <summary>The value, kept between the low and high values; setting a new one sends a change event.</summary>
    public TValue Value
    {
        get => value;
        set
        {
            var next = ClampValue(value);
            if (EqualityComparer<TValue>.Default.Equals(next, this.value))
                return;
            var previous = this.value;
            this.value = next;
            PlaceDragger();
            SendChangeEvent(previous, next);
        }
    }

    /// <summary>Sets the value without telling anyone.</summary>
    public void SetValueWithoutNotify(TValue newValue)
    {
        value = ClampValue(newValue);
        PlaceDragger();
    }

    /// <summary>The value at a fraction (0..1) of the way from low to high.</summary>
    protected abstract TValue ValueAt(float fraction);

    /// <summary>How far from low to high a value lies, 0..1.</summary>
    protected abstract float FractionOf(TValue at);

    /// <summary>One arrow-key step from <paramref name="from"/>, up or down.</summary>
    protected abstract TValue Step(TValue from, bool up);

    private TValue ClampValue(TValue v)
    {
        var (min, max) = low.CompareTo(high) <= 0 ? (low, high) : (high, low);
        return v.CompareTo(min) < 0 ? min : v.CompareTo(max) > 0 ? max : v;
    }

    private void PlaceDragger()
    {
        var percent = MathF.Round(Math.Clamp(FractionOf(value), 0, 1) * 100f, 3);
        Dragger.Style.Left = Length.Percent(percent);
        // Shifting back by the same share of its own width keeps the dragger inside the track at both ends.
        Dragger.Style.Translate = (Length.Percent(-percent), Length.Percent(-50));
    }

    private void SetFromPointer(Vector2 position)
    {
        var x = Track.WorldToLocal(position).X;
        var dragger = Dragger.Layout.IsKnown ? Dragger.Layout.Width : 0;
        var free = Track.Layout.Width - dragger;
        if (!(free > 0))
            return;
        Value = ValueAt(Math.Clamp((x - (dragger / 2)) / free, 0, 1));
    }

    private void OnPointerDown(PointerDownEvent evt)
    {
        evt.StopPropagation();
        if (evt.Button != 0 || dragPointer >= 0)
            return;
        dragPointer = evt.PointerId;
        CapturePointer(evt.PointerId);
        SetFromPointer(evt.Position);
    }

    private void OnPointerMove(PointerMoveEvent evt)
    {
        if (evt.PointerId != dragPointer)
            return;
        evt.StopPropagation();
        SetFromPointer(evt.Position);
    }

    private void OnPointerUp(PointerUpEvent evt)
    {
        if (evt.PointerId != dragPointer)
            return;
        evt.StopPropagation();
        dragPointer = -1;
        ReleasePointer(evt.PointerId);
    }

    private void OnKeyDown(KeyDownEvent evt)
    {
        if (evt.Key is Key.Left or Key.Down)
            Value = Step(value, up: false);
        else if (evt.Key is Key.Right or Key.Up)
            Value = Step(value, up: true);
        else
            return;
        evt.StopPropagation();
    }
}
