/*
 * Lists the living allies in a dialog where pressing a row selects that unit on the battle screen.
 * ShowTroopList opens the dialog, clears its scroll view, inserts a hint and a heading above it
 * and adds one TroopRow for each ally. Heading and rows both get their cells from TroopColumn with
 * the same percentages, which keeps the columns aligned. TroopRow also turns the state text into a
 * coloured chip, and its click closes the dialog and passes the unit's id to the select callback.
 */
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;

namespace HalvicMobile.Command.Panels;

internal sealed partial class CommandPanels
{
    /// <summary>The state colours, text then background; the first state that applies decides.</summary>
    private static readonly (Color Text, Color Back) Confused = (new(0.61f, 0.28f, 0.19f, 1), new(0.96f, 0.86f, 0.82f, 1));
    private static readonly (Color Text, Color Back) Acted = (new(0.46f, 0.42f, 0.36f, 1), new(0.92f, 0.89f, 0.84f, 1));
    private static readonly (Color Text, Color Back) Moved = (new(0.23f, 0.38f, 0.51f, 1), new(0.87f, 0.92f, 0.98f, 1));
    private static readonly (Color Text, Color Back) Ready = (new(0.26f, 0.38f, 0.18f, 1), new(0.88f, 0.94f, 0.83f, 1));

    /// <summary>The living allies as a table of name, class, strength and state; a row selects its unit.</summary>
    public void ShowTroopList()
    {
        var game = Game;
        // Copied to a list once, so the count in the title and the rows below come from the same
        // set of units.
        var allies = game.State.units.Where(u => u.team == 0 && u.Alive).ToList();
        ui.Dialog("출전 부대 · " + Number(allies.Count) + "명", "", "돌아가기", ui.Close, false);
        if (ui.Overlay.Q(className: "dialog") is not { } dialog || dialog.Q<ScrollView>() is not { } scroll)
            return;
        dialog.AddClass("troop-list-a");
        scroll.Clear();
        (scroll.Style.FlexGrow, scroll.Style.FlexBasis) = (1, 0);
        scroll.HorizontalScrollerVisibility = ScrollerVisibility.Hidden;
        scroll.VerticalScrollerVisibility = ScrollerVisibility.Auto;
        // Column widths are percentages, so the content is held to the full width of the scroll
        // view; with the horizontal scroller hidden, anything wider would be out of reach.
        scroll.ContentContainer.Style.Width = Length.Percent(100);
        // The position is read before anything is inserted. If the scroll view was at 1, the hint
        // takes 1, the heading 2 and the scroll view ends at 3, keeping all three in reading
        // order.
        var at = dialog.IndexOf(scroll);
        var hint = new Label("장수를 누르면 전투 화면에서 해당 부대를 선택합니다.");
        hint.AddClass("play-small");
        hint.Style.FontSize = 13;
        dialog.Insert(at, hint);
        var heading = new Element();
        heading.AddClass("troop-list-heading");
        (heading.Style.FlexDirection, heading.Style.Height, heading.Style.PaddingLeft, heading.Style.PaddingRight) = (FlexDirection.Row, 22, 11, 11);
        dialog.Insert(at + 1, heading);
        // The four widths, 22, 15, 24 and 39, add up to 100 percent and are repeated in TroopRow;
        // changing one means changing it in both places.
        TroopColumn(heading, "장수", 22, "troop-heading-name", true);
        TroopColumn(heading, "병과", 15, "troop-heading-role", true);
        TroopColumn(heading, "병력", 24, "troop-heading-hp", true);
        // The state chips stand at the rows' right end, so their heading does too.
        TroopColumn(heading, "현재 상태", 39, "troop-heading-state", true).Style.TextAlign = TextAlign.Right;
        foreach (var unit in allies)
            TroopRow(scroll, unit);
        // Looks among the dialog's direct children for its button row, so the troop buttons inside
        // the scroll view keep their own height of 34.
        if (dialog.Children.FirstOrDefault(c => c.HasClass("row")) is { } row)
        {
            foreach (var button in row.Query<Button>())
                (button.Style.Height, button.Style.MinHeight, button.Style.FontSize) = (40, 40, 16);
        }
        ui.FitResponsiveDialog(dialog);
    }

