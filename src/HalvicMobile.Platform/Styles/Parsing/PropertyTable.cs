/*
 * Maps each property name, ignoring case, to its definition, building the whole table once on
 * first use.
 */
namespace HalvicMobile.Platform.Styles.Parsing;

/// <summary>Every property name a sheet may write, longhand or shorthand. An unknown name is an error.</summary>
internal static class PropertyTable
{
    private static readonly Dictionary<string, PropertyDefinition> Table = Build();

    /// <summary>
    /// When this returns false, definition is null despite its non-nullable type, so check the
    /// result first.
    /// </summary>
    public static bool TryGet(string name, out PropertyDefinition definition) =>
        Table.TryGetValue(name, out definition!);

    private static Dictionary<string, PropertyDefinition> Build()
    {
        var table = new Dictionary<string, PropertyDefinition>(StringComparer.OrdinalIgnoreCase);
        foreach (var property in Enum.GetValues<StyleProperty>())
        {
            var name = PropertyNames.Of(property);
            table.Add(name, new PropertyDefinition(name, [property], Longhands.For(property)));
        }
        // Add throws on a duplicate, so a shorthand may not reuse a longhand's name.
        foreach (var shorthand in Shorthands.All())
            table.Add(shorthand.Name, shorthand);
        return table;
    }
}
