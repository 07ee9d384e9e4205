/*
 * Draws a costume's hat from filled outlines and ink strokes placed as offsets from the head
 * centre c, with negative x towards the back of the head and negative y upwards. The work is split
 * in two passes that share no state: Behind has to run before the head is painted and Draw after
 * it, or hanging parts would cover the face and the hat would vanish under it. FigurePainter
 * scales both passes alike but tilts only the second with the head. Within a hat, later shapes
 * cover the joins of earlier ones, so the order of the fills matters.
 */
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Figures;

/// <summary>
/// Hats and helmets of the period, each with its own outline: the spiked helmet with neck guard, the soldier's
/// felt hat, the winged hats of officials and king, the gentleman's horsehair hat, the bamboo hat and cloth wraps.
/// </summary>
public static class HeadgearPainter
{
    /// <summary>Parts that hang behind the head (neck guards, scarf tails), drawn before it.</summary>
    public static void Behind(SKCanvas canvas, Costume costume, SKPoint c)
    {
        // A hat without a case here has nothing hanging behind the head, and the call leaves the
        // canvas as it was.
        switch (costume.Hat)
        {
            case Headgear.Helmet:
                // Gold trim gives way to the shadowed coat colour, so the guard does not match the
                // gold brim that Helmet adds; any other trim colours the guard directly.
                using (var guard = Shapes.Smooth(c + new SKPoint(-20, -9), c + new SKPoint(-8, -9), c + new SKPoint(-6, 14), c + new SKPoint(-12, 22), c + new SKPoint(-24, 20)))
                    Ink.Fill(canvas, guard, costume.Trim == Palette.Gold ? Ink.Shadow(costume.Coat) : costume.Trim);
                break;
            case Headgear.Headscarf:
                // The tail's root at (-15, -8) lies within the 3.4 radius of the knot that Draw
                // adds at (-17, -6), so the knot hides the join while the head is level.
                using (var tail = Shapes.Smooth(c + new SKPoint(-15, -8), c + new SKPoint(-20, -4), c + new SKPoint(-29, 9), c + new SKPoint(-25, 11), c + new SKPoint(-17, 0)))
                    Ink.Fill(canvas, tail, costume.HatColour);
                break;
            case Headgear.HairBun:
                // The bun takes the hair colour and leaves the hat colour to its ribbon. Draw has
                // no case for HairBun, so these two shapes are all the headgear it gets.
                using (var bun = Shapes.Circle(c + new SKPoint(-15, 10), 6.5f))
                    Ink.Fill(canvas, bun, costume.Hair);
                using (var ribbon = Shapes.Smooth(c + new SKPoint(-18, 14), c + new SKPoint(-14, 14), c + new SKPoint(-15, 30), c + new SKPoint(-19, 29)))
                    Ink.Fill(canvas, ribbon, costume.HatColour);
                break;
        }
    }

    /// <summary>
    /// Paints the parts in front of the head, over a face that is already there. Offsets assume a
    /// level head of normal size; the caller's canvas transform supplies tilt and hat scale.
    /// </summary>
    public static void Draw(SKCanvas canvas, Costume costume, SKPoint c)
    {
        var colour = costume.HatColour;
        switch (costume.Hat)
        {
            case Headgear.Helmet: Helmet(canvas, costume, c); break;
            case Headgear.Jeollip: Jeollip(canvas, costume, c); break;
            case Headgear.Samo: Winged(canvas, c, colour, upright: false); break;
            case Headgear.Ikseongwan: Winged(canvas, c, colour, upright: true); break;
            case Headgear.Gat: Gat(canvas, c, colour); break;
            case Headgear.Paraengi: Paraengi(canvas, c, colour); break;
            case Headgear.Headscarf:
                using (var wrap = Shapes.Smooth(c + new SKPoint(-20, -2), c + new SKPoint(-19, -22), c + new SKPoint(10, -27), c + new SKPoint(22, -10), c + new SKPoint(20, -6), c + new SKPoint(4, -9)))
                    Ink.Fill(canvas, wrap, colour);
                using (var knot = Shapes.Circle(c + new SKPoint(-17, -6), 3.4f))
                    Ink.Fill(canvas, knot, colour);
                Ink.Line2(canvas, c + new SKPoint(-12, -12), c + new SKPoint(12, -15), 0.9f, Ink.Shadow(colour));
                break;
            case Headgear.FurCap:
                using (var cap = Shapes.Smooth(c + new SKPoint(-21, -4), c + new SKPoint(-18, -28), c + new SKPoint(14, -30), c + new SKPoint(22, -6)))
                    Ink.Fill(canvas, cap, colour);
                // The rim follows the cap to cover its lower edge, and it is brown whatever the
                // hat colour.
                using (var rim = Shapes.Capsule(c + new SKPoint(-19, -5), c + new SKPoint(20, -7), 4.2f, 4.2f))
                    Ink.Fill(canvas, rim, Palette.Brown);
                // Eight short slanted strokes suggest fur: x runs from -16 to 15.5 in steps of
                // 4.5, and the next value, 20, ends the loop.
                for (var x = -16f; x < 19; x += 4.5f)
                    Ink.Line2(canvas, c + new SKPoint(x, -8.5f), c + new SKPoint(x + 1.5f, -3.5f), 0.8f, Ink.Shadow(Palette.Brown));
                break;
            case Headgear.TopKnot:
                // This knot is hair, so it takes the hair colour, and its band is black; HatColour
                // has no effect in this case.
                using (var knot = Shapes.Smooth(c + new SKPoint(-5, -17), c + new SKPoint(-5, -28), c + new SKPoint(5, -28), c + new SKPoint(5, -17)))
                    Ink.Fill(canvas, knot, costume.Hair);
                using (var band = Shapes.Curve(c + new SKPoint(-18, -4), c + new SKPoint(0, -12), c + new SKPoint(19, -8)))
                    Ink.Stroke(canvas, band, 2.6f, Palette.Black);
                break;
        }
    }

