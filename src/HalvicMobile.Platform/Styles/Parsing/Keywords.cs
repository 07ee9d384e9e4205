namespace HalvicMobile.Platform.Styles.Parsing;

/// <summary>
/// The CSS words for one enum: the kebab-case of each member ("FlexStart" is "flex-start"), plus the few
/// spellings CSS uses instead ("nowrap").
/// </summary>
internal static class Keywords<T>
    where T : struct, Enum
{
    private static readonly Dictionary<string, T> Table = Build();

    /// <summary>The accepted words, for messages.</summary>
    public static readonly string Expected = string.Join(", ", Table.Keys);

    public static bool TryGet(string word, out T value) => Table.TryGetValue(word, out value);

    private static Dictionary<string, T> Build()
    {
        var table = new Dictionary<string, T>(StringComparer.OrdinalIgnoreCase);
        foreach (var value in Enum.GetValues<T>())
        {
            var word = PropertyNames.Kebab(value.ToString());
            table[word] = value;
            if (word == "no-wrap")
                table["nowrap"] = value;
        }
        return table;
    }
}
