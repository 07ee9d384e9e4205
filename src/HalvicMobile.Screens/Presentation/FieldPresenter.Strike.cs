/*
 * Animates strikes and support events on the board from fieldElapsed, the event clock that the
 * frame update advances. UpdateStrike derives the moments of launch, contact, reply and end, fires
 * the sounds and damage once as each is passed, and then poses both figures and feeds the ink
 * overlay. Contact and counter set a hold that freezes the event clock, while recoil and bursts
 * follow real time. Both kinds of event finish alike: they queue retreats for the fallen and
 * advance at once if nobody was queued.
 */
using System.Numerics;
using HalvicMobile.Battlefield.Board;
using HalvicMobile.Battlefield.Figures;
using HalvicMobile.Model.State;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Presentation.Ink;
using HalvicMobile.Presentation.Strikes;

namespace HalvicMobile.Presentation;

/// <summary>
/// A strike played on the board: launch, contact with a hit-stop, the counter 0.3 s later landing after 0.4 s,
/// then the retreats of whoever fell. It runs at 0.7 of the close-up's pace.
/// </summary>
public sealed partial class FieldPresenter
{
    /// <summary>
    /// Multiplies durations, so a contact timed at 1.0 s in the close-up comes at 0.7 s on the
    /// board. The delays of the counter are not scaled by it.
    /// </summary>
    private const float BoardPace = 0.7f;

    /// <summary>
    /// Positions are in cells, with the board's size alongside to place them. The counter's values
    /// are filled in even if no counter follows; its progress then stays at 0 and nothing of it is
    /// drawn.
    /// </summary>
    private FieldStrikeEffects NewStrikeEffects(GameUnit actor, GameUnit target) => new()
    {
        From = new Vector2(actor.x, actor.y),
        To = new Vector2(target.x, target.y),
        Columns = Game.Width,
        Rows = Game.Height,
        Ranged = FieldRanged(actor, target),
        Spear = Game.WeaponMode(actor) == "spear",
        Cavalry = actor.kind == "cavalry",
        CounterRanged = FieldRanged(target, actor),
        CounterSpear = Game.WeaponMode(target) == "spear",
        CounterCavalry = target.kind == "cavalry",
        Guarded = target.braced,
    };

    /// <summary>The counter actually dealt: a defender the blow routed never answers it.</summary>
    private static int CounterDealt(GameFieldEvent field) => field.target is { } target && target.Alive ? field.counter : 0;

