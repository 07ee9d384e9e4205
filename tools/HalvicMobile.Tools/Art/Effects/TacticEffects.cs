/*
 * Paints an atlas of effect frames into one transparent bitmap, a row per effect and a column per
 * frame. Paint sets up the clip and scale for each tile, then calls that row's method, which draws
 * in units of a hundredth of a tile and knows nothing of its place in the atlas. The row methods
 * build their pictures from the EffectBrush marks and from the small helpers at the end. Each one
 * receives its dice by value and passes its own copy on by reference, so no random state leaks
 * between frames.
 */
using HalvicMobile.Tools.Art.Ink;
using SkiaSharp;
using static HalvicMobile.Tools.Art.Effects.EffectBrush;

namespace HalvicMobile.Tools.Art.Effects;

/// <summary>
/// The painted tactic effect atlas: four frames across, six rows down (rally, morale, restore, disrupt, fire,
/// the confusion mark). Fire frames 1 to 3 and all four confusion frames loop, so they are drawn as one cycle.
/// </summary>
public static class TacticEffects
{
    /// <summary>
    /// The sizes are tied to the drawing code: Rows must match the list of row methods in Paint,
    /// and Columns is assumed to be 4 by the fade on frame 3 and by the loop steps in Fire and
    /// Confusion.
    /// </summary>
    public const int Cell = 256, Columns = 4, Rows = 6;

    /// <summary>
    /// With the pivot at (50, 58) this leaves about 8.3 to 91.7 across and 9.7 to 93 down inside
    /// the tile; marks beyond that are cut by the clip.
    /// </summary>
    private const float Zoom = 1.2f;

    /// <summary>
    /// Stored opaque; the row methods set the strength through Alpha, which replaces the alpha
    /// rather than multiplying it.
    /// </summary>
    private static readonly SKColor Leafy = new(0xB4, 0xC8, 0x48), Gold = new(0xF1, 0xCD, 0x6B), Amber = new(0xFF, 0xA6, 0x24),
        Sky = new(0x8C, 0xC8, 0xEE), Jade = new(0x4F, 0x82, 0x68), Violet = new(0x8E, 0x5C, 0xA6), DeepViolet = new(0x52, 0x34, 0x6A),
        Flame = new(0xD2, 0x44, 0x1E), Orange = new(0xF2, 0x8C, 0x26), Core = new(0xFF, 0xDC, 0x6A), Smoke = new(0x6A, 0x60, 0x5C);

