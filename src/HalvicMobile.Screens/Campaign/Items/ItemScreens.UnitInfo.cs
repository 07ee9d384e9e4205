/*
 * Shows one unit's meters, gear and rank in a reading dialog and lets the player switch its
 * deployment. The slot is only carried through, so that going back or switching reopens the
 * equipment dialog on the same tab.
 */
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;

namespace HalvicMobile.Campaign.Items;

internal sealed partial class ItemScreens
{
    /// <summary>The officer's meters, worn gear and deployment, from the equipment dialog and back to it.</summary>
    public void DenseEquipmentUnitInfo(GameUnit unit, string slot)
    {
        ArgumentNullException.ThrowIfNull(unit);
        void Back() => DenseEquipmentInventory(unit, slot);
        ui.Dialog(unit.name + " · 부대 정보", "장비와 부대 상태를 확인해 주세요.", "돌아가기", Back, true);
        ui.OverlayBack = Back;
        var reading = ui.Overlay.Q<ScrollView>(className: "dialog-reading")!;
        OfficerMeters.DrawOfficerMeters(ui, reading, unit);
        foreach (var worn in Game.EquipmentSlots(unit))
        {
            var item = Game.Item(HalvicGame.EquippedId(Game.Equipment(unit), worn));
            HalvicMobileUI.Text(reading, ItemTexts.SlotName(worn) + ": " + (item?.name ?? "비어 있음"), "inventory-note");
        }
        var deploy = ui.Button(reading, unit.deployed ? "출전 → 대기" : "대기 → 출전", () => ToggleDeployment(unit, slot), "");
        deploy.Name = "deploy-" + unit.id;
        // The leader and the stage's protected unit cannot be switched here.
        deploy.SetEnabled(!unit.leader && unit.id != Game.Stage.protectedId);
        HalvicMobileUI.Text(reading, Game.RankName(unit), "inventory-note");
    }

    private void ToggleDeployment(GameUnit unit, string slot)
    {
        // Asks for the opposite of the current state; a refusal leaves this dialog open.
        if (!Game.SetDeployment(unit.id ?? "", !unit.deployed))
        {
            ui.Toast(Game.State.message);
            return;
        }
        // Success leads to the equipment dialog, so the button's old caption does not stay on
        // screen.
        RefreshUnderneath();
        DenseEquipmentInventory(unit, slot);
    }
}
