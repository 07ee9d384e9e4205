/*
 * Checks the committed audio catalogue against the sound sources, the shipped files and the ids
 * the game asks for. Catalog is parsed once and shared by the tests, while Checkout supplies the
 * sources and the assets folder. One test rebuilds the catalogue and compares its text; the others
 * follow ids from cues, groups and stages to entries, and from entries to files. The last looks at
 * the music jobs alone, for number, length and sample rate.
 */
using System.Text.Json;
using HalvicMobile.Tools.Bake.Audio;

namespace HalvicMobile.Tools.Tests.Audio;

public sealed class AudioCatalogTests
{
    /// <summary>
    /// Names without their sfx- prefix, which the cue test adds. An effect listed here must exist
    /// in the catalogue.
    /// </summary>
    private static readonly string[] Effects =
    [
        "ui-click", "ui-back", "ui-confirm", "ui-invalid", "save", "load", "page", "turn", "unit-select", "mission-gong",
        "victory", "defeat", "sword-swing", "bow-release", "sword-hit", "spear-hit", "arrow-hit", "heavy-hit", "guard",
        "sword-clash", "duel-clash", "unit-retreat", "skill", "heal", "item-use", "equip", "pickup", "gate", "wood-impact",
    ];

    private static readonly Lazy<CatalogFile> Catalog = new(() =>
        JsonSerializer.Deserialize(File.ReadAllText(Path.Combine(Checkout.Assets, "HalvicAudio", "catalog.json")), AudioJson.Default.CatalogFile)!);

    /// <summary>
    /// Built anew on each use, so tests keep it in a local. An id found twice, even once in the
    /// music and once in the effects, makes ToDictionary throw.
    /// </summary>
    private static Dictionary<string, CatalogEntry> Entries => Catalog.Value.Music.Concat(Catalog.Value.Effects).ToDictionary(e => e.Id);

    [Fact]
    public void The_committed_catalogue_is_the_one_the_sources_make()
    {
        // The comparison is of whole text, so a change in sources, formatting or order needs the
        // catalogue baked and committed again.
        var built = AudioCatalog.Json(AudioCatalog.Build(Checkout.Sources.Value, Checkout.Assets));
        Assert.Equal(built, File.ReadAllText(Path.Combine(Checkout.Assets, "HalvicAudio", "catalog.json")));
    }

    [Fact]
    public void Every_entry_has_its_file_every_file_an_entry_and_every_group_names_entries()
    {
        var entries = Entries;
        Assert.All(entries.Values, e => Assert.True(File.Exists(Path.Combine(Checkout.Assets, e.Resource + ".ogg")), e.Id));
        // Each path is made relative with forward slashes and loses the four characters of .ogg,
        // which is the form Resource has.
        var shipped = Directory.GetFiles(Path.Combine(Checkout.Assets, "HalvicAudio"), "*.ogg", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(Checkout.Assets, f).Replace('\\', '/')[..^4])
            .Order(StringComparer.Ordinal);
        // Both lists are sorted and keep duplicates, so this catches a file without an entry and
        // also two entries sharing one file.
        Assert.Equal(entries.Values.Select(e => e.Resource).Order(StringComparer.Ordinal), shipped);
        Assert.All(Catalog.Value.CueGroups.SelectMany(g => g.Ids), id => Assert.Contains(id, entries.Keys));
    }

    [Fact]
    public void Every_cue_the_game_raises_has_an_entry_of_its_type()
    {
        var entries = Entries;
        var groups = Catalog.Value.CueGroups.ToDictionary(g => g.Id);
        // An unknown id gives "missing" instead of throwing, so the assertion shows which type was
        // expected.
        string TypeOf(string id) => entries.TryGetValue(id, out var e) ? e.Type : "missing";
        Assert.All(Effects, name => Assert.Equal("sfx", TypeOf("sfx-" + name)));
        foreach (var troop in new[] { "cavalry", "cart", "archer", "infantry", "support" })
        {
            // Five troops on three grounds make 15 movement sounds, and each must be marked as a
            // loop; an absent one throws at the lookup.
            foreach (var ground in new[] { "road", "forest", "grass" })
                Assert.True(entries[$"move-{troop}-{ground}"].Loop);
        }
        var profiles = Checkout.Sources.Value.Voices.Profiles.Select(p => p.Name).ToList();
        Assert.True(profiles.Count >= 8, $"{profiles.Count} voice profiles");
        foreach (var profile in profiles)
        {
            foreach (var kind in new[] { "attack", "heal", "hurt", "select", "victory", "support", "retreat" })
            {
                var expected = kind is "attack" or "hurt" ? "combatVoice" : "voice";
                // Seven kinds with three numbers make 21 groups for each profile.
                for (var n = 1; n <= 3; n++)
                {
                    // The id the director asks for stands for several takes, so a call never sounds twice alike running.
                    var takes = groups[$"unit-{profile}-{kind}-{n}"].Ids;
                    // Distinct matters here: a group listing one take twice would have two ids but
                    // still sound the same.
                    Assert.True(takes.Count >= 2 && takes.Distinct().Count() == takes.Count, $"unit-{profile}-{kind}-{n}");
                    Assert.All(takes, take => Assert.Equal(expected, TypeOf(take)));
                }
            }
        }
    }

    [Fact]
    public void Every_stage_plays_a_piece_and_every_piece_is_played()
    {
        // The pattern leaves out files with more than three characters before .json, so other data
        // may share the folder.
        var stageFiles = Directory.GetFiles(Path.Combine(Checkout.Assets, "Playable", "stages"), "???.json").Length;
        // A stage may have several rows in the catalogue, so its numbers are made distinct before
        // counting.
        Assert.Equal(stageFiles, Catalog.Value.Stages.Select(s => s.Stage).Distinct().Count());
        var entries = Entries;
        Assert.All(Catalog.Value.Stages, s =>
        {
            Assert.Equal("music", entries.TryGetValue(s.MusicId, out var e) ? e.Type : "missing");
            Assert.All(s.EffectIds, id => Assert.Equal("ambience", entries[id].Type));
        });
        // The piece bgm-main counts as played although no stage need name it; any other piece must
        // belong to a stage.
        var played = Catalog.Value.Stages.Select(s => s.MusicId).Append("bgm-main").ToHashSet();
        Assert.All(Catalog.Value.Music, m => Assert.Contains(m.Id, played));
    }

    [Fact]
    public void The_score_is_twenty_pieces_and_three_quarters_of_an_hour_at_full_rate()
    {
        var music = Checkout.Sources.Value.Jobs.Where(j => j.Type == "music").ToList();
        Assert.True(music.Count >= 20, $"{music.Count} pieces");
        // Frames over rate gives seconds, to reach 2700. The cast keeps fractions: 66150 frames at
        // 44100 are 1.5 s, not 1. These are lower limits, so the score may grow.
        Assert.True(music.Sum(j => j.Frames / (double)j.Rate) >= 45 * 60, $"{music.Sum(j => j.Frames / (double)j.Rate) / 60:0.0} minutes");
        Assert.All(music, j => Assert.True(j.Rate >= 44100, j.Id));
    }
}
