/*
 * Checks that VoiceCasting.Cast rewrites the voiceProfile values of a stage and leaves the rest of
 * its text alone. One test casts a small made-up stage in two different years, the other runs the
 * same rules over the shipped stage files, which must already be cast. Both use the rules read
 * once from casting.json and pick the values out with a regex, since the exact text matters and
 * not just the parsed JSON.
 */
using System.Text.RegularExpressions;
using HalvicMobile.Tools.Bake.Audio;

namespace HalvicMobile.Tools.Tests.Audio;

public sealed class VoiceCastingTests
{
    private static readonly Casting Rules = Casting.Read(Path.Combine(SoundSources.FolderIn(Checkout.Root), "casting.json"));

    /// <summary>A stage in the files' own layout: a named woman, a king before and after his crowning, an enemy captain and his man, a straw target.</summary>
    private const string Stage = """
        {
          "number": 90,
          "year": "YEAR년 7월",
          "units": [
            { "id": "seorin", "name": "서린", "portrait": "seorin", "voiceProfile": "young", "team": 0 },
            { "id": "yi", "name": "이성계", "portrait": "yi",   "voiceProfile":"male", "team": 0 },
            { "id": "c", "name": "고개 도적 두목", "portrait": "captain", "voiceProfile": "male", "team": 1 },
            { "id": "t", "name": "짚 표적", "kind": "target", "team": 1 }
          ],
          "reinforcements": [ { "turn": 3, "unit": { "id": "r", "name": "늙은 초병", "voiceProfile": "male", "team": 0 } } ],
          "opening": [ { "speaker": "서린", "text": "\"voiceProfile\"라는 말은 대사일 뿐" } ]
        }
        """;

    [Theory]
    [InlineData("1390", "woman commander warlord elder")]
    [InlineData("1395", "woman king warlord elder")]
    public void Each_unit_gets_its_voice_and_nothing_else_in_the_file_changes(string year, string expected)
    {
        var text = Stage.Replace("YEAR", year);
        var cast = VoiceCasting.Cast(text, Rules);
        // Matches come in file order, so the reinforcement's voice is last. The straw target has
        // no voiceProfile and adds no word, hence four words for five units.
        var profiles = Regex.Matches(cast, "\"voiceProfile\":\\s*\"([^\"]*)\"").Select(m => m.Groups[1].Value);
        Assert.Equal(expected, string.Join(' ', profiles));
        // Put the old values back and the file is as it was, byte for byte: only the values moved.
        var original = Regex.Matches(text, "\"voiceProfile\":\\s*\"([^\"]*)\"").Select(m => m.Groups[1].Value).ToList();
        // Regex.Replace calls the evaluator from left to right, so a running index pairs each new
        // value with the old one in the same place.
        var at = 0;
        var restored = Regex.Replace(cast, "(\"voiceProfile\":\\s*\")([^\"]*)(\")", m => m.Groups[1].Value + original[at++] + m.Groups[3].Value);
        Assert.Equal(text, restored);
        // Casting text that is already cast must change nothing; the stage file test relies on
        // this.
        Assert.Equal(cast, VoiceCasting.Cast(cast, Rules));
    }

    [Fact]
    public void The_stage_files_are_cast_and_speak_only_profiles_that_exist()
    {
        var profiles = Checkout.Sources.Value.Voices.Profiles.Select(p => p.Name).ToHashSet();
        var stale = new List<string>();
        var used = new HashSet<string>();
        foreach (var path in Directory.GetFiles(Path.Combine(Checkout.Assets, "Playable", "stages"), "???.json"))
        {
            var text = File.ReadAllText(path);
            if (VoiceCasting.Cast(text, Rules) != text)
                stale.Add(Path.GetFileName(path));
            used.UnionWith(Regex.Matches(text, "\"voiceProfile\":\\s*\"([^\"]*)\"").Select(m => m.Groups[1].Value));
        }
        Assert.Empty(stale);
        Assert.Subset(profiles, used);
        // An empty set would pass the subset check, so a minimum count proves that profiles were
        // really found.
        Assert.True(used.Count >= 8, string.Join(' ', used));
    }
}
