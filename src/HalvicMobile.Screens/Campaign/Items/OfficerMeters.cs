using HalvicMobile.Campaign.Officers;
using HalvicMobile.Model.Battle.Tactics;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Shell;
using FlexDirection = HalvicMobile.Platform.Styles.FlexDirection;

namespace HalvicMobile.Campaign.Items;

/// <summary>
/// An officer's figures as meters: a capacity meter fills against its own maximum, a comparison meter against
/// a common reference that is no ceiling, and a figure that does not apply reads as a caption and value.
/// </summary>
internal static class OfficerMeters
{
    private static readonly Color Troops = new(0.18f, 0.64f, 0.47f, 1);
    private static readonly Color Strategy = new(0.3f, 0.51f, 0.83f, 1);
    private static readonly Color Morale = new(0.91f, 0.58f, 0.17f, 1);
    private static readonly Color Experience = new(0.6f, 0.39f, 0.76f, 1);
    private static readonly Color Attack = new(0.81f, 0.27f, 0.22f, 1);
    private static readonly Color Defense = new(0.32f, 0.58f, 0.72f, 1);
    private static readonly Color Strength = new(0.81f, 0.4f, 0.28f, 1);
    private static readonly Color Intelligence = new(0.43f, 0.45f, 0.76f, 1);
    private static readonly Color Leadership = new(0.54f, 0.57f, 0.24f, 1);
    private static readonly Color Move = new(0.22f, 0.61f, 0.6f, 1);
    private static readonly Color Range = new(0.64f, 0.48f, 0.25f, 1);

    public static void DrawOfficerMeters(HalvicMobileUI ui, Element parent, GameUnit unit)
    {
        var game = ui.Game;
        var grid = ui.Box(parent, "officer-meter-grid");
        OfficerMeter(ui, grid, "병력", unit.hp, unit.maxHp, Troops, true, "");
        if (UnitCaptions.DisplaysTacticResource(unit))
            OfficerMeter(ui, grid, "계략력", unit.strategy, unit.maxStrategy, Strategy, true, "");
        else if (HalvicGame.IsHwacha(unit))
            OfficerTextValue(ui, grid, "사격", unit.reloadTurns < 1 ? "가능" : "재장전");
        else
            OfficerTextValue(ui, grid, "계략", "사용 불가");
        OfficerMeter(ui, grid, "사기치", unit.morale, 100, Morale, true, "");
        OfficerMeter(ui, grid, "경험치", unit.experience % 100, 100, Experience, true, "");
        if (unit.attack > 0)
            OfficerMeter(ui, grid, "공격력", game.CombatAttack(unit), 100, Attack, false, "");
        else
            OfficerTextValue(ui, grid, "일반 공격", "사용 불가");
        OfficerMeter(ui, grid, "방어력", game.CombatDefense(unit), 100, Defense, false, "");
        OfficerMeter(ui, grid, "무력", unit.strength, 100, Strength, false, "");
        OfficerMeter(ui, grid, "지력", unit.intelligence, 100, Intelligence, false, "");
        OfficerMeter(ui, grid, "통솔", unit.leadership, 100, Leadership, false, "");
        OfficerMeter(ui, grid, "이동", unit.move, 12, Move, false, "칸");
        if (unit.attack > 0)
            OfficerMeter(ui, grid, "사거리", unit.range, 12, Range, false, "칸");
        else if (UnitCaptions.DisplaysTacticResource(unit))
            OfficerTextValue(ui, grid, "계략 범위", N(2 * game.Scale) + "칸");
        else
            OfficerTextValue(ui, grid, "일반 공격", "사용 불가");
        if (SupportEffectLabel(game, unit) is { Length: > 0 } support)
        {
            HalvicMobileUI.Text(parent, support, "inventory-note").Tooltip =
                support + " · 실제 회복은 대상의 부족분까지만 적용됩니다. 계략력·거리·행동 조건은 계략에서 확인해 주세요.";
        }
        game.EquipmentTurnBonuses(unit, out var morale, out var strategy);
        if (morale > 0 || strategy > 0)
            HalvicMobileUI.Text(grid, "장비 회복 · 아군 차례 시작: 사기 +" + N(morale) + " / 계략 +" + N(strategy), "inventory-note");
    }

    /// <summary>A support officer's basic encouragement and supply amounts; empty for any other kind.</summary>
    internal static string SupportEffectLabel(HalvicGame game, GameUnit unit)
    {
        if (unit.kind != "support")
            return "";
        var parts = new List<string>();
        if (HalvicGame.KnowsTactic(unit, TacticId.Rally))
            parts.Add("격려 기본 +" + N(game.TacticAmount(unit, unit, TacticId.Rally)));
        if (HalvicGame.KnowsTactic(unit, TacticId.Restore))
            parts.Add("계략 보급 기본 +" + N(game.TacticAmount(unit, unit, TacticId.Restore)));
        return string.Join(" · ", parts);
    }

    public static void OfficerMeter(HalvicMobileUI ui, Element parent, string label, int value, int reference, Color colour, bool capacity, string suffix)
    {
        var row = ui.Box(parent, "officer-meter-row");
        var heading = Heading(ui, row, label, capacity ? N(value) + " / " + N(reference) : N(value) + suffix);
        _ = heading;
        var track = ui.Box(row, "officer-meter-track");
        var fill = ui.Box(track, "officer-meter-fill");
        fill.Style.Width = Length.Percent(100 * Math.Clamp((float)value / Math.Max(reference, 1), 0, 1));
        fill.Style.BackgroundColor = colour;
        if (!capacity)
            row.Tooltip = "게이지 비교 기준 " + N(reference) + suffix + " · 능력치 상한이 아닙니다.";
    }

    public static void OfficerTextValue(HalvicMobileUI ui, Element parent, string caption, string value) =>
        Heading(ui, ui.Box(parent, "officer-meter-row"), caption, value);

    private static Element Heading(HalvicMobileUI ui, Element row, string label, string value)
    {
        var heading = ui.Box(row, "officer-meter-heading");
        heading.Style.FlexDirection = FlexDirection.Row;
        HalvicMobileUI.Text(heading, label, "officer-meter-label").Style.FlexGrow = 1;
        HalvicMobileUI.Text(heading, value, "officer-meter-value");
        return heading;
    }

    private static string N(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
