/*
 * Draws the brushwork of a fight straight onto a painter, keeping no state between calls. Exchange
 * is the full picture: it draws the strike and its counter by calling Strike, Momentum and Impact
 * for each side, with source and target swapped for the counter. These build their shapes from
 * Line, Ring, Curve, Star and Dust, placing points along the unit direction and its perpendicular
 * that Axes returns. Dark strokes go down before bright ones of the same shape, so the order of
 * calls is what gives the ink its outline. Sizes are multiplied by the scale passed in, and
 * opacity follows t.
 */
using System.Numerics;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;

namespace HalvicMobile.Presentation.Ink;

/// <summary>
/// Ink-brush strokes of a fight: lines, flattened rings, the weapon stroke, dust, momentum trails and the burst
/// at a hit. Stateless; t runs from 0 to 1 and nothing is drawn at either end, so callers pass at least 0.001.
/// </summary>
public static class CombatInk
{
    /// <summary>
    /// Handle length for a cubic Bézier that approximates a quarter of a unit circle; Ring
    /// multiplies it by the two radii.
    /// </summary>
    private const float Kappa = 0.5522848f;

    /// <summary>The attacker's ink, on the board and in the close-up alike.</summary>
    public static readonly Color AttackInk = new(1, 0.81f, 0.23f);

    /// <summary>The counter-attacker's ink.</summary>
    public static readonly Color CounterInk = new(0.54f, 0.86f, 1);

    /// <summary>A strike and its counter between two points: weapon strokes, momentum and both hits in their inks.</summary>
    public static void Exchange(Painter2D painter, Vector2 source, Vector2 target, in Blow strike, in Blow counter, bool guarded, float scale)
    {
        // Later calls paint over earlier ones, so weapons lie at the bottom and the hits on top.
        Strike(painter, source, target, strike.Progress, strike.Ranged, strike.Spear, strike.Cavalry, AttackInk, scale);
        Strike(painter, target, source, counter.Progress, counter.Ranged, counter.Spear, counter.Cavalry, CounterInk, scale);
        Momentum(painter, source, target, strike.Progress, strike.Impact, AttackInk, scale);
        Momentum(painter, target, source, counter.Progress, counter.Impact, CounterInk, scale);
        Impact(painter, target, strike.Impact, strike.Cavalry, guarded, AttackInk, scale);
        // The counter lands on the original attacker, hence the burst at source. Guarding applies
        // to the first blow alone, so this one passes false.
        Impact(painter, source, counter.Impact, counter.Cavalry, false, CounterInk, scale);
    }

    /// <summary>A round-capped stroke, as the board's own ink draws it.</summary>
    public static void Line(Painter2D painter, Vector2 a, Vector2 b, Color color, float width) =>
        Battlefield.Scenery.Ink.Line(painter, a, b, color, width);

    /// <summary>A stroked ellipse, radius wide and radius × flatten high.</summary>
    public static void Ring(Painter2D painter, Vector2 centre, float radius, Color color, float width, float flatten)
    {
        if (radius <= 0)
            return;
        // The radius is half the width: radius 10 with flatten 0.55 gives an ellipse 20 wide and
        // 11 high.
        var (rx, ry) = (radius, radius * flatten);
        var (kx, ky) = (Kappa * rx, Kappa * ry);
        var (cx, cy) = (centre.X, centre.Y);
        painter.BeginPath();
        painter.MoveTo(new(cx + rx, cy));
        // Four quarter arcs, each starting where the last ended, from the rightmost point round
        // and back to it.
        painter.BezierCurveTo(new(cx + rx, cy + ky), new(cx + kx, cy + ry), new(cx, cy + ry));
        painter.BezierCurveTo(new(cx - kx, cy + ry), new(cx - rx, cy + ky), new(cx - rx, cy));
        painter.BezierCurveTo(new(cx - rx, cy - ky), new(cx - kx, cy - ry), new(cx, cy - ry));
        painter.BezierCurveTo(new(cx + kx, cy - ry), new(cx + rx, cy - ky), new(cx + rx, cy));
        painter.ClosePath();
        painter.StrokeColor = color;
        painter.LineWidth = width;
        painter.Stroke();
    }

