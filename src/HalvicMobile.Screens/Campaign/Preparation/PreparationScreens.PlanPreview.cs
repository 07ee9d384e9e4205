/*
 * Shows a battle plan in a dialog with a map, numbered ally markers and a legend, and applies it
 * only when the player confirms. BattlePlanPreview lets ui.Dialog build its usual dialog, then
 * rearranges it into two columns: map and legend on the left, text and buttons on the right.
 * Markers are placed in percent of the map element, so FitPlanMap can resize the map without
 * moving them off their cells. ApplyPlan passes the plan's id to the game and opens the preview
 * again when the game refuses it.
 */
using System.Globalization;
using HalvicMobile.Battlefield.Props;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Model.State;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;
using HalvicMobile.Shell;

namespace HalvicMobile.Campaign.Preparation;

internal sealed partial class PreparationScreens
{
    /// <summary>The legend's colours; the style sheets paint the markers in the same ones.</summary>
    private static readonly (string Caption, Color Colour)[] Legend =
    [
        ("청색: 아군 배치", new Color(0.11f, 0.44f, 0.72f, 1)),
        ("붉은 점: 적군", new Color(0.88f, 0.22f, 0.17f, 1)),
        ("노란 점: 목표", new Color(1, 0.84f, 0.11f, 1)),
    ];

    /// <summary>
    /// Kept out of Legend because its entry is added only when PlaceAllies reports a benched
    /// officer.
    /// </summary>
    private static readonly Color ReserveColour = new(0.48f, 0.48f, 0.44f, 1);

    /// <summary>
    /// Appended directly to the brief, hence the leading blank line.
    /// </summary>
    private const string PlanNote = "\n\n진형은 출발 위치를 바꿉니다. 능력치와 이동력은 바뀌지 않습니다. ‘돌아가기’를 누르면 현재 배치를 유지합니다.";

