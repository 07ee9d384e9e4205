/*
 * Draws the officer directory: a list on the left, the selected officer's details on the right and
 * a row of actions below. DrawV2Officers builds the empty panes once, and its local Select refills
 * the detail pane and the footer through DrawDetail and DrawActions, both on a tap and for the
 * first selection. The selected id is kept in directorySelected, so reopening the page returns to
 * the same officer if that unit is still listed. Figures are read when drawn, so an open page
 * shows later changes only after a redraw.
 */
using HalvicMobile.Campaign.Items;
using HalvicMobile.Command.Panels;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Presentation.Closeup;
using HalvicMobile.Shell;
using FlexDirection = HalvicMobile.Platform.Styles.FlexDirection;

namespace HalvicMobile.Campaign.Officers;

/// <summary>
/// The page "officers": every unit of the player's side in a list, the selected one's figures in a detail
/// pane, and the actions that fit the phase. The page reads; it changes the game only through its dialogs.
/// </summary>
internal sealed partial class OfficerScreens(HalvicMobileUI ui)
{
    /// <summary>The selected officer's id; it outlives the page for the controller's life.</summary>
    public string? directorySelected { get; private set; }

    private HalvicGame Game => ui.Game;

    public void DrawV2Officers()
    {
        var page = ui.Page("장수와 부대", "");
        page.Name = "officer-directory-v2";
        ui.CompactV2Page(page);
        var heading = page.Q(className: "page-heading")!;
        // The "art" page is shown first and then switched to its characters.
        ui.OverviewButton(heading, "역사 인물 도감", () =>
        {
            ui.Show("art");
            ui.Records.ArtCharacters();
        }, 36);

        // The split takes the height left over by the heading and the footer. Its minimum height
        // of 0 lets it shrink, so long content scrolls inside the two panes instead of pushing the
        // footer down.
        var split = ui.Box(page, "v2-officer-split");
        HalvicMobileUI.OverviewRow(split);
        (split.Style.FlexGrow, split.Style.FlexShrink, split.Style.MinHeight, split.Style.AlignItems) = (1, 1, 0, Align.Stretch);
        var list = new ScrollView(ScrollViewMode.Vertical) { Name = "officer-directory-list", HorizontalScrollerVisibility = ScrollerVisibility.Hidden };
        (list.Style.Width, list.Style.MinWidth, list.Style.MinHeight) = (Length.Percent(28), 0, 0);
        split.Add(list);
        var detail = new ScrollView(ScrollViewMode.Vertical) { Name = "officer-directory-detail", HorizontalScrollerVisibility = ScrollerVisibility.Hidden };
        (detail.Style.FlexGrow, detail.Style.FlexBasis, detail.Style.MinWidth, detail.Style.MinHeight, detail.Style.MarginLeft) = (1, 0, 0, 0, 8);
        split.Add(detail);
        var footer = ui.Box(page, "v2-directory-actions");
        HalvicMobileUI.OverviewRow(footer);
        (footer.Style.Height, footer.Style.MinHeight, footer.Style.MarginTop) = (44, 44, 4);

        var units = Game.State.units.Where(unit => unit.team == 0).ToList();
        // Select recolours the buttons through this map, so it has to be filled before the first
        // selection at the end of the method.
        var buttons = new Dictionary<string, Button>(StringComparer.Ordinal);
        // Stores the id, marks the matching button and rebuilds both panes. They are cleared
        // first, since the draw methods only add and would otherwise stack one officer below
        // another.
        void Select(GameUnit unit)
        {
            directorySelected = unit.id;
            foreach (var (id, button) in buttons)
                button.Style.BackgroundColor = id == unit.id ? SelectionColors.SelectedTab : SelectionColors.IdleTab;
            detail.Clear();
            footer.Clear();
            DrawDetail(detail, unit);
            DrawActions(footer, unit);
        }
        foreach (var unit in units)
        {
            var button = ui.Button(list, "", () => Select(unit), "");
            button.Name = "directory-" + unit.id;
            var style = button.Style;
            (style.Height, style.MinHeight, style.FlexShrink, style.MarginTop, style.MarginBottom, style.PaddingLeft, style.PaddingRight) = (52, 52, 0, 2, 2, 5, 5);
            // The labels ignore the pointer so that a tap on the text reaches the button beneath.
            HalvicMobileUI.OverviewText(button, unit.name ?? "", 17).PickingMode = PickingMode.Ignore;
            HalvicMobileUI.OverviewText(button, Game.SpecialtyName(unit) + " · Lv." + N(unit.level) + " · " + N(unit.hp) + "/" + N(unit.maxHp), 13).PickingMode = PickingMode.Ignore;
            // A dictionary key cannot be null, so a unit without an id is filed under the empty
            // string.
            buttons[unit.id ?? ""] = button;
        }
        // If the remembered officer is no longer in the list, or none was chosen yet, the first
        // unit is selected. With no units the detail pane shows a message and the footer stays
        // empty.
        var first = units.FirstOrDefault(unit => unit.id == directorySelected) ?? units.FirstOrDefault();
        if (first is null)
            HalvicMobileUI.OverviewText(detail, "현재 편성된 부대가 없습니다.", 16);
        else
            Select(first);
    }

