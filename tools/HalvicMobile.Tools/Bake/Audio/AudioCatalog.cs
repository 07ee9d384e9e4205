using System.Text.Encodings.Web;
using System.Text.Json;

namespace HalvicMobile.Tools.Bake.Audio;

/// <summary>Builds the audio catalogue and the unit voice assignments from the sound list and the stages.</summary>
public static class AudioCatalog
{
    private static readonly AudioJson Writer = new(new JsonSerializerOptions
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    });

    public static CatalogFile Build(SoundSources sources, string assets)
    {
        var entry = (SoundJob j) => new CatalogEntry(j.Id, j.Resource, j.Type, j.Title, j.Loop);
        var stages = Stages(assets)
            .Select(stage => sources.Stages.For(stage.Number, stage.Kind ?? "battle", stage.Weather ?? "clear"))
            .Select(sound => new CatalogStage(sound.Stage, sound.Music, [.. sound.Ambience]))
            .ToList();
        // The id a unit's call is cued by stands for its takes, which play in turn.
        var groups = sources.Voices.Profiles
            .SelectMany(p => sources.Voices.Kinds.SelectMany(k => Enumerable.Range(1, k.Calls.Count).Select(n => new CatalogGroup(
                SoundSources.CallId(p.Name, k.Name, n),
                [.. Enumerable.Range(1, SoundSources.VoiceTakes).Select(t => SoundSources.TakeId(p.Name, k.Name, n, t))]))))
            .ToList();
        return new CatalogFile(
            [.. sources.Jobs.Where(j => j.Type == "music").Select(entry)],
            [.. sources.Jobs.Where(j => j.Type != "music").Select(entry)],
            stages,
            groups);
    }

    private static List<StageHeader> Stages(string assets) => [.. Directory.GetFiles(Path.Combine(assets, "Playable", "stages"), "???.json")
        .Order(StringComparer.Ordinal)
        .Select(path => JsonSerializer.Deserialize(File.ReadAllText(path), AudioJson.Default.StageHeader)!)];

    public static string Json(CatalogFile catalog) => JsonSerializer.Serialize(catalog, Writer.CatalogFile) + "\n";

    /// <summary>
    /// The written assignments first, then every unit that a stage gives a voice, by id, in stage order; the
    /// game takes the first match, so a unit keeps the voice of its first appearance.
    /// </summary>
    public static string UnitVoicesJson(SoundSources sources, string assets)
    {
        var fromStages = Stages(assets)
            .SelectMany(stage => stage.Units ?? [])
            .Where(unit => !string.IsNullOrEmpty(unit.Id) && !string.IsNullOrEmpty(unit.VoiceProfile))
            .Select(unit => new UnitVoiceEntry(unit.Id!, unit.VoiceProfile!));
        var assignments = sources.Voices.Assignments.Select(a => new UnitVoiceEntry(a.Key, a.Profile))
            .Concat(fromStages)
            .DistinctBy(a => a.Key, StringComparer.Ordinal)
            .ToList();
        return JsonSerializer.Serialize(new UnitVoicesFile(assignments), Writer.UnitVoicesFile) + "\n";
    }
}
