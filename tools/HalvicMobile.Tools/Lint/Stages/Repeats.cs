using HalvicMobile.Model.Catalog;

namespace HalvicMobile.Tools.Lint.Stages;

/// <summary>No two stages share a map, and no line is written twice (short replies aside).</summary>
public static class Repeats
{
    /// <summary>Lines up to this many characters are replies that may well recur ("예.", "가자!").</summary>
    private const int ShortReply = 12;

    public static void Check(Findings findings, GameStage[] stages)
    {
        var maps = new Dictionary<string, int>(StringComparer.Ordinal);
        var lines = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (stage, number) in stages.Select((stage, index) => (stage, index + 1)))
        {
            var where = Findings.Stage(number);
            if (stage.map is { Length: > 0 } && !maps.TryAdd(string.Join("\n", stage.map), number))
                findings.Add(where, "map", $"is the map of stage {maps[string.Join("\n", stage.map)]}");
            var texts = (stage.opening ?? []).Select((line, i) => ($"opening[{i}]", line.text))
                .Concat((stage.closing ?? []).Select((line, i) => ($"closing[{i}]", line.text)))
                .Concat((stage.storyBeats ?? []).SelectMany((beat, b) => (beat.lines ?? []).Select((line, i) => ($"storyBeats[{b}].lines[{i}]", line.text))));
            foreach (var (field, text) in texts)
            {
                if (text is not { Length: > ShortReply })
                    continue;
                if (!lines.TryAdd(text, $"{where} {field}"))
                    findings.Add(where, field, $"repeats {lines[text]}");
            }
        }
    }
}
