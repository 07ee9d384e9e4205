/*
 * Runs the equipment dialog of one unit during preparation, together with its comparison view and
 * the ways to change gear. DenseEquipmentInventory fixes the slot in inventorySlot, builds the
 * shared item frame and fills it with cards, whose footer leads to Equip or to the comparison.
 * After a change that the game accepted, RefreshUnderneath redraws the page and the dialog is
 * built anew from the current state. The comparison carries the slot along, so its way back lands
 * on the same tab.
 */
using HalvicMobile.Model.State;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;
using HalvicMobile.Progression.Data.Items;
using HalvicMobile.Shell;

namespace HalvicMobile.Campaign.Items;

internal sealed partial class ItemScreens
{
    private static readonly Color AutoEquipFill = new(1, 0.65f, 0.14f, 1);

    public void EquipmentInventory(GameUnit unit, string slot) => DenseEquipmentInventory(unit, slot);

    /// <summary>The equipment dialog of one officer on one slot; only before a battle, only for the player's side.</summary>
    public void DenseEquipmentInventory(GameUnit? unit, string slot)
    {
        if (Game.State.phase != GamePhase.Preparation || unit is not { team: 0 })
            return;
        // Recorded ahead of the slot check, and again on each redraw, since tab changes and equips
        // come back through this method.
        Game.RecordTrainingStep("equipment-open");
        var slots = Game.EquipmentSlots(unit);
        if (slots.Length == 0)
            return;
        // A slot the unit lacks falls back to its first one: "accessory" asked of a unit with only
        // weapon and armor opens weapon. This must be set before the cards are built, because
        // WearerStock reads it.
        inventorySlot = slots.Contains(slot) ? slot : slots[0];
        var frame = BeginItemOverview(unit.name + " · 장비 인벤토리", ui.Close);
        frame.dialog.AddClass("equipment-split");
        // The header's width is known only after layout, so the title is fitted from the geometry
        // callback.
        frame.header.RegisterCallback<GeometryChangedEvent>(_ => ShortenEquipmentTitle(frame.header, unit));

        var auto = ui.OverviewButton(frame.header, "자동장착", () => AutoEquip(unit), 30);
        auto.Name = "auto-equip-" + unit.id;
        auto.SetEnabled(unit.hp > 0);
        auto.Style.BackgroundColor = AutoEquipFill;
        var promote = ui.OverviewButton(frame.header, "승급", () => ui.Officers.ShowPromotionPreview(unit, inventorySlot), 30);
        promote.Name = "promote-" + unit.id;
        promote.SetEnabled(unit.id != HalvicGame.MigrantId && unit.kind != "cart" && unit.promotionTier < 2);
        ui.OverviewButton(frame.header, "정보", () => DenseEquipmentUnitInfo(unit, inventorySlot), 30).Tooltip = "부대 능력치·현재 장비·출전 상태를 확인합니다.";

        // The lambdas below keep this local, so they act on the slot they were drawn for even when
        // the field has moved on.
        var current = inventorySlot;
        OverviewTabs(frame, slots, current, chosen => DenseEquipmentInventory(unit, chosen));
        var equipped = HalvicGame.EquippedId(Game.Equipment(unit), current);
        // Items whose copies are all worn by others stay in the list; only their equip button is
        // off.
        var items = (Game.Items().items ?? [])
            .Where(item => item is not null && item.slot == current && Game.ItemUnlocked(item) && Game.Compatible(unit, item) && Game.ItemCount(item.id) > 0)
            .ToArray();
        OverviewItems(frame, items, $"equipment-{unit.id}-{current}", item => OverviewFooter(frame, item, EquipmentDetail(unit, current, item), ui.Close, footer =>
        {
            // With 2 owned, an assigned count of 1 leaves a copy to take, while a count of 2 fails
            // the test.
            var spare = item is not null && Game.AssignedItemCount(item.id, unit.id) < Game.ItemCount(item.id);
            ui.OverviewButton(footer, "장착", () => Equip(unit, current, item?.id ?? ""), 44).SetEnabled(item is not null && item.id != equipped && spare);
            // An empty item id asks the game to clear the slot, so the button needs something worn
            // there.
            ui.OverviewButton(footer, "해제", () => Equip(unit, current, ""), 44).SetEnabled(equipped.Length > 0);
            ui.OverviewButton(footer, "장착 비교", () => DenseEquipmentCompare(unit, current, item!), 44).SetEnabled(item is not null);
        }), false, unit, false);
    }

    private static void ShortenEquipmentTitle(Element header, GameUnit unit)
    {
        // A header of 599 gets the short title at size 18, one of 600 the long title at 22.
        var narrow = header.Layout.Width < 600;
        if (header.Q<Label>(className: "dialog-title") is { } title)
        {
            title.Text = unit.name + (narrow ? " · 장비" : " · 장비 인벤토리");
            title.Style.FontSize = narrow ? 18 : 22;
        }
        foreach (var button in header.Query<Button>())
            button.Style.FontSize = narrow ? 14 : 16;
    }

