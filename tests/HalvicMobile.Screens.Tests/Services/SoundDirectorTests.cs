/*
 * Checks HalvicSoundDirector over a fixture catalogue, through its static calls, its MixState and
 * the level of the mixed output. Run advances game time, which drives fades, ducking and the gaps
 * between cues, while Render advances playback, so tests can move either clock alone. Music
 * alternates between sources 0 and 2, ambience uses 1 and 3, voices 5, movement 6 and combat
 * voices 7. Expected levels are a clip's own level times the scales below.
 */
using HalvicMobile.Services;

namespace HalvicMobile.Tests.Services;

public sealed class SoundDirectorTests
{
    /// <summary>Music at the default 70 %, through its channel gain and headroom.</summary>
    private const float MusicScale = 0.7f * 0.72f * 0.8f;
    /// <summary>
    /// The scales come to 0.4032 for music, 0.656 for effects and 0.828 for voices.
    /// </summary>
    private const float EffectsScale = 0.8f * 0.82f;
    private const float VoiceScale = 0.9f * 0.92f;

    [Fact]
    public void Music_crossfades_over_1_1_s_and_the_old_source_stops_once_silent()
    {
        using var sound = new SoundFixture();
        HalvicSoundDirector.PlayMusic("bgm-a");
        Assert.Equal(0, sound.Level(), 4);
        // A host at rest sleeps; a fade must keep frames coming until it is done, and no longer.
        sound.Run(0.1);
        Assert.Equal(0, sound.Headless.Host.SecondsUntilNextFrame());
        sound.Run(0.45);
        // 0.55 s is half of the 1.1 s fade, so the 0.5 clip sits near 0.5 × 0.5 × 0.4032, about
        // 0.101.
        Assert.InRange(sound.Level(), 0.45f * 0.5f * MusicScale, 0.55f * 0.5f * MusicScale);
        sound.Run(0.6);
        Assert.Equal(0.5f * MusicScale, sound.Level(), 4);
        Assert.Null(sound.Headless.Host.SecondsUntilNextFrame());

        HalvicSoundDirector.PlayMusic("bgm-b");
        sound.Run(0.55);
        var (_, active, a, b, _, _) = sound.Director.MixState;
        // The first music went to source B, so the second takes A.
        Assert.Equal(0, active);
        Assert.InRange(b, 0.45f, 0.55f);
        Assert.Equal(1, a + b, 3);
        // Source A carries the new clip at 0.25 and B the old one at 0.5; at the midpoint that is
        // 0.375 × 0.4032, about 0.151.
        Assert.Equal(((0.25f * a) + (0.5f * b)) * MusicScale, sound.Level(), 4);
        sound.Run(0.6);
        Assert.False(sound.Source(2).IsPlaying);
        Assert.Null(sound.Source(2).Clip);
        Assert.Equal(0.25f * MusicScale, sound.Level(), 4);

        sound.Render(4800);
        // Run does not move playback, so an unchanged position after the repeated request proves
        // the track was not restarted.
        var playedFor = sound.Source(0).Time;
        HalvicSoundDirector.PlayMusic("bgm-b");
        sound.Run(0.1);
        Assert.Equal(playedFor, sound.Source(0).Time, 4);
        Assert.Equal(("bgm-b", 0, 1f, 0f), (sound.Director.MixState.MusicId, sound.Director.MixState.ActiveMusic, sound.Director.MixState.GainA, sound.Director.MixState.GainB));
    }

