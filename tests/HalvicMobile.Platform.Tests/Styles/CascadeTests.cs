/*
 * Checks which declaration wins when sheets, inline values and pseudo-class states compete for the
 * same property. The tests build a StyleFixture from sheet texts, pick an element of its tree and
 * read the outcome from Computed. The theory reads straight after construction, so it covers the
 * first style pass; the other tests change something afterwards and call Update before they read
 * again.
 */
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;

namespace HalvicMobile.Tests.Styles;

public sealed class CascadeTests
{
    /// <summary>Sheets (one string each), the element looked at, and its resolved width in px (null: auto).</summary>
    public static TheoryData<string[], string, float?> Cases => new()
    {
        { ["Knob { width: 10px; }"], "ok", 10 },
        { ["Knob { width: 10px; }"], "inner", null },
        { ["Widget { width: 4px; }"], "inner", 4 },
        { ["Element { width: 3px; }"], "row", 3 },
        { ["* { width: 5px; } Knob { width: 10px; }"], "ok", 10 },
        { ["* { width: 5px; } Knob { width: 10px; }"], "row", 5 },
        { [".gold { width: 20px; } Knob { width: 10px; }"], "ok", 20 },
        { ["#ok { width: 30px; } .row .gold.gold { width: 20px; }"], "ok", 30 },
        { ["Knob { width: 10px; } Knob { width: 11px; }"], "ok", 11 },
        { [".page Caption { width: 7px; }"], "inner", 7 },
        { [".page > Caption { width: 7px; }"], "inner", null },
        { [".page > Caption { width: 7px; }"], "loose", 7 },
        { [".page > .row > .note { width: 6px; }"], "inner", 6 },
        { [".row > .note, #ok { width: 8px; }"], "ok", 8 },
        { [".row > .note, #ok { width: 8px; }"], "inner", 8 },
        { [".row > .note, #ok { width: 8px; }"], "loose", null },
        { [".missing .note { width: 8px; }"], "inner", null },
        { ["#main.page Caption#loose { width: 9px; }"], "loose", 9 },
        { [":root > .page { width: 2px; }"], "page", 2 },
        { ["Knob:hover { width: 2px; }"], "ok", null },
        { ["Knob { width: 10px !important; } #ok { width: 30px; }"], "ok", 10 },
        { ["#ok { width: 1px !important; } Knob { width: 2px !important; }"], "ok", 1 },
        { [".gold { width: 1px; }", ".gold { width: 2px; }"], "ok", 2 },
        { [".gold { width: 1px; }", "Knob { width: 2px; }"], "ok", 1 },
        { ["Knob { width: 10px; } Knob { width: initial; }"], "ok", null },
        { [".row { width: 12px; } .note { width: inherit; }"], "inner", 12 },
        { [".row { width: 12px; } .note { width: unset; }"], "inner", null },
    };

    /// <summary>
    /// Importance is compared first, then specificity, then order. Knob's 10px !important beats the
    /// 30px of #ok; one id (30px) beats the three classes of .row .gold.gold (20px) although that
    /// rule comes later; .gold in the first sheet beats Knob in the second. Only on a tie does the
    /// later rule win, as with Knob 10px and then 11px.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Selectors_specificity_and_order_pick_the_winning_rule(string[] sheets, string element, float? width)
    {
        var fixture = new StyleFixture(sheets);

        // Width does not pass to children by itself: inner takes the row's 12px only through
        // inherit, while unset gives auto, just as initial does.
        Assert.Equal(width is { } px ? Length.Px(px) : Length.Auto, fixture[element].Computed.Width);
    }

    /// <summary>
    /// The sheet's width is !important, so the first check shows that inline values outrank even
    /// that. Height has no inline value yet and keeps the sheet's 5px, so overriding works property
    /// by property.
    /// </summary>
    [Fact]
    public void Inline_values_beat_every_rule_and_clearing_them_returns_to_the_sheet()
    {
        var fixture = new StyleFixture("#ok { width: 30px !important; height: 5px; display: none; }");
        var ok = fixture.Ok;

        ok.Style.Width = Length.Percent(40);
        ok.Style.Display = Display.Flex;
        fixture.Update();
        Assert.Equal(Length.Percent(40), ok.Computed.Width);
        Assert.Equal(Display.Flex, ok.Computed.Display);
        Assert.Equal(Length.Px(5), ok.Computed.Height);

        // Null through the typed property and Unset through the indexer both remove the inline
        // value, so the sheet's 30px and none come back. This differs from the keyword unset in a
        // sheet, which resets the property.
        ok.Style.Width = null;
        ok.Style[StyleProperty.Display] = StyleValue.Unset;
        fixture.Update();
        Assert.Equal(Length.Px(30), ok.Computed.Width);
        Assert.Equal(Display.None, ok.Computed.Display);

        // Initial is a value in its own right: it stays inline, beats the sheet's 5px and gives
        // auto.
        ok.Style[StyleProperty.Height] = StyleValue.Initial;
        fixture.Update();
        Assert.Equal(Length.Auto, ok.Computed.Height);
    }

    /// <summary>
    /// Both rules have the same selector, so the sheet added later wins the tie. A result kept from
    /// the first pass would still be 1px.
    /// </summary>
    [Fact]
    public void A_sheet_added_after_the_first_pass_restyles_the_tree()
    {
        var fixture = new StyleFixture(".note { width: 1px; }");

        fixture.Panel.Styles.Add(StyleSheet.Parse(".note { width: 2px; }", "late.css"));
        fixture.Update();

        Assert.Equal(Length.Px(2), fixture.Loose.Computed.Width);
    }

    /// <summary>
    /// Hover alone matches the first rule. With Active added the second wins by having two
    /// pseudo-classes. The height depends on the row above, so a change of state there must restyle
    /// the Knob inside it.
    /// </summary>
    [Fact]
    public void Pseudo_classes_follow_the_element_states()
    {
        var fixture = new StyleFixture(
            "Knob:hover { width: 1px; } Knob:hover:active { width: 2px; } .row:disabled Knob { height: 3px; } Knob:focus:checked { opacity: 0.5; }");
        var ok = fixture.Ok;

        ok.SetPseudoState(PseudoStates.Hover, true);
        fixture.Update();
        Assert.Equal(Length.Px(1), ok.Computed.Width);

        ok.SetPseudoState(PseudoStates.Active, true);
        // The states are flags, so one call can set two; the opacity rule needs both at once.
        ok.SetPseudoState(PseudoStates.Focus | PseudoStates.Checked, true);
        fixture.Row.SetEnabled(false);
        fixture.Update();
        Assert.Equal(Length.Px(2), ok.Computed.Width);
        Assert.Equal(Length.Px(3), ok.Computed.Height);
        Assert.Equal(0.5f, ok.Computed.Opacity);

        // Focus and Checked stay set, so only the width and height rules stop matching.
        ok.SetPseudoState(PseudoStates.Hover | PseudoStates.Active, false);
        fixture.Row.SetEnabled(true);
        fixture.Update();
        Assert.Equal(Length.Auto, ok.Computed.Width);
        Assert.Equal(Length.Auto, ok.Computed.Height);
    }
}
