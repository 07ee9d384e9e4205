/*
 * Checks one array of dialogue lines, where a null array passes and each fault is reported under
 * the caller's field name plus the line's index, such as "opening[2].text".
 */
using HalvicMobile.Model.Catalog;

namespace HalvicMobile.Tools.Lint.Stages;

/// <summary>The dialogue lines: text, staging, shot, props and scene title.</summary>
public sealed partial class StageRules
{
    private void Lines(string where, string field, GameLine[]? lines)
    {
        foreach (var (line, index) in (lines ?? []).Select((line, index) => (line, index)))
        {
            var at = $"{field}[{index}]";
            if (string.IsNullOrWhiteSpace(line.text))
                findings.Add(where, at + ".text", "is empty");
            if (line.staging is { Length: > 0 } && !Stagings.Contains(line.staging))
                findings.Add(where, at + ".staging", $"\"{line.staging}\" is no staging");
            if (line.shot is { Length: > 0 } && !Shots.Contains(line.shot))
                findings.Add(where, at + ".shot", $"\"{line.shot}\" is no shot");
            // An absent or empty staging does not match the pattern and passes, as "handoff" does.
            if (line.shot == "depart" && line.staging is { Length: > 0 } and not "handoff")
                findings.Add(where, at + ".shot", "\"depart\" works only without staging or with \"handoff\"");
            if (line.props is { Length: > 2 })
                findings.Add(where, at + ".props", "at most two props");
            // Null means the title is omitted and passes; only the empty string is reported.
            if (line.sceneTitle is "")
                findings.Add(where, at + ".sceneTitle", "omit it rather than leave it empty");
        }
    }
}
