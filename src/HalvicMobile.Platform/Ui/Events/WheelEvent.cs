using System.Numerics;

namespace HalvicMobile.Platform.Ui.Events;

/// <summary>The mouse wheel turned over an element. Delta is in notches; a negative y is a turn up (away from the user).</summary>
public sealed class WheelEvent : EventBase
{
    public Vector2 Position { get; internal set; }

    public Vector2 Delta { get; internal set; }

    public Vector2 LocalPosition => (CurrentTarget ?? Target)?.WorldToLocal(Position) ?? Position;

    internal override bool SkipsDisabled => true;

    internal void Init(Vector2 position, Vector2 delta)
    {
        ResetRouting();
        Position = position;
        Delta = delta;
    }
}
