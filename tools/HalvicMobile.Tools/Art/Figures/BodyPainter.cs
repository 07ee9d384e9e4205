/*
 * Paints the body of a figure one piece at a time, from joints worked out beforehand. Each public
 * method fills its shapes straight away, so later calls cover earlier ones and the caller's order
 * decides what overlaps. Leg, Skirt, Arm and Shoulder work in the same coordinates as the joints
 * they are given, while Torso moves the canvas to the hip, tilts it by the lean, and has Details
 * draw the clothing in that frame. The costume's dress picks the variant throughout, and its build
 * widens the shapes without lengthening them. Feet point towards positive x, so the figure faces
 * that way.
 */
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Figures;

/// <summary>Legs, the skirt of the robe, the torso and the arms, each cut by the costume's dress.</summary>
public static class BodyPainter
{
    public static void Leg(SKCanvas canvas, Costume costume, SKPoint hip, SKPoint knee, SKPoint ankle)
    {
        // Only a commoner shows the under colour at full strength; on the others the legs are
        // shaded so they recede beneath the coat.
        var commoner = costume.Dress == Dress.Commoner;
        var cloth = commoner ? costume.Under : Ink.Shadow(costume.Under);
        // Build widens only the hip end. The knee end stays at 4.0 to match the top of the shin,
        // so the two capsules join without a step on a stout figure.
        using (var thigh = Shapes.Capsule(hip, knee, 4.6f * costume.Build, 4.0f))
            Ink.Fill(canvas, thigh, cloth);
        using (var shin = Shapes.Capsule(knee, ankle, 4.0f, 3.2f))
            Ink.Fill(canvas, shin, cloth);
        if (commoner)
        {
            // Hemp leggings bound from the knee down, with the binding cords across them.
            using var wrap = Shapes.Capsule(Shapes.Lerp(knee, ankle, 0.25f), ankle, 3.7f, 3.2f);
            Ink.Fill(canvas, wrap, Palette.Hemp);
            // The cords start at 0.45 of the shin, clear of the wrap's upper edge at 0.25.
            // Changing where the wrap begins means checking this start too.
            for (var t = 0.45f; t < 0.95f; t += 0.25f)
            {
                var p = Shapes.Lerp(knee, ankle, t);
                Ink.Line2(canvas, p + new SKPoint(-3, -1), p + new SKPoint(3, 1), 0.8f);
            }
        }
        Foot(canvas, ankle, commoner ? Palette.Straw : Palette.Black, commoner);
    }

    /// <summary>
    /// Both shapes put the sole 2.2 below the ankle, so either kind of footwear stands at the same
    /// level. The boot also rises 6 above the ankle and covers the end of the shin, while the
    /// sandal stays low and leaves the leg wrap visible.
    /// </summary>
    private static void Foot(SKCanvas canvas, SKPoint ankle, SKColor colour, bool sandal)
    {
        var a = ankle;
        using var boot = sandal
            ? Shapes.Smooth(a + new SKPoint(-3.2f, -1.5f), a + new SKPoint(2.5f, -2.5f), a + new SKPoint(7.5f, 0.8f), a + new SKPoint(6.5f, 2.2f), a + new SKPoint(-3.8f, 2.2f))
            : Shapes.Smooth(a + new SKPoint(-3.6f, -6f), a + new SKPoint(3.2f, -6f), a + new SKPoint(3.6f, -1.5f), a + new SKPoint(8.5f, -0.2f), a + new SKPoint(8.2f, 2.2f), a + new SKPoint(-4f, 2.2f));
        Ink.Fill(canvas, boot, colour);
    }

    /// <summary>How far down the legs the coat reaches, from the hip (0) to the ankle (1).</summary>
    private static float HemDepth(Dress dress) => dress switch
    {
        Dress.Commoner => 0.18f,
        Dress.Armour => 0.58f,
        Dress.Cheollik => 0.7f,
        _ => 0.93f,
    };

