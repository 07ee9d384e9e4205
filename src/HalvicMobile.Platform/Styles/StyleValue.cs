namespace HalvicMobile.Platform.Styles;

/// <summary>What a <see cref="StyleValue"/> holds.</summary>
public enum StyleValueKind : byte
{
    /// <summary>Not set here: the cascade moves on to the next source.</summary>
    Unset,

    /// <summary>Set back to the property's initial value ("initial").</summary>
    Initial,
    Length,
    Number,
    Color,

    /// <summary>An enumerated keyword, stored as the integer value of the property's enum.</summary>
    Keyword,

    /// <summary>A resource path (background image, font).</summary>
    Resource,

    /// <summary>Two lengths, for translate and transform-origin.</summary>
    LengthPair,

    /// <summary>Two numbers, for scale.</summary>
    NumberPair,

    /// <summary>Taken from the parent's resolved value ("inherit", and "unset" on an inherited property).</summary>
    Inherit,
}

/// <summary>One declared value of one property, as written inline or in a style sheet.</summary>
public readonly record struct StyleValue(
    StyleValueKind Kind,
    Length First = default,
    Length Second = default,
    Color Color = default,
    string? Text = null)
{
    public static readonly StyleValue Unset;
    public static readonly StyleValue Initial = new(StyleValueKind.Initial);
    public static readonly StyleValue Inherit = new(StyleValueKind.Inherit);

    public bool IsSet => Kind != StyleValueKind.Unset;

    /// <summary>The plain number of a Number or Keyword value.</summary>
    public float Number => First.Value;

    public static StyleValue Of(Length length) => new(StyleValueKind.Length, length);

    public static StyleValue Of(float number) => new(StyleValueKind.Number, new Length(number));

    public static StyleValue Of(Color color) => new(StyleValueKind.Color, Color: color);

    public static StyleValue Keyword<T>(T value)
        where T : struct, Enum => new(StyleValueKind.Keyword, new Length(Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture)));

    public static StyleValue Resource(string? path) => path is null ? Unset : new(StyleValueKind.Resource, Text: path);

    public static StyleValue Pair(Length x, Length y) => new(StyleValueKind.LengthPair, x, y);

    public static StyleValue Pair(float x, float y) => new(StyleValueKind.NumberPair, new Length(x), new Length(y));
}
