/*
 * Defines the shorthand properties, each pairing a name and its longhands with a callback that
 * turns parsed components into longhand values. Box and Border build their callbacks as closures
 * over the property arrays they are given, while flex and background have methods of their own. A
 * callback reads all its components before it adds to output, so a ValueException thrown on the
 * way leaves output as it was. Every longhand gets a value, so what a declaration leaves out is
 * reset, not kept.
 */
using static HalvicMobile.Platform.Styles.Parsing.Longhands;
using static HalvicMobile.Platform.Styles.Parsing.ValueConverters;
using P = HalvicMobile.Platform.Styles.StyleProperty;

namespace HalvicMobile.Platform.Styles.Parsing;

/// <summary>The shorthand properties: each names its longhands and how a value spreads over them.</summary>
internal static class Shorthands
{
    /// <summary>
    /// Runs lazily, so each enumeration builds the definitions anew. The order inside an array
    /// matters to Box, which matches values to sides by index.
    /// </summary>
    public static IEnumerable<PropertyDefinition> All()
    {
        yield return Box("margin", [P.MarginTop, P.MarginRight, P.MarginBottom, P.MarginLeft],
            c => StyleValue.Of(ReadLength(c, allowAuto: true, allowNone: false)));
        yield return Box("inset", [P.Top, P.Right, P.Bottom, P.Left],
            c => StyleValue.Of(ReadLength(c, allowAuto: true, allowNone: false)));
        yield return Box("padding", [P.PaddingTop, P.PaddingRight, P.PaddingBottom, P.PaddingLeft],
            c => StyleValue.Of(ReadLength(c, allowAuto: false, allowNone: false)));
        // ReadPixels refuses percentages, which the padding above accepts.
        yield return Box("border-width", [P.BorderTopWidth, P.BorderRightWidth, P.BorderBottomWidth, P.BorderLeftWidth],
            c => StyleValue.Of(ReadPixels(c)));
        yield return Box("border-color", [P.BorderTopColor, P.BorderRightColor, P.BorderBottomColor, P.BorderLeftColor],
            c => StyleValue.Of(ReadColor(c)));
        // With two values the first goes to top left and bottom right, the second to the other two
        // corners.
        yield return Box("border-radius",
            [P.BorderTopLeftRadius, P.BorderTopRightRadius, P.BorderBottomRightRadius, P.BorderBottomLeftRadius],
            c => StyleValue.Of(ReadLength(c, allowAuto: false, allowNone: false)));
        yield return Border("border",
            [P.BorderTopWidth, P.BorderRightWidth, P.BorderBottomWidth, P.BorderLeftWidth],
            [P.BorderTopColor, P.BorderRightColor, P.BorderBottomColor, P.BorderLeftColor]);
        yield return Border("border-top", [P.BorderTopWidth], [P.BorderTopColor]);
        yield return Border("border-right", [P.BorderRightWidth], [P.BorderRightColor]);
        yield return Border("border-bottom", [P.BorderBottomWidth], [P.BorderBottomColor]);
        yield return Border("border-left", [P.BorderLeftWidth], [P.BorderLeftColor]);
        yield return new PropertyDefinition("flex", [P.FlexGrow, P.FlexShrink, P.FlexBasis], Flex);
        yield return new PropertyDefinition("background", [P.BackgroundColor, P.BackgroundImage], Background);
    }

    /// <summary>One to four values for top, right, bottom and left (or the corners clockwise from top left).</summary>
    private static PropertyDefinition Box(string name, P[] sides, Func<Component, StyleValue> read) => new(name, sides, (parts, output) =>
    {
        Expect(parts, 4);
        // pick[i] is the index of the component that side i takes; a missing side copies its
        // opposite, or the top when only one value is given. "4px 8px 2px" uses [0, 1, 2, 1]: top
        // 4, right 8, bottom 2, left 8. The last arm needs four components, as it leads to
        // values[3].
        Span<int> pick = parts.Count switch
        {
            1 => [0, 0, 0, 0],
            2 => [0, 1, 0, 1],
            3 => [0, 1, 2, 1],
            _ => [0, 1, 2, 3],
        };
        // ToArray reads each component once, even one used on several sides, and makes a bad one
        // throw before anything is added.
        var values = parts.Select(read).ToArray();
        for (var i = 0; i < 4; i++)
            output.Add((sides[i], values[pick[i]]));
    });

