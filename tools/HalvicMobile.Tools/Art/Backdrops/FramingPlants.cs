/*
 * Draws the plants that frame a backdrop, each from a position, a size and a shared dice that
 * advances with every throw. Widths, offsets and leaf sizes are mostly shares of the height passed
 * in, so a plant keeps its proportions at any size. Y grows downwards, so rising means
 * subtracting; reach is 1 or -1 and points into the picture. Later strokes cover earlier ones,
 * which makes the order of drawing matter, above all in Willow, where Curtain runs once behind
 * Trunk and once in front. Stalk, Trunk and Blossom build shapes for the public methods, and Lerp
 * finds points along them.
 */
using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Backdrops;

/// <summary>
/// The framing growth of a backdrop besides the great pine and the zelkova: a bamboo grove, a weeping willow,
/// a flowering plum branch reaching in from above, and reeds at the water's edge. Each is drawn at a frame
/// edge in picture pixels, the foot on the bottom of the picture.
/// </summary>
internal static class FramingPlants
{
    private static readonly SKColor Culm = new(0x6E, 0x8E, 0x4E), CulmShade = new(0x4C, 0x6A, 0x3A), BambooLeaf = new(0x4E, 0x78, 0x52);

    /// <summary>Tall jointed culms leaning a little apart, with sprays of narrow leaves near their tops.</summary>
    public static void Bamboo(SKCanvas canvas, float x, float foot, float height, int culms, bool snowy, ref Dice dice)
    {
        for (var i = 0; i < culms; i++)
        {
            // Culms stand 0.055 of the height apart: seven of them run from -3.5 to 2.5 gaps
            // around x before the jitter.
            var bx = x + ((i - (culms / 2f)) * height * 0.055f) + dice.Jitter(height * 0.02f);
            var lean = dice.Jitter(height * 0.08f);
            var h = height * dice.Range(0.8f, 1.05f);
            var w = height * dice.Range(0.022f, 0.03f);
            var top = new SKPoint(bx + lean, foot - h);
            using (var stalk = Stalk(new SKPoint(bx, foot), top, w))
                Pens.Inked(canvas, stalk, i % 2 == 0 ? Culm : CulmShade, 2);
            using (var node = Pens.Line(Palette.Ink.WithAlpha(200), 2))
                for (var t = 0.12f; t < 0.98f; t += dice.Range(0.09f, 0.12f))
                {
                    var p = Lerp(new SKPoint(bx, foot), top, t);
                    canvas.DrawLine(p.X - (w * 0.7f), p.Y, p.X + (w * 0.7f), p.Y, node);
                }
            for (var s = 0; s < 6; s++)
            {
                // Sprays start in the upper half of the culm and alternate sides; the five leaves
                // of a spray share this one point.
                var at = Lerp(new SKPoint(bx, foot), top, dice.Range(0.5f, 0.98f));
                var side = s % 2 == 0 ? -1 : 1;
                for (var l = 0; l < 5; l++)
                {
                    var end = at + new SKPoint(side * height * dice.Range(0.06f, 0.12f), height * dice.Range(-0.02f, 0.06f));
                    // On snowy days the first leaf of each spray is white, and the four after it
                    // may partly cover it.
                    Brush.Flick(canvas, at, end, 0.06f * side, height * 0.026f, snowy && l == 0 ? Palette.Snow : BambooLeaf, ref dice);
                }
            }
        }
    }

