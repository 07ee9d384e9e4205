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
        var best = cells.OrderBy(k => Math.Abs((k % width) - gx) + Math.Abs((k / width) - gy)).First();
        var cell = session.Root.Q<Button>("cell-" + (best % width) + "-" + (best / width))!;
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

    private void Tap(Element element)
    {
        session.Headless.Step(0);
        session.Headless.Click(element.WorldBound.Center * session.Headless.Panel.PixelsPerUnit);
        session.Headless.Run(0.2);
    }
}
