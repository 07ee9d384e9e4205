/*
 * Plays a close-up from the first tick to its final state. Each tick advances the clock, fires the
 * moments just reached, then places the fighters, stroke, poses, labels and retreat from the new
 * state. Two times run side by side: elapsed drives the movement and stops during a hit-stop,
 * while s runs on and drives recoil, tint, shake and labels. FinishCloseup may come at any point,
 * so it sets every final value itself instead of relying on the last tick.
 */
using System.Numerics;
using HalvicMobile.Battlefield.Figures;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Presentation.Closeup;
using HalvicMobile.Presentation.Strikes;

namespace HalvicMobile.Presentation;

/// <summary>
/// The close-up's 16 ms tick: its own clock with hit-stops, the fighters' lunge, recoil and poses, the cues at
/// their moments, the damage labels and meters, the shake, and the finish at the end.
/// </summary>
public sealed partial class FieldPresenter
{
    private void TickCloseup(CombatCloseup c)
    {
        if (c.finished)
            return;
        var (strike, reply) = (c.strike, c.reply);
        var now = Now;
        // Real time since the start is multiplied by the pace: at 1.2, one real second counts as
        // 1.2.
        var s = c.clockOrigin + ((now - c.clockOrigin) * c.playback);
        // A step is never negative and is capped at 0.06 s of real time, so a stall of half a
        // second does not jump over the strike. Only elapsed is protected this way; s takes the
        // full time.
        var step = (float)Math.Min(Math.Max(0, s - c.lastTick), 0.06 * c.playback);
        c.lastTick = s;
        // A hit-stop uses up the step first: with 0.05 held and a step of 0.016, the hold falls to
        // 0.034 and elapsed stays put.
        var used = Math.Min(c.hold, step);
        c.hold -= used;
        c.elapsed += step - used;
        // Runs before any placing, so a blow landing in this tick already shows in its recoil,
        // tint and pose.
        CloseupMoments(c, s);
        float w = c.arena.Layout.Width, a = c.arena.Layout.Height;
        // In an arena 400 wide, a fighter is 104 wide and the reach is 400 − 36 − 150.8 = 213.2.
        // The 36 is the sum of the resting insets, 20 for the attacker and 16 for the defender.
        var fighter = Math.Clamp(0.26f * w, 85, 155);
        var reach = Math.Max(0, w - 36 - (1.45f * fighter));
        var j = c.elapsed - c.replyStart;
        var countering = j >= 0 && c.retaliation > 0;
        foreach (var image in new[] { c.left, c.right })
            (image.Style.Height, image.Style.Width) = (Math.Max(32, a - c.actorReserve), fighter);
        c.right.Style.Top = c.actorTop;
        // A ranged attacker leans back by up to 12 and returns by the contact; a melee one crosses
        // the reach as its surge tells.
        var ax = c.ranged ? -12 * MathF.Sin(MathF.PI * Clamp01(c.elapsed / strike.Contact)) : reach * strike.Surge(c.elapsed);
        ax += 20;
        if (c.counterHit)
            ax -= 24 * HitReaction.HitRecoil((float)(s - c.counterAt), c.retaliation, c.attacker.maxHp, false, c.attacker.braced);
        // An incoming attack uses the same inset measured from the right edge: an inset of 20 in a
        // width of 400, with a fighter of 104, gives a left of 276.
        c.left.Style.Left = c.incoming ? w - ax - fighter : ax;
        var lunge = Clamp01((c.elapsed - strike.Launch) / (strike.Contact - strike.Launch));
        // The sine is zero or below, so the attacker rises by 4, or 6 for cavalry, midway through
        // the lunge and is down again at the contact.
        c.left.Style.Top = c.actorTop + (MathF.Sin(-MathF.PI * lunge) * (c.cavalry ? 6 : 4));
        var e = countering ? (reach * reply.Surge(j)) + 16 : 16;
        // The defender's recoil ends as soon as its own counter begins, so the two movements never
        // add up.
        var r = c.impact && !countering
            ? HitReaction.HitRecoil((float)(s - c.impactAt), c.rightHp - c.defender.hp, c.defender.maxHp, c.ranged, c.guarded) * (c.cavalry ? 32 : 24)
            : 0;
        c.right.Style.Right = c.incoming ? w - (e - r) - fighter : e - r;
        // A soldier's pose frames draw through the overlay, which leaves the image itself without a sprite.
        var current = c.left.Children.OfType<TacticBodyPose>().FirstOrDefault(p => p.Name == OfficerMotion.OverlayName)?.Pose ?? c.left.Sprite;
        for (var i = 1; i <= 3; i++)
        {
            var echo = c.echoes[i - 1];
            echo.Sprite = current;
            (echo.Style.Width, echo.Style.Height, echo.Style.Top) = (fighter, c.left.Style.Height, c.left.Style.Top);
            // Each copy trails one step further behind and is fainter: 14, 28 and 42 back for a
            // unit on foot, with opacities of 0.22, 0.11 and 0.073.
            var left = ax - ((c.cavalry ? 22 : 14) * i);
            echo.Style.Left = c.incoming ? w - left - fighter : left;
            echo.Tint = new Color(1, 0.78f, 0.32f);
            echo.Style.Scale = new Vector2(c.attackerFacing, 1);
            var lunging = !c.ranged && !c.duel && c.elapsed >= strike.Launch && c.elapsed <= strike.Contact + 0.08f;
            echo.Style.Opacity = lunging ? 0.22f / i : 0;
        }
        // Rises to 1 and falls back to 0 before the launch. The test also keeps a launch time of 0
        // from being divided by.
        var windUp = c.elapsed < strike.Launch ? MathF.Sin(MathF.PI * c.elapsed / strike.Launch) : 0;
        // The facing stays in the horizontal scale, as dropping it would turn a mirrored fighter
        // around.
        c.left.Style.Scale = new Vector2((1 - (0.055f * windUp)) * c.attackerFacing, 1 + (0.035f * windUp));
        c.left.Style.Rotate = c.counterHit ? 11 * MathF.Sin(MathF.PI * Clamp01((c.elapsed - c.replyContact) / 0.42f))
            : c.elapsed < strike.Launch ? -7 * windUp
            : 6 * MathF.Sin(MathF.PI * Clamp01(c.elapsed / strike.Contact));
        c.right.Style.Rotate = countering ? -7 * MathF.Sin(MathF.PI * Clamp01(j / reply.Contact))
            : c.impact ? -12 * MathF.Sin(MathF.PI * Clamp01((c.elapsed - strike.Contact) / 0.42f)) : 0;
        c.right.Tint = c.impact ? HitReaction.HitReactionTint((float)(s - c.impactAt)) : Color.White;
        c.left.Tint = c.counterHit ? HitReaction.HitReactionTint((float)(s - c.counterAt)) : Color.White;
        PaintCloseupStroke(c, s, w, a, fighter, ax, e - r, countering, j);
        PoseCloseup(c, countering, j);
        CloseupLabels(c, s);
        CloseupRetreat(c);
        // The shake fades from 1 to 0 in 0.24 s after the latest blow, and the counter takes over
        // from the first. For cavalry, m is 0.5 after 0.12 s, so the sideways swing is at most 6 ×
        // 0.25 = 1.5.
        var m = c.counterHit ? Math.Max(0, 1 - ((float)(s - c.counterAt) / 0.24f)) : c.impact ? Math.Max(0, 1 - ((float)(s - c.impactAt) / 0.24f)) : 0;
        var amplitude = c.counterHit ? (reply.Cavalry ? 5 : 3) : c.cavalry ? 6 : c.ranged ? 2.5f : 4;
        c.arena.Style.Translate = (amplitude * m * m * MathF.Sin(97 * (float)s), 2 * m * MathF.Cos(81 * (float)s));
        c.arena.Style.Scale = new Vector2(1 + (0.035f * m), 1 + (0.035f * m));
        c.effects.MarkDirtyRepaint();
        if (c.elapsed >= c.endTime)
            c.finish();
    }

