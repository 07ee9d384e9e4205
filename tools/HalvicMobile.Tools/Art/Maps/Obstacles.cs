using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Maps;

/// <summary>
/// Sorts the board's obstacle cells into blocks (a small full rectangle: one building, stack or crag that
/// fills it) and runs (everything longer or bent: one wall or palisade along the cells).
/// </summary>
internal static class Obstacles
{
    /// <summary>Longest side of a building block: a longer full rectangle is a wall, however thick.</summary>
    private const int LongestBuilding = 8;

    /// <summary>
    /// Sorts the obstacles. In a town (<paramref name="buildings"/>) every full rectangle at least two cells each
    /// way is a building, a long hall or shop row cut into houses of up to three cells, even where a wall joins
    /// it; only the thin cells left over are walls, so a compound reads as houses behind a wall, not as one slab.
    /// </summary>
    public static (List<SKRectI> Blocks, List<List<(int X, int Y)>> Runs) Split(Board board, bool buildings = false)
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
            {
                blocks.Add(SKRectI.Create(left, top, w, h));
                continue;
            }
            if (!buildings)
            {
                runs.Add(group);
                continue;
            }
            var rest = group.Where(c => board.At(c.X, c.Y) == Board.Obstacle).ToHashSet();
            var whole = group.ToHashSet();
            while (LargestRectangle(rest, whole) is { } hall)
            {
                for (var y = hall.Top; y < hall.Bottom; y++)
                {
                    for (var x = hall.Left; x < hall.Right; x++)
                        rest.Remove((x, y));
                }
                blocks.AddRange(Rooms(hall));
            }
            var walls = group.Where(c => rest.Contains(c) || board.At(c.X, c.Y) == Board.Gate).ToHashSet();
            // A stub of one or two cells left beside a building is its outhouse or store, not a wall.
            foreach (var piece in Connected(walls))
            {
                if (piece.Count <= 2 && piece.All(c => board.At(c.X, c.Y) == Board.Obstacle))
                    blocks.Add(SKRectI.Create(piece.Min(c => c.X), piece.Min(c => c.Y), piece.Max(c => c.X) - piece.Min(c => c.X) + 1, piece.Max(c => c.Y) - piece.Min(c => c.Y) + 1));
                else
                    runs.Add(piece);
            }
        }
        return (blocks, runs);
    }

    /// <summary>
    /// The largest full rectangle of the cells at least two each way and no longer than a building. A rectangle
    /// two cells thick that is part of a longer band of that thickness, gates and all, is a thick wall, and not taken.
    /// </summary>
    private static SKRectI? LargestRectangle(HashSet<(int X, int Y)> cells, HashSet<(int X, int Y)> whole)
    {
        SKRectI? best = null;
        foreach (var (x0, y0) in cells)
        {
            for (var w = 2; w <= LongestBuilding && cells.Contains((x0 + w - 1, y0)); w++)
            {
                for (var h = 2; h <= LongestBuilding && Enumerable.Range(x0, w).All(x => cells.Contains((x, y0 + h - 1))); h++)
                {
                    var r = SKRectI.Create(x0, y0, w, h);
                    var area = w * h;
                    if (best is { } b && (area < b.Width * b.Height || (area == b.Width * b.Height && (y0, x0).CompareTo((b.Top, b.Left)) >= 0)))
                        continue;
                    if ((h == 2 && Band(whole, r, 1, 0) > LongestBuilding) || (w == 2 && Band(whole, r, 0, 1) > LongestBuilding))
                        continue;
                    best = r;
                }
            }
        }
        return best;
    }

    /// <summary>How far the rectangle's full cross-section carries on along (dx, dy), both ways, counting itself.</summary>
    private static int Band(HashSet<(int X, int Y)> cells, SKRectI r, int dx, int dy)
    {
        bool Full(int i) => dx != 0
            ? Enumerable.Range(r.Top, r.Height).All(y => cells.Contains((i, y)))
            : Enumerable.Range(r.Left, r.Width).All(x => cells.Contains((x, i)));
        var (from, to) = dx != 0 ? (r.Left, r.Right - 1) : (r.Top, r.Bottom - 1);
        while (Full(from - 1))
            from--;
        while (Full(to + 1))
            to++;
        return to - from + 1;
    }

    /// <summary>A hall cut along its length into houses of up to three cells, as even as the length allows.</summary>
    private static IEnumerable<SKRectI> Rooms(SKRectI hall)
    {
        var across = hall.Width >= hall.Height;
        var length = across ? hall.Width : hall.Height;
        var depth = across ? hall.Height : hall.Width;
        var pieces = (length + 2) / 3;
        for (var i = 0; i < pieces; i++)
        {
            var from = i * length / pieces;
            var to = (i + 1) * length / pieces;
            // Three rows deep at most: a deeper hall is a house behind a house.
            for (var d = 0; d < depth; d += 3)
            {
                var thick = Math.Min(3, depth - d);
                yield return across ? SKRectI.Create(hall.Left + from, hall.Top + d, to - from, thick) : SKRectI.Create(hall.Left + d, hall.Top + from, thick, to - from);
            }
        }
    }

    private static IEnumerable<List<(int X, int Y)>> Connected(HashSet<(int X, int Y)> cells)
    {
        var seen = new HashSet<(int X, int Y)>();
        foreach (var start in cells.OrderBy(c => c.Y).ThenBy(c => c.X))
        {
            if (!seen.Add(start))
                continue;
            var group = new List<(int X, int Y)>();
            var queue = new Queue<(int X, int Y)>([start]);
            while (queue.Count > 0)
            {
                var (x, y) = queue.Dequeue();
                group.Add((x, y));
                foreach (var n in new[] { (x + 1, y), (x - 1, y), (x, y + 1), (x, y - 1) })
                {
                    if (cells.Contains(n) && seen.Add(n))
                        queue.Enqueue(n);
                }
            }
            yield return group;
        }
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
            case BlockStyle.Granary when block.Height > block.Width:
                // A deep store yard is two storehouses, one behind the other, not one towering roof.
                var middle = box.MidY + (cell * 0.1f);
                Houses.Hall(canvas, new SKRect(box.Left + (cell * 0.08f), box.Top, box.Right - (cell * 0.08f), middle), palace: false, ref dice, Palette.Mix(Palette.RoofTile, Palette.Thatch, 0.15f), snowy);
                Houses.Hall(canvas, new SKRect(box.Left, middle - (cell * 0.2f), box.Right, box.Bottom), palace: false, ref dice, Palette.Mix(Palette.RoofTile, Palette.Thatch, 0.15f), snowy);
                Sacks(canvas, new SKPoint(box.Right - (cell * 0.1f), box.Bottom + (cell * 0.05f)), cell, ref dice);
                break;
            case BlockStyle.Granary:
                Houses.Hall(canvas, box, palace: false, ref dice, Palette.Mix(Palette.RoofTile, Palette.Thatch, 0.15f), snowy);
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
