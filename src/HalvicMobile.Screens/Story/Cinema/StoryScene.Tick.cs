using System.Numerics;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Story.Cinema;

namespace HalvicMobile.Story;

internal sealed partial class StoryScene
{
    /// <summary>The 50 ms tick: advances the scene clock and writes the timeline's values into the elements.</summary>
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
        view.clock += dt;
        if (view.line is not { } line)
            return;
        var width = Math.Max(1, view.scene.Layout.Width);
        var motion = new StoryMotion(line, view.clock, view.lineStarted, view.shotStarted, width);
        MoveCamera(view, motion, line);
        MoveProps(view, motion);
        MoveActors(view, motion, line, dt);
        view.playback?.Type();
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
        var fade = StoryEasing.Smooth((view.clock - view.propsStarted) / 0.8f);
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
        }
    }
}
