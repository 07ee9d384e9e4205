using HalvicMobile.Tools.Bake.Audio;
using HalvicMobile.Tools.Bake.Audio.Dsp;
using HalvicMobile.Tools.Bake.Audio.Output;

namespace HalvicMobile.Tools.Tests.Audio;

public sealed class AudioBakeTests
{
    /// <summary>One of each kind that is quick to render: an effect, a voice, a movement loop and an ambience loop.</summary>
    [Theory]
    [InlineData("sfx-sword-clash")]
    [InlineData("unit-elder-attack-2-3")]
    [InlineData("move-cavalry-forest")]
    [InlineData("amb-night")]
    public void Baking_twice_gives_the_committed_bytes(string id)
    {
        var job = Checkout.Sources.Value.Jobs.Single(j => j.Id == id);
        var (first, _) = AudioBake.EncodeReadable(job, job.Render());
        var (second, _) = AudioBake.EncodeReadable(job, job.Render());
        Assert.Equal(first, second);
        Assert.Equal(first, File.ReadAllBytes(Path.Combine(Checkout.Assets, job.File)));
    }

    [Fact]
    public void Every_baked_file_decodes_to_its_length_and_loops_without_a_jump()
    {
        var faults = new List<string>();
        Parallel.ForEach(Checkout.Sources.Value.Jobs, job =>
        {
            var (channels, rate) = OggReader.Decode(File.ReadAllBytes(Path.Combine(Checkout.Assets, job.File)));
            if (rate != job.Rate || channels[0].Length != job.Frames)
                Add($"{job.Id}: {channels[0].Length} frames at {rate} Hz, expected {job.Frames} at {job.Rate}");
            var peak = Level.Peak(channels);
            if (peak is < 0.05 or > 0.99)
                Add($"{job.Id}: peak {peak:0.000}");
            // A click is a step far beyond the sound's own steepest moments.
            if (job.Loop && Loop.SeamJump(channels) > Loop.TypicalJump(channels) + 0.02)
                Add($"{job.Id}: seam jump {Loop.SeamJump(channels):0.000} against {Loop.TypicalJump(channels):0.000}");
        });
        Assert.Empty(faults);

        void Add(string fault)
        {
            lock (faults)
                faults.Add(fault);
        }
    }

    /// <summary>
    /// Every loop carries sound through its last and its first 0.3 s, so no loop pauses at its seam: the music's
    /// reverb and last notes ring on over the start.
    /// </summary>
    [Fact]
    public void Every_loop_sounds_on_both_sides_of_its_seam()
    {
        var quiet = new List<string>();
        Parallel.ForEach(Checkout.Sources.Value.Jobs.Where(j => j.Type is "music" or "ambience"), job =>
        {
            var (channels, rate) = OggReader.Decode(File.ReadAllBytes(Path.Combine(Checkout.Assets, job.File)));
            var span = (int)(0.3 * rate);
            var head = Level.Db(Level.Rms([.. channels.Select(c => c[..span])]));
            var tail = Level.Db(Level.Rms([.. channels.Select(c => c[^span..])]));
            if (Math.Min(head, tail) < -45)
            {
                lock (quiet)
                    quiet.Add($"{job.Id}: first 0.3 s {head:0.0} dB, last {tail:0.0} dB");
            }
        });
        Assert.Empty(quiet);
    }

    /// <summary>
    /// Within each kind, effects and voices sit within 6 LU of one another; and a strike or a tactic at the
    /// default volumes (effects 80, the effects source at 0.82) stands over the battle music (music 70, the
    /// music sources at 0.72 × 0.8).
    /// </summary>
    [Fact]
    public void Each_kind_of_effect_is_one_loudness_and_hits_stand_over_the_battle_music()
    {
        double Lufs(SoundJob job)
        {
            var (channels, rate) = OggReader.Decode(File.ReadAllBytes(Path.Combine(Checkout.Assets, job.File)));
            return Loudness.Integrated(channels, rate);
        }
        var jobs = Checkout.Sources.Value.Jobs.ToDictionary(j => j.Id);
        var effects = SoundSources.EffectKinds.AsParallel().Select(e => (e.Value.Kind, Lufs: Lufs(jobs[e.Key]))).ToList();
        var voices = jobs.Values.Where(j => j.Type is "voice" or "combatVoice").AsParallel().Select(j => (Kind: j.Type, Lufs: Lufs(j))).ToList();
        foreach (var kind in effects.Concat(voices).GroupBy(e => e.Kind))
            Assert.True(kind.Max(e => e.Lufs) - kind.Min(e => e.Lufs) <= 6, $"{kind.Key}: {kind.Min(e => e.Lufs):0.0} to {kind.Max(e => e.Lufs):0.0} LUFS");
        var effectGain = Level.Db(0.8 * 0.82);
        var musicGain = Level.Db(0.7 * 0.72 * 0.8);
        var battle = new[] { "bgm-skirmish", "bgm-battle", "bgm-onslaught", "bgm-siege" }.Max(id => Lufs(jobs[id])) + musicGain;
        Assert.All(effects.Where(e => e.Kind is "strike" or "tactic"), e => Assert.True(e.Lufs + effectGain > battle + 2, $"{e.Lufs + effectGain:0.0} against {battle:0.0}"));
    }

    [Fact]
    public void The_gong_that_plays_at_three_times_peaks_at_most_0_4()
    {
        var job = Checkout.Sources.Value.Jobs.Single(j => j.Id == "sfx-mission-gong");
        var (channels, _) = OggReader.Decode(File.ReadAllBytes(Path.Combine(Checkout.Assets, job.File)));
        Assert.InRange(Level.Peak(channels), 0.1, 0.4);
    }

    [Fact]
    public void A_fold_makes_a_ringing_tail_continue_across_the_seam()
    {
        // A decaying sine rendered past the period: folded, the last sample leads smoothly into the first.
        var rendered = Enumerable.Range(0, 1500).Select(i => (float)(Math.Sin(i * 0.05) * Math.Exp(-i / 800.0))).ToArray();
        var loop = Loop.Fold(rendered, 1000);
        Assert.InRange(Math.Abs(loop[0] - loop[^1]), 0, 0.06);
    }
}