    /// <summary>
    /// A willow by the water: a stout trunk that leans and twists out of the frame edge, limbs arching up and over,
    /// a soft crown and long strands falling in curtains from every limb, darker ones behind, lighter in front.
    /// </summary>
    public static void Willow(SKCanvas canvas, float x, float foot, float height, bool left, bool autumn, ref Dice dice)
    {
        var reach = left ? 1 : -1;
        var crown = new SKPoint(x + (reach * height * 0.12f), foot - (height * 0.68f));
        var leaf = autumn ? Palette.Mix(Palette.Leaf, Palette.Ochre, 0.6f) : Palette.Mix(Palette.Leaf, Palette.Grass, 0.3f);
        var back = Palette.Shade(leaf, 0.3f);
        var limbs = new List<SKPoint[]>();
        // Limbs fan out from steep to nearly level, each rising to an arch and bowing down at its tip.
        for (var i = 0; i < 6; i++)
        {
            // Base angles run 75, 63, 51, 39, 27 and 15 degrees, each then jittered. The lower
            // limbs are also made longer, up to 1.4 times, and start a little further down.
            var angle = (75 - (i * 12) + dice.Jitter(5)) * MathF.PI / 180;
            var length = height * dice.Range(0.2f, 0.3f) * (1 + (i * 0.08f));
            var dir = new SKPoint(reach * MathF.Cos(angle), -MathF.Sin(angle));
            var start = crown + new SKPoint(0, height * 0.02f * i);
            var mid = start + new SKPoint(dir.X * length * 0.55f, dir.Y * length * 0.55f);
            var top = start + new SKPoint(dir.X * length * 0.85f, (dir.Y * length * 0.85f) - (height * 0.02f));
            // The tip goes furthest out but keeps only half of the rise, which bends the limb
            // down. For 75 degrees and a length of 0.25 of the height, the limb climbs to about
            // 0.23 above its start and ends at about 0.09.
            var tip = start + new SKPoint(dir.X * length * 1.15f, (dir.Y * length * 0.5f) + (height * 0.03f));
            limbs.Add([start, mid, top, tip]);
        }
        // The crown's soft mass sits behind everything, so the strands hang from foliage and not from bare sticks.
        foreach (var limb in limbs)
        {
            for (var k = 1; k < limb.Length; k++)
            {
                using var mass = Pens.Blob(limb[k].X, limb[k].Y + (height * 0.04f), height * dice.Range(0.07f, 0.1f), height * 0.055f, 8, 0.2f, ref dice);
                using var fill = Pens.Fill(back.WithAlpha(120));
                canvas.DrawPath(mass, fill);
            }
        }
        // Ten dark strands per limb go down before the trunk and the limbs, and fourteen lighter
        // ones after them; this order gives the crown its depth.
        foreach (var limb in limbs)
            Curtain(canvas, limb, height, reach, back.WithAlpha(200), 10, ref dice);
        Trunk(canvas, new SKPoint(x, foot), crown, height, reach, ref dice);
        foreach (var limb in limbs)
            Brush.Stroke(canvas, limb, height * 0.018f, Palette.Shade(Palette.Bark, 0.25f), ref dice);
        foreach (var limb in limbs)
            Curtain(canvas, limb, height, reach, leaf.WithAlpha(235), 14, ref dice);
    }

    /// <summary>Strands falling from along one limb: out a little with the limb, then straight down, with leaf dabs.</summary>
    private static void Curtain(SKCanvas canvas, SKPoint[] limb, float height, int reach, SKColor color, int strands, ref Dice dice)
    {
        using var dab = Pens.Fill(color);
        for (var s = 0; s < strands; s++)
        {
            // Picks one of the limb's segments by its far end, so k - 1 is a valid index. A limb
            // needs at least two points.
            var k = 1 + dice.Below(limb.Length - 1);
            var from = Lerp(limb[k - 1], limb[k], dice.Unit());
            // Strands that start above the limb's root are lengthened and the others shortened,
            // since low ones have less room to fall.
            var length = height * dice.Range(0.12f, 0.5f) * (from.Y < limb[0].Y ? 1.1f : 0.8f);
            var sway = reach * height * dice.Range(-0.01f, 0.04f);
            var line = new SKPoint[7];
            for (var i = 0; i < line.Length; i++)
            {
                var t = i / (float)(line.Length - 1);
                // The quarter sine spends the sway early: halfway down, a strand has made about
                // 71% of its sideways move, and the rest falls nearly straight.
                line[i] = from + new SKPoint(sway * MathF.Sin(t * MathF.PI * 0.5f), length * t);
            }
            Brush.Stroke(canvas, line, height * 0.009f, color, ref dice);
            for (var d = 0.25f; d < 0.95f; d += dice.Range(0.12f, 0.2f))
            {
                // Cutting to a whole index gives points 1 to 5 of the seven, so neither end gets a
                // dab, and two dabs may share a point.
                var p = line[(int)(d * (line.Length - 1))];
                canvas.Save();
                canvas.Translate(p.X, p.Y);
                canvas.RotateDegrees(dice.Jitter(25) + (reach * 10));
                canvas.DrawOval(0, 0, height * 0.005f, height * 0.016f, dab);
                canvas.Restore();
            }
        }
    }

