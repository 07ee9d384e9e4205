/*
 * Draws a story stage as a map picture beside a card with the objective, the history and the
 * choices. A choice button does not act at once: it opens a record dialog, and only that dialog's
 * confirm action records the choice and redraws the page. The redraw reads the flags again, which
 * is how a chosen entry gets its check mark and is disabled.
 */
using HalvicMobile.Battlefield.Props;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;

namespace HalvicMobile.Story;

internal sealed partial class RecordScreens
{
    /// <summary>A story stage in play: the place on its map, the objective and history, one button per choice.</summary>
    public void DrawStory(Element page)
    {
        var game = ui.Game;
        var stage = game.Stage;
        var layout = ui.Box(page, "story-map-layout");
        layout.EnableClass("mobile-story-tight", ui.PhoneTouchUI);
        var location = ui.Box(layout, "story-map-location");
        // The picture ignores picking, so touches pass through it, and Fit shows the whole map
        // without cropping.
        var map = new Image { Texture = ui.Host.Resources.LoadTexture(game.CurrentMapArt ?? ""), ScaleMode = ScaleMode.Fit, PickingMode = PickingMode.Ignore };
        map.AddClass("story-map-image");
        HalvicMapArtifactRepair.Attach(map, ui.Battle.Artwork.Resources);
        location.Add(map);
        HalvicMobileUI.Text(location, stage.title + " · 기록의 장소", "story-map-caption");
        var card = ui.Box(layout, "play-story");
        card.AddClass("story-map-card");
        var reading = new ScrollView(ScrollViewMode.Vertical) { HorizontalScrollerVisibility = ScrollerVisibility.Hidden };
        reading.AddClass("story-choice-reading");
        card.Add(reading);
        HalvicMobileUI.Text(reading, stage.objective ?? "", "play-guide");
        HalvicMobileUI.Text(reading, stage.history ?? "", "play-prose");
        if (stage.number == RelicStage)
        {
            var relics = ui.Box(reading, "scene-object");
            foreach (var icon in new[] { 4, 5 })
            {
                // An icon may come back null; its width is then left alone and the caption below
                // is still shown.
                if (AddItemIcon(relics, icon, 40) is { } image)
                    image.Style.Width = 55;
            }
            HalvicMobileUI.Text(relics, "1391년 · 문서와 발원 유물", "play-small");
        }
        // Added to the card and not to the scroll view, so the choices stay in place while the
        // text scrolls.
        var choices = ui.Box(card, "story-fixed-choices");
        foreach (var choice in stage.choices ?? [])
        {
            if (choice is null)
                continue;
            var chosen = game.Has(Model.State.StageFlags.Choice + choice.id);
            // Chosen outranks locked in the prefix: a choice that is both shows the check mark.
            // Either one disables the button below.
            var locked = game.ChoiceLocked(choice);
            var id = choice.id ?? "";
            // A choice with a group is confirmed as picking a policy, one without a group as
            // acknowledging a record. Both confirmations run the same StoryChoice call. The loop
            // variables are new on each pass, so each button keeps its own choice and id.
            var button = ui.Button(choices, (chosen ? "✓ " : locked ? "— " : "") + choice.label, () =>
                StoryRecordDialog(choice.speaker ?? "", choice.text, string.IsNullOrEmpty(choice.group) ? "기록 확인" : "이 방침 선택", () =>
                {
                    game.StoryChoice(id);
                    ui.RefreshBattle();
                }), "");
            // Phones get smaller type with wrapping, so a long label breaks onto a second line and
            // the button can grow past its minimum height of 40.
            if (ui.PhoneTouchUI)
            {
                button.Style.MinHeight = 40;
                button.Style.FontSize = 15;
                (button.Style.PaddingTop, button.Style.PaddingBottom) = (3, 3);
                button.Style.WhiteSpace = WhiteSpace.Normal;
            }
            button.SetEnabled(!chosen && !locked);
        }
    }

    /// <summary>The stage whose page shows the two relics of 1391.</summary>
    private const int RelicStage = 8;
}
