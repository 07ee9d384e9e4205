using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace HalvicMobile.Model.Json;

/// <summary>
/// The JSON of saves, resources and deep copies: public fields by name in declaration order, compact,
/// absent members keeping constructor defaults, unknown members ignored. Korean text and quotes are
/// written as characters rather than escapes, since snapshot limits count UTF-16 units.
/// </summary>
public static class GameJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        IgnoreReadOnlyFields = true,
        WriteIndented = false,
        TypeInfoResolver = GameJsonContext.Default,
    };

    /// <summary>Writes a record; the same value always gives the same text.</summary>
    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Info<T>());

    /// <summary>Reads a record. Malformed or wrongly typed text raises <see cref="JsonException"/>.</summary>
    public static T? Read<T>(string json) => JsonSerializer.Deserialize(json, Info<T>());

    /// <summary>A deep copy by a round trip through the text.</summary>
    public static T Copy<T>(T value) =>
        Read<T>(Write(value)) ?? throw new InvalidOperationException("A round trip lost the value.");

    private static JsonTypeInfo<T> Info<T>() => (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T));
}