    private static void Helmet(SKCanvas canvas, Costume costume, SKPoint c)
    {
        // The bowl rises to a low point, sits above the brows, and carries a finial with a dyed tuft.
        using (var bowl = Shapes.Smooth(c + new SKPoint(-22, -7), c + new SKPoint(-19, -30), c + new SKPoint(1, -42), c + new SKPoint(20, -31), c + new SKPoint(23, -8)))
            Ink.Fill(canvas, bowl, costume.HatColour);
        // Three ribs start at x = -12, 0 and 12 on the brim, pass through -7, 1 and 9, and meet at
        // (1, -31), which makes the bowl look round.
        for (var i = -1; i <= 1; i++)
            using (var rib = Shapes.Curve(c + new SKPoint(i * 12, -10), c + new SKPoint(i * 8 + 1, -22), c + new SKPoint(1, -31)))
                Ink.Stroke(canvas, rib, 0.9f, Ink.Shadow(costume.HatColour));
        using (var brim = Shapes.Capsule(c + new SKPoint(-21, -9.5f), c + new SKPoint(22, -10.5f), 2.6f, 2.6f))
            Ink.Fill(canvas, brim, Palette.Gold);
        using (var visor = Shapes.Smooth(c + new SKPoint(12, -11), c + new SKPoint(27, -10), c + new SKPoint(26, -7), c + new SKPoint(13, -8)))
            Ink.Fill(canvas, visor, Palette.Gold, outline: 1.1f);
        // The stem starts where the ribs meet, at (1, -31), and follows the bowl so that it shows
        // in front of it.
        using (var stem = Shapes.Capsule(c + new SKPoint(1, -31), c + new SKPoint(2, -40), 1.6f, 1f))
            Ink.Fill(canvas, stem, Palette.Gold, outline: 1f);
        // A costume without a plume still gets a tuft, in crimson.
        var plume = costume.Plume ?? Palette.Crimson;
        // Drawn last so that its root covers the stem's tip; the negative x offsets make it sweep
        // backwards from a head that looks right.
        using var tuft = Shapes.Smooth(c + new SKPoint(1, -39), c + new SKPoint(-3, -48), c + new SKPoint(-12, -50), c + new SKPoint(-7, -43), c + new SKPoint(-9, -40));
        Ink.Fill(canvas, tuft, plume);
    }

    private static void Jeollip(SKCanvas canvas, Costume costume, SKPoint c)
    {
        // The brim is a full ellipse, and the crown drawn next hides its middle, so the hat seems
        // to sit through it.
        using (var brim = Shapes.Ellipse(c + new SKPoint(2, -10), 29, 5.5f))
            Ink.Fill(canvas, brim, costume.HatColour);
        using (var crown = Shapes.Smooth(c + new SKPoint(-14, -9), c + new SKPoint(-13, -28), c + new SKPoint(16, -28), c + new SKPoint(17, -9)))
            Ink.Fill(canvas, crown, costume.HatColour);
        // Band and tassel share the plume colour. Without a plume both turn vermilion, whereas the
        // helmet's tuft falls back to crimson.
        using (var band = Shapes.Curve(c + new SKPoint(-13, -12), c + new SKPoint(2, -10), c + new SKPoint(16, -12)))
            Ink.Stroke(canvas, band, 2.2f, costume.Plume ?? Palette.Vermilion);
        using (var tassel = Shapes.Smooth(c + new SKPoint(5, -25), c + new SKPoint(-2, -31), c + new SKPoint(-6, -34), c + new SKPoint(-2, -27)))
            Ink.Fill(canvas, tassel, costume.Plume ?? Palette.Vermilion, outline: 1f);
        Ink.Dot(canvas, c + new SKPoint(3, -28), 1.8f, Palette.Gold);
    }