    /// <summary>The one-shot moments: the blow landing, the counter landing, the launch and the counter starting.</summary>
    private void CloseupMoments(CombatCloseup c, double s)
    {
        var (strike, reply) = (c.strike, c.reply);
        // Elapsed is set back to the exact contact, so the hit-stop freezes the pose of the blow
        // and not a moment after it. The impact flag keeps this from running twice.
        if (!c.impact && c.elapsed >= strike.Contact)
        {
            c.elapsed = strike.Contact;
            (c.impact, c.impactAt, c.hold) = (true, s, strike.Hold);
            c.cue(c.ranged ? "sfx-arrow-hit" : "sfx-sword-hit");
            // Offered one after another; the cue action plays those the list still holds.
            foreach (var id in new[] { "sfx-spear-hit", "sfx-heavy-hit", "sfx-guard" })
                c.cue(id);
            if (c.duel)
                Sounds.Cue("sfx-duel-clash");
            // A fallen defender is not heard here; its voice comes with the retreat.
            if (c.defender.Alive)
                Sounds.CueForUnit("voice-hurt", c.defender);
            // The number changes at once, while the meter follows over the next ticks.
            c.rh.Text = CombatCards.Troops(c.defender.hp, c.defender.maxHp);
            c.impactWord.Text = c.guarded ? "챙!" : c.ranged ? "팍!" : c.spear ? "퍽!" : "쾅!";
            c.phase.Text = c.compactCombat ? (c.incoming ? "아군 피격" : "명중") : (c.incoming ? "아군 피격 · " : "명중 · ") + c.defender.name;
            c.caption.Text = c.defender.name + " 병력 −" + Number(c.rightHp - c.defender.hp);
        }
        // The same freeze for the counter, which exists only when the defender dealt damage.
        if (c.retaliation > 0 && !c.counterHit && c.elapsed >= c.replyContact)
        {
            c.elapsed = c.replyContact;
            (c.counterAt, c.counterHit, c.hold) = (s, true, reply.Hold);
            c.cue("sfx-sword-clash");
            if (c.attacker.Alive)
                Sounds.CueForUnit("voice-hurt", c.attacker);
            c.impactWord.Text = c.counterRanged ? "팍!" : c.counterSpear ? "퍽!" : "쾅!";
            c.lh.Text = CombatCards.Troops(c.attacker.hp, c.attacker.maxHp);
            c.phase.Text = c.compactCombat ? "반격 명중" : "반격 명중 · " + c.attacker.name;
            c.caption.Text = c.attacker.name + " 병력 −" + Number(c.retaliation);
        }
        if (!c.launch && c.elapsed >= strike.Launch)
        {
            c.launch = true;
            if (!c.duel)
                c.cue(c.attackVoice);
            c.cue(c.ranged ? "sfx-bow-release" : "sfx-sword-swing");
            c.phase.Text = c.compactCombat ? (c.incoming ? "적 공격" : "공격") : "공격 · " + c.attacker.name + " → " + c.defender.name;
            c.caption.Text = c.ranged ? "화살 발사" : c.cavalry ? "기병 돌격" : c.spear ? "창 찌르기" : "검을 휘두릅니다";
        }
        // These sounds bypass the cue list and play whenever there is a counter.
        if (c.elapsed - c.replyStart >= 0 && c.retaliation > 0 && !c.respond)
        {
            c.respond = true;
            Sounds.CueForUnit("voice-counter", c.defender);
            Sounds.Cue(c.counterRanged ? "sfx-bow-release" : "sfx-sword-swing");
            c.phase.AddClass("combat-phase-counter");
            c.phase.Text = c.compactCombat ? "반격" : "반격 · " + c.defender.name + " → " + c.attacker.name;
            c.caption.Text = "적 부대가 반격합니다";
        }
    }

