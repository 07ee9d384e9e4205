/*
 * Checks the camera and gestures of the battle map through a ViewportFixture, which sends pointer
 * events to a real panel and records taps and camera reports. The default board has 20 x 10 cells
 * in an 800 x 400 viewport, so zoom 1 means 40 pixels a cell and the board fits exactly. Camera
 * values are clamped first, and a frame must then pass before the board's layout can be read.
 * Pointer 0 is the mouse and other ids are fingers, each kind with its own drag threshold.
 */
using System.Numerics;
using HalvicMobile.Platform;

namespace HalvicMobile.Tests.Battlefield.Viewport;

public sealed class BattleMapViewportTests
{
    private const int Mouse = 0;
    private const int FingerA = 1;
    private const int FingerB = 2;

    [Fact]
    public void ZoomingOutStopsAtTheMinimumWithTheSmallBoardCentred()
    {
        var f = new ViewportFixture();

        Assert.Equal(1, f.Viewport.FittedZoom);
        Assert.Equal(0.45f, f.Viewport.MinimumZoom);
        f.Viewport.SetCamera(0.1f, new Vector2(0.1f, 0.9f));
        f.Frame();

        // The requested 0.1 is raised to 0.45, or 18 pixels a cell. The board is then 360 x 180,
        // and the space left over puts it at (800 - 360) / 2 = 220 and (400 - 180) / 2 = 110. A
        // board smaller than the viewport cannot be off centre, so the requested centre is
        // dropped.
        Assert.Equal(0.45f, f.Viewport.Zoom);
        Assert.Equal(18, f.Viewport.CellPixels, 3);
        Assert.Equal(new Rect(220, 110, 360, 180), f.Board);
        Assert.Equal((0.45f, new Vector2(0.5f, 0.5f)), f.Reports[^1]);
        Assert.Equal(new Rect(0, 0, 1, 1), f.Viewport.VisibleRegion);
    }

    [Fact]
    public void UnusableValuesBecomeZoomOneAndTheMiddleThenTheLayoutClamps()
    {
        var f = new ViewportFixture();

        f.Viewport.SetCamera(float.NaN, new Vector2(0.2f, 0.2f));
        Assert.Equal(1, f.Viewport.Zoom);
        // Each axis is repaired alone: the NaN becomes 0.5, while the 2 is only limited.
        f.Viewport.SetCamera(2, new Vector2(float.NaN, 2));

        // At zoom 2 the board is 1600 x 800; a quarter of it shows each way, so y = 1 clamps to 0.75.
        Assert.Equal((2f, new Vector2(0.5f, 0.75f)), f.Reports[^1]);
        f.Frame();
        // The centre lies at (800, 600) on the board, and taking off half the viewport, (400,
        // 200), gives the offset of 400 each way.
        Assert.Equal(new Rect(-400, -400, 1600, 800), f.Board);
        Assert.Equal(Rect.FromEdges(0.25f, 0.5f, 0.75f, 1f), f.Viewport.VisibleRegion);
    }

    [Fact]
    public void BeforeItHasASizeTheBoardIsThirtyTwoPixelsACellAndARememberedZoomComesBackAsTheMinimum()
    {
        // Column and row counts below one are treated as one, so the unattached board measures a
        // single cell.
        var f = new ViewportFixture(columns: 0, rows: -3, attach: false);

        Assert.Equal(32, f.Viewport.Board.Style.Width!.Value.Value);
        Assert.Equal(32, f.Viewport.Board.Style.Height!.Value.Value);
        f.Viewport.SetCamera(0.3f, new Vector2(0.5f, 0.5f));
        Assert.Equal(0.45f, f.Viewport.Zoom);
        Assert.False(f.Viewport.HasGeometry);
        Assert.Equal(new Rect(0, 0, 1, 1), f.Viewport.VisibleRegion);
    }

