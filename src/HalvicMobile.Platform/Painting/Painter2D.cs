using System.Numerics;
using SkiaSharp;

namespace HalvicMobile.Platform.Painting;

/// <summary>Which way an arc turns on screen, where y grows downward.</summary>
public enum ArcDirection : byte { Clockwise, CounterClockwise }

public enum LineJoin : byte { Miter, Bevel, Round }

public enum LineCap : byte { Butt, Round }

public enum FillRule : byte { NonZero, OddEven }

/// <summary>
/// The vector painter an element's content callback draws with: one current path built from moves, lines,
/// curves and arcs, filled and stroked with the current colours and width. Coordinates are the element's
/// own, from its top-left, and may reach outside its rectangle. Angles are in degrees, clockwise from +x.
/// </summary>
public sealed class Painter2D : IDisposable
{
    private readonly SKPathBuilder path = new();
    private bool empty = true;
    private readonly SKPaint fill = new() { IsAntialias = true, Style = SKPaintStyle.Fill };
    private readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke };
    private SKCanvas? canvas;
    private Action? beforeDraw;

    public Color FillColor { get; set; } = Color.White;

    public Color StrokeColor { get; set; } = Color.Black;

    public float LineWidth { get; set; } = 1;

    public LineJoin LineJoin { get; set; }

    public LineCap LineCap { get; set; }

    /// <summary>Points the painter at the canvas the element is recorded into; <paramref name="flush"/> runs before each draw.</summary>
    internal void Begin(SKCanvas target, Action flush)
    {
        canvas = target;
        beforeDraw = flush;
        Reset();
        (FillColor, StrokeColor, LineWidth, LineJoin, LineCap) = (Color.White, Color.Black, 1, LineJoin.Miter, LineCap.Butt);
    }

    internal void End() => (canvas, beforeDraw) = (null, null);

    public void BeginPath() => Reset();

    private void Reset()
    {
        path.Reset();
        empty = true;
    }

    public void MoveTo(Vector2 point)
    {
        path.MoveTo(point.X, point.Y);
        empty = false;
    }

    public void LineTo(Vector2 point)
    {
        path.LineTo(point.X, point.Y);
        empty = false;
    }

    public void QuadraticCurveTo(Vector2 control, Vector2 point)
    {
        path.QuadTo(control.X, control.Y, point.X, point.Y);
        empty = false;
    }

    public void BezierCurveTo(Vector2 control1, Vector2 control2, Vector2 point)
    {
        path.CubicTo(control1.X, control1.Y, control2.X, control2.Y, point.X, point.Y);
        empty = false;
    }

    /// <summary>
    /// An arc of a circle from <paramref name="startDegrees"/> to <paramref name="endDegrees"/>, joined to the
    /// current point by a straight line. A sweep of a full turn or more draws the whole circle.
    /// </summary>
    public void Arc(Vector2 center, float radius, float startDegrees, float endDegrees, ArcDirection direction = ArcDirection.Clockwise)
    {
        var sweep = endDegrees - startDegrees;
        if (direction == ArcDirection.Clockwise)
            sweep = sweep >= 360 ? 360 : Modulo(sweep);
        else
            sweep = sweep <= -360 ? -360 : -Modulo(-sweep);
        empty = false;
        var oval = new SKRect(center.X - radius, center.Y - radius, center.X + radius, center.Y + radius);
        // Skia folds a sweep of a whole turn to nothing, so a full circle is drawn as two halves.
        if (MathF.Abs(sweep) >= 360)
        {
            path.ArcTo(oval, startDegrees, sweep / 2, false);
            path.ArcTo(oval, startDegrees + (sweep / 2), sweep / 2, false);
        }
        else
        {
            path.ArcTo(oval, startDegrees, sweep, false);
        }
    }

    /// <summary>A line toward <paramref name="point1"/> rounded into the line toward <paramref name="point2"/> with the radius.</summary>
    public void ArcTo(Vector2 point1, Vector2 point2, float radius)
    {
        path.ArcTo(new SKPoint(point1.X, point1.Y), new SKPoint(point2.X, point2.Y), radius);
        empty = false;
    }

    public void ClosePath() => path.Close();

    /// <summary>Fills the current path (an open path is closed for filling) with <see cref="FillColor"/>.</summary>
    public void Fill(FillRule rule = FillRule.NonZero)
    {
        if (canvas is null || empty)
            return;
        beforeDraw?.Invoke();
        path.FillType = rule == FillRule.NonZero ? SKPathFillType.Winding : SKPathFillType.EvenOdd;
        fill.Color = FillColor.ToSKColor();
        using var shape = path.Snapshot();
        canvas.DrawPath(shape, fill);
    }

    /// <summary>Strokes the current path with <see cref="StrokeColor"/> at <see cref="LineWidth"/>.</summary>
    public void Stroke()
    {
        if (canvas is null || empty || LineWidth <= 0)
            return;
        beforeDraw?.Invoke();
        stroke.Color = StrokeColor.ToSKColor();
        stroke.StrokeWidth = LineWidth;
        stroke.StrokeJoin = LineJoin switch { LineJoin.Round => SKStrokeJoin.Round, LineJoin.Bevel => SKStrokeJoin.Bevel, _ => SKStrokeJoin.Miter };
        stroke.StrokeCap = LineCap == LineCap.Round ? SKStrokeCap.Round : SKStrokeCap.Butt;
        using var shape = path.Snapshot();
        canvas.DrawPath(shape, stroke);
    }

    private static float Modulo(float degrees)
    {
        var m = degrees % 360;
        return m < 0 ? m + 360 : m;
    }

    public void Dispose()
    {
        path.Dispose();
        fill.Dispose();
        stroke.Dispose();
    }
}
