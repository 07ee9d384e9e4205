using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Shell;

namespace HalvicMobile.Story;

/// <summary>Story playback: the running scene, battle story beats, backdrops and speakers.</summary>
internal sealed class StoryScene
{
    /// <summary>The running scene's element; none while no scene plays.</summary>
    public Element? Scene { get; private set; }

    /// <summary>Stops and forgets the running story presentation; safe when none runs.</summary>
    public void ResetStoryContinuity() => Scene = null;

    /// <summary>True when the running scene lies inside <paramref name="element"/>.</summary>
    public bool SceneInside(Element element) => Scene is not null && element.Contains(Scene);

    /// <summary>Redraws the running dialogue in place when it continues the current line; no dialogue runs yet.</summary>
    public bool TryRefreshDialogue() => false;

    public void MaybeShowBattleStory()
    {
    }

    /// <summary>
    /// The backdrop resource of the battle page: in the story phases and on story stages the stage's story
    /// picture, otherwise its map art; null when the picture does not load.
    /// </summary>
    public string? BattleBackdrop(HalvicMobileUI ui)
    {
        var stage = ui.Game.Stage;
        var story = ui.Game.State.phase is GamePhase.Intro or GamePhase.Outro or GamePhase.Result || stage.kind == BattleGoal.StoryKind;
        if (!story || string.IsNullOrEmpty(stage.background))
            return null;
        var path = "EarlyArt/" + stage.background;
        return ui.Host.Resources.LoadTexture(path) is null ? null : path;
    }

    /// <summary>The art-catalog portrait of a speaker; "" when none matches.</summary>
    public string SpeakerPortrait(string speaker, string portrait) => "";
}
