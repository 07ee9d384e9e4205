using HalvicMobile.Battlefield.Board;

namespace HalvicMobile.Command.Commands;

internal sealed partial class BattleCommands
{
    private const string ConsumableSlot = "consumable";

    /// <summary>Some unlocked tool of the catalog is in stock.</summary>
    public bool HasBattleTools()
    {
        var game = Game;
        return (game.Items().items ?? []).Any(item => item.slot == ConsumableSlot && game.ItemUnlocked(item) && game.ItemCount(item.id) > 0);
    }

    /// <summary>A tool picked in the tool bag becomes the pending command; the next tap picks who gets it.</summary>
    public void ChooseBattleTool(string id)
    {
        var game = Game;
        if (!game.CanAct(game.Selected) || game.ItemCount(id) <= 0)
        {
            ui.Toast("사용할 도구와 부대의 행동을 확인하세요.");
            return;
        }
        ui.Close();
        PendingItem = id;
        ui.Action = PendingAction.Heal;
        ui.RefreshBattle();
    }

    /// <summary>
    /// The confirmed tool use. On the tutorial's resupply step a successful use explains what happened and
    /// offers the end of the turn; that works because early stages run commands at once.
    /// </summary>
    public void ApplyBattleTool(string itemId, string targetId)
    {
        var game = Game;
        var state = game.State;
        var tutorialStep = state.stage == 1 && state.tutorial == TutorialSupply;
        var target = game.Unit(targetId);
        var before = target?.hp ?? 0;
        // Early stages run a tool at once, so its result is known as soon as the gateway returns.
        var used = false;
        Commit(() => used = Game.UseItem(itemId, targetId), false);
        if (!used || !tutorialStep || target is null)
            return;
        var body = target.name + " 부대 병력 " + Number(before) + " → " + Number(target.hp) + " / " + Number(target.maxHp)
            + "\n군량 1개 사용 · 남은 군량 " + Number(game.State.grain) + "개\n\n도구 사용으로 이번 행동을 마쳤습니다. 턴을 종료하면 다음 차례에 다시 이동할 수 있습니다. 이제 병력을 보충한 부대를 집결지로 이동시켜 봅시다.";
        ui.Dialog("병력 보충 완료", body, "턴 종료하기", ui.Field.PresentEnemyTurn, false);
    }
}
