/*
 * Plays the shipped sound through a headless game and judges both the director's mix state and the
 * rendered samples. Capture steps the game and renders the same span of audio frame by frame, so
 * cues, fades and output stay aligned. The test moves from the theme into a battle, checks the
 * crossfade and source volumes, then cues overlapping strikes and looks at the peak over all three
 * captures.
 */
using HalvicMobile.Services;
using HalvicMobile.Tests.Shell;

namespace HalvicMobile.Tests.Services;

/// <summary>The shipped sound, mixed as a battle plays it, read from the mixer's output.</summary>
public sealed class BattleMixTests
{
    /// <summary>Left and right of every frame the mixer gave while the game ran, 1/60 s per game frame.</summary>
    private static float[] Capture(ShellSession session, double seconds, Action<int>? eachFrame = null)
    {
        var frames = (int)(seconds * 60);
        // 800 stereo frames per 1/60 s means 48,000 Hz; 1.2 s gives 72 game frames and 115,200
        // floats.
        var output = new float[frames * 800 * 2];
        for (var i = 0; i < frames; i++)
        {
            // Runs before the step, so cues raised here sound in this frame's audio, while mix
            // values read here are those the previous step left.
            eachFrame?.Invoke(i);
            session.Headless.Step();
            session.Headless.Host.Audio.RenderInto(output.AsSpan(i * 1600, 1600));
        }
        return output;
    }

    private static float Rms(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var s in samples)
            sum += s * s;
        // The floor of 1 makes an empty span give 0 instead of dividing by zero.
        return (float)Math.Sqrt(sum / Math.Max(1, samples.Length));
    }

    [Fact]
    public void A_battle_crossfades_from_the_theme_keeps_the_written_volumes_ducks_under_voices_and_never_clips()
    {
        using var session = new ShellSession().Start();
        var director = HalvicSoundDirector.Instance!;
        Assert.Equal("bgm-main", director.MixState.MusicId);
        var theme = Capture(session, 1.2);
        // The last 16,000 floats are a sixth of a second in stereo; the lower bound proves the
        // theme is audible.
        Assert.InRange(Rms(theme.AsSpan(theme.Length - 16_000)), 0.0002f, 0.5f);

        session.Click("새게임");
        session.Click("건너뛰기");
        Assert.Equal("battle", session.Game.Current);
        var stageMusic = director.MixState.MusicId;
        Assert.NotEqual("bgm-main", stageMusic);
        var gains = new List<(float A, float B)>();
        var fade = Capture(session, 1.3, _ => gains.Add((director.MixState.GainA, director.MixState.GainB)));
        Assert.All(gains, g => Assert.InRange(g.A + g.B, 0.96f, 1.04f));
        // Over a 1.1 s linear fade the difference moves about 0.03 per frame, so some frame must
        // land inside this 0.05 window.
        Assert.Contains(gains, g => Math.Abs(g.A - g.B) < 0.05f);
        // Music alternates between sources 0 and 2, so the one not active must have stopped.
        Assert.False(director.Sources[director.MixState.ActiveMusic == 0 ? 2 : 0].IsPlaying);
        Assert.True(director.Sources[1].IsPlaying);

        var active = director.Sources[director.MixState.ActiveMusic * 2];
        Assert.Equal(0.7f * 0.72f * 0.8f, active.Volume, 3);
        Assert.Equal((0.8f * 0.16f, 0.8f * 0.82f, 0.8f * 0.55f, 0.9f * 0.94f),
            (director.Sources[1].Volume, director.Sources[4].Volume, director.Sources[6].Volume, director.Sources[7].Volume));
        Assert.Equal(0.8f, session.Headless.Host.Audio.Listener.Volume, 3);

        // Strikes as the field times them: the swing with the attacker's call, the impact with the defender's
        // cry a fifth of a second later, a guard; then the gong over the music.
        var strike = new Dictionary<int, string[]>
        {
            [0] = ["sfx-sword-swing", "unit-male-attack-1"],
            [12] = ["sfx-sword-hit", "unit-male-hurt-2"],
            [24] = ["sfx-guard"],
            [30] = ["sfx-heavy-hit"],
        };
        var ducks = new List<float>();
        var battle = Capture(session, 3, frame =>
        {
            // The pattern repeats every 40 frames, five times in 180; frames without an entry
            // yield null and cue nothing.
            foreach (var id in strike.GetValueOrDefault(frame % 40) ?? [])
                HalvicSoundDirector.Cue(id);
            if (frame == 90)
                HalvicSoundDirector.Cue(HalvicSoundDirector.MissionGongId);
            ducks.Add(director.MixState.Duck);
        });
        // 0.68 is the full duck under a combat voice, so the attack and hurt calls must have
        // pulled the music all the way down.
        Assert.Contains(ducks, d => Math.Abs(d - 0.68f) < 0.01f);
        var peak = battle.Concat(fade).Concat(theme).Max(Math.Abs);
        // The upper bound stays under full scale at 1.0, and the lower one rejects a silent
        // capture.
        Assert.InRange(peak, 0.05f, 0.98f);
    }
}
