/*
 * Checks that the lint finds no problem in the shipped sound catalogue and reports each of a set
 * of single faults where it lies. For each case a small fixture stage gets the shipped audio
 * placed beside it, one thing is broken in the catalogue or in the stage, and the lint runs over
 * the result. The clean run matters to the others: it shows that a message comes from the change
 * and was not there before.
 */
using System.Text.Json.Nodes;
using HalvicMobile.Tools.Content;

namespace HalvicMobile.Tools.Tests;

public sealed class SoundLintTests
{
    /// <summary>One change to the shipped catalogue per fault, and the start of the message it must give.</summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "drop sfx-gate", "HalvicAudio/catalog sfx-gate: the game cues it, but the catalogue has no entry" },
        { "drop stage 1", "stage 1 music: no music" },
        { "group move-cart-road", "HalvicAudio/catalog move-cart-road: must be an entry, not a cue group" },
        { "retype a take of unit-male-attack-1", "HalvicAudio/catalog unit-male-attack-1: is of type \"voice\"" },
        { "lose bgm-main", "HalvicAudio/catalog bgm-main: its clip" },
        { "voice a line", "stage 1 line-voice: the game cues it" },
        { "profile a unit", "HalvicAudio/catalog unit-ghost-select-1: the game cues it" },
        { "loud gong", "HalvicAudio/catalog sfx-mission-gong: peaks at" },
    };

    [Fact]
    public void The_shipped_catalogue_covers_every_cue_of_the_fixture_stage()
    {
        using var fixture = new ContentFixture();
        var (findings, _) = Lint.Lint.Run(WithAudio(fixture, _ => { }));
        Assert.Empty(findings.Problems);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void Each_sound_fault_is_reported_where_it_is(string fault, string message)
    {
        using var fixture = new ContentFixture();
        // These two faults lie in the stage, so Break has no case for them and leaves the
        // catalogue alone. They must be set before WithAudio, which reads the fixture.
        if (fault == "voice a line")
            fixture.Stage["opening"]![0]!["voiceId"] = "line-voice";
        if (fault == "profile a unit")
            fixture.Stage["units"]![0]!["voiceProfile"] = "ghost";
        var (findings, _) = Lint.Lint.Run(WithAudio(fixture, catalog => Break(catalog, fault)));
        // One change may set off several findings, so the test asks only that one of them starts
        // with the message.
        Assert.Contains(findings.Problems, p => p.StartsWith(message, StringComparison.Ordinal));
    }

    private static void Break(JsonObject catalog, string fault)
    {
        var effects = catalog["effects"]!.AsArray();
        // Looks through music and effects together. First throws on an unknown id, so an entry
        // renamed in the shipped catalogue stops the test instead of leaving nothing broken.
        JsonNode Entry(string id) => catalog["music"]!.AsArray().Concat(effects).First(e => (string?)e!["id"] == id)!;
        switch (fault)
        {
            case "drop sfx-gate":
                effects.Remove(Entry("sfx-gate"));
                break;
            case "drop stage 1":
                // Relies on stage 1 being the first in the catalogue's list.
                catalog["stages"]!.AsArray().RemoveAt(0);
                break;
            case "group move-cart-road":
                catalog["cueGroups"]!.AsArray().Add(new JsonObject { ["id"] = "move-cart-road", ["ids"] = new JsonArray("move-cart-grass") });
                break;
            case "retype a take of unit-male-attack-1":
                // Only the second take is changed, yet the expected message names the cue
                // "unit-male-attack-1", so the lint has to follow a cue to its takes.
                Entry("unit-male-attack-1-2")["type"] = "voice";
                break;
            case "loud gong":
                // The gong entry is pointed at another sound's clip. The path is read out as a
                // string because a JSON node that already has a parent cannot be placed under a
                // second one.
                Entry("sfx-mission-gong")["resource"] = Entry("sfx-heavy-hit")["resource"]!.GetValue<string>();
                break;
            case "lose bgm-main":
                Entry("bgm-main")["resource"] = "HalvicAudio/Music/none";
                break;
        }
    }

    /// <summary>The fixture with the shipped audio beside it, its catalogue changed by <paramref name="edit"/>.</summary>
    private static ContentFolder WithAudio(ContentFixture fixture, Action<JsonObject> edit)
    {
        var root = fixture.Read().AssetsRoot;
        var shipped = Path.Combine(ContentFixture.ShippedAssets, "HalvicAudio");
        var audio = Directory.CreateDirectory(Path.Combine(root, "HalvicAudio")).FullName;
        // The sound folders are linked, not copied, so a write inside them would change the
        // shipped files. Only the two JSON files beside them are the fixture's own.
        foreach (var folder in Directory.GetDirectories(shipped))
            Directory.CreateSymbolicLink(Path.Combine(audio, Path.GetFileName(folder)), folder);
        // The catalogue is parsed anew on each call, so one case's edit cannot reach the next.
        var catalog = JsonNode.Parse(File.ReadAllText(Path.Combine(shipped, "catalog.json")))!.AsObject();
        edit(catalog);
        File.WriteAllText(Path.Combine(audio, "catalog.json"), catalog.ToJsonString());
        File.Copy(Path.Combine(shipped, "unit-voices.json"), Path.Combine(audio, "unit-voices.json"));
        return new ContentFolder(root);
    }
}
