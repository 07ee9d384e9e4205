namespace HalvicMobile.Tools.Lint;

/// <summary>The problems found so far, each naming where it is ("stage 4", "Items/catalog") and the field.</summary>
public sealed class Findings
{
    private readonly List<string> problems = [];

    public IReadOnlyList<string> Problems => problems;

    /// <summary>Families of content that are not there yet, so their checks were skipped.</summary>
    public List<string> Skipped { get; } = [];

    public void Add(string where, string field, string message) => problems.Add($"{where} {field}: {message}");

    public static string Stage(int number) => $"stage {number}";
}
