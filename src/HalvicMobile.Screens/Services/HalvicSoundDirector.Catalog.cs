namespace HalvicMobile.Services;

public sealed partial class HalvicSoundDirector
{
    /// <summary>The audio catalogue "HalvicAudio/catalog", read by field name.</summary>
    public sealed class Catalog
    {
        /// <summary>Music entries.</summary>
        public Entry[]? music;

        /// <summary>Every other entry: effects, voices, combat voices, ambience.</summary>
        public Entry[]? effects;

        public StageEntry[]? stages;

        public CueGroup[]? cueGroups;
    }

    /// <summary>One clip of the catalogue, found by its cue id.</summary>
    public sealed class Entry
    {
        public string? id;
        public string? resource;

        /// <summary>"music", "ambience", "sfx", "voice" or "combatVoice".</summary>
        public string? type;

        /// <summary>Shown by the art gallery's sounds tab.</summary>
        public string? title;

        /// <summary>Kept in the format; looping belongs to the source an entry plays on.</summary>
        public bool loop;
    }

    /// <summary>Music and ambience of one stage number.</summary>
    public sealed class StageEntry
    {
        public int stage;
        public string? musicId;

        /// <summary>Candidate ambience ids, in order; the first two that load play.</summary>
        public string[]? effectIds;
    }

    /// <summary>A cue id that stands for several entries, played round robin.</summary>
    public sealed class CueGroup
    {
        public string? id;
        public string[]? ids;
    }

    /// <summary>The unit voice assignments "HalvicAudio/unit-voices".</summary>
    public sealed class UnitVoiceAssignments
    {
        public UnitVoiceAssignment[]? assignments;
    }

    /// <summary>A voice profile for a unit id or a portrait id.</summary>
    public sealed class UnitVoiceAssignment
    {
        public string? key;
        public string? profile;
    }
}