    private void UpdateStrike(GameFieldEvent field)
    {
        // A strike that lacks either side cannot be drawn, so it is skipped to keep the queue
        // moving.
        if (field.actor is not { } actor || field.target is not { } target)
        {
            AdvanceFieldEvent();
            return;
        }
        var ranged = FieldRanged(actor, target);
        var timing = StrikeTiming.For(ranged, Game.WeaponMode(actor) == "spear", actor.kind == "cavalry", false);
        var (launch, contact) = (BoardPace * timing.Launch, BoardPace * timing.Contact);
        var counter = CounterDealt(field);
        // With contact at 0.7 s the reply starts at 1.0, lands at 1.4 and the strike ends at 2.05.
        // Without a counter it ends at 1.4.
        var (replyAt, replyHit) = (contact + 0.3f, contact + 0.7f);
        var end = counter > 0 ? replyHit + 0.65f : contact + 0.7f;
        var dir = CombatInk.Axes(new Vector2(actor.x, actor.y), new Vector2(target.x, target.y)).D;
        var now = Now;
        var targetFigure = FigureOf(target);
        // The moments are tested in the order they happen, so a frame that passes two of them
        // still plays them in sequence.
        if (!fieldLaunch && fieldElapsed >= launch)
        {
            fieldLaunch = true;
            foreach (var id in field.cues.Where(HitReaction.FieldLaunchCue))
                Sounds.CueForUnit(id, actor);
        }
        if (!fieldImpact && fieldElapsed >= contact)
        {
            // Time is set back to the exact moment of contact before the hold begins, so the
            // freeze shows the contact pose however far the frame overshot.
            fieldElapsed = contact;
            (fieldImpact, fieldImpactAt, fieldHold) = (true, now, timing.Hold);
            foreach (var id in field.cues.Where(HitReaction.FieldHitCue))
                Sounds.Cue(id);
            FieldDamage(targetFigure, target, field.damage);
        }
        if (counter > 0 && !fieldReplyLaunch && fieldElapsed >= replyAt)
        {
            fieldReplyLaunch = true;
            Sounds.CueForUnit("voice-counter", target);
            Sounds.Cue(FieldRanged(target, actor) ? "sfx-bow-release" : "sfx-sword-swing");
            SetStatus(target.name + " → " + actor.name + " · 반격");
        }
        if (counter > 0 && !fieldCounterHit && fieldElapsed >= replyHit)
        {
            // The same snap and hold for the counter, with a fixed stop of 0.07 s.
            fieldElapsed = replyHit;
            (fieldCounterHit, fieldCounterAt, fieldHold) = (true, now, 0.07f);
            foreach (var id in field.cues.Where(id => id == "sfx-sword-clash"))
                Sounds.Cue(id);
            FieldDamage(movingFigure, actor, counter);
        }
        // Before a hit the age handed over is meaningless, being measured from -1; both methods
        // check the hit flag before they use it.
        AnimateAttacker(actor, timing, launch, contact, dir, counter, (float)(now - fieldCounterAt));
        AnimateDefender(actor, target, targetFigure, dir, ranged, replyAt, replyHit, (float)(now - fieldImpactAt));
        if (strikeEffects is { } ink)
        {
            // Held at 0 until launch by the clamp, then 1 from contact on.
            ink.Progress = Math.Clamp((fieldElapsed - launch) / (contact - launch), 0, 1);
            ink.CounterProgress = fieldReplyLaunch ? Math.Clamp((fieldElapsed - replyAt) / 0.4f, 0, 1) : 0;
            // On the frame of the hit the age is 0, which the ink treats as nothing to draw, so
            // 0.001 is the floor. The burst lasts 0.4 s.
            ink.Impact = fieldImpact ? Math.Clamp((float)(now - fieldImpactAt) / 0.4f, 0.001f, 1) : 0;
            ink.CounterImpact = fieldCounterHit ? Math.Clamp((float)(now - fieldCounterAt) / 0.4f, 0.001f, 1) : 0;
            ink.MarkDirtyRepaint();
        }
        // An age of -1 stands for a blow that has not landed yet.
        FloatFieldDamage(targetFigure, fieldImpact ? (float)(now - fieldImpactAt) : -1);
        FloatFieldDamage(movingFigure, fieldCounterHit ? (float)(now - fieldCounterAt) : -1);
        if (fieldElapsed < end)
            return;
        // Plays what is left of the cues: launch and hit sounds had their own moments, the clash
        // belongs to the counter, and the retreat cry to StartRetreat.
        foreach (var id in field.cues.Where(id => !HitReaction.FieldLaunchCue(id) && !HitReaction.FieldHitCue(id) && id is not "sfx-sword-clash" and not "voice-retreat"))
            Sounds.Cue(id);
        // The target is queued first and so leaves first. If either was queued, the last retreat
        // advances the queue instead of this method.
        QueueRetreat(target);
        QueueRetreat(actor);
        if (retreatQueue.Count == 0)
            AdvanceFieldEvent();
    }

    private void AnimateAttacker(GameUnit actor, StrikeTiming timing, float launch, float contact, Vector2 dir, int counter, float counterAge)
    {
        if (movingImage is not { } image)
            return;
        // Wind-up until launch, stroke until contact, follow-through for 0.15 s, then the closing
        // frame.
        var frame = fieldElapsed < launch ? 0 : fieldElapsed < contact ? 1 : fieldElapsed < contact + 0.15f ? 2 : 3;
        OfficerMotion.SetOfficerMotion(image, ui.Figures.MotionSprite(actor, fieldCounterHit ? "defend" : "attack", frame), true, ui.Figures, () => Now);
        // Surge works in the close-up's time, so the board's shorter time is divided by BoardPace
        // to get back to it.
        var p = (actor.kind == "cavalry" ? 18 : 13) * timing.Surge(fieldElapsed / BoardPace);
        var r = fieldCounterHit ? -12 * HitReaction.HitRecoil(counterAge, counter, actor.maxHp, false, actor.braced) : 0;
        // The recoil r is negative, pushing the attacker back against its surge. Vertical movement
        // is cut to 0.7 of the horizontal.
        image.Style.Translate = (dir.X * (p + r), dir.Y * (p + r) * 0.7f);
        // The lean back returns to zero at launch. The division is reached only while fieldElapsed
        // is below launch, so launch is above zero there.
        image.Style.Rotate = fieldElapsed < launch ? -5 * MathF.Sin(MathF.PI * fieldElapsed / launch) : 0.35f * p;
        image.Tint = fieldCounterHit ? HitReaction.HitReactionTint(counterAge) : Color.White;
    }

