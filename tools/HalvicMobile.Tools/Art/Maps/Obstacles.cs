using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Maps;

/// <summary>
/// Sorts the board's obstacle cells into blocks (a small full rectangle: one building, stack or crag that
/// fills it) and runs (everything longer or bent: one wall or palisade along the cells).
/// </summary>
internal static class Obstacles
{
    public static (List<SKRectI> Blocks, List<List<(int X, int Y)>> Runs) Split(Board board)
    {
        var blocks = new List<SKRectI>();
        var runs = new List<List<(int X, int Y)>>();
        foreach (var group in board.Groups(c => c is Board.Obstacle or Board.Gate))
        {
            var left = group.Min(c => c.X);
            var top = group.Min(c => c.Y);
            var w = group.Max(c => c.X) - left + 1;
            var h = group.Max(c => c.Y) - top + 1;
            if (group.Count == w * h && w <= 3 && h <= 3 && group.All(c => board.At(c.X, c.Y) == Board.Obstacle))
                blocks.Add(SKRectI.Create(left, top, w, h));
            else
                runs.Add(group);
        }
        return (blocks, runs);
    }

    /// <summary>Draws one block as its place's building, filling the cells and rising a little above them.</summary>
    public static void PaintBlock(SKCanvas canvas, Board board, SKRectI block, MapPlace place, bool snowy, ref Dice dice)
    {
        var area = SKRect.Union(board.Cell(block.Left, block.Top), board.Cell(block.Right - 1, block.Bottom - 1));
        var cell = board.CellWidth;
        var box = new SKRect(area.Left + (cell * 0.06f), area.Top - (cell * 0.3f), area.Right - (cell * 0.06f), area.Bottom - (cell * 0.1f));
        using (var shadow = Pens.Fill(Palette.Ink.WithAlpha(50)))
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, cell * 0.06f);
            canvas.DrawOval(box.MidX + (cell * 0.06f), box.Bottom, box.Width * 0.55f, cell * 0.16f, shadow);
        }
        // A lone cell on a shore is a boulder on the bank, even in a village of houses.
        var style = place.BankRocks && block.Width * block.Height <= 2 && TouchesWater(board, block) ? BlockStyle.Crag : place.Blocks;
        switch (style)
        {
            case BlockStyle.Tent:
                var tents = Math.Max(1, (int)MathF.Round(block.Width * 0.75f));
                var tw = box.Width / tents;
                for (var i = 0; i < tents; i++)
                    Camp.Tent(canvas, new SKRect(box.Left + (i * tw) + (cell * 0.05f), box.Top + (cell * 0.15f), box.Left + ((i + 1) * tw) - (cell * 0.05f), box.Bottom), i % 2 == 0 ? Palette.Vermilion : Palette.Indigo, ref dice);
                break;
            case BlockStyle.Thatched or BlockStyle.TiledHouse:
                Homestead.Paint(canvas, box, cell, block, style == BlockStyle.TiledHouse, snowy, ref dice);
                break;
            case BlockStyle.Granary:
                Houses.Hall(canvas, box, palace: false, ref dice, Palette.Mix(Palette.RoofTile, Palette.Thatch, 0.15f));
                Sacks(canvas, new SKPoint(box.Right - (cell * 0.1f), box.Bottom + (cell * 0.05f)), cell, ref dice);
                break;
            case BlockStyle.Timber:
                Timber.Stack(canvas, new SKRect(box.Left, box.Top + (cell * 0.2f), box.Right, box.Bottom), ref dice);
                break;
            default:
                Rocks.Crag(canvas, box, snowy, ref dice);
                break;
        }
    }

    private static bool TouchesWater(Board board, SKRectI block)
    {
        for (var y = block.Top - 1; y <= block.Bottom; y++)
        {
            for (var x = block.Left - 1; x <= block.Right; x++)
            {
                if (board.At(x, y) == Board.Water)
                    return true;
            }
        }
        return false;
    }

    private static void Sacks(SKCanvas canvas, SKPoint foot, float cell, ref Dice dice)
    {
        for (var i = 0; i < 3; i++)
        {
            var x = foot.X - (i * cell * 0.13f);
            var y = foot.Y - (i == 1 ? cell * 0.02f : 0);
            using var sack = Pens.Blob(x, y - (cell * 0.07f), cell * 0.08f, cell * 0.07f, 5, 0.08f, ref dice);
            Pens.Inked(canvas, sack, Palette.Mix(Palette.Thatch, Palette.Plaster, 0.4f), cell * 0.02f);
        }
    }
}
