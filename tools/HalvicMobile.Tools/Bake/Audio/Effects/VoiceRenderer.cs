using HalvicMobile.Tools.Bake.Audio.Dsp;

namespace HalvicMobile.Tools.Bake.Audio.Effects;

/// <summary>
/// A wordless human call: a glottal source built from its harmonics, each weighted by the vowel's formant
/// envelope, with jitter, shimmer and breath noise, and formants that glide from vowel to vowel. No words
/// are spoken; the calls are shouts, grunts, sighs and hums.
/// </summary>
public static class VoiceRenderer
{
    /// <summary>Formant centres and bandwidths (Hz) of an adult male tract; other voices scale them.</summary>
    private static readonly Dictionary<string, (double F, double B, double A)[]> Vowels = new(StringComparer.Ordinal)
    {
        ["a"] = [(750, 110, 1), (1150, 120, 0.6), (2500, 160, 0.25), (3400, 250, 0.1)],
        ["e"] = [(520, 90, 1), (1800, 130, 0.45), (2500, 160, 0.3), (3400, 250, 0.1)],
        ["i"] = [(290, 70, 1), (2250, 140, 0.35), (3000, 180, 0.3), (3600, 250, 0.1)],
        ["o"] = [(520, 90, 1), (850, 100, 0.6), (2450, 160, 0.15), (3300, 250, 0.06)],
        ["u"] = [(330, 70, 1), (780, 100, 0.4), (2300, 160, 0.1), (3200, 250, 0.05)],
        ["eo"] = [(620, 100, 1), (1000, 110, 0.6), (2450, 160, 0.2), (3300, 250, 0.08)],
        ["eu"] = [(380, 80, 1), (1400, 130, 0.35), (2400, 160, 0.2), (3300, 250, 0.08)],
        ["m"] = [(260, 60, 1), (1100, 200, 0.06), (2200, 250, 0.03), (3200, 300, 0.01)],
    };

    private const double Tail = 0.12;

    public static double Seconds(VoiceProfile voice, IEnumerable<Syllable> call) =>
        Frames.CodecLead + call.Sum(s => (s.Gap + s.Seconds) * voice.Pace) + (call.Any(s => s.Onset == "h") ? 0.06 : 0) + Tail;

    public static float[] Render(string id, VoiceProfile voice, IReadOnlyList<Syllable> call, int rate)
    {
        var noise = Noise.For(id);
        var frames = Frames.Of(Seconds(voice, call), rate);
        var output = new float[frames];
        var at = Frames.CodecLead;
        string? previous = null;
        foreach (var syllable in call)
        {
            at += syllable.Gap * voice.Pace;
            if (syllable.Onset == "h")
            {
                Breath(output, rate, at, 0.06, syllable.Vowel, voice, noise, 0.35 * syllable.Level);
                at += 0.06;
            }
            Sing(output, rate, at, voice, syllable, previous, noise);
            at += syllable.Seconds * voice.Pace;
            previous = syllable.Vowel;
        }
        // A voice carries little above 5 kHz; two poles twice keep the breath noise from hissing up there.
        Biquad.LowPass(rate, 5000).ProcessInPlace(output);
        Biquad.LowPass(rate, 5000).ProcessInPlace(output);
        // A little room, so the calls sit in the same space as the rest.
        var stereo = new[] { output };
        RoomReverb.Apply(stereo, rate, 0.2, 0.06);
        Level.ToPeak(stereo, 0.85);
        return output;
    }

