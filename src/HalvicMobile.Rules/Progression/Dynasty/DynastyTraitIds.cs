/*
 * Supplies the string keys that join the bonus rules to the trait table: a rule passes a constant
 * to DynastyTraitValue, and the table uses the same constant as its row id, so an id is changed
 * here and nowhere else.
 */
namespace HalvicMobile.Progression.Dynasty;

/// <summary>The ids of the 24 dynasty traits, for the rules that read their values.</summary>
public static class DynastyTraitIds
{
    public const string MilitaryCover = "military-cover";
    public const string MilitaryEscort = "military-escort";
    public const string MilitaryFlank = "military-flank";
    public const string MilitaryElite = "military-elite";
    public const string MobilityMarch = "mobility-march";
    public const string MobilityTerrain = "mobility-terrain";
    public const string MobilityBreakthrough = "mobility-breakthrough";
    public const string MobilityConvoy = "mobility-convoy";
    public const string LogisticsRally = "logistics-rally";
    public const string LogisticsDepot = "logistics-depot";
    public const string LogisticsRestore = "logistics-restore";
    public const string LogisticsEmergency = "logistics-emergency";
    public const string CivilPhalanx = "civil-phalanx";
    public const string CivilSupport = "civil-support";
    public const string CivilMorale = "civil-morale";
    public const string CivilTreasury = "civil-treasury";
    /// <summary>
    /// The part after the hyphen stays one lowercase word even where the constant joins two. The
    /// table's index compares ordinally, so a differently cased or hyphenated string finds no row.
    /// </summary>
    public const string ScholarshipFireCost = "scholarship-firecost";
    public const string ScholarshipRallyCost = "scholarship-rallycost";
    public const string ScholarshipFirepower = "scholarship-firepower";
    public const string ScholarshipMorale = "scholarship-morale";
    public const string ReconScout = "recon-scout";
    public const string ReconCounter = "recon-counter";
    public const string ReconConfuse = "recon-confuse";
    public const string ReconFirstGuard = "recon-firstguard";
}