    private static void Winged(SKCanvas canvas, SKPoint c, SKColor colour, bool upright)
    {
        // Both wings go down before the crown so that it covers their roots. Upright wings are
        // ellipses rising over the top; the others reach out level, to x = -36 behind and 27 in
        // front.
        if (upright)
        {
            using var wingBack = Shapes.Ellipse(c + new SKPoint(-12, -30), 5, 8);
            Ink.Fill(canvas, wingBack, colour);
            using var wingFar = Shapes.Ellipse(c + new SKPoint(2, -33), 4.2f, 7);
            Ink.Fill(canvas, wingFar, colour);
        }
        else
        {
            using var wingBack = Shapes.Smooth(c + new SKPoint(-12, -16), c + new SKPoint(-34, -22), c + new SKPoint(-36, -14), c + new SKPoint(-12, -11));
            Ink.Fill(canvas, wingBack, colour);
            using var wingFar = Shapes.Smooth(c + new SKPoint(8, -20), c + new SKPoint(24, -27), c + new SKPoint(27, -21), c + new SKPoint(10, -16));
            Ink.Fill(canvas, wingFar, colour);
        }
        using (var crown = Shapes.Smooth(c + new SKPoint(-19, -7), c + new SKPoint(-19, -28), c + new SKPoint(-4, -31), c + new SKPoint(7, -25), c + new SKPoint(20, -22), c + new SKPoint(21, -7)))
            Ink.Fill(canvas, crown, colour);
        using (var tier = Shapes.Curve(c + new SKPoint(-2, -25), c + new SKPoint(0, -19), c + new SKPoint(9, -18.5f)))
            Ink.Stroke(canvas, tier, 1f, Ink.Lighter(colour, 0.35f));
    }

    /// <summary>
    /// The brim's shading is off because Ink.Fill paints a shaded shape twice: alpha 0xC8 covers
    /// about 78%, and a second coat would bring that to about 95% and all but hide the head.
    /// </summary>
    private static void Gat(SKCanvas canvas, SKPoint c, SKColor colour)
    {
        // The horsehair brim is sheer: the head shows faintly through it.
        using (var brim = Shapes.Ellipse(c + new SKPoint(2, -13), 31, 5.5f))
            Ink.Fill(canvas, brim, colour.WithAlpha(0xC8), shade: false, outline: 1.3f);
        using (var crown = Shapes.Polygon(c + new SKPoint(-9, -13), c + new SKPoint(-8, -33), c + new SKPoint(12, -33), c + new SKPoint(13, -13)))
            Ink.Fill(canvas, crown, colour);
        // The crown's outline ends in a straight edge at y = -33; this slightly lighter ellipse
        // centred on it gives the hat a round, visible top.
        using (var top = Shapes.Ellipse(c + new SKPoint(2, -33), 10, 2.2f))
            Ink.Fill(canvas, top, Ink.Lighter(colour, 0.15f), shade: false, outline: 1.1f);
        using var strap = Shapes.Curve(c + new SKPoint(15, -9), c + new SKPoint(20, 14), c + new SKPoint(14, 30));
        Ink.Stroke(canvas, strap, 1.1f);
        // Four beads follow the strap, at t = 0.3, 0.52, 0.74 and 0.96. The sine bows them
        // outwards and 39 is the strap's drop from -9 to 30, so the first lands near (18.9, 2.7).
        // A change to the strap's curve needs the same change here.
        for (var t = 0.3f; t < 1; t += 0.22f)
            Ink.Dot(canvas, c + new SKPoint(15 + 5 * MathF.Sin(t * 3), -9 + 39 * t), 1.1f, Palette.Amber);
    }

    private static void Paraengi(SKCanvas canvas, SKPoint c, SKColor colour)
    {
        using (var brim = Shapes.Ellipse(c + new SKPoint(2, -11), 25, 6))
            Ink.Fill(canvas, brim, colour);
        using (var crown = Shapes.Smooth(c + new SKPoint(-12, -11), c + new SKPoint(-10, -27), c + new SKPoint(14, -27), c + new SKPoint(16, -11)))
            Ink.Fill(canvas, crown, colour);
        // Six strokes from x = -9 to 11, each leaning 1 to the right, stand for the weave; 15
        // fails the test and ends the loop.
        for (var x = -9f; x < 15; x += 4)
            Ink.Line2(canvas, c + new SKPoint(x, -13), c + new SKPoint(x + 1, -24), 0.7f, Ink.Shadow(colour));
        // The band comes after the weave so that it covers the strokes' lower ends.
        Ink.Line2(canvas, c + new SKPoint(-11, -13), c + new SKPoint(15, -13.5f), 1.8f, Palette.Brown);
    }
}
