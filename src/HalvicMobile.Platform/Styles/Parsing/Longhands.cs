/*
 * Supplies, for a longhand property, the parser that turns a value's components into typed style
 * values. For picks the parser, and PropertyTable calls it once per property while building its
 * table, so later parsing only invokes the stored delegates. Most properties take a single
 * component and go through One, which pairs a reader from ValueConverters with the property;
 * translate, scale and transform-origin take one or two and have their own methods. A parser
 * appends to the caller's output list and reports bad input by throwing a ValueException that
 * DeclarationParser turns into a sheet error.
 */
using static HalvicMobile.Platform.Styles.Parsing.ValueConverters;

namespace HalvicMobile.Platform.Styles.Parsing;

/// <summary>The value syntax of each longhand property.</summary>
internal static class Longhands
{
    /// <summary>
    /// A new StyleProperty member needs an arm here, because PropertyTable.Build asks for every
    /// member and the last arm throws. The length groups differ only in the words they take: sizes,
    /// offsets and margins allow "auto", maximum sizes allow "none", padding and corner radii allow
    /// neither. Opacity takes a percentage as well as a number, so "50%" is stored as 0.5.
    /// </summary>
    public static ValueParser For(StyleProperty p) => p switch
    {
        StyleProperty.Display => Keyword<Display>(p),
        StyleProperty.Position => Keyword<Position>(p),
        StyleProperty.FlexDirection => Keyword<FlexDirection>(p),
        StyleProperty.FlexWrap => Keyword<FlexWrap>(p),
        StyleProperty.AlignItems or StyleProperty.AlignSelf or StyleProperty.AlignContent => Keyword<Align>(p),
        StyleProperty.JustifyContent => Keyword<Justify>(p),
        StyleProperty.BackgroundScale => Keyword<ScaleMode>(p),
        StyleProperty.Overflow => Keyword<Overflow>(p),
        StyleProperty.Visibility => Keyword<Visibility>(p),
        StyleProperty.FontStyle => Keyword<FontStyle>(p),
        StyleProperty.TextAlign => Keyword<TextAlign>(p),
        StyleProperty.VerticalAlign => Keyword<VerticalAlign>(p),
        StyleProperty.WhiteSpace => Keyword<WhiteSpace>(p),
        StyleProperty.TextOverflow => Keyword<TextOverflow>(p),

        StyleProperty.Left or StyleProperty.Top or StyleProperty.Right or StyleProperty.Bottom
            or StyleProperty.Width or StyleProperty.Height or StyleProperty.MinWidth or StyleProperty.MinHeight
            or StyleProperty.FlexBasis or StyleProperty.MarginLeft or StyleProperty.MarginTop
            or StyleProperty.MarginRight or StyleProperty.MarginBottom =>
            One(p, c => StyleValue.Of(ReadLength(c, allowAuto: true, allowNone: false))),
        StyleProperty.MaxWidth or StyleProperty.MaxHeight =>
            One(p, c => StyleValue.Of(ReadLength(c, allowAuto: false, allowNone: true))),
        StyleProperty.PaddingLeft or StyleProperty.PaddingTop or StyleProperty.PaddingRight or StyleProperty.PaddingBottom
            or StyleProperty.BorderTopLeftRadius or StyleProperty.BorderTopRightRadius
            or StyleProperty.BorderBottomRightRadius or StyleProperty.BorderBottomLeftRadius =>
            One(p, c => StyleValue.Of(ReadLength(c, allowAuto: false, allowNone: false))),

        StyleProperty.BorderLeftWidth or StyleProperty.BorderTopWidth or StyleProperty.BorderRightWidth
            or StyleProperty.BorderBottomWidth or StyleProperty.FontSize or StyleProperty.LetterSpacing
            or StyleProperty.LineHeight => One(p, c => StyleValue.Of(ReadPixels(c))),
        StyleProperty.FlexGrow or StyleProperty.FlexShrink => One(p, c => StyleValue.Of(ReadNumber(c))),
        StyleProperty.Opacity => One(p, c => StyleValue.Of(c.Kind == ComponentKind.Percent ? c.Number / 100f : ReadNumber(c))),
        StyleProperty.Rotate => One(p, c => StyleValue.Of(c.IsIdent("none") ? 0 : ReadAngle(c))),

        StyleProperty.BorderLeftColor or StyleProperty.BorderTopColor or StyleProperty.BorderRightColor
            or StyleProperty.BorderBottomColor or StyleProperty.BackgroundColor or StyleProperty.ImageTint
            or StyleProperty.Color => One(p, c => StyleValue.Of(ReadColor(c))),
        StyleProperty.BackgroundImage or StyleProperty.Font =>
            One(p, c => new StyleValue(StyleValueKind.Resource, Text: ReadResource(c))),

        StyleProperty.Translate => Translate,
        StyleProperty.Scale => Scale,
        StyleProperty.TransformOrigin => TransformOrigin,
        _ => throw new ArgumentOutOfRangeException(nameof(p), p, "no value syntax"),
    };

