/*
 * Builds the dialog frame that the item screens share, and the cards inside it. A screen calls
 * BeginItemOverview first, fills the tab row, then calls OverviewItems with a callback that runs
 * OverviewFooter, so that each selection rebuilds the footer. The selected id is kept in
 * overviewSelection under the screen's key, which lets a redraw start on the same card.
 * FitItemOverviewCards sizes the cards from the scroll viewport and is run by geometry callbacks
 * and one scheduled call, because the size is known only after layout.
 */
using System.Globalization;
using HalvicMobile.Campaign.Preparation;
using HalvicMobile.Model.State;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;
using HalvicMobile.Progression.Data.Items;
using HalvicMobile.Shell;
using FlexDirection = HalvicMobile.Platform.Styles.FlexDirection;

namespace HalvicMobile.Campaign.Items;

internal sealed partial class ItemScreens
{
    private static readonly Color EffectInk = new(0.12f, 0.36f, 0.28f, 1);

    /// <summary>Opens the shared item dialog frame in the overlay.</summary>
    public ItemOverview BeginItemOverview(string title, Action back)
    {
        ui.V2Dialog(title, back);
        var dialog = ui.Overlay.Q(className: "dialog")!;
        // Taken before Clear empties the dialog; the same label is put back into the new header
        // below.
        var label = dialog.Q<Label>(className: "dialog-title")!;
        dialog.Clear();
        dialog.RemoveClass("v2-split-dialog");
        dialog.AddClass("item-overview");
        var style = dialog.Style;
        style.FlexDirection = FlexDirection.Column;
        style.Overflow = Overflow.Hidden;
        (style.MinWidth, style.MinHeight) = (0, 0);
        (style.BorderLeftWidth, style.BorderRightWidth, style.BorderTopWidth, style.BorderBottomWidth) = (2, 2, 2, 4);
        (style.PaddingLeft, style.PaddingRight, style.PaddingTop, style.PaddingBottom) = (9, 9, 6, 6);

        var header = ui.Box(dialog, "item-overview-header");
        HalvicMobileUI.OverviewRow(header);
        (header.Style.Height, header.Style.MinHeight) = (30, 30);
        header.Add(label);
        (label.Style.FontSize, label.Style.MarginBottom, label.Style.FlexGrow, label.Style.MinWidth) = (22, 0, 1, 0);
        var tabs = ui.Box(dialog, "item-overview-tabs");
        HalvicMobileUI.OverviewRow(tabs);
        (tabs.Style.Height, tabs.Style.MinHeight, tabs.Style.MarginBottom) = (38, 38, 4);
        // Header, tabs and footer have fixed heights, 30 + 38 + 48 plus two margins of 4, so 124
        // in all, and the scroll area takes the rest. Its zero basis and minimum let it become
        // smaller than its cards.
        var scroll = new ScrollView(ScrollViewMode.Vertical) { HorizontalScrollerVisibility = ScrollerVisibility.Hidden };
        (scroll.Style.FlexGrow, scroll.Style.FlexBasis, scroll.Style.MinHeight) = (1, 0, 0);
        dialog.Add(scroll);
        var grid = ui.Box(scroll, "item-overview-grid");
        (grid.Style.FlexDirection, grid.Style.FlexWrap, grid.Style.AlignItems, grid.Style.JustifyContent) =
            (FlexDirection.Row, FlexWrap.Wrap, Align.FlexStart, Justify.FlexStart);
        var footer = ui.Box(dialog, "item-overview-footer");
        HalvicMobileUI.OverviewRow(footer);
        (footer.Style.Height, footer.Style.MinHeight, footer.Style.MarginTop) = (48, 48, 4);
        var frame = new ItemOverview(dialog, header, tabs, grid, footer, scroll);
        scroll.RegisterCallback<GeometryChangedEvent>(_ => FitItemOverviewCards(frame));
        // Fitted at once from the overlay's content size; the shell's dialog fitter keeps it so on resizes.
        var (w, h) = (PreparationScreens.ContentWidth(ui.Overlay), PreparationScreens.ContentHeight(ui.Overlay));
        // An overlay without a usable size, NaN included, fails this test and the first fit is
        // left out.
        if (w > 1 && h > 1)
            HalvicMobileUI.FitItemOverviewDialog(dialog, w, h);
        return frame;
    }

    /// <summary>One equal-width tab per key; "all" reads "전체".</summary>
    public void OverviewTabs(ItemOverview frame, IEnumerable<string> categories, string selected, Action<string> choose)
    {
        ArgumentNullException.ThrowIfNull(frame);
        ArgumentNullException.ThrowIfNull(categories);
        foreach (var key in categories)
        {
            var tab = ui.OverviewButton(frame.tabs, key == "all" ? "전체" : ItemTexts.SlotName(key), () => choose(key), 36);
            (tab.Style.FlexGrow, tab.Style.FlexBasis, tab.Style.FontSize, tab.Style.WhiteSpace) = (1, 0, 15, WhiteSpace.Normal);
            if (key == selected)
                tab.Style.BackgroundColor = SelectionColors.SelectedTab;
        }
    }

