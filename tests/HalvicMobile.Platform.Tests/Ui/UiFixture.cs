using System.Numerics;
using HalvicMobile.Platform.Layout;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Tests.Ui;

/// <summary>Measures every character as 8 x 16, so sizes in tests are easy to predict.</summary>
internal sealed class FixedTextMeasurer : ITextMeasurer
{
    public Vector2 Measure(string text, ComputedStyle style, float maxWidth) => new(text.Length * 8, 16);
}

/// <summary>Small helpers for building trees with known boxes in a 960 x 540 panel.</summary>
internal static class UiFixture
{
    public static Panel NewPanel()
    {
        var panel = new Panel { TextMeasurer = new FixedTextMeasurer() };
        panel.Update(0);
        return panel;
    }

    /// <summary>Positions an element absolutely inside its parent; the next update lays it out there.</summary>
    public static T Place<T>(this T element, float x, float y, float width, float height)
        where T : Element
    {
        element.Style.Position = Position.Absolute;
        (element.Style.Left, element.Style.Top) = (x, y);
        (element.Style.Width, element.Style.Height) = (width, height);
        return element;
    }

    /// <summary>Sets a translate in pixels.</summary>
    public static T Translated<T>(this T element, float x, float y)
        where T : Element
    {
        element.Style.Translate = (x, y);
        return element;
    }

    /// <summary>Sets a scale and rotation (degrees, clockwise) about the centre.</summary>
    public static T Transformed<T>(this T element, Vector2 scale, float rotate = 0)
        where T : Element
    {
        element.Style.Scale = scale;
        element.Style.Rotate = rotate;
        return element;
    }

    public static T Clipping<T>(this T element)
        where T : Element
    {
        element.Style.Overflow = Overflow.Hidden;
        return element;
    }

    public static T Added<T>(this T element, Element parent)
        where T : Element
    {
        parent.Add(element);
        return element;
    }

    /// <summary>Styles and lays out what changed, as each frame does.</summary>
    public static Panel Settle(this Panel panel)
    {
        panel.Update(panel.NowMs);
        return panel;
    }

    /// <summary>A press and release of the mouse at one point.</summary>
    public static void Tap(this Panel panel, Vector2 at, int pointerId = 0)
    {
        panel.PointerDown(pointerId, at);
        panel.PointerUp(pointerId, at);
    }
}
