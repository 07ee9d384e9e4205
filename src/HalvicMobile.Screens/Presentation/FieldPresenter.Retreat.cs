/*
 * Plays the departure of fallen units on the board and computes the matching pose for the
 * close-up. QueueRetreat collects units at the end of a strike or support event, and
 * UpdateRetreatPresentation takes them in turn, one frame per call, holding back the event update
 * while it returns true. The retreats share a single clock, which StartRetreat resets. When the
 * last one ends it calls AdvanceFieldEvent, so whoever queues a retreat must leave the advancing
 * to it. AnimateRetreatCloseup keeps no clock and works from the progress it is given.
 */
using System.Numerics;
using HalvicMobile.Battlefield.Figures;
using HalvicMobile.Model.State;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Presentation.Ink;
using HalvicMobile.Shell;

namespace HalvicMobile.Presentation;

/// <summary>
/// A fallen unit leaves the board: it cries out, staggers, turns and walks off its cell fading, trailing dust.
/// Retreats play one after another, 2.2 s each, before the next event.
/// </summary>
public sealed partial class FieldPresenter
{
    public const float RetreatSeconds = 2.2f;

    private readonly Queue<RetreatPresentation> retreatQueue = new();
    private RetreatPresentation? activeRetreat;
    private float retreatTime;

    public void QueueRetreat(GameUnit? unit)
    {
        // Living units, hidden figures and figures without a sprite are ignored without notice, so
        // callers look at retreatQueue.Count afterwards to see whether they must advance by
        // themselves.
        if (unit is null || unit.Alive || FigureOf(unit) is not { } figure || figure.Computed.Display == Display.None || SpriteOf(figure) is not { } image)
            return;
        retreatQueue.Enqueue(new RetreatPresentation(unit, figure, Page?.Q("nameplate-" + unit.id), image));
    }

    /// <summary>One frame of the board's retreats; true while one plays, the frame it ends included.</summary>
    public bool UpdateRetreatPresentation()
    {
        if (activeRetreat is null)
        {
            if (retreatQueue.Count == 0)
                return false;
            StartRetreat(activeRetreat = retreatQueue.Dequeue());
        }
        var retreat = activeRetreat;
        var unit = retreat.unit;
        // Long frames are capped at 0.06 s, so a stall cannot swallow the walk.
        retreatTime += Math.Min(FrameDelta, 0.06f);
        // Here a is the progress of the whole retreat and c that of the walk, which runs from a =
        // 0.2 to 0.95. At 1.1 s, a is 0.5 and c is 0.4.
        var a = Math.Clamp(retreatTime / RetreatSeconds, 0, 1);
        var c = Math.Clamp((a - 0.2f) / 0.75f, 0, 1);
        // Team 0 leaves to the left, others to the right.
        var e = unit.team == 0 ? -1 : 1;
        var image = retreat.image;
        // A defending pose covers the stagger, then the walk; the four frames change every 0.09 s.
        var pose = ui.Figures.MotionSprite(unit, a < 0.2f ? "defend" : "walk", (int)MathF.Floor(retreatTime / 0.09f) % 4);
        OfficerMotion.SetOfficerMotion(image, pose, false, ui.Figures, () => Now);
        // The walk covers 1.1 figure widths, with a floor of 80 for narrow figures. A width of 100
        // gives 110, of which 44 is covered at c = 0.4.
        var walk = c * Math.Max(80, 1.1f * retreat.figure.Layout.Width);
        image.Style.Translate = (e * (((1 - a) * MathF.Sin(6 * MathF.PI * a) * 6) + walk), -6 * MathF.Abs(MathF.Sin(24 * retreatTime)));
        // The stagger tilt swells to 25 at a = 0.1 and is back to zero at 0.2, where the walk's
        // slow lean takes over without a jump.
        image.Style.Rotate = e * ((25 * MathF.Sin(Math.Min(a / 0.2f, 1) * MathF.PI)) + (10 * c));
        var v = 1 - (0.15f * c);
        // A negative x scale mirrors the sprite, used for units that walk off to the right.
        image.Style.Scale = new Vector2(unit.team == 0 ? v : -v, v);
        var fade = 1 - Math.Clamp((a - 0.8f) / 0.2f, 0, 1);
        image.Style.Opacity = fade;
        // The tint starts reddish and reaches plain white at a = 0.3.
        var warm = Math.Clamp(a / 0.3f, 0, 1);
        image.Tint = new Color(1, 0.55f + (0.45f * warm), 0.42f + (0.58f * warm));
        if (retreat.plate is { } plate)
            plate.Style.Opacity = 1 - Math.Clamp((a - 0.7f) / 0.3f, 0, 1);
        if (retreat.dust is { } dust)
        {
            dust.Phase = 5 * retreatTime;
            dust.Style.Opacity = a < 0.2f ? 0 : fade;
            // The dust is a child of the figure, which stays on its cell while the image moves, so
            // it has to copy the image's offset.
            dust.Style.Translate = image.Style.Translate;
            dust.MarkDirtyRepaint();
        }
        if (a < 1)
            return true;
        // Hidden, not just transparent, which also makes QueueRetreat turn the figure down from
        // now on.
        retreat.figure.Style.Display = Display.None;
        if (retreat.plate is { } done)
            done.Style.Display = Display.None;
        activeRetreat = null;
        // With more units waiting, the next starts on the following frame; otherwise the event
        // that caused the retreats is over.
        if (retreatQueue.Count == 0)
            AdvanceFieldEvent();
        return true;
    }

