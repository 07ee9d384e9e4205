using HalvicMobile.Model.Catalog;
using HalvicMobile.Progression.Data.Annals;

namespace HalvicMobile.Tools.Lint.Stages;

/// <summary>
/// Slips of the writing a reader would stumble on: a speaker who changes between 해요체 and 하십시오체 within one
/// scene, and a season named against the stage's month.
/// </summary>
public static partial class Writing
{
    /// <summary>The polite registers told apart; plain speech (해라체, 하오체) is not judged.</summary>
    public enum Register
    {
        None,
        Polite,
        Formal,
    }

    private const char FirstSyllable = '가';
    private const char LastSyllable = '힣';

    /// <summary>Soft endings that a speaker of 하십시오체 uses as freely as one of 해요체 ("…하지요", "…테니까요").</summary>
    private static readonly string[] SharedEndings = ["지요", "니까요", "고요", "면요", "이요"];

    /// <summary>
    /// The register of a line, read from how its last sentence ends: "…습니다", "…합니까", "…하십시오" are 하십시오체,
    /// "…해요", "…이죠" 해요체; anything else (a fragment, 해라체, 하오체, a shared soft ending) is no judgement.
    /// </summary>
    public static Register Of(string? text)
    {
        var end = (text ?? "").AsSpan().TrimEnd();
        while (end.Length > 0 && !IsSyllable(end[^1]))
            end = end[..^1];
        var s = end.ToString();
        if (s.Length >= 3 && (s.EndsWith("니다", StringComparison.Ordinal) || s.EndsWith("니까", StringComparison.Ordinal)))
            return Final(s[^3]) == 17 ? Register.Formal : Register.None; // ㅂ before 니다: 습니다, 합니다, 답니다
        if (s.EndsWith("십시오", StringComparison.Ordinal) || s.EndsWith("소서", StringComparison.Ordinal))
            return Register.Formal;
        if (SharedEndings.Any(ending => s.EndsWith(ending, StringComparison.Ordinal)))
            return Register.None;
        return s.EndsWith('요') || s.EndsWith('죠') ? Register.Polite : Register.None;
    }

    /// <summary>The seasons a month may be called (its neighbour at a season's edge too); empty when no month is given.</summary>
    public static string[] SeasonsOf(int month) => month switch
    {
        1 or 12 => ["겨울"],
        2 => ["겨울", "봄"],
        3 or 4 => ["봄"],
        5 => ["봄", "여름"],
        6 or 7 => ["여름"],
        8 => ["여름", "가을"],
        9 or 10 => ["가을"],
        11 => ["가을", "겨울"],
        _ => [],
    };

    public static void Check(Findings findings, GameStage[] stages, AnnalFollowup[] followups)
    {
        foreach (var (stage, number) in stages.Select((stage, index) => (stage, index + 1)))
        {
            var where = Findings.Stage(number);
            var added = followups.Where(rule => rule.stage == number && rule.line != null)
                .Select(rule => ($"followups.{rule.id}", rule.line!.speaker, rule.line.text)).ToList();
            foreach (var scene in Scenes(stage, added))
                Registers(findings, where, scene);
            var month = (int)(StageRules.YearStamp(stage.year) % 100);
            foreach (var (field, _, text) in Scenes(stage, added).SelectMany(scene => scene))
                Season(findings, where, field, text, month);
        }
    }

    /// <summary>
    /// The scenes of a stage, each as (field, speaker, text): the opening (split where a line gives a new scene
    /// title), then its choices and the follow-up lines that end it, the closing, and every story beat.
    /// </summary>
    public static IEnumerable<List<(string Field, string? Speaker, string? Text)>> Scenes(GameStage stage, List<(string, string?, string?)> added)
    {
        var opening = Split("opening", stage.opening);
        if (opening.Count == 0)
            opening.Add([]);
        opening[^1].AddRange((stage.choices ?? []).Select(choice => ($"choices.{choice.id}", choice.speaker, choice.text)));
        opening[^1].AddRange(added);
        var beats = (stage.storyBeats ?? []).SelectMany((beat, b) =>
            Split($"storyBeats[{b}]", beat.lines ?? (beat.line != null ? [beat.line] : [])));
        return opening.Concat(Split("closing", stage.closing)).Concat(beats);
    }

    private static List<List<(string Field, string? Speaker, string? Text)>> Split(string field, GameLine[]? lines)
    {
        var scenes = new List<List<(string, string?, string?)>>();
        foreach (var (line, index) in (lines ?? []).Select((line, index) => (line, index)))
        {
            if (scenes.Count == 0 || (line.sceneTitle is { Length: > 0 } && scenes[^1].Count > 0))
                scenes.Add([]);
            scenes[^1].Add(($"{field}[{index}]", line.speaker, line.text));
            if (line.alternateText is { Length: > 0 })
                scenes[^1].Add(($"{field}[{index}].alternateText", line.speaker, line.alternateText));
        }
        return scenes;
    }

    private static void Registers(Findings findings, string where, List<(string Field, string? Speaker, string? Text)> scene)
    {
        var first = new Dictionary<string, (Register Register, string Field)>(StringComparer.Ordinal);
        var told = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (field, speaker, text) in scene)
        {
            var register = Of(text);
            if (string.IsNullOrEmpty(speaker) || register == Register.None)
                continue;
            if (!first.TryAdd(speaker, (register, field)) && first[speaker].Register != register && told.Add(speaker))
                findings.Add(where, field, $"{speaker} speaks {Name(register)} here but {Name(first[speaker].Register)} at {first[speaker].Field} in the same scene");
        }
    }

    private static string Name(Register register) => register == Register.Formal ? "하십시오체" : "해요체";

    /// <summary>
    /// A year's heading ("1401년 늦여름.") must name a season of the stage's month, and "올봄", "올여름", "올가을"
    /// once that season is over reads as a slip for "지난봄" or "내년 봄".
    /// </summary>
    private static void Season(Findings findings, string where, string field, string? text, int month)
    {
        var allowed = SeasonsOf(month);
        if (allowed.Length == 0 || string.IsNullOrEmpty(text))
            return;
        foreach (System.Text.RegularExpressions.Match heading in YearSeason().Matches(text))
        {
            if (!allowed.Contains(heading.Groups[1].Value))
                findings.Add(where, field, $"\"{heading.Value}\" in a stage of month {month}, which is {string.Join(" or ", allowed)}");
        }
        foreach (var (season, over) in new[] { ("봄", 6), ("여름", 9), ("가을", 12) })
        {
            if (month >= over && text.Contains("올" + season, StringComparison.Ordinal))
                findings.Add(where, field, $"\"올{season}\" in month {month}, when it is over: \"지난{season}\" or \"내년 {season}\"");
        }
    }

    [System.Text.RegularExpressions.GeneratedRegex(@"\d{4}년 (?:늦|초|이른 |한)?(봄|여름|가을|겨울)")]
    private static partial System.Text.RegularExpressions.Regex YearSeason();

    private static bool IsSyllable(char c) => c is >= FirstSyllable and <= LastSyllable;

    private static int Final(char syllable) => IsSyllable(syllable) ? (syllable - FirstSyllable) % 28 : -1;
}
