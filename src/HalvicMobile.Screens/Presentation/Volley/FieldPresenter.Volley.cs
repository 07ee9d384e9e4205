/*
 * Plays back a volley the game has already resolved, as a timed scene in the overlay.
 * ShowHwachaVolley builds the dialog and its figures, then schedules Tick, which derives cues,
 * health and opacity from the elapsed time and hands over to Finish at 2.3. Finish sets the end
 * state once, whichever of the timer, combatCleanup or the arena's detach reaches it first. Both
 * are local functions over variables of the call, so each showing keeps its own progress.
 */
using System.Numerics;
using HalvicMobile.Model.State;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;
using HalvicMobile.Platform.Ui.Scheduling;
using HalvicMobile.Presentation.Closeup;
using HalvicMobile.Presentation.Ink;
using HalvicMobile.Shell;

namespace HalvicMobile.Presentation;

/// <summary>
/// The volley close-up: the cart on the left, the first struck unit on the right with up to two more behind it,
/// rockets, timed cues and the damage. An enemy's plays 1.28 times faster and closes itself.
/// </summary>
public sealed partial class FieldPresenter
{
    /// <summary>An enemy volley's pace, so that its 2.3 s timeline takes 1.8 s.</summary>
    public const float EnemyVolleyPace = 1.2777778f;

