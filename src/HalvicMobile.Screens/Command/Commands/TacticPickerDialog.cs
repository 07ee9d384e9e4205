/*
 * Fills the shared overlay with one card per tactic for the selected unit and reports the press
 * through two callbacks. Open builds the dialog anew each time; Card asks the rules for cost,
 * knowledge and targets and enables the card only when all three allow it. The choose callback
 * takes no argument, so a card stores its id in Chosen before calling it. Sizes depend on the
 * finished layout, so Fit runs after the build and again whenever the dialog's geometry changes.
 */
using System.Globalization;
using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;
using HalvicMobile.Shell;

namespace HalvicMobile.Command.Commands;

/// <summary>
/// The dialog of the six tactics with their cost, effect and whether the selected unit may use them now; a
/// card puts the board into target mode. The rules decide every value; this only shows their answers.
/// </summary>
internal sealed class TacticPickerDialog(HalvicMobileUI ui, Action choose, Action back)
{
    /// <summary>From this stage on fire also sets forests alight.</summary>
    private const int ForestFireStage = 40;

    /// <summary>
    /// Card indexes this table directly, so an id added to BattleCommands.TacticOrder needs an
    /// entry here or opening the dialog throws.
    /// </summary>
    private static readonly Dictionary<string, string> Effects = new(StringComparer.Ordinal)
    {
        ["rally"] = "아군의 병력과 사기를 회복합니다.",
        ["disrupt"] = "적의 병력과 사기를 감소시킵니다.",
        ["morale"] = "아군 사기를 회복하고 혼란을 해제합니다.",
        ["fire"] = "적에게 화염 피해를 줍니다.",
        ["confuse"] = "적을 혼란에 빠뜨려 행동을 방해합니다.",
        ["restore"] = "다른 아군의 계략력을 회복합니다.",
    };

    /// <summary>The tactic the last card press chose.</summary>
    public string Chosen { get; private set; } = "";

    private HalvicGame Game => ui.Game;

    public void Open()
    {
        var game = Game;
        var u = game.Selected;
        if (!game.CanAct(u))
            return;
        // The overlay is shared, so the previous dialog's content and its choice styling are
        // removed before this one is built.
        var layer = ui.Overlay;
        layer.Clear();
        layer.RemoveClass("battle-choice-overlay");
        layer.Style.Display = Display.Flex;
        var dialog = ui.Box(layer, "dialog");
        dialog.AddClass("tactic-picker-dialog");
        dialog.AddClass("tactic-picker-tidy");
        dialog.Style.Height = Length.Percent(90);
        var heading = ui.Box(dialog, "tactic-picker-heading");
        HalvicMobileUI.Text(heading, u!.name + " · 계략 선택", "dialog-title");
        var stock = ui.Box(heading, "tactic-picker-stock");
        HalvicMobileUI.Text(stock, "보유 계략력", "tactic-stock-title");
        HalvicMobileUI.Text(stock, Number(u.strategy), "tactic-stock-current");
        HalvicMobileUI.Text(stock, "/ " + Number(u.maxStrategy), "tactic-stock-max");
        // The range is worked out for display only, a scale of 2 reading as 4 cells; CanTactic
        // decides what is really in reach.
        HalvicMobileUI.Text(dialog, "계략을 선택한 뒤 표시된 대상을 눌러 주세요. 행동 1회를 사용합니다. 범위는 " + Number(2 * game.Scale) + "칸입니다.", "play-small");
        // The overlay's own back action takes the same path as the button in the footer.
        ui.OverlayBack = Back;
        var list = new ScrollView(ScrollViewMode.Vertical) { HorizontalScrollerVisibility = ScrollerVisibility.Hidden };
        list.AddClass("tactic-picker-list");
        dialog.Add(list);
        var grid = ui.Box(list, "tactic-picker-grid");
        (grid.Style.FlexDirection, grid.Style.FlexWrap) = (FlexDirection.Row, FlexWrap.Wrap);
        foreach (var id in BattleCommands.TacticOrder)
            Card(grid, u, id);
        var footer = ui.Box(dialog, "tactic-picker-footer");
        // The comparison is strict: stage 40 still shows the recovery hint, and 41 is the first to
        // show the forest warning.
        HalvicMobileUI.Text(footer, game.State.stage > ForestFireStage ? "숲의 화재는 아군도 피해를 받습니다." : "계략력은 거점·계략 보급·다음 출정으로 회복할 수 있습니다.", "play-small");
        var backButton = ui.Button(footer, "돌아가기", Back, "");
        (backButton.Style.Height, backButton.Style.MinHeight) = (40, 40);
        // The new elements have no layout yet, so measuring them here would give no usable width.
        dialog.RegisterCallback<GeometryChangedEvent>(_ => Fit(list, grid));
        dialog.Schedule.Execute(() => Fit(list, grid));
    }

