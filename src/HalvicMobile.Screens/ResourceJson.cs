using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace HalvicMobile;

/// <summary>Reads a resource or a stored record by its generated type information; text that is missing, blank or not such a document reads as null.</summary>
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
