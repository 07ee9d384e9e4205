using HalvicMobile.Platform.Styles.Cascade;
using HalvicMobile.Platform.Styles.Parsing;

namespace HalvicMobile.Platform.Styles;

/// <summary>
/// A parsed style sheet: its rules in source order, and the name it was loaded under for messages.
/// The syntax is plain CSS over <see cref="StyleProperty"/>: type, <c>*</c>, <c>.class</c>, <c>#name</c>,
/// <c>:hover :active :focus :disabled :checked :root</c>, descendant and child combinators, selector lists,
/// <c>!important</c>, custom properties with <c>var(--name, fallback)</c>, and the keywords initial, inherit and
/// unset. A type selector matches the element's C# type or any base type. Inline values set in code beat every
/// rule, !important ones included. Unlike a browser, an unknown property, a bad value or an unsupported
/// construct is an error naming the sheet, line and column, so that a typo fails the build instead of silently
/// dropping a rule; only a var() whose custom property turns out missing or unfit for an element is left unset
/// there, as CSS does, since that is known only per element. A sheet never changes after parsing and may be
/// shared by several panels.
/// </summary>
public sealed class StyleSheet
{
    private readonly List<StyleRule> rules;

    public StyleSheet(string name)
        : this(name, [])
    {
    }

    private StyleSheet(string name, List<StyleRule> rules)
    {
        Name = name;
        this.rules = rules;
    }

    public string Name { get; }

    /// <summary>How many rules the sheet holds.</summary>
    public int RuleCount => rules.Count;

    internal IReadOnlyList<StyleRule> Rules => rules;

    /// <summary>Parses a sheet; <paramref name="name"/> (usually its resource path) heads every error message.</summary>
    /// <exception cref="StyleSheetException">The text is not a valid sheet.</exception>
    public static StyleSheet Parse(string text, string name)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(name);
        // Editors count columns after a byte-order mark, so it is dropped rather than blanked.
        return new StyleSheet(name, SheetParser.Parse(new SourceText(text.TrimStart('\uFEFF'), name)));
    }

    /// <summary>
    /// Parses a sheet file's UTF-8 bytes, named by its resource path; fits
    /// <c>ResourceStore.RegisterLoader</c>. A bad sheet throws rather than loading as missing, so that it is
    /// reported with its place instead of leaving the screens unstyled.
    /// </summary>
    /// <exception cref="StyleSheetException">The text is not a valid sheet.</exception>
    public static StyleSheet Decode(byte[] bytes, string path) => Parse(System.Text.Encoding.UTF8.GetString(bytes), path);
}
