namespace HalvicMobile.Tools.Art;

/// <summary>
/// A small seeded generator (SplitMix64) so that every picture comes out the same each bake; the framework's
/// generators may change between releases.
/// </summary>
internal struct Dice(ulong seed)
{
    private ulong state = seed * 0x9E3779B97F4A7C15UL + 0x632BE59BD9B4E019UL;

    public static Dice For(string name, int salt = 0)
    {
        var hash = 1469598103934665603UL;
        foreach (var ch in name)
            hash = (hash ^ ch) * 1099511628211UL;
        return new Dice(hash + (ulong)salt);
    }

    public ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float Unit() => (Next() >> 40) / (float)(1 << 24);

    public float Range(float low, float high) => low + ((high - low) * Unit());

    /// <summary>Uniform in [-amount, amount).</summary>
    public float Jitter(float amount) => Range(-amount, amount);

    public int Below(int count) => (int)(Next() % (ulong)count);

    public bool Chance(float p) => Unit() < p;
}
