using System.Globalization;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Shell;
using HalvicMobile.Story.Cinema;

namespace HalvicMobile.Story;

/// <summary>
/// Story playback: the one running scene of opening, closing and battle lines, the dialogue page, battle story
/// beats, backdrops and speakers. The running scene is private to it.
/// </summary>
internal sealed partial class StoryScene(HalvicMobileUI ui)
{
    /// <summary>The running scene; at most one exists.</summary>
    private StoryPresentation? storyPresentation;

    /// <summary>The running scene's box; none while no scene plays.</summary>
    public Element? Scene => storyPresentation?.scene;

    internal StoryPresentation? Presentation => storyPresentation;

    /// <summary>True when the running scene lies inside <paramref name="element"/>.</summary>
    public bool SceneInside(Element element) => Scene is { } scene && element.Contains(scene);

    /// <summary>Ends the running scene: its tick pauses for good and its voice stops.</summary>
    public void ResetStoryContinuity()
    {
        if (storyPresentation is not { } view)
            return;
        view.timer?.Pause();
        view.playback?.Stop();
        storyPresentation = null;
    }

    /// <summary>The continuity key: stage, phase and sequence, the open beat's id when none is named.</summary>
    public string StoryContext(string? sequenceId)
    {
        var game = ui.Game;
        var sequence = sequenceId ?? game.CurrentBattleStory?.id ?? "";
        return string.Join(':', game.State.stage.ToString(CultureInfo.InvariantCulture), game.State.phase, sequence);
    }

    /// <summary>Whether the running scene may show line <paramref name="index"/> of sequence <paramref name="key"/>.</summary>
    public bool StoryContinues(string key, int index) =>
        storyPresentation is { } view
        && ReferenceEquals(view.game, ui.Game)
        && ReferenceEquals(view.state, ui.Game.State)
        && view.key == key
        && (index == view.index || index == view.index + 1)
        && view.scene.Panel is not null;
}