    /// <summary>
    /// Makes one cell for the heading or for a row; the header flag affects only the text class and
    /// font size. The label is returned so that callers can restyle it, as the state column does.
    /// </summary>
    public Label TroopColumn(Element parent, string value, float width, string name, bool header)
    {
        var label = HalvicMobileUI.Text(parent, value, header ? "play-small" : "");
        label.Name = name;
        // A row is itself a button, so its labels ignore picking and let the press through to it.
        label.PickingMode = PickingMode.Ignore;
        label.Tooltip = value;
        var s = label.Style;
        (s.Width, s.MinWidth, s.FlexShrink, s.MarginTop, s.MarginBottom) = (Length.Percent(width), 0, 0, 0, 0);
        // Headings stay at 13 everywhere; row text is 14 on phones and 16 elsewhere.
        s.FontSize = header ? 13 : ui.PhoneTouchUI ? 14 : 16;
        (s.WhiteSpace, s.Overflow, s.TextOverflow, s.TextAlign, s.VerticalAlign) = (WhiteSpace.NoWrap, Overflow.Hidden, TextOverflow.Ellipsis, TextAlign.Left, VerticalAlign.Middle);
        return label;
    }

    /// <summary>The colours of a unit's state, confusion first.</summary>
    public static (Color Text, Color Back) TroopStateColours(GameUnit unit, string state) =>
        state.StartsWith("혼란", StringComparison.Ordinal) ? Confused : unit.acted ? Acted : unit.moved ? Moved : Ready;

    private void TroopRow(Element scroll, GameUnit unit)
    {
        var game = Game;
        // A null id becomes an empty string, and the click handler captures this string, so it
        // needs nothing more from the unit.
        var id = unit.id ?? "";
        var specialty = game.SpecialtyName(unit);
        var hp = "병력 " + Number(unit.hp) + " / " + Number(unit.maxHp);
        var state = ui.Missions.Texts.TroopActionStatus(unit);
        var row = ui.Button(scroll, "", () =>
        {
            // The list is closed before the callback runs, so the selection is made with the
            // dialog already dismissed.
            ui.Close();
            select(id);
        }, "");
        row.Name = "troop-row-" + id;
        row.Tooltip = unit.name + " · " + specialty + " · " + hp + " · " + state;
        var s = row.Style;
        (s.FlexDirection, s.FlexWrap, s.Width, s.Height, s.MinHeight) = (FlexDirection.Row, FlexWrap.NoWrap, Length.Percent(100), 34, 34);
        (s.MarginLeft, s.MarginRight, s.MarginTop, s.MarginBottom) = (0, 0, 0, 3);
        (s.PaddingLeft, s.PaddingRight, s.PaddingTop, s.PaddingBottom) = (8, 8, 2, 2);
        TroopColumn(row, unit.name ?? "", 22, "troop-name-" + id, false);
        TroopColumn(row, specialty, 15, "troop-role-" + id, false);
        TroopColumn(row, hp, 24, "troop-hp-" + id, false);
        // Built like any other column, then placed in a cell of its own below. The cell takes over
        // the 39 percent width, which leaves the label free to be only as wide as its text.
        var label = TroopColumn(row, state, 39, "troop-state-" + id, false);
        var cell = new Element { PickingMode = PickingMode.Ignore };
        cell.AddClass("troop-state-cell");
        var cs = cell.Style;
        (cs.Width, cs.FlexShrink, cs.FlexDirection, cs.JustifyContent, cs.AlignItems) = (Length.Percent(39), 0, FlexDirection.Row, Justify.FlexEnd, Align.Center);
        row.Add(cell);
        cell.Add(label);
        // These settings replace the ones from TroopColumn: automatic width makes the background
        // hug the text, and the 100 percent cap keeps a long state within its cell, where the
        // ellipsis applies.
        var ls = label.Style;
        (ls.Width, ls.MaxWidth) = (Length.Auto, Length.Percent(100));
        (ls.PaddingLeft, ls.PaddingRight, ls.PaddingTop, ls.PaddingBottom) = (8, 8, 2, 2);
        (ls.BorderTopLeftRadius, ls.BorderTopRightRadius, ls.BorderBottomLeftRadius, ls.BorderBottomRightRadius) = (3, 3, 3, 3);
        (ls.TextAlign, ls.FontSize) = (TextAlign.Right, ui.PhoneTouchUI ? 12 : 14);
        // Confusion is recognised by the opening word of the state text, the other states by the
        // unit's flags. Rewording that status would therefore change the colour: a confused unit
        // that has acted would turn from Confused to Acted.
        var (text, back) = TroopStateColours(unit, state);
        (ls.Color, ls.BackgroundColor) = (text, back);
    }
}
