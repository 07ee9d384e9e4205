/*
 * Animates from a clock, not from stored state: a timer only marks the element dirty, and Draw
 * works out the whole picture from the current seconds. The atlas is asked for on each draw, so a
 * texture that turns up later replaces the ink at the next repaint.
 */
using System.Numerics;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Presentation.Ink;

/// <summary>Flames on a burning cell: the atlas's fire row looping, or ink flames and rising embers without it.</summary>
public sealed class HalvicFireVisual : PaintedElement
{
    private readonly Func<Texture?> atlas;
    private readonly Func<double> now;

    public HalvicFireVisual(Func<Texture?> atlas, Func<double> now)
    {
        this.atlas = atlas;
        this.now = now;
        var tick = Schedule.Execute(MarkDirtyRepaint).Every(100);
        RegisterCallback<DetachFromPanelEvent>(_ => tick.Pause());
    }

    protected override void Draw(MeshGenerationContext context, float w, float h)
    {
        var t = (float)now();
        // Five steps a second through frames 1, 2, 3; frame 0 is left out. At t = 0.5, 2 % 3 + 1
        // gives frame 3.
        if (PaintedTacticEffects.Draw(context, atlas(), "fire", ((int)(5 * t) % 3) + 1, new Vector2(0.5f * w, 0.61f * h), new Vector2(1.05f * w, 0.85f * h), 0.87f))
            return;
        var painter = context.Painter2D;
        var m = Math.Min(w, h) / 38;
        for (var i = 0; i < 3; i++)
            TacticInkVisual.Flame(painter, new Vector2(w * (0.25f + (0.25f * i)), 0.86f * h), 0.72f * m, (5 * t) + (1.7f * i), 0.85f);
        for (var i = 0; i < 3; i++)
        {
            var f = (0.31f * i) + (0.55f * t);
            // Keeping the fraction makes each ember start again after about 1.8 seconds, having
            // faded to nothing at the top.
            f -= MathF.Floor(f);
            var centre = new Vector2((w * (0.25f + (0.25f * i))) + (0.035f * w * MathF.Sin((5 * t) + i)), h * (0.7f - (0.45f * f)));
            TacticInkVisual.Dot(painter, centre, Math.Max(m, 0.6f), new Color(0.98f, 0.68f, 0.25f, 0.65f * (1 - f)));
        }
    }
}
