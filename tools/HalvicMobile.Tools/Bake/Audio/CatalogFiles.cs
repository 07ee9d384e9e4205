/*
 * Defines the JSON shapes that the audio bake exchanges with disk. AudioCatalog fills the
 * catalogue and voice records and serialises them, and reads stage files into StageHeader.
 * AudioJson supplies the generated serialisation code for these and for the source books. Renaming
 * or reordering a written property changes the output text, which a bake run with --check then
 * counts as stale.
 */
using System.Text.Json.Serialization;

namespace HalvicMobile.Tools.Bake.Audio;

/// <summary>The audio catalogue as the game reads it (field names and order are the stored format).</summary>
public sealed record CatalogFile(
    [property: JsonPropertyName("music")] List<CatalogEntry> Music,
    [property: JsonPropertyName("effects")] List<CatalogEntry> Effects,
    [property: JsonPropertyName("stages")] List<CatalogStage> Stages,
    [property: JsonPropertyName("cueGroups")] List<CatalogGroup> CueGroups);

/// <summary>
/// AudioCatalog.Build files an entry by its type: "music" goes to the music list and any other
/// value to effects.
/// </summary>
public sealed record CatalogEntry(
    [property: JsonPropertyName("id")] string Id,
    [property: JsonPropertyName("resource")] string Resource,
    [property: JsonPropertyName("type")] string Type,
    [property: JsonPropertyName("title")] string Title,
    [property: JsonPropertyName("loop")] bool Loop);

/// <summary>
/// The effect ids come from the ambience chosen for the stage's number, kind and weather.
/// </summary>
public sealed record CatalogStage(
    [property: JsonPropertyName("stage")] int Stage,
    [property: JsonPropertyName("musicId")] string MusicId,
    [property: JsonPropertyName("effectIds")] List<string> EffectIds);

/// <summary>
/// Ties a unit call's id to the ids of its takes, listed from take 1 upwards.
/// </summary>
public sealed record CatalogGroup(
    [property: JsonPropertyName("id")] string Id,
    [property: JsonPropertyName("ids")] List<string> Ids);

/// <summary>The unit voice assignments file.</summary>
public sealed record UnitVoicesFile([property: JsonPropertyName("assignments")] List<UnitVoiceEntry> Assignments);

/// <summary>
/// Keys are unique in the written file: of two entries with one key, the earlier is kept.
/// </summary>
public sealed record UnitVoiceEntry(
    [property: JsonPropertyName("key")] string Key,
    [property: JsonPropertyName("profile")] string Profile);

/// <summary>A stage file, of which the bake reads only what picks its sound.</summary>
public sealed record StageHeader(
    [property: JsonPropertyName("number")] int Number,
    [property: JsonPropertyName("kind")] string? Kind,
    [property: JsonPropertyName("weather")] string? Weather,
    [property: JsonPropertyName("units")] List<StageUnit>? Units);

/// <summary>
/// Both values may be absent; a unit lacking either gets no voice entry.
/// </summary>
public sealed record StageUnit(
    [property: JsonPropertyName("id")] string? Id,
    [property: JsonPropertyName("voiceProfile")] string? VoiceProfile);

[JsonSourceGenerationOptions(WriteIndented = true, PropertyNameCaseInsensitive = true, ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip)]
[JsonSerializable(typeof(CatalogFile))]
[JsonSerializable(typeof(UnitVoicesFile))]
[JsonSerializable(typeof(StageHeader))]
[JsonSerializable(typeof(Effects.RecipeBook))]
[JsonSerializable(typeof(Effects.VoiceBook))]
[JsonSerializable(typeof(Effects.MovementBook))]
[JsonSerializable(typeof(StageSoundBook))]
[JsonSerializable(typeof(Casting))]
public sealed partial class AudioJson : JsonSerializerContext;
