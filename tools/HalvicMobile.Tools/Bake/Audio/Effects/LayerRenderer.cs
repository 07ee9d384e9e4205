/*
 * Adds one layer's sound to whatever the track already holds, so callers can stack layers in one
 * buffer. Play works out the start and level of each repeat and picks the synthesis by kind: Tone
 * and Hiss run here and share Envelope and Frames, while struck and plucked sounds are handed to
 * the instrument classes. Only Hiss draws from the noise generator, one value per sample, so
 * changing a noise layer's length shifts every later draw its caller makes from the same stream.
 */
using HalvicMobile.Tools.Bake.Audio.Dsp;
using HalvicMobile.Tools.Bake.Audio.Instruments;

namespace HalvicMobile.Tools.Bake.Audio.Effects;

/// <summary>Plays the one-shot layer kinds (tone, noise, modal, pluck) into a mono track.</summary>
public static class LayerRenderer
{
    /// <summary>
    /// Names are case-sensitive. The decays hold as written for a layer Decay of 0.1, the default;
    /// Play scales them for other values.
    /// </summary>
    private static readonly Dictionary<string, Mode[]> Presets = new(StringComparer.Ordinal)
    {
        ["wood"] = [new(1, 1, 0.06), new(2.3, 0.5, 0.035), new(3.9, 0.3, 0.02), new(5.4, 0.15, 0.015)],
        ["metal"] = [new(1, 1, 0.5), new(2.76, 0.6, 0.35), new(5.4, 0.4, 0.25), new(8.93, 0.25, 0.18), new(13.3, 0.12, 0.1)],
        ["blade"] = [new(1, 0.8, 0.25), new(1.83, 0.6, 0.2), new(2.91, 0.5, 0.16), new(4.17, 0.4, 0.12), new(5.63, 0.3, 0.1), new(7.2, 0.2, 0.07)],
        ["bell"] = [new(1, 1, 1.6), new(2.0, 0.5, 1.1), new(2.4, 0.4, 0.9), new(3.0, 0.25, 0.6), new(4.1, 0.15, 0.4)],
        ["skin"] = [new(1, 1, 0.25), new(1.59, 0.45, 0.14), new(2.14, 0.25, 0.09), new(2.65, 0.15, 0.06)],
        ["gong"] =
        [
            new(1, 1, 4.5), new(1.006, 0.7, 4.0), new(1.52, 0.5, 3.0), new(2.01, 0.35, 2.5), new(2.44, 0.3, 2.0),
            new(2.97, 0.2, 1.5), new(3.58, 0.14, 1.2), new(4.21, 0.1, 0.9),
        ],
    };

    public static void Play(float[] track, int rate, Layer layer, Noise noise)
    {
        var level = layer.Level;
        // A Count of 0 still plays once. Level 0.8, Count 3, Every 0.2 and Fade 0.5 give 0.8, 0.4
        // and 0.2 at 0.2 s spacing.
        for (var n = 0; n < Math.Max(1, layer.Count); n++)
        {
            var start = layer.Start + (n * layer.Every);
            switch (layer.Kind)
            {
                case "tone":
                    Tone(track, rate, layer, start, level);
                    break;
                case "noise":
                    Hiss(track, rate, layer, start, level, noise);
                    break;
                case "modal":
                    if (!Presets.TryGetValue(layer.Preset, out var modes))
                        throw new FormatException($"unknown modal preset '{layer.Preset}'");
                    // Scales copies, leaving the shared presets alone: a decay of 1.6 becomes 0.8
                    // at a layer Decay of 0.05. To is passed as a pitch drop, not as a target in
                    // Hz.
                    Modal.Strike(track, rate, start, layer.From, [.. modes.Select(m => m with { Decay = m.Decay * layer.Decay / 0.1 })],
                        level, pitchDrop: layer.To, attack: layer.Attack);
                    break;
                case "pluck":
                    new Zither($"{layer.From}").Play(track, rate, new Note(start, layer.Decay, layer.From, Math.Min(1, level)));
                    break;
                default:
                    throw new FormatException($"unknown layer kind '{layer.Kind}'");
            }
            level *= layer.Fade;
        }
    }

    /// <summary>Attack then exponential decay; the decay is the time to fall by 60 dB / 6.9, i.e. a time constant.</summary>
    public static double Envelope(double t, double attack, double decay) =>
        t < attack ? t / attack : Math.Exp(-(t - attack) / decay);

    /// <summary>
    /// Stops after seven time constants, where the envelope is down to about 0.0009, or at the
    /// track's end. A start beyond the end gives a negative count and the loops do not run; a
    /// negative start would index before the track.
    /// </summary>
    private static int Frames(float[] track, int rate, double start, double attack, double decay) =>
        Math.Min(track.Length - (int)(start * rate), (int)((attack + (decay * 7)) * rate));

    private static void Tone(float[] track, int rate, Layer layer, double start, double level)
    {
        var begin = (int)(start * rate);
        var frames = Frames(track, rate, start, layer.Attack, layer.Decay);
        var to = layer.To > 0 ? layer.To : layer.From;
        double phase = 0;
        for (var i = 0; i < frames; i++)
        {
            var t = (double)i / rate;
            // The glide follows the envelope's own time scale, fast at first like a real sweep.
            var glide = 1 - Math.Exp(-t / Math.Max(layer.Decay, 0.001));
            // Summing phase keeps the wave continuous while the pitch moves. From 400 to 800 Hz,
            // it has reached about 653 after one Decay.
            phase += 2 * Math.PI * (layer.From + ((to - layer.From) * glide)) / rate;
            track[begin + i] += (float)(Math.Sin(phase) * Envelope(t, layer.Attack, layer.Decay) * level);
        }
    }

    private static void Hiss(float[] track, int rate, Layer layer, double start, double level, Noise noise)
    {
        var begin = (int)(start * rate);
        var frames = Frames(track, rate, start, layer.Attack, layer.Decay);
        var to = layer.To > 0 ? layer.To : layer.From;
        var filter = new Biquad();
        for (var i = 0; i < frames; i++)
        {
            var t = (double)i / rate;
            if (i % 32 == 0)
            {
                // Glides by equal ratios, so 400 to 1600 Hz passes 800 halfway, and arrives after
                // Attack plus three Decays. From must be above zero, as it is a divisor.
                var centre = layer.From * Math.Pow(to / layer.From, Math.Min(1, t / Math.Max(0.001, layer.Attack + (layer.Decay * 3))));
                _ = layer.Filter switch
                {
                    "low" => filter.SetLowPass(rate, centre, layer.Q),
                    "high" => filter.SetHighPass(rate, centre, layer.Q),
                    _ => filter.SetBandPass(rate, centre, layer.Q),
                };
            }
            track[begin + i] += (float)(filter.Process(noise.White()) * Envelope(t, layer.Attack, layer.Decay) * level);
        }
    }
}
