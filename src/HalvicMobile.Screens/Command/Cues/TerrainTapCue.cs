/*
 * Draws a symbol centred in its parent, sized from the shorter side of its own box so that it
 * keeps its proportions in cells that aren't square. It ignores taps, and all parts share one
 * colour.
 */
using System.Numerics;
using HalvicMobile.Battlefield.Scenery;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Command.Cues;

/// <summary>A no-entry mark in the middle of a tapped cell the unit may not enter: a ring, two bars and a slash.</summary>
internal sealed class TerrainTapCue : Element
{
    private static readonly Color Mark = new(0.91f, 0.84f, 0.65f, 0.9f);

    public TerrainTapCue()
    {
        PickingMode = PickingMode.Ignore;
        Style.Position = Position.Absolute;
        (Style.Left, Style.Top, Style.Width, Style.Height) = (Length.Percent(28), Length.Percent(28), Length.Percent(44), Length.Percent(44));
        GenerateVisualContent += Draw;
    }

    private static void Draw(MeshGenerationContext context)
    {
        float w = context.ContentRect.Width, h = context.ContentRect.Height;
        var m = MathF.Min(w, h);
        if (!(m > 0))
            return;
        var painter = context.Painter2D;
        var c = new Vector2(w / 2, h / 2);
        // Line widths have minimums so small cells still show them: at m = 10 the ring would be
        // 0.5 wide and is drawn at 1.
        Ink.Ring(painter, c, 0.44f * m, Mark, MathF.Max(1, 0.05f * m));
        var bar = MathF.Max(2, 0.12f * m);
        foreach (var (dx, dy) in (ReadOnlySpan<(float, float)>)[(-0.13f, -0.06f), (0.13f, 0.06f)])
        {
            var x = c.X + (dx * m);
            var level = c.Y + (dy * m);
            Ink.Line(painter, new Vector2(x, level - (0.1f * m)), new Vector2(x, level + (0.09f * m)), Mark, bar);
        }
        // The slash ends about 0.41 m from the centre, just inside the ring's radius of 0.44 m.
        Ink.Line(painter, c - new Vector2(0.29f * m), c + new Vector2(0.29f * m), Mark, MathF.Max(1, 0.06f * m));
    }
}
