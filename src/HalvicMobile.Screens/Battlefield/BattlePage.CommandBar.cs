using HalvicMobile.Battlefield.Board;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;

namespace HalvicMobile.Battlefield;

internal sealed partial class BattlePage
{
    /// <summary>Tactics a unit may know, in the order the bar checks them.</summary>
    private static readonly string[] Tactics = ["rally", "disrupt", "morale", "fire", "confuse", "restore"];

    /// <summary>The battle commands the bar's buttons run; without them only the attack toggle acts.</summary>
    public IBattleCommands? Commands { get; set; }

    /// <summary>The tactic chosen for the pending "tactic" command.</summary>
    public string SelectedTactic { get; set; } = "rally";

    /// <summary>The item chosen for the pending "heal" command.</summary>
    public string PendingItem { get; set; } = "supplies-00";

    /// <summary>The seven command buttons, enabled by what the selected unit can do now.</summary>
    private void DrawCommandBar(Element page, GameUnit? selected)
    {
        var game = ui.Game;
        var can = game.CanAct(selected);
        var tutorial = game.State.stage == 1;
        var step = game.State.tutorial;
        var action = ui.Action;
        var bar = ui.Box(page, "play-actions");
        var cancellable = game.CanCancelMove(selected);
        var move = Command(bar, "command-move", cancellable || action == PendingAction.Move ? "이동 취소" : "이동", () => Commands?.ToggleMove(),
            can && (!selected!.moved || cancellable));
        move.EnableClass("command-active", action == PendingAction.Move);
        move.Tooltip = cancellable ? "출발 위치로 돌아가기 · 행동 전까지 가능" : action == PendingAction.Move ? "다시 누르면 이동 선택 취소" : "이동할 칸 선택";
        var hwacha = HalvicGame.IsHwacha(selected);
        var attack = Command(bar, "command-attack", "공격", ToggleAttack,
            can && !tutorial && selected!.attack >= 1 && (!hwacha || selected.reloadTurns == 0));
        attack.EnableClass("command-active", action == PendingAction.Attack);
        if (hwacha)
            attack.Tooltip = HalvicGame.HwachaStatus(selected);
        Command(bar, "command-tools", "도구", () => Commands?.ItemBag(), can && (!tutorial || step > 2));
        Command(bar, "command-tactic", "계략", () => Commands?.TacticPicker(),
            can && !tutorial && Tactics.Any(t => HalvicGame.KnowsTactic(selected, t) && selected!.strategy >= game.TacticCost(t)));
        var mission = Command(bar, "command-mission", "임무", () => Commands?.MissionConditionGuide(), true);
        Commands?.ConfigureMissionConditionButton(mission);
        var wait = Command(bar, "command-wait", "방어 대기", () => Commands?.Wait(), can && (!tutorial || step > 3));
        wait.Tooltip = "행동 종료 · 다음 아군 턴까지 방어력 +3";
        var end = Command(bar, "command-end-turn", "턴 종료 →", () => Commands?.ConfirmEndTurn(false), !tutorial || step > 3);
        end.AddClass("primary");
        foreach (var button in bar.Query<Button>())
            HalvicMobileUI.CompactInventoryButton(button, 36);
    }

    private Button Command(Element bar, string name, string text, Action press, bool enabled)
    {
        var button = ui.Button(bar, text, press, "");
        button.Name = name;
        button.SetEnabled(enabled);
        return button;
    }

    /// <summary>Aims an attack, or takes the aim back when one is pending.</summary>
    private void ToggleAttack()
    {
        if (ui.Action == PendingAction.Attack)
        {
            Commands?.CancelAction();
            return;
        }
        ui.Action = PendingAction.Attack;
        ui.RefreshBattle();
    }
}