    /// <summary>The weapon stroke from attacker to target: an arrow in flight, a spear thrust or a sword slash, with a charge's lines.</summary>
    public static void Strike(Painter2D painter, Vector2 from, Vector2 to, float t, bool ranged, bool spear, bool cavalry, Color ink, float scale)
    {
        if (t <= 0 || t >= 1)
            return;
        var (d, n) = Axes(from, to);
        var s = scale;
        // An opacity curve that is 0 at both ends and 1 halfway, so strokes fade in and out
        // without popping.
        var k = MathF.Sin(MathF.PI * t);
        var u = Math.Clamp(t, 0, 1);
        if (ranged)
        {
            // The arrow travels in a straight line with the sine added as lift: at t = 0.5 the tip
            // is midway and 18 × scale higher.
            var tip = from + ((to - from) * u) + new Vector2(0, -18 * k * s);
            Line(painter, tip - (80 * s * d), tip - (20 * s * d), ink.WithAlpha(0.45f * k), 3 * s);
            // The dark shaft is twice as wide as the light one drawn over it, which leaves an edge
            // on both sides.
            Line(painter, tip - (32 * s * d), tip, new Color(0.18f, 0.12f, 0.08f, 0.95f), 6 * s);
            Line(painter, tip - (32 * s * d), tip, new Color(1, 0.94f, 0.67f), 3 * s);
            // Two barbs from 10 behind the tip and 5 to either side, meeting at the point.
            Line(painter, tip - (10 * s * d) + (5 * s * n), tip, Color.White, 3 * s);
            Line(painter, tip - (10 * s * d) - (5 * s * n), tip, Color.White, 3 * s);
            return;
        }
        // Placed after the ranged return, so a mounted archer gets no charge lines.
        if (cavalry)
        {
            // Seven parallel lines, 8 apart, centred on the attacker. Their tails lengthen from 30
            // at j = -3 to 72 at j = 3, and odd ones are thicker.
            for (var j = -3; j <= 3; j++)
            {
                var origin = from - (8 * j * s * n);
                Line(painter, origin - ((30 + (7 * (j + 3))) * s * d), origin + (20 * s * d), new Color(1, 0.86f, 0.51f, 0.48f * k), (j & 1) != 0 ? 3 * s : 1.5f * s);
            }
            // The dust follows the moving point of the charge, 45 below the line of attack.
            Dust(painter, from + ((to - from) * u) + new Vector2(0, 45 * s), t, s);
        }
        if (spear)
        {
            // Smoothstep easing, slow at both ends: u = 0.25 gives about 0.16 and u = 0.5 gives
            // 0.5.
            var v = (3 * u * u) - (2 * u * u * u);
            var tip = from + ((to - from) * v);
            // The broad faint trail comes first, so that the shaft and the spearhead are painted
            // over it.
            Line(painter, from - (24 * s * d), tip + (22 * s * d), ink.WithAlpha(0.32f * k), 16 * s);
            Line(painter, tip - (100 * s * d), tip - (15 * s * d), new Color(0.22f, 0.12f, 0.06f), 7 * s);
            Line(painter, tip - (95 * s * d), tip - (15 * s * d), new Color(0.68f, 0.39f, 0.15f), 3 * s);
            Line(painter, tip - (25 * s * d), tip + (8 * s * d), new Color(1, 0.94f, 0.62f, k), 9 * s);
            Line(painter, tip - (16 * s * d) + (6 * s * n), tip + (8 * s * d), Color.White, 3 * s);
            Line(painter, tip - (16 * s * d) - (6 * s * n), tip + (8 * s * d), Color.White, 3 * s);
            return;
        }
        // The sword waits until t = 0.35, and p then runs from 0 to 1 over the rest; t = 0.675
        // gives 0.5.
        var p = (t - 0.35f) / 0.65f;
        if (p <= 0)
            return;
        p = Math.Min(p, 1);
        // The slash is centred 12 short of the target, so it crosses in front of it.
        var e = to - (12 * s * d);
        var start = e - (52 * s * n) - (26 * s * d);
        var c1 = e - (35 * s * n) + (66 * s * d);
        // The start stays fixed while p carries the last handle and the end across the line of
        // attack. The end goes from 48 on one side to 52 on the other, which makes the stroke
        // sweep open.
        var c2 = e + (((70 * p) - 35) * s * n) + (48 * s * d);
        var end = e + (((100 * p) - 48) * s * n) - (22 * s * d);
        // One curve in three passes, from wide and dark to narrow and pale, giving an edge, a body
        // and a highlight.
        Curve(painter, start, c1, c2, end, new Color(0.21f, 0.12f, 0.09f, 0.8f * k), 17 * s);
        Curve(painter, start, c1, c2, end, ink.WithAlpha(k), 10 * s);
        Curve(painter, start, c1, c2, end, new Color(1, 1, 0.92f, k), 3 * s);
        Line(painter, e - (45 * s * d) - (30 * s * n), e - (5 * s * d) + (40 * s * n), new Color(1, 0.92f, 0.69f, 0.45f * k), 2 * s);
        if (t > 0.62f)
        {
            // A second stroke sweeps back the opposite way over the last 0.38 of t, its opacity
            // falling from 0.7 to 0.
            var q = Math.Clamp((t - 0.62f) / 0.38f, 0, 1);
            Curve(painter, e + (42 * s * n) - (28 * s * d), e + (16 * s * n) + (38 * s * d), e - (32 * s * n) + (32 * s * d), e - (48 * s * n) - (14 * s * d),
                ink.WithAlpha(0.7f * (1 - q)), 5 * s);
        }
    }

