using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Maps;

/// <summary>
/// What makes a lone house a lived-in one: the trodden earth of its yard and the storage jars by its wall.
/// The jars stand inside the house's own cells, so no open cell looks blocked.
/// </summary>
internal static class Yard
{
    /// <summary>Bare, trodden earth spreading a little past the house, soft-edged and faint.</summary>
    public static void Ground(SKCanvas canvas, Board board, SKRectI block, MapLook look)
    {
        var area = SKRect.Union(board.Cell(block.Left, block.Top), board.Cell(block.Right - 1, block.Bottom - 1));
        var cell = board.CellWidth;
        using var earth = Pens.Fill(Palette.Mix(look.Road, look.RoadEdge, 0.45f).WithAlpha(look.Snowy ? (byte)90 : (byte)175));
        earth.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, cell * 0.12f);
        canvas.DrawOval(area.MidX, area.Bottom - (cell * 0.15f), (area.Width * 0.5f) + (cell * 0.35f), (area.Height * 0.35f) + (cell * 0.3f), earth);
    }

    /// <summary>Two or three glazed jars of different sizes, the largest at the back, at one front corner.</summary>
    public static void Jars(SKCanvas canvas, SKRect box, float cell, bool snowy, ref Dice dice)
    {
        var left = dice.Chance(0.5f);
        var count = 2 + dice.Below(2);
        var glaze = Palette.Mix(Palette.Bark, Palette.Ink, 0.25f);
        for (var i = 0; i < count; i++)
        {
            var step = cell * 0.17f * i;
            var x = left ? box.Left + (cell * 0.1f) + step : box.Right - (cell * 0.1f) - step;
            var foot = box.Bottom + (cell * 0.06f) + (i * cell * 0.015f);
            var r = cell * (0.13f - (i * 0.02f)) * dice.Range(0.9f, 1.1f);
            var h = r * 1.7f;
            using var jar = new SKPathBuilder();
            jar.MoveTo(x - (r * 0.45f), foot);
            jar.CubicTo(x - (r * 1.25f), foot - (h * 0.35f), x - (r * 1.05f), foot - (h * 0.85f), x - (r * 0.5f), foot - h);
            jar.LineTo(x + (r * 0.5f), foot - h);
            jar.CubicTo(x + (r * 1.05f), foot - (h * 0.85f), x + (r * 1.25f), foot - (h * 0.35f), x + (r * 0.45f), foot);
            jar.Close();
            using var path = jar.Detach();
            Pens.Inked(canvas, path, glaze, MathF.Max(1f, cell * 0.016f));
            using var shine = Pens.Line(Palette.Lift(glaze, 0.45f).WithAlpha(170), MathF.Max(1f, cell * 0.012f));
            canvas.DrawLine(x - (r * 0.55f), foot - (h * 0.65f), x - (r * 0.6f), foot - (h * 0.35f), shine);
            using var lid = Pens.Fill(snowy ? Palette.Snow : Palette.Mix(glaze, Palette.Stone, 0.4f));
            canvas.DrawOval(x, foot - h, r * 0.6f, r * 0.18f, lid);
        }
    }
}
