using System.Numerics;

namespace HalvicMobile.Platform.Ui.Events;

/// <summary>
/// What every pointer event carries. The mouse is pointer 0 and each touch a pointer above 0; positions are in
/// panel units.
/// </summary>
public abstract class PointerEventBase : EventBase
{
    public const int MousePointerId = 0;

    public int PointerId { get; internal set; }

    /// <summary>The pointer's position in panel coordinates.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>The position in the current handler's element coordinates (or the target's, outside dispatch).</summary>
    public Vector2 LocalPosition => (CurrentTarget ?? Target)?.WorldToLocal(Position) ?? Position;

    /// <summary>The button that changed: 0 primary, 1 secondary, 2 middle; -1 for a move.</summary>
    public int Button { get; internal set; }

    /// <summary>1 for a single press, 2 for a double press, and so on.</summary>
    public int ClickCount { get; internal set; }

    /// <summary>Movement since the previous event of this pointer.</summary>
    public Vector2 DeltaPosition { get; internal set; }

    public bool IsTouch => PointerId > MousePointerId;

    internal override bool SkipsDisabled => true;

    internal void Init(int pointerId, Vector2 position, int button, int clickCount, Vector2 delta)
    {
        ResetRouting();
        PointerId = pointerId;
        Position = position;
        Button = button;
        ClickCount = clickCount;
        DeltaPosition = delta;
    }
}

/// <summary>A button or finger went down.</summary>
public sealed class PointerDownEvent : PointerEventBase;

/// <summary>The pointer moved, pressed or not.</summary>
public sealed class PointerMoveEvent : PointerEventBase;

/// <summary>A button or finger came up; any capture of the pointer ends after it.</summary>
public sealed class PointerUpEvent : PointerEventBase;

/// <summary>The system took the pointer away (a touch stolen by a gesture, the window lost).</summary>
public sealed class PointerCancelEvent : PointerEventBase;

/// <summary>Sent to an element that held a pointer's capture when it lost it.</summary>
public sealed class PointerCaptureOutEvent : PointerEventBase
{
    public override bool Bubbles => false;

    public override bool TricklesDown => false;

    internal override bool SkipsDisabled => false;
}

/// <summary>The pointer came over the element or one of its descendants.</summary>
public sealed class PointerEnterEvent : PointerEventBase
{
    public override bool Bubbles => false;

    public override bool TricklesDown => false;

    internal override bool SkipsDisabled => false;
}

/// <summary>The pointer left the element and all its descendants.</summary>
public sealed class PointerLeaveEvent : PointerEventBase
{
    public override bool Bubbles => false;

    public override bool TricklesDown => false;

    internal override bool SkipsDisabled => false;
}

/// <summary>A press and a release of the same pointer on one element, without the press being captured away.</summary>
public sealed class ClickEvent : PointerEventBase;