    /// <summary>
    /// "border: 3px solid #312824" in any order. Every border here is solid, so the style word may be left out;
    /// "none" or "hidden" mean no border. A missing width is 3px, as in CSS; a missing colour the initial one.
    /// </summary>
    private static PropertyDefinition Border(string name, P[] widths, P[] colors) => new(name, [.. widths, .. colors], (parts, output) =>
    {
        Expect(parts, 3);
        float? width = null;
        Color? color = null;
        var hidden = false;
        var styled = false;
        foreach (var part in parts)
        {
            // A component's kind decides its role, which is what lets the order vary. Whatever is
            // neither a style word nor a number or dimension must be a colour, or ReadColor
            // throws.
            if (part.IsIdent("solid") || part.IsIdent("none") || part.IsIdent("hidden"))
            {
                if (styled)
                    throw new ValueException(part.Offset, "the border style is given twice");
                styled = true;
                hidden = !part.IsIdent("solid");
            }
            else if (part.Kind is ComponentKind.Dimension or ComponentKind.Number)
            {
                if (width is not null)
                    throw new ValueException(part.Offset, "the border width is given twice");
                width = ReadPixels(part);
            }
            else
            {
                if (color is not null)
                    throw new ValueException(part.Offset, "the border colour is given twice");
                color = ReadColor(part);
            }
        }
        // hidden wins over a given width, so "5px none" gives 0, while "solid" alone gives 3. An
        // explicit 0 is kept, as ?? replaces only null.
        var widthValue = StyleValue.Of(hidden ? 0 : width ?? 3);
        var colorValue = color is { } c ? StyleValue.Of(c) : StyleValue.Initial;
        foreach (var w in widths)
            output.Add((w, widthValue));
        foreach (var c2 in colors)
            output.Add((c2, colorValue));
    });

    /// <summary>"background: #FFFBEB", "background: url(\"EarlyArt/stage-01\")" or both; what is left out is reset.</summary>
    private static void Background(List<Component> parts, List<(P, StyleValue)> output)
    {
        Expect(parts, 2);
        StyleValue? color = null, image = null;
        foreach (var part in parts)
        {
            // none counts as an image, so "none #FFFBEB" is valid but none beside a url() throws
            // as a second image.
            var isImage = part.IsIdent("none") || (part.Kind == ComponentKind.Function && part.Text is "url" or "resource");
            if (isImage ? image is not null : color is not null)
                throw new ValueException(part.Offset, $"unexpected '{part.Text}'");
            if (isImage)
                image = new StyleValue(StyleValueKind.Resource, Text: ReadResource(part));
            else
                color = StyleValue.Of(ReadColor(part));
        }
        output.Add((P.BackgroundColor, color ?? StyleValue.Initial));
        output.Add((P.BackgroundImage, image ?? StyleValue.Initial));
    }

    /// <summary>"flex: grow [shrink] [basis]", "flex: basis", "none" (0 0 auto) and "auto" (1 1 auto), as in CSS.</summary>
    private static void Flex(List<Component> parts, List<(P, StyleValue)> output)
    {
        Expect(parts, 3);
        // These defaults fill in what is left out: "2" becomes 2 1 0% and "10px" becomes 1 1 10px.
        float grow = 1, shrink = 1;
        var basis = Length.Percent(0);
        // The two words stand for a whole value only when alone; in "1 auto" the word is read
        // below as the basis, and "1 none" is refused there.
        if (parts.Count == 1 && (parts[0].IsIdent("none") || parts[0].IsIdent("auto")))
        {
            grow = shrink = parts[0].IsIdent("auto") ? 1 : 0;
            basis = Length.Auto;
        }
        else
        {
            var numbers = 0;
            var basisSeen = false;
            foreach (var part in parts)
            {
                // The first two numbers are grow and shrink; a third falls through to the basis,
                // where ReadLength takes a bare number only if it is 0. So "1 1 0" works and "1 1
                // 5" throws. Once the basis is set, any further component is refused.
                if (part.Kind == ComponentKind.Number && !basisSeen && numbers < 2)
                {
                    if (numbers++ == 0)
                        grow = part.Number;
                    else
                        shrink = part.Number;
                }
                else if (!basisSeen)
                {
                    basisSeen = true;
                    basis = ReadLength(part, allowAuto: true, allowNone: false);
                }
                else
                {
                    throw new ValueException(part.Offset, $"unexpected '{part.Text}'");
                }
            }
        }
        output.Add((P.FlexGrow, StyleValue.Of(grow)));
        output.Add((P.FlexShrink, StyleValue.Of(shrink)));
        output.Add((P.FlexBasis, StyleValue.Of(basis)));
    }
}