    /// <summary>
    /// Builds one outline from a waist that tilts with the body and a hem that stays level. Both
    /// legs feed into the width, so the skirt opens with the stride.
    /// </summary>
    public static void Skirt(SKCanvas canvas, Costume costume, Skeleton s)
    {
        var depth = HemDepth(costume.Dress);
        var waist = Shapes.Rotate(s.Hip + new SKPoint(0, -4), s.Hip, s.Lean);
        // The lower of the two ankles sets the length, so lifting one foot does not pull the hem
        // up. With the hip at y -40, the lower ankle at 0 and a depth of 0.93, the hem falls at
        // -2.8.
        var hemY = s.Hip.Y + (MathF.Max(s.NearAnkle.Y, s.FarAnkle.Y) - s.Hip.Y) * depth;
        var xs = new[] { LegX(s.NearHip, s.NearKnee, s.NearAnkle, hemY), LegX(s.FarHip, s.FarKnee, s.FarAnkle, hemY) };
        var flare = costume.Dress is Dress.Cheollik or Dress.Monk ? 7.5f : 6f;
        // The hem reaches past whichever leg is further out at that height. The waist limits of 8
        // to each side keep it from collapsing when the legs are together, and the flare is added
        // on top of that.
        var back = MathF.Min(xs.Min(), waist.X - 8) - flare * costume.Build;
        var front = MathF.Max(xs.Max(), waist.X + 8) + flare * costume.Build;
        var w = 9.5f * costume.Build;
        var wb = Shapes.Rotate(waist + new SKPoint(-w, 0), waist, s.Lean);
        var wf = Shapes.Rotate(waist + new SKPoint(w, 0), waist, s.Lean);
        using var skirt = Shapes.Smooth(
            wb, wb, Shapes.Lerp(wb, new SKPoint(back, hemY), 0.55f) + new SKPoint(-1.5f, 0),
            new SKPoint(back, hemY), new SKPoint(back, hemY + 1.5f), new SKPoint((back + front) / 2, hemY + 2.5f),
            new SKPoint(front, hemY + 1.5f), new SKPoint(front, hemY),
            Shapes.Lerp(wf, new SKPoint(front, hemY), 0.55f) + new SKPoint(1.5f, 0), wf, wf);
        Ink.Fill(canvas, skirt, costume.Coat);
        // A commoner's short coat ends here, without folds or a trimmed hem.
        if (costume.Dress == Dress.Commoner)
            return;
        // Pleats of the skirt, or the split and studs of an armoured coat.
        var folds = costume.Dress is Dress.Cheollik ? 5 : 2;
        for (var i = 1; i <= folds; i++)
        {
            // Dividing by folds + 1 leaves the side edges free: two folds fall at one third and
            // two thirds of the width, five at sixths.
            var t = i / (folds + 1f);
            var top = Shapes.Lerp(wb, wf, t);
            var bottom = new SKPoint(back + (front - back) * t, hemY + 2f);
            Ink.Line2(canvas, Shapes.Lerp(top, bottom, 0.25f), bottom, 0.9f, Ink.Shadow(Ink.Shadow(costume.Coat)));
        }
        if (costume.Dress == Dress.Armour)
            Studs(canvas, wb + new SKPoint(2, 4), new SKPoint(back + 3, hemY - 2), new SKPoint(front - 3, hemY - 2), costume.Trim);
        // The trim goes on last so that it covers the lower ends of the folds.
        using var hem = Shapes.Curve(new SKPoint(back + 0.8f, hemY + 0.5f), new SKPoint((back + front) / 2, hemY + 3.2f), new SKPoint(front - 0.8f, hemY + 0.5f));
        Ink.Stroke(canvas, hem, 2.4f, costume.Trim);
    }

    /// <summary>
    /// Finds where a leg is at height y by following the thigh down to the knee and the shin below
    /// it. With the hip at (0, -40) and the knee at (4, -20), a y of -30 is halfway and gives x 2.
    /// The 0.1 floor prevents division by zero when a segment is level, and the clamp keeps the
    /// result between the segment's ends.
    /// </summary>
    private static float LegX(SKPoint hip, SKPoint knee, SKPoint ankle, float y)
    {
        if (y <= knee.Y)
            return hip.X + (knee.X - hip.X) * Math.Clamp((y - hip.Y) / MathF.Max(knee.Y - hip.Y, 0.1f), 0, 1);
        return knee.X + (ankle.X - knee.X) * Math.Clamp((y - knee.Y) / MathF.Max(ankle.Y - knee.Y, 0.1f), 0, 1);
    }

