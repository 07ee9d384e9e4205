/*
 * Lets the player fill the three trait slots, going from the slot dialog to a picker for one slot
 * and on to a trait's details. The slot index travels through every step, so details return to the
 * same picker. Changing the field tab rebuilds the whole picker, while tapping a card only
 * recolours the cards and rebuilds the footer. SetTrait hands the choice to the rules, and a
 * successful change goes through AfterChange back to the slots. Outside the screens where traits
 * may be managed, the same dialogs open for reading only.
 */
using HalvicMobile.Campaign.Items;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Progression.Data.Dynasty;
using HalvicMobile.Shell;

namespace HalvicMobile.Campaign.Dynasty;

internal sealed partial class DynastyScreens
{
    /// <summary>The picker's field tab, "all" or a field id; kept for the controller's life.</summary>
    public string dynastyTraitFilter { get; private set; } = "all";

    public void DynastyTraitSlots() => DrawV2TraitSlots();

    /// <summary>The three trait slots; the active list is packed, so slot n shows entry n.</summary>
    public void DrawV2TraitSlots()
    {
        var active = Game.DynastyActiveTraits;
        var dialog = ui.V2Dialog("왕조 특기 · 사용 중 " + N(active.Length) + " / 3", DynastyCouncil);
        var manage = Game.CanManageDynasty;
        HalvicMobileUI.OverviewText(dialog, manage
            ? "특기는 전투 준비·막간·완료 화면에서 바꿀 수 있습니다."
            : "전투 중에는 특기를 확인할 수 있습니다. 변경은 전투 준비·막간·완료 화면에서 가능합니다.", 14);
        var row = ui.Box(dialog, "v2-trait-slots");
        HalvicMobileUI.OverviewRow(row);
        (row.Style.FlexGrow, row.Style.FlexShrink, row.Style.MinHeight, row.Style.AlignItems, row.Style.MarginTop) = (1, 1, 0, Align.Stretch, 5);
        // Three cards are drawn even when fewer traits are active. With two active, indexes 0 and
        // 1 show their traits and index 2 gets null, which draws the empty card.
        for (var slot = 0; slot < 3; slot++)
        {
            var trait = slot < active.Length ? Trait(active[slot]) : null;
            var card = ui.Box(row, "card");
            card.Name = "trait-slot-" + N(slot);
            // Three cards at 32.5% take 97.5% of the row, which leaves the rest for the margins
            // between them.
            var style = card.Style;
            (style.Width, style.MinWidth, style.MinHeight, style.MarginRight) = (Length.Percent(32.5f), 0, 0, 4);
            (style.PaddingLeft, style.PaddingRight, style.PaddingTop, style.PaddingBottom) = (6, 6, 5, 5);
            HalvicMobileUI.OverviewText(card, N(slot + 1) + "번째", 14);
            HalvicMobileUI.OverviewText(card, string.IsNullOrEmpty(trait?.name) ? "빈 자리" : trait.name, 18);
            // With a zero basis and growth of 1, the scroll view takes the height the two headings
            // leave, so a long effect scrolls inside its card instead of stretching it.
            var reading = new ScrollView(ScrollViewMode.Vertical) { HorizontalScrollerVisibility = ScrollerVisibility.Hidden };
            (reading.Style.FlexGrow, reading.Style.FlexBasis, reading.Style.MinHeight) = (1, 0, 0);
            card.Add(reading);
            HalvicMobileUI.OverviewText(reading, trait is null ? "배운 특기를 골라 사용합니다." : CurrentEffect(trait), 15);
            // A for loop has a single variable that its lambdas share. Without this copy, every
            // button would open the picker with slot 3, the value left after the loop.
            var open = slot;
            ui.OverviewButton(card, manage ? "특기 선택" : "특기 확인", () => DynastyTraitPicker(open), 40);
        }
    }

