using HalvicMobile.Platform.Styles.Parsing;

namespace HalvicMobile.Platform.Styles;

/// <summary>
/// A bare declaration list such as "width: 10px; flex-grow: 2", parsed into longhand values that can be written
/// onto an element's inline style. Shorthands expand; custom properties, var() and !important belong to sheets.
/// </summary>
public sealed class StyleDeclarations
{
    private readonly (StyleProperty Property, StyleValue Value)[] values;

    private StyleDeclarations((StyleProperty, StyleValue)[] values) => this.values = values;

    /// <summary>The longhand values in the order written; a later value for a property overrides an earlier one.</summary>
    public IReadOnlyList<(StyleProperty Property, StyleValue Value)> Values => values;

    /// <exception cref="StyleSheetException">The list is not valid; the message names <paramref name="name"/>, line and column.</exception>
    public static StyleDeclarations Parse(string text, string name = "inline")
    {
        ArgumentNullException.ThrowIfNull(text);
        var source = new SourceText(text, name);
        var pos = 0;
        var declarations = new DeclarationParser(source, inSheet: false).ParseList(ref pos, openBrace: -1);
        return new StyleDeclarations([.. declarations.Select(d => (d.Property, d.Value))]);
    }

    /// <summary>Writes every value onto an inline style, leaving the properties not listed as they are.</summary>
    public void ApplyTo(InlineStyle style)
    {
        ArgumentNullException.ThrowIfNull(style);
        foreach (var (property, value) in values)
            style[property] = value;
    }
}
