/*
 * Builds the roster card for one officer on the preparation screen: figure, name, role, troops,
 * equipment count and deployment control. Card assembles the pieces and returns them unattached
 * for the caller to place. Sizes are not known while the card is built, so the troops label and
 * the figure each register a geometry callback, and ShowTroopsThatFit and StandFigure finish the
 * work after layout and again whenever the size changes. A tap on the card opens the officer,
 * while the deployment toggle keeps its own taps to itself.
 */
using System.Globalization;
using HalvicMobile.Model.State;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Platform.Ui.Events;
using HalvicMobile.Shell;

namespace HalvicMobile.Campaign.Preparation;

internal sealed partial class PreparationScreens
{
    /// <summary>
    /// Put before the unit's id to name the card element; code that looks a card up by name has to
    /// use the same prefix.
    /// </summary>
    private const string CardPrefix = "prepare-";

    private Button Card(GameUnit unit)
    {
        // The button is created in a throwaway parent and detached at once, which leaves the card
        // free for the caller to insert.
        var card = ui.Button(new Element(), "", () => PreparationOfficer(unit), "preparation-card");
        card.RemoveFromHierarchy();
        card.Name = CardPrefix + unit.id;
        card.EnableClass("preparation-reserve", !unit.deployed);
        card.Tooltip = unit.name + " · " + FullTroops(unit) + "\n선택하면 무기·갑옷·보조 장비를 장착하거나 변경합니다.";
        card.Add(PreparedFigure(unit));

        var main = ui.Box(card, "preparation-card-main");
        main.Style.FlexBasis = 0;
        main.Style.FlexShrink = 1;
        var details = ui.Box(main, "preparation-card-details");
        details.Style.MinHeight = 0;
        details.Style.FlexShrink = 1;
        // This empty box holds room at the top of the details for the name, which is positioned
        // absolutely over the card and takes up no space in the column itself.
        var space = ui.Box(details, "preparation-card-name-space");
        IgnorePointer(space);
        space.Style.FlexShrink = 0;
        space.Style.MinHeight = 0;
        var role = HalvicMobileUI.Text(details, Game.SpecialtyName(unit) + "\nLv." + unit.level.ToString(CultureInfo.InvariantCulture), "preparation-card-role");
        role.Style.WhiteSpace = WhiteSpace.Normal;
        role.Style.TextOverflow = TextOverflow.Clip;
        role.Style.Height = Length.Auto;
        role.Style.MinHeight = 36;
        var health = HalvicMobileUI.Text(details, FullTroops(unit), "preparation-card-health");
        health.Style.AlignSelf = Align.Stretch;
        // The label has no usable width yet, so the choice between full and compact text waits for
        // its layout.
        health.RegisterCallback<GeometryChangedEvent>(_ => ShowTroopsThatFit(health, unit));
        var (filled, total) = EquipmentCount(unit);
        HalvicMobileUI.Text(details, string.Create(CultureInfo.InvariantCulture, $"장비 {filled} / {total}"), "preparation-card-equipment");

        var name = HalvicMobileUI.Text(card, unit.name ?? "", "preparation-card-name");
        IgnorePointer(name);
        // Out of the normal flow the name can span the whole card, 4 in from either side, instead
        // of only the details column.
        name.Style.Position = Position.Absolute;
        (name.Style.Left, name.Style.Right, name.Style.Top) = (4, 4, 6);

        DeployControl(card, unit);
        return card;
    }

    /// <summary>The full troops text while the label is wide enough for it, else the compact one.</summary>
    internal static void ShowTroopsThatFit(Label label, GameUnit unit)
    {
        var width = ContentWidth(label);
        // Written as a negated test so that NaN is turned away as well as zero and negative
        // widths; "width <= 0" would let NaN through.
        if (!(width > 0))
            return;
        // Measured on the full text, whatever the label shows now, so a narrow label never flips back and forth.
        var full = FullTroops(unit);
        // Without a panel or a measurer the needed width counts as 0, and the full text is kept.
        var needed = label.Panel?.TextMeasurer?.Measure(full, label.Computed, float.NaN).X ?? 0;
        label.Text = width >= needed ? full : CompactTroops(unit);
    }

