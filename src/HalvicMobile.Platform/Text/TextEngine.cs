using System.Numerics;
using System.Text;
using HalvicMobile.Platform.Layout;
using HalvicMobile.Platform.Resources;
using HalvicMobile.Platform.Styles;
using SkiaSharp;
using FontStyle = HalvicMobile.Platform.Styles.FontStyle;

namespace HalvicMobile.Platform.Text;

/// <summary>
/// Lays out, measures and draws the game's text. Each glyph comes from the element's font (Jua unless the
/// style names another) or, when that font lacks it, from HalvicSans, which covers all Hangul and the
/// game's symbols. Layouts are cached, and measuring and drawing share them, so a label is drawn exactly as
/// large as layout measured it. Sizes are in panel units and independent of the pixel scale.
/// </summary>
public sealed class TextEngine : ITextMeasurer
{
    public const string DefaultFont = "Fonts/Jua-Regular";
    public const string FallbackFont = "Fonts/HalvicSans";
    public const string BoldFallbackFont = "Fonts/HalvicSans-Bold";

    /// <summary>
    /// Entries per cache generation: every label of the busiest page and a page-fitting search over a story
    /// text fit in one, while the memory of long texts stays bounded.
    /// </summary>
    private const int CacheCapacity = 2048;

    private readonly ResourceStore resources;
    private readonly SKTypeface defaultFont;
    private readonly SKTypeface fallback;
    private readonly SKTypeface boldFallback;
    private readonly SKFont defaultProbe;
    private readonly SKFont fallbackProbe;
    private readonly Dictionary<(SKTypeface, float, FontStyle), FontChain> chains = [];
    private readonly TextLayoutCache cache = new(CacheCapacity);

    /// <summary>Loads the bundled fonts; without them the game cannot show a word, so their absence throws.</summary>
    public TextEngine(ResourceStore resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        this.resources = resources;
        defaultFont = Require(DefaultFont);
        fallback = Require(FallbackFont);
        boldFallback = resources.LoadFont(BoldFallbackFont) ?? fallback;
        defaultProbe = new SKFont(defaultFont);
        fallbackProbe = new SKFont(fallback);
    }

    /// <summary>How many laid-out texts are cached now.</summary>
    public int CachedLayouts => cache.Count;

    /// <inheritdoc/>
    public Vector2 Measure(string text, ComputedStyle style, float maxWidth) => Layout(text, style, maxWidth).Size;

    /// <summary>
    /// The text laid out in a box <paramref name="maxWidth"/> wide (NaN: unbounded); <paramref name="maxHeight"/>
    /// only matters to an ellipsis on wrapped text, which then ends the last line that fits.
    /// </summary>
    public TextLayout Layout(string text, ComputedStyle style, float maxWidth, float maxHeight = float.NaN)
    {
        ArgumentNullException.ThrowIfNull(style);
        text ??= "";
        if (maxWidth < 0)
            maxWidth = 0;
        var heightMatters = style.TextOverflow == TextOverflow.Ellipsis;
        var settings = new TextSettings(Chain(style), style.WhiteSpace, style.TextOverflow, style.TextAlign, style.LetterSpacing, style.LineHeight);
        var key = new TextLayoutCache.Key(text, settings.Fonts, settings.WhiteSpace, settings.Overflow, settings.Align,
            settings.LetterSpacing, settings.LineHeight, maxWidth, heightMatters ? maxHeight : float.NaN);
        if (cache.TryGet(key, out var layout))
            return layout;
        layout = LineLayouter.Layout(text, settings, maxWidth, key.MaxHeight);
        cache.Add(key, layout);
        return layout;
    }

    /// <summary>Draws a layout with its box's top-left at (x, y) in the canvas's current units.</summary>
    public static void Draw(SKCanvas canvas, TextLayout layout, float x, float y, SKPaint paint)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        ArgumentNullException.ThrowIfNull(layout);
        if (layout.Blob is { } blob)
            canvas.DrawText(blob, x, y, paint);
    }

    /// <summary>True when the default font or the fallback can show the character.</summary>
    public bool HasGlyph(char character) => HasGlyph((int)character);

    public bool HasGlyph(int codePoint) => defaultProbe.GetGlyph(codePoint) != 0 || fallbackProbe.GetGlyph(codePoint) != 0;

    /// <summary>The characters of a text that no bundled font can show, for content checks.</summary>
    public IEnumerable<Rune> MissingGlyphs(string text) => text.EnumerateRunes()
        .Where(r => !char.IsControl((char)Math.Min(r.Value, char.MaxValue)) && !HasGlyph(r.Value)).Distinct();

    private FontChain Chain(ComputedStyle style)
    {
        var typeface = FontFor(style.Font);
        var bold = style.FontStyle is FontStyle.Bold or FontStyle.BoldItalic;
        if (bold && typeface == fallback)
            typeface = boldFallback;
        var key = (typeface, style.FontSize, style.FontStyle);
        if (chains.TryGetValue(key, out var chain))
            return chain;
        var italic = style.FontStyle is FontStyle.Italic or FontStyle.BoldItalic;
        // A font without a bold face is emboldened by stroke, so bold text stays bold in every font.
        var embolden = bold && !typeface.IsBold && typeface != boldFallback;
        var size = style.FontSize > 0 ? style.FontSize : ComputedStyle.DefaultFontSize;
        chain = new FontChain(
            FontChain.CreateFont(typeface, size, embolden, italic),
            FontChain.CreateFont(bold ? boldFallback : fallback, size, false, italic));
        chains[key] = chain;
        return chain;
    }

    private SKTypeface FontFor(string? resource)
    {
        if (string.IsNullOrEmpty(resource))
            return defaultFont;
        var path = resource.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || resource.EndsWith(".otf", StringComparison.OrdinalIgnoreCase)
            ? resource[..^4]
            : resource;
        return resources.LoadFont(path) ?? defaultFont;
    }

    private SKTypeface Require(string path) => resources.LoadFont(path)
        ?? throw new FileNotFoundException($"The font \"{path}\" is missing from the assets folder ({resources.AssetsRoot}).");
}
