using System.Text;

namespace HalvicMobile.Platform.Text;

/// <summary>
/// A text turned into glyphs, one per code point, each from the first font of the chain that has it, with its
/// advance. No kerning or ligatures: Hangul and the game's symbols need neither, and fixed advances let the
/// line breaker measure any range by adding.
/// </summary>
internal sealed class ShapedText
{
    private ShapedText(int count)
    {
        Glyphs = new ushort[count];
        FontIndex = new byte[count];
        Advances = new float[count];
        CharStart = new int[count + 1];
        Kinds = new GlyphKind[count];
    }

    public ushort[] Glyphs { get; }

    public byte[] FontIndex { get; }

    public float[] Advances { get; }

    /// <summary>The UTF-16 index each glyph starts at; one extra entry holds the text's length.</summary>
    public int[] CharStart { get; }

    public GlyphKind[] Kinds { get; }

    public int Count => Glyphs.Length;

    public int Missing { get; private set; }

    /// <summary>Sum of advances over a range, each glyph but the last followed by the letter spacing.</summary>
    public float Width(int start, int end, float letterSpacing)
    {
        if (end <= start)
            return 0;
        var width = letterSpacing * (end - start - 1);
        for (var i = start; i < end; i++)
            width += Advances[i];
        return width;
    }

    public static ShapedText Shape(string text, FontChain fonts)
    {
        var count = 0;
        foreach (var _ in text.EnumerateRunes())
            count++;
        var shaped = new ShapedText(count);
        var i = 0;
        var index = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            shaped.CharStart[i] = index;
            // "\r\n" is one line break: the carriage return before a line feed is passed over.
            var crlf = rune.Value == '\r' && index + 1 < text.Length && text[index + 1] == '\n';
            index += rune.Utf16SequenceLength;
            shaped.Kinds[i] = crlf ? GlyphKind.Ignored : KindOf(rune);
            if (shaped.Kinds[i] is GlyphKind.LineFeed or GlyphKind.Ignored)
            {
                i++;
                continue;
            }
            var (glyph, font, advance) = fonts.Glyph(rune.Value);
            if (font < 0)
                shaped.Missing++;
            shaped.Glyphs[i] = glyph;
            shaped.FontIndex[i] = (byte)Math.Max(font, 0);
            shaped.Advances[i] = advance;
            i++;
        }
        shaped.CharStart[count] = text.Length;
        return shaped;
    }

    private static GlyphKind KindOf(Rune rune) => rune.Value switch
    {
        '\n' => GlyphKind.LineFeed,
        '\r' => GlyphKind.LineFeed,
        ' ' or '\t' or '\u3000' => GlyphKind.Blank,
        _ => GlyphKind.Other,
    };
}

/// <summary>What a glyph means to the line breaker.</summary>
internal enum GlyphKind : byte
{
    Other,

    /// <summary>A blank: lines may break after it, and it hangs past the end of a wrapped line.</summary>
    Blank,

    /// <summary>A forced line break; it draws nothing.</summary>
    LineFeed,

    /// <summary>Takes no room and draws nothing (the carriage return of "\r\n").</summary>
    Ignored,
}
