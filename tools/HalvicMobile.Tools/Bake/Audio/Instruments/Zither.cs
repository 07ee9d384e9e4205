using HalvicMobile.Tools.Bake.Audio.Dsp;

namespace HalvicMobile.Tools.Bake.Audio.Instruments;

/// <summary>
/// A plucked silk-string zither: a Karplus-Strong string whose delay follows the pitch contour, so the
/// left-hand bends and shakes of the modes are heard. The wooden body is applied to the whole part
/// (<see cref="Body"/>), since it is one resonator under all the strings.
/// </summary>
public sealed class Zither(string seed) : IInstrument
{
    private readonly Noise noise = Noise.For(seed, 1);

    /// <summary>How long a plucked string keeps ringing past its written length, in seconds.</summary>
    private const double Ring = 1.6;

    public void Play(float[] track, int rate, Note note)
    {
        var start = (int)(note.Start * rate);
        var frames = Math.Min(track.Length - start, (int)((note.Duration + Ring) * rate));
        if (frames <= 0)
            return;
        var period = rate / note.Frequency;
        var line = new double[(int)(period * 1.3) + 4];
        Excite(line, (int)period, note.Velocity);
        // Per-period loss: higher strings die sooner, as silk strings do.
        var t60 = Math.Clamp(2.8 * Math.Pow(220 / note.Frequency, 0.5), 0.8, 4.5);
        var loss = Math.Pow(0.001, 1 / (t60 * note.Frequency));
        var write = 0;
        double previous = 0;
        var fadeFrom = frames - (int)(0.08 * rate);
        for (var i = 0; i < frames; i++)
        {
            var t = (double)i / rate;
            var delay = (period / Contour.At(note, t, 0.0)) - 0.5;
            var y = Read(line, write, delay);
            // Two-point average: the classic string damping, brighter for a harder pluck.
            var filtered = loss * ((0.55 * y) + (0.45 * previous));
            previous = y;
            line[write] = filtered;
            write = (write + 1) % line.Length;
            var gain = i > fadeFrom ? (double)(frames - i) / (frames - fadeFrom) : 1;
            track[start + i] += (float)(y * gain * 0.5);
        }
    }

    /// <summary>The wooden body: a few broad resonances added to the strings.</summary>
    public static void Body(float[] track, int rate)
    {
        var modes = new[] { (190.0, 3.0, 0.5), (410.0, 4.0, 0.35), (1050.0, 3.0, 0.2) };
        var body = new float[track.Length];
        foreach (var (frequency, q, gain) in modes)
        {
            var filter = Biquad.BandPass(rate, frequency, q);
            for (var i = 0; i < track.Length; i++)
                body[i] += (float)(filter.Process(track[i]) * gain);
        }
        var air = Biquad.LowPass(rate, 5200);
        for (var i = 0; i < track.Length; i++)
            track[i] = (float)air.Process((track[i] * 0.8) + body[i]);
    }

    /// <summary>A noise burst shaped by the plucking finger: softened for quiet notes, with the pluck point's comb.</summary>
    private void Excite(double[] line, int period, double velocity)
    {
        var soft = 0.35 + (0.5 * (1 - velocity));
        double last = 0;
        var burst = new double[period];
        for (var i = 0; i < period; i++)
        {
            last = (last * soft) + (noise.White() * (1 - soft));
            burst[i] = last;
        }
        var pluckAt = Math.Max(1, period / 5);
        for (var i = 0; i < period && i < line.Length; i++)
            line[i] = (burst[i] - (i >= pluckAt ? burst[i - pluckAt] : 0)) * velocity * 2.2;
    }

    private static double Read(double[] line, int write, double delay)
    {
        var position = write - delay;
        while (position < 0)
            position += line.Length;
        var index = (int)position;
        var fraction = position - index;
        return (line[index % line.Length] * (1 - fraction)) + (line[(index + 1) % line.Length] * fraction);
    }
}
