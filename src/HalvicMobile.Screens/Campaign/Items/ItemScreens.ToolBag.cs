/*
 * Lists the recovery tools open to the selected unit and passes the chosen one to the battle
 * commands. DenseItemBag uses the shared frame with a hint in place of tabs; no tool is used up
 * here, since the target is still to be picked.
 */
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Shell;

namespace HalvicMobile.Campaign.Items;

internal sealed partial class ItemScreens
{
    /// <summary>
    /// Compared with the exact item id, so during the lesson no other consumable gets through the
    /// filter.
    /// </summary>
    private const string GrainItem = "supplies-00";

    public void ItemBag() => DenseItemBag();

    /// <summary>
    /// The selected officer's recovery tools; choosing one hands the target tap to the board. In the first
    /// stage's supply lesson only grain is offered.
    /// </summary>
    public void DenseItemBag()
    {
        var unit = Game.Selected;
        // The title below dereferences unit, so this check must also turn down a missing
        // selection.
        if (!Game.CanAct(unit))
            return;
        var lesson = Game.State.stage == BattleGoal.TutorialStage && Game.State.tutorial == 3;
        void Back()
        {
            ui.Close();
            ui.Commands.PostMoveActions();
        }
        var frame = BeginItemOverview(unit!.name + " · 회복 도구", Back);
        frame.dialog.AddClass("tool-dialog");
        Game.RequestCoach("tools");
        HalvicMobileUI.OverviewText(frame.tabs, lesson ? Game.TutorialSupplyReason : "도구를 선택한 뒤 자신 또는 인접 아군을 선택해 주세요.", 15);
        var tools = (Game.Items().items ?? [])
            .Where(item => item is not null && item.slot == "consumable" && Game.ItemUnlocked(item) && Game.ItemCount(item.id) > 0 && (!lesson || item.id == GrainItem))
            .ToArray();
        OverviewItems(frame, tools, "tools", item => OverviewFooter(frame, item,
            item is null ? "사용할 회복 도구가 없습니다." : "보유 " + N(Game.ItemCount(item.id)) + "개 · 대상 선택 후 회복 수치를 확인합니다.", Back, footer =>
            {
                // The ability to act is asked again each time the footer is rebuilt, not taken
                // from the opening check.
                ui.OverviewButton(footer, "대상 선택", () => ui.Commands.ChooseBattleTool(item!.id ?? ""), 44)
                    .SetEnabled(item is not null && Game.CanAct(Game.Selected));
                ui.OverviewButton(footer, "상세", () => InventoryItemDetails(item!, DenseItemBag), 44).SetEnabled(item is not null);
            }), false, null, false);
    }

    private static string N(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
