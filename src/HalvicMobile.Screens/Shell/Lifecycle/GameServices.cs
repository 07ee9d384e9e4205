using HalvicMobile.Model.Hosting;
using HalvicMobile.Platform.Resources;
using HalvicMobile.Platform.Storage;
using HalvicMobile.Services;
using RulesHost = HalvicMobile.Model.Hosting.GameHost;

namespace HalvicMobile.Shell;

/// <summary>Hands the rules engine the platform's text resources, preferences and stopwatch.</summary>
internal static class GameServices
{
    public static RulesHost For(Platform.Hosting.GameHost host) => new()
    {
        Resources = new StoreTexts(host.Resources),
        Preferences = new StorePreferences(host.Preferences, host.Services),
        UnitVoiceId = HalvicSoundDirector.UnitVoiceId,
    };

    private sealed class StoreTexts(ResourceStore store) : ITextResources
    {
        public string? ReadText(string path) => store.LoadText(path);
    }

    private sealed class StorePreferences(PreferenceStore store, Platform.Hosting.AppServices services) : IPreferences
    {
        public bool HasKey(string key) => store.HasKey(key);

        public int GetInt(string key, int fallback) => store.GetInt(key, fallback);

        public void SetInt(string key, int value) => store.SetInt(key, value);

        // A coach flag that fails to reach the disk is learned again next time; the game goes on.
        public void Flush()
        {
            if (!store.Flush())
                services.LogWarning($"Preferences not saved: {store.LastError}");
        }
    }
}
