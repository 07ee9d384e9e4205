/*
 * Paints a fight in one pass from plain fields the owner sets; setting them asks for no repaint.
 * Draw lays down the ground rings, then the shared exchange, then brush strokes, then impacts, so
 * later layers cover earlier ones. The counter-attack runs through the same two static helpers
 * with Source and Target swapped and its own progress, impact and weapon flags. Progress and
 * impact values are fractions, and at 0 or 1 the helpers draw nothing, so an untouched field means
 * no stroke.
 */
using System.Numerics;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;

namespace HalvicMobile.Presentation.Ink;

/// <summary>The close-up arena's painted overlay: both fighters' strikes, momentum, impacts and comic accents.</summary>
public sealed class CombatStroke : PaintedElement
{
    public bool Ranged;
    public bool Spear;
    public bool Cavalry;
    public bool CounterRanged;
    public bool CounterSpear;
    public bool CounterCavalry;
    public bool Guarded;
    public float Progress;
    public float CounterProgress;
    public float Impact;
    public float CounterImpact;
    /// <summary>
    /// In the element's own drawing units, not cells; Draw uses both points unscaled.
    /// </summary>
    public Vector2 Source;
    public Vector2 Target;

    /// <summary>A spear's flash line or a sword's curved swoosh; an arrow has none.</summary>
    public static void ComicBrush(Painter2D painter, Vector2 from, Vector2 to, float t, bool ranged, bool spear, Color ink, float size)
    {
        if (ranged || t <= 0 || t >= 1)
            return;
        var (d, n) = CombatInk.Axes(from, to);
        // Opacity envelope: 0 at both ends and 1 at t = 0.5, so the stroke swells and fades
        // without a jump.
        var k = MathF.Sin(MathF.PI * t);
        if (spear)
        {
            var end = to + (18 * size * d);
            CombatInk.Line(painter, from - (14 * size * d), end, new Color(0.25f, 0.13f, 0.07f, 0.55f * k), 10 * size);
            CombatInk.Line(painter, from, end, new Color(1, 0.94f, 0.73f, k), 4 * size);
            return;
        }
        // The swoosh is anchored 70% of the way to the far fighter. One curve is stroked three
        // times, wide and dark first, so at size 1 the widths 13, 9 and 3 leave a dark edge of 2
        // on each side of the ink and a light core.
        var m = from + (0.7f * (to - from));
        var (a, c1, c2, b) = (m - (40 * size * d) - (49 * size * n), m + (72 * size * d) - (80 * size * n), m + (85 * size * d) + (22 * size * n), m + (47 * size * d) + (45 * size * n));
        CombatInk.Curve(painter, a, c1, c2, b, new Color(0.28f, 0.15f, 0.08f, 0.7f * k), 13 * size);
        CombatInk.Curve(painter, a, c1, c2, b, ink.WithAlpha(k), 9 * size);
        CombatInk.Curve(painter, a, c1, c2, b, new Color(1, 0.97f, 0.82f, k), 3 * size);
    }

    /// <summary>Rays round the hit, and a star with a slash while it is fresh.</summary>
    public static void ComicImpact(Painter2D painter, Vector2 centre, float t, Color ink, float size)
    {
        if (t <= 0 || t >= 1)
            return;
        for (var i = 0; i < 15; i++)
        {
            var angle = (2 * MathF.PI * i / 15) + 0.17f;
            var w = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            // Three ray lengths alternate and grow with t: at size 1 and t = 0.5 they are 85, 96
            // and 107. Only the outer 22% is stroked, which keeps the middle clear for the star.
            var r = (77 + (16 * t) + (11 * (i % 3))) * size;
            CombatInk.Line(painter, centre + (0.78f * r * w), centre + (r * w), new Color(1, 0.95f, 0.79f, 0.85f * (1 - t)), i % 3 == 0 ? 2.5f * size : 1.2f * size);
        }
        if (t >= 0.65f)
            return;
        var grow = 1 + (0.7f * t);
        CombatInk.Star(painter, centre, 20, grow * 29 * size, grow * 10 * size, 0, ink.WithAlpha(0.7f * (1 - t)));
        CombatInk.Line(painter, centre + (new Vector2(-22, -33) * size), centre + (new Vector2(17, 28) * size), new Color(1, 0.98f, 0.86f, 1 - t), 5 * size);
    }

    protected override void Draw(MeshGenerationContext context, float w, float h)
    {
        var painter = context.Painter2D;
        // Full size from a width of 570 up; 456 gives 0.8, and below about 370 the scale stays at
        // 0.65.
        var s = Math.Clamp(w / 570, 0.65f, 1);
        var ground = 0.9f * h;
        CombatInk.Ring(painter, new(Source.X, ground), 34 * s, new Color(0.98f, 0.78f, 0.25f, 0.35f), 3, 0.2f);
        CombatInk.Ring(painter, new(Target.X, ground), 34 * s, new Color(0.97f, 0.48f, 0.28f, 0.35f), 3, 0.2f);
        CombatInk.Exchange(painter, Source, Target, new(Progress, Impact, Ranged, Spear, Cavalry), new(CounterProgress, CounterImpact, CounterRanged, CounterSpear, CounterCavalry), Guarded, s);
        ComicBrush(painter, Source, Target, Progress, Ranged, Spear, CombatInk.AttackInk, s);
        ComicBrush(painter, Target, Source, CounterProgress, CounterRanged, CounterSpear, CombatInk.CounterInk, s);
        ComicImpact(painter, Target, Impact, CombatInk.AttackInk, s);
        ComicImpact(painter, Source, CounterImpact, CombatInk.CounterInk, s);
    }
}
