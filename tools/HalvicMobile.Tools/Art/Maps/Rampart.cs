using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Maps;

/// <summary>
/// The trace of an old fortress along a ridge: a broken, snow-capped stone wall following the hill cells of
/// the top rows, low enough to read as a ruin and never as a new obstacle.
/// </summary>
internal static class Rampart
{
    public static void Paint(SKCanvas canvas, Board board, ref Dice dice)
    {
        var cell = board.CellWidth;
        for (var y = 0; y < Math.Min(2, board.Rows); y++)
        {
            for (var x = 0; x < board.Columns; x++)
            {
                if (board.At(x, y) != Board.Hills || dice.Chance(0.3f))
                    continue;
                var c = board.Cell(x, y);
                var baseY = c.Top + (c.Height * (0.32f + (0.1f * MathF.Sin(x * 0.9f))));
                var stones = 4 + dice.Below(3);
                for (var i = 0; i < stones; i++)
                {
                    var sx = c.Left + (c.Width * (i + 0.5f) / stones);
                    var w = c.Width / stones * 1.1f;
                    var h = cell * dice.Range(0.1f, 0.2f);
                    var r = new SKRect(sx - (w / 2), baseY - h, sx + (w / 2), baseY);
                    using var block = Pens.Rough([new(r.Left, r.Bottom), new(r.Left, r.Top), new(r.Right, r.Top), new(r.Right, r.Bottom)], w * 0.08f, ref dice);
                    Pens.Inked(canvas, block, Palette.Stone, cell * 0.022f);
                    using var cap = Pens.Fill(Palette.Snow);
                    canvas.DrawRect(r.Left + 1, r.Top - 1, r.Width - 2, h * 0.3f, cap);
                }
            }
        }
    }
}