    /// <summary>
    /// A required officer gets a plain status box with a lock and no click action; any other
    /// officer gets a button that toggles deployment. Both branches must set control and state,
    /// since the text and sizes below are applied to either.
    /// </summary>
    private void DeployControl(Element card, GameUnit unit)
    {
        Element control;
        string state;
        if (Required(unit))
        {
            control = ui.Box(card, "preparation-status status-required");
            var icon = ui.Box(control, "preparation-status-icon");
            IgnorePointer(icon);
            ui.Box(icon, "status-lock-loop");
            ui.Box(icon, "status-lock-body");
            state = "필수 출전";
            control.Tooltip = "이 임무의 필수 장수입니다. 출전을 해제할 수 없습니다.";
        }
        else
        {
            var toggle = ui.Button(card, "", () => ToggleDeployment(unit), "preparation-status");
            toggle.Name = "roster-deploy-" + unit.id;
            toggle.AddClass(unit.deployed ? "status-deployed" : "status-reserve");
            // The toggle sits on the card: its tap must not also open the officer's equipment.
            toggle.RegisterCallback<PointerDownEvent>(e => e.StopPropagation());
            toggle.RegisterCallback<PointerUpEvent>(e => e.StopPropagation());
            toggle.RegisterCallback<ClickEvent>(e => e.StopPropagation());
            var icon = ui.Box(toggle, "preparation-status-icon");
            IgnorePointer(icon);
            ui.Box(icon, unit.deployed ? "status-check" : "status-wait");
            // The text names the current state and the one a tap leads to.
            state = unit.deployed ? "출전 → 대기" : "대기 → 출전";
            toggle.Tooltip = unit.deployed ? "누르면 이번 전투에서 대기합니다." : "누르면 이번 전투에 출전합니다.";
            control = toggle;
        }
        HalvicMobileUI.Text(control, state, "preparation-card-state");
        var style = control.Style;
        style.MinHeight = 0;
        (style.PaddingTop, style.PaddingBottom) = (2, 2);
        // Set after the branches, so the locked box and the toggle have the same height: 28 on a
        // phone touch layout, 36 otherwise.
        style.Height = ui.PhoneTouchUI ? 28 : 36;
    }

    /// <summary>The portrait slot of a unit's card: its standing figure on the slot's bottom edge.</summary>
    public Element PreparedFigure(GameUnit unit)
    {
        ArgumentNullException.ThrowIfNull(unit);
        var slot = new Element();
        slot.AddClass("preparation-card-portrait");
        IgnorePointer(slot);
        var sprite = ui.Figures.SizedFigure(ui.Figures.RawCharacterSprite(unit));
        var image = new Image { ScaleMode = ScaleMode.Fit, Sprite = sprite };
        IgnorePointer(image);
        image.Style.Position = Position.Absolute;
        slot.Add(image);
        // The share of the sprite's height taken by the body, looked up by sprite name; a missing
        // sprite or entry counts as 1, the full height.
        var fraction = sprite is not null && ui.Figures.FigureBodyFractions.TryGetValue(sprite.Name, out var body) ? body : 1;
        // The fraction is fixed when the slot is built, while the slot's size is read afresh at
        // each geometry change.
        slot.RegisterCallback<GeometryChangedEvent>(_ => StandFigure(slot, image, fraction));
        return slot;
    }

    /// <summary>Sizes the figure so its body fills most of the slot; it may reach above it.</summary>
    private static void StandFigure(Element slot, Image image, float bodyFraction)
    {
        var (width, height) = (ContentWidth(slot), ContentHeight(slot));
        // Without a sprite, or before the slot has a real size, nothing is set; a later geometry
        // change tries again.
        if (image.Sprite is not { } sprite || width <= 1 || height <= 1)
            return;
        var (spriteWidth, spriteHeight) = (sprite.Rect.Width, sprite.Rect.Height);
        // In a slot 80 wide and 100 high with a body fraction of 0.8, the body gets min(84, 86.4)
        // = 84 and the whole image 84 / 0.8 = 105, which is 5 above the slot. The floor of 0.65
        // limits how far a small fraction can enlarge the image.
        var h = MathF.Min(0.84f * height, 1.08f * width) / MathF.Max(0.65f, bodyFraction);
        var w = h * spriteWidth / spriteHeight;
        // An image wider than the slot is scaled down to the slot's width with its proportions
        // kept: 210 by 105 in a slot 80 wide becomes 80 by 40.
        if (w > width)
            (w, h) = (width, width * spriteHeight / spriteWidth);
        (image.Style.Width, image.Style.Height, image.Style.Left, image.Style.Bottom) = (w, h, (width - w) / 2, 0);
    }

    /// <summary>
    /// The width left for content once padding and borders are taken off: 100 wide with padding 6
    /// and border 1 on both sides leaves 86. It is meaningful only after layout, so callers check
    /// the result before using it.
    /// </summary>
    internal static float ContentWidth(Element element)
    {
        var c = element.Computed;
        return element.Layout.Width - c.PaddingLeft.Resolve(0) - c.PaddingRight.Resolve(0) - c.BorderLeftWidth - c.BorderRightWidth;
    }

    /// <summary>
    /// The same subtraction for the height, with the top and bottom edges.
    /// </summary>
    internal static float ContentHeight(Element element)
    {
        var c = element.Computed;
        return element.Layout.Height - c.PaddingTop.Resolve(0) - c.PaddingBottom.Resolve(0) - c.BorderTopWidth - c.BorderBottomWidth;
    }
}
