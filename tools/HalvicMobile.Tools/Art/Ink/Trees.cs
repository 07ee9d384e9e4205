/*
 * Paints two kinds of tree rising from a base point. Both build a list of trunk points from the
 * foot up, which TrunkPath turns into a tapering outline and BarkStrokes then textures, so the two
 * must be given the same list and width. Pine hangs pads along that list, lowest first, while
 * Broadleaf merges blobs into one crown and passes it through ShadeLower, LeafClumps and, under
 * snow, SnowCap. Crown and pad details are clipped to their shape, and the canvas is restored
 * after each.
 */
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Ink;

/// <summary>Pines and broadleaf trees standing on a base point, in flat colour with one shadow tone.</summary>
internal static class Trees
{
    /// <summary>A pine of layered needle pads on a leaning trunk; <paramref name="height"/> in pixels.</summary>
    public static void Pine(SKCanvas canvas, float x, float y, float height, bool snowy, ref Dice dice)
    {
        var outline = Math.Clamp(height / 45, 1.2f, 3.2f);
        var lean = dice.Jitter(0.18f) * height;
        var trunk = new List<SKPoint>();
        for (var i = 0; i <= 10; i++)
        {
            var t = i / 10f;
            // The lean grows with the square of t, so the trunk leaves the ground nearly upright:
            // a lean of 40 gives 10 halfway up and 40 at the top. The sine adds a wobble of up to
            // 0.025 of the height, even at the foot.
            trunk.Add(new SKPoint(x + (lean * t * t) + (MathF.Sin(t * 5 + lean) * height * 0.025f), y - (height * 0.92f * t)));
        }
        using (var bark = TrunkPath(trunk, height * 0.085f))
            Pens.Inked(canvas, bark, Palette.Bark, outline);
        BarkStrokes(canvas, trunk, height * 0.085f, ref dice);

        var pads = 3 + dice.Below(3);
        for (var i = 0; i < pads; i++)
        {
            var t = 0.38f + (0.62f * i / (pads - 1));
            // Four pads give t of 0.38, 0.59, 0.79 and 1, which round to trunk points 4, 6, 8 and
            // 10. There are at least three pads, so the division above is never by zero.
            var at = trunk[(int)MathF.Round(t * 10)];
            // Pads alternate left and right, and the last sits on the trunk's top with no branch
            // and no draw from the dice for its side.
            var side = i == pads - 1 ? 0 : (i % 2 == 0 ? -1 : 1) * dice.Range(0.12f, 0.3f);
            var w = height * (0.42f - (0.16f * t)) * dice.Range(0.85f, 1.15f);
            var cx = at.X + (side * height);
            var cy = at.Y + (height * 0.02f);
            if (side != 0)
            {
                using var branch = Pens.Line(Palette.Bark, height * 0.03f);
                canvas.DrawLine(at.X, at.Y + (height * 0.05f), cx, cy, branch);
            }
            Pad(canvas, cx, cy, w, w * 0.32f, outline, snowy, ref dice);
        }
    }

    /// <summary>A round-crowned tree of a few overlapping leaf masses.</summary>
    public static void Broadleaf(SKCanvas canvas, float x, float y, float height, bool snowy, ref Dice dice)
    {
        var outline = Math.Clamp(height / 45, 1.2f, 3.2f);
        var trunk = new List<SKPoint>();
        for (var i = 0; i <= 6; i++)
            trunk.Add(new SKPoint(x + (dice.Jitter(0.02f) * height), y - (height * 0.55f * i / 6)));
        using (var bark = TrunkPath(trunk, height * 0.09f))
            Pens.Inked(canvas, bark, Palette.Bark, outline);
        BarkStrokes(canvas, trunk, height * 0.09f, ref dice);
        using var massesBuilder = new SKPathBuilder();
        var masses = 4 + dice.Below(3);
        for (var i = 0; i < masses; i++)
        {
            // The angles run from 180 degrees towards 360 without reaching it, which with y
            // downwards is the upper arc: four masses sit at 180, 225, 270 and 315.
            var a = (i / (float)masses * MathF.PI) + MathF.PI;
            var r = height * dice.Range(0.18f, 0.26f);
            var cx = x + (MathF.Cos(a) * height * 0.2f);
            var cy = y - (height * 0.62f) + (MathF.Sin(a) * height * 0.14f);
            using var blob = Pens.Blob(cx, cy, r, r * 0.9f, 9, 0.12f, ref dice);
            massesBuilder.AddPath(blob, SKPathAddMode.Append);
        }
        using var overlapping = massesBuilder.Detach();
        // Simplify turns the overlapping blobs into one outline, so no ink runs through the inside
        // of the crown. If it returns null a copy is used, and either way crown is an object of
        // its own, to be disposed only after the last painter has used it.
        var crown = overlapping.Simplify() ?? new SKPath(overlapping);
        var leaf = snowy ? Palette.Mix(Palette.Leaf, Palette.StoneShade, 0.5f) : Palette.Leaf;
        Pens.Inked(canvas, crown, leaf, outline);
        ShadeLower(canvas, crown, Palette.Shade(leaf, 0.3f), y - (height * 0.6f));
        LeafClumps(canvas, crown, leaf, outline, ref dice);
        if (snowy)
            SnowCap(canvas, crown, y - (height * 0.8f));
        crown.Dispose();
    }