    /// <summary>
    /// The caller owns the returned bitmap and has to dispose of it; only the canvas is released
    /// here.
    /// </summary>
    public static SKBitmap Paint()
    {
        var bitmap = new SKBitmap(new SKImageInfo(Cell * Columns, Cell * Rows, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        // The order fixes each effect's row in the atlas and also its dice salt, so moving an
        // entry changes its brush marks as well as its place. The salt steps by 8 a row, more than
        // the four frames, so no two tiles share one: row 4, frame 2 gives 34.
        Action<SKCanvas, int, Dice>[] rows = [Rally, Morale, Restore, Disrupt, Fire, Confusion];
        for (var row = 0; row < Rows; row++)
            for (var frame = 0; frame < Columns; frame++)
            {
                // Save and Restore bracket each tile, as the clip and transforms would otherwise
                // pile up from one tile to the next.
                canvas.Save();
                // Set before the translate, so the rectangle is in atlas pixels. It stops blurred
                // washes from bleeding into neighbouring tiles.
                canvas.ClipRect(SKRect.Create(frame * Cell, row * Cell, Cell, Cell));
                canvas.Translate(frame * Cell, row * Cell);
                // From here on one unit is 2.56 pixels.
                canvas.Scale(Cell / 100f);
                // Drawn a fifth larger about the middle of the tile, so a frame laid over a cell fills it and still keeps
                // clear of the tile's edges.
                canvas.Scale(Zoom, Zoom, 50, 58);
                // Each frame has its own dice, so retouching one row never changes the brush marks of another.
                rows[row](canvas, frame, Dice.For("tactic-effect", (row * 8) + frame));
                canvas.Restore();
            }
        return bitmap;
    }

    /// <summary>Leaves whirl up from the ground in a widening spiral over a gold-green ring.</summary>
    private static void Rally(SKCanvas canvas, int k, Dice dice)
    {
        // The last frame is thinned so the effect dies away instead of stopping at full strength.
        var fade = k == 3 ? 0.75f : 1;
        Wash(canvas, new SKPoint(50, 60), 22 + (7 * k), 18 + (5 * k), Alpha(Leafy, 0.34f * fade), 9);
        // This arc and the next cover opposite sides of one ring with gaps between them; adding k
        // turns the pair by one radian a frame.
        Arc(canvas, new SKPoint(50, 80), 28 + (4 * k), 8 + k, 0.3f + k, 2.6f + k, 4.5f, Alpha(Jade, 0.8f * fade), ref dice);
        Arc(canvas, new SKPoint(50, 80), 28 + (4 * k), 8 + k, 3.5f + k, 5.6f + k, 3.5f, Alpha(Gold, 0.85f * fade), ref dice);
        for (var i = 0; i < 7; i++)
        {
            var a = (i * MathF.Tau / 7) + (k * 0.7f);
            // A higher i sits higher and farther out, and each frame lifts all seven leaves by 7
            // and widens the spiral by 5. The last leaf of frame 3 has its centre at y = 23 and a
            // radius of 36.6, flattened by 0.38 to look like a circle seen from the side.
            var at = Polar(new SKPoint(50, 74 - (i * 5) - (k * 7)), 12 + (i * 1.6f) + (k * 5), a, 0.38f);
            Leaf(canvas, at, 8f - (i * 0.3f), a + 1.2f, Alpha(i % 3 == 0 ? Gold : Leafy, fade));
        }
        for (var i = 0; i < 6; i++)
            Sparkle(canvas, Polar(new SKPoint(50, 44 - (k * 4)), 24 + (k * 4) + dice.Jitter(4), dice.Unit() * MathF.Tau, 0.8f), 1.6f + dice.Unit(), Alpha(Gold, fade));
    }

    /// <summary>Golden chevrons and warm brush streaks rise like a shout going up.</summary>
    private static void Morale(SKCanvas canvas, int k, Dice dice)
    {
        var fade = k == 3 ? 0.75f : 1;
        Wash(canvas, new SKPoint(50, 56), 24 + (4 * k), 30 + (4 * k), Alpha(Amber, 0.3f * fade), 10);
        for (var i = 0; i < 6; i++)
        {
            var x = 24 + (i * 10.4f) + dice.Jitter(2);
            // The distance from the middle of the six streaks lowers the outer tops: before
            // jitter, frame 0 gives 36.5 in the middle and 46.5 at the ends.
            var top = 34 - (k * 6) + dice.Jitter(6) + (MathF.Abs(i - 2.5f) * 5);
            Sweep(canvas, 3.2f, Alpha(i % 2 == 0 ? Orange : Gold, 0.75f * fade), ref dice, new SKPoint(x, 88), new SKPoint(x + dice.Jitter(3), (88 + top) / 2), new SKPoint(x + dice.Jitter(2), top));
        }
        // Chevrons are stacked upwards and narrow from 15 to 10 at each side; all rise by 7 a
        // frame.
        for (var j = 0; j < 3; j++)
        {
            var y = 70 - (j * 15) - (k * 7);
            var w = 15 - (j * 2.5f);
            // The wide ink stroke must come first, so the narrower coloured one leaves it showing
            // as an outline.
            Sweep(canvas, 6.5f, Alpha(InkLine, 0.8f * fade), ref dice, new SKPoint(50 - w, y + 8), new SKPoint(50, y), new SKPoint(50 + w, y + 8));
            Sweep(canvas, 4.2f, Alpha(j == 0 ? Amber : Gold, fade), ref dice, new SKPoint(50 - w, y + 8), new SKPoint(50, y), new SKPoint(50 + w, y + 8));
        }
    }

    /// <summary>Ripples spread on the ground while clear drops rise and a pale lotus opens.</summary>
    private static void Restore(SKCanvas canvas, int k, Dice dice)
    {
        var fade = k == 3 ? 0.75f : 1;
        Wash(canvas, new SKPoint(50, 58), 24 + (5 * k), 24 + (4 * k), Alpha(Sky, 0.34f * fade), 10);
        for (var r = 0; r < 3; r++)
        {
            // Each ring is 9 wider than the one inside it and all grow by 7 a frame: the radii are
            // 10, 19 and 28 at first, and 31, 40 and 49 at the end.
            var grow = (k * 7) + (r * 9);
            // Stopping at 0.96 of a turn leaves the small opening of a brushed ring. Outer rings
            // are paler.
            Arc(canvas, new SKPoint(50, 82), 10 + grow, 3.5f + (grow * 0.28f), 0, MathF.Tau * 0.96f, 2.6f, Alpha(r == 0 ? Sky : Jade, (0.9f - (r * 0.22f)) * fade), ref dice);
        }
        for (var i = 0; i < 6; i++)
        {
            // A quarter turn back puts the first petal upright, as angles start at the right and y
            // grows downwards.
            var a = (i * MathF.Tau / 6) - (MathF.PI / 2);
            Leaf(canvas, Polar(new SKPoint(50, 46), 5 + (k * 1.5f), a), 4 + (k * 0.8f), a, Alpha(i % 2 == 0 ? SKColors.White : Sky, 0.9f * fade));
        }
        for (var i = 0; i < 5; i++)
        {
            var x = 26 + (i * 12) + dice.Jitter(3);
            // The remainder staggers the drops over three heights, so they don't rise as one line.
            var y = 72 - (k * 10) - ((i % 3) * 9) + dice.Jitter(3);
            Drop(canvas, new SKPoint(x, y), 3.4f - ((i % 2) * 0.8f), Alpha(Sky, fade));
        }
    }

    /// <summary>Violet ink bursts and cracks across the foe, splashing outwards.</summary>
    private static void Disrupt(SKCanvas canvas, int k, Dice dice)
    {
        var fade = k == 3 ? 0.7f : 1;
        Wash(canvas, new SKPoint(50, 56), 20 + (6 * k), 18 + (5 * k), Alpha(DeepViolet, 0.32f * fade), 8);
        var reach = 16 + (k * 7);
        for (var i = 0; i < 4; i++)
        {
            // Each crack runs through the centre to both sides, so four of them an eighth of a
            // turn apart cover the full circle.
            var a = (i * MathF.PI / 4) + (k * 0.35f) + dice.Jitter(0.15f);
            var c = new SKPoint(50, 56);
            var points = new SKPoint[5];
            for (var p = 0; p < points.Length; p++)
            {
                var t = -1 + (2f * p / (points.Length - 1));
                // Only the second and fourth points leave the line, to opposite sides, which makes
                // the zigzag; both ends and the centre stay on it.
                var zig = p % 2 == 0 ? 0 : dice.Range(4, 7) * (p % 4 == 1 ? 1 : -1);
                points[p] = new SKPoint(c.X + (MathF.Cos(a) * reach * t) - (MathF.Sin(a) * zig), c.Y + (MathF.Sin(a) * reach * t * 0.8f) + (MathF.Cos(a) * zig));
            }
            // Both strokes share the same points, so the violet lies along the ink and leaves a
            // dark edge.
            Sweep(canvas, 4.6f, Alpha(InkLine, 0.75f * fade), ref dice, points);
            Sweep(canvas, 2.8f, Alpha(Violet, fade), ref dice, points);
        }
        for (var i = 0; i < 14; i++)
        {
            // Blots scatter between 0.7 and 1.3 of the reach, so the splash widens along with the
            // cracks.
            var at = Polar(new SKPoint(50, 56), reach * dice.Range(0.7f, 1.3f), dice.Unit() * MathF.Tau, 0.8f);
            using var blot = Pens.Blob(at.X, at.Y, dice.Range(1, 2.6f), dice.Range(1, 2.2f), 5, 0.3f, ref dice);
            using var paint = Pens.Fill(Alpha(i % 3 == 0 ? InkLine : Violet, 0.85f * fade));
            canvas.DrawPath(blot, paint);
        }
    }

    /// <summary>Frame 0 is the spark that lights the fire; frames 1 to 3 are one loop of a cell burning.</summary>
    private static void Fire(SKCanvas canvas, int k, Dice dice)
    {
        // The spark is drawn apart and returns early, as it plays once and has no part in the
        // loop.
        if (k == 0)
        {
            Wash(canvas, new SKPoint(50, 70), 22, 16, Alpha(Amber, 0.45f), 8);
            for (var i = 0; i < 10; i++)
            {
                var a = i * MathF.Tau / 10;
                Sweep(canvas, 2.6f, Alpha(i % 2 == 0 ? Orange : Core, 0.9f), ref dice, Polar(new SKPoint(50, 72), 9, a, 0.7f), Polar(new SKPoint(50, 72), 24 + dice.Jitter(4), a, 0.7f));
            }
            Flames(canvas, [(50, 7, 30, 0)], 0);
            return;
        }
        // Frames 1, 2 and 3 stand at 0, a third and two thirds of a cycle, so the step after frame
        // 3 is frame 1 again. What moves below must repeat over one full turn of the phase, and
        // must not use the dice, or the loop would jump.
        var phase = (k - 1) * MathF.Tau / 3;
        Wash(canvas, new SKPoint(50, 70), 38, 24, Alpha(Orange, 0.4f), 10);
        for (var i = 0; i < 3; i++)
        {
            var x = 34 + (i * 16) + (MathF.Sin(phase + i) * 4);
            var y = 22 - (MathF.Sin(phase + (i * 2)) * 5);
            Wash(canvas, new SKPoint(x, y), 9, 6, Alpha(Smoke, 0.3f), 4);
        }
        (float X, float W, float H, float Sway)[] tongues =
        [
            (22, 8, 34 + (MathF.Sin(phase) * 5), MathF.Sin(phase + 1) * 4),
            (38, 10, 52 + (MathF.Sin(phase + 2) * 7), MathF.Sin(phase + 2.5f) * 5),
            (56, 11, 60 + (MathF.Sin(phase + 4) * 6), MathF.Sin(phase + 0.5f) * 6),
            (74, 8, 40 + (MathF.Sin(phase + 3) * 6), MathF.Sin(phase + 3.5f) * 4),
        ];
        Flames(canvas, tongues, phase);
        for (var i = 0; i < 5; i++)
        {
            // The remainder restarts an ember at the ground once it reaches the top. With i = 1
            // the frames give about 0.56, 0.90 and 0.23, and the next step is 0.56 again.
            var rise = ((i * 0.23f) + (k / 3f)) % 1;
            // An ember shrinks towards half its size and fades out as it climbs, which hides the
            // restart.
            Ember(canvas, new SKPoint(26 + (i * 12) + (MathF.Sin(phase + i) * 4), 60 - (rise * 48)), 1.6f * (1 - (rise * 0.5f)), 1 - rise);
        }
    }

    /// <summary>
    /// Draws all outer flames, then all middles, then all cores. Finishing one tongue at a time
    /// would let the next one's dark outer flame cover its neighbour's bright core.
    /// </summary>
    private static void Flames(SKCanvas canvas, (float X, float W, float H, float Sway)[] tongues, float phase)
    {
        const float Ground = 94;
        foreach (var (x, w, h, sway) in tongues)
        {
            using var outer = Tongue(new SKPoint(x, Ground), w, h, sway);
            Pens.Inked(canvas, outer, Alpha(Flame, 0.92f), 1.6f);
        }
        foreach (var (x, w, h, sway) in tongues)
        {
            using var middle = Tongue(new SKPoint(x + 1, Ground), w * 0.68f, h * 0.74f, sway * 0.8f);
            using var paint = Pens.Fill(Orange);
            canvas.DrawPath(middle, paint);
        }
        foreach (var (x, w, h, sway) in tongues)
        {
            // Using x as an offset makes each core flicker out of step with the others, while the
            // phase still brings it back after a full cycle.
            using var core = Tongue(new SKPoint(x + 1.5f, Ground), w * 0.38f, h * 0.44f, (sway * 0.5f) + MathF.Sin(phase + x) * 1.5f);
            using var paint = Pens.Fill(Core);
            canvas.DrawPath(core, paint);
        }
    }

    /// <summary>Three swirls and three stars circle one turn in four frames, so the loop never jumps.</summary>
    private static void Confusion(SKCanvas canvas, int k, Dice dice)
    {
        var centre = new SKPoint(50, 52);
        // Each frame turns the ring by 30 degrees. Four frames make 120, the spacing of the three
        // swirls, so each one arrives where the next began.
        var turn = k * (MathF.Tau / 3) / 4;
        Arc(canvas, centre, 30, 11, 0, MathF.Tau * 0.97f, 2.4f, Alpha(Violet, 0.45f), ref dice);
        for (var i = 0; i < 3; i++)
        {
            var a = turn + (i * MathF.Tau / 3);
            var swirl = Polar(centre, 30, a, 0.37f);
            var spiral = new SKPoint[16];
            for (var p = 0; p < spiral.Length; p++)
            {
                var t = p / (float)(spiral.Length - 1);
                // The spiral opens from radius 1 to 8.5 over 1.6 turns. Its own spin is twice the
                // orbit angle; a whole multiple is needed for the loop to close.
                spiral[p] = Polar(swirl, 1 + (t * 7.5f), (t * MathF.Tau * 1.6f) + (a * 2), 0.85f);
            }
            Brush.Stroke(canvas, spiral, 6, Alpha(InkLine, 0.7f), ref dice);
            Brush.Stroke(canvas, spiral, 4, Violet, ref dice);
            var s = 4.8f + (MathF.Sin(a * 2) * 0.8f);
            // The extra 60 degrees puts each star midway between two swirls.
            Star(canvas, Polar(centre, 30, a + (MathF.PI / 3), 0.37f), s);
        }
    }

    /// <summary>
    /// Eight points alternate between tips at distance e and notches at 0.3 e on both axes, giving
    /// a star with four tips.
    /// </summary>
    private static void Star(SKCanvas canvas, SKPoint c, float e)
    {
        var builder = new SKPathBuilder();
        SKPoint[] points = [new(0, -e), new(0.3f * e, -0.3f * e), new(e, 0), new(0.3f * e, 0.3f * e), new(0, e), new(-0.3f * e, 0.3f * e), new(-e, 0), new(-0.3f * e, -0.3f * e)];
        builder.MoveTo(c + points[0]);
        foreach (var p in points.Skip(1))
            builder.LineTo(c + p);
        builder.Close();
        using var path = builder.Detach();
        Pens.Inked(canvas, path, Gold, 0.9f);
    }

    /// <summary>
    /// A plain cross whose upright arm is 1.4 times as long as the level one.
    /// </summary>
    private static void Sparkle(SKCanvas canvas, SKPoint at, float r, SKColor colour)
    {
        using var paint = Pens.Line(colour, r * 0.55f);
        canvas.DrawLine(at.X - r, at.Y, at.X + r, at.Y, paint);
        canvas.DrawLine(at.X, at.Y - (r * 1.4f), at.X, at.Y + (r * 1.4f), paint);
    }

    /// <summary>
    /// The blur equals the radius, so the glow scales with the ember. The radius must stay above
    /// zero, and Fire keeps it above 0.8.
    /// </summary>
    private static void Ember(SKCanvas canvas, SKPoint at, float r, float alpha)
    {
        Wash(canvas, at, r * 2.2f, r * 2.2f, Alpha(Amber, 0.5f * alpha), r);
        using var paint = Pens.Fill(Alpha(Core, alpha));
        canvas.DrawCircle(at, r, paint);
    }
}
