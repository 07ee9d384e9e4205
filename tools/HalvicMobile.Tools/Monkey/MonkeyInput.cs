using System.Globalization;
using System.Numerics;

namespace HalvicMobile.Tools.Monkey;

/// <summary>What a monkey can do in one step.</summary>
public enum MonkeyAction
{
    /// <summary>A click at the centre of a shown control.</summary>
    Control,

    /// <summary>A click anywhere in the window.</summary>
    Point,

    /// <summary>Press, a few moves and release: the board camera, a slider, a scroll list.</summary>
    Drag,

    Wheel,
    Escape,
    Resize,

    /// <summary>Frames run with no input.</summary>
    Wait,

    /// <summary>The application goes to the background and comes back.</summary>
    Pause,
}

/// <summary>One input of a run, in window pixels, as the history of a fault shows it.</summary>
public sealed record MonkeyInput(MonkeyAction Action, Vector2 From, Vector2 To, float Amount, string Target)
{
    public override string ToString()
    {
        var c = CultureInfo.InvariantCulture;
        string At(Vector2 p) => string.Create(c, $"({p.X:0},{p.Y:0})");
        return Action switch
        {
            MonkeyAction.Control => $"click \"{Target}\" {At(From)}",
            MonkeyAction.Point => "click " + At(From),
            MonkeyAction.Drag => $"drag {At(From)}→{At(To)}{(Target.Length > 0 ? " on " + Target : "")}",
            MonkeyAction.Wheel => string.Create(c, $"wheel {Amount:0.#} at {At(From)}"),
            MonkeyAction.Escape => "Escape",
            MonkeyAction.Resize => string.Create(c, $"resize {To.X:0}x{To.Y:0}"),
            MonkeyAction.Wait => string.Create(c, $"wait {Amount:0.##} s"),
            MonkeyAction.Pause => string.Create(c, $"pause {Amount:0.##} s and resume"),
            _ => Action.ToString(),
        };
    }
}
