/*
 * Checks how presses, moves and releases on a panel turn into clicks. Tests place elements at
 * fixed rectangles under the root, send pointer events at chosen points and count the clicks. They
 * cover the choice of target, pointer capture, nested and disabled buttons, and changes to the
 * tree between pointer events. Later elements lie over earlier ones, so the order in which they
 * are added matters.
 */
using System.Numerics;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Tests.Ui;

public sealed class ClickTests
{
    private readonly Panel panel = UiFixture.NewPanel();

    [Fact]
    public void PressAndReleaseOnOneButtonClicksItOnce()
    {
        var clicks = 0;
        new Button(() => clicks++, "확인").Place(10, 10, 100, 40).Added(panel.Root);

        panel.Tap(new Vector2(50, 30));

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ReleasingOnAnotherElementIsNoClick()
    {
        var clicks = 0;
        new Button(() => clicks++).Place(10, 10, 100, 40).Added(panel.Root);
        new Button(() => clicks++).Place(10, 100, 100, 40).Added(panel.Root);

        // The press lands on the first button, which spans 10 to 50 down the page, and the release
        // on the second, from 100 to 140. Both add to one counter, so a click on either would fail
        // the test.
        panel.PointerDown(0, new Vector2(50, 30));
        panel.PointerUp(0, new Vector2(50, 120));

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void ReleasingOnTheButtonsOwnChildStillClicksIt()
    {
        var clicks = 0;
        var button = new Button(() => clicks++).Place(10, 10, 100, 40).Added(panel.Root);
        new Label("금").Place(0, 0, 20, 20).Added(button);

        // The label covers the button's top left corner, from 10 to 30 in panel coordinates. The
        // press therefore hits the label and the release hits bare button, and the click goes to
        // the button that contains both points.
        panel.PointerDown(0, new Vector2(15, 15));
        panel.PointerUp(0, new Vector2(90, 40));

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void APressCapturedAwayInTrickleDownNeverClicksAndReportsTheCaptureLostAfterwards()
    {
        // A map viewport that takes every press for panning, as the battle board's does.
        var viewport = new Element().Place(0, 0, 400, 400).Added(panel.Root);
        var tileClicks = 0;
        new Button(() => tileClicks++).Place(32, 32, 32, 32).Added(viewport);
        var log = new List<string>();
        // Trickle-down runs from the ancestors inwards, so the viewport captures the pointer and
        // stops the event before the tile button hears of the press.
        viewport.RegisterCallback<PointerDownEvent>(evt =>
        {
            viewport.CapturePointer(evt.PointerId);
            evt.StopPropagation();
        }, TrickleDown.TrickleDown);
        viewport.RegisterCallback<PointerUpEvent>(evt =>
        {
            // The capture-out entry comes after "released", although ReleasePointer is called
            // before that is logged. The event is therefore sent once this callback has finished,
            // not from within the call.
            viewport.ReleasePointer(evt.PointerId);
            log.Add("released");
        }, TrickleDown.TrickleDown);
        viewport.RegisterCallback<PointerCaptureOutEvent>(_ => log.Add("capture-out"));

        panel.Tap(new Vector2(40, 40));

        Assert.Equal(0, tileClicks);
        Assert.Equal(["released", "capture-out"], log);
        Assert.False(viewport.HasPointerCapture(0));
    }

    [Fact]
    public void CapturedPointerEventsGoToTheHolderWhereverThePointerIs()
    {
        var holder = new Element().Place(0, 0, 50, 50).Added(panel.Root);
        var elsewhere = new Element().Place(300, 300, 50, 50).Added(panel.Root);
        var moves = new List<Element>();
        holder.RegisterCallback<PointerDownEvent>(evt => holder.CapturePointer(evt.PointerId));
        holder.RegisterCallback<PointerMoveEvent>(evt => moves.Add(evt.Target!));
        elsewhere.RegisterCallback<PointerMoveEvent>(evt => moves.Add(evt.Target!));

        panel.PointerDown(3, new Vector2(10, 10));
        // This point lies over the other element, but the holder captured pointer 3 on the press
        // and receives the move.
        panel.PointerMove(3, new Vector2(320, 320));
        panel.PointerUp(3, new Vector2(320, 320));
        // Nothing here releases the capture by hand. The pointer's release ended it, so the same
        // point now reaches the element beneath.
        panel.PointerMove(3, new Vector2(320, 320));

        Assert.Equal([holder, elsewhere], moves);
    }

    [Fact]
    public void AButtonInsideAButtonKeepsPressReleaseAndClickFromTheOuterOne()
    {
        var outerClicks = 0;
        var innerClicks = 0;
        var outer = new Button(() => outerClicks++).Place(0, 0, 200, 100).Added(panel.Root);
        var inner = new Button(() => innerClicks++).Place(10, 10, 50, 30).Added(outer);
        var outerHeard = new List<string>();
        outer.RegisterCallback<PointerDownEvent>(_ => outerHeard.Add("down"));
        outer.RegisterCallback<PointerUpEvent>(_ => outerHeard.Add("up"));
        outer.RegisterCallback<ClickEvent>(_ => outerHeard.Add("click"));

        // The point lies inside both buttons. The inner one handles the press, release and click,
        // and none of them reaches the outer one's callbacks.
        panel.Tap(new Vector2(20, 20));
        Assert.Equal((0, 1), (outerClicks, innerClicks));
        Assert.Empty(outerHeard);

        // This point is outside the inner button, which shows that the outer one still works.
        panel.Tap(new Vector2(150, 80));
        Assert.Equal((1, 1), (outerClicks, innerClicks));
    }

    [Fact]
    public void DisabledButtonsIgnoreClicksAndStillBlockWhatLiesBelow()
    {
        var pageClicks = 0;
        var buttonClicks = 0;
        panel.Root.RegisterCallback<ClickEvent>(_ => pageClicks++);
        var button = new Button(() => buttonClicks++).Place(0, 0, 100, 40).Added(panel.Root);
        button.SetEnabled(false);

        panel.Tap(new Vector2(20, 20));

        // The root hears no click either, so the press does not pass through to what lies behind
        // the button.
        Assert.Equal((0, 0), (buttonClicks, pageClicks));
        // A disabled button is still found by picking, which is how it keeps blocking.
        Assert.Equal(button, panel.Pick(new Vector2(20, 20)));
    }

    [Fact]
    public void PressingMarksTheButtonActiveUntilRelease()
    {
        var button = new Button().Place(0, 0, 100, 40).Added(panel.Root);
        var label = new Label("x").Place(0, 0, 10, 10).Added(button);

        // The press hits the label, but the active state goes to the button around it and not to
        // the label.
        panel.PointerDown(0, new Vector2(5, 5));
        Assert.True(button.PseudoStates.HasFlag(PseudoStates.Active));
        Assert.False(label.PseudoStates.HasFlag(PseudoStates.Active));

        panel.PointerUp(0, new Vector2(5, 5));
        Assert.False(button.PseudoStates.HasFlag(PseudoStates.Active));
    }

    [Fact]
    public void PressingInsideAnOverlayPaddingNeverReachesThePageBelow()
    {
        var pageClicks = 0;
        new Button(() => pageClicks++).Place(0, 0, 960, 540).Added(panel.Root);
        var overlay = new Element().Place(0, 0, 960, 540).Added(panel.Root);
        // The child starts at 100, so the tap at 20 falls in the overlay's own padding. The
        // overlay has no callbacks. Lying on top is enough to keep the press from the page button.
        overlay.Style.PaddingLeft = 100;
        new Element().Place(100, 100, 300, 200).Added(overlay);

        panel.Tap(new Vector2(20, 20));

        Assert.Equal(0, pageClicks);
        Assert.Equal(Display.Flex, overlay.Computed.Display);
    }

    [Fact]
    public void BringingALayerToTheFrontMidPressKeepsTheClick()
    {
        var clicks = 0;
        // The layer itself is skipped by picking, but its button can still be hit.
        var coach = new Element { PickingMode = PickingMode.Ignore }.Place(0, 0, 960, 540).Added(panel.Root);
        new Button(() => clicks++).Place(10, 10, 80, 30).Added(coach);
        // This layer is added after the coach, so bringing the coach to the front really changes
        // the order. It starts at 300 and does not cover the button.
        new Element().Place(0, 300, 960, 240).Added(panel.Root);

        panel.PointerDown(0, new Vector2(20, 20));
        coach.BringToFront();
        // A frame runs between press and release, so the press must survive both the new order and
        // an update.
        panel.Update(16);
        panel.PointerUp(0, new Vector2(20, 20));

        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// In the first row the new button shares the old one's name under another text. In the second
    /// neither has a name, but the texts agree. Both count as the button aimed at. The last two
    /// rows share neither a name nor a text, so the first tap is ignored.
    /// </summary>
    [Theory]
    [InlineData("command-move", "이동 취소", "command-move", "이동", 1)]
    [InlineData("", "다음 →", "", "다음 →", 1)]
    [InlineData("story-next", "다음 →", "story-skip", "대사 건너뛰기", 0)]
    [InlineData("", "다음 →", "", "서장 시작", 0)]
    public void AButtonThatAppearsUnderTheRestingMouseTakesAClickOnlyWhenItIsTheOneAimedAt(
        string aimedName, string aimedText, string newName, string newText, int expected)
    {
        var clicks = 0;
        var aimed = new Button(text: aimedText) { Name = aimedName }.Place(10, 10, 200, 40).Added(panel.Root);
        var spot = new Vector2(50, 30);
        // Rests the pointer on the old button. The swap that follows happens without a move, so
        // the tap arrives with the old aim.
        panel.PointerMove(0, spot);
        aimed.RemoveFromHierarchy();
        new Button(() => clicks++, newText) { Name = newName }.Place(10, 10, 200, 40).Added(panel.Root);

        panel.Tap(spot);
        Assert.Equal(expected, clicks);

        // A move of a single unit is enough to aim at the new button, so this tap counts in all
        // four rows: the total goes from 1 to 2, or from 0 to 1.
        panel.PointerMove(0, spot + new Vector2(1, 0));
        panel.Tap(spot + new Vector2(1, 0));
        Assert.Equal(expected + 1, clicks);
    }
}
