/*
 * Names fixed lowercase words as compile-time constants, which lets them serve as case labels in
 * pattern matches; ordinary string comparison with them is case-sensitive, so spelling must agree
 * exactly.
 */
namespace HalvicMobile.Story.Cinema;

/// <summary>The staging and shot words of story lines.</summary>
internal static class StoryWords
{
    public const string Recover = "recover";
    public const string Report = "report";
    public const string ReportWide = "report-wide";
    public const string Journey = "journey";
    public const string Farewell = "farewell";
    public const string Handoff = "handoff";
    public const string March = "march";
    public const string Reflect = "reflect";
    public const string SealClose = "seal-close";
    public const string Depart = "depart";
}
