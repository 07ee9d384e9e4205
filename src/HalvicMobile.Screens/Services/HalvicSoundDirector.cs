using HalvicMobile.Platform.Hosting;

namespace HalvicMobile.Services;

/// <summary>
/// The sound director, reached by a static cue from everywhere. Until the audio catalogue is played, no
/// director is attached, so every cue is dropped.
/// </summary>
public sealed class HalvicSoundDirector
{
    /// <summary>The director once attached; none for now.</summary>
    public static HalvicSoundDirector? Instance { get; private set; }

    public static void Attach(GameHost host)
    {
    }

    public static void Cue(string id)
    {
    }

    public static void CueForUnit(string situation, GameUnit? unit)
    {
    }

    /// <summary>The cue of a unit's own voice for a situation; the situation itself until voices are assigned.</summary>
    public static string UnitVoiceId(string situation, GameUnit? unit) => situation;

    public static void MainTheme()
    {
    }

    public static void PlayStage(int stage)
    {
    }

    public static void StopAll()
    {
    }
}
