/*
 * Shows one officer in a dialog, its values read once as it is built. InspectOfficerGraphs opens a
 * plain dialog through ui.Dialog, finds its scroll view and fills that with the identity block,
 * the gauges, two text lines and a folded details box. An enemy's details are one block of text,
 * while AllyDetails adds comparison bars, lineage, equipment and bonuses. ActionRow comes last,
 * because its toggle needs the finished details box, whose display style is the only record of
 * whether it is folded.
 */
using HalvicMobile.Campaign.Items;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;

namespace HalvicMobile.Command.Panels;

internal sealed partial class CommandPanels
{
    private const string DetailsName = "enemy-officer-details";

    /// <summary>The officer detail dialog, for allies and enemies alike.</summary>
    public void InspectOfficer(GameUnit unit) => InspectOfficerGraphs(unit);

    /// <summary>
    /// One unit in full, as it is now: figure, class and state, gauges, movement and terrain, and behind a
    /// toggle its abilities (and, for an ally, lineage, equipment and turn-start bonuses).
    /// </summary>
    public void InspectOfficerGraphs(GameUnit unit)
    {
        var game = Game;
        var enemy = unit.team != 0;
        // The dialog has to be opened first, since the lookup that follows searches ui.Overlay for
        // it. The body text is left empty because the scroll view's content is replaced anyway.
        ui.Dialog(unit.name + (enemy ? " · 적 부대" : " · 부대 정보"), "", "확인", ui.Close, false);
        // Without a dialog or a scroll view inside it there is nowhere to draw, so whatever
        // ui.Dialog put up is left as it is.
        if (ui.Overlay.Q(className: "dialog") is not { } dialog || dialog.Q<ScrollView>() is not { } reading)
            return;
        dialog.AddClass("enemy-officer-dialog");
        if (ui.PhoneTouchUI)
            dialog.Style.Width = Length.Percent(86);
        reading.Clear();
        Identity(reading, unit, enemy);
        var grid = ui.Box(reading, "officer-meter-grid");
        OfficerMeter(grid, "병력", unit.hp, unit.maxHp, TroopsColour, true, "");
        OfficerResourceMeter(grid, unit);
        // Attack and defence get one basis from PowerBasis, so the lengths of the two bars can be
        // compared with each other.
        OfficerPrimaryPowers(grid, unit, PowerBasis(unit));
        OfficerMeter(grid, "사기", unit.morale, 100, MoraleColour, true, "");
        // The bar shows progress within the current hundred: 250 experience reads 50 / 100, and
        // exactly 300 reads 0 / 100.
        OfficerMeter(grid, "경험", unit.experience % 100, 100, ExperienceColour, true, "");
        // A support unit's defence is given here because OfficerPrimaryPowers draws tactic amounts
        // for it and returns before the defence bar.
        var movement = (UnitLabels.DisplaysSupportEffects(unit) ? "방어 " + Number(game.CombatDefense(unit)) + " · " : "") + Labels.UnitMovementLabel(unit)
            + (unit.braced ? " · 방어 자세" : "") + (unit.confusionTurns >= 1 ? " · 혼란" : "");
        HalvicMobileUI.Text(reading, movement, "play-small");
        HalvicMobileUI.Text(reading, "지형: " + Labels.TerrainLabel(unit) + " · 피해 감소 " + Number(game.TerrainDefense(unit.x, unit.y)) + "%", "play-small");
        var details = ui.Box(reading, DetailsName);
        details.Name = DetailsName;
        // The box starts folded. The toggle in ActionRow compares against this same value, so its
        // first click unfolds the details.
        details.Style.Display = Display.None;
        if (enemy)
            HalvicMobileUI.Text(details, "무력 " + Number(unit.strength) + " · 지력 " + Number(unit.intelligence) + " · 통솔 " + Number(unit.leadership)
                + "\n보병 → 궁병 → 기병 → 보병 순으로 유리합니다.", "play-small");
        else
            AllyDetails(details, unit);
        ActionRow(dialog, details);
    }

    /// <summary>What the unit may still do this turn.</summary>
    public static string OfficerState(GameUnit unit) =>
        !unit.deployed ? "출전 대기" : !unit.Alive ? "퇴각" : unit.acted ? "행동 완료" : unit.moved ? "이동 완료 · 행동 가능" : "행동 전";

    /// <summary>
    /// The rank is appended for allies only; class, level and turn state are shown for both sides.
    /// </summary>
    private void Identity(Element reading, GameUnit unit, bool enemy)
    {
        var game = Game;
        var identity = ui.Box(reading, "enemy-officer-identity");
        // Ignoring picking lets a press on the figure reach whatever lies behind it, so a drag can
        // begin there too.
        var figure = new Image { Sprite = ui.Figures.SizedFigure(ui.Figures.RawCharacterSprite(unit)), ScaleMode = ScaleMode.Fit, PickingMode = PickingMode.Ignore };
        (figure.Style.Width, figure.Style.Height) = (64, 74);
        identity.Add(figure);
        var texts = ui.Box(identity, "");
        texts.Style.FlexGrow = 1;
        HalvicMobileUI.Text(texts, game.SpecialtyName(unit) + " · Lv." + Number(unit.level) + (enemy ? "" : " · " + game.RankName(unit)), "play-panel-title");
        HalvicMobileUI.Text(texts, OfficerState(unit) + (unit.attack < 1 ? " · 일반 공격 불가" : ""), "play-small");
    }

