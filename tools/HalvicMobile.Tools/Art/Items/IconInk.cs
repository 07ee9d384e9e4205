using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;
using static HalvicMobile.Tools.Art.Ink.IconShapes;

namespace HalvicMobile.Tools.Art.Items;

/// <summary>
/// How every item icon is laid down, in a cell 100 units across: a soft cast shadow, flat colour with one
/// shadow tone on the side away from the light, and a bold even ink rim, like the figures.
/// </summary>
internal static class IconInk
{
    public const float Rim = 2.4f;

    public static void Shape(SKCanvas canvas, SKPath path, SKColor colour, float rim = Rim, bool shadow = true)
    {
        if (shadow)
            IconShapes.CastShadow(canvas, path, 45, 2.2f, 2.2f, 2.6f);
        using (var fill = Pens.Fill(Palette.Shade(colour, 0.22f)))
            canvas.DrawPath(path, fill);
        IconShapes.LitFace(canvas, path, colour, -2.2f, -1.6f, rim);
    }

    public static void Line(SKCanvas canvas, SKPoint a, SKPoint b, float width, SKColor colour)
    {
        using var pen = Pens.Line(colour, width);
        canvas.DrawLine(a, b, pen);
    }

    /// <summary>A shaft with an ink rim: a thick ink line under a thinner coloured one.</summary>
    public static void Shaft(SKCanvas canvas, SKPoint a, SKPoint b, float width, SKColor colour)
    {
        Line(canvas, a, b, width + (Rim * 2), Palette.Ink);
        Line(canvas, a, b, width, colour);
    }

    /// <summary>Rows of brushed text marks on a page, as a reader sees writing too small to read.</summary>
    public static void Writing(SKCanvas canvas, SKRect page, int columns, bool vertical, ref Dice dice)
    {
        using var ink = Pens.Line(Palette.Ink.WithAlpha(200), 1.5f);
        for (var c = 0; c < columns; c++)
        {
            var x = page.Right - (page.Width * (c + 0.5f) / columns);
            var y = page.Top;
            while (y < page.Bottom - 3)
            {
                var len = dice.Range(2.5f, 5.5f);
                if (vertical)
                    canvas.DrawLine(x, y, x + dice.Jitter(0.6f), MathF.Min(page.Bottom, y + len), ink);
                y += len + dice.Range(1.5f, 3);
            }
        }
    }

    public static void Seal(SKCanvas canvas, SKRect r)
    {
        using var seal = Round(r, 1.5f);
        Shape(canvas, seal, Palette.Vermilion, 1.2f, shadow: false);
        using var mark = Pens.Line(Palette.Paper, 1.1f);
        canvas.DrawRect(new SKRect(r.Left + (r.Width * 0.25f), r.Top + (r.Height * 0.25f), r.Right - (r.Width * 0.25f), r.Bottom - (r.Height * 0.25f)), mark);
    }

    public static void Tassel(SKCanvas canvas, SKPoint knot, float length, SKColor colour, ref Dice dice)
    {
        for (var i = -2; i <= 2; i++)
            Line(canvas, knot, knot + new SKPoint((i * 1.6f) + dice.Jitter(0.6f), length), 1.6f, colour);
        using var bead = Pens.Fill(Palette.Gold);
        canvas.DrawCircle(knot, 2.4f, bead);
    }
}
