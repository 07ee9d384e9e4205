namespace HalvicMobile.Tools.Bake.Audio.Dsp;

/// <summary>
/// A small room: eight damped comb filters and four all-passes per side, with slightly different lengths left
/// and right so the tail is wide. <see cref="Apply"/> adds the wet signal to the dry one.
/// </summary>
public static class RoomReverb
{
    private static readonly int[] CombLengths = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] AllPassLengths = [556, 441, 341, 225];
    private const int StereoSpread = 23;

    /// <summary>Adds a room of the given size (0..1) and wet level to each channel in place.</summary>
    public static void Apply(float[][] channels, int rate, double size, double wet, double damping = 0.4)
    {
        var scale = rate / 44100.0;
        for (var c = 0; c < channels.Length; c++)
        {
            var input = channels[c];
            var tail = new float[input.Length];
            var spread = c * StereoSpread;
            foreach (var length in CombLengths)
                Comb(input, tail, (int)((length + spread) * scale), 0.7 + (0.28 * size), damping);
            foreach (var length in AllPassLengths)
                AllPass(tail, (int)((length + spread) * scale));
            var gain = (float)(wet / CombLengths.Length * 4);
            for (var i = 0; i < input.Length; i++)
                input[i] += tail[i] * gain;
        }
    }

    private static void Comb(float[] input, float[] output, int length, double feedback, double damping)
    {
        var line = new float[length];
        var index = 0;
        double store = 0;
        for (var i = 0; i < input.Length; i++)
        {
            var delayed = line[index];
            store = (delayed * (1 - damping)) + (store * damping);
            line[index] = (float)(input[i] * 0.015 + (store * feedback));
            output[i] += delayed;
            index = index + 1 == length ? 0 : index + 1;
        }
    }

    private static void AllPass(float[] samples, int length)
    {
        var line = new float[length];
        var index = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[index];
            var x = samples[i];
            line[index] = x + (delayed * 0.5f);
            samples[i] = delayed - x;
            index = index + 1 == length ? 0 : index + 1;
        }
    }
}
