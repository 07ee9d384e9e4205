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
            else if (road > 0.6f && water < 0.3f && kind < 0.08f)
                Pebbles(canvas, x, y, mark, ref dice);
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
