using System.Numerics;

namespace HalvicMobile.Platform.Ui.Input;

/// <summary>What the panel remembers of one pointer between its events.</summary>
internal sealed class PointerState
{
    public bool IsDown;
    public Vector2 Position;

    /// <summary>The element picked under the press; the click candidate.</summary>
    public Element? PressTarget;

    /// <summary>The element showing the pressed (:active) state.</summary>
    public Element? Active;

    /// <summary>Set when another element took the pointer during the press, which cancels the click.</summary>
    public bool CapturedAway;

    public Element? Capture;

    public double LastPressTime = double.NegativeInfinity;
    public Vector2 LastPressPosition;
    public int ClickCount;
}
