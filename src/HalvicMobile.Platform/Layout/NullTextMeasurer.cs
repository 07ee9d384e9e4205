using System.Numerics;
using HalvicMobile.Platform.Styles;

namespace HalvicMobile.Platform.Layout;

/// <summary>Used when a panel has no text engine: text then takes no room.</summary>
internal sealed class NullTextMeasurer : ITextMeasurer
{
    public static readonly NullTextMeasurer Instance = new();

    public Vector2 Measure(string text, ComputedStyle style, float maxWidth) => Vector2.Zero;
}