    /// <summary>Draws a formation on the stage's map before it is applied with "이 진형으로 배치".</summary>
    public void BattlePlanPreview(BattlePlan? plan)
    {
        if (Game.State.phase != GamePhase.Preparation || plan is null)
            return;
        // Must run first: the lines below look up the dialog and its parts in ui.Overlay and would
        // find nothing to rearrange.
        ui.Dialog(plan.label + " · 진입 예시", plan.brief ?? "", "이 진형으로 배치", () => ApplyPlan(plan), false);
        var dialog = ui.Overlay.Q(className: "dialog")!;
        dialog.AddClass("battle-plan-dialog");
        dialog.AddClass("battle-plan-split");
        var reading = dialog.Q<ScrollView>(className: "dialog-reading")!;
        // Taken before the scroll view is removed, so that the new layout lands in its old place
        // among the dialog's children.
        var index = dialog.IndexOf(reading);
        reading.RemoveFromHierarchy();
        // Drops the full brief that ui.Dialog wrote; it comes back below as a one-sentence summary
        // and a collapsed detail text.
        reading.Clear();
        reading.HorizontalScrollerVisibility = ScrollerVisibility.Hidden;

        var layout = new Element();
        layout.AddClass("plan-preview-layout");
        dialog.Insert(index, layout);
        var left = ui.Box(layout, "plan-preview-left");
        var frame = ui.Box(left, "plan-preview-frame");
        var map = ui.Box(frame, "plan-preview-map");
        map.PickingMode = PickingMode.Ignore;
        var picture = ui.Host.Resources.LoadTexture(Game.CurrentMapArt);
        if (picture is not null)
        {
            // Stretched to all four edges, so that a percentage of the map element is the same
            // percentage of the picture.
            var image = new Image { Texture = picture, ScaleMode = ScaleMode.Stretch, PickingMode = PickingMode.Ignore };
            (image.Style.Position, image.Style.Left, image.Style.Right, image.Style.Top, image.Style.Bottom) = (Position.Absolute, 0, 0, 0, 0);
            map.Add(image);
            GridStoneRampart.Attach(image, Game, ui.Battle.Artwork);
        }
        // Enemies are drawn on their current cells, while PlaceAllies uses the cells the plan
        // would give.
        foreach (var enemy in Game.State.units.Where(unit => unit.team == 1 && unit.Alive))
            PlanPreviewMarker(map, enemy.x, enemy.y, "", false);
        foreach (var node in Game.Stage.nodes ?? [])
        {
            // A marker that is not an ally gets the enemy class, so a goal carries both classes
            // and a style for plan-marker-enemy reaches goals too.
            if (node is not null)
                PlanPreviewMarker(map, node.x, node.y, "", false).AddClass("plan-marker-goal");
        }
        var legend = ui.Box(left, "plan-preview-legend");
        foreach (var (caption, colour) in Legend)
            PlanLegendEntry(legend, caption, colour);

        var info = ui.Box(layout, "plan-preview-info");
        info.Add(reading);
        reading.AddClass("plan-preview-info-scroll");
        HalvicMobileUI.Text(reading, FirstSentence(plan.brief), "plan-preview-summary");
        var roster = ui.Box(reading, "plan-preview-roster");
        if (PlaceAllies(map, roster, plan))
            PlanLegendEntry(legend, "회색: 대기 장수", ReserveColour);
        // Created before the toggle because the click handler captures it, but added after it so
        // that the text opens below the button.
        var extra = new Element();
        var toggle = ui.Button(reading, "자세한 작전 설명", () =>
            extra.Style.Display = extra.Style.Display == Display.None ? Display.Flex : Display.None, "plan-preview-detail-toggle");
        extra.AddClass("plan-preview-extra");
        extra.Style.Display = Display.None;
        reading.Add(extra);
        HalvicMobileUI.Text(extra, (plan.brief ?? "") + PlanNote, "plan-preview-note");
        _ = toggle;

        // Moves the dialog's own button row into the right column, under the text. Only direct
        // children are searched, so a nested row is not picked up.
        if (dialog.Children.FirstOrDefault(child => child.HasClass("row")) is { } row)
        {
            info.Add(row);
            row.AddClass("plan-preview-actions");
            foreach (var button in row.Query<Button>())
            {
                (button.Style.Height, button.Style.MinHeight, button.Style.FontSize) = (48, 48, 16);
                (button.Style.PaddingTop, button.Style.PaddingBottom) = (2, 2);
            }
        }
        // The cast comes before the division to keep the fraction. Without a picture the grid sets
        // the proportions: 20 by 15 cells give about 1.33.
        var aspect = picture is not null ? (float)picture.Width / picture.Height : (float)Game.Width / Math.Max(1, Game.Height);
        // The frame has no usable size until layout has run, so the fit is scheduled, and the same
        // scheduled item is run again whenever the frame's geometry changes.
        var fit = frame.Schedule.Execute(() => FitPlanMap(frame, map, aspect));
        frame.RegisterCallback<GeometryChangedEvent>(_ => fit.ExecuteLater(0));
    }

    /// <summary>Numbers the living allies that the plan places, in roster order; true when one is benched.</summary>
    private bool PlaceAllies(Element map, Element roster, BattlePlan plan)
    {
        var number = 0;
        var benched = false;
        foreach (var unit in Game.State.units.Where(unit => unit.team == 0 && unit.hp > 0))
        {
            // A living ally without a position in the plan gets no marker, no line and no number:
            // if the second of three is missing, the others become 1 and 2. The order is that of
            // State.units, not TroopList's leader-first order.
            if (plan.positions?.FirstOrDefault(position => position?.unit == unit.id) is not { } position)
                continue;
            number++;
            var caption = number.ToString(CultureInfo.InvariantCulture);
            var marker = PlanPreviewMarker(map, position.x, position.y, caption, true);
            marker.Tooltip = unit.name;
            // A benched officer keeps a marker and a number, and only the look and the list suffix
            // differ.
            marker.EnableClass("plan-marker-reserve", !unit.deployed);
            benched |= !unit.deployed;
            HalvicMobileUI.Text(roster, caption + ". " + unit.name + " · " + Game.SpecialtyName(unit) + (unit.deployed ? "" : " · 대기"), "plan-preview-officer");
        }
        return benched;
    }