    private string EquipmentDetail(GameUnit unit, string slot, ItemDefinition? item)
    {
        if (item is null)
            return "장착 가능한 보유 장비가 없습니다.";
        // The same combat formulas run on the unit and on its preview, so the two numbers differ
        // only by what the item changes.
        var preview = Game.EquipmentPreview(unit, slot, item.id);
        var attack = unit.attack > 0 ? $"공격 {Game.CombatAttack(unit)} → {Game.CombatAttack(preview)}" : "일반 공격 불가";
        return FormattableString.Invariant($"{attack} · 방어 {Game.CombatDefense(unit)} → {Game.CombatDefense(preview)}");
    }

    /// <summary>A change by the rules, then the page underneath and this dialog again; a refusal only says why.</summary>
    private void Equip(GameUnit unit, string slot, string itemId)
    {
        // A refusal returns before any redraw, which leaves the dialog and its selected card as
        // they were.
        if (!Game.Equip(unit.id ?? "", slot, itemId))
        {
            ui.Toast(Game.State.message);
            return;
        }
        RefreshUnderneath();
        DenseEquipmentInventory(unit, slot);
    }

    private void AutoEquip(GameUnit unit)
    {
        var changed = Game.AutoEquip(unit.id ?? "");
        // Read before the redraw, which calls into the game again, so the toast reports this
        // call's own result.
        var message = Game.State.message;
        if (changed)
        {
            RefreshUnderneath();
            DenseEquipmentInventory(unit, inventorySlot);
        }
        ui.Toast(message);
    }

    /// <summary>
    /// Redraws the page under the dialog: the battle page in place, any other page through its own builder,
    /// so that the officer directory stays what it is and a later march starts from the real battle page.
    /// </summary>
    internal void RefreshUnderneath()
    {
        if (ui.Current == "battle")
            ui.RefreshBattle();
        else
            ui.Show(ui.Current);
    }

    /// <summary>The chosen item against what the officer wears now.</summary>
    public void DenseEquipmentCompare(GameUnit unit, string slot, ItemDefinition item)
    {
        ArgumentNullException.ThrowIfNull(unit);
        ArgumentNullException.ThrowIfNull(item);
        var preview = Game.EquipmentPreview(unit, slot, item.id);
        void Back() => DenseEquipmentInventory(unit, slot);
        ui.Dialog(item.name + " · 장착 비교", ItemTexts.InventoryEffect(item) + "\n\n" + item.note, "돌아가기", Back, true);
        // The overlay's back action gets the same target as the dialog's button, so both return to
        // the equipment dialog.
        ui.OverlayBack = Back;
        var reading = ui.Overlay.Q<ScrollView>(className: "dialog-reading")!;
        ItemImage(reading, item, 60);
        // An empty slot yields no item here and is shown as "비어 있음".
        var worn = Game.Item(HalvicGame.EquippedId(Game.Equipment(unit), slot));
        HalvicMobileUI.Text(reading, "현재 착용: " + (worn?.name ?? "비어 있음") + "\n교체할 장비: " + item.name, "inventory-note");
        var deltas = ui.Box(reading, "inventory-deltas");
        if (unit.attack > 0)
            EquipmentComparison(deltas, "공격", Game.CombatAttack(unit), Game.CombatAttack(preview), "");
        else
            HalvicMobileUI.Text(deltas, "일반 공격 불가", "inventory-note");
        EquipmentComparison(deltas, "방어", Game.CombatDefense(unit), Game.CombatDefense(preview), "");
        EquipmentComparison(deltas, "이동", unit.move, preview.move, "칸");
        if (unit.attack > 0)
            EquipmentComparison(deltas, "사거리", unit.range, preview.range, "칸");
        // The current bonuses and those with the chosen item come from separate calls, as they are
        // not read from the preview unit.
        Game.EquipmentTurnBonuses(unit, out var morale, out var strategy);
        Game.EquipmentPreviewTurnBonuses(unit, slot, item.id, out var nextMorale, out var nextStrategy);
        EquipmentComparison(deltas, "사기 회복", morale, nextMorale, "");
        EquipmentComparison(deltas, "계략력 회복", strategy, nextStrategy, "");
        HalvicMobileUI.Text(reading, ItemTexts.OverviewStock(Game, item) + "\n" + ItemTexts.OverviewRoles(item), "inventory-note");
    }

    /// <summary>
    /// Writes one line and picks its style class from the sign of the change: "이동", 3, 4 and "칸"
    /// give "이동 3 → 4칸" marked as an increase, and equal values count as unchanged.
    /// </summary>
    public static void EquipmentComparison(Element parent, string name, int before, int after, string suffix)
    {
        var line = HalvicMobileUI.Text(parent, FormattableString.Invariant($"{name} {before} → {after}{suffix}"), "inventory-delta");
        line.AddClass(after > before ? "equipment-increase" : after < before ? "equipment-decrease" : "equipment-unchanged");
    }
}
