using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Effects;

/// <summary>
/// The few marks every tactic effect is painted with, in a cell 100 units across: a soft wash that bleeds
/// like ink in damp paper, a tapered brush stroke along a curve, and an inked leaf, drop or tongue of flame.
/// </summary>
internal static class EffectBrush
{
    public static readonly SKColor InkLine = new(0x31, 0x28, 0x24);

    public static SKColor Alpha(SKColor c, float a) => c.WithAlpha((byte)Math.Clamp(a * 255, 0, 255));

    /// <summary>A blurred blot of colour, the glow under every effect.</summary>
    public static void Wash(SKCanvas canvas, SKPoint centre, float rx, float ry, SKColor colour, float blur)
    {
        using var paint = Pens.Fill(colour);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.DrawOval(centre, new SKSize(rx, ry), paint);
    }

    /// <summary>A brush stroke along an arc about a centre, from one angle to another (radians, y down).</summary>
    public static void Arc(SKCanvas canvas, SKPoint centre, float rx, float ry, float from, float to, float width, SKColor colour, ref Dice dice)
    {
        var points = new SKPoint[18];
        for (var i = 0; i < points.Length; i++)
        {
            var a = from + ((to - from) * i / (points.Length - 1));
            points[i] = new SKPoint(centre.X + (MathF.Cos(a) * rx), centre.Y + (MathF.Sin(a) * ry));
        }
        Brush.Stroke(canvas, points, width, colour, ref dice);
    }

    /// <summary>A brush stroke through a few points, smoothed into a curve.</summary>
    public static void Sweep(SKCanvas canvas, float width, SKColor colour, ref Dice dice, params SKPoint[] through)
    {
        var points = new List<SKPoint>();
        for (var i = 0; i < through.Length - 1; i++)
            for (var k = 0; k < 6; k++)
                points.Add(Lerp(through[i], through[i + 1], k / 6f));
        points.Add(through[^1]);
        Brush.Stroke(canvas, points, width, colour, ref dice);
    }

    public static void Leaf(SKCanvas canvas, SKPoint at, float size, float angle, SKColor colour)
    {
        var d = new SKPoint(MathF.Cos(angle) * size, MathF.Sin(angle) * size);
        var n = new SKPoint(-d.Y * 0.45f, d.X * 0.45f);
        var builder = new SKPathBuilder();
        builder.MoveTo(at - d);
        builder.QuadTo(at + n, at + d);
        builder.QuadTo(at - n, at - d);
        builder.Close();
        using var path = builder.Detach();
        Pens.Inked(canvas, path, colour, size * 0.1f);
        using var vein = Pens.Line(Alpha(InkLine, 0.6f), size * 0.08f);
        canvas.DrawLine(at - Scale(d, 0.7f), at + Scale(d, 0.7f), vein);
    }

    /// <summary>A drop of water, round below and pointed above.</summary>
    public static void Drop(SKCanvas canvas, SKPoint at, float size, SKColor colour)
    {
        var builder = new SKPathBuilder();
        builder.MoveTo(at.X, at.Y - (size * 1.6f));
        builder.CubicTo(at.X + (size * 0.4f), at.Y - (size * 0.7f), at.X + size, at.Y - (size * 0.2f), at.X + size, at.Y + (size * 0.3f));
        builder.ArcTo(new SKRect(at.X - size, at.Y - (size * 0.7f), at.X + size, at.Y + (size * 1.3f)), 0, 180, false);
        builder.CubicTo(at.X - size, at.Y - (size * 0.2f), at.X - (size * 0.4f), at.Y - (size * 0.7f), at.X, at.Y - (size * 1.6f));
        builder.Close();
        using var path = builder.Detach();
        Pens.Inked(canvas, path, colour, size * 0.18f);
        using var shine = Pens.Fill(Alpha(SKColors.White, 0.7f));
        canvas.DrawOval(new SKPoint(at.X - (size * 0.35f), at.Y - (size * 0.05f)), new SKSize(size * 0.2f, size * 0.32f), shine);
    }

    /// <summary>A tongue of flame standing on a ground point, leaning by its sway.</summary>
    public static SKPath Tongue(SKPoint ground, float width, float height, float sway)
    {
        var tip = new SKPoint(ground.X + sway, ground.Y - height);
        var builder = new SKPathBuilder();
        builder.MoveTo(ground.X - width, ground.Y);
        builder.CubicTo(ground.X - (width * 1.25f), ground.Y - (height * 0.4f), tip.X - (width * 0.5f), tip.Y + (height * 0.45f), tip.X, tip.Y);
        builder.CubicTo(tip.X + (width * 0.2f), tip.Y + (height * 0.4f), ground.X + (width * 1.3f), ground.Y - (height * 0.35f), ground.X + width, ground.Y);
        builder.QuadTo(ground.X, ground.Y + (width * 0.35f), ground.X - width, ground.Y);
        builder.Close();
        return builder.Detach();
    }

    public static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + ((b.X - a.X) * t), a.Y + ((b.Y - a.Y) * t));

    public static SKPoint Scale(SKPoint p, float k) => new(p.X * k, p.Y * k);

    public static SKPoint Polar(SKPoint centre, float r, float angle, float squash = 1) => new(centre.X + (MathF.Cos(angle) * r), centre.Y + (MathF.Sin(angle) * r * squash));
}
