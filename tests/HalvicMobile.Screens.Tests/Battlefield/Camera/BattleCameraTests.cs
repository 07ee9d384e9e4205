/*
 * Checks the camera moves a battle makes by itself: the opening tour from enemies to allies, the
 * return to the allies at their turn, and the ways either ends early. The fixture supplies the
 * viewport and the clock, and Run advances both together with the camera guard. While a move is
 * under way cameraBusy is set, and the tour also turns viewport input off until it ends. Expected
 * framings come from CommandFrames and are compared through a second viewport.
 */
using System.Numerics;
using HalvicMobile.Battlefield.Camera;
using HalvicMobile.Battlefield.Viewport;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Platform;
using HalvicMobile.Tests.Battlefield.Viewport;

namespace HalvicMobile.Tests.Battlefield.Camera;

public sealed class BattleCameraTests
{
    /// <summary>
    /// Left unattached so that each test decides when the viewport joins a panel; until then the
    /// camera's getter returns null for it.
    /// </summary>
    private readonly ViewportFixture f = new(18, 12, 720, 360, attach: false);
    private readonly HalvicGame game = StageGames.At(2);
    private readonly BattleCamera camera;
    private string page = BattleCamera.BattlePage;

    public BattleCameraTests()
    {
        game.State.phase = "playing";
        game.State.units =
        [
            Unit("lead", 0, 2, 8, leader: true),
            Unit("aide", 0, 3, 9),
            Unit("far", 0, 14, 9),
            Unit("wagon", 0, 15, 10, kind: "cart"),
            Unit("foe", 1, 12, 2),
            Unit("foe2", 1, 15, 3),
        ];
        // The fixture counts in milliseconds and the camera in seconds, hence the division.
        camera = new BattleCamera(() => game, () => page, () => f.Viewport.Panel is null ? null : f.Viewport, () => f.Now / 1000);
    }

    private static GameUnit Unit(string id, int team, int x, int y, bool leader = false, string kind = "sword") =>
        new() { id = id, team = team, x = x, y = y, hp = 10, maxHp = 10, leader = leader, kind = kind };

    private void Run(double seconds)
    {
        // The small allowance keeps rounding in the summed sixtieths from adding a frame: Run(0.5)
        // should be 30 steps, not 31.
        for (var t = 0.0; t < seconds - 1e-9; t += 1.0 / 60)
        {
            f.Frame();
            // The guard is called after every frame because it notices a changed page or a passed
            // deadline; without it those tests would stay busy.
            camera.UpdateBattleCameraGuard();
        }
    }

    private static void AssertFramed(Rect expected, BattleMapViewport viewport, BattleMapViewport scratch)
    {
        // Focusing a fresh viewport of the same size on the expected region gives the zoom and
        // centre to match, so the tests need not repeat the zoom and clamping arithmetic.
        scratch.FocusRegion(expected);
        Assert.Equal(scratch.Zoom, viewport.Zoom, 3);
        Assert.Equal(scratch.Center.X, viewport.Center.X, 3);
        Assert.Equal(scratch.Center.Y, viewport.Center.Y, 3);
    }

    private BattleMapViewport Scratch()
    {
        var scratch = new ViewportFixture(18, 12, 720, 360);
        return scratch.Viewport;
    }

    [Fact]
    public void TheOpeningTourShowsTheEnemiesThenGlidesToTheAlliesAndGivesTheBoardBack()
    {
        f.Attach();
        camera.BeginBattleCamera(f.Viewport);

        Assert.True(camera.cameraBusy);
        Assert.False(f.Viewport.InputEnabled);
        Assert.Equal("적진 확인", camera.Caption!.Text);
        AssertFramed(CommandFrames.TeamBounds(game, 1), f.Viewport, Scratch());

        // At 1.2 seconds the tour has moved on to the allies, and by 2.05 in all it must be over
        // and its caption gone.
        Run(1.2);
        Assert.Equal("아군 진형 · 전투 시작", camera.Caption!.Text);
        Run(0.85);

        Assert.False(camera.cameraBusy);
        Assert.True(f.Viewport.InputEnabled);
        Assert.DoesNotContain(f.Viewport.Query<HalvicMobile.Platform.Ui.Controls.Label>(), l => l.HasClass(BattleCamera.CaptionClass));
        AssertFramed(CommandFrames.AlliedCommandBounds(game), f.Viewport, Scratch());
    }

