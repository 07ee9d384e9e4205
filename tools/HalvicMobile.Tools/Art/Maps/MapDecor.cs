using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Maps;

/// <summary>
/// The small marks on the ground: sparse grass tufts, flowers and stones, undergrowth on the edges of woods and
/// hills, pebbles on roads, ripples on water and reeds or stones on the banks. Few and faint, so the ground
/// stays quiet under the figures and the cell marks.
/// </summary>
internal sealed class MapDecor(Board board, MapLook look, MapMasks masks, MapPlace place, IReadOnlyList<SKRect> keepClear)
{
    /// <summary>
    /// The size small marks are drawn at. It stops growing past a middling cell, and the marks are scattered by
    /// picture area, so a small board's big cells get as many and as fine marks as a large board's and its wide
    /// ground is not left bare.
    /// </summary>
    private readonly float mark = MathF.Min(board.CellWidth, 60f);

    public void Paint(SKCanvas canvas, ref Dice dice)
    {
        canvas.Save();
        foreach (var r in keepClear)
            canvas.ClipRect(SKRect.Inflate(r, board.CellWidth * 0.5f, board.CellHeight * 0.5f), SKClipOperation.Difference);
        Ruts(canvas, ref dice);
        canvas.Restore();
        Wayside(canvas, ref dice);
        var marks = new GroundMarks(look, mark);
        var tries = (int)(board.Width * (float)board.Height / (mark * mark) * 9);
        for (var i = 0; i < tries; i++)
        {
            var x = dice.Unit() * board.Width;
            var y = dice.Unit() * board.Height;
            if (keepClear.Any(r => r.Contains(x, y)))
                continue;
            var water = masks.Water.At(x, y);
            var road = masks.Road.At(x, y);
            var kind = dice.Unit();
            var open = water < 0.2f && road < 0.25f && masks.Mud.At(x, y) < 0.3f;
            if (water > 0.72f && kind < 0.12f)
                Ripple(canvas, x, y, mark, ref dice);
            else if (place.Reeds && water is > 0.28f and < 0.46f && kind < 0.55f)
                Reeds(canvas, x, y, mark, ref dice);
            else if (water is > 0.3f and < 0.46f && kind < (place.Reeds ? 0.62f : 0.4f))
                marks.Stone(canvas, x, y, 0.9f, ref dice);
            else if (water is > 0.52f and < 0.64f && kind < 0.3f)
                Lap(canvas, x, y, ref dice);
            else if (road > 0.6f && water < 0.3f && kind < 0.08f)
                Pebbles(canvas, x, y, mark, ref dice);
            else if (road is > 0.3f and < 0.42f && water < 0.2f && kind < 0.22f)
                Verge(canvas, marks, x, y, kind, ref dice);
            else if (open)
                Ground(canvas, marks, x, y, kind, ref dice);
        }
    }

    /// <summary>
    /// Open ground: undergrowth along the edge of a wood, stones at the foot of hills, and on the grass tufts,
    /// a few wild flowers, the odd stone or bush, and faint strokes of longer grass.
    /// </summary>
    private void Ground(SKCanvas canvas, GroundMarks marks, float x, float y, float kind, ref Dice dice)
    {
        var forest = masks.Forest.At(x, y);
        var hills = masks.Hills.At(x, y);
        if (forest is > 0.12f and < 0.4f && kind < 0.16f)
            marks.Shrub(canvas, x, y, ref dice);
        else if (hills is > 0.12f and < 0.4f && kind < 0.12f)
            marks.Stone(canvas, x, y, 1.1f, ref dice);
        else if (forest > 0.4f || hills > 0.4f)
            return;
        else if (kind < 0.05f)
            Tuft(canvas, x, y, mark, ref dice);
        else if (kind < 0.062f && !look.Snowy)
            marks.Flowers(canvas, x, y, ref dice);
        else if (kind < 0.068f)
            marks.Stone(canvas, x, y, 1, ref dice);
        else if (kind < 0.074f)
            marks.Shrub(canvas, x, y, ref dice);
        else if (kind < 0.16f)
            marks.Sward(canvas, x, y, masks.Forest.At(x, y) + masks.Hills.At(x, y), ref dice);
    }

