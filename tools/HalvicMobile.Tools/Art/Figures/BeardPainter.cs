/*
 * Draws a beard at fixed offsets from the point c, so it keeps one size on each face. One call
 * paints one layer: the caller passes behindMouth true for the mass and false for the moustache,
 * and needs both calls, with the mouth between them, for a whole beard.
 */
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Figures;

/// <summary>Beards, in two passes: the mass below the mouth first, then the moustache over the lip.</summary>
public static class BeardPainter
{
    public static void Draw(SKCanvas canvas, SKPoint c, Beard beard, SKColor colour, bool behindMouth)
    {
        if (beard == Beard.None)
            return;
        // Each beard except None gets this same moustache, so Goatee, Full and Long differ only in
        // the other pass.
        if (!behindMouth)
        {
            using var stache = Shapes.Smooth(c + new SKPoint(4.5f, 14.5f), c + new SKPoint(9, 10.8f), c + new SKPoint(15.5f, 11.2f), c + new SKPoint(16.5f, 14.2f), c + new SKPoint(10, 12.6f));
            Ink.Fill(canvas, stache, colour, outline: 1f);
            return;
        }
        using var mass = beard switch
        {
            Beard.Goatee => Shapes.Smooth(c + new SKPoint(6, 15.5f), c + new SKPoint(13, 15.5f), c + new SKPoint(11.5f, 24.5f), c + new SKPoint(8.5f, 25f)),
            Beard.Full => Shapes.Smooth(c + new SKPoint(-8, 8), c + new SKPoint(-2, 14), c + new SKPoint(16, 14), c + new SKPoint(15.5f, 22), c + new SKPoint(9, 29), c + new SKPoint(0, 25), c + new SKPoint(-9, 17)),
            Beard.Long => Shapes.Smooth(c + new SKPoint(-7, 9), c + new SKPoint(-1, 14), c + new SKPoint(16, 14), c + new SKPoint(14.5f, 26), c + new SKPoint(8, 40), c + new SKPoint(4, 39), c + new SKPoint(-2, 26), c + new SKPoint(-8, 17)),
            _ => null,
        };
        // Mustache has no mass, so its pass behind the mouth paints nothing.
        if (mass is null)
            return;
        Ink.Fill(canvas, mass, colour);
        // A few hair strokes so the beard reads as hair rather than a patch.
        var strand = colour.Red > 0x80 ? Ink.Shadow(Ink.Shadow(colour)) : Ink.Lighter(colour, 0.25f);
        // Strands stop short of the mass's lowest point, for example 36 against 40 for Long, so
        // they stay inside the outline.
        var depth = beard == Beard.Long ? 36 : beard == Beard.Full ? 25 : 22;
        // Goatee starts further in because its mass is narrow: strands at 8.5 and 11.7, against
        // four from 2 to 11.6 for the others.
        for (var x = beard == Beard.Goatee ? 8.5f : 2f; x < 14; x += 3.2f)
            using (var s = Shapes.Curve(c + new SKPoint(x, 18), c + new SKPoint(x + 0.8f, (18 + depth) / 2f + 2), c + new SKPoint(x - 0.2f, depth)))
                Ink.Stroke(canvas, s, 0.7f, strand);
    }
}
