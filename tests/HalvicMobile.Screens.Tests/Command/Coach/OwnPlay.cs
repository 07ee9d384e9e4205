using HalvicMobile.Model.Catalog;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Tests.Shell;

namespace HalvicMobile.Tests.Command.Coach;

/// <summary>
/// What the player does alone once a stage's guided lessons end: each turn walks the escorted unit towards
/// the goal with taps on the board and the command bar, braces, and ends the turn, until the battle is decided.
/// </summary>
internal sealed class OwnPlay(ShellSession session)
{
    private HalvicGame Game => session.Game.Game;

    public void PlayStage(string walkerId, int turns = 12)
    {
        for (var turn = 0; turn < turns && Game.State.phase == "playing"; turn++)
        {
            if (Game.Unit(walkerId) is { Alive: true } walker && Game.CanAct(walker))
                Walk(walker);
            if (Game.State.phase != "playing")
                return;
            EndTurn();
        }
    }

    private void Walk(GameUnit unit)
    {
        Tap(session.Root.Q("character-" + unit.id)!);
        if (session.Game.Action != "move" && session.Root.Q<Button>("command-move") is { } move)
            Tap(move);
        var width = Game.Width;
        var (gx, gy) = (Game.Stage.goalX, Game.Stage.goalY);
        var own = unit.x + (unit.y * width);
        var cells = Game.Reachable(unit).Keys.Where(k => k != own).ToList();
        if (cells.Count == 0)
            return;
        // Only a cell that shows on screen can be pressed: on a phone the board is larger than its view.
        var cell = cells.OrderBy(k => Math.Abs((k % width) - gx) + Math.Abs((k / width) - gy))
            .Select(k => session.Root.Q<Button>("cell-" + (k % width) + "-" + (k / width))!)
            .FirstOrDefault(Pressable);
        if (cell is null)
            return;
        Tap(cell);
        session.Click("이동하기");
        session.Headless.Run(3);
        if (session.Game.OverlayOpen && session.Root.Q("post-move-wait") is Button wait && wait.EnabledInHierarchy)
            Tap(wait);
        session.Headless.Run(1);
    }

    private void EndTurn()
    {
        if (!session.Game.OverlayOpen)
            session.Click("턴 종료 →");
        if (session.DialogTitle == "턴을 종료할까요?")
            session.Click("턴 종료");
        session.Headless.Run(20);
    }

    private bool Pressable(Element cell)
    {
        session.Headless.Step(0);
        var hit = session.Headless.Panel.Pick(cell.WorldBound.Center);
        for (; hit is not null; hit = hit.Parent)
        {
            if (hit == cell)
                return true;
        }
        return false;
    }

    private void Tap(Element element)
    {
        session.Headless.Step(0);
        session.Headless.Click(element.WorldBound.Center * session.Headless.Panel.PixelsPerUnit);
        session.Headless.Run(0.2);
    }
}