    private void AnimateDefender(GameUnit actor, GameUnit target, Element? figure, Vector2 dir, bool ranged, float replyAt, float replyHit, float impactAge)
    {
        if (SpriteOf(figure) is not { } image)
            return;
        // The blow drives the defender along its own direction, further when cavalry strikes.
        var q = fieldImpact ? (actor.kind == "cavalry" ? 23 : 18) * HitReaction.HitRecoil(impactAge, fieldCurrent!.damage, target.maxHp, ranged, target.braced) : 0;
        // The reply is a lunge the other way, towards the attacker, at its furthest 0.325 s in and
        // over after 0.65 s.
        var k = fieldReplyLaunch ? -12 * MathF.Sin(MathF.PI * Math.Clamp((fieldElapsed - replyAt) / 0.65f, 0, 1)) : 0;
        image.Style.Translate = (dir.X * (q + k), dir.Y * (q + k) * 0.7f);
        image.Style.Rotate = -q * (ranged ? 0.4f : 0.65f);
        image.Tint = fieldImpact ? HitReaction.HitReactionTint(impactAge) : Color.White;
        // Idle before the hit and guarding after it; once the reply starts, the attack pose takes
        // over and changes frame as the counter lands.
        var pose = !fieldReplyLaunch
            ? ui.Figures.MotionSprite(target, fieldImpact ? "defend" : "idle", 2)
            : ui.Figures.MotionSprite(target, "attack", fieldElapsed < replyHit ? 1 : 2);
        OfficerMotion.SetOfficerMotion(image, pose, true, ui.Figures, () => Now);
    }

    /// <summary>A support event without a tactic: the caster's pose, the effect at 0.36 s, the end at 0.8 s.</summary>
    private void UpdateSupport(GameFieldEvent field)
    {
        if (!string.IsNullOrEmpty(field.tactic))
        {
            UpdateTacticPresentation();
            return;
        }
        var actor = field.actor;
        if (movingImage is { } image && actor is { motionSet: "support" })
        {
            // Frames of 0.18 s, the last one held: 0.5 s gives frame 2, and 0.54 s onwards frame
            // 3. The effect at 0.36 s falls on the start of frame 2.
            var frame = Math.Clamp((int)MathF.Floor(fieldElapsed / 0.18f), 0, 3);
            OfficerMotion.SetOfficerMotion(image, ui.Figures.MotionSprite(actor, "attack", frame), true, ui.Figures, () => Now);
        }
        if (!fieldImpact && fieldElapsed >= 0.36f)
        {
            fieldImpact = true;
            foreach (var id in field.cues)
                Sounds.CueForUnit(id, actor);
            var target = field.target;
            // The healing voice depends on a plus sign in the label and on a living target.
            if (target is { Alive: true } && field.label?.Contains('+', StringComparison.Ordinal) == true)
                Sounds.CueForUnit("voice-heal", target);
            if (target is not null && FigureOf(target) is { } figure)
            {
                BoardFigures.UpdateTroopGauge(figure, target, Page);
                var label = HalvicMobile.Shell.HalvicMobileUI.Text(figure, field.label ?? "", "field-damage field-recovery");
                // Marks the floating text as harmful when the caster and the target are on
                // different teams.
                label.EnableClass("field-hex", actor is not null && actor.team != target.team);
                label.PickingMode = PickingMode.Ignore;
            }
        }
        if (fieldElapsed < 0.8f)
            return;
        // A support effect can fell its target too, and the queue then waits for that retreat.
        QueueRetreat(field.target);
        if (retreatQueue.Count == 0)
            AdvanceFieldEvent();
    }
}
