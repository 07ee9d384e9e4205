using SkiaSharp;

namespace HalvicMobile.Tools.Art.Ink;

/// <summary>
/// A brush stroke: a filled outline around a centre line whose width follows a sine taper (thin at both ends,
/// full in the middle) times a little noise, as a loaded brush swells and dries.
/// </summary>
internal static class Brush
{
    public static void Stroke(SKCanvas canvas, IReadOnlyList<SKPoint> line, float width, SKColor color, ref Dice dice)
    {
        if (line.Count < 2)
            return;
        using var path = Outline(line, width, ref dice);
        using var paint = Pens.Fill(color);
        canvas.DrawPath(path, paint);
    }

    public static SKPath Outline(IReadOnlyList<SKPoint> line, float width, ref Dice dice)
    {
        var n = line.Count;
        var left = new SKPoint[n];
        var right = new SKPoint[n];
        var wobble = dice.Unit() * 10;
        var pressure = dice.Range(0.25f, 0.5f);
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)(n - 1);
            var a = line[Math.Max(0, i - 1)];
            var b = line[Math.Min(n - 1, i + 1)];
            var dx = b.X - a.X;
            var dy = b.Y - a.Y;
            var len = MathF.Max(1e-3f, MathF.Sqrt((dx * dx) + (dy * dy)));
            var taper = MathF.Pow(MathF.Sin(MathF.PI * Math.Clamp(t, 0.02f, 0.98f)), 0.7f);
            var grain = 1 - pressure + (pressure * (0.5f + (0.5f * MathF.Sin((t * 9) + wobble) * MathF.Cos((t * 4.3f) + (wobble * 0.7f)))));
            var half = width * 0.5f * taper * grain;
            var nx = -dy / len * half;
            var ny = dx / len * half;
            left[i] = new SKPoint(line[i].X + nx, line[i].Y + ny);
            right[i] = new SKPoint(line[i].X - nx, line[i].Y - ny);
        }
        var pathBuilder = new SKPathBuilder();
        pathBuilder.MoveTo(left[0]);
        for (var i = 1; i < n; i++)
            pathBuilder.LineTo(left[i]);
        for (var i = n - 1; i >= 0; i--)
            pathBuilder.LineTo(right[i]);
        pathBuilder.Close();
        var path = pathBuilder.Detach();
        return path;
    }

    /// <summary>A gently bent stroke from one point to another, for grass blades, reeds and bark.</summary>
    public static void Flick(SKCanvas canvas, SKPoint from, SKPoint to, float bend, float width, SKColor color, ref Dice dice)
    {
        var points = new SKPoint[8];
        var nx = -(to.Y - from.Y);
        var ny = to.X - from.X;
        for (var i = 0; i < points.Length; i++)
        {
            var t = i / (float)(points.Length - 1);
            var bow = MathF.Sin(MathF.PI * t) * bend;
            points[i] = new SKPoint(from.X + ((to.X - from.X) * t) + (nx * bow), from.Y + ((to.Y - from.Y) * t) + (ny * bow));
        }
        Stroke(canvas, points, width, color, ref dice);
    }
}
