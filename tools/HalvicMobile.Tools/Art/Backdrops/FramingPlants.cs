using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Backdrops;

/// <summary>
/// The framing growth of a backdrop besides the great pine and the zelkova: a bamboo grove, a weeping willow,
/// a flowering plum branch reaching in from above, and reeds at the water's edge. Each is drawn at a frame
/// edge in picture pixels, the foot on the bottom of the picture.
/// </summary>
internal static class FramingPlants
{
    private static readonly SKColor Culm = new(0x6E, 0x8E, 0x4E), CulmShade = new(0x4C, 0x6A, 0x3A), BambooLeaf = new(0x4E, 0x78, 0x52);

    /// <summary>Tall jointed culms leaning a little apart, with sprays of narrow leaves near their tops.</summary>
    public static void Bamboo(SKCanvas canvas, float x, float foot, float height, int culms, bool snowy, ref Dice dice)
    {
        for (var i = 0; i < culms; i++)
        {
            var bx = x + ((i - (culms / 2f)) * height * 0.055f) + dice.Jitter(height * 0.02f);
            var lean = dice.Jitter(height * 0.08f);
            var h = height * dice.Range(0.8f, 1.05f);
            var w = height * dice.Range(0.022f, 0.03f);
            var top = new SKPoint(bx + lean, foot - h);
            using (var stalk = Stalk(new SKPoint(bx, foot), top, w))
                Pens.Inked(canvas, stalk, i % 2 == 0 ? Culm : CulmShade, 2);
            using (var node = Pens.Line(Palette.Ink.WithAlpha(200), 2))
                for (var t = 0.12f; t < 0.98f; t += dice.Range(0.09f, 0.12f))
                {
                    var p = Lerp(new SKPoint(bx, foot), top, t);
                    canvas.DrawLine(p.X - (w * 0.7f), p.Y, p.X + (w * 0.7f), p.Y, node);
                }
            for (var s = 0; s < 6; s++)
            {
                var at = Lerp(new SKPoint(bx, foot), top, dice.Range(0.5f, 0.98f));
                var side = s % 2 == 0 ? -1 : 1;
                for (var l = 0; l < 5; l++)
                {
                    var end = at + new SKPoint(side * height * dice.Range(0.06f, 0.12f), height * dice.Range(-0.02f, 0.06f));
                    Brush.Flick(canvas, at, end, 0.06f * side, height * 0.026f, snowy && l == 0 ? Palette.Snow : BambooLeaf, ref dice);
                }
            }
        }
    }

    /// <summary>A willow by the water: a short gnarled trunk and long strands hanging in curtains.</summary>
    public static void Willow(SKCanvas canvas, float x, float foot, float height, bool left, bool autumn, ref Dice dice)
    {
        var reach = left ? 1 : -1;
        var crown = new SKPoint(x + (reach * height * 0.1f), foot - (height * 0.74f));
        using (var trunk = Stalk(new SKPoint(x, foot), crown, height * 0.085f))
            Pens.Inked(canvas, trunk, Palette.Bark, 2.6f);
        var leaf = autumn ? Palette.Mix(Palette.Leaf, Palette.Ochre, 0.6f) : Palette.Mix(Palette.Leaf, Palette.Grass, 0.3f);
        for (var i = 0; i < 7; i++)
        {
            var end = crown + new SKPoint(reach * height * (0.02f + (i * 0.06f)), -height * dice.Range(0.08f, 0.24f));
            Brush.Flick(canvas, crown, end, 0.08f, height * 0.03f, Palette.Bark, ref dice);
            for (var s = 0; s < 14; s++)
            {
                var hang = Lerp(crown, end, dice.Range(0.2f, 1));
                var drop = hang + new SKPoint(reach * height * dice.Range(0, 0.05f), height * dice.Range(0.25f, 0.55f));
                Brush.Flick(canvas, hang, drop, 0.04f * reach, height * 0.017f, (s % 3 == 0 ? Palette.Shade(leaf, 0.25f) : leaf).WithAlpha(225), ref dice);
            }
        }
    }

