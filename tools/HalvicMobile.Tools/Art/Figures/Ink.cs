using SkiaSharp;

namespace HalvicMobile.Tools.Art.Figures;

/// <summary>
/// The one way a figure part is laid down: flat colour, one shadow tone on the side away from the light
/// (upper left), and an even ink outline. Widths are in figure units, where a standing figure is 100 tall.
/// </summary>
public static class Ink
{
    public static readonly SKColor Line = new(0x31, 0x28, 0x24);
    public const float Outline = 1.5f;

    /// <summary>How far the lit copy of a shape is pulled towards the light; what it leaves uncovered is shadow.</summary>
    private const float ShadowShift = 2.4f;

    public static void Fill(SKCanvas canvas, SKPath path, SKColor colour, bool shade = true, float outline = Outline)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Color = shade ? Shadow(colour) : colour };
        canvas.DrawPath(path, paint);
        if (shade)
        {
            canvas.Save();
            canvas.ClipPath(path, antialias: true);
            canvas.Translate(-ShadowShift * 0.75f, -ShadowShift * 0.55f);
            paint.Color = colour;
            canvas.DrawPath(path, paint);
            canvas.Restore();
        }
        if (outline > 0)
            Stroke(canvas, path, outline);
    }

    public static void Stroke(SKCanvas canvas, SKPath path, float width = Outline, SKColor? colour = null)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            Color = colour ?? Line,
        };
        canvas.DrawPath(path, paint);
    }

    public static void Flat(SKCanvas canvas, SKPath path, SKColor colour)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Color = colour };
        canvas.DrawPath(path, paint);
    }

    public static void Line2(SKCanvas canvas, SKPoint a, SKPoint b, float width = Outline, SKColor? colour = null)
    {
        using var path = Shapes.Curve(a, b);
        Stroke(canvas, path, width, colour);
    }

    public static void Dot(SKCanvas canvas, SKPoint at, float radius, SKColor colour)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        canvas.DrawCircle(at, radius, paint);
    }

    /// <summary>The one shadow tone: the same hue, darker and a little cooler.</summary>
    public static SKColor Shadow(SKColor c)
    {
        static byte Mix(byte v, float k, int cool) => (byte)Math.Clamp(v * k + cool, 0, 255);
        return new SKColor(Mix(c.Red, 0.72f, -4), Mix(c.Green, 0.74f, 0), Mix(c.Blue, 0.80f, 8), c.Alpha);
    }

    public static SKColor Lighter(SKColor c, float amount)
    {
        static byte Up(byte v, float k) => (byte)Math.Clamp(v + (255 - v) * k, 0, 255);
        return new SKColor(Up(c.Red, amount), Up(c.Green, amount), Up(c.Blue, amount), c.Alpha);
    }
}