    /// <summary>
    /// The threshold itself still counts as a tap: 10 pixels for the mouse and 14 for a finger.
    /// </summary>
    [Theory]
    [InlineData(Mouse, 10, true)]
    [InlineData(Mouse, 11, false)]
    [InlineData(FingerA, 14, true)]
    [InlineData(FingerA, 15, false)]
    public void AReleaseThatStayedWithinTheDragThresholdIsATapOnThePointUnderIt(int pointer, float moved, bool tap)
    {
        var f = new ViewportFixture();
        f.Viewport.SetCamera(2, new Vector2(0.5f, 0.5f));
        f.Frame();

        // The tap is reported where the pointer is released, not where it was pressed: a move of
        // 10 gives (100 + 10 + 400) / 80 = 6.375 cells.
        f.Drag(pointer, new Vector2(100, 100), new Vector2(100 + moved, 100));

        // At zoom 2 a cell is 80 px and the board's top-left is at (-400, -200).
        if (tap)
            Assert.Equal(new Vector2((500 + moved) / 80, 300 / 80f), f.Points.Single());
        else
            Assert.Empty(f.Points);
    }

    [Fact]
    public void ADragPansFromTheThresholdOnWithoutAJump()
    {
        var f = new ViewportFixture();
        // At zoom 1 the board just fills the viewport and clamping would hold the centre, so a pan
        // needs the larger board.
        f.Viewport.SetCamera(2, new Vector2(0.5f, 0.5f));
        f.Frame();

        // The step to 390 is within the threshold and is swallowed. The step to 380 brings the
        // total to 20 and pans by its own 10 only.
        f.Drag(FingerA, new Vector2(400, 200), new Vector2(390, 200), new Vector2(380, 200), new Vector2(340, 200));

        // The board follows only the moves after the 14 px threshold was passed: 10 + 40 px of 1600.
        Assert.Equal(0.5f + (50f / 1600), f.Viewport.Center.X, 4);
        Assert.Empty(f.Points);
    }

    [Fact]
    public void PinchingZoomsAboutTheFingersAndNeverTaps()
    {
        var f = new ViewportFixture();
        f.Press(FingerA, new Vector2(300, 200));
        f.Press(FingerB, new Vector2(500, 200));
        // Dividing by the cell size gives a position in cells, which can be compared across zoom
        // levels. Here it is (10, 5).
        var boardPoint = f.Viewport.Board.WorldToLocal(new Vector2(400, 200)) / f.Viewport.CellPixels;

        f.Move(FingerA, new Vector2(250, 200));
        f.Move(FingerB, new Vector2(650, 220));

        // Spread 200 -> 401.0 px: zoom about doubles, and the board point once under the midpoint follows it.
        Assert.Equal(Vector2.Distance(new(250, 200), new(650, 220)) / 200, f.Viewport.Zoom, 3);
        var underMiddle = f.Viewport.Board.WorldToLocal(new Vector2(450, 210)) / f.Viewport.CellPixels;
        Assert.Equal(boardPoint.X, underMiddle.X, 3);
        Assert.Equal(boardPoint.Y, underMiddle.Y, 3);

        // The finger left on the screen goes on as a drag. Its 10 pixel move is below the 14 pixel
        // threshold but still pans, since the gesture is already under way.
        f.Release(FingerA, new Vector2(250, 200));
        var centre = f.Viewport.Center;
        f.Move(FingerB, new Vector2(640, 220));
        f.Release(FingerB, new Vector2(640, 220));
        Assert.True(f.Viewport.Center.X > centre.X);
        Assert.Equal(centre.X + (10 / (20 * f.Viewport.CellPixels)), f.Viewport.Center.X, 4);
        Assert.Empty(f.Points);
    }

