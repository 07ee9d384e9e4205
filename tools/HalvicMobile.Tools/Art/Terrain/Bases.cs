/*
 * Draws the pieces that fill a single cell, placing each part by fractions of the caller's box
 * through Inset. Supply and Defence first lay a blurred patch with Ground, then paint from back to
 * front so that nearer things overlap farther ones. Defence calls Stakes twice with the same ring,
 * before and after its tent, which sets the tent inside the circle. Snow changes the ground
 * colours and adds small white ovals on bales and stakes.
 */
using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Terrain;

/// <summary>
/// The pieces that stand on one cell: a supply base (a stores tent with grain and a cart), a defence base (a
/// ring of stakes round a command tent and banner) and the trail a mission clears across open ground.
/// </summary>
internal static class Bases
{
    public static void Supply(SKCanvas canvas, SKRect box, bool snowy, ref Dice dice)
    {
        Ground(canvas, box, snowy ? Palette.Snow : Palette.Road, 0.85f);
        Camp.Tent(canvas, Inset(box, 0.14f, 0.12f, 0.3f, 0.38f), Palette.Ochre, ref dice);
        Camp.Banner(canvas, new SKPoint(box.Left + (box.Width * 0.8f), box.Top + (box.Height * 0.66f)), box.Height * 0.5f, Palette.Gold, ref dice);
        // The bales and cart stand lower in the box than the tent, so they are drawn after it and
        // overlap it as nearer things.
        Bales(canvas, new SKRect(box.Left + (box.Width * 0.5f), box.Top + (box.Height * 0.52f), box.Right - (box.Width * 0.1f), box.Bottom - (box.Height * 0.12f)), snowy, ref dice);
        Props.Cart(canvas, box.Left + (box.Width * 0.1f), box.Bottom - (box.Height * 0.14f), box.Width * 0.3f, ref dice);
    }

    public static void Defence(SKCanvas canvas, SKRect box, bool snowy, ref Dice dice)
    {
        Ground(canvas, box, snowy ? Palette.Snow : Palette.Mix(Palette.Road, Palette.Mud, 0.3f), 0.85f);
        // Both Stakes calls must be given this same rectangle, or the two halves would not join
        // into one ring.
        var ring = Inset(box, 0.1f, 0.12f, 0.1f, 0.1f);
        // The back of the ring first, then the tent and banner, then the front stakes over them.
        Stakes(canvas, ring, back: true, snowy, ref dice);
        Camp.Tent(canvas, Inset(box, 0.3f, 0.2f, 0.3f, 0.34f), Palette.Vermilion, ref dice);
        Camp.Banner(canvas, new SKPoint(box.Left + (box.Width * 0.7f), box.Top + (box.Height * 0.6f)), box.Height * 0.5f, Palette.Vermilion, ref dice);
        Stakes(canvas, ring, back: false, snowy, ref dice);
    }

