/*
 * Supplies the ink for a tactic at progress c, in two ways. FlyingDots only covers the trip from
 * caster to target and accompanies a painted frame, while Fallback draws the full effect without a
 * texture and returns early for confusion and for fire. The other kinds share one path of six
 * particles, with Particle choosing the shape and the switch above it the colour. Both take
 * points, opacity a and scale s already worked out by the caller.
 */
using System.Numerics;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;

namespace HalvicMobile.Presentation.Ink;

/// <summary>The ink drawn for a tactic: the dots that fly to the painted effect, and the whole effect when the atlas is missing.</summary>
internal static class TacticInkParticles
{
    public static void FlyingDots(Painter2D painter, Vector2 f, Vector2 t, float c, float a, float s, string? kind)
    {
        // The trip takes c from 0.26 to 0.44, the same window in which the caller asks for these
        // dots; change them together. At c = 0.35 the lead dot is halfway.
        var l = Math.Clamp((c - 0.26f) / 0.18f, 0, 1);
        var m = (3 * l * l) - (2 * l * l * l);
        var colour = kind switch
        {
            "fire" => new Color(1, 0.62f, 0.2f, 0.8f * a),
            "restore" => new Color(0.53f, 0.83f, 0.97f, 0.7f * a),
            "rally" => new Color(0.88f, 0.87f, 0.47f, 0.75f * a),
            _ => new Color(0.77f, 0.64f, 0.92f, 0.65f * a),
        };
        for (var i = 0; i < 3; i++)
            TacticInkVisual.Dot(painter, f + ((t - f) * m) - new Vector2(3 * i * s, 0), s * (2 - (0.4f * i)), colour);
    }

    /// <summary>
    /// Confusion turns on time, so it keeps moving while c stands still; the other kinds are driven
    /// by c alone.
    /// </summary>
    public static void Fallback(Painter2D painter, string? kind, Vector2 f, Vector2 t, float c, float a, float s, float time)
    {
        if (kind == "confuse")
        {
            var purple = new Color(0.66f, 0.45f, 0.83f, a);
            for (var i = 0; i < 3; i++)
            {
                var angle = (2 * time) + (2 * MathF.PI * i / 3);
                var centre = new Vector2(t.X + (17 * s * MathF.Cos(angle)), t.Y + (4 * s * MathF.Sin(angle)) - (18 * s));
                CombatInk.Ring(painter, centre, 3 * s, purple, 1.5f * s, 1);
                TacticInkVisual.Dot(painter, centre + new Vector2(0, 6 * s), 1.2f * s, purple);
            }
            return;
        }
        if (kind is "fire" or "burn")
        {
            // Only "fire" has a flight; "burn" goes straight to the flames, which start at c = 0.4
            // while the last sparks are still in the air.
            if (kind == "fire" && c < 0.5f)
            {
                for (var i = 0; i < 5; i++)
                {
                    // Each spark trails the one before by 0.035 of the path. The first arrives at
                    // c = 0.48; the fifth is about 91% there when the flight stops at 0.5.
                    var p = Math.Clamp(((c - 0.1f) / 0.38f) - (0.035f * i), 0, 1);
                    var centre = new Vector2(f.X + ((t.X - f.X) * p), f.Y + ((t.Y - f.Y) * p) - (14 * s * MathF.Sin(MathF.PI * p)));
                    TacticInkVisual.Dot(painter, centre, s * (3 - (0.35f * i)), new Color(1, 0.42f, 0.1f, a));
                }
            }
            if (c >= 0.4f)
            {
                var r = Math.Clamp((c - 0.4f) / 0.6f, 0, 1);
                for (var i = 0; i < 3; i++)
                    TacticInkVisual.Flame(painter, new Vector2(t.X + (s * ((10 * i) - 10)), t.Y + (28 * s)), s * (0.55f + (0.6f * MathF.Sin(MathF.PI * r))), (9 * c) + i, a);
            }
            return;
        }
        var colour = kind switch
        {
            "rally" => new Color(0.72f, 0.8f, 0.27f, a),
            "morale" => new Color(1, 0.73f, 0.25f, a),
            "restore" => new Color(0.38f, 0.68f, 0.93f, a),
            _ => new Color(0.63f, 0.39f, 0.64f, a),
        };
        for (var i = 0; i < 6; i++)
        {
            // Staggered fraction of the trip: at c = 0.48 the first particle has covered 0.9 of it
            // and the sixth 0.775.
            var p = Math.Clamp(((c - 0.12f) / 0.4f) - (0.025f * i), 0, 1);
            Vector2 at;
            if (c <= 0.48f)
            {
                at = new Vector2(f.X + ((t.X - f.X) * p), f.Y + ((t.Y - f.Y) * p) + (5 * s * MathF.Sin((2 * MathF.PI * p) + i)));
            }
            else
            {
                var angle = (7 * c) + (MathF.PI * i / 3);
                // The particles, 60 degrees apart, circle the target and climb: the ring's centre
                // moves from 24s below it at c = 0.48 to about 6s above at c = 1.
                at = new Vector2(t.X + (15 * s * MathF.Cos(angle)), t.Y + (24 * s) - (58 * s * (c - 0.48f)) + (4 * s * MathF.Sin(angle)));
            }
            Particle(painter, kind, at, s, colour);
        }
        if (c > 0.45f)
            CombatInk.Ring(painter, new Vector2(t.X, t.Y + (29 * s)), 18 * s, colour, 1.4f * s, 0.3f);
    }

    private static void Particle(Painter2D painter, string? kind, Vector2 p, float s, Color colour)
    {
        var (x, y) = (p.X, p.Y);
        switch (kind)
        {
            case "rally":
                TacticInkVisual.Leaf(painter, p, 3 * s, colour);
                break;
            case "morale":
                // Y grows downwards, so the two barbs meeting at y - 4s make an arrow pointing up.
                CombatInk.Line(painter, new(x, y + (6 * s)), new(x, y - (3 * s)), colour, 2 * s);
                CombatInk.Line(painter, new(x - (4 * s), y), new(x, y - (4 * s)), colour, 2 * s);
                CombatInk.Line(painter, new(x + (4 * s), y), new(x, y - (4 * s)), colour, 2 * s);
                break;
            case "restore":
                TacticInkVisual.Dot(painter, p, 2.4f * s, colour);
                CombatInk.Line(painter, new(x - (4 * s), y), new(x + (4 * s), y), colour, s);
                break;
            // Also takes null and unknown kinds, as the colour switch does.
            default:
                CombatInk.Line(painter, new(x - (4 * s), y - (3 * s)), new(x + (4 * s), y - (3 * s)), colour, 2 * s);
                break;
        }
    }
}
