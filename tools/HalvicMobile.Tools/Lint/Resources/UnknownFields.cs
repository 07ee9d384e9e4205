using System.Reflection;
using System.Text.Json;

namespace HalvicMobile.Tools.Lint.Resources;

/// <summary>
/// Member names in the JSON that the record the game reads it into has no public field for: the
/// loader ignores them silently, so a misspelt field is lost content.
/// </summary>
public static class UnknownFields
{
    public static void Check(Findings findings, string where, string json, Type record)
    {
        using var document = JsonDocument.Parse(json);
        Walk(findings, where, "", document.RootElement, record);
    }

    private static void Walk(Findings findings, string where, string path, JsonElement element, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsArray && element.ValueKind == JsonValueKind.Array)
        {
            var index = 0;
            foreach (var item in element.EnumerateArray())
                Walk(findings, where, $"{path}[{index++}]", item, type.GetElementType()!);
            return;
        }
        if (element.ValueKind != JsonValueKind.Object || type == typeof(string) || type.IsPrimitive)
            return;
        var fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance).ToDictionary(field => field.Name, StringComparer.Ordinal);
        foreach (var member in element.EnumerateObject())
        {
            var name = path.Length == 0 ? member.Name : path + "." + member.Name;
            if (fields.TryGetValue(member.Name, out var field))
                Walk(findings, where, name, member.Value, field.FieldType);
            else
                findings.Add(where, name, "unknown field, the game never reads it");
        }
    }
}
