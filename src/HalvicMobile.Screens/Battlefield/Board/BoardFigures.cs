/*
 * Builds the on-board look of a unit and keeps it placed, turned and stacked. DrawCharacter
 * assembles the parts and calls PlaceFigure before AddStatus, because the status block reads the
 * grid point that PlaceFigure leaves in the figure's UserData. It calls UpdateTroopGauge after
 * AddStatus, because that search needs the bar AddStatus creates. The cell's tile has to be on the
 * board first, since the attack label is hung on it. Once figures are added or moved,
 * SortFieldFigures restacks them from the same UserData.
 */
using System.Numerics;
using HalvicMobile.Battlefield.Figures;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Painting;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;

namespace HalvicMobile.Battlefield.Board;

/// <summary>
/// Every living unit as a figure on the board: ground shadow, base, grounded sprite, name and troop gauge,
/// the selection mark and the attack mark. Figures are 1.19 by 1.38 cells, centred on their cell and reaching
/// 0.28 cell above it; the facing memory keeps a unit looking the way it last moved across rebuilds.
/// </summary>
public sealed partial class BoardFigures(FigureSprites sprites, Func<HalvicGame> game)
{
    public const string FigureClass = "map-character";
    /// <summary>
    /// Half of the 0.19 cell by which a figure is wider than its cell, so shifting left by this
    /// much centres it.
    /// </summary>
    private const float LeftOfCell = 0.095f;
    /// <summary>
    /// With a height of 1.38 cells this leaves 0.10 cell hanging below the cell's lower edge.
    /// </summary>
    private const float AboveCell = 0.28f;

    /// <summary>Stages 18 to 20 are played at dusk; their figures take the rain's cool tint.</summary>
    private static readonly int[] DuskStages = [18, 19, 20];

