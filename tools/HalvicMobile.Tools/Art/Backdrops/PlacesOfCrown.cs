/*
 * Paints four royal set pieces on a Skia canvas, each method a complete picture that keeps nothing
 * between calls. Places are counted from the frame: x from f.Anchor, y from f.Ground, sizes
 * through f.U, with f.Outward choosing the side of the anchor. Painting runs from back to front,
 * so moving a step changes what covers what. The dice come by ref and go on to the helpers, so one
 * roll more or less alters the shapes drawn after it. The drum tower borrows its gate from
 * PlacesOfState.
 */
using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Backdrops;

/// <summary>The crown's works after the founder: the petition drum, the type foundry, the stone bridge and the royal tomb.</summary>
internal static class PlacesOfCrown
{
    /// <summary>A gate pavilion on a stone base with a great barrel drum hung under its eaves, the stick leaning beside it.</summary>
    public static void DrumTower(SKCanvas canvas, SceneFrame f, ref Dice dice)
    {
        var x = f.Anchor + (f.Outward * f.U(0.08f));
        PlacesOfState.GateTower(canvas, f, x, f.Ground + f.U(0.02f), 1.05f, ref dice);
        // The drum's centre lies 0.34 inward of the gate's. At scale 1.05 the gate base reaches
        // about 0.22 from its centre and the drum's near edge is at 0.27, which leaves room for
        // the post between them.
        var drum = SKRect.Create(x - (f.Outward * f.U(0.34f)) - f.U(0.07f), f.Ground - f.U(0.2f), f.U(0.14f), f.U(0.12f));
        using (var frame = Pens.Line(Palette.Bark, f.U(0.01f)))
        {
            canvas.DrawLine(drum.Left - f.U(0.015f), f.Ground + f.U(0.03f), drum.Left - f.U(0.015f), drum.Top - f.U(0.04f), frame);
            canvas.DrawLine(drum.Right + f.U(0.015f), f.Ground + f.U(0.03f), drum.Right + f.U(0.015f), drum.Top - f.U(0.04f), frame);
            canvas.DrawLine(drum.Left - f.U(0.03f), drum.Top - f.U(0.04f), drum.Right + f.U(0.03f), drum.Top - f.U(0.04f), frame);
        }
        using (var body = new SKPathBuilder())
        {
            body.AddOval(drum);
            using var path = body.Detach();
            Pens.Inked(canvas, path, Palette.Vermilion, 2.4f);
        }
        using (var head = Pens.Fill(Palette.Cloth))
            canvas.DrawOval(drum.MidX, drum.MidY, drum.Width * 0.22f, drum.Height * 0.42f, head);
        using (var studs = Pens.Fill(Palette.Gold))
        {
            // Seven studs at equal angles, on an oval of 0.33 by 0.45 of the drum's size: outside
            // the pale head (0.22 by 0.42) and inside the body's rim (0.5 by 0.5).
            for (var k = 0; k < 7; k++)
                canvas.DrawCircle(drum.MidX + (MathF.Cos(k * MathF.Tau / 7) * drum.Width * 0.33f), drum.MidY + (MathF.Sin(k * MathF.Tau / 7) * drum.Height * 0.45f), 2.4f, studs);
        }
        using var stick = Pens.Line(Palette.Wood, f.U(0.007f));
        // The stick's foot stands outside the right post and its tip ends at 0.01 from the drum,
        // just past the post at 0.015, so it seems to lean there. It stays on the right whichever
        // way Outward points.
        canvas.DrawLine(drum.Right + f.U(0.04f), f.Ground + f.U(0.03f), drum.Right + f.U(0.01f), drum.MidY, stick);
    }