    [Fact]
    public void APressSkipsTheTourOnTheAlliedFrameAndTheSamePressTaps()
    {
        f.Attach();
        camera.BeginBattleCamera(f.Viewport);
        Run(0.5);

        f.Press(1, new Vector2(300, 200));
        // No frame runs between the press and this check, so the press itself must end the tour
        // and jump to the allied frame. The release then still counts as one tap.
        Assert.False(camera.cameraBusy);
        AssertFramed(CommandFrames.AlliedCommandBounds(game), f.Viewport, Scratch());
        f.Release(1, new Vector2(300, 200));

        Assert.Single(f.Points);
    }

    [Fact]
    public void WithoutLivingEnemiesNoTourRuns()
    {
        f.Attach();
        game.State.units.RemoveAll(u => u.team == 1);

        camera.BeginBattleCamera(f.Viewport);

        Assert.False(camera.cameraBusy);
        AssertFramed(CommandFrames.AlliedCommandBounds(game), f.Viewport, Scratch());
    }

    [Fact]
    public void TheReturnWaitsForTheRebuiltPageToHaveASizeAndThenGlidesForSixTenths()
    {
        f.Attach();
        f.Viewport.SetCamera(2, new Vector2(0.9f, 0.1f));
        // A zero width imitates a page being rebuilt. The glide must not start from it, so a whole
        // second passes with the camera still waiting.
        f.Viewport.Style.Width = 0;
        f.Frame();

        camera.ReturnCameraToAllies();
        Run(1);
        Assert.True(camera.cameraBusy);
        Assert.Equal("아군 차례", camera.Caption!.Text);

        f.Viewport.Style.Width = 720;
        // The glide is timed from when the size came back: still busy at 0.3 seconds, finished by
        // 0.65.
        Run(0.3);
        Assert.True(camera.cameraBusy);
        Run(0.35);
        Assert.False(camera.cameraBusy);
        AssertFramed(CommandFrames.AlliedCommandBounds(game), f.Viewport, Scratch());
    }

    [Fact]
    public void LeavingTheBattlePageEndsTheTourAndADetachedViewportIsLetGo()
    {
        f.Attach();
        camera.BeginBattleCamera(f.Viewport);
        page = "home";
        // The page change is seen by the guard, so some frames must run first. Detaching the
        // viewport further down needs none and ends the tour at once.
        Run(0.1);
        Assert.False(camera.cameraBusy);
        Assert.True(f.Viewport.InputEnabled);
        Assert.Null(camera.Caption);

        page = BattleCamera.BattlePage;
        camera.BeginBattleCamera(f.Viewport);
        f.Viewport.RemoveFromHierarchy();
        Assert.False(camera.cameraBusy);
    }

    [Fact]
    public void TheGuardEndsATourWhoseTimerStoppedAtItsDeadline()
    {
        f.Attach();
        camera.ReturnCameraToAllies();
        f.Viewport.Style.Width = 0;
        // With no width the glide never gets going, so the guard's deadline is what ends it,
        // somewhere between 2.9 and 3.1 seconds.
        Run(2.9);
        Assert.True(camera.cameraBusy);
        Run(0.2);

        Assert.False(camera.cameraBusy);
    }

    [Fact]
    public void TheAlliedFrameIsBuiltAroundTheSelectedAllyAndLeavesCartsOut()
    {
        // The frame spans lead (2, 8) and aide (3, 9) with a margin of 1 across and 1.5 down: 2 -
        // 1 = 1, 8 - 1.5 = 6.5, 3 + 1 + 1 = 5 and 9 + 1 + 1.5 = 11.5. The distant ally and the
        // cart stay out.
        Assert.Equal(Rect.FromEdges(1, 6.5f, 5, 11.5f), CommandFrames.AlliedCommandBounds(game));

        game.State.selected = "far";
        Assert.Equal(Rect.FromEdges(13, 7.5f, 16, 11.5f), CommandFrames.AlliedCommandBounds(game));

        game.State.units.RemoveAll(u => u.team == 0 && u.kind != "cart");
        // With nobody but the cart left it is framed after all. The lower edge of 12.5 passes the
        // 12 rows of the board, so the bounds are not clamped here.
        Assert.Equal(Rect.FromEdges(14, 8.5f, 17, 12.5f), CommandFrames.AlliedCommandBounds(game));
    }
}
