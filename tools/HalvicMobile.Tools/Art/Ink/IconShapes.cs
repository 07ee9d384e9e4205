using SkiaSharp;

namespace HalvicMobile.Tools.Art.Ink;

/// <summary>
/// The outlines and the toning that every item icon shares, whatever the size of its cell: closed shapes,
/// the soft shadow cast beneath, and the lit face that leaves one shadow tone on the side away from the light.
/// </summary>
internal static class IconShapes
{
    public static SKPath Polygon(params SKPoint[] points)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0]);
        foreach (var p in points[1..])
            builder.LineTo(p);
        builder.Close();
        return builder.Detach();
    }

    public static SKPath Round(SKRect box, float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(box, radius, radius);
        return builder.Detach();
    }

    public static SKPath Oval(SKRect box)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(box);
        return builder.Detach();
    }

    /// <summary>
    /// A body with two curved sides, as a jar, a wrap or a case: a curve from <paramref name="start"/> to
    /// <paramref name="turn"/>, straight across to <paramref name="back"/>, a curve to <paramref name="end"/>,
    /// and closed straight to the start.
    /// </summary>
    public static SKPath CurvedSides(SKPoint start, SKPoint c1, SKPoint c2, SKPoint turn, SKPoint back, SKPoint c3, SKPoint c4, SKPoint end)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(start);
        builder.CubicTo(c1, c2, turn);
        builder.LineTo(back);
        builder.CubicTo(c3, c4, end);
        builder.Close();
        return builder.Detach();
    }

    /// <summary>The soft shadow a shape casts, blurred and moved down and right of it.</summary>
    public static void CastShadow(SKCanvas canvas, SKPath path, byte alpha, float blur, float dx, float dy)
    {
        using var cast = Pens.Fill(Palette.Ink.WithAlpha(alpha));
        cast.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.Save();
        canvas.Translate(dx, dy);
        canvas.DrawPath(path, cast);
        canvas.Restore();
    }

    /// <summary>
    /// Over a shape already filled in its shadow tone, the full colour moved toward the light by
    /// (<paramref name="dx"/>, <paramref name="dy"/>) and kept inside the shape, then the ink rim.
    /// </summary>
    public static void LitFace(SKCanvas canvas, SKPath path, SKColor colour, float dx, float dy, float rim)
    {
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        canvas.Translate(dx, dy);
        using (var lit = Pens.Fill(colour))
            canvas.DrawPath(path, lit);
        canvas.Restore();
        using var line = Pens.Line(Palette.Ink, rim);
        canvas.DrawPath(path, line);
    }
}
