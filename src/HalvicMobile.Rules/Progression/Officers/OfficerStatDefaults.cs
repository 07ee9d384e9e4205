/*
 * Supplies officers' base stats from two sources: fixed rows looked up by officer id, and fallback
 * figures worked out from the unit kind, where an unknown or null kind takes the last case.
 */
namespace HalvicMobile.Progression.Officers;

/// <summary>Officers whose personal stats are fixed, whatever the catalog says.</summary>
internal sealed record OfficerStatDefaults(string Id, int Leadership, int Strength, int Intelligence)
{
    public static readonly OfficerStatDefaults[] Fixed =
    [
        new("yi", 96, 95, 82),
        new("cho", 86, 84, 74),
        new("scout", 72, 72, 85),
        new("captain", 88, 86, 68),
    ];

    public static int DefaultStrength(string? kind) => kind switch
    {
        "cavalry" => 84,
        "sword" => 76,
        "bow" => 70,
        _ => 45,
    };

    public static int DefaultIntelligence(string? kind) => kind switch
    {
        "support" => 82,
        "bow" => 70,
        _ => 58,
    };

    /// <summary>
    /// The leader flag is tested before the kind, so a leading cart gets 85, not 55.
    /// </summary>
    public static int DefaultLeadership(bool leader, string? kind) => leader ? 85 : kind == "cart" ? 55 : 68;
}
