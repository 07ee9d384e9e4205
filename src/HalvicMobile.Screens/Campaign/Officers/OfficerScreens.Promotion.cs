/*
 * Runs the promotion dialogs, from the preview through the attempt to the result.
 * ShowPromotionPreview compares the unit with a preview unit supplied by the game, and its confirm
 * button calls Promote, which leads to ShowPromotionResult on success or back to a fresh preview
 * on refusal. Both dialogs are opened first and then reshaped by BuildPromotionLayout, and both
 * fill the comparison column through DrawPromotionChanges. The equipment slot is handed along the
 * whole way so that leaving a dialog reopens the inventory at the same place.
 */
using HalvicMobile.Campaign.Items;
using HalvicMobile.Model.Battle.Tactics;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;

namespace HalvicMobile.Campaign.Officers;

internal sealed partial class OfficerScreens
{
    /// <summary>Gold for the next tier: 180 from the basic rank, 360 from the skilled one.</summary>
    internal static int PromotionCost(GameUnit unit) => unit.promotionTier == 0 ? 180 : 360;

    /// <summary>
    /// Any tier other than 0 asks for level 6, matching the split in PromotionCost; a change to the
    /// tiers has to touch both.
    /// </summary>
    internal static int PromotionLevel(GameUnit unit) => unit.promotionTier == 0 ? 3 : 6;

    /// <summary>The same test as the rules' own refusal, so the confirm button is enabled only when it would pass.</summary>
    internal bool PromotionEligible(GameUnit unit) =>
        Game.State.phase == GamePhase.Preparation && unit.team == 0 && unit.id != HalvicGame.MigrantId && unit.kind != "cart"
        && unit.level >= PromotionLevel(unit) && Game.State.gold >= PromotionCost(unit);

    /// <summary>The conditions and the figures now and after; nothing opens for an officer at the top tier.</summary>
    public void ShowPromotionPreview(GameUnit unit, string slot)
    {
        ArgumentNullException.ThrowIfNull(unit);
        // Without a preview the method returns before it opens anything, so the current screen
        // stays as it is.
        if (Game.PromotionPreview(unit) is not { } preview)
            return;
        // The cost is fixed here and passed on to the result dialog. After a promotion from tier 0
        // the unit's tier has moved on, and PromotionCost would then give 360 instead of the 180
        // paid.
        var (cost, level, gold) = (PromotionCost(unit), PromotionLevel(unit), Game.State.gold);
        var eligible = PromotionEligible(unit);
        if (eligible)
            Game.RequestCoach("promotion");
        // The dialog has to be open before the next steps, which look up its body and its buttons
        // in the overlay.
        ui.Dialog(unit.name + " · 승급 안내", "", "승급하기 · 군자금 " + N(cost), () => Promote(unit, slot, cost), false);
        var (conditions, comparison) = BuildPromotionLayout(ui.Overlay.Q(className: "dialog")!);
        HalvicMobileUI.Text(conditions, Game.RankName(unit) + " → " + Game.RankName(preview), "promotion-rank");
        var levelBox = ui.Box(conditions, "promotion-condition");
        HalvicMobileUI.Text(levelBox, "현재 Lv." + N(unit.level) + " / 필요 Lv." + N(level) + " 이상", "inventory-note");
        ConditionLine(levelBox, unit.level >= level, "레벨 조건을 충족했습니다.", "레벨이 부족합니다.");
        var goldBox = ui.Box(conditions, "promotion-condition");
        HalvicMobileUI.Text(goldBox, "군자금 " + N(gold) + " / 비용 " + N(cost), "inventory-note");
        // With 150 gold and a cost of 180 this reports 30 missing; with 200 it reports 20 left
        // over.
        HalvicMobileUI.Text(goldBox, gold < cost ? "필요한 군자금 " + N(cost - gold) + "이 부족합니다." : "승급 후 남은 군자금 " + N(gold - cost), "inventory-note");
        ConditionLine(goldBox, gold >= cost, "군자금이 충분합니다.", "군자금이 부족합니다.");
        HalvicMobileUI.Text(conditions, "승급은 병과를 강화합니다. 장수 레벨과 경험치는 유지됩니다.", "inventory-note");
        DrawPromotionChanges(comparison, unit, preview);
        HalvicMobileUI.Text(conditions, "전투 준비 중에 승급할 수 있습니다. 기본 → 숙련은 Lv.3·180, 숙련 → 정예는 Lv.6·360이 필요합니다. 경험치와 승급 단계는 후대 장수가 계승합니다.", "inventory-note");

        // The code relies on the button order in the row: the first is the way back and is given a
        // new action, the second confirms and is enabled only for an eligible officer.
        var buttons = ui.Overlay.Q(className: "row")!.Query<Button>().ToList();
        ui.RebindButtonAction(buttons[0], () => BackToEquipment(unit, slot));
        buttons[1].SetEnabled(eligible);
        // The back action does the same as the first button, so both ways out return to the
        // officer's equipment in the same slot.
        ui.OverlayBack = () => BackToEquipment(unit, slot);
    }