    private static void Studs(SKCanvas canvas, SKPoint topBack, SKPoint hemBack, SKPoint hemFront, SKColor colour)
    {
        // Rows sit at 0.2, 0.5 and 0.8 of the drop from topBack to the hem; only the height of
        // topBack is used. The middle row shifts by 2.1, half the spacing, which staggers the
        // studs.
        for (var row = 0; row < 3; row++)
        {
            var y = topBack.Y + (hemBack.Y - topBack.Y) * (0.2f + row * 0.3f);
            for (var x = hemBack.X + 2; x < hemFront.X - 1; x += 4.2f)
                Ink.Dot(canvas, new SKPoint(x + row % 2 * 2.1f, y), 0.85f, colour);
        }
    }

    /// <summary>
    /// Between Save and Restore the hip is the origin and the spine runs up negative y, so
    /// everything drawn here leans with the body. Restore must stay last, or later pieces would
    /// inherit the tilt.
    /// </summary>
    public static void Torso(SKCanvas canvas, Costume costume, Skeleton s)
    {
        var b = s.Build;
        canvas.Save();
        canvas.Translate(s.Hip);
        canvas.RotateDegrees(s.Lean);
        var top = s.Neck.Y - s.Hip.Y;
        // The tilt is already in the canvas, so top has to be the straight distance from hip to
        // neck, not just the height. A neck 7 across and 24 up gives -25. It is negative because
        // up is negative, so top * 0.5 is mid-chest and top + 6 lies below the neck.
        top = -MathF.Sqrt((s.Neck.X - s.Hip.X) * (s.Neck.X - s.Hip.X) + top * top);
        using (var body = Shapes.Smooth(
            new SKPoint(-9.5f * b, -1), new SKPoint(-10.5f * b, top * 0.55f), new SKPoint(-9f * b, top + 4),
            new SKPoint(-3f * b, top - 0.5f), new SKPoint(6f * b, top - 0.5f), new SKPoint(11.5f * b, top + 5),
            new SKPoint(12f * b, top * 0.5f), new SKPoint(10.5f * b, -1)))
            Ink.Fill(canvas, body, costume.Coat);
        Details(canvas, costume, b, top);
        if (costume.Sash is { } side)
        {
            // Over everything on the chest, from the far shoulder down to the near hip, with a knot at the hip.
            using (var band = Shapes.Polygon(new SKPoint(-8.5f * b, top + 3), new SKPoint(-3.5f * b, top + 1), new SKPoint(11 * b, -7), new SKPoint(10 * b, -1.5f)))
                Ink.Fill(canvas, band, side, outline: 1.1f);
            using (var knot = Shapes.Ellipse(new SKPoint(9.5f * b, -4), 2.6f, 2.6f))
                Ink.Fill(canvas, knot, side, outline: 1f);
            using (var tail = Shapes.Curve(new SKPoint(9.5f * b, -2), new SKPoint(11.5f * b, 3), new SKPoint(10 * b, 8)))
                Ink.Stroke(canvas, tail, 2.2f, side);
        }
        canvas.Restore();
    }

