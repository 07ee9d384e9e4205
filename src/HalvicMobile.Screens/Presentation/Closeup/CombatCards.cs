/*
 * Builds the info cards and troop meters of the close-up and keeps them in step with the fight.
 * CombatInfoBlock lays out one card and hands its troop label and troop meter back through out
 * parameters, so the caller can drive them while the fight plays. AnimateCombatMeter sets the
 * meter for a moment of the fight, UpdateCombatMeter snaps it to a final value, and
 * UpdateCombatInfo rewrites the rest afterwards. The rewrite finds its labels and fills by the
 * element names given at building, so both sides must use the same names.
 */
using System.Globalization;
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Shell;

namespace HalvicMobile.Presentation.Closeup;

/// <summary>The info card under a fighter: who it is, its troops as a number and a two-speed meter, its attack, defence, morale and experience.</summary>
internal sealed class CombatCards(HalvicMobileUI ui)
{
    private static readonly Color MoraleColour = new(0.91f, 0.58f, 0.17f);
    private static readonly Color ExperienceColour = new(0.6f, 0.39f, 0.76f);

    /// <summary>
    /// Troops come in apart from the unit, so the caller chooses the starting count, while the
    /// maximum is read from unit.maxHp.
    /// </summary>
    public Element CombatInfoBlock(Element parent, GameUnit unit, int troops, bool enemy, out Label troopLabel, out Element troopMeter, bool compact)
    {
        var game = ui.Game;
        var card = ui.Box(parent, "combat-unit-info");
        card.Name = "combat-info-" + unit.id;
        card.EnableClass("combat-info-compact", compact);
        if (!compact)
        {
            var portrait = new Image { Sprite = ui.Figures.SizedFigure(ui.Figures.RawCharacterSprite(unit)), ScaleMode = ScaleMode.Fit, PickingMode = PickingMode.Ignore };
            portrait.AddClass("combat-info-portrait");
            card.Add(portrait);
        }
        var values = ui.Box(card, "combat-info-values");
        var role = "Lv." + Number(unit.level) + " " + game.SpecialtyName(unit);
        var troopParent = values;
        // The compact card has no portrait and splits name and role into two labels; the wide one
        // joins them in a single label. UpdateCombatInfo depends on this difference.
        if (compact)
        {
            var identity = ui.Box(values, "combat-info-identity");
            HalvicMobileUI.Text(identity, unit.name ?? "", "combat-info-name").Name = "combat-info-name";
            HalvicMobileUI.Text(identity, role, "combat-info-role").Name = "combat-info-role";
            troopParent = ui.Box(values, "combat-info-health-line");
        }
        else
        {
            HalvicMobileUI.Text(values, unit.name + " · " + role, "combat-info-name").Name = "combat-info-name";
        }
        troopLabel = HalvicMobileUI.Text(troopParent, Troops(troops, unit.maxHp), "combat-health");
        troopMeter = CombatMeter(troopParent, troops, unit.maxHp, enemy);
        HalvicMobileUI.Text(values, UnitAttackLabel(unit) + " · 방어 " + Number(game.CombatDefense(unit)), "combat-info-stats");
        var meters = ui.Box(values, "combat-info-meters");
        CombatInfoMeter(meters, "사기", unit.morale, 100, MoraleColour, "morale");
        // Only the part of the experience above the last full hundred is shown: 250 gives 50 /
        // 100.
        CombatInfoMeter(meters, "경험", unit.experience % 100, 100, ExperienceColour, "experience");
        return card;
    }

    /// <summary>
    /// Trail and fill start at the same width; they part only once AnimateCombatMeter moves them at
    /// different times.
    /// </summary>
    public Element CombatMeter(Element parent, int troops, int maximum, bool enemy)
    {
        var meter = ui.Box(parent, "combat-meter");
        ui.Box(meter, "combat-meter-trail");
        ui.Box(meter, "combat-meter-fill").EnableClass("combat-meter-enemy", enemy);
        UpdateCombatMeter(meter, troops, maximum);
        return meter;
    }

    public void CombatInfoMeter(Element parent, string text, int value, int maximum, Color colour, string key)
    {
        var box = ui.Box(parent, "combat-info-meter");
        HalvicMobileUI.Text(box, text + " " + Number(value) + " / " + Number(maximum), "combat-info-meter-label").Name = "combat-info-" + key + "-label";
        var fill = ui.Box(ui.Box(box, "combat-info-meter-track"), "combat-info-meter-fill");
        fill.Name = "combat-info-" + key + "-fill";
        fill.Style.BackgroundColor = colour;
        // The divisor is at least 1, so a maximum of 0 cannot divide by zero, and 100f keeps the
        // fraction: 1 of 3 gives 33.3 percent.
        fill.Style.Width = Length.Percent(value * 100f / Math.Max(1, maximum));
    }

    public string UnitAttackLabel(GameUnit? unit) => unit is null || unit.attack <= 0 ? "일반 공격 불가" : "공격 " + Number(ui.Game.CombatAttack(unit));

    /// <summary>
    /// Sets trail and fill alike, which closes any gap an animation left: 45 of 60 puts both at 75
    /// percent.
    /// </summary>
    public static void UpdateCombatMeter(Element meter, int troops, int maximum)
    {
        foreach (var child in meter.Children)
            child.Style.Width = Length.Percent(troops * 100f / Math.Max(1, maximum));
    }

    /// <summary>The fill reaches the new troops in 0.25 s; the trail waits 0.25 s and follows over 0.625 s.</summary>
    public static void AnimateCombatMeter(Element meter, int before, int after, int maximum, float t)
    {
        // Falling from 100 to 60 of 100, the fill stands at 80 percent at t = 0.125 and at 60 from
        // 0.25 on; the trail passes 80 at t = 0.5625 and reaches 60 at 0.875.
        var span = Math.Max(1, maximum);
        if (meter.Q(className: "combat-meter-fill") is { } fill)
            fill.Style.Width = Length.Percent((before + ((after - before) * Math.Clamp(4 * t, 0, 1))) * 100f / span);
        if (meter.Q(className: "combat-meter-trail") is { } trail)
            trail.Style.Width = Length.Percent((before + ((after - before) * Math.Clamp((t - 0.25f) * 1.6f, 0, 1))) * 100f / span);
    }

    /// <summary>Rewrites a card's name, role, morale and experience from the unit after the fight.</summary>
    public void UpdateCombatInfo(Element card, GameUnit unit)
    {
        var role = "Lv." + Number(unit.level) + " " + ui.Game.SpecialtyName(unit);
        // The layout is read back from the class set at building, so the caller need not remember
        // which form the card has.
        var compact = card.HasClass("combat-info-compact");
        if (card.Q<Label>("combat-info-name") is { } name)
            name.Text = compact ? unit.name ?? "" : unit.name + " · " + role;
        if (compact && card.Q<Label>("combat-info-role") is { } roleLabel)
            roleLabel.Text = role;
        Meter(card, "morale", "사기", unit.morale);
        Meter(card, "experience", "경험", unit.experience % 100);
    }

    public static string Troops(int troops, int maximum) => "병력 " + Number(troops) + " / " + Number(maximum);

    /// <summary>
    /// The value serves directly as the percentage, which holds only while both meters are built
    /// with a maximum of 100.
    /// </summary>
    private static void Meter(Element card, string key, string text, int value)
    {
        if (card.Q<Label>("combat-info-" + key + "-label") is { } label)
            label.Text = text + " " + Number(value) + " / 100";
        if (card.Q("combat-info-" + key + "-fill") is { } fill)
            fill.Style.Width = Length.Percent(value);
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