    /// <summary>A plum branch reaching in from the top corner, crooked and dark, with pale five-petal blossoms.</summary>
    public static void PlumBranch(SKCanvas canvas, float width, float height, bool left, ref Dice dice)
    {
        var reach = left ? 1 : -1;
        var origin = new SKPoint(left ? -10 : width + 10, height * 0.08f);
        var points = new List<SKPoint> { origin };
        var at = origin;
        for (var i = 0; i < 6; i++)
        {
            at += new SKPoint(reach * height * dice.Range(0.09f, 0.13f), height * dice.Range(-0.02f, 0.06f));
            points.Add(at);
        }
        Brush.Stroke(canvas, points, height * 0.06f, Palette.Ink, ref dice);
        var blossoms = new List<SKPoint>();
        for (var i = 1; i < points.Count; i++)
        {
            var twig = points[i] + new SKPoint(reach * height * dice.Range(0.02f, 0.06f), height * dice.Range(-0.07f, 0.05f));
            Brush.Flick(canvas, points[i], twig, 0.1f, height * 0.02f, Palette.Ink, ref dice);
            blossoms.Add(twig);
            blossoms.Add(Lerp(points[i], twig, 0.5f) + new SKPoint(0, height * 0.012f));
        }
        foreach (var b in blossoms)
            Blossom(canvas, b, height * dice.Range(0.02f, 0.028f), ref dice);
    }

    /// <summary>Reeds and cattails along a bank, swaying a little apart.</summary>
    public static void Reeds(SKCanvas canvas, float x, float foot, float height, bool snowy, ref Dice dice)
    {
        var stem = snowy ? Palette.StoneShade : Palette.Mix(Palette.Leaf, Palette.Ochre, 0.35f);
        for (var i = 0; i < 26; i++)
        {
            var bx = x + dice.Jitter(height * 0.22f);
            var tip = new SKPoint(bx + dice.Jitter(height * 0.12f), foot - (height * dice.Range(0.45f, 1)));
            Brush.Flick(canvas, new SKPoint(bx, foot), tip, dice.Jitter(0.08f), height * 0.014f, stem, ref dice);
            if (i % 4 == 0)
            {
                using var head = Pens.Fill(Palette.Wood);
                canvas.DrawOval(tip + new SKPoint(0, height * 0.04f), new SKSize(height * 0.012f, height * 0.045f), head);
            }
        }
    }

    private static void Blossom(SKCanvas canvas, SKPoint c, float r, ref Dice dice)
    {
        var turn = dice.Unit() * MathF.Tau;
        using var petal = Pens.Fill(new SKColor(0xF6, 0xE4, 0xE6));
        using var rim = Pens.Line(new SKColor(0xC8, 0x7A, 0x86), MathF.Max(1, r * 0.14f));
        for (var p = 0; p < 5; p++)
        {
            var a = turn + (p * MathF.Tau / 5);
            var pc = new SKPoint(c.X + (MathF.Cos(a) * r * 0.62f), c.Y + (MathF.Sin(a) * r * 0.62f));
            canvas.DrawCircle(pc, r * 0.5f, petal);
            canvas.DrawCircle(pc, r * 0.5f, rim);
        }
        using var heart = Pens.Fill(Palette.Gold);
        canvas.DrawCircle(c, r * 0.24f, heart);
    }

    private static SKPath Stalk(SKPoint foot, SKPoint top, float width)
    {
        var d = top - foot;
        var len = MathF.Max(1, MathF.Sqrt((d.X * d.X) + (d.Y * d.Y)));
        var n = new SKPoint(-d.Y / len * width / 2, d.X / len * width / 2);
        var builder = new SKPathBuilder();
        builder.MoveTo(foot + n);
        builder.LineTo(top + new SKPoint(n.X * 0.7f, n.Y * 0.7f));
        builder.LineTo(top - new SKPoint(n.X * 0.7f, n.Y * 0.7f));
        builder.LineTo(foot - n);
        builder.Close();
        return builder.Detach();
    }

    private static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + ((b.X - a.X) * t), a.Y + ((b.Y - a.Y) * t));
}
