using System.Numerics;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Command.Coach;

/// <summary>The coach's painted arrow from its card to the pointed control, in the layer's coordinates.</summary>
internal sealed class TrainingArrow : Element
{
    private static readonly Color Outline = new(0.3f, 0.21f, 0.12f);
    private static readonly Color Gold = new(1f, 0.86f, 0.46f);

    public TrainingArrow()
    {
        PickingMode = PickingMode.Ignore;
        GenerateVisualContent += Draw;
    }

    public Vector2 From;

    public Vector2 To;

    /// <summary>Moves the ends; repaints only when they moved, so a steady frame draws nothing.</summary>
    public void Point(Vector2 from, Vector2 to)
    {
        if (from == From && to == To)
            return;
        (From, To) = (from, to);
        MarkDirtyRepaint();
    }

    private void Draw(MeshGenerationContext context)
    {
        var d = To - From;
        // Shorter than 6 px, an arrow would be all head.
        if (Vector2.Dot(d, d) < 36)
            return;
        var painter = context.Painter2D;
        Stroke(painter, Outline, 7);
        Stroke(painter, Gold, 4);
        var u = Vector2.Normalize(d);
        var n = new Vector2(-u.Y, u.X);
        painter.BeginPath();
        painter.MoveTo(To);
        painter.LineTo(To - (15 * u) + (7 * n));
        painter.LineTo(To - (15 * u) - (7 * n));
        painter.ClosePath();
        painter.FillColor = Gold;
        painter.Fill(FillRule.NonZero);
    }

    private void Stroke(Painter2D painter, Color colour, float width)
    {
        painter.BeginPath();
        painter.MoveTo(From);
        painter.LineTo(To);
        painter.StrokeColor = colour;
        painter.LineWidth = width;
        painter.Stroke();
    }
}
