/*
 * Compares the table and totals line of the plan's text with the loaded stages and adds a finding
 * for each mismatch. A stage's number is its place in the array plus one. Check indexes the table
 * rows by that number and takes each out as its stage is compared, so the rows left over are those
 * no stage claims. Text that the two patterns do not match is not seen at all.
 */
using System.Text.RegularExpressions;
using HalvicMobile.Model.Catalog;

namespace HalvicMobile.Tools.Lint.Stages;

/// <summary>
/// The campaign plan (docs/campaign-plan.md) is the page the stages are written against: one row a stage with
/// its year, kind and goal as the stage file has them, and one line of totals that counts the files.
/// </summary>
public static partial class CampaignPlan
{
    public const string Where = "docs/campaign-plan.md";

    public static void Check(Findings findings, string plan, GameStage[] stages)
    {
        var rows = new Dictionary<int, Match>();
        foreach (Match row in Row().Matches(plan))
        {
            var number = int.Parse(row.Groups["n"].Value, System.Globalization.CultureInfo.InvariantCulture);
            // TryAdd keeps the first row of a number, so a repeated row is reported but its cells
            // are not compared.
            if (!rows.TryAdd(number, row))
                findings.Add(Where, $"row {number}", "is written twice");
        }
        foreach (var (stage, number) in stages.Select((stage, index) => (stage, index + 1)))
        {
            if (!rows.Remove(number, out var row))
            {
                findings.Add(Where, $"row {number}", "is missing");
                continue;
            }
            var kind = stage.kind == "story" ? "S" : "B";
            if (row.Groups["kind"].Value != kind)
                findings.Add(Where, $"row {number}", $"says kind {row.Groups["kind"].Value}, the stage is {kind}");
            if (row.Groups["goal"].Value != stage.goal)
                findings.Add(Where, $"row {number}", $"says goal {row.Groups["goal"].Value}, the stage's is {stage.goal}");
            // Only the first four characters count: a stage year of "1592-04" accepts a cell of
            // "1592" or "1592 spring". A null or shorter year is reported whatever the plan says.
            if (stage.year is not { Length: >= 4 } || !row.Groups["year"].Value.StartsWith(stage.year[..4], StringComparison.Ordinal))
                findings.Add(Where, $"row {number}", $"says year {row.Groups["year"].Value}, the stage's is {stage.year}");
        }
        foreach (var number in rows.Keys)
            findings.Add(Where, $"row {number}", "has no stage file");

        var battles = stages.Count(stage => stage.kind != "story");
        var stories = stages.Length - battles;
        var totals = Totals().Matches(plan);
        if (totals.Count != 1)
            findings.Add(Where, "totals", $"{totals.Count} lines of totals; the plan gives one, \"Battles: {battles}; stories: {stories}.\"");
        foreach (Match total in totals)
        {
            if (total.Groups[1].Value != battles.ToString(System.Globalization.CultureInfo.InvariantCulture)
                || total.Groups[2].Value != stories.ToString(System.Globalization.CultureInfo.InvariantCulture))
                findings.Add(Where, "totals", $"\"{total.Value}\" but the stage files hold {battles} battles and {stories} stories");
        }
    }

    /// <summary>
    /// Cells need single spaces around them and the kind must be B or S; a row that breaks this
    /// does not match and is reported as missing.
    /// </summary>
    [GeneratedRegex(@"^\| (?<n>\d+) \| (?<year>[^|]+?) \| [^|]+? \| (?<kind>[BS]) \| (?<goal>[^|]+?) \|", RegexOptions.Multiline)]
    private static partial Regex Row();

    [GeneratedRegex(@"^Battles: (\d+); stories: (\d+)", RegexOptions.Multiline)]
    private static partial Regex Totals();
}
