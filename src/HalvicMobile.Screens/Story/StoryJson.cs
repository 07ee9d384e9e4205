using System.Text.Json;
using System.Text.Json.Serialization;
using HalvicMobile.Story.Art;
using HalvicMobile.Story.Chronicle;


namespace HalvicMobile.Story;

/// <summary>Reads the story screens' resources by field name; absent fields keep their defaults.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[JsonSerializable(typeof(EarlyCatalog))]
[JsonSerializable(typeof(ChapterCrops))]
[JsonSerializable(typeof(SoundCatalog))]
[JsonSerializable(typeof(ChronicleCatalog))]
internal sealed partial class StoryJson : JsonSerializerContext
{
    /// <summary>The resource read as <typeparamref name="T"/>; null when it is missing or unreadable.</summary>
    public static T? Read<T>(string? text, System.Text.Json.Serialization.Metadata.JsonTypeInfo<T> info)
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