    /// <summary>Six puffs kicked up around a ground point.</summary>
    public static void Dust(Painter2D painter, Vector2 ground, float t, float size)
    {
        for (var i = 0; i < 6; i++)
        {
            // Even puffs go left and odd ones right, each further out than the one before: at t =
            // 0 the first sits 9 to the left and the last 34 to the right.
            var side = (i & 1) == 0 ? -1 : 1;
            var x = ground.X + (side * ((24 * t) + 9 + (5 * i)) * size);
            var y = ground.Y - (MathF.Sin(MathF.PI * t) * (i + 4) * size);
            // There is no test of t here, and at t = 0 the puffs have an opacity of 0.4. Strike
            // and Impact rule out the ends before they call.
            Ring(painter, new(x, y), ((7 * t) + 3 + (0.65f * i)) * size, new Color(0.91f, 0.77f, 0.51f, 0.4f * (1 - t)), 4 * size, 0.55f);
        }
    }

    /// <summary>Speed trails behind a charge, then a ring of rays at the target once it lands.</summary>
    public static void Momentum(Painter2D painter, Vector2 from, Vector2 to, float progress, float impact, Color ink, float scale)
    {
        var (d, n) = Axes(from, to);
        var s = scale;
        // Trails and rays are tested separately, so either can be drawn without the other.
        // Exchange calls this for every weapon, not just for cavalry.
        if (progress > 0 && progress < 1)
        {
            var k = MathF.Sin(MathF.PI * progress);
            for (var i = 0; i < 10; i++)
            {
                // Subtracting 4.5 centres the ten lanes on the line of attack, from -54 to 54. The
                // remainders by 3 and 4 vary offset and length so that the trails look uneven.
                var head = from + ((to - from) * Math.Clamp(progress, 0, 1)) + ((i - 4.5f) * 12 * s * n) - ((15 + (14 * (i % 3))) * s * d);
                Line(painter, head - ((35 + (14 * (i % 4))) * s * d), head, ink.WithAlpha(0.65f * k), i % 3 == 0 ? 3 * s : 1.2f * s);
            }
        }
        if (impact > 0 && impact < 1)
        {
            for (var j = 0; j < 18; j++)
            {
                // Eighteen rays, 20 degrees apart, turned slightly off the axes.
                var angle = (j * MathF.PI / 9) + 0.12f;
                var w = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                // The ring widens as it fades: at impact 0.5 the rays start at 56 and end between
                // 101 and 119, depending on j % 3.
                var outer = (84 + (34 * impact) + (9 * (j % 3))) * s;
                var inner = (46 + (20 * impact)) * s;
                Line(painter, to + (inner * w), to + (outer * w), new Color(0.19f, 0.12f, 0.08f, 0.7f * (1 - impact)), 3 * s);
                Line(painter, to + ((inner + (3 * s)) * w), to + (outer * w), ink.WithAlpha(0.8f * (1 - impact)), 1.4f * s);
            }
        }
    }

