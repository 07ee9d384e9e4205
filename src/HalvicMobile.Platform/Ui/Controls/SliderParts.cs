using System.Numerics;
using HalvicMobile.Platform.Layout;

namespace HalvicMobile.Platform.Ui.Controls;

/// <summary>
/// A part of a slider with a size of its own until a style sheet gives it one, so a slider is usable
/// without any sheet.
/// </summary>
internal sealed class SliderPart(Vector2 naturalSize) : Element
{
    protected internal override Vector2? MeasureContent(ITextMeasurer measurer, float maxWidth) => naturalSize;
}