    /// <summary>
    /// Two faint wheel ruts along every stretch of road, from cell middle to cell middle with a little sway, so
    /// a road reads as travelled and its turns follow the cells.
    /// </summary>
    private void Ruts(SKCanvas canvas, ref Dice dice)
    {
        var cell = board.CellWidth;
        using var rut = Pens.Line(Palette.Mix(look.RoadEdge, look.Mud, 0.3f).WithAlpha(look.Snowy ? (byte)55 : (byte)70), MathF.Max(1.2f, cell * 0.02f));
        rut.StrokeCap = SKStrokeCap.Round;
        // Broken, as ruts wear in and out of the ground, so long straight stretches do not draw lines on the board.
        using var broken = SKPathEffect.CreateDash([cell * 0.35f, cell * 0.22f, cell * 0.15f, cell * 0.3f], 0);
        rut.PathEffect = broken;
        foreach (var (x, y) in board.Cells())
        {
            if (board.At(x, y) != Board.Road)
                continue;
            var home = board.Cell(x, y);
            foreach (var (nx, ny) in new[] { (x + 1, y), (x, y + 1) })
            {
                if (!board.Inside(nx, ny) || board.At(nx, ny) != Board.Road)
                    continue;
                var b = board.Cell(nx, ny);
                var across = nx != x ? new SKPoint(0, 1) : new SKPoint(1, 0);
                // A wide road has one pair of ruts down its middle: none across it, and not one pair a row.
                var (px, py) = ((int)across.X, (int)across.Y);
                var wide = Math.Min(RoadRun(x, y, px, py), RoadRun(nx, ny, px, py));
                var shift = 0f;
                if (wide >= 2)
                {
                    if (RoadRun(x, y, nx - x, ny - y) <= wide || RoadAhead(x, y, -px, -py) != (wide - 1) / 2)
                        continue;
                    shift = wide % 2 == 0 ? cell * 0.5f : 0;
                }
                var a = SKRect.Create(home.Left + (px * shift), home.Top + (py * shift), home.Width, home.Height);
                b = SKRect.Create(b.Left + (px * shift), b.Top + (py * shift), b.Width, b.Height);
                var sway = dice.Jitter(cell * 0.1f);
                foreach (var side in new[] { -1f, 1f })
                {
                    var off = (side * cell * 0.1f) + sway;
                    using var builder = new SKPathBuilder();
                    builder.MoveTo(a.MidX + (across.X * off), a.MidY + (across.Y * off));
                    var mid = new SKPoint(((a.MidX + b.MidX) / 2) + (across.X * (off + dice.Jitter(cell * 0.12f))), ((a.MidY + b.MidY) / 2) + (across.Y * (off + dice.Jitter(cell * 0.12f))));
                    builder.QuadTo(mid, new SKPoint(b.MidX + (across.X * off), b.MidY + (across.Y * off)));
                    using var path = builder.Detach();
                    canvas.DrawPath(path, rut);
                }
            }
        }
    }

    /// <summary>How many road cells in a line through the cell along (dx, dy), both ways, counting itself.</summary>
    private int RoadRun(int x, int y, int dx, int dy) => 1 + RoadAhead(x, y, dx, dy) + RoadAhead(x, y, -dx, -dy);

    /// <summary>How many road cells follow the cell along (dx, dy) before the road ends.</summary>
    private int RoadAhead(int x, int y, int dx, int dy)
    {
        var k = 0;
        while (board.Inside(x + (dx * (k + 1)), y + (dy * (k + 1))) && board.At(x + (dx * (k + 1)), y + (dy * (k + 1))) == Board.Road)
            k++;
        return k;
    }

    /// <summary>
    /// Now and then, on open ground at a road's side, something a traveller passes: a wayside cairn of piled
    /// stones, a sheaf of straw or a felled log. All lie low and take less than a third of the cell.
    /// </summary>
    private void Wayside(SKCanvas canvas, ref Dice dice)
    {
        var cell = board.CellWidth;
        foreach (var (x, y) in board.Cells())
        {
            if (board.At(x, y) != Board.Plain || !dice.Chance(0.09f))
                continue;
            var road = new[] { (x + 1, y), (x - 1, y), (x, y + 1), (x, y - 1) }.FirstOrDefault(n => board.Inside(n.Item1, n.Item2) && board.At(n.Item1, n.Item2) == Board.Road, (-1, -1));
            var c = board.Cell(x, y);
            if (road.Item1 < 0 || keepClear.Any(r => SKRect.Inflate(r, cell * 0.5f, cell * 0.5f).IntersectsWith(c)))
                continue;
            // Close to the road's side of the cell, where a traveller would leave it.
            var px = c.MidX + ((road.Item1 - x) * cell * 0.3f) + dice.Jitter(cell * 0.12f);
            var py = c.MidY + ((road.Item2 - y) * cell * 0.3f) + dice.Range(0, cell * 0.2f);
            switch (dice.Below(3))
            {
                case 0:
                    Cairn(canvas, px, py, cell, ref dice);
                    break;
                case 1:
                    Sheaf(canvas, px, py, cell, ref dice);
                    break;
                default:
                    Log(canvas, px, py, cell, ref dice);
                    break;
            }
        }
    }

