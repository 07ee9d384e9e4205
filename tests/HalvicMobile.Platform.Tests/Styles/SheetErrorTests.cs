/*
 * Feeds broken text to the style parsers and checks that the failure is a StyleSheetException
 * which says where the fault is. A table of known faults pins the exact line and column, two tests
 * cover bare declaration lists and byte decoding, and a random test checks that arbitrary text
 * fails in no other way. Positions count from 1.
 */
using CsCheck;
using HalvicMobile.Platform.Styles;

namespace HalvicMobile.Tests.Styles;

public sealed class SheetErrorTests
{
    /// <summary>A broken sheet, where the fault is (line, column from 1) and a piece of the reason.</summary>
    public static TheoryData<string, int, int, string> Cases => new()
    {
        { "Knob {\n  widht: 10px;\n}", 2, 3, "unknown property 'widht'" },
        { ".a { width: 10; }", 1, 13, "expected a length in px or %" },
        { ".a {\n  color: #12345;\n}", 2, 10, "expected a colour" },
        { ".a { margin: 1px 2px 3px 4px 5px; }", 1, 30, "unexpected '5px'" },
        { ".a { display: block; }", 1, 15, "expected flex, none" },
        { ".a { width: 1px", 1, 4, "'{' is never closed" },
        { ".a { width: 1px\n.b { width: 2px; }", 2, 4, "unexpected '{'" },
        { ".a { width: 1px;\n.b { width: 2px; }", 2, 1, "expected a property name" },
        { ".a }", 1, 4, "expected '{'" },
        { "\n\n  .a:hovr { }", 3, 5, "unknown pseudo-class ':hovr'" },
        { ".a + .b { }", 1, 4, "the '+' combinator is not supported" },
        { ".a::before { }", 1, 3, "pseudo-elements are not supported" },
        { ".a, { }", 1, 5, "expected a selector" },
        { ".a > { }", 1, 4, "expected a selector after '>'" },
        { "@media screen { }", 1, 1, "at-rules are not supported" },
        { "/* ok */ .a { }\n/* never closed", 2, 1, "comment is never closed" },
        { ".a { color: rgb(1, 2); }", 1, 13, "three channels" },
        { ".a { width: var(paper); }", 1, 13, "custom property name" },
        { ".a { width: var(--w, red); }", 1, 12, "with its fallbacks" },
        { ".a { background-image: url(); }", 1, 28, "one path" },
        { ".a { rotate: 45; }", 1, 14, "expected an angle in deg" },
        { ".a { border: 1px 2px; }", 1, 18, "width is given twice" },
        { ".a { width: ; }", 1, 12, "'width' has no value" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_bad_sheet_is_reported_with_its_name_line_and_column(string text, int line, int column, string reason)
    {
        var error = Assert.Throws<StyleSheetException>(() => StyleSheet.Parse(text, "Styles/HalvicUI.css"));

        Assert.Equal(("Styles/HalvicUI.css", line, column), (error.SourceName, error.Line, error.Column));
        Assert.StartsWith($"Styles/HalvicUI.css:{line}:{column}: ", error.Message);
        Assert.Contains(reason, error.Reason);
    }

    [Fact]
    public void A_bare_list_refuses_what_only_a_sheet_can_resolve()
    {
        // A bare list refuses custom properties and var, which sheets accept, and it refuses
        // !important too.
        Assert.Contains("belongs in a style sheet", Assert.Throws<StyleSheetException>(() => StyleDeclarations.Parse("--paper: #fff")).Reason);
        // Column 19 is the "v" of var: "width: 1px;" takes columns 1 to 11, and "left:" takes 13
        // to 17.
        Assert.Equal(19, Assert.Throws<StyleSheetException>(() => StyleDeclarations.Parse("width: 1px; left: var(--x)")).Column);
        Assert.Contains("!important", Assert.Throws<StyleSheetException>(() => StyleDeclarations.Parse("width: 1px !important")).Reason);
    }

    [Fact]
    public void A_sheet_file_is_read_as_utf8_without_its_byte_order_mark()
    {
        // The preamble is the three bytes of the UTF-8 byte order mark, put before a sheet with a
        // misspelled property.
        var bytes = System.Text.Encoding.UTF8.GetPreamble().Concat(System.Text.Encoding.UTF8.GetBytes(".a { widht: 1px; }")).ToArray();

        var error = Assert.Throws<StyleSheetException>(() => StyleSheet.Decode(bytes, "Styles/HalvicComic"));

        // The name "widht" starts at column 6 of the text. Had the mark been kept as a character,
        // the column would be 7.
        Assert.Equal(("Styles/HalvicComic", 1, 6), (error.SourceName, error.Line, error.Column));
        // The first three bytes are the mark again. The class name after it is not ASCII, so the
        // sheet yields its one rule only if the bytes are read as UTF-8.
        Assert.Equal(1, StyleSheet.Decode(bytes[..3].Concat(System.Text.Encoding.UTF8.GetBytes(".가 { width: 1px; }")).ToArray(), "x").RuleCount);
    }

    [Fact]
    public void Any_text_either_parses_or_fails_with_a_placed_message()
    {
        // Whole fragments are joined instead of single characters, so random text often gets past
        // the first token and into values, functions and unclosed blocks.
        var pieces = Gen.OneOf(
            ".a", "#b", "Knob", "*", ">", ",", "{", "}", ":", ";", " ", "\n", "(", ")", "\"", "'", "/*", "*/", "!important",
            "width", "margin", "border", "--x", "var(", "var(--x", "--x)", "10px", "50%", "-", ".", "0", "#fff", "rgb(", "url(",
            ":hover", "::", "@", "가", "\\", "auto", "none", "initial");
        pieces.Array[0, 24].Select(string.Concat).Sample(text =>
        {
            try
            {
                StyleSheet.Parse(text, "fuzz.css");
                StyleDeclarations.Parse(text);
            }
            catch (StyleSheetException e)
            {
                Assert.True(e.Line >= 1 && e.Column >= 1 && e.Line <= text.Count(c => c == '\n') + 1, e.Message);
            }
        }, iter: 5000);
    }
}