    /// <summary>The cards of the items, the remembered one selected; ends by running choose once.</summary>
    public void OverviewItems(ItemOverview frame, ItemDefinition[] items, string key, Action<ItemDefinition?> choose, bool prices, GameUnit? wearer, bool dates)
    {
        ArgumentNullException.ThrowIfNull(frame);
        ArgumentNullException.ThrowIfNull(items);
        // Makes the fit write a minimum height instead of a fixed one, so a card with long text
        // can grow; the stretch below then evens out the cards of a row.
        frame.fitCardCopy = true;
        frame.grid.Style.AlignItems = Align.Stretch;
        // The fit reads the viewport, so it listens there as well as on the scroll view itself.
        frame.scroll.ContentViewport.RegisterCallback<GeometryChangedEvent>(_ => FitItemOverviewCards(frame));
        // The remembered item may be missing from this list, for instance after its last copy was
        // sold or the filter changed. The first item then takes its place, and initial stays null
        // only for an empty list.
        var initial = overviewSelection.TryGetValue(key, out var remembered) ? items.FirstOrDefault(item => item.id == remembered) : null;
        initial ??= items.FirstOrDefault();
        var cards = new List<(Button Card, ItemDefinition Item)>();
        void Select(ItemDefinition item)
        {
            overviewSelection[key] = item.id ?? "";
            // All cards are repainted, so the previous selection need not be tracked.
            foreach (var (card, cardItem) in cards)
                card.Style.BackgroundColor = cardItem == item ? SelectionColors.SelectedCard : SelectionColors.IdleCard;
            choose(item);
        }
        foreach (var item in items)
        {
            var card = ui.Button(frame.grid, "", () => Select(item), key == "tools" ? "item-overview-card tool-choice" : "item-overview-card");
            card.Name = wearer is not null ? $"inventory-{wearer.id}-{item.id}" : $"overview-{key}-{item.id}";
            StyleCard(card);
            FillCard(card, item, prices, wearer, dates);
            cards.Add((card, item));
        }
        // Selection waits until the loop has filled cards, as Select colours only the cards in
        // that list.
        if (initial is not null)
        {
            Select(initial);
        }
        else
        {
            HalvicMobileUI.OverviewText(frame.grid, "이 분류에 표시할 아이템이 없습니다.", 16);
            // The callback still runs without an item, so an empty list gets its footer and the
            // way back. Callbacks must therefore accept null.
            choose(null);
        }
        // Adding cards need not change the size of the viewport, in which case no geometry
        // callback would fit them.
        frame.scroll.Schedule.Execute(() => FitItemOverviewCards(frame));
    }

    /// <summary>
    /// The right and bottom margins of 6 are the same 6 that CardSize takes off each column and
    /// row, so change them together. Grow and shrink stay at 0 so that the fitted width holds.
    /// </summary>
    private static void StyleCard(Button card)
    {
        var style = card.Style;
        (style.FlexDirection, style.AlignItems, style.JustifyContent, style.Overflow) = (FlexDirection.Column, Align.Stretch, Justify.Center, Overflow.Hidden);
        (style.FlexGrow, style.FlexShrink, style.MinWidth, style.MinHeight) = (0, 0, 0, 0);
        (style.MarginTop, style.MarginLeft, style.MarginRight, style.MarginBottom) = (0, 0, 6, 6);
        (style.PaddingLeft, style.PaddingRight, style.PaddingTop, style.PaddingBottom) = (8, 8, 4, 4);
        style.SetBorderWidth(2);
    }

    private void FillCard(Button card, ItemDefinition item, bool prices, GameUnit? wearer, bool dates)
    {
        var identity = ui.Box(card, "item-overview-identity");
        HalvicMobileUI.OverviewRow(identity);
        identity.Style.MinHeight = 40;
        ItemImage(identity, item, 36);
        var name = HalvicMobileUI.OverviewText(identity, item.name ?? "", 18);
        (name.Style.FlexGrow, name.Style.MarginLeft) = (1, 4);
        var effects = ui.Box(card, "item-overview-effects");
        HalvicMobileUI.OverviewRow(effects);
        effects.Style.MinHeight = 20;
        var effect = HalvicMobileUI.OverviewText(effects, ItemTexts.OverviewEffect(item), 16);
        (effect.Style.Color, effect.Style.FlexGrow) = (EffectInk, 1);
        if (prices)
        {
            var price = HalvicMobileUI.OverviewText(effects, Game.Price(item).ToString("N0", CultureInfo.InvariantCulture), 14);
            (price.Style.WhiteSpace, price.Style.MarginLeft, price.Style.FlexShrink) = (WhiteSpace.NoWrap, 8, 0);
        }
        // Only a screen that asks for dates shows the lock text and dims the card; elsewhere the
        // line lists the roles.
        var locked = dates && !Game.ItemUnlocked(item);
        HalvicMobileUI.OverviewText(card, locked ? item.year.ToString(CultureInfo.InvariantCulture) + "년부터 · 잠김" : ItemTexts.OverviewRoles(item), 14);
        HalvicMobileUI.OverviewText(card, wearer is null ? ItemTexts.OverviewStock(Game, item) : WearerStock(item, wearer), 14);
        card.Tooltip = string.Join("\n", item.name, ItemTexts.InventoryEffect(item), ItemTexts.OverviewRoles(item), ItemTexts.OverviewStock(Game, item), item.note);
        // The labels let taps through to the card's button. This has to follow the last label
        // added, since the query finds only those already there.
        foreach (var label in card.Query<Label>())
            label.PickingMode = PickingMode.Ignore;
        if (locked)
            card.Style.Opacity = 0.65f;
    }

