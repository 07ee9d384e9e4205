/*
 * Builds the readiness panel beside the roster and the plan dialog it leads to.
 * DrawPreparationReadiness fills the panel from the game and the troop list it receives, and its
 * labels and click handlers keep that snapshot until the page is drawn again. From there the
 * player reaches auto-equip, one officer's equipment, the dynasty council or
 * PreparationPlanChoices, whose buttons open BattlePlanPreview. AutoEquipParty is the one action
 * here that asks the game for a change, and it refreshes the page only on success.
 */
using System.Globalization;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;

namespace HalvicMobile.Campaign.Preparation;

internal sealed partial class PreparationScreens
{
    private static readonly Color AutoEquipFill = new(1, 0.65f, 0.14f, 1);
    private static readonly Color AutoEquipInk = new(0.16f, 0.08f, 0.02f, 1);

    /// <summary>
    /// The side panel "출정 준비": advice, party auto-equip, the plan and the deployed count. None of it blocks
    /// the start; only the rules' own checks can refuse it.
    /// </summary>
    public void DrawPreparationReadiness(Element parent, IReadOnlyList<GameUnit> troops)
    {
        ArgumentNullException.ThrowIfNull(troops);
        var panel = ui.Box(parent, "preparation-nine-panel");
        panel.Name = "preparation-readiness";
        HalvicMobileUI.Text(panel, "출정 준비", "preparation-nine-heading");
        if (Game.Stage.deploymentNote is { Length: > 0 } note)
            HalvicMobileUI.Text(panel, note, "preparation-nine-note");

        var auto = ui.Button(panel, "모든 장수 자동장착", AutoEquipParty, "inventory-auto");
        auto.Name = "auto-equip-party";
        auto.SetEnabled(troops.Count > 0);
        auto.Tooltip = "출전·대기 장수 모두에게 적용합니다. 개별 장비 변경은 장수를 선택해 주세요.";
        // Must come before the size lines below: it sets a minimum height of 56 and an automatic
        // height, which would otherwise override the 48 used in this panel.
        StyleAutoEquipButton(auto);
        (auto.Style.Height, auto.Style.MinHeight, auto.Style.FontSize) = (48, 48, 16);
        (auto.Style.PaddingTop, auto.Style.PaddingBottom) = (2, 2);

        var checks = new ScrollView(ScrollViewMode.Vertical) { HorizontalScrollerVisibility = ScrollerVisibility.Hidden };
        checks.AddClass("preparation-nine-checks");
        panel.Add(checks);
        // A unit with 3 of 4 slots filled is listed; one with no slots at all is not, since 0 is
        // not less than 0.
        var missing = troops.Where(unit => EquipmentCount(unit) is var (filled, total) && filled < total).ToList();
        var check = ui.Button(checks, missing.Count > 0 ? string.Create(CultureInfo.InvariantCulture, $"장비 빈칸 {missing.Count}명 · 확인") : "장비 확인", () =>
        {
            // Opens the first officer with an empty slot or, when all slots are filled, the first
            // of the troops. The button is disabled for an empty list.
            if (missing.Concat(troops).FirstOrDefault() is { } first)
                PreparationOfficer(first);
        }, "preparation-nine-check");
        check.Name = "preparation-equipment-check";
        check.SetEnabled(troops.Count > 0);
        check.Tooltip = "빈 장비 슬롯을 확인합니다. 장비를 모두 채우는 것은 출정 필수 조건이 아닙니다.";
        var growth = ui.Button(checks, "성장 " + Game.DynastyPoints.ToString(CultureInfo.InvariantCulture) + "점 · 선택 사항", ui.Dynasty.DynastyCouncil, "preparation-nine-check");
        growth.Name = "dynasty-council-prep";
        // Null when the state names no plan of this stage; the button then shows a generic caption
        // but still opens the choices.
        var plan = CurrentPlan();
        var planButton = ui.Button(checks, "작전 · " + (plan?.label ?? "확인"), PreparationPlanChoices, "preparation-nine-check");
        planButton.Name = "preparation-plan-open";
        // Both numbers come from the list passed in, so a unit left out of it appears in neither.
        var deployed = troops.Count(unit => unit.deployed);
        HalvicMobileUI.Text(checks, string.Create(CultureInfo.InvariantCulture, $"출전 {deployed} / {troops.Count}명"), "preparation-nine-note");
        HalvicMobileUI.Text(checks, "장수를 누르면 장비를 확인할 수 있습니다.\n성장점 사용·장비 빈칸은 출정을 막지 않습니다.", "preparation-nine-note");
    }

    /// <summary>Paints the party auto-equip button in the call-to-action gold.</summary>
    public static void StyleAutoEquipButton(Button button)
    {
        ArgumentNullException.ThrowIfNull(button);
        button.Style.BackgroundColor = AutoEquipFill;
        // Covers the button and at most one text element inside it. The filter keeps the button
        // itself, should the query return it, from using up that single place.
        foreach (var text in new[] { button }.Concat<TextElement>(button.Query<TextElement>().Where(t => t != button).Take(1)))
        {
            text.Style.Color = AutoEquipInk;
            text.Style.FontStyle = FontStyle.Bold;
        }
        button.Style.MinHeight = 56;
        button.Style.Height = Length.Auto;
    }

    private void AutoEquipParty()
    {
        var equipped = Game.AutoEquipParty();
        // Copied before the refresh, so the toast reports the auto-equip result even if redrawing
        // changes the state's message. After a refusal nothing is redrawn and only the message
        // appears.
        var message = Game.State.message;
        if (equipped)
            ui.RefreshBattle();
        ui.Toast(message);
    }

    /// <summary>The stage's plan named by the state, or null.</summary>
    private BattlePlan? CurrentPlan() => Game.Stage.plans?.FirstOrDefault(plan => plan?.id == Game.State.battlePlan);

    /// <summary>The dialog "출정 작전": the war brief, then one button per plan, the current one ticked.</summary>
    public void PreparationPlanChoices()
    {
        ui.Dialog("출정 작전", "작전 설명과 진입 위치를 확인한 뒤 진형을 선택해 주세요.", "돌아가기", ui.Close, true);
        // Found in the overlay, so the dialog must already be open.
        var reading = ui.Overlay.Q<ScrollView>(className: "dialog-reading")!;
        ui.Button(reading, "작전 설명", WarBrief, "");
        foreach (var plan in Game.Stage.plans ?? [])
        {
            if (plan is null)
                continue;
            // Compared by id with the state's plan; if none matches, no button is ticked.
            var ticked = plan.id == Game.State.battlePlan ? "✓ " : "";
            // Choosing a plan here only opens its preview; the plan changes once that dialog is
            // confirmed.
            var button = ui.Button(reading, ticked + plan.label, () => BattlePlanPreview(plan), "");
            button.Name = "battle-plan-" + plan.id;
            button.Tooltip = plan.brief;
        }
    }
}
