/*
 * Turns a string and its settings into a TextLayout in stages. ShapedText supplies glyphs and
 * advances, BreakLines cuts them into index ranges, Ellipsize shortens the ranges that need it,
 * and Place converts the ranges into flat arrays of positioned glyphs. The shaped text is not
 * altered after shaping, so dropping text only means moving a range's end. Widths leave out the
 * letter spacing after the last glyph, while the running x positions include it, and the stages
 * must keep to that difference.
 */
using System.Numerics;
using HalvicMobile.Platform.Styles;
using SkiaSharp;

namespace HalvicMobile.Platform.Text;

/// <summary>
/// The one routine that breaks a shaped text into lines and places its glyphs; measuring and drawing both
/// call it. Normal white space wraps at blanks, and inside a word only when that word alone is wider than the
/// box; nowrap and pre never wrap. Line feeds always break. An ellipsis needs a bounded width: it ends the
/// one nowrap line that is too wide, or the last line that fits the height.
/// </summary>
internal static class LineLayouter
{
    /// <summary>Slack for float error, so a text measured at its own width never wraps when laid out at it.</summary>
    private const float Epsilon = 0.01f;

    private const string EllipsisText = "\u2026";

    public static TextLayout Layout(string text, in TextSettings settings, float maxWidth, float maxHeight)
    {
        var shaped = ShapedText.Shape(text, settings.Fonts);
        var lines = BreakLines(shaped, settings, maxWidth);
        var lineSpacing = settings.LineSpacing;
        var ellipsisAllowed = settings.Overflow == TextOverflow.Ellipsis && float.IsFinite(maxWidth);
        // Counts whole lines only: a height of 50 with a spacing of 20 gives 2. At least one line
        // is kept even in a box lower than a line, so the ellipsis has somewhere to go.
        var fitting = float.IsFinite(maxHeight) ? Math.Max(1, (int)((maxHeight + Epsilon) / lineSpacing)) : int.MaxValue;

        ShapedText? ellipsis = null;
        if (ellipsisAllowed)
        {
            if (lines.Count > fitting)
            {
                lines.RemoveRange(fitting, lines.Count - fitting);
                // The flag forces an ellipsis onto this line even if it is narrow enough, because
                // the text after it was dropped.
                lines[^1] = lines[^1] with { Ellipsized = true };
            }
            for (var i = 0; i < lines.Count; i++)
            {
                if (lines[i].Ellipsized || lines[i].Width > maxWidth + Epsilon)
                {
                    ellipsis ??= ShapedText.Shape(EllipsisText, settings.Fonts);
                    lines[i] = Ellipsize(shaped, lines[i], ellipsis, settings.LetterSpacing, maxWidth);
                }
            }
        }

        var widest = 0f;
        foreach (var line in lines)
            widest = MathF.Max(widest, line.Width);
        var height = Math.Max(1, lines.Count) * lineSpacing;
        // An unbounded maxWidth is NaN, and comparing with NaN is false, so such a text does not
        // count as too wide.
        var truncated = lines.Exists(l => !l.Ellipsized && l.Width > maxWidth + Epsilon)
            || (float.IsFinite(maxHeight) && height > maxHeight + Epsilon && !lines.Exists(l => l.Ellipsized));
        // Without a bounded width, lines are aligned within the widest line instead.
        return Place(shaped, ellipsis, lines, settings, float.IsFinite(maxWidth) ? maxWidth : widest, new Vector2(widest, height), truncated);
    }

    private static List<Range> BreakLines(ShapedText shaped, in TextSettings settings, float maxWidth)
    {
        var lines = new List<Range>();
        var wrap = settings.WhiteSpace == WhiteSpace.Normal && float.IsFinite(maxWidth);
        var trim = settings.WhiteSpace != WhiteSpace.Pre;
        var spacing = settings.LetterSpacing;
        var lineStart = 0;
        // Index just past the last blank on the current line, or -1 if there is none to break at.
        var breakAt = -1;
        var x = 0f;
        for (var i = 0; i < shaped.Count; i++)
        {
            var kind = shaped.Kinds[i];
            if (kind == GlyphKind.LineFeed)
            {
                lines.Add(Line(shaped, lineStart, i, trim, spacing));
                (lineStart, breakAt, x) = (i + 1, -1, 0);
                continue;
            }
            if (kind == GlyphKind.Ignored)
                continue;
            // Blanks are added without a width test, so they cannot start a new line themselves;
            // the next visible glyph does.
            if (kind == GlyphKind.Blank)
            {
                x += shaped.Advances[i] + spacing;
                breakAt = i + 1;
                continue;
            }
            // Requiring i > lineStart leaves at least one glyph on each line, so a box narrower
            // than a glyph still makes progress.
            if (wrap && i > lineStart && x + shaped.Advances[i] > maxWidth + Epsilon)
            {
                var end = breakAt > lineStart ? breakAt : i;
                lines.Add(Line(shaped, lineStart, end, trim, spacing));
                lineStart = end;
                breakAt = -1;
                // The start of the word moves down with the break, so its width is measured again.
                // With advances of 10, no spacing and a width of 45, "ab cde" overflows at d: the
                // line ends after the blank, c moves down and x restarts at 10.
                x = shaped.Width(lineStart, i, spacing) + (i > lineStart ? spacing : 0);
            }
            x += shaped.Advances[i] + spacing;
        }
        // Runs even when nothing is left, so an empty text has one line and a final line feed adds
        // an empty one.
        lines.Add(Line(shaped, lineStart, shaped.Count, trim, spacing));
        return lines;
    }