    /// <summary>
    /// Gives the stroke its ends and progress for this tick. The ends follow the moving fighters,
    /// are mirrored for an incoming attack, and are fixed at 28 and 72 percent of the width when
    /// the duel sheet is shown.
    /// </summary>
    private static void PaintCloseupStroke(CombatCloseup c, double s, float w, float a, float fighter, float ax, float defenderInset, bool countering, float j)
    {
        var source = new Vector2((0.62f * fighter) + ax, 0.54f * a);
        var target = new Vector2(w - defenderInset - (0.55f * fighter), 0.54f * a);
        if (c.incoming)
            (source.X, target.X) = (w - source.X, w - target.X);
        if (c.duelImage is not null)
            (source, target) = (new Vector2(0.28f * w, 0.54f * a), new Vector2(0.72f * w, 0.54f * a));
        var ink = c.effects;
        (ink.Source, ink.Target) = (source, target);
        ink.Progress = Clamp01((c.elapsed - c.strike.Launch) / (c.strike.Contact - c.strike.Launch));
        ink.CounterProgress = countering ? Clamp01((j - c.reply.Launch) / (c.reply.Contact - c.reply.Launch)) : 0;
        // Kept at 0.001 or more once the blow has landed, so that 0 stands only for a blow still
        // to come.
        ink.Impact = c.impact ? Math.Clamp((float)(s - c.impactAt) / 0.48f, 0.001f, 1) : 0;
        ink.CounterImpact = c.counterHit ? Math.Clamp((float)(s - c.counterAt) / 0.48f, 0.001f, 1) : 0;
    }

