using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Maps;

/// <summary>
/// What makes a lone house a lived-in one: the trodden earth of its yard, the footpath out to the lane, a kitchen
/// garden beside it and the storage jars by its wall. The jars stand inside the house's own cells, and what lies on
/// open cells lies flat, so no open cell looks blocked.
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

    /// <summary>
    /// A faint trodden path from the house's side to the nearest road at most four open cells away, found by a
    /// breadth-first walk over plain cells, so it bends round other houses instead of crossing them.
    /// </summary>
    public static void Footpath(SKCanvas canvas, Board board, SKRectI block, MapLook look, Func<SKRect, bool> reserved, ref Dice dice)
    {
        var trail = TrailToRoad(board, block);
        if (trail.Count == 0 || trail.Any(c => reserved(board.Cell(c.X, c.Y))))
            return;
        var cell = board.CellWidth;
        var first = board.Cell(trail[0].X, trail[0].Y);
        var area = SKRect.Union(board.Cell(block.Left, block.Top), board.Cell(block.Right - 1, block.Bottom - 1));
        var points = new List<SKPoint> { new(Math.Clamp(first.MidX, area.Left, area.Right), Math.Clamp(first.MidY, area.Top, area.Bottom)) };
        foreach (var (x, y) in trail)
        {
            var c = board.Cell(x, y);
            points.Add(new SKPoint(c.MidX + dice.Jitter(cell * 0.18f), c.MidY + dice.Jitter(cell * 0.18f)));
        }
        var (rx, ry) = trail[^1];
        var road = Neighbours(rx, ry).First(n => board.Inside(n.X, n.Y) && IsRoad(board.At(n.X, n.Y)));
        points.Add(new SKPoint(board.Cell(road.X, road.Y).MidX, board.Cell(road.X, road.Y).MidY));
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0]);
        for (var i = 1; i < points.Count - 1; i++)
            builder.QuadTo(points[i], new SKPoint((points[i].X + points[i + 1].X) / 2, (points[i].Y + points[i + 1].Y) / 2));
        builder.LineTo(points[^1]);
        using var path = builder.Detach();
        using var earth = Pens.Line(Palette.Mix(look.Road, look.RoadEdge, 0.35f).WithAlpha(look.Snowy ? (byte)80 : (byte)150), cell * 0.13f);
        earth.StrokeCap = SKStrokeCap.Round;
        earth.StrokeJoin = SKStrokeJoin.Round;
        earth.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, cell * 0.03f);
        canvas.DrawPath(path, earth);
    }

    /// <summary>
    /// A kitchen garden on an open cell: a soft patch of dug earth with a few furrows and young greens along them,
    /// under snow only the furrows' ridges.
    /// </summary>
    public static void Garden(SKCanvas canvas, SKRect cellArea, MapLook look, ref Dice dice)
    {
        var cell = cellArea.Width;
        var patch = SKRect.Inflate(cellArea, -cell * dice.Range(0.1f, 0.16f), -cell * dice.Range(0.14f, 0.2f));
        canvas.Save();
        canvas.RotateDegrees(dice.Jitter(5), patch.MidX, patch.MidY);
        using (var soil = Pens.Fill(Palette.Mix(look.Mud, look.RoadEdge, 0.4f).WithAlpha(look.Snowy ? (byte)70 : (byte)140)))
        {
            soil.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, cell * 0.03f);
            canvas.DrawRoundRect(patch, cell * 0.06f, cell * 0.06f, soil);
        }
        var rows = 4 + dice.Below(2);
        using var furrow = Pens.Line((look.Snowy ? Palette.Snow : Palette.Shade(look.Mud, 0.2f)).WithAlpha(look.Snowy ? (byte)220 : (byte)120), MathF.Max(1.2f, cell * 0.02f));
        using var green = Pens.Fill(Palette.Mix(Palette.Leaf, Palette.Jade, 0.3f).WithAlpha(210));
        for (var i = 0; i < rows; i++)
        {
            var y = patch.Top + (patch.Height * (i + 0.5f) / rows);
            canvas.DrawLine(patch.Left + (cell * 0.04f), y, patch.Right - (cell * 0.04f), y + dice.Jitter(cell * 0.015f), furrow);
            if (look.Snowy)
                continue;
            for (var x = patch.Left + (cell * 0.07f); x < patch.Right - (cell * 0.05f); x += cell * dice.Range(0.07f, 0.1f))
                canvas.DrawOval(x, y - (cell * 0.02f), cell * 0.022f, cell * 0.016f, green);
        }
        canvas.Restore();
    }

    private static List<(int X, int Y)> TrailToRoad(Board board, SKRectI block)
    {
        var from = new Dictionary<(int X, int Y), (int X, int Y)?>();
        var queue = new Queue<((int X, int Y) Cell, int Depth)>();
        // Start from the open cells below and beside the house; the roof covers the cells above.
        for (var x = block.Left; x < block.Right; x++)
            Start((x, block.Bottom));
        for (var y = block.Top; y < block.Bottom; y++)
        {
            Start((block.Left - 1, y));
            Start((block.Right, y));
        }
        while (queue.Count > 0)
        {
            var (c, depth) = queue.Dequeue();
            if (Neighbours(c.X, c.Y).Any(n => board.Inside(n.X, n.Y) && IsRoad(board.At(n.X, n.Y))))
            {
                var trail = new List<(int X, int Y)>();
                for (var at = ((int X, int Y)?)c; at is { } step; at = from[step])
                    trail.Add(step);
                trail.Reverse();
                return trail;
            }
            if (depth >= 4)
                continue;
            foreach (var n in Neighbours(c.X, c.Y))
            {
                if (board.Inside(n.X, n.Y) && board.At(n.X, n.Y) == Board.Plain && from.TryAdd(n, c))
                    queue.Enqueue((n, depth + 1));
            }
        }
        return [];

        void Start((int X, int Y) c)
        {
            if (board.Inside(c.X, c.Y) && board.At(c.X, c.Y) == Board.Plain && from.TryAdd(c, null))
                queue.Enqueue((c, 1));
        }
    }

    private static bool IsRoad(char c) => c is Board.Road or Board.Gate;

    private static (int X, int Y)[] Neighbours(int x, int y) => [(x, y + 1), (x - 1, y), (x + 1, y), (x, y - 1)];
}
