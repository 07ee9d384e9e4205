namespace HalvicMobile.Tools.Monkey;

/// <summary>
/// A small seeded generator (SplitMix64), so a run is the same on every machine and runtime: the seed
/// and the episode number are all a replay needs.
/// </summary>
public sealed class MonkeyRandom(ulong seed)
{
    private ulong state = seed;

    /// <summary>The generator of one episode, independent of every other episode of the run.</summary>
    public static MonkeyRandom ForEpisode(int seed, int episode) =>
        new(unchecked(((ulong)(uint)seed * 0x9E3779B97F4A7C15UL) ^ ((ulong)(uint)episode * 0xC2B2AE3D27D4EB4FUL)));

    public ulong NextBits()
    {
        var z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>A whole number in [0, <paramref name="bound"/>).</summary>
    public int Next(int bound) => bound <= 0 ? 0 : (int)(NextBits() % (ulong)bound);

    /// <summary>A fraction in [0, 1).</summary>
    public float Fraction() => (float)(NextBits() >> 40) / (1 << 24);

    public T Pick<T>(IReadOnlyList<T> items) => items[Next(items.Count)];
}