    private void PoseCloseup(CombatCloseup c, bool countering, float j)
    {
        var (strike, reply) = (c.strike, c.reply);
        if (c.frames is { } frames)
        {
            // The eight frames are spread evenly over contact plus recovery: halfway gives frame
            // 4, and the last frame stays from the end on.
            var index = Math.Clamp((int)MathF.Floor(c.elapsed / (strike.Contact + strike.Recovery) * 8), 0, 7);
            c.left.Sprite = frames[index];
            c.duelImage!.Sprite = frames[index];
            return;
        }
        // Frame 0 is shown before the launch, 1 until 0.08 s before the contact, 2 until 0.16 s
        // after it, and 3 from then on.
        var frame = c.elapsed < strike.Launch ? 0 : c.elapsed < strike.Contact - 0.08f ? 1 : c.elapsed < strike.Contact + 0.16f ? 2 : 3;
        OfficerMotion.SetOfficerMotion(c.left, ui.Figures.MotionSprite(c.attacker, c.counterHit ? "defend" : "attack", frame), false, ui.Figures, () => Now);
        var defenderPose = countering
            ? ui.Figures.MotionSprite(c.defender, "attack", j < reply.Launch ? 0 : j < reply.Contact ? 1 : j < reply.Contact + 0.16f ? 2 : 3)
            : ui.Figures.MotionSprite(c.defender, c.impact ? "defend" : "idle", c.guarded ? 1 : 2);
        OfficerMotion.SetOfficerMotion(c.right, defenderPose, false, ui.Figures, () => Now);
    }

    private static void CloseupLabels(CombatCloseup c, double s)
    {
        // Once the retreat begins, damage labels and meters stay as they are until the finish.
        if (c.retreatStarted)
            return;
        if (c.impact)
        {
            var t = (float)(s - c.impactAt);
            Rise(c.hit, t);
            // The counter restarts the time of the impact word, so its new text pops and fades
            // afresh.
            var t2 = c.counterHit ? (float)(s - c.counterAt) : t;
            c.impactWord.Style.Opacity = Clamp01(1 - (t2 / 0.45f));
            var pop = 1 + (0.2f * Math.Max(0, 1 - (t2 / 0.15f)));
            c.impactWord.Style.Scale = new Vector2(pop, pop);
            CombatCards.AnimateCombatMeter(c.rightBar, c.rightHp, c.defender.hp, c.defender.maxHp, t);
        }
        if (c.counterHit)
        {
            var u = (float)(s - c.counterAt);
            Rise(c.counter, u);
            CombatCards.AnimateCombatMeter(c.leftBar, c.leftHp, c.attacker.hp, c.attacker.maxHp, u);
        }
    }

