/*
 * Builds every layer in a buffer of its own that runs three seconds past the loop, then sums,
 * folds and levels the result. Continuous kinds go through Bed and are shaped for the cross-fade,
 * which must happen before the fold. Event kinds go through Scatter, which picks the times and
 * calls back to play each one. A layer takes its times, pitches and noise from one stream seeded
 * by recipe id and layer index, so adding a draw or reordering layers changes the samples.
 */
using HalvicMobile.Tools.Bake.Audio.Dsp;

namespace HalvicMobile.Tools.Bake.Audio.Effects;

/// <summary>
/// Renders an ambience recipe as a seamless loop: continuous beds are cross-faded across the seam, scattered
/// events (drops, chirps, chimes, birds) are placed inside the period and their tails folded onto the start.
/// </summary>
public static class AmbienceRenderer
{
    /// <summary>Ambience sits lower than music: the director plays it quietly under everything.</summary>
    public const double AmbienceLevel = -22;

    /// <summary>
    /// Seconds of overlap for continuous layers. It must not exceed Tail, or the buffer would cut
    /// the end that is fading out.
    /// </summary>
    private const double Fade = 2.0;
    private const double Tail = 3.0;

    public static float[] Render(Recipe recipe, int rate)
    {
        var period = Frames.Of(recipe.Seconds, rate);
        var length = period + (int)(Tail * rate);
        var mix = new float[length];
        for (var index = 0; index < recipe.Layers.Count; index++)
        {
            var layer = recipe.Layers[index];
            var noise = Noise.For(recipe.Id, index);
            // Kept apart from the mix because shaping the mix would also fade events near the
            // loop's start.
            var track = new float[length];
            var events = recipe.Seconds - 0.05;
            switch (layer.Kind)
            {
                case "bed":
                    Bed(track, rate, layer, noise, period + (int)(Fade * rate));
                    Loop.ShapeForFold(track, period, (int)(Fade * rate));
                    break;
                case "babble":
                    // Six voices with their own band and swell rate. Being uncorrelated, equally
                    // loud voices at a third each add up to about 0.8 of the level, not 2.
                    for (var v = 0; v < 6; v++)
                        Bed(track, rate, new Layer { From = noise.Range(350, 900), Q = 3, Rate = noise.Range(2.5, 5), Depth = 0.95, Level = layer.Level / 3 }, noise, period + (int)(Fade * rate));
                    Loop.ShapeForFold(track, period, (int)(Fade * rate));
                    break;
                case "drops":
                    // Without a preset, Q is a glide ratio: draws of 800 and 900 Hz with Q 2 glide
                    // from 800 to 1800. With one, To is the strike's pitch drop, so it stays 0.
                    Scatter(layer, noise, events, at => LayerRenderer.Play(track, rate, new Layer
                    {
                        Kind = layer.Preset == "" ? "tone" : "modal",
                        Preset = layer.Preset,
                        From = noise.Range(layer.From, layer.To),
                        To = layer.Preset == "" ? noise.Range(layer.From, layer.To) * layer.Q : 0,
                        Start = at,
                        Attack = layer.Attack,
                        Decay = layer.Decay,
                        Level = layer.Level * noise.Range(0.3, 1),
                    }, noise));
                    break;
                case "crackle":
                    Scatter(layer, noise, events, at => LayerRenderer.Play(track, rate, new Layer
                    {
                        Kind = "noise",
                        Filter = "band",
                        From = noise.Range(layer.From, layer.To),
                        Q = layer.Q,
                        Start = at,
                        Attack = 0.0005,
                        Decay = layer.Decay * noise.Range(0.5, 1.5),
                        Level = layer.Level * noise.Range(0.2, 1),
                    }, noise));
                    break;
                case "chirps":
                    Scatter(layer, noise, events, at => Chirp(track, rate, at, layer, noise));
                    break;
                case "chimes":
                    // Tones needs at least one entry, as Below(0) gives 0 and the lookup would
                    // throw.
                    Scatter(layer, noise, events, at => LayerRenderer.Play(track, rate, new Layer
                    {
                        Kind = "modal",
                        Preset = "bell",
                        From = layer.Tones[noise.Below(layer.Tones.Length)],
                        Start = at,
                        Decay = layer.Decay,
                        Level = layer.Level * noise.Range(0.4, 1),
                    }, noise));
                    break;
                default:
                    throw new FormatException($"{recipe.Id}: unknown ambience layer '{layer.Kind}'");
            }
            for (var i = 0; i < length; i++)
                mix[i] += track[i];
        }
        var loop = Loop.Fold(mix, period);
        Level.Normalise([loop], AmbienceLevel, 0.8);
        return loop;
    }

    /// <summary>Events at random times: <see cref="Layer.Rate"/> per second on average, never past the period.</summary>
    private static void Scatter(Layer layer, Noise noise, double seconds, Action<double> play)
    {
        var at = noise.Range(0, 1 / layer.Rate);
        while (at < seconds)
        {
            play(at);
            // Exponential gaps, as for independent events: at Rate 2 they average about 0.5 s. The
            // 0.999 caps a gap at about 6.9 / Rate. A Rate of 0 puts the first time at infinity,
            // so nothing plays.
            at += -Math.Log(1 - noise.Unit() * 0.999) / layer.Rate;
        }
    }

    /// <summary>Filtered noise that swells slowly, its band drifting: wind, water, a room's hum, a crowd's murmur.</summary>
    private static void Bed(float[] track, int rate, Layer layer, Noise noise, int frames)
    {
        var filter = new Biquad();
        var phase = noise.Range(0, 2 * Math.PI);
        double drift = 0;
        for (var i = 0; i < frames && i < track.Length; i++)
        {
            if (i % 64 == 0)
            {
                drift = (drift * 0.995) + (noise.White() * 0.02);
                // To is not a frequency here but the drift's share of From: with From 400 and To 0
                // the default 0.3 keeps the centre between 340 and 460 Hz.
                var centre = layer.From * (1 + (Math.Clamp(drift, -0.5, 0.5) * (layer.To > 0 ? layer.To : 0.3)));
                _ = layer.Filter switch
                {
                    "low" => filter.SetLowPass(rate, centre, layer.Q),
                    "high" => filter.SetHighPass(rate, centre, layer.Q),
                    _ => filter.SetBandPass(rate, centre, layer.Q),
                };
            }
            phase += 2 * Math.PI * layer.Rate / rate;
            // Gain runs between 1 - Depth and 1; the inner sine bends the phase so the swell is
            // not regular.
            var swell = 1 - (layer.Depth * 0.5 * (1 + Math.Sin(phase + (0.6 * Math.Sin(phase * 0.37)))));
            track[i] += (float)(filter.Process(noise.White()) * swell * layer.Level);
        }
    }

    /// <summary>An insect's trill: a few quick pulses of a high tone.</summary>
    private static void Chirp(float[] track, int rate, double at, Layer layer, Noise noise)
    {
        var frequency = noise.Range(layer.From, layer.To);
        // Three to six pulses, all at the one pitch drawn above.
        var pulses = 3 + noise.Below(4);
        for (var p = 0; p < pulses; p++)
        {
            LayerRenderer.Play(track, rate, new Layer
            {
                Kind = "tone",
                From = frequency,
                Start = at + (p * 0.045),
                Attack = 0.004,
                Decay = layer.Decay,
                Level = layer.Level,
            }, noise);
        }
    }
}