    [Fact]
    public void A_story_voice_ducks_music_to_0_42_and_a_combat_voice_to_0_68_and_lowers_the_voice_source()
    {
        using var sound = new SoundFixture();
        HalvicSoundDirector.PlayMusic("bgm-a");
        sound.Run(1.2);
        HalvicSoundDirector.PlayStoryVoice("story-1");
        sound.Run(0.1);
        // Halfway into the 0.2 s allowed, the duck must be under way but not finished; a jump
        // straight to 0.42 would fail.
        Assert.InRange(sound.Director.MixState.Duck, 0.5f, 0.75f);
        sound.Run(0.1);
        Assert.Equal(0.42f, sound.Director.MixState.Duck, 4);
        // Music ducked to about 0.085 plus the voice at 0.414 gives about 0.499.
        Assert.Equal((0.5f * MusicScale * 0.42f) + (0.5f * VoiceScale), sound.Level(), 3);

        // A stop naming another voice must leave the current one playing.
        HalvicSoundDirector.StopStoryVoice("story-2");
        Assert.True(sound.Source(5).IsPlaying);
        HalvicSoundDirector.StopStoryVoice("story-1");
        Assert.False(sound.Source(5).IsPlaying);
        sound.Run(0.2);
        Assert.Equal(1, sound.Director.MixState.Duck);

        HalvicSoundDirector.Cue("voice-line");
        HalvicSoundDirector.Cue("combat-1");
        Assert.Equal(0, sound.Headless.Host.SecondsUntilNextFrame());
        sound.Run(0.2);
        Assert.Equal(0.68f, sound.Director.MixState.Duck, 4);
        // The combat voice also lowers the ordinary voice source to 35 %, from 0.828 to about
        // 0.29.
        Assert.Equal(VoiceScale * 0.35f, sound.Source(5).Volume, 4);
        // The sum is music 0.137, lowered voice 0.145 and combat voice 0.423, about 0.705.
        Assert.Equal((0.5f * MusicScale * 0.68f) + (0.5f * VoiceScale * 0.35f) + (0.5f * 0.9f * 0.94f), sound.Level(), 3);
    }

    [Fact]
    public void Voices_keep_their_gaps_effects_their_per_id_gap_and_groups_take_turns()
    {
        using var sound = new SoundFixture();
        HalvicSoundDirector.Cue("voice-line");
        sound.Run(0.3);
        // Only 0.3 s after the first voice this one is dropped, not queued; at 0.6 s the same
        // request is accepted.
        HalvicSoundDirector.Cue("voice-other");
        Assert.Equal("voice-line", sound.Source(5).Clip?.Name);
        sound.Run(0.3);
        HalvicSoundDirector.Cue("voice-other");
        Assert.Equal("voice-other", sound.Source(5).Clip?.Name);
        sound.Source(5).Stop();

        HalvicSoundDirector.Cue("combat-1");
        sound.Run(0.2);
        // Combat voices have a shorter gap than ordinary ones: 0.2 s is enough here.
        HalvicSoundDirector.Cue("combat-2");
        Assert.Equal("combat-2", sound.Source(7).Clip?.Name);
        sound.Source(7).Stop();

        HalvicSoundDirector.Cue("sfx-hit");
        HalvicSoundDirector.Cue("sfx-hit");
        // The second cue of the same id in the same moment is dropped; two would give 1.0 × 0.656
        // instead of 0.328.
        Assert.Equal(0.5f * EffectsScale, sound.Level(), 4);
        // Rendering 0.1 s lets the effect play out, and running 0.1 s gets past its repeat gap, so
        // the next level starts clean.
        sound.Render(4800);
        sound.Run(0.1);
        HalvicSoundDirector.Cue("sfx-a");
        HalvicSoundDirector.Cue("sfx-b");
        // The gap is kept per id, so two different effects cued together both sound and their
        // levels add up.
        Assert.Equal(0.3f * EffectsScale, sound.Level(), 4);
        sound.Render(4800);
        sound.Run(0.1);

        var heard = new List<float>();
        // The group has three members, so the fourth cue shows the turn coming back to the first.
        for (var i = 0; i < 4; i++)
        {
            HalvicSoundDirector.Cue("sfx-group");
            heard.Add(sound.Level());
            sound.Render(4800);
            sound.Run(0.1);
        }
        Assert.Equal([0.1f * EffectsScale, 0.2f * EffectsScale, 0.3f * EffectsScale, 0.1f * EffectsScale], heard, new LevelComparer());

        HalvicSoundDirector.Cue(HalvicSoundDirector.MissionGongId);
        // The gong plays at three times its clip level: 0.25 × 3 × 0.656 is 0.492.
        Assert.Equal(0.25f * 3 * EffectsScale, sound.Level(), 4);
        // A null or unknown id must pass without an exception.
        HalvicSoundDirector.Cue(null);
        HalvicSoundDirector.Cue("no-such-cue");
    }

