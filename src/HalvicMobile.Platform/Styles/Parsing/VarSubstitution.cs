using System.Text;

namespace HalvicMobile.Platform.Styles.Parsing;

/// <summary>Replaces each var(--name, fallback) in a value's text by the custom property's value or its fallback.</summary>
internal static class VarSubstitution
{
    public static bool Contains(string text) => text.Contains("var(", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The text with every reference replaced, or null when a property has no value and no fallback (the
    /// declaration is then invalid for this element). A malformed reference throws at its offset.
    /// </summary>
    public static string? Substitute(string text, Func<string, string?>? lookup, int baseOffset = 0)
    {
        var result = new StringBuilder(text.Length + 16);
        var i = 0;
        while (true)
        {
            var at = text.IndexOf("var(", i, StringComparison.OrdinalIgnoreCase);
            if (at < 0)
                break;
            if (at > 0 && ValueReader.IsIdentChar(text[at - 1]))
            {
                // Part of a longer function name; copy it through.
                result.Append(text, i, at + 4 - i);
                i = at + 4;
                continue;
            }
            result.Append(text, i, at - i);
            var open = at + 3;
            var close = ValueReader.FindClose(text, open, baseOffset);
            var inner = text[(open + 1)..close];
            var comma = TopLevelComma(inner);
            var name = (comma < 0 ? inner : inner[..comma]).Trim();
            if (name.Length < 3 || !name.StartsWith("--", StringComparison.Ordinal) || !name.All(ValueReader.IsIdentChar))
                throw new ValueException(baseOffset + at, "var() takes a custom property name such as --paper");
            var value = lookup?.Invoke(name);
            if (value is null)
            {
                if (comma < 0)
                    return null;
                value = Substitute(inner[(comma + 1)..], lookup, baseOffset + open + 2 + comma);
                if (value is null)
                    return null;
            }
            result.Append(value);
            i = close + 1;
        }
        result.Append(text, i, text.Length - i);
        return result.ToString();
    }

    private static int TopLevelComma(string text)
    {
        var depth = 0;
        for (var i = 0; i < text.Length; i++)
        {
            switch (text[i])
            {
                case '(':
                    depth++;
                    break;
                case ')':
                    depth--;
                    break;
                case ',' when depth == 0:
                    return i;
            }
        }
        return -1;
    }
}
