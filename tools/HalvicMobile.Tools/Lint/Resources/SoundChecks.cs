/*
 * Checks the sound catalog against the cues the game and its stages raise. The static Check reads
 * the catalog, builds an instance that indexes entries and cue groups by id, and runs four passes
 * over those two indexes: clip files, the gong's level, the game's fixed cue names, and the
 * stages' music, ambience and spoken lines. Cue is the common lookup of the last two passes.
 * Without a catalog the check is noted as skipped, while an unreadable one is a finding; both end
 * the run.
 */
using HalvicMobile.Model.Catalog;
using HalvicMobile.Services;
using HalvicMobile.Tools.Content;
using static HalvicMobile.Services.HalvicSoundDirector;

namespace HalvicMobile.Tools.Lint.Resources;

/// <summary>Every cue the game or its stages can raise resolves to a clip of the right kind, and every stage has music.</summary>
public sealed class SoundChecks
{
    public const string CatalogPath = "HalvicAudio/catalog";
    private static readonly string[] ClipExtensions = [".ogg", ".wav"];

    private readonly Findings findings;
    private readonly string assetsRoot;
    private readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);
    private readonly Dictionary<string, CueGroup> groups = new(StringComparer.Ordinal);

    private SoundChecks(Findings findings, string assetsRoot, Catalog catalog)
    {
        this.findings = findings;
        this.assetsRoot = assetsRoot;
        // Music and effects share one index, so a cue is looked up by id alone and its type is
        // compared afterwards. If an id occurs twice the later entry replaces the earlier, and
        // effects come after music. Entries without an id are left out.
        foreach (var entry in (catalog.music ?? []).Concat(catalog.effects ?? []).Where(e => !string.IsNullOrEmpty(e?.id)))
            entries[entry.id!] = entry;
        foreach (var group in (catalog.cueGroups ?? []).Where(g => !string.IsNullOrEmpty(g?.id)))
            groups[group.id!] = group;
    }

    public static void Check(Findings findings, ContentFolder content, GameStage[] stages)
    {
        if (!content.Texts.TryGetValue(CatalogPath, out var text))
        {
            findings.Skipped.Add($"{CatalogPath} not checked: it does not exist yet");
            return;
        }
        if (ReadCatalog(text) is not { } catalog)
        {
            findings.Add(CatalogPath, "text", "the game cannot read it");
            return;
        }
        var checks = new SoundChecks(findings, content.AssetsRoot, catalog);
        checks.CheckClips();
        checks.CheckGong();
        checks.CheckVocabulary(ProfilesInUse(content, stages));
        checks.CheckStages(catalog, stages);
    }

    /// <summary>
    /// Collects the voice profiles whose cues must exist, from the unit voice assignments and from
    /// the stages' units. The default profile is in the set from the start, so its cues are checked
    /// even when nothing names a profile. OfType drops the nulls, and empty names are filtered out.
    /// </summary>
    private static SortedSet<string> ProfilesInUse(ContentFolder content, GameStage[] stages)
    {
        var assignments = ReadUnitVoices(content.Texts.GetValueOrDefault("HalvicAudio/unit-voices"))?.assignments ?? [];
        var profiles = new SortedSet<string>(StringComparer.Ordinal) { DefaultProfile };
        profiles.UnionWith(assignments.Select(a => a?.profile).OfType<string>().Where(p => p.Length > 0));
        profiles.UnionWith(stages.SelectMany(s => s.units ?? []).Select(u => u?.voiceProfile).OfType<string>().Where(p => p.Length > 0));
        return profiles;
    }

    private void CheckClips()
    {
        foreach (var (id, entry) in entries)
        {
            if (!HasClip(entry))
                findings.Add(CatalogPath, id, $"its clip \"{entry.resource}\" is not in the assets");
        }
        foreach (var (id, group) in groups)
        {
            if (group.ids is not { Length: > 0 } members)
                findings.Add(CatalogPath, id, "a cue group without members");
            else if (members.FirstOrDefault(m => m is null || !entries.ContainsKey(m)) is { } missing)
                findings.Add(CatalogPath, id, $"the group names \"{missing}\", which is no entry");
        }
    }

    /// <summary>The gong is played at three times the one-shot scale, so its clip must peak at 0.4 or less.</summary>
    private void CheckGong()
    {
        // Only an Ogg file is measured, since the reader decodes Vorbis. A gong without an entry
        // or clip leaves quietly here; CheckClips reports an entry whose clip is missing.
        if (!entries.TryGetValue(MissionGongId, out var gong) || ClipFile(gong) is not { } file || !file.EndsWith(".ogg", StringComparison.Ordinal))
            return;
        using var reader = new NVorbis.VorbisReader(file);
        var buffer = new float[4096];
        var peak = 0f;
        // The clip is read in blocks until the reader returns 0. Samples of all channels lie
        // interleaved in the buffer, so the one peak covers every channel. The absolute value is
        // taken because a trough can be as loud as a crest.
        for (int n; (n = reader.ReadSamples(buffer, 0, buffer.Length)) > 0;)
        {
            for (var i = 0; i < n; i++)
                peak = Math.Max(peak, Math.Abs(buffer[i]));
        }
        if (peak > 0.4f)
            findings.Add(CatalogPath, MissionGongId, $"peaks at {peak:0.00}; played at three times its level it must peak at 0.40 or less");
    }

    private void CheckVocabulary(SortedSet<string> profiles)
    {
        foreach (var id in EffectIds)
            Cue(id, ["sfx"], groupsAllowed: true);
        foreach (var id in MovementIds)
            Cue(id, ["sfx"], groupsAllowed: false);
        Cue(MainThemeId, ["music"], groupsAllowed: false);
        foreach (var profile in profiles)
        {
            foreach (var kind in VoiceKindNames)
            {
                // Each kind needs three numbered cues per profile: for a profile "p",
                // "unit-p-attack-1" to "unit-p-attack-3". Attack and hurt cries must be of type
                // "combatVoice", the other kinds "voice". Any of them may be a cue group.
                for (var n = 1; n <= 3; n++)
                    Cue($"unit-{profile}-{kind}-{n}", [kind is "attack" or "hurt" ? "combatVoice" : "voice"], groupsAllowed: true);
            }
        }
    }

    private void CheckStages(Catalog catalog, GameStage[] stages)
    {
        var table = catalog.stages ?? [];
        // The number comes from the stage's place in the array, counted from 1, not from its own
        // number field. StageRules reports a stage where the two differ.
        foreach (var (stage, number) in stages.Select((stage, index) => (stage, index + 1)))
        {
            var where = Findings.Stage(number);
            var entry = table.FirstOrDefault(s => s?.stage == number);
            if (string.IsNullOrEmpty(entry?.musicId))
                findings.Add(where, "music", $"no music in {CatalogPath}");
            else
                Cue(entry.musicId, ["music"], groupsAllowed: false, where);
            foreach (var id in entry?.effectIds ?? [])
                Cue(id, ["ambience"], groupsAllowed: false, where);
            // Gathers the spoken lines of opening, closing and story beats, where a beat may have
            // a list of lines, a single one or both. Nulls are let through here and dropped by the
            // voiceId filter below. Distinct keeps a voice used twice in a stage from being
            // reported twice.
            var lines = (stage.opening ?? []).Concat(stage.closing ?? [])
                .Concat((stage.storyBeats ?? []).SelectMany(b => (b?.lines ?? []).Append(b?.line)));
            foreach (var voice in lines.Select(l => l?.voiceId).Where(v => !string.IsNullOrEmpty(v)).Distinct(StringComparer.Ordinal))
                Cue(voice!, ["voice"], groupsAllowed: false, where);
        }
    }

    /// <summary>Reports a cue that does not resolve to entries of the expected types, each with its clip.</summary>
    private void Cue(string id, string[] types, bool groupsAllowed, string where = CatalogPath)
    {
        // Where groups are allowed, a group wins over an entry of the same id and its members are
        // checked in its place. A group without members gives no finding here, as CheckClips
        // already reports it. Where groups are not allowed, the id itself is looked up as an
        // entry.
        string[] members = groupsAllowed && groups.TryGetValue(id, out var group) ? group.ids ?? [] : [id];
        if (!groupsAllowed && groups.ContainsKey(id))
            findings.Add(where, id, "must be an entry, not a cue group");
        foreach (var member in members)
        {
            if (member is null || !entries.TryGetValue(member, out var entry))
                findings.Add(where, id, "the game cues it, but the catalogue has no entry for it");
            else if (!types.Contains(entry.type ?? "", StringComparer.Ordinal))
                findings.Add(where, id, $"is of type \"{entry.type}\"; the game plays it as \"{string.Join("\" or \"", types)}\"");
        }
    }

    private bool HasClip(Entry entry) => ClipFile(entry) is not null;

    /// <summary>
    /// Resources are named without extension, so both are tried in order and an .ogg wins over a
    /// .wav of the same name. Null means that no resource is named or no file exists.
    /// </summary>
    private string? ClipFile(Entry entry) => string.IsNullOrEmpty(entry.resource)
        ? null
        : ClipExtensions.Select(extension => Path.Combine(assetsRoot, entry.resource + extension)).FirstOrDefault(File.Exists);
}
