namespace HalvicMobile.Model.Hosting;

/// <summary>A preferences store in memory, for headless games and tests.</summary>
public sealed class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, int> values = new(StringComparer.Ordinal);

    /// <summary>How often the store was flushed.</summary>
    public int Flushes { get; private set; }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback) => values.TryGetValue(key, out var value) ? value : fallback;

    public void SetInt(string key, int value) => values[key] = value;

    public void Flush() => Flushes++;
}
