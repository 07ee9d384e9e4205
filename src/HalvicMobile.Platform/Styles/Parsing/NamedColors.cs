/*
 * Looks up a fixed set of colour words, ignoring case, and returns the colour each one stands for.
 */
namespace HalvicMobile.Platform.Styles.Parsing;

/// <summary>The colour names a sheet may write instead of a number; the palette itself lives in custom properties.</summary>
internal static class NamedColors
{
    /// <summary>
    /// The channels are bytes from 0 to 255. "green" is the half-strength (0, 128, 0) and "lime"
    /// the full (0, 255, 0), as in CSS. Both spellings of grey need their own entry.
    /// </summary>
    private static readonly Dictionary<string, Color> Table = new(StringComparer.OrdinalIgnoreCase)
    {
        ["transparent"] = Color.Clear,
        ["black"] = Color.Black,
        ["white"] = Color.White,
        ["red"] = Color.FromBytes(255, 0, 0),
        ["green"] = Color.FromBytes(0, 128, 0),
        ["lime"] = Color.FromBytes(0, 255, 0),
        ["blue"] = Color.FromBytes(0, 0, 255),
        ["yellow"] = Color.FromBytes(255, 255, 0),
        ["orange"] = Color.FromBytes(255, 165, 0),
        ["purple"] = Color.FromBytes(128, 0, 128),
        ["gray"] = Color.FromBytes(128, 128, 128),
        ["grey"] = Color.FromBytes(128, 128, 128),
        ["silver"] = Color.FromBytes(192, 192, 192),
        ["maroon"] = Color.FromBytes(128, 0, 0),
        ["navy"] = Color.FromBytes(0, 0, 128),
        ["teal"] = Color.FromBytes(0, 128, 128),
        ["olive"] = Color.FromBytes(128, 128, 0),
        ["brown"] = Color.FromBytes(165, 42, 42),
    };

    /// <summary>
    /// Returns false for an unlisted word, with color left at its default.
    /// </summary>
    public static bool TryGet(string name, out Color color) => Table.TryGetValue(name, out color);
}