    /// <summary>The trunk: thick at the root, bent once, with dark bark furrows and a knot.</summary>
    private static void Trunk(SKCanvas canvas, SKPoint root, SKPoint crown, float height, int reach, ref Dice dice)
    {
        var bend = Lerp(root, crown, 0.5f) + new SKPoint(-reach * height * 0.05f, 0);
        var spine = new SKPoint[9];
        for (var i = 0; i < spine.Length; i++)
        {
            var t = i / (float)(spine.Length - 1);
            var a = Lerp(root, bend, t);
            var b = Lerp(bend, crown, t);
            // Blending the two blends gives a quadratic curve from root to crown. It is drawn
            // towards bend without touching it, and at the middle stands off the straight line by
            // 0.025 of the height.
            spine[i] = Lerp(a, b, t);
        }
        var builder = new SKPathBuilder();
        var leftSide = new SKPoint[spine.Length];
        var rightSide = new SKPoint[spine.Length];
        for (var i = 0; i < spine.Length; i++)
        {
            var t = i / (float)(spine.Length - 1);
            // The direction comes from both neighbours; at the two ends the clamped index uses the
            // point itself instead.
            var d = spine[Math.Min(spine.Length - 1, i + 1)] - spine[Math.Max(0, i - 1)];
            var len = MathF.Max(1, MathF.Sqrt((d.X * d.X) + (d.Y * d.Y)));
            // Before the random factor, the half-width is 0.084 of the height at the root, 0.056
            // at the next point and 0.028 at the crown. The flare below t = 0.1 touches the root
            // point alone.
            var half = height * (0.06f - (t * 0.032f)) * (1 + (t < 0.1f ? (0.1f - t) * 4 : 0)) * dice.Range(0.92f, 1.08f);
            var n = new SKPoint(-d.Y / len * half, d.X / len * half);
            leftSide[i] = spine[i] + n;
            rightSide[i] = spine[i] - n;
        }
        builder.MoveTo(leftSide[0]);
        for (var i = 1; i < spine.Length; i++)
            builder.LineTo(leftSide[i]);
        // Coming back down the second side in reverse keeps the outline from crossing itself.
        for (var i = spine.Length - 1; i >= 0; i--)
            builder.LineTo(rightSide[i]);
        builder.Close();
        using (var trunk = builder.Detach())
            Pens.Inked(canvas, trunk, Palette.Bark, 2.6f);
        var furrow = Palette.Shade(Palette.Bark, 0.45f);
        for (var i = 0; i < 9; i++)
        {
            var t = dice.Range(0.05f, 0.9f);
            // The cap leaves room for k + 1. A furrow spans one segment at the same share of the
            // width at both ends, so it follows the trunk's bend and taper.
            var k = Math.Min(spine.Length - 2, (int)(t * (spine.Length - 1)));
            var side = dice.Jitter(0.6f);
            var from = Lerp(leftSide[k], rightSide[k], 0.5f + side * 0.5f);
            var to = Lerp(leftSide[k + 1], rightSide[k + 1], 0.5f + side * 0.5f);
            Brush.Flick(canvas, from, to, dice.Jitter(0.1f), height * 0.008f, furrow, ref dice);
        }
        var knot = spine[3] + new SKPoint(reach * height * 0.012f, 0);
        using var hole = Pens.Line(furrow, 2);
        canvas.DrawOval(knot.X, knot.Y, height * 0.012f, height * 0.02f, hole);
    }

