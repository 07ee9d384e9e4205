using HalvicMobile.Model.Battle.Board;
using HalvicMobile.Model.Catalog;
using HalvicMobile.Progression.Officers;

namespace HalvicMobile;

// The first set-up of every unit, and the Korean labels of officers.
public sealed partial class HalvicGame
{
    /// <summary>Fills in stats, level, morale, tier and strategy, once per unit object.</summary>
    public void InitializeOfficer(GameUnit unit)
    {
        if (unit.officerInitialized)
            return;
        if (unit.strength <= 0)
            unit.strength = OfficerStatDefaults.DefaultStrength(unit.kind);
        if (unit.intelligence <= 0)
            unit.intelligence = OfficerStatDefaults.DefaultIntelligence(unit.kind);
        if (unit.leadership <= 0)
            unit.leadership = OfficerStatDefaults.DefaultLeadership(unit.leader, unit.kind);
        foreach (var stats in OfficerStatDefaults.Fixed)
        {
            if (stats.Id != unit.id)
                continue;
            unit.leadership = stats.Leadership;
            unit.strength = stats.Strength;
            unit.intelligence = stats.Intelligence;
        }

        var record = Progress(unit);
        unit.experience = record?.experience ?? 0;
        unit.level = unit.team == 0 ? unit.experience / 100 + 1 : Math.Max(1, unit.level);
        if (unit.morale <= 0)
            unit.morale = 100;
        unit.promotionTier = record?.promotionTier ?? unit.promotionTier;
        ApplyTraining(unit);
        if (unit.id == MigrantId)
        {
            unit.strategy = 0;
            unit.maxStrategy = 1;
        }
        else
        {
            unit.maxStrategy = unit.intelligence / 4 + 16 + DynastyStrategyBonus(unit);
            unit.strategy = unit.maxStrategy;
        }
        unit.officerInitialized = true;
    }

    /// <summary>The Korean label of a specialty, or of the kind when the unit has none.</summary>
    public string SpecialtyName(GameUnit unit)
    {
        var label = OfficerLabels.Lookup(OfficerLabels.Specialties, unit.specialty, "");
        if (label.Length > 0)
            return label;
        return unit.kind == UnitKind.Cart ? OfficerLabels.CartSpecialty : RoleLabel(unit.kind);
    }

    /// <summary>The Korean label of a unit kind.</summary>
    public static string RoleLabel(string? kind) =>
        OfficerLabels.Lookup(OfficerLabels.Roles, kind, OfficerLabels.OtherRole);

    /// <summary>The rank word and the specialty; "병과" stands in for a unit without a specialty.</summary>
    public string RankName(GameUnit unit) =>
        PromotionTier.RankWord(unit.promotionTier) + " "
        + (string.IsNullOrEmpty(unit.specialty) ? "병과" : SpecialtyName(unit));

    /// <summary>
    /// The lineage text of the officer screens. An officer whom the catalog gives no shared lineage heads a
    /// line of his own: that key ends in his unit id, which means nothing to a player, so his name stands there.
    /// </summary>
    public string GrowthLineageLabel(GameUnit unit)
    {
        var lineage = GrowthLineage(unit.id);
        if (lineage == CommandLineage)
            return "왕조 지휘 계보";
        var colon = lineage.LastIndexOf(':');
        var tail = colon < 0 ? lineage : lineage[(colon + 1)..];
        if (!string.IsNullOrEmpty(unit.id) && tail == unit.id && !string.IsNullOrEmpty(unit.name))
            tail = unit.name;
        return RoleLabel(unit.kind) + " 계보 " + tail;
    }
}
