/*
 * Opens the close-up of an attack whose result is already known. ShowResolvedCombat works out the
 * kind of strike and counter, fills a CombatCloseup, has BuildCloseup create the elements, plans
 * the timeline and starts the timer that calls TickCloseup. The live units carry the result, while
 * the two "before" units supply the troops and cards shown at the start. The tick, the detaching
 * of the arena and the teardown all end in the same finish action.
 */
using HalvicMobile.Battlefield.Board;
using HalvicMobile.Battlefield.Figures;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;
using HalvicMobile.Presentation.Closeup;
using HalvicMobile.Presentation.Ink;
using HalvicMobile.Presentation.Strikes;
using HalvicMobile.Shell;

namespace HalvicMobile.Presentation;

/// <summary>
/// The combat close-up: the two fighters meet on a crop of the map art, strike, counter, lose troops and, when
/// one falls, retreat. The player's waits on "계속"; an incoming one plays faster and closes itself.
/// </summary>
public sealed partial class FieldPresenter
{
    /// <summary>
    /// Serves as the key of the cached frames and as the prefix of each frame's name.
    /// </summary>
    private const string DuelKey = "duel-battle";

    /// <summary>Crops of the map art for the arena ground, by stage, in 0-1 texture coordinates from the lower left.</summary>
    private static readonly Dictionary<int, Rect> GroundFrames = new()
    {
        [90] = new(0.43f, 0.35f, 0.46f, 0.30f),
        [92] = new(0.38f, 0.02f, 0.24f, 0.25f),
        [93] = new(0.25f, 0.30f, 0.50f, 0.36f),
        [94] = new(0.14f, 0.08f, 0.23f, 0.18f),
        [95] = new(0.30f, 0.08f, 0.50f, 0.28f),
        [97] = new(0.30f, 0.73f, 0.32f, 0.10f),
        [98] = new(0.44f, 0.82f, 0.14f, 0.12f),
        [100] = new(0.49f, 0.31f, 0.25f, 0.23f),
        [101] = new(0.30f, 0.15f, 0.58f, 0.15f),
        [103] = new(0.12f, 0.10f, 0.76f, 0.25f),
        [107] = new(0.20f, 0.08f, 0.46f, 0.12f),
        [108] = new(0.30f, 0.06f, 0.58f, 0.14f),
        [110] = new(0.07f, 0.64f, 0.22f, 0.14f),
        [112] = new(0.35f, 0.34f, 0.30f, 0.14f),
        [114] = new(0.51f, 0.32f, 0.24f, 0.14f),
        [115] = new(0.18f, 0.40f, 0.21f, 0.12f),
        [116] = new(0.37f, 0.46f, 0.27f, 0.15f),
        [117] = new(0.28f, 0.61f, 0.24f, 0.13f),
        [118] = new(0.30f, 0.53f, 0.20f, 0.10f),
        [121] = new(0.39f, 0.51f, 0.28f, 0.13f),
        [122] = new(0.32f, 0.08f, 0.36f, 0.13f),
        [124] = new(0.40f, 0.28f, 0.20f, 0.15f),
    };

    private CombatCards? cards;

    private CombatCards Cards => cards ??= new CombatCards(ui);

    /// <summary>
    /// Returns false for a stage without a crop; BuildCloseup then uses the whole map art as the
    /// arena's background.
    /// </summary>
    public bool TryCombatGroundFrame(out Rect frame) => GroundFrames.TryGetValue(Game.State.stage, out frame);

    public string CombatTitle(GameUnit unit, bool ranged, bool spear, bool duel)
    {
        var specialty = Game.SpecialtyName(unit);
        // The first matching arm wins, so a duel hides the weapon and the named kinds come before
        // the general arms. A "sword" unit striking from afar, for example, falls through to the
        // arm for any ranged attack.
        return (duel, unit.kind, ranged, spear) switch
        {
            (true, _, _, _) => "일기토 · 가상 수비장",
            (_, "cavalry", false, true) => "기병 창 돌격",
            (_, "cavalry", false, false) => "기병 돌격",
            (_, "cavalry", true, _) => "기마 활 사격",
            (_, "bow", true, _) => "궁병 활 사격",
            (_, _, true, _) => specialty + " 원거리 공격",
            (_, _, false, true) => specialty + " 창격",
            (_, "sword", false, false) => specialty + " 검격",
            _ => specialty + " 공격",
        };
    }

