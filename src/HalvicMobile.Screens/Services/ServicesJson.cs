using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace HalvicMobile.Services;

/// <summary>Reads and writes the resources and the profile of sound, ads and supplies by field name.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[JsonSerializable(typeof(HalvicSoundDirector.Catalog))]
[JsonSerializable(typeof(HalvicSoundDirector.UnitVoiceAssignments))]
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
}
