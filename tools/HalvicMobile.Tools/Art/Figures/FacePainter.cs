/*
 * Paints a costume's head in layers around a centre point, with all offsets in canvas units and y
 * growing downwards. Head is the entry point: it fills the skull from HeadShape, adds hair or a
 * shaved scalp, then the ear, brows, eyes, nose, age lines and scar, and finally the mouth between
 * two beard passes. Later layers cover earlier ones, so the order of calls is part of the drawing.
 * The helpers keep no state between calls, and those that clip or scale the canvas restore it
 * before returning.
 */
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Figures;

/// <summary>
/// The head in three-quarter view, looking right: the far eye sits near the cheek's edge and the nose breaks
/// the outline. Brows, eyes, mouth, beard and age lines are each chosen by the <see cref="Face"/>.
/// </summary>
public static class FacePainter
{
    /// <summary>
    /// Builds the closed skull outline around c; the caller owns the path and must dispose it. Only
    /// two points follow jaw: the back corner scales in both directions and the front of the chin
    /// shifts slightly. With jaw 1.3 the corner moves from (-11, 18) to (-14.3, 23.4) and the chin
    /// point from y 19 to 19.45.
    /// </summary>
    public static SKPath HeadShape(SKPoint c, float jaw)
    {
        var j = jaw;
        return Shapes.Smooth(
            c + new SKPoint(0, -21), c + new SKPoint(18, -18), c + new SKPoint(20, -1), c + new SKPoint(19.5f, 10),
            c + new SKPoint(14, 19 + 1.5f * (j - 1)), c + new SKPoint(3, 21.5f), c + new SKPoint(-11 * j, 18 * j),
            c + new SKPoint(-19.5f, 5), c + new SKPoint(-18, -17));
    }

    /// <summary>
    /// Headgear matters here only for choosing scalp, hair or parted hair; no hat is painted. When
    /// shout is true the open mouth replaces the face's own expression, while brows and eyes stay
    /// as the costume sets them.
    /// </summary>
    public static void Head(SKCanvas canvas, Costume costume, SKPoint c, bool shout)
    {
        var face = costume.Face;
        using var head = HeadShape(c, face.Jaw);
        Ink.Fill(canvas, head, face.Skin);
        if (costume.Hat != Headgear.Shaved)
            Hair(canvas, head, c, costume.Hair, costume.Hat == Headgear.HairBun);
        else
            using (var scalp = Shapes.Ellipse(c + new SKPoint(-2, -12), 16, 9))
            {
                canvas.Save();
                // The scalp ellipse is kept inside the skull by the clip, and the Save and Restore
                // pair stops that clip from cutting off the features drawn next.
                canvas.ClipPath(head, antialias: true);
                Ink.Flat(canvas, scalp, new SKColor(0x8A, 0x90, 0x98, 0x40));
                canvas.Restore();
            }
        // Comes after the hair, which would otherwise cover the ear.
        Ear(canvas, c, face.Skin);
        if (face.Blush)
            using (var blush = Shapes.Ellipse(c + new SKPoint(8, 10), 3.6f, 2.2f))
                Ink.Flat(canvas, blush, new SKColor(0xE8, 0x8A, 0x7A, 0x70));
        // Brows turn grey above age 0.6 or with white hair, and otherwise take the hair colour.
        // The beard uses the same tests but turns white, so a grey-haired man of age 0.7 has grey
        // brows and a white beard.
        var brow = face.Age > 0.6f ? Palette.HairGrey : costume.Hair == Palette.HairWhite ? Palette.HairGrey : costume.Hair;
        Brows(canvas, c, face.Brow, brow);
        Eye(canvas, c + new SKPoint(1, 4), face.Eyes, 1f);
        // The far eye is narrowed to 0.72 of the near one's width to suggest the turned head; its
        // height is unchanged.
        Eye(canvas, c + new SKPoint(12, 4), face.Eyes, 0.72f);
        Nose(canvas, c);
        AgeLines(canvas, c, face.Age);
        if (face.Scar)
            Ink.Line2(canvas, c + new SKPoint(-4, 6), c + new SKPoint(2, 13), 1.1f, new SKColor(0xA0, 0x50, 0x48));
        // The beard is painted in two passes around the mouth, so this part lies under the lips
        // and the later one over them. Both calls must be given the same colour, or the beard
        // would show two tones.
        BeardPainter.Draw(canvas, c, costume.Beard, costume.Face.Age > 0.6f ? Palette.HairWhite : costume.Hair == Palette.HairWhite ? Palette.HairWhite : costume.Hair, behindMouth: true);
        if (face.Blush && !shout)
            using (var lips = Shapes.Ellipse(c + new SKPoint(9.8f, 14.6f), 2.2f, 1.2f))
                Ink.Flat(canvas, lips, new SKColor(0xC8, 0x5A, 0x50, 0xC0));
        Mouth(canvas, c + new SKPoint(9.5f, 14), shout ? Expression.Grin : face.Mouth, shout);
        BeardPainter.Draw(canvas, c, costume.Beard, costume.Face.Age > 0.6f ? Palette.HairWhite : costume.Hair == Palette.HairWhite ? Palette.HairWhite : costume.Hair, behindMouth: false);
    }