    /// <summary>
    /// Expects the tilted frame set up by Torso, with b as the width factor and top as the negative
    /// height of the neck.
    /// </summary>
    private static void Details(SKCanvas canvas, Costume costume, float b, float top)
    {
        var trim = costume.Trim;
        switch (costume.Dress)
        {
            // These three share the round collar and the hoop belt. Mourning takes neither branch
            // below, so its breast stays plain.
            case Dress.Official or Dress.Royal or Dress.Mourning:
                using (var collar = Shapes.Curve(new SKPoint(-4 * b, top + 0.5f), new SKPoint(2 * b, top + 6), new SKPoint(9 * b, top + 1)))
                    Ink.Stroke(canvas, collar, 2.4f, trim);
                if (costume.Dress == Dress.Royal)
                    Roundel(canvas, new SKPoint(4 * b, top * 0.5f), 5.2f);
                else if (costume.Dress == Dress.Official)
                {
                    using var badge = Shapes.Polygon(new SKPoint(-1 * b, top * 0.62f), new SKPoint(9 * b, top * 0.62f), new SKPoint(9 * b, top * 0.3f), new SKPoint(-1 * b, top * 0.3f));
                    Ink.Fill(canvas, badge, costume.Under, outline: 1f);
                    Badge(canvas, new SKPoint(4 * b, top * 0.46f), royal: false);
                }
                // The stiff belt stands off the robe in a loose hoop.
                using (var belt = Shapes.Curve(new SKPoint(-10 * b, -5), new SKPoint(1, -1), new SKPoint(12 * b, -6)))
                    Ink.Stroke(canvas, belt, 3.2f, costume.Belt ?? (costume.Dress == Dress.Royal ? Palette.Gold : Palette.Black));
                // Plaques appear only when the costume names a belt colour; the fallback gold or
                // black belt has none. They sit at y -4.4, -3.2 and -4.4, the middle one lowest,
                // to follow the sag of the hoop.
                if (costume.Belt is { } plaque)
                    for (var i = 0; i < 3; i++)
                        Ink.Dot(canvas, new SKPoint((-5 + (i * 7)) * b, -3.2f + (MathF.Abs(i - 1) * -1.2f)), 1.6f, Ink.Lighter(plaque, 0.35f));
                break;
            case Dress.Monk:
                using (var sash = Shapes.Polygon(new SKPoint(3 * b, top), new SKPoint(10 * b, top + 2), new SKPoint(-4 * b, -2), new SKPoint(-10 * b, -3)))
                    Ink.Fill(canvas, sash, trim, outline: 1.1f);
                // The three marks step along the sash's middle line at 0.25, 0.5 and 0.75, which
                // keeps them away from both ends.
                for (var t = 0.25f; t < 0.9f; t += 0.25f)
                    Ink.Line2(canvas, Shapes.Lerp(new SKPoint(6 * b, top + 1), new SKPoint(-7 * b, -2.5f), t) + new SKPoint(-3, -1), Shapes.Lerp(new SKPoint(6 * b, top + 1), new SKPoint(-7 * b, -2.5f), t) + new SKPoint(3, 2), 0.8f);
                break;
            // Cheollik, Armour and Commoner come here, as would any dress added later without its
            // own case.
            default:
                // The crossed collar of the period, left panel over right, and a sash at the waist.
                using (var collar = Shapes.Curve(new SKPoint(-4 * b, top + 0.3f), new SKPoint(2 * b, top + 6), new SKPoint(10.5f * b, top * 0.45f)))
                    Ink.Stroke(canvas, collar, 3f, trim);
                // Rivet rows lie at 0.35, 0.52 and 0.69 of the torso's height, with the odd rows
                // shifted to stagger them.
                if (costume.Dress == Dress.Armour)
                    for (var row = 1; row < 4; row++)
                        for (var x = -7f * b; x < 10 * b; x += 4.5f)
                            Ink.Dot(canvas, new SKPoint(x + row % 2 * 2.2f, top * (0.18f + row * 0.17f)), 0.85f, trim);
                using (var belt = Shapes.Polygon(new SKPoint(-10 * b, -6), new SKPoint(11 * b, -6.5f), new SKPoint(11 * b, -2.5f), new SKPoint(-10 * b, -2)))
                    Ink.Fill(canvas, belt, costume.Dress == Dress.Commoner ? Palette.Hemp : costume.Under, outline: 1.1f);
                using (var tassel = Shapes.Curve(new SKPoint(8 * b, -4), new SKPoint(9.5f * b, 2), new SKPoint(8.5f * b, 7)))
                    Ink.Stroke(canvas, tassel, 1.6f, trim);
                break;
        }
    }

    /// <summary>The king's gold dragon roundel, worn on the breast and on each shoulder.</summary>
    private static void Roundel(SKCanvas canvas, SKPoint c, float radius)
    {
        using (var disc = Shapes.Circle(c, radius))
            Ink.Fill(canvas, disc, Palette.Gold, outline: 1f);
        // The dragon mark has a fixed size, so the radius changes only the disc around it. A much
        // smaller disc would let the strokes run over its edge.
        Badge(canvas, c + new SKPoint(0, radius * -0.08f), royal: true);
    }

