/*
 * Puts a dialogue line on the cinema stage, going on in the running scene where it may and
 * building a new one otherwise. AddAnimatedStory takes the StoryPresentation held in
 * storyPresentation or a fresh one from BuildScene, then loads it with the line's backdrop, props,
 * cast, caption and voice. That view is the shared state: the layout, tick and detach callbacks
 * registered by BuildScene capture it. The new playback is not yet cut into pages, so nothing is
 * typed until a caption layout pass has fitted it.
 */
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;
using HalvicMobile.Shell;
using HalvicMobile.Story.Cinema;

namespace HalvicMobile.Story;

internal sealed partial class StoryScene
{
    /// <summary>
    /// Shows <paramref name="line"/> in the running scene when it may continue, else in a new scene built into
    /// <paramref name="parent"/>; returns the line's playback.
    /// </summary>
    public StoryPlayback AddAnimatedStory(Element parent, GameLine line, string progress, string? sequenceId)
    {
        var game = ui.Game;
        var index = game.CurrentBattleStory is not null ? game.State.battleSceneLine : game.State.dialogue;
        var key = StoryContext(sequenceId);
        var continues = StoryContinues(key, index) && storyPresentation!.parent == parent;
        // Asking again for the line already showing returns its playback untouched, so neither
        // typing nor voice starts over.
        if (continues && storyPresentation!.playback is { } running
            && ReferenceEquals(storyPresentation.line, line) && storyPresentation.index == index)
            return running;
        var view = continues ? storyPresentation! : BuildScene(parent, line, key, index);
        // Must come before the playback is replaced below, as the old one holds the voice id to
        // stop.
        view.playback?.Stop();
        view.line = line;
        view.index = index;
        view.lineStarted = view.clock;
        SetBackdrop(view, line);
        SetProps(view, line.props ?? []);
        var stage = game.Stage;
        view.title.Text = (line.sceneTitle ?? stage.title ?? "") + " · " + (stage.year ?? "");
        Recast(view, line, continues);
        // Recast may just have added actor boxes to the scene; raising the caption keeps figures
        // from covering it.
        view.paper.BringToFront();
        var alternate = !string.IsNullOrEmpty(line.alternateText)
            && ((!string.IsNullOrEmpty(line.flag) && game.State.campaignFlags.Contains(line.flag))
                || (!string.IsNullOrEmpty(line.nodeFlag) && game.Has(line.nodeFlag)));
        view.prose.Text = "";
        view.progress = progress;
        // Reads view.line and view.progress, so both must be set by now.
        ConfigureStoryCaption(view);
        var playback = new StoryPlayback(
            (alternate ? line.alternateText : line.text) ?? "", view.prose, alternate ? "" : line.voiceId ?? "", ui.Host.Clock);
        view.playback = playback;
        HalvicMobile.Services.HalvicSoundDirector.PlayStoryVoice(playback.voiceId);
        // A continued scene may see no geometry change, so it is laid out here; a new one waits
        // for the scheduled pass.
        if (continues)
            LayoutStoryCaption(view);
        return playback;
    }

    private StoryPresentation BuildScene(Element parent, GameLine line, string key, int index)
    {
        ResetStoryContinuity();
        var scene = ui.Box(parent, "cinema-scene");
        scene.PickingMode = PickingMode.Ignore;
        var backdrop = new Image { ScaleMode = ScaleMode.Crop, PickingMode = PickingMode.Ignore };
        backdrop.AddClass("cinema-backdrop");
        scene.Add(backdrop);
        var title = HalvicMobileUI.Text(scene, "", "cinema-title");
        var paper = ui.Box(scene, "cinema-caption");
        var speaker = HalvicMobileUI.Text(paper, "", "cinema-speaker");
        var prose = HalvicMobileUI.Text(paper, "", "cinema-prose");
        // Starting lastTick at the present keeps the first tick from counting all the time since
        // start-up as scene time. The sample covers the whole sequence, so line height does not
        // jump between lines.
        var view = new StoryPresentation
        {
            game = ui.Game,
            state = ui.Game.State,
            key = key,
            parent = parent,
            index = index,
            scene = scene,
            paper = paper,
            backdrop = backdrop,
            title = title,
            speaker = speaker,
            prose = prose,
            lastTick = ui.Host.Clock.RealtimeSinceStartup,
            measureSample = MeasureSample(SequenceOf(line)),
        };
        storyPresentation = view;
        // Both geometry callbacks requeue this one item, so sizes are written after the event
        // rather than inside it.
        var layout = scene.Schedule.Execute(() => LayoutStoryCaption(view));
        void Relayout(GeometryChangedEvent _) => layout.ExecuteLater(0);
        scene.RegisterCallback<GeometryChangedEvent>(Relayout);
        paper.RegisterCallback<GeometryChangedEvent>(Relayout);
        scene.RegisterCallback<DetachFromPanelEvent>(_ =>
        {
            view.timer?.Pause();
            view.playback?.Stop();
            // A newer scene may already hold the field when this one detaches; only its own entry
            // is cleared.
            if (storyPresentation == view)
                storyPresentation = null;
        });
        view.timer = scene.Schedule.Execute(() => AnimateStory(view)).Every(50);
        return view;
    }

    /// <summary>The lines the new scene belongs to: the open beat's, the stage dialogue's, or the line alone.</summary>
    private IEnumerable<GameLine> SequenceOf(GameLine line)
    {
        var game = ui.Game;
        // An open battle beat wins over the stage dialogue; a beat without lines falls through.
        if (game.CurrentBattleStory is { lines: { Length: > 0 } beatLines })
            return beatLines;
        if (game.State.phase is GamePhase.Intro or GamePhase.Outro)
        {
            var lines = game.DialogueLines(game.State.phase == GamePhase.Outro);
            return lines.Length > 0 ? lines : [line];
        }
        return [line];
    }

    /// <summary>"가" and every text of the sequence on one line, so the line height fits every script in it.</summary>
    internal static string MeasureSample(IEnumerable<GameLine> lines) =>
        string.Concat(lines.Select(l => (l.text ?? "") + (l.alternateText ?? "")).Prepend("가"))
            .Replace('\n', ' ').Replace('\r', ' ');
}
