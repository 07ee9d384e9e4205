namespace HalvicMobile.Tools.Playtest.Screens;

/// <summary>What stops a play through the screens: an exception, a page with nothing to press toward progress, a missing picture.</summary>
public sealed class ScreenFault(int stage, string page, string problem) : Exception($"stage {stage}, {page}: {problem}")
{
    public int Stage { get; } = stage;

    public string Page { get; } = page;

    public string Problem { get; } = problem;
}
