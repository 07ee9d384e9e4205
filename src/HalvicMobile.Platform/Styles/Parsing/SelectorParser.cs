/*
 * Turns the text before a rule's '{' into selectors by recursive descent. Parse makes a new
 * instance per selector list, and the methods share its cursor, pos, which only moves forward
 * towards the exclusive bound end. ParseList splits at commas, ParseComplex reads one selector
 * with its combinators, and ParseCompound reads one element's tests, such as "button.big:hover".
 * The first mistake throws with its position, so no partial list is returned.
 */
using HalvicMobile.Platform.Styles.Cascade;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Platform.Styles.Parsing;

/// <summary>
/// Reads a rule's selector list: types and <c>*</c>, <c>.class</c>, <c>#name</c>, the pseudo-classes of
/// <see cref="PseudoStates"/> and <c>:root</c>, joined by descendant (blank) and child (<c>&gt;</c>) combinators.
/// </summary>
internal sealed class SelectorParser
{
    private static readonly Dictionary<string, PseudoStates> PseudoClasses = new(StringComparer.OrdinalIgnoreCase)
    {
        ["hover"] = PseudoStates.Hover,
        ["active"] = PseudoStates.Active,
        ["focus"] = PseudoStates.Focus,
        ["disabled"] = PseudoStates.Disabled,
        ["checked"] = PseudoStates.Checked,
    };

    private readonly SourceText source;
    private readonly string text;
    private readonly int end;
    private int pos;

    private SelectorParser(SourceText source, int start, int end)
    {
        this.source = source;
        text = source.Text;
        pos = start;
        this.end = end;
    }

    /// <summary>The selectors between <paramref name="start"/> and <paramref name="end"/> (the rule's '{').</summary>
    public static Selector[] Parse(SourceText source, int start, int end) => new SelectorParser(source, start, end).ParseList();

    private Selector[] ParseList()
    {
        var selectors = new List<Selector>();
        while (true)
        {
            selectors.Add(ParseComplex());
            if (pos >= end)
                return [.. selectors];
            // ParseComplex returns only at the end or at a comma, so this skips exactly the comma.
            // After a trailing comma the next pass finds no compound and throws.
            pos++; // the ','
        }
    }

    private Selector ParseComplex()
    {
        var parts = new List<Compound>();
        var childOf = new List<bool>();
        SkipBlanks();
        while (true)
        {
            parts.Add(ParseCompound());
            // Whether a blank was skipped matters: it is the descendant combinator unless '>', a
            // comma or the end follows.
            var hadBlank = SkipBlanks();
            if (pos >= end || text[pos] == ',')
                break;
            var child = text[pos] == '>';
            if (child)
            {
                var arrow = pos++;
                SkipBlanks();
                if (pos >= end || text[pos] == ',')
                    throw source.Error(arrow, "expected a selector after '>'");
            }
            else if (!hadBlank)
            {
                throw Unexpected();
            }
            childOf.Add(child);
        }
        // Selectors are stored right to left, subject first. "a > b c" is read as [a, b, c] with
        // childOf [true, false] and stored as [c, b, a] with [false, true]. childOf[i] thus links
        // parts[i] to parts[i + 1], and the list is one shorter than parts.
        parts.Reverse();
        childOf.Reverse();
        return new Selector([.. parts], [.. childOf]);
    }

    private Compound ParseCompound()
    {
        var start = pos;
        string? type = null, name = null;
        var classes = new List<string>();
        var states = PseudoStates.None;
        var root = false;
        // "*" leaves type null, the same as writing no type; only the moved cursor tells "*" from
        // an empty compound.
        if (pos < end && text[pos] == '*')
            pos++;
        else if (pos < end && ValueReader.IsIdentStart(text[pos]))
            type = ValueReader.ReadIdent(text, ref pos);
        while (pos < end)
        {
            var c = text[pos];
            if (c is not ('.' or '#' or ':'))
                break;
            // Remembers the marker's position so that errors point at the '.', '#' or ':' and not
            // at the word after it.
            var at = pos++;
            if (c == ':' && pos < end && text[pos] == ':')
                throw source.Error(at, "pseudo-elements are not supported");
            var word = ValueReader.ReadIdent(text, ref pos);
            if (word.Length == 0)
                throw source.Error(at, $"expected a name after '{c}'");
            switch (c)
            {
                case '.':
                    classes.Add(word);
                    break;
                // Repeating the same name, as in "#a#a", is allowed; the comparison is
                // case-sensitive, so "#a#A" fails.
                case '#' when name is not null && name != word:
                    throw source.Error(at, "an element has only one name");
                case '#':
                    name = word;
                    break;
                default:
                    if (word.Equals("root", StringComparison.OrdinalIgnoreCase))
                        root = true;
                    else if (PseudoClasses.TryGetValue(word, out var state))
                        states |= state;
                    else
                        throw source.Error(at, $"unknown pseudo-class ':{word}'");
                    break;
            }
        }
        // Nothing was consumed, as in ", b" or "> b". The end is tested before text[pos] is read.
        if (pos == start)
            throw pos >= end || text[pos] == ',' ? source.Error(pos, "expected a selector") : Unexpected();
        return new Compound(type, name, [.. classes], states, root);
    }

    /// <summary>
    /// Call only while pos is before end, as it reads the character there; it returns the exception
    /// for the caller to throw.
    /// </summary>
    private StyleSheetException Unexpected()
    {
        var c = text[pos];
        return c switch
        {
            '+' or '~' => source.Error(pos, $"the '{c}' combinator is not supported"),
            '[' => source.Error(pos, "attribute selectors are not supported"),
            _ => source.Error(pos, $"unexpected '{c}' in a selector"),
        };
    }

    private bool SkipBlanks()
    {
        var start = pos;
        while (pos < end && char.IsWhiteSpace(text[pos]))
            pos++;
        return pos > start;
    }
}