    /// <summary>
    /// Only adds to the pane and relies on Select having cleared it.
    /// </summary>
    private void DrawDetail(ScrollView detail, GameUnit unit)
    {
        var header = ui.Box(detail, "");
        HalvicMobileUI.OverviewRow(header);
        header.Style.Height = 60;
        var figure = new Image { ScaleMode = ScaleMode.Fit, PickingMode = PickingMode.Ignore, Sprite = ui.Figures.CharacterSprite(unit) };
        (figure.Style.Width, figure.Style.Height, figure.Style.FlexShrink) = (60, 60, 0);
        header.Add(figure);
        var titles = ui.Box(header, "");
        (titles.Style.FlexGrow, titles.Style.MinWidth) = (1, 0);
        HalvicMobileUI.OverviewText(titles, unit.name + " · " + Game.SpecialtyName(unit), 21);
        // Shows the progress within the current hundred: 230 experience reads "30 / 100".
        HalvicMobileUI.OverviewText(titles, Game.RankName(unit) + " · Lv." + N(unit.level) + " · 경험 " + N(unit.experience % 100) + " / 100", 15);
        HalvicMobileUI.OverviewText(titles, ItemTexts.WeaponName(Game, unit), 13);

        var stats = ui.Box(detail, "v2-officer-stats");
        (stats.Style.FlexDirection, stats.Style.FlexWrap) = (FlexDirection.Row, FlexWrap.Wrap);
        foreach (var text in StatCells(unit))
        {
            // Four cells of 24 percent take 96 percent of a line and a fifth would not fit, so the
            // eight cells wrap into two lines of four.
            var cell = HalvicMobileUI.OverviewText(stats, text, 16);
            (cell.Style.Width, cell.Style.MarginLeft, cell.Style.MarginRight, cell.Style.Height) = (Length.Percent(24), 0, 0, 24);
            (cell.Style.TextAlign, cell.Style.VerticalAlign) = (TextAlign.Left, VerticalAlign.Middle);
        }
        HalvicMobileUI.OverviewText(detail, new UnitLabels(Game).UnitMovementLabel(unit) + " · " + BattleState(unit), 14);
    }

    /// <summary>The eight figures of the detail pane, four to a line.</summary>
    internal string[] StatCells(GameUnit unit) =>
    [
        "무력 " + N(unit.strength),
        "지력 " + N(unit.intelligence),
        "통솔 " + N(unit.leadership),
        "사기 " + N(unit.morale),
        new CombatCards(ui).UnitAttackLabel(unit),
        "방어 " + N(Game.CombatDefense(unit)),
        "병력 " + N(unit.hp) + "/" + N(unit.maxHp),
        UnitLabels.DisplaysTacticResource(unit) ? UnitLabels.UnitResourceLabel(unit)
            : HalvicGame.IsHwacha(unit) ? (unit.reloadTurns < 1 ? "사격 가능" : "재장전 중")
            : "계략 사용 불가",
    ];

    /// <summary>
    /// Battle and equipment buttons exist only in the preparation phase; the other two are offered
    /// in every phase. The officer's equipment button stays visible but disabled when the unit is
    /// not alive.
    /// </summary>
    private void DrawActions(Element footer, GameUnit unit)
    {
        var buttons = new List<Button>();
        if (Game.State.phase == GamePhase.Preparation)
        {
            buttons.Add(ui.OverviewButton(footer, "전투 준비", () => ui.Show("battle"), 40));
            // The inventory slot is read when the button is tapped, not when it is drawn, so the
            // slot current at that moment is the one opened.
            var equip = ui.OverviewButton(footer, "장비 관리", () => ui.Items.EquipmentInventory(unit, ui.Items.inventorySlot), 40);
            equip.SetEnabled(unit.Alive);
            buttons.Add(equip);
        }
        buttons.Add(ui.OverviewButton(footer, "인물 상세", () => ui.Panels.InspectOfficer(unit), 40));
        buttons.Add(ui.OverviewButton(footer, "장비와 소지품", () => ui.Show("treasures"), 40));
        // A basis of 0 with equal growth gives the buttons equal widths, whether there are two or
        // four.
        foreach (var button in buttons)
            (button.Style.FlexGrow, button.Style.FlexBasis) = (1, 0);
    }

    /// <summary>Where the unit stands in the battle, the first that applies.</summary>
    internal static string BattleState(GameUnit unit) =>
        !unit.deployed ? "출전 대기"
        : !unit.Alive ? "퇴각"
        : unit.acted ? "행동 완료"
        : unit.pendingMove ? "임시 이동"
        : unit.moved ? "이동 완료"
        : "행동 가능";

    /// <summary>
    /// Culture-independent digits for the whole class, including the promotion dialogs.
    /// </summary>
    internal static string N(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
