/*
 * Plays story beats on top of a running battle. MaybeShowBattleStory polls each frame and takes
 * one of three paths: resume a beat already open, begin a beat that has lines, or show a beat
 * without lines as a one-button report. Both displays are built in the shared overlay, and the
 * current line index is read from game state rather than kept here. A following line is drawn into
 * the running scene when continuity allows; otherwise the overlay is cleared and rebuilt.
 */
using System.Globalization;
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Story;

internal sealed partial class StoryScene
{
    /// <summary>Every frame: opens the first ready story beat of the battle once nothing else is going on.</summary>
    public void MaybeShowBattleStory()
    {
        if (!ui.HasGame || ui.Current != "battle")
            return;
        var game = ui.Game;
        // The OverlayOpen test also keeps this per-frame call from rebuilding a beat while the
        // player is still reading it.
        if (game.State.phase != GamePhase.Playing || game.Stage.kind == BattleGoal.StoryKind
            || ui.Field.movementBusy || ui.Camera.cameraBusy || ui.Engagement.adTransitionBusy || ui.OverlayOpen
            || ui.Field.QueuedEvents > 0 || ui.Field.fieldCurrent is not null)
            return;
        // A beat already begun goes before any search for a new one and resumes at
        // battleSceneLine.
        if (game.CurrentBattleStory is not null)
        {
            ShowBattleStorySequence();
            return;
        }
        if ((game.Stage.storyBeats ?? []).FirstOrDefault(game.BattleStoryReady) is not { } beat)
            return;
        if (beat.lines is { Length: > 0 })
        {
            if (game.BeginBattleStory(beat))
                ShowBattleStorySequence();
            return;
        }
        ShowBattleReport(beat);
    }

    /// <summary>A one-line report: seen as soon as it opens, closed by "전투 계속 →".</summary>
    private void ShowBattleReport(BattleStoryBeat beat)
    {
        var game = ui.Game;
        // Marked on opening rather than on closing, so leaving the report by any route still
        // counts as seen.
        game.State.seen.Add(Model.State.StageFlags.Cinema + beat.id);
        ResetStoryContinuity();
        var interlude = OpenInterlude();
        var playback = AddAnimatedStory(interlude, beat.line!, "전장 보고", beat.id ?? "");
        var row = ui.Box(interlude, "cinema-actions");
        ui.Button(row, "전투 계속 →", () =>
        {
            // While Advance returns false the press was spent inside the line, and the overlay
            // stays open.
            if (!playback.Advance())
                return;
            playback.Stop();
            ui.Close();
        }, "primary");
    }

    /// <summary>Shows the open beat's current line in the overlay, continuing its scene from line to line.</summary>
    public void ShowBattleStorySequence()
    {
        var game = ui.Game;
        if (game.CurrentBattleStory is not { lines: { Length: > 0 } lines })
            return;
        var index = game.State.battleSceneLine;
        var container = StoryContinues(StoryContext(null), index) && SceneInside(ui.Overlay)
            ? storyPresentation!.parent
            : FreshInterlude();
        var progress = (index + 1).ToString(CultureInfo.InvariantCulture) + " / " + lines.Length.ToString(CultureInfo.InvariantCulture);
        // The clamp keeps a stored index inside the array: with 3 lines, index 5 draws lines[2].
        var playback = AddAnimatedStory(container, lines[Math.Clamp(index, 0, lines.Length - 1)], progress, null);
        void Skip()
        {
            playback.Stop();
            game.AdvanceBattleStory(true);
            ui.Close();
        }
        // Set again for each line, because Skip must stop the playback created by this call and
        // not an earlier one.
        ui.OverlayBack = Skip;
        var row = container.Children.FirstOrDefault(c => c.HasClass("cinema-actions")) ?? ui.Box(container, "cinema-actions");
        ui.RebindButtonAction(ActionButton(row, "story-skip", "대화 건너뛰기", ""), Skip);
        var next = ActionButton(row, "story-next", "", "primary");
        next.Text = index + 1 < lines.Length ? "다음 →" : "전투 계속 →";
        // A button kept from the previous line still holds that line's closure, so its action is
        // replaced here; its label is reset above for the same reason.
        ui.RebindButtonAction(next, () =>
        {
            if (!playback.Advance())
                return;
            playback.Stop();
            game.AdvanceBattleStory(false);
            if (game.CurrentBattleStory is not null)
                ShowBattleStorySequence();
            else
                ui.Close();
        });
        SizeActions(row);
    }

    private Element FreshInterlude()
    {
        ResetStoryContinuity();
        return OpenInterlude();
    }

    private Element OpenInterlude()
    {
        var layer = ui.Overlay;
        layer.Clear();
        layer.RemoveClass("battle-choice-overlay");
        layer.Style.Display = Platform.Styles.Display.Flex;
        ui.OverlayBack = null;
        return ui.Box(layer, "cinema-interlude");
    }
}