    private static void Hair(SKCanvas canvas, SKPath head, SKPoint c, SKColor colour, bool parted)
    {
        // Hair is clipped to the skull so its edge follows the head's outline exactly.
        using var hair = Shapes.Smooth(
            c + new SKPoint(-30, -30), c + new SKPoint(24, -34), c + new SKPoint(21, -9), c + new SKPoint(10, -9),
            c + new SKPoint(2, -6), c + new SKPoint(-4, -3), c + new SKPoint(-9, 6), c + new SKPoint(-12, 17), c + new SKPoint(-30, 16));
        canvas.Save();
        canvas.ClipPath(head, antialias: true);
        Ink.Fill(canvas, hair, colour, outline: 0);
        canvas.Restore();
        using var edge = Shapes.Curve(c + new SKPoint(19, -9), c + new SKPoint(8, -8.5f), c + new SKPoint(-3, -4), c + new SKPoint(-8, 4), c + new SKPoint(-12.5f, 14));
        Ink.Stroke(canvas, edge, 1.1f);
        if (parted)
            Ink.Line2(canvas, c + new SKPoint(4, -20), c + new SKPoint(9, -9.5f), 0.9f, Ink.Lighter(colour, 0.3f));
        // The hair fill covers the inner side of the skull's edge, so the outline is stroked again
        // last.
        Ink.Stroke(canvas, head, Ink.Outline);
    }

    private static void Ear(SKCanvas canvas, SKPoint c, SKColor skin)
    {
        using var ear = Shapes.Smooth(c + new SKPoint(-9, -1), c + new SKPoint(-4.5f, -1.5f), c + new SKPoint(-4.5f, 7), c + new SKPoint(-8, 9.5f), c + new SKPoint(-11.5f, 5));
        Ink.Fill(canvas, ear, skin, outline: 1.1f);
        using var fold = Shapes.Curve(c + new SKPoint(-8.5f, 1.5f), c + new SKPoint(-6, 3), c + new SKPoint(-8, 6.5f));
        Ink.Stroke(canvas, fold, 0.8f);
    }

