/*
 * Splits value text with a cursor i that the readers share by reference: Read skips white space,
 * ReadOne picks a reader by the first character, and each reader leaves i just past what it took.
 * Offsets are the position in text plus baseOffset, so a piece of a longer value can still be
 * located in the whole. Function arguments stay raw text, to be split by a later call.
 */
using System.Globalization;
using System.Text;

namespace HalvicMobile.Platform.Styles.Parsing;

/// <summary>Splits a declared value's text into its components.</summary>
internal static class ValueReader
{
    /// <summary>
    /// Blank text gives an empty list. The loop ends because ReadOne either moves i forward or
    /// throws.
    /// </summary>
    public static List<Component> Read(string text, int baseOffset = 0)
    {
        var components = new List<Component>();
        var i = 0;
        while (true)
        {
            while (i < text.Length && char.IsWhiteSpace(text[i]))
                i++;
            if (i >= text.Length)
                return components;
            components.Add(ReadOne(text, ref i, baseOffset));
        }
    }

    private static Component ReadOne(string text, ref int i, int baseOffset)
    {
        var start = i;
        var c = text[i];
        if (c is '"' or '\'')
            return new Component(ComponentKind.String, baseOffset + start, ReadString(text, ref i, baseOffset));
        if (c == '#')
        {
            i++;
            var word = ReadIdent(text, ref i);
            if (word.Length == 0)
                throw new ValueException(baseOffset + start, "expected a colour after '#'");
            return new Component(ComponentKind.Hash, baseOffset + start, word);
        }
        // Must come before the identifier test, since '-' can start both: "-5px" is a number, "-x"
        // a word.
        if (StartsNumber(text, i))
            return ReadNumeric(text, ref i, baseOffset);
        if (IsIdentStart(c))
        {
            var word = ReadIdent(text, ref i);
            // The parenthesis must follow at once; in "rgb (0)" the word ends here and '(' is then
            // refused as unexpected.
            if (i >= text.Length || text[i] != '(')
                return new Component(ComponentKind.Ident, baseOffset + start, word);
            var close = FindClose(text, i, baseOffset);
            var arguments = text[(i + 1)..close];
            // Worked out before i moves: for "url(x)" at base 10, i is 3, so the arguments start
            // at 14 and reading resumes at index 6.
            var argumentsOffset = baseOffset + i + 1;
            i = close + 1;
            return new Component(ComponentKind.Function, baseOffset + start, word.ToLowerInvariant(), Arguments: arguments, ArgumentsOffset: argumentsOffset);
        }
        throw new ValueException(baseOffset + start, $"unexpected '{c}'");
    }

    /// <summary>The index of the parenthesis that closes the one at <paramref name="open"/>, skipping quoted text.</summary>
    public static int FindClose(string text, int open, int baseOffset)
    {
        var depth = 0;
        for (var i = open; i < text.Length; i++)
        {
            switch (text[i])
            {
                case '(':
                    depth++;
                    break;
                case ')':
                    if (--depth == 0)
                        return i;
                    break;
                case '"' or '\'':
                    ReadString(text, ref i, baseOffset);
                    // ReadString stops past the closing quote, so without this step back the
                    // loop's own i++ would skip a character.
                    i--;
                    break;
            }
        }
        throw new ValueException(baseOffset + open, "'(' is never closed");
    }

    private static string ReadString(string text, ref int i, int baseOffset)
    {
        var quote = text[i];
        var start = i++;
        var result = new StringBuilder();
        while (i < text.Length && text[i] != quote)
        {
            // A backslash makes the next character literal, so an escaped quote does not end the
            // string.
            if (text[i] == '\\' && i + 1 < text.Length)
                i++;
            result.Append(text[i++]);
        }
        if (i >= text.Length)
            throw new ValueException(baseOffset + start, "text in quotes is never closed");
        i++;
        return result.ToString();
    }

    /// <summary>
    /// Only looks ahead, as i is a copy. A digit must follow the optional sign and point, so "-.5"
    /// passes while "-" and "." do not.
    /// </summary>
    private static bool StartsNumber(string text, int i)
    {
        if (i < text.Length && text[i] is '+' or '-')
            i++;
        if (i < text.Length && text[i] == '.')
            i++;
        return i < text.Length && char.IsAsciiDigit(text[i]);
    }

    private static Component ReadNumeric(string text, ref int i, int baseOffset)
    {
        var start = i;
        if (text[i] is '+' or '-')
            i++;
        while (i < text.Length && (char.IsAsciiDigit(text[i]) || text[i] == '.'))
            i++;
        var digits = text[start..i];
        // Surplus points are gathered above and fail here, as in "1.2.3". A number too big for
        // float can parse as infinity, hence the finite check.
        if (!float.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) || !float.IsFinite(number))
            throw new ValueException(baseOffset + start, $"'{digits}' is not a number");
        if (i < text.Length && text[i] == '%')
        {
            i++;
            return new Component(ComponentKind.Percent, baseOffset + start, text[start..i], number, "%");
        }
        // Exponents are not read: "1e3" becomes 1 with the unit e3. The unit is lowered for
        // comparison, while the component's text keeps its case.
        if (i < text.Length && char.IsAsciiLetter(text[i]))
        {
            var unit = ReadIdent(text, ref i).ToLowerInvariant();
            return new Component(ComponentKind.Dimension, baseOffset + start, text[start..i], number, unit);
        }
        return new Component(ComponentKind.Number, baseOffset + start, digits, number);
    }

    public static bool IsIdentStart(char c) => char.IsAsciiLetter(c) || c is '-' or '_' || c > 127;

    public static bool IsIdentChar(char c) => char.IsAsciiLetterOrDigit(c) || c is '-' or '_' || c > 127;

    /// <summary>
    /// Returns an empty string and leaves i alone when no identifier character is there; ReadOne
    /// tests for that after '#'.
    /// </summary>
    public static string ReadIdent(string text, ref int i)
    {
        var start = i;
        while (i < text.Length && IsIdentChar(text[i]))
            i++;
        return text[start..i];
    }
}
