using System.Text.Json;
using HalvicMobile.Tools.Bake.Audio;

namespace HalvicMobile.Tools.Tests.Audio;

public sealed class AudioCatalogTests
{
    private static readonly string[] Effects =
    [
        "ui-click", "ui-back", "ui-confirm", "ui-invalid", "save", "load", "page", "turn", "unit-select", "mission-gong",
        "victory", "defeat", "sword-swing", "bow-release", "sword-hit", "spear-hit", "arrow-hit", "heavy-hit", "guard",
        "sword-clash", "duel-clash", "unit-retreat", "skill", "heal", "item-use", "equip", "pickup", "gate", "wood-impact",
    ];

    private static readonly Lazy<CatalogFile> Catalog = new(() =>
        JsonSerializer.Deserialize(File.ReadAllText(Path.Combine(Checkout.Assets, "HalvicAudio", "catalog.json")), AudioJson.Default.CatalogFile)!);

    private static Dictionary<string, CatalogEntry> Entries => Catalog.Value.Music.Concat(Catalog.Value.Effects).ToDictionary(e => e.Id);

    [Fact]
    public void The_committed_catalogue_is_the_one_the_sources_make()
    {
        var built = AudioCatalog.Json(AudioCatalog.Build(Checkout.Sources.Value, Checkout.Assets));
        Assert.Equal(built, File.ReadAllText(Path.Combine(Checkout.Assets, "HalvicAudio", "catalog.json")));
    }

    [Fact]
    public void Every_entry_names_a_file_and_every_group_names_entries()
    {
        var entries = Entries;
        Assert.All(entries.Values, e => Assert.True(File.Exists(Path.Combine(Checkout.Assets, e.Resource + ".ogg")), e.Id));
        Assert.All(Catalog.Value.CueGroups.SelectMany(g => g.Ids), id => Assert.Contains(id, entries.Keys));
    }

    [Fact]
    public void Every_cue_the_game_raises_has_an_entry_of_its_type()
    {
        var entries = Entries;
        string TypeOf(string id) => entries.TryGetValue(id, out var e) ? e.Type : "missing";
        Assert.All(Effects, name => Assert.Equal("sfx", TypeOf("sfx-" + name)));
        foreach (var troop in new[] { "cavalry", "cart", "archer", "infantry", "support" })
        {
            foreach (var ground in new[] { "road", "forest", "grass" })
                Assert.True(entries[$"move-{troop}-{ground}"].Loop);
        }
        foreach (var profile in new[] { "male", "commander", "young" })
        {
            foreach (var kind in new[] { "attack", "heal", "hurt", "select", "victory", "support", "retreat" })
            {
                var expected = kind is "attack" or "hurt" ? "combatVoice" : "voice";
                for (var n = 1; n <= 3; n++)
                    Assert.Equal(expected, TypeOf($"unit-{profile}-{kind}-{n}"));
            }
        }
    }

    [Fact]
    public void The_main_theme_and_seven_more_pieces_run_a_minute_and_every_stage_has_music()
    {
        var music = Checkout.Sources.Value.Jobs.Where(j => j.Type == "music").ToList();
        Assert.Contains(music, j => j.Id == "bgm-main");
        Assert.True(music.Count(j => j.Frames >= 60 * j.Rate) >= 8);
        var stageFiles = Directory.GetFiles(Path.Combine(Checkout.Assets, "Playable", "stages"), "???.json").Length;
        Assert.Equal(stageFiles, Catalog.Value.Stages.Select(s => s.Stage).Distinct().Count());
        var entries = Entries;
        Assert.All(Catalog.Value.Stages, s =>
        {
            Assert.Equal("music", entries[s.MusicId].Type);
            Assert.All(s.EffectIds, id => Assert.Equal("ambience", entries[id].Type));
        });
    }
}
