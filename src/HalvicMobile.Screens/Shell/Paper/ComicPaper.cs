using System.Numerics;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Shell.Paper;

/// <summary>
/// Printed comic paper behind a panel: a faint grid of ink diamonds and, under dialogs and story panels, a
/// speech-bubble tail. It covers its parent through its style class and lets touches through.
/// </summary>
public sealed class ComicPaper : Element
{
    private static readonly Color Dot = new(0.3f, 0.24f, 0.17f, 0.065f);
    private static readonly Color PaperColor = new(1, 0.984f, 0.922f, 1);
    private static readonly Color Outline = new(0.192f, 0.157f, 0.141f, 1);

    /// <summary>Distance between dots, and between rows, in panel units.</summary>
    private const float Pitch = 18;

    private const float DotRadius = 1.2f;

    public ComicPaper(bool speechBubble)
    {
        bubble = speechBubble;
        PickingMode = PickingMode.Ignore;
        AddClass("comic-paper");
        GenerateVisualContent += Paint;
    }

    /// <summary>Draw the speech-bubble tail.</summary>
    public bool bubble { get; }

    public void Paint(MeshGenerationContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var painter = context.Painter2D;
        var (w, h) = (context.ContentRect.Width, context.ContentRect.Height);
        painter.FillColor = Dot;
        painter.BeginPath();
        foreach (var dot in DotCentres(w, h))
        {
            painter.MoveTo(new Vector2(dot.X, dot.Y - DotRadius));
            painter.LineTo(new Vector2(dot.X + DotRadius, dot.Y));
            painter.LineTo(new Vector2(dot.X, dot.Y + DotRadius));
            painter.LineTo(new Vector2(dot.X - DotRadius, dot.Y));
            painter.ClosePath();
        }
        painter.Fill(FillRule.NonZero);
        if (!bubble || w <= 100)
            return;
        painter.FillColor = PaperColor;
        painter.StrokeColor = Outline;
        painter.LineWidth = 3;
        painter.BeginPath();
        painter.MoveTo(new Vector2(34, h - 3));
        painter.LineTo(new Vector2(45, h + 13));
        painter.LineTo(new Vector2(66, h - 3));
        painter.Fill();
        painter.Stroke();
    }

    /// <summary>
    /// The dot grid of a w x h rectangle: rows every 18 units from y = 12 while y &lt; h - 8, odd rows shifted
    /// by 9 (an odd row number, y / 18 rounded half to even, starts at 21), dots every 18 units while x &lt; w - 8.
    /// </summary>
    public static IEnumerable<Vector2> DotCentres(float w, float h)
    {
        for (var y = 12f; y < h - 8; y += Pitch)
        {
            var row = (int)MathF.Round(y / Pitch, MidpointRounding.ToEven);
            for (var x = row % 2 == 1 ? 21f : 12f; x < w - 8; x += Pitch)
                yield return new Vector2(x, y);
        }
    }
}
