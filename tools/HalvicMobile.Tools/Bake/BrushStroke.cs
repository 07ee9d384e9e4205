using SkiaSharp;

namespace HalvicMobile.Tools.Bake;

/// <summary>
/// A horizontal ink stroke that grows from left to right: a filled outline whose width follows a sine taper times
/// a slow wobble, with a dry-brush ragged tail and a few flecks of ink.
/// </summary>
internal sealed class BrushStroke(float left, float right, float baseline, float thickness)
{
    private const int Steps = 160;

    public void Draw(SKCanvas canvas, double grown, SKColor ink)
    {
        if (grown <= 0)
            return;
        var end = (int)(Steps * grown);
        if (end < 2)
            return;
        using var builder = new SKPathBuilder();
        var top = new List<SKPoint>();
        var bottom = new List<SKPoint>();
        for (var i = 0; i <= end; i++)
        {
            var u = i / (float)Steps;
            var x = left + ((right - left) * u);
            var y = baseline + (MathF.Sin(u * 3.1f) * thickness * 0.5f) - (u * thickness * 0.6f);
            var half = thickness * Taper(u) * (0.85f + (0.15f * Wobble(u)));
            // Paper fibres catch the bristles: the edges are ragged by a few tenths of the stroke.
            top.Add(new SKPoint(x, y - half - (Rag(i, 1) * thickness * 0.04f)));
            bottom.Add(new SKPoint(x, y + (half * 0.8f) + (Rag(i, 2) * thickness * 0.04f)));
        }
        builder.MoveTo(top[0].X, top[0].Y);
        foreach (var p in top.Skip(1))
            builder.LineTo(p.X, p.Y);
        for (var i = bottom.Count - 1; i >= 0; i--)
            builder.LineTo(bottom[i].X, bottom[i].Y);
        builder.Close();
        using var path = builder.Snapshot();
        using var bleed = new SKPaint { Color = ink.WithAlpha(70), IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, thickness * 0.18f) };
        canvas.DrawPath(path, bleed);
        using var paint = new SKPaint { Color = ink, IsAntialias = true, Style = SKPaintStyle.Fill };
        canvas.DrawPath(path, paint);
        DrawDryBristles(canvas, top, bottom, ink);
    }

    /// <summary>Thin at the entry, full in the middle, thinning to a point at the end.</summary>
    private static float Taper(float u) => MathF.Pow(MathF.Sin(MathF.PI * Math.Clamp((u * 0.92f) + 0.04f, 0, 1)), 0.6f);

    /// <summary>A fixed ragged offset in -0.5..0.5 for step <paramref name="i"/> of one edge.</summary>
    private static float Rag(int i, int edge)
    {
        var h = (uint)((i * 73856093) ^ (edge * 19349663));
        h = (h ^ (h >> 13)) * 1274126177u;
        return ((h >> 8) / (float)(1 << 24)) - 0.5f;
    }

    private static float Wobble(float u) => MathF.Sin(u * 23f) * MathF.Sin(u * 7.3f + 1.1f);

    /// <summary>Paper showing through near the tail, as a brush running dry leaves streaks.</summary>
    private static void DrawDryBristles(SKCanvas canvas, List<SKPoint> top, List<SKPoint> bottom, SKColor ink)
    {
        using var paper = new SKPaint { Color = SKColor.Parse("#FFFBEB").WithAlpha(150), IsAntialias = true, StrokeWidth = 1.4f, Style = SKPaintStyle.Stroke };
        var from = (int)(top.Count * 0.55f);
        for (var streak = 1; streak <= 4; streak++)
        {
            using var line = new SKPathBuilder();
            var share = streak / 5f;
            var started = false;
            for (var i = from + (streak * 6); i < top.Count - 2; i++)
            {
                var y = top[i].Y + ((bottom[i].Y - top[i].Y) * share);
                if (started)
                    line.LineTo(top[i].X, y);
                else
                    line.MoveTo(top[i].X, y);
                started = true;
            }
            if (!started)
                continue;
            using var streakPath = line.Snapshot();
            canvas.DrawPath(streakPath, paper);
        }
        using var fleck = new SKPaint { Color = ink.WithAlpha(200), IsAntialias = true };
        if (top.Count > 20)
        {
            var at = top[^1];
            canvas.DrawCircle(at.X + 14, at.Y - 6, 2.4f, fleck);
            canvas.DrawCircle(at.X + 26, at.Y + 3, 1.6f, fleck);
        }
    }
}