    /// <summary>A needle pad: a few overlapping scalloped clumps, each lit on top, like a cloud of needles.</summary>
    private static void Pad(SKCanvas canvas, float cx, float cy, float rx, float ry, float outline, bool snowy, ref Dice dice)
    {
        var clumps = rx > 40 ? 4 : 2;
        var green = Palette.Mix(Palette.Pine, Palette.NearMountain, dice.Unit() * 0.5f);
        for (var k = 0; k < clumps; k++)
        {
            // This runs from -0.5 to 0.5 across the pad, and the outer clumps sink by a quarter of
            // ry, which bows the pad like a cap.
            var t = clumps == 1 ? 0 : (k / (float)(clumps - 1)) - 0.5f;
            var x = cx + (t * rx * 1.1f) + dice.Jitter(rx * 0.05f);
            var y = cy + (MathF.Abs(t) * ry * 0.5f) + dice.Jitter(ry * 0.1f);
            var w = rx * (clumps == 1 ? 1 : 0.62f) * dice.Range(0.85f, 1.1f);
            var h = ry * dice.Range(0.85f, 1.1f);
            using var pad = Pens.Blob(x, y, w, h, 9, 0.18f, ref dice);
            Pens.Inked(canvas, pad, green, outline);
            canvas.Save();
            canvas.ClipPath(pad, antialias: true);
            using (var light = Pens.Fill(snowy ? Palette.Snow : Palette.PineLight))
                canvas.DrawOval(x - (w * 0.1f), y - (h * (snowy ? 0.8f : 0.55f)), w * 0.85f, h * 0.5f, light);
            using (var needles = Pens.Line(Palette.Shade(green, 0.45f).WithAlpha(150), MathF.Max(1, outline * 0.6f)))
            {
                for (var i = 0; i < 6; i++)
                {
                    var nx = x + ((i - 2.5f) / 3f * w);
                    canvas.DrawLine(nx, y + (h * 0.1f), nx + (w * 0.1f), y + (h * 0.65f), needles);
                }
            }
            canvas.Restore();
            // The light and needles may have covered the inner half of the ink, so the edge is
            // drawn again once the clip is gone.
            using var rim = Pens.Line(Palette.Ink, outline);
            canvas.DrawPath(pad, rim);
        }
    }

    /// <summary>Dark flecks and a lit edge running up the trunk, the scaly bark of an old tree.</summary>
    private static void BarkStrokes(SKCanvas canvas, List<SKPoint> trunk, float width, ref Dice dice)
    {
        if (width < 4)
            return;
        var n = trunk.Count;
        for (var k = 0; k < 10; k++)
        {
            // Stopping two short of the count keeps i + 1 valid and leaves the trunk's last
            // segment bare: 11 points allow 0 to 8. The list needs at least three points.
            var i = dice.Below(n - 2);
            var t = i / (float)(n - 1);
            var w = width * (1 - (0.65f * t));
            var from = new SKPoint(trunk[i].X + dice.Jitter(w * 0.6f), trunk[i].Y);
            var to = new SKPoint(trunk[i + 1].X + dice.Jitter(w * 0.6f), trunk[i + 1].Y + ((trunk[i].Y - trunk[i + 1].Y) * 0.3f));
            Brush.Flick(canvas, from, to, dice.Jitter(0.05f), MathF.Max(1.5f, w * 0.22f), Palette.Shade(Palette.Bark, 0.45f).WithAlpha(190), ref dice);
        }
        var lit = new List<SKPoint>();
        for (var i = 0; i < n - 1; i++)
            lit.Add(new SKPoint(trunk[i].X - (width * (1 - (0.65f * i / (n - 1))) * 0.55f), trunk[i].Y));
        Brush.Stroke(canvas, lit, MathF.Max(1.5f, width * 0.25f), Palette.Lift(Palette.Bark, 0.3f).WithAlpha(170), ref dice);
    }

