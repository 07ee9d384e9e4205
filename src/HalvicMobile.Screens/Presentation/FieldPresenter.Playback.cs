/*
 * Plays a command's queued events one at a time, drawing units whose rules state is already final.
 * UpdateFieldPresentation is the frame step: it pulls the first event, waits while a close-up is
 * up, lets board retreats go first, and then passes the elapsed time to the march, strike or
 * support update. Those updates call AdvanceFieldEvent when their event is over, which cleans up
 * after it and prepares the next. An empty queue leads to EndQueue, which rebuilds the battle page
 * before it runs the completion callback. The flags and clocks declared here belong to the current
 * event and are reset between events.
 */
using System.Numerics;
using HalvicMobile.Battlefield.Board;
using HalvicMobile.Model.Json;
using HalvicMobile.Model.State;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Presentation.Ink;

namespace HalvicMobile.Presentation;

/// <summary>The per-frame playback of the queue, one event at a time, on the page as it stood before the command.</summary>
public sealed partial class FieldPresenter
{
    /// <summary>
    /// One-shot latches of the current event: a frame that passes a moment sets its latch, so the
    /// sounds and damage of that moment are not repeated on later frames.
    /// </summary>
    private bool fieldImpact;
    private bool fieldLaunch;
    private bool fieldCounterHit;
    private bool fieldReplyLaunch;
    /// <summary>
    /// Animation time of the event in seconds; it stands still while fieldHold is being used up.
    /// </summary>
    private float fieldElapsed;
    private float fieldHold;
    /// <summary>
    /// Readings of Now at the two hits, not of fieldElapsed, so recoil and burst keep moving during
    /// a hit-stop. The value -1 means no hit yet.
    /// </summary>
    private double fieldImpactAt = -1;
    private double fieldCounterAt = -1;
    private int pathSegment;
    private Element? movingFigure;
    private Image? movingImage;
    private MarchEffects? marchEffects;
    private FieldStrikeEffects? strikeEffects;

    /// <summary>Finishes the current event and sets up the next, or ends the queue with a rebuild and the completion.</summary>
    public void AdvanceFieldEvent()
    {
        // Cleanup comes before the empty-queue test so that the last event is cleared away too.
        // fieldCurrent is left in place for EndQueue, which needs its actor.
        Sounds.StopMovement();
        RemoveEventEffects();
        ClearTacticPresentation();
        ResetFieldTarget();
        ResetMarchImage();
        if (fieldQueue.Count == 0)
        {
            EndQueue();
            return;
        }
        var field = fieldQueue.Dequeue();
        fieldCurrent = field;
        pathSegment = 0;
        (fieldImpact, fieldLaunch, fieldCounterHit, fieldReplyLaunch) = (false, false, false, false);
        (fieldElapsed, fieldHold, fieldImpactAt, fieldCounterAt) = (0, 0, -1, -1);
        var actor = field.actor;
        movingFigure = FigureOf(actor);
        if (field.kind == FieldEventKind.Hwacha)
        {
            // Raised before the volley opens; while it is set, UpdateFieldPresentation returns
            // early and leaves this event alone.
            incomingCombatPlaying = true;
            ShowHwachaVolley(field, field.cues, VolleyFinished(field));
            return;
        }
        // Must precede the camera move and the SpriteOf lookup, because it may create the figure
        // that movingFigure then points to.
        DrawArrival(field);
        FocusCamera(field);
        movingImage = SpriteOf(movingFigure);
        if (field.kind == FieldEventKind.Support)
            BeginTacticPresentation();
        if (field.kind == FieldEventKind.Move && movingFigure is not null && actor is not null)
        {
            marchEffects = new MarchEffects { Kind = actor.kind, Ground = 0.86f };
            // Index 1 puts the effects just after the figure's first child; a figure with no
            // children takes index 0.
            movingFigure.Insert(Math.Min(1, movingFigure.ChildCount), marchEffects);
        }
        // The ink joins the figure's parent layer, since a stroke from one cell to another does
        // not belong to a single figure.
        if (field.kind == FieldEventKind.Attack && movingFigure?.Parent is { } layer && actor is not null && field.target is { } target)
            layer.Add(strikeEffects = NewStrikeEffects(actor, target));
        if (actor is not null)
        {
            SetStatus(actor.name + " · " + field.kind switch
            {
                FieldEventKind.Move => Game.SpecialtyName(actor) + " 이동 중",
                FieldEventKind.Support => field.label + " 시전 중",
                _ => "공격 중",
            });
        }
        ShowTurnLine(actor);
        // An attack by team 1 on team 0 is shown as a close-up. UpdateStrike does not run for it,
        // because the playing flag holds back the frame update and completion goes straight to the
        // next event.
        if (field.kind == FieldEventKind.Attack && actor is { team: 1 } && field.target is { team: 0 })
            OpenIncomingCloseup(field);
    }

