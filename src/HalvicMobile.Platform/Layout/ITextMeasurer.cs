using System.Numerics;
using HalvicMobile.Platform.Styles;

namespace HalvicMobile.Platform.Layout;

/// <summary>Measures text the way drawing will lay it out, so that measured size equals drawn size.</summary>
public interface ITextMeasurer
{
    /// <summary>The size of <paramref name="text"/> in the element's font; <paramref name="maxWidth"/> NaN means unbounded.</summary>
    Vector2 Measure(string text, ComputedStyle style, float maxWidth);
}
