using System.Text.Json;
using HalvicMobile.Tools.Bake.Audio.Dsp;
using HalvicMobile.Tools.Bake.Audio.Effects;
using HalvicMobile.Tools.Bake.Audio.Music;

namespace HalvicMobile.Tools.Bake.Audio;

/// <summary>
/// Reads the sound sources (scores, drum cycles and the recipe files under Art/Sound) and lists every sound
/// to bake, with its catalogue entry. Rates and qualities are chosen per kind: music is stereo, the rest mono.
/// </summary>
public sealed class SoundSources
{
    /// <summary>The instruments are filtered below 6 kHz, so 24 kHz loses nothing of the music.</summary>
    public const int MusicRate = 24000;

    /// <summary>Blades and strikes keep their air up to 16 kHz.</summary>
    public const int EffectRate = 32000;
    public const int AmbienceRate = 24000;
    public const int VoiceRate = 32000;

    private SoundSources(string folder, List<SoundJob> jobs, StageSoundBook stages, VoiceBook voices)
    {
        Folder = folder;
        Jobs = jobs;
        Stages = stages;
        Voices = voices;
    }

    public string Folder { get; }

    public IReadOnlyList<SoundJob> Jobs { get; }

    public StageSoundBook Stages { get; }

    public VoiceBook Voices { get; }

    /// <summary>The sources folder inside a checkout.</summary>
    public static string FolderIn(string root) => Path.Combine(root, "tools", "HalvicMobile.Tools", "Art", "Sound");

    public static SoundSources Read(string folder)
    {
        var jobs = new List<SoundJob>();
        var cycles = DrumCycles.Read(Path.Combine(folder, "cycles.txt"));
        foreach (var path in Directory.GetFiles(Path.Combine(folder, "Music"), "*.score").Order(StringComparer.Ordinal))
        {
            var score = ScoreReader.Read(path, cycles);
            jobs.Add(new SoundJob(score.Id, "music", score.Title, true, "Music", MusicRate, 0.1f,
                Frames.Of(score.Seconds, MusicRate), () => MusicRenderer.Render(score, MusicRate)));
        }
        foreach (var recipe in Load(folder, "ambience.json", AudioJson.Default.RecipeBook).Sounds)
        {
            jobs.Add(new SoundJob(recipe.Id, "ambience", recipe.Title, true, "Ambience", AmbienceRate, 0.0f,
                Frames.Of(recipe.Seconds, AmbienceRate), () => [AmbienceRenderer.Render(recipe, AmbienceRate)]));
        }
        foreach (var recipe in Load(folder, "effects.json", AudioJson.Default.RecipeBook).Sounds)
        {
            jobs.Add(new SoundJob(recipe.Id, "sfx", recipe.Title, false, "Effects", EffectRate, 0.1f,
                Frames.Of(EffectRenderer.Seconds(recipe), EffectRate), () => [EffectRenderer.Render(recipe, EffectRate)]));
        }
        var movement = Load(folder, "movement.json", AudioJson.Default.MovementBook);
        foreach (var gait in movement.Gaits)
        {
            foreach (var ground in movement.Grounds)
            {
                var id = $"move-{gait.Name}-{ground.Name}";
                jobs.Add(new SoundJob(id, "sfx", $"{gait.Title} · {ground.Title}", true, "Movement", AmbienceRate, 0.1f,
                    Frames.Of(gait.Seconds, AmbienceRate), () => [MovementRenderer.Render(id, gait, ground, AmbienceRate)]));
            }
        }
        var voices = Load(folder, "voices.json", AudioJson.Default.VoiceBook);
        foreach (var profile in voices.Profiles)
        {
            foreach (var kind in voices.Kinds)
            {
                for (var n = 0; n < kind.Calls.Count; n++)
                {
                    var id = $"unit-{profile.Name}-{kind.Name}-{n + 1}";
                    var call = kind.Calls[n];
                    jobs.Add(new SoundJob(id, kind.Type, $"{profile.Title} · {kind.Title} {n + 1}", false, "Voices", VoiceRate, 0.1f,
                        Frames.Of(VoiceRenderer.Seconds(profile, call), VoiceRate), () => [VoiceRenderer.Render(id, profile, call, VoiceRate)]));
                }
            }
        }
        var duplicate = jobs.GroupBy(j => j.Id).FirstOrDefault(g => g.Count() > 1);
        if (duplicate is not null)
            throw new FormatException($"the sound id '{duplicate.Key}' is made twice");
        return new SoundSources(folder, jobs, Load(folder, "stages.json", AudioJson.Default.StageSoundBook), voices);
    }

    private static T Load<T>(string folder, string name, System.Text.Json.Serialization.Metadata.JsonTypeInfo<T> type)
    {
        var path = Path.Combine(folder, name);
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(path), type) ?? throw new FormatException($"{path}: empty");
        }
        catch (JsonException error)
        {
            throw new FormatException($"{path}: {error.Message}", error);
        }
    }
}
