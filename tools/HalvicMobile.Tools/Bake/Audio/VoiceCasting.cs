using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace HalvicMobile.Tools.Bake.Audio;

/// <summary>
/// <c>bake voices [--check]</c>: gives every unit in the stage files the voice that fits who it is, by the
/// casting list in Art/Sound/casting.json: the named people by portrait or id (a founder crowned in a year
/// takes the king's voice from then on), then words of the unit's name (an old sentry, a physician woman),
/// then the enemy's captains and their men by the force they serve, then everyone else. Only the value of each "voiceProfile" changes;
/// every other byte of the files stays as it was, so it can be run again after the stages change.
/// </summary>
public static partial class VoiceCasting
{
    public static int Run(string[] args)
    {
        var root = AudioBake.FindRoot(Directory.GetCurrentDirectory());
        if (root is null)
        {
            Console.Error.WriteLine("bake voices: run inside the checkout");
            return 2;
        }
        var check = args.Contains("--check");
        var casting = Casting.Read(Path.Combine(SoundSources.FolderIn(root), "casting.json"));
        var changed = 0;
        var counts = new SortedDictionary<string, int>(StringComparer.Ordinal);
        foreach (var path in Directory.GetFiles(Path.Combine(root, "assets", "Playable", "stages"), "???.json").Order(StringComparer.Ordinal))
        {
            var text = File.ReadAllText(path);
            var cast = Cast(text, casting, counts);
            if (cast == text)
                continue;
            changed++;
            if (!check)
                File.WriteAllText(path, cast);
        }
        Console.WriteLine(string.Join("  ", counts.Select(c => $"{c.Key} {c.Value}")));
        Console.WriteLine($"{changed} stage files {(check ? "to recast" : "recast")}");
        return check && changed > 0 ? 1 : 0;
    }

    [GeneratedRegex("\"voiceProfile\"(\\s*):(\\s*)\"((?:[^\"\\\\]|\\\\.)*)\"")]
    private static partial Regex ProfileField();

    /// <summary>The stage file's text with every unit's voice profile cast; fails when the text and its units disagree.</summary>
    public static string Cast(string text, Casting casting, IDictionary<string, int>? counts = null)
    {
        var stage = JsonNode.Parse(text)!.AsObject();
        var year = Year(stage["year"]?.GetValue<string>());
        var units = new List<JsonObject>();
        Collect(stage, units);
        var fields = ProfileField().Matches(text);
        if (fields.Count != units.Count)
            throw new FormatException($"{units.Count} units name a voice but the text has {fields.Count} voice fields");
        var result = new StringBuilder(text.Length);
        var at = 0;
        for (var i = 0; i < fields.Count; i++)
        {
            var profile = casting.For(units[i], year);
            if (counts is not null)
                counts[profile] = counts.TryGetValue(profile, out var n) ? n + 1 : 1;
            var field = fields[i];
            var value = field.Groups[3];
            result.Append(text, at, value.Index - at).Append(profile);
            at = value.Index + value.Length;
        }
        return result.Append(text, at, text.Length - at).ToString();
    }

    /// <summary>Every object that carries a voice, in the order its text comes in the file.</summary>
    private static void Collect(JsonNode? node, List<JsonObject> units)
    {
        switch (node)
        {
            case JsonObject o:
                if (o.ContainsKey("voiceProfile"))
                    units.Add(o);
                foreach (var (_, child) in o)
                    Collect(child, units);
                break;
            case JsonArray a:
                foreach (var child in a)
                    Collect(child, units);
                break;
        }
    }

    private static int? Year(string? text)
    {
        var digits = new string((text ?? "").TakeWhile(char.IsAsciiDigit).ToArray());
        return digits.Length == 4 ? int.Parse(digits, CultureInfo.InvariantCulture) : null;
    }
}

/// <summary>casting.json: who speaks with which voice.</summary>
public sealed class Casting
{
    public string Default { get; set; } = "male";

    public string Enemy { get; set; } = "male";

    public string EnemyChief { get; set; } = "commander";

    public List<string> EnemyChiefWords { get; set; } = [];

    public List<NameWord> NameWords { get; set; } = [];

    /// <summary>The enemy's forces by the start of their portraits: each speaks in its own manner, its chiefs apart.</summary>
    public List<Force> Forces { get; set; } = [];

    public List<Person> People { get; set; } = [];

    public static Casting Read(string path) =>
        JsonSerializer.Deserialize(File.ReadAllText(path), AudioJson.Default.Casting) ?? throw new FormatException($"{path}: empty");

    public string For(JsonObject unit, int? year)
    {
        var id = Text(unit, "id");
        var portrait = Text(unit, "portrait");
        var name = Text(unit, "name");
        var person = People.FirstOrDefault(p => p.Key.Length > 0 && (p.Key == portrait || p.Key == id));
        if (person is not null)
            return person.Crowned is { } crowned && year >= crowned && person.King.Length > 0 ? person.King : person.Profile;
        if (NameWords.FirstOrDefault(w => name.Contains(w.Word, StringComparison.Ordinal)) is { } word)
            return word.Profile;
        if (unit["team"]?.GetValue<int>() == 1)
        {
            var chief = EnemyChiefWords.Any(w => name.Contains(w, StringComparison.Ordinal)) || portrait == "captain" || portrait.EndsWith("-chief", StringComparison.Ordinal);
            var force = Forces.FirstOrDefault(f => f.Prefix.Length > 0 && portrait.StartsWith(f.Prefix, StringComparison.Ordinal));
            return chief ? force?.Chief ?? EnemyChief : force?.Men ?? Enemy;
        }
        return Default;
    }

    private static string Text(JsonObject unit, string name) =>
        unit[name] is JsonValue v && v.TryGetValue<string>(out var s) ? s : "";
}

public sealed class Force
{
    public string Prefix { get; set; } = "";

    public string Men { get; set; } = "";

    public string Chief { get; set; } = "";
}

public sealed class NameWord
{
    public string Word { get; set; } = "";

    public string Profile { get; set; } = "";
}

public sealed class Person
{
    public string Key { get; set; } = "";

    public string Profile { get; set; } = "";

    /// <summary>The year this person takes the throne, from which on they speak with <see cref="King"/>.</summary>
    public int? Crowned { get; set; }

    public string King { get; set; } = "";
}