    /// <summary>
    /// Lifts the label from 36 to 26 in 0.6 s while its size shrinks from 1.32 to 1 in the first
    /// 0.16 s.
    /// </summary>
    private static void Rise(Label label, float t)
    {
        label.Style.Opacity = 1;
        label.Style.Top = 36 - (10 * Math.Min(1, t / 0.6f));
        var pop = 1 + (0.32f * Math.Max(0, 1 - (t / 0.16f)));
        label.Style.Scale = new Vector2(pop, pop);
    }

    private void CloseupRetreat(CombatCloseup c)
    {
        // Waits for the normal end, so the strike and any counter play out before the fallen unit
        // leaves.
        if (!c.hasRetreat || c.elapsed < c.normalEnd)
            return;
        var fallen = c.defender.Alive ? c.attacker : c.defender;
        // Sounds and colours are set once, while the movement below is renewed each tick.
        if (!c.retreatStarted)
        {
            c.retreatStarted = true;
            c.phase.Style.BackgroundColor = new Color(0.46f, 0.13f, 0.10f, 0.96f);
            c.phase.Style.Color = new Color(1, 0.97f, 0.88f);
            Sounds.Cue("sfx-unit-retreat");
            Sounds.CueForUnit("voice-retreat", fallen);
        }
        var p = Clamp01((c.elapsed - c.normalEnd) / RetreatSeconds);
        c.phase.Text = c.compactCombat ? (fallen.team != 0 ? "적 부대 퇴각" : "아군 퇴각") : "퇴각 · " + fallen.name;
        c.caption.Text = "병력 소진 · 전장에서 물러납니다";
        if (!c.defender.Alive)
            AnimateRetreatCloseup(c.right, c.defender, p, c.incoming ? -1 : 1);
        else
            AnimateRetreatCloseup(c.left, c.attacker, p, c.incoming ? 1 : -1);
    }