    private void Cairn(SKCanvas canvas, float x, float y, float cell, ref Dice dice)
    {
        var outline = MathF.Max(1f, cell * 0.016f);
        using (var shadow = Pens.Fill(Palette.Ink.WithAlpha(40)))
            canvas.DrawOval(x + (cell * 0.03f), y + (cell * 0.01f), cell * 0.12f, cell * 0.035f, shadow);
        var w = cell * 0.1f;
        for (var k = 0; k < 4; k++)
        {
            var r = w * (1 - (k * 0.2f));
            var cy = y - (k * w * 0.55f);
            using var stone = Pens.Blob(x + dice.Jitter(w * 0.12f), cy - (r * 0.3f), r, r * 0.5f, 5, 0.1f, ref dice);
            Pens.Inked(canvas, stone, Palette.Mix(Palette.Stone, look.Grass, dice.Range(0.05f, 0.3f)), outline);
        }
        if (look.Snowy)
        {
            using var snow = Pens.Fill(Palette.Snow);
            canvas.DrawOval(x, y - (w * 2), w * 0.45f, w * 0.18f, snow);
        }
    }

    private void Sheaf(SKCanvas canvas, float x, float y, float cell, ref Dice dice)
    {
        var h = cell * dice.Range(0.16f, 0.22f);
        using (var shadow = Pens.Fill(Palette.Ink.WithAlpha(40)))
            canvas.DrawOval(x + (h * 0.15f), y, h * 0.45f, h * 0.14f, shadow);
        using var straw = new SKPathBuilder();
        straw.MoveTo(x - (h * 0.3f), y);
        straw.QuadTo(x - (h * 0.1f), y - (h * 0.5f), x - (h * 0.28f), y - h);
        straw.LineTo(x + (h * 0.28f), y - h);
        straw.QuadTo(x + (h * 0.1f), y - (h * 0.5f), x + (h * 0.3f), y);
        straw.Close();
        using var path = straw.Detach();
        Pens.Inked(canvas, path, look.Snowy ? Palette.Mix(Palette.Thatch, Palette.Snow, 0.3f) : Palette.Thatch, MathF.Max(1f, cell * 0.015f));
        using var band = Pens.Line(Palette.ThatchShade, MathF.Max(1f, cell * 0.02f));
        canvas.DrawLine(x - (h * 0.14f), y - (h * 0.52f), x + (h * 0.14f), y - (h * 0.52f), band);
    }

    private void Log(SKCanvas canvas, float x, float y, float cell, ref Dice dice)
    {
        var l = cell * dice.Range(0.2f, 0.3f);
        var r = cell * 0.035f;
        canvas.Save();
        canvas.RotateDegrees(dice.Jitter(25), x, y);
        using (var shadow = Pens.Fill(Palette.Ink.WithAlpha(40)))
            canvas.DrawOval(x, y + (r * 0.6f), l * 0.55f, r * 0.7f, shadow);
        var body = new SKRect(x - (l / 2), y - r, x + (l / 2), y + r);
        using (var bark = Pens.Fill(Palette.Bark))
            canvas.DrawRoundRect(body, r, r, bark);
        using (var rim = Pens.Line(Palette.Ink, MathF.Max(1f, cell * 0.014f)))
        {
            canvas.DrawRoundRect(body, r, r, rim);
            using var end = Pens.Fill(Palette.WoodLight);
            canvas.DrawOval(body.Right - (r * 0.3f), y, r * 0.45f, r * 0.95f, end);
            canvas.DrawOval(body.Right - (r * 0.3f), y, r * 0.45f, r * 0.95f, rim);
        }
        if (look.Snowy)
        {
            using var snow = Pens.Fill(Palette.Snow);
            canvas.DrawRoundRect(new SKRect(body.Left + r, body.Top - (r * 0.2f), body.Right - r, body.Top + (r * 0.5f)), r * 0.3f, r * 0.3f, snow);
        }
        canvas.Restore();
    }

    /// <summary>Grass grows thicker along a road's shoulder: tufts, longer strokes and the odd stone kicked aside.</summary>
    private void Verge(SKCanvas canvas, GroundMarks marks, float x, float y, float kind, ref Dice dice)
    {
        if (kind < 0.09f)
            Tuft(canvas, x, y, mark, ref dice);
        else if (kind < 0.12f)
            marks.Stone(canvas, x, y, 0.8f, ref dice);
        else
            marks.Sward(canvas, x, y, 0.3f, ref dice);
    }

