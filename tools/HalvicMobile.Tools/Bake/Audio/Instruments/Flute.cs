using HalvicMobile.Tools.Bake.Audio.Dsp;

namespace HalvicMobile.Tools.Bake.Audio.Instruments;

/// <summary>
/// A bamboo flute: a sine with a little of its second and third harmonic, breathy band-passed noise that
/// follows the pitch, a soft chiff at the onset and vibrato that grows as the note is held.
/// </summary>
public sealed class Flute(string seed) : IInstrument
{
    private readonly Noise noise = Noise.For(seed, 2);

    public void Play(float[] track, int rate, Note note)
    {
        var start = (int)(note.Start * rate);
        var release = 0.09;
        var frames = Math.Min(track.Length - start, (int)((note.Duration + release) * rate));
        if (frames <= 0)
            return;
        var breath = Biquad.BandPass(rate, note.Frequency * 1.5, 2.5);
        var hiss = Biquad.HighPass(rate, 3500);
        double phase = 0;
        for (var i = 0; i < frames; i++)
        {
            var t = (double)i / rate;
            var frequency = note.Frequency * Contour.At(note, t, 0.007);
            phase += 2 * Math.PI * frequency / rate;
            var env = Envelope(t, note.Duration, release);
            var tone = Math.Sin(phase) + (0.22 * Math.Sin(2 * phase)) + (0.07 * Math.Sin(3 * phase));
            var white = noise.White();
            var chiff = Math.Exp(-t / 0.04) * 0.9;
            var air = (breath.Process(white) * (0.12 + chiff * 0.5)) + (hiss.Process(white) * 0.008);
            track[start + i] += (float)(env * note.Velocity * ((tone * 0.45) + (air * 0.6)));
        }
    }

    /// <summary>A breath-like rise, a slow swell while held, and a short release after the written length.</summary>
    private static double Envelope(double t, double duration, double release)
    {
        var attack = Math.Min(0.07, duration * 0.4);
        if (t < attack)
            return Math.Sin(Math.PI / 2 * t / attack);
        if (t < duration)
            return 0.85 + (0.15 * Math.Sin(Math.PI * Math.Min(1, (t - attack) / Math.Max(0.2, duration - attack))));
        return 0.85 * Math.Max(0, 1 - ((t - duration) / release));
    }
}