    /// <summary>Puts the close-up into its final state; runs once, from the tick, the detach or the teardown.</summary>
    private void FinishCloseup(CombatCloseup c)
    {
        if (c.finished)
            return;
        // Set before anything else, because removing the dialog further down can call finish again
        // through the detach callback.
        c.finished = true;
        c.timer?.Pause();
        float w = c.arena.Layout.Width, a = c.arena.Layout.Height;
        // Puts both fighters back on their resting insets, 20 and 16, using the laid-out widths
        // for an incoming attack.
        c.left.Style.Left = c.incoming ? Math.Max(0, w - 20 - c.left.Layout.Width) : 20;
        c.right.Style.Right = c.incoming ? Math.Max(0, w - 16 - c.right.Layout.Width) : 16;
        (c.left.Style.Top, c.right.Style.Top) = (c.actorTop, c.actorTop);
        c.left.Style.Opacity = c.attacker.Alive ? 1 : 0;
        c.right.Style.Opacity = c.defender.Alive ? 1 : 0;
        // The pose overlay is cleared before the standing sprite is put back.
        OfficerMotion.ClearOfficerMotion(c.left);
        OfficerMotion.ClearOfficerMotion(c.right);
        if (c.frames is { } frames)
        {
            c.left.Sprite = frames[7];
            c.duelImage!.Sprite = frames[7];
        }
        else
        {
            c.left.Sprite = ui.Figures.BattleSprite(c.attacker);
            c.right.Sprite = ui.Figures.BattleSprite(c.defender);
        }
        var narrow = c.compactCombat || (ui.PhoneTouchUI && a < 110);
        foreach (var label in new[] { c.hit, c.counter })
        {
            label.Style.Scale = Vector2.One;
            // Keeps the label inside a low arena: with a height of 60 and a label of 30 it sits at
            // 28, while a height of 100 is held at 55.
            label.Style.Top = Math.Clamp(a - label.Layout.Height - 2, 0, 55);
            if (narrow && label.HasClass("combat-damage-left"))
                label.Style.Left = Length.Percent(25);
            else if (narrow)
                label.Style.Right = Length.Percent(25);
        }
        c.hit.Style.Opacity = 1;
        c.counter.Style.Opacity = c.retaliation > 0 ? 1 : 0;
        var fighter = Math.Clamp(w * 0.26f, 85, 155);
        (c.effects.Source, c.effects.Target) = (new Vector2((0.62f * fighter) + 20, 0.54f * a), new Vector2(w - 16 - (0.55f * fighter), 0.54f * a));
        (c.effects.Progress, c.effects.CounterProgress, c.effects.Impact, c.effects.CounterImpact) = (1, 0, 0, 0);
        c.effects.MarkDirtyRepaint();
        // Undoes the shake and zoom, which may have been caught halfway.
        c.arena.Style.Translate = (0, 0);
        c.arena.Style.Scale = Vector2.One;
        foreach (var image in new[] { c.left, c.right })
        {
            image.Style.Rotate = 0;
            image.Tint = Color.White;
            image.Style.Translate = (0, 0);
        }
        c.impactWord.Style.Opacity = 0;
        foreach (var echo in c.echoes)
            echo.Style.Opacity = 0;
        c.left.Style.Scale = new Vector2(c.attackerFacing, 1);
        c.right.Style.Scale = new Vector2(c.defenderFacing, 1);
        // Snaps trail and fill to the final troops, since the player may close before they arrive.
        CombatCards.UpdateCombatMeter(c.leftBar, c.attacker.hp, c.attacker.maxHp);
        CombatCards.UpdateCombatMeter(c.rightBar, c.defender.hp, c.defender.maxHp);
        c.lh.Text = CombatCards.Troops(c.attacker.hp, c.attacker.maxHp);
        c.rh.Text = CombatCards.Troops(c.defender.hp, c.defender.maxHp);
        Cards.UpdateCombatInfo(c.leftHealth, c.attacker);
        Cards.UpdateCombatInfo(c.rightHealth, c.defender);
        var fallen = !c.defender.Alive ? c.defender : !c.attacker.Alive ? c.attacker : null;
        c.caption.Text = fallen is not null ? (fallen.team != 0 ? "적 부대 퇴각" : "아군 부대 퇴각") : c.retaliation > 0 ? "공격과 반격 완료" : "공격 완료";
        c.phase.Text = fallen is null ? (c.compactCombat ? "전투 완료" : "결과 · 전투 완료")
            : c.compactCombat ? (fallen.team != 0 ? "적 부대 퇴각" : "아군 퇴각") : "퇴각 · " + fallen.name;
        c.combatLog.Text = c.resultLog;
        c.caption.Tooltip = c.resultLog;
        // Of the cues not yet played, only the closing ones still sound; the others are dropped
        // with the clear.
        foreach (var id in c.sounds.Where(id => id is "sfx-victory" or "sfx-defeat" or "sfx-ui-confirm" or "voice-victory").ToList())
            Sounds.Cue(id);
        c.sounds.Clear();
        // The player's own close-up stays open in this final state until it is closed.
        if (!c.incoming)
            return;
        // The cleanup is dropped and the overlay hidden before completed runs, so anything the
        // callback opens or registers is not undone afterwards.
        combatCleanup = null;
        ui.Overlay.Style.Display = Display.None;
        c.dialog.RemoveFromHierarchy();
        c.completed?.Invoke();
    }

    private static float Clamp01(float value) => Math.Clamp(value, 0, 1);
}
