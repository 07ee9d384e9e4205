/*
 * Filters a signal sample by sample with five coefficients and a memory of the last two inputs and
 * outputs. The static factories build a filter and design it in one call, while the Set methods
 * redesign an existing one. A redesign keeps the memory, so a sweep can retune between samples
 * without restarting the signal. That memory also means each channel needs its own instance.
 */
namespace HalvicMobile.Tools.Bake.Audio.Dsp;

/// <summary>A second-order filter in direct form I, with the usual audio cookbook designs.</summary>
public sealed class Biquad
{
    /// <summary>
    /// Stored already divided by a0, which is why a0 has no field. They are zero until a design is
    /// set, and the output is silent until then.
    /// </summary>
    private double b0, b1, b2, a1, a2;
    private double x1, x2, y1, y2;

    /// <summary>
    /// The default q of 0.707, about 1/√2, gives the flattest pass band without a bump at the
    /// corner.
    /// </summary>
    public static Biquad LowPass(double rate, double frequency, double q = 0.707) => new Biquad().SetLowPass(rate, frequency, q);

    public static Biquad HighPass(double rate, double frequency, double q = 0.707) => new Biquad().SetHighPass(rate, frequency, q);

    /// <summary>Band pass with 0 dB at the centre.</summary>
    public static Biquad BandPass(double rate, double frequency, double q) => new Biquad().SetBandPass(rate, frequency, q);

    public static Biquad Peak(double rate, double frequency, double q, double gainDb) => new Biquad().SetPeak(rate, frequency, q, gainDb);

    /// <summary>
    /// At 0 Hz both coefficient sums are 2(1 - cos), so the gain there is 1.
    /// </summary>
    public Biquad SetLowPass(double rate, double frequency, double q)
    {
        var (cos, alpha) = Angles(rate, frequency, q);
        return Set((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>
    /// The numerator sums to zero, so a constant offset is removed.
    /// </summary>
    public Biquad SetHighPass(double rate, double frequency, double q)
    {
        var (cos, alpha) = Angles(rate, frequency, q);
        return Set((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public Biquad SetBandPass(double rate, double frequency, double q)
    {
        var (cos, alpha) = Angles(rate, frequency, q);
        return Set(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public Biquad SetPeak(double rate, double frequency, double q, double gainDb)
    {
        var (cos, alpha) = Angles(rate, frequency, q);
        // Divides by 40 because the centre gain is a squared: 6 dB gives a = 1.41 and a gain of 2.
        var a = Math.Pow(10, gainDb / 40);
        return Set(1 + (alpha * a), -2 * cos, 1 - (alpha * a), 1 + (alpha / a), -2 * cos, 1 - (alpha / a));
    }

    /// <summary>A high shelf (the cookbook's form), lifting everything above the frequency by the gain.</summary>
    public Biquad SetHighShelf(double rate, double frequency, double q, double gainDb)
    {
        var (cos, alpha) = Angles(rate, frequency, q);
        var a = Math.Pow(10, gainDb / 40);
        var root = 2 * Math.Sqrt(a) * alpha;
        return Set(
            a * ((a + 1) + ((a - 1) * cos) + root), -2 * a * ((a - 1) + ((a + 1) * cos)), a * ((a + 1) + ((a - 1) * cos) - root),
            (a + 1) - ((a - 1) * cos) + root, 2 * ((a - 1) - ((a + 1) * cos)), (a + 1) - ((a - 1) * cos) - root);
    }

    public double Process(double x)
    {
        // The history moves in one tuple assignment, which reads the old values before writing
        // any.
        var y = (b0 * x) + (b1 * x1) + (b2 * x2) - (a1 * y1) - (a2 * y2);
        (x2, x1, y2, y1) = (x1, x, y1, y);
        return y;
    }

    /// <summary>
    /// The memory carries over between calls, so a signal may be processed in consecutive blocks.
    /// </summary>
    public void ProcessInPlace(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (float)Process(samples[i]);
    }

    /// <summary>Keeps the frequency below Nyquist, so sweeps that overshoot stay stable.</summary>
    private static (double Cos, double Alpha) Angles(double rate, double frequency, double q)
    {
        // At a rate of 44100 the limit is 19845 Hz. q must not be zero, as alpha divides by it.
        var w = 2 * Math.PI * Math.Clamp(frequency, 10, rate * 0.45) / rate;
        return (Math.Cos(w), Math.Sin(w) / (2 * q));
    }

    private Biquad Set(double nb0, double nb1, double nb2, double na0, double na1, double na2)
    {
        (b0, b1, b2, a1, a2) = (nb0 / na0, nb1 / na0, nb2 / na0, na1 / na0, na2 / na0);
        return this;
    }
}
