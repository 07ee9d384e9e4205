using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace HalvicMobile;

/// <summary>Reads a table resource; text that is missing or not such a table counts as a missing table.</summary>
internal static class ResourceJson
{
    public static T? Read<T>(string? json, JsonTypeInfo<T> info)
        where T : class
    {
        if (json is null)
            return null;
        try
        {
            return JsonSerializer.Deserialize(json, info);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
