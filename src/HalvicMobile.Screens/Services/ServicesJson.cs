/*
 * Supplies System.Text.Json type info generated at build time for the sound, ad and supply models,
 * which ResourceJson.Read and Write take from Default. IncludeFields is needed because models such
 * as HalvicSupplyProfile keep their data in public fields, which the serializer otherwise skips.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using HalvicMobile.Services.Ads;
using HalvicMobile.Services.Supplies;

namespace HalvicMobile.Services;

/// <summary>Reads and writes the resources and the profile of sound, ads and supplies by field name.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[JsonSerializable(typeof(HalvicSoundDirector.Catalog))]
[JsonSerializable(typeof(HalvicSoundDirector.UnitVoiceAssignments))]
[JsonSerializable(typeof(HalvicAdMobSettings))]
[JsonSerializable(typeof(HalvicEngagementRules))]
[JsonSerializable(typeof(HalvicSupplyProfile))]
internal sealed partial class ServicesJson : JsonSerializerContext
{
    public static string Write<T>(T value, JsonTypeInfo<T> info) => JsonSerializer.Serialize(value, info);
}