    /// <summary>
    /// The tuple holds stroke width, then vertical offsets for the inner and outer ends of each
    /// brow and for the arch; positive values lower a point. Fierce puts the near brow's inner end
    /// at c.Y - 1 and its outer end at c.Y - 4.7, a slant down towards the nose. Level takes the
    /// default row.
    /// </summary>
    private static void Brows(SKCanvas canvas, SKPoint c, Brow brow, SKColor colour)
    {
        var (width, nearIn, nearOut, farIn, farOut, arch) = brow switch
        {
            Brow.Fierce => (2.3f, 1.5f, -2.2f, 1.5f, -1.5f, 0f),
            Brow.Gentle => (1.5f, -1.8f, 0.6f, -1.6f, 0.6f, -1.0f),
            Brow.Thick => (3.1f, 0.4f, -0.6f, 0.4f, -0.4f, -0.4f),
            Brow.Raised => (1.6f, -1.2f, -0.6f, -1.2f, -0.4f, -1.8f),
            _ => (1.9f, 0f, 0f, 0f, 0f, -0.5f),
        };
        var y = c.Y - 2.5f;
        using var near = Shapes.Curve(new SKPoint(c.X - 3.5f, y + nearOut), new SKPoint(c.X + 1, y + arch - 0.8f), new SKPoint(c.X + 5, y + nearIn));
        Ink.Stroke(canvas, near, width, colour == Palette.HairBlack ? Ink.Line : Ink.Shadow(colour));
        using var far = Shapes.Curve(new SKPoint(c.X + 9.5f, y + farIn), new SKPoint(c.X + 12, y + arch - 0.6f), new SKPoint(c.X + 15.2f, y + farOut));
        Ink.Stroke(canvas, far, width * 0.85f, colour == Palette.HairBlack ? Ink.Line : Ink.Shadow(colour));
    }

    /// <summary>Eyes are drawn a little larger than life: they carry the expression when a portrait is shown big.</summary>
    private const float EyeScale = 1.22f;

    /// <summary>
    /// Scales about the eye's own centre, so the eye grows in place, and stroke widths grow with
    /// it: a 1.4 lash comes out at about 1.7.
    /// </summary>
    private static void Eye(SKCanvas canvas, SKPoint e, Eyes eyes, float narrow)
    {
        canvas.Save();
        canvas.Scale(EyeScale, EyeScale, e.X, e.Y);
        DrawEye(canvas, e, eyes, narrow);
        canvas.Restore();
    }

    private static void DrawEye(SKCanvas canvas, SKPoint e, Eyes eyes, float narrow)
    {
        switch (eyes)
        {
            case Eyes.Narrow:
                using (var lid = Shapes.Curve(e + new SKPoint(-2.8f * narrow, 0.6f), e + new SKPoint(0, -1.2f), e + new SKPoint(2.8f * narrow, 0.4f)))
                    Ink.Stroke(canvas, lid, 1.5f);
                Ink.Dot(canvas, e + new SKPoint(0.5f, 0.4f), 0.9f, Ink.Line);
                break;
            case Eyes.Sleepy:
                using (var white = Shapes.Ellipse(e + new SKPoint(0, 0.8f), 2.5f * narrow, 1.7f))
                    Ink.Fill(canvas, white, Palette.Paper, shade: false, outline: 0);
                Ink.Dot(canvas, e + new SKPoint(0.6f, 1.1f), 1.4f, Ink.Line);
                using (var heavy = Shapes.Curve(e + new SKPoint(-2.9f * narrow, 0.4f), e + new SKPoint(0, -0.6f), e + new SKPoint(2.9f * narrow, 0.5f)))
                    Ink.Stroke(canvas, heavy, 1.6f);
                break;
            // Serves Round and Sharp, and would draw any other value as Round. Here ry shapes the
            // round white but not the sharp polygon; for both it sets the lash height, 2.6 above
            // centre for Sharp and 3.5 for Round.
            default:
                var sharp = eyes == Eyes.Sharp;
                var ry = sharp ? 2.0f : 2.9f;
                using (var white = sharp
                    ? Shapes.Polygon(e + new SKPoint(-2.9f * narrow, 0.8f), e + new SKPoint(-0.5f, -1.8f), e + new SKPoint(2.9f * narrow, -0.6f), e + new SKPoint(0.6f, 1.9f))
                    : Shapes.Ellipse(e, 2.5f * narrow, ry))
                    Ink.Fill(canvas, white, Palette.Paper, shade: false, outline: 1f);
                Ink.Dot(canvas, e + new SKPoint(0.7f, 0.2f), sharp ? 1.25f : 1.65f, Ink.Line);
                Ink.Dot(canvas, e + new SKPoint(0.2f, -0.6f), 0.5f, Palette.Paper);
                using (var lash = Shapes.Curve(e + new SKPoint(-2.7f * narrow, -0.6f), e + new SKPoint(0, -ry - 0.6f), e + new SKPoint(2.9f * narrow, -0.9f)))
                    Ink.Stroke(canvas, lash, 1.4f);
                break;
        }
    }

