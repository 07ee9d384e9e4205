/*
 * Chooses the music and ambience for a stage or the main theme. Music alternates between two
 * sources: PlayMusicCore starts the new clip silent, and Mix then raises it while it fades out and
 * stops the other. Ambience is not crossfaded; it is replaced at once when activeStage changes.
 */
namespace HalvicMobile.Services;

public sealed partial class HalvicSoundDirector
{
    public const string MainThemeId = "bgm-main";
    private const string AmbienceType = "ambience";

    private void PlayMusicCore(string? id)
    {
        // Music already chosen is not restarted, and a missing clip leaves the current music
        // playing.
        if (paused || id is null || id == musicId || !Initialized || Clip(id) is not { } clip)
            return;
        musicId = id;
        // Flips between 0 and 1. A change during a crossfade reuses the source still fading out,
        // which is cut off.
        activeMusic = 1 - activeMusic;
        var source = music[activeMusic]!;
        source.Stop();
        source.Clip = clip;
        musicGain[activeMusic] = 0;
        source.Volume = 0;
        source.Play();
        KeepAnimating();
    }

    private void PlayStageCore(int stage)
    {
        if (catalog is null || paused || !Initialized)
            return;
        var entry = (catalog.stages ?? []).FirstOrDefault(s => s is not null && s.stage == stage);
        if (entry is null)
            return;
        // Runs before the same-stage check, so a repeated call can bring back the stage's music
        // without restarting its ambience.
        if (!string.IsNullOrEmpty(entry.musicId))
            PlayMusicCore(entry.musicId);
        if (stage == activeStage)
            return;
        activeStage = stage;
        StopAmbience();
        var next = 0;
        foreach (var id in entry.effectIds ?? [])
        {
            if (next == ambience.Length)
                break;
            // A skipped candidate takes no source: if the first of three has no clip, the second
            // and third can play.
            if (id is null || !entries.TryGetValue(id, out var candidate) || candidate.type != AmbienceType || Clip(id) is not { } clip)
                continue;
            var source = ambience[next++]!;
            source.Clip = clip;
            source.Play();
        }
    }

    private void MainThemeCore()
    {
        // Matches no running stage, so returning to the same stage starts its ambience again.
        activeStage = -1;
        StopAmbience();
        PlayMusicCore(MainThemeId);
    }

    private void StopAmbience()
    {
        foreach (var source in ambience)
        {
            if (source is null)
                continue;
            source.Stop();
            source.Clip = null;
        }
    }
}
