/*
 * Sizes the roster's cards and their labels in code, once layout has measured the roster and its
 * scroll viewport. FitRoster asks RosterFit for one set of sizes, and FitCard and FitLabel apply
 * that set to each card. DrawPreparation schedules the pass and runs it again whenever the roster
 * or the scroll view changes geometry, so every step here must be repeatable on cards that were
 * already sized.
 */
using HalvicMobile.Platform.Styles;
using HalvicMobile.Platform.Ui;
using HalvicMobile.Platform.Ui.Controls;

namespace HalvicMobile.Campaign.Preparation;

internal sealed partial class PreparationScreens
{
    /// <summary>Sizes the cards to the roster's width and the viewport's height.</summary>
    private void FitRoster(Element roster, ScrollView scroll)
    {
        var cards = roster.Children.Where(child => child.HasClass("preparation-card")).ToList();
        // Null means no cards or a width or height not measured yet; the sizes stay as they are
        // until a geometry event runs the pass again. Ten cards at 800 by 600 give 4 columns, 3
        // rows, a card height of 284 and a roster height of 878.
        if (RosterFit.For(ContentWidth(roster), ContentHeight(scroll.ContentViewport), cards.Count, ui.PhoneTouchUI) is not { } fit)
            return;
        roster.Style.MinHeight = 0;
        SetWhenApart(roster, fit.RosterHeight, vertical: true);
        foreach (var card in cards)
            FitCard(card, fit);
    }

    private void FitCard(Element card, RosterFit fit)
    {
        if (card.Q(className: "preparation-card-name-space") is { } space)
            space.Style.Height = fit.Line;
        SetWhenApart(card, fit.CardWidth, vertical: false);
        SetWhenApart(card, fit.CardHeight, vertical: true);
        card.Style.MinHeight = 0;
        if (card.Q(className: "preparation-status") is { } status)
        {
            status.Style.Height = fit.StateHeight;
            status.Style.FlexShrink = 0;
        }
        foreach (var label in card.Query<Label>())
            FitLabel(card, label, fit);
    }

    private void FitLabel(Element card, Label label, RosterFit fit)
    {
        var style = label.Style;
        var isState = label.HasClass("preparation-card-state");
        var isName = label.HasClass("preparation-card-name");
        // Must be set before the MeasureText calls below, whose results depend on the font size.
        style.FontSize = isState ? (fit.Phone ? 14 : 17) : isName ? fit.NameFontFor(label.Text) : fit.DetailFont;
        if (!isState)
        {
            // A line never gets less than its font needs, so that a short card never clips a glyph.
            style.Height = MathF.Max(fit.Line, MathF.Ceiling(label.MeasureText().Y));
            style.MinHeight = 0;
            style.FlexShrink = 0;
            style.TextAlign = isName ? TextAlign.Center : TextAlign.Left;
            style.VerticalAlign = VerticalAlign.Middle;
        }
        else if (fit.Phone && Game.Unit(card.Name[CardPrefix.Length..]) is { } unit)
        {
            // The card's name is CardPrefix followed by the unit's id, which is how the label
            // finds its unit again. Required is false for a benched unit, so the bench case is
            // tested first.
            label.Text = !unit.deployed ? "대기" : Required(unit) ? "필수 출전" : "출전";
        }
        style.WhiteSpace = WhiteSpace.NoWrap;
        style.Overflow = Overflow.Hidden;
        style.TextOverflow = TextOverflow.Ellipsis;
        if (label.HasClass("preparation-card-role"))
        {
            style.WhiteSpace = WhiteSpace.Normal;
            style.TextOverflow = TextOverflow.Clip;
            // Measured at the label's own width so that wrapped lines count; this replaces the
            // one-line height set above.
            style.Height = MathF.Max(fit.RoleHeight, MathF.Ceiling(label.MeasureText(ContentWidth(label)).Y));
        }
    }

    /// <summary>Writes a size only when it moved by more than a unit, so the fit never feeds its own events.</summary>
    private static void SetWhenApart(Element element, float target, bool vertical)
    {
        // An auto or percent length cannot be compared with the target and is overwritten. A
        // stored 200 stays for a target of 201 but changes for 202.
        var current = vertical ? element.Style.Height : element.Style.Width;
        if (current is { IsAuto: false, IsPercent: false } length && MathF.Abs(length.Value - target) <= 1)
            return;
        if (vertical)
            element.Style.Height = target;
        else
            element.Style.Width = target;
    }
}