    /// <summary>The burst at a hit: a flash, rings, falling shards, a guard's parry and a heavy blow's dust.</summary>
    public static void Impact(Painter2D painter, Vector2 origin, float t, bool heavy, bool guarded, Color ink, float scale)
    {
        if (t <= 0 || t >= 1)
            return;
        // A heavy blow is drawn 16% larger throughout, its dust included.
        var z = heavy ? scale * 1.16f : scale;
        // The flash takes the first 0.22 of the burst and fades to nothing by then, so leaving it
        // out afterwards causes no jump.
        if (t < 0.22f)
            Star(painter, origin, 24, 40 * z, 14 * z, 0, new Color(1, 0.97f, 0.78f, 0.75f * (1 - (t / 0.22f))));
        // A dark ring under a thinner bright one of the same radius, growing from 12 to 76; the
        // third ring stays inside them.
        Ring(painter, origin, ((64 * t) + 12) * z, new Color(0.18f, 0.11f, 0.08f, 0.55f * (1 - t)), 5 * z, 1);
        Ring(painter, origin, ((64 * t) + 12) * z, ink.WithAlpha(0.85f * (1 - t)), 2.5f * z, 1);
        Ring(painter, origin, ((40 * t) + 6) * z, new Color(1, 0.98f, 0.8f, 0.7f * (1 - t)), 3 * z, 1);
        for (var i = 0; i < 14; i++)
        {
            var angle = (i * MathF.PI / 7) + 0.19f;
            var w = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            // The shard's inner end flies outward at one of three speeds, starting 8 from the
            // centre.
            var start = origin + ((((22 + (8 * (i % 3))) * t) + 8) * z * w);
            // Shards shorten to a length of 6 as they fly. The drop grows with t squared and is
            // added to the outer end alone, so they tip downwards as if falling.
            var end = start + ((((1 - t) * (12 + (5 * (i % 4)))) + 6) * z * w) + new Vector2(0, 18 * t * t * z);
            Line(painter, start, end, new Color(0.24f, 0.12f, 0.07f, 1 - t), 5 * z);
            Line(painter, start, end, ink.WithAlpha(1 - t), 2.5f * z);
        }
        if (guarded)
        {
            Ring(painter, origin, ((15 * t) + 18) * z, new Color(0.68f, 0.9f, 1, 1 - t), 4 * z, 1);
            Line(painter, origin + (new Vector2(-17, -25) * z), origin + (new Vector2(16, 24) * z), new Color(0.83f, 0.95f, 1, 1 - t), 3 * z);
        }
        if (heavy)
            Dust(painter, origin + new Vector2(0, 42 * z), t, z);
    }

    /// <summary>A filled star whose even points reach the outer radius and odd points the inner one.</summary>
    public static void Star(Painter2D painter, Vector2 centre, int points, float outer, float inner, float turn, Color fill)
    {
        painter.BeginPath();
        for (var i = 0; i < points; i++)
        {
            // Here points counts corners, not tips: the 24 passed by Impact make a star of 12
            // tips. It should be even, or two outer corners would meet where the outline closes.
            var angle = (i * 2 * MathF.PI / points) + turn;
            var r = (i & 1) == 0 ? outer : inner;
            var point = centre + new Vector2(MathF.Cos(angle) * r, MathF.Sin(angle) * r);
            if (i == 0)
                painter.MoveTo(point);
            else
                painter.LineTo(point);
        }
        painter.ClosePath();
        painter.FillColor = fill;
        painter.Fill();
    }

    public static void Curve(Painter2D painter, Vector2 start, Vector2 c1, Vector2 c2, Vector2 end, Color color, float width)
    {
        painter.BeginPath();
        painter.MoveTo(start);
        painter.BezierCurveTo(c1, c2, end);
        painter.StrokeColor = color;
        painter.LineWidth = width;
        // Round ends keep the layered passes of a slash from showing square corners.
        painter.LineCap = LineCap.Round;
        painter.Stroke();
    }

    /// <summary>The unit direction from one point to another and its perpendicular; both zero when the points coincide.</summary>
    public static (Vector2 D, Vector2 N) Axes(Vector2 from, Vector2 to)
    {
        var delta = to - from;
        // Normalising a zero vector would give NaN and spoil every point built from it. The limit
        // is on the squared length, so points closer than 0.0001 count as the same.
        var d = delta.LengthSquared() > 1e-8f ? Vector2.Normalize(delta) : Vector2.Zero;
        // N is D turned by a quarter: D (1, 0) gives N (0, 1).
        return (d, new Vector2(-d.Y, d.X));
    }
}