    [Fact]
    public void FingersCloserThanEightPixelsDoNotZoomAndAThirdFingerIsIgnored()
    {
        var f = new ViewportFixture();
        f.Press(FingerA, new Vector2(400, 200));
        f.Press(FingerB, new Vector2(405, 200));
        f.Press(3, new Vector2(100, 100));

        // The spread was 5 pixels, and 200 / 5 would zoom forty times. This move only sets a
        // usable spread of 200, from which the later 400 gives zoom 2.
        f.Move(FingerB, new Vector2(600, 200));
        Assert.Equal(1, f.Viewport.Zoom);
        f.Move(3, new Vector2(700, 300));
        f.Move(FingerB, new Vector2(800, 200));

        Assert.Equal(400f / 200, f.Viewport.Zoom, 3);
    }

    [Fact]
    public void OnAPhoneALoneTouchForgetsTouchesWhoseReleaseWasLost()
    {
        var f = new ViewportFixture();
        var onScreen = 2;
        f.Viewport.ScreenTouches = () => onScreen;
        f.Press(FingerA, new Vector2(100, 100));
        f.Press(FingerB, new Vector2(300, 100));

        onScreen = 1;
        // The screen reports one touch, so both older fingers are dropped. If they were kept, this
        // press would be an ignored third finger and no tap would follow.
        f.Press(5, new Vector2(200, 200));
        f.Release(5, new Vector2(200, 200));

        Assert.Equal(new Vector2(5, 5), f.Points.Single());
    }

    [Fact]
    public void ARightPressPassesOnAndTheWheelZoomsBetweenItsBounds()
    {
        var f = new ViewportFixture();
        f.Press(Mouse, new Vector2(100, 100), button: 1);
        f.Release(Mouse, new Vector2(100, 100));
        Assert.Empty(f.Points);

        // A negative wheel step zooms in. Both loops run past their bound, so the exact 3 and 0.45
        // show the clamping.
        for (var i = 0; i < 12; i++)
            f.Panel.Wheel(new Vector2(400, 200), new Vector2(0, -1));
        Assert.Equal(3, f.Viewport.Zoom);
        for (var i = 0; i < 20; i++)
            f.Panel.Wheel(new Vector2(400, 200), new Vector2(0, 1));
        Assert.Equal(0.45f, f.Viewport.Zoom);
    }

    [Fact]
    public void APressWhileInputIsOffStillRaisesTheRequestAndStartsAGestureOnceTheRequestTurnsInputOn()
    {
        var f = new ViewportFixture();
        var requests = 0;
        f.Viewport.InputEnabled = false;
        f.Viewport.InteractionRequested = () =>
        {
            requests++;
            f.Viewport.InputEnabled = true;
        };

        // The request is raised before the press is judged, so the same press becomes a tap. The
        // move and release that follow do not raise it again.
        f.Drag(FingerA, new Vector2(100, 100), new Vector2(101, 100));

        Assert.Equal(1, requests);
        Assert.Single(f.Points);
    }

    [Fact]
    public void FramingShowsAtMostFortyPixelsACellAndFocusingAUnitNeverZoomsOut()
    {
        var f = new ViewportFixture();

        // A single cell could fill the viewport at 400 pixels, but the limit of 40 pixels a cell
        // keeps zoom at 1.
        f.Viewport.FocusRegion(new Rect(3, 4, 1, 1));
        Assert.Equal(1, f.Viewport.Zoom);

        f.Viewport.SetCamera(2.5f, new Vector2(0.5f, 0.5f));
        f.Viewport.FocusUnit(new Vector2(0.3f, 0.4f));
        Assert.Equal(2.5f, f.Viewport.Zoom);

        f.Viewport.FocusEngagement(new Vector2(2, 2), new Vector2(12, 6));
        // 11.8 x 7.9 cells at 800 x 400: 50.6 px a cell would fit each way, at most 40.
        Assert.Equal(1, f.Viewport.Zoom);
        // Forty rows in 400 pixels leave at most 10 pixels a cell, or zoom 0.25, which is raised
        // to the minimum.
        f.Viewport.FocusRegion(new Rect(0, 0, 40, 40));
        Assert.Equal(0.45f, f.Viewport.Zoom);
    }
}