    /// <summary>
    /// Gives null for a null or unknown id, which the slot dialog then draws as an empty slot.
    /// </summary>
    private static DynastyTrait? Trait(string? id) => HalvicGame.DynastyTraits.FirstOrDefault(row => row.id == id);

    private string CurrentEffect(DynastyTrait trait) => Game.DynastyTraitEnhanced(trait) ? trait.enhanced : trait.effect;

    /// <summary>The learned traits of the filter's field, to put into one slot or to clear it.</summary>
    public void DynastyTraitPicker(int slot)
    {
        // Draws the picker from scratch for one zero-based slot; the title shows slot + 1. Its
        // back action returns to the slots and changes nothing.
        var frame = Frames.BeginItemOverview("왕조 특기 · " + N(slot + 1) + "번째 자리", DynastyTraitSlots);
        foreach (var key in HalvicGame.DynastyFields.Prepend("all"))
        {
            var tab = ui.OverviewButton(frame.tabs, key == "all" ? "전체" : Game.DynastyFieldName(key), () =>
            {
                // The filter is stored before the redraw, because the rebuilt picker reads it for
                // the list and for the highlighted tab.
                dynastyTraitFilter = key;
                DynastyTraitPicker(slot);
            }, 36);
            (tab.Style.FlexGrow, tab.Style.FlexBasis, tab.Style.FontSize) = (1, 0, 15);
            if (key == dynastyTraitFilter)
                tab.Style.BackgroundColor = SelectionColors.SelectedTab;
        }
        // Learned is enough to be listed. A learned trait whose field has fallen below the
        // required rank, as after a refund, still appears, but its card says the rank is short and
        // it cannot be used.
        var listed = HalvicGame.DynastyTraits
            .Where(row => Game.DynastyTraitLearned(row.id) && (dynastyTraitFilter == "all" || row.field == dynastyTraitFilter))
            .ToList();
        // The click handlers share this dictionary with the loop that fills it, so by the time a
        // card is tapped it holds all the cards to recolour.
        var cards = new Dictionary<string, Button>(StringComparer.Ordinal);
        foreach (var trait in listed)
        {
            var card = ui.Button(frame.grid, "", () => SelectTrait(frame, cards, slot, trait), "item-overview-card");
            card.Name = "dynasty-trait-" + trait.id;
            StyleCard(card, 6, 4);
            FillTraitCard(card, trait);
            cards[trait.id] = card;
        }
        if (listed.Count == 0)
            HalvicMobileUI.OverviewText(frame.grid, "이 분야에서 배운 특기가 없습니다. 성장 화면에서 다음 특기를 확인해 주세요.", 16);
        // Runs after the loop so that each card gets its colour. The first listed trait is
        // preselected, whatever the slot holds now; an empty list passes null and leaves a footer
        // with a hint.
        SelectTrait(frame, cards, slot, listed.FirstOrDefault());
        // Handed to the scheduler instead of being called while the dialog is still being built.
        frame.scroll.Schedule.Execute(() => ItemScreens.FitItemOverviewCards(frame));
    }

    private void FillTraitCard(Button card, DynastyTrait trait)
    {
        HalvicMobileUI.OverviewText(card, trait.name, 18);
        HalvicMobileUI.OverviewText(card, Game.DynastyFieldName(trait.field) + " · " + N(trait.required) + "단계 습득", 14);
        // The effect is clipped at a height of 40, so the card's tooltip repeats it in full.
        var effect = HalvicMobileUI.OverviewText(card, CurrentEffect(trait), 14);
        (effect.Style.MaxHeight, effect.Style.Overflow) = (40, Overflow.Hidden);
        var ready = Game.DynastyTraitReady(trait);
        HalvicMobileUI.OverviewText(card, !ready ? "분야 단계 부족" : Game.DynastyTraitEnhanced(trait) ? "강화 · 사용 가능" : "사용 가능", 14);
        card.Tooltip = CurrentEffect(trait);
        // The labels ignore the pointer, so a tap on the text reaches the card button beneath.
        foreach (var label in card.Query<Label>())
            label.PickingMode = PickingMode.Ignore;
    }

