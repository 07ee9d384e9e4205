/*
 * Draws the horse under a mounted costume and tells the caller where to seat the rider. Draw
 * paints at an enlarged scale and returns the seat in the caller's own units. Body turns gait and
 * bob into the trunk's position, and both the painting and the seat are built on it, so the rider
 * rises and falls with the horse. Gait is a fraction of one stride; a negative gait means standing
 * still, and each moving part tests for it.
 */
using SkiaSharp;

namespace HalvicMobile.Tools.Art.Figures;

/// <summary>A horse's coat: body, mane and tail, and the stockings on its legs.</summary>
public readonly record struct HorseCoat(SKColor Body, SKColor Mane, SKColor Socks);

/// <summary>
/// The horse, looking right with hooves on the ground line. Its four legs swing by the pose's gait phase in a
/// walking order, and it returns where the rider's hip sits on the saddle.
/// </summary>
public static class HorsePainter
{
    /// <summary>
    /// The match is on the exact, case-sensitive costume id. The pale coat has socks in its body
    /// colour, so on the near legs little but their outline marks them; any other id gets the brown
    /// horse.
    /// </summary>
    public static HorseCoat Coat(Costume costume) => costume.Id switch
    {
        "yi" => new(new SKColor(0xE8, 0xE2, 0xD6), new SKColor(0x9A, 0x94, 0x8E), new SKColor(0xE8, 0xE2, 0xD6)),
        _ => new(new SKColor(0x8E, 0x55, 0x34), Palette.HairBlack, new SKColor(0x3A, 0x2C, 0x26)),
    };

    /// <summary>Phase offsets of the legs in a four-beat walk: near hind, near fore, far hind, far fore.</summary>
    private static readonly (float X, float Phase, bool Near, bool Fore)[] Legs =
    [
        (-15, 0.50f, false, false), (18, 0.25f, false, true), (-19, 0.0f, true, false), (14, 0.75f, true, true),
    ];

    /// <summary>A horse stands taller than the rig's big-headed riders would make it, so it is drawn larger.</summary>
    private const float Size = 1.3f;

    public static SKPoint Draw(SKCanvas canvas, HorseCoat coat, SKColor cloth, float gait, float bob)
    {
        canvas.Save();
        // Scaling about the origin keeps the ground line at y = 0. The rider is drawn outside this
        // scale, so Seat multiplies by Size itself: standing with no bob, (-3, -48) becomes (-3.9,
        // -62.4).
        canvas.Scale(Size);
        DrawUnscaled(canvas, coat, cloth, gait, Body(gait, bob));
        canvas.Restore();
        return Seat(gait, bob);
    }

    /// <summary>Where the rider's hip sits on the saddle, for a gait phase and bob.</summary>
    public static SKPoint Seat(float gait, float bob) => Shapes.Scale(Body(gait, bob) + new SKPoint(-3, -12), Size);

    /// <summary>
    /// Gives the trunk's reference point, 36 above the ground at rest and before scaling. The
    /// absolute sine lifts it twice in a stride by up to 1.2, so gait 0.25 with no bob gives y =
    /// -37.2. A positive bob raises it further, by 30% of its value.
    /// </summary>
    private static SKPoint Body(float gait, float bob)
    {
        var lift = gait < 0 ? 0 : 1.2f * MathF.Abs(MathF.Sin(gait * MathF.PI * 2));
        return new SKPoint(0, -36 - lift - bob * 0.3f);
    }

    private static void DrawUnscaled(SKCanvas canvas, HorseCoat coat, SKColor cloth, float gait, SKPoint body)
    {
        // Far legs go under the trunk and near legs over it. The offsets lie a quarter stride
        // apart: at gait 0.25 the far hind leg gets phase 0.75 and the far fore leg 0.5. Sums
        // above 1 need no wrapping, as Leg feeds them to sine and cosine.
        foreach (var leg in Legs.Where(l => !l.Near))
            Leg(canvas, coat, body, leg.X, gait < 0 ? 0 : gait + leg.Phase, leg.Fore, far: true);
        Tail(canvas, coat, body, gait);
        using (var trunk = Shapes.Smooth(body + new SKPoint(-30, -8), body + new SKPoint(-20, -13), body + new SKPoint(16, -14), body + new SKPoint(29, -8), body + new SKPoint(28, 8), body + new SKPoint(10, 13), body + new SKPoint(-22, 12), body + new SKPoint(-31, 4)))
            Ink.Fill(canvas, trunk, coat.Body);
        // Has to precede the saddle, which then overlaps the end of the rein.
        Neck(canvas, coat, body, gait);
        foreach (var leg in Legs.Where(l => l.Near))
            Leg(canvas, coat, body, leg.X, gait < 0 ? 0 : gait + leg.Phase, leg.Fore, far: false);
        // Saddle cloth in the rider's colour, then the saddle.
        using (var blanket = Shapes.Smooth(body + new SKPoint(-16, -11), body + new SKPoint(8, -12), body + new SKPoint(9, 6), body + new SKPoint(-15, 7)))
            Ink.Fill(canvas, blanket, cloth);
        // The dip in the middle of this outline is where Seat puts the rider's hip, 12 above the
        // body point, so the two offsets have to change together.
        using (var saddle = Shapes.Smooth(body + new SKPoint(-13, -16), body + new SKPoint(-5, -11), body + new SKPoint(4, -11), body + new SKPoint(9, -17), body + new SKPoint(7, -9), body + new SKPoint(-12, -9)))
            Ink.Fill(canvas, saddle, Palette.Leather);
        Ink.Line2(canvas, body + new SKPoint(-2, -9), body + new SKPoint(-1, 4), 1.2f);
    }