    /// <summary>Drops every retreat; the elements stay as they are until the page is rebuilt.</summary>
    public void ClearRetreatPresentation()
    {
        activeRetreat = null;
        retreatQueue.Clear();
        retreatTime = 0;
    }

    private void StartRetreat(RetreatPresentation retreat)
    {
        // The clock is shared, so without this the next unit would begin at the end of its
        // retreat.
        retreatTime = 0;
        var unit = retreat.unit;
        // After an attack the camera stays put, as FocusCamera has already framed both fighters.
        if (Viewport is { } viewport && fieldCurrent?.kind != FieldEventKind.Attack)
            viewport.FocusUnit(Normalised(unit.x, unit.y));
        // Raised above its siblings so that the walk off the cell is not drawn beneath them.
        retreat.figure.BringToFront();
        retreat.plate?.BringToFront();
        retreat.dust = new MarchEffects { Kind = unit.kind, Direction = new Vector2(unit.team == 0 ? -1 : 1, 0) };
        retreat.figure.Add(retreat.dust);
        retreat.caption = HalvicMobileUI.Text(retreat.figure, "퇴각!", "unit-retreat-caption");
        retreat.caption.PickingMode = PickingMode.Ignore;
        retreat.caption.Style.Top = Length.Percent(28);
        SetStatus(unit.name + " 병력 소진 · 전장에서 퇴각합니다.");
        Sounds.Cue("sfx-unit-retreat");
        Sounds.CueForUnit("voice-retreat", unit);
    }

    /// <summary>One frame of a fighter's retreat inside the close-up, p being the progress of its 2.2 s and d the way out.</summary>
    public void AnimateRetreatCloseup(Image image, GameUnit unit, float p, float d)
    {
        // The walk runs from p = 0.18 to 0.95. At p = 0.5, a is about 0.42, which puts the fighter
        // some 58 units along d at 0.93 of its size.
        var a = Math.Clamp((p - 0.18f) / 0.77f, 0, 1);
        // Multiplying p by RetreatSeconds turns it back into seconds, so the frames change at the
        // board's rate.
        var pose = ui.Figures.MotionSprite(unit, p < 0.18f ? "defend" : "walk", (int)MathF.Floor(p * RetreatSeconds / 0.09f) % 4);
        OfficerMotion.SetOfficerMotion(image, pose, false, ui.Figures, () => Now);
        image.Style.Translate = (140 * a * d, -8 * MathF.Abs(MathF.Sin(52 * p)));
        image.Style.Rotate = d * ((24 * MathF.Sin(Math.Min(p / 0.18f, 1) * MathF.PI)) + (12 * a));
        var l = 1 - (0.18f * a);
        image.Style.Scale = new Vector2(d > 0 ? -l : l, l);
        image.Style.Opacity = 1 - Math.Clamp((p - 0.8f) / 0.2f, 0, 1);
    }

    /// <summary>One queued board retreat.</summary>
    private sealed class RetreatPresentation(GameUnit unit, Element figure, Element? plate, Image image)
    {
        public readonly GameUnit unit = unit;
        public readonly Element figure = figure;
        public readonly Element? plate = plate;
        public readonly Image image = image;
        public Label? caption;
        /// <summary>
        /// Null while the unit waits in the queue; StartRetreat fills in both the caption and the
        /// dust.
        /// </summary>
        public MarchEffects? dust;
    }
}