    /// <summary>
    /// Marks the chosen card and rebuilds the footer for it. A null trait matches no card id, so
    /// all cards turn idle, and the use and effect buttons are disabled.
    /// </summary>
    private void SelectTrait(ItemOverview frame, Dictionary<string, Button> cards, int slot, DynastyTrait? trait)
    {
        foreach (var (id, card) in cards)
            card.Style.BackgroundColor = id == trait?.id ? SelectionColors.SelectedCard : SelectionColors.IdleCard;
        // Without this, each tap would add another set of text and buttons to the footer.
        frame.footer.Clear();
        var selection = ui.Box(frame.footer, "dynasty-trait-selection");
        (selection.Style.FlexGrow, selection.Style.FlexBasis, selection.Style.MinWidth) = (1, 0, 0);
        HalvicMobileUI.OverviewText(selection, trait?.name ?? "배운 특기 선택", 17);
        HalvicMobileUI.OverviewText(selection, trait is null
            ? "각 분야 5단계부터 습득합니다."
            : Game.DynastyFieldName(trait.field) + " " + N(trait.required) + "단계 필요 · 현재 " + N(Game.DynastyRank(trait.field)), 14);

        var active = Game.DynastyActiveTraits;
        var manage = Game.CanManageDynasty;
        // The trait already in this very slot may be chosen again; one in another slot may not.
        var elsewhere = trait is not null && active.Contains(trait.id) && (slot >= active.Length || active[slot] != trait.id);
        // With active traits a and b in slots 0 and 1, a can be used again in slot 0 but not in
        // slot 1 or 2. The handler reads trait.id without a check and relies on the button being
        // disabled when no trait is chosen.
        ui.OverviewButton(frame.footer, "사용", () => SetTrait(slot, trait!.id), 44)
            .SetEnabled(manage && trait is not null && Game.DynastyTraitReady(trait) && !elsewhere);
        // Only a slot that holds an entry can be cleared: with two active traits, index 2 is
        // disabled.
        ui.OverviewButton(frame.footer, "해제", () => SetTrait(slot, ""), 44).SetEnabled(manage && slot < active.Length);
        ui.OverviewButton(frame.footer, "효과", () => DynastyTraitDetails(trait!, slot), 44).SetEnabled(trait is not null);
        ui.OverviewButton(frame.footer, "돌아가기", DynastyTraitSlots, 44);
    }

    /// <summary>
    /// The rules have the last word, whatever the buttons allowed. On a refusal the picker stays
    /// open with its selection, and the toast gives the rules' message.
    /// </summary>
    private void SetTrait(int slot, string id)
    {
        if (Game.SetDynastyTrait(slot, id))
            RefreshDynastyTraitDisplay();
        else
            ui.Toast(Game.State.message);
    }

    /// <summary>After a change the player lands on the slots, not on the picker.</summary>
    public void RefreshDynastyTraitDisplay() => AfterChange(DrawV2TraitSlots);

    /// <summary>
    /// Requires a trait and throws on null. Going back rebuilds the picker for the same slot and
    /// filter, with the first listed trait selected again.
    /// </summary>
    public void DynastyTraitDetails(DynastyTrait trait, int slot)
    {
        ArgumentNullException.ThrowIfNull(trait);
        var body = Game.DynastyFieldName(trait.field) + " " + N(trait.required) + "단계 습득 / " + N(trait.required + 5) + "단계 강화\n\n현재 효과\n"
            + CurrentEffect(trait) + "\n\n강화 후\n" + trait.enhanced
            + "\n\n이 특기는 선택한 세 자리 중 하나에 사용할 때 적용됩니다. 재배분 후에는 필요 단계를 충족해야 사용할 수 있습니다.";
        void Back() => DynastyTraitPicker(slot);
        ui.Dialog(trait.name, body, "돌아가기", Back, true);
        ui.OverlayBack = Back;
    }
}
