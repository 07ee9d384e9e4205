using HalvicMobile.Tools.Bake.Audio.Dsp;

namespace HalvicMobile.Tools.Bake.Audio.Instruments;

/// <summary>One resonant mode of a struck body: a ratio to the fundamental, a level and a decay time (s).</summary>
public readonly record struct Mode(double Ratio, double Level, double Decay);

/// <summary>
/// Modal synthesis: a strike sets a bank of decaying sine modes ringing, optionally with the pitch falling
/// from a little above its rest value as the skin or metal relaxes, and a short noise contact.
/// </summary>
public static class Modal
{
    public static void Strike(float[] track, int rate, double start, double fundamental, IReadOnlyList<Mode> modes, double level,
        double pitchDrop = 0, double dropTime = 0.05, double attack = 0.001)
    {
        var begin = (int)(start * rate);
        var longest = modes.Max(m => m.Decay);
        var frames = Math.Min(track.Length - begin, (int)(longest * 5 * rate));
        foreach (var mode in modes)
        {
            double phase = 0;
            var decay = Math.Exp(-6.9 / (mode.Decay * rate));
            var amplitude = level * mode.Level;
            for (var i = 0; i < frames; i++)
            {
                var t = (double)i / rate;
                var bend = 1 + (pitchDrop * Math.Exp(-t / dropTime));
                phase += 2 * Math.PI * fundamental * mode.Ratio * bend / rate;
                var onset = t < attack ? t / attack : 1;
                track[begin + i] += (float)(Math.Sin(phase) * amplitude * onset);
                amplitude *= decay;
                if (amplitude < 1e-5)
                    break;
            }
        }
    }

    /// <summary>A contact noise: white noise through a band, decaying over <paramref name="decay"/> seconds.</summary>
    public static void Contact(float[] track, int rate, double start, Noise noise, double centre, double q, double decay, double level)
    {
        var begin = (int)(start * rate);
        var frames = Math.Min(track.Length - begin, (int)(decay * 6 * rate));
        var filter = Biquad.BandPass(rate, centre, q);
        for (var i = 0; i < frames; i++)
        {
            // A millisecond's rise: even a stick does not meet the skin in zero time.
            var env = Math.Exp(-(double)i / (decay * rate)) * Math.Min(1, i / (0.001 * rate));
            track[begin + i] += (float)(filter.Process(noise.White()) * env * level);
        }
    }
}
