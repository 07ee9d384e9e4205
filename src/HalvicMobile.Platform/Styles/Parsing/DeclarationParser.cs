using HalvicMobile.Platform.Styles.Cascade;

namespace HalvicMobile.Platform.Styles.Parsing;

/// <summary>
/// Reads declaration lists ("width: 10px; flex-grow: 2"), inside a rule's braces or bare. Unknown properties and
/// bad values are errors, not skipped as browsers do, so that a typo in a sheet fails the build's lint.
/// Outside a sheet (<paramref name="inSheet"/> false) there is no cascade, so custom properties, var() and
/// !important are errors too.
/// </summary>
internal sealed class DeclarationParser(SourceText source, bool inSheet = true)
{
    private readonly string text = source.Text;
    private readonly List<(StyleProperty, StyleValue)> buffer = [];

    /// <summary>
    /// Reads declarations from <paramref name="pos"/> to the '}' that closes the block opened at
    /// <paramref name="openBrace"/>, or to the end of the text when it is negative; leaves pos after the '}'.
    /// </summary>
    public List<Declaration> ParseList(ref int pos, int openBrace)
    {
        var list = new List<Declaration>();
        while (true)
        {
            while (pos < text.Length && char.IsWhiteSpace(text[pos]))
                pos++;
            if (pos >= text.Length)
            {
                if (openBrace >= 0)
                    throw source.Error(openBrace, "'{' is never closed");
                return list;
            }
            switch (text[pos])
            {
                case '}' when openBrace >= 0:
                    pos++;
                    return list;
                case ';':
                    pos++;
                    continue;
                default:
                    ReadDeclaration(ref pos, list);
                    break;
            }
        }
    }

    /// <summary>Parses a value for a property, "initial", "inherit" and "unset" included; positions start at <paramref name="baseOffset"/>.</summary>
    public static void ParseValue(PropertyDefinition definition, string value, int baseOffset, List<(StyleProperty, StyleValue)> output)
    {
        var parts = ValueReader.Read(value, baseOffset);
        if (parts.Count == 1 && parts[0].Kind == ComponentKind.Ident && GlobalKeyword(parts[0].Text) is { } keyword)
        {
            foreach (var p in definition.Longhands)
                output.Add((p, keyword.Kind == StyleValueKind.Unset ? (ComputedStyle.IsInherited(p) ? StyleValue.Inherit : StyleValue.Initial) : keyword));
            return;
        }
        definition.Parse(parts, output);
    }

    private static StyleValue? GlobalKeyword(string word) => word.ToLowerInvariant() switch
    {
        "initial" => StyleValue.Initial,
        "inherit" => StyleValue.Inherit,
        "unset" => StyleValue.Unset,
        _ => null,
    };

    private void ReadDeclaration(ref int pos, List<Declaration> list)
    {
        var nameStart = pos;
        var name = ValueReader.ReadIdent(text, ref pos);
        if (name.Length == 0)
            throw source.Error(pos, $"expected a property name, not '{text[pos]}'");
        while (pos < text.Length && char.IsWhiteSpace(text[pos]))
            pos++;
        if (pos >= text.Length || text[pos] != ':')
            throw source.Error(pos < text.Length ? pos : nameStart, $"expected ':' after '{name}'");
        pos++;
        var valueStart = pos;
        var valueEnd = ScanValue(ref pos);
        var important = TrimImportant(valueStart, ref valueEnd);
        var value = text[valueStart..valueEnd];
        if (string.IsNullOrWhiteSpace(value))
            throw source.Error(valueStart, $"'{name}' has no value");
        if (!inSheet)
            CheckBare(name, nameStart, value, valueStart, important ? valueEnd : -1);

        if (name.StartsWith("--", StringComparison.Ordinal))
        {
            if (name.Length == 2)
                throw source.Error(nameStart, "a custom property needs a name after '--'");
            list.Add(Declaration.Custom(name, value.Trim(), important));
            return;
        }
        if (!PropertyTable.TryGet(name, out var definition))
            throw source.Error(nameStart, $"unknown property '{name}'");
        try
        {
            if (VarSubstitution.Contains(value))
            {
                CheckFallbacks(definition, value, valueStart);
                list.Add(Declaration.Deferred(definition, value, important));
                return;
            }
            buffer.Clear();
            ParseValue(definition, value, valueStart, buffer);
            foreach (var (property, parsed) in buffer)
                list.Add(Declaration.Of(property, parsed, important));
        }
        catch (ValueException e)
        {
            throw source.Error(e.Offset, $"{name}: {e.Message}");
        }
    }

    private void CheckBare(string name, int nameStart, string value, int valueStart, int importantAt)
    {
        if (name.StartsWith("--", StringComparison.Ordinal))
            throw source.Error(nameStart, $"custom property '{name}' belongs in a style sheet");
        var var = value.IndexOf("var(", StringComparison.OrdinalIgnoreCase);
        if (var >= 0)
            throw source.Error(valueStart + var, "var() needs a style sheet");
        if (importantAt >= 0)
            throw source.Error(importantAt, "!important belongs in a style sheet");
    }

    /// <summary>
    /// A var() value can only be parsed once its custom properties are known, but when every reference has a
    /// fallback, the fallbacks must at least make a valid value.
    /// </summary>
    private void CheckFallbacks(PropertyDefinition definition, string value, int valueStart)
    {
        var fallback = VarSubstitution.Substitute(value, null, valueStart);
        if (fallback is null)
            return;
        buffer.Clear();
        try
        {
            ParseValue(definition, fallback, 0, buffer);
        }
        catch (ValueException e)
        {
            throw new ValueException(valueStart, $"with its fallbacks, {e.Message}");
        }
    }

    /// <summary>Moves past the value to the ';' or '}' that ends it (not consumed); returns where the value stops.</summary>
    private int ScanValue(ref int pos)
    {
        var depth = 0;
        for (; pos < text.Length; pos++)
        {
            var c = text[pos];
            switch (c)
            {
                case '(':
                    depth++;
                    break;
                case ')':
                    if (--depth < 0)
                        throw source.Error(pos, "unexpected ')'");
                    break;
                case '"' or '\'':
                    var close = text.IndexOf(c, pos + 1);
                    if (close < 0)
                        throw source.Error(pos, "text in quotes is never closed");
                    pos = close;
                    break;
                case '{':
                    throw source.Error(pos, "unexpected '{' (is a '}' missing before it?)");
                case ';' or '}' when depth == 0:
                    return pos;
            }
        }
        return pos;
    }

    /// <summary>Cuts a trailing "!important" off the value and reports whether it was there.</summary>
    private bool TrimImportant(int valueStart, ref int valueEnd)
    {
        var end = valueEnd;
        while (end > valueStart && char.IsWhiteSpace(text[end - 1]))
            end--;
        const string word = "important";
        var wordStart = end - word.Length;
        if (wordStart <= valueStart || !text.AsSpan(wordStart, word.Length).Equals(word, StringComparison.OrdinalIgnoreCase))
            return false;
        var bang = wordStart - 1;
        while (bang > valueStart && char.IsWhiteSpace(text[bang]))
            bang--;
        if (text[bang] != '!')
            return false;
        valueEnd = bang;
        return true;
    }
}
