/*
 * Plays one tactic event on the board and keeps the idle confusion mark and cell flames in step
 * with the game state. BeginTacticPresentation attaches pose overlays and the ink,
 * UpdateTacticPresentation derives the whole picture from fieldElapsed on each call, and
 * ClearTacticPresentation takes the overlays down. TacticImpact runs once, when progress passes
 * the tactic's threshold, and the fieldImpact and fieldImpactAt it sets drive the later reaction.
 * The persistent mark runs on its own timer and gives way to playback through movementBusy.
 */
using System.Numerics;
using HalvicMobile.Battlefield.Board;
using HalvicMobile.Battlefield.Figures;
using HalvicMobile.Model.State;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Presentation.Ink;
using HalvicMobile.Presentation.Strikes;
using HalvicMobile.Presentation.Tactics;
using HalvicMobile.Shell;

namespace HalvicMobile.Presentation;

/// <summary>
/// A tactic, or a burning cell's damage, played on the board: the caster's pose and sway, the ink travelling to
/// the target, the impact with its cues, gauge and label, the reaction, then the retreat of a fallen target.
/// </summary>
public sealed partial class FieldPresenter
{
    /// <summary>
    /// These fields belong to the tactic being played. Any of them may be null when a figure or
    /// image is absent, so Update and Clear check each one.
    /// </summary>
    private TacticInkVisual? tacticInk;
    private TacticBodyPose? casterPose;
    private TacticBodyPose? targetPose;
    private Image? tacticTargetImage;
    private Label? confusionCaption;
    private TacticPoses? poses;

    /// <summary>
    /// Built on first use. The delegate looks up the host's resources at each request instead of
    /// fixing one store at construction.
    /// </summary>
    private TacticPoses Poses => poses ??= new TacticPoses(ui.Figures, new StoreArtResources(() => ui.Host.Resources));

    /// <summary>The painted tactic atlas, asked for on each draw while it is missing.</summary>
    private Texture? TacticAtlas() => ui.HasGame ? ui.Host.Resources.LoadTexture(PaintedTacticEffects.AtlasPath) : null;

    /// <summary>
    /// Duration is in seconds, but Impact is a fraction of it: fire lands at 0.42 * 1.25 = 0.525 s
    /// and confuse at 0.28 * 1.5 = 0.42 s. Frame is the main casting frame and Sway the caster's
    /// peak rotation, its sign giving the direction.
    /// </summary>
    private static (float Duration, float Impact, int Frame, float Sway) TacticTiming(string? tactic) => tactic switch
    {
        "burn" => (0.85f, 0.42f, 0, 0),
        "fire" => (1.25f, 0.42f, 2, 3),
        "disrupt" => (1.05f, 0.42f, 2, 1),
        "morale" => (1.05f, 0.42f, 2, -2),
        "confuse" => (1.5f, 0.28f, 2, 1),
        _ => (1.05f, 0.42f, 1, 1),
    };

    /// <summary>
    /// Chooses the knock-back, tint, defend pose and hurt voice; other tactics, and null, get the
    /// gentle lift or the confusion motion.
    /// </summary>
    private static bool Damaging(string? tactic) => tactic is "fire" or "disrupt" or "burn";

    /// <summary>
    /// Needs fieldCurrent with a non-empty tactic, an actor and a target; otherwise nothing is
    /// attached.
    /// </summary>
    public void BeginTacticPresentation()
    {
        if (fieldCurrent is not { tactic: { Length: > 0 } tactic } field || field.actor is not { } actor || field.target is not { } target)
            return;
        var targetFigure = FigureOf(target);
        tacticTargetImage = SpriteOf(targetFigure);
        // A unit that targets itself gets only the target pose, so two overlays never compete for
        // one image.
        if (movingImage is { } casterImage && actor.id != target.id)
            casterImage.Add(casterPose = new TacticBodyPose(casterImage, Poses.TacticReferenceMetrics(actor), () => Now));
        if (tacticTargetImage is { } targetImage)
            targetImage.Add(targetPose = new TacticBodyPose(targetImage, Poses.TacticReferenceMetrics(target), () => Now));
        if ((movingFigure?.Parent ?? targetFigure?.Parent) is not { } layer)
            return;
        // Coordinates are in cells. The ink leaves from the side facing the target: an actor at x
        // 3 aiming at x 5 starts at 3.85 and ends at 5.5. An equal column uses the 0.85 side.
        tacticInk = new TacticInkVisual(TacticAtlas, () => Now)
        {
            Kind = tactic,
            From = new Vector2(actor.x + (target.x < actor.x ? 0.15f : 0.85f), actor.y + 0.25f),
            To = new Vector2(target.x + 0.5f, target.y + 0.25f),
            Columns = Game.Width,
            Rows = Game.Height,
        };
        layer.Add(tacticInk);
    }