    /// <summary>Names shown for the soldiers drawn on the shared sheets; the content must name those units alike.</summary>
    public static readonly IReadOnlyDictionary<string, string> SheetSoldierNames = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["e1"] = "습격 검병",
        ["e2"] = "습격 창병",
        ["bow1"] = "적 궁병",
        ["cart"] = "군량차",
        ["east1"] = "증원병",
        ["captain"] = "수비장",
        ["guard1"] = "성문 수비",
        ["guard2"] = "성 안 수비",
        ["supply"] = "보급병",
        ["watch1"] = "북쪽 초병",
        ["watch2"] = "남쪽 초병",
    };

    /// <summary>
    /// Maps a unit id to -1 (left) or 1 (right) and is written by FaceFieldImage. The two fields
    /// below say which stage and campaign it belongs to; FigureFacing clears it when either differs
    /// from the state.
    /// </summary>
    private readonly Dictionary<string, int> figureFacing = new(StringComparer.Ordinal);
    private int facingStage;
    private string facingCampaign = "";

    /// <summary>
    /// The sheet name wins over the unit's own name. A unit without an id shows its own name, or an
    /// empty string if it has none.
    /// </summary>
    public static string CharacterName(GameUnit unit) => unit.id is { } id && SheetSoldierNames.TryGetValue(id, out var name) ? name : unit.name ?? "";

    /// <summary>Builds the unit's figure and appends it to the board.</summary>
    public Element DrawCharacter(Element board, GameUnit unit, string action)
    {
        var campaign = game();
        var stage = campaign.Stage;
        var figure = new Element { Name = "character-" + unit.id, PickingMode = PickingMode.Ignore };
        figure.AddClass(FigureClass);
        figure.AddClass(unit.team == 0 ? "character-ally" : "character-enemy");
        figure.EnableClass("character-selected", unit.id == campaign.State.selected);
        figure.Style.Position = Position.Absolute;
        // A percentage of the board: with 10 columns this is 11.9%, which is 1.19 cells, so the
        // figure follows the board's size.
        figure.Style.Width = Length.Percent(119.00001f / campaign.Width);
        figure.Style.Height = Length.Percent(138f / campaign.Height);
        PlaceFigure(figure, unit.x, unit.y);
        figure.Add(new UnitGroundShadow(0.86f, stage));
        var groundBase = Part(figure, "character-base");
        groundBase.Style.Bottom = Length.Percent(10);
        groundBase.Style.Height = Length.Percent(9);
        var image = new Image { Sprite = sprites.FieldSprite(sprites.BattleSprite(unit)), ScaleMode = ScaleMode.Fit, PickingMode = PickingMode.Ignore };
        image.AddClass("character-sprite");
        image.Style.Position = Position.Absolute;
        image.Style.Bottom = Length.Percent(14);
        // A hint of 0 is under the 0.001 threshold, so the remembered facing, or the side's
        // default, is applied and stored.
        FaceFieldImage(image, unit, 0, 1);
        FitFieldFigure(image, figure);
        if (DuskStages.Contains(campaign.State.stage) || stage.weather == StageLights.Rain)
            image.Tint = new Color(0.86f, 0.89f, 1);
        else if (stage.weather == StageLights.Snow)
            image.Tint = new Color(0.94f, 0.97f, 1);
        // Fades the sprite alone; the name and gauge keep their full strength.
        if (unit.acted)
            image.Style.Opacity = 0.67f;
        figure.Add(image);
        AddStatus(figure, unit, stage.protectedId == unit.id);
        if (unit.id == campaign.State.selected)
        {
            var mark = new Label("▼ 선택") { PickingMode = PickingMode.Ignore };
            mark.AddClass("character-selection-mark");
            figure.Add(mark);
            SelectionMark.Follow(mark, figure, board);
        }
        // The class goes on the figure but the label goes on the tile, matched by the name
        // BoardTiles gives it. If that tile is not on the board yet, the label is left out.
        if (action == PendingAction.Attack && campaign.Selected is { } attacker && campaign.CanAct(attacker) && campaign.InRange(attacker, unit))
        {
            figure.AddClass("character-target");
            if (board.Q("cell-" + unit.x + "-" + unit.y) is { } tile)
            {
                var target = new Label("공격 가능") { PickingMode = PickingMode.Ignore };
                target.AddClass("character-target-mark");
                // A label 40 wide gets a font of about 6.9. Below 23.2 the floor of 4 holds, and
                // from 58 the cap of 10.
                target.RegisterCallback<GeometryChangedEvent>(evt => target.Style.FontSize = Math.Clamp(evt.NewRect.Width / 5.8f, 4, 10));
                tile.Add(target);
            }
        }
        UpdateTroopGauge(figure, unit);
        board.Add(figure);
        return figure;
    }

    /// <summary>Positions a figure at a fractional grid point; from stage 11 on, lower figures stand a little larger.</summary>
    public void PlaceFigure(Element figure, float x, float y)
    {
        var campaign = game();
        int w = campaign.Width, h = campaign.Height;
        figure.Style.Left = Length.Percent((x - LeftOfCell) * 100 / w);
        figure.Style.Top = Length.Percent((y - AboveCell) * 100 / h);
        // On a board of 10 rows, row 0 gets about 0.963 and row 9 about 1.017.
        var s = campaign.State.stage <= 10 ? 1 : 0.96f + (0.06f * Math.Clamp((y + 0.5f) / h, 0, 1));
        figure.Style.Scale = new Vector2(s, s);
        // Scales about the height where DrawCharacter centres the ground shadow (0.86), so the
        // figure does not slide off its ground point as it grows.
        figure.Style.TransformOrigin = (Length.Percent(50), Length.Percent(86));
        figure.UserData = new Vector2(x, y);
        // Finds nothing on DrawCharacter's call, because the status is added later and AddStatus
        // sets the same offset itself. On later moves it lifts the status above the figure in the
        // last row, where it would otherwise hang past the board's lower edge.
        if (figure.Q(className: "character-status") is { } status)
            status.Style.Bottom = y >= h - 1 ? Length.Percent(100) : -29;
    }

    /// <summary>Restacks the board's figures back to front by row then column, then the layers and the selected unit in front.</summary>
    public static void SortFieldFigures(Element? board, string? selected)
    {
        if (board is null)
            return;
        // ToList finishes the query before BringToFront reorders the children it reads from. A
        // figure without a grid point sorts as row 0, column 0.
        var figures = board.Children.Where(c => c.HasClass(FigureClass))
            .OrderBy(c => c.UserData is Vector2 p ? p.Y : 0).ThenBy(c => c.UserData is Vector2 p ? p.X : 0).ToList();
        foreach (var figure in figures)
            figure.BringToFront();
        board.Children.FirstOrDefault(c => c.HasClass("recon-marker-layer"))?.BringToFront();
        board.Children.FirstOrDefault(c => c.Name == "officer-nameplates")?.BringToFront();
        board.Children.FirstOrDefault(c => c.Name == "character-" + selected)?.BringToFront();
        board.Children.FirstOrDefault(c => c.Name == "nameplate-" + selected)?.BringToFront();
    }

    /// <summary>
    /// Adds an absolutely placed child that ignores the pointer, so taps go through to what lies
    /// beneath.
    /// </summary>
    private static Element Part(Element parent, string className)
    {
        var part = new Element { PickingMode = PickingMode.Ignore };
        part.AddClass(className);
        part.Style.Position = Position.Absolute;
        parent.Add(part);
        return part;
    }

    private void AddStatus(Element figure, GameUnit unit, bool protectedUnit)
    {
        var status = Part(figure, "character-status");
        var text = (protectedUnit ? "◆ " : "") + CharacterName(unit) + (unit.acted ? " ✓" : "");
        var name = new Label(text) { PickingMode = PickingMode.Ignore };
        name.AddClass("character-name");
        status.Add(name);
        // Allows 9 per character, marks included: 4 characters give 50, 3 would give 41 and are
        // held at 44, and 11 or more stop at 112.
        status.Style.Width = Math.Clamp((9 * text.Length) + 14, 44, 112);
        status.Style.Left = Length.Percent(50);
        status.Style.Translate = (Length.Percent(-50), 0);
        if (figure.UserData is Vector2 at)
            status.Style.Bottom = at.Y >= game().Height - 1 ? Length.Percent(100) : -29;
        var gauge = Part(status, "character-hp");
        // Overrides the absolute position set by Part, so the gauge takes its place in the flow
        // with the name.
        gauge.Style.Position = Position.Relative;
        // The shine is a child of the fill, which UpdateTroopGauge finds by its class and resizes.
        Part(Part(gauge, "character-hp-fill"), "character-hp-shine");
        foreach (var tick in new[] { 25f, 50f, 75f })
            Part(gauge, "character-hp-tick").Style.Left = Length.Percent(tick);
    }
}