    /// <summary>Packed earth with wheel ruts and a ragged grass edge, fading out at its ends so it joins the ground.</summary>
    public static void Trail(SKCanvas canvas, SKRect box, bool snowy, ref Dice dice)
    {
        var earth = snowy ? Palette.Mix(Palette.Snow, Palette.Mud, 0.25f) : Palette.Road;
        using (var bed = Pens.Fill(earth))
        {
            // The blur softens the whole edge of the bed, and its width follows the box, so the
            // trail fades alike at any size.
            bed.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, box.Width * 0.05f);
            canvas.DrawRoundRect(Inset(box, 0.16f, 0.02f, 0.16f, 0.02f), box.Width * 0.2f, box.Width * 0.2f, bed);
        }
        using (var ruts = Pens.Line(Palette.Shade(earth, 0.22f).WithAlpha(170), box.Width * 0.025f))
            foreach (var x in new[] { 0.4f, 0.6f })
            {
                var line = new SKPoint[9];
                for (var i = 0; i < line.Length; i++)
                    line[i] = new SKPoint(box.Left + (box.Width * x) + (MathF.Sin(i * 0.8f) * box.Width * 0.02f), box.Top + (box.Height * (0.06f + (0.88f * i / (line.Length - 1)))));
                using var path = HalvicMobile.Tools.Art.Figures.Shapes.Curve(line);
                canvas.DrawPath(path, ruts);
            }
        var grass = snowy ? Palette.Mix(Palette.Snow, Palette.Pine, 0.3f) : Palette.Mix(Palette.Grass, Palette.Pine, 0.4f);
        for (var i = 0; i < 10; i++)
        {
            // Tufts alternate between left and right, just inside the bed's edges at 0.16 and
            // 0.84, so five fall on each side.
            var side = i % 2 == 0 ? 0.2f : 0.8f;
            var foot = new SKPoint(box.Left + (box.Width * (side + dice.Jitter(0.04f))), box.Top + (box.Height * dice.Range(0.1f, 0.9f)));
            for (var k = -1; k <= 1; k++)
                Brush.Flick(canvas, foot, foot + new SKPoint(k * box.Width * 0.03f, -box.Height * 0.06f), 0.1f, box.Width * 0.012f, grass, ref dice);
        }
        Rocks.MossDots(canvas, Inset(box, 0.3f, 0.2f, 0.3f, 0.2f), 6, box.Width * 0.006f, ref dice);
    }

    private static void Bales(SKCanvas canvas, SKRect r, bool snowy, ref Dice dice)
    {
        var size = r.Width / 3.2f;
        (float X, float Y)[] at = [(0.2f, 0.75f), (0.5f, 0.78f), (0.8f, 0.75f), (0.35f, 0.45f), (0.65f, 0.45f), (0.5f, 0.15f)];
        // The list is also the painting order: three bales at the bottom, two above, one on top,
        // each tier overlapping the one below. With r 160 wide, size is 50 and the two bands sit
        // 10 either side of the centre.
        foreach (var (x, y) in at)
        {
            var c = new SKPoint(r.Left + (r.Width * x), r.Top + (r.Height * y));
            using var bale = Pens.Blob(c.X, c.Y, size * 0.55f, size * 0.4f, 7, 0.06f, ref dice);
            Pens.Inked(canvas, bale, Palette.Thatch, MathF.Max(1.5f, size / 20));
            using var band = Pens.Line(Palette.ThatchShade, MathF.Max(1.5f, size / 16));
            canvas.DrawLine(c.X - (size * 0.2f), c.Y - (size * 0.36f), c.X - (size * 0.2f), c.Y + (size * 0.36f), band);
            canvas.DrawLine(c.X + (size * 0.2f), c.Y - (size * 0.36f), c.X + (size * 0.2f), c.Y + (size * 0.36f), band);
            if (snowy)
                using (var snow = Pens.Fill(Palette.Snow))
                    canvas.DrawOval(new SKPoint(c.X, c.Y - (size * 0.3f)), new SKSize(size * 0.4f, size * 0.12f), snow);
        }
    }

    private static void Stakes(SKCanvas canvas, SKRect ring, bool back, bool snowy, ref Dice dice)
    {
        const int Count = 18;
        for (var i = 0; i < Count; i++)
        {
            var a = i * MathF.Tau / Count;
            // Flattens the circle and shifts it down, so the stakes' feet lie between 0.34 and
            // 0.98 of the ring's height.
            var y = ring.MidY + (MathF.Sin(a) * ring.Height * 0.32f) + (ring.Height * 0.16f);
            // Canvas y grows downward, so a negative sine means the far side. Both passes make the
            // same test with opposite flags, so each of the 18 stakes is drawn in exactly one of
            // them.
            if ((MathF.Sin(a) < 0) != back)
                continue;
            var x = ring.MidX + (MathF.Cos(a) * ring.Width * 0.48f);
            // Far stakes are shorter, 0.3 of the ring height against 0.36, to suggest depth.
            Timber.Stake(canvas, new SKPoint(x, y), ring.Height * (back ? 0.3f : 0.36f), ring.Width * 0.06f, ref dice);
            if (snowy)
                using (var snow = Pens.Fill(Palette.Snow))
                    canvas.DrawOval(new SKPoint(x, y - (ring.Height * 0.28f)), new SKSize(ring.Width * 0.02f, ring.Width * 0.012f), snow);
        }
    }

    private static void Ground(SKCanvas canvas, SKRect box, SKColor colour, float alpha)
    {
        // Alpha is a share from 0 to 1: 0.85 gives 216.75, which the cast cuts to 216.
        using var paint = Pens.Fill(colour.WithAlpha((byte)(alpha * 255)));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, box.Width * 0.04f);
        canvas.DrawOval(Inset(box, 0.04f, 0.3f, 0.04f, 0.04f), paint);
    }

    /// <summary>
    /// Each argument is a share of the box cut from that side. On a 100 by 200 box, (0.14, 0.12,
    /// 0.3, 0.38) leaves (14, 24) to (70, 124). Opposite shares must total less than 1, or the
    /// rectangle collapses or turns inside out.
    /// </summary>
    public static SKRect Inset(SKRect box, float left, float top, float right, float bottom)
        => new(box.Left + (box.Width * left), box.Top + (box.Height * top), box.Right - (box.Width * right), box.Bottom - (box.Height * bottom));
}
