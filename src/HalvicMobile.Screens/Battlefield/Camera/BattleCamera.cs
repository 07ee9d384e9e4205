using System.Numerics;
using HalvicMobile.Battlefield.Viewport;
using HalvicMobile.Model.State;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;
using HalvicMobile.Platform.Ui.Scheduling;

namespace HalvicMobile.Battlefield.Camera;

/// <summary>
/// The two automatic camera moves of a battle: the opening tour (the enemies, then a glide to the allied
/// command area) and the return to the allies after the enemy phase. While one runs the board takes no
/// input and the camera counts as busy; a press on the board skips it, and a per-frame guard ends a tour
/// that outlives its deadline or its viewport.
/// </summary>
public sealed partial class BattleCamera
{
    public const string BattlePage = "battle";
    public const string CaptionClass = "camera-tour-caption";

    private readonly Func<HalvicGame> game;
    private readonly Func<string> currentPage;
    private readonly Func<BattleMapViewport?> pageViewport;
    private readonly Func<double> now;
    private ScheduledItem? cameraTour;
    private Label? cameraCaption;
    private BattleMapViewport? tourViewport;
    private double cameraDeadline;

    // One handler for every viewport, so tours run again on one viewport do not pile handlers up.
    private readonly Action<DetachFromPanelEvent> onViewportDetached;

    /// <param name="game">The campaign whose units are framed.</param>
    /// <param name="currentPage">The page shown now; tours run only on the battle page.</param>
    /// <param name="pageViewport">The battle page's viewport, when one is shown.</param>
    /// <param name="now">Unscaled time in seconds.</param>
    public BattleCamera(Func<HalvicGame> game, Func<string> currentPage, Func<BattleMapViewport?> pageViewport, Func<double> now)
    {
        this.game = game;
        this.currentPage = currentPage;
        this.pageViewport = pageViewport;
        this.now = now;
        onViewportDetached = evt =>
        {
            if (tourViewport is not null && evt.CurrentTarget == tourViewport)
                CancelBattleCamera();
        };
    }

    /// <summary>True while a tour runs: board taps, selection, undo and the back key wait for it.</summary>
    public bool cameraBusy { get; private set; }

    /// <summary>The caption shown during the tour, for tests and the coach; null when idle.</summary>
    public Label? Caption => cameraCaption;

    /// <summary>Ends any tour at once, leaving the camera where it is; safe when idle.</summary>
    public void CancelBattleCamera()
    {
        cameraTour?.Pause();
        cameraTour = null;
        cameraBusy = false;
        cameraDeadline = 0;
        if (tourViewport is not null)
            tourViewport.InputEnabled = true;
        tourViewport = null;
        cameraCaption?.RemoveFromHierarchy();
        cameraCaption = null;
    }

    /// <summary>Every frame: ends a tour past its deadline or whose viewport left, framing the allies while the battle goes on.</summary>
    public void UpdateBattleCameraGuard()
    {
        if (!cameraBusy)
            return;
        if (tourViewport?.Panel is not null && now() < cameraDeadline)
            return;
        if (Playing && tourViewport is { } viewport)
            viewport.FocusRegion(CommandFrames.AlliedCommandBounds(game()));
        CancelBattleCamera();
    }

    private bool Playing => currentPage() == BattlePage && game().State.phase == GamePhase.Playing;

    /// <summary>Switches the viewport's input off, binds the skip, shows the caption and starts the 16 ms tick.</summary>
    private void Begin(BattleMapViewport viewport, double seconds, string caption, Action skip, Action tick)
    {
        cameraBusy = true;
        cameraDeadline = now() + seconds;
        tourViewport = viewport;
        viewport.InputEnabled = false;
        viewport.InteractionRequested = skip;
        viewport.RegisterCallback(onViewportDetached);
        cameraCaption = new Label(caption) { PickingMode = PickingMode.Ignore };
        cameraCaption.AddClass(CaptionClass);
        viewport.Add(cameraCaption);
        tick();
        if (cameraBusy && tourViewport == viewport)
            cameraTour = viewport.Schedule.Execute(tick).StartingIn(16).Every(16);
    }

    /// <summary>Smoothstep between two cameras.</summary>
    private static void Glide(BattleMapViewport viewport, float t, float fromZoom, Vector2 from, float toZoom, Vector2 to)
    {
        var s = (3 * t * t) - (2 * t * t * t);
        viewport.SetCamera(fromZoom + ((toZoom - fromZoom) * s), from + ((to - from) * s));
    }
}