    private void AllyDetails(Element details, GameUnit unit)
    {
        var game = Game;
        var abilities = ui.Box(details, "officer-meter-grid");
        // These are comparisons, not capacities, so 100 only scales the bar. A value of 120 fills
        // the track completely, while the text still reads 120.
        OfficerMeter(abilities, "무력", unit.strength, 100, StrengthColour, false, "");
        OfficerMeter(abilities, "지력", unit.intelligence, 100, IntelligenceColour, false, "");
        OfficerMeter(abilities, "통솔", unit.leadership, 100, LeadershipColour, false, "");
        HalvicMobileUI.Text(details, game.GrowthLineageLabel(unit) + " · 후대에 경험·성장 보너스·승급 계승", "play-small");
        var equipment = game.Equipment(unit);
        foreach (var slot in game.EquipmentSlots(unit))
        {
            var row = ui.Box(details, "row");
            // An empty slot yields a null item; the row is still drawn, with "없음" in place of a
            // name, so each slot of the unit stays visible.
            var item = game.Item(HalvicGame.EquippedId(equipment, slot));
            ui.Items.ItemImage(row, item, 35);
            HalvicMobileUI.Text(row, ItemTexts.SlotName(slot) + ": " + (item?.name ?? "없음"), "play-small");
        }
        // One positive bonus is enough for the line to appear, and it then states both, so morale
        // 5 with strategy 0 reads +5 / +0.
        game.EquipmentTurnBonuses(unit, out var morale, out var strategy);
        if (morale > 0 || strategy > 0)
            HalvicMobileUI.Text(details, "장비 회복 · 아군 차례 시작: 사기 +" + Number(morale) + " / 계략 +" + Number(strategy), "play-small");
        HalvicMobileUI.Text(details, "무력·통솔·사기·레벨·승급이 공격과 방어에 작용합니다.\n지력과 병과에 따라 사용할 수 있는 계략이 다릅니다.\n보병 → 궁병 → 기병 → 보병 순서로 유리합니다.\n승급: 레벨 3 / 6, 군자금 180 / 360.\n능력치는 게임용 창작 수치입니다.", "play-small");
    }

    /// <summary>The dialog's button row becomes "추가 정보", which folds the details out and back, and "돌아가기".</summary>
    private void ActionRow(Element dialog, Element details)
    {
        // Only direct children are searched, which keeps the equipment rows out: they carry the
        // same "row" class but sit deeper, inside the details box. With no match the details stay
        // folded.
        if (dialog.Children.FirstOrDefault(c => c.HasClass("row")) is not { } row)
            return;
        row.Clear();
        row.Name = "officer-detail-actions";
        var rs = row.Style;
        (rs.FlexDirection, rs.FlexWrap, rs.FlexShrink, rs.MarginTop, rs.MarginBottom) = (FlexDirection.Row, FlexWrap.NoWrap, 0, 4, 0);
        // Declared before it is assigned because the click handler captures the variable itself.
        // The handler runs only on a click, by which time the button has been stored.
        Button? more = null;
        more = ui.Button(row, "추가 정보", () =>
        {
            // Holds the state before this click: when folded, the box is shown and the caption
            // becomes "추가 정보 접기"; the next click reverses both.
            var hidden = details.Style.Display == Display.None;
            details.Style.Display = hidden ? Display.Flex : Display.None;
            more!.Text = hidden ? "추가 정보 접기" : "추가 정보";
        }, "");
        more.Name = "officer-detail-more";
        var back = ui.Button(row, "돌아가기", ui.Close, "");
        back.Name = "officer-detail-back";
        // A zero basis with equal growth and no minimum width splits the row evenly, however long
        // each caption is.
        foreach (var button in new[] { more, back })
        {
            var s = button.Style;
            (s.FlexBasis, s.FlexGrow, s.FlexShrink, s.MinWidth) = (0, 1, 1, 0);
            (s.Height, s.MinHeight, s.MaxHeight, s.FontSize, s.PaddingTop, s.PaddingBottom) = (48, 48, 48, 16, 2, 2);
            (s.MarginLeft, s.MarginRight, s.MarginTop, s.MarginBottom) = (0, 0, 0, 0);
        }
        // Set after the loop, which zeroes the margins of both buttons and would otherwise erase
        // this gap.
        more.Style.MarginRight = 8;
        back.Focusable = true;
        // Focus moves to the back button because row.Clear removed the buttons the dialog came
        // with. Focusable is set first, as focus needs it.
        back.Focus();
    }
}
