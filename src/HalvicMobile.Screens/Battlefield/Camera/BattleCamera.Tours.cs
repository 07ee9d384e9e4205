/*
 * Scripts the two camera tours as local Tick functions that Begin runs once at once and then every
 * 16 ms. Both learn their destination by letting FocusRegion frame the allies, reading back the
 * zoom and centre, and gliding there from the recorded start. They end through CancelBattleCamera,
 * which gives input back; the deadlines passed to Begin are enforced by UpdateBattleCameraGuard.
 */
using System.Numerics;
using HalvicMobile.Battlefield.Viewport;

namespace HalvicMobile.Battlefield.Camera;

public sealed partial class BattleCamera
{
    private const double EnemyHold = 1.15;
    private const double OpeningGlide = 0.85;
    private const double OpeningDeadline = 5;
    private const double ReturnGlide = 0.6;
    private const double ReturnDeadline = 3;

    /// <summary>The opening tour: the enemies for 1.15 s with "적진 확인", then a glide to the allies until 2 s.</summary>
    public void BeginBattleCamera(BattleMapViewport viewport)
    {
        CancelBattleCamera();
        var campaign = game();
        // With no living enemy to show, the allies are framed directly and the camera does not
        // become busy.
        if (!campaign.State.units.Any(u => u.team == 1 && u.Alive))
        {
            viewport.FocusRegion(CommandFrames.AlliedCommandBounds(campaign));
            return;
        }
        var began = now();
        var returning = false;
        float fromZoom = 0, toZoom = 0;
        Vector2 from = default, to = default;
        void Skip()
        {
            // CancelBattleCamera leaves this handler on the viewport, so a press after the tour
            // must not move the camera.
            if (!cameraBusy)
                return;
            viewport.FocusRegion(CommandFrames.AlliedCommandBounds(game()));
            CancelBattleCamera();
        }
        void Tick()
        {
            if (viewport.Panel is null || !Playing)
            {
                CancelBattleCamera();
                return;
            }
            var elapsed = now() - began;
            if (elapsed < EnemyHold)
                return;
            if (!returning)
            {
                // Runs once. The start is recorded before FocusRegion overwrites it, and SetCamera
                // restores it so the glide begins from the enemies.
                returning = true;
                (fromZoom, from) = (viewport.Zoom, viewport.Center);
                viewport.FocusRegion(CommandFrames.AlliedCommandBounds(game()));
                (toZoom, to) = (viewport.Zoom, viewport.Center);
                viewport.SetCamera(fromZoom, from);
                if (cameraCaption is not null)
                    cameraCaption.Text = "아군 진형 · 전투 시작";
            }
            // At 1.575 s this is 0.425 / 0.85, so t is 0.5, halfway.
            Glide(viewport, (float)Math.Clamp((elapsed - EnemyHold) / OpeningGlide, 0, 1), fromZoom, from, toZoom, to);
            if (elapsed >= EnemyHold + OpeningGlide)
            {
                viewport.FocusRegion(CommandFrames.AlliedCommandBounds(game()));
                CancelBattleCamera();
            }
        }
        // Has to come before Begin, whose first tick already runs while the enemies should be in
        // view.
        viewport.FocusRegion(CommandFrames.TeamBounds(campaign, 1));
        Begin(viewport, OpeningDeadline, "적진 확인", Skip, Tick);
    }

    /// <summary>After the enemy phase: a 0.6 s glide from wherever playback left the camera to the allies, with "아군 차례".</summary>
    public void ReturnCameraToAllies()
    {
        if (!Playing || pageViewport() is not { } viewport)
            return;
        CancelBattleCamera();
        // A negative value means the glide has not begun. Its clock starts on the first tick with
        // geometry, while the 3 s deadline counts from Begin, so a layout that takes over 2.4 s
        // cuts the glide short.
        var started = -1.0;
        float fromZoom = 0, toZoom = 0;
        Vector2 from = default, to = default;
        void Tick()
        {
            if (!Playing)
            {
                CancelBattleCamera();
                return;
            }
            // A page rebuilt a moment ago has no size yet.
            if (!viewport.HasGeometry)
                return;
            if (started < 0)
            {
                started = now();
                (fromZoom, from) = (viewport.Zoom, viewport.Center);
                // No SetCamera back is needed here, because Glide runs in this same tick with t
                // near 0.
                viewport.FocusRegion(CommandFrames.AlliedCommandBounds(game()));
                (toZoom, to) = (viewport.Zoom, viewport.Center);
            }
            var t = (float)Math.Clamp((now() - started) / ReturnGlide, 0, 1);
            Glide(viewport, t, fromZoom, from, toZoom, to);
            if (t >= 1)
            {
                viewport.FocusRegion(CommandFrames.AlliedCommandBounds(game()));
                CancelBattleCamera();
            }
        }
        // Skipping leaves the camera where the glide had brought it, unlike the opening tour,
        // which jumps to the allies.
        Begin(viewport, ReturnDeadline, "아군 차례", () =>
        {
            if (cameraBusy)
                CancelBattleCamera();
        }, Tick);
    }
}
