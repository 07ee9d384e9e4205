using HalvicMobile.Platform.Audio;
using HalvicMobile.Platform.Hosting;

namespace HalvicMobile.Services;

/// <summary>
/// The one place where the game makes sound: crossfaded music, stage ambience, one-shot effects and voices,
/// and a looping movement sound, mixed every frame from the volume preferences. Every operation is a static
/// entry point that acts on the current director and does nothing while there is none.
/// </summary>
/// <remarks>
/// The current director belongs to the thread that runs the game, so that several games in one process (as
/// tests run them) each keep their own; the game itself has one main thread and one director.
/// </remarks>
public sealed partial class HalvicSoundDirector
{
    private const string MusicKey = "HalvicUI.Music";
    private const string EffectsKey = "HalvicUI.Effects";
    private const string VoiceKey = "HalvicUI.Voice";

    [ThreadStatic]
    private static HalvicSoundDirector? instance;

    private readonly GameHost host;
    private readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);

    /// <summary>The cached clips' ids, the least recently used first, and the bytes they hold together.</summary>
    private readonly LinkedList<string> clipUse = [];
    private long clipBytes;

    /// <summary>
    /// What the cached clips may hold: every piece of the score, the voices of every profile and the effects
    /// come to far more over a campaign than one stage needs. Past this the least recently used clip is let go,
    /// from the resource store too; a source still playing it keeps it to its end.
    /// </summary>
    internal long ClipBudgetBytes { get; set; } = 16L * 1024 * 1024;
    private readonly Dictionary<string, double> lastPlayed = new(StringComparer.Ordinal);
    private readonly Dictionary<string, CueGroup> groups = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> variation = new(StringComparer.Ordinal);
    private readonly List<AudioSource> sources = [];
    private readonly AudioSource?[] music = new AudioSource?[2];
    private readonly AudioSource?[] ambience = new AudioSource?[2];
    private readonly float[] musicGain = new float[2];
    private AudioSource? effects;
    private AudioSource? voice;
    private AudioSource? movement;
    private AudioSource? combatVoice;
    private string movementId = "";
    private double lastVoice = -10;
    private double lastCombatVoice = -10;
    private float voiceDuck = 1;
    private Catalog? catalog;
    private string musicId = "";
    private string storyVoiceId = "";
    private int activeMusic;
    private int activeStage = -1;
    private bool paused;
    private bool disabled;

    private HalvicSoundDirector(GameHost host)
    {
        this.host = host;
        Initialize();
    }

    /// <summary>The live director of this thread's game; null before start-up and after destroy.</summary>
    public static HalvicSoundDirector? Instance => instance;

    /// <summary>Adds a director to the host unless it already has one; an existing one is enabled again.</summary>
    public static void Attach(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        if (instance is { } live && live.host == host)
        {
            live.Enable();
            return;
        }
        _ = new HalvicSoundDirector(host);
    }

    /// <summary>Plays a cue id by its entry type; the fire-and-forget entry point for everything.</summary>
    public static void Cue(string? id) => instance?.PlayEffectCore(id, 1);

    /// <summary>Plays a voice situation in the unit's own voice; any other id is cued unchanged.</summary>
    public static void CueForUnit(string? situation, GameUnit? unit) => Cue(situation is null ? null : UnitVoiceId(situation, unit));

    /// <summary>Every frame: the mix. Called by the shell's frame.</summary>
    public static void Update() => instance?.Mix();

    /// <summary>Crossfades to a music id over 1.1 s; the current id is never restarted.</summary>
    public static void PlayMusic(string? id) => instance?.PlayMusicCore(id);

    /// <summary>The stage's music and, when the stage changed, its ambience.</summary>
    public static void PlayStage(int stage) => instance?.PlayStageCore(stage);

    /// <summary>The main theme, with no ambience.</summary>
    public static void MainTheme() => instance?.MainThemeCore();

    /// <summary>Plays a cue id by its entry type at a gain of 0 to 1.</summary>
    public static void PlayEffect(string? id, float gain) => instance?.PlayEffectCore(id, gain);

    /// <summary>Plays a story line's voice, cutting any earlier one.</summary>
    public static void PlayStoryVoice(string? id) => instance?.PlayStoryVoiceCore(id);

    /// <summary>Stops the story voice, but only when <paramref name="expectedId"/> is null or the one playing.</summary>
    public static void StopStoryVoice(string? expectedId) => instance?.StopStoryVoiceCore(expectedId);

    /// <summary>Starts the looping movement sound; a repeat of the playing id is ignored.</summary>
    public static void StartMovement(string? id) => instance?.StartMovementCore(id);

    public static void StopMovement() => instance?.StopMovementCore();

    /// <summary>Plays an entry for the art gallery, outside cue groups.</summary>
    public static void PreviewEffect(string? id) => instance?.PreviewEffectCore(id);

    /// <summary>Silences everything and forgets the music and the stage.</summary>
    public static void StopAll() => instance?.StopAllCore();

    /// <summary>The application pauses (true) or resumes (false).</summary>
    public static void ApplicationPause(bool pause) => instance?.Pause(pause);

    /// <summary>The director's host goes away: its director stops everything and is released.</summary>
    public static void Destroy(GameHost host)
    {
        if (instance is not { } live || live.host != host)
            return;
        live.StopAllCore();
        foreach (var source in live.sources)
            source.Dispose();
        live.sources.Clear();
        instance = null;
    }

    /// <summary>
    /// Asks the host for another frame: a host at rest sleeps until input or until a sound ends, and a fade or
    /// a duck moves only in the frame's mix.
    /// </summary>
    private void KeepAnimating() => host.RequestFrame();

    /// <summary>Retries a start-up that found no catalogue, or that lost its sources.</summary>
    private void Enable()
    {
        if (disabled)
            return;
        if (effects is null || music[0] is null || ambience[0] is null)
            Initialize();
    }

    private void Initialize()
    {
        if (instance is { } other && other != this)
        {
            disabled = true;
            return;
        }
        instance = this;
        entries.Clear();
        clips.Clear();
        clipUse.Clear();
        clipBytes = 0;
        lastPlayed.Clear();
        groups.Clear();
        variation.Clear();
        musicId = "";
        voiceDuck = 1;
        lastVoice = lastCombatVoice = -10;
        paused = false;
        activeMusic = 0;
        activeStage = -1;
        catalog = ReadCatalog(host.Resources.LoadText("HalvicAudio/catalog"));
        if (catalog is null)
            return;
        foreach (var entry in (catalog.music ?? []).Concat(catalog.effects ?? []))
        {
            if (!string.IsNullOrEmpty(entry?.id))
                entries[entry.id] = entry;
        }
        foreach (var group in catalog.cueGroups ?? [])
        {
            if (!string.IsNullOrEmpty(group?.id))
                groups[group.id] = group;
        }
        while (sources.Count < 8)
            sources.Add(host.Audio.CreateSource());
        (music[0], ambience[0], music[1], ambience[1]) = (sources[0], sources[1], sources[2], sources[3]);
        (effects, voice, movement, combatVoice) = (sources[4], sources[5], sources[6], sources[7]);
        musicGain[0] = musicGain[1] = 0;
        for (var i = 0; i < sources.Count; i++)
        {
            var source = sources[i];
            source.Stop();
            source.Clip = null;
            source.Loop = i < 4 || i == 6;
            source.Volume = 0;
        }
    }

    private bool Initialized => effects is not null;

    /// <summary>The clip of a catalogue id, loaded on first use; a missing resource is tried again next time.</summary>
    private AudioClip? Clip(string? id)
    {
        if (id is null)
            return null;
        if (clips.TryGetValue(id, out var cached))
        {
            clipUse.Remove(id);
            clipUse.AddLast(id);
            return cached;
        }
        if (!entries.TryGetValue(id, out var entry) || string.IsNullOrEmpty(entry.resource))
            return null;
        var clip = host.Resources.Load<AudioClip>(entry.resource);
        if (clip is not null)
        {
            clips[id] = clip;
            clipUse.AddLast(id);
            clipBytes += clip.Bytes;
            while (clipBytes > ClipBudgetBytes && clipUse.First is { } oldest && oldest.Value != id)
                Release(oldest.Value);
        }
        return clip;
    }

    /// <summary>Lets a cached clip go; the next request loads it again.</summary>
    private void Release(string id)
    {
        clipUse.Remove(id);
        if (!clips.Remove(id, out var clip))
            return;
        clipBytes -= clip.Bytes;
        if (entries.TryGetValue(id, out var entry) && !string.IsNullOrEmpty(entry.resource))
            host.Resources.Forget<AudioClip>(entry.resource);
    }

    /// <summary>The bytes the cached clips hold, for tests.</summary>
    internal long CachedClipBytes => clipBytes;

    /// <summary>A volume preference as a fraction, 0 to 1.</summary>
    private float Volume(string key, float fallback)
    {
        var value = host.Preferences.GetFloat(key, fallback);
        return float.IsFinite(value) ? Math.Clamp(value / 100f, 0f, 1f) : fallback / 100f;
    }

    private float MusicVolume => Volume(MusicKey, 70);

    private float EffectsVolume => Volume(EffectsKey, 80);

    private float VoiceVolume => Volume(VoiceKey, 90);

    private double Now => host.Clock.UnscaledTime;
}
