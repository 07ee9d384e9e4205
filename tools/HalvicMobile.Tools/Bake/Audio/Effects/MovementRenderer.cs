/*
 * Plays each step as a thud and a grit into a buffer longer than the loop, adds the gait's extras
 * and a noise bed, then folds and levels the sum. One generator seeded by the id serves steps,
 * extras and bed in turn, so reordering them changes the samples.
 */
using HalvicMobile.Tools.Bake.Audio.Dsp;

namespace HalvicMobile.Tools.Bake.Audio.Effects;

/// <summary>Renders one gait on one ground as a seamless loop, steps varied a little so no two sound alike.</summary>
public static class MovementRenderer
{
    public const double MovementLevel = -21;

    public static float[] Render(string id, Gait gait, Ground ground, int rate)
    {
        var period = Frames.Of(gait.Seconds, rate);
        var fade = (int)(0.5 * rate);
        // Must be at least period + fade, since the bed loop below has no bounds check.
        var length = period + (int)(1.5 * rate);
        var noise = Noise.For(id);
        var steps = new float[length];
        foreach (var step in gait.Steps)
        {
            // Steps sound a little after the seam, clear of the codec's first block; the fold wraps the last one.
            var (at, loud) = (step[0] + Frames.CodecLead, step[1]);
            // Shared by thud and grit, so they stay 4 ms apart.
            var jitter = noise.Range(-0.008, 0.008);
            var pitch = noise.Range(0.9, 1.1) / gait.Weight;
            LayerRenderer.Play(steps, rate, Scaled(ground.Thud, at + jitter, loud, pitch), noise);
            LayerRenderer.Play(steps, rate, Scaled(ground.Grit, at + jitter + 0.004, loud * gait.Weight, noise.Range(0.85, 1.15)), noise);
        }
        foreach (var extra in gait.Extras)
            LayerRenderer.Play(steps, rate, extra, noise);
        var bed = new float[length];
        var filter = ground.Bed.Filter == "low" ? Biquad.LowPass(rate, ground.Bed.From, ground.Bed.Q) : Biquad.BandPass(rate, ground.Bed.From, ground.Bed.Q);
        for (var i = 0; i < period + fade; i++)
            bed[i] = (float)(filter.Process(noise.White()) * ground.Bed.Level);
        // Shaped before joining the steps, which would otherwise lose their attack near the start.
        Loop.ShapeForFold(bed, period, fade);
        for (var i = 0; i < length; i++)
            steps[i] += bed[i];
        var loop = Loop.Fold(steps, period);
        Level.Normalise([loop], MovementLevel, 0.8);
        return loop;
    }

    /// <summary>
    /// Returns a copy, as the ground's layers serve every step. A modal To is a pitch drop rather
    /// than Hz, so it is not scaled.
    /// </summary>
    private static Layer Scaled(Layer layer, double at, double level, double pitch) => new()
    {
        Kind = layer.Kind,
        Preset = layer.Preset,
        Filter = layer.Filter,
        Start = Math.Max(0, at),
        Level = layer.Level * level,
        From = layer.From * pitch,
        To = layer.To * (layer.Kind == "modal" ? 1 : pitch),
        Q = layer.Q,
        Attack = layer.Attack,
        Decay = layer.Decay,
    };
}
