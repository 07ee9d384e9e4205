using HalvicMobile.Battlefield.Board;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;

namespace HalvicMobile.Tools.Playtest.Screens;

/// <summary>
/// The battle player's commands carried out on the battle page as a person gives them: a tap on the unit, the
/// command in the dock or in the menu a moved unit gets, a tap on the target cell, and the confirmation.
/// A command the screens refuse although the rules allowed it is a fault.
/// </summary>
internal sealed class PointerHands(ScreenHand hand, List<string> faults) : IBattleHands
{
    private const string PostMoveMenu = "post-move-actions";

    private HalvicGame Game => hand.Ui.Game;

    public bool Select(string unitId)
    {
        Calm();
        if (Game.Unit(unitId) is not { } unit)
            return false;
        CloseMenus();
        return Refused(TapCell(unit.x, unit.y, () => Game.Selected?.id == unitId), "selecting " + unit.name);
    }

    public bool Move(int x, int y)
    {
        Calm();
        if (Game.Selected is not { } unit)
            return false;
        if (hand.Named(PostMoveMenu) is not null)
            return false;
        if (hand.Ui.Action != PendingAction.Move && !PressNamed("command-move"))
            return Refused(false, "the move button for " + unit.name);
        if (!TapCell(x, y, () => hand.Shows("이동하기")) || !Press("이동하기"))
            return Refused(false, $"moving {unit.name} to {x},{y}");
        hand.Settle();
        return (unit.x, unit.y) == (x, y);
    }

    public bool Attack(string targetId) => Strike(targetId, "공격");

    public bool Duel(string targetId) => Strike(targetId, "일기토");

    public bool Tactic(string targetId, string tactic)
    {
        var actor = Ready();
        if (actor is null || Game.Unit(targetId) is not { } target)
            return false;
        if (!Command("post-move-tactic", "command-tactic") || !PressNamed("tactic-choice-" + tactic))
            return Refused(false, tactic + " by " + actor.name);
        TapCell(target.x, target.y, () => hand.Shows("사용"));
        return Confirm("사용", actor, $"{tactic} on {target.name}");
    }

    public bool UseItem(string itemId, string targetId)
    {
        var actor = Ready();
        if (actor is null || Game.Unit(targetId) is not { } target)
            return false;
        if (!Command("post-move-tools", "command-tools") || !PressNamed("overview-tools-" + itemId) || !Press("대상 선택"))
            return Refused(false, itemId + " from " + actor.name + "'s tool bag");
        TapCell(target.x, target.y, () => hand.Shows("사용"));
        return Confirm("사용", actor, $"{itemId} on {target.name}");
    }

    /// <summary>Grain is one of the tools in the bag.</summary>
    public bool Heal(string unitId) => UseItem(HalvicGame.GrainItemId, unitId);

    public bool Interact()
    {
        var actor = Ready();
        if (actor is null)
            return false;
        if (!Command("post-move-mission", "command-mission"))
            return Refused(false, "the mission command of " + actor.name);
        foreach (var confirm in new[] { "임무 수행", "정찰 완료", "임무 확인" })
        {
            if (hand.Shows(confirm))
                return Confirm(confirm, actor, "the mission");
        }
        return Refused(false, "the mission of " + actor.name + ": no confirmation");
    }

    public bool HwachaAttack(int x, int y)
    {
        var actor = Ready();
        if (actor is null)
            return false;
        if (!Command("post-move-attack", "command-attack"))
            return Refused(false, "the volley of " + actor.name);
        TapCell(x, y, () => hand.Shows("사격"));
        return Confirm("사격", actor, $"the volley at {x},{y}");
    }

    public bool Wait()
    {
        var actor = Ready();
        if (actor is null)
            return false;
        if (!Command("post-move-wait", "command-wait"))
            return Refused(false, "the guard of " + actor.name);
        hand.Settle();
        return actor.acted;
    }

    public bool EndTurn()
    {
        Calm();
        var turn = Game.State.turn;
        if (!hand.Shows("턴 종료"))
        {
            CloseMenus();
            if (!PressNamed("command-end-turn"))
                return Refused(false, "the end of the turn");
        }
        if (!Press("턴 종료"))
            return Refused(false, "the end-of-turn confirmation");
        hand.Settle();
        Calm();
        return Game.State.turn != turn || Game.State.phase != GamePhase.Playing;
    }

    /// <summary>The battle scenes and reports open by themselves on the battle page; a reader pages through them.</summary>
    public void ReadBeats() => Calm();