    /// <summary>
    /// Progress u runs from 0 to 1 over the duration, and the poses, offsets and captions are
    /// computed from it, so a skipped frame does not accumulate error.
    /// </summary>
    public void UpdateTacticPresentation()
    {
        if (fieldCurrent is not { } field || field.actor is not { } actor || field.target is not { } target)
            return;
        var tactic = field.tactic;
        var (duration, threshold, mainFrame, sway) = TacticTiming(tactic);
        var u = Math.Clamp(fieldElapsed / duration, 0, 1);
        var dir = CombatInk.Axes(new Vector2(actor.x, actor.y), new Vector2(target.x, target.y)).D;
        var now = Now;
        var success = tactic == "confuse" && target.confusionTurns > 0;
        var targetFigure = FigureOf(target);
        // Facing is set once per event; fieldLaunch guards against repeating it.
        if (!fieldLaunch)
        {
            fieldLaunch = true;
            if (movingImage is not null && actor.id != target.id)
                ui.Battle.Figures.FaceFieldImage(movingImage, actor, dir.X, 1);
        }
        if (casterPose is { } caster)
        {
            // No casting frame before 0.12 or after 0.92, frame 0 while winding up and settling,
            // and the main frame between 0.3 and 0.78. Confuse shows frame 3 from 0.3 until 0.42
            // first.
            var frame = u < 0.12f || u > 0.92f ? -1 : u < 0.3f || u > 0.78f ? 0 : tactic == "confuse" && u < 0.42f ? 3 : mainFrame;
            var sprite = frame < 0 ? null : Poses.TacticCasterSprite(actor, frame);
            caster.SetPose(sprite is null ? null : ui.Figures.FieldSprite(sprite));
            // The sway is a half sine that peaks at u = 0.4 and is back to zero from 0.8 on.
            if (movingImage is not null)
                movingImage.Style.Rotate = MathF.Sin(MathF.PI * Math.Clamp(u / 0.8f, 0, 1)) * sway;
            caster.MarkDirtyRepaint();
        }
        // Since u is clamped to 1 and each threshold is below 1, even one long time step reaches
        // the impact before the event can end below.
        if (u >= threshold && !fieldImpact)
            TacticImpact(field, actor, target, targetFigure, success, now);
        // Progress since the threshold, zero before it. For fire at u = 0.71, e is 0.29 / 0.58 =
        // 0.5 and f is 1, the furthest push; f returns to zero at the end, leaving the image at
        // rest.
        var e = Math.Clamp((u - threshold) / (1 - threshold), 0, 1);
        var f = MathF.Sin(MathF.PI * e);
        var hurt = Damaging(tactic) && fieldImpact;
        if (targetPose is { } pose)
        {
            var defend = hurt ? ui.Figures.MotionSprite(target, "defend", 2) : null;
            pose.SetPose(defend is null ? null : ui.Figures.FieldSprite(defend));
            // The tint ages in real seconds since impact, not in progress, so its flash lasts
            // equally long for each damaging tactic.
            pose.Tint = hurt ? HitReaction.HitReactionTint((float)(now - fieldImpactAt)) : Color.White;
            pose.MarkDirtyRepaint();
        }
        if (tacticTargetImage is { } image)
        {
            if (tactic == "confuse" && fieldImpact)
            {
                var wobble = MathF.Sin(4 * MathF.PI * e);
                // A confused target swings through two full cycles that fade in and out; one that
                // resists makes a single small hop within the first 35% of e.
                image.Style.Translate = success ? (2 * f * wobble, 0) : (0, -2 * MathF.Sin(MathF.PI * Math.Clamp(e / 0.35f, 0, 1)));
                image.Style.Rotate = success ? 5 * f * wobble : 0;
            }
            else if (Damaging(tactic))
            {
                image.Style.Translate = (dir.X * 10 * f, dir.Y * 5 * f);
                image.Style.Rotate = -8 * f;
            }
            else
            {
                image.Style.Translate = (0, -2 * f);
                image.Style.Rotate = -f;
            }
        }
        // The caption changes at 0.75 s and 1.2 s of the 1.5 s confuse, ending on the event's own
        // label.
        if (tactic == "confuse" && fieldImpact && confusionCaption is { } caption)
            caption.Text = u < 0.5f ? (success ? "어, 어디지?!" : "간파당했다!") : u < 0.8f ? (success ? "혼란에 빠졌다!" : "어림없다!") : field.label ?? "";
        if (tacticInk is { } ink)
        {
            ink.Progress = u;
            ink.Failed = tactic == "confuse" && !success;
            ink.MarkDirtyRepaint();
        }
        // An age of -1 marks that the blow has not landed yet.
        FloatFieldDamage(targetFigure, fieldImpact ? (float)(now - fieldImpactAt) : -1);
        if (fieldElapsed < duration)
            return;
        // The event advances from here only if no retreat is queued once the target has been
        // offered to QueueRetreat.
        QueueRetreat(target);
        if (retreatQueue.Count == 0)
            AdvanceFieldEvent();
    }

