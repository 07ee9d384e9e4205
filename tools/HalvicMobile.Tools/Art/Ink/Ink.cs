using SkiaSharp;

namespace HalvicMobile.Tools.Art.Ink;

/// <summary>Paints and path helpers shared by every drawing: flat fills and even ink outlines.</summary>
internal static class Pens
{
    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Line(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>Fills a shape and outlines it in ink, the figure style of the whole game.</summary>
    public static void Inked(SKCanvas canvas, SKPath path, SKColor fill, float outline)
    {
        using (var paint = Fill(fill))
            canvas.DrawPath(path, paint);
        using var line = Line(Palette.Ink, outline);
        canvas.DrawPath(path, line);
    }

    /// <summary>A closed blob whose rim swells in scallops, for foliage, clouds and mounds.</summary>
    public static SKPath Blob(float cx, float cy, float rx, float ry, int bumps, float depth, ref Dice dice)
    {
        var pathBuilder = new SKPathBuilder();
        var phase = dice.Unit() * MathF.Tau;
        const int Steps = 72;
        for (var i = 0; i < Steps; i++)
        {
            var a = i * MathF.Tau / Steps;
            var scallop = MathF.Abs(MathF.Sin((a * bumps / 2) + phase));
            var r = 1 - depth + (depth * MathF.Sqrt(scallop));
            var x = cx + (MathF.Cos(a) * rx * r);
            var y = cy + (MathF.Sin(a) * ry * r);
            if (i == 0)
                pathBuilder.MoveTo(x, y);
            else
                pathBuilder.LineTo(x, y);
        }
        pathBuilder.Close();
        var path = pathBuilder.Detach();
        return path;
    }

    /// <summary>A closed polygon with every corner moved a little, so no two stones or rocks repeat.</summary>
    public static SKPath Rough(ReadOnlySpan<SKPoint> corners, float jitter, ref Dice dice)
    {
        var pathBuilder = new SKPathBuilder();
        for (var i = 0; i < corners.Length; i++)
        {
            var p = new SKPoint(corners[i].X + dice.Jitter(jitter), corners[i].Y + dice.Jitter(jitter));
            if (i == 0)
                pathBuilder.MoveTo(p);
            else
                pathBuilder.LineTo(p);
        }
        pathBuilder.Close();
        var path = pathBuilder.Detach();
        return path;
    }
}