    /// <summary>Fails on an empty value or on the first component past <paramref name="max"/>.</summary>
    public static void Expect(List<Component> parts, int max)
    {
        // Has to run before any parser reads parts[0], which would fail on an empty list.
        if (parts.Count == 0)
            throw new ValueException(0, "missing value");
        // parts[max] is the first surplus component: with max 1, "10px 20px" is reported at
        // "20px".
        if (parts.Count > max)
            throw new ValueException(parts[max].Offset, $"unexpected '{parts[max].Text}'");
    }

    /// <summary>
    /// The property is captured when the table is built, so the returned delegate needs only the
    /// components and the output. The reader runs before Add is reached, so a component it rejects
    /// leaves the output untouched.
    /// </summary>
    private static ValueParser One(StyleProperty p, Func<Component, StyleValue> read) => (parts, output) =>
    {
        Expect(parts, 1);
        output.Add((p, read(parts[0])));
    };

    /// <summary>
    /// The accepted words come from the enum T itself, so a new enum member becomes a valid word
    /// without a change here.
    /// </summary>
    private static ValueParser Keyword<T>(StyleProperty p)
        where T : struct, Enum => One(p, c => StyleValue.Keyword(ReadKeyword<T>(c)));

    /// <summary>"translate: x [y]"; y defaults to 0.</summary>
    private static void Translate(List<Component> parts, List<(StyleProperty, StyleValue)> output)
    {
        Expect(parts, 2);
        if (parts[0].IsIdent("none"))
        {
            // "none" must stand alone: "none 5px" passes the check for two components above but
            // fails here, at "5px".
            Expect(parts, 1);
            output.Add((StyleProperty.Translate, StyleValue.Pair(Length.Zero, Length.Zero)));
            return;
        }
        var x = ReadLength(parts[0], allowAuto: false, allowNone: false);
        // "translate: 10px" gives the pair (10px, 0px). Both parts may be percentages, but neither
        // may be "auto" or "none".
        var y = parts.Count > 1 ? ReadLength(parts[1], allowAuto: false, allowNone: false) : Length.Zero;
        output.Add((StyleProperty.Translate, StyleValue.Pair(x, y)));
    }

    /// <summary>"scale: x [y]"; y defaults to x; a percentage is a hundredth.</summary>
    private static void Scale(List<Component> parts, List<(StyleProperty, StyleValue)> output)
    {
        Expect(parts, 2);
        if (parts[0].IsIdent("none"))
        {
            // As with translate, "none" takes no second value; it stores the factor 1 on both
            // axes, which leaves the size unchanged.
            Expect(parts, 1);
            output.Add((StyleProperty.Scale, StyleValue.Pair(1f, 1f)));
            return;
        }
        var x = ScaleFactor(parts[0]);
        // A single factor scales both axes: "50%" gives (0.5, 0.5), while "2 50%" gives (2, 0.5).
        var y = parts.Count > 1 ? ScaleFactor(parts[1]) : x;
        output.Add((StyleProperty.Scale, StyleValue.Pair(x, y)));
    }

    /// <summary>
    /// Percentages are divided here because Number holds them as written, 50 for "50%"; other kinds
    /// go to ReadNumber, which decides whether they are valid.
    /// </summary>
    private static float ScaleFactor(in Component c) => c.Kind == ComponentKind.Percent ? c.Number / 100f : ReadNumber(c);

    /// <summary>"transform-origin: x [y]" as lengths or left/center/right/top/bottom; one value centres the other axis.</summary>
    private static void TransformOrigin(List<Component> parts, List<(StyleProperty, StyleValue)> output)
    {
        Expect(parts, 2);
        // Values are first read in written order, and the reported axes then decide whether they
        // swap. A lone "top" reads as x = 0% with axis 2 and y = 50%, and the swap makes it x =
        // 50%, y = 0%. "10px left" swaps because of its second word and becomes x = 0%, y = 10px.
        // Lengths and "center" report axis 0, so they never cause a swap themselves.
        var x = Origin(parts[0], out var firstAxis);
        var y = Length.Percent(50);
        var secondAxis = 0;
        if (parts.Count > 1)
            y = Origin(parts[1], out secondAxis);
        // "top left" names the axes the other way round.
        if (firstAxis == 2 || secondAxis == 1)
            (x, y) = (y, x);
        output.Add((StyleProperty.TransformOrigin, StyleValue.Pair(x, y)));
    }

    /// <summary>A length or position keyword; <paramref name="axis"/> is 1 for a horizontal word, 2 for a vertical one, else 0.</summary>
    private static Length Origin(in Component c, out int axis)
    {
        axis = 0;
        if (c.Kind != ComponentKind.Ident)
            return ReadLength(c, allowAuto: false, allowNone: false);
        // Words become percentages, so they go through the same Length type as written lengths:
        // "right" and "bottom" are 100%, "center" is 50%. Lower-casing first makes the match
        // ignore case.
        switch (c.Text.ToLowerInvariant())
        {
            case "center":
                return Length.Percent(50);
            case "left":
                axis = 1;
                return Length.Percent(0);
            case "right":
                axis = 1;
                return Length.Percent(100);
            case "top":
                axis = 2;
                return Length.Percent(0);
            case "bottom":
                axis = 2;
                return Length.Percent(100);
        }
        // Other words, "auto" and "none" included, end here and not in ReadLength, so the message
        // can list the position words.
        throw new ValueException(c.Offset, $"expected a length or left, center, right, top, bottom, not '{c.Text}'");
    }
}