    /// <summary>One frame of playback; the controller runs it every frame.</summary>
    public void UpdateFieldPresentation()
    {
        if (!movementBusy)
            return;
        // Busy without a current event means playback is just starting. Both close-up flags are
        // cleared so that leftovers from an earlier queue cannot stall or skip the first event.
        if (fieldCurrent is not { } field)
        {
            incomingCombatPlaying = false;
            incomingCombatComplete = false;
            AdvanceFieldEvent();
            return;
        }
        if (incomingCombatPlaying)
            return;
        if (incomingCombatComplete)
        {
            // Cleared before advancing, so one finished close-up ends one event.
            incomingCombatComplete = false;
            SettleAfterCloseup(field);
            AdvanceFieldEvent();
            return;
        }
        // The last retreat calls AdvanceFieldEvent itself, so a frame spent on retreats must not
        // update the event as well.
        if (UpdateRetreatPresentation())
            return;
        // A strike frame counts for at most 0.06 s, so a long stall slows the blow down instead of
        // jumping past it.
        var dt = field.kind == FieldEventKind.Attack ? Math.Min(FrameDelta, 0.06f) : FrameDelta;
        // The hit-stop eats frame time first. With 0.07 s held and frames of 0.05 s, the first
        // frame adds nothing to fieldElapsed; the second uses the last 0.02 s and adds 0.03 s.
        var used = Math.Min(fieldHold, dt);
        fieldHold -= used;
        fieldElapsed += dt - used;
        switch (field.kind)
        {
            case FieldEventKind.Support:
                UpdateSupport(field);
                break;
            case FieldEventKind.Attack:
                UpdateStrike(field);
                break;
            default:
                UpdateMarch(field);
                break;
        }
    }

    private void EndQueue()
    {
        movementBusy = false;
        // Read before fieldCurrent is cleared, so the closing sounds still have the last actor's
        // voice.
        var speaker = fieldCurrent?.actor;
        fieldCurrent = null;
        foreach (var id in fieldTailSounds)
        {
            // StartRetreat gives this cry itself, in the voice of the unit that falls.
            if (id != "voice-retreat")
                Sounds.CueForUnit(id, speaker);
        }
        fieldTailSounds.Clear();
        // Taken out of the field before it is invoked, so a callback that starts another queue can
        // store its own completion without losing it.
        var completed = fieldCompleted;
        fieldCompleted = null;
        ui.RefreshBattle();
        completed?.Invoke();
    }

    /// <summary>An ambush or reinforcement that arrives mid-playback gets its figure drawn before the camera finds it.</summary>
    private void DrawArrival(GameFieldEvent field)
    {
        if (movingFigure is not null || field.kind != FieldEventKind.Support || field.actor is not { } actor || Board is not { } board)
            return;
        // Arrivals are recognised by the words in the event's label; any other support event
        // without a figure stays without one.
        if (field.label is not { } label || !(label.Contains("복병", StringComparison.Ordinal) || label.Contains("증원", StringComparison.Ordinal)))
            return;
        ui.Battle.Figures.DrawCharacter(board, actor, "");
        BoardFigures.SortFieldFigures(board, Game.State.selected);
        movingFigure = FigureOf(actor);
    }