    /// <summary>The learning requirement shown on a tactic the unit does not know.</summary>
    public static string TacticLearningHint(GameUnit? unit, string tactic)
    {
        // Tested before the tactic, so these units are not shown a requirement they could never
        // meet.
        if (unit is null || unit.id == "migrant" || unit.kind == UnitKind.Cart)
            return "이 부대는 계략을 사용할 수 없습니다.";
        // These thresholds are text only. KnowsTactic decides what a unit knows, so a change to
        // its rules must be repeated here by hand.
        return tactic switch
        {
            "rally" => "통솔 65 필요 · 현재 " + Number(unit.leadership),
            "morale" => "통솔 75 필요 · 현재 " + Number(unit.leadership),
            "disrupt" => "지력 70 필요 · 현재 " + Number(unit.intelligence),
            "fire" => "지력 85 필요 · 현재 " + Number(unit.intelligence),
            "confuse" => (unit.kind == UnitKind.Support ? "" : "지원병 · ") + "지력 80 필요\n현재 지력 " + Number(unit.intelligence),
            "restore" => "지원병 전용",
            _ => "습득 조건을 확인해 주세요.",
        };
    }

    /// <summary>Columns by the list's width, and cards tall enough that the six fill the rows in view.</summary>
    public static (int Columns, float MinimumHeight) CardGrid(float width, float height)
    {
        // A width of 600 gives three columns, 380 to just under 600 two, and anything narrower
        // one.
        var columns = width >= 600 ? 3 : width >= 380 ? 2 : 1;
        // Integer division rounded up: two columns give 7 / 2 = 3 rows, three give 8 / 3 = 2.
        var rows = (6 + columns - 1) / columns;
        // With two columns, a height of 420 gives 408 / 3 = 136 per card; a height of 300 would
        // give 96, so 128 holds and the list scrolls.
        return (columns, Math.Max(128, (height - 12) / rows));
    }

    /// <summary>
    /// Closes before calling back, since closing afterwards could take down whatever the callback
    /// opens.
    /// </summary>
    private void Back()
    {
        ui.Close();
        back();
    }

    private void Card(Element grid, GameUnit u, string id)
    {
        var game = Game;
        var cost = game.TacticCost(id);
        var known = HalvicGame.KnowsTactic(u, id);
        // Positive when the unit lacks points: cost 30 with 20 in hand is 10 short. Zero or less
        // means it can pay.
        var shortBy = cost - u.strategy;
        // Units of both sides are tried, with the same test that TacticTarget applies to the
        // tapped unit.
        var hasTarget = game.State.units.Any(t => game.CanTactic(u, t, id));
        var card = ui.Button(grid, "", () =>
        {
            Chosen = id;
            choose();
        }, "tactic-picker-card");
        card.Name = "tactic-choice-" + id;
        var heading = ui.Box(card, "tactic-card-heading");
        HalvicMobileUI.Text(heading, HalvicGame.TacticName(id), "tactic-picker-name");
        HalvicMobileUI.Text(heading, "소모 " + Number(cost), "tactic-picker-cost");
        var effect = id == "fire" && game.State.stage > ForestFireStage ? "적에게 화염 피해를 주고 숲에 화재를 일으킵니다." : Effects[id];
        HalvicMobileUI.Text(card, effect, "tactic-picker-effect");
        // The first obstacle wins: an unknown tactic shows its requirement even if points are
        // short too, and a shortage is named before a missing target.
        var (text, status) = !known
            ? ("아직 습득하지 않았습니다.\n" + TacticLearningHint(u, id), "tactic-status-unavailable")
            : shortBy > 0 ? ("계략력이 " + Number(shortBy) + " 부족합니다.", "tactic-status-shortage")
            : hasTarget ? ("사용 가능합니다.", "tactic-status-ready")
            : ("현재 사용할 수 있는 대상이 없습니다.", "tactic-status-unavailable");
        var availability = HalvicMobileUI.Text(card, text, "tactic-picker-availability");
        availability.AddClass(status);
        card.SetEnabled(known && hasTarget && shortBy <= 0);
    }

    private void Fit(ScrollView list, Element grid)
    {
        // An overlay without a real height has not been laid out or is no longer shown, so the
        // cards keep their sizes.
        if (ui.Overlay.Layout.Height <= 1)
            return;
        var viewport = list.ContentViewport.Layout;
        if (viewport.Width <= 1)
            return;
        var (columns, minimum) = CardGrid(viewport.Width, viewport.Height);
        foreach (var card in grid.Children.OfType<Button>())
        {
            var style = card.Style;
            // The 2 taken off makes room for the side margins of 1% each: with two columns, 48% +
            // 2% fills exactly half a row.
            style.Width = Length.Percent((100f / columns) - 2);
            (style.MarginLeft, style.MarginRight, style.MarginTop, style.MarginBottom) = (Length.Percent(1), Length.Percent(1), 3, 3);
            (style.Height, style.MinHeight) = (Length.Auto, minimum);
            (style.PaddingTop, style.PaddingBottom) = (7, 7);
            foreach (var label in card.Query<Label>())
                FitLabel(label);
        }
    }

    private static void FitLabel(Label label)
    {
        var style = label.Style;
        // Labels let the pointer through, so a press on the text reaches the card's button.
        label.PickingMode = PickingMode.Ignore;
        style.WhiteSpace = WhiteSpace.Normal;
        (style.MarginTop, style.MarginBottom, style.PaddingTop, style.PaddingBottom) = (1, 1, 0, 0);
        style.FontSize = label.HasClass("tactic-picker-name") ? 20 : label.HasClass("tactic-picker-effect") || label.HasClass("tactic-picker-cost") ? 14 : 13;
        // Must follow the general margins and padding above, because it replaces some of them for
        // the status line.
        if (label.HasClass("tactic-picker-availability"))
            (style.MarginTop, style.PaddingTop, style.PaddingBottom) = (Length.Auto, 5, 5);
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
