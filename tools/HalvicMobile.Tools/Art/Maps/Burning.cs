/*
 * Sets every second building block alight on a map that is already painted. Paint goes over the
 * chosen blocks twice, first for the glows and then for flames and smoke, so no glow washes over a
 * neighbour's flames. Flame draws a single tongue and can be called on its own. Both take their
 * variation from the caller's dice, so the order of the draws decides the picture.
 */
using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Maps;

/// <summary>Fire in the lanes at night: a warm glow about some of the buildings, flames on their roofs and smoke.</summary>
internal static class Burning
{
    public static void Paint(SKCanvas canvas, Board board, IReadOnlyList<SKRectI> blocks, ref Dice dice)
    {
        var cell = board.CellWidth;
        // Even positions burn, so five blocks give fires at 0, 2 and 4, and the order of the list
        // decides which. The list is built once and serves both passes.
        var burning = blocks.Where((_, i) => i % 2 == 0).ToList();
        foreach (var b in burning)
        {
            // Blocks are counted in cells with right and bottom exclusive, hence the minus one:
            // left 2 and right 4 cover columns 2 and 3.
            var area = SKRect.Union(board.Cell(b.Left, b.Top), board.Cell(b.Right - 1, b.Bottom - 1));
            using var glow = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Screen };
            // The gradient reaches zero alpha at the same radius as the circle, so the glow has no
            // visible rim. Screen blending can only lighten what lies beneath.
            glow.Shader = SKShader.CreateRadialGradient(new SKPoint(area.MidX, area.MidY), cell * 1.6f, [Palette.Fire.WithAlpha(150), Palette.Fire.WithAlpha(0)], null, SKShaderTileMode.Clamp);
            canvas.DrawCircle(area.MidX, area.MidY, cell * 1.6f, glow);
        }
        foreach (var b in burning)
        {
            var area = SKRect.Union(board.Cell(b.Left, b.Top), board.Cell(b.Right - 1, b.Bottom - 1));
            for (var i = 0; i < 4; i++)
            {
                // Flame feet stay within the middle of the width and the upper 40 percent of the
                // block, which puts them on the roof.
                var x = area.Left + (area.Width * dice.Range(0.2f, 0.8f));
                var y = area.Top + (area.Height * dice.Range(0.05f, 0.4f));
                Flame(canvas, x, y, cell * dice.Range(0.25f, 0.45f), ref dice);
            }
            using var smoke = Pens.Fill(new SKColor(0x30, 0x30, 0x38, 70));
            smoke.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, cell * 0.12f);
            // Three blurred puffs climb from 0.3 to 0.9 of a cell above the block while drifting
            // half a cell to the right. They follow the flames and so pass in front of them.
            for (var k = 0; k < 3; k++)
                canvas.DrawOval(area.MidX + (k * cell * 0.25f), area.Top - (cell * (0.3f + (k * 0.3f))), cell * 0.35f, cell * 0.2f, smoke);
        }
    }

    /// <summary>A licking flame: an outer orange tongue with a yellow core, outlined in dark red ink.</summary>
    public static void Flame(SKCanvas canvas, float x, float y, float h, ref Dice dice)
    {
        // The lean is drawn once, before the loop, so the core bends the same way as the outer
        // tongue. The point (x, y) is the middle of the foot and the tip rises by h: for h = 40
        // the outer tip is 40 up and the core's 22.
        var lean = dice.Jitter(h * 0.25f);
        foreach (var (scale, color) in new[] { (1f, Palette.Fire), (0.55f, Palette.Gold) })
        {
            var s = h * scale;
            using var pathBuilder = new SKPathBuilder();
            pathBuilder.MoveTo(x - (s * 0.35f), y);
            pathBuilder.CubicTo(x - (s * 0.45f), y - (s * 0.5f), x + lean - (s * 0.1f), y - (s * 0.6f), x + lean, y - s);
            pathBuilder.CubicTo(x + lean + (s * 0.05f), y - (s * 0.55f), x + (s * 0.5f), y - (s * 0.45f), x + (s * 0.35f), y);
            pathBuilder.Close();
            using var path = pathBuilder.Detach();
            using var fill = Pens.Fill(color);
            canvas.DrawPath(path, fill);
            if (scale == 1)
            {
                using var rim = Pens.Line(Palette.Shade(Palette.Vermilion, 0.3f), MathF.Max(1, h * 0.05f));
                canvas.DrawPath(path, rim);
            }
        }
    }
}
