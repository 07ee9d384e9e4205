namespace HalvicMobile.Tools.Bake;

/// <summary>A soft gong: inharmonic partials with their own decays, a slight downward bend and a quiet brush of air before it.</summary>
internal static class Gong
{
    /// <summary>Frequency ratios and levels of the partials over the fundamental.</summary>
    private static readonly (double Ratio, double Level, double Decay)[] Partials =
    [
        (1.0, 0.55, 1.6), (1.47, 0.28, 1.1), (2.09, 0.2, 0.9), (2.76, 0.12, 0.7), (3.41, 0.07, 0.5), (4.18, 0.04, 0.35),
    ];

    private const double Fundamental = 98;

    /// <summary>Interleaved stereo samples of the whole clip, the strike at <paramref name="strikeAt"/> seconds.</summary>
    public static float[] Render(int sampleRate, double seconds, double strikeAt)
    {
        var frames = (int)(sampleRate * seconds);
        var samples = new float[frames * 2];
        var noise = 0x2545F491u;
        var air = 0.0;
        for (var i = 0; i < frames; i++)
        {
            var t = i / (double)sampleRate;
            var value = 0.0;
            if (t >= strikeAt)
            {
                var s = t - strikeAt;
                var attack = Math.Min(1, s / 0.012);
                var bend = 1 - (0.012 * (1 - Math.Exp(-s * 3)));
                foreach (var (ratio, level, decay) in Partials)
                    value += level * Math.Exp(-s / decay) * Math.Sin(2 * Math.PI * Fundamental * ratio * bend * s);
                value *= attack * 0.5;
            }
            // The brush: filtered noise that swells while the stroke is drawn.
            noise = (noise * 1664525) + 1013904223;
            var white = ((noise >> 8) / (double)(1 << 24)) - 0.5;
            air += (white - air) * 0.04;
            var brush = Math.Sin(Math.PI * Math.Clamp((t - 0.15) / 1.2, 0, 1));
            value += air * brush * 0.35;
            // A short fade at the very end so the clip stops without a click.
            value *= Math.Clamp((seconds - t) / 0.25, 0, 1);
            var pan = 0.06 * Math.Sin(t * 2.1);
            samples[2 * i] = (float)(value * (1 - pan));
            samples[(2 * i) + 1] = (float)(value * (1 + pan));
        }
        return samples;
    }
}
