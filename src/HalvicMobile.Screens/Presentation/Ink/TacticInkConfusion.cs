/*
 * Plays one confusion attempt from its progress c, in two stages split at 0.28: three dots fly
 * from f to t, then the outcome plays above the target. The flag failed picks the outcome only
 * after the flight, so both attempts look the same until then. Nothing is kept between calls, and
 * a is the overall opacity supplied by the caller, multiplied into each colour.
 */
using System.Numerics;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;

namespace HalvicMobile.Presentation.Ink;

/// <summary>A confusion's outcome over the target, always in ink: a spiral with stars when it takes, puffs and a sliding ring when it fails.</summary>
internal static class TacticInkConfusion
{
    private static readonly Color Purple = new(0.5f, 0.38f, 0.61f);

    public static void Draw(Painter2D painter, Vector2 f, Vector2 t, float c, float a, float s, bool failed)
    {
        if (c < 0.28f)
        {
            var l = Math.Clamp((c - 0.1f) / 0.18f, 0, 1);
            // Smoothstep easing: the dots wait at f until c = 0.1, and start and stop gently. At c
            // = 0.145, l is 0.25 and m is 0.156; at c = 0.19 both are 0.5.
            var m = (3 * l * l) - (2 * l * l * l);
            for (var i = 0; i < 3; i++)
                TacticInkVisual.Dot(painter, f + ((t - f) * m) - new Vector2(3 * i * s, 0), s * (2 - (0.4f * i)), Purple.WithAlpha(a));
            return;
        }
        var k = Math.Clamp((c - 0.28f) / 0.72f, 0, 1);
        var p = new Vector2(t.X, t.Y - (28 * s));
        if (failed)
        {
            // Failure uses only the first 48% of this stage, so it has faded out by c of about
            // 0.63.
            var q = Math.Clamp(k / 0.48f, 0, 1);
            for (var j = -1; j <= 1; j++)
            {
                // The three puffs rise by 12, 15 and 18 times s, the outer two also drifting
                // apart.
                var n = 15 + (3 * j);
                CombatInk.Ring(painter, new Vector2(p.X + (j * ((15 * q) + 8) * s), p.Y - (q * n * s)), ((5 * q) + 2) * s, new Color(0.7f, 0.6f, 0.63f, (1 - q) * a), 1.2f * s, 1);
            }
            if (q < 1)
                CombatInk.Ring(painter, new Vector2(p.X + (22 * q * s), p.Y), 12 * s, Purple.WithAlpha((1 - q) * a), 1.8f * s, 0.35f);
            return;
        }
        painter.BeginPath();
        for (var i = 0; i <= 44; i++)
        {
            var fraction = i / 44f;
            // The angle covers 2.1 turns from the centre outwards, while k turns the whole spiral
            // once over the stage. The 0.36 on the vertical part flattens it so that it seems to
            // lie level.
            var angle = (2 * MathF.PI * k) + (4.2f * MathF.PI * fraction);
            var r = ((15 * fraction) + 2) * s;
            var point = new Vector2(p.X + (r * MathF.Cos(angle)), p.Y + (0.36f * r * MathF.Sin(angle)));
            if (i == 0)
                painter.MoveTo(point);
            else
                painter.LineTo(point);
        }
        painter.StrokeColor = Purple.WithAlpha(a);
        painter.LineWidth = 1.8f * s;
        painter.Stroke();
        for (var i = 0; i < 3; i++)
        {
            var angle = (2 * MathF.PI * k) + (2 * MathF.PI * i / 3);
            var centre = new Vector2(p.X + (22 * s * MathF.Cos(angle)), p.Y + (7 * s * MathF.Sin(angle)));
            // Half-width of a star, pulsing between 1.2 and 2.4 times s; adding i keeps the three
            // out of step.
            var e = (1.8f + (0.6f * MathF.Sin((4 * MathF.PI * k) + i))) * s;
            // Tips at distance e alternate with waist points at 0.3e, which gives four sharp
            // points.
            ReadOnlySpan<Vector2> outline = [new(0, -e), new(0.3f * e, -0.3f * e), new(e, 0), new(0.3f * e, 0.3f * e), new(0, e), new(-0.3f * e, 0.3f * e), new(-e, 0), new(-0.3f * e, -0.3f * e)];
            painter.BeginPath();
            painter.MoveTo(centre + outline[0]);
            for (var o = 1; o < outline.Length; o++)
                painter.LineTo(centre + outline[o]);
            painter.ClosePath();
            painter.FillColor = new Color(1, 0.91f, 0.61f, a);
            painter.Fill();
            painter.StrokeColor = Purple.WithAlpha(0.55f * a);
            painter.LineWidth = 0.5f * s;
            painter.Stroke();
        }
    }
}
