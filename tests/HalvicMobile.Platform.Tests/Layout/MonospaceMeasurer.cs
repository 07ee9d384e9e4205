using System.Numerics;
using HalvicMobile.Platform.Layout;
using HalvicMobile.Platform.Styles;

namespace HalvicMobile.Tests.Layout;

/// <summary>Text ten units wide per character and twenty per line, wrapped between words to the width given.</summary>
internal sealed class MonospaceMeasurer : ITextMeasurer
{
    public const float Advance = 10, LineHeight = 20;

    public int Calls { get; private set; }

    public Vector2 Measure(string text, ComputedStyle style, float maxWidth)
    {
        Calls++;
        float widest = 0, line = 0;
        var lines = 1;
        foreach (var word in text.Split(' '))
        {
            var width = word.Length * Advance;
            var joined = line == 0 ? width : line + Advance + width;
            if (line > 0 && !float.IsNaN(maxWidth) && joined > maxWidth)
            {
                lines++;
                joined = width;
            }
            line = joined;
            widest = MathF.Max(widest, line);
        }
        return new Vector2(widest, lines * LineHeight);
    }
}

/// <summary>A box that measures its text, as a label does.</summary>
internal sealed class TextBox(string text) : HalvicMobile.Platform.Ui.Element
{
    public int Measured { get; private set; }

    protected internal override Vector2? MeasureContent(ITextMeasurer measurer, float maxWidth)
    {
        Measured++;
        return measurer.Measure(text, Computed, maxWidth);
    }
}
