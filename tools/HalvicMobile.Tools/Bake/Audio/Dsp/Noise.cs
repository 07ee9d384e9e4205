namespace HalvicMobile.Tools.Bake.Audio.Dsp;

/// <summary>
/// Seeded noise (xorshift64*), so that every bake of a sound yields the same samples. Seeds come from the
/// sound's id, never from a clock.
/// </summary>
public sealed class Noise
{
    private ulong state;

    public Noise(ulong seed) => state = seed == 0 ? 0x9E3779B97F4A7C15UL : seed;

    /// <summary>A seed taken from a name (64-bit FNV-1a), so each sound and layer has its own stream.</summary>
    public static Noise For(string name, int salt = 0)
    {
        var hash = 14695981039346656037UL ^ (ulong)salt;
        foreach (var c in name)
            hash = (hash ^ c) * 1099511628211UL;
        return new Noise(hash);
    }

    private ulong Next()
    {
        state ^= state >> 12;
        state ^= state << 25;
        state ^= state >> 27;
        return state * 2685821657736338717UL;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public double Unit() => (Next() >> 11) * (1.0 / 9007199254740992.0);

    /// <summary>Uniform in [-1, 1).</summary>
    public double White() => (Unit() * 2) - 1;

    public double Range(double low, double high) => low + ((high - low) * Unit());

    public int Below(int count) => (int)(Unit() * count);
}
