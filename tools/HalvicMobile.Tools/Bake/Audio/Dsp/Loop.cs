namespace HalvicMobile.Tools.Bake.Audio.Dsp;

/// <summary>
/// Makes a rendering loop without a seam. A loop is rendered longer than its period: whatever rings past the
/// end (note tails, reverb) is folded back onto the start, which is what the next time round would hear.
/// Continuous layers such as noise beds are faded out past the end and in at the start with equal power
/// before the fold, so their two ends cross-fade.
/// </summary>
public static class Loop
{
    /// <summary>Returns the first <paramref name="period"/> samples with everything after them added onto the start, wrapping as often as needed.</summary>
    public static float[] Fold(float[] rendered, int period)
    {
        var loop = new float[period];
        for (var i = 0; i < rendered.Length; i++)
            loop[i % period] += rendered[i];
        return loop;
    }

    /// <summary>
    /// Shapes a continuous layer rendered over <c>period + fade</c> samples: an equal-power fade in over the first
    /// <paramref name="fade"/> samples and out over the last, so that folding cross-fades the ends.
    /// </summary>
    public static void ShapeForFold(Span<float> layer, int period, int fade)
    {
        for (var i = 0; i < fade && i < layer.Length; i++)
        {
            var angle = Math.PI / 2 * (i + 0.5) / fade;
            layer[i] *= (float)Math.Sin(angle);
            if (period + i < layer.Length)
                layer[period + i] *= (float)Math.Cos(angle);
        }
        for (var i = period + fade; i < layer.Length; i++)
            layer[i] = 0;
    }

    /// <summary>The largest jump between neighbouring samples across the seam (last sample to first), per channel.</summary>
    public static float SeamJump(IReadOnlyList<float[]> channels) =>
        channels.Max(c => c.Length < 2 ? 0 : Math.Abs(c[0] - c[^1]));

    /// <summary>The 99.9th percentile of the jumps between neighbours inside the clip: what counts as a normal step.</summary>
    public static float TypicalJump(IReadOnlyList<float[]> channels)
    {
        var jumps = channels.SelectMany(c => Enumerable.Range(1, c.Length - 1).Select(i => Math.Abs(c[i] - c[i - 1]))).Order().ToArray();
        return jumps.Length == 0 ? 0 : jumps[(int)(jumps.Length * 0.999)];
    }
}