    private static void ConditionLine(Element parent, bool met, string ok, string missing) =>
        HalvicMobileUI.Text(parent, met ? ok : missing, met ? "promotion-condition-ok" : "promotion-condition-missing");

    /// <summary>
    /// Closes the dialog first and then opens the inventory for the same officer and slot.
    /// </summary>
    private void BackToEquipment(GameUnit unit, string slot)
    {
        ui.Close();
        ui.Items.EquipmentInventory(unit, slot);
    }

    private void Promote(GameUnit unit, string slot, int cost)
    {
        // The copy must be taken before the promotion, because the same unit object serves as the
        // "after" side of the result; without it both columns would show the new figures.
        var before = unit.Clone();
        // On refusal the game's own message is shown and the preview is built again from the
        // current state, so its conditions and button are up to date.
        if (!Game.Promote(unit.id ?? ""))
        {
            ui.Toast(Game.State.message);
            ShowPromotionPreview(unit, slot);
            return;
        }
        // The page under the dialog is redrawn where it is, so a directory visit stays on the directory.
        ui.Items.RefreshUnderneath();
        ShowPromotionResult(before, unit, slot, cost);
    }

    /// <summary>
    /// Expects the promotion to have happened already: the remaining gold is read from the game as
    /// it stands, while the cost is the amount handed in.
    /// </summary>
    public void ShowPromotionResult(GameUnit before, GameUnit after, string slot, int cost)
    {
        ArgumentNullException.ThrowIfNull(before);
        ArgumentNullException.ThrowIfNull(after);
        ui.Dialog(after.name + " · 승급 완료", "", "장수 정보로 돌아가기", () => ui.Items.EquipmentInventory(after, slot), true);
        ui.OverlayBack = () => BackToEquipment(after, slot);
        var (conditions, comparison) = BuildPromotionLayout(ui.Overlay.Q(className: "dialog")!);
        HalvicMobileUI.Text(conditions, Game.RankName(before) + " → " + Game.RankName(after), "promotion-rank");
        HalvicMobileUI.Text(conditions, "군자금 \u2212" + N(cost) + " · 남은 군자금 " + N(Game.State.gold), "inventory-note");
        DrawPromotionChanges(comparison, before, after);
        HalvicMobileUI.Text(conditions, "장수 Lv." + N(after.level) + " · 경험치는 그대로 유지됩니다. 승급 효과는 즉시 적용되었습니다.", "inventory-note");
    }

    /// <summary>Splits a dialog into a conditions column and a comparison column, over a fixed button row.</summary>
    public (ScrollView Conditions, ScrollView Comparison) BuildPromotionLayout(Element dialog)
    {
        ArgumentNullException.ThrowIfNull(dialog);
        dialog.AddClass("promotion-dialog");
        dialog.AddClass("promotion-split");
        // The dialog's own scroll view is emptied and reused as the comparison column. It is
        // looked up before the second scroll view is created, while the query can only mean this
        // one.
        var comparison = dialog.Q<ScrollView>()!;
        comparison.Clear();
        comparison.HorizontalScrollerVisibility = ScrollerVisibility.Hidden;
        var layout = new Element();
        layout.AddClass("promotion-split-layout");
        // The split takes the place the scroll view had, which keeps it above the button row. The
        // index must be read while the scroll view is still a direct child of the dialog.
        dialog.Insert(dialog.IndexOf(comparison), layout);
        var conditions = new ScrollView(ScrollViewMode.Vertical) { HorizontalScrollerVisibility = ScrollerVisibility.Hidden };
        conditions.AddClass("promotion-conditions");
        layout.Add(conditions);
        layout.Add(comparison);
        comparison.AddClass("promotion-comparison");
        // A dialog without a button row is accepted and simply gets no footer styling.
        if (dialog.Q(className: "row") is { } row)
        {
            row.AddClass("promotion-fixed-footer");
            foreach (var button in row.Query<Button>())
                (button.Style.Height, button.Style.MinHeight, button.Style.FontSize) = (40, 40, 16);
        }
        return (conditions, comparison);
    }

