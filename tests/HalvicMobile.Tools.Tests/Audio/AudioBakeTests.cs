using HalvicMobile.Tools.Bake.Audio;
using HalvicMobile.Tools.Bake.Audio.Dsp;
using HalvicMobile.Tools.Bake.Audio.Output;

namespace HalvicMobile.Tools.Tests.Audio;

public sealed class AudioBakeTests
{
    /// <summary>One of each kind that is quick to render: an effect, a voice, a movement loop and an ambience loop.</summary>
    [Theory]
    [InlineData("sfx-sword-clash")]
    [InlineData("unit-young-attack-2")]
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