    /// <summary>A line over glyphs [start, end); trailing blanks hang outside its width unless white space is kept.</summary>
    private static Range Line(ShapedText shaped, int start, int end, bool trim, float spacing)
    {
        var visibleEnd = end;
        // The carriage return of a "\r\n" is cut even when blanks are kept, since Width would
        // otherwise add letter spacing for it.
        while (visibleEnd > start && (shaped.Kinds[visibleEnd - 1] == GlyphKind.Ignored || (trim && shaped.Kinds[visibleEnd - 1] == GlyphKind.Blank)))
            visibleEnd--;
        return new Range(start, visibleEnd, shaped.Width(start, visibleEnd, spacing), false);
    }

    /// <summary>Drops glyphs from the line's end until the ellipsis fits after them.</summary>
    private static Range Ellipsize(ShapedText shaped, Range line, ShapedText ellipsis, float spacing, float maxWidth)
    {
        var ellipsisWidth = ellipsis.Width(0, ellipsis.Count, spacing);
        var end = line.End;
        // Blanks go too, so the ellipsis touches the last word. With advances of 10, no spacing
        // and a width of 55, "abc def" would fit "abc " plus the ellipsis, but ends as "abc" plus
        // the ellipsis, 40 wide. If even the ellipsis is too wide, it stands alone.
        while (end > line.Start && (shaped.Width(line.Start, end, spacing) + spacing + ellipsisWidth > maxWidth + Epsilon
            || shaped.Kinds[end - 1] == GlyphKind.Blank))
            end--;
        var kept = shaped.Width(line.Start, end, spacing);
        return new Range(line.Start, end, kept + (end > line.Start ? spacing : 0) + ellipsisWidth, true);
    }

    private static TextLayout Place(ShapedText shaped, ShapedText? ellipsis, List<Range> lines, in TextSettings settings,
        float boxWidth, Vector2 size, bool truncated)
    {
        var count = 0;
        foreach (var line in lines)
            count += Drawn(shaped, line) + (line.Ellipsized ? ellipsis!.Count : 0);
        var glyphs = new ushort[count];
        var fonts = new byte[count];
        var positions = new SKPoint[count];
        var result = new TextLine[lines.Count];
        var lineSpacing = settings.LineSpacing;
        // Centres ascent plus descent in the line spacing: spacing 30, ascent 16 and descent 4 put
        // the first baseline at 21 and the second at 51.
        var ascentOffset = ((lineSpacing - (settings.Fonts.Ascent + settings.Fonts.Descent)) / 2) + settings.Fonts.Ascent;
        var alignFactor = settings.Align switch { TextAlign.Center => 0.5f, TextAlign.Right => 1f, _ => 0f };
        var n = 0;
        for (var li = 0; li < lines.Count; li++)
        {
            var line = lines[li];
            var x0 = (boxWidth - line.Width) * alignFactor;
            var baseline = (li * lineSpacing) + ascentOffset;
            var x = x0;
            for (var i = line.Start; i < line.End; i++)
                n = Put(shaped, i, glyphs, fonts, positions, n, ref x, baseline, settings.LetterSpacing);
            if (line.Ellipsized)
            {
                for (var i = 0; i < ellipsis!.Count; i++)
                    n = Put(ellipsis, i, glyphs, fonts, positions, n, ref x, baseline, settings.LetterSpacing);
            }
            // CharStart's extra last entry makes this valid for an empty last line, whose Start
            // equals the glyph count.
            var charStart = shaped.CharStart[line.Start];
            result[li] = new TextLine(charStart, shaped.CharStart[line.End] - charStart, line.Width, x0, baseline, line.Ellipsized);
        }
        return new TextLayout(settings.Fonts, result, size, glyphs, fonts, positions, truncated, shaped.Missing);
    }

    /// <summary>
    /// Must skip the same kinds as Put, because the arrays are sized from this count. Blanks count,
    /// as they are stored like other glyphs.
    /// </summary>
    private static int Drawn(ShapedText shaped, Range line)
    {
        var count = 0;
        for (var i = line.Start; i < line.End; i++)
            count += shaped.Kinds[i] is GlyphKind.LineFeed or GlyphKind.Ignored ? 0 : 1;
        return count;
    }

    private static int Put(ShapedText shaped, int i, ushort[] glyphs, byte[] fonts, SKPoint[] positions, int n, ref float x, float baseline, float spacing)
    {
        if (shaped.Kinds[i] is GlyphKind.LineFeed or GlyphKind.Ignored)
            return n;
        glyphs[n] = shaped.Glyphs[i];
        fonts[n] = shaped.FontIndex[i];
        positions[n] = new SKPoint(x, baseline);
        x += shaped.Advances[i] + spacing;
        return n + 1;
    }

    /// <summary>Glyphs [Start, End) of the shaped text, with the width they take.</summary>
    private readonly record struct Range(int Start, int End, float Width, bool Ellipsized);
}
