using HalvicMobile.Platform.Styles;

namespace HalvicMobile.Platform.Text;

/// <summary>The resolved text properties that change how a text is laid out.</summary>
internal readonly record struct TextSettings(
    FontChain Fonts,
    WhiteSpace WhiteSpace,
    TextOverflow Overflow,
    TextAlign Align,
    float LetterSpacing,
    float LineHeight)
{
    /// <summary>Height of one line: the style's, else the primary font's own.</summary>
    public float LineSpacing => LineHeight > 0 ? LineHeight : Fonts.NaturalLineHeight;
}
