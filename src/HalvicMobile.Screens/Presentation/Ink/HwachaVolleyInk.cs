/*
 * Derives the whole volley from Time, with no state kept between draws, so the timeline can be set
 * to any moment. Flash, rockets and bursts each have their own window of seconds and are skipped
 * outside it. The windows are tuned to one another: the first rocket lands at 1.16 and the first
 * burst opens at 1.15, so changing one delay means checking the others.
 */
using System.Numerics;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;

namespace HalvicMobile.Presentation.Ink;

/// <summary>The volley painted over its arena: the muzzle flash, ten rockets on their arcs, and five bursts where they land.</summary>
public sealed class HwachaVolleyInk : PaintedElement
{
    /// <summary>Seconds of the volley's timeline; the close-up sets it and asks for a repaint.</summary>
    public float Time;

    public static void Dot(Painter2D painter, Vector2 centre, float radius, Color colour)
    {
        painter.BeginPath();
        for (var k = 0; k < 16; k++)
        {
            var angle = k * 2 * MathF.PI / 16;
            var point = centre + (radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
            if (k == 0)
                painter.MoveTo(point);
            else
                painter.LineTo(point);
        }
        painter.ClosePath();
        painter.FillColor = colour;
        painter.Fill();
    }

    protected override void Draw(MeshGenerationContext context, float w, float h)
    {
        if (w < 2 || h < 2)
            return;
        var painter = context.Painter2D;
        var t = Time;
        var muzzle = new Vector2(0.26f * w, 0.52f * h);
        if (t > 0.23f && t < 0.55f)
            Dot(painter, muzzle, 5 + (2 * MathF.Sin(45 * t)), new Color(1, 0.68f, 0.2f, 0.9f));
        for (var i = 0; i < 10; i++)
        {
            // Fraction of a 0.78 second flight. Rocket i leaves 0.052 seconds after the one
            // before, so the last leaves at 0.848 and lands at 1.628.
            var e = (t - 0.38f - (0.052f * i)) / 0.78f;
            if (e < 0 || e > 1)
                continue;
            var aim = new Vector2((0.79f * w) + (9 * (i % 3)) - 9, (0.58f * h) + (7 * ((i % 4) - 1.5f)));
            var d = aim - muzzle;
            var n = Vector2.Normalize(d);
            // The sine lift is zero at both ends, so the arc starts at the muzzle and ends on the
            // aim point. The rocket's body keeps the straight line's direction throughout.
            var p = muzzle + (d * e) - new Vector2(0, ((0.18f * h) + (3 * (i % 3))) * MathF.Sin(MathF.PI * e));
            CombatInk.Line(painter, p - (13 * n), p + (3 * n), new Color(0.32f, 0.22f, 0.1f), 2);
            CombatInk.Line(painter, p - (17 * n), p - (9 * n), new Color(1, 0.65f, 0.14f, 0.8f), 3);
        }
        for (var j = 0; j < 5; j++)
        {
            // Here e is in seconds, not a fraction: burst j lasts 0.8, and the last runs from 1.51
            // to 2.31.
            var e = t - 1.15f - (0.09f * j);
            if (e < 0 || e > 0.8f)
                continue;
            var c = new Vector2((0.79f * w) + (16 * (j % 3)) - 16, (0.58f * h) + ((j & 1) == 1 ? 8 : -8));
            var g = 1 - (e / 0.8f);
            // The flash peaks after 1/12 second and is spent by 1/6; Min holds the sine at zero
            // from then on, leaving a dot of radius 3 to fade.
            var f = MathF.Sin(MathF.PI * Math.Min(6 * e, 1));
            Dot(painter, c, 3 + (11 * f), new Color(1, 0.66f, 0.23f, 0.65f * g));
            Dot(painter, new Vector2(c.X + (7 * MathF.Sin(2 * j)), c.Y - (25 * e)), 7 + (12 * e), new Color(0.6f, 0.57f, 0.5f, 0.5f * g));
            var span = 7 * (e + 1) * Vector2.One;
            CombatInk.Line(painter, c - span, c + span, new Color(1, 0.83f, 0.42f, g), 2);
        }
    }
}