    /// <summary>A plum branch reaching in from the top corner, crooked and dark, with pale five-petal blossoms.</summary>
    public static void PlumBranch(SKCanvas canvas, float width, float height, bool left, ref Dice dice)
    {
        var reach = left ? 1 : -1;
        // Starting 10 pixels outside the picture hides the branch's cut end. Height here is that
        // of the whole picture, and six steps carry the branch 0.54 to 0.78 of it inwards.
        var origin = new SKPoint(left ? -10 : width + 10, height * 0.08f);
        var points = new List<SKPoint> { origin };
        var at = origin;
        for (var i = 0; i < 6; i++)
        {
            at += new SKPoint(reach * height * dice.Range(0.09f, 0.13f), height * dice.Range(-0.02f, 0.06f));
            points.Add(at);
        }
        Brush.Stroke(canvas, points, height * 0.06f, Palette.Ink, ref dice);
        // Blossoms are gathered first and drawn after the last twig, so no ink runs over them. Six
        // twigs give two each: one at the tip and one just below the middle.
        var blossoms = new List<SKPoint>();
        for (var i = 1; i < points.Count; i++)
        {
            var twig = points[i] + new SKPoint(reach * height * dice.Range(0.02f, 0.06f), height * dice.Range(-0.07f, 0.05f));
            Brush.Flick(canvas, points[i], twig, 0.1f, height * 0.02f, Palette.Ink, ref dice);
            blossoms.Add(twig);
            blossoms.Add(Lerp(points[i], twig, 0.5f) + new SKPoint(0, height * 0.012f));
        }
        foreach (var b in blossoms)
            Blossom(canvas, b, height * dice.Range(0.02f, 0.028f), ref dice);
    }

    /// <summary>Reeds and cattails along a bank, swaying a little apart.</summary>
    public static void Reeds(SKCanvas canvas, float x, float foot, float height, bool snowy, ref Dice dice)
    {
        var stem = snowy ? Palette.StoneShade : Palette.Mix(Palette.Leaf, Palette.Ochre, 0.35f);
        for (var i = 0; i < 26; i++)
        {
            var bx = x + dice.Jitter(height * 0.22f);
            var tip = new SKPoint(bx + dice.Jitter(height * 0.12f), foot - (height * dice.Range(0.45f, 1)));
            Brush.Flick(canvas, new SKPoint(bx, foot), tip, dice.Jitter(0.08f), height * 0.014f, stem, ref dice);
            // Every fourth reed, seven of the 26, bears a head, which starts just above the tip
            // and hangs mostly below it.
            if (i % 4 == 0)
            {
                using var head = Pens.Fill(Palette.Wood);
                canvas.DrawOval(tip + new SKPoint(0, height * 0.04f), new SKSize(height * 0.012f, height * 0.045f), head);
            }
        }
    }

    private static void Blossom(SKCanvas canvas, SKPoint c, float r, ref Dice dice)
    {
        var turn = dice.Unit() * MathF.Tau;
        using var petal = Pens.Fill(new SKColor(0xF6, 0xE4, 0xE6));
        using var rim = Pens.Line(new SKColor(0xC8, 0x7A, 0x86), MathF.Max(1, r * 0.14f));
        for (var p = 0; p < 5; p++)
        {
            var a = turn + (p * MathF.Tau / 5);
            // Petals 72 degrees apart overlap, as their centres are about 0.73 r from each other
            // and each is r wide. They leave a gap of 0.12 r in the middle, which the heart
            // covers.
            var pc = new SKPoint(c.X + (MathF.Cos(a) * r * 0.62f), c.Y + (MathF.Sin(a) * r * 0.62f));
            canvas.DrawCircle(pc, r * 0.5f, petal);
            canvas.DrawCircle(pc, r * 0.5f, rim);
        }
        using var heart = Pens.Fill(Palette.Gold);
        canvas.DrawCircle(c, r * 0.24f, heart);
    }

    private static SKPath Stalk(SKPoint foot, SKPoint top, float width)
    {
        var d = top - foot;
        // The floor of 1 avoids a division by zero when both ends coincide.
        var len = MathF.Max(1, MathF.Sqrt((d.X * d.X) + (d.Y * d.Y)));
        var n = new SKPoint(-d.Y / len * width / 2, d.X / len * width / 2);
        var builder = new SKPathBuilder();
        builder.MoveTo(foot + n);
        // The top is 0.7 of the foot's width: a stalk 10 wide at the foot ends 7 wide. The caller
        // disposes the returned path.
        builder.LineTo(top + new SKPoint(n.X * 0.7f, n.Y * 0.7f));
        builder.LineTo(top - new SKPoint(n.X * 0.7f, n.Y * 0.7f));
        builder.LineTo(foot - n);
        builder.Close();
        return builder.Detach();
    }

    private static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + ((b.X - a.X) * t), a.Y + ((b.Y - a.Y) * t));
}