    private static void Nose(SKCanvas canvas, SKPoint c)
    {
        using var nose = Shapes.Curve(c + new SKPoint(15.5f, 4), c + new SKPoint(19.6f, 9.4f), c + new SKPoint(15.5f, 10.4f));
        Ink.Stroke(canvas, nose, 1.2f);
        Ink.Dot(canvas, c + new SKPoint(15.8f, 9.4f), 0.55f, Ink.Line);
    }

    private static void Mouth(SKCanvas canvas, SKPoint m, Expression mouth, bool shout)
    {
        if (shout)
        {
            using var open = Shapes.Smooth(m + new SKPoint(-3.2f, -1.2f), m + new SKPoint(3.6f, -1.6f), m + new SKPoint(2.5f, 3.4f), m + new SKPoint(-2f, 3.2f));
            Ink.Fill(canvas, open, new SKColor(0x7A, 0x2E, 0x2A), shade: false, outline: 1.1f);
            Ink.Line2(canvas, m + new SKPoint(-2f, -0.9f), m + new SKPoint(2.6f, -1.1f), 1f, Palette.Paper);
            return;
        }
        // Offsets for the left end, middle and right end, positive being lower: Smile lifts the
        // ends and drops the middle, Frown does the reverse, and Firm falls to the flat default.
        var (left, mid, right) = mouth switch
        {
            Expression.Smile => (-0.8f, 1.3f, -1.2f),
            Expression.Frown => (1.0f, -0.8f, 0.8f),
            Expression.Grin => (-1f, 1.8f, -1.6f),
            Expression.Calm => (0.1f, 0.5f, 0f),
            _ => (0f, 0f, 0f),
        };
        using var line = Shapes.Curve(m + new SKPoint(-3, left), m + new SKPoint(0.3f, mid), m + new SKPoint(3.3f, right));
        Ink.Stroke(canvas, line, 1.3f);
        if (mouth == Expression.Grin)
            using (var teeth = Shapes.Smooth(m + new SKPoint(-2.2f, 0.1f), m + new SKPoint(2.6f, -0.5f), m + new SKPoint(0.3f, 2.1f)))
                Ink.Fill(canvas, teeth, Palette.Paper, shade: false, outline: 0.8f);
    }

    /// <summary>
    /// Lines arrive in two steps: cheek and under-eye above 0.25, forehead and eye corner above
    /// 0.5. A value exactly on a limit stays in the lower step.
    /// </summary>
    private static void AgeLines(SKCanvas canvas, SKPoint c, float age)
    {
        if (age <= 0.25f)
            return;
        // Opacity grows with age, from 150 at 0.5 to 210 at 1. Ages are expected to stay within 0
        // to 1; beyond about 1.37 the sum would no longer fit in a byte.
        var tone = new SKColor(0x8A, 0x5E, 0x4A, (byte)(90 + 120 * age));
        Ink.Line2(canvas, c + new SKPoint(12.5f, 10.5f), c + new SKPoint(14.5f, 13.5f), 0.8f, tone);
        using (var bag = Shapes.Curve(c + new SKPoint(-1.5f, 7.6f), c + new SKPoint(1, 8.6f), c + new SKPoint(3.5f, 7.6f)))
            Ink.Stroke(canvas, bag, 0.7f, tone);
        if (age <= 0.5f)
            return;
        for (var i = 0; i < 2; i++)
            using (var line = Shapes.Curve(c + new SKPoint(2, -8 - i * 2.4f), c + new SKPoint(8, -9 - i * 2.4f), c + new SKPoint(14, -8 - i * 2.4f)))
                Ink.Stroke(canvas, line, 0.7f, tone);
        Ink.Line2(canvas, c + new SKPoint(15.5f, 3), c + new SKPoint(17.5f, 2), 0.7f, tone);
    }
}
