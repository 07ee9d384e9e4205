/*
 * Serves two uses chosen by Persistent: a one-shot effect positioned by From, To and Progress, and
 * a looping mark driven by the clock. Draw first settles the points, scale and opacity for the use
 * at hand, then sends a one-shot confusion to its own ink. Anything else tries the painted atlas
 * and falls back to particles only when there is no texture. The static shapes here, Dot, Leaf and
 * Flame, are shared with the other ink painters.
 */
using System.Numerics;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Presentation.Ink;

/// <summary>
/// One tactic drawn from the caster's cell to the target's, in the painted atlas when there is one and in ink
/// otherwise; or, persistent, the looping confusion mark on a figure.
/// </summary>
public sealed class TacticInkVisual : PaintedElement
{
    private readonly Func<Texture?> atlas;
    private readonly Func<double> now;

    public string? Kind;
    /// <summary>
    /// From and To are points measured in cells, not indexes: (2.5, 1.5) is the middle of the third
    /// cell in the second row.
    /// </summary>
    public Vector2 From;
    public Vector2 To;
    public int Columns;
    public int Rows;
    public float Progress;
    public bool Persistent;
    public bool Failed;
    /// <summary>
    /// Asked on each tick of a persistent mark, which removes itself once this returns false; with
    /// null there is no such check.
    /// </summary>
    public Func<bool>? Alive;

    public TacticInkVisual(Func<Texture?> atlas, Func<double> now)
    {
        this.atlas = atlas;
        this.now = now;
        var tick = Schedule.Execute(() =>
        {
            // The timer leaves one-shot effects alone, so whoever changes Progress must also ask
            // for the repaint.
            if (!Persistent)
                return;
            if (Alive is { } alive && !alive())
            {
                RemoveFromHierarchy();
                return;
            }
            MarkDirtyRepaint();
        }).Every(70);
        RegisterCallback<DetachFromPanelEvent>(_ => tick.Pause());
    }

    public static void Dot(Painter2D painter, Vector2 centre, float radius, Color colour)
    {
        painter.BeginPath();
        painter.Arc(centre, radius, 0, 360);
        painter.ClosePath();
        painter.FillColor = colour;
        painter.Fill(FillRule.NonZero);
    }

    public static void Leaf(Painter2D painter, Vector2 centre, float size, Color colour)
    {
        painter.BeginPath();
        painter.MoveTo(new(centre.X - size, centre.Y));
        painter.QuadraticCurveTo(new(centre.X, centre.Y - size), new(centre.X + size, centre.Y));
        painter.QuadraticCurveTo(new(centre.X, centre.Y + size), new(centre.X - size, centre.Y));
        painter.ClosePath();
        painter.FillColor = colour;
        painter.Fill();
        painter.StrokeColor = new Color(0.27f, 0.23f, 0.12f, colour.A);
        painter.LineWidth = 0.6f;
        painter.Stroke();
    }

    /// <summary>A flame tongue with its bright core, standing on a ground point.</summary>
    public static void Flame(Painter2D painter, Vector2 g, float k, float phase, float alpha)
    {
        // The height flickers between 16k and 24k. Phase also sways the tip, and the bright core
        // leans the same way but less, so it stays within the flame.
        var height = (20 + (4 * MathF.Sin(1.3f * phase))) * k;
        painter.BeginPath();
        painter.MoveTo(new(g.X - (7 * k), g.Y));
        painter.QuadraticCurveTo(new(g.X - (10 * k), g.Y - (0.45f * height)), new(g.X + (3 * k * MathF.Sin(phase)), g.Y - height));
        painter.QuadraticCurveTo(new(g.X + (2 * k), g.Y - (0.45f * height)), new(g.X + (7 * k), g.Y));
        painter.ClosePath();
        painter.FillColor = new Color(0.94f, 0.34f, 0.09f, 0.8f * alpha);
        painter.Fill();
        painter.StrokeColor = new Color(0.45f, 0.23f, 0.13f, 0.65f * alpha);
        painter.LineWidth = 0.7f * k;
        painter.Stroke();
        painter.BeginPath();
        painter.MoveTo(new(g.X - (4 * k), g.Y));
        painter.QuadraticCurveTo(new(g.X - (4 * k), g.Y - (0.25f * height)), new(g.X + (1.2f * k * MathF.Sin(phase)), g.Y - (0.6f * height)));
        painter.QuadraticCurveTo(new(g.X + (4 * k), g.Y - (0.2f * height)), new(g.X + (4 * k), g.Y));
        painter.ClosePath();
        painter.FillColor = new Color(1, 0.81f, 0.3f, alpha);
        painter.Fill();
    }

