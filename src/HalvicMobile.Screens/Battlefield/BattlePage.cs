using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Shell;

namespace HalvicMobile.Battlefield;

/// <summary>
/// The battle page. For now it carries what the shell relies on: the screen classes by phase, the field header
/// and the command bar with the game menu.
/// </summary>
internal sealed class BattlePage(HalvicMobileUI ui)
{
    /// <summary>Builds the battle page of the current state into the (empty) content.</summary>
    public void DrawPlayable()
    {
        var state = ui.Game.State;
        var root = ui.Content.Panel!.Root;
        root.EnableClass("preparation-screen", state.phase == GamePhase.Preparation);
        root.EnableClass("field-screen", state.phase == GamePhase.Playing && ui.Game.Stage.kind != BattleGoal.StoryKind);
        ui.ResetFieldHeader();
        root.Q(className: "header")?.AddClass("field-header");
        var actions = ui.Box(ui.Content, "play-actions");
        ui.Button(actions, "게임 메뉴", ui.BattleMenu, "");
        DrawPhase(state);
    }

    /// <summary>The story side of the battle page: dialogue, a story stage, the result card and the completion pages.</summary>
    private void DrawPhase(GameState state)
    {
        var story = ui.Game.Stage.kind == BattleGoal.StoryKind;
        var page = ui.Box(ui.Content, "play-page");
        switch (state.phase)
        {
            case GamePhase.Intro or GamePhase.Outro:
                ui.Story.DrawAnimatedDialogue(page);
                break;
            case GamePhase.Playing when story:
                ui.Records.DrawStory(page);
                break;
            case GamePhase.Result when !story:
                ui.Records.DrawBattleAnalysis(page);
                break;
            case GamePhase.Completed or GamePhase.ReplayDone:
                ui.Records.DrawChapterCompletion(page, state.phase == GamePhase.Completed);
                break;
        }
    }

    /// <summary>Lets go of the board's fingers, when a board is shown.</summary>
    public void ResetInputGestures() => ui.BuiltContent?.Query<BattleMapViewport>().First()?.ResetInputGestures();
}