    private static void Neck(SKCanvas canvas, HorseCoat coat, SKPoint body, float gait)
    {
        // The head nods twice in a stride: at gait 0.125 the sine is 1 and the poll drops by 2.
        // Head, ear, eye and bridle hang off the poll and move as one, while the neck's base stays
        // with the body.
        var nod = gait < 0 ? 0 : 2 * MathF.Sin(gait * MathF.PI * 4);
        var poll = body + new SKPoint(34, -36 + nod);
        using (var neck = Shapes.Smooth(body + new SKPoint(12, -12), poll + new SKPoint(-6, -2), poll + new SKPoint(2, 0), body + new SKPoint(30, -8), body + new SKPoint(26, 4)))
            Ink.Fill(canvas, neck, coat.Body);
        using (var head = Shapes.Smooth(poll + new SKPoint(-4, -4), poll + new SKPoint(4, -5), poll + new SKPoint(17, 10), poll + new SKPoint(15, 15), poll + new SKPoint(9, 15), poll + new SKPoint(-3, 6)))
            Ink.Fill(canvas, head, coat.Body);
        using (var ear = Shapes.Polygon(poll + new SKPoint(-1, -3), poll + new SKPoint(1, -10), poll + new SKPoint(4, -3)))
            Ink.Fill(canvas, ear, coat.Body, outline: 1.1f);
        using (var mane = Shapes.Smooth(poll + new SKPoint(-3, -5), poll + new SKPoint(-8, 0), body + new SKPoint(10, -14), body + new SKPoint(14, -10), poll + new SKPoint(-1, 2)))
            Ink.Fill(canvas, mane, coat.Mane);
        Ink.Dot(canvas, poll + new SKPoint(6, 1.5f), 1.5f, Ink.Line);
        Ink.Dot(canvas, poll + new SKPoint(14, 12), 0.9f, Ink.Line);
        // Bridle: cheek strap, noseband and the rein back to the saddle.
        using (var bridle = Shapes.Curve(poll + new SKPoint(0, -1), poll + new SKPoint(6, 6), poll + new SKPoint(12, 11)))
            Ink.Stroke(canvas, bridle, 1.6f, Palette.Crimson);
        Ink.Line2(canvas, poll + new SKPoint(9, 6), poll + new SKPoint(15, 9), 1.6f, Palette.Crimson);
        using var rein = Shapes.Curve(poll + new SKPoint(10, 9), body + new SKPoint(18, -6), body + new SKPoint(8, -14));
        Ink.Stroke(canvas, rein, 1f, Palette.Leather);
    }

    private static void Tail(SKCanvas canvas, HorseCoat coat, SKPoint body, float gait)
    {
        var sway = gait < 0 ? 0 : 3 * MathF.Sin(gait * MathF.PI * 2);
        // Sway reaches only the two lowest points, so the tip swings by up to 3 either way while
        // the root stays on the rump.
        using var tail = Shapes.Smooth(body + new SKPoint(-28, -9), body + new SKPoint(-40, -4), body + new SKPoint(-42 + sway, 14), body + new SKPoint(-37 + sway, 24), body + new SKPoint(-33, 8), body + new SKPoint(-27, -3));
        Ink.Fill(canvas, tail, coat.Mane);
    }

    private static void Leg(SKCanvas canvas, HorseCoat coat, SKPoint body, float x, float phase, bool fore, bool far)
    {
        var wave = MathF.Sin(phase * MathF.PI * 2);
        // Phase 0 marks a straight leg. Without this test a standing horse would fold its legs by
        // the full 40 degrees, since the cosine of 0 is 1.
        var swing = phase == 0 ? 0 : 20 * wave;
        var fold = phase == 0 ? 0 : MathF.Max(0, MathF.Cos(phase * MathF.PI * 2)) * 40;
        var top = body + new SKPoint(x, 4);
        var knee = Shapes.Along(top, swing, 14);
        // The shin's length makes up for the body's height: at y = -36 the knee is at -18 and the
        // shin 15.5 long, so a straight leg's hoof point is at -2.5 and the foot below ends at 0.
        // A lifted body lengthens the shin by the same amount. Fore legs add the fold and hind
        // legs subtract 60% of it, so they bend opposite ways.
        var hoof = Shapes.Along(knee, fore ? swing + fold : swing - fold * 0.6f, -20.5f - body.Y);
        var colour = far ? Ink.Shadow(coat.Body) : coat.Body;
        using (var upper = Shapes.Capsule(top, knee, 5.5f, 3.2f))
            Ink.Fill(canvas, upper, colour);
        using (var lower = Shapes.Capsule(knee, hoof, 2.8f, 2.5f))
            Ink.Fill(canvas, lower, colour);
        // The stocking covers the last 40% of the shin and, unlike the leg, is not darkened on the
        // far side.
        using (var sock = Shapes.Capsule(Shapes.Lerp(knee, hoof, 0.6f), hoof, 2.7f, 2.6f))
            Ink.Fill(canvas, sock, coat.Socks, outline: 1.1f);
        using var foot = Shapes.Polygon(hoof + new SKPoint(-3, -1), hoof + new SKPoint(3.5f, -1), hoof + new SKPoint(4, 2.5f), hoof + new SKPoint(-3.2f, 2.5f));
        Ink.Fill(canvas, foot, Palette.Black, outline: 1f);
    }
}