    /// <summary>
    /// With completed null the dialog stays on its result until the player presses the button;
    /// otherwise Finish hides the overlay and calls completed. The volley must carry actor or
    /// actorBefore, since the other fallbacks end at the actor.
    /// </summary>
    public void ShowHwachaVolley(GameFieldEvent volley, List<string> sounds, Action? completed)
    {
        var game = Game;
        var hits = volley.volley ?? [];
        var actor = volley.actor ?? volley.actorBefore!;
        var first = volley.targetBefore ?? hits.FirstOrDefault()?.before ?? actor;
        // Without any after-state the target falls back to its before-state, so the meter simply
        // does not move.
        var firstAfter = volley.target ?? hits.FirstOrDefault()?.after ?? first;
        ui.Action = "";
        // Taken before the overlay is cleared and held until the scene ends; each way out below
        // releases it.
        var still = PageStill.Take(ui);
        ui.Overlay.Clear();
        ui.Overlay.Style.Display = Display.Flex;
        ui.OverlayBack = null;
        var dialog = ui.FittedDialog(ui.Overlay, "dialog combat-dialog combat-dual-info hwacha-dialog hwacha-volley-dialog");
        dialog.Name = "combat-animation";
        ui.SetDialogPresentation(dialog, true);
        HalvicMobileUI.Text(dialog, "화차 · 일제 사격 · " + Number(hits.Count) + "개 부대", "hwacha-heading");
        HalvicMobileUI.Text(dialog, actor.name + " → " + Number(hits.Count) + "개 부대 · 아군 피해 없음", "combat-matchup");
        var arena = ui.Box(dialog, "combat-arena");
        if (ui.Host.Resources.LoadTexture(game.CurrentMapArt ?? "") is not null)
            arena.Style.BackgroundImage = game.CurrentMapArt;
        ui.Box(arena, "combat-arena-shade");
        var left = VolleyFighter(arena, actor, "combat-left", false);
        // The first hit is the right-hand figure, so surrounding[i] belongs to hits[i + 1]. These
        // are added before the right figure, which therefore draws over them.
        var surrounding = hits.Skip(1).Take(2).Select(hit => VolleyFighter(arena, hit.before ?? actor, null, true)).ToList();
        var right = VolleyFighter(arena, first, "combat-right", true);
        var effects = new HwachaVolleyInk();
        arena.Add(effects);
        var phase = HalvicMobileUI.Text(arena, "점화 준비", "combat-phase");
        phase.PickingMode = PickingMode.Ignore;
        var row = ui.Box(dialog, "combat-health-row");
        var actorBefore = volley.actorBefore ?? actor;
        var cartCard = Cards.CombatInfoBlock(row, actorBefore, actorBefore.hp, false, out _, out _, ui.PhoneTouchUI);
        var targetCard = Cards.CombatInfoBlock(row, first, first.hp, true, out var targetHp, out var targetBar, ui.PhoneTouchUI);
        foreach (var (card, unit) in new[] { (cartCard, actorBefore), (targetCard, first) })
        {
            if (card.Q<Label>("combat-info-name") is { } name)
                name.Text = unit.name ?? "";
        }
        var caption = HalvicMobileUI.Text(dialog, "점화 → 연속 발사 → 범위 착탄", "combat-caption");
        var results = new ScrollView(ScrollViewMode.Vertical) { HorizontalScrollerVisibility = ScrollerVisibility.Hidden };
        results.AddClass("hwacha-result-list");
        dialog.Add(results);
        var details = HalvicMobileUI.Text(results, "착탄 후 표적별 실제 피해가 표시됩니다.", "hwacha-result-copy");
        if (completed is null)
            ui.Button(ui.Box(dialog, "hwacha-actions"), "계속", ui.Close, "primary");

        var start = Now;
        // Scales elapsed time, not the thresholds in Tick: an enemy volley reaches 2.3 after 2.3 /
        // 1.2777778 = 1.8 real seconds.
        var pace = actor.team == 1 ? EnemyVolleyPace : 1;
        var (ignited, launches, impact, finished) = (false, 0, false, false);
        ScheduledItem? timer = null;
        // Jumps straight to the end state, so it is also right when the scene is cut short before
        // Tick has moved the meter.
        void Finish()
        {
            if (finished)
                return;
            // Set before anything below can detach the arena or call back, so a nested call
            // returns at once.
            finished = true;
            timer?.Pause();
            effects.Time = 2.5f;
            effects.MarkDirtyRepaint();
            left.Style.Translate = (0, 0);
            right.Tint = Color.White;
            right.Style.Opacity = firstAfter.Alive ? 1 : 0.35f;
            CombatCards.UpdateCombatMeter(targetBar, firstAfter.hp, first.maxHp);
            targetHp.Text = CombatCards.Troops(firstAfter.hp, first.maxHp);
            phase.Text = "일제 사격 완료";
            caption.Text = "총 피해 " + Number(volley.damage) + " · 다음 아군 차례는 재장전";
            details.Text = string.Join(" · ", hits.Select(hit => hit.before?.name + " −" + Number(hit.damage) + (hit.after?.hp == 0 ? " 퇴각" : "")));
            ui.FitResponsiveDialog(dialog);
            // Of the sounds passed in, only these two ids are played, and only at the end; the
            // firing and hit cues come from Tick.
            foreach (var id in sounds.Where(id => id is "voice-victory" or "sfx-ui-confirm").ToList())
                Sounds.Cue(id);
            if (completed is null)
                return;
            // Cleared before completed runs, so the callback may start another scene without this
            // cleanup being left behind for it.
            combatCleanup = null;
            still?.Release();
            ui.Overlay.Style.Display = Display.None;
            completed();
        }
        void Tick()
        {
            if (finished)
                return;
            // Read from the clock rather than counted in ticks, so late or skipped ticks do not
            // slow the scene.
            var t = (float)(Now - start) * pace;
            effects.Time = t;
            effects.MarkDirtyRepaint();
            // Repeated on each tick because the arena's size is known only after layout and may
            // change while the scene plays.
            LayOutVolley(arena, left, right, surrounding);
            phase.Text = t < 0.4f ? "점화 준비" : t < 1.25f ? "연속 발사" : "명중 · 범위 착탄";
            if (!ignited && t >= 0.23f)
            {
                ignited = true;
                Sounds.Cue("sfx-skill");
            }
            // Five launches fall due at 0.4, 0.55, 0.7, 0.85 and 1.0. At most one is cued per
            // tick, so after a stall the missed ones follow on successive ticks.
            if (launches < 5 && t >= 0.4f + (0.15f * launches))
            {
                launches++;
                Sounds.Cue("sfx-bow-release");
            }
            // Recoil: the absolute sine keeps the shift between 0 and 3 to the left, and outside
            // the firing window the cart returns to 0.
            left.Style.Translate = (t >= 0.4f && t <= 1.25f ? -3 * MathF.Abs(MathF.Sin(35 * t)) : 0, 0);
            if (!impact && t >= 1.2f)
            {
                impact = true;
                Sounds.Cue("sfx-heavy-hit");
                if (!firstAfter.Alive)
                    Sounds.Cue("sfx-unit-retreat");
            }
            if (t >= 1.2f)
            {
                // Runs from 0 to 1 between 1.2 and 1.8. With troops going from 10 to 4, t = 1.5
                // gives g = 0.5 and shows 7.
                var g = Math.Clamp((t - 1.2f) / 0.6f, 0, 1);
                CombatCards.AnimateCombatMeter(targetBar, first.hp, firstAfter.hp, first.maxHp, g);
                targetHp.Text = CombatCards.Troops((int)MathF.Round(first.hp + ((firstAfter.hp - first.hp) * g), MidpointRounding.ToEven), first.maxHp);
                right.Tint = g < 0.4f ? new Color(1, 0.65f, 0.45f) : Color.White;
            }
            if (t > 1.3f)
            {
                // A fallen unit fades from 1 at t = 1.3 to the floor of 0.25 at t = 2.05; a hit
                // with no after-state counts as fallen.
                for (var i = 0; i < surrounding.Count; i++)
                    surrounding[i].Style.Opacity = hits[i + 1].after is { Alive: true } ? 1 : Math.Max(1 - (t - 1.3f), 0.25f);
            }
            if (t >= 2.3f)
                Finish();
        }
        // Lets other code end the scene early. The battle is refreshed here only when no completed
        // callback is there to carry on.
        combatCleanup = () =>
        {
            Finish();
            still?.Release();
            if (completed is null && ui.HasGame && ui.BuiltContent is not null)
                ui.RefreshBattle();
        };
        timer = arena.Schedule.Execute(Tick).Every(16);
        // Covers the arena being removed without combatCleanup, so the timer stops and completed
        // is still called.
        arena.RegisterCallback<DetachFromPanelEvent>(_ =>
        {
            Finish();
            still?.Release();
        });
        ui.FitResponsiveDialog(dialog);
    }