    /// <summary>The table of figures before and after, and the notes the new rank brings.</summary>
    public void DrawPromotionChanges(Element parent, GameUnit before, GameUnit after)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(before);
        ArgumentNullException.ThrowIfNull(after);
        // The rows go into this table, while the notes at the end are added to the parent and so
        // come below it.
        var table = ui.Box(parent, "promotion-changes");
        var heading = ui.Box(table, "promotion-change-row");
        heading.AddClass("promotion-table-heading");
        foreach (var (text, classes) in new[] { ("능력치", "promotion-stat-name"), ("현재", "promotion-before"), ("승급 후", "promotion-after"), ("변화", "inventory-delta") })
            HalvicMobileUI.Text(heading, text, classes);
        PromotionChange(table, "최대 병력", before.maxHp, after.maxHp, "");
        PromotionChange(table, "현재 병력", before.hp, after.hp, "");
        // The "before" unit decides which row is shown, so both columns describe the same figure.
        // A unit that cannot attack gets a note instead, and its rally amount if it knows that
        // tactic.
        if (before.attack > 0)
        {
            PromotionChange(table, "공격력", Game.CombatAttack(before), Game.CombatAttack(after), "");
        }
        else
        {
            HalvicMobileUI.Text(table, "일반 공격 불가", "inventory-note");
            // Each unit is passed as both arguments of TacticAmount, so the row compares the
            // amount for the unit acting on itself.
            if (HalvicGame.KnowsTactic(before, TacticId.Rally))
                PromotionChange(table, "격려 기본", Game.TacticAmount(before, before, TacticId.Rally), Game.TacticAmount(after, after, TacticId.Rally), "");
        }
        PromotionChange(table, "방어력", Game.CombatDefense(before), Game.CombatDefense(after), "");
        PromotionChange(table, "이동력", before.move, after.move, "칸");
        PromotionChange(table, "사거리", before.range, after.range, "칸");
        foreach (var (holds, text, classes) in PromotionNotes(before, after))
        {
            if (holds)
                HalvicMobileUI.Text(parent, text, classes);
        }
    }

    /// <summary>
    /// Each entry carries its own condition and the caller skips those that are false, so a new
    /// note needs only a new entry. The sword note appears only on the step up from tier 0; the bow
    /// and specialty notes depend on the promoted unit alone and return at each promotion.
    /// </summary>
    private static (bool Holds, string Text, string Classes)[] PromotionNotes(GameUnit before, GameUnit after) =>
    [
        (after.kind == "sword" && before.promotionTier == 0 && after.promotionTier > 0,
            "보병 특전: 인접 대각선 방향도 공격할 수 있습니다. 지형·시야 제한은 적용됩니다.", "promotion-special"),
        (after.kind == "bow", "궁병의 사거리 증가가 반영됩니다. 최대 사거리 제한에 도달했다면 추가로 늘어나지 않습니다.", "inventory-note"),
        (after.specialty == "scout", "척후병: 8칸 안의 숲 복병 발견 · 산지 진입 비용 2. 경계 거점을 먼저 확보하면 복병을 차단할 수 있습니다.", "promotion-special"),
        (after.specialty == "spear", "장창병은 기병 상대로 공격·방어 상성이 유리합니다. 길목에서 방어 자세와 함께 사용해 주세요.", "promotion-special"),
        (after.specialty == "engineer", "공병: 보급 거점 확보 시 주변 아군 회복 +4. 보수 거점에서는 막힌 우회로를 엽니다.", "promotion-special"),
        (true, "공격·방어는 현재 장비, 사기와 왕조 성장 효과를 반영한 수치입니다.", "inventory-note"),
    ];

    /// <summary>
    /// Adds one row of four cells in the order of the table heading: name, before, after, change.
    /// </summary>
    public static void PromotionChange(Element parent, string label, int before, int after, string suffix)
    {
        var row = new Element();
        row.AddClass("promotion-change-row");
        parent.Add(row);
        HalvicMobileUI.Text(row, label, "promotion-stat-name");
        HalvicMobileUI.Text(row, N(before) + suffix, "promotion-before");
        HalvicMobileUI.Text(row, N(after) + suffix, "promotion-after");
        // From 42 to 47 the change reads "+5" with the increase style, from 47 to 42 "-5" with the
        // decrease style; equal values get words instead of "+0".
        var delta = after - before;
        var change = HalvicMobileUI.Text(row, delta == 0 ? "변화 없음" : ItemTexts.SignedEquipmentValue(delta), "inventory-delta");
        change.AddClass(delta > 0 ? "equipment-increase" : delta == 0 ? "equipment-unchanged" : "equipment-decrease");
    }
}