    /// <summary>
    /// Sets the impact flag first, since that flag is what keeps the cues and label from being
    /// produced again on the next update.
    /// </summary>
    private void TacticImpact(GameFieldEvent field, GameUnit actor, GameUnit target, Element? targetFigure, bool success, double now)
    {
        (fieldImpact, fieldImpactAt) = (true, now);
        foreach (var id in field.cues)
            Sounds.CueForUnit(id, actor);
        BoardFigures.UpdateTroopGauge(targetFigure, target, Page);
        if (targetFigure is not null)
        {
            // Drops a label left on the figure so that two results do not overlap.
            targetFigure.Q(className: "field-damage")?.RemoveFromHierarchy();
            var label = HalvicMobileUI.Text(targetFigure, field.label ?? "", "field-damage field-recovery");
            label.EnableClass("field-hex", Damaging(field.tactic) || field.tactic == "confuse");
            label.PickingMode = PickingMode.Ignore;
            if (field.tactic == "confuse")
            {
                confusionCaption = label;
                label.Style.WhiteSpace = WhiteSpace.NoWrap;
                label.Style.Color = success ? new Color(0.44f, 0.21f, 0.52f) : new Color(0.35f, 0.26f, 0.17f);
            }
        }
        // A target that did not survive gives no hurt voice.
        if (Damaging(field.tactic) && target.Alive)
            Sounds.CueForUnit("voice-hurt", target);
        // Morale takes the looping confusion mark off at the moment of impact.
        if (field.tactic == "morale")
            targetFigure?.Q("persistent-confusion")?.RemoveFromHierarchy();
        SyncBurningTacticTiles();
    }

    /// <summary>
    /// Each step tolerates null, so this can run when nothing was begun. It leaves the fieldLaunch
    /// and fieldImpact flags as they are.
    /// </summary>
    public void ClearTacticPresentation()
    {
        confusionCaption?.RemoveFromHierarchy();
        casterPose?.Restore();
        targetPose?.Restore();
        tacticInk?.RemoveFromHierarchy();
        (confusionCaption, casterPose, targetPose, tacticTargetImage, tacticInk) = (null, null, null, null, null);
    }

    /// <summary>The looping confusion mark on a confused unit's figure; it keeps still and stays while playback owns the board.</summary>
    public void AttachPersistentTactic(Element figure, GameUnit unit)
    {
        var game = Game;
        // The mark also shows when no confused turns remain, provided confusionVisualTurn is the
        // current turn: 0 turns left with a visual turn of 5 still shows during turn 5.
        if (!unit.Alive || (unit.confusionTurns <= 0 && unit.confusionVisualTurn != game.State.turn))
            return;
        var mark = new TacticInkVisual(TacticAtlas, () => Now) { Name = "persistent-confusion", Kind = "confuse", Persistent = true };
        var id = unit.id;
        // Looks the unit up by id on each check, so the mark follows the current state instead of
        // the object captured at attach time.
        mark.Alive = () => movementBusy || (ui.HasGame && Game.State.phase == "playing" && Game.Unit(id) is { Alive: true } live
            && (live.confusionTurns > 0 || live.confusionVisualTurn == Game.State.turn));
        figure.Add(mark);
        var image = SpriteOf(figure);
        TacticBodyPose? pose = null;
        if (image is not null && Poses.TacticCasterSprite(unit, 3) is { } frame)
        {
            image.Add(pose = new TacticBodyPose(image, Poses.TacticReferenceMetrics(unit), () => Now));
            pose.SetPose(ui.Figures.FieldSprite(frame));
        }
        var x = unit.x;
        mark.Schedule.Execute(() =>
        {
            if (image is null || movementBusy)
                return;
            // The column shifts the phase, so confused units in neighbouring columns do not sway
            // in unison.
            var a = MathF.Sin((3.5f * (float)Now) + x);
            image.Style.Rotate = 2 * a;
            image.Style.Translate = (a, 0);
            pose?.MarkDirtyRepaint();
        }).Every(90);
        // The pose is given back in any case, but rotation and offset are reset only outside
        // playback, which writes those same styles itself.
        mark.RegisterCallback<Platform.Ui.Events.DetachFromPanelEvent>(_ =>
        {
            pose?.Restore();
            if (image is null || movementBusy)
                return;
            image.Style.Rotate = 0;
            image.Style.Translate = (0, 0);
        });
    }

    /// <summary>Puts flames on every burning cell that has none yet.</summary>
    public void SyncBurningTacticTiles()
    {
        foreach (var fire in Game.State.fires.Where(f => f.remaining > 0))
        {
            // Checking the cell for existing flames makes repeated calls harmless, also when two
            // fires share a cell. This only adds flames; cells not found on the page are skipped.
            if (Page?.Q("cell-" + fire.x + "-" + fire.y) is { } cell && cell.Q<HalvicFireVisual>() is null)
                cell.Add(NewFireVisual());
        }
    }

    /// <summary>Flames for a burning cell, as the board tiles draw them.</summary>
    public HalvicFireVisual NewFireVisual() => new(TacticAtlas, () => Now);
}