    /// <summary>
    /// Settles the worn item first, then lets the counts decide: 3 owned with 2 assigned reads as 1
    /// to spare, while 2 owned with 2 assigned reads as worn by others. It looks at inventorySlot,
    /// which must already name the slot on show.
    /// </summary>
    private string WearerStock(ItemDefinition item, GameUnit wearer)
    {
        if (HalvicGame.EquippedId(Game.Equipment(wearer), inventorySlot) == item.id)
            return "✓ 장착 중";
        var spare = Game.ItemCount(item.id) - Game.AssignedItemCount(item.id, wearer.id);
        return spare > 0 ? "장착 가능 · 여유 " + spare.ToString(CultureInfo.InvariantCulture) : "다른 장수 장착 중";
    }

    /// <summary>Rebuilds the footer: the selection's name and detail, the screen's buttons, then "돌아가기".</summary>
    public void OverviewFooter(ItemOverview frame, ItemDefinition? item, string detail, Action back, Action<Element> actions)
    {
        ArgumentNullException.ThrowIfNull(frame);
        ArgumentNullException.ThrowIfNull(actions);
        // This runs on each selection, so without clearing the buttons would pile up.
        frame.footer.Clear();
        var selection = ui.Box(frame.footer, "item-overview-selection");
        (selection.Style.FlexGrow, selection.Style.FlexBasis, selection.Style.MinWidth) = (1, 0, 0);
        var name = item?.name ?? "아이템 선택";
        foreach (var (text, size) in new[] { (name, 17f), (detail, 13f) })
        {
            var line = HalvicMobileUI.OverviewText(selection, text, size);
            (line.Style.MaxHeight, line.Style.Overflow) = (22, Overflow.Hidden);
        }
        // The two lines above are cut off at a height of 22; the tooltip keeps the full text.
        selection.Tooltip = name + "\n" + detail;
        actions(frame.footer);
        ui.OverviewButton(frame.footer, "돌아가기", back, 44);
    }

    /// <summary>Sizes the cards to the visible area; writes only changes of more than a unit, so it settles.</summary>
    public static void FitItemOverviewCards(ItemOverview frame)
    {
        ArgumentNullException.ThrowIfNull(frame);
        var viewport = frame.scroll.ContentViewport.Layout;
        // Written as negated comparisons so that a NaN size, which fails every comparison, also
        // ends here.
        if (!(viewport.Width > 1) || !(viewport.Height > 1))
            return;
        var (width, height) = CardSize(viewport.Width, viewport.Height, frame.maximumColumns, frame.desiredRows, frame.minimumCardHeight);
        foreach (var card in frame.grid.Children.Where(child => child.HasClass("item-overview-card")))
        {
            // An unset or automatic width is written at once, a numeric one only when it is off by
            // more than 1: 150 stays for a target of 150.8 and changes for 152. Without this, the
            // fit's own writes could keep raising geometry changes.
            if (card.Style.Width is not { IsAuto: false } w || MathF.Abs(w.Value - width) > 1)
                card.Style.Width = width;
            // Compares the same property that is written below, which fitCardCopy selects.
            var current = frame.fitCardCopy ? card.Style.MinHeight : card.Style.Height;
            if (current is { IsAuto: false } h && MathF.Abs(h.Value - height) <= 1)
                continue;
            if (frame.fitCardCopy)
                card.Style.MinHeight = height;
            else
                card.Style.Height = height;
        }
    }

    /// <summary>
    /// Cuts the area into columns by width and into desiredRows by height, less the gaps of 6. A
    /// viewport of 630 by 300 with at most 4 columns, 2 rows and a minimum of 100 gives
    /// floor(157.5) - 6 = 151 wide and (300 - 12) / 2 = 144 high; at a height of 180 the result 84
    /// is raised to 100. Rounding down keeps a full row from wrapping. Both counts must be at least
    /// 1.
    /// </summary>
    internal static (float Width, float Height) CardSize(float width, float height, int maximumColumns, int desiredRows, float minimumHeight)
    {
        var columns = Math.Min(maximumColumns, width >= 620 ? 4 : width >= 440 ? 3 : width >= 280 ? 2 : 1);
        return (MathF.Floor(width / columns) - 6, MathF.Max(minimumHeight, MathF.Floor((height - (6 * desiredRows)) / desiredRows)));
    }
}
