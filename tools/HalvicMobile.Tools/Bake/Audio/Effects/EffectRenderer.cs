using HalvicMobile.Tools.Bake.Audio.Dsp;

namespace HalvicMobile.Tools.Bake.Audio.Effects;

/// <summary>Renders a one-shot effect: its layers summed, kept dry, faded to silence at its end and scaled to its peak.</summary>
public static class EffectRenderer
{
    public static float[] Render(Recipe recipe, int rate)
    {
        var frames = (int)Math.Round(recipe.Seconds * rate);
        var track = new float[frames];
        for (var i = 0; i < recipe.Layers.Count; i++)
            LayerRenderer.Play(track, rate, recipe.Layers[i], Noise.For(recipe.Id, i));
        Biquad.HighPass(rate, 35).ProcessInPlace(track);
        // The last 20 ms fade out, so no effect stops on a non-zero sample.
        var fade = Math.Min(frames, (int)(0.02 * rate));
        for (var i = 0; i < fade; i++)
            track[frames - 1 - i] *= (float)i / fade;
        Level.ToPeak([track], recipe.Peak);
        return track;
    }
}
