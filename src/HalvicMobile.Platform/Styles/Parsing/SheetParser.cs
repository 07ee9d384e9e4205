/*
 * Reads a sheet from top to bottom, one rule per pass of the loop. Each pass finds the rule's '{',
 * gives the text before it to SelectorParser and the block after it to DeclarationParser, which
 * leaves pos just past the closing '}'. The first error throws and ends the whole parse.
 */
using HalvicMobile.Platform.Styles.Cascade;

namespace HalvicMobile.Platform.Styles.Parsing;

/// <summary>Reads a whole sheet: rules of selectors and declaration blocks. At-rules and nested rules are errors.</summary>
internal static class SheetParser
{
    public static List<StyleRule> Parse(SourceText source)
    {
        var text = source.Text;
        // One parser serves all the rules; it clears its scratch buffer before each use.
        var declarations = new DeclarationParser(source);
        var rules = new List<StyleRule>();
        var pos = 0;
        while (true)
        {
            while (pos < text.Length && char.IsWhiteSpace(text[pos]))
                pos++;
            if (pos >= text.Length)
                return rules;
            switch (text[pos])
            {
                case '@':
                    throw source.Error(pos, "at-rules are not supported");
                case '}':
                    throw source.Error(pos, "unexpected '}'");
            }
            var start = pos;
            var brace = FindBlock(source, pos);
            var selectors = SelectorParser.Parse(source, start, brace);
            pos = brace + 1;
            var block = declarations.ParseList(ref pos, brace);
            // rules.Count is read before the rule is added, so rules are numbered 0, 1, 2 in sheet
            // order.
            rules.Add(new StyleRule(selectors, [.. block], rules.Count));
        }
    }

    private static int FindBlock(SourceText source, int start)
    {
        var text = source.Text;
        for (var i = start; i < text.Length; i++)
        {
            switch (text[i])
            {
                case '{':
                    return i;
                // Stopping here keeps a stray "a;" from running on and taking the next rule's '{'
                // as its own.
                case ';' or '}':
                    throw source.Error(i, "expected '{' after the selector");
            }
        }
        throw source.Error(start, "a rule needs a '{ … }' block");
    }
}
