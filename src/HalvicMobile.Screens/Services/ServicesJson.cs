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
    /// <summary>The text read as <typeparamref name="T"/>; null when it is missing or unreadable.</summary>
    public static T? Read<T>(string? text, JsonTypeInfo<T> info)
        where T : class
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;
        try
        {
            return JsonSerializer.Deserialize(text, info);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string Write<T>(T value, JsonTypeInfo<T> info) => JsonSerializer.Serialize(value, info);
}