    /// <summary>
    /// A null side gives an absolutely placed figure without style classes, which LayOutVolley
    /// sizes and positions. Mirroring flips the sprite horizontally.
    /// </summary>
    private Image VolleyFighter(Element arena, GameUnit unit, string? side, bool mirrored)
    {
        var image = new Image { Sprite = ui.Figures.BattleSprite(unit), ScaleMode = ScaleMode.Fit, PickingMode = PickingMode.Ignore };
        if (side is null)
        {
            image.Style.Position = Position.Absolute;
        }
        else
        {
            image.AddClass("combat-fighter");
            image.AddClass(side);
        }
        if (mirrored)
            image.Style.Scale = new Vector2(-1, 1);
        arena.Add(image);
        return image;
    }

    /// <summary>
    /// Sizes follow the arena within limits: at a width of 400 the cart is 124 wide, the first
    /// target 100 and those behind it 72.
    /// </summary>
    private static void LayOutVolley(Element arena, Image left, Image right, List<Image> surrounding)
    {
        float a = arena.Layout.Width, b = arena.Layout.Height;
        var rightWidth = Math.Clamp(0.25f * a, 75, 150);
        (left.Style.Width, left.Style.Height, left.Style.Top, left.Style.Left) = (Math.Clamp(0.31f * a, 95, 205), Math.Max(b - 28, 24), 24, 16);
        (right.Style.Width, right.Style.Height, right.Style.Top, right.Style.Right) = (rightWidth, Math.Max(b - 28, 24), 24, 16);
        for (var i = 0; i < surrounding.Count; i++)
        {
            // Each further figure starts 4 lower and is 4 shorter, so their feet stay on one line:
            // with b = 200, 24 + 166 and 28 + 162 both end at 190.
            var image = surrounding[i];
            (image.Style.Width, image.Style.Height, image.Style.Top) = (Math.Clamp(0.18f * a, 50, 95), Math.Max(b - 34 - (4 * i), 22), 24 + (4 * i));
            // Offsets grow with the first target's width, so the figures peek out behind it: for a
            // width of 100 they sit 73 and 118 from the right edge.
            image.Style.Right = ((0.55f + (0.45f * i)) * rightWidth) + 18;
        }
    }
}
