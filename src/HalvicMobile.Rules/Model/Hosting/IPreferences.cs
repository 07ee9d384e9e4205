namespace HalvicMobile.Model.Hosting;

/// <summary>The device's key-value store, as far as the rules use it (the coach flags).</summary>
public interface IPreferences
{
    bool HasKey(string key);

    int GetInt(string key, int fallback);

    void SetInt(string key, int value);

    /// <summary>Makes the writes so far durable.</summary>
    void Flush();
}