    protected override void Draw(MeshGenerationContext context, float w, float h)
    {
        var painter = context.Painter2D;
        // A cell 66 wide gives scale 1: a width of 660 over 10 columns, for example. With no
        // columns set, the width is divided by 1.19 instead.
        var s = Math.Clamp(w / (Columns > 0 ? Columns : 1.19f) / 66, 0.45f, 2.5f);
        var c = Progress;
        var t = (float)now();
        Vector2 f, target;
        float a;
        if (Persistent)
        {
            f = target = new Vector2(0.5f * w, 0.22f * h);
            a = 0.78f;
        }
        else
        {
            f = new Vector2(w * From.X / Math.Max(1, Columns), h * From.Y / Math.Max(1, Rows));
            target = new Vector2(w * To.X / Math.Max(1, Columns), h * To.Y / Math.Max(1, Rows));
            // Fades in until c = 0.12, holds, and fades out from 0.8; c = 0.06 and c = 0.9 both
            // give 0.5.
            a = Clamp01(c / 0.12f) * Clamp01((1 - c) / 0.2f);
        }
        // Must come before the atlas is tried, or a one-shot confusion would be painted from the
        // texture and Failed would have no effect.
        if (!Persistent && Kind == "confuse")
        {
            TacticInkConfusion.Draw(painter, f, target, c, a, s, Failed);
            return;
        }
        // One-shot frames advance at c of about 0.49, 0.66 and 0.83. At c = 1 the product is 4, so
        // the clamp keeps the last frame.
        var frame = Persistent ? (int)(6 * t) % 4 : Math.Clamp((int)(4 * Clamp01((c - 0.32f) / 0.68f)), 0, 3);
        // The painted frame fades in from c = 0.3 to 0.42, as the flying dots close in on the
        // target.
        var alpha = Persistent ? a : a * Clamp01((c - 0.3f) / 0.12f);
        var (centre, size) = Persistent
            ? (new Vector2(target.X, target.Y - (3 * s)), new Vector2(48 * s, 40 * s))
            : CellFrame(w, h, Columns, Rows, To);
        // True means the texture exists, even if alpha was 0 and nothing was drawn, so the early
        // part of an effect does not flash up in ink.
        if (PaintedTacticEffects.Draw(context, atlas(), Kind, frame, centre, size, alpha))
        {
            if (!Persistent && Kind != "burn" && c > 0.26f && c < 0.44f)
                TacticInkParticles.FlyingDots(painter, f, target, c, a, s, Kind);
            return;
        }
        TacticInkParticles.Fallback(painter, Kind, f, target, c, a, s, t);
    }

    /// <summary>
    /// Where a tactic's painted frame lies on a board <paramref name="w"/> by <paramref name="h"/> of
    /// <paramref name="columns"/> by <paramref name="rows"/> cells: over the whole of the cell it strikes
    /// (<paramref name="to"/> is a point in that cell, in cells), reaching a little past its sides, so the
    /// effect fills the cell it touches whatever the board's size.
    /// </summary>
    public static (Vector2 Centre, Vector2 Size) CellFrame(float w, float h, int columns, int rows, Vector2 to)
    {
        // Counts below 1 are treated as 1, which avoids dividing by zero.
        var cell = new Vector2(w / Math.Max(1, columns), h / Math.Max(1, rows));
        // Floor makes the frame cover the whole cell wherever in it the point lies. With cells of
        // 50 by 50, (3.2, 2.9) gives centre (175, 125) and size 62.5.
        var centre = new Vector2(MathF.Floor(to.X) + 0.5f, MathF.Floor(to.Y) + 0.5f) * cell;
        return (centre, cell * 1.25f);
    }

    private static float Clamp01(float value) => Math.Clamp(value, 0, 1);
}