    /// <summary>A foundry yard: a tiled work hall, a clay furnace with its smoke, and trays of cast type drying in rows.</summary>
    public static void Foundry(SKCanvas canvas, SceneFrame f, ref Dice dice)
    {
        var hall = f.U(0.42f);
        Houses.Hall(canvas, f.Stand(SKRect.Create(f.Anchor + (f.Outward * f.U(0.12f)) - (hall / 2), f.Ground - (hall * 0.55f), hall, hall * 0.55f)), palace: false, ref dice);
        var fx = f.Anchor - (f.Outward * f.U(0.28f));
        using (var kiln = Pens.Rough([new(fx - f.U(0.07f), f.Ground + f.U(0.03f)), new(fx - f.U(0.05f), f.Ground - f.U(0.14f)), new(fx + f.U(0.05f), f.Ground - f.U(0.14f)), new(fx + f.U(0.07f), f.Ground + f.U(0.03f))], 2, ref dice))
            Pens.Inked(canvas, kiln, Palette.Mix(Palette.Mud, Palette.Vermilion, 0.2f), 2.2f);
        using (var mouth = Pens.Fill(Palette.Fire))
            canvas.DrawOval(fx, f.Ground - f.U(0.01f), f.U(0.022f), f.U(0.03f), mouth);
        using (var smoke = Pens.Fill(Palette.Ink.WithAlpha(38)))
        {
            // Puffs rise, drift outward and swell: the first is centred 0.17 above ground with
            // radius 0.025, clear of the kiln's top at 0.14, and the last at 0.44 with radius
            // 0.061. The paint is faint, so overlaps build the darker parts.
            for (var k = 0; k < 7; k++)
                canvas.DrawCircle(fx + (f.Outward * k * f.U(0.018f)) + dice.Jitter(f.U(0.01f)), f.Ground - f.U(0.17f + (k * 0.045f)), f.U(0.025f + (k * 0.006f)), smoke);
        }
        for (var t = 0; t < 3; t++)
        {
            // Trays are 0.1 wide at a pitch of 0.11, leaving a narrow gap. The remainder t % 2
            // drops only the middle one, by 0.015.
            var tray = SKRect.Create(f.Anchor - (f.Outward * f.U(0.05f)) + (t * f.U(0.11f)) - f.U(0.05f), f.Ground + f.U(0.05f + (t % 2 * 0.015f)), f.U(0.1f), f.U(0.03f));
            Pens.Inked(canvas, Houses.RectPath(tray), Palette.Wood, 1.6f);
            using var type = Pens.Fill(Palette.Mix(Palette.Ochre, Palette.Ink, 0.35f));
            // Six sorts fit the tray: the last ends at 0.006 + 5 × 0.015 + 0.01 = 0.091 of its 0.1
            // width.
            for (var gx = 0; gx < 6; gx++)
                canvas.DrawRect(tray.Left + f.U(0.006f) + (gx * f.U(0.015f)), tray.Top + f.U(0.008f), f.U(0.01f), f.U(0.012f), type);
        }
    }

    /// <summary>A humped stone bridge over a stream between snowy lanes, a tiled gate at one end.</summary>
    public static void StoneBridge(SKCanvas canvas, SceneFrame f, ref Dice dice)
    {
        var mid = f.Anchor - (f.Outward * f.U(0.1f));
        var span = f.U(0.5f);
        var deck = f.Ground + f.U(0.02f);
        using (var archBuilder = new SKPathBuilder())
        {
            archBuilder.MoveTo(mid - (span / 2), deck + f.U(0.06f));
            archBuilder.QuadTo(mid, deck - f.U(0.08f), mid + (span / 2), deck + f.U(0.06f));
            archBuilder.LineTo(mid + (span / 2), deck + f.U(0.1f));
            archBuilder.LineTo(mid + f.U(0.09f), deck + f.U(0.1f));
            // The oval's centre is at deck + 0.1, so angle 0 is exactly where the line before it
            // ended. The negative sweep goes over the top to the left foot; a positive one would
            // go below.
            archBuilder.ArcTo(SKRect.Create(mid - f.U(0.09f), deck - f.U(0.02f), f.U(0.18f), f.U(0.24f)), 0, -180, false);
            archBuilder.LineTo(mid - (span / 2), deck + f.U(0.1f));
            archBuilder.Close();
            using var arch = archBuilder.Detach();
            Pens.Inked(canvas, arch, Palette.Stone, 2.4f);
        }
        using (var rail = Pens.Line(Palette.StoneShade, f.U(0.008f)))
        {
            // Posts stand on the arch's own curve: a quadratic from both feet through its control point.
            for (var k = -4; k <= 4; k++)
            {
                // Dividing by 10f keeps the fraction, so t runs from 0.1 to 0.9. As the control
                // point is midway between the feet, x grows evenly with t and needs no curve
                // formula.
                var t = 0.5f + (k / 10f);
                var x = mid + (k * span / 10);
                // The 0.14 is the height from feet (deck + 0.06) to control point (deck - 0.08),
                // so change it with the arch. At t = 0.5 half of it counts, giving deck - 0.01.
                var y = deck + f.U(0.06f) - (2 * t * (1 - t) * f.U(0.14f));
                canvas.DrawLine(x, y, x, y - f.U(0.03f), rail);
            }
        }
        for (var i = 0; i < 3; i++)
        {
            var w = f.U(0.16f);
            var x = f.Anchor + (f.Outward * f.U(0.28f + (i * 0.15f))) - (w / 2);
            Houses.Hall(canvas, f.Stand(SKRect.Create(x, f.Ground - f.U(0.1f) - (i % 2 * f.U(0.02f)), w, w * 0.6f)), palace: false, ref dice);
        }
        Ink.Camp.Banner(canvas, new SKPoint(mid + (f.Outward * f.U(0.2f)), deck + f.U(0.04f)), f.U(0.15f), Palette.Indigo, ref dice);
    }

