using System.Numerics;
using SkiaSharp;

namespace HalvicMobile.Platform.Text;

/// <summary>
/// A text broken into lines for one font, size, style and box. Measuring and drawing both use it, so what
/// layout reserves is exactly what is drawn. Immutable once made; the engine caches it.
/// </summary>
public sealed class TextLayout
{
    private readonly FontChain fonts;
    private readonly ushort[] glyphs;
    private readonly byte[] glyphFonts;
    private readonly SKPoint[] positions;
    private SKTextBlob? blob;

    internal TextLayout(FontChain fonts, TextLine[] lines, Vector2 size, ushort[] glyphs, byte[] glyphFonts, SKPoint[] positions,
        bool truncated, int missingGlyphs)
    {
        this.fonts = fonts;
        Lines = lines;
        Size = size;
        this.glyphs = glyphs;
        this.glyphFonts = glyphFonts;
        this.positions = positions;
        Truncated = truncated;
        MissingGlyphs = missingGlyphs;
    }

    /// <summary>Width of the widest line by the height of all lines, in panel units.</summary>
    public Vector2 Size { get; }

    public IReadOnlyList<TextLine> Lines { get; }

    /// <summary>True when a line ends in an ellipsis because the text did not fit.</summary>
    public bool Ellipsized => Lines.Any(l => l.Ellipsized);

    /// <summary>True when the text runs past its box (wider or taller) and no ellipsis marks the cut.</summary>
    public bool Truncated { get; }

    /// <summary>How many characters neither the element's font nor the fallback can show.</summary>
    public int MissingGlyphs { get; }

    /// <summary>For each drawn glyph, the index of the font in the fallback chain it was taken from.</summary>
    internal IReadOnlyList<byte> GlyphFonts => glyphFonts;

    /// <summary>The glyphs as one blob positioned from the text box's top-left, built on first draw.</summary>
    internal SKTextBlob? Blob => blob ??= BuildBlob();

    private SKTextBlob? BuildBlob()
    {
        if (glyphs.Length == 0)
            return null;
        using var builder = new SKTextBlobBuilder();
        var start = 0;
        for (var i = 1; i <= glyphs.Length; i++)
        {
            if (i < glyphs.Length && glyphFonts[i] == glyphFonts[start])
                continue;
            builder.AddPositionedRun(glyphs.AsSpan(start, i - start), fonts.Fonts[glyphFonts[start]], positions.AsSpan(start, i - start));
            start = i;
        }
        return builder.Build();
    }
}
