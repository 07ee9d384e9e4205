using System.Numerics;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;

namespace HalvicMobile.Battlefield.Scenery;

/// <summary>The plain brush strokes the board's painted elements use: a ring (an ellipse squashed by a flatten factor) and a line.</summary>
internal static class Ink
{
    /// <summary>Control-point factor of a quarter circle drawn as a cubic curve.</summary>
    public const float Kappa = 0.5522848f;

    public static void Ring(Painter2D painter, Vector2 centre, float radius, Color color, float width, float flatten = 1)
    {
        Ellipse(painter, centre, new Vector2(radius, radius * flatten));
        painter.StrokeColor = color;
        painter.LineWidth = width;
        painter.Stroke();
    }

    public static void Line(Painter2D painter, Vector2 from, Vector2 to, Color color, float width)
    {
        painter.BeginPath();
        painter.MoveTo(from);
        painter.LineTo(to);
        painter.StrokeColor = color;
        painter.LineWidth = width;
        painter.LineCap = LineCap.Round;
        painter.Stroke();
    }

    /// <summary>A closed ellipse of four cubic arcs, from (cx + rx, cy) through the bottom, left and top.</summary>
    public static void Ellipse(Painter2D painter, Vector2 c, Vector2 r)
    {
        var k = r * Kappa;
        painter.BeginPath();
        painter.MoveTo(new(c.X + r.X, c.Y));
        painter.BezierCurveTo(new(c.X + r.X, c.Y + k.Y), new(c.X + k.X, c.Y + r.Y), new(c.X, c.Y + r.Y));
        painter.BezierCurveTo(new(c.X - k.X, c.Y + r.Y), new(c.X - r.X, c.Y + k.Y), new(c.X - r.X, c.Y));
        painter.BezierCurveTo(new(c.X - r.X, c.Y - k.Y), new(c.X - k.X, c.Y - r.Y), new(c.X, c.Y - r.Y));
        painter.BezierCurveTo(new(c.X + k.X, c.Y - r.Y), new(c.X + r.X, c.Y - k.Y), new(c.X + r.X, c.Y));
        painter.ClosePath();
    }
}
