/*
 * Turns components already split by ValueReader into typed values. A reader checks the component's
 * kind, and its unit where that matters, and throws ValueException when no accepted form fits.
 * ReadResource and ReadRgb send argument text through ValueReader again with ArgumentsOffset as
 * the base, so offsets of inner errors count from the same origin as outer ones.
 */
namespace HalvicMobile.Platform.Styles.Parsing;

/// <summary>Reads one component as a length, pixel count, number, angle, colour, keyword or resource path.</summary>
internal static class ValueConverters
{
    /// <summary>
    /// The caller decides whether auto and none are allowed, and the same flags shape the error
    /// text. A percentage is passed on as written, 50 for 50%.
    /// </summary>
    public static Length ReadLength(in Component c, bool allowAuto, bool allowNone)
    {
        switch (c.Kind)
        {
            case ComponentKind.Percent:
                return Length.Percent(c.Number);
            case ComponentKind.Dimension when c.Unit == "px":
                return Length.Px(c.Number);
            // Only zero may omit its unit; a bare 5 ends in the throw below, as does a unit other
            // than px.
            case ComponentKind.Number when c.Number == 0:
                return Length.Zero;
            case ComponentKind.Ident when allowAuto && c.IsIdent("auto"):
                return Length.Auto;
            case ComponentKind.Ident when allowNone && c.IsIdent("none"):
                return Length.None;
        }
        var expected = "a length in px or %" + (allowAuto ? ", or auto" : "") + (allowNone ? ", or none" : "");
        throw new ValueException(c.Offset, $"expected {expected}, not '{c.Text}'");
    }

    public static float ReadPixels(in Component c)
    {
        if ((c.Kind == ComponentKind.Dimension && c.Unit == "px") || (c.Kind == ComponentKind.Number && c.Number == 0))
            return c.Number;
        throw new ValueException(c.Offset, $"expected a size in px, not '{c.Text}'");
    }

    public static float ReadNumber(in Component c)
    {
        if (c.Kind == ComponentKind.Number)
            return c.Number;
        throw new ValueException(c.Offset, $"expected a plain number, not '{c.Text}'");
    }

    /// <summary>Degrees, clockwise.</summary>
    public static float ReadAngle(in Component c)
    {
        if ((c.Kind == ComponentKind.Dimension && c.Unit == "deg") || (c.Kind == ComponentKind.Number && c.Number == 0))
            return c.Number;
        throw new ValueException(c.Offset, $"expected an angle in deg, not '{c.Text}'");
    }

    /// <summary>
    /// Keywords&lt;T&gt; supplies both the lookup and the wording of the error, so the enum type
    /// alone selects what is accepted.
    /// </summary>
    public static T ReadKeyword<T>(in Component c)
        where T : struct, Enum
    {
        if (c.Kind == ComponentKind.Ident && Keywords<T>.TryGet(c.Text, out var value))
            return value;
        throw new ValueException(c.Offset, $"expected {Keywords<T>.Expected}, not '{c.Text}'");
    }

    /// <summary>A resource path from url("…") or resource("…"); null for none.</summary>
    public static string? ReadResource(in Component c)
    {
        if (c.IsIdent("none"))
            return null;
        if (c.Kind == ComponentKind.Function && c.Text is "url" or "resource")
        {
            var raw = c.Arguments.Trim();
            if (raw.StartsWith('"') || raw.StartsWith('\''))
            {
                // Reads the untrimmed arguments, so that offsets still count from ArgumentsOffset.
                // A single non-empty string must be all there is; two strings or an empty one fall
                // through to the throw.
                var arguments = ValueReader.Read(c.Arguments, c.ArgumentsOffset);
                if (arguments.Count == 1 && arguments[0].Kind == ComponentKind.String && arguments[0].Text.Length > 0)
                    return arguments[0].Text;
            }
            else if (raw.Length > 0 && !raw.Contains('"') && !raw.Contains('\'') && !raw.Any(char.IsWhiteSpace))
            {
                return raw;
            }
            throw new ValueException(c.ArgumentsOffset, $"expected one path in {c.Text}(\"…\")");
        }
        throw new ValueException(c.Offset, $"expected url(\"…\"), resource(\"…\") or none, not '{c.Text}'");
    }

    public static Color ReadColor(in Component c)
    {
        switch (c.Kind)
        {
            // A guard that fails leaves the switch, so a malformed hex and an unknown name share
            // the error below. The hash text carries no '#'.
            case ComponentKind.Hash when Color.TryParseHex(c.Text, out var hex):
                return hex;
            case ComponentKind.Ident when NamedColors.TryGet(c.Text, out var named):
                return named;
            case ComponentKind.Function when c.Text is "rgb" or "rgba":
                return ReadRgb(c);
        }
        throw new ValueException(c.Offset, $"expected a colour (#hex, rgb(), rgba() or a name), not '{c.Text}'");
    }

    /// <summary>rgb(r, g, b), rgba(r, g, b, a) and the space form rgb(r g b / a); channels 0-255 or %, alpha 0-1 or %.</summary>
    private static Color ReadRgb(in Component c)
    {
        // Commas and slashes become blanks one for one, so both notations split alike and offsets
        // stay true. The name does not fix the count: rgb() may have an alpha and rgba() may lack
        // one.
        var parts = ValueReader.Read(c.Arguments.Replace(',', ' ').Replace('/', ' '), c.ArgumentsOffset);
        if (parts.Count is not (3 or 4))
            throw new ValueException(c.Offset, $"{c.Text}() takes three channels and an optional alpha");
        Span<float> channel = stackalloc float[4];
        // Opaque unless a fourth part overwrites it.
        channel[3] = 1;
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            // Percentages are divided by 100 and plain channels by 255, while a plain alpha is
            // taken as it is: rgb(255 0 51 / 50%) gives 1, 0, 0.2 and 0.5.
            channel[i] = part.Kind switch
            {
                ComponentKind.Percent => part.Number / 100f,
                ComponentKind.Number => i < 3 ? part.Number / 255f : part.Number,
                _ => throw new ValueException(part.Offset, $"expected a number, not '{part.Text}'"),
            };
            // Values out of range are pulled in, not refused: a channel of 300 gives about 1.18,
            // then 1.
            channel[i] = Math.Clamp(channel[i], 0f, 1f);
        }
        return new Color(channel[0], channel[1], channel[2], channel[3]);
    }
}
