/*
 * Checks how text is broken into lines, measured and drawn, and which font supplies each glyph.
 * The table test lays a text out in a box sized from another piece of text, so its rows do not
 * depend on the font's exact widths. It then lays the text out again at its measured width, and
 * draws it to compare the ink with the measure. The remaining tests ask the engine directly about
 * fallback glyphs, empty text and spacing.
 */
using HalvicMobile.Platform;
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Text;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;
using HalvicMobile.Tests.Painting;
using SkiaSharp;

namespace HalvicMobile.Tests.Text;

public sealed class TextLayoutTests
{
    private readonly TextEngine engine = PaintFixture.TextEngine();

    /// <summary>
    /// Fills a computed style directly, with no sheet or style pass, so only the properties set
    /// here and the defaults affect the text.
    /// </summary>
    private static ComputedStyle Style(WhiteSpace whiteSpace = WhiteSpace.Normal, TextOverflow overflow = TextOverflow.Clip, float size = 20)
    {
        var style = new ComputedStyle { FontSize = size, WhiteSpace = whiteSpace, TextOverflow = overflow };
        return style;
    }

    /// <summary>
    /// NaN means no width limit, so this is the width of the text on one line. It uses the default
    /// size of 20, as the rows below do.
    /// </summary>
    private float Width(string text) => engine.Measure(text, Style(), float.NaN).X;

