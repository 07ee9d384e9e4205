/*
 * Plays effects, voices, story lines and the movement loop, each kind on its own source, except
 * that story lines share the voice source with ordinary ones. PlayEffectCore resolves cue groups,
 * then lets the entry's type choose the source, the level and the minimum gap. Starting a voice
 * calls KeepAnimating so that Mix can move the duck in the following frames, and storyVoiceId
 * tells Mix which duck applies. New sounds are refused while the director is paused.
 */
namespace HalvicMobile.Services;

public sealed partial class HalvicSoundDirector
{
    public const string MissionGongId = "sfx-mission-gong";

    /// <summary>The gong is mixed quieter than other effects and played at three times the one-shot scale.</summary>
    private const float GongScale = 3f;
    /// <summary>
    /// Counted per resolved id, so different effects do not hold each other back; the two voice
    /// gaps below each cover their whole channel.
    /// </summary>
    private const double SameEffectGap = 0.06;
    private const double VoiceGap = 0.55;
    private const double CombatVoiceGap = 0.12;

    private void PlayEffectCore(string? id, float gain)
    {
        if (paused || !Initialized || id is null)
            return;
        // Comes before the gap check, so the members of a group are limited separately and a
        // skipped request still uses up its turn.
        id = Resolve(id);
        if (!entries.TryGetValue(id, out var entry))
            return;
        // Entries of other types, such as music or ambience, are ignored here.
        switch (entry.type)
        {
            case "combatVoice":
                // The gap is tested before the clip is fetched, and the time is noted only when
                // there is a clip, so a missing one does not block the next voice.
                if (Now - lastCombatVoice < CombatVoiceGap || Clip(id) is not { } spoken)
                    return;
                lastCombatVoice = Now;
                Restart(combatVoice!, spoken, VoiceVolume * CombatVoiceLevel);
                KeepAnimating();
                break;
            case "voice":
                if (Now - lastVoice < VoiceGap || Clip(id) is not { } line)
                    return;
                lastVoice = Now;
                Restart(voice!, line, VoiceVolume * VoiceLevel);
                KeepAnimating();
                break;
            case "sfx":
                if ((lastPlayed.TryGetValue(id, out var last) && Now - last < SameEffectGap) || Clip(id) is not { } clip)
                    return;
                lastPlayed[id] = Now;
                effects!.Volume = EffectsVolume * EffectsLevel;
                effects.PlayOneShot(clip, OneShotScale(id, gain));
                break;
        }
    }

    /// <summary>A cue group stands for its members in turn, from the first, whether or not each one plays.</summary>
    private string Resolve(string id)
    {
        if (!groups.TryGetValue(id, out var group) || group.ids is not { Length: > 0 } members)
            return id;
        // Counts from 0 per group: with three members, successive calls take 0, 1, 2 and then 0
        // again.
        var n = variation.GetValueOrDefault(id);
        variation[id] = n + 1;
        return members[n % members.Length] ?? "";
    }

    /// <summary>
    /// A gain of 0.5 gives 0.5, or 1.5 for the gong; 2 is clamped to 1, and a gain that is not
    /// finite is silent.
    /// </summary>
    private static float OneShotScale(string id, float gain) =>
        (float.IsFinite(gain) ? Math.Clamp(gain, 0f, 1f) : 0f) * (id == MissionGongId ? GongScale : 1f);

    private static void Restart(Platform.Audio.AudioSource source, Platform.Audio.AudioClip clip, float volume)
    {
        source.Stop();
        source.Clip = clip;
        source.Volume = volume;
        source.Play();
    }

    private void PreviewEffectCore(string? id)
    {
        if (paused || !Initialized || id is null)
            return;
        // Voices take the normal path and keep their gaps. Other clips skip the gap and first stop
        // the effect and voice sources, so that previews do not pile up.
        if (entries.TryGetValue(id, out var entry) && entry.type is "voice" or "combatVoice")
        {
            PlayEffectCore(id, 1);
            return;
        }
        if (Clip(id) is not { } clip)
            return;
        effects!.Stop();
        voice!.Stop();
        effects.Volume = EffectsVolume * EffectsLevel;
        effects.PlayOneShot(clip, id == MissionGongId ? GongScale : 1f);
    }

    private void PlayStoryVoiceCore(string? id)
    {
        // Ends the current line even when the new one cannot play, so a null or empty id simply
        // stops it.
        StopStoryVoiceCore(null);
        if (paused || voice is null || string.IsNullOrEmpty(id) || Clip(id) is not { } clip)
            return;
        storyVoiceId = id;
        voice.Stop();
        voice.Clip = clip;
        voice.Play();
        KeepAnimating();
    }

    private void StopStoryVoiceCore(string? expectedId)
    {
        // A caller that passes its own id cannot cut off a later line; null stops whichever story
        // line is current.
        if (expectedId is not null && expectedId != storyVoiceId)
            return;
        if (storyVoiceId.Length > 0)
        {
            voice?.Stop();
            // Mix needs further frames to raise the music again: from 0.42 to 1 at 4 per second is
            // about 0.15 s.
            KeepAnimating();
        }
        storyVoiceId = "";
    }

    private void StartMovementCore(string? id)
    {
        // Repeating the id of a loop that is already playing leaves it running without a restart.
        if (paused || movement is null || (id == movementId && movement.IsPlaying))
            return;
        if (Clip(id) is not { } clip)
        {
            // Without a clip the previous loop must not go on under the new request, so it is
            // stopped.
            StopMovementCore();
            return;
        }
        movement.Stop();
        movementId = id!;
        movement.Clip = clip;
        movement.Loop = true;
        movement.Volume = EffectsVolume * MovementLevel;
        movement.Play();
    }

    private void StopMovementCore()
    {
        movementId = "";
        if (movement is null)
            return;
        movement.Stop();
        movement.Clip = null;
    }
}
