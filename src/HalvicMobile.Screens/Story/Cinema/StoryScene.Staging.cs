using System.Numerics;
using HalvicMobile.Battlefield.Props;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Story.Art;
using HalvicMobile.Story.Cinema;

namespace HalvicMobile.Story;

internal sealed partial class StoryScene
{
    /// <summary>The backdrop changes only when its picture does; an unchanged picture keeps its camera move.</summary>
    private void SetBackdrop(StoryPresentation view, GameLine line)
    {
        var game = ui.Game;
        var id = line.background ?? "";
        if (id.Length > 0 && id == game.Stage.mapArt)
            id = game.CurrentMapArt;
        var texture = (id.Length > 0 ? ui.Records.StoryBackground(id) : null) ?? BattleBackdropTexture();
        if (texture == view.backdropTexture)
            return;
        view.backdropTexture = texture;
        view.backdrop.Texture = texture;
        view.backdrop.Clear();
        // The map picture keeps its repair and rampart here as on the board, so a scene never shows the flaw.
        HalvicMapArtifactRepair.Attach(view.backdrop, ui.Battle.Artwork.Resources);
        GridStoneRampart.Attach(view.backdrop, game, ui.Battle.Artwork);
        view.shotStarted = view.clock;
        view.backdrop.Style.Translate = (0, 0);
        view.backdrop.Style.Scale = new Vector2(1.03f, 1.03f);
    }

    /// <summary>Rebuilds the props only when the id list differs; equal lists keep their fade.</summary>
    private void SetProps(StoryPresentation view, int[] ids)
    {
        if (ids.SequenceEqual(view.propIds))
            return;
        foreach (var old in view.props)
            old.RemoveFromHierarchy();
        view.props.Clear();
        view.propIds = [.. ids];
        view.propsStarted = view.clock;
        for (var i = 0; i < ids.Length; i++)
        {
            var holder = new Element { PickingMode = PickingMode.Ignore };
            var style = holder.Style;
            style.Position = Position.Absolute;
            style.Left = Length.Percent(i == 0 ? 38 : 72);
            style.Top = Length.Percent(31);
            style.Width = Length.Percent(16);
            style.Height = Length.Percent(22);
            style.Opacity = 0;
            view.scene.Insert(Math.Min(i + 1, view.scene.ChildCount), holder);
            if (AddPropIcon(holder, Math.Clamp(ids[i], 0, 5), 100) is { } icon)
            {
                icon.Style.Width = Length.Percent(100);
                icon.Style.Height = Length.Percent(100);
            }
            view.props.Add(holder);
        }
    }

    /// <summary>One of the six prop pictures, cut once from the props sheet; none when the sheet is missing.</summary>
    public Image? AddPropIcon(Element parent, int index, float height)
    {
        if (ui.Records.SheetCells("prop-slices", "EarlyArt/props", 3, 2) is not { } cells)
            return null;
        var image = new Image { Sprite = cells[Math.Clamp(index, 0, cells.Length - 1)], ScaleMode = ScaleMode.Fit, PickingMode = PickingMode.Ignore };
        image.Style.Height = height;
        image.Style.FlexShrink = 0;
        parent.Add(image);
        return image;
    }

    /// <summary>The battle page's backdrop resource: changed map art, a story picture, or the stage's map art.</summary>
    public string? BattleBackdrop()
    {
        var game = ui.Game;
        var stage = game.Stage;
        if (game.CurrentMapArt != stage.mapArt)
            return Loaded(game.CurrentMapArt);
        var story = game.State.phase is GamePhase.Intro or GamePhase.Outro or GamePhase.Result
            || stage.kind == Model.Battle.Board.BattleGoal.StoryKind;
        if (story && RecordScreens.StoryBackgroundPath(stage.background) is { } path && Loaded(path) is { } found)
            return found;
        return Loaded(stage.mapArt);
    }

    private Texture? BattleBackdropTexture() => BattleBackdrop() is { } path ? ui.Host.Resources.LoadTexture(path) : null;

    private string? Loaded(string? path) =>
        !string.IsNullOrEmpty(path) && ui.Host.Resources.LoadTexture(path) is not null ? path : null;

    /// <summary>
    /// The art id of a speaker's portrait: the first catalog character whose name occurs in the speaker string,
    /// chapter-3 figures first, then chapter-2, then any; "" when none.
    /// </summary>
    public string SpeakerPortrait(string? speaker)
    {
        if (string.IsNullOrEmpty(speaker))
            return "";
        var characters = ui.Records.ArtData().characters ?? [];
        bool Named(EarlyCharacter c) => !string.IsNullOrEmpty(c.name) && speaker.Contains(c.name, StringComparison.Ordinal);
        var found = characters.FirstOrDefault(c => c.id?.StartsWith("chapter3:", StringComparison.Ordinal) == true && Named(c))
            ?? characters.FirstOrDefault(c => c.id?.StartsWith("chapter2:", StringComparison.Ordinal) == true && Named(c))
            ?? characters.FirstOrDefault(Named);
        return found?.id ?? "";
    }
}
