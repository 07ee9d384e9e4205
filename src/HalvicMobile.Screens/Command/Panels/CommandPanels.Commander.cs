/*
 * Builds the dock beside the battle board and the small display pieces used in it.
 * DrawCommanderPanel fills a scrolling panel with the turn line and either the selected officer or
 * a hint, collects the command buttons in a tools row, then moves that row out of the panel and
 * puts the minimap box below it. The tools row therefore has to be complete before FixTools runs,
 * as its buttons are styled by a query over those present. Texts and bars take their values while
 * being drawn, so they show a later change only after the dock is built again.
 */
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;

namespace HalvicMobile.Command.Panels;

internal sealed partial class CommandPanels
{
    /// <summary>Above this stage the panel warns of mission-critical units and coming waves.</summary>
    private const int MissionNotesStage = 20;

    /// <summary>
    /// The dock beside the board: a scrolling panel with the turn and the selected officer, the fixed tools
    /// row, and the minimap. Rebuilt with the page.
    /// </summary>
    public void DrawCommanderPanel(Element parent, BattleMapViewport viewport, GameUnit? unit)
    {
        var game = Game;
        var dock = ui.Box(parent, "battle-right-dock");
        var scroll = new ScrollView(ScrollViewMode.Vertical) { HorizontalScrollerVisibility = ScrollerVisibility.Hidden };
        scroll.AddClass("battle-hud-scroll");
        dock.Add(scroll);
        var panel = ui.Box(scroll, "play-panel");
        panel.AddClass("compact-panel");
        panel.Name = "commander-panel";
        (panel.Style.Width, panel.Style.MarginLeft) = (Length.Percent(100), 0);
        TurnLine(panel, unit);
        // Each branch creates the row itself, so that it follows the officer or the hint; the
        // shared buttons are added afterwards.
        Element tools;
        if (unit is not null)
        {
            panel.AddClass("officer-hud");
            DrawOfficer(panel, unit);
            tools = ui.Box(panel, "core-hud-tools");
            var details = ui.Button(tools, "상세", () => InspectOfficer(unit), "");
            details.Tooltip = "장수 상세";
        }
        else
        {
            HalvicMobileUI.Text(panel, "장수를 누르면 이동 범위와 능력치가 표시됩니다.", "core-empty");
            tools = ui.Box(panel, "core-hud-tools");
            // The detail button is kept but disabled without a unit, so the row holds the same
            // three buttons in either case and their widths do not shift.
            ui.Button(tools, "상세", () => { }, "").SetEnabled(false);
        }
        var royal = ui.Button(tools, "명령", ui.Decrees.Open, "");
        royal.Name = "royal-command";
        ui.Decrees.ConfigureRoyalCommandButton(royal);
        DrawTroopListButton(tools);
        // The wave text may be empty, and then no label is added.
        if (game.State.stage > MissionNotesStage && ui.Missions.UpcomingReinforcements() is { Length: > 0 } waves)
            HalvicMobileUI.Text(panel, waves, "core-wave-warning");
        // Runs before the minimap box is added, which places the tools between the scrolling panel
        // and the map.
        FixTools(dock, tools);
        var overview = DrawOverviewBox(dock, viewport);
        if (ui.PhoneTouchUI)
            ConfigureCommanderOverview(parent, dock, viewport, overview);
    }

    public void CommanderMeter(Element parent, string label, int value, int maximum, Color colour)
    {
        var meter = ui.Box(parent, "hud-meter");
        meter.Name = "hud-meter-" + label;
        HalvicMobileUI.Text(meter, label + " " + Number(value) + " / " + Number(maximum), "hud-meter-label");
        var track = ui.Box(meter, "hud-meter-track");
        var fill = ui.Box(track, "hud-meter-fill");
        // The divisor is at least 1, so a maximum of 0 cannot divide by zero, and the result stays
        // within 0 to 100: 30 of 120 fills 25 percent, 150 of 120 fills 100. The label above still
        // shows the unclamped numbers.
        fill.Style.Width = Length.Percent(Math.Clamp(100f * value / Math.Max(1, maximum), 0, 100));
        fill.Style.BackgroundColor = colour;
    }

    public void CommanderPowerText(Element parent, string label, string value, string key)
    {
        // The key goes into both the box's style class and the number label's name, so styles and
        // lookups depend on the same word.
        var box = ui.Box(parent, "core-power-value");
        box.AddClass("core-power-" + key);
        HalvicMobileUI.Text(box, label, "core-power-caption");
        HalvicMobileUI.Text(box, value, "core-power-number").Name = "commander-" + key;
    }

