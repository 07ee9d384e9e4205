namespace HalvicMobile.Progression.Dynasty;

/// <summary>The six dynasty growth fields. <see cref="All"/> is the order of every loop over them.</summary>
public static class DynastyFieldIds
{
    public const string Military = "military";
    public const string Mobility = "mobility";
    public const string Logistics = "logistics";
    public const string Civil = "civil";
    public const string Scholarship = "scholarship";
    public const string Recon = "recon";

    public static readonly string[] All = [Military, Mobility, Logistics, Civil, Scholarship, Recon];
}
