namespace HalvicMobile.Progression.Analysis.Restore;

/// <summary>Bounds a saved analysis record must keep to load; text lengths count UTF-16 units.</summary>
internal static class AnalysisLimits
{
    public const int Counter = 1_000_000;
    public const int Sequence = 1_000_000;
    public const int ReasonLength = 1000;
    public const int EntryTextLength = 2000;
    public const int NameLength = 200;
    public const int PendingTexts = 100;
    public const int PendingLength = 500;
    public const int HitPoints = 10_000;
    public const int WindowChoices = 4;
    public const int Trials = 4;
}