    [Fact]
    public void A_stage_plays_its_music_and_first_two_ambience_loops_and_keeps_them_when_asked_again()
    {
        using var sound = new SoundFixture();
        HalvicSoundDirector.PlayStage(1);
        Assert.Equal(("amb-1", "amb-2"), (sound.Source(1).Clip?.Name, sound.Source(3).Clip?.Name));
        Assert.True(sound.Source(1).IsPlaying && sound.Source(3).IsPlaying);
        Assert.Equal(("bgm-a", 1), (sound.Director.MixState.MusicId, sound.Director.MixState.ActiveStage));
        sound.Run(1.2);
        sound.Render(4800);
        var into = sound.Source(1).Time;
        HalvicSoundDirector.PlayStage(1);
        // Neither a repeat of the current stage nor stage 9 may disturb what plays; the unchanged
        // position rules out a restart.
        HalvicSoundDirector.PlayStage(9);
        Assert.Equal(into, sound.Source(1).Time, 4);
        // Music gives 0.2016 and the two loops, 0.75 together at a scale of 0.128, give 0.096.
        Assert.Equal((0.5f * MusicScale) + (0.75f * 0.8f * 0.16f), sound.Level(), 4);

        HalvicSoundDirector.PlayStage(3);
        // Stage 3 uses the same music, so the stage number and ambience change while the track
        // stays.
        Assert.Equal(("bgm-a", 3), (sound.Director.MixState.MusicId, sound.Director.MixState.ActiveStage));
        Assert.Null(sound.Source(1).Clip);
        // Brings the ambience back so that the main theme has loops to stop.
        HalvicSoundDirector.PlayStage(1);
        HalvicSoundDirector.MainTheme();
        Assert.Equal(("bgm-main", -1), (sound.Director.MixState.MusicId, sound.Director.MixState.ActiveStage));
        Assert.False(sound.Source(1).IsPlaying || sound.Source(3).IsPlaying);
    }

    [Fact]
    public void A_pause_holds_music_and_ambience_refuses_new_sound_and_drops_the_movement_loop()
    {
        using var sound = new SoundFixture();
        HalvicSoundDirector.PlayStage(1);
        sound.Run(1.2);
        HalvicSoundDirector.StartMovement("move-infantry-road");
        Assert.True(sound.Source(6).IsPlaying);
        sound.Render(4800);
        // Adding both music positions avoids having to know which source is active.
        var into = sound.Source(0).Time + sound.Source(2).Time;
        sound.Headless.Host.Pause(true);
        // Requests made during the pause are refused, not kept for later: after resuming, the
        // music is still bgm-a and the level holds no effect.
        HalvicSoundDirector.Cue("sfx-hit");
        HalvicSoundDirector.PlayMusic("bgm-b");
        HalvicSoundDirector.StartMovement("move-infantry-road");
        Assert.Equal(0, sound.Level());
        sound.Headless.Host.Pause(false);
        sound.Run(0.1);
        Assert.Equal(into, sound.Source(0).Time + sound.Source(2).Time, 3);
        // Unlike music and ambience, the movement loop does not come back after the pause.
        Assert.False(sound.Source(6).IsPlaying);
        Assert.Equal("bgm-a", sound.Director.MixState.MusicId);
        Assert.Equal((0.5f * MusicScale) + (0.75f * 0.8f * 0.16f), sound.Level(), 4);
    }

    [Fact]
    public void The_movement_loop_ignores_its_own_id_and_stops_for_one_without_a_clip()
    {
        using var sound = new SoundFixture();
        HalvicSoundDirector.StartMovement("move-infantry-road");
        sound.Render(4800);
        HalvicSoundDirector.StartMovement("move-infantry-road");
        // 4,800 samples are 0.1 s at 48,000 Hz; a restart would have put the position back to 0.
        Assert.Equal(0.1f, sound.Source(6).Time, 3);
        Assert.Equal(0.5f * 0.8f * 0.55f, sound.Level(), 4);
        HalvicSoundDirector.StartMovement("move-cart-forest");
        Assert.False(sound.Source(6).IsPlaying);
    }