    /// <summary>A short pale line of lapping water just inside the bank, running along it.</summary>
    private void Lap(SKCanvas canvas, float x, float y, ref Dice dice)
    {
        var d = mark * 0.2f;
        var gx = masks.Water.At(x + d, y) - masks.Water.At(x - d, y);
        var gy = masks.Water.At(x, y + d) - masks.Water.At(x, y - d);
        var g = MathF.Sqrt((gx * gx) + (gy * gy));
        if (g < 0.02f)
            return;
        // Along the bank is across the mask's slope.
        var ax = -gy / g;
        var ay = gx / g;
        var l = mark * dice.Range(0.12f, 0.24f);
        Brush.Flick(canvas, new SKPoint(x - (ax * l), y - (ay * l)), new SKPoint(x + (ax * l), y + (ay * l)), dice.Jitter(0.08f), mark * 0.025f, Palette.Paper.WithAlpha(look.Snowy ? (byte)150 : (byte)120), ref dice);
    }

    private void Tuft(SKCanvas canvas, float x, float y, float cell, ref Dice dice)
    {
        var color = look.Snowy ? (Palette.Mix(Palette.Leaf, Palette.Ink, 0.2f)).WithAlpha(150) : (Palette.Shade(Palette.Leaf, 0.15f)).WithAlpha(140);
        var h = cell * dice.Range(0.09f, 0.15f);
        for (var k = -2; k <= 2; k++)
        {
            var lean = (k * 0.28f) + dice.Jitter(0.1f);
            Brush.Flick(canvas, new SKPoint(x + (k * h * 0.12f), y), new SKPoint(x + (lean * h), y - (h * (1 - (Math.Abs(k) * 0.15f)))), 0.12f * Math.Sign(k + 0.1f), h * 0.16f, color, ref dice);
        }
    }

    private void Ripple(SKCanvas canvas, float x, float y, float cell, ref Dice dice)
    {
        var w = cell * dice.Range(0.18f, 0.34f);
        using var line = Pens.Line((Palette.Paper).WithAlpha(120), MathF.Max(1.2f, cell * 0.018f));
        using var pathBuilder = new SKPathBuilder();
        pathBuilder.MoveTo(x - w, y);
        pathBuilder.QuadTo(x - (w * 0.5f), y - (cell * 0.03f), x, y);
        pathBuilder.QuadTo(x + (w * 0.5f), y + (cell * 0.03f), x + w, y);
        using var path = pathBuilder.Detach();
        canvas.DrawPath(path, line);
    }

    /// <summary>A clump of reeds leaning apart, a few of them carrying a dark cattail head.</summary>
    private void Reeds(SKCanvas canvas, float x, float y, float cell, ref Dice dice)
    {
        var color = Palette.Mix(Palette.Jade, Palette.Ink, 0.35f).WithAlpha(200);
        var pale = Palette.Mix(Palette.Leaf, Palette.Ochre, 0.4f).WithAlpha(200);
        using var head = Pens.Fill(Palette.Mix(Palette.Bark, Palette.Ink, 0.2f));
        var h = cell * dice.Range(0.2f, 0.34f);
        var stems = 4 + dice.Below(4);
        for (var k = 0; k < stems; k++)
        {
            var fx = x + dice.Jitter(cell * 0.06f);
            var tip = new SKPoint(fx + ((k - (stems / 2f)) * h * 0.08f) + dice.Jitter(h * 0.15f), y - (h * dice.Range(0.65f, 1.1f)));
            Brush.Flick(canvas, new SKPoint(fx, y), tip, dice.Jitter(0.12f), h * 0.08f, k % 3 == 0 ? pale : color, ref dice);
            if (k % 4 == 1)
                canvas.DrawOval(tip.X, tip.Y + (h * 0.1f), h * 0.035f, h * 0.1f, head);
        }
    }

    private void Pebbles(SKCanvas canvas, float x, float y, float cell, ref Dice dice)
    {
        using var fill = Pens.Fill((Palette.Mix(Palette.Stone, Palette.Road, 0.4f)));
        using var rim = Pens.Line((Palette.StoneShade).WithAlpha(170), 1);
        for (var k = 0; k < 3; k++)
        {
            var px = x + dice.Jitter(cell * 0.06f);
            var py = y + dice.Jitter(cell * 0.04f);
            var r = cell * dice.Range(0.012f, 0.025f);
            canvas.DrawOval(px, py, r * 1.4f, r, fill);
            canvas.DrawOval(px, py, r * 1.4f, r, rim);
        }
    }
}
