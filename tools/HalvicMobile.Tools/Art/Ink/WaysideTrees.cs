/*
 * Draws three kinds of tree straight onto a Skia canvas, each growing from a base point (x, y),
 * with heights subtracted because y runs downward. Bamboo hands its leaves to Leaf, and Bare
 * starts the recursion in Branch. Later strokes cover earlier ones, so the drawing order is part
 * of the picture. The dice is passed by ref, so adding, removing or reordering a roll changes what
 * follows it.
 */
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Ink;

/// <summary>
/// The trees of a map besides pines and round-crowned trees: the willow by water, the bamboo grove by
/// houses and the bare tree of winter, standing on a base point, in flat colour with one shadow tone.
/// </summary>
internal static class WaysideTrees
{
    private static readonly SKColor WillowLeaf = new(0x8A, 0xA4, 0x5C);
    private static readonly SKColor BambooStem = new(0x7E, 0x9C, 0x58);
    private static readonly SKColor BambooLeaf = new(0x4E, 0x7A, 0x4C);

    /// <summary>A willow: a short leaning trunk, and long fronds falling from a round head almost to the ground.</summary>
    public static void Willow(SKCanvas canvas, float x, float y, float height, bool snowy, ref Dice dice)
    {
        var outline = Math.Clamp(height / 45, 1.2f, 3f);
        var lean = dice.Jitter(0.12f) * height;
        var head = new SKPoint(x + lean, y - (height * 0.62f));
        using (var trunk = new SKPathBuilder())
        {
            trunk.MoveTo(x - (height * 0.07f), y);
            // The control points at 0.3 of the height ignore the lean, so the trunk rises upright
            // and bends towards the head, narrowing from 0.14 of the height at the foot to 0.06.
            trunk.QuadTo(x - (height * 0.04f), y - (height * 0.3f), head.X - (height * 0.03f), head.Y);
            trunk.LineTo(head.X + (height * 0.03f), head.Y);
            trunk.QuadTo(x + (height * 0.04f), y - (height * 0.3f), x + (height * 0.07f), y);
            trunk.Close();
            using var path = trunk.Detach();
            Pens.Inked(canvas, path, Palette.Bark, outline);
        }
        var leaf = snowy ? Palette.Mix(WillowLeaf, Palette.StoneShade, 0.55f) : WillowLeaf;
        using (var crown = Pens.Blob(head.X, head.Y - (height * 0.08f), height * 0.3f, height * 0.17f, 8, 0.12f, ref dice))
            Pens.Inked(canvas, crown, Palette.Shade(leaf, 0.15f), outline);
        // Fronds: thin falling strokes from the head's rim, longer in the middle, swaying one way.
        var sway = dice.Jitter(0.06f) * height;
        for (var i = 0; i < 22; i++)
        {
            // t runs from -0.5 to 0.5 across the head; the 21 is the frond count less one and must
            // change with it.
            var t = (i / 21f) - 0.5f;
            var top = new SKPoint(head.X + (t * height * 0.58f), head.Y - (height * 0.04f) + (MathF.Abs(t) * height * 0.14f));
            // Before the roll a middle frond is 0.5 of the height and an edge one 0.275. The
            // longest middle tip falls about 0.51 below the head, which stands 0.62 above the
            // base, so the fronds stop short of the ground.
            var length = height * (0.5f - (MathF.Abs(t) * 0.45f)) * dice.Range(0.8f, 1.1f);
            var end = new SKPoint(top.X + sway + (t * height * 0.1f), top.Y + length);
            using var frond = Pens.Line(i % 3 == 0 ? Palette.Shade(leaf, 0.3f) : leaf, Math.Max(1.2f, height * 0.022f));
            frond.StrokeCap = SKStrokeCap.Round;
            using var line = new SKPathBuilder();
            line.MoveTo(top);
            line.QuadTo(top.X + (sway * 0.2f), top.Y + (length * 0.5f), end.X, end.Y);
            using var path = line.Detach();
            canvas.DrawPath(path, frond);
        }
        if (snowy)
        {
            using var snow = Pens.Fill(Palette.Snow);
            canvas.DrawOval(head.X, head.Y - (height * 0.2f), height * 0.2f, height * 0.05f, snow);
        }
    }

