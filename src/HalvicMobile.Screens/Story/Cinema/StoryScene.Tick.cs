using System.Numerics;
using HalvicMobile.Battlefield.Figures;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Story.Cinema;

namespace HalvicMobile.Story;

internal sealed partial class StoryScene
{
    private const float PropFadeSeconds = 0.8f;
    private const float EntranceSeconds = 1.4f;

    /// <summary>A recovering figure rises and straightens until 3.5 s after it entered.</summary>
    private const float RecoverySeconds = 3.5f;

    // Closer than these the eased camera and dimming are still moving, but by less than anyone can see.
    private const float SettledPixels = 0.05f;
    private const float SettledScale = 0.0002f;
    private const float SettledOpacity = 0.004f;

    /// <summary>
    /// The 50 ms tick: advances the scene clock and writes the timeline's values into the elements. Once every
    /// entrance, walk, fade, camera move and the typing have played out, the scene holds still: its clock stops
    /// and nothing is written, so the page draws no frames while the player reads. The next line, a resize or
    /// anything else that moves a target sets it going again from where it stood.
    /// </summary>
    internal void AnimateStory(StoryPresentation view)
    {
        if (view.scene.Panel is null || view.parent.Panel is null)
        {
            view.timer?.Pause();
            return;
        }
        var now = ui.Host.Clock.RealtimeSinceStartup;
        var dt = (float)Math.Max(0, now - view.lastTick);
        view.lastTick = now;
        var inOverlay = ui.Overlay.Contains(view.scene);
        if (ui.OverlayOpen && !inOverlay)
            return;
        if (inOverlay && !ui.OverlayOpen)
        {
            view.timer?.Pause();
            return;
        }
        // Until the scene box has been laid out its width is not a number, and every target made from it
        // would stay one; the scene waits, clock and all, so its motion starts from the first real width.
        var width = view.scene.Layout.Width;
        if (!float.IsFinite(width) || width <= 0)
            return;
        if (view.line is not { } current)
        {
            view.clock += dt;
            return;
        }
        if (Settled(view, new StoryMotion(current, view.clock, view.lineStarted, view.shotStarted, width), current))
            return;
        view.clock += dt;
        var line = current;
        var motion = new StoryMotion(line, view.clock, view.lineStarted, view.shotStarted, width);
        MoveCamera(view, motion, line);
        MoveProps(view, motion);
        MoveActors(view, motion, line, dt);
        view.playback?.Type();
    }

    /// <summary>
    /// True when a tick would change nothing a player can see: the caption is typed out, the camera has reached
    /// its target, the props have faded in and every figure has entered, risen, walked and dimmed to its place.
    /// The small idle sway and bob of standing figures are not waited for; they hold where they are.
    /// </summary>
    internal static bool Settled(StoryPresentation view, StoryMotion motion, GameLine line)
    {
        if (view.playback is { } playback && !(playback.fitted && playback.revealed))
            return false;
        if (motion.Shot < 1 || view.clock - view.propsStarted < PropFadeSeconds)
            return false;
        var style = view.backdrop.Style;
        var x = style.Translate is { } t ? t.X.Value : 0;
        var scale = style.Scale is { } s ? s.X : 1.03f;
        var speakerSlot = view.actors.Find(line.speaker ?? "")?.slot;
        if (Math.Abs(motion.CameraX(speakerSlot, view.actors.Count) - x) > SettledPixels
            || Math.Abs(motion.Zoom() - scale) > SettledScale)
            return false;
        var speakerOnStage = view.actors.Contains(line.speaker ?? "");
        foreach (var actor in view.actors.InOrder)
        {
            if (view.clock - actor.entered < (actor.recovering ? RecoverySeconds : EntranceSeconds) || !motion.Arrived(actor.travel))
                return false;
            var target = motion.Pose(actor, actor.name == line.speaker, speakerOnStage).Opacity;
            if (Math.Abs(target - actor.opacity) > SettledOpacity)
                return false;
        }
        return true;
    }

    private static void MoveCamera(StoryPresentation view, StoryMotion motion, GameLine line)
    {
        var style = view.backdrop.Style;
        var x = style.Translate is { } t ? t.X.Value : 0;
        var scale = style.Scale is { } s ? s.X : 1.03f;
        var speakerSlot = view.actors.Find(line.speaker ?? "")?.slot;
        x += (motion.CameraX(speakerSlot, view.actors.Count) - x) * 0.12f;
        scale += (motion.Zoom() - scale) * 0.12f;
        style.Translate = (x, 0);
        style.Scale = new Vector2(scale, scale);
    }

    private static void MoveProps(StoryPresentation view, StoryMotion motion)
    {
        var fade = StoryEasing.Smooth((view.clock - view.propsStarted) / PropFadeSeconds);
        for (var i = 0; i < view.props.Count && i < view.propIds.Length; i++)
        {
            var (x, y) = motion.Prop(view.propIds[i]);
            view.props[i].Style.Translate = (x, y);
            view.props[i].Style.Opacity = fade;
        }
    }

    private void MoveActors(StoryPresentation view, StoryMotion motion, GameLine line, float dt)
    {
        var speakerOnStage = view.actors.Contains(line.speaker ?? "");
        foreach (var actor in view.actors.InOrder)
        {
            actor.travel = motion.Walk(actor.travel, dt);
            var pose = motion.Pose(actor, actor.name == line.speaker, speakerOnStage);
            actor.opacity = pose.Entering ? pose.Opacity : actor.opacity + ((pose.Opacity - actor.opacity) * 0.24f);
            var style = actor.element.Style;
            style.Translate = (pose.X, pose.Y);
            style.Rotate = pose.Rotation;
            style.Scale = new Vector2(pose.Facing, 1);
            style.Opacity = actor.opacity;
            // Soldiers drawn from a role sheet step through four walking or idle frames at 7 a second.
            if (actor.figure is { } figure && actor.unit is { } unit && (unit.portrait ?? "").StartsWith(PortraitPrefix.Role, StringComparison.Ordinal)
                && ui.Figures.MotionSprite(unit, pose.Moving ? MotionSequence.Walk : MotionSequence.Idle, (int)MathF.Floor(7 * view.clock) % 4) is { } sprite)
                OfficerMotion.SetOfficerMotion(figure, sprite, false, ui.Figures, () => ui.Host.Clock.UnscaledTime);
        }
    }
}