    [Fact]
    public void A_gallery_preview_plays_any_entry_alone_outside_groups_and_voices_keep_their_gap()
    {
        using var sound = new SoundFixture();
        // A group id has no preview of its own, so nothing sounds.
        HalvicSoundDirector.PreviewEffect("sfx-group");
        Assert.Equal(0, sound.Level());

        HalvicSoundDirector.PreviewEffect("bgm-b");
        // Even a music entry is previewed at the effects scale: 0.25 × 0.656 is 0.164.
        Assert.Equal(0.25f * EffectsScale, sound.Level(), 4);
        // A new preview cuts the one still sounding, and the gong keeps its three-fold scale.
        HalvicSoundDirector.PreviewEffect(HalvicSoundDirector.MissionGongId);
        Assert.Equal(0.25f * 3 * EffectsScale, sound.Level(), 4);
        sound.Render(4800);

        HalvicSoundDirector.PreviewEffect("voice-line");
        sound.Run(0.3);
        HalvicSoundDirector.PreviewEffect("voice-other");
        // Previews obey the same voice gap as cues, so the second voice is refused after 0.3 s.
        Assert.Equal("voice-line", sound.Source(5).Clip?.Name);
        HalvicSoundDirector.PreviewEffect("sfx-a");
        // Previewing an effect silences a voice preview still playing.
        Assert.False(sound.Source(5).IsPlaying);
    }

    [Fact]
    public void Without_a_catalogue_nothing_sounds_until_an_enable_finds_one()
    {
        // With no director alive yet, a cue must do nothing rather than throw.
        HalvicSoundDirector.Cue("sfx-hit");
        using var sound = new SoundFixture(withCatalog: false);
        Assert.NotNull(HalvicSoundDirector.Instance);
        HalvicSoundDirector.PlayStage(1);
        HalvicSoundDirector.Cue("sfx-hit");
        sound.Run(0.1);
        // Without a catalogue the director exists but creates no mixer sources.
        Assert.Equal(0, sound.Headless.Host.Audio.SourceCount);
        sound.Headless.Host.Dispose();
        Assert.Null(HalvicSoundDirector.Instance);
        // Disposing the host clears the instance, so this late cue again meets no director.
        HalvicSoundDirector.Cue("sfx-hit");
    }

    [Fact]
    public void The_clips_held_stay_within_their_budget_and_a_clip_let_go_plays_on_and_loads_again()
    {
        using var sound = new SoundFixture();
        var director = sound.Director;
        HalvicSoundDirector.PlayMusic("bgm-a");
        Advance(sound, 1.2);
        // Room for the music and a little more: every effect and voice after it pushes the oldest out.
        director.ClipBudgetBytes = director.CachedClipBytes + 1024;
        foreach (var id in new[] { "sfx-a", "sfx-b", "sfx-c", "voice-line", "combat-1", "story-1" })
        {
            HalvicSoundDirector.Cue(id);
            // 0.6 s is past the voice gap, so the next voice is not refused and does load its
            // clip.
            Advance(sound, 0.6);
            Assert.InRange(director.CachedClipBytes, 0, director.ClipBudgetBytes);
        }
        // The music's clip was let go long ago, yet its source plays it on at full level.
        Assert.True(sound.Source(2).IsPlaying || sound.Source(0).IsPlaying);
        HalvicSoundDirector.PlayMusic("bgm-b");
        Advance(sound, 1.2);
        // Its clip having been pushed out, bgm-a must load again and reach its full 0.5 × 0.4032.
        HalvicSoundDirector.PlayMusic("bgm-a");
        Advance(sound, 1.2);
        Assert.Equal("bgm-a", director.MixState.MusicId);
        Assert.Equal(0.5f * MusicScale, sound.Level(), 4);
    }

    /// <summary>Game frames and the mix together, so one-shots play out as they would on a sound card.</summary>
    private static void Advance(SoundFixture sound, double seconds)
    {
        for (var t = 0.0; t < seconds; t += 0.1)
        {
            sound.Run(0.1);
            // 4,800 samples match the 0.1 s just run, which keeps game time and playback level.
            sound.Render(4800);
        }
    }

    private sealed class LevelComparer : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) < 1e-4;

        /// <summary>
        /// Values within the tolerance count as equal and so must share a hash code, which a
        /// constant guarantees.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
