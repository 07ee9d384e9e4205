using SkiaSharp;

namespace HalvicMobile.Tools.Art.Figures;

/// <summary>Path builders for the rig's parts: tapered limbs, smooth closed outlines and leaf-like blades.</summary>
public static class Shapes
{
    /// <summary>A limb from <paramref name="a"/> to <paramref name="b"/>, round at both ends, tapering from one radius to the other.</summary>
    public static SKPath Capsule(SKPoint a, SKPoint b, float ra, float rb)
    {
        var d = b - a;
        var length = MathF.Max(d.Length, 0.001f);
        var n = new SKPoint(-d.Y / length, d.X / length);
        using var path = Polygon(a + Scale(n, ra), b + Scale(n, rb), b - Scale(n, rb), a - Scale(n, ra));
        using var ca = Circle(a, ra);
        using var cb = Circle(b, rb);
        using var joined = path.Op(ca, SKPathOp.Union);
        return joined.Op(cb, SKPathOp.Union);
    }

    public static SKPath Circle(SKPoint c, float r)
    {
        using var path = new SKPathBuilder();
        path.AddCircle(c.X, c.Y, r);
        return path.Detach();
    }

    public static SKPath Ellipse(SKPoint c, float rx, float ry)
    {
        using var path = new SKPathBuilder();
        path.AddOval(new SKRect(c.X - rx, c.Y - ry, c.X + rx, c.Y + ry));
        return path.Detach();
    }

    /// <summary>A closed curve through the points, rounded by quadratic segments between their midpoints.</summary>
    public static SKPath Smooth(params SKPoint[] points)
    {
        using var path = new SKPathBuilder();
        var n = points.Length;
        path.MoveTo(Mid(points[n - 1], points[0]));
        for (var i = 0; i < n; i++)
            path.QuadTo(points[i], Mid(points[i], points[(i + 1) % n]));
        path.Close();
        return path.Detach();
    }

    /// <summary>A closed polygon with sharp corners.</summary>
    public static SKPath Polygon(params SKPoint[] points)
    {
        using var path = new SKPathBuilder();
        path.AddPoly(points, close: true);
        return path.Detach();
    }

    /// <summary>An open curve through the points for strokes such as brows, pleats and strings.</summary>
    public static SKPath Curve(params SKPoint[] points)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(points[0]);
        if (points.Length == 2)
            path.LineTo(points[1]);
        for (var i = 1; i < points.Length - 1; i++)
            path.QuadTo(points[i], i == points.Length - 2 ? points[i + 1] : Mid(points[i], points[i + 1]));
        return path.Detach();
    }

    public static SKPoint Mid(SKPoint a, SKPoint b) => new((a.X + b.X) / 2, (a.Y + b.Y) / 2);

    public static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);

    public static SKPoint Scale(SKPoint p, float k) => new(p.X * k, p.Y * k);

    /// <summary>The unit direction at <paramref name="degrees"/> from straight down, positive turning forward (to the right).</summary>
    public static SKPoint Direction(float degrees)
    {
        var r = degrees * MathF.PI / 180f;
        return new SKPoint(MathF.Sin(r), MathF.Cos(r));
    }

    public static SKPoint Along(SKPoint from, float degrees, float length) => from + Scale(Direction(degrees), length);

    /// <summary>Rotates <paramref name="p"/> about <paramref name="pivot"/> by a lean in degrees, positive tipping the top forward.</summary>
    public static SKPoint Rotate(SKPoint p, SKPoint pivot, float degrees)
    {
        var r = degrees * MathF.PI / 180f;
        var (s, c) = MathF.SinCos(r);
        var d = p - pivot;
        return pivot + new SKPoint(d.X * c - d.Y * s, d.X * s + d.Y * c);
    }
}
