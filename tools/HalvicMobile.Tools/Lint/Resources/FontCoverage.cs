/*
 * Finds characters in the game's texts that would show without a glyph. Check loads the .ttf files
 * of one folder, then walks the string values of each JSON text through Strings, which recurses
 * into arrays and objects but skips property names. A character passes if at least one font has
 * it, and what is left over becomes one finding per text, placed by Where.
 */
using System.Text;
using System.Text.Json;
using SkiaSharp;

namespace HalvicMobile.Tools.Lint.Resources;

/// <summary>Every character of every text in the content has a glyph in one of the game's own fonts.</summary>
public static class FontCoverage
{
    public static void Check(Findings findings, string fontsFolder, IEnumerable<KeyValuePair<string, string>> texts)
    {
        var fonts = Directory.GetFiles(fontsFolder, "*.ttf").Order(StringComparer.Ordinal).Select(path => new SKFont(SKTypeface.FromFile(path))).ToList();
        try
        {
            foreach (var (path, json) in texts)
            {
                using var document = JsonDocument.Parse(json);
                var missing = new SortedSet<string>(StringComparer.Ordinal);
                foreach (var text in Strings(document.RootElement))
                {
                    foreach (var rune in text.EnumerateRunes())
                    {
                        // Glyph 0 is the font's "missing" glyph, so only a nonzero index counts.
                        // Control characters such as line breaks are exempt, as they are not
                        // drawn.
                        if (!Rune.IsControl(rune) && !fonts.Any(font => font.GetGlyph(rune.Value) != 0))
                            missing.Add(rune.ToString());
                    }
                }
                if (missing.Count > 0)
                    findings.Add(Where(path), "text", "no font has " + string.Join(" ", missing.Select(c => $"'{c}' U+{char.ConvertToUtf32(c, 0):X4}")));
            }
        }
        finally
        {
            fonts.ForEach(font =>
            {
                font.Typeface.Dispose();
                font.Dispose();
            });
        }
    }

    /// <summary>
    /// A stage text is reported under its stage: a path in the stages folder ending in "012" gives
    /// stage 12. Other paths stand as they are.
    /// </summary>
    private static string Where(string path) =>
        path.StartsWith("Playable/stages/", StringComparison.Ordinal) && int.TryParse(path[^3..], out var number)
            ? Findings.Stage(number) : path;

    private static IEnumerable<string> Strings(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => [element.GetString() ?? ""],
        JsonValueKind.Array => element.EnumerateArray().SelectMany(Strings),
        JsonValueKind.Object => element.EnumerateObject().SelectMany(member => Strings(member.Value)),
        _ => [],
    };
}