    /// <summary>The rank badge: a crane for officials, a dragon roundel for the king, reduced to a few strokes.</summary>
    private static void Badge(SKCanvas canvas, SKPoint c, bool royal)
    {
        using var mark = royal
            ? Shapes.Curve(c + new SKPoint(-3, 2), c + new SKPoint(-1, -3), c + new SKPoint(2, 1), c + new SKPoint(3, -2))
            : Shapes.Curve(c + new SKPoint(-3, 1.5f), c + new SKPoint(0, -2), c + new SKPoint(3, 0), c + new SKPoint(4, -2.5f));
        Ink.Stroke(canvas, mark, 1f, royal ? Palette.Crimson : Palette.Paper);
    }

    public static void Arm(SKCanvas canvas, Costume costume, SKPoint shoulder, SKPoint elbow, SKPoint hand, bool wideSleeve)
    {
        var b = costume.Build;
        using (var upper = Shapes.Capsule(shoulder, elbow, 4.4f * b, 3.8f * b))
            Ink.Fill(canvas, upper, costume.Coat);
        // The sleeve stops at 0.8 of the forearm, leaving room for the hand to show beyond it.
        var cuff = Shapes.Lerp(elbow, hand, 0.8f);
        using (var lower = Shapes.Capsule(elbow, cuff, 3.8f * b, 3.5f * b))
            Ink.Fill(canvas, lower, costume.Coat);
        // The wide sleeve takes precedence: an armoured or Cheollik figure drawn with one gets no
        // wrist band.
        if (wideSleeve)
        {
            // A wide sleeve hangs from the forearm whichever way the arm points.
            var d = cuff - elbow;
            // The lower points are offset straight down in y instead of at right angles to the
            // forearm, which is what makes the cloth hang. Only a tenth of the forearm's
            // horizontal reach carries into the hem.
            using var drape = Shapes.Smooth(elbow + new SKPoint(0, 2), cuff + new SKPoint(0, 1), cuff + new SKPoint(d.X * 0.1f, 9f), Shapes.Lerp(elbow, cuff, 0.4f) + new SKPoint(0, 7f));
            Ink.Fill(canvas, drape, costume.Coat);
        }
        else if (costume.Dress is Dress.Armour or Dress.Cheollik)
        {
            using var band = Shapes.Capsule(Shapes.Lerp(elbow, cuff, 0.75f), cuff, 3.7f * b, 3.6f * b);
            Ink.Fill(canvas, band, costume.Dress == Dress.Armour ? costume.Trim : Ink.Shadow(costume.Coat));
        }
        // The hand comes last so that it lies over the sleeve's end.
        Hand(canvas, costume, hand);
    }

    public static void Hand(SKCanvas canvas, Costume costume, SKPoint hand)
    {
        using var fist = Shapes.Circle(hand, 3.1f);
        Ink.Fill(canvas, fist, costume.Face.Skin);
    }

    /// <summary>
    /// Adds the roundel for Royal or the guard for Armour on the near shoulder, and nothing for
    /// other dresses. It covers whatever is already painted there, so it belongs after the pieces
    /// it should overlap.
    /// </summary>
    public static void Shoulder(SKCanvas canvas, Costume costume, Skeleton s)
    {
        var c = s.NearShoulder;
        if (costume.Dress == Dress.Royal)
            Roundel(canvas, c + new SKPoint(0.5f, 1.5f), 3.6f);
        if (costume.Dress != Dress.Armour)
            return;
        using var guard = Shapes.Smooth(c + new SKPoint(-6, -3), c + new SKPoint(2, -5), c + new SKPoint(7, -1), c + new SKPoint(5, 7), c + new SKPoint(-6, 7));
        Ink.Fill(canvas, guard, costume.Trim);
        Ink.Line2(canvas, c + new SKPoint(-5, 2), c + new SKPoint(5.5f, 2.5f), 0.8f);
    }
}
