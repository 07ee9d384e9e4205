namespace HalvicMobile.Tools.Bake.Audio.Dsp;

/// <summary>
/// Integrated loudness in LUFS as broadcast meters measure it: K-weighted (a shelf for the head, a high-pass
/// below the lowest notes), in 400 ms blocks a quarter apart, gated first at -70 LUFS and then 10 LU under the
/// blocks' mean. A short effect is measured with silence around it, so a click and a crash compare as heard.
/// </summary>
public static class Loudness
{
    public static double Integrated(IReadOnlyList<float[]> channels, int rate)
    {
        var pad = (int)(0.4 * rate);
        var length = channels[0].Length + (2 * pad);
        var block = (int)(0.4 * rate);
        var step = block / 4;
        var blocks = (length - block) / step + 1;
        var power = new double[Math.Max(0, blocks)];
        foreach (var channel in channels)
        {
            var shelf = new Biquad().SetHighShelf(rate, 1681.97, 0.7072, 3.9998);
            var high = Biquad.HighPass(rate, 38.135, 0.5003);
            var squares = new double[length];
            for (var i = 0; i < length; i++)
            {
                var x = i >= pad && i - pad < channel.Length ? channel[i - pad] : 0;
                var y = high.Process(shelf.Process(x));
                squares[i] = y * y;
            }
            var prefix = new double[length + 1];
            for (var i = 0; i < length; i++)
                prefix[i + 1] = prefix[i] + squares[i];
            for (var b = 0; b < power.Length; b++)
                power[b] += (prefix[(b * step) + block] - prefix[b * step]) / block;
        }
        static double Lufs(double p) => -0.691 + (10 * Math.Log10(Math.Max(p, 1e-12)));
        var absolute = power.Where(p => Lufs(p) > -70).ToList();
        if (absolute.Count == 0)
            return -70;
        var threshold = Lufs(absolute.Average()) - 10;
        var relative = absolute.Where(p => Lufs(p) > threshold).ToList();
        return Lufs(relative.Average());
    }

    /// <summary>
    /// Scales to the target loudness, softly limiting tops above the ceiling (below full scale, as the codec's ripple rises over it); a gain that would push peaks far
    /// past it is held back, so a sharp hit keeps its edge rather than being flattened.
    /// </summary>
    public static void Normalise(float[][] channels, int rate, double targetLufs, double ceiling = 0.85)
    {
        var now = Integrated(channels, rate);
        if (now <= -70)
            return;
        var gain = Math.Pow(10, (targetLufs - now) / 20);
        var peak = Level.Peak(channels) * gain;
        if (peak > ceiling * 4)
            gain *= ceiling * 4 / peak;
        foreach (var c in channels)
        {
            for (var i = 0; i < c.Length; i++)
                c[i] = (float)Level.SoftLimit(c[i] * gain, ceiling);
        }
    }
}
