using HalvicMobile.Tools.Bake.Audio.Dsp;

namespace HalvicMobile.Tools.Bake.Audio.Instruments;

/// <summary>
/// A double-reed pipe: a narrow pulse built from its harmonics up to a fixed ceiling (so it cannot alias),
/// scooped into each note and shaken on the held ones. The nasal formants are applied to the whole part
/// (<see cref="Formants"/>).
/// </summary>
public sealed class Reed(string seed) : IInstrument
{
    private readonly Noise noise = Noise.For(seed, 3);

    /// <summary>Pulse width of the reed's wave: narrow enough to buzz, wide enough not to rasp.</summary>
    private const double Duty = 0.32;

    public void Play(float[] track, int rate, Note note)
    {
        var start = (int)(note.Start * rate);
        var release = 0.07;
        var frames = Math.Min(track.Length - start, (int)((note.Duration + release) * rate));
        if (frames <= 0)
            return;
        var ceiling = Math.Min(6500, rate * 0.42);
        var scooped = note.Ornament == Ornament.None ? note with { Ornament = Ornament.Scoop } : note;
        var weights = new double[48];
        for (var k = 1; k < weights.Length; k++)
            weights[k] = Math.Sin(Math.PI * k * Duty) / k * Math.Pow(0.92, k);
        double phase = 0;
        double wobble = 0;
        for (var i = 0; i < frames; i++)
        {
            var t = (double)i / rate;
            wobble = (wobble * 0.999) + (noise.White() * 0.001);
            var frequency = note.Frequency * Contour.At(scooped, t, 0.012, 5.6) * (1 + wobble * 0.3);
            phase += 2 * Math.PI * frequency / rate;
            var count = Math.Min(weights.Length - 1, (int)(ceiling / frequency));
            var sample = Harmonics(phase, count, weights);
            var env = Envelope(t, note.Duration, release);
            track[start + i] += (float)(env * note.Velocity * sample * 0.5);
        }
    }

    /// <summary>The pipe's nasal resonances, applied to the part's whole track.</summary>
    public static void Formants(float[] track, int rate)
    {
        var peaks = new[] { Biquad.Peak(rate, 720, 1.8, 7), Biquad.Peak(rate, 1350, 2.5, 5), Biquad.Peak(rate, 2700, 3, 3) };
        var top = Biquad.LowPass(rate, 5000);
        for (var i = 0; i < track.Length; i++)
        {
            double x = track[i];
            foreach (var peak in peaks)
                x = peak.Process(x);
            track[i] = (float)(top.Process(x) * 0.5);
        }
    }

    /// <summary>Sum of w[k]·sin(kφ), with the sines from the Chebyshev recurrence instead of one call each.</summary>
    private static double Harmonics(double phase, int count, double[] weights)
    {
        var s1 = Math.Sin(phase);
        var c2 = 2 * Math.Cos(phase);
        double previous = 0, current = s1, sum = 0;
        for (var k = 1; k <= count; k++)
        {
            sum += weights[k] * current;
            (previous, current) = (current, (c2 * current) - previous);
        }
        return sum;
    }

    private static double Envelope(double t, double duration, double release)
    {
        var attack = Math.Min(0.035, duration * 0.3);
        if (t < attack)
            return t / attack;
        if (t < duration)
            return 0.9 + (0.1 * Math.Cos(Math.PI * 2 * Math.Min(1, t / Math.Max(0.3, duration))));
        return 0.9 * Math.Max(0, 1 - ((t - duration) / release));
    }
}
