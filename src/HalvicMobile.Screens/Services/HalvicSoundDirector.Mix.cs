namespace HalvicMobile.Services;

public sealed partial class HalvicSoundDirector
{
    /// <summary>Music level before its crossfade gain and the duck: 0.72 for the channel, 0.8 for headroom.</summary>
    internal const float MusicLevel = 0.72f * 0.8f;
    internal const float AmbienceLevel = 0.16f;
    internal const float EffectsLevel = 0.82f;
    internal const float VoiceLevel = 0.92f;
    internal const float CombatVoiceLevel = 0.94f;
    internal const float MovementLevel = 0.55f;

    /// <summary>The voice source under a combat voice.</summary>
    internal const float VoiceUnderCombat = 0.35f;
    internal const float StoryVoiceDuck = 0.42f;
    internal const float CombatVoiceDuck = 0.68f;

    /// <summary>Duck change per second: a full swing from 1 to 0.42 takes about 0.15 s.</summary>
    private const float DuckRate = 4f;
    private const float CrossfadeSeconds = 1.1f;

    /// <summary>Sets every source's volume from the preferences, moves the duck and the crossfade one frame.</summary>
    private void Mix()
    {
        if (!Initialized)
            return;
        var musicVolume = MusicVolume;
        var effectsVolume = EffectsVolume;
        var voiceVolume = VoiceVolume;
        var combatPlaying = combatVoice!.IsPlaying;
        effects!.Volume = effectsVolume * EffectsLevel;
        voice!.Volume = voiceVolume * VoiceLevel * (combatPlaying ? VoiceUnderCombat : 1);
        combatVoice.Volume = voiceVolume * CombatVoiceLevel;
        var duckTarget = storyVoiceId.Length > 0 && voice.IsPlaying ? StoryVoiceDuck : combatPlaying ? CombatVoiceDuck : 1f;
        var dt = host.Clock.UnscaledDeltaTime;
        voiceDuck = MoveToward(voiceDuck, duckTarget, DuckRate * dt);
        var moving = voiceDuck != duckTarget;
        movement!.Volume = effectsVolume * MovementLevel;
        for (var i = 0; i < 2; i++)
        {
            var source = music[i]!;
            var target = i == activeMusic && musicId.Length > 0 ? 1f : 0f;
            musicGain[i] = MoveToward(musicGain[i], target, dt / CrossfadeSeconds);
            moving |= musicGain[i] != target;
            source.Volume = voiceDuck * (musicVolume * MusicLevel * musicGain[i]);
            if (musicGain[i] <= 0 && i != activeMusic && source.IsPlaying)
            {
                source.Stop();
                source.Clip = null;
            }
            ambience[i]!.Volume = effectsVolume * AmbienceLevel;
        }
        if (moving && !paused)
            KeepAnimating();
    }

    private static float MoveToward(float value, float target, float maxStep) =>
        Math.Abs(target - value) <= maxStep ? target : value + (MathF.Sign(target - value) * maxStep);

    /// <summary>The application's pause: music and ambience hold their place; everything else stops.</summary>
    private void Pause(bool pause)
    {
        paused = pause;
        if (!Initialized)
            return;
        for (var i = 0; i < 2; i++)
        {
            if (pause)
            {
                music[i]!.Pause();
                ambience[i]!.Pause();
            }
            else
            {
                music[i]!.UnPause();
                ambience[i]!.UnPause();
            }
        }
        if (!pause)
            return;
        effects!.Stop();
        voice!.Stop();
        combatVoice!.Stop();
        StopMovementCore();
    }

    private void StopAllCore()
    {
        StopStoryVoiceCore(null);
        StopMovementCore();
        if (!Initialized)
            return;
        foreach (var source in (ReadOnlySpan<Platform.Audio.AudioSource?>)[music[0], music[1], ambience[0], ambience[1], effects, voice, combatVoice])
            source!.Stop();
        musicId = "";
        activeStage = -1;
        musicGain[0] = musicGain[1] = 0;
    }

    /// <summary>What the tests read of the mix.</summary>
    internal (string MusicId, int ActiveMusic, float GainA, float GainB, float Duck, int ActiveStage) MixState =>
        (musicId, activeMusic, musicGain[0], musicGain[1], voiceDuck, activeStage);

    /// <summary>The eight sources in the order music A, ambience A, music B, ambience B, effects, voice, movement, combat voice.</summary>
    internal IReadOnlyList<Platform.Audio.AudioSource> Sources => sources;
}
