using System.Numerics;
using HalvicMobile.Platform.Layout;

namespace HalvicMobile.Platform.Ui.Controls;

/// <summary>An element that shows a text in its resolved font and measures itself by it.</summary>
public class TextElement : Element
{
    private string text = "";

    public TextElement(string? text = null) => this.text = text ?? "";

    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (text == value)
                return;
            text = value;
            InvalidateLayout();
            MarkDirtyRepaint();
        }
    }

    /// <summary>The text's size at the width layout offers (NaN: unbounded); nothing to measure when empty.</summary>
    protected internal override Vector2? MeasureContent(ITextMeasurer measurer, float maxWidth)
    {
        ArgumentNullException.ThrowIfNull(measurer);
        return text.Length == 0 ? Vector2.Zero : measurer.Measure(text, Computed, maxWidth);
    }

    /// <summary>Measures the text as it would be drawn, without layout; zero when the panel has no measurer.</summary>
    public Vector2 MeasureText(float maxWidth = float.NaN) =>
        Panel?.TextMeasurer is { } measurer ? measurer.Measure(text, Computed, maxWidth) : Vector2.Zero;
}
