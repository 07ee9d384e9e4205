using HalvicMobile.Tools.Bake.Audio.Dsp;

namespace HalvicMobile.Tools.Bake.Audio.Effects;

/// <summary>Renders a one-shot effect: its layers summed, kept dry, faded to silence at its end and scaled to its peak.</summary>
public static class EffectRenderer
{
    /// <summary>The effect's length with the codec's lead before it.</summary>
    public static double Seconds(Recipe recipe) => recipe.Seconds + Frames.CodecLead;

    public static float[] Render(Recipe recipe, int rate)
    {
        var frames = Frames.Of(Seconds(recipe), rate);
        var track = new float[frames];
        var lead = (int)(Frames.CodecLead * rate);
        var body = new float[frames - lead];
        for (var i = 0; i < recipe.Layers.Count; i++)
            LayerRenderer.Play(body, rate, recipe.Layers[i], Noise.For(recipe.Id, i));
        body.CopyTo(track, lead);
        Biquad.HighPass(rate, 35).ProcessInPlace(track);
        // The last 20 ms fade out, so no effect stops on a non-zero sample.
        var fade = Math.Min(frames, (int)(0.02 * rate));
        for (var i = 0; i < fade; i++)
            track[frames - 1 - i] *= (float)i / fade;
        Level.ToPeak([track], recipe.Peak);
        return track;
    }
}
