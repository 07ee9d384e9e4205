/*
 * Turns two board cells into drawing points and hands them to the same exchange painter the
 * close-up uses, with the strike first and the counter second. Everything is derived afresh from
 * the fields on each draw, so a resized board needs no extra step. The target ring is painted
 * first and lies beneath the exchange.
 */
using System.Numerics;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;

namespace HalvicMobile.Presentation.Ink;

/// <summary>The strike and its counter drawn between two cells over the whole board.</summary>
public sealed class FieldStrikeEffects : PaintedElement
{
    public Vector2 From;
    public Vector2 To;
    public int Columns;
    public int Rows;
    public float Progress;
    public float CounterProgress;
    public float Impact;
    public float CounterImpact;
    public bool Ranged;
    public bool Spear;
    public bool Cavalry;
    public bool CounterRanged;
    public bool CounterSpear;
    public bool CounterCavalry;
    public bool Guarded;

    protected override void Draw(MeshGenerationContext context, float w, float h)
    {
        var (cw, ch) = (w / Math.Max(1, Columns), h / Math.Max(1, Rows));
        var painter = context.Painter2D;
        var s = Math.Clamp(Math.Min(cw, ch) / 100, 0.28f, 0.74f);
        // From and To are cell indexes: the half centres across, 0.35 sits above the cell's
        // middle. Index (2, 1) with cells of 50 by 60 gives (125, 81).
        var source = new Vector2((From.X + 0.5f) * cw, (From.Y + 0.35f) * ch);
        var target = new Vector2((To.X + 0.5f) * cw, (To.Y + 0.35f) * ch);
        if (Progress > 0 && Progress < 1)
            CombatInk.Ring(painter, target, 0.3f * Math.Min(cw, ch), new Color(1, 0.86f, 0.36f, 0.7f), 2, 0.65f);
        CombatInk.Exchange(painter, source, target, new(Progress, Impact, Ranged, Spear, Cavalry), new(CounterProgress, CounterImpact, CounterRanged, CounterSpear, CounterCavalry), Guarded, s);
    }
}
