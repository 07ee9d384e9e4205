namespace HalvicMobile.Tools.Bake.Audio.Dsp;

/// <summary>Loudness as RMS and peak in full-scale terms, and gains that bring a sound to a target.</summary>
public static class Level
{
    public static double Rms(IReadOnlyList<float[]> channels)
    {
        double sum = 0;
        long count = 0;
        foreach (var c in channels)
        {
            foreach (var x in c)
                sum += x * (double)x;
            count += c.Length;
        }
        return count == 0 ? 0 : Math.Sqrt(sum / count);
    }

    public static double Peak(IReadOnlyList<float[]> channels) => channels.Max(c => c.Length == 0 ? 0 : c.Max(Math.Abs));

    public static double Db(double amplitude) => 20 * Math.Log10(Math.Max(amplitude, 1e-9));

    /// <summary>
    /// Scales to the target RMS (dBFS), then softly limits anything above the ceiling, so pieces sit at one
    /// level and no peak clips.
    /// </summary>
    public static void Normalise(float[][] channels, double targetRmsDb, double ceiling)
    {
        var rms = Rms(channels);
        if (rms <= 0)
            return;
        var gain = Math.Pow(10, targetRmsDb / 20) / rms;
        var peak = Peak(channels) * gain;
        // A gain that would push peaks far past the ceiling is cut back, so the limiter shapes only the tops.
        if (peak > ceiling * 1.6)
            gain *= ceiling * 1.6 / peak;
        foreach (var c in channels)
        {
            for (var i = 0; i < c.Length; i++)
                c[i] = (float)SoftLimit(c[i] * gain, ceiling);
        }
    }

    /// <summary>Scales so the highest peak is exactly <paramref name="peak"/>.</summary>
    public static void ToPeak(float[][] channels, double peak)
    {
        var current = Peak(channels);
        if (current <= 0)
            return;
        var gain = peak / current;
        foreach (var c in channels)
        {
            for (var i = 0; i < c.Length; i++)
                c[i] = (float)(c[i] * gain);
        }
    }

    /// <summary>Linear below the knee at 70% of the ceiling, then bends smoothly towards the ceiling.</summary>
    public static double SoftLimit(double x, double ceiling)
    {
        var knee = ceiling * 0.7;
        var a = Math.Abs(x);
        if (a <= knee)
            return x;
        var room = ceiling - knee;
        return Math.Sign(x) * (knee + (room * Math.Tanh((a - knee) / room)));
    }
}
