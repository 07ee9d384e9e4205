using System.Text;
using System.Text.Json;

namespace HalvicMobile.Tools.Dress;

/// <summary>
/// Sets the "portrait" of unit objects in a stage file by editing its text in place, so that every other byte
/// (the layout, the order of fields, what other people wrote) stays exactly as it was.
/// </summary>
public static class PortraitField
{
    /// <summary>The file with each unit's portrait set to what <paramref name="portraitOf"/> gives (null leaves the unit alone).</summary>
    public static byte[] Apply(byte[] utf8, Func<JsonElement, string?> portraitOf)
    {
        var edits = new List<(int Start, int End, string Text)>();
        foreach (var (start, end) in UnitObjects(utf8))
        {
            using var unit = JsonDocument.Parse(utf8.AsMemory(start, end - start));
            if (portraitOf(unit.RootElement) is { } portrait && Edit(utf8, start, end, portrait) is { } edit)
                edits.Add(edit);
        }
        if (edits.Count == 0)
            return utf8;
        var output = new List<byte>(utf8.Length + (edits.Count * 40));
        var at = 0;
        foreach (var (start, end, text) in edits.OrderBy(e => e.Start))
        {
            output.AddRange(utf8.AsSpan(at, start - at).ToArray());
            output.AddRange(Encoding.UTF8.GetBytes(text));
            at = end;
        }
        output.AddRange(utf8.AsSpan(at).ToArray());
        return [.. output];
    }

    /// <summary>The byte ranges of the stage's units: the "units" array's objects and each reinforcement's "unit".</summary>
    private static List<(int Start, int End)> UnitObjects(byte[] utf8)
    {
        var found = new List<(int, int)>();
        var reader = new Utf8JsonReader(utf8, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip });
        // Each open container with the property that introduced it.
        var open = new Stack<(JsonTokenType Type, string? Property, int Start)>();
        string? property = null;
        while (reader.Read())
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.PropertyName:
                    property = reader.GetString();
                    continue;
                case JsonTokenType.StartObject or JsonTokenType.StartArray:
                    var parent = open.Count > 0 ? open.Peek() : default;
                    var introduced = parent.Type == JsonTokenType.StartArray ? parent.Property : property;
                    open.Push((reader.TokenType, introduced, (int)reader.TokenStartIndex));
                    break;
                case JsonTokenType.EndObject or JsonTokenType.EndArray:
                    var closed = open.Pop();
                    if (closed.Type == JsonTokenType.StartObject && IsUnit(closed.Property, open))
                        found.Add((closed.Start, (int)reader.TokenStartIndex + 1));
                    break;
            }
            property = null;
        }
        return found;
    }

    private static bool IsUnit(string? property, Stack<(JsonTokenType Type, string? Property, int Start)> open) => property switch
    {
        // A member of the root's "units" array: the array and the root object are open above it.
        "units" => open.Count == 2,
        // The "unit" of an object in the root's "reinforcements" array.
        "unit" => open.Count == 3 && open.ElementAt(1).Property == "reinforcements",
        _ => false,
    };

    /// <summary>Replaces the unit's portrait value, or adds the field after its specialty or kind in the file's own layout.</summary>
    private static (int, int, string)? Edit(byte[] utf8, int start, int end, string portrait)
    {
        var reader = new Utf8JsonReader(utf8.AsSpan(start, end - start));
        var quoted = JsonSerializer.Serialize(portrait);
        (int Name, int End)? kind = null, specialty = null;
        while (reader.Read())
        {
            if (reader.TokenType != JsonTokenType.PropertyName || reader.CurrentDepth != 1)
                continue;
            var name = reader.GetString();
            var nameStart = start + (int)reader.TokenStartIndex;
            reader.Read();
            var valueStart = start + (int)reader.TokenStartIndex;
            reader.Skip();
            var valueEnd = start + (int)reader.BytesConsumed;
            if (name == "portrait")
                return Encoding.UTF8.GetString(utf8, valueStart, valueEnd - valueStart) == quoted ? null : (valueStart, valueEnd, quoted);
            if (name == "kind")
                kind = (nameStart, valueEnd);
            else if (name == "specialty")
                specialty = (nameStart, valueEnd);
        }
        if ((specialty ?? kind) is not { } anchor)
            return null;
        return (anchor.End, anchor.End, "," + Separator(utf8, anchor.Name) + "\"portrait\": " + quoted);
    }

    /// <summary>What stands before a field: its line's indent when fields go a line each, else a space.</summary>
    private static string Separator(byte[] utf8, int nameStart)
    {
        var i = nameStart;
        while (i > 0 && utf8[i - 1] is (byte)' ' or (byte)'\t')
            i--;
        return i > 0 && utf8[i - 1] == (byte)'\n' ? "\n" + Encoding.UTF8.GetString(utf8, i, nameStart - i) : " ";
    }
}
