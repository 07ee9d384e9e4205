using SkiaSharp;

namespace HalvicMobile.Platform.Text;

/// <summary>
/// The fonts one text is drawn with at one size and style: the element's font first, then the fallback that
/// covers every Hangul syllable and the game's symbols. Each glyph comes from the first font that has it.
/// </summary>
internal sealed class FontChain
{
    private readonly Dictionary<int, (ushort, int, float)> glyphs = [];

    public FontChain(SKFont primary, SKFont fallback)
    {
        Fonts = [primary, fallback];
        var metrics = primary.Metrics;
        Ascent = -metrics.Ascent;
        Descent = metrics.Descent;
        NaturalLineHeight = Ascent + Descent + metrics.Leading;
    }

    /// <summary>The fonts in fallback order; a glyph's font index points in here.</summary>
    public SKFont[] Fonts { get; }

    /// <summary>Distance from the baseline up to the top of the primary font's tallest glyphs, positive.</summary>
    public float Ascent { get; }

    public float Descent { get; }

    /// <summary>The primary font's own line spacing, used when the style sets no line height.</summary>
    public float NaturalLineHeight { get; }

    /// <summary>
    /// The glyph for a code point, the font that has it and its advance; font -1 (and the primary font's
    /// missing-glyph box) when no font does. Cached, since every layout asks for every character again.
    /// </summary>
    public (ushort Glyph, int Font, float Advance) Glyph(int codePoint)
    {
        if (glyphs.TryGetValue(codePoint, out var known))
            return known;
        var found = (Glyph: (ushort)0, Font: -1, Advance: 0f);
        for (var i = 0; i < Fonts.Length; i++)
        {
            var glyph = Fonts[i].GetGlyph(codePoint);
            if (glyph != 0)
            {
                found = (glyph, i, Advance(Fonts[i], glyph));
                break;
            }
        }
        if (found.Font < 0)
            found.Advance = Advance(Fonts[0], 0);
        glyphs[codePoint] = found;
        return found;
    }

    private static float Advance(SKFont font, ushort glyph)
    {
        Span<float> width = stackalloc float[1];
        font.GetGlyphWidths([glyph], width, [], null);
        return width[0];
    }

    /// <summary>Makes a font set up for text that must stay sharp and measure the same at any pixel scale.</summary>
    public static SKFont CreateFont(SKTypeface typeface, float size, bool embolden, bool italic) => new(typeface, size)
    {
        // Hinting and pixel snapping would make advances depend on the device scale, so a text measured in
        // panel units would not draw at the same width once the window's pixel density changes.
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
        Edging = SKFontEdging.Antialias,
        Embolden = embolden,
        SkewX = italic ? -0.2f : 0,
    };
}
