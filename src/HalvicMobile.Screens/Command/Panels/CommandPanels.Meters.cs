/*
 * Draws the captioned gauges and text values that describe an officer's resources and powers. Each
 * entry starts in OfficerHeading, which builds the row with caption and value; OfficerMeter then
 * adds a track and a coloured fill to it, while OfficerTextValue stops at the text. The resource,
 * attack and primary-power methods choose between those two by what the unit can do. Callers work
 * out a basis with PowerBasis and pass it in, so that related bars share one scale.
 */
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Shell;

namespace HalvicMobile.Command.Panels;

internal sealed partial class CommandPanels
{
    public static readonly Color AttackColour = new(0.81f, 0.31f, 0.23f, 1);
    public static readonly Color DefenseColour = new(0.32f, 0.58f, 0.72f, 1);
    public static readonly Color StrengthColour = new(0.81f, 0.4f, 0.28f, 1);
    public static readonly Color IntelligenceColour = new(0.43f, 0.45f, 0.76f, 1);
    public static readonly Color LeadershipColour = new(0.54f, 0.57f, 0.24f, 1);

    /// <summary>Attack and defence bars of one officer share a basis, never less than this.</summary>
    private const int MinimumPowerBasis = 30;

    /// <summary>One gauge: a capacity shows value of maximum; a comparison shows the value and explains its basis.</summary>
    public void OfficerMeter(Element parent, string caption, int value, int basis, Color colour, bool capacity, string suffix)
    {
        var row = OfficerHeading(parent, caption, capacity ? Number(value) + " / " + Number(basis) : Number(value) + suffix);
        var track = ui.Box(row, "officer-meter-track");
        var fill = ui.Box(track, "officer-meter-fill");
        // The fill is a share of the basis: 45 of 60 gives 75 percent. The cast avoids integer
        // division, a basis of 0 counts as 1, and the clamp keeps negative or oversized values
        // within the track.
        fill.Style.Width = Length.Percent(Math.Clamp((float)value / Math.Max(basis, 1), 0, 1) * 100);
        fill.Style.BackgroundColor = colour;
        // Only comparison bars get this note, since a full bar there means the basis was reached
        // and not that the ability is at its limit.
        if (!capacity)
            row.Tooltip = "게이지 비교 기준 " + Number(basis) + suffix + " · 능력치 상한이 아닙니다.";
    }

    public void OfficerTextValue(Element parent, string caption, string value) => OfficerHeading(parent, caption, value);

    public void OfficerResourceMeter(Element parent, GameUnit unit)
    {
        // Tactics are asked about first, so a rocket cart that knew one of them would show the
        // strategy meter and not its reload state.
        if (UnitLabels.DisplaysTacticResource(unit))
            OfficerMeter(parent, "계략력", unit.strategy, unit.maxStrategy, StrategyColour, true, "");
        else if (HalvicGame.IsHwacha(unit))
            OfficerTextValue(parent, "사격", unit.reloadTurns <= 0 ? "가능" : "재장전");
        else
            OfficerTextValue(parent, "계략", "사용 불가");
    }

    public void OfficerAttackMeter(Element parent, GameUnit? unit, int basis)
    {
        // The pattern fails for a null unit as well as for an attack of 0 or less; both get the
        // text "사용 불가" in place of a bar.
        if (unit is { attack: > 0 })
            OfficerMeter(parent, "공격력", Game.CombatAttack(unit), basis, AttackColour, false, "");
        else
            OfficerTextValue(parent, "일반 공격", "사용 불가");
    }

    public void OfficerPrimaryPowers(Element parent, GameUnit unit, int basis)
    {
        var game = Game;
        if (UnitLabels.DisplaysSupportEffects(unit))
        {
            // The unit is passed as both arguments of TacticAmount, so the figure depends on no
            // other unit, in keeping with the "기본" caption.
            OfficerMeter(parent, "격려 기본", game.TacticAmount(unit, unit, "rally"), basis, TroopsColour, false, "");
            OfficerMeter(parent, "계략 보급 기본", game.TacticAmount(unit, unit, "restore"), basis, StrategyColour, false, "");
            parent.Tooltip = Labels.SupportEffectTooltip(unit);
            return;
        }
        // With a PowerBasis scale, attack 42 and defence 28 give a basis of 42 and bars of 100 and
        // about 67 percent. Attack 12 and defence 9 fall under the minimum of 30 and fill 40 and
        // 30 percent.
        OfficerAttackMeter(parent, unit, basis);
        OfficerMeter(parent, "방어력", game.CombatDefense(unit), basis, DefenseColour, false, "");
    }

    /// <summary>Attack and defence are measured against the larger of the two, so one officer's bars compare.</summary>
    public int PowerBasis(GameUnit unit) => Math.Max(MinimumPowerBasis, Math.Max(Game.CombatAttack(unit), Game.CombatDefense(unit)));

    /// <summary>
    /// Returns the outer row, not the heading, so that OfficerMeter can place its track below the
    /// text and hang a tooltip on the whole entry.
    /// </summary>
    private Element OfficerHeading(Element parent, string caption, string value)
    {
        var row = ui.Box(parent, "officer-meter-row");
        var heading = ui.Box(row, "officer-meter-heading");
        HalvicMobileUI.Text(heading, caption, "officer-meter-name");
        HalvicMobileUI.Text(heading, value, "officer-meter-value");
        return row;
    }
}