    private void FocusCamera(GameFieldEvent field)
    {
        if (Viewport is not { } viewport || field.actor is not { } actor)
            return;
        if (field.kind == FieldEventKind.Attack && field.target is { } target)
        {
            // Attacks frame both sides whichever team strikes; for other events the camera follows
            // team 1 alone.
            viewport.FocusEngagement(Normalised(actor.x, actor.y), Normalised(target.x, target.y));
            return;
        }
        if (actor.team != 1)
            return;
        if (field.kind == FieldEventKind.Move && field.path is { Count: > 0 } path)
        {
            // The actor's own x and y already hold where it ended up, so a move is framed from the
            // first cell of its path.
            var (x, y) = CellOf(path[0]);
            viewport.FocusUnit(Normalised(x, y));
            return;
        }
        viewport.FocusUnit(Normalised(actor.x, actor.y));
    }

    /// <summary>
    /// The turn line during playback shows the turn the command started in; a stage without a limit reads as the
    /// commander panel's own "no limit" line rather than "/ 0".
    /// </summary>
    private void ShowTurnLine(GameUnit? actor)
    {
        if (Page?.Q<Label>("turn-status") is not { } line)
            return;
        var limit = Game.Stage.turnLimit;
        var turn = presentationTurn.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Turn 3 with a limit of 12 reads "3 / 12턴"; with a limit of 0 it reads "3턴 · 제한 없음".
        var head = limit >= 1 ? turn + " / " + limit.ToString(System.Globalization.CultureInfo.InvariantCulture) + "턴" : turn + "턴 · 제한 없음";
        line.Text = head + " · " + (actor is { team: 1 } ? "적 차례" : "아군 이동");
        line.EnableClass("turn-enemy", actor is { team: 1 });
    }

    /// <summary>After an incoming close-up the board shows the troops it left, and the fallen leave at once.</summary>
    private void SettleAfterCloseup(GameFieldEvent field)
    {
        // Either side may be null or have no figure on the board, and is then passed over.
        foreach (var unit in new[] { field.actor, field.target })
        {
            if (unit is null || FigureOf(unit) is not { } figure)
                continue;
            BoardFigures.UpdateTroopGauge(figure, unit, Page);
            if (unit.Alive)
                continue;
            figure.Style.Display = Platform.Styles.Display.None;
            if (Page?.Q("nameplate-" + unit.id) is { } plate)
                plate.Style.Display = Platform.Styles.Display.None;
        }
    }

    private void OpenIncomingCloseup(GameFieldEvent field)
    {
        var actor = field.actor!;
        var target = field.target!;
        // Uses the copy carried by the event, or rebuilds one by giving back the troops lost: the
        // counter for the attacker, the damage for the target.
        var actorBefore = field.actorBefore ?? Raised(actor, field.counter);
        var targetBefore = field.targetBefore ?? Raised(target, field.damage);
        // Set before the close-up opens, so a finish reported from inside the call would not be
        // overwritten here.
        incomingCombatPlaying = true;
        incomingCombatComplete = false;
        var counter = CounterDealt(field);
        var log = actor.name + " → " + target.name + " · 피해 " + Number(field.damage);
        if (counter > 0)
            log += "\n" + target.name + " 반격 · 피해 " + Number(counter);
        ShowResolvedCombat(actor, target, actorBefore, targetBefore, [.. field.cues], log, false, true, IncomingFinished(field), counter);
    }

    /// <summary>A copy of a unit with the troops a blow took given back, for events that carry no before-copy.</summary>
    private static GameUnit Raised(GameUnit unit, int amount)
    {
        // The JSON round trip makes a separate object, so raising hp leaves the live unit as it
        // is. With 30 of 100 troops left, an amount of 50 gives 80 and an amount of 90 stops at
        // 100.
        var copy = GameJson.Read<GameUnit>(GameJson.Write(unit))!;
        copy.hp = Math.Min(copy.maxHp, copy.hp + amount);
        return copy;
    }

    private void RemoveEventEffects()
    {
        marchEffects?.RemoveFromHierarchy();
        strikeEffects?.RemoveFromHierarchy();
        (marchEffects, strikeEffects) = (null, null);
    }

    private static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
