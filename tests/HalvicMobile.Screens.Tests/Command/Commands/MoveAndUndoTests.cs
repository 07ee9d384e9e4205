/*
 * Drives selection, movement and undo on stage 3 through a fresh BattleTable per test, which
 * Dispose releases. A tap on an ally selects it and arms the move step, a tap on a cell opens the
 * confirmation, and confirming moves the unit but leaves pendingMove set until the action is
 * settled. Undo, closing the menu and selecting another ally each leave that path at a different
 * point. The tests check both the model and what is on screen, since the two have to agree after
 * every step.
 */
using HalvicMobile.Battlefield.Board;
using HalvicMobile.Battlefield.Viewport;
using HalvicMobile.Model.Catalog;

namespace HalvicMobile.Tests.Command.Commands;

/// <summary>Select, move, the post-move menu and the ways back, by pointer on the third stage.</summary>
public sealed class MoveAndUndoTests : IDisposable
{
    private readonly BattleTable table = new(3);

    public void Dispose() => table.Dispose();

    [Fact]
    public void ATapSelectsTheMoveConfirmationMovesAndTheMenuUndoesIt()
    {
        var yi = table.Unit("yi");
        var (x0, y0) = (yi.x, yi.y);
        table.Tap(yi);
        Assert.Equal("yi", table.Rules.State.selected);
        Assert.Equal(PendingAction.Move, table.Action);

        var (tx, ty) = (x0 + 2, y0);
        table.Tap(tx, ty);
        Assert.Equal("이 위치로 이동할까요?", table.DialogTitle);
        Assert.Contains(yi.name + " · 이동 비용 ", table.OverlayText, StringComparison.Ordinal);
        Assert.Contains("행동 전에는 출발 위치로 돌아갈 수 있습니다.", table.OverlayText, StringComparison.Ordinal);
        // The predicate accepts everything, so a single risk note in the tree fails the test: this
        // destination must raise no warning.
        Assert.DoesNotContain(table.Root.Query(className: "mission-risk-note"), _ => true);

        table.Click("이동하기");
        Assert.Equal((tx, ty), (yi.x, yi.y));
        Assert.True(yi.pendingMove);
        Assert.Equal("post-move-actions", table.Session.Game.Overlay.Q(className: "dialog")?.Name);
        Assert.Equal(yi.name + " · 임시 이동", table.DialogTitle);
        Assert.True(table.Named("post-move-undo").EnabledSelf);

        // Undo must do more than restore the coordinates. The menu closes and the move step is
        // armed again, so another cell can be tapped at once.
        table.Press("post-move-undo");
        Assert.Equal((x0, y0), (yi.x, yi.y));
        Assert.False(table.Session.Game.OverlayOpen);
        Assert.Equal(PendingAction.Move, table.Action);
    }

    [Fact]
    public void UndoRecentresOnTheUnitAndKeepsTheZoom()
    {
        table.Place("yi", 9, 6);
        var yi = table.Unit("yi");
        var viewport = table.Root.Query<BattleMapViewport>().Single();
        // The wheel takes pixels while WorldBound is in panel units, hence the scaling. Four
        // notches at the viewport's centre must bring the zoom above 1.5, or keeping the zoom
        // would prove little.
        for (var i = 0; i < 4; i++)
            table.Session.Headless.Host.Wheel(viewport.WorldBound.Center * table.Session.Headless.Panel.PixelsPerUnit, new System.Numerics.Vector2(0, -1));
        table.Session.Headless.Step(0);
        var zoom = viewport.Zoom;
        var (x0, y0) = (yi.x, yi.y);
        table.Tap(yi);
        table.Tap(x0 + 2, y0);
        table.Click("이동하기");

        table.Press("post-move-undo");
        table.Session.Headless.Step(0);

        // Looked up again so that the assertions read the viewport now in the tree, even if the
        // move or the undo rebuilt the screen.
        viewport = table.Root.Query<BattleMapViewport>().Single();
        Assert.Equal(zoom, viewport.Zoom, 3);
        Assert.True(zoom > 1.5f);
        // The camera centre is a fraction of the map, so the middle of column 9 is 9.5 / Width.
        // The undo must centre on the start cell and not on column 11, where the move went.
        Assert.Equal((x0 + 0.5f) / table.Rules.Width, viewport.Center.X, 2);
    }