    private static void Sing(float[] output, int rate, double start, VoiceProfile voice, Syllable syllable, string? previous, Noise noise)
    {
        var begin = (int)(start * rate);
        var frames = Math.Min(output.Length - begin, (int)(syllable.Seconds * voice.Pace * rate));
        var target = Vowels[syllable.Vowel];
        var from = previous is null ? target : Vowels[previous];
        var aspiration = new[] { new Biquad(), new Biquad(), new Biquad() };
        var harmonics = new double[64];
        double phase = 0, jitter = 0, shimmer = 0;
        var rough = voice.Rough + syllable.Strain;
        for (var i = 0; i < frames; i++)
        {
            var t = (double)i / frames;
            var glide = Math.Min(1, i / (0.05 * rate));
            // About half a percent of wander in pitch, more under strain: enough to sound alive, not hoarse.
            jitter = (jitter * 0.995) + (noise.White() * 0.0006 * (1 + (rough * 4)));
            shimmer = (shimmer * 0.99) + (noise.White() * 0.004 * (1 + (rough * 4)));
            var tremble = voice.Tremble * Math.Sin(2 * Math.PI * 6.2 * i / rate);
            var f0 = voice.Pitch * (1 + ((Contour(syllable.Pitch, t) - 1) * voice.Inflection)) * (1 + jitter + tremble);
            phase += 2 * Math.PI * f0 / rate;
            if (i % 16 == 0)
                Weigh(harmonics, f0, from, target, glide, voice.Formant, rate, syllable.Strain);
            var voiced = Harmonics(phase, harmonics, Math.Min(harmonics.Length - 1, (int)(Math.Min(5500, rate * 0.45) / f0)));
            // A strained voice sways in strength from one period to the next: a smooth subharmonic, not a switch,
            // which would click at every period.
            voiced *= 1 - (rough * 0.25 * (1 + Math.Sin(phase / 2)));
            var env = Envelope(i, frames, rate, syllable.Onset) * syllable.Level * (1 + shimmer);
            if (i % 64 == 0)
            {
                for (var k = 0; k < 3; k++)
                    aspiration[k].SetBandPass(rate, Mix(from[k].F, target[k].F, glide) * voice.Formant, 4);
            }
            var white = noise.White();
            var breath = (aspiration[0].Process(white) + (aspiration[1].Process(white) * 0.7) + (aspiration[2].Process(white) * 0.4)) * voice.Breath * 0.7;
            output[begin + i] += (float)(env * ((voiced * 0.3) + breath));
        }
    }

    /// <summary>Unvoiced breath through the vowel's shape: the "h" before a shout, or a sigh.</summary>
    private static void Breath(float[] output, int rate, double start, double seconds, string vowel, VoiceProfile voice, Noise noise, double level)
    {
        var begin = (int)(start * rate);
        var frames = Math.Min(output.Length - begin, (int)(seconds * rate));
        var shape = Vowels[vowel];
        var bands = shape.Take(3).Select(f => Biquad.BandPass(rate, f.F * voice.Formant, 3)).ToArray();
        for (var i = 0; i < frames; i++)
        {
            var white = noise.White();
            var env = Math.Sin(Math.PI / 2 * i / frames);
            output[begin + i] += (float)((bands[0].Process(white) + bands[1].Process(white) + (bands[2].Process(white) * 0.5)) * env * level);
        }
    }

    /// <summary>Each harmonic's level: a glottal source falling 12 dB per octave, times the vowel's resonances at its frequency.</summary>
    private static void Weigh(double[] harmonics, double f0, (double F, double B, double A)[] from, (double F, double B, double A)[] to,
        double glide, double scale, int rate, double strain)
    {
        for (var k = 1; k < harmonics.Length; k++)
        {
            var f = k * f0;
            double envelope = 0.02;
            for (var n = 0; n < from.Length; n++)
            {
                var centre = Mix(from[n].F, to[n].F, glide) * scale;
                var width = Mix(from[n].B, to[n].B, glide) * (1 + strain);
                var level = Mix(from[n].A, to[n].A, glide);
                var x = (f - centre) / (width / 2);
                envelope += level / (1 + (x * x));
            }
            // Effort lifts the upper harmonics: a shout is brighter than a murmur.
            var tilt = Math.Pow(k, -1.1 + (strain * 0.3));
            harmonics[k] = f < rate * 0.45 ? envelope * tilt : 0;
        }
    }

    private static double Harmonics(double phase, double[] weights, int count)
    {
        var c2 = 2 * Math.Cos(phase);
        double previous = 0, current = Math.Sin(phase), sum = 0;
        for (var k = 1; k <= count; k++)
        {
            sum += weights[k] * current;
            (previous, current) = (current, (c2 * current) - previous);
        }
        return sum;
    }

    private static double Envelope(int i, int frames, int rate, string onset)
    {
        var attack = onset switch { "glottal" => 0.008, "h" => 0.02, _ => 0.05 } * rate;
        var release = Math.Min(0.09 * rate, frames * 0.4);
        if (i < attack)
            return Math.Sin(Math.PI / 2 * i / attack);
        if (i > frames - release)
            return Math.Max(0, (frames - i) / release);
        return 1;
    }

    private static double Contour(double[] points, double t)
    {
        if (points.Length == 1)
            return points[0];
        var x = t * (points.Length - 1);
        var index = Math.Min(points.Length - 2, (int)x);
        var f = x - index;
        f = f * f * (3 - (2 * f));
        return Mix(points[index], points[index + 1], f);
    }

    private static double Mix(double a, double b, double t) => a + ((b - a) * t);
}
