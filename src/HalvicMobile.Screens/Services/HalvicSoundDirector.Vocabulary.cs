namespace HalvicMobile.Services;

public sealed partial class HalvicSoundDirector
{
    /// <summary>Every effect cue the game raises; each must be a catalogue entry or group of type "sfx".</summary>
    public static readonly string[] EffectIds =
    [
        "sfx-ui-click", "sfx-ui-back", "sfx-ui-confirm", "sfx-ui-invalid", "sfx-save", "sfx-load", "sfx-page", "sfx-turn",
        "sfx-unit-select", MissionGongId, "sfx-victory", "sfx-defeat", "sfx-sword-swing", "sfx-bow-release", "sfx-sword-hit",
        "sfx-spear-hit", "sfx-arrow-hit", "sfx-heavy-hit", "sfx-guard", "sfx-sword-clash", "sfx-duel-clash", "sfx-unit-retreat",
        "sfx-skill", "sfx-heal", "sfx-item-use", "sfx-equip", "sfx-pickup", "sfx-gate", "sfx-wood-impact",
    ];

    /// <summary>The movement loops: "move-", troop, "-", ground.</summary>
    public static readonly string[] MovementIds =
        [.. from troop in (string[])["cavalry", "cart", "archer", "infantry", "support"]
            from ground in (string[])["road", "forest", "grass"]
            select $"move-{troop}-{ground}"];

    /// <summary>The voice kinds of every profile; attack and hurt are spoken as combat voices.</summary>
    public static readonly string[] VoiceKindNames = ["attack", "heal", "hurt", "select", "victory", "support", "retreat"];

    /// <summary>The audio catalogue read from its text; null when missing or unreadable.</summary>
    public static Catalog? ReadCatalog(string? text) => ResourceJson.Read(text, ServicesJson.Default.Catalog);

    /// <summary>The unit voice assignments read from their text; null when missing or unreadable.</summary>
    public static UnitVoiceAssignments? ReadUnitVoices(string? text) => ResourceJson.Read(text, ServicesJson.Default.UnitVoiceAssignments);
}