    private void ApplyPlan(BattlePlan plan)
    {
        if (Game.SetBattlePlan(plan.id ?? ""))
        {
            ui.RefreshBattle();
            ui.Toast(plan.label + " 적용 완료");
            return;
        }
        // Read before the preview is rebuilt and shown after it, so the toast with the refusal
        // follows the reopened dialog.
        var message = Game.State.message;
        BattlePlanPreview(plan);
        ui.Toast(message);
    }

    /// <summary>A marker centred on a cell, in percent of the map so it stays on its cell at any size.</summary>
    public Label PlanPreviewMarker(Element map, int x, int y, string caption, bool ally)
    {
        var marker = HalvicMobileUI.Text(map, caption, "plan-preview-marker " + (ally ? "plan-marker-ally" : "plan-marker-enemy"));
        marker.PickingMode = PickingMode.Ignore;
        marker.Style.Position = Position.Absolute;
        // The half cell leads to the middle of the cell: x = 4 on a map 20 cells wide gives 22.5
        // percent. Math.Max keeps a zero-sized map from dividing by zero.
        marker.Style.Left = Length.Percent((x + 0.5f) * 100 / Math.Max(1, Game.Width));
        marker.Style.Top = Length.Percent((y + 0.5f) * 100 / Math.Max(1, Game.Height));
        return marker;
    }

    public void PlanLegendEntry(Element parent, string caption, Color colour)
    {
        ArgumentNullException.ThrowIfNull(parent);
        // Puts a separator before each entry but the first. Any existing child counts, so the
        // parent should hold nothing but legend entries.
        if (parent.ChildCount > 0)
            HalvicMobileUI.Text(parent, "|", "plan-legend-caption").PickingMode = PickingMode.Ignore;
        var entry = ui.Box(parent, "plan-legend-entry");
        entry.PickingMode = PickingMode.Ignore;
        var dot = ui.Box(entry, "plan-legend-dot");
        dot.PickingMode = PickingMode.Ignore;
        dot.Style.BackgroundColor = colour;
        HalvicMobileUI.Text(entry, caption, "plan-legend-caption").PickingMode = PickingMode.Ignore;
    }

    /// <summary>The brief up to and including its first full stop.</summary>
    internal static string FirstSentence(string? brief)
    {
        if (string.IsNullOrEmpty(brief))
            return "";
        // Only the character '.' counts, so a decimal point ends the sentence as well: "1.5 km"
        // gives "1.". Text without one is returned whole.
        var stop = brief.IndexOf('.', StringComparison.Ordinal);
        return stop < 0 ? brief : brief[..(stop + 1)];
    }

    /// <summary>Keeps the map in the picture's proportions, as large as the frame allows.</summary>
    private static void FitPlanMap(Element frame, Element map, float aspect)
    {
        var (w, h) = (ContentWidth(frame), ContentHeight(frame));
        // Written as negated comparisons so that NaN, which fails every comparison, is rejected
        // along with sizes too small to use.
        if (!(w > 1) || !(h > 1) || !(aspect > 0))
            return;
        // The tighter side decides. At aspect 1.5 a 400 by 200 frame gives 300 by 200; at aspect 2
        // a 400 by 300 frame gives 400 by 200.
        var width = MathF.Min(w, h * aspect);
        var height = width / aspect;
        // The half-unit tolerance stops tiny differences from causing another round of layout; an
        // auto width is written regardless.
        if (map.Style.Width is not { IsAuto: false } oldWidth || MathF.Abs(oldWidth.Value - width) > 0.5f)
            map.Style.Width = width;
        if (map.Style.Height is not { IsAuto: false } oldHeight || MathF.Abs(oldHeight.Value - height) > 0.5f)
            map.Style.Height = height;
    }
}