    public void CommanderRow(Element parent, string left, string right)
    {
        var row = ui.Box(parent, "core-row");
        HalvicMobileUI.Text(row, left, "core-stat");
        HalvicMobileUI.Text(row, right, "core-stat");
    }

    public void DrawTroopListButton(Element parent) => ui.Button(parent, "부대", ShowTroopList, "").Name = "command-troops";

    /// <summary>The turn, with the unit's movement on a phone, where the core stats row is left out.</summary>
    private void TurnLine(Element panel, GameUnit? unit)
    {
        var game = Game;
        var state = game.State;
        var limit = game.Stage.turnLimit;
        // True only with a unit present, which is what allows the null-forgiving uses of unit
        // after the early return below.
        var compact = ui.PhoneTouchUI && unit is not null;
        // A limit below 1 means the stage has none. Turn 3 of 20 reads "3 / 20턴", or "3/20턴" in
        // the compact form to save width.
        var turnBase = limit < 1 ? Number(state.turn) + "턴 · 제한 없음" : Number(state.turn) + (compact ? "/" : " / ") + Number(limit) + "턴";
        var line = HalvicMobileUI.Text(panel, turnBase + " · 아군", "core-turn");
        line.Name = "turn-status";
        if (!compact)
            return;
        var support = UnitLabels.DisplaysSupportEffects(unit);
        var defense = " · 방어 " + Number(game.CombatDefense(unit!));
        // Only one extra value fits the line: defense for a support unit, range for one that can
        // attack or has a tactic resource, and nothing for others.
        var tail = support ? defense : unit!.attack >= 1 || UnitLabels.DisplaysTacticResource(unit) ? " · " + Labels.UnitRangeLabel(unit) : "";
        line.Text = turnBase + " · 아군   이동 " + Number(unit!.move) + tail;
        line.Style.FontSize = 11;
        // The tooltip repeats defense for support units but does not carry the range.
        line.Tooltip = Labels.UnitMovementLabel(unit) + (support ? defense : "");
    }

    /// <summary>The tools leave the scrolling panel so that they stay in view: three equal buttons in a row.</summary>
    private static void FixTools(Element dock, Element tools)
    {
        foreach (var button in tools.Query<Button>())
            HalvicMobileUI.CompactInventoryButton(button, 26);
        // Adding the row to the dock takes it out of the scrolling panel, so scrolling no longer
        // moves it.
        dock.Add(tools);
        tools.AddClass("hud-fixed-commands");
        (tools.Style.Height, tools.Style.MinHeight, tools.Style.FlexWrap) = (30, 30, FlexWrap.NoWrap);
        // A zero basis with equal growth shares the width evenly whatever the caption lengths, and
        // a zero minimum width lets a button shrink below its text instead of pushing the row
        // wider.
        foreach (var button in tools.Query<Button>())
            (button.Style.FlexBasis, button.Style.FlexGrow, button.Style.MinWidth) = (0, 1, 0);
    }

    private Element DrawOverviewBox(Element dock, BattleMapViewport viewport)
    {
        var overview = ui.Box(dock, "battle-overview");
        HalvicMobileUI.Text(overview, "전체 맵 · 눌러 이동", "minimap-title");
        var minimap = NewMiniMap(viewport);
        // The same value is set as height and minimum height, so a crowded dock cannot squeeze the
        // map.
        var height = ui.PhoneTouchUI ? 60 : 66;
        (minimap.Style.Height, minimap.Style.MinHeight) = (height, height);
        overview.Add(minimap);
        var legend = ui.Box(overview, "minimap-legend-row");
        HalvicMobileUI.Text(legend, "● 아군", "minimap-legend minimap-ally");
        HalvicMobileUI.Text(legend, "● 적군", "minimap-legend minimap-enemy");
        HalvicMobileUI.Text(legend, "◆ 목표", "minimap-legend minimap-goal");
        return overview;
    }

    /// <summary>
    /// The clock is passed as a function, so the minimap can read the current time whenever it asks
    /// rather than the time of its creation.
    /// </summary>
    private HalvicMiniMap NewMiniMap(BattleMapViewport viewport) =>
        new(Game, viewport, ui.Host.Resources.LoadTexture(Game.CurrentMapArt), ui.Battle.Artwork, () => ui.Host.Clock.UnscaledTime);
}