    private bool Strike(string targetId, string confirm)
    {
        var actor = Ready();
        if (actor is null || Game.Unit(targetId) is not { } target)
            return false;
        if (!Command("post-move-attack", "command-attack"))
            return Refused(false, "the attack of " + actor.name);
        TapCell(target.x, target.y, () => hand.Shows(confirm));
        return Confirm(confirm, actor, $"{confirm} on {target.name}");
    }

    /// <summary>Presses a button, reading first and after any coach's note that lies over it or opens at the press.</summary>
    private bool Press(string text)
    {
        Notes();
        var pressed = hand.Press(text);
        Notes();
        return pressed;
    }

    private bool PressNamed(string name)
    {
        Notes();
        var pressed = hand.PressNamed(name);
        Notes();
        return pressed;
    }

    private void Notes()
    {
        for (var i = 0; i < 10 && CoachNote(); i++)
        {
        }
    }

    /// <summary>
    /// Taps a cell until it does what was meant, as a person taps again: a coach's note that opens at the tap
    /// takes it, and a map still settling into its opening view may let it pass.
    /// </summary>
    private bool TapCell(int x, int y, Func<bool> done)
    {
        for (var attempt = 0; attempt < 3; attempt++)
        {
            hand.TapCell(x, y);
            if (done())
                return true;
            if (!CoachNote())
                hand.Wait(0.5);
        }
        return done();
    }

    /// <summary>The selected unit, after whatever played has finished; null when none is selected.</summary>
    private GameUnit? Ready()
    {
        Calm();
        var actor = Game.Selected;
        if (actor != null && hand.Named(PostMoveMenu) is null)
            CloseMenus();
        return actor;
    }

    /// <summary>The moved unit's menu entry when its menu is open, else the dock's button.</summary>
    private bool Command(string menuName, string dockName)
    {
        if (hand.Named(PostMoveMenu) is not null)
            return PressNamed(menuName);
        return PressNamed(dockName);
    }

    private bool Confirm(string text, GameUnit actor, string what)
    {
        if (!Press(text))
            return Refused(false, what + ": no \"" + text + "\" to press");
        hand.Settle();
        Calm();
        return actor.acted || !actor.Alive;
    }

    /// <summary>Closes a moved unit's menu and a pending confirmation the player did not ask for.</summary>
    private void CloseMenus()
    {
        if (hand.Named(PostMoveMenu) is not null)
            PressNamed("post-move-close");
        if (hand.Ui.OverlayOpen && hand.Shows("턴 종료") && hand.Shows("돌아가기"))
            Press("돌아가기");
    }

    /// <summary>
    /// Pages through what opens by itself over the board: battle scenes, reports, a completed mission, and the
    /// coach's notes, which are read and accepted (or, when one asks for a command the player did not choose, passed by).
    /// </summary>
    private void Calm()
    {
        hand.Settle();
        for (var i = 0; i < 200; i++)
        {
            if (!(hand.Press("대화 건너뛰기") || hand.Press("전투 계속 →") || hand.Press("계속") || MissionDone() || CoachNote()))
                return;
            hand.Settle();
        }
        throw hand.Fault("the battle scenes never end");
    }

    private bool CoachNote()
    {
        if (hand.Named("training-coach") is not { } layer)
            return false;
        var note = layer.Query<Platform.Ui.Controls.Button>().FirstOrDefault(b => b.IsShownInHierarchy
            && (b.HasClass("training-accept") || b.HasClass("training-skip")) && b.EnabledInHierarchy);
        if (note is null)
            return false;
        hand.Tap(note);
        // The skip's toast would sit over the next control for its three seconds.
        hand.Headless.Run(note.HasClass("training-skip") ? 3.1 : 0.2);
        return true;
    }

    /// <summary>A note over the board with one way out: a completed mission, a finished recon.</summary>
    private bool MissionDone()
    {
        if (!hand.Ui.OverlayOpen || hand.Named(PostMoveMenu) is not null || hand.Shows("턴 종료"))
            return false;
        if (hand.Press("확인"))
            return true;
        var buttons = hand.Buttons().ToList();
        return buttons.Count == 1 && buttons[0].Text == "돌아가기" && hand.Press("돌아가기");
    }

    private bool Refused(bool done, string what)
    {
        if (!done)
            faults.Add($"stage {Game.State.stage} turn {Game.State.turn}: the screens refused {what}: \"{hand.Toast()}\" [{hand.ShownButtons()}]");
        return done;
    }
}