    [Fact]
    public void TheMoveButtonTogglesTheStepAndATapOnAnotherAllyDropsItAndSelectsThatAlly()
    {
        table.Tap(table.Unit("yi"));
        // The tap on yi has already armed the move, so the first press disarms it and the second
        // arms it again.
        table.Press("command-move");
        Assert.Equal(PendingAction.None, table.Action);
        table.Press("command-move");
        Assert.Equal(PendingAction.Move, table.Action);

        table.Tap(table.Unit("cho"));

        Assert.Equal("cho", table.Rules.State.selected);
        Assert.Equal(PendingAction.Move, table.Action);
        Assert.False(table.Session.Game.OverlayOpen);
    }

    [Fact]
    public void SelectingAMovedAllyReopensItsMenuAndTheCloseButtonLeavesTheMovePending()
    {
        var yi = table.Unit("yi");
        table.Tap(yi);
        table.Tap(yi.x + 1, yi.y);
        table.Click("이동하기");
        table.Press("post-move-close");
        Assert.False(table.Session.Game.OverlayOpen);
        Assert.True(yi.pendingMove);

        // Going to cho first makes the tap on yi a new selection, which is what has to bring the
        // menu back while the move is pending.
        table.Tap(table.Unit("cho"));
        table.Tap(yi);

        Assert.Equal(yi.name + " · 임시 이동", table.DialogTitle);
    }

    [Fact]
    public void RefusedCellsSayWhyInTheRulesOwnWords()
    {
        var rules = table.Rules;
        var yi = table.Unit("yi");
        var (ex, ey) = (yi.x + 1, yi.y);
        table.Place("e1", ex, ey);

        // Nothing is selected yet, so the tap is answered with a request to pick an ally first.
        table.Tap(9, 6);
        Assert.Equal("아군을 선택한 뒤 이동을 눌러 주세요.", table.Toast);

        table.Tap(yi);
        table.Tap(ex, ey);
        Assert.Equal(rules.MovementRestriction(yi, ex, ey), table.Toast);
        Assert.Null(table.DialogTitle);

        // Takes the first cell, row by row, that yi cannot reach and that lies more than 1 from
        // every living unit, so the tap lands on plain ground. Rows run from 2 to Height - 3,
        // which leaves two out at the top and two at the bottom. Reachable is keyed by x + y *
        // Width. First throws if the map has no such cell.
        var far = Enumerable.Range(2, rules.Height - 4).SelectMany(y => Enumerable.Range(0, rules.Width).Select(x => (X: x, Y: y)))
            .First(c => !rules.Reachable(yi).ContainsKey(c.X + (c.Y * rules.Width)) && rules.State.units.All(u => !u.Alive || HalvicGame.Distance(u, new GameUnit { x = c.X, y = c.Y }) > 1));
        table.Tap(far.X, far.Y);
        Assert.Equal(rules.MovementRestriction(yi, far.X, far.Y), table.Toast);
        Assert.Null(table.DialogTitle);

        // Each refusal marks its cell; a newer one replaces the mark, which goes after 1.8 s.
        Assert.Single(table.Root.Query("terrain-tap-cue"));
        Assert.NotNull(table.Root.Q("cell-" + far.X + "-" + far.Y)!.Q("terrain-tap-cue"));
        table.Session.Headless.Run(1.9);
        Assert.Empty(table.Root.Query("terrain-tap-cue"));
    }

    [Fact]
    public void ATapOnAnEnemyWithoutACommandInspectsIt()
    {
        var e1 = table.Unit("e1");
        table.Tap(e1);

        Assert.Equal(e1.name + " · 적 부대", table.DialogTitle);
        Assert.NotNull(table.Root.Q("enemy-officer-details"));
    }
}