    /// <summary>
    /// The width is measured from the centre line to each side at the foot, and 0.35 of it is left
    /// at the top. The left side is walked upwards and the right side back down, making one closed
    /// ring. The line needs two points or more, or the taper divides by zero, and the caller
    /// disposes the path.
    /// </summary>
    private static SKPath TrunkPath(List<SKPoint> line, float width)
    {
        var pathBuilder = new SKPathBuilder();
        var n = line.Count;
        for (var i = 0; i < n; i++)
        {
            var w = width * (1 - (0.65f * i / (n - 1)));
            var p = line[i];
            if (i == 0)
                pathBuilder.MoveTo(p.X - w, p.Y);
            else
                pathBuilder.LineTo(p.X - w, p.Y);
        }
        for (var i = n - 1; i >= 0; i--)
        {
            var w = width * (1 - (0.65f * i / (n - 1)));
            pathBuilder.LineTo(line[i].X + w, line[i].Y);
        }
        pathBuilder.Close();
        var path = pathBuilder.Detach();
        return path;
    }

    /// <summary>Small scalloped clumps inside the crown, lit above and inked below, so it reads as foliage.</summary>
    private static void LeafClumps(SKCanvas canvas, SKPath crown, SKColor leaf, float outline, ref Dice dice)
    {
        var b = crown.Bounds;
        var size = b.Width * 0.11f;
        canvas.Save();
        canvas.ClipPath(crown, antialias: true);
        using var light = Pens.Fill(Palette.Lift(leaf, 0.22f).WithAlpha(200));
        using var line = Pens.Line(Palette.Shade(leaf, 0.45f).WithAlpha(170), MathF.Max(1, outline * 0.7f));
        var count = 14 + (int)(b.Width / 30);
        for (var i = 0; i < count; i++)
        {
            var x = b.Left + (b.Width * dice.Range(0.1f, 0.9f));
            var y = b.Top + (b.Height * dice.Range(0.08f, 0.8f));
            var r = size * dice.Range(0.6f, 1.1f);
            if (y < b.MidY)
                canvas.DrawOval(x, y - (r * 0.2f), r * 0.8f, r * 0.45f, light);
            using var arc = new SKPathBuilder();
            // From 20 degrees the arc sweeps 140 clockwise, which traces the underside of the
            // clump.
            arc.ArcTo(SKRect.Create(x - r, y - (r * 0.6f), r * 2, r * 1.2f), 20, 140, true);
            using var arcPath = arc.Detach();
            canvas.DrawPath(arcPath, line);
        }
        canvas.Restore();
    }

    /// <summary>
    /// The oval is centred on the shape's lowest edge with a vertical radius that brings its top up
    /// to fromY. The rim is inked again afterwards because the shade tints its inner half.
    /// </summary>
    private static void ShadeLower(SKCanvas canvas, SKPath shape, SKColor shade, float fromY)
    {
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        using var paint = Pens.Fill(shade.WithAlpha(150));
        var b = shape.Bounds;
        canvas.DrawOval(b.MidX + (b.Width * 0.1f), b.Bottom, b.Width * 0.6f, b.Bottom - fromY, paint);
        canvas.Restore();
        using var rim = Pens.Line(Palette.Ink, 1.5f);
        canvas.DrawPath(shape, rim);
    }

    /// <summary>
    /// The oval is centred on the shape's top edge and reaches down to belowY in the middle, so
    /// belowY has to lie lower than that edge.
    /// </summary>
    private static void SnowCap(SKCanvas canvas, SKPath shape, float belowY)
    {
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        using var paint = Pens.Fill(Palette.Snow);
        var b = shape.Bounds;
        canvas.DrawOval(b.MidX, b.Top, b.Width * 0.55f, belowY - b.Top, paint);
        canvas.Restore();
    }
}
