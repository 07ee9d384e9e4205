using HalvicMobile.Battlefield.Board;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;

namespace HalvicMobile.Command.Commands;

internal sealed partial class BattleCommands
{
    /// <summary>Tactics in the order the picker lists them and the menus test them.</summary>
    public static readonly string[] TacticOrder = ["rally", "disrupt", "morale", "fire", "confuse", "restore"];

    /// <summary>The stage-1 tutorial step at which the troops are resupplied.</summary>
    private const int TutorialSupply = 3;

    /// <summary>
    /// The choice of what a moved unit does next. It opens only on the battle page, with nothing playing, for a
    /// selected unit that has moved and can still act; opening it empties the pending command.
    /// </summary>
    public void PostMoveActions()
    {
        var game = Game;
        var u = game.Selected;
        if (ui.Current != "battle" || ui.Field.movementBusy || !game.CanAct(u) || !u!.moved)
            return;
        ui.Action = PendingAction.None;
        var state = game.State;
        var tutorial = state.stage == 1;
        var node = game.AvailableNode(u);
        var title = u.name + " · " + (game.CanCancelMove(u) ? "임시 이동" : "이동 완료");
        var hint = tutorial && state.tutorial == TutorialSupply
            ? game.TutorialSupplyReason
            : "행동을 실행하면 이동이 확정됩니다. 행동 전에는 이동을 취소할 수 있습니다.";
        var popup = ui.ChoicePopup(title, hint);
        popup.Name = "post-move-actions";
        popup.AddClass("v2-post-move");
        popup.Style.Width = 520;
        (popup.Style.PaddingLeft, popup.Style.PaddingRight, popup.Style.PaddingTop, popup.Style.PaddingBottom) = (10, 10, 8, 8);
        PostMoveHeader(popup);
        if (popup.Q<Label>(className: "dialog-body") is { } hintLabel)
            (hintLabel.Style.FontSize, hintLabel.Style.MarginBottom) = (14, 4);
        var grid = ui.Box(popup, "post-move-grid");
        MenuButton(grid, "post-move-attack", "공격", () =>
        {
            ui.Close();
            ui.Action = PendingAction.Attack;
            ui.RefreshBattle();
        }, !tutorial && u.attack > 0);
        MenuButton(grid, "post-move-wait", "방어 대기", () =>
        {
            ui.Close();
            Commit(() => Game.Wait(true), false);
        }, !tutorial || state.tutorial > TutorialSupply);
        MenuButton(grid, "post-move-tactic", "계략", TacticPicker, !tutorial && KnowsAffordableTactic(u));
        MenuButton(grid, "post-move-tools", "도구", ItemBag, HasBattleTools() && (!tutorial || state.tutorial > TutorialMoveChosen));
        var missions = ui.Missions;
        var missionText = node is not null ? "임무 · " + missions.MissionActionName(node) : "임무";
        var mission = MenuButton(grid, "post-move-mission", missionText, () => missions.MissionPrompt(node), node is not null);
        if (node is not null)
            missions.MarkMissionReady(mission, node);
        MenuButton(grid, "post-move-undo", "이동 취소", UndoSelectedMove, game.CanCancelMove(u));
    }

    /// <summary>The unit knows some tactic its strategy pays for.</summary>
    private bool KnowsAffordableTactic(GameUnit? unit) =>
        TacticOrder.Any(t => HalvicGame.KnowsTactic(unit, t) && unit!.strategy >= Game.TacticCost(t));

    /// <summary>The title moves into a row of its own with the close button beside it.</summary>
    private void PostMoveHeader(Element popup)
    {
        var header = new Element();
        header.AddClass("v2-move-header");
        popup.Insert(0, header);
        HalvicMobileUI.OverviewRow(header);
        (header.Style.Height, header.Style.MinHeight) = (40, 40);
        if (popup.Q<Label>(className: "dialog-title") is { } title)
        {
            header.Add(title);
            (title.Style.FlexGrow, title.Style.FontSize, title.Style.MarginBottom) = (1, 20, 0);
        }
        ui.OverviewButton(header, "닫기", ui.Close, 40).Name = "post-move-close";
    }

    /// <summary>Three to a row, each 44 px high.</summary>
    private Button MenuButton(Element grid, string name, string text, Action press, bool enabled)
    {
        var button = ui.Button(grid, text, press, "");
        button.Name = name;
        button.SetEnabled(enabled);
        var style = button.Style;
        style.Width = Length.Percent(32);
        (style.MarginLeft, style.MarginRight) = (Length.Percent(0.65f), Length.Percent(0.65f));
        (style.Height, style.MinHeight, style.FontSize) = (44, 44, 18);
        (style.MarginTop, style.MarginBottom) = (3, 3);
        return button;
    }
}
