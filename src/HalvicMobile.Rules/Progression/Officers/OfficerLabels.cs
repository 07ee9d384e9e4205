namespace HalvicMobile.Progression.Officers;

/// <summary>Korean labels of unit kinds, specialties and promotion tiers.</summary>
internal static class OfficerLabels
{
    public static readonly (string Kind, string Label)[] Roles =
    [
        ("hwacha", "화차병"),
        ("target", "훈련 표적"),
        ("sword", "보병"),
        ("bow", "궁병"),
        ("support", "지원병"),
        ("cavalry", "기병"),
    ];

    /// <summary>The label of any other kind, carts included.</summary>
    public const string OtherRole = "수레";

    public static readonly (string Specialty, string Label)[] Specialties =
    [
        ("scout", "척후병"),
        ("spear", "장창병"),
        ("engineer", "공병"),
        ("marksman", "정예 사수"),
        ("siege", "화차병"),
    ];

    /// <summary>A cart without a specialty is a supply train, not a plain cart.</summary>
    public const string CartSpecialty = "수송대";

    public static string Lookup((string Key, string Label)[] table, string? key, string fallback)
    {
        foreach (var (k, label) in table)
        {
            if (k == key)
                return label;
        }
        return fallback;
    }
}
