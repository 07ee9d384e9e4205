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
    /// <summary>The recorded instruments keep their air and the bow's rasp, which need the full band.</summary>
    public const int MusicRate = 44100;

    /// <summary>The encoder's quality for the score: about 90 kbit/s, which keeps the bow and the breath.</summary>
    public const float MusicQuality = 0.25f;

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

    /// <summary>
    /// The kinds of effect and the loudness (LUFS) each is brought to, so that one of a kind is never much louder
    /// than another. Strikes and tactics are set to stand 3 to 5 LU over the battle music at the default volumes, and with a
    /// call and the music under them still leave the mix short of full scale;
    /// the interface stays under it. The mission gong keeps its own level: the director plays it at three times.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, (string Kind, double Lufs)> EffectKinds = new Dictionary<string, (string, double)>(StringComparer.Ordinal)
    {
        ["sfx-sword-swing"] = ("strike", -18),
        ["sfx-bow-release"] = ("strike", -18),
        ["sfx-sword-hit"] = ("strike", -18),
        ["sfx-spear-hit"] = ("strike", -18),
        ["sfx-arrow-hit"] = ("strike", -18),
        ["sfx-heavy-hit"] = ("strike", -18),
        ["sfx-guard"] = ("strike", -18),
        ["sfx-sword-clash"] = ("strike", -18),
        ["sfx-duel-clash"] = ("strike", -18),
        ["sfx-wood-impact"] = ("strike", -18),
        ["sfx-gate"] = ("strike", -18),
        ["sfx-unit-retreat"] = ("strike", -18),
        ["sfx-skill"] = ("tactic", -18),
        ["sfx-heal"] = ("tactic", -18),
        ["sfx-item-use"] = ("tactic", -18),
        ["sfx-victory"] = ("fanfare", -19),
        ["sfx-defeat"] = ("fanfare", -19),
        ["sfx-ui-click"] = ("ui", -23),
        ["sfx-ui-back"] = ("ui", -23),
        ["sfx-ui-confirm"] = ("ui", -22),
        ["sfx-ui-invalid"] = ("ui", -22),
        ["sfx-page"] = ("ui", -23),
        ["sfx-save"] = ("ui", -22),
        ["sfx-load"] = ("ui", -22),
        ["sfx-turn"] = ("ui", -21),
        ["sfx-unit-select"] = ("ui", -22),
        ["sfx-equip"] = ("ui", -22),
        ["sfx-pickup"] = ("ui", -22),
    };

    public const double CombatVoiceLoudness = -20;

    /// <summary>The highest peak an effect or a call may have: a hit, a cry and the music together stay under full scale.</summary>
    public const double EffectCeiling = 0.7;
    public const double VoiceLoudness = -21;

    private static double? EffectLoudness(string id) => EffectKinds.TryGetValue(id, out var kind) ? kind.Lufs : null;

    private static float[][] Leveled(float[][] channels, int rate, double? lufs)
    {
        if (lufs is { } target)
            Loudness.Normalise(channels, rate, target, EffectCeiling);
        return channels;
    }

    /// <summary>How many times each call is recorded; the takes play in turn, so one call never sounds twice alike running.</summary>
    public const int VoiceTakes = 3;

    /// <summary>The cue id a unit's voice is asked for: profile, kind and the unit's variant. It stands for the takes.</summary>
    public static string CallId(string profile, string kind, int call) => $"unit-{profile}-{kind}-{call}";

    public static string TakeId(string profile, string kind, int call, int take) => $"{CallId(profile, kind, call)}-{take}";

    /// <summary>The sources folder inside a checkout.</summary>
    public static string FolderIn(string root) => Path.Combine(root, "tools", "HalvicMobile.Tools", "Art", "Sound");

    public static SoundSources Read(string folder)
    {
        var jobs = new List<SoundJob>();
        var cycles = DrumCycles.Read(Path.Combine(folder, "cycles.txt"));
        foreach (var path in Directory.GetFiles(Path.Combine(folder, "Music")).Order(StringComparer.Ordinal))
        {
            var score = Path.GetExtension(path) switch
            {
                ".score" => ScoreReader.Read(path, cycles),
                ".piece" => Composer.Read(path, cycles),
                _ => null,
            };
            if (score is null)
                continue;
            jobs.Add(new SoundJob(score.Id, "music", score.Title, true, "Music", MusicRate, MusicQuality,
                Frames.Of(score.Seconds, MusicRate), () => MusicRenderer.Render(score, MusicRate)));
        }
        foreach (var recipe in Load(folder, "ambience.json", AudioJson.Default.RecipeBook).Sounds)
        {
            jobs.Add(new SoundJob(recipe.Id, "ambience", recipe.Title, true, "Ambience", AmbienceRate, 0.0f,
                Frames.Of(recipe.Seconds, AmbienceRate), () => [AmbienceRenderer.Render(recipe, AmbienceRate)]));
        }
        foreach (var recipe in Load(folder, "effects.json", AudioJson.Default.RecipeBook).Sounds)
        {
            var loudness = EffectLoudness(recipe.Id);
            jobs.Add(new SoundJob(recipe.Id, "sfx", recipe.Title, false, "Effects", EffectRate, 0.1f,
                Frames.Of(EffectRenderer.Seconds(recipe), EffectRate), () => Leveled([EffectRenderer.Render(recipe, EffectRate)], EffectRate, loudness)));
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
                    var call = kind.Calls[n];
                    for (var take = 1; take <= VoiceTakes; take++)
                    {
                        var id = TakeId(profile.Name, kind.Name, n + 1, take);
                        var voice = profile.Take(take);
                        jobs.Add(new SoundJob(id, kind.Type, $"{profile.Title} · {kind.Title} {n + 1} · {take}", false, "Voices", VoiceRate, 0.1f,
                            Frames.Of(VoiceRenderer.Seconds(voice, call), VoiceRate),
                            () => Leveled([VoiceRenderer.Render(id, voice, call, VoiceRate)], VoiceRate, kind.Type == "combatVoice" ? CombatVoiceLoudness : VoiceLoudness)));
                    }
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
