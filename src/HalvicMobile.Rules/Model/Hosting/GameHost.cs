namespace HalvicMobile.Model.Hosting;

/// <summary>
/// What the engine is handed from outside: text resources, the preferences store, the unit voice
/// function and a stopwatch. Scratch engines share their live engine's host.
/// </summary>
public sealed class GameHost
{
    public ITextResources Resources { get; init; } = new MemoryTextResources();

    public IPreferences Preferences { get; init; } = new MemoryPreferences();

    /// <summary>Headless, the situation cue itself stands for the unit's voice.</summary>
    public UnitVoiceId UnitVoiceId { get; init; } = static (situation, _) => situation;

    public IMonotonicClock Clock { get; init; } = new SystemMonotonicClock();
}
