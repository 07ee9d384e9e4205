/*
 * Fills the officer's meter grid in one pass, reading the current game and unit, so a changed
 * figure shows only after another call. Most rows are meters; an officer who cannot attack gets a
 * plain text row in place of the range meter. Notes on support and equipment recovery follow when
 * there is something to say.
 */
using HalvicMobile.Command.Panels;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Shell;

namespace HalvicMobile.Campaign.Items;

/// <summary>
/// An officer's figures as the battle panels' meters: a capacity fills against its own maximum, a comparison
/// against a common reference that is no ceiling, and a figure that does not apply reads as a caption and value.
/// </summary>
internal static class OfficerMeters
{
    private static readonly Color Troops = new(0.18f, 0.64f, 0.47f, 1);
    private static readonly Color Morale = new(0.91f, 0.58f, 0.17f, 1);
    private static readonly Color Experience = new(0.6f, 0.39f, 0.76f, 1);
    private static readonly Color Move = new(0.22f, 0.61f, 0.6f, 1);
    private static readonly Color Range = new(0.64f, 0.48f, 0.25f, 1);

    public static void DrawOfficerMeters(HalvicMobileUI ui, Element parent, GameUnit unit)
    {
        var game = ui.Game;
        var panels = ui.Panels;
        var labels = new UnitLabels(game);
        var grid = ui.Box(parent, "officer-meter-grid");
        // The flag after the colour is true for troops, morale and experience, which fill towards
        // a maximum, and false for figures set against a shared reference of 100 or 12.
        panels.OfficerMeter(grid, "병력", unit.hp, unit.maxHp, Troops, true, "");
        panels.OfficerResourceMeter(grid, unit);
        panels.OfficerMeter(grid, "사기치", unit.morale, 100, Morale, true, "");
        // Only the part within the current hundred is drawn: 230 experience fills 30 of 100.
        panels.OfficerMeter(grid, "경험치", unit.experience % 100, 100, Experience, true, "");
        panels.OfficerAttackMeter(grid, unit, 100);
        panels.OfficerMeter(grid, "방어력", game.CombatDefense(unit), 100, CommandPanels.DefenseColour, false, "");
        panels.OfficerMeter(grid, "무력", unit.strength, 100, CommandPanels.StrengthColour, false, "");
        panels.OfficerMeter(grid, "지력", unit.intelligence, 100, CommandPanels.IntelligenceColour, false, "");
        panels.OfficerMeter(grid, "통솔", unit.leadership, 100, CommandPanels.LeadershipColour, false, "");
        panels.OfficerMeter(grid, "이동", unit.move, 12, Move, false, "칸");
        // Attack decides first, so an attacker that also knows tactics still shows its weapon
        // range; the tactic range is for non-attackers that know one, and the last row for the
        // rest.
        if (unit.attack > 0)
            panels.OfficerMeter(grid, "사거리", unit.range, 12, Range, false, "칸");
        else if (UnitLabels.DisplaysTacticResource(unit))
            panels.OfficerTextValue(grid, "계략 범위", N(2 * game.Scale) + "칸");
        else
            panels.OfficerTextValue(grid, "일반 공격", "사용 불가");
        // A null or empty label adds no note.
        if (labels.SupportEffectLabel(unit) is { Length: > 0 } support)
            HalvicMobileUI.Text(parent, support, "inventory-note").Tooltip = labels.SupportEffectTooltip(unit);
        // One note carries both figures, so it appears if either is above zero and the other may
        // read "+0".
        game.EquipmentTurnBonuses(unit, out var morale, out var strategy);
        if (morale > 0 || strategy > 0)
            HalvicMobileUI.Text(grid, "장비 회복 · 아군 차례 시작: 사기 +" + N(morale) + " / 계략 +" + N(strategy), "inventory-note");
    }

    private static string N(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