    /// <summary>A clump of bamboo: a few tall jointed stems leaning apart, with narrow leaves in sprays near the top.</summary>
    public static void Bamboo(SKCanvas canvas, float x, float y, float height, bool snowy, ref Dice dice)
    {
        var outline = Math.Clamp(height / 60, 1f, 2.4f);
        var stems = 4 + dice.Below(3);
        for (var i = 0; i < stems; i++)
        {
            // Offsets are centred on the clump: five stems give -2 to 2, four give -1.5 to 1.5.
            // The top adds the same offset again, so the stems fan outwards.
            var foot = x + ((i - ((stems - 1) / 2f)) * height * 0.05f) + dice.Jitter(height * 0.015f);
            var h = height * dice.Range(0.8f, 1.05f);
            var top = new SKPoint(foot + ((i - ((stems - 1) / 2f)) * height * 0.06f) + dice.Jitter(height * 0.04f), y - h);
            var width = Math.Max(1.6f, height * 0.028f);
            using (var stem = Pens.Line(Palette.Ink, width + (outline * 2)))
                canvas.DrawLine(foot, y, top.X, top.Y, stem);
            using (var stem = Pens.Line(snowy ? Palette.Mix(BambooStem, Palette.StoneShade, 0.4f) : BambooStem, width))
                canvas.DrawLine(foot, y, top.X, top.Y, stem);
            using var joint = Pens.Line(Palette.Shade(BambooStem, 0.5f), Math.Max(1, outline * 0.8f));
            for (var j = 1; j < 6; j++)
            {
                var t = j / 6f;
                var p = new SKPoint(foot + ((top.X - foot) * t), y + ((top.Y - y) * t));
                canvas.DrawLine(p.X - width, p.Y, p.X + width, p.Y, joint);
            }
            for (var s = 0; s < 3; s++)
            {
                var t = dice.Range(0.55f, 0.95f);
                var at = new SKPoint(foot + ((top.X - foot) * t), y + ((top.Y - y) * t));
                var side = s % 2 == 0 ? 1 : -1;
                for (var l = 0; l < 3; l++)
                {
                    // With y downward, 0.25 radians points right and slightly down, and pi less
                    // 0.25 mirrors it to the left. Each further leaf turns 0.2 more towards the
                    // ground, before jitter.
                    var a = (side > 0 ? 0.25f : MathF.PI - 0.25f) + dice.Jitter(0.5f) + (l * 0.2f * side);
                    var length = height * dice.Range(0.1f, 0.15f);
                    Leaf(canvas, at, a, length, snowy ? Palette.Mix(BambooLeaf, Palette.Snow, 0.35f) : BambooLeaf, outline);
                }
            }
        }
    }

    /// <summary>A bare winter tree: a dark trunk forking into thinning branches, with snow along the upper sides.</summary>
    public static void Bare(SKCanvas canvas, float x, float y, float height, bool snowy, ref Dice dice)
    {
        var outline = Math.Clamp(height / 50, 1f, 2.6f);
        Branch(canvas, new SKPoint(x, y), -MathF.PI / 2 + dice.Jitter(0.1f), height * 0.42f, height * 0.05f, 0, snowy, outline, ref dice);
    }

    /// <summary>
    /// Draws one limb and then its forks from the limb's end, so children paint over the joint.
    /// Depths 0 to 4 give 1, 3, 6, 12 and 24 limbs, 46 in a tree; one more level would add 48.
    /// </summary>
    private static void Branch(SKCanvas canvas, SKPoint from, float angle, float length, float width, int depth, bool snowy, float outline, ref Dice dice)
    {
        var to = new SKPoint(from.X + (MathF.Cos(angle) * length), from.Y + (MathF.Sin(angle) * length));
        using (var rim = Pens.Line(Palette.Ink, width + outline))
        {
            rim.StrokeCap = SKStrokeCap.Round;
            canvas.DrawLine(from, to, rim);
        }
        using (var bark = Pens.Line(Palette.Mix(Palette.Bark, Palette.Ink, 0.25f), width))
        {
            bark.StrokeCap = SKStrokeCap.Round;
            canvas.DrawLine(from, to, bark);
        }
        // Each level is 0.62 as wide as its parent. At height 100 the widths run 5, 3.1, 1.92,
        // 1.19, so snow stops after the third level.
        if (snowy && width > 1.5f)
        {
            using var snow = Pens.Line(Palette.Snow, width * 0.45f);
            snow.StrokeCap = SKStrokeCap.Round;
            canvas.DrawLine(from.X, from.Y - (width * 0.35f), to.X, to.Y - (width * 0.35f), snow);
        }
        if (depth == 4)
            return;
        var forks = depth == 0 ? 3 : 2;
        for (var i = 0; i < forks; i++)
        {
            // Two forks give -0.5 and 0.5, and three add a middle one at 0. A single fork would
            // divide zero by zero and send NaN into the angle.
            var spread = ((i / (float)(forks - 1)) - 0.5f) * dice.Range(0.7f, 1.1f);
            Branch(canvas, to, angle + spread + dice.Jitter(0.12f), length * dice.Range(0.58f, 0.72f), width * 0.62f, depth + 1, snowy, outline * 0.8f, ref dice);
        }
    }

    /// <summary>
    /// The tip drops by a quarter of the length whatever the angle, so leaves droop. A quadratic
    /// curve goes only half way to its control point, so a leaf of length 10 is about 1.4 wide.
    /// </summary>
    private static void Leaf(SKCanvas canvas, SKPoint at, float angle, float length, SKColor colour, float outline)
    {
        var tip = new SKPoint(at.X + (MathF.Cos(angle) * length), at.Y + (MathF.Sin(angle) * length) + (length * 0.25f));
        var normal = new SKPoint(-MathF.Sin(angle) * length * 0.14f, MathF.Cos(angle) * length * 0.14f);
        var mid = new SKPoint((at.X + tip.X) / 2, (at.Y + tip.Y) / 2);
        using var leaf = new SKPathBuilder();
        leaf.MoveTo(at);
        leaf.QuadTo(mid.X + normal.X, mid.Y + normal.Y, tip.X, tip.Y);
        leaf.QuadTo(mid.X - normal.X, mid.Y - normal.Y, at.X, at.Y);
        leaf.Close();
        using var path = leaf.Detach();
        Pens.Inked(canvas, path, colour, outline * 0.6f);
    }
}