    /// <summary>The eight duel frames, cut once from their 4 × 2 sheet; none when the sheet is missing.</summary>
    public Sprite[]? DuelBattleSprites()
    {
        if (ui.Figures.ArtFrames.TryGetValue(DuelKey, out var cached))
            return cached;
        // A missing sheet is not remembered, so the next call tries to load it again.
        if (ui.Host.Resources.LoadTexture("EarlyArt/duel") is not { } texture)
            return null;
        var (w, h) = (texture.Width / 4f, texture.Height / 2f);
        var frames = new Sprite[8];
        for (var i = 0; i < 8; i++)
        {
            var (column, row) = (i % 4, i / 4);
            // Rows are counted from the top; rectangles from the lower-left corner of the texture.
            var bottom = (row == 0 ? h : 0) + (row == 0 ? 32 : 30);
            // The height is cut where the frame would pass the top of the sheet. On a sheet 800
            // high, the upper row starts at 400 + 32 = 432, so its 370 becomes 368; the lower row
            // starts at 30 and keeps 420.
            var height = Math.Min(row == 0 ? 370 : 420, texture.Height - bottom);
            frames[i] = new Sprite(texture, new Rect(column * w, bottom, w, height), new System.Numerics.Vector2(0.5f, 0.5f), DuelKey + "-" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), 100);
        }
        ui.Figures.ArtFrames[DuelKey] = frames;
        return frames;
    }

    /// <summary>Shows the close-up of an attack the rules have already resolved; the close-up owns the cue list.</summary>
    /// <param name="counterDealt">The counter damage the rules dealt; without it, the attacker's troop loss stands for it.</param>
    public void ShowResolvedCombat(GameUnit attacker, GameUnit defender, GameUnit attackerBefore, GameUnit defenderBefore, List<string> sounds,
        string resultLog, bool duel, bool incoming, Action? completed, int? counterDealt = null)
    {
        var game = Game;
        // A bow always counts as ranged, and any other weapon does once the two stand further
        // apart than game.Scale. The counter is judged by the same distance but by the defender's
        // own kind and weapon.
        var ranged = attacker.kind == "bow" || HalvicGame.Distance(attacker, defender) > game.Scale;
        var spear = !ranged && game.WeaponMode(attacker) == "spear";
        var counterRanged = defender.kind == "bow" || HalvicGame.Distance(attacker, defender) > game.Scale;
        var counterSpear = !counterRanged && game.WeaponMode(defender) == "spear";
        // Troops and the braced flag come from the "before" units, because the attack has already
        // been applied to the live ones. The sounds list is the caller's own, not a copy, so
        // playing cues empties it.
        var c = new CombatCloseup
        {
            attacker = attacker,
            defender = defender,
            sounds = sounds,
            resultLog = resultLog,
            duel = duel,
            incoming = incoming,
            completed = completed,
            ranged = ranged,
            spear = spear,
            cavalry = attacker.kind == "cavalry",
            guarded = defenderBefore.braced,
            counterRanged = counterRanged,
            counterSpear = counterSpear,
            strike = StrikeTiming.For(ranged, spear, attacker.kind == "cavalry", duel),
            reply = StrikeTiming.For(counterRanged, counterSpear, defender.kind == "cavalry", false),
            leftHp = attackerBefore.hp,
            rightHp = defenderBefore.hp,
            compactCombat = ui.PhoneTouchUI,
        };
        // Without a given counter, an attacker going from 80 to 65 troops yields 15. A result of 0
        // or less leaves the counter out of the timeline.
        c.retaliation = counterDealt ?? (c.leftHp - attacker.hp);
        ui.Action = "";
        ui.OverlayBack = null;
        ui.Overlay.Clear();
        ui.Overlay.Style.Display = Display.Flex;
        BuildCloseup(c, attackerBefore, defenderBefore);
        // Needs the strike timings and the retaliation set above, and checks which of the live
        // units still stands to decide on a retreat.
        c.PlanTimeline();
        (c.actorTop, c.actorReserve) = c.compactCombat ? (6f, 12f) : (36f, 42f);
        // The clock starts after the elements are built, so the time spent building them is not
        // skipped in the animation.
        c.clockOrigin = c.lastTick = Now;
        // Plays an id only if the list holds it, and removes one entry each time. The tick can
        // therefore offer several hit sounds, and only those listed are heard.
        c.cue = id =>
        {
            if (c.sounds.Remove(id))
                Sounds.CueForUnit(id, c.attacker);
        };
        // Ranged is tested first, so a mounted archer gets the bow voice.
        c.attackVoice = ranged ? "voice-bow" : c.cavalry ? "voice-cavalry" : "voice-attack";
        if (duel)
        {
            // The duel voice takes the place of the attack voice, which the launch also skips for
            // duels.
            c.sounds.Remove(c.attackVoice);
            Sounds.CueForUnit("voice-duel", attacker);
        }
        c.finish = () => FinishCloseup(c);
        // The teardown first brings the close-up to its final state. For the player's own attack
        // it then refreshes the battle, but only while a game and its built content exist; an
        // incoming one reports through completed instead.
        combatCleanup = () =>
        {
            c.finish();
            if (!c.incoming && ui.HasGame && ui.BuiltContent is not null)
                ui.RefreshBattle();
        };
        c.timer = c.arena.Schedule.Execute(() => TickCloseup(c)).Every(16);
        // Covers the close-up being removed before its timeline ends. Finish returns at once when
        // it has already run, so a later detach does nothing more.
        c.arena.RegisterCallback<DetachFromPanelEvent>(_ => c.finish());
        if (incoming)
        {
            HalvicMobileUI.Text(c.dialog, "적 공격 연출 · 자동으로 이어집니다", "combat-log");
        }
        else
        {
            var done = ui.Button(c.dialog, "계속", ui.Close, "primary");
            HalvicMobileUI.CompactInventoryButton(done, 32);
            done.Tooltip = "연출을 마치고 전투로 돌아가기";
        }
    }

    /// <summary>
    /// Creates the elements and stores them in c, which the tick and the finish then only move and
    /// rewrite. Attacker and defender keep the names left and right; for an incoming attack their
    /// positions, facings and cards are swapped here.
    /// </summary>
    private void BuildCloseup(CombatCloseup c, GameUnit attackerBefore, GameUnit defenderBefore)
    {
        var game = Game;
        var (attacker, defender) = (c.attacker, c.defender);
        var dialog = c.dialog = ui.FittedDialog(ui.Overlay, "dialog combat-dialog combat-dual-info");
        dialog.Name = "combat-animation";
        dialog.EnableClass("combat-space-compact", c.compactCombat);
        dialog.EnableClass("combat-space-incoming", c.incoming && c.compactCombat);
        ui.SetDialogPresentation(dialog, true);
        var heading = c.compactCombat ? ui.Box(dialog, "combat-compact-heading") : dialog;
        HalvicMobileUI.Text(heading, c.incoming ? "적 공격 · 아군 피격" : CombatTitle(attacker, c.ranged, c.spear, c.duel), "dialog-title");
        HalvicMobileUI.Text(dialog, attacker.name + " · " + game.SpecialtyName(attacker) + "  →  " + defender.name + " · " + game.SpecialtyName(defender), "combat-matchup");
        var arena = c.arena = ui.Box(dialog, "combat-arena");
        var map = ui.Host.Resources.LoadTexture(game.CurrentMapArt ?? "");
        // The crop needs both a loaded map and a frame for the stage. With no map at all, the
        // arena keeps only its shade.
        if (map is not null && TryCombatGroundFrame(out var crop))
        {
            var ground = new Image { Texture = map, ScaleMode = ScaleMode.Crop, UvRect = crop, PickingMode = PickingMode.Ignore, Name = "combat-land-background" };
            ground.Style.Position = Position.Absolute;
            (ground.Style.Left, ground.Style.Top, ground.Style.Right, ground.Style.Bottom) = (0, 0, 0, 0);
            arena.Add(ground);
        }
        else if (map is not null)
        {
            arena.Style.BackgroundImage = game.CurrentMapArt;
        }
        ui.Box(arena, "combat-arena-shade");
        var attackerSprite = ui.Figures.BattleSprite(attacker);
        // Three copies of the attacker start invisible; the tick shows them behind a melee lunge.
        c.echoes = [.. Enumerable.Range(0, 3).Select(_ => Fighter(arena, attackerSprite, "combat-left", 0))];
        c.left = Fighter(arena, attackerSprite, "combat-left", 1);
        c.left.Name = "combat-attacker";
        c.right = Fighter(arena, ui.Figures.BattleSprite(defender), "combat-right", 1);
        // The sign turns each fighter towards the other. A sprite whose native facing is -1 is
        // mirrored when the player attacks and drawn as it is in an incoming attack, where -1
        // times -1 gives 1.
        c.attackerFacing = BoardFigures.NativeSpriteFacing(c.left.Sprite) * (c.incoming ? -1 : 1);
        c.defenderFacing = BoardFigures.NativeSpriteFacing(c.right.Sprite) * (c.incoming ? 1 : -1);
        c.left.Style.Scale = new System.Numerics.Vector2(c.attackerFacing, 1);
        c.right.Style.Scale = new System.Numerics.Vector2(c.defenderFacing, 1);
        if (c.incoming)
        {
            // Holds the swapped places only until the first tick sets them in pixels.
            c.left.Style.Left = Length.Percent(74);
            c.right.Style.Right = Length.Percent(74);
        }
        // The sheet shows the duel in a single image, so the two fighters are hidden but kept, as
        // the tick still writes to them. An attacker with its own motion set, or a missing sheet,
        // leaves the usual fighters. The frames and duelImage are set together, and later code
        // relies on that.
        if (c.duel && string.IsNullOrEmpty(attacker.motionSet) && DuelBattleSprites() is { } frames)
        {
            c.frames = frames;
            c.left.Style.Display = Display.None;
            c.right.Style.Display = Display.None;
            c.left.Sprite = frames[0];
            c.left.AddClass("combat-sword-frames");
            c.duelImage = new Image { Sprite = frames[0], ScaleMode = ScaleMode.Fit, PickingMode = PickingMode.Ignore, Name = "combat-duel" };
            c.duelImage.AddClass("combat-duel-frames");
            arena.Add(c.duelImage);
        }
        c.effects = new CombatStroke
        {
            Ranged = c.ranged,
            Spear = c.spear,
            Cavalry = c.cavalry,
            CounterRanged = c.counterRanged,
            CounterSpear = c.counterSpear,
            CounterCavalry = defender.kind == "cavalry",
            Guarded = c.guarded,
        };
        arena.Add(c.effects);
        // Only the compact layout has a separate heading box; otherwise the phase label lies in
        // the arena.
        c.phase = HalvicMobileUI.Text(heading == dialog ? arena : heading, c.compactCombat ? "공격 준비" : "준비 · " + attacker.name, "combat-phase");
        c.phase.PickingMode = PickingMode.Ignore;
        // The numbers are final from the start and only hidden: a defender going from 90 to 62
        // reads −28. The side follows the fighter who is hit, so it swaps for an incoming attack.
        c.hit = DamageLabel(arena, c.incoming ? "combat-damage-left" : "combat-damage-right", "피격 −" + Number(c.rightHp - defender.hp));
        c.counter = DamageLabel(arena, c.incoming ? "combat-damage-right" : "combat-damage-left", "반격 −" + Number(c.retaliation));
        c.impactWord = HalvicMobileUI.Text(arena, "", "combat-impact-word");
        c.impactWord.Style.Opacity = 0;
        c.impactWord.PickingMode = PickingMode.Ignore;
        if (c.duel)
        {
            c.hit.Style.Right = Length.Percent(25);
            c.counter.Style.Left = Length.Percent(25);
        }
        var row = ui.Box(dialog, "combat-health-row");
        // The cards show the units as they were before the fight; the finish rewrites them from
        // the live units.
        c.leftHealth = Cards.CombatInfoBlock(row, attackerBefore, c.leftHp, attacker.team == 1, out c.lh, out c.leftBar, c.compactCombat);
        c.rightHealth = Cards.CombatInfoBlock(row, defenderBefore, c.rightHp, defender.team == 1, out c.rh, out c.rightBar, c.compactCombat);
        // Moves the defender's card ahead of the attacker's, to match the swapped fighters above.
        if (c.incoming)
            c.rightHealth.SendToBack();
        c.caption = HalvicMobileUI.Text(dialog, "공격 준비", "combat-caption");
        if (c.duel)
            HalvicMobileUI.Text(dialog, "가상 대결 · 일반 공격과 같은 피해·행동 횟수를 사용합니다.", "combat-log");
        // Stays empty until the finish writes the result, so the outcome is not given away early.
        c.combatLog = HalvicMobileUI.Text(dialog, "", "combat-log");
    }

    private static Image Fighter(Element arena, Sprite? sprite, string side, float opacity)
    {
        var image = new Image { Sprite = sprite, ScaleMode = ScaleMode.Fit, PickingMode = PickingMode.Ignore };
        image.AddClass("combat-fighter");
        image.AddClass(side);
        image.Style.Opacity = opacity;
        arena.Add(image);
        return image;
    }

    /// <summary>
    /// Starts hidden at 36, the height from which Rise lifts the label.
    /// </summary>
    private static Label DamageLabel(Element arena, string side, string text)
    {
        var label = HalvicMobileUI.Text(arena, text, "combat-damage " + side);
        label.Style.Opacity = 0;
        label.Style.Top = 36;
        label.PickingMode = PickingMode.Ignore;
        return label;
    }
}