    /// <summary>
    /// In the first row the box has room for "가나다 라", yet the line ends at the space and the second
    /// word moves down whole. A word wider than the box is split between syllables: seven of them
    /// in a box for three give lines of 3, 3 and 1.
    /// </summary>
    public static TheoryData<string, string, WhiteSpace, TextOverflow, int, string[]> Cases => new()
    {
        // text, the text whose width (plus a hair) bounds the box, white space, overflow, lines the box is high (0: unbounded), expected lines
        { "가나다 라마바", "가나다 라", WhiteSpace.Normal, TextOverflow.Clip, 0, ["가나다", "라마바"] },
        { "가나다라마바사", "가나다", WhiteSpace.Normal, TextOverflow.Clip, 0, ["가나다", "라마바", "사"] },
        { "가 나다라마바사아", "가나다", WhiteSpace.Normal, TextOverflow.Clip, 0, ["가", "나다라", "마바사", "아"] },
        { "가나\n다라", "", WhiteSpace.Normal, TextOverflow.Clip, 0, ["가나", "다라"] },
        { "가나\r\n다라 마바", "가나다라", WhiteSpace.Normal, TextOverflow.Clip, 0, ["가나", "다라", "마바"] },
        { "가나다 라마바", "가나", WhiteSpace.NoWrap, TextOverflow.Clip, 0, ["가나다 라마바"] },
        { "가나다 라마바", "가나다", WhiteSpace.NoWrap, TextOverflow.Ellipsis, 0, ["가나"] },
        { "가나다 라마바 사아자", "가나다", WhiteSpace.Normal, TextOverflow.Ellipsis, 2, ["가나다", "라마"] },
        { "가  나", "", WhiteSpace.Pre, TextOverflow.Clip, 0, ["가  나"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Breaks_lines_and_measures_what_it_draws(string text, string boxText, WhiteSpace whiteSpace, TextOverflow overflow, int boxLines, string[] expected)
    {
        var style = Style(whiteSpace, overflow);
        // An empty box text leaves the width unbounded. The extra half unit keeps rounding from
        // pushing out text that should just fit.
        var maxWidth = boxText.Length == 0 ? float.NaN : Width(boxText) + 0.5f;
        var lineHeight = engine.Layout("가", style, float.NaN).Size.Y;
        // One unit of slack lets the wanted number of lines fit without making room for another.
        var maxHeight = boxLines == 0 ? float.NaN : (boxLines * lineHeight) + 1;
        var layout = engine.Layout(text, style, maxWidth, maxHeight);

        // Lines are ranges of the source text, so the space or line break at which a line ends is
        // not in them, nor is the ellipsis: "가나" stands for those two syllables with the ellipsis
        // drawn after them.
        Assert.Equal(expected, layout.Lines.Select(l => text.Substring(l.Start, l.Length)).ToArray());
        // The expected flags follow from the row's settings, not from a column of their own. A
        // bounded row with Ellipsis, or with NoWrap and Clip, must therefore hold text that really
        // overflows its box.
        Assert.Equal(overflow == TextOverflow.Ellipsis && boxText.Length > 0, layout.Ellipsized);
        Assert.Equal(whiteSpace == WhiteSpace.NoWrap && overflow == TextOverflow.Clip && boxText.Length > 0, layout.Truncated);
        Assert.Equal(expected.Length * lineHeight, layout.Size.Y, 3);
        if (!layout.Truncated && float.IsFinite(maxWidth))
            Assert.True(layout.Size.X <= maxWidth, $"{layout.Size.X} > {maxWidth}");

        // Laid out again at its own measured width, the text keeps its lines: layout never rewraps what it measured.
        var again = engine.Layout(text, style, layout.Size.X, maxHeight);
        Assert.Equal(layout.Lines.Count, again.Lines.Count);

        AssertInkWithin(text, style, layout.Size, float.IsFinite(maxWidth) ? maxWidth : layout.Size.X, maxHeight);
    }

    /// <summary>Draws the text in a box of its measured size and checks that the ink fills that box and stays inside it.</summary>
    private void AssertInkWithin(string text, ComputedStyle style, System.Numerics.Vector2 size, float boxWidth, float boxHeight)
    {
        // The picture is rendered at three pixels to a unit, so pixel positions are divided by
        // this before they are compared with the measure.
        const float Scale = 3;
        // The extra 20 leaves a margin of 10 on each side of the text, where ink that strays out
        // of the box can still be seen.
        var panel = PaintFixture.Panel(size.X + 20, size.Y + 20, Scale);
        var label = new Label(text).Place(panel.Root, 10, 10, boxWidth, float.IsFinite(boxHeight) ? boxHeight : size.Y);
        // Only these values are carried over from the measured style. A case that sets letter
        // spacing or line height would need them copied too, or the drawing would not match the
        // measure.
        label.Computed.FontSize = style.FontSize;
        label.Computed.WhiteSpace = style.WhiteSpace;
        label.Computed.TextOverflow = style.TextOverflow;
        label.Computed.Color = Color.Black;
        using var bitmap = PaintFixture.Render(panel, "text-" + string.Concat(text.Where(char.IsLetterOrDigit)), engine);
        // The limits start inverted, so the first dark pixel sets both. If nothing is drawn, left
        // keeps its huge value and the range check fails.
        var (left, right) = (int.MaxValue, int.MinValue);
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                if (bitmap.GetPixel(x, y).Red < 128)
                    (left, right) = (Math.Min(left, x), Math.Max(right, x));
            }
        }
        // Side bearings leave a little paper at both ends, and a brush stroke of Jua may reach a hair past its advance.
        Assert.InRange(left / Scale, 10 - 0.5f, 10 + 3);
        // A pixel index marks the pixel's left edge, so adding 1 gives the right edge of the last
        // inked column.
        Assert.True((right + 1) / Scale <= 10 + size.X + 1 && (right + 1) / Scale >= 10 + size.X - 4, $"ink to {(right + 1) / Scale - 10}, measured {size.X}");
    }

    [Fact]
    public void Symbols_missing_from_the_story_font_come_from_the_fallback()
    {
        var layout = engine.Layout("확인✓·→", Style(), float.NaN);

        // The two syllables come from font 0, the three symbols from font 1.
        Assert.Equal([0, 0, 1, 1, 1], layout.GlyphFonts);
        Assert.Equal(0, layout.MissingGlyphs);
        Assert.All("✓·→—–−←‘’…", c => Assert.True(engine.HasGlyph(c), $"no glyph for {c}"));
    }

    [Fact]
    public void A_character_no_font_has_is_reported()
    {
        Assert.False(engine.HasGlyph('\u0E01'));
        Assert.Equal(1, engine.Layout("가\u0E01", Style(), float.NaN).MissingGlyphs);
        // The character occurs twice in the text but is listed once.
        Assert.Equal("\u0E01", string.Concat(engine.MissingGlyphs("가\u0E01나\u0E01")));
    }

    [Fact]
    public void Measuring_grows_with_length_and_empty_text_keeps_one_line()
    {
        var style = Style();
        var widths = new[] { "", "가", "가나", "가나다" }.Select(t => engine.Measure(t, style, float.NaN)).ToArray();

        // Empty text has no width but keeps the height of a line.
        Assert.Equal(0, widths[0].X);
        Assert.True(widths[0].Y > 0);
        Assert.True(widths[1].X < widths[2].X && widths[2].X < widths[3].X);
    }

    [Fact]
    public void Letter_spacing_and_line_height_change_the_measure()
    {
        var plain = engine.Measure("가나다", Style(), float.NaN);
        var spaced = Style();
        spaced.LetterSpacing = 2;
        spaced.LineHeight = 40;

        var measured = engine.Measure("가나다", spaced, float.NaN);

        // Three syllables have two gaps, so a spacing of 2 adds 4. Nothing is added after the last
        // one.
        Assert.Equal(plain.X + 4, measured.X, 3);
        Assert.Equal(40, measured.Y, 3);
    }
}
