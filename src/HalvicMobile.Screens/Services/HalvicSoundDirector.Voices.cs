using System.Runtime.CompilerServices;
using HalvicMobile.Platform.Resources;

namespace HalvicMobile.Services;

public sealed partial class HalvicSoundDirector
{
    public const string DefaultProfile = "male";

    /// <summary>The voice kind each voice situation speaks; any other cue id is not a situation.</summary>
    private static readonly Dictionary<string, string> VoiceKinds = new(StringComparer.Ordinal)
    {
        ["voice-attack"] = "attack",
        ["voice-bow"] = "attack",
        ["voice-cavalry"] = "attack",
        ["voice-counter"] = "attack",
        ["voice-duel"] = "attack",
        ["voice-heal"] = "heal",
        ["voice-hurt"] = "hurt",
        ["voice-select"] = "select",
        ["voice-victory"] = "victory",
        ["voice-command"] = "support",
        ["voice-retreat"] = "retreat",
    };

    /// <summary>Assignments per asset store, read once and kept for the process.</summary>
    private static readonly ConditionalWeakTable<ResourceStore, UnitVoiceAssignment[]> unitVoices = [];

    /// <summary>
    /// The unit's own voice id for a voice situation: "unit-", profile, "-", kind, "-" and a variant 1 to 3 that
    /// depends only on the unit's id, so one unit keeps one voice. Any other id comes back unchanged.
    /// </summary>
    public static string UnitVoiceId(string situation, GameUnit? unit)
    {
        if (situation is null || !VoiceKinds.TryGetValue(situation, out var kind))
            return situation!;
        return $"unit-{UnitVoiceProfile(unit)}-{kind}-{VoiceVariant(unit?.id)}";
    }

    /// <summary>The unit's voice profile: its own, else its first assignment by id or portrait, else "male".</summary>
    public static string UnitVoiceProfile(GameUnit? unit)
    {
        if (unit is null)
            return DefaultProfile;
        if (!string.IsNullOrEmpty(unit.voiceProfile))
            return unit.voiceProfile;
        return ProfileOf(unit, instance is { } live ? Assignments(live.host.Resources) : []);
    }

    internal static string ProfileOf(GameUnit unit, IEnumerable<UnitVoiceAssignment> assignments)
    {
        var match = assignments.FirstOrDefault(a => a?.key is { } key && (key == unit.id || key == unit.portrait));
        return string.IsNullOrEmpty(match?.profile) ? DefaultProfile : match.profile;
    }

    /// <summary>32-bit FNV-1a over the id's UTF-16 code units, each XORed in whole, mod 3, plus 1.</summary>
    internal static int VoiceVariant(string? id)
    {
        var hash = 2166136261u;
        foreach (var unit in id ?? "")
        {
            hash ^= unit;
            hash = unchecked(hash * 16777619u);
        }
        return (int)(hash % 3) + 1;
    }

    private static UnitVoiceAssignment[] Assignments(ResourceStore resources) =>
        unitVoices.GetValue(resources, store =>
            ReadUnitVoices(store.LoadText("HalvicAudio/unit-voices"))?.assignments ?? []);
}
