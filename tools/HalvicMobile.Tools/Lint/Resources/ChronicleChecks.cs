/*
 * Checks the archive's JSON for broken references between its eras, events, sources and stage
 * outlines, and for required or unwanted fields. Check first gathers the ids of eras, events and
 * sources into sets, then tests the entries that refer to them. The helpers Array, Text and Int
 * turn a missing field into an empty array, an empty string or 0, so a missing field is met by the
 * same tests as a wrong one.
 */
using System.Text.Json;

namespace HalvicMobile.Tools.Lint.Resources;

/// <summary>
/// "Chronicle/archive": every era has a king, outlines name an era and an event that exist, events
/// cite sources that exist, some event is an alternate branch, and no source carries an address.
/// Its record types belong to the screens, so the checks read the JSON itself.
/// </summary>
public static class ChronicleChecks
{
    private const string Where = "Chronicle/archive";

    public static void Check(Findings findings, string json)
    {
        // The JsonElement values taken below are views into this document, so they must not be
        // used after it is disposed at the end of the method.
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        var eras = Array(root, "chapters");
        var arcs = Array(root, "arcs");
        var sources = Array(root, "sources");
        var eraIds = eras.Select(era => Int(era, "id")).ToHashSet();
        var arcIds = arcs.Select(arc => Text(arc, "id")).ToHashSet(StringComparer.Ordinal);
        var sourceIds = sources.Select(source => Text(source, "id")).ToHashSet(StringComparer.Ordinal);
        foreach (var era in eras.Where(era => Text(era, "king").Length == 0))
            findings.Add(Where, $"chapters.{Int(era, "id")}.king", "an era without a king lists no stage");
        foreach (var arc in arcs)
        {
            foreach (var cited in Array(arc, "sourceIds").Select(id => id.GetString() ?? "").Where(id => !sourceIds.Contains(id)))
                findings.Add(Where, $"arcs.{Text(arc, "id")}.sourceIds", $"\"{cited}\" is no source");
        }
        // Only a JSON true counts here. A missing field, false or the string "true" does not mark
        // an event as alternate.
        if (!arcs.Any(arc => arc.TryGetProperty("isAlternate", out var alternate) && alternate.ValueKind == JsonValueKind.True))
            findings.Add(Where, "arcs", "no event is marked as an alternate branch");
        foreach (var outline in Array(root, "stages"))
        {
            var field = $"stages.{Int(outline, "id")}";
            if (!eraIds.Contains(Int(outline, "chapter")))
                findings.Add(Where, field + ".chapter", "is no era");
            if (!arcIds.Contains(Text(outline, "arc")))
                findings.Add(Where, field + ".arc", "is no event");
            // Both limits must be passed: stage 41 in 1434 is accepted, while stage 41 in 1433 or
            // stage 40 in 1434 is reported. A missing id or year reads as 0 and is reported too.
            if (Int(outline, "id") <= 40 || Int(outline, "year") <= 1433)
                findings.Add(Where, field, "outlines show only above stage 40 and after 1433");
        }
        foreach (var source in sources.Where(source => Text(source, "url").Length > 0))
            findings.Add(Where, $"sources.{Text(source, "id")}.url", "sources are cited by reign and year, without an address");
        if (!root.TryGetProperty("ending", out var ending) || ending.ValueKind != JsonValueKind.Object)
            findings.Add(Where, "ending", "the open ending is missing");
    }

    private static JsonElement[] Array(JsonElement element, string name) =>
        element.TryGetProperty(name, out var array) && array.ValueKind == JsonValueKind.Array ? [.. array.EnumerateArray()] : [];

    private static string Text(JsonElement element, string name) =>
        element.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() ?? "" : "";

    /// <summary>
    /// A fraction or a number too large for an int also gives 0, because TryGetInt32 returns false
    /// for it.
    /// </summary>
    private static int Int(JsonElement element, string name) =>
        element.TryGetProperty(name, out var value) && value.TryGetInt32(out var number) ? number : 0;
}
