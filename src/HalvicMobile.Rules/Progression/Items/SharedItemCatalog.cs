using HalvicMobile.Progression.Data.Items;

namespace HalvicMobile.Progression.Items;

/// <summary>
/// Parses the item catalog text once per process. Scratch engines (forecasts, the choice review) are
/// built many times a turn and read the same text; parsing it again each time would eat the review's
/// time budget. The parsed catalog is never written to, so sharing it is safe.
/// </summary>
internal static class SharedItemCatalog
{
    private static readonly Lock Gate = new();
    private static string? lastText;
    private static ItemIndex? lastIndex;

    /// <summary>The catalog of a resource text; an empty catalog when the resource is missing.</summary>
    public static ItemIndex Parse(string? text, Func<string, ItemCatalog?> deserialize)
    {
        if (string.IsNullOrEmpty(text))
            return new ItemIndex(new ItemCatalog { items = [] });
        lock (Gate)
        {
            if (lastIndex != null && string.Equals(lastText, text, StringComparison.Ordinal))
                return lastIndex;
            var index = new ItemIndex(deserialize(text) ?? new ItemCatalog());
            lastText = text;
            lastIndex = index;
            return index;
        }
    }
}
