namespace HalvicMobile.Tools.Bake.Audio.Dsp;

/// <summary>Lengths in frames. Every baked sound is a whole number of <see cref="Grain"/>-frame steps long.</summary>
public static class Frames
{
    /// <summary>
    /// The codec's long-block step at these rates. A sound that ends on a step ends on a packet boundary, so its
    /// stream needs no end trimming, which the game's decoder handles badly for some packets (it can spin).
    /// </summary>
    public const int Grain = 512;

    /// <summary>Above 32 kHz the codec's long blocks are twice as long, and so is its step.</summary>
    public static int GrainFor(int rate) => rate > 32000 ? 2 * Grain : Grain;

    /// <summary>
    /// Seconds of quiet before a sound's first attack. The codec's first block cannot hold a transient: an attack
    /// inside the first 1024 frames comes out of the decoder almost silent.
    /// </summary>
    public const double CodecLead = 0.034;

    public static int Of(double seconds, int rate) => Math.Max(1, (int)Math.Round(seconds * rate / GrainFor(rate))) * GrainFor(rate);
}