    /// <summary>A grassy burial mound on its terrace, stone officials and horses standing guard, a spirit road leading up.</summary>
    public static void RoyalTomb(SKCanvas canvas, SceneFrame f, ref Dice dice)
    {
        // This is the height of the curve's control points, not of the summit. A cubic reaches
        // three quarters of the way to them, so the mound peaks about 0.155 above ground, not 0.2.
        var top = f.Ground - f.U(0.2f);
        using (var mound = new SKPathBuilder())
        {
            mound.MoveTo(f.Anchor - f.U(0.3f), f.Ground - f.U(0.02f));
            mound.CubicTo(f.Anchor - f.U(0.22f), top, f.Anchor + f.U(0.22f), top, f.Anchor + f.U(0.3f), f.Ground - f.U(0.02f));
            mound.Close();
            using var path = mound.Detach();
            Pens.Inked(canvas, path, Palette.Mix(Palette.Grass, Palette.Jade, 0.45f), 2.4f);
        }
        using (var reeds = Pens.Line(Palette.Mix(Palette.Thatch, Palette.Paper, 0.2f), 1.6f))
        {
            for (var k = 0; k < 40; k++)
            {
                var x = f.Anchor + dice.Jitter(f.U(0.2f));
                var y = f.Ground - f.U(0.05f) - (dice.Unit() * f.U(0.1f));
                canvas.DrawLine(x, y, x + dice.Jitter(f.U(0.01f)), y - f.U(0.03f), reeds);
            }
        }
        // Painted after the mound and wider than it (0.34 against 0.3 each side), so the terrace
        // hides the mound's flat lower edge.
        var wall = new SKRect(f.Anchor - f.U(0.34f), f.Ground - f.U(0.025f), f.Anchor + f.U(0.34f), f.Ground + f.U(0.005f));
        Pens.Inked(canvas, Houses.RectPath(wall), Palette.Stone, 1.8f);
        for (var side = -1; side <= 1; side += 2)
        {
            for (var k = 0; k < 2; k++)
            {
                // The second figure of each pair stands further out, lower and slightly taller,
                // which brings it nearer the viewer. Both sides mirror about the anchor, without
                // regard to Outward.
                var x = f.Anchor + (side * f.U(0.12f + (k * 0.1f)));
                var y = f.Ground + f.U(0.06f + (k * 0.03f));
                var h = f.U(0.08f + (k * 0.01f));
                using var figure = Pens.Rough([new(x - (h * 0.2f), y), new(x - (h * 0.18f), y - (h * 0.8f)), new(x, y - h), new(x + (h * 0.18f), y - (h * 0.8f)), new(x + (h * 0.2f), y)], 1.2f, ref dice);
                Pens.Inked(canvas, figure, Palette.Mix(Palette.Stone, Palette.Paper, 0.15f), 1.8f);
            }
        }
        using var road = Pens.Fill(Palette.Road.WithAlpha(200));
        // The road widens from 0.04 to 0.1 each side of the anchor, staying inside the inner
        // figures, whose feet begin at about 0.104.
        using var roadPath = Pens.Rough([new(f.Anchor - f.U(0.04f), f.Ground + f.U(0.01f)), new(f.Anchor + f.U(0.04f), f.Ground + f.U(0.01f)), new(f.Anchor + f.U(0.1f), f.Height), new(f.Anchor - f.U(0.1f), f.Height)], 2, ref dice);
        canvas.DrawPath(roadPath, road);
    }
}
