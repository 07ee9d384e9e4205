/*
 * Turns declaration text into values on a ComputedStyle, with no style resolution in between.
 * Apply cuts the list into name and value pairs, and Set picks the property by name and reads the
 * value through Keyword, Number or Size. Properties that are not named keep what the style already
 * held, and a name given twice takes its last value. Unknown names and unreadable values throw, so
 * a typing error stops the test instead of quietly changing the layout.
 */
using System.Globalization;
using HalvicMobile.Platform.Styles;

namespace HalvicMobile.Tests.Layout;

/// <summary>
/// Writes a declaration list such as "width: 50%; flex-grow: 1" straight into a resolved style, for the box
/// properties layout reads, so layout can be tested on its own.
/// </summary>
internal static class TestDeclarations
{
    public static void Apply(ComputedStyle s, string declarations)
    {
        // Empty entries are dropped, so a trailing semicolon does no harm.
        foreach (var declaration in declarations.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // Only the first colon separates name from value; an entry with no colon gives -1 here
            // and the slice below throws.
            var colon = declaration.IndexOf(':', StringComparison.Ordinal);
            var name = declaration[..colon].Trim();
            var value = declaration[(colon + 1)..].Trim();
            Set(s, name, value);
        }
    }

    private static void Set(ComputedStyle s, string name, string value)
    {
        // Names must match exactly, in lower case, and shorthands such as "margin" are not known:
        // each side is written out.
        switch (name)
        {
            case "display": s.Display = Keyword<Display>(value); break;
            case "position": s.Position = Keyword<Position>(value); break;
            case "overflow": s.Overflow = Keyword<Overflow>(value); break;
            case "flex-direction": s.FlexDirection = Keyword<FlexDirection>(value); break;
            case "flex-wrap": s.FlexWrap = Keyword<FlexWrap>(value); break;
            case "align-items": s.AlignItems = Keyword<Align>(value); break;
            case "align-self": s.AlignSelf = Keyword<Align>(value); break;
            case "align-content": s.AlignContent = Keyword<Align>(value); break;
            case "justify-content": s.JustifyContent = Keyword<Justify>(value); break;
            case "flex-grow": s.FlexGrow = Number(value); break;
            case "flex-shrink": s.FlexShrink = Number(value); break;
            case "flex-basis": s.FlexBasis = Size(value); break;
            case "width": s.Width = Size(value); break;
            case "height": s.Height = Size(value); break;
            case "min-width": s.MinWidth = Size(value); break;
            case "min-height": s.MinHeight = Size(value); break;
            case "max-width": s.MaxWidth = Size(value); break;
            case "max-height": s.MaxHeight = Size(value); break;
            case "left": s.Left = Size(value); break;
            case "top": s.Top = Size(value); break;
            case "right": s.Right = Size(value); break;
            case "bottom": s.Bottom = Size(value); break;
            case "margin-left": s.MarginLeft = Size(value); break;
            case "margin-top": s.MarginTop = Size(value); break;
            case "margin-right": s.MarginRight = Size(value); break;
            case "margin-bottom": s.MarginBottom = Size(value); break;
            case "padding-left": s.PaddingLeft = Size(value); break;
            case "padding-top": s.PaddingTop = Size(value); break;
            case "padding-right": s.PaddingRight = Size(value); break;
            case "padding-bottom": s.PaddingBottom = Size(value); break;
            // Border widths are plain floats, so only the number of the length is kept: "2px" and
            // "2" both store 2.
            case "border-left-width": s.BorderLeftWidth = Size(value).Value; break;
            case "border-top-width": s.BorderTopWidth = Size(value).Value; break;
            case "border-right-width": s.BorderRightWidth = Size(value).Value; break;
            case "border-bottom-width": s.BorderBottomWidth = Size(value).Value; break;
            default: throw new ArgumentException($"Layout tests do not know '{name}'.", nameof(name));
        }
    }

    /// <summary>
    /// Dropping the hyphens and ignoring case lets "row-reverse" find a member named RowReverse; a
    /// word that matches no member throws.
    /// </summary>
    private static T Keyword<T>(string value)
        where T : struct, Enum => Enum.Parse<T>(value.Replace("-", "", StringComparison.Ordinal), ignoreCase: true);

    /// <summary>
    /// The invariant culture keeps "0.65" the same number on machines whose decimal sign is a
    /// comma.
    /// </summary>
    private static float Number(string value) => float.Parse(value, CultureInfo.InvariantCulture);

    /// <summary>
    /// The words are tried first, then the suffixes: "50%" loses one character and "10px" two
    /// before the number is read. A bare "0" counts as pixels, and another unit such as "2em"
    /// reaches the last arm, where parsing throws.
    /// </summary>
    private static Length Size(string value) => value switch
    {
        "auto" => Length.Auto,
        "none" => Length.None,
        _ when value.EndsWith('%') => Length.Percent(Number(value[..^1])),
        _ when value.EndsWith("px", StringComparison.Ordinal) => Length.Px(Number(value[..^2])),
        _ => Length.Px(Number(value)),
    };
}
