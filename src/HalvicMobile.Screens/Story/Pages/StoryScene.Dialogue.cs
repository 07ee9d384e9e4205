using System.Globalization;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Services;
using HalvicMobile.Story.Cinema;

namespace HalvicMobile.Story;

internal sealed partial class StoryScene
{
    /// <summary>The opening or closing dialogue: the current line as a scene with "next" and, in the intro, "skip".</summary>
    public void DrawAnimatedDialogue(Element page)
    {
        page.AddClass("cinema-page");
        var game = ui.Game;
        var lines = game.DialogueLines(game.State.phase == GamePhase.Outro);
        if (lines.Length == 0)
        {
            game.AdvanceDialogue();
            ui.RefreshBattle();
            return;
        }
        var dialogue = game.State.dialogue;
        var line = lines[Math.Clamp(dialogue, 0, lines.Length - 1)];
        var progress = (dialogue + 1).ToString(CultureInfo.InvariantCulture) + " / " + lines.Length.ToString(CultureInfo.InvariantCulture);
        var playback = AddAnimatedStory(page, line, progress, null);
        var row = page.Children.FirstOrDefault(c => c.HasClass("cinema-actions")) ?? ui.Box(page, "cinema-actions");
        if (game.State.phase == GamePhase.Intro)
        {
            ui.RebindButtonAction(ActionButton(row, "story-skip", "대사 건너뛰기", ""), () =>
            {
                playback.Stop();
                game.FinishIntro();
                ui.RefreshBattle();
            });
        }
        ui.RebindButtonAction(ActionButton(row, "story-next", "다음 →", "primary"), () =>
        {
            if (!playback.Advance())
                return;
            playback.Stop();
            AdvanceStory();
        });
        SizeActions(row);
    }

    /// <summary>Draws the next line into the running scene when it may continue; true when nothing more is to draw.</summary>
    public bool TryRefreshDialogue()
    {
        if (!ui.HasGame || ui.Game.State.phase is not (GamePhase.Intro or GamePhase.Outro))
            return false;
        var game = ui.Game;
        if (!StoryContinues(StoryContext(null), game.State.dialogue) || !ui.Content.Contains(storyPresentation!.scene))
            return false;
        DrawAnimatedDialogue(storyPresentation.parent);
        return true;
    }

    /// <summary>The step after a line's last page; the last closing line before a next stage passes the ad gate.</summary>
    public void AdvanceStory()
    {
        var game = ui.Game;
        var state = game.State;
        void Continue()
        {
            game.AdvanceDialogue();
            ui.Show("battle");
        }
        var gated = state.phase == GamePhase.Outro && state.dialogue + 1 == (game.Stage.closing?.Length ?? 0)
            && !state.replay && state.stage < (game.Catalog.stages?.Length ?? 0);
        if (gated)
            ui.Engagement.ThroughStageAd(ui, HalvicAdPlacement.NextStage, Continue);
        else
            Continue();
    }

    /// <summary>The row's button of that name, or a new one with an empty action, to be rebound to this line.</summary>
    private Button ActionButton(Element row, string name, string text, string classes)
    {
        if (row.Children.OfType<Button>().FirstOrDefault(b => b.Name == name) is { } kept)
            return kept;
        var button = ui.Button(row, text, () => { }, classes);
        button.Name = name;
        return button;
    }

    private static void SizeActions(Element row)
    {
        foreach (var button in row.Children.OfType<Button>())
        {
            button.Style.Height = 48;
            button.Style.MinHeight = 48;
            button.Style.FontSize = 20;
            button.Style.FlexGrow = 1;
        }
    }
}
